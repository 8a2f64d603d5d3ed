/*
 * Takes toys through a gift machine: wrapped into a box, carried out on the belt, and released
 * when the box is tapped. A toy arrives either by being dropped on the machine or through
 * CreateGift, which skips the drop for tests that only need a box. While wrapped, the toy is a
 * hidden child of its box, and the box remembers the scale to give back. The last test adds a cash
 * machine, whose limit on loose notes can destroy the contents from outside.
 */
using Tolvane.Engine.Planar;
using Tolvane.Engine.Rendering;
using Tolvane.House.Props;

namespace Tolvane.House.Tests.Props;

public sealed class GiftTests
{
    /// <summary>
    /// The belt carries a box 0.7 units along X; each entry of Offsets moves the end of that ride
    /// further out.
    /// </summary>
    private static readonly Vector3 SlideFrom = new(0.5f, -0.3f, -0.1f), SlideTo = new(1.2f, -0.3f, -0.1f);
    private static readonly List<Vector3> Offsets = [Vector3.Zero, new(0.5f, 0f, 0f), new(1f, 0f, 0f)];
    private static readonly List<Color> Papers = [Color.Hex(0xFF0000), Color.Hex(0x00FF00), Color.Hex(0x0000FF)];

    /// <summary>A machine with its mouth on top, a belt that is off and a hidden box template with a ribbon.</summary>
    private static GiftMashine Machine(HouseRig rig)
    {
        var machine = rig.Prop<GiftMashine>(new Vector2(6f, HouseRig.GroundTop), m => m.m_Offsets = Offsets, name: "Machine");
        machine.Node.AddChild(new Node("MovePosition") { LocalPosition = new Vector3(0f, 0.6f, -0.2f) });
        machine.Node.AddChild(new Node("Track").With(new MaterialOffsetAnimation { m_XSpeed = 1f, Enabled = false }));
        var box = machine.Node.AddChild(new Node("GiftBox") { LocalPosition = SlideFrom }.With(
            new SpriteRenderer(), new BoxCollider2D { Size = new Vector2(0.5f, 0.5f) }, new ObjectBottom { m_Center = new Vector3(0f, -0.25f, 0f) },
            new TweenLocalPosition { From = SlideFrom, To = SlideTo, Duration = 2f, Enabled = false },
            new GiftBox { m_BoxColors = Papers }, new ArmsUpMount()));
        box.AddChild(new Node("Ribbon").With(new SpriteRenderer()));
        // Hidden because it is only the pattern for new boxes.
        box.Hide();
        rig.Host.Step();
        return machine;
    }

    private static GravityObject Toy(HouseRig rig, float x = 2f)
    {
        // A sound of its own lets the tests tell the toy's landing from the machine's noises.
        var toy = rig.Prop<GravityObject>(new Vector2(x, HouseRig.GroundTop), t => t.m_DropSound = SoundType.DropWood, name: "Toy");
        // An unusual scale, so that losing it during wrapping would be noticed.
        toy.Node.LocalScale = new Vector3(1.5f, 1.5f, 1f);
        rig.Host.Step();
        return toy;
    }

    /// <summary>
    /// Works only while the toy is wrapped, when its parent is the box.
    /// </summary>
    private static GiftBox BoxOf(GravityObject toy) => toy.Node.Parent!.Get<GiftBox>()!;

    [Fact]
    public void AToyLetGoOnTheMachineIsWrappedAndItsBoxRidesOutOnTheBelt()
    {
        using var rig = new HouseRig();
        var machine = Machine(rig);
        var toy = Toy(rig);
        rig.DropOn(toy.Node, machine.Node.Position);
        rig.Host.MarkSounds();

        // The toy is still on its way at this point, so its landing must not have been heard yet.
        rig.Host.StepSeconds(0.15f);
        Assert.DoesNotContain("DropWood", rig.Host.SoundsSinceMark);
        rig.Host.StepSeconds(1.2f);
        Assert.Equal(["DropWood", "GiftMashine1"], rig.Host.SoundsSinceMark);
        var box = BoxOf(toy);
        Assert.False(toy.Node.Shown);
        Assert.Equal(new Vector3(1.5f, 1.5f, 1f), box.m_Scale);
        Assert.Equal(machine.Node, box.Node.Parent);
        Assert.True(machine.m_Track!.Enabled);

        // Outlasts the box's 2 s slide; the belt has to stop once the box has arrived.
        rig.Host.StepSeconds(2.6f);
        Assert.False(machine.m_Track.Enabled);
        Assert.Equal(SlideTo, box.Node.LocalPosition);

        // Pressing the box is enough to free it from the machine and hand it to the floor.
        rig.Press(box.Node.Position);
        Assert.Equal(rig.Floor(0), box.Node.Parent);
        rig.Lift();
    }

    [Fact]
    public void EachNewBoxTakesTheNextSlotInTurn()
    {
        using var rig = new HouseRig();
        var machine = Machine(rig);
        var ends = new List<Vector3>();
        for (var i = 0; i < 4; i++)
        {
            // The end of the slide is set on creation, so it can be read without waiting for any
            // ride.
            var box = machine.CreateGift(Toy(rig, 1f + i).Node, Vector3.One)!;
            ends.Add(box.Node.Get<TweenLocalPosition>()!.To);
        }

        // Three offsets serve four boxes, so the fourth starts again at the first slot.
        Assert.Equal([SlideTo, SlideTo + Offsets[1], SlideTo + Offsets[2], SlideTo], ends);
    }

