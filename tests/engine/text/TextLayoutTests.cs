/*
 * Text is broken into lines, styled, aligned and shrunk, and the resulting glyph positions and
 * sizes are checked. Lay builds a TextLayout directly at a fixed pixel size, which suits tests of
 * breaking and markup. The later tests go through TextBlock, which picks the pixel size and keeps
 * its layout until the text, format or scale changes. Expected widths are mostly measured from the
 * font itself, so the tests do not rely on one font's metrics.
 */
using Tolvane.Engine.Text;

namespace Tolvane.Engine.Tests.Text;

public sealed class TextLayoutTests
{
    private const int Pixels = 20;

    /// <summary>
    /// The height is unlimited unless given, so only the width shapes the lines.
    /// </summary>
    private static TextLayout Lay(string text, float width, TextFormat? format = null, float height = float.PositiveInfinity)
    {
        var layout = new TextLayout();
        layout.Build(text, format ?? new TextFormat(Pixels), Pixels, new Vector2(width, height), chineseForms: false);
        return layout;
    }

    /// <summary>The glyphs of each line, told apart by their baselines.</summary>
    private static List<int> GlyphsPerLine(TextLayout layout) =>
        [.. layout.Glyphs.GroupBy(glyph => glyph.Pen.Y).OrderByDescending(line => line.Key).Select(line => line.Count())];

    /// <summary>
    /// Spaces and line breaks make no glyphs, so "one two" counts 6. A word wider than the box is
    /// cut: sixteen letters at five to a line give 5, 5, 5 and 1.
    /// </summary>
    [Theory]
    [InlineData("one two three", "one two three", new[] { 11 })]
    [InlineData("one two three", "one two", new[] { 6, 5 })]
    [InlineData("one two three", "three", new[] { 3, 3, 5 })]
    [InlineData("one two  three", "one two", new[] { 6, 5 })]
    [InlineData("one\ntwo", "one two", new[] { 3, 3 })]
    [InlineData("one\r\ntwo\rsix", "one two six", new[] { 3, 3, 3 })]
    [InlineData("aaaaaaaaaaaaaaaa", "aaaaa", new[] { 5, 5, 5, 1 })]
    public void LatinTextBreaksAtSpacesAndLongWordsWhereTheyMust(string text, string widestLine, int[] perLine)
    {
        using var host = new HeadlessHost();
        // The box is as wide as the line that should just fit, plus half a pixel against rounding.
        var width = Lay(widestLine, float.PositiveInfinity).Size.X + 0.5f;
        var layout = Lay(text, width);
        Assert.Equal(perLine, GlyphsPerLine(layout));
        Assert.True(layout.Size.X <= width);
    }

    [Fact]
    public void JapaneseAndChineseBreakBetweenAnyCharactersButNotBeforeClosingMarks()
    {
        using var host = new HeadlessHost();
        // At 20 pixels the box is 90 wide: four full-width characters take 80 and fit, five would
        // take 100.
        var width = Pixels * 4.5f;
        Assert.Equal([4, 4, 1], GlyphsPerLine(Lay("今日は学校で汉语课", width)));
        // The full stop may not start a line, so the character before it moves down with it.
        Assert.Equal([3, 2], GlyphsPerLine(Lay("あいうえ。", width)));
    }

    [Fact]
    public void LinesAreAsTallAsTheFontAndSpacingScalesThem()
    {
        using var host = new HeadlessHost();
        var one = Lay("a", 1000f).Size.Y;
        var three = Lay("a\nb\nc", 1000f).Size.Y;
        var spaced = Lay("a\nb\nc", 1000f, new TextFormat(Pixels) { LineSpacing = 2f }).Size.Y;
        Assert.InRange(one, Pixels * 0.9f, Pixels * 1.5f);
        // Three lines have two gaps beyond the first line's height. Doubled spacing doubles just
        // those, so half of the spaced surplus must equal the plain one.
        Assert.Equal(three - one, (spaced - one) / 2f, 3);
        Assert.Equal(new TextFormat(24f), new TextFormat());
    }

