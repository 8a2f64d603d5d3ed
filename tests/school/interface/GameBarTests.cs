/*
 * Presses the game bar's buttons on a started school and reads back which panels show, whether the
 * game is paused, and what settings and labels hold. Playing starts the stage and presses button 1
 * of the title panel, so each test begins in play. Press goes straight to the dispatcher by group
 * and number, while Tap clicks a widget at its place on the screen. The panels, the pause flag and
 * the language flags are reached through Main's static members, so the order of presses within a
 * test matters.
 */
using Tolvane.Engine.Ui;

namespace Tolvane.School.Tests.Interface;

/// <summary>The game bar's toggles and what they keep or lose, and the confirmation dialog.</summary>
public sealed class GameBarTests
{
    private static HeadlessHost Playing(Main.envData? settings = null)
    {
        var host = InterfaceStage.Start(settings);
        host.Press(Main.buttonGroup.TopMenu, 1);
        return host;
    }

    /// <summary>
    /// Looks the widget up afresh on each call, and throws if the field is missing.
    /// </summary>
    private static InputField Field(string name) => Scene.Require("/Canvas/SetupMenu/" + name).Get<InputField>()!;

    [Fact]
    public void TheSettingsToggleFillsTheNamesAndKeepsWhatWasTypedWhenClosed()
    {
        using var host = Playing(new Main.envData { userName = "Aki", loverName = "Ren" });
        host.Press(Main.buttonGroup.Game, 1);
        Assert.True(Main.pause);
        Assert.Equal(("Aki", "Ren"), (Field("UserName").Text, Field("LoverName").Text));
        Assert.Equal("systemSpeed:1", Scene.Require("/Canvas/SetupMenu/Speed").Get<Label>()!.Text);

        // Typing changes only the widget; the closing press is what must carry the name over to
        // env1.
        Field("UserName").Text = "Mio";
        host.Press(Main.buttonGroup.Game, 1);
        Assert.False(Main.pause);
        Assert.False(InterfaceStage.Shown("SetupMenu"));
        Assert.Equal("Mio", InterfaceStage.Main.env1.userName);
    }

    [Fact]
    public void ClosingAnotherPanelWithTheSettingsToggleLeavesTheSavedNamesAlone()
    {
        using var host = Playing(new Main.envData { userName = "Aki", loverName = "Ren" });
        // The settings panel is not opened here, so no opening has filled its name fields. A close
        // that copied them regardless could overwrite Aki and Ren.
        host.Press(Main.buttonGroup.Game, 4);
        Assert.True(InterfaceStage.Shown("Mission"));
        host.Press(Main.buttonGroup.Game, 1);
        Assert.False(Main.pause);
        Assert.Equal(("Aki", "Ren"), (InterfaceStage.Main.env1.userName, InterfaceStage.Main.env1.loverName));
    }

    [Theory]
    [InlineData(4, "Mission")]
    [InlineData(7, "SmartPhone")]
    [InlineData(10, "Move")]
    public void EachToggleOpensItsPanelPausedAndAnyToggleClosesAll(int button, string panel)
    {
        using var host = Playing();
        host.Press(Main.buttonGroup.Game, button);
        Assert.True(Main.pause);
        Assert.True(InterfaceStage.Shown(panel));
        // The closing toggle is chosen to differ from the opening one: 4 is closed by 7, while 7
        // and 10 are closed by 4. The second press must therefore close a panel that is not its
        // own, and not open its own instead.
        host.Press(Main.buttonGroup.Game, button == 4 ? 7 : 4);
        Assert.False(Main.pause);
        foreach (var popUp in Main.PopUps) Assert.False(InterfaceStage.Shown(popUp), popUp);
        Assert.True(InterfaceStage.Shown("Game"));
    }

    [Fact]
    public void HelpClosesThePhoneLetsTheGameGoOnAndShowsATipOfTheTable()
    {
        using var host = Playing();
        host.Press(Main.buttonGroup.Game, 7);
        // The phone is open and the game paused at this point, so the help button has to undo
        // both.
        host.Press(Main.buttonGroup.Game, 6);
        Assert.False(Main.pause);
        Assert.False(InterfaceStage.Shown("SmartPhone"));
        var message = Scene.Require("/Canvas/Game/Message").Get<Label>()!.Text;
        // The tip is drawn at random, so the test asks only that it belongs to the table for the
        // current language.
        Assert.Contains(message, InterfaceStage.Main.helpTable());
    }

    [Fact]
    public void TheWayBackToTheTitleAsksFirstAndItsOkReloadsTheSchoolAtTheTitleInTheSystemLanguage()
    {
        using var host = Playing();
        host.Press(Main.buttonGroup.Game, 2);
        Assert.True(Main.pause);
        Assert.Equal(1, InterfaceStage.Main.KakuninMode);
        Assert.Equal("是否返回主页?", Scene.Require("/Canvas/Kakunin/Text").Get<Label>()!.Text);

        // Button 2 declines: the dialog closes and play goes on. Button 1, pressed further down,
        // accepts.
        host.Press(Main.buttonGroup.Kakunin, 2);
        Assert.False(InterfaceStage.Shown("Kakunin"));
        Assert.False(Main.pause);

        // Kept before the language button is pressed. The NotEqual check below confirms that the
        // language really changed, as otherwise finding the old one after the reload would prove
        // nothing.
        var systemLanguage = (Main.English, Main.Spanish);
        host.Press(Main.buttonGroup.Game, 1);
        host.Press(Main.buttonGroup.SetupMenu, 23);
        Assert.NotEqual(systemLanguage, (Main.English, Main.Spanish));
        host.Press(Main.buttonGroup.Game, 2);
        host.Press(Main.buttonGroup.Kakunin, 1);
        // Accepting reloads the school, so the roster has to be loaded again before the title's
        // state is read.
        host.LoadRoster();
        Assert.Equal(systemLanguage, (Main.English, Main.Spanish));
        Assert.True(Main.isTopMenu);
        Assert.True(InterfaceStage.Shown("TopMenu"));
        Assert.False(InterfaceStage.Shown("Game"));
    }

