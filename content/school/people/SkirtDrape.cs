namespace Tolvane.School.Content.People;

/// <summary>
/// Turns the skirt's front panel with whichever thigh swings further forward and its back panel with whichever swings
/// further back, so that a knee raised on either side lifts the cloth over it instead of coming through it, and the
/// back of the skirt stays behind the leg that stands. The panels' bones hang from the hips between the hip joints.
/// </summary>
public sealed class SkirtDrape : Component
{
    /// <summary>Where the panels turn from, in the model's space: level with the hip joints, in the middle.</summary>
    public static readonly Vector3 Pivot = BodyPlan.Joint(BodyBone.RightUpLeg) with { X = 0f };

    /// <summary>The front panel's bone in a body mesh's bind poses and its renderer's bones: after the skeleton's own.</summary>
    public static int FrontBone => BodyPlan.Count;

    /// <summary>The back panel's bone, after the front's.</summary>
    public static int BackBone => BodyPlan.Count + 1;

    public Node? Front { get; set; }

    public Node? Back { get; set; }

    public Node? LeftThigh { get; set; }

    public Node? RightThigh { get; set; }

    /// <summary>Adds the panels' bones under the hips and the drape that turns them; returns the bones, front first.</summary>
    public static Node[] AddTo(Node body, Node[] bones)
    {
        var hips = bones[(int)BodyBone.Hips];
        var (front, back) = (hips.AddChild("SkirtFront", Pivot - BodyPlan.Joint(BodyBone.Hips)), hips.AddChild("SkirtBack", Pivot - BodyPlan.Joint(BodyBone.Hips)));
        body.Add(new SkirtDrape { Front = front, Back = back, LeftThigh = bones[(int)BodyBone.LeftUpLeg], RightThigh = bones[(int)BodyBone.RightUpLeg] });
        return [front, back];
    }

    protected override void OnLateFrame()
    {
        if (Front is null || Back is null || LeftThigh is null || RightThigh is null || !Front.Exists()) return;
        var (left, right) = (LeftThigh.LocalRotation, RightThigh.LocalRotation);
        // A body that did not move, as one far off or out of sight, keeps its panels as they are.
        if (left == drapedFrom.Left && right == drapedFrom.Right && Front.LocalRotation == draped.Front && Back.LocalRotation == draped.Back) return;
        // How far the right knee is ahead of the left, as each thigh's downward axis leans to the front; the lead passes
        // from one thigh to the other over a short span, so that a stride hands the panels over without a jump.
        var lead = Maths.SmoothStep(-0.12f, 0.12f, Vector3.Transform(-Vector3.UnitY, right).Z - Vector3.Transform(-Vector3.UnitY, left).Z);
        Front.LocalRotation = Maths.Slerp(left, right, lead);
        Back.LocalRotation = Maths.Slerp(right, left, lead);
        (drapedFrom, draped) = ((left, right), (Front.LocalRotation, Back.LocalRotation));
    }

    /// <summary>The thighs' turns that the panels were last draped from, and the panels' turns as they were left.</summary>
    private (Quaternion Left, Quaternion Right) drapedFrom;

    private (Quaternion Front, Quaternion Back) draped;
}
