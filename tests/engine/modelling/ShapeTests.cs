/*
 * Builds solids, sheets and lofts with MeshBuilder and checks the meshes that come out. Build maps
 * a shape's name to the builder calls for it, and MeshChecks then tests that mesh for closed
 * edges, outward winding and volume. Other tests cover slots, nested transforms, vertex colours,
 * and the vertex limit that ToMesh enforces and ToMeshes works around by splitting. The comparers
 * at the end let xUnit's equality checks accept vectors within a distance.
 */
using Tolvane.Engine.Modelling;
using Tolvane.Engine.Rendering;
using Xunit;

namespace Tolvane.Engine.Tests.Modelling;

public sealed class ShapeTests
{
    private const float Pi = MathF.PI;

    /// <summary>Closed shapes, each with the volume it should enclose.</summary>
    public static TheoryData<string, float> ClosedShapes => new()
    {
        { "box", 6f },
        { "rounded box", RoundedBoxVolume(new Vector3(1f, 2f, 3f), 0.2f) },
        { "rounded cube, all round", 4f / 3f * Pi * 0.125f },
        { "ellipsoid", 4f / 3f * Pi * 1f * 0.5f * 0.25f },
        { "cylinder", Pi * 0.25f * 2f },
        { "cone", Pi * 0.25f * 2f / 3f },
        { "capsule", Pi * 0.09f * 1.4f + 4f / 3f * Pi * 0.027f },
        { "torus", 2f * Pi * Pi * 1f * 0.04f },
        { "lathe, closed", Pi * 1f * 1f },
        { "loft, square, capped", 0.25f * 3f },
        { "loft, bent and pinched", -1f },
        { "tube along a curve", -1f },
        { "extruded star", Polygon.SignedArea(Curves.Star(5, 1f, 0.45f)) * 0.3f },
        { "extruded ring, bevelled", -1f },
        { "mirrored box", 6f },
    };

    [Theory]
    [MemberData(nameof(ClosedShapes))]
    public void ClosedShapesAreWatertightAndFaceOut(string shape, float expectedVolume)
    {
        var mesh = Build(shape);

        MeshChecks.AssertSane(mesh);
        MeshChecks.AssertWatertight(mesh);
        MeshChecks.AssertNormalsFollowWinding(mesh);
        var volume = MeshChecks.Volume(mesh);
        // A closed mesh wound inside out has a negative volume, so this catches shapes whose faces
        // all point inwards, the mirrored box among them.
        Assert.True(volume > 0f, $"volume {volume}");
        // An expected volume of -1 means no figure is given, and the shape is held only to the
        // checks above. The 3% margin allows for flat facets, which enclose a little less than the
        // round solid they follow.
        if (expectedVolume > 0f) Assert.Equal(expectedVolume, volume, expectedVolume * 0.03f);
    }

    [Fact]
    public void RoundedBoxKeepsItsFacesFlatAndItsSize()
    {
        var mesh = new MeshBuilder().RoundedBox(new Vector3(1f, 2f, 3f), 0.2f, 4).ToMesh();

        Assert.Equal(new Vector3(1f, 2f, 3f), mesh.Bounds.Size, new Vector3Comparer(1e-4f));
        // With a radius of 0.2 the flat top spans 0.5 - 0.2 = 0.3 either way in x and 1.5 - 0.2 =
        // 1.3 in z. Vertices strictly inside that area must point straight up, with no shading
        // bent in from the rounded edges.
        var top = mesh.Positions.Select((p, i) => (p, n: mesh.Normals[i])).Where(v => MathF.Abs(v.p.X) < 0.3f && MathF.Abs(v.p.Z) < 1.3f && v.p.Y > 0.5f);
        Assert.All(top, v => Assert.Equal(Vector3.UnitY, v.n, new Vector3Comparer(1e-4f)));
    }

    [Fact]
    public void AnOpenShapeHasRimsAndAPlaneFacesUp()
    {
        var lathe = new MeshBuilder().Lathe([new(0.5f, 0f), new(0.6f, 1f)], 12).ToMesh();
        // The lathe's profile never reaches the axis, so both ends stay open. The watertight check
        // has to fail here, which shows that it can detect a rim.
        Assert.Throws<Xunit.Sdk.TrueException>(() => MeshChecks.AssertWatertight(lathe));

        var plane = new MeshBuilder().Plane(new Vector2(2f, 4f), 4, 8).ToMesh();
        MeshChecks.AssertSane(plane);
        // Four by eight cells at two triangles each make 64.
        Assert.Equal(64, plane.TriangleCount);
        MeshChecks.AssertNormalsFollowWinding(plane);
        Assert.All(plane.Normals, normal => Assert.Equal(Vector3.UnitY, normal));
    }

