/*
 * Checks the tools that rework a finished mesh: smoothing and flattening normals, reducing,
 * combining, projecting uvs, shading, deforming and cutting. The tests build simple shapes with
 * MeshBuilder, whose slot, colour, weights and pushed transform apply to the shapes added
 * afterwards, and turn them into a mesh with ToMesh. They then run one or two tools and compare
 * the result with geometry that can be worked out by hand, often through MeshChecks. Tolerances
 * allow for round shapes being made of flat triangles.
 */
using Tolvane.Engine.Modelling;
using Tolvane.Engine.Rendering;
using Xunit;

namespace Tolvane.Engine.Tests.Modelling;

public sealed class MeshToolTests
{
    /// <summary>
    /// The faces of a box meet at 90 degrees. A crease of 180 lets them blend at the corners, while
    /// a crease of 60 keeps each face's own normal.
    /// </summary>
    [Theory]
    [InlineData(180f, true)]
    [InlineData(60f, false)]
    public void SmoothNormalsBendRoundEdgesOnlyBelowTheCrease(float crease, bool cornersRounded)
    {
        var box = new MeshBuilder().Box(Vector3.One).ToMesh().WithSmoothNormals(crease);

        MeshChecks.AssertSane(box);
        // Taking absolute values folds all eight corners onto this one diagonal, so a single
        // comparison serves them all.
        var diagonal = Vector3.Normalize(Vector3.One);
        Assert.All(box.Normals, normal => Assert.Equal(cornersRounded, Vector3.Distance(Vector3.Abs(normal), diagonal) < 1e-4f));
        // A normal along one axis has components that add up to exactly 1 or -1. A blended corner
        // gives about 1.73 or 0.58 instead, so this separates the two cases from the other side.
        Assert.All(box.Normals, normal => Assert.Equal(!cornersRounded, MathF.Abs(normal.X + normal.Y + normal.Z) == 1f));
    }

    [Fact]
    public void SmoothNormalsMeetAcrossTheSeamOfARevolvedShape()
    {
        const int segments = 24;
        var vase = new MeshBuilder().Lathe([new(0f, 0f), new(0.3f, 0.1f), new(0.2f, 0.5f), new(0.25f, 0.6f)], segments).ToMesh();

        // Each span's sheet has segments + 1 columns; the last lies on the first.
        for (var row = 0; row < vase.Positions.Length / (segments + 1); row++)
        {
            // With 24 segments a row holds 25 vertices, so row 2 runs from index 50 to index 74.
            var (first, last) = (row * (segments + 1), row * (segments + 1) + segments);
            Assert.Equal(vase.Positions[first], vase.Positions[last]);
            // Rows on the axis, such as the one from the profile's first point, have shrunk to a
            // single point and are left out of the normal comparison.
            if (vase.Positions[first].XZ != Vector2.Zero) Assert.Equal(vase.Normals[first], vase.Normals[last], new Vector3Comparer(1e-6f));
        }
    }

    [Fact]
    public void FlatNormalsGiveEachTriangleItsOwnFacingVertices()
    {
        var sphere = new MeshBuilder().Sphere(1f, 12, 6).ToMesh();
        var flat = sphere.WithFlatNormals();

        Assert.Equal(sphere.TriangleCount, flat.TriangleCount);
        // No vertex is shared between triangles, since a shared one could carry only one of the
        // two facings.
        Assert.Equal(3 * flat.TriangleCount, flat.Positions.Length);
        foreach (var (a, b, c) in MeshChecks.Triangles(flat))
        {
            var face = Vector3.Normalize(Vector3.Cross(flat.Positions[b] - flat.Positions[a], flat.Positions[c] - flat.Positions[a]));
            Assert.All(new[] { a, b, c }, i => Assert.Equal(face, flat.Normals[i], new Vector3Comparer(1e-4f)));
        }
        // Splitting the vertices must not open gaps; the check welds them by position again before
        // counting edges.
        MeshChecks.AssertWatertight(flat);
    }

