/*
 * Poses a worn item in its parent's local space, without choosing that parent, and puts back the
 * angles and scale recorded at set-up when it comes off.
 */
namespace Tolvane.House;

/// <summary>The older worn-item base, kept for scenes that still carry it; the doll's zones use <see cref="MountRefactor"/>.</summary>
public class Mount : GravityObject
{
    public bool m_IsMounted;
    public MountType m_Type;
    public Vector3 m_Position;
    public Vector3 m_Rotation;
    public Vector3 m_Scale = Vector3.One;
    public int m_InTriggerCount;
    public Vector3 m_StartRotation;
    public Vector3 m_StartScale;

    protected override void SetUp()
    {
        base.SetUp();
        m_StartRotation = Node.LocalAngles;
        m_StartScale = Node.LocalScale;
    }

    public virtual void ApplyMountVisual(IMountZone ct)
    {
        PlayMountSound();
        m_IsMounted = true;
        (Node.LocalAngles, Node.LocalScale, Node.LocalPosition) = (m_Rotation, m_Scale, m_Position);
    }

    /// <summary>
    /// Turns the item half round its y axis and mirrors x and z: a y angle of 30 becomes 210, and
    /// position (0.2, 1, -0.1) becomes (-0.2, 1, 0.1).
    /// </summary>
    public virtual void ApplyReversedMountVisual(IMountZone ct)
    {
        PlayMountSound();
        m_IsMounted = true;
        (Node.LocalAngles, Node.LocalScale, Node.LocalPosition) =
            (m_Rotation with { Y = m_Rotation.Y + 180f }, m_Scale, new Vector3(-m_Position.X, m_Position.Y, -m_Position.Z));
    }

    public virtual void ResetVisual(IMountZone ct)
    {
        // The item takes over the doll's floor, since it comes off where the doll is now; without
        // an OrderedObject on the doll, it keeps its own.
        if (ct.m_Parent?.Node.Get<OrderedObject>() is { } doll) m_Floor = doll.m_PFloor;
        (Node.LocalAngles, Node.LocalScale) = (m_StartRotation, m_StartScale);
        m_IsMounted = false;
    }

    public virtual void PlayMountSound() => App.Instance.m_Sounds?.PlayOneShot(SoundType.PickHand);
}
