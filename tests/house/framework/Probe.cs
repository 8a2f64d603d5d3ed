/*
 * Records touch events for tests that check which object got which event and in what order. Each
 * override logs first and then calls the base, so the normal behaviour still runs.
 */
namespace Tolvane.House.Tests;

/// <summary>An interactable that writes down each event it gets, with its name.</summary>
internal class Probe : InteractableObject
{
    /// <summary>
    /// Can be replaced, so that several probes write to one list and their entries keep a common
    /// order.
    /// </summary>
    public List<string> Log { get; set; } = [];

    public override void ActionDown(Vector3 position)
    {
        Log.Add($"{Node.Name} down");
        base.ActionDown(position);
    }

    public override void ActionUp(Vector3 position)
    {
        Log.Add($"{Node.Name} up");
        base.ActionUp(position);
    }

    public override void ActionStay(Vector3 position)
    {
        Log.Add($"{Node.Name} stay");
        base.ActionStay(position);
    }

    public override void ActionClick(Vector3 position)
    {
        Log.Add($"{Node.Name} click");
        base.ActionClick(position);
    }
}
