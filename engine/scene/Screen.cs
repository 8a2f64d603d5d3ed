namespace Tolvane.Engine;

/// <summary>The window's drawing area. Screen points are pixels from its bottom left corner.</summary>
public static class Screen
{
    public static Vector2 Size => World.Current.ScreenSize;
    public static float Width => Size.X;
    public static float Height => Size.Y;
}
