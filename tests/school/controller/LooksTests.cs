/*
 * Checks how Main dresses people: hair, eyes, glasses, costume, head accessories and the outline
 * setting. Each test opens a LooksStage host, whose look tables hold materials and meshes named by
 * table and index, so "hair3" proves that entry 3 of hairMaterials was used. The test then calls
 * one Main method and reads the names back from the person's nodes and renderers. Main's people
 * are static, so a host has to be open before LooksStage.Girl, Boy or User is read.
 */
using Tolvane.Engine.Rendering;

namespace Tolvane.School.Tests.Controller;

public sealed class LooksTests
{
    /// <summary>
    /// The columns are hair number, mirroring, node name, skinned or plain, height on the head and
    /// the material in slot 0. All rows ask for hair colour 3, so the name shows which table the
    /// style draws from: "hair3" from hairMaterials, "inner3" from NakahairMaterials, "hairB3" from
    /// hair02. A null means the renderer is left with no materials, as for number 30.
    /// </summary>
    [Theory]
    [InlineData(0, false, "Hair001", false, -1.44f, "hair3")]
    [InlineData(30, false, "Hair0025", true, -1.356f, null)]
    [InlineData(3, true, "Hair003", false, -1.19f, "hair3")]
    [InlineData(8, true, "Hair008", false, -1.44f, "inner3")]
    [InlineData(15, false, "Hair0015", false, -0.4684f, "hairB3")]
    [InlineData(20, true, "Hair0020", true, -0.4666f, "hairB3")]
    public void AGirlWearsTheHairstyleOfTheTable(int hairNo, bool reverse, string name, bool skinned, float y, string? slot0)
    {
        using var host = LooksStage.Open();
        var main = SchoolStage.Main;
        var girl = LooksStage.Girl;

        // Dressing twice proves that the second call replaces the first hairstyle: if the old node
        // stayed on, Assert.Single below would find two.
        for (var time = 0; time < 2; time++)
        {
            // After the person and the hair number come mirroring, hair colour 3, eye colour 2,
            // glasses 0 and costume 0.
            main.setupHair(girl.no, hairNo, reverse, 3, 2, 0, 0);
            host.Step();
        }

        var worn = girl.Node.Walk().Where(n => n.Name.StartsWith("Hair00", StringComparison.Ordinal)).ToList();
        var hair = Assert.Single(worn);
        Assert.Equal(name, hair.Name);
        Assert.Equal(y, hair.LocalPosition.Y, 4);
        // A skinned style fills myHair2 and myHairObj and leaves myHair null; a plain one fills
        // only myHair. Code that reads the hair's renderer has to pick the field by the kind of
        // style.
        Assert.Equal(skinned, girl.myHair2 is not null);
        Assert.Equal(!skinned, girl.myHair is not null);
        Assert.Equal(skinned ? hair : null, girl.myHairObj);
        // A skinned style is mirrored on its child node "Hair", a plain one on the hair node
        // itself.
        var mirrored = skinned ? hair.Require("Hair") : hair;
        var scale = mirrored.LocalScale;
        // Numbers 2 to 6 are mirrored along Z and the others along X, so number 3 with reverse set
        // must show Z = -1 while number 8 shows X = -1.
        var flipped = hairNo is >= 2 and <= 6 ? scale.Z : scale.X;
        Assert.Equal(reverse ? -1f : 1f, flipped);
        MeshRenderer renderer = skinned ? girl.myHair2! : girl.myHair!;
        if (slot0 is null) Assert.Empty(renderer.Materials);
        else Assert.Equal(slot0, renderer.Materials[0].Name);
        // Style 8 has two coloured slots: the inner-hair material in slot 0 and the ordinary hair
        // colour in slot 1, both at index 3.
        if (hairNo == 8) Assert.Equal("hair3", renderer.Materials[1].Name);
    }

    /// <summary>
    /// Colours are clamped to the ends of their tables. With five hair materials and seven faces,
    /// 42 and 9 become 4 and 6, while -3 and -1 become 0. Glasses number 7 likewise ends at
    /// "megane3".
    /// </summary>
    [Theory]
    [InlineData(42, 9, "hair4", "face6")]
    [InlineData(-3, -1, "hair0", "face0")]
    public void LookValuesOutOfRangeAreHeldToTheTables(int hairColor, int eyeColor, string hair, string face)
    {
        using var host = LooksStage.Open();
        var girl = LooksStage.Girl;

        SchoolStage.Main.setupHair(girl.no, 1, false, hairColor, eyeColor, 7, 0);
        host.Step();

        Assert.Equal((hair, face), (girl.myHair!.Materials[0].Name, girl.skinRender!.Materials[1].Name));
        Assert.Equal("megane3", girl.myMegane?.Node.Name);
    }

