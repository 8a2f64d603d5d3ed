/*
 * Drives the start screen in a headless host by click and by key, and checks its captions. The
 * choice is read through the static TakeChoice and not from the host, so a test that makes a
 * choice also takes it.
 */
using Tolvane.Engine.Input;

namespace Tolvane.Desktop.Tests;

public sealed class StartScreenTests
{
    [Theory]
    [InlineData("/Canvas/school/Play", "school")]
    [InlineData("/Canvas/house/Play", "house")]
    public void AClickOnAGameOpensIt(string button, string game)
    {
        using var host = new HeadlessHost(StartScreen.CreateCatalog(), StartScreen.SceneName);
        host.Step();
        host.Click(button);
        host.Step(2);
        Assert.True(host.World.QuitRequested);
        Assert.Equal(game, StartScreen.TakeChoice()?.Name);
        // Taking the choice clears it, so a second call finds none.
        Assert.Null(StartScreen.TakeChoice());
    }

    [Fact]
    public void NumberKeysChooseToo()
    {
        using var host = new HeadlessHost(StartScreen.CreateCatalog(), StartScreen.SceneName);
        host.Press(Key.Digit2);
        host.Step();
        Assert.Equal(Game.House, StartScreen.TakeChoice());
    }

    [Theory]
    [InlineData(Language.Japanese, "学校へ行こう")]
    [InlineData(Language.Spanish, "Ir a la escuela")]
    [InlineData(Language.English, "Go to school")]
    public void CaptionsSpeakThePlayersLanguage(Language language, string schoolCaption)
    {
        // The language is handed to the host as it is built, and the caption is read without
        // stepping a frame.
        using var host = new HeadlessHost(StartScreen.CreateCatalog(), StartScreen.SceneName, platform => platform with { Language = language });
        var label = Scene.Require("/Canvas/school/Play").GetBelow<Tolvane.Engine.Ui.Label>();
        Assert.Equal(schoolCaption, label?.Text);
    }
}
