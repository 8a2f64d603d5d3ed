/*
 * Checks the shop till, its drawer, the scanning of priced goods and the shopping basket on small
 * hand-built scenes. Till builds a Cash with the child nodes the tests rely on and steps once
 * before handing it over; the tests then press, move and lift through the rig, or call ActionClick
 * directly. The drawer's slide and the light's swell take 0.3 seconds, so checks on their end
 * state wait 0.4. The basket test stands apart and uses Zone in place of a doll's hand.
 */
using System.Globalization;
using Tolvane.Engine.Planar;
using Tolvane.Engine.Text;
using Tolvane.House.Props;

namespace Tolvane.House.Tests.Props;

public sealed class TillTests
{
    /// <summary>
    /// Both are local to the till, half a unit apart in height. They serve as the drawer tween's
    /// two ends and as the values the tests compare with, so the two uses cannot drift apart.
    /// </summary>
    private static readonly Vector3 Closed = new(0f, -0.3f, -0.1f);
    private static readonly Vector3 Opened = new(0f, -0.8f, -0.1f);

    /// <summary>A till standing on the ground, its light hidden and its drawer closed under its body.</summary>
    private static Cash Till(HouseRig rig)
    {
        // The drawer is made before the till so that the set-up callback can assign it to
        // m_CashDrawer; the same instance is attached to the Drawer node further down.
        var drawer = new CashDrawer { m_CanOrder = false };
        var till = rig.Prop<Cash>(new Vector2(4f, HouseRig.GroundTop), t => t.m_CashDrawer = drawer, name: "Till");
        till.Node.AddChild(new Node("Text").With(new WorldText()));
        till.Node.AddChild(new Node("Light").With(new TweenScale { From = Vector3.One * 0.5f, To = Vector3.One, Duration = 0.3f, Enabled = false })).Hide();
        till.Node.AddChild(new Node("Drawer") { LocalPosition = Closed }
            .With(new BoxCollider2D { Size = new Vector2(0.8f, 0.3f) }, new TweenLocalPosition { From = Closed, To = Opened, Duration = 0.3f, Enabled = false }, drawer))
            .AddChild(new Node("Reference") { LocalPosition = new Vector3(0f, 0.1f, -0.01f) });
        rig.Host.Step();
        return till;
    }

