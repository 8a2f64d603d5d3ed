/*
 * Lists the garments as data and turns them into the records a clothes manager works with. Looks
 * is the single source: IndexOf finds a position in it by name, and Records runs each entry
 * through GarmentArt.Record in the same order. Presets refers to garments by name, so renaming one
 * in Looks means changing it there and in the outfits of ClothesViews too.
 */
using Tolvane.House.Props;

namespace Tolvane.House.Content.Dolls;

/// <summary>The house's eighteen garments: eight tops, six bottoms and four whole outfits, and what some dolls start in.</summary>
public static class GarmentCatalogue
{
    /// <summary>
    /// Slot and Cut decide which pictures GarmentArt.Record makes: a Full garment gets a body,
    /// hips, sleeves and legs, and only the Dress cut adds a skirt. Logo and Priority are copied
    /// into the record. Stripes on a Lower garment, here the joggers, also set its mirror flag.
    /// </summary>
    public static readonly GarmentLook[] Looks =
    [
        new("StarTee", BodyPart.Upper, Cut.Tee, 0xFF8A65, 0xFFF3E0, Pattern.Plain) { Logo = true },
        new("StripeTee", BodyPart.Upper, Cut.Tee, 0x3F5FA8, 0xFFFFFF, Pattern.Stripes),
        new("Hoodie", BodyPart.Upper, Cut.Hoodie, 0x5FBF7F, 0x2F7D4F, Pattern.Plain) { Logo = true, Priority = 2 },
        new("Sweater", BodyPart.Upper, Cut.Sweater, 0x9B7BD4, 0xFFD166, Pattern.Zigzag) { Logo = true, Priority = 2 },
        new("Polo", BodyPart.Upper, Cut.Polo, 0x6EC6F0, 0xFFFFFF, Pattern.Plain) { Logo = true },
        new("Raincoat", BodyPart.Upper, Cut.Raincoat, 0xFFD23F, 0xE09F1F, Pattern.Plain) { Priority = 3 },
        new("DotsBlouse", BodyPart.Upper, Cut.Puffy, 0xF7A8C4, 0xFFFFFF, Pattern.Dots),
        new("Cardigan", BodyPart.Upper, Cut.Cardigan, 0xE0524F, 0xFFE8C2, Pattern.Plain) { Priority = 2 },
        new("Jeans", BodyPart.Lower, Cut.Trousers, 0x4A78C2, 0xF2B84B, Pattern.Plain) { Priority = 1 },
        new("Shorts", BodyPart.Lower, Cut.Shorts, 0xF29E4C, 0xFFF1D6, Pattern.Plain) { Priority = 1 },
        new("PleatSkirt", BodyPart.Lower, Cut.Skirt, 0xD9434B, 0x2F4A7A, Pattern.Check) { Priority = 1 },
        new("Joggers", BodyPart.Lower, Cut.Trousers, 0x8C96A8, 0xFFFFFF, Pattern.Stripes) { Priority = 1 },
        new("DotSkirt", BodyPart.Lower, Cut.Skirt, 0xB99BEA, 0xFFFFFF, Pattern.Dots) { Priority = 1 },
        new("Capris", BodyPart.Lower, Cut.Capris, 0x3FB3A8, 0xFFFFFF, Pattern.Plain) { Priority = 1 },
        new("SunDress", BodyPart.Full, Cut.Dress, 0xFFD96A, 0xF2789F, Pattern.Flowers),
        new("Dungarees", BodyPart.Full, Cut.Dungarees, 0x5C8BD6, 0xF6C445, Pattern.Plain),
        new("Onesie", BodyPart.Full, Cut.Onesie, 0xB07A52, 0xF1D3B0, Pattern.Plain),
        new("SpaceSuit", BodyPart.Full, Cut.SpaceSuit, 0xF4F6FA, 0xF28C28, Pattern.Plain),
    ];

    /// <summary>The garments some dolls wear when the house opens, by name; the others start in their T-shirt and leggings.</summary>
    public static readonly Dictionary<string, (string? Upper, string? Lower)> Presets = new()
    {
        ["Tobi"] = ("StripeTee", "Jeans"),
        ["Noor"] = ("SunDress", null),
        ["Finn"] = ("Hoodie", "Shorts"),
        ["Lina"] = ("DotsBlouse", "DotSkirt"),
        ["Emeka"] = ("Polo", "Capris"),
        ["Yuki"] = ("Cardigan", "PleatSkirt"),
    };

    /// <summary>
    /// The match is exact, including case, and an unknown name gives -1, so check the result before
    /// indexing with it.
    /// </summary>
    public static int IndexOf(string name) => Array.FindIndex(Looks, look => look.Name == name);

    /// <summary>A fresh catalogue for a house's clothes manager, in the order of <see cref="Looks"/>.</summary>
    public static List<ClothesParameter> Records()
    {
        // Each call makes new record objects, so a house that changes its own leaves another's
        // list alone.
        var records = new List<ClothesParameter>(Looks.Length);
        foreach (var look in Looks) records.Add(GarmentArt.Record(look));
        return records;
    }
}
