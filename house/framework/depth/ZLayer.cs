namespace Tolvane.House;

/// <summary>How far in front of the standing depth an object is drawn: each step brings it 5 units nearer.</summary>
public enum ZLayer
{
    Idle = 0,

    /// <summary>While a finger drags it.</summary>
    Selected = 1,

    ForeGround = 2,
}

/// <summary>The depth formula that makes a flat floor overlap like a room seen from the front.</summary>
public static class FloorDepth
{
    /// <summary>
    /// The z for a foot point at <paramref name="u"/> across and <paramref name="w"/> up a floor's rectangle: the front edge
    /// is 10 nearer than the back, the left edge 4 nearer than the right.
    /// </summary>
    public static float Of(float u, float w, ZLayer layer) => -10f * (1f - w) - 4f * (1f - u) - 5f * (int)layer;

    /// <summary>The two corners of a rectangle, bottom left and top right, at z 0.</summary>
    public static Vector3[] Corners(Rect rect) => [new(rect.X, rect.Y, 0f), new(rect.X + rect.Width, rect.Y + rect.Height, 0f)];

    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;
}
