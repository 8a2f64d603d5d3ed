/*
 * Covers the way from dough to baked pizza: rolling the dough flat, baking in the oven, and the
 * fire that heats it. DoughAndPin and Roll set up the dough and move the pin over it, while the
 * oven test fills the seat by hand and feeds the fire with logs. The flame test follows one
 * flame's tween as the size of the fire changes.
 */
using Tolvane.Engine.Planar;
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Tweens;
using Tolvane.House.Props;

namespace Tolvane.House.Tests.Props;

public sealed class CookingTests
{
    /// <summary>A taken ball of dough with its hidden base, and a rolling pin over it.</summary>
    private static (Dough Dough, RollingPin Pin) DoughAndPin(HouseRig rig, bool taken = true)
    {
        // The flag tells a ball already taken from the pile from the pile itself, which must not
        // roll out.
        var dough = rig.Prop<ObjectInstanceCreator>(new Vector2(4f, HouseRig.GroundTop), name: "Dough", setUp: pile => pile.m_Dublicated = taken);
        dough.Node.Add(new SpriteRenderer());
        dough.Node.AddChild(new Node("Pizza")).Hide();
        var roll = dough.Node.Add(new Dough());
        var pin = rig.Prop<RollingPin>(new Vector2(4f, HouseRig.GroundTop + 0.3f), name: "Pin", setUp: p => p.m_UseGravity = false);
        rig.Host.Step();
        // Reports the contact directly; from here on only the pin's movement counts.
        roll.OnTriggerEnter2D(pin.Node.Require<Collider2D>());
        return (roll, pin);
    }

    /// <summary>Moves the pin back and forth by a step each frame for the given time.</summary>
    private static void Roll(HouseRig rig, RollingPin pin, float seconds, float step)
    {
        // The direction turns every 0.2 seconds, so the pin stays near the dough: at 0.1 seconds
        // the whole-number part is 0 and it goes right, at 0.3 it is 1 and it goes left.
        for (var t = 0f; t < seconds; t += Time.FrameLength)
        {
            pin.Node.Position += new Vector3(step * ((int)(t / 0.2f) % 2 == 0 ? 1f : -1f), 0f, 0f);
            rig.Host.Step();
        }
    }

    /// <summary>
    /// The first two cases lie on either side of 1.3 seconds. The third rolls long enough but with
    /// steps too small to count, and the fourth uses dough that was not taken.
    /// </summary>
    [Theory]
    [InlineData(true, 1.15f, 0.08f, false)]
    [InlineData(true, 1.5f, 0.08f, true)]
    [InlineData(true, 2f, 0.03f, false)]
    [InlineData(false, 2f, 0.08f, false)]
    public void Dough_rolls_flat_after_more_than_one_point_three_seconds_of_moving_the_pin(bool taken, float seconds, float step, bool rolled)
    {
        using var rig = new HouseRig();
        var (dough, pin) = DoughAndPin(rig, taken);
        Roll(rig, pin, seconds, step);
        Assert.Equal(rolled, dough.m_Rolled);
        Assert.Equal(rolled, dough.Node.Require("Pizza").Shown);
    }

    /// <summary>
    /// The third log adds 0.4. A size of exactly 1.0 does not bake, so the limit is strict.
    /// </summary>
    [Theory]
    [InlineData(2, 1.0f, false)]
    [InlineData(3, 1.4f, true)]
    public void The_oven_bakes_its_pizza_only_while_the_fire_burns_above_one(int logs, float size, bool baked)
    {
        using var rig = new HouseRig();
        var fire = rig.Floor(0).AddChild(new Node("Fire")).Add(new FlameResizer());
        var seat = rig.Prop<SnapperHolder>(new Vector2(6f, HouseRig.GroundTop), name: "Oven");
        var pizza = rig.Prop<Snapper>(new Vector2(9f, HouseRig.GroundTop), name: "Dough");
        var edible = pizza.Node.Add(new CanEatFood { m_Eatable = false });
        seat.Node.Add(new PicaBake { m_Flames = fire, m_Snapper = seat });
        // Lets the new fire burn down to its least size first, so both cases add their logs to the
        // same known start.
        rig.Host.StepSeconds(5.5f);
        Assert.Equal(FlameResizer.Least, fire.m_Multiplier, 3);

        // Seats the pizza by setting the holder's two fields together, without a drag or a glide.
        seat.m_SnapObject = pizza;
        seat.m_HoldingObject = true;
        for (var i = 0; i < logs; i++) fire.IncreaseFlames();
        rig.Host.Step();
        Assert.Equal(size, fire.m_Multiplier, 3);
        Assert.Equal(baked, edible.m_Eatable);

        // A baked pizza stays good to eat as the fire dies down.
        rig.Host.StepSeconds(5f);
        Assert.Equal(baked, edible.m_Eatable);
    }

    [Fact]
    public void Flames_follow_the_fires_size_smoothly_from_their_own_sizes()
    {
        using var rig = new HouseRig();
        var fire = rig.Floor(0).AddChild(new Node("Fire"));
        var flame = fire.AddChild(new Node("Flame")).Add(new TweenScale { From = new Vector3(0.8f), To = new Vector3(1.2f), Style = TweenStyle.PingPong });
        var resizer = fire.Add(new FlameResizer());
        rig.Host.Step();
        resizer.IncreaseFlames();
        rig.Host.Step();
        // After one frame the upper size must have begun to shrink from 1.2, yet by no more than
        // two and a half frame lengths. A jump straight to the new size would fail here.
        Assert.InRange(1.2f - flame.To.Y, 0.001f, 2.5f * Time.FrameLength);
        rig.Host.StepSeconds(1.5f);
        // Both ends of the flame's range are its own sizes times the fire's multiplier, so the
        // flame keeps its proportions.
        Assert.Equal(1.2f * resizer.m_Multiplier, flame.To.Y, 2);
        Assert.Equal(0.8f * resizer.m_Multiplier, flame.From.Y, 2);
    }
}
