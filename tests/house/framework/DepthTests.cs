/*
 * Pins down how a position becomes a draw depth and how it is kept within a floor. World points go
 * to GetOrderedPosition, on a prop or on the app's shared orderer, after one step has let the prop
 * start. A prop's depth is taken from its foot, 0.5 below the pivot, and a lower z lies further in
 * front.
 */
namespace Tolvane.House.Tests;

public sealed class DepthTests
{
    [Theory]
    [InlineData(0f, 0f, ZLayer.Idle, -14f)]
    [InlineData(24f, 6.75f, ZLayer.Idle, 0f)]
    [InlineData(12f, 3.375f, ZLayer.Idle, -7f)]
    [InlineData(12f, 3.375f, ZLayer.Selected, -12f)]
    [InlineData(6f, 0f, ZLayer.Idle, -13f)]
    [InlineData(18f, 0f, ZLayer.Idle, -11f)]
    public void DepthComesFromTheFootsPlaceInTheFloor(float footX, float footY, ZLayer layer, float z)
    {
        using var rig = new HouseRig();
        var prop = rig.Prop<OrderedObject>(new Vector2(12f, 3f), collider: false);
        rig.Host.Step();

        // On Idle, z is -10 * (1 - y / 6.75) - 4 * (1 - x / 24) for the foot: at (6, 0) that is
        // -10 - 3 = -13. Selected lies 5 further in front.
        var placed = prop.GetOrderedPosition(new Vector3(footX, footY + 0.5f, 5f), layer, 0);

        Assert.Equal(new Vector3(footX, footY + 0.5f, z), placed);
    }

    [Fact]
    public void AColliderIsKeptInsideTheFloorAndFloorsAreFoundByPlace()
    {
        using var rig = new HouseRig();
        var prop = rig.Prop<OrderedObject>(new Vector2(12f, 3f), floor: 1);
        // With -1 here and in the call below, the floor has to come from the position.
        prop.m_PFloor = -1;
        rig.Host.Step();

        // Floor 1 starts at y 7.25; the 1 by 1 collider centred on the pivot keeps the pivot half a unit inside.
        var placed = prop.GetOrderedPosition(new Vector3(0.2f, 7.3f, 0f), ZLayer.Idle, -1);

        Assert.Equal(1, prop.m_Floor);
        Assert.Equal(0.5f, placed.X, 4);
        Assert.Equal(7.75f, placed.Y, 4);
    }

    [Fact]
    public void TheObjectsOwnFloorWinsOverTheOneItIsToldAndPlainPointsAreClamped()
    {
        using var rig = new HouseRig();
        var prop = rig.Prop<OrderedObject>(new Vector2(12f, 3f));
        rig.Host.Step();

        var placed = prop.GetOrderedPosition(new Vector3(12f, 3.5f, 0f), ZLayer.Idle, 2);
        // A plain point has no foot or collider: (30, -4) is clamped to (24, 0), which gives -10 -
        // 0.
        var plain = rig.App.m_Zorder!.GetOrderedPosition(new Vector3(30f, -4f, 9f), ZLayer.Idle, 0);

        Assert.Equal(3.5f, placed.Y);
        Assert.Equal(-10f * (1f - 3f / 6.75f) - 2f, placed.Z, 4);
        Assert.Equal(new Vector3(24f, 0f, -10f), plain);
    }

    [Theory]
    [InlineData(true, -10f * (1f - 3f / 6.75f) - 2f)]
    [InlineData(false, 0f)]
    public void StartUpOrdersOnlyObjectsThatDoNotFallIntoPlace(bool dontUseGravityOnStart, float z)
    {
        using var rig = new HouseRig();
        var prop = rig.Prop<OrderedObject>(new Vector2(12f, 3f), p => p.m_DontUseGravityOnStart = dontUseGravityOnStart);

        rig.Host.Step();

        Assert.Equal(z, prop.Node.Position.Z, 4);
    }
}
