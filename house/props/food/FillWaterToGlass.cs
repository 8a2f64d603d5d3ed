using Tolvane.Engine.Particles;
using Tolvane.Engine.Planar;
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Tweens;

namespace Tolvane.House.Props;

/// <summary>
/// A vessel with a level from 0 to 1. Held near another vessel that it found in its trigger, it tilts towards it and
/// pours: its level falls and the other's rises at one unit a second, in its colour, with the sound of water.
/// </summary>
public class FillWaterToGlass : InteractableObject, ITriggerListener2D
{
    /// <summary>How near the receiver must be to the vessel's lip, and how far the vessel tilts to pour.</summary>
    public const float PourReach = 0.5f, TiltAngle = 30f, TiltSeconds = 0.2f, RetestSeconds = 1f;

    public static readonly Vector3 Lip = new(0f, 0.1f, 0f);

    public float m_Value;
    public Node? m_Source;
    public Material? m_Material;
    public FillWaterToGlass? m_Glass;
    public bool m_Entered;
    public bool m_Distance;
    public float m_ColliderTimer;
    public bool m_CanRecieveWater;
    public bool m_CanGiveWater;

    protected override void SetUp()
    {
        base.SetUp();
        FindMaterial();
    }

    public virtual void StartPour()
    {
    }

    public virtual void EndPour()
    {
    }

    public virtual void FindMaterial()
    {
    }

    public virtual void SetWaterLevel(float delta) => m_Value = Math.Clamp(m_Value + delta, 0f, 1f);

    public virtual void SetColor(Color c)
    {
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!m_CanGiveWater && other.Node.Get<FillableMouth>() is null) return;
        if (other.Node.Get<FillWaterToGlass>() is { } receiver && receiver != this && !m_Entered)
        {
            m_Glass = receiver;
            m_Entered = true;
        }
    }

    public void OnTriggerStay2D(Collider2D other)
    {
        m_ColliderTimer += Time.PhysicsStep;
        if (m_ColliderTimer <= RetestSeconds) return;
        OnTriggerEnter2D(other);
        m_ColliderTimer = 0f;
    }

    public void OnTriggerLeave2D(Collider2D other)
    {
        if (other.Node.Get<FillWaterToGlass>() is null || !m_Pressed || !m_Entered) return;
        LetGoOfGlass();
    }

    /// <summary>Stops pouring and forgets the vessel it found, which may be gone by now: eaten, or taken off the floor.</summary>
    private void LetGoOfGlass()
    {
        TweenRotation.Begin(Node, TiltSeconds, Vector3.Zero);
        PlayWaterSound(false);
        if (m_Glass.Exists()) m_Glass.EndPour();
        m_Glass = null;
        m_Entered = false;
        m_Distance = false;
    }

    public bool IsCloseEnough() => m_Glass is not null && Vector2.Distance(m_Glass.Node.Position.XY, (Node.Position + Lip).XY) < PourReach;

    public bool IsCloseTrigger()
    {
        if (m_Distance) return false;
        m_Distance = true;
        return true;
    }

    public void PlayWaterSound(bool on)
    {
        if (on)
        {
            if (!m_Source.Exists()) m_Source = App.Instance.m_Sounds?.CreateAudioShot(SoundType.Water);
        }
        else if (m_Source.Exists()) m_Source.Destroy();
    }

    public void RotateToTarget() =>
        TweenRotation.Begin(Node, TiltSeconds, new Vector3(0f, 0f, m_Glass!.Node.Position.X > Node.Position.X ? -TiltAngle : TiltAngle));

    public void RotateToIdle()
    {
        if (Node.Get<MountRefactor>() is { m_IsMounted: true }) return;
        TweenRotation.Begin(Node, TiltSeconds, Vector3.Zero);
    }

    public override void ActionStay(Vector3 position)
    {
        base.ActionStay(position);
        if (m_Glass is not null && !m_Glass.Exists()) LetGoOfGlass();
        if (!m_Entered || m_Glass is not { } glass || !(m_CanGiveWater || glass.Node.Get<FillableMouth>() is not null) || !glass.m_CanRecieveWater) return;
        if (IsCloseEnough())
        {
            if (IsCloseTrigger())
            {
                PlayWaterSound(true);
                RotateToTarget();
                glass.StartPour();
            }
            if (m_Material is not null && glass.m_Value < 1f) glass.SetColor(m_Material.Color);
            if (glass.m_Value < 1f && m_Value > 0f)
            {
                glass.SetWaterLevel(Time.Delta);
                SetWaterLevel(-Time.Delta);
                return;
            }
            glass.EndPour();
            RotateToIdle();
            PlayWaterSound(false);
        }
        else if (m_Distance)
        {
            glass.EndPour();
            m_Distance = false;
            RotateToIdle();
            PlayWaterSound(false);
        }
    }

    public override void ActionUp(Vector3 position)
    {
        if (m_Glass.Exists()) m_Glass.EndPour();
        base.ActionUp(position);
        PlayWaterSound(false);
        m_Distance = false;
        RotateToIdle();
    }
}

