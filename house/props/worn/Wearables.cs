using Tolvane.Engine.Particles;

namespace Tolvane.House.Props;

/// <summary>Glasses: they sit on the doll's eyes, at the height its open eyes are drawn at.</summary>
public sealed class GlassesMount : MountRefactor
{
    public override void SetParent(Node t)
    {
        if ((t.Find("Eyes") ?? t.Parent?.Find("Eyes")) is { } eyes) Node.SetParent(eyes);
    }

    public override void ApplyMountVisual(IMountZone ct)
    {
        m_IsMounted = true;
        Node.LocalAngles = m_Rotation;
        Node.LocalScale = m_Scale;
        var open = Node.Parent?.Find("EyesOpen")?.LocalPosition.Y ?? m_Position.Y;
        Node.LocalPosition = new Vector3(m_Position.X, open, m_Position.Z);
        EnableColliders(false);
    }
}

/// <summary>A necklace or bracelet that twinkles for a moment when it is put on.</summary>
public sealed class JeweleryMount : MountRefactor
{
    public const float SparkleSeconds = 0.3f;

    public ParticleSystem? m_Particle;

    protected override void SetUp()
    {
        m_Particle = Node.Find("Particle")?.Get<ParticleSystem>();
        m_Particle?.EnableEmission(false);
        base.SetUp();
    }

    public override void ApplyMountVisual(IMountZone ct)
    {
        base.ApplyMountVisual(ct);
        Run(Sparkle());
    }

    private IEnumerator<Wait> Sparkle()
    {
        m_Particle?.EnableEmission(true);
        yield return Wait.Seconds(SparkleSeconds);
        m_Particle?.EnableEmission(false);
    }
}

/// <summary>A jewel that hangs only on its own stand, and only while the stand is free.</summary>
public sealed class JeweleryMountOnly : MountOnly
{
    /// <summary>The name of the stand it belongs on.</summary>
    public string m_TargetName = "";

    protected override void SetUp()
    {
        base.SetUp();
        if (m_CurrentMount is not null) ApplyMountVisual(false);
    }

    public override bool CanAddToTarget(Node g) =>
        m_Pressed && !m_IsMounted && !m_Targets.Contains(g) && g.Name == m_TargetName && g.Get<SnapperHolder>() is not { m_HoldingObject: true };

    public override void ApplyMountVisual(bool withSound)
    {
        base.ApplyMountVisual(withSound);
        if (withSound) App.Instance.m_Sounds?.PlayOneShot(SoundType.WearClothes);
        if (m_CurrentMount?.Get<SnapperHolder>() is { } stand) stand.m_HoldingObject = true;
    }

    public override void ResetVisual()
    {
        base.ResetVisual();
        if (m_CurrentMount?.Get<SnapperHolder>() is { } stand) stand.m_HoldingObject = false;
    }
}

/// <summary>A baseball glove, worn on either hand: on the left it is mirrored both ways, on the right turned over.</summary>
public sealed class BaseBallGlove : ArmsUpMount
{
    public override void ApplyMountVisual(IMountZone ct)
    {
        var (r, s, p) = (m_Rotation, m_Scale, m_Position);
        m_Trigger = ct;
        m_IsMounted = true;
        if (ct.Node.Name == LeftHandZone)
        {
            Node.LocalAngles = r;
            Node.LocalScale = new Vector3(-s.X, -s.Y, s.Z);
            Node.LocalPosition = -p;
        }
        else
        {
            Node.LocalAngles = r with { Z = -r.Z };
            Node.LocalScale = s with { Y = -s.Y };
            Node.LocalPosition = new Vector3(p.X, -p.Y, -p.Z);
        }
    }
}
