/*
 * Checks how a ParticleSystem lets out, moves, draws and drops its particles. ParticleRig.Add
 * applies the settings before the node joins the scene, which matters because a system may start
 * playing as soon as it is spawned. The tests then step the host and read ParticleCount, or call
 * rig.Drawn, which emits into the rig's Geometry and turns every six vertices back into a centre,
 * width and tint. Expected numbers come from frames of 1/60 s, so many checks allow a frame's
 * worth of error. The allocation tests need a warm-up before they measure.
 */
using Tolvane.Engine.Particles;
using Xunit;

namespace Tolvane.Engine.Tests.Particles;

public sealed class ParticleSystemTests
{
    [Fact]
    public void ASteadyRateKeepsRateTimesLifetimeAliveAndNoneOutlivesItsLifetime()
    {
        using var rig = new ParticleRig();
        var system = rig.Add(s => (s.Rate, s.StartLifetime) = (60f, 0.5f));

        rig.Host.StepSeconds(2f);
        // 60 a second for 0.5 s each is 30 alive, give or take one at the frame edges.
        Assert.InRange(system.ParticleCount, 29, 31);

        system.Stop();
        Assert.False(system.IsPlaying);
        rig.Host.Step();
        var left = system.ParticleCount;
        Assert.True(left > 25, "stopping keeps the live ones");
        var counts = new List<int>();
        // Thirty frames are 0.5 s, a full lifetime, so even the youngest particle must be gone by
        // the end.
        for (var frame = 0; frame < 30; frame++)
        {
            rig.Host.Step();
            counts.Add(system.ParticleCount);
        }
        // Pairs each count with the next one. A single rise would mean a particle was let out
        // after Stop.
        Assert.True(counts.Zip(counts.Skip(1)).All(pair => pair.Second <= pair.First), "none are let out after stopping");
        Assert.Equal(0, system.ParticleCount);
    }

    /// <summary>
    /// The burst at 0.25 s is not yet in the first reading. Looping then adds 5 plus the next run's
    /// 10 to make 25, then 5 for 30, then a third run's 10 for 40. A single run stays at 15.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 10, 15, 15, 15 })]
    [InlineData(true, new[] { 10, 25, 30, 40 })]
    public void BurstsFireOncePerRunAndOnlyLoopingRunsRepeat(bool looping, int[] countsAtQuarterSeconds)
    {
        using var rig = new ParticleRig();
        // A lifetime of 10 s outlasts the test, so nothing dies and the counts are plain sums of
        // the bursts.
        var system = rig.Add(s => (s.Rate, s.Duration, s.Looping, s.StartLifetime, s.Bursts) = (0f, 0.5f, looping, 10f, [new Burst(0f, 10), new Burst(0.25f, 5)]));

        var counts = new List<int>();
        for (var quarter = 0; quarter < 4; quarter++)
        {
            rig.Host.StepSeconds(0.25f);
            counts.Add(system.ParticleCount);
        }

        Assert.Equal(countsAtQuarterSeconds, counts);
        Assert.True(system.IsPlaying, "live particles of an ended run keep it playing");
        // IsEmitting tells whether the run still lets particles out, whereas IsPlaying also covers
        // those left alive after it.
        Assert.Equal(looping, system.IsEmitting);
    }

    [Fact]
    public void PlayingWhilePlayingChangesNothingAndClearEmptiesAtOnce()
    {
        using var rig = new ParticleRig();
        var system = rig.Add(s => (s.Rate, s.StartLifetime, s.Bursts) = (0f, 10f, [new Burst(0f, 10)]));
        rig.Host.StepSeconds(0.5f);

        // Had this restarted the run, the burst at time 0 would fire again and leave 20 alive.
        system.Play();
        rig.Host.StepSeconds(0.5f);
        Assert.Equal(10, system.ParticleCount);

        system.Clear();
        Assert.Equal(0, system.ParticleCount);
        system.Stop();
        // After a Stop, Play does begin a new run, so the same burst fires once more.
        system.Play();
        rig.Host.Step();
        Assert.Equal(10, system.ParticleCount);
    }

