namespace Tolvane.Engine.Rendering;

/// <summary>The six planes that bound what a view-projection matrix shows; their normals point inward.</summary>
public readonly struct Frustum
{
    private readonly Plane left, right, bottom, top, near, far;

    /// <summary>Of a matrix that takes world points to clip space, row vectors and depth from -w to w.</summary>
    public Frustum(in Matrix4x4 viewProjection)
    {
        var m = viewProjection;
        var (x, y, z, w) = (
            new Vector4(m.M11, m.M21, m.M31, m.M41), new Vector4(m.M12, m.M22, m.M32, m.M42),
            new Vector4(m.M13, m.M23, m.M33, m.M43), new Vector4(m.M14, m.M24, m.M34, m.M44));
        (left, right) = (Normalised(w + x), Normalised(w - x));
        (bottom, top) = (Normalised(w + y), Normalised(w - y));
        (near, far) = (Normalised(w + z), Normalised(w - z));
    }

    /// <summary>Whether any of the box may show. Boxes near a corner outside it can pass; none inside fails.</summary>
    public bool Overlaps(in Bounds bounds)
    {
        if (bounds.IsEmpty) return false;
        return Reaches(left, bounds) && Reaches(right, bounds) && Reaches(bottom, bounds) && Reaches(top, bounds) &&
            Reaches(near, bounds) && Reaches(far, bounds);
    }

    /// <summary>Whether both have the very same planes, so that every box is answered alike.</summary>
    public bool SameAs(in Frustum other) =>
        left == other.left && right == other.right && bottom == other.bottom && top == other.top && near == other.near &&
        far == other.far;

    private static bool Reaches(in Plane plane, in Bounds bounds)
    {
        var farthest = Vector3.ConditionalSelect(Vector3.GreaterThanOrEqual(plane.Normal, Vector3.Zero), bounds.Max, bounds.Min);
        return Vector3.Dot(plane.Normal, farthest) + plane.D >= 0f;
    }

    private static Plane Normalised(Vector4 plane) => Plane.Normalize(new Plane(plane));
}
