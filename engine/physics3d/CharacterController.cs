using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Tolvane.Engine.Physics3D;

/// <summary>Which sides a move met something on.</summary>
[Flags]
public enum CollisionFlags
{
    None = 0,
    Sides = 1,
    Above = 2,
    Below = 4,
}

/// <summary>
/// An upright capsule that walks by <see cref="Move"/>: it slides along walls, climbs steps and gentle slopes, and never
/// passes through what it meets however far it goes. It has no gravity of its own. It passes over what it carries (its
/// descendants) and never pushes the body it rides on. Writing its node's position simply puts it there.
/// </summary>
public sealed partial class CharacterController : Collider
{
    /// <summary>How many times one move may turn along a surface it meets.</summary>
    private const int Slides = 4;

    public float Radius
    {
        get;
        set
        {
            field = value;
            ShapeChanged();
        }
    } = 0.5f;

    /// <summary>From the bottom to the top; under twice the radius it is a sphere.</summary>
    public float Height
    {
        get;
        set
        {
            field = value;
            ShapeChanged();
        }
    } = 2f;

    /// <summary>The tallest step it climbs without being lifted.</summary>
    public float StepOffset { get; set; } = 0.3f;

    /// <summary>The steepest ground, in degrees, that it walks up and stands on.</summary>
    public float SlopeLimit { get; set; } = 45f;

    /// <summary>The gap it keeps from what it touches, so that a ray from its feet still finds the floor.</summary>
    public float SkinWidth { get; set; } = 0.02f;

    /// <summary>Whether the last move ended on walkable ground.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>What the last move met.</summary>
    public CollisionFlags CollisionFlags { get; private set; }

    /// <summary>The last move over the length of a frame or step.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Moves by <paramref name="motion"/>, as far as the world lets it, and says what it met.</summary>
    public CollisionFlags Move(Vector3 motion)
    {
        if (!IsActive || Body is null) return CollisionFlags.None;
        var system = PhysicsSystem.Current;
        var start = Node.Position;
        var position = GetOutOfOverlaps(system, start);
        var flags = CollisionFlags.None;
        var grounded = false;

        var across = motion.WithY(0f);
        var rise = across == Vector3.Zero ? 0f : Reach(system, position, Vector3.Up, StepOffset, out _);
        var climbed = position + Vector3.Up * rise;
        climbed = Slide(system, climbed, across, ref flags);
        if (motion.Y > 0f) climbed = Slide(system, climbed, Vector3.Up * motion.Y, ref flags);
        var drop = rise + MathF.Max(-motion.Y, 0f);
        if (drop > 0f)
        {
            var fell = Reach(system, climbed, Vector3.Down, drop, out var ground);
            var landing = climbed + Vector3.Down * fell;
            if (ground is { } floor && rise > 0f && !IsWalkable(floor.Normal) && !StandsOnLevel(system, landing))
            {
                // The step led onto ground too steep to stand on: walk on the level instead.
                (flags, climbed) = (CollisionFlags.None, Slide(system, position, across, ref flags));
                fell = Reach(system, climbed, Vector3.Down, MathF.Max(-motion.Y, 0f), out ground);
            }
            climbed += Vector3.Down * fell;
            if (ground is { } reached)
            {
                flags |= CollisionFlags.Below;
                grounded = IsWalkable(reached.Normal);
            }
        }

        (IsGrounded, CollisionFlags) = (grounded, flags);
        Velocity = (climbed - start) / Time.Delta;
        Node.Position = climbed;
        return flags;
    }

    internal override void MakeShapes(Vector3 scale, List<ShapePart> parts)
    {
        var across = MathF.Max(scale.X, scale.Z);
        parts.Add(new ShapePart(ShapeSizes.Capsule(Radius * across, Height * scale.Y), Center * scale, Quaternion.Identity));
    }

    private bool IsWalkable(Vector3 normal) => normal.Y >= MathF.Cos(SlopeLimit * Maths.ToRadians) - 1e-4f;

    /// <summary>
    /// Whether the ground straight below the middle is walkable. Resting on the edge of a step, the capsule meets a steep
    /// normal, though what lies under it is level.
    /// </summary>
    private bool StandsOnLevel(PhysicsSystem system, Vector3 position)
    {
        var (bottom, _, radius) = Ends(position);
        var reach = radius + StepOffset + SkinWidth;
        return system.Casts.Ray(bottom, Vector3.Down, reach, system.Layers.MaskFor(Node.Layer), out var hit, solid: true) &&
            IsWalkable(hit.Normal);
    }

    /// <summary>Moves along a way, turning along what it meets: up gentle slopes, along walls.</summary>
    private Vector3 Slide(PhysicsSystem system, Vector3 position, Vector3 move, ref CollisionFlags flags)
    {
        var level = move.Y == 0f;
        for (var turn = 0; turn < Slides; turn++)
        {
            var length = move.Length();
            if (length < Maths.Tiny) break;
            var travel = Reach(system, position, move / length, length, out var hit);
            position += move / length * travel;
            if (hit is not { } met) break;
            var left = move / length * (length - travel);
            var normal = met.Normal;
            if (level && IsWalkable(normal))
            {
                left = left.OnPlane(normal).Normalized * left.Length();
            }
            else
            {
                if (level) normal = normal.WithY(0f).Normalized;
                left = left.OnPlane(normal);
                flags |= normal.Y < -0.5f ? CollisionFlags.Above : CollisionFlags.Sides;
            }
            move = left;
        }
        return position;
    }
}
