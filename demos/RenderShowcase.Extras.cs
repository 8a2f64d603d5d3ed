/*
 * Adds four views that all start from the park scene. Three of them let Park build and step it,
 * then alter materials or add cameras, and step the host once more with the changes in place. The
 * half-scale view changes its setting first and leaves the stepping to Park.
 */
using Tolvane.Engine.Rendering;
using static Tolvane.Demos.Scenery;

namespace Tolvane.Demos;

public static partial class RenderShowcase
{
    private static void AddExtras(Catalog catalog)
    {
        catalog.AddView(new View("demo-render-snow", null, Snowfall));
        catalog.AddView(new View("demo-render-mirror", null, Mirror));
        catalog.AddView(new View("demo-render-split", null, Split));
        catalog.AddView(new View("demo-render-half-scale", null, host =>
        {
            // Set before Park, because Park steps the host itself and nothing steps it afterwards.
            Drawing.RenderScale = 0.5f;
            Park(host, shadows: true, outlines: true);
        }));
    }

    /// <summary>The park under snow: every surface takes snow where it faces up, under a pale winter sky.</summary>
    private static void Snowfall(HeadlessHost host)
    {
        Park(host, shadows: true, outlines: true, lighting =>
        {
            lighting.Sky = Sky.Day with { Top = Color.Hex(0x9DB8D8), Horizon = Color.Hex(0xE4ECF3), Clouds = 0.7f };
            lighting.SunIntensity = 0.75f;
            lighting.SunColor = Color.Hex(0xF4F1FF);
            lighting.HazeStart = 20f;
            lighting.HazeEnd = 180f;
        });
        foreach (var renderer in Scene.FindAll<MeshRenderer>())
        {
            foreach (var material in renderer.Materials)
            {
                // Materials with other shading stay as they are. One shared by several renderers
                // is changed on the first visit and no longer matches on the next.
                if (material.Shading is Shading.Toon or Shading.ToonOutlined) (material.Shading, material.Snow) = (Shading.Snow, 0.5f);
            }
        }
        host.Step();
    }

    /// <summary>A standing mirror in the park: a second camera draws into a texture that the glass shows, turned round.</summary>
    private static void Mirror(HeadlessHost host)
    {
        Park(host, shadows: false, outlines: true);
        var reflection = new RenderTexture(512, 640);
        var stand = new Node("Mirror") { LocalPosition = new Vector3(-2.6f, 0f, 2.2f), LocalAngles = new Vector3(0, 25, 0) };
        var frame = new ShapeBuilder { Color = Honey };
        frame.Box(new Vector3(0, 1.2f, 0.03f), new Vector3(1.3f, 1.9f, 0.08f));
        frame.Box(new Vector3(0, 0.1f, 0.1f), new Vector3(0.9f, 0.2f, 0.5f));
        stand.Add(new MeshRenderer(frame.ToMesh("mirror frame"), Toon(Color.White)));
        var glass = new ShapeBuilder();
        // The glass lies 0.01 in front of the frame's face at z -0.01 and leaves a rim of 0.1
        // showing all round.
        glass.Quad(new(0.55f, 0.35f, -0.02f), new(0.55f, 2.05f, -0.02f), new(-0.55f, 2.05f, -0.02f), new(-0.55f, 0.35f, -0.02f), -Vector3.UnitZ);
        stand.AddChild("Glass").Add(new MeshRenderer(glass.ToMesh("mirror glass"),
            new Material(Color.Hex(0xEAF4FA), Shading.Unlit, reflection)));

        // The eye stands in front of the glass and looks out from it, which keeps the mirror
        // itself out of its view. It is fixed to the stand, so the picture does not depend on
        // where the main camera is.
        var eye = stand.AddChild("Eye", new Vector3(0, 1.2f, -0.1f), new Vector3(0, 180, 0));
        eye.Add(new Camera { FieldOfView = 55f, Target = reflection, Far = 200f });
        Scene.Add(stand);
        host.Step();
    }

    /// <summary>Two views side by side, the second a child of the first, looking the other way.</summary>
    private static void Split(HeadlessHost host)
    {
        Park(host, shadows: true, outlines: true);
        var main = Camera.Main!;
        main.Viewport = new Rect(0, 0, 0.5f, 1);
        // No offset and a half turn, so it shares the main camera's position and moves with it.
        var back = main.Node.AddChild("Back", Vector3.Zero, new Vector3(0, 180, 0));
        back.Add(new Camera { FieldOfView = 50f, Viewport = new Rect(0.5f, 0, 0.5f, 1), Order = 1, Clear = ClearMode.Sky });
        host.Step();
    }
}
