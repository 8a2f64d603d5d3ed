namespace Tolvane;

/// <summary>The per-number pass of the load: fixed names and colours, desks, each person's own look, and every other student's school bag.</summary>
public sealed partial class Main
{
    /// <summary>Numbers 0 to 58 have a fixed row of names and colours.</summary>
    public const int CastSize = 59;

    private void ApplyCast()
    {
        for (var no = 0; no < Math.Min(CastSize, ch.Count); no++)
        {
            if (ch[no] is null || chcc[no] is not { } person) continue;
            if (no != playerNo) TakeCastRow(no, person);
            if (person.type is Character.RoleCode.Zombie or Character.RoleCode.Police) continue;
            if (person.type == Character.RoleCode.ClassTeacher) SetTeacherDesk(getMyDesk(no));
            if (person.type == Character.RoleCode.Student) SetDeskChair(getMyDesk(no), no);
            if (IsBoyNumber(no))
            {
                person.cosNo = 0;
                person.sex = Character.SexCode.Male;
            }
            setupHair(no, person.hairNo, person.rev, person.hairColor, person.eyeColor, person.megane, person.cosNo);
            if (person.type == Character.RoleCode.Student && no != playerNo && !person.isDead && !person.isExit) GiveBag(person);
        }
    }

    /// <summary>The row's family name, colours and, for girls, given name; boys keep their own given names.</summary>
    private void TakeCastRow(int no, Character person)
    {
        person.fname = nameNo[2 * no];
        if (!IsBoyNumber(no)) person.lname = nameNo[2 * no + 1];
        person.hairColor = hairEyeColor[2 * no];
        person.eyeColor = hairEyeColor[2 * no + 1];
    }

    private static void GiveBag(Character person)
    {
        if (Template.Load("bag")?.Spawn() is not { } bag) return;
        StripCopySuffix(bag);
        if (!person.playerTorso.Exists()) person.setupNPC(person.no, true);
        person.itemEquipTorso(bag);
        person.isItemHave2 = Character.BagItem;
        person.holdItem2 = bag;
        person.myBag = bag;
    }
}
