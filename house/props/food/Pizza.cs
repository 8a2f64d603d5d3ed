using Tolvane.Engine.Particles;
using Tolvane.Engine.Planar;
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Tweens;

namespace Tolvane.House.Props;

/// <summary>The rolling pin: it dusts flour while it rolls over a dough.</summary>
public sealed class RollingPin : GravityObject
{
    public bool m_InRollTrigger;
    public Node? m_Trails;
    public ParticleSystem? m_Particle;

    protected override void SetUp()
    {
        base.SetUp();
        m_Particle = Node.Find("Particle")?.Get<ParticleSystem>();
        m_Particle?.EnableEmission(false);
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        m_Particle?.EnableEmission(false);
    }
}

/// <summary>
/// A ball of dough from the stack. Rolled over with the pin for long enough, it flattens into a pizza base that takes
/// toppings and can be baked; a pin held still does not roll.
/// </summary>
public sealed class Dough : Component, ITriggerListener2D
{
    /// <summary>How long the pin must roll, and how far it must move in a frame for the frame to count.</summary>
    public const float RollSeconds = 1.3f, LeastMove = 0.05f;

    public int m_ProductCount;
    public bool m_Rolled;
    public RollingPin? m_Pin;
    public Vector3 m_LastPosition;
    public float m_Timer;

    private bool Taken => Node.Get<ObjectInstanceCreator>() is not { m_Dublicated: false };

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (m_Rolled || !Taken || other.Node.Get<RollingPin>() is not { } pin) return;
        m_Pin = pin;
        m_Pin.m_Particle?.EnableEmission(true);
        m_Pin.m_InRollTrigger = true;
    }

    /// <summary>Only the pin leaving stops the rolling: a topping or a crumb brushing past does not.</summary>
    public void OnTriggerLeave2D(Collider2D other)
    {
        if (m_Rolled || m_Pin is null || other.Node.Get<RollingPin>() != m_Pin) return;
        m_Pin.m_Particle?.EnableEmission(false);
        m_Pin.m_InRollTrigger = false;
        m_Pin = null;
    }

    protected override void OnFrame()
    {
        if (m_Rolled || m_Pin is not { } pin || !Taken) return;
        var at = pin.Node.Position;
        if (Vector3.Distance(at, m_LastPosition) <= LeastMove) return;
        m_LastPosition = at;
        m_Timer += Time.Delta;
        if (m_Timer > RollSeconds) Roll();
    }

    private void Roll()
    {
        if (Node.Get<TweenSpriteColor>() is { } fade) fade.Enabled = true;
        if (Node.Get<SpriteRenderer>() is { } ball) ball.Enabled = false;
        var pizza = Node.Find("Pizza");
        pizza?.Show();
        // The flat base is wider than the ball was: toppings and fingers find it anywhere on it.
        if (pizza?.Get<SpriteRenderer>()?.Sprite is { } flat && Node.Get<BoxCollider2D>() is { } shape) shape.Size = flat.Size;
        m_Rolled = true;
        Node.LocalScale = Vector3.One;
        m_Pin?.m_Particle?.EnableEmission(false);
        Node.Find("Particle_Puff")?.Show();
        App.Instance.m_Sounds?.PlayOneShot(SoundType.Bling);
    }
}

/// <summary>A topping: let go over a rolled pizza base within reach, it sticks on, each new one over the last.</summary>
public sealed class PizzaPart : MountOnly
{
    /// <summary>Toppings are pulled to within this of the base's middle, then spread wider to suit its oval.</summary>
    public const float MostReach = 1.6f, Widen = 1.3f;

    public override bool CanAddToTarget(Node g) =>
        m_Pressed && !m_IsMounted && !m_Targets.Contains(g) && g.Get<Dough>() is { m_Rolled: true };

    public override void SetClosestTarget()
    {
        m_CurrentMount = null;
        var best = m_MinDistance;
        foreach (var target in m_Targets)
        {
            if (!target.Exists()) continue;
            var distance = Vector2.Distance(Node.Position.XY, target.Position.XY);
            if (distance >= best) continue;
            m_CurrentMount = target;
            best = distance;
        }
    }

    public override void ApplyMountVisual(bool withSound)
    {
        m_IsMounted = true;
        var dough = m_CurrentMount!.Get<Dough>()!;
        var n = dough.m_ProductCount++;
        var at = Node.LocalPosition.XY;
        if (at.Length() > MostReach) at = at.Normalized * MostReach;
        Node.LocalPosition = new Vector3(at.X * Widen, at.Y, -0.005f * n - 0.001f);
        App.Instance.m_Sounds?.PlayOneShot(SoundType.WearClothes);
        App.Instance.m_Particles?.CreateParticle(ParticleType.ClothesWear, Node.Position, 2f);
        if (Node.Get<BoxCollider2D>() is { } box) box.Enabled = false;
    }
}
