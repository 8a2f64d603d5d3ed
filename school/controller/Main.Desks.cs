namespace Tolvane;

/// <summary>Work places, classroom furniture and class numbers.</summary>
public sealed partial class Main
{
    /// <summary>
    /// Where a chair, a student's desk and a teacher's desk stand, in the marker's own space (a fifth of a metre). The
    /// desk's pivot is by its top, 0.67 m up, 0.4 m ahead of the seat and 0.16 m to the left, where a bag laid on it rests.
    /// </summary>
    public static readonly Vector3 ChairOffset = new(0f, 0f, -1.4f), DeskOffset = new(-0.8f, 3.3325f, 2f), TeacherDeskOffset = new(0.32f, 0f, 2.22f);

    /// <summary>
    /// The work place: the clerk's chair, the principal's desk, the nurse's post, a teacher's spot before the class,
    /// or a student's classroom seat; none for anyone else, such as police, maids and town people.
    /// </summary>
    public Node? getMyDesk(int no)
    {
        if (no < 0 || no >= chcc.Count) return null;
        switch (chcc[no]?.type)
        {
            case Character.RoleCode.ShopClerk: return Scene.Find("/School/shopChair");
            case Character.RoleCode.Principal: return Scene.Find("/School/TeacherRoom/Chair (6)");
            case Character.RoleCode.Nurse: return Scene.Find("/WayPoint/nurse");
        }
        if (no == TeacherStartNo) return Scene.Find("/School/ClassRoom/Teacher");
        if (no > TeacherStartNo && no < TeacherStartNo + classMax) return Scene.Find("/School/ClassRoom (" + (no - TeacherStartNo) + ")/Teacher");
        return no < studentChair.Count ? studentChair[no] : null;
    }

    /// <summary>The class of a student or class teacher, 1 to 6; anyone else counts as class 6.</summary>
    public static int getMyClassNo(int no)
    {
        if (no >= TeacherStartNo && no < TeacherStartNo + classMax) return no - TeacherStartNo + 1;
        return Math.Min(no / classStudentMax + 1, classMax);
    }

    /// <summary>The path of a student's classroom seat marker.</summary>
    public static string StudentSeatPath(int no)
    {
        var classNo = no / classStudentMax + 1;
        var room = classNo == 1 ? "ClassRoom" : "ClassRoom (" + (classNo - 1) + ")";
        var seat = no % classStudentMax == 0 ? "Chair" : "Chair (" + no % classStudentMax + ")";
        return "/School/" + room + "/" + seat;
    }

    /// <summary>Puts a chair and a desk at a seat marker and gives them to the student; the marker then moves with the chair.</summary>
    public void SetDeskChair(Node? marker, int no)
    {
        if (marker is null || chcc[no] is not { } student) return;
        var chair = MakeFurniture("Chair", marker, ChairOffset);
        var desk = MakeFurniture("desk02", marker, DeskOffset);
        if (chair is not null) marker.SetParent(chair);
        student.myChair = chair;
        student.myDesk = desk;
    }

    /// <summary>Puts a teacher's lectern at the marker before the class.</summary>
    public void SetTeacherDesk(Node? marker)
    {
        if (marker is not null) MakeFurniture("desk01", marker, TeacherDeskOffset)?.SetParent(marker);
    }

    /// <summary>
    /// Furniture is modelled at real size, while the markers are scaled to a fifth: it is made at the top of the scene at
    /// the offset's place, never under the marker, so that its solid box has its true size from the start.
    /// </summary>
    private static Node? MakeFurniture(string template, Node marker, Vector3 offset)
    {
        if (Template.Load(template)?.Spawn(marker.ToWorld(offset), marker.Rotation) is not { } furniture) return null;
        StripCopySuffix(furniture);
        return furniture;
    }
}
