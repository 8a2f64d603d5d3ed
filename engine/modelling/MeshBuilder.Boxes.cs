namespace Tolvane.Engine.Modelling;

public sealed partial class MeshBuilder
{
    /// <summary>A box centred on the origin, each face with the texture once across it.</summary>
    public MeshBuilder Box(Vector3 size) => RoundedBox(size, 0f, 0);

    /// <summary>
    /// A box centred on the origin whose edges and corners are rounded with <paramref name="radius"/>, in
    /// <paramref name="segments"/> steps on each side of every edge. The faces stay flat between the rounds.
    /// </summary>
    public MeshBuilder RoundedBox(Vector3 size, float radius, int segments = 3)
    {
        var half = Vector3.Abs(size) / 2f;
        radius = Math.Clamp(radius, 0f, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        if (radius <= 0f) segments = 0;
        var core = half - new Vector3(radius);
        Span<Vector3> axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        for (var axis = 0; axis < 3; axis++)
        {
            foreach (var sign in (ReadOnlySpan<float>)[1f, -1f])
            {
                var normal = axes[axis] * sign;
                var (u, v) = (axes[(axis + 2) % 3], axes[(axis + 1) % 3]);
                if (sign < 0f) (u, v) = (v, u);
                var along = Steps(Vector3.Dot(Vector3.Abs(u), half), radius, segments);
                var across = Steps(Vector3.Dot(Vector3.Abs(v), half), radius, segments);
                var (uSize, vSize) = (Vector3.Dot(Vector3.Abs(u), size), Vector3.Dot(Vector3.Abs(v), size));
                Sheet(along.Length - 1, across.Length - 1, (column, row) =>
                {
                    var onFace = normal * Vector3.Dot(Vector3.Abs(normal), half) + u * along[column] + v * across[row];
                    var inner = Vector3.Clamp(onFace, -core, core);
                    var outward = radius > 0f ? (onFace - inner).Normalized : normal;
                    var uv = new Vector2(along[column] / uSize + 0.5f, 0.5f - across[row] / vSize);
                    return new SurfacePoint(inner + outward * radius, outward, uv);
                });
            }
        }
        return this;
    }

    /// <summary>
    /// Where the grid lines of a face fall along one axis: the round's steps at even angles, up to 45 degrees where the
    /// next face takes over, then the flat middle.
    /// </summary>
    private static float[] Steps(float half, float radius, int segments)
    {
        if (segments == 0) return [-half, half];
        var steps = new float[2 * (segments + 1)];
        var core = half - radius;
        for (var i = 0; i <= segments; i++)
        {
            var rise = radius * MathF.Tan(MathF.PI / 4f * i / segments);
            steps[segments - i] = -core - rise;
            steps[segments + 1 + i] = core + rise;
        }
        return steps;
    }
}
