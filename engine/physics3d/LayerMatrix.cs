namespace Tolvane.Engine.Physics3D;

/// <summary>Which pairs of layers meet in contacts. At first every layer meets every other.</summary>
internal sealed class LayerMatrix
{
    private readonly int[] meets = Enumerable.Repeat(~0, 32).ToArray();

    /// <summary>Counts the changes to the matrix.</summary>
    public int Version { get; private set; }

    public bool Meet(int a, int b) => (meets[a] >> b & 1) != 0;

    /// <summary>The layers that meet one layer.</summary>
    public LayerMask MaskFor(int layer) => new(meets[layer]);

    public void Set(int a, int b, bool meet)
    {
        meets[a] = meet ? meets[a] | 1 << b : meets[a] & ~(1 << b);
        meets[b] = meet ? meets[b] | 1 << a : meets[b] & ~(1 << a);
        Version++;
    }
}
