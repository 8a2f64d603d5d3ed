using Tolvane.Engine.Animation;
using Tolvane.Engine.Particles;

namespace Tolvane.House.Props;

/// <summary>An arrow of the logo printer: pressed in while held, it moves the choice one logo its way at the release.</summary>
public sealed class ClothesMashineButtonSwitch : PressInButton
{
    public SoundType m_Sound = SoundType.ClothesMashine2;

    /// <summary>+1 or -1: the way the choice moves.</summary>
    public int m_Step = 1;

    public ClothesMashineLogos? m_Logos;

    protected override void SetUp()
    {
        m_Logos = Node.Parent?.Find("Logos")?.Get<ClothesMashineLogos>();
        base.SetUp();
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        App.Instance.m_Sounds?.PlayOneShot(m_Sound);
        SwitchIcon();
    }

    public void SwitchIcon() => m_Logos?.SwitchLogo(m_Step);
}

/// <summary>
/// The printer's big button: the machine hums, its door slides open, sparks fly and the chosen logo appears on the
/// garment in the slot, then the door closes. Only a top that can carry a logo is printed on.
/// </summary>
public sealed class ClothesMashineButtonTurnOn : PressInButton
{
    /// <summary>The pauses of a print: hum, door, sparks, the print itself and the sparks dying away.</summary>
    public const float HumSeconds = 0.7f, DoorSeconds = 1f, SparkSeconds = 0.2f, PrintedSeconds = 1.1f, SettleSeconds = 0.1f;

    public SnapperHolder? m_Snapper;
    public ClothesMashineLogos? m_Logos;

    protected override void SetUp()
    {
        m_Snapper = Node.Parent?.Find("SnapperHolder")?.Get<SnapperHolder>();
        m_Logos = Node.Parent?.Find("Logos")?.Get<ClothesMashineLogos>();
        base.SetUp();
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        App.Instance.m_Sounds?.PlayOneShot(SoundType.ClothesMashine1);
        Run(Animate());
    }

    public IEnumerator<Wait> Animate()
    {
        var machine = Node.Parent!;
        var sparks = machine.Find("Particle")?.Get<ParticleSystem>();
        var sparks2 = machine.Find("Particle2")?.Get<ParticleSystem>();
        machine.Get<Animator>()?.SetTrigger("Animate");
        yield return Wait.Seconds(HumSeconds);
        var door = machine.Find("DoorSlide")?.Get<Animator>();
        door?.Play("ClothesMashineDoorsOpen");
        yield return Wait.Seconds(DoorSeconds);
        Emit(sparks, sparks2, true);
        yield return Wait.Seconds(SparkSeconds);
        CreateLogo();
        yield return Wait.Seconds(PrintedSeconds);
        Emit(sparks, sparks2, false);
        yield return Wait.Seconds(SettleSeconds);
        door?.Play("ClothesMashineDoors");
    }

    private static void Emit(ParticleSystem? a, ParticleSystem? b, bool on)
    {
        if (a is not null) a.EmissionEnabled = on;
        if (b is not null) b.EmissionEnabled = on;
    }

    /// <summary>Prints the chosen logo on the garment in the slot, in place of any logo it had.</summary>
    public void CreateLogo()
    {
        if (m_Snapper?.m_SnapObject is not ClothesSnapper { m_Parameters.m_CanAddLogo: true, m_LogoPositions: { } logos } || m_Logos is null) return;
        foreach (var child in logos.Node.Children)
        {
            if (child.Shown) child.Hide();
        }
        logos.Node.Children[m_Logos.m_Index].Show();
        logos.m_Index = m_Logos.m_Index;
    }
}