    [Fact]
    public void SlotsAndTransformsCarryThrough()
    {
        var builder = new MeshBuilder();
        // The quarter turn about y lays the box's length of 4 along x, and the push lifts it by 5;
        // Pop ends both before the sphere is added.
        builder.Push(new Vector3(0f, 5f, 0f), Quaternion.Euler(0f, 90f, 0f)).Box(new Vector3(1f, 1f, 4f)).Pop();
        builder.Slot = 2;
        builder.Color = Color.Red;
        builder.Sphere(0.5f);
        var mesh = builder.ToMesh("two parts");

        // Using slot 2 creates every slot below it as well, so slot 1 exists but holds no
        // triangles.
        Assert.Equal(3, mesh.Slots.Length);
        Assert.Equal(12, mesh.Slots[0].Length / 3);
        Assert.Empty(mesh.Slots[1]);
        // The box was added first and has four corners of its own on each of six faces, so it
        // fills the first 24 vertices.
        var box = Bounds.Of(mesh.Positions.AsSpan(0, 24));
        Assert.Equal(new Vector3(4f, 1f, 1f), box.Size, new Vector3Comparer(1e-4f));
        Assert.Equal(new Vector3(0f, 5f, 0f), box.Center, new Vector3Comparer(1e-4f));
        Assert.Equal(Color.Red, mesh.Colors[^1]);
        Assert.Empty(mesh.Skin);
        // The single Push was already matched by a Pop, so another one has nothing to take off and
        // must throw.
        Assert.Throws<InvalidOperationException>(() => builder.Pop());

        // Copying a mesh in leaves the builder's own settings as they were.
        var copier = new MeshBuilder { Color = Color.Blue, Slot = 1 }.Add(mesh);
        Assert.Equal((Color.Blue, 1), (copier.Color, copier.Slot));
        Assert.Equal(mesh.TriangleCount, copier.TriangleCount);
        Assert.Equal(mesh.Colors, copier.ToMesh().Colors);
    }

    [Fact]
    public void LoftSectionsScaleAndTwistTheOutlineInItsOwnAxes()
    {
        // Up the y axis with the outline's x along +x, its y lies along +z.
        var mesh = new MeshBuilder().Loft([new(1f, 0f), new(0f, 1f), new(-1f, 0f), new(0f, -1f)],
            [new(Vector3.Zero, new Vector2(0.5f, 0.25f)), new(Vector3.UnitY, 1f, 90f)], side: Vector3.Right, caps: false).ToMesh();

        // The first section scales the outline by 0.5 in x and 0.25 in y, so (1, 0) lands at x =
        // 0.5 and (0, 1) at z = 0.25.
        Assert.Equal(new Vector3(0.5f, 0f, 0f), mesh.Positions[0], new Vector3Comparer(1e-5f));
        Assert.Equal(new Vector3(0f, 0f, 0.25f), mesh.Positions[1], new Vector3Comparer(1e-5f));
        // Index 5 is the outline's first point in the second section: (1, 0) turned by 90 degrees
        // becomes (0, 1), which lies along +z. The first section thus takes five vertices, its
        // four points and a repeat that closes the ring.
        Assert.True(mesh.Positions[5].IsNear(new Vector3(0f, 1f, 1f), 1e-5f), $"{mesh.Positions[5]}");
        MeshChecks.AssertNormalsFollowWinding(mesh);
    }

    [Fact]
    public void TooManyVerticesForSixteenBitIndicesIsRefused()
    {
        // A grid of 256 by 256 cells has 257 * 257 = 66049 corners, just over the 65536 that
        // sixteen bits can number.
        var builder = new MeshBuilder().Plane(Vector2.One, 256, 256);

        var error = Assert.Throws<InvalidOperationException>(() => builder.ToMesh("lawn"));
        Assert.Contains("lawn", error.Message);
    }

