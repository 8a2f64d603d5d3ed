namespace Tolvane.Engine.Wayfinding;

/// <summary>
/// One polygon of a navigation mesh: seen from above, a four-sided shape between two lines of constant z
/// (<see cref="Min"/>.Y and <see cref="Max"/>.Y) whose left and right sides may lean, lying on a plane, so it is convex and
/// flat or evenly sloped. A side that leads into a neighbour never leans; a leaning side is always an edge of the mesh.
/// </summary>
/// <param name="Min">The least x and z of its corners.</param>
/// <param name="Max">The greatest x and z of its corners.</param>
/// <param name="LeftLow">The x of its left side where z is least.</param>
/// <param name="LeftHigh">The x of its left side where z is greatest.</param>
/// <param name="RightLow">The x of its right side where z is least.</param>
/// <param name="RightHigh">The x of its right side where z is greatest.</param>
/// <param name="BaseHeight">The plane's height over <see cref="Min"/>.</param>
internal readonly record struct NavPolygon(
    Vector2 Min, Vector2 Max, float LeftLow, float LeftHigh, float RightLow, float RightHigh,
    float BaseHeight, float SlopeX, float SlopeZ, byte Area, int FirstPortal, int PortalCount)
{
    public Vector2 Center => (Corner(0) + Corner(1) + Corner(2) + Corner(3)) / 4f;

    /// <summary>Corner 0 to 3 going round its edge: left low, right low, right high, left high.</summary>
    public Vector2 Corner(int index) => index switch
    {
        0 => new(LeftLow, Min.Y),
        1 => new(RightLow, Min.Y),
        2 => new(RightHigh, Max.Y),
        _ => new(LeftHigh, Max.Y),
    };

    /// <summary>
    /// The side of a direction of the bake grid (-x, +z, +x, -z) as the corners it runs between, in order round the edge.
    /// </summary>
    public (Vector2 From, Vector2 To) Side(int side) => side switch
    {
        0 => (Corner(3), Corner(0)),
        1 => (Corner(2), Corner(3)),
        2 => (Corner(1), Corner(2)),
        _ => (Corner(0), Corner(1)),
    };

    /// <summary>The plane's height over a point, which need not lie inside.</summary>
    public float HeightAt(Vector2 point) => BaseHeight + SlopeX * (point.X - Min.X) + SlopeZ * (point.Y - Min.Y);

    public Vector3 On(Vector2 point) => new(point.X, HeightAt(point), point.Y);

    /// <summary>The point of the polygon straight below or above the nearest point of its outline from above.</summary>
    public Vector3 Nearest(Vector3 point)
    {
        var at = point.XZ;
        if (LeftLow == LeftHigh && RightLow == RightHigh) return On(Vector2.Clamp(at, Min, Max));
        if (Covers(at)) return On(at);
        var (best, bestDistance) = (at, float.MaxValue);
        for (var side = 0; side < 4; side++)
        {
            var (from, to) = Side(side);
            var along = to - from;
            var length = along.LengthSquared();
            var t = length > 0f ? Maths.Clamp01(Vector2.Dot(at - from, along) / length) : 0f;
            var candidate = from + along * t;
            var distance = Vector2.DistanceSquared(candidate, at);
            if (distance < bestDistance) (best, bestDistance) = (candidate, distance);
        }
        return On(best);
    }

    public bool Covers(Vector2 point, float slack = 0f)
    {
        if (point.Y < Min.Y - slack || point.Y > Max.Y + slack) return false;
        var t = Max.Y > Min.Y ? Maths.Clamp01((point.Y - Min.Y) / (Max.Y - Min.Y)) : 0f;
        return point.X >= LeftLow + (LeftHigh - LeftLow) * t - slack && point.X <= RightLow + (RightHigh - RightLow) * t + slack;
    }

    /// <summary>Whether two polygons lie on different planes where they meet, so that a walker must turn there.</summary>
    public bool BendsFrom(in NavPolygon other, Vector2 at) =>
        MathF.Abs(SlopeX - other.SlopeX) > 1e-3f || MathF.Abs(SlopeZ - other.SlopeZ) > 1e-3f || MathF.Abs(HeightAt(at) - other.HeightAt(at)) > 0.01f;
}

/// <summary>A stretch of a polygon's edge, from <see cref="A"/> to <see cref="B"/> seen from above, that leads into a neighbour.</summary>
internal readonly record struct NavPortal(int Neighbour, Vector2 A, Vector2 B)
{
    public Vector2 Middle => (A + B) / 2f;
}
