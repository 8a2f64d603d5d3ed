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

/// <summary>Where particles start and which way they set off. The shape's axis is the node's up.</summary>
public enum EmitterShape
{
    /// <summary>From the node's position, straight up.</summary>
    Point,

    /// <summary>From a disc of <see cref="ParticleSystem.Radius"/>, up and out within <see cref="ParticleSystem.Angle"/> of the axis.</summary>
    Cone,

    /// <summary>From within a ball of <see cref="ParticleSystem.Radius"/>, straight out from its middle.</summary>
    Sphere,

    /// <summary>From within a box of <see cref="ParticleSystem.BoxSize"/>, straight up.</summary>
    Box,

    /// <summary>From the rim of a flat circle of <see cref="ParticleSystem.Radius"/>, outwards in its plane.</summary>
    Circle,
}

public enum SimulationSpace
{
    /// <summary>Live particles move with the node, as sparks round a wand do.</summary>
    Local,

    /// <summary>Live particles stay where they were let out and the node leaves them behind, as smoke does.</summary>
    World,
}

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
