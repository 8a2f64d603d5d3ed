/*
 * Tests the mesh tools with small outlines whose areas and corners can be worked out by hand.
 * Builder turns a flat list of x, y pairs into marker nodes under a PolygonBuilding, and the tests
 * then triangulate, round, trace or remap those markers and read the result from the node's
 * renderers. Subdivision and the four-marker quad builder are checked on their own meshes. Front
 * faces run clockwise in the XY plane throughout, so correct triangles have a negative signed
 * area.
 */
using Tolvane.Engine.Modelling;
using Tolvane.Engine.Rendering;

namespace Tolvane.House.Tests;

public sealed class PolygonToolTests
{
    /// <summary>
    /// Each row holds a name, the corners as x, y pairs and the expected area. The L is a 3 by 1
    /// foot plus a 1 by 2 upright, 3 + 2 = 5; the repeated corner leaves a 4 by 3 right triangle,
    /// 6. The last two rows enclose nothing and must give no covered area instead of an error.
    /// </summary>
    public static TheoryData<string, float[], float> Outlines => new()
    {
        { "square", [0, 0, 2, 0, 2, 2, 0, 2], 4f },
        { "concave L", [0, 0, 3, 0, 3, 1, 1, 1, 1, 3, 0, 3], 5f },
        { "clockwise arrow", [0, 0, 0, 4, 4, 2, 2, 2, 2, 1, 1, 2], 5.5f },
        { "collinear edge points", [0, 0, 1, 0, 2, 0, 3, 0, 3, 2, 2, 2, 0, 2, 0, 1], 6f },
        { "repeated corner", [0, 0, 4, 0, 4, 0, 4, 3], 6f },
        { "all on a line", [0, 0, 1, 1, 2, 2, 3, 3], 0f },
        { "two points", [0, 0, 5, 5], 0f },
    };

    [Theory]
    [MemberData(nameof(Outlines))]
    public void TheMeshCoversTheOutlineWithUnsharedClockwiseTrianglesAndSpanningUvs(string name, float[] xy, float area)
    {
        using var host = new HeadlessHost();
        var builder = Builder(xy);
        builder.CreateMesh(builder.m_GroundVertexes);

        var mesh = builder.Node.Require<MeshRenderer>().Mesh!;
        var triangles = mesh.Slots[0];
        // No vertex is shared between triangles, so there are as many positions as indices and the
        // indices simply count up.
        Assert.Equal(triangles.Length, mesh.Positions.Length);
        var covered = 0f;
        for (var k = 0; k < triangles.Length; k += 3)
        {
            Assert.Equal([k, k + 1, k + 2], triangles[k..(k + 3)]);
            // Clockwise triangles have a negative signed area, so subtracting each one adds up the
            // positive area covered.
            var signed = Polygon.SignedArea([Flat(mesh.Positions[k]), Flat(mesh.Positions[k + 1]), Flat(mesh.Positions[k + 2])]);
            Assert.True(signed < 0f, $"{name}: triangle {k / 3} runs anticlockwise");
            covered -= signed;
        }
        Assert.Equal(area, covered, 1e-4f);
        // Min and Max throw on an empty sequence, so outlines without area stop before the UV
        // checks.
        if (area == 0f) return;
        Assert.Equal(0f, mesh.Uvs.Min(uv => uv.X), 1e-5f);
        Assert.Equal(1f, mesh.Uvs.Max(uv => uv.Y), 1e-5f);
    }

