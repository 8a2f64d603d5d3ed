/*
 * Checks the café's drink machines and the teapot by letting them fill vessels frame by frame in a
 * bare house rig. Pot and Cup build the two kinds of vessel, Machine builds a coffee machine
 * around a hidden cup template, and Served collects the cups it has handed out. The tests start a
 * machine through its button, its seat or a press on the teapot, then advance the host to moments
 * just before or after a change is due. They compare the level, the colour and the state of the
 * stream there.
 */
using Tolvane.Engine.Modelling;
using Tolvane.Engine.Particles;
using Tolvane.Engine.Planar;
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Tweens;
using Tolvane.House.Props;

namespace Tolvane.House.Tests.Props;

public sealed class CafeTests
{
    private static readonly Color Coffee = Color.Hex(0x6B3E26);

    /// <summary>A pot whose water picture rises from its empty place by half a unit when full.</summary>
    private static FillableWater Pot(HouseRig rig, Vector2 foot)
    {
        // Only the full position is given: the picture is added afterwards as the child
        // "PotWater", and the host steps once before a test reads m_Water.
        var pot = rig.Prop<FillableWater>(foot, name: "Pot", setUp: p => (p.m_CanRecieveWater, p.m_Full) = (true, new Vector3(0f, 0.5f, 0f)));
        pot.Node.Layer = FoodTags.VesselLayer;
        pot.Node.AddChild(new Node("PotWater")).Add(new SpriteRenderer());
        rig.Host.Step();
        return pot;
    }

    /// <summary>
    /// Gravity and dragging start off, so a cup stays where it is put until a machine moves or
    /// frees it. Its bottom lies 0.15 below its centre, and its drink surface has a material of its
    /// own to be coloured.
    /// </summary>
    private static Node Cup(Node parent, string name, Vector3 local)
    {
        var cup = parent.AddChild(new Node(name) { LocalPosition = local, Layer = FoodTags.VesselLayer });
        cup.With(new ObjectBottom { m_Center = new Vector3(0f, -0.15f, 0f) }, new BoxCollider2D { Size = new Vector2(0.3f, 0.3f) },
            new FillableWaterGlass { m_CanOrder = false, m_CanRecieveWater = true }, new Snapper { m_CanOrder = false },
            new GravityObject { m_CanOrder = false, m_CanDrag = false, m_UseGravity = false });
        var mesh = new MeshBuilder().Plane(new Vector2(0.2f, 0.2f)).ToMesh("drink");
        cup.AddChild(new Node("PotWater")).Add(new MeshRenderer(mesh, new Material(Color.White)));
        return cup;
    }

    /// <summary>A coffee machine standing over floor 0's ground, its spout 1 above the ground, and a cup template that drops under it.</summary>
    private static CoffeBoxButton Machine(HouseRig rig)
    {
        // The machine's origin lies on top of the ground, so the local heights below are heights
        // above the ground.
        var machine = rig.Floor(0).AddChild(new Node("CoffeMashine") { Position = new Vector3(6f, HouseRig.GroundTop, 0f) });
        machine.AddChild(new Node("Particle") { LocalPosition = new Vector3(0f, 1f, 0f) }).Add(new ParticleSystem { EmissionEnabled = false });
        var template = Cup(machine, "CoffeCupReference", new Vector3(0f, 0.6f, 0f));
        // The drop ends with the centre at 0.15, and with the bottom 0.15 below it the cup comes
        // to stand exactly at height 0, on the ground.
        template.Add(new TweenLocalPosition { From = new Vector3(0f, 0.6f, 0f), To = new Vector3(0f, 0.15f, 0f), Duration = 0.2f });
        // The template itself stays out of sight and is never counted as served.
        template.Hide();
        // Pressed, the button sits at 1.15, which is 0.05 below the place it has here. The
        // released position is not set, and the first test reads it from the button.
        var button = machine.AddChild(new Node("Button") { LocalPosition = new Vector3(0.4f, 1.2f, 0f) })
            .Add(new CoffeBoxButton { m_CanOrder = false, m_Color = Coffee, m_OnPosition = new Vector3(0.4f, 1.15f, 0f) });
        rig.Host.Step();
        return button;
    }

