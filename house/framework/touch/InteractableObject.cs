namespace Tolvane.House;

/// <summary>
/// Something a finger can touch. It turns a quick release into a click and lets other objects listen to its press,
/// release, click and hold; of several listeners to one event only the nearest owner is told.
/// </summary>
public partial class InteractableObject : OrderedObject
{
    /// <summary>A release within this many seconds of the press is a click.</summary>
    public const float ClickSeconds = 0.5f;

    /// <summary>Set while a carrier holds the object.</summary>
    public bool m_IsHolding;

    /// <summary>All four events are ignored while this is off.</summary>
    public bool m_CanInteract = true;

    /// <summary>Whether a finger holds it; shared by every interactable component of the node.</summary>
    public bool m_Pressed;

    /// <summary>Game time of the last press; 0 after a release.</summary>
    public float m_PressedTime;

    public Vector3 m_EventPivot;

    public readonly Dictionary<Node, ActionAndDistance> m_ExtraDownEvent = [];
    public readonly Dictionary<Node, ActionAndDistance> m_ExtraUpEvent = [];
    public readonly Dictionary<Node, ActionAndDistance> m_ExtraClickEvent = [];
    public readonly Dictionary<Node, ActionAndDistance> m_ExtraHoldEvent = [];

    public bool m_AutoDestructExtraEvent = true;

    /// <summary>
    /// What lies between two points among solid 3D shapes, if anything; the release listeners need a clear line to their
    /// owner. Without it every line is clear.
    /// </summary>
    public static Func<Vector3, Vector3, Node?>? SightBlocker { get; set; }

    /// <summary>The node's first interactable component, whose tables count.</summary>
    private InteractableObject First => Node.Get<InteractableObject>() ?? this;

    public virtual void ActionDown(Vector3 position)
    {
        if (!m_CanInteract) return;
        SetPressed(true);
        m_PressedTime = Time.Now;
        var listener = GetClosestEvent(m_ExtraDownEvent, ignoreDistance: true, useRaycast: false);
        if (Log.ShowsDebug) Log.Debug($"del null ? {listener?.Method.Name}");
        listener?.Invoke();
    }

    public virtual void ActionUp(Vector3 position)
    {
        if (!m_CanInteract) return;
        SetPressed(false);
        if (Time.Now - m_PressedTime < ClickSeconds) ActionClick(position);
        m_PressedTime = 0f;
        GetClosestEvent(m_ExtraUpEvent, ignoreDistance: false, useRaycast: true)?.Invoke();
    }

    public virtual void ActionStay(Vector3 position)
    {
        if (!m_CanInteract) return;
        GetClosestEvent(m_ExtraHoldEvent, ignoreDistance: false, useRaycast: false)?.Invoke();
    }

    public virtual void ActionClick(Vector3 position)
    {
        if (!m_CanInteract) return;
        GetClosestEvent(m_ExtraClickEvent, ignoreDistance: false, useRaycast: false)?.Invoke();
    }

    /// <summary>Adds a listener of <paramref name="owner"/>; one that owner already has stays instead.</summary>
    public void AddEvent(ActionType type, Node owner, ActionDelegate action, float distance)
    {
        if (First.Table(type) is { } table) table.TryAdd(owner, new ActionAndDistance(action, distance));
    }

    public void RemoveEvent(ActionType type, Node owner) => First.Table(type)?.Remove(owner);

    public bool IsKeyExists(ActionType type, Node owner) => First.Table(type)?.ContainsKey(owner) ?? false;

    public void RemoveAllEvents(ActionType type) => First.Table(type)?.Clear();

    public void RemoveAllEvents()
    {
        var first = First;
        first.m_ExtraDownEvent.Clear();
        first.m_ExtraUpEvent.Clear();
        first.m_ExtraClickEvent.Clear();
        first.m_ExtraHoldEvent.Clear();
    }

    /// <summary>Switches touches on or off for every interactable component and every 2D collider of the node.</summary>
    public void EnableInteraction(bool value)
    {
        foreach (var interactable in Node.GetAll<InteractableObject>()) interactable.m_CanInteract = value;
        foreach (var collider in Node.GetAll<Engine.Planar.Collider2D>()) collider.Enabled = value;
    }

    public void SetPressed(bool value)
    {
        foreach (var interactable in Node.GetAll<InteractableObject>()) interactable.m_Pressed = value;
    }

    private Dictionary<Node, ActionAndDistance>? Table(ActionType type) => type switch
    {
        ActionType.Down => m_ExtraDownEvent,
        ActionType.Up => m_ExtraUpEvent,
        ActionType.Click => m_ExtraClickEvent,
        ActionType.Hold => m_ExtraHoldEvent,
        _ => null,
    };
}
