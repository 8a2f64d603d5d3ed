namespace Tolvane.Engine.Wayfinding;

/// <summary>
/// One polygon of a navigation mesh: a rectangle seen from above (x, z from <see cref="Min"/> to <see cref="Max"/>)
/// lying on a plane, so it is convex and flat or evenly sloped.
/// </summary>
internal readonly record struct NavPolygon(Vector2 Min, Vector2 Max, float BaseHeight, float SlopeX, float SlopeZ, byte Area, int FirstPortal, int PortalCount)
{
    public Vector2 Center => (Min + Max) / 2f;

    /// <summary>The plane's height over a point, which need not lie inside.</summary>
    public float HeightAt(Vector2 point) => BaseHeight + SlopeX * (point.X - Min.X) + SlopeZ * (point.Y - Min.Y);

    public Vector3 On(Vector2 point) => new(point.X, HeightAt(point), point.Y);

    /// <summary>The point of the polygon straight below or above the nearest point of its outline from above.</summary>
    public Vector3 Nearest(Vector3 point) => On(Vector2.Clamp(point.XZ, Min, Max));

    public bool Covers(Vector2 point, float slack = 0f) =>
        point.X >= Min.X - slack && point.X <= Max.X + slack && point.Y >= Min.Y - slack && point.Y <= Max.Y + slack;

    /// <summary>Whether two polygons lie on different planes where they meet, so that a walker must turn there.</summary>
    public bool BendsFrom(in NavPolygon other, Vector2 at) =>
        MathF.Abs(SlopeX - other.SlopeX) > 1e-3f || MathF.Abs(SlopeZ - other.SlopeZ) > 1e-3f || MathF.Abs(HeightAt(at) - other.HeightAt(at)) > 0.01f;
}

/// <summary>A stretch of a polygon's edge, from <see cref="A"/> to <see cref="B"/> seen from above, that leads into a neighbour.</summary>
internal readonly record struct NavPortal(int Neighbour, Vector2 A, Vector2 B)
{
    public Vector2 Middle => (A + B) / 2f;
}
