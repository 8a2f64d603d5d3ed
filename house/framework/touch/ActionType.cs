namespace Tolvane.House;

/// <summary>The four events of an interactable object that others can listen to.</summary>
public enum ActionType
{
    Down = 0,
    Up = 1,
    Click = 2,
    Hold = 3,
}

/// <summary>A callback with no arguments and no result.</summary>
public delegate void ActionDelegate();

/// <summary>A listener, and the largest 2D distance from its owner at which it may fire.</summary>
public sealed record ActionAndDistance(ActionDelegate m_Action, float m_Distance);
