namespace Tolvane.House;

/// <summary>A button on a machine or in the elevator: it sits pressed in while a finger holds it and springs back at the release.</summary>
public abstract class PressInButton : InteractableObject
{
    /// <summary>Its local position at start-up.</summary>
    public Vector3 m_OffPosition;

    /// <summary>Its local position while pressed.</summary>
    public Vector3 m_OnPosition;

    protected override void SetUp()
    {
        m_OffPosition = Node.LocalPosition;
        base.SetUp();
    }

    public override void ActionDown(Vector3 position)
    {
        base.ActionDown(position);
        Node.LocalPosition = m_OnPosition;
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        Node.LocalPosition = m_OffPosition;
    }
}
