using System.Diagnostics;

namespace Tolvane.DevTools.Bench;

/// <summary>The time each game frame took, and the bytes allocated over them all, on every thread.</summary>
public sealed class FrameTimes
{
    private readonly List<double> milliseconds = [];
    private long allocated;

    public int Count => milliseconds.Count;

    public double Mean => milliseconds.Count == 0 ? 0 : milliseconds.Average();

    public double BytesPerFrame => milliseconds.Count == 0 ? 0 : (double)allocated / milliseconds.Count;

    /// <summary>The time that this share of the frames stay within.</summary>
    public double Percentile(double share)
    {
        if (milliseconds.Count == 0) return 0;
        List<double> sorted = [.. milliseconds];
        sorted.Sort();
        return sorted[Math.Min(sorted.Count - 1, (int)Math.Ceiling(share * sorted.Count) - 1)];
    }

    /// <summary>Times that many frames of the world, one at a time.</summary>
    public static FrameTimes Of(World world, int frames)
    {
        var times = new FrameTimes();
        var before = GC.GetTotalAllocatedBytes(precise: true);
        for (var i = 0; i < frames; i++) times.Time(world);
        times.allocated = GC.GetTotalAllocatedBytes(precise: true) - before;
        return times;
    }

    /// <summary>Times one frame and keeps it.</summary>
    public double Time(World world)
    {
        var clock = Stopwatch.StartNew();
        world.Step();
        var taken = clock.Elapsed.TotalMilliseconds;
        milliseconds.Add(taken);
        return taken;
    }
}
