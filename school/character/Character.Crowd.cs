/*
 * Runs one step of a walker on each call to Mob. A lapsed timerFast first triggers the
 * look-around, then a vehicle scare ends the step; otherwise the walker sits, stands or moves
 * toward goalPos. CrowdFollowPath walks the corners of path through index. isGoal marks arrival at
 * goalPos, while isGoal2 marks a path that is empty or used up.
 */
namespace Tolvane;

/// <summary>
/// The town walkers' step: the umbrella and a short look-around once a second, jumping clear of the user's vehicle, and
/// the walk along the path their free time chooses.
/// </summary>
public sealed partial class Character
{
    /// <summary>How often a walker or a zombie looks around, and how near the camera its look-around shows.</summary>
    public const float CrowdLookInterval = 1f, CrowdDetailRange = 10f;

    /// <summary>A vehicle this fast scares a walker.</summary>
    public const float WalkerDangerSpeed = 2f;

    public static readonly Pair WalkerDanger = new("あぶない", "Be carefull!");

    private static readonly string[] CrowdStillStates = ["SitDown", "Greet", "Greet2", "Surprised", "Joy", "damage", "Sad"];

    public void Mob()
    {
        if (timerFast < 0f) CrowdLookAround();
        if (ScaredByVehicle()) return;
        if (isGoal && goal.Exists() && isAnime("SitDown"))
        {
            Node.Rotation = goal.Rotation;
            return;
        }
        // Speed is zeroed before the checks, so a walker stopped by any return down to the wait
        // test stands still; Pace is set only past them.
        anim!.SetFloat("speed", 0f);
        if (isGoal || isCommunicate || anim.GetBool("SitDown") || isAnimeTransit("SitDown -> idle")) return;
        foreach (var name in CrowdStillStates)
        {
            if (isAnime(name)) return;
        }
        anim.SetBool("SitDown", false);
        if (wait) return;
        anim.SetBool("Crouch", isCrouch);
        anim.SetBool("Sleep", false);
        anim.SetBool("SitDown2", false);
        anim.SetFloat("speed", Pace);
        if (Vector3.Distance(OnLevelOf(Node.Position, goalPos.Y), goalPos) < GoalReach)
        {
            Node.Position = goalPos;
            isGoal = true;
            return;
        }
        CrowdFollowPath();
    }

    private void CrowdLookAround()
    {
        HoldUmbrella();
        // Measured before the range test because DecisionBeat also picks its interval from
        // distCamera; without a camera it is 0, which counts as near.
        distCamera = cameraTransform.Exists() ? Vector3.Distance(cameraTransform.Position, Node.Position) : 0f;
        timerFast = CrowdLookInterval;
        lookableNearestNo = GetNearest0(Kind.Living);
        if (distCamera >= CrowdDetailRange) return;
        LookNearestCharacter();
        BaloonUpdate();
        LOD();
    }

    private bool ScaredByVehicle()
    {
        // A walker already in escape2 is not scared again, so later calls return false and let it
        // walk on to its new goal.
        if (Person(playerNo) is not { isMobile: true } user || state == st.escape2 || user.speed <= WalkerDangerSpeed) return false;
        if (getDistance(playerNo) >= DangerRange) return false;
        targetNo = playerNo;
        showTalkText(Main.English ? WalkerDanger.Second : WalkerDanger.Japanese);
        setReputation(no, playerNo, DangerRating);
        state = st.escape2;
        newGoal();
        return true;
    }

    private void CrowdFollowPath()
    {
        var corners = path?.Corners;
        if (corners is { Count: > 0 })
        {
            // The index may not fit the current path, so it is clamped: 5 with three corners
            // becomes 2.
            index = Math.Clamp(index, 0, corners.Count - 1);
            var corner = corners[index];
            var toCorner = corner - Node.Position;
            if (Vector3.Distance(OnLevelOf(Node.Position, corner.Y), corner) >= CornerReach)
            {
                FaceFlat(corner);
                // The step is capped at the remaining length, so a long frame cannot carry the
                // walker past the corner.
                Node.Position += Vector3.Normalize(toCorner) * MathF.Min(Time.Delta * Pace, toCorner.Length());
                return;
            }
            Node.Position = corner;
            if (index < corners.Count - 1)
            {
                index++;
                return;
            }
        }
        isGoal2 = true;
        anim!.SetFloat("speed", 0f);
    }
}
