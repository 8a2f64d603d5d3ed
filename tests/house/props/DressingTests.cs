/*
 * Checks how garments go on a doll and come off it: which slot they fill, which sprites the body
 * layers then show, where a replaced garment lands and how a logo gets onto a top. Dressable
 * builds the rig, the garment catalogue and a doll, Garment makes a loose garment by name, and
 * ApplyClothes puts it on directly, with no drag. Expected pictures are compared by reference with
 * the manager's records, so both sides have to come from the same ClothesManager. Each test
 * disposes the rig it was given.
 */
using Tolvane.Engine.Rendering;
using Tolvane.House.Content.Dolls;
using Tolvane.House.Props;

namespace Tolvane.House.Tests;

public sealed class DressingTests
{
    /// <summary>A rig with the house's catalogue of garments and one doll in its T-shirt and leggings.</summary>
    private static (HouseRig Rig, Character Doll, ClothesManager Clothes) Dressable(int look = 0)
    {
        var rig = new HouseRig();
        // The manager is registered on the app before the doll is built, so the catalogue is
        // already there when the doll takes its starting look.
        var clothes = rig.App.Node.Add(new ClothesManager { m_Clothes = GarmentCatalogue.Records() });
        rig.App.m_Clothes = clothes;
        return (rig, DollFixture.Doll(rig, look: look), clothes);
    }

    private static ClothesSnapper Garment(HouseRig rig, string name, float x = 9f)
    {
        // The name is turned into a catalogue index, so it must match an entry exactly. The world
        // then runs one step before the component is handed out, because callers use its parts,
        // such as m_LogoPositions, at once.
        var node = GarmentBuilder.Build(GarmentCatalogue.Looks[GarmentCatalogue.IndexOf(name)], 0);
        node.Position = new Vector3(x, HouseRig.GroundTop + 0.2f, 0f);
        rig.Floor(0).AddChild(node);
        rig.Host.Step();
        return node.Require<ClothesSnapper>();
    }

    /// <summary>
    /// Gives null when the skin, the layer, its renderer or its sprite is missing, so an expected
    /// null means "no picture here" without telling these cases apart.
    /// </summary>
    private static Sprite? Layer(Character doll, string layer) => doll.m_BodySkin?.Find(layer)?.Get<SpriteRenderer>()?.Sprite;

    /// <summary>Whether the bottom's picture lies in front of the top's.</summary>
    private static bool IsLowerInFront(Character doll) =>
        doll.m_BodySkin?.Find(ClothesManager.LowerTexture) is { } lower && lower.LocalPosition.Z < (doll.m_BodySkin.Find(ClothesManager.UpperTexture)?.LocalPosition.Z ?? 0f);

    /// <summary>
    /// Garments go on from left to right. In the second row SunDress fills the upper slot, covers
    /// the whole body and pushes out both StarTee and Jeans; in the fourth, Jeans push out the
    /// dress and leave no top at all. In the last row PleatSkirt replaces Jeans, while Raincoat
    /// goes on without disturbing the skirt.
    /// </summary>
    [Theory]
    [InlineData("StarTee,Hoodie", "Hoodie", null, "StarTee", false)]
    [InlineData("StarTee,Jeans,SunDress", "SunDress", null, "StarTee,Jeans", true)]
    [InlineData("SunDress,Polo", "Polo", null, "SunDress", false)]
    [InlineData("SunDress,Jeans", null, "Jeans", "SunDress", false)]
    [InlineData("Jeans,PleatSkirt,Raincoat", "Raincoat", "PleatSkirt", "Jeans", false)]
    public void A_garment_replaces_what_its_slot_excludes_and_drops_it_folded(string putOn, string? upper, string? lower, string dropped, bool full)
    {
        var (rig, doll, clothes) = Dressable();
        using var _ = rig;
        var garments = new Dictionary<string, ClothesSnapper>();
        foreach (var name in putOn.Split(','))
        {
            garments[name] = Garment(rig, name);
            garments[name].ApplyClothes(doll);
        }
        // Taking a garment off plays out over time, so the state is read a little later, not
        // straight after the last ApplyClothes.
        rig.Host.StepSeconds(0.3f);

        Assert.Equal(upper, doll.m_UpperPart?.Name);
        Assert.Equal(lower, doll.m_LowerPart?.Name);
        Assert.Equal(full, doll.m_HasFullBody);
        foreach (var name in dropped.Split(','))
        {
            var node = garments[name].Node;
            Assert.True(node.Shown);
            Assert.Equal(rig.Floor(0), node.Parent);
            Assert.True(node.Require("ClothesPacked").Shown);
        }
        var worn = upper is null ? null : clothes.GetParameters(upper)!;
        Assert.Same(worn?.m_BodyTexture, Layer(doll, ClothesManager.UpperTexture));
        // A separate bottom supplies its own picture; failing that, a full-body top supplies
        // m_FullBodyTexture, as SunDress does in the second row. With neither, as after StarTee
        // and Hoodie, the lower layer must have no sprite.
        var bottom = lower is not null ? clothes.GetParameters(lower)!.m_BodyTexture : full ? worn!.m_FullBodyTexture : null;
        Assert.Same(bottom, Layer(doll, ClothesManager.LowerTexture));
        // The skirt node follows the top's record alone: with no top it must be hidden, and a worn
        // PleatSkirt does not count towards it.
        Assert.Equal(worn?.m_SkirtTexture is not null, doll.m_Skirt!.Shown);
        // A top without sleeves of its own, or none at all, leaves the T-shirt's arms bare of garment.
        Assert.Same(worn?.m_Sprite1, doll.m_ArmRightSprite1!.Sprite);
    }

