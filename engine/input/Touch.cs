namespace Tolvane.Engine.Input;

public enum TouchPhase
{
    /// <summary>The finger came down this frame.</summary>
    Began,

    /// <summary>The finger is down and moved this frame.</summary>
    Moved,

    /// <summary>The finger is down and kept still this frame.</summary>
    Stationary,

    /// <summary>The finger lifted this frame; next frame it is gone from the list.</summary>
    Ended,

    /// <summary>The window lost focus while the finger was down; next frame it is gone from the list.</summary>
    Cancelled,
}

/// <summary>One finger on the screen as it stands this frame. The mouse's left button is finger 0.</summary>
/// <param name="Position">Window pixels from the bottom left.</param>
/// <param name="Delta">How far it moved this frame, in pixels.</param>
public readonly record struct Touch(int Id, Vector2 Position, Vector2 Delta, TouchPhase Phase);