    /// <summary>
    /// Uses a right triangle with its corners at (0, 0), (4, 0) and (0, 3). Each corner is replaced
    /// by three markers, its softened point and one point an offset of 1 along either edge, which
    /// makes 3 × 3 = 9.
    /// </summary>
    [Fact]
    public void RoundingATriangleMakesNineNamedMarkersAndAClosedTenPointContour()
    {
        using var host = new HeadlessHost();
        var builder = Builder([0, 0, 4, 0, 0, 3]);
        builder.m_Offset = 1f;
        builder.CreateRoundCorners();

        var outline = builder.m_RoundedGroundVertexes;
        Assert.Equal(9, outline.Count);
        // Both sides are sorted as strings, so this checks that the names 0 to 8 are all there
        // without fixing their place in the list.
        Assert.Equal(Enumerable.Range(0, 9).Select(i => i.ToString()).Order(), outline.Select(m => m.Name).Order());
        // Corner 0 at the origin: its point toward corner 2 (0, 3) is held back to the end; the softened point leads.
        Assert.Equal(new Vector3(0f, 1f, 0f), outline[^1].LocalPosition);
        Assert.Equal(new Vector3(0.3f, 0.3f, 0f), outline[0].LocalPosition, new VectorNear());
        Assert.Equal(new Vector3(1f, 0f, 0f), outline[1].LocalPosition);
        // Markers are named by a running count: corner 1 begins with the fourth.
        Assert.Equal("3", outline[2].Name);

        var line = builder.Node.Require("Contour").Require<LineRenderer>();
        // Nine markers plus the first one repeated at the end to close the line.
        Assert.Equal(10, line.Points.Length);
        Assert.Equal(line.Points[0], line.Points[^1]);
        Assert.All(line.Points.ToArray(), p => Assert.Equal(0f, p.Z));
    }

    [Fact]
    public void AContourOfThreeMarkersClosesOnItsFirstAndAnEmptyOneIsRefused()
    {
        using var host = new HeadlessHost();
        var builder = Builder([1, 1, 2, 1, 2, 2]);
        // The builder is moved off the origin to show that the contour keeps the markers' local
        // coordinates: the first point stays (1, 1, 0) and does not become (6, 1, 3).
        builder.Node.LocalPosition = new Vector3(5f, 0f, 3f);
        host.Step();
        var contour = builder.CreateContour(builder.m_GroundVertexes);

        Assert.Equal([new(1f, 1f, 0f), new(2f, 1f, 0f), new(2f, 2f, 0f), new(1f, 1f, 0f)], contour.m_Contour!.Points.ToArray());
        contour.ClearPoints();
        Assert.Throws<InvalidOperationException>(contour.CreateContours);
    }

    [Fact]
    public void CubicMappingRoundsTheUvsOfTwoTrianglesAndOnlyWarnsOtherwise()
    {
        using var host = new HeadlessHost();
        var builder = Builder([0, 0, 3, 0, 3, 2, 0, 2]);
        builder.CreateMesh(builder.m_GroundVertexes);
        var renderer = builder.Node.Require<MeshRenderer>();
        // Six UVs are two unshared triangles. Halves round to the even number: 0.5 goes to 0 and
        // 1.5 to 2, while 2.6 goes to 3 and 0.51 to 1. The -0.5 becomes negative zero, which
        // compares equal to 0.
        renderer.Mesh = renderer.Mesh! with { Uvs = [new(0.5f, 1.5f), new(0.4f, 2.6f), new(1f, 0f), new(0f, 0f), new(1f, 1f), new(-0.5f, 0.51f)] };
        builder.CubicUVMapping();
        Assert.Equal([new(0f, 2f), new(0f, 3f), new(1f, 0f), new(0f, 0f), new(1f, 1f), new(0f, 1f)], renderer.Mesh.Uvs);

        // This quad shares its corners and so has four UVs instead of six. The mapping must leave
        // the very same mesh object in place and log a warning.
        var quad = new Mesh { Positions = new Vector3[4], Normals = new Vector3[4], Uvs = new Vector2[4], Slots = [[0, 1, 2, 0, 2, 3]] };
        renderer.Mesh = quad;
        builder.CubicUVMapping();
        Assert.Same(quad, renderer.Mesh);
        Assert.Contains("Mesh must have 4 vertices! 4", host.Warnings);
    }

