using Tolvane.Engine.Planar;

namespace Tolvane.House;

/// <summary>
/// Something a doll wears or holds. The doll's zones decide when it is taken, replaced or handed back; the item poses
/// itself relative to the bone it is given to and restores its own pose when it comes off.
/// </summary>
public class MountRefactor : GravityObject
{
    /// <summary>The face the doll makes when the item is put on.</summary>
    public ExpressionType m_Emotion;

    /// <summary>A press takes it off. Without, its colliders are off while it is worn, and only an item of its kind replaces it.</summary>
    public bool m_CanUnmount = true;

    public bool m_HasMountSound;
    public SoundType m_SoundType = SoundType.Pick;
    public MountType m_Type;
    public float m_MinDistance = 1f;
    public bool m_IsMounted;
    public IMountZone? m_Trigger;

    /// <summary>The worn pose, relative to the bone.</summary>
    public Vector3 m_Position;
    public Vector3 m_Rotation;
    public Vector3 m_Scale = Vector3.One;

    /// <summary>The pose it had at start-up, restored when it comes off.</summary>
    public Vector3 m_InitRotation;
    public Vector3 m_InitScale;

    /// <summary>Items such as shoes come off at scale 1 rather than at their start-up scale.</summary>
    protected virtual bool ResetsToUnitScale => false;

    protected override void SetUp()
    {
        base.SetUp();
        m_InitRotation = Node.LocalAngles;
        m_InitScale = Node.LocalScale;
    }

    public virtual void SetParent(Node t) => Node.SetParent(t);

    public virtual void ApplyMountVisual(IMountZone ct) => Pose(ct, m_Rotation, m_Position, m_Scale);

    /// <summary>The pose for a zone on the doll's other side: turned half round, with x and z mirrored.</summary>
    public virtual void ApplyReversedMountVisual(IMountZone ct) =>
        Pose(ct, m_Rotation with { Y = m_Rotation.Y + 180f }, new Vector3(-m_Position.X, m_Position.Y, -m_Position.Z), m_Scale);

    public virtual void ResetVisual(IMountZone? ct)
    {
        m_Trigger = null;
        Node.LocalAngles = m_InitRotation;
        var unitScale = false;
        foreach (var mount in Node.GetAll<MountRefactor>()) unitScale |= mount.ResetsToUnitScale;
        Node.LocalScale = unitScale ? Vector3.One : m_InitScale;
        m_IsMounted = false;
        EnableColliders(true);
    }

    public virtual void MountSound()
    {
        if (m_HasMountSound) App.Instance.m_Sounds?.PlayOneShot(m_SoundType);
    }

    /// <summary>Switches the item's colliders, only for an item that cannot be taken off.</summary>
    public void EnableColliders(bool value)
    {
        if (m_CanUnmount) return;
        foreach (var collider in Node.GetAllBelow<Collider2D>(includeHidden: true)) collider.Enabled = value;
    }

    protected void Pose(IMountZone ct, Vector3 angles, Vector3 position, Vector3 scale)
    {
        m_Trigger = ct;
        m_IsMounted = true;
        Node.LocalAngles = angles;
        Node.LocalScale = scale;
        Node.LocalPosition = position;
        EnableColliders(false);
    }
}
