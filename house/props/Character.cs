using Tolvane.Engine.Animation;
using Tolvane.Engine.Audio;
using Tolvane.Engine.Particles;
using Tolvane.Engine.Rendering;

namespace Tolvane.House.Props;

/// <summary>
/// A dress-up doll: dragged, flicked and dropped like any falling toy, it also makes faces with a voice, closes its eyes,
/// trails its limbs behind a drag and keeps its body animator switched off while nothing needs it.
/// </summary>
public sealed partial class Character : InertableObject, IDoll
{
    /// <summary>A doll at rest.</summary>
    public const int RestLayer = 14;

    /// <summary>A doll being dragged.</summary>
    public const int DragLayer = 21;

    /// <summary>Items worn or held by a doll; they keep it through a drag.</summary>
    public const int MountLayer = 22;

    public const int DragAnimationLayer = 3;

    public bool m_InGUI { get; set; }

    public bool m_StartDragInGUI;
    public bool m_MovedToGame;
    public List<float> m_HorizontalValues = [];
    public List<float> m_VertivalValues = [];
    public Node? m_LowerPart;
    public Node? m_UpperPart;
    public bool m_SlidingShoes;
    public float m_DragLayerWeight;
    public Vector2 m_AnimationDragPower;
    public string m_AnimationStateName = "";
    public bool m_AnimationStateValue;
    public Animator? m_Animator;
    public Node? m_BodySkin;
    public SpriteRenderer? m_LegRightSprite1, m_LegRightSprite2, m_LegLeftSprite1, m_LegLeftSprite2;
    public SpriteRenderer? m_ArmLeftSprite1, m_ArmLeftSprite2, m_ArmRightSprite1, m_ArmRightSprite2;
    public SpriteRenderer? m_BodySprite, m_BodySprite2;
    public Node? m_Skirt, m_SkirtBone;
    public CharacterTrigger? m_RightTrigger, m_LeftTrigger, m_BodyTrigger;
    public Node? m_Logos;
    public int m_LastLogosID = -1;
    public ParticleSystem? m_MouthParticle;
    public Sprite?[] m_MouthSprites = [];

    /// <summary>One list of voices for each expression, indexed by the expression's number.</summary>
    public List<SoundList> m_EmotionSound = [];

    public bool m_LockedAnimation { get; set; }
    public ExpressionType m_CurrentEmotion;
    public AudioClip? m_SingingVoice { get; set; }

    /// <summary>The sound object now playing the doll's voice.</summary>
    public Node? m_AudioSource;

    public int m_SinginAnimationIndex, m_JumpinAnimationIndex, m_IdleIndex;
    public Animator? m_EmotionsPlayer;
    public bool m_HasFullBody;
    public int m_ClothesUpperID = -1, m_ClothesLowerID = -1;

    /// <summary>The mounted items met while relayering for a drag, given their layer back at the release.</summary>
    public List<Node> m_MountObjects = [];

    private const string Spine = "Body1/Spine1/Spine2/Spine3/";
    private const string HeadPath = Spine + "Head 1/";
    public const string EyesPath = HeadPath + "Eyes";
    public const string MouthPath = HeadPath + "Mouth";

    private bool isZoneOnly;

    protected override void SetUp()
    {
        base.SetUp();
        if (Node.Get<HatTrigger>() is not null)
        {
            isZoneOnly = true;
            return;
        }
        m_Animator = Node.Get<Animator>();
        m_IdleIndex = Rng.Game.Int(0, 4);
        WriteIndices();
        foreach (var zone in Node.GetAllBelow<CharacterTrigger>(includeHidden: true)) zone.m_Parent = this;
        FindParts();
        if (m_EmotionsPlayer?.Node.Get<CharacterMouth>() is { } mouth) mouth.m_Character = this;
        ApplyClothes();
        Run(LateStart());
        if (App.Instance.m_Reposition is CharRepositioning registry) registry.RegisterCharacter(this);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (isZoneOnly) return;
        m_Animator ??= Node.Get<Animator>();
        if (m_Animator is null) return;
        if (m_AnimationStateName.Length > 0) m_Animator.SetBool(m_AnimationStateName, m_AnimationStateValue);
        WriteIndices();
        Run(LateStart());
    }