    /// <summary>
    /// The flags are held, content gone and opens. Only being held keeps the box shut; a box whose
    /// toy has been destroyed still opens.
    /// </summary>
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, true)]
    public void ATappedBoxSwellsAndLetsItsToyFallOutAtItsOldSizeUnlessADollHoldsIt(bool held, bool contentGone, bool opens)
    {
        using var rig = new HouseRig();
        var machine = Machine(rig);
        var toy = Toy(rig);
        var box = machine.CreateGift(toy.Node, new Vector3(1.5f, 1.5f, 1f))!;
        // Lets the slide finish first, so that the tween no longer moves the box when it is placed
        // by hand.
        rig.Host.StepSeconds(2.6f);
        box.Node.SetParent(rig.Floor(0));
        // Raised by one unit to give the toy room for the fall of more than 0.5 checked at the
        // end.
        box.Node.Position += Vector3.UnitY;
        var boxY = box.Node.Position.Y;
        box.Node.Get<ArmsUpMount>()!.m_IsMounted = held;
        if (contentGone) toy.Node.Destroy();
        rig.Host.Step();
        rig.Host.MarkSounds();

        box.ActionClick(Vector3.Zero);
        rig.Host.StepSeconds(0.2f);
        // Caught in the middle of the swelling; 0.3 s later the box is gone.
        Assert.Equal(opens, box.Node.LocalScale.X > 1.1f);
        rig.Host.StepSeconds(0.3f);

        Assert.Equal(opens, !box.Node.Exists());
        // Only the first sound is compared, since the freed toy may add its own.
        Assert.Equal(opens ? ["GiftBoxPopUp"] : [], rig.Host.SoundsSinceMark.Take(1));
        if (!opens || contentGone) return;
        Assert.True(toy.Node.Shown);
        Assert.Equal(rig.Floor(0), toy.Node.Parent);
        Assert.Equal(new Vector3(1.5f, 1.5f, 1f), toy.Node.LocalScale);
        Assert.True(toy.m_UseGravity);
        rig.Host.StepSeconds(1f);
        Assert.True(toy.Node.Position.Y < boxY - 0.5f);
        Assert.Contains("DropWood", rig.Host.SoundsSinceMark);
    }

    [Fact]
    public void ABoxAndItsRibbonNeverShareAColour()
    {
        using var rig = new HouseRig();
        var machine = Machine(rig);
        var box = machine.CreateGift(Toy(rig).Node, Vector3.One)!;
        var seen = new HashSet<Color>();
        // Each showing picks the colours anew. Thirty rounds make it very unlikely that one of the
        // three papers never turns up, provided they are drawn evenly.
        for (var i = 0; i < 30; i++)
        {
            box.Node.Hide();
            box.Node.Show();
            var paper = box.Node.Get<SpriteRenderer>()!.Color;
            Assert.NotEqual(paper, box.Node.Children[0].Get<SpriteRenderer>()!.Color);
            seen.Add(paper);
        }
        Assert.Equal(3, seen.Count);
    }

    [Fact]
    public void ThingsThatMayNotBeWrappedAreLeftAlone()
    {
        using var rig = new HouseRig();
        var machine = Machine(rig);
        var toy = Toy(rig);
        // The drop is the same as in the successful case, so only this flag can keep the toy from
        // being wrapped.
        toy.m_CanMakeGift = false;
        rig.DropOn(toy.Node, machine.Node.Position);
        rig.Host.StepSeconds(2f);

        Assert.Equal(rig.Floor(0), toy.Node.Parent);
        Assert.True(toy.Node.Shown);
    }

    [Fact]
    public void APrintedNoteThatTheCashMachineTakesBackWhileWrappedLeavesAnEmptyBoxThatStillPops()
    {
        using var rig = new HouseRig();
        var machine = Machine(rig);
        var atm = rig.Prop<ATM>(new Vector2(9f, HouseRig.GroundTop), name: "ATM");
        atm.Node.AddChild(new Node("Money") { LocalPosition = new Vector3(-1f, -0.3f, 0f), Tag = CashDrawer.MoneyTag }
            .With(new ObjectBottom(), new BoxCollider2D { Size = new Vector2(0.6f, 0.3f) }, new MoneyMountOnly(), new ArmsUpMount())).Hide();
        rig.Host.Step();
        var note = atm.CreateMoney()!;
        rig.Host.Step();
        var box = machine.CreateGift(note.Node, Vector3.One)!;
        // With the wrapped note that is one more than the limit. The note still counts as loose
        // inside its box, and as the oldest it is the one destroyed.
        for (var i = 0; i < ATM.MaxLooseNotes; i++) atm.CreateMoney();
        rig.Host.Step();
        Assert.False(note.Node.Exists());
        rig.Host.MarkSounds();

        box.ActionClick(Vector3.Zero);
        rig.Host.StepSeconds(0.5f);

        Assert.False(box.Node.Exists());
        // Nothing is left to fall out, so the pop is the only sound.
        Assert.Equal(["GiftBoxPopUp"], rig.Host.SoundsSinceMark);
    }
}
