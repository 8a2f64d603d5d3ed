/*
 * Drives three tools held by the finger: an ice-cream scoop, a squeeze bottle, and a sprinkle
 * shaker built on the bottle. Trigger callbacks keep m_Triggers, the tubs in touch with the
 * seconds each was held, and ActionStay runs the nearest tub's clock until the scoop loads.
 * m_Picked decides what contact means: empty, the scoop gathers tubs; loaded, it offers its ball
 * to a cone. The shaker inherits tilt and spray and adds a downward ray to find the cone.
 */
using Tolvane.Engine.Animation;
using Tolvane.Engine.Particles;
using Tolvane.Engine.Planar;
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Tweens;

namespace Tolvane.House.Props;

/// <summary>
/// The ice-cream scoop: held over a tub for a moment it scoops a ball of the tub's colour, and touched to a cone it
/// puts the ball on. Loaded, it drags heavily behind the finger for a second.
/// </summary>
public sealed class IceCreamPicker : GravityObject, ITriggerListener2D
{
    public const float ScoopSeconds = 0.6f, RetestSeconds = 0.5f, LoadedSpeed = 0.5f, FreeSpeed = 100f, LoadedSeconds = 1f;

    public float m_Speed = FreeSpeed;
    public bool m_Picked;
    public float m_TimerCollider = 1f;
    public float m_Timer;
    public Animator? m_Animator;
    public SpriteRenderer? m_IceSprite;
    public IceCreamPot? m_Trigger;
    public List<IceCreamPot> pickers = [];
    public List<float> timers = [];
    public Dictionary<IceCreamPot, float> m_Triggers = [];

    protected override void SetUp()
    {
        base.SetUp();
        m_Animator = Node.Find("Anim")?.Get<Animator>();
        m_IceSprite = Node.Find("Anim/IceCream")?.Get<SpriteRenderer>();
    }

    public override void ProcessMovement(Vector3 position)
    {
        if (!m_CanDrag) return;
        var target = WorldPoint(position) - m_StartDragOffset;
        if (m_CanOrderWhileDragging) target = GetOrderedPosition(target, ZLayer.Selected, m_PFloor);
        var gap = target - Node.Position;
        // The farthest the scoop may go this frame: at 0.02 s a frame, 2 units free but 0.01
        // loaded. A target within the step is taken exactly, which avoids overshooting it.
        var step = m_Speed * Time.Delta;
        Node.Position = gap.Length() <= step ? target : Node.Position + gap.Normalized * step;
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!m_Pressed) return;
        if (!m_Picked && other.Node.Get<IceCreamPot>() is { } tub)
        {
            m_Triggers.TryAdd(tub, 0f);
            m_Trigger = tub;
            m_Timer = 0f;
        }
        else if (m_Picked && other.Node.Get<IceCream>() is { } cone && cone.AddIceCream(m_IceSprite?.Color ?? Color.White))
        {
            // A cone with five balls also returns true, since the extra ball topples off it, so
            // the scoop empties then too.
            m_Animator?.SetTrigger("Put");
            m_Picked = false;
        }
    }

    /// <summary>
    /// Repeats the enter test during contact, because a tub or cone already touched when the scoop
    /// is pressed, loaded or emptied brings no new enter event.
    /// </summary>
    public void OnTriggerStay2D(Collider2D other)
    {
        m_TimerCollider -= Time.PhysicsStep;
        if (m_TimerCollider >= 0f) return;
        OnTriggerEnter2D(other);
        m_TimerCollider = RetestSeconds;
    }

    public void OnTriggerLeave2D(Collider2D other)
    {
        if (m_Pressed && other.Node.Get<IceCreamPot>() is { } tub) m_Triggers.Remove(tub);
    }

    public override void ActionStay(Vector3 position)
    {
        base.ActionStay(position);
        if (GetNearestIce() is not { } nearest) return;
        if (m_Picked)
        {
            // A loaded scoop holds the nearest tub's clock at zero, so scooping again takes the
            // full time.
            m_Triggers[nearest] = 0f;
            return;
        }
        pickers = [.. m_Triggers.Keys];
        timers = [.. m_Triggers.Values];
        // Only the nearest tub gains time. With 0.25 s frames it reads 0.25, 0.5, then 0.75, and
        // the third frame scoops.
        var held = m_Triggers[nearest] + Time.Delta;
        m_Triggers[nearest] = held;
        if (held <= ScoopSeconds) return;
        if (m_IceSprite is not null) m_IceSprite.Color = nearest.Node.Get<ObjectColor>()?.m_Color ?? Color.White;
        Run(DecreaseSpeed());
        m_Animator?.SetTrigger("Pick");
        m_Triggers[nearest] = 0f;
        m_Picked = true;
        // The tub must be registered again before it can be scooped again, and OnTriggerEnter2D
        // does that only while the scoop is empty.
        m_Triggers.Remove(nearest);
    }

    public IceCreamPot? GetNearestIce()
    {
        IceCreamPot? nearest = null;
        var best = float.MaxValue;
        foreach (var tub in m_Triggers.Keys)
        {
            var distance = Vector3.Distance(tub.Node.Position, Node.Position);
            if (distance >= best) continue;
            (nearest, best) = (tub, distance);
        }
        return nearest;
    }

    public void SetColor(Color c)
    {
        if (m_IceSprite is not null) m_IceSprite.Color = c;
    }

    /// <summary>
    /// Limits the drag to half a unit over the loaded second, then restores full speed whether or
    /// not the ball was put down.
    /// </summary>
    public IEnumerator<Wait> DecreaseSpeed()
    {
        m_Speed = LoadedSpeed;
        yield return Wait.Seconds(LoadedSeconds);
        m_Speed = FreeSpeed;
    }
}