    [Fact]
    public void ReducingKeepsTheShapeSlotsAndSkinWithFarFewerTriangles()
    {
        // Set before any shape is added, so both the sphere and the cylinder carry these weights.
        // The slot is changed in between, which puts the cylinder in slot 1.
        var builder = new MeshBuilder { Weights = SkinWeights.Of(1) };
        builder.Sphere(1f, 48, 24);
        builder.Slot = 1;
        builder.Push(new Vector3(0f, 1.2f, 0f)).Cylinder(0.2f, 0.2f, 0.5f, 24).Pop();
        var mesh = builder.ToMesh("head", bindPoses: [Matrix4x4.Identity, Matrix4x4.Identity]);

        var reduced = mesh.Reduced(0.25f);

        MeshChecks.AssertSane(reduced);
        // A quarter was asked for and anything below a third is accepted, as the reduction need
        // not hit the share exactly.
        Assert.True(reduced.TriangleCount < mesh.TriangleCount / 3, $"{reduced.TriangleCount} of {mesh.TriangleCount}");
        Assert.Equal(2, reduced.Slots.Length);
        Assert.NotEmpty(reduced.Slots[1]);
        Assert.All(reduced.Skin, weights => Assert.Equal(SkinWeights.Of(1), weights));
        Assert.Equal(mesh.BindPoses, reduced.BindPoses);
        Assert.Equal(mesh.Bounds.Size, reduced.Bounds.Size, new Vector3Comparer(0.3f));
        // Measures the sphere alone by keeping only slot 0, because the cylinder would add its own
        // volume. A sphere of radius 1 holds about 4.19, and the coarse result may differ by 0.6.
        Assert.Equal(4f / 3f * MathF.PI, MeshChecks.Volume(reduced with { Slots = [reduced.Slots[0]] }), 0.6f);
    }

    [Theory]
    [InlineData(800)]
    [InlineData(200)]
    [InlineData(5000)]
    public void ReducingToABudgetComesCloseUnderIt(int budget)
    {
        var sphere = new MeshBuilder().Sphere(0.1f, 64, 32).ToMesh();

        var reduced = sphere.ReducedTo(budget);

        // For a budget of 800, below the sphere's own count, 400 to 800 triangles pass. The budget
        // is a hard upper limit, and the lower bound catches a reduction that throws away too
        // much.
        Assert.InRange(reduced.TriangleCount, Math.Min(budget, sphere.TriangleCount) / 2, budget);
        // With nothing to reduce, the same instance must come back, not a copy.
        if (budget >= sphere.TriangleCount) Assert.Same(sphere, reduced);
        MeshChecks.AssertSane(reduced);
    }

    [Fact]
    public void ReducingKeepsBothSidesOfAThinSheet()
    {
        var builder = new MeshBuilder().Plane(Vector2.One, 8, 8);
        // The plane lies flat, so mirroring it in y leaves its points in place; it faces down only
        // because its winding is reversed. The gap of 0.001 puts the two sides so close that
        // merging points by position alone could collapse them.
        builder.Push(new Vector3(0f, -0.001f, 0f), scale: new Vector3(1f, -1f, 1f)).Plane(Vector2.One, 8, 8).Pop();

        var reduced = builder.ToMesh().Reduced(0.3f);

        // Reduces each triangle to the sign of its upward facing. A triangle with no area would
        // add a 0 to the list and fail the comparison.
        var facings = MeshChecks.Triangles(reduced).Select(t => MathF.Sign(Vector3.Cross(
            reduced.Positions[t.B] - reduced.Positions[t.A], reduced.Positions[t.C] - reduced.Positions[t.A]).Y)).Distinct().Order();
        Assert.Equal([-1, 1], facings);
    }

