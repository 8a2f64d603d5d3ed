/*
 * Runs the user's item rows one at a time and checks what ends up in the hand, in the second slot
 * and in the world. Offered writes the offer straight into pickupItem and pickupItemObj, so a test
 * does not depend on a search for nearby things. Press then marks a pad as clicked around a single
 * row call, which shows that row's effect without a frame in between. A thing is tracked as a node
 * together with a code, holdItem with isItemHave for the hand and holdItem2 with isItemHave2 for
 * the second slot, and the two must change as a pair.
 */
namespace Tolvane.School.Tests.Player;

public sealed class PickupRowTests
{
    /// <summary>The user with a thing of that name offered at its feet.</summary>
    private static (UserStage Stage, Character User, Node Thing) Offered(string name, int code)
    {
        // The stage is handed out undisposed, so each caller has to take over its disposal.
        var stage = new UserStage();
        var user = stage.User;
        var thing = PlayerRowsStage.Thing(name, user.Node.Position + new Vector3(0f, 0f, 0.3f));
        (user.pickupItem, user.pickupItemObj) = (code, thing);
        return (stage, user, thing);
    }

    [Fact]
    public void APickedUpThingIsHeldAtOnceReachesTheHandAfterTheBendAndIsOfferedNoMore()
    {
        var (stage, user, cake) = Offered("Cake", 2);
        // A deconstructed tuple cannot be declared with using, so this extra local disposes of the
        // stage when the test ends.
        using var _ = stage;
        Assert.True(stage.Press('A', user.PickUpRow));
        Assert.Equal((cake, 2), (user.holdItem, user.isItemHave));

        // The offer still names the cake that is now in the hand. It has to be withdrawn, or
        // SecondItemRow could take the same cake a second time.
        user.ForgetStaleOffer();
        Assert.Equal((-1, null), (user.pickupItem, user.pickupItemObj));
        Assert.False(user.SecondItemRow());
        // holdItem is set by the press itself, but the node joins the hand later, within the 0.6
        // seconds stepped here. Code that reads holdItem cannot assume that the thing already
        // hangs on the hand.
        stage.Host.StepSeconds(0.6f);
        Assert.True(cake.IsWithin(user.playerRightHand!));
    }

    [Fact]
    public void AnOfferWhoseThingWasDestroyedIsWithdrawn()
    {
        var (stage, user, cake) = Offered("Cake", 2);
        using var _ = stage;
        cake.Destroy();
        stage.Host.Step();
        // The offer's code still reads 2 after its node is destroyed, so it takes a check on the
        // node itself to bring pickupItem back to -1.
        user.ForgetStaleOffer();
        Assert.Equal(-1, user.pickupItem);
    }

    [Fact]
    public void ASecondThingGoesIntoTheHandAndTheFirstOntoTheTorso()
    {
        var (stage, user, bat) = Offered("Bat", 104);
        using var _ = stage;
        var cake = PlayerRowsStage.Thing("Cake", user.Node.Position);
        (user.holdItem, user.isItemHave) = (cake, 2);

        // The hand already holds the cake with code 2. Taking the bat must therefore move the cake
        // and its code to the second slot before the hand is overwritten, or the cake would be
        // lost.
        stage.Press('A', user.SecondItemRow);

        Assert.Equal((bat, 104, cake, 2), (user.holdItem, user.isItemHave, user.holdItem2, user.isItemHave2));
    }

    [Fact]
    public void StealingAClassmatesCakeAchievesMissionFiveAndCostsThirtyEvaluation()
    {
        var (stage, user, cake) = Offered("Cake", 2);
        using var _ = stage;
        // The language flag is static and selects the prompt text, so it is set here to match the
        // Japanese string expected below.
        Main.English = false;
        var owner = stage.Beside(9, new Vector3(0f, 0f, 0.5f));
        (owner.holdItem, owner.isItemHave) = (cake, 2);
        // The evaluation is kept by the owner and indexed by the user's number. It is read before
        // the theft so that the check measures the change and not a fixed starting value.
        var before = owner.reputation![user.no];

        // Without a click the row only shows the prompt, and it returns true because it has
        // something to offer. The theft happens on the B press below.
        Assert.True(user.PickUpRow());
        Assert.Equal("(B)盗む Cake", user.preAction1);
        stage.Press('B', user.PickUpRow);

        Assert.Equal((cake, null, -1), (user.holdItem, owner.holdItem, owner.isItemHave));
        Assert.Equal(before - 30f, owner.reputation[user.no]);
        Assert.Equal(1, stage.Main.mis1.locked[5]);
    }

