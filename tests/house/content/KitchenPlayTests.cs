/*
 * Plays two kitchen scenarios through simulated mouse input in the headless "Game" scene: a pizza
 * taken from dough to eaten, and a cone filled past its limit. Each test opens its own host and
 * floor, moves props with the FloorPlay helpers, steps time, then reads component state. Steps
 * inside a test build on one another, because a prop stays where the step before left it. Several
 * waits are a prop's own constant plus a margin, so they follow that constant when it changes.
 */
using Tolvane.Engine.Animation;
using Tolvane.Engine.Input;
using Tolvane.Engine.Planar;
using Tolvane.Engine.Rendering;
using Tolvane.House.Content;
using Tolvane.House.Props;
using static Tolvane.House.Tests.FloorPlay;

namespace Tolvane.House.Tests;

/// <summary>The food court worked with the mouse in the real scene: a pizza rolled, topped, refused, baked and eaten.</summary>
public sealed class KitchenPlayTests
{
    /// <summary>
    /// Static, so the catalog is built once for the class although xUnit makes a new instance for
    /// each test; the hosts are separate.
    /// </summary>
    private static readonly Catalog Shared = HouseGame.CreateCatalog();

    /// <summary>
    /// Reads the "Close" flag of the eyes' animator, so it reports the state asked for and not the
    /// picture on screen.
    /// </summary>
    private static bool EyesShut(Character doll) => doll.Node.Require(Character.EyesPath).Require<Animator>().GetBool("Close");

    [Fact]
    public void A_pizza_rolled_and_topped_is_refused_raw_and_eaten_once_baked_over_three_logs()
    {
        using var host = new HeadlessHost(Shared, "Game");
        var floor = OpenFloor(host, "Floor2", 1);
        var doll = DollOn(floor);
        var counterTop = floor.Require("PizzaCounterTop").Position;
        // Her position is written directly, not dragged, so she is put in order and one frame is
        // run before the mouse is used.
        doll.Node.Position = counterTop + new Vector3(-3.2f, -1.2f, 0f);
        doll.OrderObject(ZLayer.Idle);
        host.Step();

        var pile = floor.Require("DoughPile");
        Carry(host, pile.Require("Dough").Position, counterTop + new Vector3(-0.9f, 0.4f, 0f));
        // The pile is searched after the carry for the dough flagged as a copy; Single throws if
        // the drag made none or more than one.
        var dough = pile.GetAllBelow<Dough>().Single(d => d.Node.Require<ObjectInstanceCreator>().m_Dublicated);
        Press(host, floor.Require("RollingPin").Position, dough.Node.Position + new Vector3(0f, 0.1f, 0f));
        Rub(host, dough.Node.Position + new Vector3(0f, 0.1f, 0f), Dough.RollSeconds + 0.5f);
        Assert.True(dough.m_Rolled, $"the dough should be rolled flat after {Dough.RollSeconds + 0.5f} s of the pin");

        var topping = floor.Require("MushroomPile/Mushroom");
        Carry(host, topping.Position, dough.Node.Position);
        Assert.Equal(1, dough.m_ProductCount);

        var (mouth, oven) = (doll.Node.Require("Body1/Spine1/Spine2/Spine3/Head 1/Mouth"), floor.Require("PizzaOven"));
        // Press leaves the button down, so the raw pizza stays in hand until the Release over the
        // oven.
        Press(host, dough.Node.Position, mouth.Position);
        host.StepSeconds(0.3f);
        Assert.True(EyesShut(doll), "a doll shuts her eyes at raw pizza");
        // Both ends are shifted by the same Lift, so the path still runs exactly from mouth to
        // oven.
        Glide(host, mouth.Position - Lift, oven.Position - Lift);
        host.StepSeconds(0.7f);
        host.Release(MouseButton.Left);
        // Only 0.7 s have passed since the glide ended, inside the 1.5 s; the next second makes
        // 1.7 s, which is past it.
        Assert.True(EyesShut(doll), "her eyes stay shut for 1.5 s");
        host.StepSeconds(1f);
        Assert.False(EyesShut(doll), "and then open again");
        Assert.Same(dough.Node, oven.Require<SnapperHolder>().m_SnapObject?.Node);
        var fire = oven.Require("Fire").Require<FlameResizer>();
        host.StepSeconds(5f);
        // The multiplier is checked after each log, so a log that adds nothing fails at once: 0.6,
        // then 1.0, then 1.4.
        foreach (var (log, size) in new[] { ("Log0", 0.6f), ("Log1", 1.0f), ("Log2", 1.4f) })
        {
            Carry(host, floor.Require(log).Position, fire.Node.Position + new Vector3(0f, 0.3f, 0f), hold: 0.3f);
            Assert.Equal(size, fire.m_Multiplier, 2);
        }
        // There is no wait after the last log, so the baking must be finished by the time its
        // carry ends.
        Assert.True(dough.Node.Require<CanEatFood>().m_Eatable, "the pizza bakes over the high fire");

        Press(host, dough.Node.Position, mouth.Position);
        host.StepSeconds(0.5f);
        host.Release(MouseButton.Left);
        host.StepSeconds(MouthOpen.SwallowSeconds + 0.1f);
        // The pizza's end and the crumbs are checked at the same moment, so a change to the wait
        // above shifts both.
        Assert.False(dough.Node.Exists(), "the baked pizza is eaten");
        Assert.True(mouth.Require("Particle_eating").Require<Engine.Particles.ParticleSystem>().EmissionEnabled, "crumbs fall while she munches");
    }

