namespace Tolvane.Engine.Particles;

/// <summary>A number picked afresh for each particle, evenly between two ends. A single number is a range of one.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public float Pick(Rng rng) => Min == Max ? Min : rng.Float(Min, Max);
}

/// <summary>A colour picked afresh for each particle, blended at random between two. A single colour is a range of one.</summary>
public readonly record struct ColorRange(Color Min, Color Max)
{
    public static implicit operator ColorRange(Color color) => new(color, color);

    public Color Pick(Rng rng) => Min == Max ? Min : Maths.Lerp(Min, Max, rng.Float());
}

/// <summary>A number of particles let out at once, so many seconds into each run.</summary>
public readonly record struct Burst(float Time, int Count);

/// <summary>Keys spread evenly over a particle's life, blended in between; none means no change.</summary>
internal static class OverLife
{
    public static float Sample(float[] keys, float t)
    {
        if (keys.Length == 0) return 1f;
        if (keys.Length == 1) return keys[0];
        var place = Maths.Clamp01(t) * (keys.Length - 1);
        var index = Math.Min((int)place, keys.Length - 2);
        return Maths.Lerp(keys[index], keys[index + 1], place - index);
    }

    public static Color Sample(Color[] keys, float t)
    {
        if (keys.Length == 0) return Color.White;
        if (keys.Length == 1) return keys[0];
        var place = Maths.Clamp01(t) * (keys.Length - 1);
        var index = Math.Min((int)place, keys.Length - 2);
        return Maths.Lerp(keys[index], keys[index + 1], place - index);
    }
}
