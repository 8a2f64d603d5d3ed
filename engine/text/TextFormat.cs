namespace Tolvane.Engine.Text;

public enum HorizontalAlignment
{
    Left,
    Center,
    Right,
}

public enum VerticalAlignment
{
    Top,
    Middle,
    Bottom,
}

/// <summary>
/// How a text is set. Unless <see cref="Literal"/>, it may carry markup: &lt;b&gt;bold&lt;/b&gt; and
/// &lt;color=#RRGGBB&gt; (or #RRGGBBAA) ... &lt;/color&gt;. Tags it does not know are shown as written.
/// </summary>
/// <param name="Size">The height of the font in the units of whatever shows it.</param>
public readonly record struct TextFormat(float Size = 24f)
{
    /// <summary>The usual format at the usual size; without it <c>new()</c> would give a format whose lines all overlap.</summary>
    public TextFormat() : this(24f)
    {
    }

    public HorizontalAlignment Horizontal { get; init; }

    public VerticalAlignment Vertical { get; init; }

    /// <summary>The distance between baselines as a share of the usual.</summary>
    public float LineSpacing { get; init; } = 1f;

    /// <summary>Whether long lines break to fit the width of the box.</summary>
    public bool Wrap { get; init; } = true;

    public bool Bold { get; init; }

    /// <summary>Shows the text exactly as written, markup included: for names and chat that players type.</summary>
    public bool Literal { get; init; }

    /// <summary>The least size the text may shrink to so that it fits its box; null to never shrink.</summary>
    public float? ShrinkTo { get; init; }
}
