using System.Globalization;
using static Tolvane.Character.RoleCode;

namespace Tolvane;

/// <summary>
/// The zombies' step: they keep no lover, tire and hunger as they go, are run over by a fast car, look around once a
/// second, and stagger or crawl along the path their routine chose toward the prey.
/// </summary>
public sealed partial class Character
{
    /// <summary>How often a zombie plans its way to a moving goal anew, and how far the goal must have moved.</summary>
    public const float ZombieRepath = 1.5f, ZombieRepathDistance = 1f;

    /// <summary>A zombie is on a corner within this distance; a crawl covers this share of a walk.</summary>
    public const float ZombieCornerReach = 0.2f, CrawlShare = 0.3f;

    /// <summary>A car this fast and this close runs a zombie over.</summary>
    public const float RunOverSpeed = 3f, RunOverRange = 1.5f;

    /// <summary>The zombie step; named apart from the zombie role code.</summary>
    private void ZombieBrain()
    {
        anim!.SetBool("Zombie", true);
        anim.SetBool("ZomEat", false);
        anim.SetBool("ZomWalk", false);
        anim.SetBool("ZomCrawl", false);
        CutLoverLink();
        if (IsUser) ShowZombieStatus();
        power = Math.Clamp(power + speed * Time.Delta, 0f, 100f);
        hungry = Math.Clamp(hungry, 0f, 100f);
        if (state is not (st.zombie or st.zombie2))
        {
            StopRoutines();
            state = type == ZombieGirl ? st.zombie2 : st.zombie;
            newGoal();
            return;
        }
        if (RunOver()) return;
        if (timerFast < 0f) ZombieLookAround();
        if (isGoal || isAnime("ZomAttack") || isAnime("ZomEat") || speed == 0f) return;
        RepathToMovedPrey();
        if (ZombieArrived()) return;
        ZombieFollowPath();
    }

    /// <summary>The user turned zombie under the autopilot sees its mood, health and hunger.</summary>
    private void ShowZombieStatus()
    {
        speed = 2f;
        if (StatusText2 is null) return;
        StatusText2.Text = Main.vr == 1 ? "" : string.Format(CultureInfo.InvariantCulture,
            Main.English ? "感情{2:f1} HP{1:f0}/{3:f0} 饥饿度{0:f0} " : "感情{2:f1} HP{1:f0}/{3:f0} 空腹{0:f0} ", hungry, hp, emotion, hpMax);
    }

    /// <summary>The user's scooter or car, fast and close, hits the zombie.</summary>
    private bool RunOver()
    {
        if (Person(playerNo) is not { isMobile: true, mobileNo: 1 or 3 } user || user.speed <= RunOverSpeed) return false;
        if (getDistance(playerNo) >= RunOverRange) return false;
        getDamage2(playerNo, "Spine", playerTorso.Exists() ? playerTorso.Position : Node.Position, user.Node.Forward, 50f, 30f);
        return true;
    }

    private void ZombieLookAround()
    {
        distCamera = cameraTransform.Exists() ? Vector3.Distance(cameraTransform.Position, Node.Position) : 0f;
        timerFast = CrowdLookInterval;
        lookableNearestNo = GetNearest0(Kind.Living);
        if (distCamera >= CrowdDetailRange) return;
        LookNearestCharacter();
        LOD();
    }

    /// <summary>Only when the goal object is gone or has moved a metre is the way planned anew.</summary>
    private void RepathToMovedPrey()
    {
        if (timer >= 0f) return;
        timer = ZombieRepath;
        if (goal is null) return;
        if (!goal.Exists())
        {
            (goal, goalNo) = (null, -1);
            return;
        }
        if (Vector3.Distance(goal.Position, goalPos) < ZombieRepathDistance) return;
        goalPos = goal.Position;
        goal = null;
        calcPath();
    }

    private bool ZombieArrived()
    {
        if (goalNo >= 0 && !goal.Exists()) (goal, goalNo) = (null, -1);
        var target = goalNo >= 0 ? goal!.Position : goalPos;
        if (Vector3.Distance(OnLevelOf(Node.Position, target.Y), target) >= GoalReach) return false;
        Node.Position = target;
        isGoal = true;
        return true;
    }

    private void ZombieFollowPath()
    {
        var corners = path?.Corners;
        if (corners is not { Count: > 0 })
        {
            isGoal2 = true;
            anim!.SetFloat("speed", 0f);
            return;
        }
        index = Math.Clamp(index, 0, corners.Count - 1);
        var corner = corners[index];
        var toCorner = corner - Node.Position;
        if (Vector3.Distance(OnLevelOf(Node.Position, corner.Y), corner) < ZombieCornerReach)
        {
            Node.Position = corner;
            if (index < corners.Count - 1) index++;
            else isGoal2 = true;
            return;
        }
        anim!.SetBool("ZomWalk", !isCrouch);
        anim.SetBool("ZomCrawl", isCrouch);
        var flat = toCorner with { Y = 0f };
        if (flat.LengthSquared() > 0f) Node.Rotation = Maths.Slerp(Node.Rotation, Quaternion.Facing(flat), Time.Delta * 10f * Main.speed4);
        var forward = Node.Forward;
        var heading = Vector3.Normalize(new Vector3(forward.X, Vector3.Normalize(toCorner).Y, forward.Z));
        var step = Time.Delta * Pace * (isCrouch ? CrawlShare : 1f);
        Node.Position += heading * MathF.Min(step, toCorner.Length());
        power -= speed * Time.Delta;
        hungry += speed * Time.Delta * 0.1f;
    }
}
