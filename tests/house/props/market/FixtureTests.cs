/*
 * Exercises the house's fixtures and tools: drawer, lamp, door, curtains, car boot, broom, fire
 * extinguisher and moving belt. Each test builds one prop with the child nodes and disabled tweens
 * it works on, steps once so that it can start up, then taps, presses or drags it. Waits of 0.4 s
 * outlast the 0.3 s tweens, so checks after them see the end state, while shorter waits catch a
 * movement halfway. Sounds are compared in order, which also shows that nothing played twice.
 */
using Tolvane.Engine.Audio;
using Tolvane.Engine.Particles;
using Tolvane.Engine.Planar;
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Tweens;
using Tolvane.House.Props;

namespace Tolvane.House.Tests.Props;

public sealed class FixtureTests
{
    private static readonly Vector3 Shut = new(0f, 0f, 0f), Out = new(0f, -0.6f, 0f);

    private static Drawer Drawer(HouseRig rig)
    {
        // Silent clips of ten samples; only their names matter, to tell which one was played.
        var open = new AudioClip("open", new float[10]);
        var close = new AudioClip("close", new float[10]);
        var drawer = rig.Prop<Drawer>(new Vector2(4f, HouseRig.GroundTop), d => (d.m_OpenPosition, d.m_OpenSound, d.m_CloseSound) = (Out, open, close), name: "Drawer");
        drawer.Node.With(new AudioSource(), new TweenLocalPosition { Duration = 0.3f, Enabled = false });
        // Starts hidden, so its being shown after a tap is the drawer's doing.
        drawer.Node.AddChild(new Node("HoldParent")).Hide();
        rig.Host.Step();
        return drawer;
    }

    [Fact]
    public void ADrawerShowsWhatItHoldsFromEachOpeningUntilAClosingSlideEnds()
    {
        using var rig = new HouseRig();
        var drawer = Drawer(rig);
        var start = drawer.Node.LocalPosition;
        var held = drawer.Node.Require("HoldParent");

        drawer.ActionClick(Vector3.Zero);
        Assert.True(held.Shown);
        rig.Host.StepSeconds(0.4f);
        // The start cancels out and leaves Out: the open position is a place within the parent,
        // not a shift from where the drawer stood.
        Assert.Equal(start + Out - start, drawer.Node.LocalPosition);

        drawer.ActionClick(Vector3.Zero);
        // Only a third of the closing slide has run, so the contents must still be visible.
        rig.Host.StepSeconds(0.1f);
        Assert.True(held.Shown);
        // A tap during the slide first puts the drawer at that slide's end, the shut position, and
        // then opens it from there.
        drawer.ActionClick(Vector3.Zero);
        Assert.Equal(start, drawer.Node.LocalPosition);
        // Long enough for the interrupted closing to have ended too; it must not hide the contents
        // of a drawer that is open again.
        rig.Host.StepSeconds(0.4f);
        Assert.True(held.Shown);
        Assert.Equal(Out, drawer.Node.LocalPosition);

        drawer.ActionClick(Vector3.Zero);
        rig.Host.StepSeconds(0.4f);
        Assert.False(held.Shown);
        Assert.Equal(start, drawer.Node.LocalPosition);
        Assert.Equal("close", drawer.Node.Get<AudioSource>()!.Clip!.Name);
    }

    /// <summary>
    /// The second argument lists the glow after each of two taps. A lamp that starts on goes dark
    /// first, so both lists are reversed for it.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { true, false }, new[] { "LightOn", "LightOff" })]
    [InlineData(true, new[] { false, true }, new[] { "LightOff", "LightOn" })]
    public void ALampTapShowsOrHidesItsGlowFromTheStateTheSceneSets(bool startsOn, bool[] shown, string[] sounds)
    {
        using var rig = new HouseRig();
        // Made before the lamp because the lamp's setup needs the reference; it joins the lamp as
        // a child afterwards.
        var glow = new Node("Glow");
        var lamp = rig.Prop<ToggleLamp>(new Vector2(4f, HouseRig.GroundTop), l => (l.m_Target, l.m_Enabled) = (glow, startsOn), name: "Lamp");
        lamp.Node.AddChild(glow);
        rig.Host.Step();
        rig.Host.MarkSounds();

        var seen = new List<bool>();
        for (var i = 0; i < 2; i++)
        {
            lamp.ActionClick(Vector3.Zero);
            // Read without a step in between, so the glow has to switch within the tap itself.
            seen.Add(glow.Shown);
        }
        rig.Host.Step();

        Assert.Equal(shown, seen);
        Assert.Equal(sounds, rig.Host.SoundsSinceMark);
    }

