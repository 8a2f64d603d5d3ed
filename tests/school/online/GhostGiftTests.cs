/*
 * Checks that pressing A beside another player's ghost sends the held food to that player through
 * the chat service. Near builds the whole situation: a local ChatServer, a stage that points to
 * it, an open ghost panel and a ghost within reach of a user who holds a food. The tests then tap
 * A and compare the user's hand with the queries the server recorded. The server answers in real
 * time on other threads, so the tests wait before they read its queue.
 */
using Tolvane.Engine.Text;
using Tolvane.Engine.Ui;
using Tolvane.School.Tests.Player;

namespace Tolvane.School.Tests.Online;

/// <summary>Handing food to another player's ghost from the user's chain.</summary>
public sealed class GhostGiftTests
{
    /// <summary>A label longer than a drawn one, so that the gift's address shows whether the uncut label was used.</summary>
    private static readonly string Label = "Ren:" + new string('x', OnlineText.MaxShownName + 6);

    /// <summary>
    /// The caller owns both results and must dispose them.
    /// </summary>
    private static (UserStage Stage, ChatServer Server) Near(string food, bool panelShown = true)
    {
        var server = new ChatServer(_ => "");
        var stage = new UserStage(platform => platform with { Settings = new Dictionary<string, string> { [Main.ChatServerSetting] = server.Address } });
        var main = stage.Main;
        main.env1.uniqueStr = "t4G";
        var panel = Scene.Require("/Canvas").Children.Single(child => child.Name == "Ghost");
        panel.Shown = panelShown;
        main.GhostNameField = panel.AddChild("NameField").Add(new InputField { Text = "Aya" });
        var ghost = Scene.Add(new Node("netGhost") { Position = stage.User.Node.Position + new Vector3(0.4f, 0f, 0f) });
        main.netGhost[0] = ghost;
        // The drawn name is cut to MaxShownName while netGhostLabel keeps the full text, which is
        // ten characters longer, so the two can be told apart in the sent query.
        main.netGhostName[0] = ghost.AddChild("StatusText").Add(new WorldText { Text = OnlineText.Shown(Label, OnlineText.MaxShownName) });
        main.netGhostLabel[0] = Label;
        main.netGhostIsItemHave[0] = -1;
        stage.User.holdItem = Scene.Add(new Node(food));
        stage.User.isItemHave = main.getItemNo(food);
        // One frame must pass with everything in place, so that the offer in preAction1 stands
        // before a test taps A.
        stage.Host.Step();
        return (stage, server);
    }

    [Fact]
    public void FoodGoesToTheGhostsWholeLabelAndLeavesTheHand()
    {
        var (stage, server) = Near("Cake");
        using var _ = stage;
        using var __ = server;
        Assert.Equal(Main.English ? "(A)Give Cake" : "(A)Cakeを渡す", stage.User.preAction1);

        stage.Tap(UserStage.A);
        Assert.Equal((null, -1), (stage.User.holdItem, stage.User.isItemHave));
        // Waits at most 200 times 5 ms, about a second, for two queries; if they don't come, the
        // checks below fail.
        for (var i = 0; i < 200 && server.Queries.Count < 2; i++) Thread.Sleep(5);
        Assert.Contains(server.Queries, query => query.StartsWith("act=pos&no=0&val=Aya%3At4G", StringComparison.Ordinal));
        // Unescaped, the value reads Aya:t4G, the ghost's label and give,Cake, parted by <>.
        Assert.Contains("act=set&val=Aya%3At4G%3C%3E" + OnlineText.Escape(Label) + "%3C%3Egive%2CCake", server.Queries);
    }

    /// <summary>Nothing goes for a food the other game cannot make, with no panel open, or while the food is being eaten.</summary>
    [Theory]
    [InlineData("Tuna", true, false)]
    [InlineData("Cake", false, false)]
    [InlineData("Cake", true, true)]
    public void NothingIsOfferedForAFoodTheOtherGameCannotMakeOrWithNoPanelOpen(string food, bool panelShown, bool eating)
    {
        var (stage, server) = Near(food, panelShown);
        using var _ = stage;
        using var __ = server;
        // While eating, the item number is already -1 but the food is still in holdItem, so the
        // number alone must be enough to stop the offer.
        if (eating) (stage.User.isStateEat, stage.User.isItemHave) = (true, -1);
        stage.Tap(UserStage.A);
        // A gift sent by mistake would need time to arrive, so its absence means something only
        // after a wait.
        Thread.Sleep(100);
        Assert.DoesNotContain(server.Queries, query => query.StartsWith("act=set", StringComparison.Ordinal));
        Assert.NotNull(stage.User.holdItem);
    }
}