    [Fact]
    public void CombiningPlacesEachPartAndMergesTheirSlots()
    {
        var box = new MeshBuilder().Box(Vector3.One).ToMesh();
        var ball = new MeshBuilder { Slot = 1 }.Sphere(0.5f).ToMesh();

        // The second box is mirrored, so its winding has to be turned round to keep it facing out.
        // The parts are placed clear of each other, as touching edges would confuse the watertight
        // check.
        var whole = MeshCombining.Combine("shelf", (box, Matrix4x4.CreateTranslation(-2f, 0f, 0f)), (box, Matrix4x4.CreateScale(-1f, 1f, 1f)), (ball, Matrix4x4.CreateTranslation(0f, 3f, 0f)));

        Assert.Equal(2, whole.Slots.Length);
        Assert.Equal(2 * box.TriangleCount, whole.Slots[0].Length / 3);
        // The left box reaches x = -2 - 0.5 = -2.5, and the ball reaches y = 3 + 0.5 = 3.5.
        Assert.Equal(new Bounds(new Vector3(-2.5f, -0.5f, -0.5f), new Vector3(0.5f, 3.5f, 0.5f)), whole.Bounds);
        MeshChecks.AssertWatertight(whole);
        MeshChecks.AssertNormalsFollowWinding(whole);
        // Two unit boxes plus a ball of radius 0.5 make 2 + 0.52 = 2.52. A box left inside out
        // would count as -1 and pull the sum far below that.
        Assert.Equal(2f + 4f / 3f * MathF.PI / 8f, MeshChecks.Volume(whole), 0.05f);
    }

    [Theory]
    [InlineData(UvProjection.Box)]
    [InlineData(UvProjection.Planar)]
    [InlineData(UvProjection.Cylindrical)]
    public void ProjectedUvsRepeatAtTheAskedLength(UvProjection projection)
    {
        var floor = new MeshBuilder().Plane(new Vector2(4f, 2f)).ToMesh().WithUvs(projection, metresPerRepeat: 0.5f);

        var uvs = floor.Uvs;
        var span = new Vector2(uvs.Max(uv => uv.X) - uvs.Min(uv => uv.X), uvs.Max(uv => uv.Y) - uvs.Min(uv => uv.Y));
        // A floor of 4 by 2 metres at 0.5 metres per repeat spans 8 by 4 repeats. The cylindrical
        // case has no such span across, so only its u is held to the range 0 to 1.
        if (projection == UvProjection.Cylindrical) Assert.All(uvs, uv => Assert.InRange(uv.X, 0f, 1f));
        else Assert.Equal(new Vector2(8f, 4f), span);
    }

    [Fact]
    public void BoxUvsRunTheSameWayOnEverySide()
    {
        // One box keeps the uvs that the builder gave it and the other gets projected ones, so
        // both sources must follow the same convention.
        var built = new MeshBuilder().RoundedBox(new Vector3(2f, 1f, 3f), 0.1f).ToMesh();
        var projected = new MeshBuilder().Box(new Vector3(2f, 1f, 3f)).ToMesh().WithUvs(UvProjection.Box);

        foreach (var box in new[] { built, projected })
        {
            foreach (var (a, b, c) in MeshChecks.Triangles(box))
            {
                // Triangles run clockwise seen from outside; with v running down that is anticlockwise in texture space
                // unless the texture is mirrored.
                var (e1, e2) = (box.Uvs[b] - box.Uvs[a], box.Uvs[c] - box.Uvs[a]);
                Assert.True(Polygon.Cross(e1, e2) > 0f, "a mirrored side");
            }
        }
    }

