using Tolvane.Engine.Input;
using Tolvane.Engine.Rendering;

namespace Tolvane;

/// <summary>
/// The split-screen mode: the main camera draws the left half, its second eye the right half beside it, and the
/// gyroscope turns the view; the game bar's pads and three of its buttons make way.
/// </summary>
public sealed partial class Main
{
    /// <summary>The game bar's children that the split screen hides.</summary>
    public static readonly string[] SplitScreenHidden = ["Joypad", "Button4", "Button6", "Button2"];

    /// <summary>How far right of the main camera the second eye sits.</summary>
    public static readonly Vector3 SecondEyeOffset = new(0.3f, 0f, 0f);

    private static readonly Rect LeftHalf = new(0f, 0f, 0.5f, 1f), RightHalf = new(0.5f, 0f, 0.5f, 1f);

    /// <summary>Applies <see cref="vr"/> to the cameras, the gyroscope and the game bar.</summary>
    public void setVRmode()
    {
        var on = vr != 0;
        Camera.Main?.Viewport = on ? LeftHalf : Rect.Unit;
        if (subCamera is { } eye)
        {
            eye.Shown = on;
            eye.LocalPosition = SecondEyeOffset;
            eye.Get<Camera>()?.Viewport = RightHalf;
        }
        Gyroscope.Enabled = on;
        ShowSplitScreenHidden(!on);
    }

    private static void ShowSplitScreenHidden(bool shown)
    {
        foreach (var name in SplitScreenHidden)
        {
            if (canvas?.Find("Game/" + name) is { } item) item.Shown = shown;
        }
    }
}
