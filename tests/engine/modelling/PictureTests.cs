/*
 * Draws patterns, a face, hair and SVG pictures, then judges them by reading their pixels back.
 * Most checks compare places within a picture, such as its two edges or a bright row against a
 * dull one, so no stored image is needed. Pattern makes the texture for a name, Pixel packs one
 * pixel into a number, and Difference builds on Pixel to measure the change between two lines. The
 * channel masks in the tests rely on Pixel putting red in the lowest byte.
 */
using Tolvane.Engine.Modelling;
using Tolvane.Engine.Rendering;
using Xunit;

namespace Tolvane.Engine.Tests.Modelling;

public sealed class PictureTests
{
    public static TheoryData<string> PatternNames => ["tiles", "wood", "grass", "brick", "fabric"];

    [Theory]
    [MemberData(nameof(PatternNames))]
    public void PatternsTileWithoutASeamAndAreNotFlat(string name)
    {
        var texture = Pattern(name);

        Assert.True(texture.Repeats);
        // A second drawing must give the same bytes, so a pattern may not draw on unseeded chance.
        Assert.Equal(Pattern(name).Pixels, texture.Pixels);
        var size = texture.Width;
        // Across the wrap the picture changes no more than between two neighbouring columns or rows inside it.
        var seamAcross = Difference(texture, (0, size - 1), vertical: true);
        // At 64 pixels this compares columns 32 and 31, then 21 and 20. Taking the larger change
        // keeps the limit fair when one of the pairs falls in a plain area.
        var inside = Math.Max(Difference(texture, (size / 2, size / 2 - 1), vertical: true), Difference(texture, (size / 3, size / 3 - 1), vertical: true));
        Assert.True(seamAcross <= 2f * inside + 4f, $"{name}: seam {seamAcross} against {inside} across");
        var seamDown = Difference(texture, (0, size - 1), vertical: false);
        var insideDown = Math.Max(Difference(texture, (size / 2, size / 2 - 1), vertical: false), Difference(texture, (size / 3, size / 3 - 1), vertical: false));
        Assert.True(seamDown <= 2f * insideDown + 4f, $"{name}: seam {seamDown} against {insideDown} down");
        var reds = Enumerable.Range(0, size * size).Select(i => (float)texture.Pixels[4 * i]).ToArray();
        var mean = reds.Average();
        // This is the mean distance of red from its average, out of 255; a picture of one colour
        // would give 0.
        Assert.True(reds.Average(red => MathF.Abs(red - mean)) > 3f, $"{name} is flat");
        Assert.All(Enumerable.Range(0, size * size), i => Assert.Equal(255, texture.Pixels[4 * i + 3]));
    }

    [Fact]
    public void AFaceHasItsEyesOnPlainSkin()
    {
        var look = new FaceLook();
        var face = Face.Draw(look, 128);

        // The mask drops alpha, so only red, green and blue are compared with the skin along the
        // top row and left column.
        var skin = look.Skin.Packed & 0xFFFFFF;
        Assert.All(Enumerable.Range(0, 128), x => Assert.Equal(skin, Pixel(face, x, 0) & 0xFFFFFF));
        Assert.All(Enumerable.Range(0, 128), y => Assert.Equal(skin, Pixel(face, 0, y) & 0xFFFFFF));
        foreach (var side in new[] { -1f, 1f })
        {
            // EyeSpacing is a fraction of the width measured from the middle, so the two sides
            // mirror each other about x = 64; EyeLine is a fraction of the height from the top.
            var (x, y) = ((int)((0.5f + side * look.EyeSpacing) * 128), (int)(look.EyeLine * 128));
            // Four pixels below the eye's centre, clear of the rows searched for the highlight,
            // which end just above the centre.
            var iris = Pixel(face, x, y + 4);
            Assert.True((iris >> 16 & 255) > (iris & 255), "the iris is bluer than it is red");
            // Somewhere in the eye's upper half is the white highlight.
            var highlight = Enumerable.Range(x - 8, 16).SelectMany(hx => Enumerable.Range(y - 10, 10).Select(hy => Pixel(face, hx, hy))).Any(p => (p & 0xFFFFFF) == 0xFFFFFF);
            Assert.True(highlight, "no highlight");
        }
    }

