/*
 * Plays the title panel headlessly and checks what each way into play and each look button leaves
 * behind. A test starts a host, taps a scene path, presses a pad key or presses a button by its
 * number in Main.buttonGroup.TopMenu, and then reads the labels, the user's Character and Main.
 * Main.isTopMenu tells whether the title is still up, and Main.ch and Main.chcc hold the nodes and
 * their characters. Input counts only once the loading panel's time has passed or the roster is
 * loaded, so the order of waits and presses matters.
 */
using Tolvane.Engine.Ui;

namespace Tolvane.School.Tests.Interface;

/// <summary>The title panel: the ways into play, the look buttons, the body cycle and the hats.</summary>
public sealed class TitlePanelTests
{
    [Fact]
    public void ANewGameTakesTheUserHomeAndSwapsTheTitleForTheGameBar()
    {
        // The language is fixed because the greeting and the hint below are compared as Japanese
        // text.
        using var host = InterfaceStage.Start(adjust: platform => platform with { Language = Language.Japanese });
        Assert.True(InterfaceStage.Shown("TopMenu"));
        Assert.False(InterfaceStage.Shown("Game"));
        // This tap comes before the loading panel has gone and must change nothing; the same tap
        // after LoadingPanelSeconds starts the game.
        host.Tap("/Canvas/TopMenu/Button1");
        Assert.True(Main.isTopMenu);

        host.StepSeconds(Main.LoadingPanelSeconds);
        Assert.False(InterfaceStage.Shown("Loading"));
        host.Tap("/Canvas/TopMenu/Button1");

        Assert.False(Main.isTopMenu);
        Assert.False(InterfaceStage.Shown("TopMenu"));
        Assert.True(InterfaceStage.Shown("Game"));
        var user = InterfaceStage.User;
        Assert.Equal(Scene.Require("/WayPoint/home").Position, user.Node.Position);
        Assert.Equal(100f, user.Node.Rotation.Angles.Y, 0.01f);
        Assert.Equal("はじめまして", user.fukidasi!.Text);
        Assert.Equal("HELPを押すと遊び方のヒントが表示されます", Scene.Require("/Canvas/Game/Message").Get<Label>()!.Text);
    }

    [Fact]
    public void PadAStartsTheGameFromTheTitleButNotBeforeTheRosterIsComplete()
    {
        // The host is built directly so that the test itself decides when the roster is loaded:
        // the same key is ignored before LoadRoster and starts the game after it.
        using var host = new HeadlessHost(InterfaceStage.Catalog(), SchoolStage.SceneName);
        host.Press(Engine.Input.Key.J);
        host.Step();
        Assert.True(Main.isTopMenu);
        host.LoadRoster();
        host.Press(Engine.Input.Key.J);
        host.Step(2);
        Assert.False(Main.isTopMenu);
    }

    [Theory]
    [InlineData(Engine.Input.Key.J, false)]
    [InlineData(Engine.Input.Key.K, true)]
    public void ThePadPressThatStartsTheGameIsSpentAndDoesNotActAgainInPlay(Engine.Input.Key key, bool withoutZombies)
    {
        using var host = InterfaceStage.Start();
        Scene.Add(new Node("bus")).AddChild("seat");
        host.StepSeconds(Main.LoadingPanelSeconds);
        // A body made on the title panel takes its steps after the title's own in each frame.
        host.Press(Main.buttonGroup.TopMenu, 18);
        host.Step();
        host.Press(key);
        // Three frames leave room for the starting press to be acted on a second time in play,
        // which the distance and isBus checks below would show.
        host.Step(3);

        Assert.False(Main.isTopMenu);
        Assert.Equal(withoutZombies, InterfaceStage.Main.noZombie);
        var user = InterfaceStage.User;
        Assert.InRange(Vector3.Distance(Scene.Require("/WayPoint/home").Position, user.Node.Position), 0f, 0.2f);
        // The stage's bus stands by the home: the press that started the game did not board it, the next one does.
        Assert.Equal("(A)做巴士", Scene.Require("/Canvas/Game/ActionText (1)").Get<Label>()!.Text);
        Assert.False(user.isBus);
        host.Press(Engine.Input.Key.J);
        host.Step(3);
        Assert.True(user.isBus);
    }

