/*
 * Builds two outdoor views, an island shore and a town. Each sets the light, gathers its parts
 * under one root, adds that root to the scene, places the camera and steps the host. The shore
 * lays a grid of vertices for its water, while the town reuses nine house meshes, one tree mesh
 * and two materials across its houses and trees instead of making new ones for each.
 */
using Tolvane.Engine.Rendering;
using static Tolvane.Demos.Scenery;

namespace Tolvane.Demos;

public static partial class RenderShowcase
{
    /// <summary>A sandy island with a hut and palms in a moving sea, late in the afternoon.</summary>
    private static void Shore(HeadlessHost host)
    {
        Light(shadows: true, outlines: true, lighting =>
        {
            lighting.SunDirection = new Vector3(-0.6f, -0.45f, 0.65f);
            lighting.HazeStart = 40f;
            lighting.HazeEnd = 320f;
        });
        var root = new Node("Shore");
        var sand = new ShapeBuilder { Color = Color.Hex(0xF0DDB0) };
        // A sphere of radius 9 squashed to 0.36 is 3.24 high, so with its centre at -2.6 the
        // island rises to 0.64, above the sea at -0.1.
        sand.Sphere(new Vector3(0, -2.6f, 8), 9f, 24, squash: 0.36f);
        root.AddChild(Place("Island", sand.ToMesh("island"), new Material(Color.White, Shading.Toon), Vector3.Zero, isStatic: true));
        root.AddChild(Place("Hut", Cottage(new Vector3(3.5f, 2.4f, 3f), Cream, Honey), Toon(Color.White), new Vector3(1.5f, 0.3f, 10f), -20f));
        root.AddChild(Place("Tree", Tree(Leaf, 4.2f), Toon(Color.White), new Vector3(-3.5f, 0.2f, 7f)));
        root.AddChild(Place("Tree", Tree(Blossom, 3f), Toon(Color.White), new Vector3(5f, 0.1f, 6f)));
        root.AddChild(Place("Ball", Ball(0.35f, Ribbon), Toon(Color.White), new Vector3(-0.5f, 0.55f, 4.5f)));

        var sea = new ShapeBuilder { Color = Color.White };
        var first = -1;
        const int cells = 90;
        const float size = 360f;
        for (var row = 0; row <= cells; row++)
        {
            for (var column = 0; column <= cells; column++)
            {
                // Vertices go in row by row, 91 to a side for 90 cells, each cell 4 units wide.
                // Sheet gets just the first index and the cell count, so nothing else may be added
                // in between.
                var vertex = sea.Vertex(new Vector3(-size / 2f + column * size / cells, -0.1f, -size / 2f + row * size / cells), Vector3.UnitY);
                if (first < 0) first = vertex;
            }
        }
        sea.Sheet(first, cells, Vector3.UnitY);
        var water = new Material(Color.Hex(0x3FA7C9).WithAlpha(0.82f), Shading.Water) { Transparency = Transparency.Blended };
        root.AddChild(Place("Sea", sea.ToMesh("sea"), water, Vector3.Zero)).Get<MeshRenderer>()!.CastsShadows = false;
        Scene.Add(root);

        MainCamera(new Vector3(-9f, 3.2f, -8f), new Vector3(1f, 0.8f, 8f), 55f);
        host.Step(30);
    }

    /// <summary>A town of 900 houses in nine kinds, drawn instanced, with batched static trees along the streets.</summary>
    private static void Town(HeadlessHost host)
    {
        Light(shadows: true, outlines: true, lighting => lighting.HazeEnd = 420f);
        var kinds = new Mesh[9];
        var walls = new[] { Cream, Color.Hex(0xF4DCC2), Color.Hex(0xE9EEF2) };
        var roofs = new[] { Roof, Color.Hex(0x5F7FB8), Color.Hex(0x7AA35B) };
        // The remainder picks width and walls, the whole-number quotient height and roof: kind 5
        // is 6 wide and 3.8 high, with the third wall colour and the second roof.
        for (var i = 0; i < kinds.Length; i++) kinds[i] = Cottage(new Vector3(4f + i % 3, 3f + i / 3 * 0.8f, 4f), walls[i % 3], roofs[i / 3]);
        var houseMaterial = Toon(Color.White);
        var tree = Tree(Leaf, 3.5f);
        var treeMaterial = Toon(Color.White);

        var root = new Node("Town");
        // The fixed seed gives the same town on each run. Position, kind, turn and tree draw from
        // it in that order, so one more draw shifts the rest of the town.
        var rng = new Rng(7);
        for (var row = 0; row < 30; row++)
        {
            for (var column = 0; column < 30; column++)
            {
                var at = new Vector3((column - 15) * 11f + rng.Float(-1.2f, 1.2f), 0f, row * 11f + 10f + rng.Float(-0.8f, 0.8f));
                var node = root.AddChild(Place("House", rng.Pick(kinds), houseMaterial, at, rng.Int(0, 4) * 90f, isStatic: true));
                var renderer = node.Get<MeshRenderer>()!;
                renderer.Instanced = true;
                renderer.CullDistance = 380f;
                if (rng.Chance(0.5f)) root.AddChild(Place("Tree", tree, treeMaterial, at + new Vector3(4.5f, 0, 4.5f), isStatic: true));
            }
        }
        var ground = new ShapeBuilder { Color = Grass };
        ground.Quad(new(-400, 0, -60), new(-400, 0, 420), new(400, 0, 420), new(400, 0, -60), Vector3.UnitY);
        ground.Color = Color.Hex(0xB9B2A6);
        for (var row = 0; row <= 30; row++)
        {
            // Houses stand around row * 11 + 10, so a street runs midway between two rows, 5.5
            // from either. Lying at 0.02, it clears the ground at 0.
            var z = row * 11f + 4.5f;
            ground.Quad(new(-175, 0.02f, z - 1.4f), new(-175, 0.02f, z + 1.4f), new(165, 0.02f, z + 1.4f), new(165, 0.02f, z - 1.4f), Vector3.UnitY);
        }
        ground.Color = Color.Hex(0xC9C2B4);
        for (var column = 0; column <= 30; column += 5)
        {
            // One cross street for every five columns, half a column to the side of the houses. At
            // 0.03 it lies over the streets it crosses, so the surfaces do not coincide.
            var x = (column - 15) * 11f - 5.5f;
            ground.Quad(new(x - 1.4f, 0.03f, 0), new(x - 1.4f, 0.03f, 340), new(x + 1.4f, 0.03f, 340), new(x + 1.4f, 0.03f, 0), Vector3.UnitY);
        }
        root.AddChild(Place("Ground", ground.ToMesh("ground"), new Material(Color.White), Vector3.Zero, isStatic: true));
        Scene.Add(root);

        MainCamera(new Vector3(-20f, 30f, -30f), new Vector3(10f, 0f, 70f), 55f);
        host.Step(2);
    }
}