    [Fact]
    public void DelayEmissionSwitchAndCapHoldParticlesBack()
    {
        using var rig = new ParticleRig();
        var system = rig.Add(s => (s.Rate, s.StartLifetime, s.StartDelay, s.MaxParticles) = (100f, 0.3f, 0.5f, 20));

        rig.Host.StepSeconds(0.45f);
        Assert.Equal(0, system.ParticleCount);
        // Now at 0.95 s, 0.45 s past the delay. Rate times lifetime would give 100 × 0.3 = 30, so
        // the 20 seen here comes from MaxParticles.
        rig.Host.StepSeconds(0.5f);
        Assert.Equal(20, system.ParticleCount);

        // Unlike Stop, this leaves the system playing: the live ones die out within 0.3 s, and
        // switching back on needs no call to Play.
        system.EmissionEnabled = false;
        Assert.False(system.IsEmitting);
        rig.Host.StepSeconds(0.4f);
        Assert.Equal(0, system.ParticleCount);
        Assert.True(system.IsPlaying);
        system.EmissionEnabled = true;
        rig.Host.Step(3);
        Assert.True(system.ParticleCount > 0);
    }

    [Fact]
    public void PlayOnEnableStartsOnSpawnAndOnShowingAgain()
    {
        using var rig = new ParticleRig();
        var automatic = rig.Add(s => s.Rate = 60f);
        var manual = rig.Add(s => (s.Rate, s.PlayOnEnable) = (60f, false));
        rig.Host.StepSeconds(0.5f);

        Assert.True(automatic.IsPlaying && automatic.ParticleCount > 0);
        Assert.False(manual.IsPlaying);
        Assert.Equal(0, manual.ParticleCount);

        // Hiding empties the system and ends its play. Showing it starts a fresh run because
        // PlayOnEnable is left on for this one.
        automatic.Node.Hide();
        Assert.Equal(0, automatic.ParticleCount);
        Assert.False(automatic.IsPlaying);
        automatic.Node.Show();
        Assert.True(automatic.IsPlaying);
        manual.Play();
        rig.Host.StepSeconds(0.2f);
        Assert.True(manual.ParticleCount > 0);
    }

    /// <summary>
    /// One particle with no speed, let out at the parent's first place, 0. After the parent moves
    /// to 5, its x depends on the simulation space alone.
    /// </summary>
    [Theory]
    [InlineData(SimulationSpace.Local, 5f)]
    [InlineData(SimulationSpace.World, 0f)]
    public void LocalParticlesFollowAMovingParentAndWorldOnesStay(SimulationSpace space, float expectedX)
    {
        using var rig = new ParticleRig();
        var parent = Scene.Add(new Node("holder"));
        var system = rig.Add(s => (s.Space, s.Shape, s.StartSpeed, s.Rate, s.StartLifetime, s.Bursts) = (space, EmitterShape.Point, 0f, 0f, 10f, [new Burst(0f, 1)]), parent);
        // The particle must be let out before the parent moves, or a world-space one would start
        // at 5 as well.
        rig.Host.Step();

        parent.Position = new Vector3(5f, 0f, 0f);
        rig.Host.Step();

        var (center, _, _) = Assert.Single(rig.Drawn(system));
        Assert.Equal(expectedX, center.X, 1e-4f);
        Assert.Equal(expectedX, system.Bounds.Center.X, 1e-4f);
    }

