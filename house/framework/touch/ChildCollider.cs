/*
 * Forwards touches in array order without calling the base handlers, so this component's own press
 * state, click timing and m_CanInteract play no part.
 */
namespace Tolvane.House;

/// <summary>A child's own collider that passes every touch on to the interactable components of its parent.</summary>
public sealed class ChildCollider : InteractableObject
{
    public InteractableObject[] m_Parent = [];

    protected override void SetUp()
    {
        // A list filled beforehand wins; with neither list nor parent, touches go nowhere.
        if (m_Parent.Length == 0 && Node.Parent is { } parent) m_Parent = [.. parent.GetAll<InteractableObject>()];
        base.SetUp();
    }

    public override void ActionDown(Vector3 position)
    {
        foreach (var target in m_Parent) target.ActionDown(position);
    }

    public override void ActionUp(Vector3 position)
    {
        // The base ActionUp raises a quick release's click itself, so also sending ActionClick
        // here would click twice.
        foreach (var target in m_Parent) target.ActionUp(position);
    }

    public override void ActionStay(Vector3 position)
    {
        foreach (var target in m_Parent) target.ActionStay(position);
    }

    public override void ActionClick(Vector3 position)
    {
        foreach (var target in m_Parent) target.ActionClick(position);
    }
}
