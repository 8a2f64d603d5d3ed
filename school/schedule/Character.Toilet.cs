namespace Tolvane;

/// <summary>The school toilet: queue for a stall, relieve, back out; and the accident when it is too late.</summary>
public sealed partial class Character
{
    /// <summary>The bladder level from which a person needs the toilet.</summary>
    public const float ToiletNeed = 80f;

    private bool NeedsToilet => urine >= ToiletNeed;

    public IEnumerator<Wait> stateGotoToilet()
    {
        if (!NeedsToilet)
        {
            RequestState(st.freetime);
            yield break;
        }
        yield return Wait.Seconds(Rng.Game.Float(2f, 3f) / Main.speed4);
        StandReady();
        isGoal = isGoal2 = false;
        var left = WalkLimit / Main.speed4;
        while (!isGoal && left > 0f && NeedsToilet)
        {
            left -= Time.Delta;
            yield return Wait.Frame;
        }
        if (!NeedsToilet)
        {
            RequestState(st.freetime);
            yield break;
        }
        personalSpace();
        if (Main.Toilet01 != -1 && Main.Toilet02 != -1) showTalkText("早く出ろー");
        var queue = WalkLimit / Main.speed4;
        while (true)
        {
            // A stall kept by someone who has gone home or died is free.
            if (Person(Main.Toilet01) is not { isExit: false, isDead: false }) Main.Toilet01 = -1;
            if (Person(Main.Toilet02) is not { isExit: false, isDead: false }) Main.Toilet02 = -1;
            // A stall still held from an earlier visit that was cut short is one's own.
            if ((Main.Toilet01 == -1 || Main.Toilet01 == no) && Main.Toilet01Pos is { } first)
            {
                (Main.Toilet01, goal) = (no, first);
                break;
            }
            if ((Main.Toilet02 == -1 || Main.Toilet02 == no) && Main.Toilet02Pos is { } second)
            {
                (Main.Toilet02, goal) = (no, second);
                break;
            }
            // A stall held for too long (by someone who left it behind) is given up on.
            queue -= Time.Delta;
            if (!NeedsToilet || queue < 0f)
            {
                RequestState(st.freetime);
                yield break;
            }
            yield return Wait.Frame;
        }
        // The stall is shut off the walkable floor: the walk ends before its door, and the seat is taken from there.
        var seat = goal;
        goal = seat?.Find("Door") ?? seat;
        goalBias = Vector3.Zero;
        calcPath();
        isGoal = isGoal2 = false;
        yield return Wait.For(WaitArrival(pathEndCounts: true));
        if (!NeedsToilet)
        {
            RequestState(st.freetime);
            yield break;
        }
        showTalkText("");
        anim?.SetFloat("speed", 0f);
        var door = Node.Position;
        try
        {
            if (seat is not null) SitAt(seat);
            yield return Wait.Seconds(Rng.Game.Float(6f, 12f) / Main.speed4);
            urine = 0f;
            playSound(main?.se12);
        }
        finally
        {
            // Out through the door again, also when called away while inside.
            StandReady();
            isSitdown = false;
            Node.Position = door;
        }
        showTalkText("すっきり", "我感觉好多了");
        emotion += 10f;
        goal = toilet03;
        calcPath();
        isGoal = isGoal2 = false;
        yield return Wait.For(WaitArrival(pathEndCounts: false));
        if (goal is { } corner) Node.Rotation = corner.Rotation;
        StepAside();
        yield return Wait.Seconds(Rng.Game.Float(3f, 4f) / Main.speed4);
        RequestState(st.freetime);
    }

    /// <summary>Too late for the toilet: the need is gone and so is the good mood.</summary>
    public IEnumerator<Wait> statePee()
    {
        urine = 0f;
        showTalkText("最悪", "太可怕了");
        emotion -= 50f;
        pointText("-50emotion", Color.Blue);
        yield break;
    }
}
