namespace Tolvane.House;

/// <summary>Something that can be put into a slot. Its node also carries a <see cref="GravityObject"/>.</summary>
public class Snapper : InteractableObject
{
    /// <summary>The slot that holds it now.</summary>
    public SnapperHolder? m_Parent;

    /// <summary>Its own offset inside any slot, added to the slot's.</summary>
    public Vector3 m_Offset;

    private int m_InTriggerCount;

    /// <summary>How many slots count it as inside; never below 0.</summary>
    public int m_InTrigger
    {
        get => m_InTriggerCount;
        set => m_InTriggerCount = Math.Max(value, 0);
    }

    protected override void SetUp()
    {
        m_AutoDestructExtraEvent = false;
        base.SetUp();
    }
}

/// <summary>A flag on a stand: a press takes it back under its own floor.</summary>
public sealed class FlagSnapper : Snapper
{
    public override void ActionDown(Vector3 position)
    {
        base.ActionDown(position);
        Node.SetParent(m_CameraControll.m_FloorObjects[m_PFloor]);
    }
}
