using Tolvane.Engine.Tweens;

namespace Tolvane.House;

/// <summary>Moves its node's world x alone, as the ledge correction does. A run of no length jumps.</summary>
public sealed class TweenPositionX : Tween<float>
{
    public override float Value
    {
        get => Node.Position.X;
        set => Node.Position = Node.Position.WithX(value);
    }

    /// <summary>
    /// Starts a correction. The spent tween stays on its node, disabled, and the next correction restarts it, whatever
    /// <paramref name="destroyAfter"/> says.
    /// </summary>
    public static TweenPositionX Begin(Node go, float duration, float from, float to, bool destroyAfter, TweenMethod easing, TweenFinished? finished)
    {
        var tween = Begin<TweenPositionX>(go, duration);
        (tween.From, tween.To, tween.Method, tween.Finished) = (from, to, easing, finished);
        return tween.JumpIfInstant(duration);
    }

    protected override float Blend(float from, float to, float factor) => (1f - factor) * from + factor * to;
}

/// <summary>
/// The fall: moves its node's world y while keeping it inside its floor, and draws it at its landing depth all the way
/// down. Its x is left to whatever else moves it, so a slide goes on during the fall.
/// </summary>
public sealed class TweenPositionY : Tween<float>
{
    public int floor;

    /// <summary>The z of the ground it lands on, added to the standing depth.</summary>
    public float groundZ;

    /// <summary>The depth it is drawn at during the fall.</summary>
    public float FinalZ;

    public override float Value
    {
        get => Node.Position.Y;
        set
        {
            var position = Node.Position;
            var p = App.Instance.m_Zorder!.GetOrderedPosition(position.WithY(value), ZLayer.Idle, floor);
            Node.Position = new Vector3(p.X, p.Y, FinalZ);
        }
    }

    /// <summary>Starts a fall; the spent tween stays on its node, disabled, and the next fall restarts it.</summary>
    public static TweenPositionY Begin(Node go, float duration, float from, float to, float groundZ, bool destroyAfter,
        TweenMethod easing, TweenFinished? finished, int floor)
    {
        var tween = Begin<TweenPositionY>(go, duration);
        (tween.Unscaled, tween.From, tween.To, tween.Method, tween.floor, tween.groundZ) = (false, from, to, easing, floor, groundZ);
        var standing = go.Get<OrderedObject>() is { } ordered
            ? ordered.GetOrderedPosition(new Vector3(go.Position.X, to, 0f), ZLayer.Idle, floor).Z
            : go.Position.Z;
        tween.FinalZ = standing + groundZ;
        tween.Finished = finished;
        return tween.JumpIfInstant(duration);
    }

    protected override float Blend(float from, float to, float factor) => (1f - factor) * from + factor * to;
}

/// <summary>Moves its node's local y alone, as the doll strip's camera does.</summary>
public sealed class TweenPositionY_NoOrder : Tween<float>
{
    public override float Value
    {
        get => Node.LocalPosition.Y;
        set => Node.LocalPosition = Node.LocalPosition.WithY(value);
    }

    protected override float Blend(float from, float to, float factor) => (1f - factor) * from + factor * to;
}

/// <summary>Moves a camera's viewport rectangle. A run of no length jumps.</summary>
public sealed class TweenCameraRect : Tween<Rect>
{
    public Engine.Rendering.Camera? mTrans;

    public override Rect Value
    {
        get => (mTrans ??= Node.Get<Engine.Rendering.Camera>())?.Viewport ?? Rect.Unit;
        set => (mTrans ??= Node.Require<Engine.Rendering.Camera>()).Viewport = value;
    }

    public static TweenCameraRect Begin(Node go, float duration, Rect to, Rect from)
    {
        var tween = Begin<TweenCameraRect>(go, duration);
        (tween.From, tween.To) = (from, to);
        return tween.JumpIfInstant(duration);
    }

    protected override Rect Blend(Rect from, Rect to, float f) => new(
        from.X * (1f - f) + to.X * f, from.Y * (1f - f) + to.Y * f,
        from.Width * (1f - f) + to.Width * f, from.Height * (1f - f) + to.Height * f);
}