    [Fact]
    public void ADoorSwingsOpenOnThePressAndBackOnTheNext()
    {
        using var rig = new HouseRig();
        var door = rig.Prop<ToggleDoors>(new Vector2(4f, HouseRig.GroundTop), d => d.m_OpenRotation = new Vector3(0f, 70f, 0f), name: "Door");
        door.Node.With(new TweenRotation { Duration = 0.3f, Enabled = false });
        rig.Host.Step();
        rig.Host.MarkSounds();

        // The angle is checked before the finger is lifted, which proves that the press, not the
        // completed tap, moves the door.
        rig.Press(door.Node.Position);
        rig.Host.StepSeconds(0.4f);
        Assert.Equal(70f, door.Node.LocalAngles.Y, 1);
        rig.Lift();
        rig.Press(door.Node.Position);
        rig.Host.StepSeconds(0.4f);
        rig.Lift();

        Assert.Equal(0f, door.Node.LocalAngles.Y, 1);
        // Opening plays Doors2 and shutting plays Doors1.
        Assert.Equal(["Doors2", "Doors1"], rig.Host.SoundsSinceMark);
    }

    [Fact]
    public void CurtainsGatherAndGiveALedgeOnlyWhileGathered()
    {
        using var rig = new HouseRig();
        var ledge = new Node("Ledge");
        var curtains = rig.Prop<Curtains>(new Vector2(4f, HouseRig.GroundTop), c => c.m_GroundCollider = ledge, name: "Curtains");
        curtains.Node.With(new TweenScale { Duration = 0.3f, Enabled = false });
        curtains.Node.AddChild(ledge);
        rig.Host.Step();
        // The test never hides the ledge; the curtains do so when they start.
        Assert.False(ledge.Shown);

        curtains.ActionClick(Vector3.Zero);
        rig.Host.StepSeconds(0.4f);
        Assert.True(ledge.Shown);
        Assert.Equal(curtains.m_ShrinkedScale, curtains.Node.LocalScale);
        curtains.ActionClick(Vector3.Zero);
        rig.Host.StepSeconds(0.4f);
        Assert.False(ledge.Shown);
        Assert.Equal(Vector3.One, curtains.Node.LocalScale);
    }

