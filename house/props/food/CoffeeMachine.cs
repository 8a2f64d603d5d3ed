using Tolvane.Engine.Animation;
using Tolvane.Engine.Particles;
using Tolvane.Engine.Planar;
using Tolvane.Engine.Tweens;

namespace Tolvane.House.Props;

/// <summary>
/// The coffee machine's button: each tap grinds, serves a new cup that glides under the spout and fills it with coffee.
/// A pot standing under the spout when the coffee runs is filled first. A served cup can be carried off once it is full.
/// </summary>
public sealed class CoffeBoxButton : PressInButton
{
    public const float GrindSeconds = 1.5f, StreamDelay = 0.4f, StreamReach = 0.5f, CupReach = 5f;

    /// <summary>How much of a cup one frame of coffee fills, and for how many frames it runs: the cup is full after 100.</summary>
    public const float FillPerFrame = 0.01f;

    public const int FillFrames = 101;

    public Color m_Color = Color.Hex(0x7A4A2A);
    public Node? m_CoffeCupReference;
    public ParticleSystem? m_Particle;
    public LayerMask m_MaskWater = LayerMask.Of(FoodTags.VesselLayer);

    private Node? Machine => Node.Parent;

    protected override void SetUp()
    {
        m_Particle = Machine?.Find("Particle")?.Get<ParticleSystem>();
        m_Particle?.EnableEmission(false);
        m_CoffeCupReference = Machine?.Find("CoffeCupReference");
        base.SetUp();
    }

    public override void ActionClick(Vector3 position)
    {
        Machine?.Get<SimpleAnimation>()?.Play();
        App.Instance.m_Sounds?.PlayOneShot(SoundType.CoffeMashine2);
        Run(CreateCup());
        base.ActionClick(position);
    }

    public IEnumerator<Wait> CreateCup()
    {
        yield return Wait.Seconds(GrindSeconds);
        var from = (m_Particle?.Node.Position ?? Node.Position) - new Vector3(0f, 0.1f, 0f);
        var hit = Physics2D.Raycast(from.XY, new Vector2(0f, -1f), StreamReach, m_MaskWater);
        if (hit.Collider?.Node is { } pot && pot.Get<FillableWater>() is not null)
        {
            Run(EnableParticles(pot));
            yield return Wait.Frame;
        }
        if (m_CoffeCupReference is not { } template || Machine is not { } machine) yield break;
        var cup = template.Copy(template.Position, Quaternion.Identity, machine);
        cup.Get<InteractableObject>()?.AddEvent(ActionType.Down, Node, () => cup.SetParent(App.Instance.GetCurrentFloorObject()), CupReach);
        if (cup.Get<TweenLocalPosition>() is { } glide) glide.Finished = () => Run(EnableParticles(cup));
        cup.Show();
    }

    /// <summary>The stream runs into a vessel for its frames, a little each frame.</summary>
    public static IEnumerator<Wait> Fill(FillWaterToGlass? vessel)
    {
        for (var frame = 0; frame < FillFrames; frame++)
        {
            vessel?.SetWaterLevel(FillPerFrame);
            yield return Wait.Frame;
        }
    }

    /// <summary>Coffee runs into the vessel, frame by frame, and the vessel is free to carry away when it is full.</summary>
    public IEnumerator<Wait> EnableParticles(Node g)
    {
        yield return Wait.Seconds(StreamDelay);
        m_Particle?.EnableEmission(true);
        m_Particle?.SetStartColor(m_Color);
        // Any vessel takes the coffee: the cups served here, and a pot set under the spout.
        var vessel = g.Get<FillWaterToGlass>();
        vessel?.SetColor(m_Color);
        yield return Wait.For(CoffeBoxButton.Fill(vessel));
        if (g.Get<GravityObject>() is { } gravity) gravity.m_CanDrag = true;
        m_Particle?.EnableEmission(false);
        App.Instance.m_Sounds?.PlayOneShot(SoundType.CoffeMashine3);
    }
}

/// <summary>
/// A cup seat on a machine: a cup set down on it glides into place, and after the machine's show the stream fills it in
/// the stream's colour.
/// </summary>
public sealed class DrinksMashineSnapperHolder : SnapperHolder
{
    public const string CoffeeMachineName = "CoffeMashine";

    public const float CoffeeSeconds = 1.9f, OtherSeconds = 0.5f, GlideIn = 0.3f, TakeReach = 5f;


    public bool m_Animate;
    public SoundType m_AnimationSound = SoundType.CoffeMashine2;
    public SoundType m_FillSound = SoundType.WaterPour;
    public ParticleSystem? m_Particle;

    protected override void SetUp()
    {
        base.SetUp();
        m_Particle?.EnableEmission(false);
    }

    public override void MoveToHolder(Node g, Vector3 offset, bool withSound)
    {
        var foot = g.Get<ObjectBottom>()?.m_Center ?? Vector3.Zero;
        var target = Node.Position with { Z = Node.Position.Z - 0.1f } - foot + offset;
        TweenPosition.Begin(g, GlideIn, target, g.Position, () => Run(EnableParticles(g)), TweenMethod.EaseInOut);
        g.SetParent(Node);
    }

    public IEnumerator<Wait> EnableParticles(Node g)
    {
        var machine = Node.Parent;
        if (m_Animate)
        {
            App.Instance.m_Sounds?.PlayOneShot(m_AnimationSound);
            machine?.Get<Animator>()?.Play(CoffeeMachineName);
        }
        yield return Wait.Seconds(machine?.Name == CoffeeMachineName ? CoffeeSeconds : OtherSeconds);
        g.Get<InteractableObject>()?.AddEvent(ActionType.Down, Node, () =>
        {
            if (m_PFloor >= 0 && m_PFloor < m_CameraControll.m_FloorObjects.Count) g.SetParent(m_CameraControll.m_FloorObjects[m_PFloor]);
        }, TakeReach);
        m_Particle?.EnableEmission(true);
        var sound = m_Animate ? null : App.Instance.m_Sounds?.CreateAudioShot(m_FillSound);
        var vessel = g.Get<FillWaterToGlass>();
        if (m_Particle is not null) vessel?.SetColor(m_Particle.StartColor.Min);
        yield return Wait.For(CoffeBoxButton.Fill(vessel));
        if (sound.Exists()) sound.Destroy();
        m_Particle?.EnableEmission(false);
        App.Instance.m_Sounds?.PlayOneShot(SoundType.CoffeMashine3);
    }
}
