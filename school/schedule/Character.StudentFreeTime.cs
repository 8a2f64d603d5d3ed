namespace Tolvane;

/// <summary>A student's free time: out of sports clothes first, then from place to place, greeting, sitting and resting.</summary>
public sealed partial class Character
{
    /// <summary>How much a student enjoys a stroll, the toilet corner, and a seat.</summary>
    public const float StrollJoy = 10f, CornerJoy = 15f, SeatJoy = 15f;

    /// <summary>Out of 1000: the chance of each of the two greetings on reaching a person.</summary>
    public const int GreetChance = 300;

    /// <summary>Game seconds a tired student rests.</summary>
    public const float RestSeconds = 20f;

    private IEnumerator<Wait> StudentFreeTime()
    {
        if (WearsClubClothes) yield return Wait.For(ChangeOutOfSportsClothes());
        while (state == st.freetime)
        {
            getFreeTimeGoal();
            StandReady();
            calcPath();
            isGoal = isGoal2 = false;
            var left = WalkLimit / Main.speed4;
            while (!isGoal && left > 0f)
            {
                if (state != st.freetime) yield break;
                if (isCommunicate) emotion += Time.Delta;
                if (isGoal2)
                {
                    yield return Wait.Seconds(10f / Main.speed4);
                    getFreeTimeGoal();
                    calcPath();
                    isGoal = isGoal2 = false;
                }
                left -= Time.Delta;
                yield return Wait.Frame;
            }
            yield return Wait.For(AtFreeTimeGoal());
            if (power < TiredPower)
            {
                showTalkText("休憩", "我休息一下");
                yield return Wait.Seconds(RestSeconds / Main.speed4);
            }
            yield return Wait.Frame;
        }
    }

    /// <summary>What a student does where its walk ended: by the toilet corner, a place or person, its desk, or a seat.</summary>
    internal IEnumerator<Wait> AtFreeTimeGoal()
    {
        var desk = getMyDesk(no);
        if (goal is { } corner && corner.Name.Contains("Toilet03") && corner.Position == goalPos)
        {
            emotion += CornerJoy;
            Node.Rotation = corner.Rotation;
            StepAside();
            yield return Wait.Seconds(Rng.Game.Float(10f, 30f) / Main.speed4);
        }
        else if (goal is { } own && own == desk)
        {
            // The own chair is taken only when free, or booked by this student already: the user may be sitting on it.
            var held = own.Root.Get<chair>();
            lastSittingChair = held;
            if (held is { reserveNo: var sitter } free && (sitter == -1 || sitter == no))
            {
                free.reserveNo = no;
                SitAt(own);
            }
        }
        else if (goal is { } seat && seat.Name.Contains("Chair"))
        {
            SitAt(seat);
            updateSeat();
            emotion += SeatJoy;
            var left = Rng.Game.Float(20f, 50f) / Main.speed4;
            var liked = isSitingEnjoySeat();
            if (liked)
            {
                showTalkText("楽しいね", "很有趣");
                left *= 2f;
            }
            while (left > 0f && state == st.freetime)
            {
                if (liked) emotion += Time.Delta;
                left -= Time.Delta;
                yield return Wait.Frame;
            }
        }
        else
        {
            emotion += StrollJoy;
            StepAside();
            if (goalNo >= 0 && Person(goalNo) is { } friend)
            {
                personalSpace();
                FaceFlat(friend.Node.Position);
                if (Rng.Game.Int(0, 1000) < GreetChance) anim?.SetTrigger("Greet");
                else if (Rng.Game.Int(0, 1000) < GreetChance) anim?.SetTrigger("Greet2");
            }
            yield return Wait.Seconds(Rng.Game.Float(6f, 10f) / Main.speed4);
        }
    }

    /// <summary>A small sideways step, then out of the others' way.</summary>
    private void StepAside()
    {
        Node.Position += Node.Right * Rng.Game.Float(-0.1f, 0.1f);
        personalSpace();
    }

    /// <summary>At the clothes locker: a girl through her tracksuit into her uniform, a boy straight into his.</summary>
    private IEnumerator<Wait> ChangeOutOfSportsClothes()
    {
        if (ClothesLocker() is not { } locker || locker.Find("door") is not { } door) yield break;
        (goal, goalNo) = (null, -1);
        goalPos = locker.Position + locker.Forward * 0.5f;
        StandReady();
        if (sex == SexCode.Female) speed = 2f;
        yield return Wait.For(GoToGoal());
        if (state != st.freetime) yield break;
        yield return Wait.For(ChangeAtLocker(locker, door, toGym: false));
    }

}
