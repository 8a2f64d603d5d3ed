/*
 * Runs the health check as two routines, the nurse's and each girl's, which meet through
 * Main.mesure1 and Main.mesure2. The nurse closes both stations, walks to her post, frees them and
 * then turns to whoever holds one. A girl changes at her locker, waits for the first station and
 * writes her own number into it, later into the second as well. She keeps the first until she has
 * been weighed, so the next girl waits for the whole examination. Both are given back before she
 * changes again and asks for free time.
 */
using System.Globalization;
using static Tolvane.Character.RoleCode;

namespace Tolvane;

/// <summary>The health check: the nurse opens two stations, and the girls change, queue, and are measured one at a time.</summary>
public sealed partial class Character
{
    /// <summary>A station's value while the nurse is not at her post yet, and while it is free.</summary>
    public const int StationClosed = -2, StationFree = -1;

    /// <summary>Height and weight of a body of height factor 1, and the weight from which a girl is dismayed.</summary>
    public const float BaseHeight = 158f, BaseWeight = 53f, DismayWeight = 54f;

    /// <summary>Real seconds between the nurse's turns to the girl being measured, and between a waiting girl's looks.</summary>
    public const float StationBeat = 0.1f;

    /// <summary>
    /// Scales the base height by the factor: 1.05 gives 0.05 * 158 + 158 = 165.9. The invariant
    /// culture keeps the decimal point whatever the system's language.
    /// </summary>
    public static string MeasuredHeight(float height) => ((height - 1f) * BaseHeight + BaseHeight).ToString("0.0", CultureInfo.InvariantCulture);

    public static string MeasuredWeight(float height) => ((height - 1f) * BaseWeight + BaseWeight).ToString("0.0", CultureInfo.InvariantCulture);

    public IEnumerator<Wait> statePhysicalMeasure()
    {
        if (sex == SexCode.Male || type > Nurse)
        {
            RequestState(st.freetime);
            yield break;
        }
        if (type == Nurse) yield return Wait.For(NurseAtStations());
        else if (type == Student) yield return Wait.For(GirlMeasured());
    }

    private IEnumerator<Wait> NurseAtStations()
    {
        // Closed before she sets out, so girls already queuing wait until she stands at her post.
        // With no nurse spot the stations stay closed and the girls' patience runs out.
        Main.mesure1 = Main.mesure2 = StationClosed;
        if (nurse is null) yield break;
        speed = 2.5f;
        WalkTo(nurse);
        yield return Wait.For(WaitArrival(pathEndCounts: false));
        showTalkText("身体測定\nはじめるわよ", "开始身体测量!");
        Node.Position = goalPos;
        LookAtNow(playerNo);
        Main.mesure1 = Main.mesure2 = StationFree;
        while (state == st.physicalMeasure)
        {
            // A value of 0 or more is the number of the girl at that station; the closed and free
            // marks are negative and turn the nurse to nobody.
            if (Main.mesure1 >= 0) LookAtNow(Main.mesure1);
            else if (Main.mesure2 >= 0) LookAtNow(Main.mesure2);
            yield return Wait.Seconds(StationBeat);
        }
    }

