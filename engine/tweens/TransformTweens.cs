namespace Tolvane.Engine.Tweens;

/// <summary>Moves its node's position in the world.</summary>
public sealed class TweenPosition : Tween<Vector3>
{
    public override Vector3 Value
    {
        get => Node.Position;
        set => Node.Position = value;
    }

    public static TweenPosition Begin(Node node, float duration, Vector3 to) => Begin<TweenPosition>(node, duration, to);

    protected override Vector3 Blend(Vector3 from, Vector3 to, float factor) => Vector3.Lerp(from, to, factor);
}

/// <summary>Moves its node within its parent.</summary>
public sealed class TweenLocalPosition : Tween<Vector3>
{
    public override Vector3 Value
    {
        get => Node.LocalPosition;
        set => Node.LocalPosition = value;
    }

    public static TweenLocalPosition Begin(Node node, float duration, Vector3 to) => Begin<TweenLocalPosition>(node, duration, to);

    protected override Vector3 Blend(Vector3 from, Vector3 to, float factor) => Vector3.Lerp(from, to, factor);
}

/// <summary>Grows or shrinks its node's local scale.</summary>
public sealed class TweenScale : Tween<Vector3>
{
    public override Vector3 Value
    {
        get => Node.LocalScale;
        set => Node.LocalScale = value;
    }

    public static TweenScale Begin(Node node, float duration, Vector3 to) => Begin<TweenScale>(node, duration, to);

    protected override Vector3 Blend(Vector3 from, Vector3 to, float factor) => Vector3.Lerp(from, to, factor);
}

/// <summary>Turns its node within its parent, between two sets of Euler angles, the short way round.</summary>
public sealed class TweenRotation : Tween<Vector3>
{
    public override Vector3 Value
    {
        get => Node.LocalAngles;
        set => Node.LocalAngles = value;
    }

    public static TweenRotation Begin(Node node, float duration, Vector3 toAngles) => Begin<TweenRotation>(node, duration, toAngles);

    protected override Vector3 Blend(Vector3 from, Vector3 to, float factor) =>
        Quaternion.Slerp(Quaternion.Euler(from), Quaternion.Euler(to), factor).Angles;
}

/// <summary>
/// Carries its node's whole world pose onto another's. With a <see cref="Target"/> the end follows the target as it moves,
/// and its scale is carried onto the target's too.
/// </summary>
public sealed class TweenPose : Tween<Pose>
{
    private Vector3 fromScale = Vector3.One;

    public Node? Target { get; set; }

    public override Pose Value
    {
        get => new(Node.Position, Node.Rotation);
        set => (Node.Position, Node.Rotation) = (value.Position, value.Rotation);
    }

    /// <summary>Starts a tween of the node's pose and scale onto the target's.</summary>
    public static TweenPose Begin(Node node, float duration, Node target)
    {
        var tween = Begin<TweenPose>(node, duration, new Pose(target.Position, target.Rotation));
        tween.Target = target;
        tween.fromScale = node.WorldScale;
        return tween;
    }

    protected override void OnUpdate(float factor, bool isFinished)
    {
        if (Target.OrNull() is { } target)
        {
            To = new Pose(target.Position, target.Rotation);
            Node.WorldScale = Vector3.Lerp(fromScale, target.WorldScale, factor);
        }
        base.OnUpdate(factor, isFinished);
    }

    protected override Pose Blend(Pose from, Pose to, float factor) =>
        new(Vector3.Lerp(from.Position, to.Position, factor), Quaternion.Slerp(from.Rotation, to.Rotation, factor));
}
