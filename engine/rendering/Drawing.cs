using System.Runtime.InteropServices;

namespace Tolvane.Engine.Rendering;

/// <summary>What the window asks of the engine for each picture. None of it needs a window, so tests and tools use it too.</summary>
public static class Drawing
{
    /// <summary>The share of the window's resolution at which cameras that use it draw, 0.25 to 1; overlays are always sharp.</summary>
    public static float RenderScale
    {
        get => RenderSystem.Current.RenderScale;
        set => RenderSystem.Current.RenderScale = Math.Clamp(value, 0.25f, 1f);
    }

    /// <summary>
    /// Whether three-dimensional cameras smooth their edges with several samples a pixel. It costs fill rate, which slow
    /// machines may rather spend elsewhere.
    /// </summary>
    public static bool SmoothEdges
    {
        get => RenderSystem.Current.SmoothEdges;
        set => RenderSystem.Current.SmoothEdges = value;
    }

    /// <summary>The active cameras in the order they draw: those that draw into textures first, then by order.</summary>
    public static ReadOnlySpan<Camera> Cameras => CollectionsMarshal.AsSpan(RenderSystem.Current.CamerasInOrder());

    /// <summary>What a camera draws now. The list is the camera's own and is refilled by the next call.</summary>
    public static DrawList For(Camera camera) => DrawListBuilder.Fill(RenderSystem.Current.DrawListOf(camera), camera);

    /// <summary>The overlays' triangles in screen pixels, in order. Refilled by the next call.</summary>
    public static FlatGeometry Overlays()
    {
        var system = RenderSystem.Current;
        var geometry = system.OverlayGeometry;
        geometry.Clear();
        foreach (var overlay in system.OverlaysInOrder())
        {
            geometry.BreakRun();
            try
            {
                overlay.Emit(geometry);
            }
            catch (Exception exception)
            {
                Log.Error(overlay, exception);
            }
        }
        return geometry;
    }
}
