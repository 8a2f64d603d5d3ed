/*
 * Works small props with the mouse in the headless scene and checks what they show in the middle
 * of the action as well as after it. Sounds, sprites, angles and a doll's face are read while the
 * button is still down, then again once it is up or time has passed. The order of press, check and
 * release therefore matters: moving a check past the release would test something else. Each test
 * opens its own host and floor and leaves nothing to the next.
 */
using Tolvane.Engine.Animation;
using Tolvane.Engine.Audio;
using Tolvane.Engine.Input;
using Tolvane.Engine.Rendering;
using Tolvane.House.Content;
using Tolvane.House.Props;
using static Tolvane.House.Tests.FloorPlay;

namespace Tolvane.House.Tests;

/// <summary>The small things about the house worked with the mouse in the real scene: broom, daisy, feather, duck, horn and milk.</summary>
public sealed class TrinketPlayTests
{
    /// <summary>
    /// The one thing the tests here have in common; it is created once for the class.
    /// </summary>
    private static readonly Catalog Shared = HouseGame.CreateCatalog();

    /// <summary>
    /// Path from a doll's node to her head, the point that things are held up to.
    /// </summary>
    private const string Head = "Body1/Spine1/Spine2/Spine3/Head 1";

    /// <summary>
    /// Puts the floor's doll 1.6 to one side of the thing and level with it, then runs a frame so
    /// that the new place counts before the mouse moves.
    /// </summary>
    private static Character DollBeside(HeadlessHost host, Node floor, Node thing)
    {
        var doll = DollOn(floor);
        // The side leads away from the middle of the house: a thing left of GameRootX gets the
        // doll on its left, any other on its right.
        doll.Node.Position = thing.Position + new Vector3(thing.Position.X < HouseLayout.GameRootX ? -1.6f : 1.6f, 0f, 0f);
        doll.OrderObject(ZLayer.Idle);
        host.Step();
        return doll;
    }

    [Fact]
    public void The_broom_leans_and_swishes_while_it_sweeps_and_wipes_a_splat_of_ice_cream_away()
    {
        using var host = new HeadlessHost(Shared, "Game");
        var floor = OpenFloor(host, "Floor2a", 1);
        var broom = floor.Require("Broom");
        // A ball fallen off a cone leaves this splat, named so for the broom.
        var splat = Template.Load("Kitchen/IceCreamSplat")!.Spawn(broom.Position + new Vector3(1.5f, -0.2f, 0f), Quaternion.Identity, floor);
        splat.Name = "Fallen";
        host.Step();

        Press(host, broom.Position, splat.Position);
        // Sound and lean are read before the rubbing starts, while the broom is surely still in
        // hand.
        Assert.True(broom.Require<AudioSource>().IsPlaying, "the broom swishes while it is held");
        Assert.True(broom.LocalAngles.Z > 10f, $"the broom leans into its sweep: {broom.LocalAngles.Z:0}");
        // No Release follows, so Rub itself has to let go for the silence and the upright angle
        // below to hold.
        Rub(host, splat.Position, 3f, reach: 1.2f);
        Assert.False(splat.Exists(), "a few strokes wipe the splat away");
        Assert.False(broom.Require<AudioSource>().IsPlaying, "and the swish stops when it is let go");
        Assert.Equal(0f, broom.LocalAngles.Z, 1);
    }

    [Theory]
    [InlineData("Floor3a", 2, "Flower", ExpressionType.Smile, true)]
    [InlineData("Floor4", 3, "Feather", ExpressionType.Laugh, false)]
    public void Held_to_a_dolls_face_the_daisy_is_smelt_with_eyes_shut_and_the_feather_tickles(string picture, int index, string name, ExpressionType face, bool eyesShut)
    {
        using var host = new HeadlessHost(Shared, "Game");
        var floor = OpenFloor(host, picture, index);
        var thing = floor.Require(name);
        var doll = DollBeside(host, floor, thing);
        var eyes = doll.Node.Require(Character.EyesPath).Require<Animator>();
        Press(host, thing.Position, doll.Node.Require(Head).Position);
        host.StepSeconds(0.3f);
        // Checked before the face, so a missed grab is reported as such and not as a wrong
        // expression.
        Assert.True(thing.Require<GravityObject>().m_Pressed, $"the {name} is held");
        Assert.Equal(face, doll.m_CurrentEmotion);
        // The daisy must shut her eyes and the feather must not, so the same line tests opposite
        // results for the two rows.
        Assert.Equal(eyesShut, eyes.GetBool("Close"));
        // Carries the thing well to her side before letting go, so the last check sees her with
        // nothing at her face.
        Glide(host, doll.Node.Require(Head).Position - Lift, doll.Node.Position + new Vector3(1.5f, 0.5f, 0f));
        host.Release(MouseButton.Left);
        host.StepSeconds(0.5f);
        Assert.False(eyes.GetBool("Close"), "taken away, it leaves her eyes open");
    }

    [Fact]
    public void The_duck_squeaks_flat_when_tapped_and_sits_up_again()
    {
        using var host = new HeadlessHost(Shared, "Game");
        var floor = OpenFloor(host, "Floor4a", 3);
        var duck = floor.Require("Duck");
        // The sprite object is kept, and the checks below compare by reference: another sprite
        // when tapped, this very one again 0.6 s later.
        var sitting = duck.Require<SpriteRenderer>().Sprite;
        Tap(host, duck.Position + new Vector3(0f, 0.2f, 0f));
        Assert.True(duck.Require<AudioSource>().IsPlaying, "the duck squeaks");
        Assert.NotSame(sitting, duck.Require<SpriteRenderer>().Sprite);
        host.StepSeconds(0.6f);
        Assert.Same(sitting, duck.Require<SpriteRenderer>().Sprite);
    }

    [Fact]
    public void The_horn_honks_as_soon_as_it_is_pressed()
    {
        using var host = new HeadlessHost(Shared, "Game");
        var floor = OpenFloor(host, "Floor4a", 3);
        var horn = floor.Require("Horn");
        // The mouse is driven by hand here so that the check can fall between hold and release,
        // two frames after the press.
        host.MoveMouse(Screen(horn.Position));
        host.Step();
        host.Hold(MouseButton.Left);
        host.Step(2);
        Assert.True(horn.Require<AudioSource>().IsPlaying, "the horn honks while still pressed");
        host.Release(MouseButton.Left);
    }

    /// <summary>
    /// Follows the angle through the whole cycle: 0 on its shelf, 90 after the drop and a second's
    /// rest, 0 again while held.
    /// </summary>
    [Fact]
    public void The_milk_lies_down_where_it_is_dropped_and_stands_up_when_picked_up()
    {
        using var host = new HeadlessHost(Shared, "Game");
        var floor = OpenFloor(host, "Floor1", 0);
        var milk = floor.Require("Milk");
        Assert.Equal(0f, milk.LocalAngles.Z, 1);
        Carry(host, milk.Position, milk.Position + new Vector3(-1.5f, -0.6f, 0f), hold: 0.2f);
        host.StepSeconds(1f);
        Assert.Equal(90f, milk.LocalAngles.Z, 1);
        // The position is read again, because the milk now lies where it was dropped; the angle is
        // checked before the release, which could lay it down again.
        Press(host, milk.Position, milk.Position + new Vector3(0.5f, 0.5f, 0f));
        Assert.Equal(0f, milk.LocalAngles.Z, 1);
        host.Release(MouseButton.Left);
    }
}
