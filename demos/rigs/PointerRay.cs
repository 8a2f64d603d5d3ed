using Tolvane.Engine.Input;
using Tolvane.Engine.Physics3D;
using Tolvane.Engine.Rendering;

namespace Tolvane.Demos;

/// <summary>The mouse's ray from the main camera, tried against one collider at a time as the draggable demos do.</summary>
internal static class PointerRay
{
    public const float Reach = 100f;

    public static bool Hits(Collider? collider, out RaycastHit hit)
    {
        hit = default;
        return collider is not null && Camera.Main is { } camera
            && collider.Raycast(camera.ScreenToRay(Input.PointerPosition), out hit, Reach);
    }
}
