using System.Runtime.CompilerServices;
using Tolvane.Engine.Physics3D;

namespace Tolvane;

/// <summary>
/// Putting an object onto a body: the hand slot, the torso slot and the head. Each makes the object a child of one bone at
/// the fixed pose its name selects for the body's rig. The callers fill the slot fields themselves.
/// </summary>
public sealed partial class Character
{
    /// <summary>Where a pushed cart sits in front of the body, and where its two hand grips go.</summary>
    private static readonly Vector3 CartSpot = new(0f, -0.022f, 0.81f), CartRightGrip = new(0.179f, 1.097f, -0.531f),
        CartLeftGrip = new(-0.183f, 1.095f, -0.537f);

    /// <summary>Models 2 and 3 share one rig; every other body uses the slim one.</summary>
    private bool UsesSecondRig => model is 2 or 3;

    /// <summary>Puts an object into the right-hand slot's place: the hand, or the torso or head for the names that go there.</summary>
    public void itemEquipRightHand(Node item)
    {
        if (Node.Parent == item)
        {
            Node.SetParent(null);
            if (isBus && item.Name == busName) isBus = false;
        }
        Hold(item);
        if (item.Name == "FaceMask") UpdateStatusName();
        if (item.Name == "cart")
        {
            PushCart(item);
            return;
        }
        var table = UsesSecondRig ? HandPoses2 : HandPoses;
        Place(item, table.TryGetValue(item.Name, out var pose) ? pose : UsesSecondRig ? Default2Hand : DefaultHand);
    }

    /// <summary>Puts an object into the torso slot's place: the torso, the head (masks) or the left hand (food, small things).</summary>
    public void itemEquipTorso(Node item)
    {
        Hold(item);
        if (!playerTorso.Exists()) return;
        item.SetParent(playerTorso);
        var table = UsesSecondRig ? TorsoPoses2 : TorsoPoses;
        Place(item, table.TryGetValue(item.Name, out var pose) ? pose : UsesSecondRig ? DefaultTorso2 : DefaultTorso);
        if (item.Name == "FaceMask") UpdateStatusName();
    }

    /// <summary>
    /// A held object lies still in its bone and does not push the body: kinematic, and its colliders triggers. The solid
    /// ones are remembered for the let-go, so that a cart's basket stays a trigger and its body, or a fish's back, solid.
    /// </summary>
    private static void Hold(Node item)
    {
        if (item.Get<Rigidbody>() is { } body) body.IsKinematic = true;
        var madeTriggers = heldSolids.GetValue(item, _ => []);
        foreach (var collider in item.GetAllBelow<Collider>(includeHidden: true))
        {
            if (!collider.IsTrigger) madeTriggers.Add(collider);
            collider.IsTrigger = true;
        }
    }

    /// <summary>The colliders each held object had solid before it was held, which a let-go makes solid again.</summary>
    private static readonly ConditionalWeakTable<Node, List<Collider>> heldSolids = new();

    /// <summary>A cart is pushed, not held: it goes in front of the body, and its grips become the hands' targets.</summary>
    private void PushCart(Node cart)
    {
        cart.SetParent(Node);
        cart.LocalPosition = CartSpot;
        cart.LocalRotation = Quaternion.Identity;
        BikeRightGrip = cart.SearchContaining("RightGrip");
        BikeLeftGrip = cart.SearchContaining("LeftGrip");
        BikeRightGrip?.LocalPosition = CartRightGrip;
        BikeLeftGrip?.LocalPosition = CartLeftGrip;
    }

    /// <summary>Parents the object to the pose's bone and sets its local pose; a bone the body lacks leaves it where it is.</summary>
    private void Place(Node item, ItemPose pose)
    {
        var bone = Bone(pose.Bone);
        if (!bone.Exists()) return;
        item.SetParent(bone);
        item.LocalPosition = pose.Position;
        item.LocalRotation = Quaternion.Euler(pose.Angles);
        if (pose.Scale > 0f) item.LocalScale = new Vector3(pose.Scale, pose.Scale, pose.Scale);
    }

    private Node? Bone(PoseBone bone) => bone switch
    {
        PoseBone.RightHand => playerRightHand,
        PoseBone.LeftHand => playerLeftHand,
        PoseBone.Torso => playerTorso,
        _ => playerHead,
    };
}
