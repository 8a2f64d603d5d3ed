/*
 * Checks how Settings.Read turns the settings file in a folder into text values, using a fresh
 * temporary folder that is deleted after each test.
 */
namespace Tolvane.Desktop.Tests;

public sealed class SettingsTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tolvane-settings-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void NoFileMeansNothingIsSet() => Assert.Empty(Settings.Read(folder));

    [Fact]
    public void ReadsStringsAndPlainValues()
    {
        File.WriteAllText(Path.Combine(folder, Settings.FileName), """{ "chatServer": "http://127.0.0.1:8080/", "retries": 3 }""");
        var settings = Settings.Read(folder);
        Assert.Equal("http://127.0.0.1:8080/", settings["chatServer"]);
        // A number comes back as its text, just as a string does.
        Assert.Equal("3", settings["retries"]);
    }

    /// <summary>
    /// An empty file is an error, unlike a missing one, which gives no settings; so are a list at
    /// the top and a nested object.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1, 2]")]
    [InlineData("""{ "nested": { "a": 1 } }""")]
    [InlineData("")]
    public void AnUnreadableFileIsOneClearLine(string text)
    {
        File.WriteAllText(Path.Combine(folder, Settings.FileName), text);
        var problem = Assert.Throws<StartupException>(() => Settings.Read(folder));
        Assert.DoesNotContain('\n', problem.Message);
        Assert.Contains(Settings.FileName, problem.Message);
    }
}
