namespace Tolvane.Engine.Text;

/// <summary>
/// Splits styled characters into lines no wider than a width. Latin text breaks at spaces, and a word longer than the width
/// breaks where it must; Japanese and Chinese break between any two characters, except before closing marks and small kana
/// and after opening brackets.
/// </summary>
internal static class LineBreaking
{
    private const string NoBreakBefore = "、。，．！？：；）」』】〕〉》ー～…・ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.!?:;)]}%";
    private const string NoBreakAfter = "（「『【〔〈《([{";

    /// <summary>Each line is a range of characters and its width, leaving out spaces at its end.</summary>
    public static void Split(List<StyledCharacter> characters, float width, List<(int Start, int End, float Width)> lines)
    {
        lines.Clear();
        var (start, lastBreak, used) = (0, -1, 0f);
        for (var i = 0; i < characters.Count; i++)
        {
            var character = characters[i];
            if (character.IsLineBreak)
            {
                lines.Add((start, i, Width(characters, start, i)));
                (start, lastBreak, used) = (i + 1, -1, 0f);
                continue;
            }
            if (i > start && CanBreakBefore(characters, i)) lastBreak = i;
            if (i > start && !character.IsSpace && used + character.Advance > width)
            {
                var end = lastBreak > start ? lastBreak : i;
                lines.Add((start, end, Width(characters, start, end)));
                for (start = end; start < characters.Count && characters[start].IsSpace;) start++;
                (lastBreak, used, i) = (-1, 0f, start - 1);
                continue;
            }
            used += character.Advance;
        }
        lines.Add((start, characters.Count, Width(characters, start, characters.Count)));
    }

    public static bool IsWideScript(int codepoint) => codepoint is
        >= 0x2E80 and <= 0x9FFF or >= 0xAC00 and <= 0xD7AF or >= 0xF900 and <= 0xFAFF or >= 0xFF00 and <= 0xFFEF or >= 0x20000 and <= 0x3FFFF;

    private static bool CanBreakBefore(List<StyledCharacter> characters, int i)
    {
        var (before, here) = (characters[i - 1].Rune.Value, characters[i].Rune.Value);
        if (characters[i - 1].IsSpace) return true;
        if (!IsWideScript(before) && !IsWideScript(here)) return false;
        return !Contains(NoBreakBefore, here) && !Contains(NoBreakAfter, before);
    }

    private static bool Contains(string marks, int codepoint) => codepoint <= char.MaxValue && marks.Contains((char)codepoint);

    private static float Width(List<StyledCharacter> characters, int start, int end)
    {
        while (end > start && characters[end - 1].IsSpace) end--;
        var width = 0f;
        for (var i = start; i < end; i++) width += characters[i].Advance;
        return width;
    }
}
