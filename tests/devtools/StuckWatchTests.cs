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

    /// <summary>
    /// A fallen person slumped sitting against a fence: the hips rest on the ground, and the person's own body, held at
    /// the standing height below them, hangs under it with no shape to rest on. It is watched for its place only; a
    /// solid thing held up in the air is still found hanging, and a held one off the map still lost.
    /// </summary>
    [Theory]
    [InlineData(0.2f, -0.6f, false, null)]
    [InlineData(7f, 6f, true, "hanging in the air: body /held")]
    [InlineData(StuckWatch.MapFloor - 1f, StuckWatch.MapFloor - 1.8f, false, "outside the map: body /held")]
    public void ABodyHeldByAJointIsJudgedByItsOwnShape(float holderY, float heldY, bool heldIsSolid, string? fault)
    {
        var catalog = new Catalog();
        catalog.AddScene("Held", stage =>
        {
            stage.AddChild(new Node("ground") { Position = new Vector3(0f, -0.25f, 0f) }.With(new BoxCollider { Size = new Vector3(20f, 0.5f, 20f) }));
            // Resting on the ground the holder is a hip, with a shape; up in the air it is a hand, without one.
            var onGround = holderY < 1f && holderY > 0f;
            var holder = stage.AddChild(new Node("holder") { Position = new Vector3(0f, holderY, 0f) })
                .With(new Rigidbody { Mass = 10f, IsKinematic = !onGround });
            if (onGround) holder.Add(new BoxCollider { Size = new Vector3(0.4f) });
            var held = stage.AddChild(new Node("held") { Position = new Vector3(0f, heldY, 0f) }).With(new Rigidbody { Mass = 1f });
            if (heldIsSolid) held.Add(new BoxCollider { Size = new Vector3(0.3f) });
            held.Add(new FixedJoint { ConnectedBody = holder.Get<Rigidbody>() });
        });
        using var run = new SoakRun(catalog, "Held", seed: 1);
        var watch = new StuckWatch();
        run.StepSeconds(2f);
        for (var i = 0; i < 3; i++)
        {
            watch.Check(run);
            run.StepSeconds(1f);
        }
        var heldFaults = run.Faults.Where(report => report.Contains("/held")).ToList();
        if (fault is null) Assert.Empty(heldFaults);
        else Assert.Contains(fault, Assert.Single(heldFaults));
    }
}
