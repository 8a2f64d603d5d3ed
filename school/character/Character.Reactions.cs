using static Tolvane.Character.st;
using static Tolvane.Character.RoleCode;

namespace Tolvane;

/// <summary>
/// The reaction beat, with the perception beat: toilet stalls let go, zombies fled or fought, bodies reported, the
/// bladder and hunger seen to, and a word about how the person feels. At most one state change a beat.
/// </summary>
public sealed partial class Character
{
    public static readonly Pair ZombieCry = new("ゾンビだ", "僵尸!"), GoingToToilet = new("トイレに行こう", "我要去上厕所\n!"),
        AskToilet = new("先生\nトイレに\n行ってきます", "老师\n我要去卫生间"), Hungry = new("腹減ったあ", "我饿了."),
        Tired = new("疲れた", "我很累."), NeedToilet = new("トイレ行きたい", "我很忙!"), Ouch = new("痛い", "哎哟!"),
        LeaveItToYou = new("まかせる", "这取决于你");

    /// <summary>"死んでる" in Japanese, with what each finder says in the second language.</summary>
    public static readonly Pair DeadByStudent = new("死んでる", "我的天!\n 你做了什么!"), DeadByTeacher = new("死んでる", "天啊!\n这太遭了!\n谁这么做的!"),
        DeadByNurse = new("死んでる", "天啊!\n这太糟了!\n谁这么做的!"), DeadByOfficer = new("死んでる", "天啊!\n太可怕了!\n谁这么做的!");

    /// <summary>Stall users this far from the stall have left it.</summary>
    public const float StallReach = 1.5f;

    /// <summary>A bladder this full asks for the toilet; hunger this great seeks food.</summary>
    public const float UrgentUrine = 80f, SeekFood = 80f, ShopMoney = 120f;

    /// <summary>Remarks are made within this distance of the camera.</summary>
    public const float RemarkRange = 15f;

    /// <summary>The reaction beat; true when the step ends here.</summary>
    private bool ReactionBeat()
    {
        timerFast = isRendere ? FastBeatSeen : FastBeatUnseen;
        LeaveStall(ref Main.Toilet01, Main.Toilet01Pos);
        LeaveStall(ref Main.Toilet02, Main.Toilet02Pos);
        var body = GetNearest0(Kind.HumanDead);
        if (!lookable(body, WitnessRange)) body = -1;
        var zombie = GetNearest0(Kind.Zombie);
        var fleeing = state == escape2;
        if (lookable(zombie, WitnessRange) && MeetZombie(zombie, fleeing)) return true;
        if (ReportBody(body, fleeing, murderNow)) return true;
        if (GoToToilet()) return true;
        if (timer2 <= 0f) talkNearest();
        Remark();
        SeekFoodWhenHungry();
        return false;
    }

    private void LeaveStall(ref int stall, Node? spot)
    {
        if (stall == no && state != actToilet && (spot is null || Vector3.Distance(Node.Position, spot.Position) >= StallReach)) stall = -1;
    }

    /// <summary>Police, the maid against the turned and anyone armed with a gun fight a zombie in sight; other people flee it.</summary>
    private bool MeetZombie(int zombie, bool fleeing)
    {
        if (type >= Zombie || state == st.attack) return false;
        var fights = type == Police || (type == CafeMaid && RosterRecord(zombie)?.type >= TurnedHuman) || isAimWeapon();
        if (fights) return Flee(zombie, st.attack);
        return !fleeing && Flee(zombie, escape2);
    }

    private bool Flee(int zombie, int next)
    {
        targetNo = zombie;
        showTalkText(Say(ZombieCry));
        state = next;
        newGoal();
        return true;
    }

    /// <summary>A body seen: students and the maid flee from it, staff attend it, police only to a fallen officer.</summary>
    private bool ReportBody(int body, bool fleeing, bool murderNow)
    {
        if (body < 0 || murderNo >= 0 || deadNo == body || murderNow || RosterRecord(body) is not { } dead) return false;
        var attended = dead.targetedTeacher != -1;
        switch (type)
        {
            case Student or CafeMaid when state is not (escape or st.attack) && !fleeing:
                return Attend(body, DeadByStudent, escape);
            case ClassTeacher or ShopClerk or Principal when state is not (gotoAccident or gotoCapture or st.attack):
                if (!attended) return Attend(body, DeadByTeacher, gotoAccident);
                showTalkText(Say(LeaveItToYou));
                return false;
            case Nurse when state is not (gotoAccident or gotoCapture):
                return Attend(body, DeadByNurse, gotoAccident);
            case Police when dead.type == Police && state is not (gotoAccident or gotoCapture or st.attack):
                if (!attended) return Attend(body, DeadByOfficer, gotoAccident);
                showTalkText(Say(LeaveItToYou));
                return false;
        }
        return false;
    }