    /// <summary>The hint lines sit on a card of their own size, which follows them as lines come and go.</summary>
    [Fact]
    public void TheHintCardWrapsTheHintLinesAsTheyChange()
    {
        using var host = Playing();
        host.Step(2);
        var hints = Scene.Require("/Canvas/Game/ActionStatic").Get<Label>()!;
        var card = Scene.Require("/Canvas/Game/HintCard");
        Assert.NotEqual("", hints.Text);
        Assert.True(card.Get<Image>()!.Enabled);
        // The card is the text's size plus 16 each way, so a text of 200 by 60 needs a card of 216
        // by 76.
        Assert.Equal(hints.TextSize + new Vector2(16f, 16f), card.Get<WidgetRect>()!.Size);
        var before = card.Get<WidgetRect>()!.Size;

        // The user's own hint writer is held still, so that the line set here is the one the card meets.
        InterfaceStage.User.Enabled = false;
        // Needs at least two hint lines to start with; cutting a single line would leave the
        // height as it was and fail the last check.
        hints.Text = hints.Text.Split('\n')[0];
        host.Step();
        Assert.Equal(hints.TextSize + new Vector2(16f, 16f), card.Get<WidgetRect>()!.Size);
        Assert.True(card.Get<WidgetRect>()!.Size.Y < before.Y, "the card kept its height for a single line");
    }

    [Fact]
    public void TheChatButtonIsFoundAndShownWhenTheChatIsSwitchedOnThoughItStartedHidden()
    {
        using var host = Playing();
        // The button has to be found while it is still hidden, or there would be nothing to show
        // later.
        Assert.False(Scene.Require("/Canvas/Game").Find("Button8")!.Shown);
        host.Press(Main.buttonGroup.Game, 1);
        host.Press(Main.buttonGroup.SetupMenu, 51);
        Assert.True(InterfaceStage.Main.env1.chatOnOff);
        Assert.True(Scene.Require("/Canvas/Game").Find("Button8")!.Shown);
        Assert.Equal("聊天 On", Scene.Require("/Canvas/SetupMenu/Button51/Text").Get<Label>()!.Text);
        host.Press(Main.buttonGroup.SetupMenu, 18);
        // Tap clicks at a screen position, unlike Press, so the loading panel is given its time to
        // go before the button is clicked.
        host.StepSeconds(Main.LoadingPanelSeconds);
        host.Tap("/Canvas/Game/Button8");
        Assert.True(InterfaceStage.Shown("Chat"));
    }

    [Fact]
    public void OpeningOneOnlinePanelAfterTheOtherLeavesEveryGhostInPlace()
    {
        using var host = Playing();
        var main = InterfaceStage.Main;
        host.Press(Main.buttonGroup.Game, 8);
        host.Press(Main.buttonGroup.Game, 9);
        Assert.True(InterfaceStage.Shown("Ghost"));
        Assert.False(InterfaceStage.Shown("Chat"));
        // Counts ghosts that still exist rather than the array's entries, so a destroyed ghost
        // left in the array is not taken for a live one.
        Assert.Equal(main.env1.ghostMax, main.netGhost.Count(ghost => ghost.Exists()));
        host.Press(Main.buttonGroup.Ghost, 3);
        Assert.Equal(0, main.netGhost.Count(ghost => ghost.Exists()));
    }

    /// <summary>
    /// The item menu's card stands behind the menu's words on the prompt lines, not empty in the corner; with the
    /// information window showing, the card is back behind that.
    /// </summary>
    [Fact]
    public void TheMenuCardBacksTheItemMenusWordsAndReturnsForTheInformationWindow()
    {
        using var host = Playing();
        var user = InterfaceStage.User;
        var card = Scene.Require("/Canvas/Game/Panel").Get<WidgetRect>()!;
        // Read before the menu shows, as the place the card must return to at the end.
        var corner = card.ScreenRect;
        user.PanelImage!.Enabled = true;
        user.showActionText1(Character.StoreMenu.Japanese);
        host.Step(2);
        var words = user.ActionText1!.Node.Get<WidgetRect>()!.ScreenRect.Center;
        Assert.True(card.ScreenRect.Contains(words), $"the card {card.ScreenRect} is not behind the menu at {words}");
        // The upper bound stops the card from being stretched far beyond its usual width; the
        // lower one makes sure the words fit on it.
        Assert.True(card.ScreenRect.Width < corner.Width * 2f && card.ScreenRect.Width > user.ActionText1.TextSize.X);

        // The menu's words are not cleared first, so the information window has to win the card
        // while they are still set.
        user.Text!.Text = "情報";
        host.Step();
        Assert.Equal(corner, card.ScreenRect);
    }
}
