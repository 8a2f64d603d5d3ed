/*
 * Covers what happens to props that rest on something which moves or copies them: a carrier zone,
 * a conveyor and a pile. Props are placed by their foot, with the pivot 0.5 above it, and get a
 * host step to start. The tests then drag with a finger, call the press methods directly or let
 * time run, and read parent, position and flags to see what became of the prop.
 */
using Tolvane.Engine.Planar;

namespace Tolvane.House.Tests;

public sealed class CarrierTests
{
    private static readonly Vector2 TrayFoot = new(6f, HouseRig.GroundTop);

    /// <summary>A tray standing on the ground with a carrying zone 2 wide and 1 high on top, its surface 0.3 above the zone.</summary>
    private static HoldingObject Tray(HouseRig rig)
    {
        var tray = rig.Prop<GravityObject>(TrayFoot, name: "Tray");
        var zone = new HoldingObject { m_OffsetY = 0.3f, m_Width = 1f };
        tray.Node.AddChild(new Node("Zone") { LocalPosition = new Vector3(0f, 0.8f, -0.05f) }.With(new BoxCollider2D { Size = new Vector2(2f, 1f) }, zone));
        // The zone is returned rather than the tray; callers reach the tray as zone.Node.Parent.
        return zone;
    }

    [Theory]
    [InlineData(0.2f, 0.2f)]
    [InlineData(0.9f, 0.5f)]
    public void AnObjectLetGoOnACarrierStandsOnItsSurfaceAndRidesAlong(float dx, float carriedAt)
    {
        using var rig = new HouseRig();
        var zone = Tray(rig);
        var cup = rig.Prop<GravityObject>(new Vector2(2f, HouseRig.GroundTop), name: "Cup");
        rig.Host.Step();
        var zonePosition = zone.Node.Position;

        rig.Press(cup.Node.Position);
        // Each lerp starts from where the cup is by then, and the last factor of 1 puts the finger
        // exactly on the target. The target is 0.4 low because a dragged prop rides 0.4 above the
        // finger.
        for (var i = 1; i <= 10; i++) rig.MoveTo(Vector3.Lerp(cup.Node.Position, zonePosition + new Vector3(dx, 0f, 0f) - new Vector3(0f, 0.4f, 0f), i / 10f));
        rig.Lift();
        rig.Host.StepSeconds(0.4f);

        Assert.Equal(zone.Node, cup.Node.Parent);
        Assert.True(cup.m_IsHolding);
        // With m_Width 1, 0.2 off centre is kept while 0.9 is drawn in to 0.5. The height is
        // m_OffsetY plus half the cup's height, and the cup sits 0.05 in front of the zone.
        Assert.Equal(new Vector3(zonePosition.X + carriedAt, zonePosition.Y + 0.3f + 0.5f, zonePosition.Z - 0.05f), cup.Node.Position);

        zone.Node.Parent!.Position += Vector3.UnitX;
        Assert.Equal(zonePosition.X + carriedAt + 1f, cup.Node.Position.X, 4);
        rig.Press(cup.Node.Position);
        Assert.Equal(rig.Floor(0), cup.Node.Parent);
        Assert.False(cup.m_IsHolding);
    }

    [Fact]
    public void AMovingCarrierOrItselfIsNeverTaken()
    {
        using var rig = new HouseRig();
        var zone = Tray(rig);
        var cup = rig.Prop<GravityObject>(new Vector2(2f, HouseRig.GroundTop), name: "Cup");
        rig.Host.Step();
        var tray = zone.Node.Parent!.Get<GravityObject>()!;
        cup.SetPressed(true);
        tray.SetPressed(true);

        // Both props are pressed, so the refusals below come from the candidate being the tray
        // itself or from the tray being dragged or falling.
        Assert.True(zone.CanAddObject(cup.Node));
        Assert.False(zone.CanAddObject(tray.Node));
        tray.m_IsDraggable = true;
        Assert.False(zone.CanAddObject(cup.Node));
        (tray.m_IsDraggable, tray.m_IsFalling) = (false, true);
        Assert.False(zone.CanAddObject(cup.Node));
    }

    [Fact]
    public void AConveyorMovesWhatLiesOnItButNotWhatAFingerHoldsAndFallsSilentWhenEmpty()
    {
        using var rig = new HouseRig();
        var belt = new TriggerDrag();
        rig.Floor(0).AddChild(new Node("Belt") { Position = new Vector3(6f, 3f, 0f) }.With(new BoxCollider2D { Size = new Vector2(6f, 2f) }, belt));
        var loose = rig.Prop<GravityObject>(new Vector2(7f, 2.5f), p => p.m_CanOrder = false, name: "Loose");
        // No finger touches this prop; m_CanBeDraggingByTriggers set to false is what keeps the
        // belt from moving it.
        var held = rig.Prop<GravityObject>(new Vector2(5f, 2.5f), p => (p.m_CanOrder, p.m_CanBeDraggingByTriggers) = (false, false), name: "Held");
        rig.Host.MarkSounds();

        rig.Host.StepSeconds(1f);

        Assert.Equal(7f - 1f, loose.Node.Position.X, 1);
        Assert.Equal(5f, held.Node.Position.X);
        Assert.Equal(["CashSlide"], rig.Host.SoundsSinceMark.Distinct());
        // The belt covers x 3 to 9, so at 20 the prop has left it and the sound source must go.
        loose.Node.Position = new Vector3(20f, 3f, 0f);
        rig.Host.StepSeconds(0.1f);
        Assert.Empty(belt.m_DraggingObjects);
        Assert.False(belt.m_Source.Exists());
    }

    [Fact]
    public void APileLeavesACopyOfWhatIsTakenAndKeepsOnlyTheNewestTaken()
    {
        using var rig = new HouseRig();
        var shelf = rig.Floor(0).AddChild(new Node("Fruit").With(new ObjectInstanceLimiter { m_MaxCount = 2 }));
        var apple = rig.Prop<ObjectInstanceCreator>(new Vector2(4f, HouseRig.GroundTop), p => p.m_CanOrder = false, name: "Apple");
        apple.Node.SetParent(shelf);
        rig.Host.Step();
        var taken = new List<Node>();

        for (var i = 0; i < 3; i++)
        {
            // The copy left by a take is the last child, so each round takes a fresh apple.
            var top = shelf.Children.ToList().Last();
            taken.Add(top);
            top.Get<ObjectInstanceCreator>()!.ActionDown(Vector3.Zero);
            rig.Host.Step();
        }
        // Pressing an apple that was already taken adds no copy: two kept by the limit and one
        // fresh make 3.
        taken[2].Get<ObjectInstanceCreator>()!.ActionDown(Vector3.Zero);
        rig.Host.Step();

        Assert.False(taken[0].Exists());
        Assert.All(taken.Skip(1), t => Assert.True(t.Exists() && t.Get<ObjectInstanceCreator>()!.m_Dublicated));
        Assert.Equal(3, shelf.Children.Count);
        Assert.All(shelf.Children.ToList(), c => Assert.Equal("Apple", c.Name));
        Assert.False(shelf.Children.ToList().Last().Get<ObjectInstanceCreator>()!.m_Dublicated);
    }
}