    /// <summary>
    /// Served cups are siblings of the button under the machine. The template is one too, so it is
    /// left out by name, and the spout and button drop out because they hold no glass.
    /// </summary>
    private static List<FillableWaterGlass> Served(CoffeBoxButton button) =>
        button.Node.Parent!.Children.Where(child => child.Name != "CoffeCupReference" && child.Get<FillableWaterGlass>() is not null)
            .Select(child => child.Require<FillableWaterGlass>()).ToList();

    [Fact]
    public void Every_tap_serves_a_new_cup_that_fills_with_coffee_in_a_hundred_frames_and_may_be_carried_off_only_when_full()
    {
        using var rig = new HouseRig();
        var button = Machine(rig);
        // The first tap is split into press and release so that the button's two positions can be
        // checked in between.
        button.ActionDown(Vector3.Zero);
        Assert.Equal(button.m_OnPosition, button.Node.LocalPosition);
        button.ActionUp(Vector3.Zero);
        Assert.Equal(button.m_OffPosition, button.Node.LocalPosition);
        // The terms follow the cup's course: grinding, the 0.2 second drop set on the template,
        // the delay before the stream, and a tenth of a second of pouring. The level must
        // therefore have just begun to rise.
        rig.Host.StepSeconds(CoffeBoxButton.GrindSeconds + 0.2f + CoffeBoxButton.StreamDelay + 0.1f);
        var first = Assert.Single(Served(button));
        Assert.InRange(first.m_Value, 0.01f, 0.2f);
        Assert.False(first.Node.Require<GravityObject>().m_CanDrag);
        Assert.Equal(Coffee.R, first.m_Material!.Color.R, 3);

        // Taps again while the first cup is still filling. That cup must go on to full, and the
        // second must come as a cup of its own.
        button.ActionClick(Vector3.Zero);
        // Two spare frames beyond the fill, although the first cup already has some coffee in it.
        rig.Host.Step(CoffeBoxButton.FillFrames + 2);
        Assert.Equal(1f, first.m_Value);
        Assert.True(first.Node.Require<GravityObject>().m_CanDrag);
        rig.Host.StepSeconds(CoffeBoxButton.GrindSeconds + 1f);
        rig.Host.Step(CoffeBoxButton.FillFrames);
        Assert.Equal(2, Served(button).Count);
        Assert.All(Served(button), cup => Assert.Equal(1f, cup.m_Value));
    }

    [Fact]
    public void A_pot_under_the_spout_takes_the_coffee_too_though_it_is_no_cup()
    {
        using var rig = new HouseRig();
        var button = Machine(rig);
        // Stands at the same x as the spout and well below it, with its foot 0.2 above the ground.
        var pot = Pot(rig, new Vector2(6f, HouseRig.GroundTop + 0.2f));
        button.ActionClick(Vector3.Zero);
        // No time is allowed here for a cup's 0.2 second drop; the pot has to be full after
        // grinding, the stream delay and the fill frames, with two to spare.
        rig.Host.StepSeconds(CoffeBoxButton.GrindSeconds + CoffeBoxButton.StreamDelay);
        rig.Host.Step(CoffeBoxButton.FillFrames + 2);
        Assert.Equal(1f, pot.m_Value);
        Assert.Equal(Coffee, pot.m_Water!.Require<SpriteRenderer>().Color);
        // The picture began at its default local position, so a full pot has it exactly at m_Full.
        Assert.Equal(pot.m_Full, pot.m_Water.LocalPosition);
    }

