namespace Tolvane;

/// <summary>The walk: straight from corner to corner of the path, with no steering, until the goal is reached.</summary>
public sealed partial class Character
{
    /// <summary>How close counts as at the goal, and as at a corner.</summary>
    public const float GoalReach = 0.4f, CornerReach = 0.3f;

    /// <summary>Heights closer than this are taken as one level when measuring reach.</summary>
    public const float SameLevel = 1.5f;

    /// <summary>How far a followed goal may move before the path is planned again.</summary>
    public const float RepathDistance = 1f;

    /// <summary>Stamina spent and hunger gained per metre a second walked.</summary>
    public const float WalkTiring = 0.15f, WalkHunger = 0.06f;

    /// <summary>Moves shown while the walker holds still.</summary>
    private static readonly string[] StillStates = ["SitDown", "SitDown2", "Greet", "Greet2", "Surprised", "Joy", "damage", "Sad", "Fire"];

    private static readonly string[] StillTransitions = ["SitDown -> idle", "SitDown2 -> idle", "SitDown -> Walk", "SitDown -> Run"];

    /// <summary>Bools a walker clears.</summary>
    private static readonly string[] WalkClears = ["Piano", "BlackBoard", "Sleep", "SitDown", "SitDown2"];

    private float Pace => speed * Main.speed2 * Main.speed4;

    private void Walk()
    {
        anim!.SetFloat("speed", 0f);
        if (TalkFacingPartner() || wait || speed == 0f || isGoal || HoldsStillForMove()) return;
        isSitdown = false;
        ob1?.Shown = false;
        ob2?.Shown = false;
        anim.SetFloat("speed", Pace);
        if (ChaseCapture() || RepathToMovedGoal() || ReachGoal()) return;
        FollowPath();
    }

    /// <summary>Near the camera a chat shows: the balloon is up and the talker faces its partner, unless seated.</summary>
    public const float ChatShownRange = 8f;

    /// <summary>In a chat the person warms to its partner; near the camera its balloon shows and it faces the partner.</summary>
    private bool TalkFacingPartner()
    {
        if (!isCommunicate || talkingNo < 0) return false;
        emotion += 0.5f * Time.Delta;
        if (distCamera >= ChatShownRange) return true;
        Fukidasi?.Shown = true;
        FukidasiImage?.Enabled = true;
        LookAtNow(talkingNo);
        (lookTarget, lookWeight, lookCount) = (talkingNo, 0f, 0);
        return true;
    }

    private bool HoldsStillForMove()
    {
        if (!anim!.Enabled)
        {
            // Far off, the level of detail switches the controller off again every frame, so the seat's bools are
            // cleared here as well: the walker stands up next step instead of sitting on for good.
            anim.Enabled = true;
            if (!anim.GetBool("SitDown") && !anim.GetBool("SitDown2"))
            {
                anim.Enabled = false;
                return false;
            }
            anim.SetBool("SitDown", false);
            anim.SetBool("SitDown2", false);
            return true;
        }
        anim.SetBool("Crouch", isCrouch);
        foreach (var name in WalkClears) anim.SetBool(name, false);
        foreach (var name in StillStates)
        {
            if (isAnime(name)) return true;
        }
        foreach (var name in StillTransitions)
        {
            if (isAnimeTransit(name)) return true;
        }
        return false;
    }

    /// <summary>Closing in on someone to catch: the last metres straight at them.</summary>
    private bool ChaseCapture()
    {
        if (state != st.gotoCapture || !goal.Exists() || goalNo < 0) return false;
        var d = Vector3.Distance(Node.Position, goal.Position);
        if (d < 0.5f)
        {
            isGoal = true;
            anim!.SetFloat("speed", 0f);
            return true;
        }
        var jumping = Person(goalNo)?.isJump ?? false;
        if (d >= 1.5f && (d >= 2f || jumping)) return false;
        var toGoal = Vector3.Normalize(goal.Position - Node.Position);
        var flat = new Vector3(toGoal.X, 0f, toGoal.Z);
        if (flat != Vector3.Zero) Node.Rotation = Maths.Slerp(Node.Rotation, Quaternion.Facing(flat), Time.Delta * 10f * Main.speed4);
        var forward = Node.Forward;
        Node.Position += Vector3.Normalize(new Vector3(forward.X, toGoal.Y, forward.Z)) * (Time.Delta * Pace);
        return true;
    }

    /// <summary>A followed person, or a club's ball, that moved away has the path planned anew.</summary>
    private bool RepathToMovedGoal()
    {
        if (timer > 0f || !goal.Exists()) return false;
        var following = goalNo >= 0 && Person(goalNo) is { isDead: false };
        var ball = clubNo > 0 && state is st.toTennisClub or st.toSwimmingClub or st.toBaskeClub;
        if (!following && !ball) return false;
        timer = following && type >= RoleCode.Zombie ? 3f : 1f;
        var reference = OnLevelOf(goalPos, goal.Position.Y);
        if (Vector3.Distance(reference, goal.Position + goalBias) <= RepathDistance) return false;
        calcPath();
        return true;
    }

    private bool ReachGoal()
    {
        if (Vector3.Distance(OnLevelOf(Node.Position, goalPos.Y), goalPos) >= GoalReach) return false;
        if (goalNo >= 0 && goal.Exists() && Person(goalNo) is { isDead: false }
            && Vector3.Distance(goal.Position + goalBias, goalPos) > RepathDistance)
        {
            calcPath();
            return true;
        }
        Node.Position = goalPos;
        isGoal = true;
        anim!.SetFloat("speed", 0f);
        return true;
    }

    private void FollowPath()
    {
        var corners = path?.Corners;
        if (corners is null || corners.Count == 0)
        {
            isGoal2 = true;
            anim!.SetFloat("speed", 0f);
            return;
        }
        index = Math.Clamp(index, 0, corners.Count - 1);
        var corner = corners[index];
        if (Vector3.Distance(OnLevelOf(Node.Position, corner.Y), corner) < CornerReach)
        {
            Node.Position = corner;
            if (index < corners.Count - 1) NextPos = corners[++index];
            else
            {
                anim!.SetFloat("speed", 0f);
                isGoal2 = true;
            }
            return;
        }
        FaceFlat(corner);
        var toCorner = corner - Node.Position;
        var direction = Vector3.Normalize(toCorner);
        isSakamichi = direction.Y is < -0.1f or > 0.1f;
        Node.Position += direction * MathF.Min(Time.Delta * Pace, toCorner.Length());
        if (state == st.afterSchool) return;
        power -= WalkTiring * speed * Time.Delta;
        hungry += WalkHunger * speed * Time.Delta;
    }

    /// <summary>The point with its height replaced by <paramref name="y"/> when the two are on about one level.</summary>
    private static Vector3 OnLevelOf(Vector3 point, float y) => MathF.Abs(point.Y - y) < SameLevel ? point with { Y = y } : point;

    /// <summary>Turns about the vertical axis to face a point.</summary>
    private void FaceFlat(Vector3 target)
    {
        var flat = target - Node.Position;
        flat.Y = 0f;
        if (flat.LengthSquared() > 0f) Node.Rotation = Quaternion.Facing(flat);
    }
}
