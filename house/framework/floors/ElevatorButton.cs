using Tolvane.Engine.Rendering;

namespace Tolvane.House;

/// <summary>A floor button inside the elevator car: pressed in while held, and a click rides to its floor.</summary>
public sealed class ElevatorButton : InteractableObject
{
    public int m_FloorNumber;

    /// <summary>Its local position at start-up.</summary>
    public Vector3 m_OffPosition;

    /// <summary>Its local position while pressed.</summary>
    public Vector3 m_OnPosition;

    public SpriteRenderer? m_Outline;

    protected override void SetUp()
    {
        m_OffPosition = Node.LocalPosition;
        m_Outline = Node.Find("ElevatorOutline")?.Get<SpriteRenderer>();
        base.SetUp();
    }

    public override void ActionDown(Vector3 position)
    {
        base.ActionDown(position);
        Node.LocalPosition = m_OnPosition;
        m_Outline?.Enabled = false;
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        Node.LocalPosition = m_OffPosition;
        m_Outline?.Enabled = true;
    }

    public override void ActionClick(Vector3 position)
    {
        SwitchFloor();
        base.ActionClick(position);
    }

    /// <summary>Rides to this button's floor, unless the car is there already.</summary>
    public void SwitchFloor()
    {
        var app = App.Instance;
        if (m_FloorNumber == app.GetCurrentFloor()) return;
        app.m_Sounds?.PlayOneShot(SoundType.Elevator);
        app.m_Camera!.ElevatorSwitchFloor(m_FloorNumber, -1f);
        app.ReactivateButtons();
    }
}
