/*
 * Registers one scene and a view of it. The table of boxes from MakePieces becomes nodes in Build,
 * and each box supplies both the navigation source and the drawn mesh, so the picture matches what
 * is baked. NavigationOverlay then reads the finished navigation mesh when it starts, and draws
 * the polygon edges and the walk as child nodes through ShowcaseMeshes.
 */
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Wayfinding;

namespace Tolvane.Demos;

/// <summary>
/// A two-storey block on open ground, its baked navigation mesh drawn as outlines over it, and one walk from the yard
/// up the stairs to the far room drawn as a thick line.
/// </summary>
public static class NavigationShowcase
{
    public const string SceneName = "navigation-showcase";

    private static readonly Material Stone = new() { Name = "stone", Color = Color.Hex(0xB8B2A6) };
    private static readonly Material Wall = new() { Name = "wall", Color = Color.Hex(0xE8DCC4) };

    /// <summary>The solid pieces: ground, upper floor with a stairwell, stairs, outer walls with a door, an inner wall with a doorway.</summary>
    private static readonly (Bounds Box, bool IsWall)[] Pieces = MakePieces();

    public static void AddTo(Catalog catalog)
    {
        catalog.AddScene(SceneName, Build);
        // The steps let the overlay's OnStart run, without which there would be no outlines or
        // walk to see.
        catalog.AddView(new View("demo-navigation", SceneName, host => host.Step(2)));
    }

    private static void Build(Node stage)
    {
        var block = stage.AddChild("Block");
        foreach (var (box, isWall) in Pieces)
        {
            // The node stands at the box's centre, so the source and the mesh are both given
            // around zero; using the box's own corners would shift them twice. The ground, for
            // one, has centre (8, -0.1, 5) and size (28, 0.2, 22).
            block.AddChild(new Node(isWall ? "Wall" : "Floor") { LocalPosition = box.Center })
                .With(
                    new NavigationSource { Boxes = [Bounds.Around(Vector3.Zero, box.Size)] },
                    new MeshRenderer(ShowcaseMeshes.Box(box.Size), isWall ? Wall : Stone));
        }
        stage.AddChild(new Node("Overlay").With(new NavigationOverlay()));
        stage.AddChild(new Node("Camera") { Tag = Camera.MainTag, LocalPosition = new Vector3(8f, 24f, -16f) }.With(new Camera { FieldOfView = 50f }))
            .LookAt(new Vector3(8f, 1.5f, 5f));
    }

    /// <summary>
    /// Boxes are given by their lowest and highest corners, and the openings are simply what the
    /// boxes leave free. The upper slabs leave x 9 to 13.5, z 0 to 2.2 open for the stairs. The
    /// front door is x 4 to 5.4 below the lintel at 2.1, and the upstairs doorway is x 3 to 4.4.
    /// Moving one piece means moving its neighbours too.
    /// </summary>
    private static (Bounds, bool)[] MakePieces()
    {
        const float level = 3f;
        List<(Bounds, bool)> pieces =
        [
            (new(new(-6f, -0.2f, -6f), new(22f, 0f, 16f)), false),
            (new(new(0f, level - 0.2f, 0f), new(9f, level, 10f)), false),
            (new(new(13.5f, level - 0.2f, 0f), new(16f, level, 10f)), false),
            (new(new(9f, level - 0.2f, 2.2f), new(13.5f, level, 10f)), false),
            (new(new(-0.2f, 0f, -0.2f), new(0f, 5f, 10.2f)), true),
            (new(new(16f, 0f, -0.2f), new(16.2f, 5f, 10.2f)), true),
            (new(new(0f, 0f, 10f), new(16f, 5f, 10.2f)), true),
            (new(new(0f, 0f, -0.2f), new(4f, 5f, 0f)), true),
            (new(new(5.4f, 0f, -0.2f), new(16f, 5f, 0f)), true),
            (new(new(4f, 2.1f, -0.2f), new(5.4f, 5f, 0f)), true),
            (new(new(0f, level, 5.9f), new(3f, 5f, 6.1f)), true),
            (new(new(4.4f, level, 5.9f), new(9f, 5f, 6.1f)), true),
        ];
        // Fifteen solid steps, each 0.3 deep and 3 / 15 = 0.2 higher than the last. The first
        // spans x 9 to 9.3 with its top at 0.2; the last ends at x = 13.5 with its top at 3, flush
        // with the slab there. Counting from 1 keeps the first step from having no height.
        for (var i = 1; i <= 15; i++)
        {
            var x = 9f + 0.3f * (i - 1);
            pieces.Add((new(new(x, 0f, 0f), new(x + 0.3f, level * i / 15f, 2.2f)), false));
        }
        return [.. pieces];
    }

    /// <summary>Draws the mesh's polygons and one walk across it, once the scene's sources have been baked.</summary>
    private sealed class NavigationOverlay : Component
    {
        private static readonly Material Outline = new() { Name = "navigation outline", Shading = Shading.Unlit, Color = Color.Hex(0x2E8BC0) };
        private static readonly Material Walk = new() { Name = "walk", Shading = Shading.Unlit, Color = Color.Hex(0xF25C2A) };

        protected override void OnStart()
        {
            var mesh = Navigation.Mesh;
            List<(Vector3, Vector3)> edges = [];
            // One buffer serves all polygons, as the edges copy the corners out before the next
            // polygon overwrites them. It is taken outside the loop because stackalloc memory is
            // freed only when the method returns.
            Span<Vector3> corners = stackalloc Vector3[4];
            for (var i = 0; i < mesh.PolygonCount; i++)
            {
                mesh.GetPolygon(i, corners);
                // The remainder closes the outline: at k = 3 the edge runs from corner 3 back to
                // corner 0.
                for (var k = 0; k < 4; k++) edges.Add((corners[k], corners[(k + 1) % 4]));
            }
            Node.AddChild(new Node("Polygons").With(new MeshRenderer(ShowcaseMeshes.Lines(edges, 0.03f), Outline)));

            var path = new NavPath();
            // Starts in the yard in line with the middle of the front door, x = 4.7, and ends
            // upstairs beyond the inner wall, so the walk has to use the door, the stairs and the
            // doorway.
            mesh.CalculatePath(new Vector3(4.7f, 0f, -4f), new Vector3(2f, 3f, 8f), NavMesh.AllAreas, path);
            List<(Vector3, Vector3)> legs = [];
            // Joins each corner to the one before it, so four corners give three legs. With fewer
            // than two corners there are no legs, and the ribbon mesh is empty.
            for (var i = 1; i < path.Corners.Count; i++) legs.Add((path.Corners[i - 1], path.Corners[i]));
            Node.AddChild(new Node("Walk").With(new MeshRenderer(ShowcaseMeshes.Lines(legs, 0.12f), Walk)));
        }
    }
}