/// <summary>A doll's mouth as a vessel: it drinks what is poured into it and never fills.</summary>
public sealed class FillableMouth : FillWaterToGlass
{
    protected override void SetUp()
    {
        base.SetUp();
        m_CanRecieveWater = true;
    }

    private Character? Doll => Node.Get<HatTrigger>()?.m_Parent ?? Node.GetAbove<Character>();

    public override void StartPour() => Doll?.PlayFacialExpressionFast(ExpressionType.Drink, default);

    public override void EndPour() => Doll?.PlayFacialExpressionFast(ExpressionType.Neutral, default);

    public override void SetWaterLevel(float delta)
    {
    }
}

/// <summary>A pot whose water is a picture that rises from its empty place to its full one.</summary>
public sealed class FillableWater : FillWaterToGlass
{
    public Node? m_Water;
    public Vector3 m_Empty;
    public Vector3 m_Full;

    protected override void SetUp()
    {
        m_Water = Node.Find("PotWater");
        if (m_Water is not null) m_Empty = m_Water.LocalPosition;
        base.SetUp();
        SetWaterLevel(0f);
    }

    public override void SetWaterLevel(float delta)
    {
        base.SetWaterLevel(delta);
        if (m_Water is not null) m_Water.LocalPosition = Vector3.Lerp(m_Empty, m_Full, m_Value);
    }

    public override void SetColor(Color c)
    {
        if (m_Water?.Get<SpriteRenderer>() is { } water) water.Color = c;
    }
}

/// <summary>A cup or glass whose drink is a see-through surface that grows more solid as it fills.</summary>
public sealed class FillableWaterGlass : FillWaterToGlass
{
    public override void FindMaterial() => m_Material = Node.Find("PotWater")?.Get<MeshRenderer>()?.Materials is [var first, ..] ? first : null;

    public override void SetColor(Color c)
    {
        if (m_Material is not null) m_Material.Color = c with { A = m_Material.Color.A };
    }

    public override void SetWaterLevel(float delta)
    {
        base.SetWaterLevel(delta);
        m_Material?.SetFloat(Material.AlphaName, m_Value);
    }
}

/// <summary>
/// The teapot: lifted, it tips forward and tea runs from its spout into the pot under it. It never runs dry.
/// </summary>
public sealed class TeaPot : GravityObject
{
    public const float TipAngle = 36f, TipSeconds = 0.2f, Below = 0.1f, Reach = 0.5f;

    public Color m_Color = Color.Hex(0xC9864A);
    public LayerMask m_MaskWater = LayerMask.Of(FoodTags.VesselLayer);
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
        TweenRotation.Begin(Node, TipSeconds, new Vector3(0f, 0f, TipAngle));
        m_Particles?.EnableEmission(true);
    }

    public override void ActionStay(Vector3 position)
    {
        base.ActionStay(position);
        var from = (m_Particles?.Node.Position ?? Node.Position) - new Vector3(0f, Below, 0f);
        var hit = Physics2D.Raycast(from.XY, new Vector2(0f, -1f), Reach, m_MaskWater);
        if (hit.Collider?.Node.Get<FillableWater>() is not { } pot) return;
        pot.SetColor(m_Color);
        pot.SetWaterLevel(Time.Delta);
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        TweenRotation.Begin(Node, TipSeconds, Vector3.Zero);
        m_Particles?.EnableEmission(false);
    }
}
