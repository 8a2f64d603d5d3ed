namespace Tolvane.DevTools.Soak;

/// <summary>A 64-bit FNV-1a hash of the numbers a soak ends with; positions are rounded to centimetres first.</summary>
public sealed class Digest
{
    private const ulong Offset = 14695981039346656037, Prime = 1099511628211;

    private ulong hash = Offset;

    public void Add(long value)
    {
        for (var i = 0; i < 8; i++, value >>= 8) hash = (hash ^ (byte)value) * Prime;
    }

    public void Add(float value) => Add(float.IsFinite(value) ? (long)MathF.Round(value * 100f) : long.MinValue);

    public void Add(Vector3 point)
    {
        Add(point.X);
        Add(point.Y);
        Add(point.Z);
    }

    public void Add(string text)
    {
        foreach (var character in text) Add((long)character);
    }

    public override string ToString() => hash.ToString("x16");
}
