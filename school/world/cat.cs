using Tolvane.Engine.Animation;
using Tolvane.Engine.Audio;
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Wayfinding;

namespace Tolvane;

/// <summary>
/// The user's pet cat: it follows the user near home and otherwise idles about its home spot, walking its own paths. It is
/// shown only while the cat setting is on.
/// </summary>
public sealed partial class cat : Component
{
    /// <summary>Seconds between two re-aims at the moving user.</summary>
    public const float ReaimInterval = 3f;

    /// <summary>How far the user may move from the point the cat heads for before it re-aims.</summary>
    public const float ReaimDistance = 1f;

    /// <summary>How close to a corner or to the goal counts as there.</summary>
    public const float Arrival = 0.25f;

    /// <summary>Height difference under which the cat is measured on the goal's level.</summary>
    public const float SameLevel = 1.5f;

    /// <summary>Speeds: slower near the goal, at most 3; it runs from 2.5.</summary>
    public const float SlowestSpeed = 1f, FastestSpeed = 3f, RunFrom = 2.5f;

    public Main? main;
    public AudioSource? audioSource;
    public Animator? anim;
    public NavAgent? agent;
    public NavPath path = new();

    /// <summary>The corner walked to.</summary>
    public int index;

    /// <summary>The visible body, "/cat/cat_mesh".</summary>
    public SkinnedMeshRenderer? mesh;

    /// <summary>The home spot, "/WayPoint/home".</summary>
    public Vector3 homePos;

    /// <summary>The object followed, or none.</summary>
    public Node? goal;

    /// <summary>Where the path ends, and its offset from <see cref="goal"/>.</summary>
    public Vector3 goalPos, goalBias;

    public bool isGoal = true;

    /// <summary>Distances to the user's character and to home.</summary>
    public float distOwn, distHome;

    /// <summary>Re-aim throttle.</summary>
    public float timer2 = ReaimInterval;

    protected override void OnStart()
    {
        main = Scene.Find("/Main")?.Get<Main>();
        if (main is null) return;
        audioSource = Node.Get<AudioSource>();
        anim = Node.Get<Animator>();
        agent = Node.Get<NavAgent>();
        mesh = Scene.Find("/cat/cat_mesh")?.Get<SkinnedMeshRenderer>() ?? Node.GetBelow<SkinnedMeshRenderer>(includeHidden: true);
        homePos = Scene.Find("/WayPoint/home")?.Position ?? Node.Position;
        isGoal = true;
        Run(stateCat());
        timer2 = ReaimInterval;
    }

    private static Node? User => Main.ch.Count > 2 ? Main.ch[2].OrNull() : null;

    protected override void OnFrame()
    {
        if (main is null || User is not { } user || Main.pause || Main.isTopMenu) return;
        if (Main.isCat == 0)
        {
            if (mesh is not null) mesh.Enabled = false;
            return;
        }
        if (mesh is { Enabled: false }) mesh.Enabled = true;
        anim?.SetBool("Walk", false);
        anim?.SetBool("Run", false);
        RefreshDistances(user);
        if (isGoal) return;
        var toGoal = Vector3.Distance(OnLevelOf(goalPos), goalPos);
        if (toGoal < Arrival)
        {
            Node.Position = goalPos;
            isGoal = true;
            return;
        }
        if (Reaimed()) return;
        Walk(toGoal);
    }

    private void RefreshDistances(Node user)
    {
        distOwn = Vector3.Distance(Node.Position, user.Position);
        distHome = Vector3.Distance(Node.Position, homePos);
    }

    /// <summary>The cat's position, at the height of <paramref name="target"/> when the two differ by less than 1.5 m.</summary>
    private Vector3 OnLevelOf(Vector3 target)
    {
        var here = Node.Position;
        return MathF.Abs(here.Y - target.Y) < SameLevel ? here with { Y = target.Y } : here;
    }

    /// <summary>At most every 3 s, heads for the followed object's new spot when it has moved away from the old one.</summary>
    private bool Reaimed()
    {
        if (timer2 > 0f)
        {
            timer2 -= Time.Delta;
            return false;
        }
        if (!goal.Exists()) return false;
        timer2 = ReaimInterval;
        var target = goal.Position + goalBias;
        if (Vector3.Distance(goalPos, target) <= ReaimDistance) return false;
        goalPos = target;
        calcPath();
        return true;
    }

    private void Walk(float toGoal)
    {
        if (path.Corners.Count == 0) return;
        var corner = path.Corners[Math.Clamp(index, 0, path.Corners.Count - 1)];
        if (Vector3.Distance(OnLevelOf(corner), corner) < Arrival)
        {
            Node.Position = corner;
            if (index < path.Corners.Count - 1) index++;
            return;
        }
        var direction = Vector3.Normalize(corner - Node.Position);
        var look = Quaternion.Facing(direction).Angles;
        if (look.Y != 0f) Node.Rotation = Quaternion.Euler(look.X, look.Y, 0f);
        var speed = Math.Clamp(toGoal, SlowestSpeed, FastestSpeed);
        Node.Position += direction * (Time.Delta * Main.speed4 * speed);
        if (speed >= RunFrom) anim?.SetBool("Run", true);
        else anim?.SetBool("Walk", true);
    }

    /// <summary>Plans a path to <see cref="goalPos"/>, snapped to the walkable surface.</summary>
    public void calcPath()
    {
        if (agent is not null) agent.Enabled = true;
        for (var radius = 0.1f; radius < 2f; radius += 0.3f)
        {
            if (!Navigation.SamplePosition(goalPos, radius, NavMesh.AllAreas, out var hit)) continue;
            goalPos = hit.Position;
            break;
        }
        Navigation.CalculatePath(Node.Position, goalPos, NavMesh.AllAreas, path);
        index = 0;
        if (agent is not null) agent.Enabled = false;
    }

    /// <summary>A random reachable point near <paramref name="pos0"/>, at least half of <paramref name="dis"/> from it; else <paramref name="pos0"/>.</summary>
    public Vector3 getEscapePos(Vector3 pos0, float dis)
    {
        if (agent is not null) agent.Enabled = true;
        var rng = Rng.Game;
        for (var i = 0; i < 20; i++)
        {
            var p = pos0 + Vector3.Forward * rng.Float(-dis, dis) + Vector3.Right * rng.Float(-dis, dis) + Vector3.Up * rng.Float(-0.3f, 0.3f);
            if (Vector3.Distance(p, pos0) >= dis / 2f && Navigation.SamplePosition(p, 3f, 1, out var hit)) return hit.Position;
        }
        if (agent is not null) agent.Enabled = false;
        return pos0;
    }

    public void playSound(AudioClip? clip)
    {
        if (Main.isCat != 0) audioSource?.PlayOneShot(clip);
    }

    /// <summary>Turns the cat to face the user's character, about the vertical only.</summary>
    public void LookAtNow()
    {
        if (User is not { } user) return;
        var toward = user.Position - Node.Position;
        toward.Y = 0f;
        if (toward != Vector3.Zero) Node.Rotation = Quaternion.Facing(toward);
    }
}
