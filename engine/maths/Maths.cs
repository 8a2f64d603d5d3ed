namespace Tolvane.Engine;

/// <summary>Number helpers. Angles are degrees, and every interpolation clamps its factor to 0..1.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180f;
    public const float ToDegrees = 180f / MathF.PI;

    /// <summary>Lengths below this count as zero.</summary>
    public const float Tiny = 1e-5f;

    public static float Clamp01(float value) => value > 0f ? MathF.Min(value, 1f) : 0f;

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + (to - from) * Clamp01(t);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * Clamp01(t);

    public static Color Lerp(Color from, Color to, float t) => new(Vector4.Lerp(from.Vector, to.Vector, Clamp01(t)));

    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) => Quaternion.Lerp(from, to, Clamp01(t));

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) => Quaternion.Slerp(from, to, Clamp01(t));

    /// <summary>Blends direction and length separately; zero and parallel vectors blend in a straight line.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        var axis = Vector3.Cross(from.Normalized, to.Normalized);
        if (axis.Length() < Tiny) return Lerp(from, to, t);
        var turn = Quaternion.Around(axis, from.AngleTo(to) * Clamp01(t));
        return turn * from.Normalized * Lerp(from.Length(), to.Length(), t);
    }

    /// <summary>Blends two angles the short way round.</summary>
    public static float LerpAngle(float from, float to, float t) => from + AngleBetween(from, to) * Clamp01(t);

    /// <summary>Where <paramref name="value"/> lies between the two ends, as 0..1.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0f : Clamp01((value - from) / (to - from));

    /// <summary>Like <see cref="InverseLerp"/>, easing in and out.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        var t = InverseLerp(from, to, value);
        return t * t * (3f - 2f * t);
    }

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step) =>
        from.DistanceTo(to) <= step ? to : from + (to - from).Normalized * step;

    /// <summary>Wraps a value into [0, length).</summary>
    public static float Wrap(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length || wrapped < 0f ? 0f : wrapped;
    }

    /// <summary>Runs from 0 up to <paramref name="length"/> and back as <paramref name="value"/> grows.</summary>
    public static float PingPong(float value, float length) => length - MathF.Abs(Wrap(value, 2f * length) - length);

    /// <summary>The shortest signed turn from one angle to another, in [-180, 180).</summary>
    public static float AngleBetween(float from, float to) => Wrap(to - from + 180f, 360f) - 180f;

    public static float Sin(float degrees) => MathF.Sin(degrees * ToRadians);

    public static float Cos(float degrees) => MathF.Cos(degrees * ToRadians);

    public static float Atan2(float y, float x) => MathF.Atan2(y, x) * ToDegrees;
}
