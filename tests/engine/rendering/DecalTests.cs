/*
 * Follows a decal from painting to removal through the draw list. Two static cubes share a
 * material, and only one sits under the painted group. The decal splits their batch into two
 * draws, the painted one keeping its node's world matrix, and restoring joins them again.
 */
using Tolvane.Engine.Rendering;
using static Tolvane.Engine.Tests.Rendering.RenderFixtures;

namespace Tolvane.Engine.Tests.Rendering;

public sealed class DecalTests
{
    [Fact]
    public void A_decal_marks_only_the_renderers_under_its_node_and_takes_them_out_of_their_batch_until_restored()
    {
        using var host = new HeadlessHost();
        var camera = AddCamera();
        var shared = new Material(Color.White);
        var group = Scene.Add(new Node("Group"));
        var marked = AddCube(new Vector3(0, 0, 5), shared, parent: group);
        var clean = AddCube(new Vector3(1, 0, 5), shared);
        marked.IsStatic = clean.IsStatic = true;
        var splash = Texture.Filled(2, 2, Color.Red);

        Decals.Paint(group, splash, new Pose(new Vector3(0, 0, 4.5f), Quaternion.Identity), new Vector2(0.5f, 0.5f), 2f);
        var draws = Drawing.For(camera).Opaque.ToArray();
        Assert.Equal(2, draws.Length);
        var painted = Assert.Single(draws, draw => draw.Decal is not null);
        Assert.Same(splash, painted.Decal!.Texture);
        Assert.Equal(marked.Node.WorldMatrix, painted.World);
        Assert.Null(clean.Decal);

        // The cube's front face, as modelled, lies in the middle of the picture's box; its corner lies outside it.
        var front = Vector4.Transform(new Vector4(0, 0, -0.5f, 1), painted.Decal.Projection);
        Assert.Equal(Vector3.Zero, new Vector3(front.X, front.Y, front.Z));
        // The projection starts from the mesh's own space and the picture's box spans -1 to 1. The
        // picture is 0.5 wide, so a corner 0.5 from its centre maps to 0.5 / 0.25 = 2.
        var corner = Vector4.Transform(new Vector4(0.5f, 0.5f, -0.5f, 1), painted.Decal.Projection);
        Assert.Equal(new Vector3(2, 2, 0), new Vector3(corner.X, corner.Y, corner.Z));

        Decals.RestoreAll();
        Assert.Null(marked.Decal);
        Assert.Single(Drawing.For(camera).Opaque.ToArray(), draw => draw.Decal is null);
    }
}
