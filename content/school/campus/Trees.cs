/*
 * Builds small scenery meshes in code, each handed to ModelCache under a string key so that
 * callers asking for the same key can share one mesh. Inside each factory a MeshBuilder takes a
 * colour, then the shapes to be drawn in it, so a colour must be set before its shapes. Shapes are
 * laid out from a foot at the origin, and the caller chooses where the mesh stands. Whatever
 * varies a mesh must also vary its key.
 */
using Tolvane.Engine.Modelling;
using Tolvane.Engine.Rendering;

namespace Tolvane.School.Content.Campus;

/// <summary>Living and standing things of the grounds: cherry and round trees, flowers, lamp posts and benches.</summary>
internal static class Trees
{
    /// <summary>A cherry tree in bloom: a leaning trunk that forks, and clusters of blossom, varied by seed.</summary>
    public static Mesh Cherry(int seed) => ModelCache.Get($"campus cherry {seed % 4}", () =>
    {
        // The generator starts from the same remainder as the key, so seeds 3 and 27 both give
        // variant 3, whoever asks first. The draws are taken in sequence: adding or moving one
        // reshapes everything after it.
        var rng = new Rng(seed % 4 + 100);
        var b = new MeshBuilder { Color = Palette.Bark };
        var fork = new Vector3(rng.Float(-0.3f, 0.3f), 2.0f, rng.Float(-0.3f, 0.3f));
        b.Tube([Vector3.Zero, fork * 0.5f + new Vector3(0.1f, 0f, 0f), fork], 0.22f, 0.14f, 6);
        ReadOnlySpan<Vector3> ends = [new(1.4f, 3.2f, 0.3f), new(-1.2f, 3.4f, -0.5f), new(0.2f, 3.8f, 1.2f), new(-0.3f, 3.6f, -1.3f)];
        foreach (var end in ends)
        {
            b.Color = Palette.Bark;
            // The midpoint is lifted by 0.3 so that the branch arches instead of running straight
            // from fork to tip.
            b.Tube([fork, (fork + end) / 2f + new Vector3(0f, 0.3f, 0f), end], 0.12f, 0.05f, 5);
            for (var k = 0; k < 1; k++)
            {
                b.Color = Palette.Blossom.Scaled(rng.Float(0.93f, 1.05f));
                var at = end + new Vector3(rng.Float(-0.6f, 0.6f), rng.Float(-0.2f, 0.5f), rng.Float(-0.6f, 0.6f));
                // One draw sets all three axes before the height is flattened: 1.2 becomes 1.2,
                // 0.9, 1.2.
                b.Push(at).Ellipsoid(new Vector3(rng.Float(1.1f, 1.4f)) * new Vector3(1f, 0.75f, 1f), 8, 4).Pop();
            }
        }
        b.Color = Color.White.Scaled(0.98f) with { B = 0.96f };
        b.Push(new Vector3(0.2f, 4.3f, 0.1f)).Ellipsoid(new(1.0f, 0.7f, 1.0f), 7, 4).Pop();
        return b.ToMesh("cherry tree");
    });

    /// <summary>A round green tree with three overlapping balls of leaves.</summary>
    public static Mesh Round(int seed) => ModelCache.Get($"campus round tree {Math.Abs(seed) % 3}", () =>
    {
        // Uses the key's own remainder, giving heights of 5, 5.8 or 6.6; seed -57 gives 5. Leaf
        // sizes and positions scale with it, while the trunk's radii stay fixed.
        var height = 5f + Math.Abs(seed) % 3 * 0.8f;
        var b = new MeshBuilder { Color = Palette.Bark };
        b.Post(Vector3.Zero, 0.22f, 0.14f, height * 0.55f, 10);
        b.Color = Palette.Leaf;
        b.Push(new Vector3(0f, height * 0.7f, 0f)).Sphere(height * 0.3f, 8, 5).Pop();
        b.Color = Palette.Leaf.Scaled(1.08f);
        b.Push(new Vector3(height * 0.16f, height * 0.82f, height * 0.08f)).Sphere(height * 0.22f, 7, 5).Pop();
        b.Color = Palette.Leaf.Scaled(0.92f);
        b.Push(new Vector3(-height * 0.14f, height * 0.62f, -height * 0.1f)).Sphere(height * 0.2f, 7, 5).Pop();
        return b.ToMesh("round tree");
    });

    /// <summary>
    /// A low leafy clump with a flatter bloom above it, cached per colour.
    /// </summary>
    public static Mesh Flower(Color color) => ModelCache.Get($"campus flower {color.ToHex()}", () =>
    {
        var b = new MeshBuilder { Color = Palette.Leaf.Scaled(0.85f) };
        b.Push(new Vector3(0f, 0.12f, 0f)).Ellipsoid(new(0.2f, 0.14f, 0.2f), 5, 3).Pop();
        b.Color = color;
        b.Push(new Vector3(0.05f, 0.25f, 0.03f)).Ellipsoid(new(0.13f, 0.07f, 0.13f), 5, 2).Pop();
        return b.ToMesh("flower");
    });

    /// <summary>A lamp post: a navy pole with a round white lantern under a small cap.</summary>
    public static Mesh Lamp => ModelCache.Get("campus lamp", () =>
    {
        var b = new MeshBuilder { Color = Palette.Navy };
        b.Post(Vector3.Zero, 0.12f, 0.1f, 0.3f, 10);
        // At a bottom radius of 0.05 Post leaves off the end caps; the wider base and lantern cap
        // keep theirs.
        b.Post(Vector3.Zero, 0.05f, 0.04f, 3.4f, 8);
        b.Post(new Vector3(0f, 3.9f, 0f), 0.18f, 0.05f, 0.15f, 10);
        b.Color = Color.Hex(0xFFF6D8);
        b.Push(new Vector3(0f, 3.65f, 0f)).Sphere(0.22f, 7, 4).Pop();
        return b.ToMesh("lamp");
    });

    /// <summary>A park bench of honey slats on navy legs, facing +z.</summary>
    public static Mesh Bench => ModelCache.Get("campus bench", () =>
    {
        var b = new MeshBuilder { Color = Palette.Honey };
        // Slats 0.12 deep at 0.15 spacing leave gaps of 0.03.
        for (var i = 0; i < 3; i++) b.Push(new Vector3(0f, 0.45f, -0.15f + i * 0.15f)).RoundedBox(new(1.8f, 0.04f, 0.12f), 0.01f, 1).Pop();
        for (var i = 0; i < 2; i++) b.Push(new Vector3(0f, 0.62f + i * 0.17f, -0.26f), Quaternion.Euler(-10f, 0, 0)).RoundedBox(new(1.8f, 0.12f, 0.04f), 0.01f, 1).Pop();
        b.Color = Palette.Navy;
        foreach (var x in (ReadOnlySpan<float>)[-0.75f, 0.75f])
        {
            // The legs reach 0.44, just into the slats, whose undersides lie at 0.43.
            b.Push(new Vector3(x, 0.22f, 0f)).Box(new(0.06f, 0.44f, 0.42f)).Pop();
            b.Push(new Vector3(x, 0.65f, -0.28f)).Box(new(0.05f, 0.45f, 0.05f)).Pop();
        }
        return b.ToMesh("bench");
    });
}