    private void WriteIndices()
    {
        if (m_Animator is null) return;
        m_Animator.SetInt("SingingIndex", m_SinginAnimationIndex);
        m_Animator.SetInt("JumpingIndex", m_JumpinAnimationIndex);
        m_Animator.SetInt("IdleIndex", m_IdleIndex);
    }

    private void FindParts()
    {
        m_BodySkin = Node.Find("Body0");
        m_LegRightSprite1 = Sprite("Body1/RightLeg1 1/RightSprite1");
        m_LegRightSprite2 = Sprite("Body1/RightLeg1 1/RightLeg2 1/RightSprite2");
        m_LegLeftSprite1 = Sprite("Body1/LeftLeg1 1/LeftSprite1");
        m_LegLeftSprite2 = Sprite("Body1/LeftLeg1 1/LeftLeg2 1/LeftSprite2");
        m_ArmLeftSprite1 = Sprite(Spine + "LeftArm1 1/LeftSprite1");
        m_ArmLeftSprite2 = Sprite(Spine + "LeftArm1 1/LeftArm2 1/LeftSprite2");
        m_ArmRightSprite1 = Sprite(Spine + "RightArm1 1/RightSprite1");
        m_ArmRightSprite2 = Sprite(Spine + "RightArm1 1/RightArm2 1/RightSprite2");
        m_RightTrigger = Node.Find(Spine + "RightArm1 1/RightArm2 1/RightArm3 1")?.Get<CharacterTrigger>();
        m_LeftTrigger = Node.Find(Spine + "LeftArm1 1/LeftArm2 1/LeftArm3 1")?.Get<CharacterTrigger>();
        m_BodyTrigger = Node.Find("BodyTrigger")?.Get<CharacterTrigger>();
        m_Logos = Node.Find("Body1/Spine1/Spine2/LogoPositions");
        m_BodySprite = Sprite("Body1/BodySprite");
        m_BodySprite2 = Sprite("Body1/BodySprite2");
        m_Skirt = Node.Find("Skirt");
        m_SkirtBone = Node.Find("Body1/BodySkirt");
        m_MouthParticle = Node.Find(MouthPath + "/Particle_eating")?.Get<ParticleSystem>();
        m_EmotionsPlayer = Node.Find(MouthPath)?.Get<Animator>();
    }

    private SpriteRenderer? Sprite(string path) => Node.Find(path)?.Get<SpriteRenderer>();

    /// <summary>Holds the eyes a random moment so that dolls side by side never blink together, then wakes the body.</summary>
    private IEnumerator<Wait> LateStart()
    {
        if (Node.Find(EyesPath)?.Get<Animator>() is { } eyes)
        {
            eyes.Enabled = false;
            yield return Wait.Seconds(0.1f + 0.6f * Rng.Game.Float());
            eyes.Enabled = true;
            eyes.Speed = 0.85f + 0.25f * Rng.Game.Float();
        }
        RecalculateAnimator(true);
        yield return Wait.Frame;
    }

    /// <summary>The body animator runs when forced, while layer 1, 2 or 3 has weight, or while a state is remembered.</summary>
    public void RecalculateAnimator(bool force)
    {
        if (m_Animator is null) return;
        m_Animator.Enabled = force || m_Animator.GetLayerWeight(1) > 0f || m_Animator.GetLayerWeight(2) > 0f
            || m_Animator.GetLayerWeight(3) > 0f || m_AnimationStateName.Length > 0;
    }

    public void SetAnimatorState(string state, bool value)
    {
        m_Animator?.SetBool(state, value);
        m_AnimationStateName = state;
        m_AnimationStateValue = value;
        RecalculateAnimator(false);
    }

    /// <summary>Animation event of the jumping clips.</summary>
    public void JumpSound(int index) =>
        App.Instance.m_Sounds?.PlayOneShot(Rng.Game.Float() > 0.5f ? SoundType.Trampoline : SoundType.Trampoline2);
}