    [Fact]
    public void FallingParticlesEndWhereTheyLandAndFallOnWhereNothingIsBelow()
    {
        using var rig = new ParticleRig();
        // A roof at 2 m over x < 0; open ground over x >= 0.
        var system = rig.Add(s => (s.Space, s.Shape, s.BoxSize, s.StartSpeed, s.Gravity, s.Rate, s.StartLifetime, s.MaxParticles, s.Landing) =
            (SimulationSpace.World, EmitterShape.Box, new Vector3(8f, 0f, 8f), 0f, new Vector3(0f, -20f, 0f), 200f, 2f, 1000,
                from => from.X < 0f ? 2f : float.NegativeInfinity));
        // The box has no height, so all particles start at 10 m. The Landing function gives the
        // ground height under a position, with negative infinity for nothing below.
        system.Node.Position = new Vector3(0f, 10f, 0f);

        // Under a pull of 20 the roof, 8 m down, is reached in about 0.9 s, while in the open the
        // oldest have fallen ½ × 20 × 1.5² = 22.5 m. The 2 s lifetime ends none of them early.
        rig.Host.StepSeconds(1.5f);
        var drawn = rig.Drawn(system);
        // Also keeps the last check from passing just because nothing was drawn on the roof's
        // side.
        Assert.True(drawn.Count(p => p.Center.X < 0f) > 20, "they fall over the roof");
        Assert.True(drawn.Count(p => p.Center.Y < 0f) > 20, "they fall on past the roof's height in the open");
        Assert.DoesNotContain(drawn, p => p.Center.X < 0f && p.Center.Y < 2f);
    }

    [Theory]
    [InlineData(SimulationSpace.Local)]
    [InlineData(SimulationSpace.World)]
    public void ScaleGrowsParticlesAndTheirSpreadAndGravityPullsDownInWorldSpace(SimulationSpace space)
    {
        using var rig = new ParticleRig();
        // Turned half round about z, so local down is world up: gravity applied in local space
        // would send the particle the wrong way.
        var upsideDown = Scene.Add(new Node("holder") { LocalScale = new Vector3(2f), LocalAngles = new Vector3(0f, 0f, 180f) });
        var system = rig.Add(s => (s.Space, s.Shape, s.StartSpeed, s.StartSize, s.Rate, s.StartLifetime, s.Gravity, s.Bursts) =
            (space, EmitterShape.Point, 0f, 0.1f, 0f, 10f, new Vector3(0f, -10f, 0f), [new Burst(0f, 1)]), upsideDown);

        rig.Host.Step();
        var (start, width, _) = Assert.Single(rig.Drawn(system));
        rig.Host.StepSeconds(1f);
        var (end, _, _) = Assert.Single(rig.Drawn(system));

        // The start size of 0.1 times the holder's scale of 2.
        Assert.Equal(0.2f, width, 1e-4f);
        // ½ × 10 × 1² = 5 m down in world units. The holder's scale does not stretch the fall to
        // 10, and the tolerance covers motion worked out in frames.
        Assert.Equal(-5f, end.Y - start.Y, 0.2f);
        Assert.Equal(0f, end.X - start.X, 1e-3f);
    }

