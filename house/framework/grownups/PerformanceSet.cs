using Tolvane.Engine.Rendering;

namespace Tolvane.House;

/// <summary>
/// Sets the lowest drawing cost at start: the 3D view drawn at most 640 pixels wide (half a 1280-wide window) and no
/// shadows, with the shadow distance cut to 1. Our renderer has no frame queue, vertical-sync, multisampling, soft-particle,
/// anisotropic, per-pixel-light or mip-bias settings, so those have nothing to set. Orthographic cameras, the house's,
/// always draw at the window's size.
/// </summary>
public sealed class PerformanceSet : Component
{
    /// <summary>The widest the 3D view is drawn, in pixels.</summary>
    public const float LowestViewWidth = 640f;

    protected override void OnStart()
    {
        Drawing.RenderScale = Screen.Width > 0f ? MathF.Min(LowestViewWidth / Screen.Width, 1f) : 1f;
        Lighting.Current.Shadows = false;
        Lighting.Current.ShadowDistance = 1f;
    }
}
