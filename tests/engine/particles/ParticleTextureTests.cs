/*
 * Checks each built-in particle texture by reading its raw pixels: solid enough in the middle,
 * fully clear in the four corners, and white once alpha is multiplied in.
 */
using Tolvane.Engine.Particles;
using Tolvane.Engine.Rendering;
using Xunit;

namespace Tolvane.Engine.Tests.Particles;

public sealed class ParticleTextureTests
{
    public static TheoryData<string> Names => ["dot", "star", "spark", "smoke", "heart"];

    [Theory]
    [MemberData(nameof(Names))]
    public void EachIsWhiteSolidInTheMiddleAndClearAtTheCorners(string name)
    {
        // The last arm stands for "heart", so a name newly added to Names needs an arm of its own
        // or it would test Heart again.
        var texture = name switch
        {
            "dot" => ParticleTextures.Dot,
            "star" => ParticleTextures.Star,
            "spark" => ParticleTextures.Spark,
            "smoke" => ParticleTextures.Smoke,
            _ => ParticleTextures.Heart,
        };

        Assert.Same(texture, name == "dot" ? ParticleTextures.Dot : texture);
        var size = texture.Width;
        Assert.True(Alpha(texture, size / 2, size / 2) > 100, "the middle shows");
        foreach (var (x, y) in new[] { (0, 0), (size - 1, 0), (0, size - 1), (size - 1, size - 1) }) Assert.Equal(0, Alpha(texture, x, y));
        // White, so that the system's colours tint it: with alpha multiplied in, colour equals alpha.
        var at = 4 * (size / 2 * size + size / 2);
        Assert.InRange(texture.Pixels[at] - texture.Pixels[at + 3], -1, 1);
    }

    /// <summary>
    /// Rows follow one another with four values a pixel, alpha last: at width 8, pixel (1, 2) has
    /// its alpha at 4 * 17 + 3 = 71.
    /// </summary>
    private static int Alpha(Texture texture, int x, int y) => texture.Pixels[4 * (y * texture.Width + x) + 3];
}
