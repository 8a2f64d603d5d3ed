/*
 * Checks how Polygon.Triangulate cuts outlines with holes into triangles, and the shapes that
 * Curves makes as outlines. Each row of Outlines gives a shape and its expected area, and the main
 * test compares the triangles with it by index range, winding, total area and position. Curved
 * outlines are tested by their own signed area, which TriangleArea must then reproduce from the
 * triangles. Points and Inside are small helpers that depend on none of the code under test.
 */
using Tolvane.Engine.Modelling;
using Xunit;

namespace Tolvane.Engine.Tests.Modelling;

public sealed class PolygonTests
{
    /// <summary>Outlines, their holes, and the area the triangles must cover.</summary>
    public static TheoryData<string, Vector2[], Vector2[][], float> Outlines => new()
    {
        { "square", Points(0, 0, 2, 0, 2, 2, 0, 2), [], 4f },
        { "square, clockwise", Points(0, 0, 0, 2, 2, 2, 2, 0), [], 4f },
        { "L, concave", Points(0, 0, 3, 0, 3, 1, 1, 1, 1, 3, 0, 3), [], 5f },
        { "comb of reflex teeth", Points(0, 0, 5, 0, 5, 3, 4, 3, 4, 1, 3, 1, 3, 3, 2, 3, 2, 1, 1, 1, 1, 3, 0, 3), [], 11f },
        { "collinear points along the edges", Points(0, 0, 1, 0, 2, 0, 3, 0, 3, 1, 3, 2, 1.5f, 2, 0, 2, 0, 1), [], 6f },
        { "repeated points and a closing repeat", Points(0, 0, 2, 0, 2, 0, 2, 2, 0, 2, 0, 0), [], 4f },
        { "spike that doubles back on itself", Points(0, 0, 2, 0, 2, 1, 3, 1, 2, 1, 2, 2, 0, 2), [], 4f },
        { "star", Curves.Star(5, 1f, 0.4f), [], Polygon.SignedArea(Curves.Star(5, 1f, 0.4f)) },
        { "square with a hole", Points(0, 0, 4, 0, 4, 4, 0, 4), [Points(1, 1, 3, 1, 3, 3, 1, 3)], 12f },
        { "square with two holes, one clockwise", Points(0, 0, 6, 0, 6, 3, 0, 3), [Points(1, 1, 2, 1, 2, 2, 1, 2), Points(4, 1, 4, 2, 5, 2, 5, 1)], 16f },
        { "hole beside a notch", Points(0, 0, 4, 0, 4, 4, 2.5f, 4, 2.5f, 2.5f, 1.5f, 2.5f, 1.5f, 4, 0, 4), [Points(0.5f, 0.5f, 3.5f, 0.5f, 3.5f, 1.5f, 0.5f, 1.5f)], 16f - 1.5f - 3f },
        { "all on one line", Points(0, 0, 1, 1, 2, 2, 3, 3), [], 0f },
        { "two points", Points(0, 0, 1, 0), [], 0f },
        { "one point repeated", Points(1, 1, 1, 1, 1, 1), [], 0f },
        { "degenerate hole is ignored", Points(0, 0, 2, 0, 2, 2, 0, 2), [Points(0.5f, 0.5f, 1, 1, 1.5f, 1.5f)], 4f },
    };

    [Theory]
    [MemberData(nameof(Outlines))]
    public void TrianglesCoverExactlyTheOutlineLessItsHoles(string name, Vector2[] outline, Vector2[][] holes, float area)
    {
        var triangles = Polygon.Triangulate(outline, holes);
        // Triangle indices count through the outline first and then through each hole in turn, so
        // the points are joined in that same order.
        var points = outline.Concat(holes.SelectMany(hole => hole)).ToArray();

        Assert.Equal(0, triangles.Length % 3);
        Assert.All(triangles, index => Assert.InRange(index, 0, points.Length - 1));
        var areas = Enumerable.Range(0, triangles.Length / 3)
            .Select(t => Polygon.SignedArea([points[triangles[3 * t]], points[triangles[3 * t + 1]], points[triangles[3 * t + 2]]])).ToArray();
        // Signed area is positive for anticlockwise corners, so this rejects both flipped
        // triangles and slivers of zero area. Shapes with no area must therefore yield no
        // triangles at all.
        Assert.All(areas, a => Assert.True(a > 0f, $"{name}: a triangle runs clockwise or is empty ({a})"));
        Assert.Equal(area, areas.Sum(), 1e-3f);
        for (var t = 0; t < areas.Length; t++)
        {
            // A matching total could still hide a triangle outside the outline balanced by a gap
            // within it, so each centroid is also tested for position.
            var centre = (points[triangles[3 * t]] + points[triangles[3 * t + 1]] + points[triangles[3 * t + 2]]) / 3f;
            Assert.True(Inside(centre, outline) && !holes.Any(hole => Inside(centre, hole)), $"{name}: triangle {t} lies outside");
        }
    }

