namespace Tolvane.Engine;

/// <summary>A set of the 32 layers that nodes can be on.</summary>
public readonly record struct LayerMask(int Bits)
{
    /// <summary>The layer nodes start on.</summary>
    public const int DefaultLayer = 0;

    /// <summary>The layer that casts and picks pass over unless their mask names it.</summary>
    public const int IgnoredLayer = 2;

    public static readonly LayerMask All = new(~0);
    public static readonly LayerMask Default = Of(DefaultLayer);

    /// <summary>What a cast sees when it is given no mask.</summary>
    public static readonly LayerMask Castable = All.Without(IgnoredLayer);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        foreach (var layer in layers) bits |= 1 << layer;
        return new LayerMask(bits);
    }

    public bool Has(int layer) => (Bits >> layer & 1) != 0;

    public LayerMask Without(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);
}
