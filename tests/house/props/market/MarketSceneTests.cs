/*
 * Plays floor 0 of the real house in a headless game and checks how the market's props answer the
 * mouse. Both tests go through Market, which starts the level from the title's Intro and returns
 * the floor's node, then look up props by name beneath it. The floor has to be open before a prop
 * is touched, because Drag works out its screen points with the main camera. Game time moves when
 * the host is stepped, so the waits have to outlast the motions they cover.
 */
using Tolvane.Engine.Input;
using Tolvane.Engine.Rendering;
using Tolvane.House.Content;
using Tolvane.House.Props;

namespace Tolvane.House.Tests.Props;

/// <summary>The market's props in the real house, touched through the screen as a child would.</summary>
public sealed class MarketSceneTests
{
    private static readonly Catalog Shared = HouseGame.CreateCatalog();

    /// <summary>Opens floor 0's left or right half and hands back its root.</summary>
    private static Node Market(HeadlessHost host, bool right)
    {
        host.StepSeconds(1f);
        Scene.Roots.Single(root => root.Name == "Title").Require<Intro>().LoadLevel(0, right);
        host.StepSeconds(2f);
        return Scene.Roots.Single(root => root.Name == "Game").Require("Floor0");
    }

    private static Vector2 Screen(Node node) => Camera.Main!.WorldToScreen(node.Position).XY;

    private static void Tap(HeadlessHost host, Node node) => FloorPlay.Tap(host, node.Position);

    /// <summary>
    /// The start is kept in from because the node moves while it is dragged. The mouse then covers
    /// the line in ten steps, so i = 3 aims three tenths of the way along, and rests five frames at
    /// the end before the button is let go.
    /// </summary>
    private static void Drag(HeadlessHost host, Node node, Vector3 to)
    {
        var from = node.Position;
        host.MoveMouse(Screen(node));
        host.Step();
        host.Hold(MouseButton.Left);
        host.Step();
        for (var i = 1; i <= 10; i++)
        {
            host.MoveMouse(Camera.Main!.WorldToScreen(Vector3.Lerp(from, to, i / 10f)).XY);
            host.Step();
        }
        host.Step(5);
        host.Release(MouseButton.Left);
        host.Step();
    }

    [Fact]
    public void OnTheLeftHalfTheCashMachineTheTillAndTheLampAnswerTaps()
    {
        using var host = new HeadlessHost(Shared, "Game");
        var floor = Market(host, right: false);
        host.MarkSounds();

        Tap(host, floor.Require("ATM"));
        host.StepSeconds(2f);
        Assert.Single(floor.Require("ATM").Require<ATM>().m_CreatedMoney);

        var till = floor.Require("Cash").Require<Cash>();
        Tap(host, till.m_CashDrawer!.Node);
        Assert.True(till.m_IsOpened);
        Tap(host, floor.Require("Lamp0"));
        Assert.True(floor.Require("Lamp0/Glow").Shown);
        Tap(host, floor.Require("CounterDrawer1"));
        Assert.True(floor.Require("CounterDrawer1/HoldParent").Shown);
        // Other sounds are filtered out; the three named ones must come once each and in this
        // order.
        Assert.Equal(["ATM", "CashOpen", "LightOn"], host.SoundsSinceMark.Where(s => s is "ATM" or "CashOpen" or "LightOn"));

        Drag(host, floor.Require("Milk"), till.Node.Position);
        // The till writes the price in the current culture, 1.49 or 1,49, so the expected text is
        // formed the same way.
        Assert.Equal(1.49f.ToString(System.Globalization.CultureInfo.CurrentCulture), till.m_Text!.Text);
        Assert.Contains("CashBeep", host.SoundsSinceMark);
    }

    [Fact]
    public void OnTheRightHalfAToyDroppedInTheMachineComesOutWrappedAndATapOpensIt()
    {
        using var host = new HeadlessHost(Shared, "Game");
        var floor = Market(host, right: true);
        var machine = floor.Require("GiftMashine").Require<GiftMashine>();
        var bag = floor.Require("ShopBag1");

        Drag(host, bag, machine.Node.Position + new Vector3(0f, 0.3f, 0f));
        host.StepSeconds(1.5f);
        // The box is found through the bag's parent, as the wrapped bag hangs hidden beneath it.
        var box = bag.Parent!.Get<GiftBox>()!;
        Assert.False(bag.Shown);
        host.StepSeconds(2.5f);
        Tap(host, box.Node);
        host.StepSeconds(1f);

        Assert.False(box.Node.Exists());
        Assert.True(bag.Shown);
        Assert.Equal(floor, bag.Parent);
        Assert.Equal(Vector3.One, bag.LocalScale);
    }
}
