namespace Tolvane.Engine.Modelling;

public sealed partial class MeshBuilder
{
    /// <summary>An ellipsoid centred on the origin, with <paramref name="segments"/> round the y axis and <paramref name="rings"/> up it.</summary>
    public MeshBuilder Ellipsoid(Vector3 radii, int segments = 24, int rings = 12)
    {
        Sheet(segments, rings, (column, row) =>
        {
            var (turn, tilt) = (Turn(column, segments), MathF.PI * row / rings);
            var ring = row == 0 || row == rings ? 0f : MathF.Sin(tilt);
            var unit = new Vector3(MathF.Cos(turn) * ring, row == rings ? 1f : -MathF.Cos(tilt), MathF.Sin(turn) * ring);
            return new SurfacePoint(unit * radii, (unit / radii).Normalized, new Vector2((float)column / segments, 1f - (float)row / rings));
        });
        return this;
    }

    public MeshBuilder Sphere(float radius, int segments = 24, int rings = 12) => Ellipsoid(new Vector3(radius), segments, rings);

    /// <summary>
    /// A cylinder, or a cone where one radius is 0, standing on the y axis and centred on the origin, with flat caps
    /// unless <paramref name="caps"/> is false.
    /// </summary>
    public MeshBuilder Cylinder(float bottomRadius, float topRadius, float height, int segments = 24, bool caps = true)
    {
        var slope = (bottomRadius - topRadius) / height;
        Sheet(segments, 1, (column, row) =>
        {
            var turn = Turn(column, segments);
            var (cos, sin) = (MathF.Cos(turn), MathF.Sin(turn));
            var radius = row == 0 ? bottomRadius : topRadius;
            var position = new Vector3(cos * radius, (row - 0.5f) * height, sin * radius);
            return new SurfacePoint(position, new Vector3(cos, slope, sin).Normalized, new Vector2((float)column / segments, 1f - row));
        });
        if (!caps) return this;
        if (bottomRadius > 0f) Disc(bottomRadius, -height / 2f, segments, facingUp: false);
        if (topRadius > 0f) Disc(topRadius, height / 2f, segments, facingUp: true);
        return this;
    }

    /// <summary>A capsule standing on the y axis and centred on the origin; <paramref name="height"/> is from end to end.</summary>
    public MeshBuilder Capsule(float radius, float height, int segments = 24, int capRings = 6)
    {
        var straight = MathF.Max(0f, height - 2f * radius) / 2f;
        var profile = new Vector2[2 * (capRings + 1)];
        for (var i = 0; i <= capRings; i++)
        {
            var angle = MathF.PI / 2f * i / capRings;
            profile[i] = new Vector2(MathF.Sin(angle) * radius, -straight - MathF.Cos(angle) * radius);
            profile[^(i + 1)] = profile[i] with { Y = -profile[i].Y };
        }
        return Lathe(profile, segments);
    }

    /// <summary>A ring round the y axis: <paramref name="radius"/> to the middle of the tube, <paramref name="tubeRadius"/> across it.</summary>
    public MeshBuilder Torus(float radius, float tubeRadius, int segments = 32, int tubeSegments = 12)
    {
        Sheet(segments, tubeSegments, (column, row) =>
        {
            var (turn, tube) = (Turn(column, segments), Turn(row, tubeSegments));
            var outward = new Vector3(MathF.Cos(turn), 0f, MathF.Sin(turn));
            var normal = outward * MathF.Cos(tube) + Vector3.UnitY * MathF.Sin(tube);
            return new SurfacePoint(outward * radius + normal * tubeRadius, normal, new Vector2((float)column / segments, (float)row / tubeSegments));
        });
        return this;
    }

    /// <summary>
    /// Turns a profile of (distance from the y axis, height) points, listed upwards along the outside, round the y axis.
    /// A profile that starts and ends on the axis makes a closed solid. Normals are smooth except where the profile
    /// bends more sharply than <paramref name="creaseDegrees"/>.
    /// </summary>
    public MeshBuilder Lathe(ReadOnlySpan<Vector2> profile, int segments = 24, float creaseDegrees = 50f)
    {
        var points = profile.ToArray();
        var lengths = PathLengths(points);
        var first = VertexCount;
        for (var i = 0; i + 1 < points.Length; i++)
        {
            // Each span gets its own vertices, so that a crease in the profile can stay sharp.
            var (from, to) = (i, i + 1);
            Sheet(segments, 1, (column, row) =>
            {
                var turn = Turn(column, segments);
                var point = points[row == 0 ? from : to];
                var position = new Vector3(MathF.Cos(turn) * point.X, point.Y, MathF.Sin(turn) * point.X);
                return new SurfacePoint(position, Vector3.Up, new Vector2((float)column / segments, 1f - lengths[row == 0 ? from : to]));
            });
        }
        SmoothNormalsFrom(first, creaseDegrees);
        return this;
    }

    /// <summary>A flat disc at a height on the y axis, facing up or down.</summary>
    private void Disc(float radius, float height, int segments, bool facingUp)
    {
        var normal = facingUp ? Vector3.Up : Vector3.Down;
        var center = Vertex(new Vector3(0f, height, 0f), normal, new Vector2(0.5f, 0.5f));
        for (var i = 0; i <= segments; i++)
        {
            var turn = Turn(i, segments);
            var (cos, sin) = (MathF.Cos(turn), MathF.Sin(turn));
            Vertex(new Vector3(cos * radius, height, sin * radius), normal, new Vector2(0.5f + cos / 2f, 0.5f - sin / 2f));
        }
        for (var i = 0; i < segments; i++)
        {
            if (facingUp) Triangle(center, center + 2 + i, center + 1 + i);
            else Triangle(center, center + 1 + i, center + 2 + i);
        }
    }

    /// <summary>The angle in radians of step <paramref name="step"/> of a full turn; the last step lands exactly on the first.</summary>
    private static float Turn(int step, int steps) => 2f * MathF.PI * (step % steps) / steps;

    /// <summary>How far along a path each point lies, as a share of its whole length.</summary>
    private static float[] PathLengths(ReadOnlySpan<Vector2> points)
    {
        var lengths = new float[points.Length];
        for (var i = 1; i < points.Length; i++) lengths[i] = lengths[i - 1] + Vector2.Distance(points[i - 1], points[i]);
        var total = MathF.Max(lengths[^1], Maths.Tiny);
        for (var i = 0; i < lengths.Length; i++) lengths[i] /= total;
        return lengths;
    }
}