    /// <summary>
    /// The wait before pouring depends on the machine the seat belongs to, told apart here by the
    /// parent's name alone; the rest of the set-up is the same in both cases.
    /// </summary>
    [Theory]
    [InlineData("CoffeMashine", DrinksMashineSnapperHolder.CoffeeSeconds)]
    [InlineData("Juicer", DrinksMashineSnapperHolder.OtherSeconds)]
    public void A_cup_set_on_a_seat_fills_after_the_machine_show_in_the_stream_colour(string machineName, float wait)
    {
        using var rig = new HouseRig();
        var machine = rig.Floor(0).AddChild(new Node(machineName) { Position = new Vector3(6f, HouseRig.GroundTop, 0f) });
        var cocoa = Color.Hex(0xB07A52);
        var stream = machine.AddChild(new Node("Stream")).Add(new ParticleSystem { EmissionEnabled = false, StartColor = cocoa });
        var seat = machine.AddChild(new Node("Seat")).With(new BoxCollider2D { Size = Vector2.One })
            .Add(new DrinksMashineSnapperHolder { m_CanOrder = false, m_SnapTags = ["Cup"], m_Particle = stream, m_Animate = true });
        // Stands more than eleven units from the seat, so it can only get there through the snap
        // below.
        var cup = Cup(rig.Floor(0), "Mug", new Vector3(-5.5f, HouseRig.GroundTop + 0.5f, 0f));
        rig.Host.Step();

        // Calls the seat's snap handler directly in place of a drag. The handler has to make the
        // cup a child of the seat and start the wait.
        seat.SnapDelegate(cup.Require<Snapper>(), true);
        // Stops 0.1 second before pouring is due, when the glass must be empty and the stream off.
        // The 0.2 second step further down then ends 0.1 second after it, with the stream running.
        rig.Host.StepSeconds(DrinksMashineSnapperHolder.GlideIn + wait - 0.1f);
        var glass = cup.Require<FillableWaterGlass>();
        Assert.Equal(seat.Node, cup.Parent);
        Assert.Equal(0f, glass.m_Value);
        Assert.False(stream.EmissionEnabled);
        rig.Host.StepSeconds(0.2f);
        Assert.True(stream.EmissionEnabled);
        // Some frames of pouring have already passed, so this many are enough to fill the glass
        // and shut the stream off again.
        rig.Host.Step(CoffeBoxButton.FillFrames);
        Assert.Equal(1f, glass.m_Value);
        Assert.Equal(cocoa.R, glass.m_Material!.Color.R, 3);
        Assert.False(stream.EmissionEnabled);
    }

    [Fact]
    public void A_lifted_teapot_tips_and_fills_the_pot_under_its_spout_at_one_unit_a_second_in_tea()
    {
        using var rig = new HouseRig();
        var pot = Pot(rig, new Vector2(5f, HouseRig.GroundTop));
        // Hangs 0.7 above the pot's foot at the same x. With gravity and dragging off, the test
        // alone decides how long it stays there.
        var teapot = rig.Prop<TeaPot>(new Vector2(5f, HouseRig.GroundTop + 0.7f), name: "TeaPot", setUp: t => (t.m_UseGravity, t.m_CanDrag) = (false, false));
        teapot.Node.AddChild(new Node("Particle")).Add(new ParticleSystem());
        rig.Host.Step();
        var tea = teapot.m_Particles!;
        Assert.False(tea.EmissionEnabled);

        // The finger is put at the teapot's own place on the screen, so holding it gives no reason
        // to move away from the pot.
        teapot.ActionDown(rig.ScreenOf(teapot.Node.Position).WithZ(0f));
        rig.Host.StepSeconds(TeaPot.TipSeconds + 0.05f);
        Assert.Equal(TeaPot.TipAngle, teapot.Node.LocalAngles.Z, 1);
        Assert.True(tea.EmissionEnabled);
        // Pouring needs ActionStay in each frame, followed by a step. Half a second at one unit a
        // second gives about 0.5, and the bounds leave 0.05 either way for the frames around the
        // tip.
        for (var t = 0f; t < 0.5f; t += Time.FrameLength)
        {
            teapot.ActionStay(rig.ScreenOf(teapot.Node.Position).WithZ(0f));
            rig.Host.Step();
        }
        Assert.True(pot.m_Value is > 0.45f and < 0.55f, $"{pot.m_Value} {teapot.Node.Position}");
        Assert.Equal(teapot.m_Color, pot.m_Water!.Require<SpriteRenderer>().Color);
        // Letting go must undo both effects of the press: the stream stops and the pot turns back
        // upright.
        teapot.ActionUp(rig.ScreenOf(teapot.Node.Position).WithZ(0f));
        rig.Host.StepSeconds(TeaPot.TipSeconds + 0.05f);
        Assert.False(tea.EmissionEnabled);
        Assert.Equal(0f, teapot.Node.LocalAngles.Z, 1);
    }
}
