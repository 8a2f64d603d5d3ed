namespace Tolvane.Engine.Modelling;

/// <summary>Smooth value noise that wraps round, so the textures made with it tile without a seam.</summary>
internal sealed class PeriodicNoise(int seed)
{
    /// <summary>About 0..1 at (u, v) in 0..1, with <paramref name="cells"/> lattice cells across the lowest octave.</summary>
    public float At(float u, float v, int cells, int octaves = 3)
    {
        var (sum, weight, total) = (0f, 1f, 0f);
        for (var octave = 0; octave < octaves; octave++, cells *= 2, weight *= 0.5f)
        {
            sum += weight * Single(u * cells, v * cells, cells);
            total += weight;
        }
        return sum / total;
    }

    private float Single(float x, float y, int period)
    {
        var (x0, y0) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (fx, fy) = (Ease(x - x0), Ease(y - y0));
        var top = Maths.Lerp(Lattice(x0, y0, period), Lattice(x0 + 1, y0, period), fx);
        var bottom = Maths.Lerp(Lattice(x0, y0 + 1, period), Lattice(x0 + 1, y0 + 1, period), fx);
        return Maths.Lerp(top, bottom, fy);
    }

    private float Lattice(int x, int y, int period)
    {
        var (wx, wy) = (((x % period) + period) % period, ((y % period) + period) % period);
        var hash = (uint)(wx * 73856093 ^ wy * 19349663 ^ period * 83492791 ^ seed * 2654435761);
        hash ^= hash >> 13;
        hash *= 0x5BD1E995;
        hash ^= hash >> 15;
        return (hash & 0xFFFFFF) / 16777215f;
    }

    private static float Ease(float t) => t * t * (3f - 2f * t);
}
