using Tolvane.Engine.Physics3D;

namespace Tolvane;

/// <summary>
/// Hanging another person's ragdoll by one bone on the joint in the user's right hand, letting it go, and throwing it.
/// Others call <see cref="dragDisConnect"/> when a dragged body dies, leaves or is taken, and clear the slot themselves.
/// </summary>
public sealed partial class Character
{
    /// <summary>The throw's push on the hips and on the torso, each: forward and up.</summary>
    public const float BodyThrowForward = 150f, BodyThrowUp = 60f;

    /// <summary>How long after the swing a thrown body leaves the hand.</summary>
    public const float BodyThrowRelease = 0.4f;

    /// <summary>Hangs person <paramref name="no2"/> on the right hand by the bone named, or whose name contains, <paramref name="part"/>.</summary>
    public void dragConnect(int no2, string part)
    {
        if (Someone(no2) is not { } other) return;
        dragPart = part;
        var within = other.bodyModel.OrNull() ?? other.Node;
        var bone = FindDeep2(within, part) ?? FindDeep(within, part);
        var body = bone?.Get<Rigidbody>();
        if (body is null) Log.Debug("dragConnect : rb=null error");
        if (bone is not null && ((Collider?)bone.Get<CapsuleCollider>() ?? bone.Get<BoxCollider>()) is { } collider) collider.IsTrigger = true;

        other.Node.Rotation = Node.Rotation * Quaternion.Around(Vector3.Forward, 180f);
        if (bone is not null && playerRightHand is { } hand) other.Node.Position += hand.Position - bone.Position;
        if (playerRightHand?.Get<ConeTwistJoint>() is { } joint) joint.ConnectedBody = body;
    }

    /// <summary>Lets go of person <paramref name="no2"/>: both hand joints free, the held bone's body unconstrained; nothing below 0.</summary>
    public void dragDisConnect(int no2)
    {
        if (no2 < 0) return;
        if (playerRightHand?.Get<FixedJoint>() is { } fixedJoint) fixedJoint.ConnectedBody = null;
        if (playerRightHand?.Get<ConeTwistJoint>() is { } joint) joint.ConnectedBody = null;
        if (Someone(no2) is { } other && dragPart is not null && FindDeep2(other.Node, dragPart)?.Get<Rigidbody>() is { } body)
        {
            body.Constraints = BodyConstraints.None;
        }
    }

    /// <summary>Throws the dragged body, the dead one first: the user stands, swings, and the body flies 0.4 s later.</summary>
    public IEnumerator<Wait> BodyThrow()
    {
        if (isDrag < 0 && isDrag2 < 0) yield break;
        StandUp();
        yield return Wait.Frame;
        anim?.SetTrigger(ThrowState);
        yield return Wait.Frame;
        yield return Wait.Seconds(BodyThrowRelease);
        ref var slot = ref isDrag >= 0 ? ref isDrag : ref isDrag2;
        if (slot < 0) yield break;
        var thrown = slot;
        dragDisConnect(thrown);
        if (Someone(thrown) is { } other)
        {
            var push = Node.Forward * BodyThrowForward + Vector3.Up * BodyThrowUp;
            other.playerHipmaster?.Get<Rigidbody>()?.AddForce(push, ForceMode.Impulse);
            other.playerTorso?.Get<Rigidbody>()?.AddForce(push, ForceMode.Impulse);
        }
        slot = -1;
    }

    /// <summary>The person of that number in the roster, when there is one.</summary>
    public static Character? Someone(int no2) =>
        no2 >= 0 && no2 < Main.chcc.Count && Main.chcc[no2] is { } person && person.Exists() ? person : null;

    /// <summary>Out of the crouch: the flag, the animator's bool and the controller's full height.</summary>
    private void StandUp()
    {
        ClearCrouch();
        anim?.SetBool("Crouch", false);
    }
}