    [Fact]
    public void ABigMeshSplitsIntoPartsThatEachFitSixteenBitIndices()
    {
        var builder = new MeshBuilder().Plane(new Vector2(10f, 10f), 300, 300);
        builder.Slot = 1;
        builder.Box(Vector3.One);

        var parts = builder.ToMeshes("lawn");

        Assert.True(parts.Length >= 2);
        Assert.All(parts, MeshChecks.AssertSane);
        Assert.Equal(builder.TriangleCount, parts.Sum(part => part.TriangleCount));
        // The box went in last, so its 12 triangles must arrive whole in the last part and keep
        // slot 1.
        Assert.Equal(12, parts[^1].Slots[1].Length / 3);
        // Only slot 0 is measured, on a copy of each part, which leaves the box out. The plane's
        // pieces must then add up to 10 * 10 = 100, so nothing is lost or doubled at the cuts.
        var area = parts.SelectMany(part => MeshChecks.Triangles(part with { Slots = [part.Slots[0]] }).Select(t =>
            Vector3.Cross(part.Positions[t.B] - part.Positions[t.A], part.Positions[t.C] - part.Positions[t.A]).Length() / 2f)).Sum();
        Assert.Equal(100f, area, 0.01f);
        Assert.Single(new MeshBuilder().Box(Vector3.One).ToMeshes());
    }

    /// <summary>
    /// Names must match those in ClosedShapes; an unknown one throws instead of giving an empty
    /// mesh. The switch's value is discarded because each call adds to the builder itself.
    /// </summary>
    internal static Mesh Build(string shape)
    {
        var builder = new MeshBuilder();
        _ = shape switch
        {
            "box" => builder.Box(new Vector3(1f, 2f, 3f)),
            "rounded box" => builder.RoundedBox(new Vector3(1f, 2f, 3f), 0.2f, 6),
            "rounded cube, all round" => builder.RoundedBox(Vector3.One, 0.5f, 12),
            "ellipsoid" => builder.Ellipsoid(new Vector3(1f, 0.5f, 0.25f), 48, 24),
            "cylinder" => builder.Cylinder(0.5f, 0.5f, 2f, 64),
            "cone" => builder.Cylinder(0.5f, 0f, 2f, 64),
            "capsule" => builder.Capsule(0.3f, 2f, 64, 16),
            "torus" => builder.Torus(1f, 0.2f, 64, 24),
            "lathe, closed" => builder.Lathe([new(0f, 0f), new(1f, 0f), new(1f, 1f), new(0f, 1f)], 96),
            "loft, square, capped" => builder.Loft([new(-0.25f, -0.25f), new(0.25f, -0.25f), new(0.25f, 0.25f), new(-0.25f, 0.25f)],
                [new(Vector3.Zero, 1f), new(Vector3.UnitY, 1f), new(3f * Vector3.UnitY, 1f)]),
            "loft, bent and pinched" => builder.Loft(Curves.Circle(0.1f, 10),
                [new(Vector3.Zero, 1f), new(new Vector3(0f, 0.3f, 0.1f), 1.2f, 20f), new(new Vector3(0.2f, 0.5f, 0.3f), 0.8f, 40f), new(new Vector3(0.5f, 0.6f, 0.3f), 0f)]),
            "tube along a curve" => builder.Tube(Curves.ThroughPoints([Vector3.Zero, new(0f, 1f, 0f), new(1f, 1.5f, 0.5f), new(1.5f, 1f, 1f)]), 0.1f, 0.05f),
            "extruded star" => builder.Extrude(Curves.Star(5, 1f, 0.45f), 0.3f),
            "extruded ring, bevelled" => builder.Extrude(Curves.Circle(1f, 32), 0.4f, 0.1f, 3, Curves.Circle(0.5f, 24)),
            "mirrored box" => builder.Push(Vector3.Zero, scale: new Vector3(-1f, 1f, 1f)).Box(new Vector3(1f, 2f, 3f)),
            _ => throw new ArgumentException(shape),
        };
        return builder.ToMesh(shape);
    }

    /// <summary>
    /// Adds a core shrunk by r on each side, six slabs of thickness r, edge quarters that join into
    /// three full cylinders, and corners that join into one ball. For (1, 2, 3) and r = 0.2 that is
    /// 2.496 + 2.672 + 0.603 + 0.034, about 5.80. It holds while r is at most half the shortest
    /// side.
    /// </summary>
    private static float RoundedBoxVolume(Vector3 size, float r)
    {
        var core = size - new Vector3(2f * r);
        return core.X * core.Y * core.Z + 2f * r * (core.X * core.Y + core.Y * core.Z + core.Z * core.X)
            + Pi * r * r * (core.X + core.Y + core.Z) + 4f / 3f * Pi * r * r * r;
    }
}

internal sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
{
    public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

    /// <summary>
    /// Two vectors within the tolerance count as equal and so must share a hash code; a constant is
    /// the simple way to ensure that.
    /// </summary>
    public int GetHashCode(Vector3 vector) => 0;
}

internal sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
{
    public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

    /// <summary>
    /// Constant for the same reason as in Vector3Comparer: nearby vectors that compare equal may
    /// not hash apart.
    /// </summary>
    public int GetHashCode(Vector2 vector) => 0;
}
