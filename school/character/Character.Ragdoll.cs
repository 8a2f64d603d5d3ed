using Tolvane.Engine.Animation;
using Tolvane.Engine.Physics3D;
using static Tolvane.Character.RoleCode;

namespace Tolvane;

/// <summary>
/// The two body states: animated (controller on, bone bodies kinematic, bone colliders triggers) and ragdoll (controller
/// off, bodies dynamic and solid). People dressed in a model child swap it for its twin; whole bodies toggle their bones.
/// </summary>
public sealed partial class Character
{
    /// <summary>The model child pairs by role: animated and ragdoll template names.</summary>
    private static (string Animated, string Ragdoll) ModelPair(int type, int sex) => type switch
    {
        Zombie => ("zombieMan_noRag", "zombieMan_rag"),
        ZombieGirl => ("zombieWoman_noRag", "zombieWoman_rag"),
        _ => sex == SexCode.Female ? ("girl_noRag", "girl_rag") : ("boy_noRag", "boy_rag"),
    };

    /// <summary>The resource folder of the model templates.</summary>
    private const string ModelFolder = "Tolvane/";

    private static readonly string[] StandardLimbs =
        ["Head", "LeftUpLeg", "LeftLeg", "LeftFoot", "RightUpLeg", "RightLeg", "RightFoot", "LeftArm", "LeftForeArm"];

    private static readonly string[] StandardExactLimbs = ["RightArm", "RightForeArm"];

    private static readonly string[] JointRigLimbs =
    [
        "joint_Head", "joint_LeftHip", "joint_LeftKnee", "joint_LeftFoot", "joint_RightHip", "joint_RightKnee",
        "joint_RightFoot", "joint_LeftArm", "joint_LeftElbow", "joint_RightArm", "joint_RightElbow",
    ];

    private static readonly string[] SecondRigLimbs =
        ["Head_M", "Hip_L", "Knee_L", "Hip_R", "Knee_R", "Shoulder_L", "Elbow_L", "Shoulder_R", "Elbow_R"];

    /// <summary>
    /// Switches this person to the animated body (animated true) or to the ragdoll (false). Callers pass (true, true) to
    /// restore and (false, false) to fall.
    /// </summary>
    public void restoreRagDoll(int no, bool animated, bool trigger)
    {
        var getsUp = animated && rb is { IsKinematic: false };
        if (getsUp) StandUpright();
        rb?.IsKinematic = animated;
        SmileImage?.Enabled = false;
        NamidaImage?.Enabled = false;
        WarnImage?.Enabled = false;
        if (no != playerNo && !TogglesInPlace && bodyModel.Exists()) SwapModel(no, animated);
        else ToggleBones(animated, trigger);
        if (getsUp) StandOnFloor();
    }

    /// <summary>How far above a fallen person's place the floor they get up on is looked for, and below it.</summary>
    public const float FloorLookAbove = 1f, FloorLookBelow = 2f;

    /// <summary>
    /// While fallen, the person's place hangs from the core bone as it did standing, so a body lying with its hips upright
    /// holds it well under the floor. Getting up, the person stands on the floor there instead: left under it, the user's
    /// controller, sunk deeper than half its height into the ground, would be pushed out through its underside.
    /// </summary>
    private void StandOnFloor()
    {
        var place = Node.Position;
        var from = place + Vector3.Up * FloorLookAbove;
        var left = FloorLookAbove + FloorLookBelow;
        while (left > 0f && Physics.Raycast(from, Vector3.Down, out var hit, left, LayerMask.Default))
        {
            if (!hit.Collider.IsTrigger)
            {
                if (hit.Point.Y > place.Y) Node.Position = place with { Y = hit.Point.Y };
                return;
            }
            // A trigger is no floor: look on from just beyond it.
            var past = hit.Distance + 0.01f;
            (from, left) = (from + Vector3.Down * past, left - past);
        }
    }

    /// <summary>
    /// Held to the ragdoll's core bone, the person's own body tips over with it as it falls; back in the animated body it
    /// stands upright again, facing the way it faced, or it would walk and rise lying on its side.
    /// </summary>
    private void StandUpright()
    {
        if (Node.Up.Y > 0.999f) return;
        var ahead = Node.Forward with { Y = 0f };
        if (ahead.Length() < 0.1f) ahead = (Node.Forward.Y > 0f ? -Node.Up : Node.Up) with { Y = 0f };
        if (ahead.Length() > 1e-4f) Node.Rotation = Quaternion.Facing(ahead.Normalized);
    }

    /// <summary>Whole bodies keep their model and toggle its bones: the user's, police, maids and their turned twins.</summary>
    private bool TogglesInPlace => type is Police or CafeMaid or TurnedPolice or TurnedCafeMaid;