    [Theory]
    [InlineData(0f, 4)]
    [InlineData(0.25f, 4)]
    [InlineData(0.5f, 6)]
    public void RoundedRectanglesRunAnticlockwiseWithTheRightArea(float radius, int steps)
    {
        var outline = Curves.RoundedRectangle(new Vector2(2f, 1f), radius, steps);

        // Rounding a corner removes a square of side r less a quarter disc, and four of them
        // remove (4 - pi) * r * r. For r = 0.5 the 2 by 1 rectangle keeps about 1.785. The
        // tolerance covers arcs made of straight pieces.
        var exact = 2f - (4f - MathF.PI) * radius * radius;
        Assert.Equal(exact, Polygon.SignedArea(outline), 0.02f);
        Assert.All(outline, point => Assert.True(MathF.Abs(point.X) <= 1.0001f && MathF.Abs(point.Y) <= 0.5001f));
        Assert.Equal(Polygon.SignedArea(outline), TriangleArea(outline), 1e-4f);
    }

    [Fact]
    public void PleatsFoldInAndOutOfTheRadius()
    {
        var outline = Curves.Pleated(1f, pleats: 12, depth: 0.05f);

        // Twelve pleats at four points each make 48, with radii running from 1 - 0.05 to 1 + 0.05.
        Assert.Equal(48, outline.Length);
        Assert.Equal(0.95f, outline.Min(point => point.Length()), 1e-4f);
        Assert.Equal(1.05f, outline.Max(point => point.Length()), 1e-3f);
        Assert.True(Polygon.SignedArea(outline) > 0f);
        Assert.Equal(Polygon.SignedArea(outline), TriangleArea(outline), 1e-4f);
    }

    [Fact]
    public void TheCallersOutlinesAreLeftAsTheyWere()
    {
        // The hole runs anticlockwise like the outline around it, so code that turned it round in
        // place would change this array and fail the comparison.
        var hole = Points(1, 1, 3, 1, 3, 3, 1, 3);
        var copy = hole.ToArray();

        Polygon.Triangulate(Points(0, 0, 4, 0, 4, 4, 0, 4), hole);
        new MeshBuilder().Extrude(Points(0, 0, 4, 0, 4, 4, 0, 4), 1f, 0f, 0, hole);

        Assert.Equal(copy, hole);
    }

    /// <summary>
    /// Areas are summed with their signs, so a flipped triangle lowers the total instead of hiding
    /// in it.
    /// </summary>
    private static float TriangleArea(Vector2[] outline)
    {
        var triangles = Polygon.Triangulate(outline);
        return Enumerable.Range(0, triangles.Length / 3).Sum(t => Polygon.SignedArea([outline[triangles[3 * t]], outline[triangles[3 * t + 1]], outline[triangles[3 * t + 2]]]));
    }

    private static Vector2[] Points(params float[] xy) => [.. Enumerable.Range(0, xy.Length / 2).Select(i => new Vector2(xy[2 * i], xy[2 * i + 1]))];

    /// <summary>
    /// Counts how many edges a ray towards +x crosses; an odd count means inside. For (1, 1) in a
    /// square from (0, 0) to (2, 2), only the edge at x = 2 lies to the right, so the flag flips
    /// once and the result is true.
    /// </summary>
    private static bool Inside(Vector2 point, Vector2[] outline)
    {
        var inside = false;
        // j trails i by one and starts at the last point, so the closing edge is tested too.
        for (int i = 0, j = outline.Length - 1; i < outline.Length; j = i++)
        {
            var (a, b) = (outline[i], outline[j]);
            // The ends must lie on different sides of the point's height, which counts a shared
            // corner once and skips level edges before the division by b.Y - a.Y could be by zero.
            if (a.Y > point.Y != b.Y > point.Y && point.X < (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
        }
        return inside;
    }
}