    /// <summary>
    /// The user gets other nodes than a girl for some of the same numbers: 15 gives Hair0020 here
    /// but Hair0015 on a girl. Number 5 still gives Hair005, so the swap does not touch every
    /// style.
    /// </summary>
    [Theory]
    [InlineData(1, "Hair0018")]
    [InlineData(15, "Hair0020")]
    [InlineData(17, "Hair0021")]
    [InlineData(5, "Hair005")]
    public void TheUserWearsTheSkinnedVersions(int hairNo, string name)
    {
        using var host = LooksStage.Open();
        var user = LooksStage.User;
        Assert.Equal(Character.SexCode.Female, user.sex);

        SchoolStage.Main.setupHair(2, hairNo, false, 0, 0, 0, 0);
        host.Step();

        Assert.Equal(name, Assert.Single(user.Node.Walk(), n => n.Name.StartsWith("Hair00", StringComparison.Ordinal)).Name);
    }

    /// <summary>
    /// The costume number chooses the mesh, the costume material and which slot holds the face,
    /// because the slot order differs between bodies: costume 7 has "face2" in slot 0, costume 20
    /// has it in slot 1. The material index need not equal the costume number: model 1 with costume
    /// 2 wears "cos27". "lod21" is entry 1 of humanoidMeshesLOD2, as the plain "lod" table ends at
    /// 12. Number 99 is held to the last entries, "body12" and "cos31".
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, "body0", "cos0", "face2")]
    [InlineData(0, 1, 1, "lod1", "cos1", "face2")]
    [InlineData(0, 7, 0, "body7", "face2", "cos7")]
    [InlineData(0, 20, 0, "body1", "cos20", "face2")]
    [InlineData(0, 20, 2, "lod21", "cos20", "face2")]
    [InlineData(0, 30, 0, "body11", "cos30", "face2")]
    [InlineData(0, 99, 0, "body12", "cos31", "face2")]
    [InlineData(1, 2, 0, "second2", "cos27", "face2")]
    [InlineData(1, 11, 0, "second8", "face2", "cos1")]
    [InlineData(1, 9, 0, "second1", "face2", "cos9")]
    [InlineData(1, 8, 0, "untouched", "old0", "old1")]
    public void AGirlsCostumePicksBodyAndMaterials(int model, int cosNo, int lod, string mesh, string slot0, string slot1)
    {
        using var host = LooksStage.Open();
        var girl = LooksStage.Girl;
        girl.model = model;
        var body = girl.skinRender!;
        // The body starts with recognisable names, so the row for model 1 and costume 8 can prove
        // that this pair changes neither mesh nor materials.
        body.Mesh = new Mesh { Name = "untouched", Positions = [], Normals = [], Slots = [[], []] };
        body.Materials = [new Material { Name = "old0" }, new Material { Name = "old1" }];

        SchoolStage.Main.costumeEyeChange(girl.no, cosNo, 2, lod);

        Assert.Equal((mesh, slot0, slot1), (body.Mesh!.Name, LooksStage.Slots(body).Item1, LooksStage.Slots(body).Item2));
    }

    /// <summary>
    /// A boy's hair is part of his body mesh, so his hair colour lands in a body slot and no hair
    /// node is made. The slot order depends on the costume: 5 puts hair in slot 0, 2 puts the
    /// costume there. Costume 9 and colour 9 are held to 6 and 4, the last entries.
    /// </summary>
    [Theory]
    [InlineData(5, 3, "maleHair3", "maleCos5", "maleMesh5", 0)]
    [InlineData(2, 3, "maleCos2", "maleHair3", "maleMesh2", 0)]
    [InlineData(9, 9, "maleCos6", "maleHair4", "maleMesh6", 2)]
    public void ABoyHasHairAndCostumeInHisBody(int cosNo, int hairColor, string slot0, string slot1, string mesh, int glasses)
    {
        using var host = LooksStage.Open();
        var boy = LooksStage.Boy;

        SchoolStage.Main.setupHair(boy.no, 4, false, hairColor, 9, glasses, cosNo);
        host.Step();

        var body = boy.skinRender!;
        Assert.Equal((slot0, slot1, mesh), (body.Materials[0].Name, body.Materials[1].Name, body.Mesh!.Name));
        Assert.DoesNotContain(boy.Node.Walk(), n => n.Name.StartsWith("Hair00", StringComparison.Ordinal));
        Assert.Equal(glasses == 2, boy.myMegane is not null && boy.myMegane.Node.Name == "megane2");
    }

    /// <summary>
    /// Buttons act as toggles within a group. Pressing 17 twice takes the headphones off; 17 then
    /// 18 keeps one pair on and changes the state to 18, and a second 18 removes it. Ear buttons 2
    /// and 3 share one on/off state, so 3 after 2 takes the ears off instead of swapping them.
    /// </summary>
    [Theory]
    [InlineData(new[] { 17 }, new[] { "Headphone" }, 17)]
    [InlineData(new[] { 17, 17 }, new string[0], 0)]
    [InlineData(new[] { 17, 18 }, new[] { "Headphone" }, 18)]
    [InlineData(new[] { 17, 18, 18 }, new string[0], 0)]
    [InlineData(new[] { 2 }, new[] { "Neko01" }, 1)]
    [InlineData(new[] { 3 }, new[] { "Neko02" }, 1)]
    [InlineData(new[] { 2, 3 }, new string[0], 0)]
    [InlineData(new[] { 30, 23 }, new[] { "Soldier_helmet" }, 0)]
    [InlineData(new[] { 23, 23 }, new string[0], 0)]
    public void AccessoriesGoOnAndComeOff(int[] presses, string[] worn, int state)
    {
        using var host = LooksStage.Open();
        var user = LooksStage.User;
        var main = SchoolStage.Main;

        foreach (var b in presses)
        {
            main.setAccessory(b);
            host.Step();
        }

        // The hair hangs on the same head node as the accessories, so it is filtered out before
        // comparing.
        var onHead = user.playerHead!.Children.Select(n => n.Name).Where(n => !n.StartsWith("Hair00", StringComparison.Ordinal)).ToArray();
        Assert.Equal(worn, onHead);
        // Cat ears keep their state in one field, headphones in another.
        Assert.Equal(state, presses[0] is 2 or 3 ? user.nekoMimi : user.headphone);
    }

    [Fact]
    public void TheHelmetTakesTheHatsPlace()
    {
        using var host = LooksStage.Open();
        var user = LooksStage.User;
        // The hat is loaded by its path but its node is named "CowboyHat". Without dropping the
        // copy suffix, the spawned node would not carry that plain name.
        Template.Load("hats/CowboyHat")!.Spawn(user.playerHead).DropCopySuffix();
        host.Step();

        SchoolStage.Main.setAccessory(23);
        host.Step();

        Assert.Equal(["Soldier_helmet"], user.playerHead!.Children.Select(n => n.Name).Where(n => !n.StartsWith("Hair00", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Costume and hair both start at 0, so each row shows what a button changes and what it
    /// leaves. Button 9 sets the costume and keeps hair 0, which the user wears as Hair0018; button
    /// 22 sets hair 19 and keeps costume 0; button 4 sets hair 17.
    /// </summary>
    [Theory]
    [InlineData(4, "cos0", 17, "Hair0021")]
    [InlineData(9, "cos18", 0, "Hair0018")]
    [InlineData(27, "cos25", 0, "Hair0018")]
    [InlineData(22, "cos0", 19, "Hair0019")]
    public void PanelButtonsRedressTheUser(int b, string slot0, int hairNo, string hair)
    {
        using var host = LooksStage.Open();
        var user = LooksStage.User;
        (user.cosNo, user.hairNo) = (0, 0);

        SchoolStage.Main.setAccessory(b);
        host.Step();

        Assert.Equal((slot0, hairNo), (user.skinRender!.Materials[0].Name, user.hairNo));
        Assert.Equal(hair, Assert.Single(user.Node.Walk(), n => n.Name.StartsWith("Hair00", StringComparison.Ordinal)).Name);
    }

    [Theory]
    [InlineData(true, Shading.ToonOutlined)]
    [InlineData(false, Shading.Toon)]
    public void TheOutlineSettingReachesEveryPersonMaterial(bool outline, Shading shading)
    {
        using var host = LooksStage.Open();
        var main = SchoolStage.Main;
        main.env1.outline = outline;

        // setOutline takes no argument and reads env1.outline, so the setting must be written
        // before the call.
        main.setOutline();

        Material[][] tables = [main.hairMaterials, main.costuneMaterials, main.maleCos, main.faceMaterials, main.maleHairFace, main.hair01];
        Assert.All(tables.SelectMany(t => t), m => Assert.Equal(shading, m.Shading));
    }
}