    [Fact]
    public void ShutEyesShowNoIris()
    {
        var look = new FaceLook { Openness = 0f };
        var face = Face.Draw(look, 128);

        var (x, y) = ((int)((0.5f + look.EyeSpacing) * 128), (int)(look.EyeLine * 128));
        var region = Enumerable.Range(x - 8, 16).SelectMany(hx => Enumerable.Range(y - 10, 20).Select(hy => Pixel(face, hx, hy))).ToArray();
        // Blue may exceed red by up to 30 here, which leaves room for greyish pixels while still
        // catching a blue iris.
        Assert.DoesNotContain(region, p => (p >> 16 & 255) > (p & 255) + 30);
        // Something dark must still be drawn where the eye is, so a face with the eye simply left
        // out fails.
        Assert.Contains(region, p => (p & 255) < 100);
    }

    [Fact]
    public void HairShinesInItsBandAndDarkensAtRootsAndTips()
    {
        var hair = HairTexture.Draw(Color.Hex(0x6B4632), band: 0.3f, size: 128);

        float Brightness(int row) => Enumerable.Range(0, 128).Average(x => (float)(Pixel(hair, x, row) & 255));
        // The band sits at 0.3 of the height, and 0.3 * 128 = 38.4, hence row 38; rows 1 and 126
        // lie just inside the two ends.
        var (root, band, middle, tip) = (Brightness(1), Brightness(38), Brightness(80), Brightness(126));
        Assert.True(band > middle + 20f, $"band {band} against {middle}");
        Assert.True(root < middle && tip < middle, $"root {root}, middle {middle}, tip {tip}");
    }

    [Fact]
    public void PicturesRasteriseTogetherAsTheyDoAloneAndCacheByName()
    {
        string Svg(string color) => $"<svg xmlns='http://www.w3.org/2000/svg' width='16' height='8'><rect x='2' y='2' width='8' height='4' rx='1' fill='{color}'/></svg>";
        string[] svgs = [Svg("#D9495B"), Svg("#2E3A63"), Svg("#8CC56B")];

        var together = SvgPicture.ToTextures(svgs, scale: 2f);

        Assert.Equal(svgs.Select(svg => SvgPicture.ToTexture(svg, 2f).Pixels), together.Select(texture => texture.Pixels));
        Assert.Equal((32, 16), (together[0].Width, together[0].Height));
        // At scale 2, pixel (10, 8) falls near (5, 4) in the drawing, inside the rectangle.
        // #D9495B reads as 0xFF5B49D9 because red is the lowest byte and opaque alpha the highest.
        Assert.Equal(0xFF5B49D9u, Pixel(together[0], 10, 8));
        Assert.Same(SvgPicture.Cached("ribbon", svgs[0]), SvgPicture.Cached("ribbon", svgs[0]));
        // The same name and drawing at another scale must give a separate texture, so the scale
        // has to count in the cache's lookup.
        Assert.NotSame(SvgPicture.Cached("ribbon", svgs[0]), SvgPicture.Cached("ribbon", svgs[0], scale: 2f));
    }

    private static Texture Pattern(string name) => name switch
    {
        "tiles" => Patterns.Tiles(Color.Hex(0xF3EBDD), Color.Hex(0x9A948C), size: 64),
        "wood" => Patterns.Wood(Color.Hex(0xC9965B), Color.Hex(0x8A5A32), size: 64),
        "grass" => Patterns.Grass(Color.Hex(0x8CC56B), size: 64),
        "brick" => Patterns.Brick(Color.Hex(0xB5553C), Color.Hex(0xD8CFC0), size: 64),
        _ => Patterns.Fabric(Color.Hex(0x2E3A63), Color.Hex(0x3A4A7A), 16, size: 64),
    };

    /// <summary>
    /// Pixels are stored row by row, four bytes each, so in a texture 64 wide pixel (3, 2) starts
    /// at byte 4 * (2 * 64 + 3) = 524.
    /// </summary>
    private static uint Pixel(Texture texture, int x, int y) => BitConverter.ToUInt32(texture.Pixels, 4 * (y * texture.Width + x));

    /// <summary>The mean change in red and green between two columns (or rows).</summary>
    private static float Difference(Texture texture, (int A, int B) lines, bool vertical)
    {
        var sum = 0f;
        // The width bounds the walk along columns as well as rows, so the texture must be square.
        for (var i = 0; i < texture.Width; i++)
        {
            var (a, b) = vertical ? (Pixel(texture, lines.A, i), Pixel(texture, lines.B, i)) : (Pixel(texture, i, lines.A), Pixel(texture, i, lines.B));
            sum += Math.Abs((int)(a & 255) - (int)(b & 255)) + Math.Abs((int)(a >> 8 & 255) - (int)(b >> 8 & 255));
        }
        return sum / texture.Width;
    }
}
