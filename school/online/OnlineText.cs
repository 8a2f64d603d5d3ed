using System.Globalization;
using System.Text;

namespace Tolvane;

/// <summary>
/// What the chat service is sent and what is taken from its replies. Strangers' text is cleaned before it is shown,
/// and our own fields are cleaned before they are sent, so that no typed separator can forge another field or line.
/// </summary>
public static class OnlineText
{
    /// <summary>Separates fields in requests and in the command list.</summary>
    public const string Separator = "<>";

    /// <summary>How many characters of a stranger's name or label are drawn.</summary>
    public const int MaxShownName = 24;

    /// <summary>How many characters of the chat log are drawn.</summary>
    public const int MaxShownLog = 4000;

    /// <summary>The chat rooms' labels, rooms 0 to 4.</summary>
    public static readonly Character.Pair[] Rooms =
    [
        new("全世界", "World"), new("日本", "Japan"), new("ルーム1", "Room.1"), new("ルーム2", "Room.2"), new("ルーム3", "Room.3"),
    ];

    /// <summary>The room after this one, from the last back to the first.</summary>
    public static int NextRoom(int room) => room >= Rooms.Length - 1 || room < 0 ? 0 : room + 1;

    /// <summary>A name as sent and as matched: no "&lt;", "&gt;" or control characters.</summary>
    public static string CleanName(string name)
    {
        var clean = new StringBuilder(name.Length);
        foreach (var c in name)
        {
            if (c is not ('<' or '>') && !char.IsControl(c)) clean.Append(c);
        }
        return clean.ToString();
    }

    /// <summary>A chat line as sent: no control characters, and no "&lt;&gt;" even once the rest closes up around one.</summary>
    public static string CleanChat(string text)
    {
        var clean = new StringBuilder(text.Length);
        foreach (var c in text)
        {
            if (!char.IsControl(c)) clean.Append(c);
        }
        var cleaned = clean.ToString();
        while (cleaned.Contains(Separator, StringComparison.Ordinal)) cleaned = cleaned.Replace(Separator, "", StringComparison.Ordinal);
        return cleaned;
    }

    /// <summary>A stranger's text as drawn: control characters dropped (line breaks too unless kept), cut to a length.</summary>
    public static string Shown(string text, int maxLength, bool keepLineBreaks = false)
    {
        var shown = new StringBuilder(Math.Min(text.Length, maxLength));
        foreach (var c in text)
        {
            if (shown.Length >= maxLength) break;
            if (c == '\n' && keepLineBreaks) shown.Append(c);
            else if (!char.IsControl(c)) shown.Append(c);
        }
        return shown.ToString();
    }

    /// <summary>Escapes a field as form data: UTF-8, letters and digits kept, a space as "+", the rest as %XX.</summary>
    public static string Escape(string value)
    {
        var escaped = new StringBuilder(value.Length);
        foreach (var part in Encoding.UTF8.GetBytes(value))
        {
            if (part == ' ') escaped.Append('+');
            else if (char.IsAsciiLetterOrDigit((char)part)) escaped.Append((char)part);
            else escaped.Append('%').Append(part.ToString("X2", CultureInfo.InvariantCulture));
        }
        return escaped.ToString();
    }

    /// <summary>
    /// The user's published position: x, y, z, the turn about the vertical axis, sex, hair, costume, glasses, the held
    /// item and the speed. Reals carry one decimal with "." and no thousands separator.
    /// </summary>
    public static string PositionText(
        float x, float y, float z, float yaw, int sex, int hairNo, int cosNo, int megane, int isItemHave, float speed) =>
        string.Join(',',
            Real(x), Real(y), Real(z), Real(yaw),
            Whole(sex), Whole(hairNo), Whole(cosNo), Whole(megane), Whole(isItemHave),
            Real(speed));

    private static string Real(float value) => value.ToString("0.0", CultureInfo.InvariantCulture);

    private static string Whole(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Reads one line of the list of other players: the label before the first "&gt;" (one trailing "&lt;" of the
    /// "label&lt;&gt;position" shape dropped) and the values after it. Null when the line does not have that shape or
    /// a value is not a finite number.
    /// </summary>
    public static Ghost? ReadUser(string line)
    {
        var parts = line.Split('>');
        if (parts.Length < 2) return null;
        var values = parts[1].Split(',');
        if (values.Length <= 3) return null;
        if (!Finite(values[0], out var x) || !Finite(values[1], out var y) || !Finite(values[2], out var z)) return null;
        if (!Finite(values[3], out var yaw)) return null;
        int? item = null;
        if (values.Length > 8)
        {
            if (!int.TryParse(values[8], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var held)) return null;
            item = held;
        }
        var label = parts[0].EndsWith('<') ? parts[0][..^1] : parts[0];
        return new Ghost(label, x, y, z, yaw, item);
    }

    private static bool Finite(string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);

    /// <summary>One line of the command list: sender, target and command, or null with fewer than three fields.</summary>
    public static Command? ReadCommand(string line)
    {
        var fields = line.Split(Separator);
        return fields.Length < 3 ? null : new Command(fields[0], fields[1], fields[2]);
    }

    /// <summary>Another player as the list gives them; <see cref="Item"/> is null when the line carries no item.</summary>
    public sealed record Ghost(string Label, float X, float Y, float Z, float Yaw, int? Item);

    /// <summary>A command from one player to another, such as "give,Cake".</summary>
    public sealed record Command(string Sender, string Target, string Text);
}