    [Theory]
    [InlineData(EmitterShape.Sphere)]
    [InlineData(EmitterShape.Box)]
    [InlineData(EmitterShape.Circle)]
    [InlineData(EmitterShape.Cone)]
    [InlineData(EmitterShape.Point)]
    public void ShapesStartParticlesWithinThemAndSendThemTheirWay(EmitterShape shape)
    {
        using var rig = new ParticleRig();
        // Added particles are drawn in the order they live in, so each can be followed from one frame to the next.
        var system = rig.Add(s => (s.Blend, s.Shape, s.Radius, s.Angle, s.BoxSize, s.StartSpeed, s.Rate, s.StartLifetime, s.Bursts) =
            (Tolvane.Engine.Rendering.BlendMode.Additive, shape, 0.5f, 25f, new Vector3(1f, 2f, 3f), 1f, 0f, 10f, [new Burst(0f, 200)]));

        rig.Host.Step();
        // New particles are drawn where they start, not yet moved. At speed 1 a frame's travel is
        // about 0.017, which would break the tight bounds below.
        var starts = rig.Drawn(system).Select(p => p.Center).ToArray();
        rig.Host.Step();
        // The way each one went in a frame, made unit length. It pairs by index, so it relies on
        // the drawing order staying the same between the two calls.
        var directions = rig.Drawn(system).Select((p, i) => (p.Center - starts[i]).Normalized).ToArray();

        Assert.Equal(200, starts.Length);
        for (var i = 0; i < starts.Length; i++)
        {
            var (p, d) = (starts[i], directions[i]);
            switch (shape)
            {
                case EmitterShape.Sphere:
                    // Particles fly straight out from the centre. Those within a millimetre of it
                    // are let off, as their outward direction is too poorly defined to compare.
                    Assert.True(p.Length() <= 0.5001f && (p.Length() < 1e-3f || Vector3.Dot(p.Normalized, d) > 0.999f));
                    break;
                case EmitterShape.Box:
                    // BoxSize holds full lengths, so 1, 2 and 3 allow 0.5, 1 and 1.5 either side
                    // of the centre. The box sends its particles straight up.
                    Assert.True(MathF.Abs(p.X) <= 0.5f && MathF.Abs(p.Y) <= 1f && MathF.Abs(p.Z) <= 1.5f && d.IsNear(Vector3.UnitY, 1e-3f));
                    break;
                case EmitterShape.Circle:
                    // The circle starts particles on its rim, not inside it, and sends them
                    // outward in the flat plane.
                    Assert.True(MathF.Abs(p.Length() - 0.5f) < 1e-4f && p.Y == 0f && Vector3.Dot(p.Normalized, d) > 0.999f);
                    break;
                case EmitterShape.Cone:
                    // The cone starts them anywhere in a flat disc of the radius and tilts them at
                    // most Angle degrees from up.
                    Assert.True(p.XZ.Length() <= 0.5001f && p.Y == 0f && d.AngleTo(Vector3.UnitY) <= 25.01f);
                    break;
                default:
                    Assert.True(p == Vector3.Zero && d.IsNear(Vector3.UnitY, 1e-3f));
                    break;
            }
        }
        // For a point all 200 starts are the same, so one distinct place is enough. Other shapes
        // must give more than 190.
        Assert.True(starts.Distinct().Count() > (shape == EmitterShape.Point ? 0 : 190), "particles should spread out");
    }

    [Fact]
    public void StartRangesColourAndSizeOverLifeAndSeedsAreHonoured()
    {
        using var rig = new ParticleRig();
        var red = new Color(1f, 0f, 0f);
        // Builds another system in the same world with nothing changed but the seed, then draws it
        // half way through its particles' 1 s life.
        List<(Vector3, float, uint)> DrawnWith(int seed)
        {
            var system = rig.Add(s => (s.Seed, s.StartColor, s.StartSize, s.Rate, s.StartLifetime, s.Bursts, s.ColorOverLife, s.SizeOverLife) =
                (seed, red, new FloatRange(0.1f, 0.3f), 0f, 1f, [new Burst(0f, 50)], [Color.White, Color.White.WithAlpha(0f)], [1f, 0f]));
            Assert.Equal(red, system.StartColor.Min);
            rig.Host.StepSeconds(0.5f);
            return rig.Drawn(system);
        }

        var first = DrawnWith(7);
        // Exact equality, though the second system was added later: a seed's result must not
        // depend on what else has run in the world.
        Assert.Equal(first, DrawnWith(7));
        Assert.NotEqual(first, DrawnWith(8));
        Assert.All(first, p =>
        {
            // Half way through life: half the size, half faded.
            Assert.InRange(p.Item2, 0.05f - 0.003f, 0.15f + 0.003f);
            // The lowest byte is red. White over life multiplied by the red start colour leaves it
            // full, so the fade touches alpha alone.
            Assert.Equal(0xFFu, p.Item3 & 0xFF);
            // Half of 255 is about 128, and a frame's fading is about 4, so the range allows
            // nearly two frames either way.
            Assert.InRange(p.Item3 >> 24, 120u, 136u);
        });
        // Start sizes run from 0.1 to 0.3, halved by now to a spread of up to 0.1. Fifty draws
        // should cover more than half of that.
        Assert.True(first.Max(p => p.Item2) - first.Min(p => p.Item2) > 0.05f, "sizes should range");
    }

