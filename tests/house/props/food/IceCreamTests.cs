/*
 * Checks ice cream from tub to cone: the scoop loading a ball, the cone stacking balls, and
 * sprinkles landing on them. Cone builds the cone with its places hidden, and adding a ball shows
 * the next place instead of making a new node. Animated parts such as the falling sixth ball need
 * host steps, while the scoop's timer is driven by repeated ActionStay calls alone.
 */
using Tolvane.Engine.Planar;
using Tolvane.Engine.Rendering;
using Tolvane.House.Props;

namespace Tolvane.House.Tests.Props;

public sealed class IceCreamTests
{
    /// <summary>A cone with seven hidden ball places, each with two hidden sprinkles, and a splat template.</summary>
    private static IceCream Cone(HouseRig rig)
    {
        var cone = rig.Prop<GravityObject>(new Vector2(6f, HouseRig.GroundTop), name: "Cone", setUp: g => g.m_UseGravity = false);
        cone.Node.Add(new BoxCollider2D { Size = new Vector2(0.3f, 0.1f) });
        // The places are named by number from 1 upwards, and the tests look them up by those
        // names. Each sits 0.1 above the one before.
        for (var i = 1; i <= IceCream.Slots; i++)
        {
            var slot = cone.Node.AddChild(new Node(i.ToString()) { LocalPosition = new Vector3(0f, 0.1f * i, 0f) });
            slot.Add(new SpriteRenderer());
            for (var s = 0; s < 2; s++) slot.AddChild(new Node($"S{s}")).With(new SpriteRenderer()).Hide();
            slot.Hide();
        }
        var splat = new Template(() => new Node("Splat").With(new SpriteRenderer()));
        var ice = cone.Node.Add(new IceCream { m_FallenObject = splat, m_Colors = [Color.Hex(0x112233), Color.Hex(0x445566)] });
        rig.Host.Step();
        return ice;
    }

    [Fact]
    public void A_cone_takes_five_balls_and_the_sixth_falls_off_leaving_a_splat()
    {
        using var rig = new HouseRig();
        var cone = Cone(rig);
        var pink = Color.Hex(0xFFB3C7);
        for (var i = 0; i < IceCream.MostBalls; i++) Assert.True(cone.AddIceCream(pink));
        Assert.Equal(5, cone.m_Count);
        // The collider started 0.1 high and must have grown with the stack. Asking for 4.5 ball
        // heights leaves half a ball of slack for five.
        Assert.True(cone.m_Collider!.Size.Y > 0.1f + 4.5f * IceCream.BallHeight);
        for (var i = 1; i <= 5; i++) Assert.True(cone.Node.Require(i.ToString()).Shown);

        // The extra ball is accepted as well, so the result is true, but it neither counts nor
        // shows a sixth place.
        Assert.True(cone.AddIceCream(Color.Hex(0x8B5A3C)));
        Assert.Equal(5, cone.m_Count);
        Assert.False(cone.Node.Require("6").Shown);
        // Waits for the ball to topple and then fall, after which the splat lies on the floor
        // under the name "Fallen".
        rig.Host.StepSeconds(IceCream.ToppleSeconds + IceCream.FallSeconds + 0.1f);
        Assert.Contains(rig.Floor(0).Children.ToArray(), child => child.Name == "Fallen");
    }

    [Fact]
    public void Sprinkles_cover_only_the_balls_there_and_take_mixed_colours_when_none_is_given()
    {
        using var rig = new HouseRig();
        var cone = Cone(rig);
        cone.AddIceCream(Color.White);
        cone.AddIceCream(Color.White);
        // The default colour stands for none given, so each sprinkle has to take one from the
        // cone's own list.
        cone.AddSift(default);
        var sprinkles = cone.m_IceCreamSift;
        // This list counts from 0 while the places count from 1: index 1 is the second ball, and
        // index 2 is the third place, which is still empty.
        Assert.All(sprinkles[1].Sprinkles, s => Assert.True(s.Shown));
        Assert.All(sprinkles[2].Sprinkles, s => Assert.False(s.Shown));
        Assert.All(sprinkles[0].Sprinkles, s => Assert.Contains(s.Require<SpriteRenderer>().Color, cone.m_Colors));
    }

    [Fact]
    public void The_scoop_picks_a_ball_after_more_than_point_six_seconds_over_the_nearest_tub()
    {
        using var rig = new HouseRig();
        var tub = rig.Prop<OrderedObject>(new Vector2(4f, HouseRig.GroundTop), name: "Tub").Node;
        // The tub is a plain prop with this component, and the colour of the scooped ball comes
        // from its ObjectColor.
        tub.Add(new IceCreamPot());
        tub.Add(new ObjectColor { m_Color = Color.Hex(0xBDEB9A) });
        var scoop = rig.Prop<IceCreamPicker>(new Vector2(4f, HouseRig.GroundTop + 0.5f), name: "Scoop", setUp: s => s.m_UseGravity = false);
        var ball = scoop.Node.AddChild(new Node("Anim")).AddChild(new Node("IceCream")).Add(new SpriteRenderer());
        rig.Host.Step();
        scoop.SetPressed(true);
        scoop.OnTriggerEnter2D(tub.Require<Collider2D>());
        // No host step is needed: each call adds a frame's time. 0.55 seconds is too short, and
        // the further 0.1 brings it to about 0.65, past the 0.6 limit.
        for (var t = 0f; t < 0.55f; t += Time.FrameLength) scoop.ActionStay(scoop.Node.Position);
        Assert.False(scoop.m_Picked);
        for (var t = 0f; t < 0.1f; t += Time.FrameLength) scoop.ActionStay(scoop.Node.Position);
        Assert.True(scoop.m_Picked);
        Assert.Equal(Color.Hex(0xBDEB9A), ball.Color);
        // A loaded scoop also changes its following speed.
        Assert.Equal(IceCreamPicker.LoadedSpeed, scoop.m_Speed);
    }
}
