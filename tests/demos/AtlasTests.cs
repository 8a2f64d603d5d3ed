/*
 * Checks the texture packer with four plain-coloured textures and one card per group, the four
 * cards starting out on the same mesh. The test steps to just before and just after the
 * three-second mark, then compares the packed rectangles, the remapped UVs and single pixels of
 * the finished atlas.
 */
using Tolvane.Engine.Rendering;

namespace Tolvane.Demos.Tests;

public sealed class AtlasTests
{
    [Fact]
    public void ThreeSecondsInThePicturesArePackedApartAndEachGroupsUvsPointIntoItsOwn()
    {
        using var host = new HeadlessHost();
        Color[] colours = [Color.Red, Color.Green, Color.Blue, Color.White];
        var packer = new atlas
        {
            FaceTex = Texture.Filled(1000, 40, colours[0]),
            HairTex = Texture.Filled(1040, 30, colours[1]),
            SkinTex = Texture.Filled(8, 8, colours[2]),
            ClothTex = Texture.Filled(16, 4, colours[3]),
        };
        // Two corners are read back later: (1, 1) must land on the rectangle's far corner, and the
        // uneven (0.5, 0.25) would expose swapped axes.
        var quad = new Mesh { Positions = new Vector3[4], Normals = new Vector3[4], Uvs = [new(0f, 0f), new(1f, 0f), new(1f, 1f), new(0.5f, 0.25f)], Slots = [[0, 1, 2, 0, 2, 3]] };
        List<MeshRenderer>[] groups = [packer.FaceMeshs, packer.HairMeshs, packer.SkinMeshs, packer.ClothMeshs];
        foreach (var group in groups) group.Add(Scene.Add(new Node("Card")).Add(new MeshRenderer(quad, new Material())));
        var shared = groups[0][0];
        Scene.Add(new Node("Packer")).Add(packer);

        host.StepSeconds(2.9f);
        Assert.Same(quad, shared.Mesh);
        host.StepSeconds(0.2f);

        // The first two fill the first row less the gap; the next goes below them, 2 pixels down.
        var pixels = packer.Rects.Select(r => (X: (int)MathF.Round(r.X * atlas.Size), Y: (int)MathF.Round(r.Y * atlas.Size))).ToArray();
        // With a gap of 2, the second starts at 1000 + 2 = 1002, the next row at 40 + 2 = 42 below
        // the taller picture, and its second at 8 + 2 = 10.
        Assert.Equal([(0, 0), (1002, 0), (0, 42), (10, 42)], pixels);
        for (var g = 0; g < 4; g++)
        {
            var rect = packer.Rects[g];
            var renderer = groups[g][0];
            Assert.Same(packer.AtlasMaterial, renderer.SharedMaterial);
            // Each group needs its own copy, since one shared mesh cannot hold UVs for four
            // rectangles.
            Assert.NotSame(quad, renderer.Mesh);
            Assert.Equal(rect.Min + new Vector2(0.5f, 0.25f) * rect.Size, renderer.Mesh!.Uvs[3]);
            Assert.Equal(rect.Max, renderer.Mesh.Uvs[2]);
            var (x, y) = pixels[g];
            Assert.Equal(colours[g], PixelAt(packer.AtlasTex!, x, y));
        }
        // Column 1001 is the last of the gap, between 999 and 1002.
        Assert.Equal(Color.Clear, PixelAt(packer.AtlasTex!, 1001, 0));
        Assert.Same(packer.AtlasTex, packer.AtlasMaterial.Texture);
    }

    private static Color PixelAt(Texture texture, int x, int y)
    {
        var i = (y * texture.Width + x) * 4;
        var p = texture.Pixels;
        return new Color(p[i] / 255f, p[i + 1] / 255f, p[i + 2] / 255f, p[i + 3] / 255f);
    }
}
