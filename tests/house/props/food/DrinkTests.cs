/*
 * Follows a drink from fruit to glass, from glass to glass and from cup to mouth. Glass builds a
 * vessel with a given level and the right to give water or not. The tests report a contact with
 * OnTriggerEnter2D first, because that is how a vessel or the juicer learns what it is dealing
 * with, and then press, hold or let go. Levels are read after a known number of frames, and a pour
 * between glasses must neither gain nor lose any drink.
 */
using Tolvane.Engine.Modelling;
using Tolvane.Engine.Particles;
using Tolvane.Engine.Planar;
using Tolvane.Engine.Rendering;
using Tolvane.House.Props;

namespace Tolvane.House.Tests.Props;

public sealed class DrinkTests
{
    /// <summary>A glass with its drink surface, standing with its foot at a world point.</summary>
    private static FillableWaterGlass Glass(HouseRig rig, Vector2 foot, float level = 0f, bool gives = true)
    {
        // These glasses can always receive; only the level and the right to give differ between
        // tests.
        var glass = rig.Prop<FillableWaterGlass>(foot, name: "Glass", setUp: g => (g.m_Value, g.m_CanGiveWater, g.m_CanRecieveWater) = (level, gives, true));
        glass.Node.Layer = FoodTags.VesselLayer;
        var mesh = new MeshBuilder().Plane(new Vector2(0.3f, 0.4f)).ToMesh("drink");
        // The surface has its own material, which carries the drink's colour: a test may set it on
        // the source and expect it on the receiver.
        glass.Node.AddChild(new Node("PotWater")).Add(new MeshRenderer(mesh, new Material(Color.White)));
        rig.Host.Step();
        return glass;
    }

    [Fact]
    public void A_fruit_in_the_juicer_fills_the_glass_under_its_spout_with_its_colour_in_fifty_one_frames()
    {
        using var rig = new HouseRig();
        var juicer = rig.Prop<JuiceMashine>(new Vector2(6f, HouseRig.GroundTop + 1f), name: "Juicer");
        // The fruit passes two places on its way in, which is why the test waits twice
        // IntoHopperSeconds before it expects the fruit to be gone.
        juicer.Node.AddChild(new Node("MovePosition") { LocalPosition = new Vector3(0f, 0.8f, 0f) });
        juicer.Node.AddChild(new Node("MovePosition2") { LocalPosition = new Vector3(0f, 0.4f, 0f) });
        // With the juicer 1 above the ground, the spout is 0.45 above it, straight over the
        // glass's foot.
        juicer.Node.AddChild(new Node("Particle") { LocalPosition = new Vector3(0f, -0.55f, 0f) }).Add(new ParticleSystem { EmissionEnabled = false });
        var glass = Glass(rig, new Vector2(6f, HouseRig.GroundTop));
        var fruit = rig.Prop<GravityObject>(new Vector2(6f, HouseRig.GroundTop + 2f), name: "Orange", setUp: f => f.m_UseGravity = false);
        fruit.Node.Tag = FoodTags.Fruit;
        var orange = Color.Hex(0xF7A541);
        fruit.Node.Add(new ObjectColor { m_Color = orange });
        rig.Host.Step();

        // The contact must come before the release: the juicer has to know the fruit by the time
        // it is let go.
        juicer.OnTriggerEnter2D(fruit.Node.Require<Collider2D>());
        fruit.ActionUp(Vector3.Zero);
        rig.Host.StepSeconds(2 * JuiceMashine.IntoHopperSeconds + 0.05f);
        Assert.False(fruit.Node.Exists());
        rig.Host.StepSeconds(JuiceMashine.SqueezeSeconds);
        var stream = juicer.Node.Require("Particle").Require<ParticleSystem>();
        Assert.True(stream.EmissionEnabled);
        // 24 of 51 frames is about 0.47, and the spare 0.05 second above adds a few more. The 30
        // frames after that bring the count past 51, so the glass must be full and the stream off.
        rig.Host.Step(24);
        Assert.InRange(glass.m_Value, 0.4f, 0.6f);
        rig.Host.Step(30);
        Assert.Equal(1f, glass.m_Value);
        Assert.Equal(orange.R, glass.m_Material!.Color.R, 3);
        Assert.False(stream.EmissionEnabled);
    }

