using Tolvane.House.Props;

namespace Tolvane.House.Content.Dolls;

/// <summary>The shape of a garment, which decides its sleeves, legs, hem and trimmings.</summary>
public enum Cut
{
    Tee, Puffy, Polo, Hoodie, Sweater, Raincoat, Cardigan,
    Trousers, Shorts, Capris, Skirt,
    Dress, Dungarees, Onesie, SpaceSuit,
}

/// <summary>What a garment's cloth shows.</summary>
public enum Pattern
{
    Plain, Stripes, Dots, Check, Zigzag, Flowers,
}

/// <summary>One garment kind as drawn: its name, slot, cut, cloth and colours, and whether a logo can be printed on it.</summary>
public sealed record GarmentLook(string Name, BodyPart Slot, Cut Cut, uint Main, uint Trim, Pattern Pattern)
{
    public bool Logo { get; init; }

    /// <summary>Tops with a higher number hang over the bottom's waist; a bottom with a higher one is worn over the top.</summary>
    public int Priority { get; init; }

    public bool LongSleeves => Cut is Cut.Hoodie or Cut.Sweater or Cut.Raincoat or Cut.Cardigan or Cut.Onesie or Cut.SpaceSuit;

    public bool HasSleeves => Cut is not (Cut.Dungarees or Cut.Trousers or Cut.Shorts or Cut.Capris or Cut.Skirt);

    public bool HasLegs => Cut is Cut.Trousers or Cut.Shorts or Cut.Capris or Cut.Dungarees or Cut.Onesie or Cut.SpaceSuit;

    /// <summary>Whether the trousers reach the shoes, or stop at the knee or the calf.</summary>
    public bool FullLegs => Cut is Cut.Trousers or Cut.Dungarees or Cut.Onesie or Cut.SpaceSuit;

    /// <summary>How far down the torso a top's hem hangs, in the torso's design units.</summary>
    public float Hem => Cut switch
    {
        Cut.Raincoat => 57f,
        Cut.Hoodie or Cut.Sweater or Cut.Cardigan => 50f,
        _ => 46f,
    };
}
