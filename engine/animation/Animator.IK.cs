namespace Tolvane.Engine.Animation;

/// <summary>
/// Told after its animator has posed the bones each frame, to set IK goals for that frame. Implement it on a component of
/// the animator's own node. A disabled or unseen animator does not call it.
/// </summary>
public interface IAnimatorIK
{
    void OnAnimatorIK(Animator animator);
}

public sealed partial class Animator
{
    [NotCopied] private readonly Goal[] goals = new Goal[4];
    [NotCopied] private Vector3 animatedBody;
    [NotCopied] private Vector3? bodyTarget;
    [NotCopied] private Vector3 lookPoint;
    [NotCopied] private LookWeights lookWeights;
    [NotCopied] private Vector3 headLookAxis = Vector3.Forward;

    /// <summary>The skeleton the IK pass moves; found by <see cref="BoneNames"/> when the animator binds, unless set.</summary>
    [field: NotCopied]
    public HumanBones? Bones { get; set; }

    public HumanBoneNames BoneNames { get; set; } = HumanBoneNames.Standard;

    /// <summary>
    /// Where the body's weight centres, at the hips or the rig's <see cref="HumanBoneNames.BodyCentre"/> from them: about
    /// 0.9 up when standing. Setting it in the IK callback moves the whole skeleton there for this frame.
    /// </summary>
    public Vector3 BodyPosition
    {
        get => bodyTarget ?? animatedBody;
        set => bodyTarget = value;
    }

    /// <summary>The goal's position: where the animation put the hand or foot, until set this frame.</summary>
    public Vector3 GetIKPosition(LimbGoal goal) => goals[(int)goal].Position;

    /// <summary>The goal's rotation, in the terms of <see cref="HumanBoneNames.EndFrames"/>.</summary>
    public Quaternion GetIKRotation(LimbGoal goal) => goals[(int)goal].Rotation;

    public void SetIKPosition(LimbGoal goal, Vector3 position) => goals[(int)goal].Position = position;

    public void SetIKRotation(LimbGoal goal, Quaternion rotation) => goals[(int)goal].Rotation = rotation;

    /// <summary>0 leaves the hand or foot where the animation put it; 1 takes it all the way to the goal.</summary>
    public void SetIKPositionWeight(LimbGoal goal, float weight) => goals[(int)goal].PositionWeight = Maths.Clamp01(weight);

    public void SetIKRotationWeight(LimbGoal goal, float weight) => goals[(int)goal].RotationWeight = Maths.Clamp01(weight);

    /// <summary>A point the elbow or knee bends towards this frame.</summary>
    public void SetIKHint(LimbGoal goal, Vector3 position) => goals[(int)goal].Hint = position;

    public void SetLookAtPosition(Vector3 point) => lookPoint = point;

    /// <summary>
    /// How strongly the head follows the look-at point, and how the turn is shared: <paramref name="body"/> by the spine,
    /// <paramref name="head"/> by neck and head, <paramref name="eyes"/> by the eyes. <paramref name="clamp"/> 0 lets the look
    /// turn all the way round; 1 holds it within 90 degrees of the body's forward.
    /// </summary>
    public void SetLookAtWeight(float weight, float body = 0f, float head = 1f, float eyes = 0f, float clamp = 0.5f) =>
        lookWeights = new LookWeights(Maths.Clamp01(weight), body, head, eyes, Maths.Clamp01(clamp));

    private void BindBones()
    {
        if (Bones is { } known && known.All.Any(bone => bone.IsDestroyed)) Bones = null;
        Bones ??= HumanBones.Find(Node, BoneNames);
        if (Bones is not null) headLookAxis = (Bones.Head.Rotation.Inverted * Node.Forward).Normalized;
    }

    private void RunInverseKinematics()
    {
        if (!HasIKListener()) return;
        ResetGoals();
        var components = Node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not IAnimatorIK listener) continue;
            try
            {
                listener.OnAnimatorIK(this);
            }
            catch (Exception exception)
            {
                Log.Error(components[i], exception);
            }
        }
        if (Bones is { } bones) Solve(bones);
    }

    private bool HasIKListener()
    {
        var components = Node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IAnimatorIK) return true;
        }
        return false;
    }

    /// <summary>Goals hold for one frame: each starts where the animation left its hand or foot.</summary>
    private void ResetGoals()
    {
        var bones = Bones;
        for (var i = 0; i < goals.Length; i++)
        {
            var end = bones?.Limbs[i].End;
            var rotation = end is null ? Node.Rotation : end.Rotation * bones!.EndFrames[i].Inverted;
            goals[i] = new Goal { Position = end?.Position ?? Node.Position, Rotation = rotation };
        }
        animatedBody = bones?.Hips.ToWorld(bones.BodyCentre) ?? Node.Position;
        bodyTarget = null;
        lookWeights = default;
    }

    private void Solve(HumanBones bones)
    {
        if (bodyTarget is { } body) bones.Hips.Position += body - animatedBody;
        LookAtSolver.Turn(bones, headLookAxis, Node.Forward, lookPoint, lookWeights);
        for (var i = 0; i < goals.Length; i++)
        {
            ref readonly var goal = ref goals[i];
            var limb = bones.Limbs[i];
            if (goal.PositionWeight > 0f)
            {
                TwoBoneSolver.Reach(limb, Vector3.Lerp(limb.End.Position, goal.Position, goal.PositionWeight), goal.Hint);
            }
            if (goal.RotationWeight > 0f)
            {
                limb.End.Rotation = Quaternion.Slerp(limb.End.Rotation, goal.Rotation * bones.EndFrames[i], goal.RotationWeight);
            }
        }
    }

    private struct Goal
    {
        public Vector3 Position;
        public Quaternion Rotation;
        public float PositionWeight;
        public float RotationWeight;
        public Vector3? Hint;
    }
}
