/*
 * Describes a box by two opposite corners, and grows, tests and transforms it. A box is gathered
 * by starting from Empty and calling Including; Empty's corners are reversed, so the first point
 * replaces both. The point and overlap tests count the faces as inside, so boxes that only touch
 * overlap.
 */
namespace Tolvane.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing; the starting point for <see cref="Including(Vector3)"/>.</summary>
    public static readonly Bounds Empty = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public bool IsEmpty => Min.X > Max.X;
    public Vector3 Center => (Min + Max) / 2f;
    public Vector3 Size => Max - Min;
    public Vector3 HalfSize => Size / 2f;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2f, center + size / 2f);

    public static Bounds Of(ReadOnlySpan<Vector3> points)
    {
        var bounds = Empty;
        foreach (var point in points) bounds = bounds.Including(point);
        return bounds;
    }

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public bool Contains(Vector3 point) => Vector3.LessThanOrEqualAll(Min, point) && Vector3.LessThanOrEqualAll(point, Max);

    public bool Overlaps(Bounds other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public Vector3 Nearest(Vector3 point) => Vector3.Min(Vector3.Max(point, Min), Max);

    /// <summary>Whether the half-line from <paramref name="origin"/> along <paramref name="direction"/> meets the box.</summary>
    public bool IsHitBy(Vector3 origin, Vector3 direction)
    {
        // The stretch of the line inside every axis range so far. Starting at 0 rules out boxes
        // behind the origin; from x = 0 along +x, a box from 2 to 4 narrows it to 2..4.
        var (near, far) = (0f, float.MaxValue);
        for (var axis = 0; axis < 3; axis++)
        {
            var (o, d, min, max) = (origin[axis], direction[axis], Min[axis], Max[axis]);
            // Nearly parallel to these faces, so the origin alone decides and nothing is divided
            // by almost zero.
            if (MathF.Abs(d) < 1e-6f)
            {
                if (o < min || o > max) return false;
                continue;
            }
            var (t1, t2) = ((min - o) / d, (max - o) / d);
            (near, far) = (MathF.Max(near, MathF.Min(t1, t2)), MathF.Min(far, MathF.Max(t1, t2)));
            if (near > far) return false;
        }
        return true;
    }

    /// <summary>The smallest box along the axes that holds this one after the transform.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        // Empty's size overflows to minus infinity, which times a zero in the matrix would give
        // NaN corners.
        if (IsEmpty) return this;
        var half = HalfSize;
        // Each row is where a box axis lands; absolute values add up to the farthest corner. Half
        // sizes of 1 turned 45 degrees about y reach 0.71 + 0.71 = 1.41 along x.
        var reach = Vector4.Abs(matrix.X) * half.X + Vector4.Abs(matrix.Y) * half.Y + Vector4.Abs(matrix.Z) * half.Z;
        return Around(Vector3.Transform(Center, matrix), 2f * reach.AsVector3());
    }
}
