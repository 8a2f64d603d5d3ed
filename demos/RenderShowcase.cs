/*
 * Registers the renderer's views and holds the camera and lighting set-up for them. Each view
 * carries a callback that receives the host when the view is run, so registering builds no scene.
 * Light makes the settings and publishes them through Lighting.Current, which is shared state, and
 * Evening and Night are adjustments to pass through it.
 */
using Tolvane.Engine.Rendering;
using static Tolvane.Demos.Scenery;

namespace Tolvane.Demos;

/// <summary>Views that show the renderer by itself: toon shading, outlines, shadows, sky, haze, water, skinning and sprites.</summary>
public static partial class RenderShowcase
{
    public static void AddTo(Catalog catalog)
    {
        // The scene name is null because the callback builds the scene itself. The first four
        // views share Park and differ only in their switches and light.
        catalog.AddView(new View("demo-render-day", null, host => Park(host, shadows: true, outlines: true)));
        catalog.AddView(new View("demo-render-plain", null, host => Park(host, shadows: false, outlines: false)));
        catalog.AddView(new View("demo-render-sunset", null, host => Park(host, shadows: true, outlines: true, Evening)));
        catalog.AddView(new View("demo-render-night", null, host => Park(host, shadows: false, outlines: true, Night)));
        catalog.AddView(new View("demo-render-water", null, Shore));
        catalog.AddView(new View("demo-render-town", null, Town));
        catalog.AddView(new View("demo-render-sprites", null, Sprites));
        AddExtras(catalog);
    }

    private static void Evening(Lighting lighting)
    {
        lighting.Sky = Sky.Sunset;
        // A low sun: 0.28 down against about 0.94 sideways is some 17 degrees above the horizon,
        // which makes for long shadows.
        lighting.SunDirection = new Vector3(-0.8f, -0.28f, 0.5f);
        lighting.SunColor = Color.Hex(0xFFC79A);
        lighting.ShadeColor = Color.Hex(0x8F7FC0);
        lighting.SunIntensity = 0.8f;
    }

    private static void Night(Lighting lighting)
    {
        lighting.Sky = Sky.Night;
        lighting.SunDirection = new Vector3(0.3f, -0.6f, 0.6f);
        lighting.SunColor = Color.Hex(0xBFCBFF);
        lighting.ShadeColor = Color.Hex(0x6E6AA8);
        lighting.SunIntensity = Lighting.DimmestSun;
        // Replaces the haze range of 30 to 260 that Light sets beforehand; Evening leaves that
        // range alone.
        lighting.HazeStart = 25f;
        lighting.HazeEnd = 160f;
    }

    private static Node MainCamera(Vector3 position, Vector3 target, float fieldOfView = 50f)
    {
        var node = new Node("Camera") { Tag = Camera.MainTag, LocalPosition = position };
        node.Add(new Camera { FieldOfView = fieldOfView, Far = 600f });
        // Turning to the target depends on the position, so it comes after the node has been
        // placed.
        node.LookAt(target);
        return Scene.Add(node);
    }

    private static Lighting Light(bool shadows, bool outlines, Action<Lighting>? adjust)
    {
        var lighting = new Lighting { Shadows = shadows, Outlines = outlines, HazeStart = 30f, HazeEnd = 260f };
        // Runs after the defaults, so its values win, and before the settings become current. With
        // no adjustment the defaults stand.
        adjust?.Invoke(lighting);
        Lighting.Current = lighting;
        return lighting;
    }
}
