using Tolvane.Engine.Animation;
using Tolvane.Engine.Audio;
using Tolvane.Engine.Physics3D;
using Tolvane.Engine.Wayfinding;

namespace Tolvane;

/// <summary>
/// An armed figure of the mob, not one of the school's people: it walks after the user along paths it follows itself,
/// fires a slow police shot whenever it sees the user within 15 m, stands 5 s after each shot, and turns its head toward
/// the user close in front of it.
/// </summary>
public sealed partial class Mob : Component, IAnimatorIK
{
    /// <summary>How far it sees the user to shoot, and seconds it stands after a shot.</summary>
    public const float SightRange = 15f, StandAfterShot = 5f;

    /// <summary>Seconds from the "Fire" trigger to the shot, and the muzzle flash's life.</summary>
    public const float ShotDelay = 0.5f, FlashLife = 0.5f;

    /// <summary>The shooter number its shots carry: outside the roster, so that they credit nobody.</summary>
    public const int ShooterNumber = 90;

    /// <summary>How much behind its shoulder it still sees: the dot product of its forward with the way to the user.</summary>
    public const float SightDot = -0.15f;

    /// <summary>The model with its animator, and the gun's muzzle.</summary>
    public Node? ob, gunfire;

    public Animator? anim;
    public AudioSource? audioSource;
    public NavAgent? agent;
    public NavPath path = new();

    public Node? goal;
    public Vector3 goalPos;
    public int goalNo = -1, index;
    public bool isGoal;

    /// <summary>Walking factor: 0 before the first chase, 1 once one starts.</summary>
    public float speed;

    public Main? main;

    /// <summary>Whom it looks at and chases: the user at first, -1 none.</summary>
    public int lookTarget = 2;

    public int lookCount;
    public float lookWeight;

    /// <summary>The one-second tick, the shot cool-down (it stands while this is not negative) and the re-plan throttle.</summary>
    public float timer, timer2, timer3;

    /// <summary>The muzzle flash and the blood effect.</summary>
    public Template? ps3, ps;

    protected override void OnStart()
    {
        main = Scene.Find("/Main")?.Get<Main>();
        anim = (ob ?? Node).Get<Animator>();
        audioSource = Node.Get<AudioSource>();
        agent = Node.Get<NavAgent>();
        speed = 0f;
        ps3 = Template.Load("GunFire");
        ps = Template.Load("Eff_Blood_1");
        Run(stateOfficer());
        timer = timer2 = timer3 = 0f;
    }

    private static Node? RosterNode(int no) => no >= 0 && no < Main.ch.Count ? Main.ch[no].OrNull() : null;

    private static Character? RosterPerson(int no) => no >= 0 && no < Main.chcc.Count ? Main.chcc[no].OrNull() : null;

    protected override void OnFrame()
    {
        if (agent is { Enabled: true }) agent.Enabled = false;
        if (timer >= 0f) timer -= Time.Delta;
        else
        {
            timer = 1f;
            EnableAgent();
            if (timer2 <= 0f && lookable(2, SightRange))
            {
                timer2 = StandAfterShot;
                LookAtNow(2);
                anim?.SetFloat("speed", 0f);
                anim?.SetTrigger("Fire");
                After(ShotDelay, NPCfire);
                return;
            }
        }
        if (timer2 >= 0f) timer2 -= Time.Delta;
        else MoveUpdate();
    }

    private void EnableAgent()
    {
        if (agent is null) return;
        agent.Enabled = true;
        agent.UpdatePosition = agent.UpdateRotation = true;
    }

    /// <summary>Whether it sees character <paramref name="no2"/> within <paramref name="maxDis"/>: near, not behind, and nothing solid between.</summary>
    public bool lookable(int no2, float maxDis)
    {
        if (no2 < 0 || RosterNode(no2) is null) return false;
        if (getDistance(no2) >= maxDis || getDot(no2) <= SightDot) return false;
        var head = RosterPerson(no2)?.playerHead.OrNull();
        return head is not null && !Physics.Linecast(Node.Position, head.Position, LayerMask.Default);
    }

    /// <summary>Turns to face roster object <paramref name="no2"/>, about the vertical only.</summary>
    public void LookAtNow(int no2)
    {
        if (RosterNode(no2) is not { } target) return;
        var toward = target.Position - Node.Position;
        toward.Y = 0f;
        if (toward != Vector3.Zero) Node.Rotation = Quaternion.Facing(toward);
    }

    public float getDistance(int no2) => RosterNode(no2) is { } target ? Vector3.Distance(Node.Position, target.Position) : float.MaxValue;

    public float getDot(int no2) => RosterNode(no2) is { } target ? Vector3.Dot(Node.Forward, target.Position - Node.Position) : -1f;

    public bool isAnime(string name) => anim?.IsInState(name) ?? false;

    public void playSound(AudioClip? clip) => audioSource?.PlayOneShot(clip);

    /// <summary>The shot at the user, the delayed call after "Fire".</summary>
    public void NPCfire() => NPCfire(2);

    public void NPCfire(int no2)
    {
        if (main is not null) playSound(main.se2);
        var muzzle = gunfire.OrNull() ?? Node;
        if (RosterNode(no2) is not { } target || RosterPerson(no2) is not { } person) return;
        var from = muzzle.Position;
        var look = target.Position - from;
        var rotation = look == Vector3.Zero ? Quaternion.Identity : Quaternion.Facing(look);
        if (Template.Load("PoliceBullet")?.Spawn(from, rotation) is { } shot)
        {
            shot.DropCopySuffix();
            // The template is only the look of the shot; its flight is added here, as every shooter does.
            var bullet = shot.GetOrAdd<PoliceBullet>();
            var aim = (person.playerHipmaster.OrNull() ?? target).Position - from;
            bullet.fw = aim == Vector3.Zero ? Node.Forward : Vector3.Normalize(aim);
            bullet.owner = ShooterNumber;
        }
        ps3?.Spawn(from, Quaternion.Identity).Destroy(FlashLife);
    }

    /// <summary>A hit on the mob: blood for 3 s and a flinch. It cannot be hurt.</summary>
    public void getDamage2(int no2, string parts, Vector3 position, Vector3 forward, int attackpower, float damage)
    {
        ps?.Spawn(position, Quaternion.Identity).Destroy(3f);
        anim?.SetTrigger("damage");
    }

    /// <summary>A random reachable point around the mob, at least half of <paramref name="dis"/> away; else its own position.</summary>
    public Vector3 getNextPos(float dis)
    {
        var rng = Rng.Game;
        var here = Node.Position;
        for (var i = 0; i < 20; i++)
        {
            var p = here + Node.Forward * rng.Float(-dis, dis) + Node.Right * rng.Float(-dis, dis) + Vector3.Up * rng.Float(-dis, dis);
            if (Vector3.Distance(p, here) >= dis / 2f && Navigation.SamplePosition(p, 3f, 1, out var hit)) return hit.Position;
        }
        return here;
    }
}
