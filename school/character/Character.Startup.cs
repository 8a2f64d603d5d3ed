using Tolvane.Engine.Animation;
using Tolvane.Engine.Audio;
using Tolvane.Engine.Physics3D;
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Wayfinding;
using static Tolvane.Character.RoleCode;

namespace Tolvane;

/// <summary>The start-up before a person's first frame: it binds the scene, resets the working state and, for crowd, police,
/// maid and zombie people, picks the first state. The roster has already set who the person is.</summary>
public sealed partial class Character
{
    /// <summary>Size of the talk stack.</summary>
    public const int StateStackSize = 80;

    /// <summary>Seconds of damage grace after start-up.</summary>
    public const float StartGrace = 5f;

    /// <summary>The names of the whole bodies of the user, in the order they take in <see cref="characters"/>.</summary>
    private static readonly string[] UserBodyNames = ["player_officer", "player_girl", "player_boy", "player_maid", "player_girl2"];

    /// <summary>The schedule's first states of the people who do not wait for the clock.</summary>
    public const int FreetimeState = 0, ZombieState = 22, CafeMaidState = 35, Zombie2State = 36;

    private bool IsUser => no == playerNo;

    /// <summary>The user's models 2 and 3 have the second rig, with its own bone names.</summary>
    private bool HasSecondRig => model is 2 or 3;

    protected override void OnStart()
    {
        if (IsUser && type >= Zombie) type = Student;
        FindAnimator();
        HandShakeNo = -1;
        FindSceneAnchors();
        dropPositionY = 0f;
        main = Scene.Find(Main.NodePath)?.Get<Main>();
        mainCamera = Camera.Main;
        cameraTransform = mainCamera?.Node;
        ResetWorkingState();
        ps = Template.Load("Eff_Blood_1");
        ps3 = Template.Load("GunFire");
        audioSource = Node.Get<AudioSource>();
        rb = Node.Get<Rigidbody>();
        cc = Node.Get<CharacterController>();
        path = new NavPath();
        agent = Node.Get<NavAgent>();
        index = 0;
        if (IsUser) BindUser();
        if (type < Zombie && (reputation is null || reputation.Length < RatedCharacters)) reputation = new float[RatedCharacters];
        ResetTalkAndAlarms();
        drink = Scene.Find("/SCHOOL_ALL/RESTAURANT/cold");
        drink2 = Scene.Find("/SCHOOL_ALL/RESTAURANT/cold2");
        drink3 = Scene.Find("/SCHOOL_ALL/RESTAURANT/cold3");
        shop = Scene.Find("/School/shop2");
        stackPoint = 0;
        stateStack = new stateInfo[StateStackSize];
        // People made at one spot, such as the officers and the maids, step out of each other's way before they set off.
        personalSpace();
        PickFirstState();
        holdItem = holdItem2 = null;
        if (isDead) LieStill();
        JoinCharacters();
    }

    /// <summary>The body model's controller; for the whole bodies of police, maids and the user, the root's own.</summary>
    private void FindAnimator()
    {
        if (anim is null && bodyModel is not null) anim = bodyModel.Get<Animator>();
        if (anim is null && (no is 45 or 47 || IsUser)) anim = Node.Get<Animator>();
    }

    private void FindSceneAnchors()
    {
        principalDesk = Scene.Find("/School/TeacherRoom/Chair (6)");
        home = Scene.Find("/WayPoint/home");
        spawnp = Scene.Find("/WayPoint/SpawnP");
        dress = Scene.Find("/WayPoint/myDress");
        ball = Scene.Find("/ball");
        ball2 = Scene.Find("/ball2");
        ball3 = Scene.Find("/ball3");
        nurse = Scene.Find("/WayPoint/nurse");
        nurse2 = Scene.Find("/WayPoint/nurse2");
        nurse3 = Scene.Find("/WayPoint/nurse3");
        nurse4 = Scene.Find("/WayPoint/nurse4");
    }

    private void ResetWorkingState()
    {
        isMobile = inPool = isBus = isJump = isGround = sleep = false;
        useLOD = shoes = zombieKillCount = nekoMimi = headphone = kickCombo = cafeState = 0;
        goal = kasa = null;
        cafeOrder = "";
        isGoal = true;
        isItemHave = isItemHave2 = isDrag = isDrag2 = goalNo = targetedTeacher = -1;
    }

    /// <summary>Numbers 0 to 3 may chat at once; the others wait 10 to 29 whole seconds. Perception beats are spread out.</summary>
    private void ResetTalkAndAlarms()
    {
        emotion = 0f;
        nowMurder = nowSwing = false;
        pointTimer = ztimer = timer4 = kissTimer = mesTimer = ballonTalkTimer = talkTimer = timer = 0f;
        talkingNo = deadNo = murderNo = reportNo = -1;
        timer3 = StartGrace;
        timer2 = no < 4 ? 0f : Rng.Game.Int(10, 30);
        timerFast = Rng.Game.Float(0f, 0.4f);
        toilet03 = Scene.Find("School/Toilet/Toilet03");
        routine = null;
        fukidasi?.Text = "";
    }

    /// <summary>Town people, police and maids go about at once, zombies roam; everyone else waits for the clock.</summary>
    private void PickFirstState()
    {
        switch (type)
        {
            case TownPerson or TownPerson2 or Police: state = FreetimeState; break;
            case CafeMaid: state = CafeMaidState; break;
            case ZombieGirl: state = Zombie2State; anim?.SetBool("Zombie", true); break;
            case >= Zombie and <= TurnedCafeMaid: state = ZombieState; anim?.SetBool("Zombie", true); break;
            default: return;
        }
        newGoal();
    }

    /// <summary>A person loaded dead runs nothing and moves no more.</summary>
    private void LieStill()
    {
        StopRoutines();
        anim?.Enabled = false;
        agent?.Enabled = false;
        cc?.Enabled = false;
    }

    /// <summary>Every character component of the scene, the user's whole bodies at their own places first.</summary>
    private void JoinCharacters()
    {
        characters = [.. Scene.FindAll<Character>()];
        var place = Array.IndexOf(UserBodyNames, Node.Name);
        if (place < 0 || place >= characters.Length) return;
        var here = Array.IndexOf(characters, this);
        (characters[place], characters[here]) = (characters[here], characters[place]);
    }
}
