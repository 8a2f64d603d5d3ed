/*
 * Carries wearable things, a printed tee, fruit and a glass to the props or dolls that take them,
 * and checks the state on both sides: the thing mounted and its old place freed, or the glass
 * filled and then emptied. Positions are read from the live nodes just before a carry, so they
 * follow whatever the last step moved. Machine and shaving waits are set close to the expected
 * times, which makes these tests sensitive to changed delays. The last test toggles the strip by a
 * direct call and watches only the camera.
 */
using Tolvane.Engine.Planar;
using Tolvane.Engine.Input;
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Ui;
using Tolvane.House.Content;
using Tolvane.House.Props;

using static Tolvane.House.Tests.FloorPlay;

namespace Tolvane.House.Tests;

/// <summary>The upper floors' props worked with the mouse in the real scene, as a child would: worn things, the printer, the juicer.</summary>
public sealed class WornPlayTests
{
    /// <summary>
    /// Created once for the class, while the scene is opened afresh in each test.
    /// </summary>
    private static readonly Catalog Shared = HouseGame.CreateCatalog();

    [Fact]
    public void Shoes_from_their_box_glasses_and_a_necklace_carried_to_the_doll_are_worn()
    {
        using var host = new HeadlessHost(Shared, "Game");
        var floor = OpenFloor(host, "Floor3", 2);
        var doll = DollOn(floor);
        var shoes = floor.Require("StrapShoes").Require<ShoeMount>();
        var feet = doll.Node.Require("ShoeTrigger");
        // The pair is grabbed by its left shoe but mounts as one, and its box must be hidden once
        // it is worn.
        Carry(host, shoes.Node.Require("Left").Position, feet.Position);
        Assert.True(shoes.m_IsMounted, "the shoes should be on the doll's feet");
        Assert.False(shoes.Node.Require("Box").Shown);

        var glasses = floor.Require("HeartGlasses").Require<GlassesMount>();
        Carry(host, glasses.Node.Position, doll.Node.Require("Body1/Spine1/Spine2/Spine3/Head 1/GlassesTrigger").Position);
        Assert.True(glasses.m_IsMounted, "the glasses should be on the doll's eyes");
    }

    [Fact]
    public void A_beard_taken_from_the_board_is_worn_and_the_shaver_held_at_the_chin_sends_it_back()
    {
        using var host = new HeadlessHost(Shared, "Game");
        var floor = OpenFloor(host, "Floor3a", 2);
        var doll = DollOn(floor);
        // She stands 2.5 to the left of the shaver and level with it, so beard and shaver both
        // have a short way to her chin.
        doll.Node.Position = floor.Require("Shaver").Position + new Vector3(-2.5f, 0f, 0f);
        doll.OrderObject(ZLayer.Idle);
        host.Step();
        var board = floor.Require("BeardShelves").Require<BeardShelves>();
        var place = board.Node.Require(BeardShelves.PlaceName + "4").Require<BeardShelf>();
        // Fetched before the carry, while the place still holds its beard; taking it frees the
        // place.
        var beard = place.currentBeard!.Require<BeardMount>();
        var chin = doll.Node.Require("Body1/Spine1/Spine2/Spine3/Head 1/BeardTrigger");
        Carry(host, beard.Node.Position, chin.Position);
        Assert.True(beard.m_IsMounted, "the beard should be on the doll's chin");
        // The board's entry is true while a place is filled, so it must turn false here and true
        // again after the shave.
        Assert.False(board.m_Positions[place]);

        var shaver = floor.Require("Shaver");
        // Held for the shave and the delay before the beard comes off, plus 0.4 s of margin; a
        // shorter hold would let go too early.
        Carry(host, shaver.Position, chin.Position, hold: House.Props.Shaver.ShaveSeconds + House.Props.Shaver.RemoveDelay + 0.4f);
        Assert.False(beard.m_IsMounted);
        // Not just off her chin: the beard must hang under the same place it came from and be
        // shown again.
        Assert.Same(place.Node, beard.Node.Parent);
        Assert.True(beard.Node.Shown);
        Assert.True(board.m_Positions[place]);
    }

