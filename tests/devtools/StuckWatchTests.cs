using Tolvane.DevTools.Soak;
using Tolvane.Engine.Physics3D;

namespace Tolvane.DevTools.Tests;

/// <summary>The watch finds bodies lost from the map, once each, and leaves those in their place alone.</summary>
public sealed class StuckWatchTests
{
    [Theory]
    [InlineData(float.NaN, 0f, "not a number")]
    [InlineData(StuckWatch.MapReach + 1f, 0f, "outside the map")]
    [InlineData(0f, StuckWatch.MapFloor - 1f, "outside the map")]
    [InlineData(10f, 0f, null)]
    public void ABodyOffTheMapIsReportedOnce(float x, float y, string? way)
    {
        var catalog = new Catalog();
        catalog.AddScene("Lost", stage => stage.AddChild(new Node("crate") { Position = new Vector3(x, y, 0f) }.With(new Rigidbody { IsKinematic = true })));
        using var run = new SoakRun(catalog, "Lost", seed: 1);
        var watch = new StuckWatch();
        for (var i = 0; i < 2; i++)
        {
            watch.Check(run);
            run.Step();
        }
        Assert.Equal(way is null ? 0 : 1, run.Stuck);
        if (way is not null) Assert.Contains($"{way}: body /crate", Assert.Single(run.Faults));
    }
}
