/*
 * Characters are resolved to a font face by FontChain and drawn into a page by GlyphAtlas, and the
 * tests read the page's pixels to see that something was really drawn. Every test keeps a
 * HeadlessHost alive while it uses them. Besides the drawing, they check which face is chosen for
 * a script or language, the fallback box, and that glyphs are kept per size.
 */
using Tolvane.Engine.Text;

namespace Tolvane.Engine.Tests.Text;

public sealed class GlyphAtlasTests
{
    /// <summary>The most opaque pixel of a glyph in its page.</summary>
    private static int MostCoverage(Glyph glyph)
    {
        var page = glyph.Page;
        // Region is a fraction of the page while Box is in pixels, so only the corner is scaled by
        // the page size.
        var (left, top) = ((int)(glyph.Region.X * page.Width), (int)(glyph.Region.Y * page.Height));
        var most = 0;
        for (var y = top; y < top + (int)glyph.Box.Height; y++)
        {
            // Pixels take four bytes with opacity last. On a page 256 wide, pixel (2, 1) has its
            // opacity at (256 + 2) * 4 + 3 = 1035.
            for (var x = left; x < left + (int)glyph.Box.Width; x++) most = Math.Max(most, page.Pixels[(y * page.Width + x) * 4 + 3]);
        }
        return most;
    }

    [Theory]
    [InlineData("日", false)]
    [InlineData("汉", true)]
    [InlineData("ñ", false)]
    [InlineData("…", false)]
    [InlineData("～", false)]
    [InlineData("・", false)]
    [InlineData("ア", false)]
    public void CharactersOfEveryScriptGetRealGlyphsInTheAtlas(string character, bool chineseForms)
    {
        using var host = new HeadlessHost();
        var face = FontChain.Find(char.ConvertToUtf32(character, 0), bold: false, chineseForms);
        // The fallback box is opaque too, so the pixel check alone could not tell a real glyph
        // from a missing one.
        Assert.NotEqual(FontChain.Missing, face.Face);
        var glyph = GlyphAtlas.Current.Get(face, 32);
        Assert.InRange(glyph.Box.Height, 2f, 48f);
        Assert.InRange(glyph.Advance, 8f, 40f);
        Assert.True(MostCoverage(glyph) > 200, "the glyph's pixels are drawn");
        // A second request must return the very same object, not draw the glyph again.
        Assert.Same(glyph, GlyphAtlas.Current.Get(face, 32));
    }

    [Fact]
    public void KanjiComeFromAFaceOtherThanTheLatinOne()
    {
        using var host = new HeadlessHost();
        var latin = FontChain.Find('a', false, false);
        var kanji = FontChain.Find('日', false, false);
        Assert.NotEqual(latin.Face, kanji.Face);
        // Two faces could belong to one family, so the family names are compared as well.
        Assert.NotEqual(FontChain.Face(latin.Face).FamilyName, FontChain.Face(kanji.Face).FamilyName);
    }

    [Fact]
    public void HanCharactersTakeChineseFormsForChinesePlayersAndJapaneseOnesOtherwise()
    {
        using var host = new HeadlessHost();
        // Both calls pass the same code point, which Chinese and Japanese write differently, so
        // only the flag can change the font.
        var japanese = FontChain.Face(FontChain.Find('直', false, chineseForms: false).Face).FamilyName;
        var chinese = FontChain.Face(FontChain.Find('直', false, chineseForms: true).Face).FamilyName;
        Assert.NotEqual(japanese, chinese);
    }

    [Fact]
    public void ACharacterNoFontHasIsDrawnAsABoxWithoutThrowing()
    {
        using var host = new HeadlessHost();
        // U+10FFFD is a private-use code point at the very end of Unicode, for which no standard
        // character exists.
        var face = FontChain.Find(0x10FFFD, bold: false, chineseForms: false);
        Assert.Equal(FontChain.Missing, face.Face);
        var glyph = GlyphAtlas.Current.Get(face, 24);
        Assert.True(MostCoverage(glyph) > 200);
    }

    [Fact]
    public void SizesAreDrawnSeparatelySoEachIsSharp()
    {
        using var host = new HeadlessHost();
        var face = FontChain.Find('A', false, false);
        var (small, large) = (GlyphAtlas.Current.Get(face, 12), GlyphAtlas.Current.Get(face, 48));
        // The sizes differ by 48 / 12 = 4; the range allows for rounding to whole pixels.
        Assert.InRange(large.Box.Height / small.Box.Height, 3f, 5f);
    }
}