    /// <summary>
    /// With n parts along each edge a quad has 2n² triangles and (n + 1)² shared corners: level 3
    /// gives 18 and 16. Levels 5 and 6 both end at n = 6, giving 72 and 49.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 4)]
    [InlineData(2, 8, 9)]
    [InlineData(3, 18, 16)]
    [InlineData(4, 32, 25)]
    [InlineData(5, 72, 49)]
    [InlineData(6, 72, 49)]
    public void SubdividingAQuadSplitsByTheLevelsFactorsAndSharesEdgeCorners(int level, int triangles, int corners)
    {
        var quad = new Mesh
        {
            Positions = [new(0f, 0f, 0f), new(6f, 0f, 0f), new(6f, 6f, 0f), new(0f, 6f, 0f)],
            Normals = [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
            Uvs = [new(0f, 0f), new(1f, 0f), new(1f, 1f), new(0f, 1f)],
            Slots = [[0, 2, 1, 0, 3, 2]],
        };
        var split = MeshHelper.Subdivide(quad, level);

        Assert.Equal(triangles, split.TriangleCount);
        Assert.Equal(corners, split.Positions.Length);
        var area = 0f;
        for (var k = 0; k < split.Slots[0].Length; k += 3)
        {
            var (a, b, c) = (split.Positions[split.Slots[0][k]], split.Positions[split.Slots[0][k + 1]], split.Positions[split.Slots[0][k + 2]]);
            // Half the cross product's Z is the signed area. The 6 by 6 quad is wound clockwise,
            // so the parts must add up to -36; a flipped part would pull the sum towards zero.
            area += Vector3.Cross(b - a, c - a).Z / 2f;
        }
        Assert.Equal(-36f, area, 1e-3f);
        // U runs from 0 to 1 over a width of 6, so each new corner's U must be its X divided by 6.
        for (var i = 0; i < split.Positions.Length; i++) Assert.Equal(split.Positions[i].X / 6f, split.Uvs[i].X, 1e-5f);
    }

    /// <summary>
    /// The two rows are the index orders for either diagonal. Only the first index is compared, 3
    /// or 0, because subdivision replaces the rest.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 3, 1, 0, 3, 2, 1 })]
    [InlineData(true, new[] { 0, 2, 1, 0, 3, 2 })]
    public void TheQuadBuilderSpansItsFourMarkersAlongTheChosenDiagonal(bool mirrored, int[] triangles)
    {
        using var host = new HeadlessHost();
        var cube = Scene.Add(new Node("Quad") { LocalPosition = new Vector3(1f, 1f, 0f) }).Add(new CreateCube { m_MiroredTriangle = mirrored });
        host.Step();
        // The four markers are not set up here; they are in the list once the component has been
        // stepped.
        Assert.Equal(["1", "2", "3", "4"], cube.m_GroundVertexes.Select(m => m.Name));
        cube.CreateMesh();

        var mesh = cube.Node.Require<MeshRenderer>().Mesh!;
        Assert.Equal(72, mesh.TriangleCount);
        Assert.Equal(new Vector3(2f, 0f, 0f), mesh.Positions[1]);
        // Level 1 splits nothing and hands back the same mesh instance, not a copy.
        Assert.Same(mesh, MeshHelper.Subdivide(mesh, 1));
        // The first of the 9 + 4 small triangles sits in the corner of the quad's first triangle.
        Assert.Equal(triangles[0], mesh.Slots[0][0]);
    }

    /// <summary>
    /// Reads xy in pairs, so its length must be even. The markers become children of the builder's
    /// node and join the list in outline order, which the triangulation and the contour follow.
    /// </summary>
    private static PolygonBuilding Builder(float[] xy)
    {
        var builder = Scene.Add(new Node("Polygon")).Add(new PolygonBuilding());
        for (var i = 0; i < xy.Length; i += 2)
        {
            builder.m_GroundVertexes.Add(builder.Node.AddChild(new Node($"Corner{i / 2}") { LocalPosition = new Vector3(xy[i], xy[i + 1], 0f) }));
        }
        return builder;
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    /// <summary>
    /// Allows for float rounding in computed points such as 0.3. Vectors that count as equal must
    /// share a hash code, and near ones cannot be hashed alike by value, hence the constant.
    /// </summary>
    private sealed class VectorNear : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-5f;

        public int GetHashCode(Vector3 v) => 0;
    }
}
