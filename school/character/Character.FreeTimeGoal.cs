using static Tolvane.Character.RoleCode;

namespace Tolvane;

/// <summary>Where a person goes next in its free time, by role, by whom it loves, and by chance.</summary>
public sealed partial class Character
{
    /// <summary>Chances out of <see cref="Main.Certainty"/>: going to the lover, the nurse's wander round her station, her post.</summary>
    public const int LoverChance = 3000, NurseWanderChance = 3000, NursePostChance = 5000;

    /// <summary>Below this stamina a person looks for a seat.</summary>
    public const float TiredPower = 30f;

    /// <summary>How much a person must like someone to go and look at them, and to go to them.</summary>
    public const float CrushLove = 40f, StrongLove = 60f;

    /// <summary>The waypoints people stroll to.</summary>
    private static readonly string[] Strolls = ["/WayPoint/way", "/WayPoint/way2", "/WayPoint/way3", "/WayPoint/way4", "/WayPoint/way5"];

    /// <summary>How far a person wanders when nothing else calls it.</summary>
    public const float WanderDistance = 5f;

    /// <summary>Sets the next free-time destination as a place, a person or a point.</summary>
    public void getFreeTimeGoal()
    {
        ReleaseFarSeats();
        switch (type)
        {
            case ClassTeacher:
                var k = no - Main.TeacherStartNo;
                if (k is >= 0 and <= 5) goal = Scene.Find(StaffChairPath(k));
                return;
            case ShopClerk: goal = Scene.Find("/School/shopChair"); return;
            case Principal: PrincipalGoal(); return;
            case Nurse: NurseGoal(); return;
        }
        goal = null;
        var a = Rng.Game.Int(0, 14);
        if (a == 5 && sex == SexCode.Male) a = 11;
        if (lover >= 0 && Rng.Game.Int(0, Main.Certainty) < LoverChance)
        {
            goalNo = lover;
            showTalkText("好き", "我喜欢某人");
            return;
        }
        if (power < TiredPower)
        {
            showTalkText("疲れたあ", "我累了");
            SeatDraw();
            return;
        }
        switch (a)
        {
            case <= 4: goal = Scene.Find(Strolls[a]); break;
            case 5: goal = toilet03; break;
            case 6 when Crush(CrushLove) is { } crush:
                goalPos = crush.Node.Position;
                showTalkText("気になる", "暗恋\n 某人");
                break;
            case 7 when Crush(StrongLove) is not null:
                goalNo = LoveMaxNo;
                showTalkText("好きかも", "我有感觉");
                break;
            case 8: goal = getMyDesk(no); break;
            case 9 or 10: SeatDraw(); break;
            default: Wander(); break;
        }
    }

    private void PrincipalGoal()
    {
        goal = null;
        var a = Rng.Game.Int(0, 9);
        if (a <= 4) goal = Scene.Find(Strolls[a]);
        else if (a <= 6) SeatDraw();
        else Wander();
    }

    private void NurseGoal()
    {
        var draw = Rng.Game.Int(0, Main.Certainty);
        if (draw < NurseWanderChance)
        {
            goal = null;
            var station = Scene.Find("/WayPoint/nurse4");
            goalPos = getEscapePos(station?.Position ?? Node.Position, 1.5f);
        }
        else if (draw < NursePostChance) goal = Scene.Find("/WayPoint/nurse");
        else Wander();
    }

    /// <summary>The person it likes most, when it likes them more than <paramref name="love"/> and they are alive and human.</summary>
    private Character? Crush(float love)
    {
        if (LoveMaxNo < 0 || LoveMax <= love || LoveMaxNo == no || murderNo == LovedMaxNo) return null;
        return Person(LoveMaxNo) is { isDead: false, type: < Zombie } crush ? crush : null;
    }

    private void Wander()
    {
        goal = null;
        goalPos = getEscapePos(WanderDistance);
    }
}