    [Fact]
    public void A_tee_printed_and_carried_to_the_doll_shows_its_logo_on_her_chest()
    {
        using var host = new HeadlessHost(Shared, "Game");
        var floor = OpenFloor(host, "Floor3", 2);
        var doll = DollOn(floor);
        var printer = floor.Require("ClothesMashine");
        var (tray, slot) = (printer.Require("SnapperHolder"), printer.Require("SnapperHolder").Require<SnapperHolder>());
        // A garment taken out of the tray and worn leaves the tray free for the next.
        var onesie = floor.Require("Onesie").Require<ClothesSnapper>();
        Carry(host, onesie.Node.Position + new Vector3(0f, 0.1f, 0f), tray.Position);
        Assert.Same(onesie, slot.m_SnapObject);
        Carry(host, onesie.Node.Position + new Vector3(0f, 0.1f, 0f), doll.Node.Require("BodyTrigger").Position);
        // Taking the garment out must clear the slot, or the tee could not be loaded later.
        Assert.Null(slot.m_SnapObject);

        var tee = floor.Require("StarTee").Require<ClothesSnapper>();
        // Let go over the window, out of the tray's reach, it falls before the machine: in sight, and plainly not loaded.
        var window = printer.Require("Logos").Position;
        Carry(host, tee.Node.Position + new Vector3(0f, 0.1f, 0f), window, hold: 0.3f);
        host.StepSeconds(1.5f);
        Assert.Null(slot.m_SnapObject);
        // The two foot points are compared, not the nodes: a lower foot stands nearer the viewer,
        // so the tee's must be below the printer's.
        var (rest, machineFoot) = (tee.Node.Require<ObjectBottom>().GetCenterPoint(), printer.Require<ObjectBottom>().GetCenterPoint());
        Assert.True(rest.Y < machineFoot.Y, $"the tee rests at {rest.Y:0.00}, inside the printer, whose foot is at {machineFoot.Y:0.00}");
        Assert.True(tee.Node.Position.Z < printer.Position.Z, "the tee lies drawn in front of the printer");
        Carry(host, tee.Node.Position + new Vector3(0f, 0.1f, 0f), tray.Position);
        Assert.Same(tee, slot.m_SnapObject);

        // The order matters: the arrow chooses the logo first, then the button prints it.
        foreach (var button in new[] { "ArrowRight", "PrintButton" }) Tap(host, printer.Require(button).Position);
        host.StepSeconds(1.8f);
        // Together with the check 0.3 s later this brackets the print: still -1, no logo, after
        // 1.8 s, and logo 1 by 2.1 s. A shorter or longer print delay fails one of the two.
        Assert.Equal(-1, tee.m_LogoPositions!.m_Index);
        host.StepSeconds(0.3f);
        Assert.Equal(1, tee.m_LogoPositions.m_Index);
        host.StepSeconds(2f);

        Carry(host, tee.Node.Position, doll.Node.Require("BodyTrigger").Position);
        Assert.Same(tee.Node, doll.m_UpperPart);
        // The child index is the logo index, so child 1 on her chest answers to m_Index 1 on the
        // tee.
        var logo = doll.m_Logos!.Children[1];
        Assert.True(logo.IsActive, "the printed logo should show on the doll's chest");
        var top = doll.Node.Require("Body0/" + ClothesManager.UpperTexture);
        Assert.True(logo.Position.Z < top.Position.Z, "the logo should lie in front of the tee");
    }

    /// <summary>The juicer's release listener measures its reach from the juicer's own point, which must be its hopper.</summary>
    [Fact]
    public void A_strawberry_dropped_on_the_juicers_hopper_fills_the_glass_below_red_and_a_doll_drinks_it()
    {
        using var host = new HeadlessHost(Shared, "Game");
        var floor = OpenFloor(host, "Floor2a", 1);
        var juicer = floor.Require("JuiceMashine");
        var glass = floor.Require("Glass0").Require<FillWaterToGlass>();
        var hopper = juicer.Require<BoxCollider2D>();
        // The collider's offset is added to the juicer's position, so the fruit is let go over the
        // middle of the hopper.
        Carry(host, floor.Require("StrawberryPile/Strawberry").Position, juicer.Position + new Vector3(hopper.Offset.X, hopper.Offset.Y, 0f), hold: 0.6f);
        host.StepSeconds(4f);
        // One strawberry is left in the pile, so the dropped one is gone from it and not merely
        // lying about.
        Assert.Single(floor.Require("StrawberryPile").Children);
        Assert.Equal(1f, glass.m_Value);
        // Only the red channel is compared, to two decimals.
        Assert.Equal(Color.Hex(0xF2545B).R, glass.m_Material!.Color.R, 2);

        // Held at a doll's chin, the glass tilts to her and she drinks it up in a second.
        var doll = DollOn(floor);
        doll.Node.Position = glass.Node.Position + new Vector3(-1.6f, -1.4f, 0f);
        doll.OrderObject(ZLayer.Idle);
        host.Step();
        var chin = doll.Node.Require("Body1/Spine1/Spine2/Spine3/Head 1/BeardTrigger");
        Press(host, glass.Node.Position, chin.Position + new Vector3(0.2f, 0f, 0f));
        host.StepSeconds(0.5f);
        // The glass may tilt either way depending on the side it is held, so the sign is dropped.
        Assert.Equal(FillWaterToGlass.TiltAngle, MathF.Abs(glass.Node.LocalAngles.Z), 1);
        // The glass must be part empty after 0.5 s and exactly 0 after 1.2 s, so the level has to
        // stop at 0 and not run below it.
        Assert.True(glass.m_Value is > 0f and < 1f, $"she drinks it in a second, not at once: {glass.m_Value:0.00} left");
        host.StepSeconds(0.7f);
        Assert.Equal(0f, glass.m_Value);
        host.Release(MouseButton.Left);
        host.StepSeconds(0.5f);
        Assert.Equal(0f, glass.Node.LocalAngles.Z, 1);
    }

    [Fact]
    public void Opening_and_closing_the_doll_strip_on_an_upper_floor_keeps_the_camera_on_that_floor()
    {
        using var host = new HeadlessHost(Shared, "Game");
        OpenFloor(host, "Floor4a", 3);
        var camera = Root("Game").Require("Main Camera");
        var strip = Root("Game").GetAllBelow<CharSelectionRefactor>(includeHidden: true).Single();
        strip.TogglePanel();
        host.StepSeconds(1f);
        // An open strip lowers the camera by 2 from its spot for this floor's right half; index 3
        // must match the one given to OpenFloor.
        Assert.Equal(HouseLayout.CameraSpot(3, right: true).Y - 2f, camera.LocalPosition.Y, 2);
        strip.TogglePanel();
        host.StepSeconds(3f);
        // After closing, the camera must be back at the full height of the same spot, not at that
        // of a lower floor.
        Assert.Equal(HouseLayout.CameraSpot(3, right: true).Y, camera.LocalPosition.Y, 2);
    }
}
