using static Tolvane.Character.RoleCode;

namespace Tolvane;

/// <summary>Before a sports lesson or a club: to the own clothes locker and into the sport's costume.</summary>
public sealed partial class Character
{
    /// <summary>Game seconds each change of clothes takes, before the real second of margin.</summary>
    public const float ChangeSeconds = 5f;

    /// <summary>What the student says on its way to the locker, by sport, for a lesson and for the club.</summary>
    private static readonly Dictionary<int, (string Lesson, string Club, string Second)> LockerLines = new()
    {
        [ClubCode.Tennis] = ("テニスの授業です\nロッカーに行きます", "テニス部です\nロッカーに行きます", "网球课\n我去我的储物柜"),
        [ClubCode.Swimming] = ("水泳の授業です\nロッカーに行きます", "水泳部です\nロッカーに行きます", "游泳课\n我去储物柜"),
        [ClubCode.Karate] = ("空手の授業です\nロッカーに行きます", "空手部です\nロッカーに行きます", "空手道课\n我去我的储物柜"),
        [ClubCode.Basketball] = ("バスケの授業です\nロッカーに行きます", "バスケ部です\nロッカーに行きます", "篮球课\n我去我的储物柜"),
    };

    /// <summary>The sport that counts now: today's lesson's while it runs, else the club.</summary>
    private int SportCode => taikuNo != 0 ? taikuNo : clubNo;

    /// <summary>
    /// The change for a sport: an optional tracksuit step for girls, the costume, its line and the state it leads to;
    /// null for a sport without a change.
    /// </summary>
    private (bool Tracksuit, int Costume, Pair Line, int Next)? SportChange(int sport)
    {
        var sportsWear = new Pair("体操着にチェンジ", sex == SexCode.Male ? "我换上了球衣" : "我换上了运动服");
        var swimsuit = new Pair("水着にチェンジ", "我换了泳衣");
        return (sport, sex == SexCode.Male) switch
        {
            (ClubCode.Swimming, true) => (false, 1, swimsuit, st.toSwimmingClub),
            (ClubCode.Tennis, true) => (false, 2, sportsWear, st.toTennisClub),
            (ClubCode.Basketball, true) => (false, 2, sportsWear, st.toBaskeClub),
            (ClubCode.Karate, true) => (false, 0, new Pair("制服にチェンジ", "我换上了制服"), st.toKarateClub),
            (ClubCode.Tennis, false) => (true, 5, sportsWear, st.toTennisClub),
            (ClubCode.Basketball, false) => (true, 5, sportsWear, st.toBaskeClub),
            (ClubCode.Swimming, false) => (true, 3, swimsuit, st.toSwimmingClub),
            (ClubCode.Karate, false) => (true, 11, new Pair("空手着にチェンジ", "我换上了空手道服"), st.toKarateClub),
            _ => null,
        };
    }

    /// <summary>The walk to the clothes locker and the change; then the sport's own state.</summary>
    public IEnumerator<Wait> stateLocker()
    {
        if (type > Student)
        {
            RequestState(st.freetime);
            yield break;
        }
        if (LockerLines.TryGetValue(taikuNo != 0 ? taikuNo : clubNo, out var line))
        {
            showTalkText(Main.English ? line.Second : taikuNo != 0 ? line.Lesson : line.Club);
        }
        if (SportChange(SportCode) is not { } change)
        {
            // Nothing to change into: the game room straight away, or free time; asking the dispatcher again would
            // only send the person back here.
            RequestState(SportCode == ClubCode.Game ? st.toGameClub : st.freetime);
            yield break;
        }
        if (ClothesLocker() is not { } locker || locker.Find("door") is not { } door) yield break;
        var (tracksuit, costume, said, next) = change;
        (goal, goalNo) = (null, -1);
        goalPos = locker.Position + locker.Forward * 0.5f;
        StandReady();
        calcPath();
        isGoal = isGoal2 = false;
        yield return Wait.For(WaitArrival(pathEndCounts: false));
        if (state != st.gotoLocker) yield break;
        FaceFlat(locker.Position);
        OpenClothesDoor(door);
        try
        {
            yield return Wait.Seconds(ChangeSeconds / Main.speed4 + 1f);
            if (tracksuit)
            {
                Dress(Tracksuit);
                showTalkText("ジャージにチェンジ", SportCode == ClubCode.Basketball ? "I changed to a tracksuit" : "我换上了运动外套");
                yield return Wait.Seconds(ChangeSeconds / Main.speed4 + 1f);
            }
            Dress(costume);
            showTalkText(Say(said));
        }
        finally
        {
            CloseDoor(door);
        }
        RequestState(next);
    }
}