    private static void Tap(HouseRig rig, Vector3 at)
    {
        rig.Press(at);
        rig.Lift();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATapOnTheTillOrItsDrawerOpensAndClosesTheDrawer(bool onDrawer)
    {
        using var rig = new HouseRig();
        var till = Till(rig);
        var drawer = till.m_CashDrawer!;
        // Worked out anew for each tap, because the open drawer lies half a unit lower than the
        // closed one and a stored point would miss it.
        Vector3 Target() => onDrawer ? drawer.Node.Position : till.Node.Position + new Vector3(0f, 0.3f, 0f);
        rig.Host.MarkSounds();

        Tap(rig, Target());
        rig.Host.StepSeconds(0.4f);
        Assert.Equal(Opened, drawer.Node.LocalPosition);
        Assert.True(till.m_IsOpened && drawer.m_IsOpened);

        Tap(rig, Target());
        rig.Host.StepSeconds(0.4f);
        Assert.Equal(Closed, drawer.Node.LocalPosition);
        Assert.False(till.m_IsOpened || drawer.m_IsOpened);
        Assert.Equal(["CashOpen", "CashClose"], rig.Host.SoundsSinceMark);
    }

    /// <summary>
    /// The price shows in all three rows. The beep and the light need both a drag and more than
    /// half a second since the scene began: 0.6 with a drag gives them, 0.2 with a drag does not,
    /// and 0.6 without a drag does not.
    /// </summary>
    [Theory]
    [InlineData(true, 0.6f, true)]
    [InlineData(true, 0.2f, false)]
    [InlineData(false, 0.6f, false)]
    public void AScannedItemShowsItsPriceButOnlyADraggedOneBeepsAfterTheFirstHalfSecond(bool dragged, float wait, bool beeps)
    {
        var culture = CultureInfo.CurrentCulture;
        // Pinned so that the price reads 1.99 with a point on every machine; the finally block
        // puts the old culture back even when an assertion throws.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            using var rig = new HouseRig();
            var till = Till(rig);
            var milk = rig.Prop<GravityObject>(new Vector2(1.5f, HouseRig.GroundTop), name: "Milk");
            milk.Node.With(new PriceObject());
            rig.Host.StepSeconds(wait);
            rig.Host.MarkSounds();

            if (dragged)
            {
                rig.Press(milk.Node.Position);
                // The start of each Lerp is read again as the milk moves, so the steps are uneven,
                // but the last has i / 5f = 1 and lands on the till itself.
                for (var i = 1; i <= 5; i++) rig.MoveTo(Vector3.Lerp(milk.Node.Position, till.Node.Position, i / 5f));
            }
            else milk.Node.Position = till.Node.Position;
            rig.Host.Step(2);

            Assert.Equal("1.99", till.m_Text!.Text);
            Assert.Equal(beeps, till.m_TriggerLight!.Shown);
            Assert.Equal(beeps, rig.Host.SoundsSinceMark.Contains("CashBeep"));
            if (!beeps) return;
            rig.Host.StepSeconds(0.4f);
            Assert.False(till.m_TriggerLight.Shown);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>
    /// The cup stands on the till's own spot but carries no PriceObject, so the text set by hand
    /// beforehand has to be left as it was.
    /// </summary>
    [Fact]
    public void UnpricedThingsAreNotScanned()
    {
        using var rig = new HouseRig();
        var till = Till(rig);
        till.m_Text!.Text = "";
        rig.Prop<GravityObject>(new Vector2(4f, HouseRig.GroundTop), name: "Cup");
        rig.Host.Step(2);

        Assert.Equal("", till.m_Text.Text);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ANoteLetGoInTheOpenDrawerRidesWithItAndComesOutWholeWhenPressed(bool open)
    {
        using var rig = new HouseRig();
        var till = Till(rig);
        var drawer = till.m_CashDrawer!;
        if (open)
        {
            till.ActionClick(Vector3.Zero);
            rig.Host.StepSeconds(0.4f);
        }
        var note = rig.Prop<GravityObject>(new Vector2(1.5f, HouseRig.GroundTop), name: "Note");
        // The tag marks the note as money for the drawer.
        note.Node.Tag = CashDrawer.MoneyTag;
        rig.Host.Step();
        rig.Host.MarkSounds();

        rig.Press(note.Node.Position);
        for (var i = 1; i <= 5; i++) rig.MoveTo(Vector3.Lerp(note.Node.Position, drawer.Node.Position, i / 5f));
        rig.Lift();
        rig.Host.StepSeconds(0.4f);

        Assert.Equal(open, note.Node.Parent == drawer.Node);
        if (!open) return;
        Assert.True(Vector3.Distance(drawer.m_TargetPosition!.Position, note.Node.Position) < 1e-4f);
        Assert.Contains("AddMoneyToCash", rig.Host.SoundsSinceMark);
        // This second click closes the drawer. The note must still lie on the target position
        // afterwards, which shows that it moved along with the drawer.
        till.ActionClick(Vector3.Zero);
        rig.Host.StepSeconds(0.4f);
        Assert.True(Vector3.Distance(drawer.m_TargetPosition.Position, note.Node.Position) < 1e-4f);

        // Shrunk by hand so that the check for a scale of one below proves that pressing the note
        // restores it.
        note.Node.LocalScale = Vector3.One * 0.5f;
        rig.Press(note.Node.Position);
        rig.Host.StepSeconds(0.4f);
        // Passes when the note has no parent as well as when its parent has no drawer.
        Assert.Null(note.Node.Parent?.Get<CashDrawer>());
        Assert.Equal(Vector3.One, note.Node.LocalScale);
        Assert.True(note.m_UseGravity && note.m_CanOrder);
    }

    private sealed class Zone : Component, IMountZone
    {
        public IDoll? m_Parent => null;

        public int m_HandLayer => 0;
    }

    /// <summary>
    /// The holder turns to 90 degrees on the press in both rows. On release it goes back to 0,
    /// unless the hand of the Up event carries a mount zone, in which case it keeps the 90.
    /// </summary>
    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 90f)]
    public void APickedUpBasketTipsItsHolderAndStraightensItUnlessHandedToADoll(bool toDoll, float kept)
    {
        using var rig = new HouseRig();
        var basket = rig.Prop<ShopCart>(new Vector2(4f, HouseRig.GroundTop), name: "Basket");
        basket.Node.With(new ArmsUpMount());
        var holder = basket.Node.AddChild(new Node("ShopBagHolder").With(new Engine.Tweens.TweenRotation { Duration = 0.2f, Enabled = false }));
        var hand = rig.Floor(0).AddChild(new Node("Hand") { Position = basket.Node.Position });
        if (toDoll) hand.With(new Zone());
        rig.Host.Step();
        // Tilted beforehand, so that the zero angles after the press come from the press and not
        // from the starting pose.
        basket.Node.LocalAngles = new Vector3(0f, 0f, 30f);

        rig.Press(basket.Node.Position);
        rig.Host.StepSeconds(0.3f);
        Assert.Equal(Vector3.Zero, basket.Node.LocalAngles);
        Assert.Equal(90f, holder.LocalAngles.Z, 1);
        // Added while the basket is held, since it is the lift that follows which looks at the
        // hand. Both rows add the same event; the Zone on the hand is the sole difference.
        basket.AddEvent(ActionType.Up, hand, () => { }, 5f);
        rig.Lift();
        rig.Host.StepSeconds(0.3f);

        Assert.Equal(kept, holder.LocalAngles.Z, 1);
    }
}
