using Tolvane.Engine.Planar;
using Tolvane.Engine.Tweens;

namespace Tolvane.House;

/// <summary>
/// Drops released objects onto the ground below them: three rays straight down from the foot line, the shortest hit
/// decides, and a fall tween carries the object there. An object left hanging over a step is pushed onto the higher side.
/// </summary>
public sealed class GravityManager : MainComponent
{
    /// <summary>How far down the rays look.</summary>
    public const float RayLength = 100f;

    /// <summary>An object this near its ground lands on the spot.</summary>
    public const float LandingGap = 0.1f;

    /// <summary>A step between the feet of at least this much pushes the object onto the higher side.</summary>
    public const float LedgeStep = 0.3f;

    private const float GrazeTolerance = 1e-3f;

    /// <summary>The objects whose fall is in progress; none is ever in two falls.</summary>
    public List<Node> m_FallingObjects = [];

    public bool IsAlreadyFalling(GravityObject go) => m_FallingObjects.Contains(go.Node);

    public void ApplyGravity(GravityObject go, bool useSounds, Vector3 offset)
    {
        if (IsAlreadyFalling(go)) return;
        m_FallingObjects.Add(go.Node);
        var hits = CastFeet(go, offset);
        var (distance, target, hit) = CalcDistanceAndTarget(hits);
        if (distance > LandingGap) TweenVertical(go, distance, target, hit, useSounds);
        else
        {
            var position = go.GetOrderedPosition(go.Node.Position, ZLayer.Idle, go.m_PFloor);
            if (hit.Collider is { } ground) position.Z += ground.Node.Position.Z;
            go.Node.Position = position;
            HitGround(go, hit, useSounds);
        }
        if (offset == Vector3.Zero) TweenHorizontal(hits, distance, go);
    }

    /// <summary>The nearest of the hits; a ray that found nothing counts as distance 0, and on ties the later ray wins.</summary>
    public (float Distance, Vector2 Target, RaycastHit2D Hit) CalcDistanceAndTarget(RaycastHit2D[] hits)
    {
        var chosen = NearestOf(hits);
        return (chosen.Distance, chosen.Point, chosen);
    }

    public void TweenVertical(GravityObject go, float distance, Vector2 target, RaycastHit2D hit, bool useSound)
    {
        go.SetFalling(true);
        var groundZ = hit.Collider?.Node.Position.Z ?? 0f;
        var speed = go.m_FallMethod == TweenMethod.BounceIn ? 5f : 10f;
        var duration = Math.Clamp(distance / speed, 0.1f, 2f);
        var footY = go.m_Bottom?.m_Center.Y ?? 0f;
        TweenPositionY.Begin(go.Node, duration, go.Node.Position.Y, target.Y - footY, groundZ, true, go.m_FallMethod,
            () => HitGround(go, hit, useSound), go.m_PFloor);
    }

    /// <summary>Pushes an object whose one foot hangs over a step towards the higher ground, until that foot is over its edge.</summary>
    public void TweenHorizontal(RaycastHit2D[] hits, float distance, GravityObject go)
    {
        var (dl, dr) = (hits[0].Distance, hits[2].Distance);
        var hangsLeft = dl > dr;
        var near = hangsLeft ? dr : dl;
        var far = hangsLeft ? dl : dr;
        if (MathF.Abs(far - near) < LedgeStep) return;
        var foot = FootPoint(go, hangsLeft ? 0 : 2);
        // A hair below the higher ground's top, so that the ray meets its edge rather than grazing it.
        var origin = new Vector2(foot.X, foot.Y - near - GrazeTolerance);
        var direction = hangsLeft ? Vector2.UnitX : -Vector2.UnitX;
        var h = Physics2D.Raycast(origin, direction, RayLength, go.m_Mask).Distance;
        var x = go.Node.Position.X;
        TweenPositionX.Begin(go.Node, Math.Clamp(distance / 10f, 0.1f, 2f), x, hangsLeft ? x + h : x - h, true, TweenMethod.EaseIn, null);
    }

    /// <summary>The landing: the elevator takes riders, dolls keep apart, the drop sounds and the landing callbacks run.</summary>
    public void HitGround(GravityObject go, RaycastHit2D hit, bool useSounds)
    {
        m_FallingObjects.Remove(go.Node);
        go.SetFalling(false);
        if (hit.Collider is not { } ground || !go.Node.Exists()) return;
        var app = App.Instance;
        if (app.m_Camera?.m_ElevatorCollider is { } car && ground.Node == car.Node) go.MoveToElevator();
        if (go.Node.Get<IDoll>() is not null) app.m_Reposition?.RepositionCharacters();
        if (useSounds) go.DropSound();
        foreach (var gravity in go.Node.GetAll<GravityObject>()) gravity.m_HitGroundDelegate?.Invoke();
    }

    /// <summary>The three downward rays from the left, centre and right foot points, shifted by the offset.</summary>
    public static RaycastHit2D[] CastFeet(GravityObject go, Vector3 offset)
    {
        var hits = new RaycastHit2D[3];
        for (var i = 0; i < 3; i++)
        {
            var origin = FootPoint(go, i) + offset;
            hits[i] = Physics2D.Raycast(origin.XY, -Vector2.UnitY, RayLength, go.m_Mask);
        }
        return hits;
    }

    public static RaycastHit2D NearestOf(RaycastHit2D[] hits)
    {
        var chosen = hits[0];
        for (var i = 1; i < hits.Length; i++)
        {
            if (hits[i].Distance <= chosen.Distance) chosen = hits[i];
        }
        return chosen;
    }

    private static Vector3 FootPoint(GravityObject go, int index) => go.m_Bottom?.GetPointByIndex(index) ?? go.Node.Position;
}
