using Tolvane.Engine.Input;

namespace Tolvane.Engine.Ui;

/// <summary>Turns an editing key held down into a stream of presses, as a text field expects: one, a pause, then a steady run.</summary>
internal sealed class KeyRepeat
{
    /// <summary>Frames from the press to the first repeat.</summary>
    public const int Delay = 30;

    /// <summary>Frames between repeats after that.</summary>
    public const int Interval = 3;

    private static readonly Key[] Repeating = [Key.Backspace, Key.Delete, Key.Left, Key.Right];

    private readonly int[] heldFrames = new int[Repeating.Length];

    /// <summary>Counts how long each repeating key has been held; called once a frame.</summary>
    public void Follow(ButtonStates keys)
    {
        for (var i = 0; i < Repeating.Length; i++) heldFrames[i] = keys.IsHeldRaw((int)Repeating[i]) ? heldFrames[i] + 1 : 0;
    }

    /// <summary>Whether the key acts this frame: as it goes down, and then as it repeats.</summary>
    public bool Fires(ButtonStates keys, Key key)
    {
        if (keys.WentDownRaw((int)key)) return true;
        var frames = heldFrames[Array.IndexOf(Repeating, key)];
        return frames > Delay && (frames - Delay) % Interval == 0;
    }
}
