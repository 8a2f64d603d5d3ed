/*
 * Checks that DecalPainter projects a decal onto a skinned mesh as it is posed, and writes it to a
 * copy of the material that belongs to that one renderer. Quad builds the skinned square, Facing
 * the projector and Filled the textures, while Pixel reads results back. Each test steps the host
 * before painting, then inspects the renderer's first material. RestoreAll undoes the swap of
 * materials.
 */
using Tolvane.Engine.Rendering;

namespace Tolvane.Engine.Tests.Animation;

public sealed class DecalPainterTests
{
    /// <summary>
    /// With 16 pixels a side, the quarter marks of the square fall on whole pixels, at 4 and 12.
    /// </summary>
    private const int Side = 16;

    [Fact]
    public void A_decal_lands_where_the_posed_skin_is_and_marks_only_that_character()
    {
        using var host = new HeadlessHost();
        var shared = new Material { Texture = Filled(Side, 128, 128, 128, 255) };
        var (painted, bone) = Quad("painted", shared);
        var (other, _) = Quad("other", shared);
        bone.LocalPosition = new Vector3(0.5f, 0f, 0f);
        host.Step();

        DecalPainter.Paint(painted.Node, Filled(4, 255, 0, 0, 255), Facing(forward: true), new Vector2(0.5f, 0.5f), depth: 2f);

        var own = painted.Materials[0];
        Assert.NotSame(shared, own);
        Assert.Same(shared, other.Materials[0]);
        Assert.Equal(128, shared.Texture!.Pixels[0]);
        Assert.True(own.Texture!.Version > 0);
        // The skin moved 0.5 right, so the projection covers only the left quarter of the texture, rows 4 to 11.
        Assert.Equal((255, 0), Pixel(own.Texture, 1, 8));
        Assert.Equal((255, 0), Pixel(own.Texture, 3, 5));
        Assert.Equal((128, 128), Pixel(own.Texture, 8, 8));
        Assert.Equal((128, 128), Pixel(own.Texture, 1, 2));

        // Painting again paints on the same copy.
        DecalPainter.Paint(painted.Node, Filled(4, 0, 0, 255, 255), Facing(forward: true), new Vector2(0.1f, 0.1f), depth: 2f);
        Assert.Same(own, painted.Materials[0]);
        // The second decal covers only column 0 around rows 7 and 8, so the red here survives
        // unless the copy was made afresh.
        Assert.Equal((255, 0), Pixel(own.Texture, 3, 5));

        DecalPainter.RestoreAll();
        Assert.Same(shared, painted.Materials[0]);
    }

    [Fact]
    public void Surfaces_facing_away_and_out_of_reach_stay_clean()
    {
        using var host = new HeadlessHost();
        var (quad, _) = Quad("quad", new Material());
        host.Step();
        // This projector sits behind the square and meets its back, so size and depth suffice but
        // the facing rules it out.
        DecalPainter.Paint(quad.Node, Filled(4, 255, 0, 0, 255), Facing(forward: false), new Vector2(2f, 2f), depth: 2f);
        // From z = -1 a depth of 0.5 ends at z = -0.5, short of the square at z = 0.
        DecalPainter.Paint(quad.Node, Filled(4, 255, 0, 0, 255), Facing(forward: true), new Vector2(2f, 2f), depth: 0.5f);
        // The material came without a texture, so painting supplies a white canvas even when no
        // pixel is marked.
        var canvas = quad.Materials[0].Texture!;
        Assert.Equal(DecalPainter.BlankSize, canvas.Width);
        Assert.All(canvas.Pixels, channel => Assert.Equal(255, channel));
    }

    /// <summary>A projector 1 in front of the origin looking at it along +z, or 1 behind looking back along -z.</summary>
    private static Pose Facing(bool forward) => forward
        ? new Pose(new Vector3(0f, 0f, -1f), Quaternion.Identity)
        : new Pose(new Vector3(0f, 0f, 1f), Quaternion.Euler(0f, 180f, 0f));

    /// <summary>A square metre facing -z, skinned to one bone, its texture's top left at its top left.</summary>
    private static (SkinnedMeshRenderer, Node Bone) Quad(string name, Material material)
    {
        // The bind pose is identity and the bone starts at the origin, so moving the bone shifts
        // all four corners by the same amount.
        var mesh = new Mesh
        {
            Positions = [new(-0.5f, 0.5f, 0f), new(0.5f, 0.5f, 0f), new(0.5f, -0.5f, 0f), new(-0.5f, -0.5f, 0f)],
            Normals = [.. Enumerable.Repeat(Vector3.Back, 4)],
            Uvs = [new(0f, 0f), new(1f, 0f), new(1f, 1f), new(0f, 1f)],
            Slots = [[0, 1, 2, 0, 2, 3]],
            Skin = [.. Enumerable.Repeat(SkinWeights.Of(0), 4)],
            BindPoses = [Matrix4x4.Identity],
        };
        var root = new Node(name);
        var bone = root.AddChild("bone");
        var renderer = root.AddChild("body").Add(new SkinnedMeshRenderer { Mesh = mesh, Materials = [material], Bones = [bone] });
        Scene.Add(root);
        return (renderer, bone);
    }

    private static Texture Filled(int side, byte r, byte g, byte b, byte a)
    {
        var texture = new Texture(side, side);
        byte[] pixel = [r, g, b, a];
        // Four bytes make a pixel, in the order red, green, blue, alpha.
        for (var i = 0; i < texture.Pixels.Length; i += 4) pixel.CopyTo(texture.Pixels, i);
        return texture;
    }

    /// <summary>The red and green of a pixel.</summary>
    private static (int, int) Pixel(Texture texture, int x, int y) =>
        (texture.Pixels[(y * texture.Width + x) * 4], texture.Pixels[(y * texture.Width + x) * 4 + 1]);
}