    [Fact]
    public void ContactShadeDarkensUnderFurnitureAndAtTheFootOfAWall()
    {
        var floor = new MeshBuilder { Color = new Color(0.8f, 0.7f, 0.6f) }.Plane(new Vector2(6f, 6f), 30, 30);
        // The wall belongs to the room itself, so the room has to shade its own floor, while the
        // table is passed in separately. The wall's inner face stands at x = 3 - 0.1 = 2.9.
        floor.Push(new Vector3(3f, 1f, 0f)).Box(new Vector3(0.2f, 2f, 6f)).Pop();
        var room = floor.ToMesh();
        var table = new MeshBuilder().Push(new Vector3(-1f, 0.5f, 0f)).Box(new Vector3(1.2f, 0.05f, 1.2f)).Pop().ToMesh();

        var shaded = room.WithContactShade(0.6f, 0.7f, table);

        // Finds the floor vertex at the given spot and reads the alpha of its colour, where the
        // shade is stored. The grid has a vertex every 6 / 30 = 0.2 metres, so x and z must be
        // multiples of 0.2; anywhere else FindIndex returns -1 and the lookup throws.
        float SunAt(float x, float z) => shaded.Colors[Array.FindIndex(shaded.Positions, p => p.Y == 0f && MathF.Abs(p.X - x) < 0.05f && MathF.Abs(p.Z - z) < 0.05f)].A;
        var (open, underTable, wallFoot) = (SunAt(1f, 2f), SunAt(-1f, 0f), SunAt(2.8f, 0f));
        Assert.True(open > 0.97f, $"open floor {open}");
        Assert.True(underTable < open - 0.25f, $"under the table {underTable}");
        Assert.True(wallFoot < open - 0.1f, $"at the wall {wallFoot}");
        // The floor was added first, so these are its vertices; the shade must leave their red
        // value as it was set.
        Assert.All(shaded.Colors.Take(10), color => Assert.Equal(0.8f, color.R));
    }

    [Fact]
    public void DeformingMovesPointsAndMendsNormalsAndCuttingDropsTriangles()
    {
        var sphere = new MeshBuilder().Sphere(1f, 24, 12).ToMesh();

        var squashed = sphere.Deformed(p => p with { Y = p.Y * 0.5f });
        // The predicate gets the middle of each triangle and drops those for which it is true. The
        // cut therefore follows whole triangles, and a kept one may still have a corner beyond
        // 0.5.
        var opened = sphere.Without(middle => middle.Z > 0.5f);

        Assert.Equal(1f, squashed.Bounds.Size.Y, 1e-4f);
        MeshChecks.AssertSane(squashed);
        MeshChecks.AssertNormalsFollowWinding(squashed);
        // Looks only at points near the flattened top and bottom, where y comes close to its limit
        // of 0.5. On an exact ellipsoid of this shape the normal at y = 0.45 has a y part of about
        // 0.97.
        Assert.All(squashed.Normals.Where((_, i) => MathF.Abs(squashed.Positions[i].Y) > 0.45f), normal => Assert.True(MathF.Abs(normal.Y) > 0.9f));
        // The cap beyond z = 0.5 is about a quarter of a sphere's surface, so well over half of
        // the triangles should remain.
        Assert.True(opened.TriangleCount < sphere.TriangleCount && opened.TriangleCount > sphere.TriangleCount / 2);
        Assert.All(MeshChecks.Triangles(opened), t => Assert.True((opened.Positions[t.A] + opened.Positions[t.B] + opened.Positions[t.C]).Z / 3f <= 0.5f));
    }

    [Fact]
    public void AFrontProjectionCentresOnTheFaceAndSendsTheBackToTheCorner()
    {
        // The picture is 0.2 wide, the full width of a head of radius 0.1, and the head's middle
        // is placed at its centre. A point at x = 0.05 lands at u = 0.5 - 0.25 = 0.25.
        var head = new MeshBuilder().Sphere(0.1f).ToMesh().WithUvs(UvProjection.Front, 0.2f, new Vector2(0.5f, 0.5f));

        for (var i = 0; i < head.Positions.Length; i++)
        {
            var (p, uv) = (head.Positions[i], head.Uvs[i]);
            if (head.Normals[i].Z < -0.2f) Assert.Equal(Vector2.Zero, uv);
            // Seen from in front, the head's +x lies on the left of the picture, and up is up.
            else Assert.Equal(new Vector2(0.5f - p.X / 0.2f, 0.5f - p.Y / 0.2f), uv, new Vector2Comparer(1e-5f));
        }
    }
}
