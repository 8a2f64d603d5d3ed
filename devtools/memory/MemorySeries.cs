namespace Tolvane.DevTools.Memory;

/// <summary>Managed memory measured after each of a run of like steps, and whether it held flat across them.</summary>
public sealed class MemorySeries
{
    /// <summary>
    /// The growth tolerated from the first sample to the last: a few megabytes of noise, or a small share of a large heap.
    /// A leak of what one school day or one scene holds is larger than this after a handful of steps.
    /// </summary>
    public const double AllowedMegabytes = 4.0, AllowedShare = 0.03;

    private readonly List<double> samples = [];

    public double First => samples.Count > 0 ? samples[0] : double.NaN;

    public double Last => samples.Count > 0 ? samples[^1] : double.NaN;

    public double Growth => Last - First;

    public bool Flat => samples.Count > 0 && Growth <= AllowedGrowth;

    public double AllowedGrowth => Math.Max(AllowedMegabytes, First * AllowedShare);

    public void Add(double megabytes) => samples.Add(megabytes);
}