    [Fact]
    public void MarkupMakesBoldAndColouredRunsUnlessTheTextIsLiteral()
    {
        using var host = new HeadlessHost();
        var marked = Lay("a<b>b</b><color=#FF0000>c</color>", 1000f);
        Assert.Equal(3, marked.Glyphs.Count);
        // Tags leave no glyphs, so only a, b and c remain. A null colour means that no tag set
        // one.
        Assert.Equal([null, null, Color.Red], marked.Glyphs.Select(glyph => glyph.Color));
        Assert.True(marked.Glyphs[1].Glyph.Advance >= Lay("b", 1000f).Glyphs[0].Glyph.Advance);
        // As literal text all 33 characters are drawn, tags included.
        Assert.Equal(33, Lay("a<b>b</b><color=#FF0000>c</color>", 1000f, new TextFormat(Pixels) { Literal = true }).Glyphs.Count);
        // The closing tag is unfinished, so all seven characters are drawn as they stand.
        Assert.Equal(7, Lay("<i>x</i", 1000f).Glyphs.Count);
    }

    [Theory]
    [InlineData(HorizontalAlignment.Left, 0f)]
    [InlineData(HorizontalAlignment.Center, 0.5f)]
    [InlineData(HorizontalAlignment.Right, 1f)]
    public void LinesAlignWithinTheBox(HorizontalAlignment alignment, float share)
    {
        using var host = new HeadlessHost();
        var layout = Lay("ab", 200f, new TextFormat(Pixels) { Horizontal = alignment });
        // The space left beside the text is shared out: none of it lies before the first glyph on
        // the left, half when centred, all on the right.
        Assert.Equal((200f - layout.Size.X) * share, layout.Glyphs[0].Pen.X, 3);
    }

    [Fact]
    public void ShrinkingToFitPicksTheLargestSizeThatFitsTheBox()
    {
        using var host = new HeadlessHost();
        var block = new TextBlock();
        var format = new TextFormat(Pixels) { ShrinkTo = 6f };
        var text = "a long sentence that cannot fit in three lines of this box at full size";
        var layout = block.Get(text, format, 1f, new Vector2(120f, 60f));
        // The upper bound is one below the full size, so the text must really have shrunk, but not
        // under ShrinkTo.
        Assert.InRange(layout.PixelSize, 6, Pixels - 1);
        Assert.True(layout.Size.Y <= 60.5f);
        // One pixel larger must overflow, which proves that the chosen size is the largest that
        // fits and not just one that fits.
        var oneLarger = new TextLayout();
        oneLarger.Build(text, format, layout.PixelSize + 1, new Vector2(120f, 60f), false);
        Assert.True(oneLarger.Size.Y > 60.5f);
        Assert.Equal(Pixels, block.Get("short", format, 1f, new Vector2(120f, 60f)).PixelSize);
    }

    [Fact]
    public void APromptRewrittenEveryFrameAllocatesNothingOnceItsGlyphsAreDrawn()
    {
        using var host = new HeadlessHost();
        var block = new TextBlock();
        string[] prompts = ["<b>J</b> 話す・Hablar", "<b>K</b> 买・<color=#D9495B>Comprar</color>"];
        var format = new TextFormat(Pixels);
        // Each prompt is laid out twice before measuring, so glyphs are drawn and buffers grown by
        // then. The strings are made beforehand for the same reason.
        for (var frame = 0; frame < 4; frame++) block.Get(prompts[frame % 2], format, 1f, new Vector2(300f, 40f));
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 60; frame++) block.Get(prompts[frame % 2], format, 1f, new Vector2(300f, 40f));
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The prompt differs from the last one every frame, so all 4 + 60 calls must build. That
        // shows the zero above comes from building without allocating, not from reusing a layout.
        Assert.Equal(64, block.Builds);
    }

    [Fact]
    public void AnUnchangedTextIsLaidOutOnceAndAChangedOneAgain()
    {
        using var host = new HeadlessHost();
        var block = new TextBlock();
        // Concat makes a new string each time, so the block must compare the text by its content,
        // not by reference.
        for (var frame = 0; frame < 5; frame++) block.Get(string.Concat("Press ", "J"), new TextFormat(Pixels), 1f, new Vector2(200f, 50f));
        Assert.Equal(1, block.Builds);
        block.Get("Press K", new TextFormat(Pixels), 1f, new Vector2(200f, 50f));
        // The text is unchanged but the scale is doubled, which must cause a third build.
        block.Get("Press K", new TextFormat(Pixels), 2f, new Vector2(200f, 50f));
        Assert.Equal(3, block.Builds);
    }
}
