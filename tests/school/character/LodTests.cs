/*
 * Sets distCamera by hand, calls LOD and reads back the band in useLOD together with mesh,
 * materials and visibility. GirlIn dresses the stage, supplies the lighter mesh and far face that
 * LOD takes from Main, and must run after the school is loaded. The girl is tried in several
 * costumes, the boy alive and dead.
 */
using Tolvane.Engine.Rendering;

namespace Tolvane.School.Tests.People;

/// <summary>Detail by distance from the camera: near whole, middle lighter, far hidden, with the body swapped only on a band change.</summary>
public sealed class LodTests
{
    private static Character GirlIn(int costume, out Main main)
    {
        main = SchoolStage.Main;
        Controller.LooksStage.Dress(main);
        main.LODMESH_L = new Mesh { Name = "reduced", Positions = [], Normals = [], Slots = [[], []] };
        main.LODFaceMat = new Material { Name = "far face" };
        var girl = Controller.LooksStage.Girl;
        girl.cosNo = costume;
        // Hair already bound is kept; a renderer is added just where there is none.
        girl.myHair ??= girl.Node.AddChild("hair").Add(new MeshRenderer());
        girl.Baloon = Rigs.GiveHeadInterface(girl.Node);
        return girl;
    }

    [Fact]
    public void AGirlInUniformTakesTheLighterBodyPastTenMetresAndIsHiddenAtFifty()
    {
        using var host = Rigs.LoadedSchool();
        var girl = GirlIn(1, out var main);
        var skin = girl.skinRender!;

        girl.distCamera = 20f;
        girl.LOD();
        Assert.Equal((Character.LodReduced, "reduced", "far face"), (girl.useLOD, skin.Mesh!.Name, skin.Materials[0].Name));
        Assert.False(girl.Baloon!.Shown);

        main.env1.quality = 0;
        // Emptying the mesh makes a rebuild visible: had LOD dressed her again, the mesh would no
        // longer be null.
        skin.Mesh = null;
        girl.LOD();
        Assert.Null(skin.Mesh); // the band did not change, so nothing is rebuilt

        girl.distCamera = 60f;
        girl.LOD();
        Assert.Equal((Character.LodHidden, false, false), (girl.useLOD, skin.Enabled, girl.anim!.Enabled));

        // She goes from hidden straight to full. The mesh has been null since the check above, so
        // "body1" proves that this band change rebuilt the body and enabled it again.
        girl.distCamera = 9f;
        girl.LOD();
        Assert.Equal((Character.LodFull, "body1", "cos1", true), (girl.useLOD, skin.Mesh!.Name, skin.Materials[0].Name, skin.Enabled));
    }

    /// <summary>
    /// Costumes 0 and 2 enter the reduced band at 20 m yet keep their mesh, unlike costume 1. The
    /// last row has costume 1 staying in the full band.
    /// </summary>
    [Theory]
    [InlineData(0, 20f, Character.LodReduced, false)]
    [InlineData(2, 20f, Character.LodReduced, false)]
    [InlineData(1, 9f, Character.LodFull, false)]
    public void OtherCostumesKeepTheirBody(int costume, float distance, int band, bool swapped)
    {
        using var host = Rigs.LoadedSchool();
        var girl = GirlIn(costume, out _);
        var mesh = girl.skinRender!.Mesh;
        // For the row at 9 m the girl is already in the full band, so the call changes no band;
        // the rows at 20 m start from 0.
        girl.useLOD = band == Character.LodFull ? Character.LodFull : 0;
        girl.distCamera = distance;
        girl.LOD();

        Assert.Equal(band, girl.useLOD);
        Assert.Equal(!swapped, ReferenceEquals(mesh, girl.skinRender.Mesh));
    }

    [Fact]
    public void ABoyFarAwayKeepsHisBodyAndADeadOneUnseenIsHidden()
    {
        using var host = Rigs.LoadedSchool();
        var boy = Controller.LooksStage.Boy;
        boy.Baloon = Rigs.GiveHeadInterface(boy.Node);
        boy.distCamera = 100f;
        // At 100 m a girl would be hidden, being past 50 m, but the boy's body stays enabled and
        // just his balloon goes.
        boy.LOD();
        Assert.True(boy.skinRender!.Enabled);
        Assert.False(boy.Baloon!.Shown);

        (boy.isDead, boy.isRendere, boy.distCamera) = (true, false, 20f);
        // Dead and not rendered, he is hidden at 20 m, nearer than the 100 m at which he was still
        // shown alive.
        boy.LOD();
        Assert.False(boy.skinRender.Enabled);
    }
}
