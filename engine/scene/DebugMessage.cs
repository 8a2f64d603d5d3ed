using System.Globalization;
using System.Runtime.CompilerServices;

namespace Tolvane.Engine;

/// <summary>
/// Builds the text of <see cref="Log.Debug(ref DebugMessage)"/> only when debug messages are shown, so that leaving
/// such calls in busy code costs next to nothing. Numbers are formatted in the invariant culture.
/// </summary>
[InterpolatedStringHandler]
public ref struct DebugMessage
{
    private DefaultInterpolatedStringHandler text;

    public DebugMessage(int literalLength, int formattedCount, out bool shown)
    {
        shown = Log.ShowsDebug;
        if (shown) text = new DefaultInterpolatedStringHandler(literalLength, formattedCount, CultureInfo.InvariantCulture);
    }

    public void AppendLiteral(string literal) => text.AppendLiteral(literal);

    public void AppendFormatted<T>(T value) => text.AppendFormatted(value);

    public void AppendFormatted<T>(T value, string? format) => text.AppendFormatted(value, format);

    internal string ToStringAndClear() => text.ToStringAndClear();
}