    [Fact]
    public void ACarsBootLidSwingsUpOnATapOnTheCarAndDownOnAPressOnTheLidAndTheBootTakesThingsOnlyWhileOpen()
    {
        using var rig = new HouseRig();
        var open = new AudioClip("open", new float[10]);
        var close = new AudioClip("close", new float[10]);
        var car = rig.Prop<CarBackdoors>(new Vector2(4f, HouseRig.GroundTop), c => (c.m_OpenSound, c.m_CloseSound) = (open, close), name: "Car");
        car.Node.Add(new AudioSource());
        // The lid takes input of its own, apart from the car's, and starts at the shut angles.
        var lid = car.Node.AddChild(new Node("BackDoors") { LocalAngles = CarBackdoors.ShutAngles })
            .With(new BoxCollider2D(), new InteractableObject(), new TweenRotation { Duration = 0.3f, Enabled = false });
        var boot = car.Node.AddChild(new Node("Collider")).Add(new BoxCollider2D());
        var clicks = 0;
        // Counts clicks on the car, to show at the end that the press on the lid was not taken for
        // one.
        car.AddEvent(ActionType.Click, car.Node, () => clicks++, 5f);
        rig.Host.Step();
        // Nothing in the test disables this collider, so the car has shut the boot by itself at
        // start-up.
        Assert.False(boot.Enabled);

        rig.Host.MarkSounds();
        car.ActionClick(Vector3.Zero);
        rig.Host.StepSeconds(0.4f);
        Assert.True(car.m_IsOpened);
        Assert.True(boot.Enabled);
        Assert.Equal(0f, lid.LocalAngles.X, 1);
        lid.Require<InteractableObject>().ActionDown(Vector3.Zero);
        rig.Host.StepSeconds(0.4f);
        Assert.False(car.m_IsOpened);
        Assert.False(boot.Enabled);
        // Angles can read back differently after passing through a quaternion, so the expected
        // value takes the same route before an exact comparison.
        Assert.Equal(Quaternion.Euler(CarBackdoors.ShutAngles).Angles, lid.LocalAngles);
        Assert.Equal(["open", "close"], rig.Host.SoundsSinceMark);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ABroomSwishesWithItsSpeedAndWipesASpillAwayOnTheSixthPass()
    {
        using var rig = new HouseRig();
        var broom = rig.Prop<Broom>(new Vector2(2f, HouseRig.GroundTop), name: "Broom");
        broom.Node.With(new AudioSource { Clip = new AudioClip("swish", new float[4410]), Loop = true });
        broom.Node.With(new MovingObject());
        // Lies at the far end of the strokes, at the same height of 2.2, so each pass from 2 to 6
        // and back crosses it once.
        var spill = rig.Floor(0).AddChild(new Node("Fallen") { Position = new Vector3(6f, 2.2f, 0f) }
            .With(new SpriteRenderer(), new BoxCollider2D { Size = new Vector2(0.4f, 0.4f) }));
        rig.Host.Step();

        rig.Press(broom.Node.Position);
        for (var pass = 0; pass < 6; pass++)
        {
            foreach (var x in (ReadOnlySpan<float>)[6f, 2f])
            {
                rig.MoveTo(new Vector3(x, 2.2f, broom.Node.Position.Z));
                // Two frames at each end, because the broom learns of a move one frame late and
                // must notice both halves of the stroke.
                rig.Host.Step(2);
            }
            // Five passes leave a trace of alpha below a millionth but above zero, so the spill
            // still exists and goes only on the sixth.
            if (pass == 4) Assert.True(spill.Get<SpriteRenderer>()!.Color.A is > 0f and < 1e-6f);
        }
        // The broom hears of a move on the frame after its drag component made it.
        rig.MoveTo(new Vector3(6f, 2.2f, broom.Node.Position.Z));
        rig.Host.Step();
        Assert.True(broom.m_Volume >= 0.45f);
        // Only the first of these moves covers any distance. The others hold the broom still, and
        // its volume must fade to almost nothing although it is still held.
        for (var i = 0; i < 10; i++) rig.MoveTo(new Vector3(2f, 2.2f, broom.Node.Position.Z));
        Assert.True(broom.m_Volume < 0.01f);
        rig.Lift();

        Assert.False(spill.Exists());
        Assert.False(broom.m_AudioSource!.IsPlaying);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnExtinguisherSpraysWhileHeldAndGlidesHomeWhenLetGoByItsHolder(bool nearHolder)
    {
        using var rig = new HouseRig();
        var home = new Vector2(4f, HouseRig.GroundTop + 0.3f);
        // The box reaches 0.75 to each side of the holder, from x = 3.25 to 4.75. Letting go at
        // 4.3 falls inside it and at 8 far outside, which is what separates the two cases.
        rig.Floor(0).AddChild(new Node("Holder") { Position = new Vector3(home.X, home.Y + 0.5f, 1f) }
            .With(new BoxCollider2D { Size = new Vector2(1.5f, 1.5f) }, new FireExtinguisherHolder()));
        var extinguisher = rig.Prop<FireExtinguisher>(home, name: "Extinguisher");
        extinguisher.Node.Tag = FireExtinguisher.Tag;
        extinguisher.Node.With(new AudioSource { Clip = new AudioClip("hiss", new float[4410]), Loop = true }, new TweenPosition { Duration = 0.6f, Enabled = false });
        var nozzle = extinguisher.Node.AddChild(new Node("Fire_Extinguisher1").With(new TweenRotation { Duration = 0.2f, Enabled = false }));
        var spray = nozzle.AddChild(new Node("Particles").With(new ParticleSystem { Rate = 10f })).Get<ParticleSystem>()!;
        rig.Host.Step();
        var start = extinguisher.Node.Position;

        rig.Press(start);
        rig.MoveTo(start + new Vector3(nearHolder ? 0.3f : 4f, 0.2f, 0f));
        rig.Host.StepSeconds(0.3f);
        // Angles read back from 0 to 360, so a nozzle tilted by -45 gives 315, and 315 - 360 =
        // -45.
        Assert.Equal(-45f, nozzle.LocalAngles.Z - 360f, 1);
        Assert.True(spray.EmissionEnabled);
        rig.Lift();
        // Covers both the nozzle's 0.2 s return and the 0.6 s glide home.
        rig.Host.StepSeconds(1f);

        Assert.False(spray.EmissionEnabled);
        Assert.Equal(0f, nozzle.LocalAngles.Z, 1);
        // Let go far away, the extinguisher must not return to its start.
        Assert.Equal(nearHolder, Vector3.Distance(start, extinguisher.Node.Position) < 0.01f);
    }

    [Fact]
    public void ABeltsTextureOffsetRunsOnAndKeepsOnlyItsRemainder()
    {
        using var rig = new HouseRig();
        var material = new Material { TextureOffset = new Vector2(0.5f, 0f) };
        var node = rig.Floor(0).AddChild(new Node("Belt").With(new MeshRenderer { Materials = [material] }, new MaterialOffsetAnimation { m_XSpeed = 1f, m_YSpeed = -0.5f }));
        rig.Host.StepSeconds(1f);
        var belt = node.Get<MaterialOffsetAnimation>()!;
        // Read back from the renderer, so that the checks follow the material it draws with,
        // whether or not that is the object passed in.
        material = node.Get<MeshRenderer>()!.Material!;

        Assert.True(belt.offset.X > 1.4f);
        // From 0.5 at one unit a second the running offset reaches about 1.5, while the material
        // gets only the remainder, about 0.5.
        Assert.Equal(belt.offset.X % 1f, material.TextureOffset.X, 4);
        // The remainder keeps its sign in C#, so a belt running backwards holds a negative offset,
        // here about -0.5.
        Assert.True(material.TextureOffset.Y < 0f);
        belt.Enabled = false;
        var stopped = material.TextureOffset;
        rig.Host.Step(5);
        Assert.Equal(stopped, material.TextureOffset);
    }
}