    [Fact]
    public void A_held_glass_pours_into_the_one_it_found_at_one_unit_a_second_and_gives_it_its_colour()
    {
        using var rig = new HouseRig();
        var source = Glass(rig, new Vector2(5f, HouseRig.GroundTop + 0.3f), level: 1f);
        source.m_Material!.Color = Color.Hex(0xF2545B);
        var receiver = Glass(rig, new Vector2(5.2f, HouseRig.GroundTop));
        source.OnTriggerEnter2D(receiver.Node.Require<Collider2D>());
        rig.Host.MarkSounds();
        source.SetPressed(true);
        // A pour goes on only as long as the glass is held, so each frame gets its own ActionStay.
        // Half a second moves about 0.5.
        for (var t = 0f; t < 0.5f; t += Time.FrameLength)
        {
            source.ActionStay(Vector3.Zero);
            rig.Host.Step();
        }
        Assert.InRange(receiver.m_Value, 0.45f, 0.55f);
        // What one glass loses the other gains: the two levels still add up to the single unit
        // there was at the start.
        Assert.Equal(1f, source.m_Value + receiver.m_Value, 3);
        Assert.Equal(source.m_Material.Color.R, receiver.m_Material!.Color.R, 3);
        Assert.True(source.m_Distance);
        Assert.Contains("Water", rig.Host.SoundsSinceMark);
    }

    [Fact]
    public void A_held_glass_whose_receiver_is_taken_away_mid_pour_stops_pouring_and_can_be_let_go()
    {
        using var rig = new HouseRig();
        var source = Glass(rig, new Vector2(5f, HouseRig.GroundTop + 0.3f), level: 1f);
        var receiver = Glass(rig, new Vector2(5.2f, HouseRig.GroundTop));
        source.OnTriggerEnter2D(receiver.Node.Require<Collider2D>());
        source.SetPressed(true);
        source.ActionStay(Vector3.Zero);
        // One frame of pouring, so the receiver disappears in the middle of a pour and not before
        // it.
        rig.Host.Step();
        Assert.True(source.m_Distance);

        receiver.Node.Destroy();
        rig.Host.Step();
        // Taken after the step in which the receiver went, so that the hold and the release below
        // are what must leave the level alone.
        var level = source.m_Value;
        source.ActionStay(Vector3.Zero);
        rig.Host.Step();
        source.ActionUp(Vector3.Zero);
        rig.Host.Step();
        // The source has to drop its reference and both flags by itself, since no leave contact is
        // reported for the destroyed glass.
        Assert.Null(source.m_Glass);
        Assert.False(source.m_Entered || source.m_Distance);
        Assert.Equal(level, source.m_Value);
        Assert.False(source.m_Source.Exists());
    }

    [Fact]
    public void A_vessel_that_may_not_give_water_pours_only_into_a_mouth()
    {
        using var rig = new HouseRig();
        var cup = Glass(rig, new Vector2(5f, HouseRig.GroundTop + 0.3f), level: 1f, gives: false);
        var other = Glass(rig, new Vector2(5.3f, HouseRig.GroundTop));
        cup.OnTriggerEnter2D(other.Node.Require<Collider2D>());
        // The contact with another glass is ignored altogether, not merely kept from pouring.
        Assert.False(cup.m_Entered);

        var doll = DollFixture.Doll(rig, x: 7f);
        var mouth = doll.Node.GetAllBelow<FillableMouth>()[0];
        cup.OnTriggerEnter2D(mouth.Node.Require<Collider2D>());
        Assert.Same(mouth, cup.m_Glass);
        // Moves the cup so that its position plus the lip offset falls exactly on the mouth.
        cup.Node.Position = mouth.Node.Position - FillWaterToGlass.Lip;
        cup.SetPressed(true);
        cup.ActionStay(Vector3.Zero);
        rig.Host.Step();
        // A single held frame is enough for the doll to make its drinking face and for the level
        // to drop.
        Assert.Equal(ExpressionType.Drink, doll.m_CurrentEmotion);
        Assert.True(cup.m_Value < 1f);
    }
}