    private IEnumerator<Wait> GirlMeasured()
    {
        speed = Rng.Game.Float(1f, 2.5f);
        showTalkText("身体測定だから\nロッカーに行きます", "身体测量\n我去我的储物柜");
        StandReady();
        if (ClothesLocker() is not { } locker || locker.Find("door") is not { } door || nurse2 is null || nurse3 is null || nurse4 is null) yield break;
        WalkTo(null, locker.Position + locker.Forward * 0.5f);
        yield return Wait.For(WaitArrival(pathEndCounts: false));
        yield return Wait.For(ChangeAtLocker(locker, door, toGym: true));
        WalkTo(nurse4);
        yield return Wait.For(WaitArrival(pathEndCounts: false));
        showTalkText("");
        Node.Position = goalPos;
        personalSpace();
        LookAtNow(nurse2);
        var patience = WalkLimit * 4f / Main.speed4;
        while (Main.mesure1 != StationFree && patience > 0f)
        {
            // The nurse may have gone into another state; this calls her back to open the
            // stations, which her routine does on arrival.
            if (Person(Main.nurseNo) is { } theNurse && theNurse.state != st.physicalMeasure) theNurse.newGoal0(st.physicalMeasure, null);
            patience -= StationBeat;
            yield return Wait.Seconds(StationBeat);
        }
        if (Main.mesure1 != StationFree)
        {
            RequestState(st.freetime);
            yield break;
        }
        var theNurseNow = Person(Main.nurseNo);
        try
        {
            // No wait lies between the check above and this claim, so another girl's routine gets
            // no turn to take the station first.
            Main.mesure1 = no;
            speed = 0.6f;
            WalkTo(nurse2);
            yield return Wait.For(WaitArrival(pathEndCounts: false));
            showTalkText("背伸びたかな？", "我的身高增加了吗？");
            HideQueueBalloons(theNurseNow);
            (Node.Position, Node.Rotation) = (nurse2.Position, nurse2.Rotation);
            yield return Wait.Seconds(5f / Main.speed4 + 1f);
            var h = MeasuredHeight(height);
            theNurseNow?.showTalkText("身長" + h + "cm", "你的身高是\n" + h + "cm");
            yield return Wait.Seconds(2f / Main.speed4 + 1f);
            while (Main.mesure2 != StationFree) yield return Wait.Frame;
            Main.mesure2 = no;
            WalkTo(nurse3);
            yield return Wait.For(WaitArrival(pathEndCounts: false));
            showTalkText("・・・");
            (Node.Position, Node.Rotation) = (nurse3.Position, nurse3.Rotation);
            yield return Wait.Seconds(5f / Main.speed4 + 1f);
            var k = MeasuredWeight(height);
            theNurseNow?.showTalkText("体重" + k + "kg", "你的体重是\n" + k + "kg");
            // Same sum as MeasuredWeight: a factor of 1.01 gives 53.53 and passes quietly, 1.02
            // gives 54.06 and dismays her.
            if ((height - 1f) * BaseWeight + BaseWeight >= DismayWeight)
            {
                showTalkText("やばい", "我要出去了。");
                anim?.SetTrigger("Sad");
                OthersInQueueGasp();
            }
            yield return Wait.Seconds(2f / Main.speed4 + 1f);
            theNurseNow?.showTalkText("次", "下一个!");
        }
        finally
        {
            // Runs also when the iterator is disposed at a wait. Only a station that still bears
            // her number is freed, so one the nurse has closed meanwhile stays closed.
            if (Main.mesure1 == no) Main.mesure1 = StationFree;
            if (Main.mesure2 == no) Main.mesure2 = StationFree;
        }
        showTalkText("");
        StandReady();
        speed = 2f;
        WalkTo(null, locker.Position + locker.Forward * 0.5f);
        yield return Wait.For(WaitArrival(pathEndCounts: false));
        yield return Wait.For(ChangeAtLocker(locker, door, toGym: false));
        RequestState(st.freetime);
    }

    /// <summary>The girls who stand waiting and the nurse fall quiet while one is measured.</summary>
    private void HideQueueBalloons(Character? theNurse)
    {
        foreach (var other in Main.chcc)
        {
            if (other is { type: Student, isGoal: true } && other != this) other.showTalkText("");
        }
        theNurse?.showTalkText("");
    }

    /// <summary>
    /// Students still walking, dead or gone are passed over; of the rest about half join in, drawn
    /// one by one.
    /// </summary>
    private void OthersInQueueGasp()
    {
        foreach (var other in Main.chcc)
        {
            if (other is not { type: Student, isGoal: true } || other == this || other.isDead || other.isExit) continue;
            if (Rng.Game.Int(0, 10000) <= 4999) other.showTalkText("やばい", "你吓坏了.");
        }
    }
}
