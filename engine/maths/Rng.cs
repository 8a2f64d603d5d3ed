namespace Tolvane.Engine;

/// <summary>A seeded random generator that gives the same numbers on every machine.</summary>
public sealed class Rng(long seed)
{
    private ulong state = (ulong)seed;

    /// <summary>The generator of the running game. The engine and content never draw from it: they make their own.</summary>
    public static Rng Game => World.Current.Rng;

    public void Reseed(long newSeed) => state = (ulong)newSeed;

    /// <summary>An integer from <paramref name="from"/> up to, but not including, <paramref name="to"/>; an empty range gives its start.</summary>
    public int Int(int from, int to) => (int)(from + ((long)to - from) * (long)(Next() >> 33) / (1L << 31));

    /// <summary>A real between the two ends, both included.</summary>
    public float Float(float from = 0f, float to = 1f) => from + (to - from) * ((Next() >> 40) / 16777215f);

    public bool Chance(float probability) => Float() < probability;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Int(0, choices.Count)];

    /// <summary>A point within the ball of radius 1.</summary>
    public Vector3 InSphere()
    {
        while (true)
        {
            var point = new Vector3(Float(-1f), Float(-1f), Float(-1f));
            if (point.LengthSquared() <= 1f) return point;
        }
    }

    private ulong Next()
    {
        var mixed = state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ mixed >> 30) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ mixed >> 27) * 0x94D049BB133111EB;
        return mixed ^ mixed >> 31;
    }
}