    [Fact]
    public void NothingFillsTheHandWhileItsThingIsLeaving()
    {
        var (stage, user, cake) = Offered("Cake", 2);
        using var _ = stage;
        var bat = PlayerRowsStage.Thing("Bat", user.Node.Position);
        (user.holdItem, user.isItemHave) = (bat, 104);
        // The drop is started but no frame is stepped, so the bat is still in the hand while it is
        // on its way out.
        user.Run(user.ItemDrop(true));

        // The assertion holds only if all three rows return false, since the first true would end
        // the chain and fail it. A row that filled the hand now would have its new thing caught up
        // in the drop under way.
        Assert.False(stage.Press('A', user.PickUpRow) || stage.Press('A', user.SecondItemRow) || user.TorsoToHandRow());
        Assert.Equal(bat, user.holdItem);
    }

    [Fact]
    public void TheOwnChairTakesTheBagOntoTheDeskAndAchievesTheFirstMission()
    {
        var (stage, user, seat) = Offered("Chair", 202);
        using var _ = stage;
        var marker = seat.Add(new chair());
        user.pickupChair = marker;
        // The seat counts as the user's own because myChair is the same node as the offered one.
        // The desk stands one unit ahead of it to receive the bag.
        user.myChair = seat;
        user.myDesk = Scene.Add(new Node("desk") { LocalPosition = seat.Position + Vector3.Forward });
        var bag = PlayerRowsStage.Thing("bag", user.Node.Position);
        (user.holdItem, user.isItemHave) = (bag, 204);

        stage.Press('A', user.SeatRow);

        Assert.Equal((user.myDesk, -1, 2), (bag.Parent, user.isItemHave, marker.reserveNo));
        Assert.True(user.isSitdown);
        Assert.Equal(1, stage.Main.mis1.locked[0]);
    }

    /// <summary>A gun bought at a stand takes aim with its own counts, and a syringe brought from the torso is the one injected.</summary>
    [Fact]
    public void EveryThingEnteringTheHandIsArmedOrRemembered()
    {
        var (stage, user, stand) = Offered("item", 201);
        using var _ = stage;
        // The template is registered under the same name as the stand's itemName, so that the
        // purchase can find and spawn it.
        stage.Host.World.Catalog.AddTemplate("Pistol", () =>
        {
            var gun = new Node("Pistol").With(new Engine.Physics3D.Rigidbody(), new weapon { maxBullets = 12, bullets = 12, magazine = 2 });
            gun.AddChild("gunFire");
            return gun;
        });
        // Price and money are both 3000, so a successful purchase leaves exactly 0.
        user.pickupBuy = stand.Add(new buy { itemName = "Pistol", price = 3000, no = 108 });
        user.money = 3000;

        stage.Press('A', user.BuyStandRow);
        // The user's counts come from the bought weapon: its 12 bullets become reload and its 2
        // magazines become magazine.
        Assert.Equal((0, 108, 12, 2), (user.money, user.isItemHave, user.reload, user.magazine));
        Assert.Equal(user.holdItem!.Find("gunFire"), user.gunfire);
        Assert.True(Main.isGunUse);

        user.ItemDrop();
        var syringe = PlayerRowsStage.Thing("syringe", user.Node.Position).Add(new Syringe());
        (user.holdItem2, user.isItemHave2, user.syr) = (syringe.Node, 121, null);
        stage.Press('A', user.TorsoToHandRow);
        Assert.Equal(syringe, user.syr);
    }

    [Fact]
    public void RidingTheBoardLeavesTheControllerOffUntilGettingOff()
    {
        var (stage, user, board) = Offered("Ski", 203);
        using var _ = stage;
        board.AddChild("SkiTrail").Add<Engine.Rendering.TrailRenderer>();

        stage.Press('A', user.SkiBoardRow);
        // While riding, the user's node is a child of the board and is carried by it, so the
        // controller is off. Getting off must undo all three changes.
        Assert.Equal((true, false, board), (user.isSki, user.cc!.Enabled, user.Node.Parent));

        stage.Press('A', user.SkiOffRow);
        Assert.Equal((false, true, null), (user.isSki, user.cc.Enabled, user.Node.Parent));
    }
}
