/*
 * Casts half lines at one cube and compares Bounds.IsHitBy with a table of expected hits.
 */
namespace Tolvane.Engine.Tests.Core;

public sealed class BoundsTests
{
    private static readonly Bounds Box = new(new Vector3(-1f), new Vector3(1f));

    /// <summary>
    /// From (-5, -5, 0) along (1, 0.2, 0), x leaves the cube at t = 6 but y enters only at t = 20,
    /// so it misses. Grazing the face y = 1 counts as a hit.
    /// </summary>
    [Theory]
    [InlineData(-5f, 0f, 0f, 1f, 0f, 0f, true)]
    [InlineData(-5f, 0f, 0f, -1f, 0f, 0f, false)]
    [InlineData(-5f, 3f, 0f, 1f, 0f, 0f, false)]
    [InlineData(0f, 0f, 0f, 0f, 1f, 0f, true)]
    [InlineData(-5f, 0.5f, 0.5f, 1f, 0f, 0f, true)]
    [InlineData(-5f, -5f, 0f, 1f, 1f, 0f, true)]
    [InlineData(-5f, -5f, 0f, 1f, 0.2f, 0f, false)]
    [InlineData(-5f, 1f, 0f, 1f, 0f, 0f, true)]
    public void AHalfLineMeetsTheBoxOnlyAhead(float ox, float oy, float oz, float dx, float dy, float dz, bool hits) =>
        Assert.Equal(hits, Box.IsHitBy(new Vector3(ox, oy, oz), new Vector3(dx, dy, dz)));
}
