namespace Tolvane;

/// <summary>What the cat decides to do next: follow the user near home, or idle about home.</summary>
public sealed partial class cat
{
    /// <summary>Seconds of walking shared by several walks before the routine stops waiting for arrival.</summary>
    public const float WalkBudget = 10f;

    /// <summary>The cat follows a user 4 to 25 m away, and only within 40 m of home.</summary>
    public const float FollowNearest = 4f, FollowFarthest = 25f, HomeRange = 40f;

    /// <summary>Walk budget left.</summary>
    private float walkBudget;

    /// <summary>The decision routine: decide, walk, wait, forever.</summary>
    public IEnumerator<Wait> stateCat()
    {
        walkBudget = WalkBudget;
        yield return Wait.Frame;
        while (true)
        {
            while (User is null || Main.isCat == 0) yield return Wait.Frame;
            RefreshDistances(User);
            var follow = distHome < HomeRange && distOwn > FollowNearest && distOwn < FollowFarthest;
            if (follow && Follow())
            {
                foreach (var step in WalkThenWait(1f, 3f)) yield return step;
            }
            else
            {
                if (follow) yield return Wait.Seconds(Rng.Game.Float(3f, 10f) / Main.speed4);
                if (Idle()) foreach (var step in WalkThenWait(3f, 10f)) yield return step;
                else yield return Wait.Seconds(Rng.Game.Float(3f, 10f) / Main.speed4);
            }
            yield return Wait.Frame;
        }
    }

    /// <summary>Heads for a spot beside the user; whether a path leads there.</summary>
    private bool Follow()
    {
        var user = User!;
        goal = user;
        goalPos = user.Position;
        goalBias = getEscapePos(user.Position, 2f) - user.Position;
        isGoal = false;
        calcPath();
        return path.Corners.Count > 0;
    }

    /// <summary>Heads home now and then, else somewhere near; whether a path leads there.</summary>
    private bool Idle()
    {
        goal = null;
        goalPos = Rng.Game.Int(0, 1000) < 300 ? homePos : getEscapePos(Node.Position, 2f);
        goalBias = Vector3.Zero;
        isGoal = false;
        calcPath();
        return path.Corners.Count > 0;
    }

    private IEnumerable<Wait> WalkThenWait(float shortest, float longest)
    {
        while (!isGoal)
        {
            walkBudget -= Time.Delta;
            if (walkBudget <= 0f)
            {
                walkBudget = WalkBudget;
                break;
            }
            yield return Wait.Frame;
        }
        if (Rng.Game.Int(0, 1000) < 100) Cry();
        yield return Wait.Seconds(Rng.Game.Float(shortest, longest) / Main.speed4);
    }

    private void Cry()
    {
        anim?.SetTrigger("Cry");
        if (distOwn < 5f) playSound(main?.se26);
        LookAtNow();
    }
}
