/*
 * Turns text into styled characters in one pass from left to right, trying at each position a tag,
 * then a carriage return, then a plain character. Understood tags add nothing to the list; they
 * change a bold depth and a stack of colours, which later characters take on. Any other tag
 * reports length 0 and falls through to be added as text.
 */
using System.Globalization;
using System.Text;

namespace Tolvane.Engine.Text;

/// <summary>Reads a text's markup into styled characters. Line ends of any kind become "\n".</summary>
internal static class Markup
{
    /// <param name="colors">Kept by the caller, so that reading allocates nothing.</param>
    public static void Read(string text, in TextFormat format, bool chineseForms, List<StyledCharacter> into, Stack<Color> colors)
    {
        into.Clear();
        colors.Clear();
        // A depth, not a flag: after two opening tags and one closing, text is still bold. The
        // format's own bold counts as one level.
        var bold = format.Bold ? 1 : 0;
        for (var i = 0; i < text.Length;)
        {
            if (!format.Literal && text[i] == '<' && ReadTag(text.AsSpan(i), ref bold, colors) is var length and > 0)
            {
                i += length;
                continue;
            }
            if (text[i] == '\r')
            {
                i += i + 1 < text.Length && text[i + 1] == '\n' ? 2 : 1;
                Add(into, new Rune('\n'), bold > 0, null, chineseForms);
                continue;
            }
            var rune = Rune.GetRuneAt(text, i) is var read && Rune.IsValid(read.Value) ? read : Rune.ReplacementChar;
            Add(into, rune, bold > 0, colors.Count > 0 ? colors.Peek() : null, chineseForms);
            // Two for a surrogate pair, so the next read never starts inside it.
            i += rune.Utf16SequenceLength;
        }
    }

    /// <summary>
    /// Glyph stays unset here; TextLayout.Build fills it in for its pixel size.
    /// </summary>
    private static void Add(List<StyledCharacter> into, Rune rune, bool bold, Color? color, bool chineseForms) => into.Add(new StyledCharacter
    {
        Rune = rune,
        Face = rune.Value is '\n' or '\t' ? FontChain.Find(' ', bold, chineseForms) : FontChain.Find(rune.Value, bold, chineseForms),
        Color = color,
    });

    /// <summary>The length of the tag that starts the text, or 0 if it is not one that is understood.</summary>
    private static int ReadTag(ReadOnlySpan<char> text, ref int bold, Stack<Color> colors)
    {
        var close = text.IndexOf('>');
        if (close < 0) return 0;
        var tag = text[1..close];
        switch (tag)
        {
            case "b":
                bold++;
                return close + 1;
            case "/b":
                // Stopping at 0 keeps a stray closing tag from cancelling a later opening one.
                bold = Math.Max(0, bold - 1);
                return close + 1;
            case "/color":
                if (colors.Count > 0) colors.Pop();
                return close + 1;
        }
        if (!tag.StartsWith("color=#") || !TryReadHex(tag["color=#".Length..], out var color)) return 0;
        colors.Push(color);
        return close + 1;
    }

    private static bool TryReadHex(ReadOnlySpan<char> digits, out Color color)
    {
        color = default;
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var value)) return false;
        // With eight digits the last two are alpha: FF000080 gives colour FF0000 and alpha 128 /
        // 255, about 0.5.
        color = digits.Length == 6 ? Color.Hex(value) : Color.Hex(value >> 8).WithAlpha((value & 255) / 255f);
        return true;
    }
}
