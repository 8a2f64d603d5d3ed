/*
 * Checks which things a cart takes in when they lie inside its trigger, and which it leaves alone.
 * Each test gets a fresh stage from Basket, puts things near the origin, steps the host so the
 * cart can react, then reads the outcome off each thing's parent.
 */
using Tolvane.Engine.Physics3D;

namespace Tolvane.School.Tests.World;

public sealed class CartTests
{
    /// <summary>
    /// The caller owns the returned host and must dispose it, hence the _h local in each test. The
    /// user stands 20 units off, well away from the basket.
    /// </summary>
    private static (HeadlessHost Host, Character User, Node Cart) Basket()
    {
        var host = ThingsStage.Host();
        var user = ThingsStage.User(new Vector3(20f, 0f, 0f));
        var cart = ThingsStage.Trigger("cart", Vector3.Zero, 0.5f, new Cart());
        cart.Require<Cart>().center = cart.AddChild("center", new Vector3(0f, 0.3f, 0f));
        host.Step();
        // The controller's start-up needs a whole school; the cart only asks whether there is one.
        cart.Require<Cart>().main = new Main();
        return (host, user, cart);
    }

    /// <summary>
    /// The knife is made non-kinematic while 3 units away, so being kinematic at the end shows a
    /// change. Scatter bounds each axis separately, measured from the centre at height 0.3.
    /// </summary>
    [Fact]
    public void TheCartKeepsAWeaponStillInsideItsBasket()
    {
        var (host, _, cart) = Basket();
        using var _h = host;
        var knife = ThingsStage.Thing("tacticKnife", new Vector3(3f, 0f, 0f));
        knife.Get<Rigidbody>()!.IsKinematic = false;
        knife.Get<Rigidbody>()!.UseGravity = false;
        host.Step();

        knife.Position = new Vector3(0.1f, 0f, 0f);
        host.Step(3);

        Assert.Same(cart, knife.Parent);
        Assert.True(knife.Get<Rigidbody>()!.IsKinematic);
        Assert.True(knife.Get<BoxCollider>()!.IsTrigger);
        var offset = knife.LocalPosition - new Vector3(0f, 0.3f, 0f);
        Assert.InRange(MathF.Max(MathF.Abs(offset.X), MathF.Max(MathF.Abs(offset.Y), MathF.Abs(offset.Z))), 0f, Cart.Scatter + 1e-4f);
    }

    /// <summary>
    /// The bat has no parent, so only holdItem marks it as held.
    /// </summary>
    [Fact]
    public void TheCartRefusesACartACafeDishAndWhatTheUserHolds()
    {
        var (host, user, cart) = Basket();
        using var _h = host;
        var other = ThingsStage.Thing("cart", new Vector3(0.1f, 0f, 0f));
        var dish = ThingsStage.Thing("Cake", new Vector3(-0.1f, 0f, 0f));
        dish.Tag = "CafeFood";
        var held = ThingsStage.Thing("Bat", new Vector3(0f, 0.1f, 0f));
        user.holdItem = held;

        host.Step(3);

        Assert.All((Node[])[other, dish, held], thing => Assert.Null(thing.Parent));
        Assert.Equal(48, cart.Require<Cart>().target.Count);
    }

    /// <summary>
    /// Position is set again after SetParent, so the held pistol lies in the basket whatever
    /// parenting did to it.
    /// </summary>
    [Fact]
    public void AGunRidesInACartOnlyWhenNobodyHoldsIt()
    {
        var (host, user, cart) = Basket();
        using var _h = host;
        var loose = ThingsStage.Thing("Pistol", new Vector3(0.1f, 0f, 0f), new weapon());
        var held = ThingsStage.Thing("Pistol", new Vector3(-0.1f, 0f, 0f), new weapon());
        held.SetParent(user.Node);
        user.holdItem = held;
        held.Position = new Vector3(-0.1f, 0f, 0f);

        host.Step(3);

        Assert.Same(cart, loose.Parent);
        Assert.Same(user.Node, held.Parent);
    }
}