/// <summary>A squeeze bottle: it tips and sprays while held, and stands up again when let go anywhere but on a holder.</summary>
public class Tomato : GravityObject
{
    public float m_Angle = 35f;
    public ParticleSystem? m_Particles;

    protected override void SetUp()
    {
        base.SetUp();
        m_Particles = Node.Find("Particle")?.Get<ParticleSystem>();
        m_Particles?.EnableEmission(false);
    }

    public override void ActionDown(Vector3 position)
    {
        base.ActionDown(position);
        TweenRotation.Begin(Node, 0.2f, new Vector3(0f, 0f, m_Angle));
        m_Particles?.EnableEmission(true);
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        m_Particles?.EnableEmission(false);
        // With an up event in reach the bottle keeps its tilt here; only without one does it turn
        // back upright.
        if (Node.Get<InteractableObject>()!.GetClosestEvent(m_ExtraUpEvent, ignoreDistance: false, useRaycast: false) is null)
            TweenRotation.Begin(Node, 0.2f, Vector3.Zero);
    }
}

/// <summary>The sprinkle shaker: shaken over a cone it sprinkles the balls on it, once, until it has passed something else.</summary>
public sealed class Sift : Tomato
{
    public const float Below = 0.25f, Reach = 0.5f;

    public bool m_SiftAdded;
    public IceCream? m_LastHit;

    /// <summary>The sprinkles' colour; none at all sprinkles every colour.</summary>
    public Color m_Color;

    public LayerMask m_MaskWater = LayerMask.Of(FoodTags.ConeLayer);

    public override void ActionStay(Vector3 position)
    {
        base.ActionStay(position);
        // The ray covers the space from 0.25 to 0.75 below the spout.
        var from = (m_Particles?.Node.Position ?? Node.Position) - new Vector3(0f, Below, 0f);
        var hit = Physics2D.Raycast(from.XY, new Vector2(0f, -1f), Reach, m_MaskWater);
        if (hit.Collider is null) return;
        var cone = hit.Collider.Node.Get<IceCream>();
        if (cone is not null && !m_SiftAdded)
        {
            cone.AddSift(m_Color);
            m_SiftAdded = true;
            m_LastHit = cone;
        }
        // Re-arms the shaker when the ray meets something other than the last cone. Going from
        // cone A straight to B, the first frame on B only clears the flag and the next one
        // sprinkles. A ray that hits nothing returns earlier and leaves the flag set.
        if (cone != m_LastHit) m_SiftAdded = false;
    }
}
