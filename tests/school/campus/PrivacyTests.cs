/*
 * Checks two sets of volumes in the loaded campus: the toilet stalls, which must block sight, and
 * the pool's trigger boxes, which must nest. Each test loads its own host through CampusFixture,
 * looks nodes up by path, and then asks the physics or the colliders' bounds directly. Neither
 * test steps the host itself, so a node moved in the scene changes these results at once.
 */
using Tolvane.Engine.Physics3D;

namespace Tolvane.School.Tests.Campus;

public sealed class PrivacyTests
{
    /// <summary>The stalls are shut all round: no line from the mirror's camera or the basins reaches a seat.</summary>
    [Theory]
    [InlineData("/School/Toilet/Toilet01")]
    [InlineData("/School/Toilet/Toilet02")]
    public void NoLineOfSightReachesAStall(string seat)
    {
        using var host = CampusFixture.Load();
        var target = CampusFixture.Require(seat).Position + new Vector3(0f, 0.8f, 0f);
        var basin = CampusFixture.Require("/School/Toilet/Toilet03").Position;
        Vector3[] lookouts =
        [
            CampusFixture.Require("/School/Toilet/MirrorCamera").Position,
            basin + new Vector3(0f, 1.5f, 0f),
            basin + new Vector3(-2f, 3.5f, -1f),
            new(-0.5f, 1.5f, 6.5f),
        ];
        // A hit is the good outcome here: a collider between the eye and the point 0.8 m over the
        // seat blocks the view.
        foreach (var eye in lookouts) Assert.True(Physics.Linecast(eye, target), $"{seat} can be seen from {eye}");
    }

    [Fact]
    public void ThePoolsVolumesNestAndSenseOnTheirOwnLayer()
    {
        using var host = CampusFixture.Load();
        var pool = CampusFixture.Require("/SCHOOL_ALL/pool/poolInTrigger");
        var water = CampusFixture.Require("/SCHOOL_ALL/pool/poolInTrigger/waterCollider");
        var swim = CampusFixture.Require("/SCHOOL_ALL/pool/poolInTrigger/waterCollider/swimCollider");
        var plane = CampusFixture.Require("/SCHOOL_ALL/pool/poolNavMesh");
        Bounds BoundsOf(Node node) => node.Get<BoxCollider>()!.Bounds;
        Assert.True(Contains(BoundsOf(pool), BoundsOf(water)));
        Assert.True(Contains(BoundsOf(water), BoundsOf(swim)));
        foreach (var node in (Node[])[pool, water, swim])
        {
            Assert.True(node.Get<BoxCollider>()!.IsTrigger);
            Assert.NotEqual(0, node.Layer);
        }
        // The basin reaches about a metre above the plane swimmers walk on, which stays above the depth where crouchers drown.
        Assert.InRange(BoundsOf(water).Max.Y - plane.Position.Y, 0.8f, 1.2f);
        Assert.InRange(plane.Position.Y, -0.7f, 0.5f);
        Assert.Equal(0, plane.Layer);
    }

    /// <summary>
    /// Two opposite corners settle it for boxes with sides along the axes; the slight growth keeps
    /// a shared face from failing on rounding.
    /// </summary>
    private static bool Contains(Bounds outer, Bounds inner) => outer.Grown(0.01f).Contains(inner.Min) && outer.Grown(0.01f).Contains(inner.Max);
}