    private void SwapModel(int no, bool animated)
    {
        var (animatedName, ragdollName) = ModelPair(type, sex);
        var from = animated ? ragdollName : animatedName;
        if (bodyModel!.Name != from || Template.Load(ModelFolder + (animated ? animatedName : ragdollName)) is not { } template) return;
        bodyModel.Destroy();
        var made = template.Spawn(Node);
        made.Name = made.Name.Replace(Node.CopySuffix, "");
        made.LocalPosition = Vector3.Zero;
        made.LocalRotation = Quaternion.Identity;
        bodyModel = made;
        var hold = Node.Get<FixedJoint>();
        if (animated)
        {
            anim = made.Get<Animator>();
            anim?.Enabled = true;
            setupNPC(no, true);
            hold?.ConnectedBody = null;
            return;
        }
        setupNPC(no, false);
        hold?.ConnectedBody = made.Get<Rigidbody>();
    }

    private void ToggleBones(bool animated, bool trigger)
    {
        anim?.Enabled = animated;
        if (type == Zombie && FindDeep(Node, "joint_HipMaster") is { } hipMaster)
        {
            rb?.IsKinematic = animated;
            HoldTo(hipMaster, animated);
            SetCore(hipMaster, animated, trigger);
            SetCore(FindDeep(Node, "joint_Torso"), animated, trigger);
            foreach (var limb in JointRigLimbs) ResetSpring(limb, animated, trigger);
            return;
        }
        if ((model is 2 or 3 || type is Police or CafeMaid or TurnedPolice or TurnedCafeMaid) && FindDeep2(Node, "Root_M") is { } root)
        {
            rb?.IsKinematic = animated;
            HoldTo(root, animated);
            SetCore(root, animated, trigger);
            SetCore(FindDeep2(Node, "Spine1_M"), animated, trigger);
            foreach (var limb in SecondRigLimbs) ResetSpring(limb, animated, trigger);
            return;
        }
        if (FindDeep2(Node, "Hips") is not { } hips)
        {
            Log.Debug("not found Hips");
            return;
        }
        HoldTo(hips, animated);
        SetCore(hips, animated, trigger);
        SetCore(FindDeep2(Node, "Spine"), animated, trigger);
        foreach (var limb in StandardLimbs) ResetSpring(limb, animated, trigger);
        foreach (var limb in StandardExactLimbs) ResetSpring2(limb, animated, trigger);
    }

    /// <summary>
    /// The person's own body, no longer kinematic once they fall, is held to the core bone, so that it goes where the
    /// ragdoll goes; left free it would drop through the ground, taking the person's place with it.
    /// </summary>
    private void HoldTo(Node core, bool animated) =>
        Node.Get<FixedJoint>()?.ConnectedBody = animated ? null : core.Get<Rigidbody>();

    /// <summary>A core bone: its body kinematic while animated, with the ragdoll's drag, and its box a trigger or solid.</summary>
    private void SetCore(Node? bone, bool kinematic, bool trigger)
    {
        if (bone is null) return;
        if (bone.Get<Rigidbody>() is { } body) (body.IsKinematic, body.Drag) = (kinematic, ragDrag);
        bone.Get<BoxCollider>()?.IsTrigger = trigger;
    }

    /// <summary>A limb found by a name it contains, under this person.</summary>
    public void ResetSpring(string name, bool kinematic, bool trigger) => SetLimb(FindDeep(Node, name), kinematic, trigger);

    /// <summary>A limb found by a name it contains, under the given object.</summary>
    public void ResetSpring(string name, Node? within, bool kinematic, bool trigger) => SetLimb(FindDeep(within, name), kinematic, trigger);

    /// <summary>A limb found by its exact name, under this person.</summary>
    public void ResetSpring2(string name, bool kinematic, bool trigger) => SetLimb(FindDeep2(Node, name), kinematic, trigger);

    /// <summary>A limb found by a name it contains, under this person; the body passed in is not used.</summary>
    public void ResetSpring2(string name, Rigidbody? unused, bool kinematic, bool trigger) => ResetSpring(name, kinematic, trigger);

    /// <summary>A limb: nothing without a body; else the ragdoll's drag, kinematic as given, and its capsule or sphere a trigger or solid.</summary>
    private void SetLimb(Node? bone, bool kinematic, bool trigger)
    {
        if (bone?.Get<Rigidbody>() is not { } body) return;
        (body.Drag, body.IsKinematic) = (ragDrag, kinematic);
        bone.Get<CapsuleCollider>()?.IsTrigger = trigger;
        bone.Get<SphereCollider>()?.IsTrigger = trigger;
    }

    /// <summary>Twist limits of the hand joint that carries a body, in degrees.</summary>
    public const float HandTwistLimit = 30f;

    /// <summary>Builds the hand joint a carried body hangs from: a kinematic body, a fixed joint and a twisting one.</summary>
    public void playerRightHandSetJoint()
    {
        if (playerRightHand is not { } hand) return;
        hand.GetOrAdd<Rigidbody>().IsKinematic = true;
        hand.GetOrAdd<FixedJoint>();
        var twist = hand.GetOrAdd<ConeTwistJoint>();
        (twist.Axis, twist.SwingLimit, twist.TwistMin, twist.TwistMax) = (Vector3.Right, 0f, -HandTwistLimit, HandTwistLimit);
    }
}
