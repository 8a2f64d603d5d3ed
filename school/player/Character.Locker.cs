namespace Tolvane;

/// <summary>The own locker and its window, where the look changes one step per button, and the changing spot.</summary>
public sealed partial class Character
{
    /// <summary>The locker window closes when the user is further than this from it; the row offers it within 1 m.</summary>
    public const float LockerLeave = 1.5f, LockerReach = 1f;

    /// <summary>The open door's pose inside the locker.</summary>
    public static readonly Vector3 LockerDoorOpen = new(0.015f, 0f, 0.523f), LockerDoorOpenAngles = new(0f, 90f, 0f);

    /// <summary>The "Roll" twirl lasts this long before the new costume is put on.</summary>
    public const float CostumeChangeDelay = 1.4f;

    public static readonly Pair LockerPrompt = new("(A)Cancel (B)服装 (X)髪色 \n(Y)瞳色 (R)髪型 (L)メガネ",
        "(A)Cancel (B)Costume (X)HairColor\n (Y)EyeColor (R)HairStyle (L)EyeGlasses");

    public const string OpenLockerPrompt = "(A)打开我的储物柜";

    /// <summary>How far each look field runs before it starts again, for a girl and for a boy.</summary>
    public readonly record struct LookRange(int Girl, int Boy);

    public static readonly LookRange HairColors = new(10, 5), EyeColors = new(7, 5), Glasses = new(3, 3);

    /// <summary>A girl's hairstyles run 1 to 16; a boy has only style 0.</summary>
    public const int GirlHairStyles = 17;

    /// <summary>While the window is open: A closes it, the others change one look field. True when a button acted.</summary>
    public bool LockerWindowRow()
    {
        if (!lockerWindow) return false;
        if (!myLocker.Exists() || Vector3.Distance(Node.Position, myLocker.Position) > LockerLeave)
        {
            CloseLocker();
            return true;
        }
        showActionText1(Say(LockerPrompt));
        var m = main!;
        if (!(m.buttonA || m.buttonB || m.buttonX || m.buttonY || m.buttonL || m.buttonR)) return false;
        playClick();
        if (m.buttonA) CloseLocker();
        else if (m.buttonB) ChangeCostume();
        else
        {
            if (m.buttonX) hairColor = NextLook(hairColor, HairColors);
            else if (m.buttonY) eyeColor = NextLook(eyeColor, EyeColors);
            else if (m.buttonL) megane = NextLook(megane, Glasses);
            else hairNo = NextHairStyle(hairNo, sex);
            After(0f, delayedChange);
        }
        return true;
    }

    public int NextLook(int value, LookRange range)
    {
        var next = value + 1;
        return next >= (sex == SexCode.Male ? range.Boy : range.Girl) ? 0 : next;
    }

    public static int NextHairStyle(int hairNo, int sex) => sex == SexCode.Male ? 0 : hairNo + 1 >= GirlHairStyles ? 1 : hairNo + 1;

    /// <summary>The next costume: a girl's run 0 to 12 then 30 and 31; a boy's 0 to 6.</summary>
    public static int NextCostume(int cosNo, int sex)
    {
        var next = cosNo + 1;
        if (sex == SexCode.Male) return next >= 7 ? 0 : next;
        return next == 13 ? 30 : next > 31 ? 0 : next;
    }

    /// <summary>A twirl, then the next costume is put on.</summary>
    private void ChangeCostume()
    {
        cosNo = NextCostume(cosNo, sex);
        if (anim is { } animator)
        {
            animator.ApplyRootMotion = true;
            animator.SetTrigger("Roll");
        }
        After(CostumeChangeDelay, delayedChange);
    }

    private void CloseLocker()
    {
        anim?.ApplyRootMotion = false;
        if (LockerDoor() is { } door)
        {
            door.LocalRotation = Quaternion.Identity;
            door.LocalPosition = Vector3.Zero;
        }
        lockerWindow = false;
        PanelImage?.Enabled = false;
    }

    private Node? LockerDoor() => myLocker?.Find("door");

    /// <summary>Within 1 m of the own locker: A opens its door and the window.</summary>
    public bool OwnLockerRow()
    {
        if (lockerWindow || !myLocker.Exists() || Vector3.Distance(Node.Position, myLocker.Position) >= LockerReach) return false;
        showActionText1(OpenLockerPrompt);
        if (!main!.buttonA) return true;
        gunDrop();
        playClick();
        if (LockerDoor() is { } door)
        {
            door.LocalAngles = LockerDoorOpenAngles;
            door.LocalPosition = LockerDoorOpen;
        }
        lockerWindow = true;
        PanelImage?.Enabled = true;
        return true;
    }

    /// <summary>At the changing spot A changes the costume; only the press ends the chain.</summary>
    public bool DressRow()
    {
        if (!dress.Exists() || Vector3.Distance(Node.Position, dress.Position) >= 1.2f) return false;
        showActionText1("(A)换衣服");
        if (!main!.buttonA) return false;
        playClick();
        ChangeCostume();
        return true;
    }
}
