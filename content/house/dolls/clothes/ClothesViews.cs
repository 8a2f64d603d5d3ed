/*
 * Registers two views for looking over the clothes. The first builds the whole cast, lays each
 * doll's outfit beside it through Lay, and then puts the garments on through ApplyClothes. The
 * second shows each catalogue garment twice, flat and folded, with no dolls. Outfits is matched to
 * DollCast.Looks by index, so it needs an entry for every doll.
 */
using Tolvane.House.Props;

namespace Tolvane.House.Content.Dolls;

/// <summary>Pictures of the clothes: every garment worn by the cast, with printed logos, and every garment folded and laid out.</summary>
public static class ClothesViews
{
    /// <summary>What each of the twelve dolls wears in the view, by garment name; together they wear every garment.</summary>
    private static readonly (string? Upper, string? Lower, int Logo)[] Outfits =
    [
        ("StarTee", "Jeans", 0), ("StripeTee", "Shorts", -1), ("Hoodie", "PleatSkirt", 1), ("Sweater", "Joggers", 2),
        ("Polo", "DotSkirt", 3), ("Raincoat", "Capris", -1), ("DotsBlouse", "PleatSkirt", -1), ("Cardigan", "Jeans", -1),
        ("SunDress", null, -1), ("Dungarees", null, -1), ("Onesie", null, -1), ("SpaceSuit", null, -1),
    ];

    public static void AddTo(Catalog catalog)
    {
        catalog.AddView(new View("dolls-clothes", null, host =>
        {
            var floor = DollStage.Build(new Vector2(0f, 3.15f), 3.15f);
            DollStage.Shelf(floor, DollStage.GroundTop + 2.6f);
            var dolls = new List<Character>();
            for (var i = 0; i < DollCast.Looks.Length; i++)
            {
                var row = i / 6;
                var doll = DollBuilder.Build(DollCast.Looks[i], DollCast.VoiceOf(i));
                // Six dolls to a row, 1.8 apart from x -4.5 to 4.5: the first six stand at shelf
                // height, the rest on the ground.
                doll.Position = new Vector3(-4.5f + 1.8f * (i % 6), DollStage.GroundTop + (row == 0 ? 2.6f : 0f), row == 0 ? 2f : 0f);
                var character = doll.Require<Character>();
                // Gravity is switched off for the shelf row only; the ground row keeps whatever
                // the builder gave it.
                character.m_UseGravity = row != 0 && character.m_UseGravity;
                floor.AddChild(doll);
                dolls.Add(character);
            }
            var garments = new List<(Character Doll, ClothesSnapper Garment, int Logo)>();
            for (var i = 0; i < dolls.Count; i++) Lay(dolls[i], floor, Outfits[i], garments);
            host.Step(2);
            // The list holds a doll's bottom before its top, and the garments go on in that order.
            // A logo index of -1 leaves the garment's logos alone; any other is set before the
            // garment is put on.
            foreach (var (doll, garment, logo) in garments)
            {
                if (logo >= 0 && garment.m_LogoPositions is { } logos) logos.m_Index = logo;
                garment.ApplyClothes(doll);
            }
            host.StepSeconds(1f);
        }));
        catalog.AddView(new View("dolls-garments", null, host =>
        {
            var floor = DollStage.Build(new Vector2(0f, 3.15f), 3.15f);
            var looks = GarmentCatalogue.Looks;
            for (var i = 0; i < looks.Length; i++)
            {
                // Three rows laid out flat, and the folded piles along the floor.
                var flat = GarmentBuilder.Build(looks[i], 0, hanging: true);
                // Seven to a row: garment 8, the jeans, lands in row 1, column 1, at x -3.05 and y
                // 3.75. Gravity is turned off below so that the flat garments stay up.
                flat.Position = new Vector3(-4.6f + 1.55f * (i % 7), 5.35f - 1.6f * (i / 7), 1f);
                flat.Require<GravityObject>().m_UseGravity = false;
                floor.AddChild(flat);
                var pile = GarmentBuilder.Build(looks[i], 0);
                pile.Position = new Vector3(-5.3f + 0.62f * i, DollStage.GroundTop + 0.2f + 0.25f * (i % 2), 0f);
                floor.AddChild(pile);
            }
            host.StepSeconds(1f);
        }));
    }

    /// <summary>Lays the outfit's garments by the doll, bottom first, to be dropped on it as a child would.</summary>
    private static void Lay(Character doll, Node floor, (string? Upper, string? Lower, int Logo) outfit, List<(Character, ClothesSnapper, int)> garments)
    {
        foreach (var name in (ReadOnlySpan<string?>)[outfit.Lower, outfit.Upper])
        {
            if (name is null) continue;
            // The name must be in the catalogue: IndexOf gives -1 for an unknown one, and the
            // array access then throws. Whole outfits are listed as Upper with a null Lower, which
            // is skipped above.
            var garment = GarmentBuilder.Build(GarmentCatalogue.Looks[GarmentCatalogue.IndexOf(name)], 0);
            garment.Position = doll.Node.Position;
            floor.AddChild(garment);
            garments.Add((doll, garment.Require<ClothesSnapper>(), name == outfit.Upper ? outfit.Logo : -1));
        }
    }
}
