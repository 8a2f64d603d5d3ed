namespace Tolvane;

/// <summary>The chair lift: near its foot A takes the user up; the ride glides toward the top and sets the user down there.</summary>
public sealed partial class Character
{
    /// <summary>How near the lift's foot the ride is offered, and how near the end it is set down.</summary>
    public const float LiftReach = 2f;

    /// <summary>The share of the way left that the ride covers per second.</summary>
    public const float LiftGlide = 0.3f;

    private static readonly Pair LiftPrompt = new("(A)リフトに乗る", "(A)做电梯");

    private bool LiftRow()
    {
        var start = main!.liftStart;
        if (!start.Exists() || Vector3.Distance(Node.Position, start.Position) >= LiftReach) return false;
        showActionText1(Say(LiftPrompt));
        if (!main.buttonA) return true;
        Click();
        showActionText1("");
        Run(moveLift());
        return true;
    }

    /// <summary>The ride up, from the lift's foot to its top.</summary>
    public IEnumerator<Wait> moveLift() => LiftRide(main!.liftStart, main.liftGoal);

    /// <summary>The ride down, from the top to the foot; nothing offers it.</summary>
    public IEnumerator<Wait> moveLift2() => LiftRide(main!.liftGoal, main.liftStart);

    /// <summary>Carries the user's top node (the ski board too, when on it) seated from one marker to the other.</summary>
    private IEnumerator<Wait> LiftRide(Node? from, Node? to)
    {
        if (!from.Exists() || !to.Exists()) yield break;
        var root = Node.Root;
        root.Position = from.Position;
        freeze = true;
        var board = isSki ? root.Get<Tolvane.Engine.Physics3D.Rigidbody>() : null;
        board?.IsKinematic = true;
        anim?.SetBool("SitDown", true);
        while (true)
        {
            root.Position = Maths.Lerp(root.Position, to.Position, LiftGlide * Time.Delta);
            yield return Wait.Frame;
            if (Vector3.Distance(root.Position, to.Position) >= LiftReach) continue;
            root.Position = to.Position;
            anim?.SetBool("SitDown", false);
            board?.IsKinematic = false;
            freeze = false;
            yield break;
        }
    }
}