    /// <summary>
    /// Alpha blending depends on drawing order, so far particles go first. Additive blending gives
    /// the same sum in any order and is left unsorted.
    /// </summary>
    [Theory]
    [InlineData(Tolvane.Engine.Rendering.BlendMode.Alpha, true)]
    [InlineData(Tolvane.Engine.Rendering.BlendMode.Additive, false)]
    public void BlendedParticlesDrawFromTheFarthestToTheNearest(Tolvane.Engine.Rendering.BlendMode blend, bool sorted)
    {
        using var rig = new ParticleRig();
        var system = rig.Add(s => (s.Blend, s.Shape, s.BoxSize, s.StartSpeed, s.Rate, s.StartLifetime, s.Bursts) =
            (blend, EmitterShape.Box, new Vector3(1f, 1f, 8f), 0f, 0f, 10f, [new Burst(0f, 40)]));
        rig.Host.Step();

        // The camera looks along +z from z = -10, so a greater z is farther away and the sorted
        // order is descending.
        var distances = rig.Drawn(system).Select(p => p.Center.Z).ToArray();

        Assert.Equal(40, distances.Length);
        Assert.Equal(sorted, distances.SequenceEqual(distances.OrderDescending()));
    }

    [Fact]
    public void SteadyRunningAllocatesNothing()
    {
        using var rig = new ParticleRig();
        var system = rig.Add(s => (s.Rate, s.StartLifetime, s.MaxParticles, s.Bursts, s.Space) = (120f, 0.5f, 100, [new Burst(0.1f, 20)], SimulationSpace.World));
        // Two seconds of warm-up fill the pool and let the buffers grow to their working size, so
        // that growth is not measured. Advance is called directly to leave the rest of the
        // engine's frame out.
        for (var frame = 0; frame < 120; frame++)
        {
            system.Advance(Time.FrameLength);
            rig.Geometry.Clear();
            system.Emit(rig.Geometry, rig.Camera);
        }

        // This counter covers the calling thread, so the check speaks for work done here and not
        // on other threads.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 300; frame++)
        {
            system.Advance(Time.FrameLength);
            rig.Geometry.Clear();
            system.Emit(rig.Geometry, rig.Camera);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Shows that the measured frames really had particles to handle.
        Assert.True(system.ParticleCount > 50);
    }

    [Fact]
    public void SteadyFramesWithParticlesLinesAndTrailsAllocateNothing()
    {
        using var rig = new ParticleRig();
        var mover = Scene.Add(new Node("mover"));
        var system = rig.Add(s => (s.Rate, s.StartLifetime, s.MaxParticles, s.Space) = (120f, 0.5f, 100, SimulationSpace.Local), mover);
        var trail = mover.Add<Tolvane.Engine.Rendering.TrailRenderer>();
        var line = Scene.Add(new Node("line")).Add<Tolvane.Engine.Rendering.LineRenderer>();
        line.SetLine(Vector3.Zero, Vector3.One);
        // A whole engine frame plus drawing all three effects. The sine keeps the mover going back
        // and forth, so the trail keeps gaining and losing points while it is measured.
        void Frame(int frame)
        {
            mover.Position = new Vector3(MathF.Sin(frame * 0.1f), 0f, 0f);
            line.SetLine(Vector3.Zero, mover.Position + Vector3.UnitY);
            rig.Host.Step();
            rig.Geometry.Clear();
            system.Emit(rig.Geometry, rig.Camera);
            trail.Emit(rig.Geometry, rig.Camera);
            line.Emit(rig.Geometry, rig.Camera);
        }
        for (var frame = 0; frame < 200; frame++) Frame(frame);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // The count goes on from 200, so the mover's path has no jump between warm-up and
        // measuring.
        for (var frame = 200; frame < 500; frame++) Frame(frame);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void ACopyHasItsOwnPool()
    {
        using var rig = new ParticleRig();
        var system = rig.Add(s => (s.Rate, s.StartLifetime) = (60f, 1f));
        rig.Host.StepSeconds(0.5f);

        var copy = system.Node.Copy().Require<ParticleSystem>();
        rig.Host.Step();

        // After one frame at 60 a second the copy has a particle or two. Had it taken over the
        // live ones it would show about 30.
        Assert.InRange(copy.ParticleCount, 1, 2);
        // The first system keeps its own 30 or so, untouched by the copying.
        Assert.InRange(system.ParticleCount, 29, 32);
        Assert.Equal(60f, copy.Rate);
    }
}
