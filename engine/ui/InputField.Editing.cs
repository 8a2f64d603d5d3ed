/*
 * Applies one frame of keyboard input: typed characters first, then editing keys, then Enter or
 * Escape. Insert and RemoveAt write through the Text setter, which refreshes the labels and clamps
 * the caret, then place the caret themselves. Step keeps moves and removals on whole surrogate
 * pairs.
 */
using Tolvane.Engine.Input;

namespace Tolvane.Engine.Ui;

public sealed partial class InputField
{
    void IPointerHandler.OnPointerDown(PointerEvent pointer) => CaretIndex = Text.Length;

    /// <summary>Takes this frame's typing and editing keys. It reads the keys beneath the mute that silences them for the game.</summary>
    internal void Edit(InputSystem input)
    {
        var before = Text;
        foreach (var character in input.Typed.EnumerateRunes())
        {
            if (character.Value is '\n' or '\r') Submit();
            else if (!System.Text.Rune.IsControl(character)) Insert(character.ToString());
        }
        var keys = input.Keys;
        // Must precede Fires, which reads these counts: a held key acts on its press, then at
        // frames 33, 36 and so on.
        repeats.Follow(keys);
        if (repeats.Fires(keys, Key.Backspace) && CaretIndex > 0) RemoveAt(CaretIndex - Step(CaretIndex, -1), Step(CaretIndex, -1));
        if (repeats.Fires(keys, Key.Delete) && CaretIndex < Text.Length) RemoveAt(CaretIndex, Step(CaretIndex, 1));
        if (repeats.Fires(keys, Key.Left)) CaretIndex -= Step(CaretIndex, -1);
        if (repeats.Fires(keys, Key.Right)) CaretIndex += Step(CaretIndex, 1);
        if (keys.WentDownRaw((int)Key.Home)) CaretIndex = 0;
        if (keys.WentDownRaw((int)Key.End)) CaretIndex = Text.Length;
        if (Text != before) changed.Invoke(Text);
        if (keys.WentDownRaw((int)Key.Enter)) Submit();
        else if (keys.WentDownRaw((int)Key.Escape)) WidgetSystem.Current.Focus(null);
    }

    private void Submit()
    {
        if (!IsFocused) return;
        // Focus is let go first, so a listener that focuses a field again is not undone.
        WidgetSystem.Current.Focus(null);
        submitted.Invoke(Text);
    }

    private void Insert(string characters)
    {
        // Refuses a character whole where the setter would cut: at 9 of 10, a two-char pair is
        // dropped.
        if (!IsFocused || (CharacterLimit > 0 && Text.Length + characters.Length > CharacterLimit)) return;
        var caret = CaretIndex;
        Text = Text.Insert(caret, characters);
        CaretIndex = caret + characters.Length;
    }

    private void RemoveAt(int index, int count)
    {
        // The setter only clamps: backspacing at 3 in "abcd" would leave the caret at 3, not 2.
        var caret = index;
        Text = Text.Remove(index, count);
        CaretIndex = caret;
    }

    /// <summary>How many chars one character spans going back (-1) or on (+1) from an index, so that pairs stay whole.</summary>
    private int Step(int index, int direction)
    {
        // Gives 0 at the text's start, as the next line does at its end.
        if (direction < 0) return index >= 2 && char.IsLowSurrogate(Text[index - 1]) ? 2 : Math.Min(index, 1);
        return index + 1 < Text.Length && char.IsHighSurrogate(Text[index]) ? 2 : Math.Min(Text.Length - index, 1);
    }
}
