using static Tolvane.Character.RoleCode;

namespace Tolvane;

/// <summary>A human turns zombie, and a turned zombie is cured back to the role it had.</summary>
public sealed partial class Character
{
    /// <summary>The role a turned zombie had before it turned, when known; not saved.</summary>
    public int? roleBeforeTurning;

    /// <summary>The mission of curing a turned classmate.</summary>
    public const int CureMission = 11;

    /// <summary>The poses a human drops as it turns, and the zombie poses a cured one drops.</summary>
    private static readonly string[] PosesLeftOnTurning = ["Aim", "AimP", "SitDown", "SitDown2", "Crouch", "APPREHENDED"],
        ZombiePoses = ["Zombie", "ZomCrawl", "ZomWalk", "ZomEat"];

    private static readonly Pair Cured = new("が人間に戻った", " 恢复");
    private static readonly Line Bewildered = new("あれ？\n私どうしたの？", "あれ？\n俺どうしたの？", "怎么?");

    /// <summary>
    /// Human <paramref name="no2"/> turns into a zombie and, unless the user drives it, starts roaming as one. A living one
    /// is let go, and a drugged sleeper wakes: no zombie lies asleep.
    /// </summary>
    public void makeZombie(int no2)
    {
        if (Person(no2) is not { type: <= 49 } human) return;
        if (human.IsUser) clearMurderNo(no2);
        if (human.anim is { } body)
        {
            foreach (var pose in PosesLeftOnTurning) body.SetBool(pose, false);
            body.SetFloat("speed", 0f);
            body.SetBool("Zombie", true);
        }
        human.isCrouch = false;
        human.roleBeforeTurning = human.type;
        human.type = TurnedKind(human.type);
        human.hungry = 100f;
        human.urine = 0f;
        human.UpdateStatusName();
        human.showTalkText("");
        if (!(human.IsUser && !Main.Auto))
        {
            human.state = st.zombie;
            human.goal = null;
            human.newGoal();
        }
        if (human.isDead) return;
        human.freeze = false;
        if (!human.sleep) return;
        human.sleep = false;
        human.restoreRagDoll(no2, true, true);
    }

    /// <summary>Police and maids keep a zombie role of their own; everyone else becomes a plain turned human.</summary>
    public static int TurnedKind(int role) => role switch
    {
        Police => TurnedPolice,
        CafeMaid => TurnedCafeMaid,
        _ => TurnedHuman,
    };

    /// <summary>Turned zombie <paramref name="no2"/> is human again, bewildered and held until its curer lets go.</summary>
    public void RestoreZombie(int no2)
    {
        if (Person(no2) is not { type: TurnedHuman or TurnedPolice or TurnedCafeMaid } zombie) return;
        zombie.type = zombie.roleBeforeTurning ?? RoleBeforeTurning(zombie.type, no2);
        zombie.roleBeforeTurning = null;
        main?.SetMissionComplete(CureMission);
        Person(playerNo)?.showMessage("#" + (no2 + 1) + " " + getName(no2) + Say(Cured));
        if (zombie.anim is { } body)
        {
            foreach (var pose in ZombiePoses) body.SetBool(pose, false);
            body.CrossFade("idle", 0f);
        }
        zombie.isCrouch = false;
        zombie.freeze = true;
        zombie.showTalkText(zombie.Say(Bewildered));
        zombie.UpdateStatusName();
        if (!(zombie.IsUser && !Main.Auto))
        {
            zombie.state = st.freetime;
            zombie.newGoal();
        }
        if (zombie.IsUser && zombie.cc.Exists()) zombie.cc.Enabled = true;
    }

    /// <summary>The role a turned zombie had, told from its kind and its number when it was not remembered.</summary>
    public static int RoleBeforeTurning(int turned, int no2)
    {
        if (turned == TurnedPolice) return Police;
        if (turned == TurnedCafeMaid) return CafeMaid;
        var firstTeacher = Main.TeacherStartNo;
        var firstClerk = firstTeacher + Main.classMax;
        if (no2 < firstTeacher) return Student;
        if (no2 < firstClerk) return ClassTeacher;
        if (no2 == firstClerk) return ShopClerk;
        if (no2 == firstClerk + 1) return Principal;
        if (no2 == firstClerk + 2) return Nurse;
        return TownPerson;
    }
}
