/*
 * Follows things out of the user's slots and checks that node, item code and physics agree
 * afterwards. The hand slot is the pair holdItem and isItemHave, the torso slot the pair ending in
 * 2; an empty slot is null with -1. ItemDrop without an argument acts at once, while ItemDrop with
 * a bool and ItemRolling are routines started by user.Run that let go in a later frame. HandBusy
 * covers the time between, and AssertLoose states what a released thing must look like.
 */
using Tolvane.Engine.Physics3D;
using Tolvane.School.Tests.World;

namespace Tolvane.School.Tests.Player;

/// <summary>The hand and torso slots: what counts as food, and every way a thing leaves a slot.</summary>
public sealed class ItemSlotTests
{
    /// <summary>
    /// The names are matched by exact case, so "cola" is no food. A drink counts as a food too, and
    /// the medicine bottle is neither.
    /// </summary>
    [Theory]
    [InlineData("Cola", true, true)]
    [InlineData("Milk", true, true)]
    [InlineData("Cake", true, false)]
    [InlineData("Shark", true, false)]
    [InlineData("medicine", false, false)]
    [InlineData("Pistol", false, false)]
    [InlineData("cola", false, false)]
    public void FoodsAreTheFoodTableButTheBottleAndDrinksAreThreeOfThem(string name, bool food, bool drink)
    {
        using var host = ThingsStage.Host();
        var user = ThingsStage.User();
        var thing = ThingsStage.Thing(name, Vector3.Zero);
        Assert.Equal((food, drink), (user.isFoods(thing), user.isDrink(thing)));
        // An empty hand may be passed in: null is neither food nor drink and raises no error.
        Assert.Equal((false, false), (user.isFoods(null), user.isDrink(null)));
    }

    /// <summary>A thing held in a hand bone: kinematic, its collider a trigger.</summary>
    private static Node Held(Character user, string name, int code)
    {
        var hand = user.Node.AddChild("RightHand", new Vector3(0.3f, 1f, 0f));
        var thing = ThingsStage.Thing(name, Vector3.Zero);
        thing.SetParent(hand);
        thing.LocalPosition = Vector3.Zero;
        thing.Get<BoxCollider>()!.IsTrigger = true;
        (user.holdItem, user.isItemHave) = (thing, code);
        return thing;
    }

    /// <summary>
    /// A released thing has no parent, is moved by physics and has a solid collider again; missing
    /// any one would leave it stuck to the hand, hanging in the air or falling through the floor.
    /// </summary>
    private static void AssertLoose(Node thing)
    {
        Assert.Null(thing.Parent);
        Assert.False(thing.Get<Rigidbody>()!.IsKinematic);
        Assert.False(thing.Get<BoxCollider>()!.IsTrigger);
    }

    [Fact]
    public void AnImmediateDropLeavesTheThingWhereItIsArmedAndSolid()
    {
        using var host = ThingsStage.Host();
        var user = ThingsStage.User();
        var bomb = Held(user, "TimeBomb", 117);
        bomb.Add(new TimeBomb());
        // The world position is kept from before the drop, because detaching from the hand bone
        // must not move the thing.
        var at = bomb.Position;

        user.ItemDrop();

        AssertLoose(bomb);
        Assert.Equal(at, bomb.Position);
        // The drop arms the bomb through its trigger field, which is separate from the collider's
        // IsTrigger.
        Assert.True(bomb.Get<TimeBomb>()!.trigger);
        Assert.Equal((null, -1), (user.holdItem, user.isItemHave));
    }

    [Fact]
    public void ADropFreesTheCodeAtOnceAndTheThingAFrameLaterAndTheHandStaysBusyMeanwhile()
    {
        using var host = ThingsStage.Host();
        var user = ThingsStage.User();
        var cake = Held(user, "Cake", 2);

        user.Run(user.ItemDrop(false));
        // The slot empties in two stages: the code goes at once, the node stays until the next
        // frame, and HandBusy stops the hand counting as free meanwhile.
        Assert.Equal((-1, cake, true), (user.isItemHave, user.holdItem, user.HandBusy));

        host.Step();
        AssertLoose(cake);
        Assert.Equal((null, false), (user.holdItem, user.HandBusy));
    }

    /// <summary>
    /// A throw lets go at 0.4 s with a push of 10, a roll at 0.9 s with a push of 25.
    /// </summary>
    [Theory]
    [InlineData("Cake", false, 0.4f, 10f)]
    [InlineData("lowball", true, 0.9f, 25f)]
    public void AThrowAndARollLeaveTheHandAfterTheSwingPushedForward(string name, bool roll, float release, float push)
    {
        using var host = ThingsStage.Host();
        var user = ThingsStage.User();
        var thing = Held(user, name, 113);
        var hand = thing.Parent;
        var body = thing.Get<Rigidbody>()!;

        user.Run(roll ? user.ItemRolling() : user.ItemDrop(true));
        host.Step(2);
        // Just before the release time the thing must still hang on the hand; the 0.2 s below
        // carry it past that time.
        host.StepSeconds(release - 0.1f);
        Assert.Equal(hand, thing.Parent);

        host.StepSeconds(0.2f);
        AssertLoose(thing);
        // A push on a body gives a speed of push over mass, so a mass of 1 thrown with 10 would
        // start at 10. Half of that is enough here, whatever is lost by the time of the check.
        Assert.True(body.Velocity.Z > push / body.Mass * 0.5f, $"forward speed {body.Velocity.Z}");
        // The roll is pushed downwards as well, while the throw is not yet falling this soon after
        // release.
        Assert.Equal(roll, body.Velocity.Y < 0f);
    }

    [Fact]
    public void AThingTakenFromTheHandDuringADropOrBeforeThePickUpReachesItIsLeftAlone()
    {
        using var host = ThingsStage.Host();
        var user = ThingsStage.User();
        var cake = Held(user, "Cake", 2);
        user.Run(user.ItemDrop(true));
        // The slot is emptied while the swing is running, so the routine has to see that its thing
        // is gone, end, and free the hand.
        user.holdItem = null;
        cake.Destroy();
        host.StepSeconds(1f);
        Assert.Equal((null, -1, false), (user.holdItem, user.isItemHave, user.HandBusy));

        (user.holdItem, user.isItemHave) = (ThingsStage.Thing("Donuts", Vector3.Zero), 3);
        // The slot still points to a destroyed node here. The pick-up must cope with it, and the
        // test passes if the call raises no exception.
        user.holdItem.Destroy();
        host.Step();
        user.itemPickup();
    }

    [Fact]
    public void TheTorsoDropArmsAMineAndEmptiesTheSlot()
    {
        using var host = ThingsStage.Host();
        var user = ThingsStage.User();
        var mine = ThingsStage.Thing("Mine", Vector3.One, new Mime());
        mine.SetParent(user.Node);
        (user.holdItem2, user.isItemHave2) = (mine, 115);

        // The torso slot has its own method, which also arms the mine and releases it within the
        // call, with no step needed.
        user.ItemDrop2();

        AssertLoose(mine);
        Assert.True(mine.Get<Mime>()!.trigger);
        Assert.Equal((null, -1), (user.holdItem2, user.isItemHave2));
    }
}
