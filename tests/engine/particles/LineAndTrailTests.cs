/*
 * Checks the geometry that LineRenderer and TrailRenderer give out. Each test sets up a renderer
 * in a ParticleRig, clears the rig's shared Geometry, calls Emit with the rig's camera and reads
 * the vertices back, six to a quad. Clear has to come before Emit, or vertices from an earlier
 * call could be counted too. The trail tests also move a node and step the host in turn, because a
 * trail gathers and drops its points as frames pass.
 */
using Tolvane.Engine.Rendering;
using Xunit;

namespace Tolvane.Engine.Tests.Particles;

public sealed class LineAndTrailTests
{
    [Fact]
    public void ATwoPointLineIsARibbonOfItsWidthFacingTheCamera()
    {
        using var rig = new ParticleRig();
        var line = Scene.Add(new Node("aim")).Add<LineRenderer>();
        (line.Width, line.Color) = (0.01f, Color.Red);
        // Slanted in depth, so the ribbon's width is tested against a line that does not lie flat
        // before the camera.
        line.SetLine(new Vector3(-1f, 0f, 0f), new Vector3(1f, 0f, 5f));

        rig.Geometry.Clear();
        line.Emit(rig.Geometry, rig.Camera);

        var vertices = rig.Geometry.Vertices.ToArray();
        Assert.Equal(6, vertices.Length);
        var (a, b, c) = (vertices[0].Position, vertices[1].Position, vertices[2].Position);
        Assert.Equal(0.01f, Vector3.Distance(a, b), 1e-5f);
        // Its width lies square to both the line and the sight line, so the ribbon turns to the camera about its length.
        var across = (b - a).Normalized;
        // Vertices a and b are the two edges at the start point. A zero dot product means their
        // span is square to the sight line from there.
        Assert.Equal(0f, Vector3.Dot(across, (rig.Camera.Node.Position - new Vector3(-1f, 0f, 0f)).Normalized), 1e-5f);
        Assert.Equal(0f, Vector3.Dot(across, new Vector3(2f, 0f, 5f).Normalized), 1e-4f);
        // A corner sits half the width, 0.005, to the side of the end point, which the 0.01
        // tolerance takes in.
        Assert.Equal(new Vector3(1f, 0f, 5f), c, new Tolvane.Engine.Tests.Modelling.Vector3Comparer(0.01f));
        Assert.All(vertices, vertex => Assert.Equal(Color.Red.Packed, vertex.Color));
        Assert.True(line.Bounds.Contains(new Vector3(0f, 0f, 2.5f)));
    }

    /// <summary>
    /// Three points 1 m apart have two gaps and give two quads. Points in one place, or a single
    /// point, give none.
    /// </summary>
    [Theory]
    [InlineData(2, 0f, 0)]
    [InlineData(3, 0f, 0)]
    [InlineData(3, 1f, 2)]
    [InlineData(1, 1f, 0)]
    public void RepeatedPointsDrawNothingBetweenThem(int points, float spacing, int expectedQuads)
    {
        using var rig = new ParticleRig();
        var line = Scene.Add(new Node("line")).Add<LineRenderer>();
        line.SetPoints([.. Enumerable.Range(0, points).Select(i => new Vector3(i * spacing, 1f, 0f))]);

        rig.Geometry.Clear();
        line.Emit(rig.Geometry, rig.Camera);

        Assert.Equal(6 * expectedQuads, rig.Geometry.Vertices.Length);
        // Normalising a zero-length gap could yield NaN. Summing the three parts catches a bad
        // value in any of them.
        Assert.All(rig.Geometry.Vertices.ToArray(), vertex => Assert.True(float.IsFinite(vertex.Position.X + vertex.Position.Y + vertex.Position.Z)));
    }

