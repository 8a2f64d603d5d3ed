/*
 * Puts three exhibits before one orthographic camera and registers them as "polygons-demo". Build
 * only places nodes and components; PolygonDesk does the work on its first frame, when it has the
 * builder mesh the corner markers, has the cube make its mesh, swaps in the demo's materials and
 * overlays the edges. After that it waits for keys and calls the builder's operations again.
 */
using Tolvane.Engine.Input;
using Tolvane.Engine.Planar;
using Tolvane.Engine.Rendering;
using Tolvane.House;

namespace Tolvane.Demos;

/// <summary>
/// The house's flat-scenery tools at work: a concave outline filled and traced with softened corners, a subdivided
/// quad drawn with its edges, and a 2D collider's outline. The keys run the designer's operations again.
/// </summary>
public static class PolygonsDemo
{
    private static readonly Material Fill = new() { Name = "polygon fill", Shading = Shading.Unlit, Texture = Engine.Modelling.Patterns.Grass(Color.Hex(0x9AD27A)) };
    private static readonly Material Quad = new() { Name = "quad fill", Shading = Shading.Unlit, Color = Color.Hex(0xF2D0A4) };
    private static readonly Material Edges = new() { Name = "quad edges", Shading = Shading.Unlit, Color = Color.Hex(0x7A5238) };

    /// <summary>A floor shape with a notch and a bay, as a designer might click it out.</summary>
    private static readonly Vector2[] Outline =
        [new(0f, 0f), new(4f, 0f), new(4f, 1.5f), new(3f, 1.5f), new(3f, 2.5f), new(4.5f, 3.5f), new(2f, 4f), new(1f, 2.5f), new(0f, 3f)];

    public static void AddTo(Catalog catalog) => Rigs.Add(catalog, "polygons-demo", Build, host => host.Press(Key.I));

    private static void Build(Node stage)
    {
        var camera = stage.AddChild(new Node("Camera") { Tag = Camera.MainTag, LocalPosition = new Vector3(4.5f, 2f, -10f) });
        camera.Add(new Camera { OrthographicSize = 3.2f, Near = -50f, Far = 50f, Background = Color.Hex(0xF6F1E7) });

        var polygon = stage.AddChild(new Node("Polygon") { LocalPosition = new Vector3(0f, 0f, 0f) });
        var builder = polygon.Add(new PolygonBuilding { m_Offset = 0.35f });
        // Markers go into the builder's list in outline order, and that list is what the desk
        // later passes to CreateMesh, so the order here decides the shape.
        for (var i = 0; i < Outline.Length; i++)
        {
            var marker = polygon.AddChild(new Node($"Corner{i}") { LocalPosition = new Vector3(Outline[i], 0f) });
            marker.Add(new MeshRenderer(ShowcaseMeshes.Box(new Vector3(0.12f)), Edges));
            builder.m_GroundVertexes.Add(marker);
        }

        var quad = stage.AddChild(new Node("Quad") { LocalPosition = new Vector3(5.5f, 0.5f, 0f), LocalScale = new Vector3(1.6f) });
        var cube = quad.Add(new CreateCube());

        var collider = stage.AddChild(new Node("Collider") { LocalPosition = new Vector3(6f, 3.2f, 0f) });
        collider.Add(new PolygonCollider2D { Points = [new(0f, 0f), new(2f, 0.3f), new(2.4f, 1.2f), new(0.8f, 1.6f), new(-0.3f, 0.8f)] });
        collider.Add(new DrawPolyCollider { m_Color = Color.Hex(0xD9495B) });

        stage.AddChild("Desk").Add(new PolygonDesk { Builder = builder, Cube = cube });
    }

    /// <summary>Runs the tools once the markers are in place, and again on the keys M, R, U, I and Backspace.</summary>
    private sealed class PolygonDesk : Component
    {
        public required PolygonBuilding Builder { get; init; }
        public required CreateCube Cube { get; init; }

        /// <summary>
        /// Set before the setup work starts, so that work is begun on one frame only.
        /// </summary>
        private bool built;

        protected override void OnFrame()
        {
            if (!built)
            {
                built = true;
                Build();
                // The mesh has to exist before DrawEdges, which reads its triangles from the
                // renderer.
                Cube.CreateMesh();
                Cube.Node.Require<MeshRenderer>().Materials = [Quad];
                DrawEdges(Cube.Node);
            }
            if (Input.WasPressed(Key.M)) Build();
            if (Input.WasPressed(Key.R)) Builder.CreateRoundCorners();
            if (Input.WasPressed(Key.U)) Builder.CubicUVMapping();
            if (Input.WasPressed(Key.I)) Builder.ToggleIcons();
            if (Input.WasPressed(Key.Backspace)) Builder.Reset();
        }

        private void Build()
        {
            // Fewer than three corners enclose no area, so the call then leaves everything as it
            // is.
            if (Builder.m_GroundVertexes.Count < 3) return;
            Builder.CreateMesh(Builder.m_GroundVertexes);
            Builder.m_MeshRenderer!.Materials = [Fill];
            Builder.CreateRoundCorners();
        }

        /// <summary>Draws every edge of the subdivided quad as a thin line just in front of it.</summary>
        private static void DrawEdges(Node node)
        {
            var mesh = node.Require<MeshRenderer>().Mesh!;
            var builder = new Engine.Modelling.MeshBuilder();
            var triangles = mesh.Slots[0];
            // Towards the camera, which stands at z -10, so that the lines do not share the quad's
            // own plane. The child inherits the quad's scale of 1.6, making the gap 0.016.
            var lift = new Vector3(0f, 0f, -0.01f);
            for (var k = 0; k < triangles.Length; k += 3)
            {
                for (var e = 0; e < 3; e++)
                {
                    // The remainder closes the triangle: edges run 0 to 1, 1 to 2 and 2 to 0. An
                    // edge shared by two triangles is drawn twice, in the same place.
                    var (from, to) = (mesh.Positions[triangles[k + e]] + lift, mesh.Positions[triangles[k + (e + 1) % 3]] + lift);
                    var side = Vector3.Normalize(Vector3.Cross(Vector3.UnitZ, to - from)) * 0.006f;
                    var first = builder.Vertex(from + side, -Vector3.UnitZ);
                    builder.Vertex(from - side, -Vector3.UnitZ);
                    builder.Vertex(to - side, -Vector3.UnitZ);
                    builder.Vertex(to + side, -Vector3.UnitZ);
                    builder.Quad(first, first + 1, first + 2, first + 3);
                    // The same four corners in reverse order give a face for the other side, so
                    // the line shows whichever winding counts as the front.
                    builder.Quad(first + 3, first + 2, first + 1, first);
                }
            }
            node.AddChild("Edges").Add(new MeshRenderer(builder.ToMesh("quad edges"), Edges));
        }
    }
}
