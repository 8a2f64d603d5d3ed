namespace Tolvane.Engine.Animation;

/// <summary>
/// Keys of up to four numbers, eased between by cubic Hermite segments. Tangents are worked out from the neighbours
/// and flattened where a key is a peak or a valley, so that an eased pose never overshoots what was keyed.
/// A step key holds its value until the next key.
/// </summary>
internal sealed class Curve
{
    private readonly List<(float Time, Vector4 Value, bool Step)> draft = [];
    private float[] times = [];
    private Vector4[] values = [];
    private Vector4[] tangents = [];
    private bool[] steps = [];
    private bool built;
    private float? loop;
    private bool aligned;

    public int KeyCount => draft.Count;

    public float LastTime => draft.Count == 0 ? 0f : draft[^1].Time;

    /// <summary>Adds a key, or replaces the one at the same time.</summary>
    public void Add(float time, Vector4 value, bool step)
    {
        built = false;
        var index = draft.FindIndex(key => key.Time >= time);
        if (index < 0) draft.Add((time, value, step));
        else if (draft[index].Time == time) draft[index] = (time, value, step);
        else draft.Insert(index, (time, value, step));
    }

    /// <summary>Fixes the keys. <paramref name="loopLength"/> wraps the end tangents of a cycle keyed 0 to its end.</summary>
    public void Build(float? loopLength, bool alignRotations)
    {
        (loop, aligned) = (loopLength, alignRotations);
        var count = draft.Count;
        times = new float[count];
        values = new Vector4[count];
        tangents = new Vector4[count];
        steps = new bool[count];
        for (var i = 0; i < count; i++)
        {
            (times[i], values[i], steps[i]) = draft[i];
            // q and -q are the same turn; keep neighbours on one side so that easing takes the short way.
            if (alignRotations && i > 0 && Vector4.Dot(values[i], values[i - 1]) < 0f) values[i] = -values[i];
        }
        var wraps = loopLength is { } length && count > 2 && times[0] == 0f && MathF.Abs(times[^1] - length) < 1e-4f;
        for (var i = 0; i < count; i++) tangents[i] = TangentAt(i, wraps);
        built = true;
    }

    public Vector4 Evaluate(float time)
    {
        if (!built) Build(loop, aligned);
        var count = times.Length;
        if (count == 0) return Vector4.Zero;
        if (count == 1 || time <= times[0]) return values[0];
        if (time >= times[count - 1]) return values[count - 1];

        var i = KeyBefore(time);
        if (times[i] == time || steps[i]) return values[i];

        var span = times[i + 1] - times[i];
        var s = (time - times[i]) / span;
        var (s2, s3) = (s * s, s * s * s);
        return values[i] * (2f * s3 - 3f * s2 + 1f) + tangents[i] * (span * (s3 - 2f * s2 + s))
            + values[i + 1] * (3f * s2 - 2f * s3) + tangents[i + 1] * (span * (s3 - s2));
    }

    /// <summary>The last key at or before the time, which lies inside the keys.</summary>
    private int KeyBefore(float time)
    {
        var (low, high) = (0, times.Length - 1);
        while (high - low > 1)
        {
            var middle = (low + high) >> 1;
            if (times[middle] <= time) low = middle;
            else high = middle;
        }
        return low;
    }

    private Vector4 TangentAt(int i, bool wraps)
    {
        var last = times.Length - 1;
        if (last < 1) return Vector4.Zero;
        if (i == 0 || i == last)
        {
            if (!wraps) return Vector4.Zero;
            // The cycle's first and last keys are one pose: slope through the keys on either side of the seam.
            return Slope(values[last - 1], values[1], values[0], times[1] + (times[last] - times[last - 1]));
        }
        return Slope(values[i - 1], values[i + 1], values[i], times[i + 1] - times[i - 1]);
    }

    private static Vector4 Slope(Vector4 before, Vector4 after, Vector4 at, float span)
    {
        var slope = (after - before) / span;
        var rising = (at - before) * (after - at);
        return Vector4.ConditionalSelect(Vector4.GreaterThan(rising, Vector4.Zero), slope, Vector4.Zero);
    }
}