    [Fact]
    public void ALocalLineMovesWithItsNode()
    {
        using var rig = new ParticleRig();
        var node = Scene.Add(new Node("rope") { LocalPosition = new Vector3(0f, 3f, 0f) });
        var line = node.Add<LineRenderer>();
        (line.UseWorldSpace, line.Loop) = (false, true);
        line.SetPoints([Vector3.Zero, Vector3.UnitX, new Vector3(1f, 1f, 0f)]);

        rig.Geometry.Clear();
        line.Emit(rig.Geometry, rig.Camera);

        // Three points make two segments, and Loop adds a third back to the start: 3 × 6 = 18.
        Assert.Equal(18, rig.Geometry.Vertices.Length);
        // Local heights of 0 to 1 plus the node's 3 give 3 to 4, with 0.1 to spare for the
        // ribbon's width.
        Assert.All(rig.Geometry.Vertices.ToArray(), vertex => Assert.InRange(vertex.Position.Y, 2.9f, 4.1f));
        Assert.Equal(3.5f, line.Bounds.Center.Y, 1e-4f);
    }

    [Fact]
    public void ATrailFollowsItsNodeNarrowsAndFadesAndForgetsOldPoints()
    {
        using var rig = new ParticleRig();
        var runner = Scene.Add(new Node("runner"));
        var trail = runner.Add<TrailRenderer>();
        (trail.Time, trail.StartWidth, trail.EndWidth, trail.MinVertexDistance) = (0.5f, 0.2f, 0f, 0.05f);

        for (var frame = 0; frame < 60; frame++)
        {
            runner.Position = new Vector3(frame * 0.1f, 0f, 0f);
            rig.Host.Step();
        }

        // Each 0.1 m move passes the 0.05 m minimum, so a point is added per frame, and 0.5 s at
        // 60 frames a second keeps about 30.
        Assert.InRange(trail.PointCount, 29, 32);
        // The node ends at 59 × 0.1 = 5.9 m. At 6 m/s the trail reaches 3 m back, so nothing
        // should lie below 2.7.
        Assert.True(trail.Bounds.Min.X > 5.9f - 0.5f * 6f - 0.2f && trail.Bounds.Max.X >= 5.9f);
        rig.Geometry.Clear();
        trail.Emit(rig.Geometry, rig.Camera);
        var vertices = rig.Geometry.Vertices.ToArray();
        var (newest, oldest) = (vertices[0], vertices[^1]);
        Assert.Equal(0.2f, Vector3.Distance(vertices[0].Position, vertices[1].Position), 1e-3f);
        // The top byte of a packed colour is its alpha: nearly full at the newest end, nearly
        // nothing at the oldest.
        Assert.True(newest.Color >> 24 > 250 && oldest.Color >> 24 < 20, "the trail fades to its end");

        trail.Emitting = false;
        // Longer than the trail's 0.5 s, so the last points run out once no new ones are added.
        rig.Host.StepSeconds(0.6f);
        Assert.Equal(0, trail.PointCount);
    }

    [Fact]
    public void ATrailGainsPointsOnlyAsItsNodeMovesFarEnough()
    {
        using var rig = new ParticleRig();
        var runner = Scene.Add(new Node("runner"));
        var trail = runner.Add<TrailRenderer>();
        (trail.Time, trail.MinVertexDistance) = (10f, 0.5f);

        for (var frame = 0; frame < 30; frame++)
        {
            runner.Position = new Vector3(frame * 0.01f, 0f, 0f);
            rig.Host.Step();
        }
        // The node moves 0.29 m in all, short of 0.5, so there is just the first point and one
        // that goes along with the node.
        Assert.Equal(2, trail.PointCount);
        // Taking half the width off the bounds leaves the head's position, which must be the
        // node's latest even though no new point was earned.
        Assert.Equal(0.29f, trail.Bounds.Max.X - trail.StartWidth / 2f, 1e-4f);

        trail.Clear();
        Assert.Equal(0, trail.PointCount);
        rig.Geometry.Clear();
        trail.Emit(rig.Geometry, rig.Camera);
        Assert.Equal(0, rig.Geometry.Vertices.Length);
    }
}
