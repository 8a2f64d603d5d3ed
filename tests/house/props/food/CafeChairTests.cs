/*
 * Plays the real game headlessly and drags a doll on and off a café chair with a simulated mouse.
 * The test loads level 1 through the title's intro, picks a doll and a named chair on Floor1, and
 * then uses Drag twice, once onto the chair and once away from it. Sitting is judged by the doll's
 * parent, the seat's holding flag and the animator's "Sit" flag, which must all change together.
 */
using Tolvane.Engine.Animation;
using Tolvane.Engine.Input;
using Tolvane.Engine.Rendering;
using Tolvane.House.Content;
using Tolvane.House.Props;

namespace Tolvane.House.Tests.Props;

/// <summary>The food court's café chairs in the real house: a doll dragged onto one sits down on it, and lifted off it stands again.</summary>
public sealed class CafeChairTests
{
    /// <summary>
    /// Built once and handed to a new host by each theory case.
    /// </summary>
    private static readonly Catalog Shared = HouseGame.CreateCatalog();

    private static Vector2 Screen(Vector3 world) => Camera.Main!.WorldToScreen(world).XY;

    /// <summary>
    /// The pointer rests on the start for a step before the button goes down, so the press lands on
    /// the doll. Ten equal moves then end exactly on the target, since i / 10 reaches 1, and the
    /// last second lets the release play out.
    /// </summary>
    private static void Drag(HeadlessHost host, Vector3 from, Vector3 to)
    {
        host.MoveMouse(Screen(from));
        host.Step();
        host.Hold(MouseButton.Left);
        host.Step();
        for (var i = 1; i <= 10; i++)
        {
            host.MoveMouse(Screen(Vector3.Lerp(from, to, i / 10f)));
            host.Step();
        }
        host.Step(5);
        host.Release(MouseButton.Left);
        host.StepSeconds(1f);
    }

    [Theory]
    [InlineData(false, "SnackTableChairLeft")]
    [InlineData(false, "SnackTableChairRight")]
    [InlineData(true, "CafeTableChairLeft")]
    [InlineData(true, "FruitTableChairRight")]
    public void A_doll_dragged_onto_a_cafe_chair_sits_on_it_and_stands_again_when_lifted_off(bool right, string chairName)
    {
        using var host = new HeadlessHost(Shared, "Game");
        host.StepSeconds(1f);
        Scene.Roots.Single(root => root.Name == "Title").Require<Intro>().LoadLevel(1, right);
        host.StepSeconds(2f);
        var floor = Scene.Roots.Single(root => root.Name == "Game").Require("Floor1");
        var doll = floor.Children.First(child => child.Get<Character>() is not null);
        var chair = floor.Require(chairName);
        var seat = chair.Require<AnimationSnapper>();
        // Starts the doll 1.5 units to the left, so only the drag can seat it.
        doll.Position = chair.Position + new Vector3(-1.5f, -0.1f, 0f) with { Z = doll.Position.Z };
        host.StepSeconds(1f);
        var grip = new Vector3(0f, 1f, 0f);
        host.MarkSounds();
        Drag(host, doll.Position + grip, chair.Position + grip);
        Assert.Same(chair, doll.Parent);
        Assert.True(seat.m_HoldingObject);
        Assert.True(doll.Require<Animator>().GetBool("Sit"));
        Assert.NotEmpty(host.SoundsSinceMark);
        Assert.True(doll.Position.Z < chair.Position.Z, "the seated doll is drawn behind its chair");

        Drag(host, doll.Position + grip, chair.Position + new Vector3(1.6f, 0f, 0f) + grip);
        Assert.NotSame(chair, doll.Parent);
        Assert.False(seat.m_HoldingObject);
        Assert.False(doll.Require<Animator>().GetBool("Sit"));
    }
}