    private bool Attend(int body, Pair cry, int next)
    {
        showTalkText(Say(cry));
        (deadNo, murderNo, state) = (body, -1, next);
        newGoal();
        return true;
    }

    /// <summary>A full bladder takes girls and women to the toilet, asking the teacher in a lesson; a bursting one cannot wait.</summary>
    private bool GoToToilet()
    {
        if (urine >= 100f && type <= 49 && !wait && state is not (escape or escape2 or gotoAccident or gotoCapture))
        {
            Run(statePee());
            return true;
        }
        if (urine < UrgentUrine || sex != SexCode.Female || type >= 5 || state is actToilet or escape or escape2) return false;
        var inLesson = type == Student && state == gotoClassRoom && getMyClassNo(no) is var classNo and >= 1
            && classNo - 1 < Main.startStudy.Length && Main.startStudy[classNo - 1];
        showTalkText(Say(inLesson ? AskToilet : GoingToToilet));
        state = actToilet;
        goal = toilet03;
        newGoal();
        return true;
    }

    /// <summary>Near the camera, a word about hunger, tiredness or the toilet when the balloon is free; a hurt person says it hurts.</summary>
    private void Remark()
    {
        if (distCamera >= RemarkRange || isCommunicate || (IsUser && !Main.Auto)) return;
        if (isBarabara >= 1)
        {
            emotion -= Time.Delta;
            showTalkText(Say(Ouch));
            return;
        }
        if (fukidasi is { Text.Length: > 0 }) return;
        if (hungry > 76f) showTalkText(Say(Hungry));
        else if (power < 15f) showTalkText(Say(Tired));
        else if (sex == SexCode.Female && state != actToilet && urine > 79f) showTalkText(Say(NeedToilet));
    }

    /// <summary>What a meal gives: strength, less hunger and health.</summary>
    public const float MealStrength = 30f, MealFills = 50f, MealHealth = 30f;

    /// <summary>Hungry: the food in hand is eaten; with money, the town shop or the school shop, or the café.</summary>
    private void SeekFoodWhenHungry()
    {
        if (hungry < SeekFood || state is not (freetime or gotoClassRoom or gotoSchool)) return;
        if (holdItem.Exists() && isFoods(holdItem))
        {
            EatHeldFood();
            return;
        }
        if (money < ShopMoney) return;
        if (type == Police)
        {
            (state, goal) = (gotoShop2, Scene.Find("/WayPoint/shop2"));
            newGoal();
            return;
        }
        var r = Rng.Game.Int(0, Main.Certainty);
        var clerkAlive = Main.shopperNo >= 0 && Person(Main.shopperNo) is { isDead: false };
        if ((main?.datetime ?? 0f) >= SixPm) (state, goal) = r <= 4999 ? (gotoShop2, Scene.Find("/WayPoint/shop2")) : (cafe, goal);
        else (state, goal) = r <= 4999 && clerkAlive ? (gotoShop, Scene.Find("/School/shop2")) : (cafe, goal);
        newGoal();
    }

    private void EatHeldFood()
    {
        var food = holdItem!;
        var pumpkin = food.Name == "Pumpkin";
        EatOrDrinkSound();
        food.Destroy();
        pointText("-50hungry", Color.White);
        power = MathF.Min(power + MealStrength, 100f);
        hungry = MathF.Max(hungry - MealFills, 0f);
        hp = MathF.Min(hp + MealHealth, hpMax);
        showTalkText(Say(Tasty));
        if (pumpkin)
        {
            showTalkText(Say(StomachAche));
            kill(Node.Forward, 10f, 0f);
            if (IsUser)
            {
                Main.isGameOver = true;
                main?.playBGM(main.se20);
            }
        }
        (holdItem, isItemHave) = (null, -1);
    }
}