    /// <summary>
    /// A worn garment is hidden under the doll's node, not destroyed, which is why the same object
    /// can reappear when Polo replaces it. One step later it is still more than 0.1 above the
    /// doll's origin, and once TakeOffSeconds have passed it rests at that origin, 0.1 nearer the
    /// viewer.
    /// </summary>
    [Fact]
    public void A_top_taken_off_drops_from_above_its_hiding_place_to_the_dolls_feet_in_front_of_it()
    {
        var (rig, doll, _) = Dressable();
        using var _rig = rig;
        var first = Garment(rig, "StarTee");
        first.ApplyClothes(doll);
        Assert.False(first.Node.Shown);
        Assert.Equal(doll.Node, first.Node.Parent);
        Garment(rig, "Polo").ApplyClothes(doll);
        rig.Host.Step();
        Assert.True(first.Node.Position.Y > doll.Node.Position.Y + 0.1f);
        rig.Host.StepSeconds(Character.TakeOffSeconds + 0.05f);
        var target = doll.Node.Position with { Z = doll.Node.Position.Z - 0.1f };
        Assert.True(Vector3.Distance(target, first.Node.Position) < 0.01f, $"{first.Node.Position} is not {target}");
    }

    /// <summary>
    /// The top goes on last in each row, so a rule of "last one on is in front" would also give
    /// false. The StarTee and PleatSkirt row tells priority from order: the skirt stays in front
    /// although the tee came later.
    /// </summary>
    [Theory]
    [InlineData("Raincoat", "Jeans", false)]
    [InlineData("StarTee", "PleatSkirt", true)]
    [InlineData("Sweater", "DotSkirt", false)]
    public void The_higher_priority_draws_its_body_picture_in_front(string top, string bottom, bool lowerInFront)
    {
        var (rig, doll, _) = Dressable();
        using var _rig = rig;
        Garment(rig, bottom).ApplyClothes(doll);
        Garment(rig, top).ApplyClothes(doll);
        Assert.Equal(lowerInFront, IsLowerInFront(doll));
    }

    [Fact]
    public void A_printed_logo_shows_on_the_chest_and_replaces_the_last_but_bottoms_leave_it()
    {
        var (rig, doll, _) = Dressable();
        using var _rig = rig;
        var logos = doll.m_Logos!.Children;
        var hoodie = Garment(rig, "Hoodie");
        // The index picks the child of the doll's m_Logos with the same number, and it is set
        // before ApplyClothes so that the garment carries its logo when it goes on.
        hoodie.m_LogoPositions!.m_Index = 2;
        hoodie.ApplyClothes(doll);
        Assert.True(logos[2].Shown);

        var polo = Garment(rig, "Polo");
        polo.m_LogoPositions!.m_Index = 1;
        polo.ApplyClothes(doll);
        Assert.False(logos[2].Shown);
        Assert.True(logos[1].Shown);

        Garment(rig, "Jeans").ApplyClothes(doll);
        Assert.True(logos[1].Shown);

        // A top that cannot take a logo clears the chest.
        Garment(rig, "Raincoat").ApplyClothes(doll);
        Assert.DoesNotContain(logos.ToArray(), logo => logo.Shown);
    }

    /// <summary>
    /// The preset is stored as a catalogue index and its pictures come straight from the records.
    /// m_UpperPart stays null because it refers to a garment object, and none was made.
    /// </summary>
    [Fact]
    public void Dolls_start_in_their_preset_garments_without_garment_objects()
    {
        var (rig, doll, clothes) = Dressable(look: 1);
        using var _rig = rig;
        Assert.Equal(GarmentCatalogue.IndexOf("StripeTee"), doll.m_ClothesUpperID);
        Assert.Same(clothes.GetParameters("StripeTee")!.m_BodyTexture, Layer(doll, ClothesManager.UpperTexture));
        Assert.Same(clothes.GetParameters("Jeans")!.m_BodyTexture, Layer(doll, ClothesManager.LowerTexture));
        Assert.Null(doll.m_UpperPart);
    }

    [Fact]
    public void The_printer_prints_its_choice_only_on_a_top_that_takes_logos()
    {
        var (rig, _, _) = Dressable();
        using var _rig = rig;
        var printer = rig.Floor(0).AddChild(new Node("Printer") { Position = new Vector3(4f, 3f, 0f) });
        var choice = printer.AddChild(new Node("Logos"));
        for (var i = 0; i < 4; i++) choice.AddChild(new Node($"Logo{i}"));
        var logos = choice.Add(new ClothesMashineLogos());
        var slot = printer.AddChild(new Node("SnapperHolder")).Add(new SnapperHolder { m_CanOrder = false });
        var button = printer.AddChild(new Node("Print")).Add(new ClothesMashineButtonTurnOn { m_CanOrder = false });
        rig.Host.Step();
        // One step back must land on 3, the last of the four choices, and not on a negative index.
        logos.SwitchLogo(-1);
        Assert.Equal(3, logos.m_Index);

        var polo = Garment(rig, "Polo");
        // The polo is given logo 1 by hand, both as shown node and as index, so that printing logo
        // 3 has an old print to hide.
        polo.m_LogoPositions!.Node.Children[1].Show();
        polo.m_LogoPositions.m_Index = 1;
        slot.m_SnapObject = polo;
        button.CreateLogo();
        Assert.Equal(3, polo.m_LogoPositions.m_Index);
        Assert.False(polo.m_LogoPositions.Node.Children[1].Shown);
        Assert.True(polo.m_LogoPositions.Node.Children[3].Shown);

        // The raincoat has a logo holder too, so a refused print shows as an index still at -1,
        // meaning no logo.
        var raincoat = Garment(rig, "Raincoat");
        slot.m_SnapObject = raincoat;
        button.CreateLogo();
        Assert.Equal(-1, raincoat.m_LogoPositions!.m_Index);
    }
}