    [Fact]
    public void ANewGameWithoutZombiesTakesAwayEveryZombieAlreadyWalking()
    {
        using var host = InterfaceStage.Start();
        // Node and character each go at the end of their list, so ^1 finds the zombie again after
        // the press.
        Main.ch.Add(Scene.Add(new Node("zombie").With(new Character { type = Character.RoleCode.ZombieGirl })));
        Main.chcc.Add(Main.ch[^1]!.Get<Character>());
        host.Step();
        host.Press(Main.buttonGroup.TopMenu, 12);
        Assert.True(InterfaceStage.Main.noZombie);
        // The entry is emptied and not removed: had the list shrunk, ^1 would name the entry
        // before it.
        Assert.Null(Main.chcc[^1]);
    }

    [Fact]
    public void AGirlsCostumesRunThroughTwelveThenThirtyAndThirtyOne()
    {
        using var host = InterfaceStage.Start();
        var user = InterfaceStage.User;
        // Starting at 12 puts the jump in reach: three presses forward give 30, 31 and 0, and one
        // press of button 4 steps back from 0 to 31.
        user.cosNo = 12;
        List<int> seen = [];
        for (var i = 0; i < 3; i++)
        {
            host.Press(Main.buttonGroup.TopMenu, 15);
            seen.Add(user.cosNo);
        }
        Assert.Equal([30, 31, 0], seen);
        host.Press(Main.buttonGroup.TopMenu, 4);
        Assert.Equal(31, user.cosNo);
    }

    [Fact]
    public void TheHatButtonGivesFiveHatsAndThenNone()
    {
        using var host = InterfaceStage.Start();
        var user = InterfaceStage.User;
        List<string?> worn = [];
        for (var i = 0; i < 6; i++)
        {
            host.Press(Main.buttonGroup.TopMenu, 19);
            worn.Add(WornHat(user));
        }
        Assert.Equal(["ArmyHat", "CapHat", "CowboyHat", "EarFlapsHat", "WinterHat", null], worn);
    }

    /// <summary>
    /// Tries the names in Main.hats in order and returns the first match found under the user's
    /// node, or null for a bare head. If two hats were worn, only the earlier one would be
    /// reported.
    /// </summary>
    private static string? WornHat(Character user)
    {
        foreach (var hat in InterfaceStage.Main.hats)
        {
            if (user.Node.SearchContaining(hat) is { } found) return found.Name;
        }
        return null;
    }

    [Fact]
    public void TheModelButtonCyclesTheBodiesAndTheNewBodyKeepsMoneyWithBreathAndStrength()
    {
        using var host = InterfaceStage.Start();
        InterfaceStage.User.money = 1234;
        List<string> bodies = [];
        for (var i = 0; i < 5; i++)
        {
            host.Press(Main.buttonGroup.TopMenu, 18);
            // The press puts a new body in place, so the user is looked up again each time; a
            // reference from before the press would still name the old body.
            var user = InterfaceStage.User;
            bodies.Add($"{user.sex}/{user.model} {Scene.Require("/Canvas/TopMenu/Button18/Text").Get<Label>()!.Text}");
            Assert.Equal(1234, user.money);
            Assert.Equal((100f, 100f), (user.power, user.o2));
            // The new body must take over the list entry as well, or code that goes through
            // Main.ch would still reach the old node.
            Assert.Same(user.Node, Main.ch[2]);
        }
        Assert.Equal(["1/0 男孩", "0/1 女孩2", "0/2 服务员", "0/3 警察", "0/0 女孩1"], bodies);
    }

    [Fact]
    public void ALinkOpensOnlyWhenItsAddressIsAWebAddress()
    {
        using var host = InterfaceStage.Start(adjust: platform => platform with
        {
            Settings = new Dictionary<string, string> { [Main.StoreLinkSetting] = "https://example.org/store", [Main.SocialLinkSetting] = "file:///etc/passwd" },
        });
        host.Press(Main.buttonGroup.TopMenu, 10);
        host.Press(Main.buttonGroup.TopMenu, 17);
        // Both buttons were pressed but just one link is expected: the file address must not reach
        // OpenedLinks at all.
        Assert.Equal(["https://example.org/store"], host.OpenedLinks.Select(link => link.AbsoluteUri));
    }
}
