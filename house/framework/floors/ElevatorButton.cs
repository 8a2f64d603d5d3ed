using Tolvane.Engine.Rendering;

namespace Tolvane.House;

/// <summary>A floor button inside the elevator car: pressed in while held, and a click rides to its floor.</summary>
public sealed class ElevatorButton : PressInButton
{
    public int m_FloorNumber;

    public SpriteRenderer? m_Outline;

    protected override void SetUp()
    {
        m_Outline = Node.Find("ElevatorOutline")?.Get<SpriteRenderer>();
        base.SetUp();
    }

    public override void ActionDown(Vector3 position)
    {
        base.ActionDown(position);
        m_Outline?.Enabled = false;
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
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
