/*
 * Pins down how CommandLine.Parse turns arguments into options or a StartupException, and how
 * SystemLanguage.From picks a language from a locale name. Both are called directly, with no
 * window or scene.
 */
namespace Tolvane.Desktop.Tests;

public sealed class CommandLineTests
{
    /// <summary>
    /// The cases cover unknown words and options, bad values and an option whose value is missing.
    /// 100x100 is well formed and still refused, so Parse also checks the size it has read.
    /// </summary>
    [Theory]
    [InlineData("chess")]
    [InlineData("--bogus")]
    [InlineData("--lang", "fr")]
    [InlineData("--size", "wide")]
    [InlineData("--size", "100x100")]
    [InlineData("--size", "-5x600")]
    [InlineData("--scene", "no-such-scene")]
    [InlineData("house", "--scene", "no-such-scene")]
    [InlineData("--data-dir")]
    public void MistakesAreOneClearLine(params string[] args)
    {
        var problem = Assert.Throws<StartupException>(() => CommandLine.Parse(args));
        Assert.DoesNotContain('\n', problem.Message);
    }

    [Fact]
    public void ReadsEveryOption()
    {
        var options = CommandLine.Parse(["house", "--lang", "zh", "--data-dir", "/tmp/x", "--size", "800x600", "--fullscreen", "--mute"]);
        Assert.NotNull(options);
        Assert.Equal(Game.House, options.Game);
        Assert.Equal(Language.Chinese, options.Language);
        Assert.Equal("/tmp/x", options.DataFolder);
        Assert.Equal(new Vector2(800, 600), options.WindowSize);
        Assert.True(options.FullScreen);
        Assert.True(options.Muted);
    }

    /// <summary>
    /// An empty command line is valid: Game and Language come back null, while the window size
    /// already has its default.
    /// </summary>
    [Fact]
    public void NoGameMeansTheStartScreen()
    {
        var options = CommandLine.Parse([]);
        Assert.NotNull(options);
        Assert.Null(options.Game);
        Assert.Null(options.Language);
        Assert.Equal(PlayOptions.DefaultWindowSize, options.WindowSize);
    }

    /// <summary>
    /// Both separators, as in ja_JP and es-MX, are accepted; German, or an empty name, falls back
    /// to English.
    /// </summary>
    [Theory]
    [InlineData("ja_JP.UTF-8", Language.Japanese)]
    [InlineData("zh_CN.UTF-8", Language.Chinese)]
    [InlineData("es-MX", Language.Spanish)]
    [InlineData("de_DE.UTF-8", Language.English)]
    [InlineData("", Language.English)]
    public void KnowsTheSystemLanguage(string locale, Language expected) => Assert.Equal(expected, SystemLanguage.From(locale));
}
