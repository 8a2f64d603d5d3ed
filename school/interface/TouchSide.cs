using Tolvane.Engine.Input;

namespace Tolvane;

/// <summary>
/// Which finger a touch area or stick listens to. The screen splits at 0.4 of its width. With two or more touches down
/// the later of the first two that lies on the side is taken; otherwise the pointer.
/// </summary>
public static class TouchSide
{
    public const float Split = 0.4f;

    /// <summary>The screen point the side listens to, or null when nothing lies on it.</summary>
    public static Vector2? Point(Func<float, float, bool> onSide)
    {
        var split = Split * Screen.Size.X;
        var point = Input.PointerPosition;
        var touches = Input.Touches;
        if (touches.Count >= 2)
        {
            if (onSide(touches[0].Position.X, split)) point = touches[0].Position;
            if (onSide(touches[1].Position.X, split)) point = touches[1].Position;
        }
        return onSide(point.X, split) ? point : null;
    }

    public static bool Left(float x, float split) => x < split;

    /// <summary>The right touch area takes a touch exactly on the split.</summary>
    public static bool RightArea(float x, float split) => x >= split;

    /// <summary>The right stick does not: a touch on the split moves neither stick.</summary>
    public static bool RightStick(float x, float split) => x > split;
}