    /// <summary>
    /// Runs one round more than the cone can hold. With a limit of 5, rounds 1 to 5 expect counts 1
    /// to 5, and round 6 expects the scoop emptied but the count still 5.
    /// </summary>
    [Fact]
    public void The_scoop_held_over_a_tub_fills_a_cone_ball_by_ball_and_a_sixth_falls_off_and_splats()
    {
        using var host = new HeadlessHost(Shared, "Game");
        var floor = OpenFloor(host, "Floor2a", 1);
        var stand = floor.Require("ConeStand");
        var freezerTop = floor.Require("FreezerTop").Position;
        // The cone stands close by the green tub: resting on it, the scoop takes nothing from that tub.
        Carry(host, stand.Require("Cone").Position, freezerTop + new Vector3(0.85f, 0.5f, 0f));
        var cone = stand.GetAllBelow<IceCream>().Single(c => c.Node.Require<ObjectInstanceCreator>().m_Dublicated);
        var (scoop, tub) = (floor.Require("Scoop"), floor.Require("Tub1"));
        // The button goes down once here and is released only after the loop, so the scoop is
        // never let go between balls.
        Press(host, scoop.Position, tub.Position);
        for (var ball = 1; ball <= IceCream.MostBalls + 1; ball++)
        {
            host.StepSeconds(IceCreamPicker.ScoopSeconds + 0.3f);
            Assert.True(scoop.Require<IceCreamPicker>().m_Picked, $"ball {ball}: the scoop should pick after {IceCreamPicker.ScoopSeconds} s over the tub");
            Glide(host, tub.Position - Lift, cone.Node.Position - Lift);
            host.StepSeconds(IceCreamPicker.LoadedSeconds + 1f);
            Assert.False(scoop.Require<IceCreamPicker>().m_Picked, $"ball {ball}: the scoop should put its ball on the cone");
            Assert.Equal(Math.Min(ball, IceCream.MostBalls), cone.m_Count);
            // The balls are child nodes named by number from 1, so a count of 3 checks "1", "2"
            // and "3". The invariant culture keeps those names the same on any machine.
            Assert.All(Enumerable.Range(1, cone.m_Count), i => Assert.Equal(Color.Hex(0x8B5A3C), cone.Node.Require(i.ToString(System.Globalization.CultureInfo.InvariantCulture)).Require<SpriteRenderer>().Color));
            // Returns to the tub so that the next round starts over it; after the last round it
            // also takes the release away from the cone.
            Glide(host, cone.Node.Position - Lift, tub.Position - Lift);
        }
        host.Release(MouseButton.Left);
        host.StepSeconds(1.5f);
        // The search starts at the scene root, so the splat is found whichever node it was put
        // under.
        var splat = Root("Game").GetAllBelow<SpriteRenderer>().Where(sprite => sprite.Node.Name == "Fallen").ToList();
        Assert.Single(splat);
        Assert.Equal(Color.Hex(0x8B5A3C).R, splat[0].Color.R, 2);
        Assert.True(MathF.Abs(splat[0].Node.Position.X - cone.Node.Position.X) < 0.6f, "the splat lies by the cone");
    }
}
