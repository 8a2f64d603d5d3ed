/*
 * Plays the pad against a UserStage to check buying from a drink machine: one test takes a can
 * from purchase through pickup to drinking, the other stops at the refusal. Each puts a node half
 * a metre ahead of the user as the machine. A tap on A does whatever the user's situation offers,
 * so in the first test the order of the taps and the waits between them matter.
 */
using Tolvane.Engine.Physics3D;
using static Tolvane.School.Tests.Player.UserStage;

namespace Tolvane.School.Tests.Player;

/// <summary>A drink bought, picked up and drunk through the user's whole chain, as a player does it with the pad.</summary>
public sealed class VendingFlowTests
{
    [Fact]
    public void ACanBoughtAtTheMachineIsPickedUpAndDrunk()
    {
        using var stage = new UserStage();
        stage.AddTemplates("foods/Cola");
        var user = stage.User;
        user.drink = Scene.Add(new Node("cold") { LocalPosition = user.Node.Position + new Vector3(0f, 0f, 0.5f) });
        var reach = user.Node.AddChild("itemGetter", new Vector3(0f, 0.7f, 0.35f));
        reach.With(new Rigidbody { IsKinematic = true, UseGravity = false }, new SphereCollider { Radius = 0.7f, IsTrigger = true }, new itemGetter());
        (user.money, user.hungry, user.power, user.hp, user.hpMax) = (120, 50f, 50f, 50f, 100f);

        stage.Tap(A);
        Assert.Equal(0, user.money);
        stage.Host.StepSeconds(1f);
        // The can's item code is 0, so 0 means a can was found; an empty hand is told by -1.
        Assert.Equal(0, user.pickupItem);

        stage.Tap(A);
        Assert.Equal((0, "Cola"), (user.isItemHave, user.holdItem?.Name));
        stage.Host.StepSeconds(0.5f);
        Assert.True(user.holdItem!.IsWithin(user.playerRightHand!));

        stage.Tap(A);
        Assert.True(user.itemWindow);
        stage.Tap(R);
        stage.Host.StepSeconds(5.4f);
        // Read just before the drink takes effect, between 5.4 and 5.6 seconds, so that earlier
        // changes do not enter the differences.
        var (hunger, power) = (user.hungry, user.power);
        Assert.Equal(50f, user.hp);
        stage.Host.StepSeconds(0.2f);
        Assert.Equal(-30f, user.hungry - hunger, 0.1f);
        Assert.Equal(20f, user.power - power, 0.1f);
        Assert.Equal(70f, user.hp);
        Assert.Equal((null, -1, false), (user.holdItem, user.isItemHave, user.itemWindow));
    }

    [Fact]
    public void With119YenOnlyTheRefusalShows()
    {
        using var stage = new UserStage();
        Main.English = false;
        var user = stage.User;
        user.drink = Scene.Add(new Node("cold") { LocalPosition = user.Node.Position + new Vector3(0f, 0f, 0.5f) });
        // One yen below the 120 that the first test pays.
        user.money = 119;
        stage.Tap(A);
        Assert.Equal(("所持金が足りない(120円)", 119), (user.ActionText1!.Text, user.money));
    }
}
