/*
 * Checks what a quitting game leaves in its settings record. The hosts of a test share one
 * temporary data folder, and disposing a host is the quit. Saved then opens a further host on the
 * same folder and reads the record back, so it must be called after the playing host is disposed.
 * Dispose removes the folder when the test ends.
 */
namespace Tolvane.School.Tests.Controller;

public sealed class SettingsAtQuitTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tolvane-school-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private HeadlessHost Start() => new(SchoolStage.Catalog(), SchoolStage.SceneName, platform => platform with { DataFolder = folder });

    /// <summary>The settings as the next start reads them.</summary>
    private Main.envData Saved()
    {
        using var reader = new HeadlessHost(adjust: platform => platform with { DataFolder = folder });
        // The fallback's playCount of -1 cannot be mistaken for a counted start, so a missing
        // record fails the assertions.
        return SaveData.GetClass(Main.SettingsKey, new Main.envData { playCount = -1 });
    }

    [Fact]
    public void QuittingSavesTheUsersLookAndTheStatics()
    {
        string suffix;
        using (var host = Start())
        {
            host.LoadRoster();
            var main = SchoolStage.Main;
            // The suffix is copied out here because the host, and the school with it, is gone by
            // the time the record is read.
            suffix = main.env1.uniqueStr;
            var user = Main.chcc[2]!;
            (user.hairNo, user.cosNo, user.clubNo, user.megane, user.zombieKillCount) = (7, 31, 3, 1, 12);
            main.env1.model = 3;
            Main.axis = 2;
            Main.BloodOk = false;
            Main.ZombieSpawn = 4;
        }

        var saved = Saved();
        Assert.Equal((7, 31, 3, 1, 12), (saved.hairNo, saved.cosNo, saved.clubNo, saved.megane, saved.zombieKillerCount));
        Assert.Equal((2, false, 4, 3), (saved.axis, saved.BloodOK, saved.ZombieSpawn, saved.model));
        Assert.Equal(1, saved.playCount);
        Assert.Matches("^[a-zA-Z0-9]{3}$", suffix);
        Assert.Equal(suffix, saved.uniqueStr);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void EachStartIsCountedAndTheSuffixKept(int starts)
    {
        var suffixes = new HashSet<string>();
        var uuids = new HashSet<string>();
        for (var i = 0; i < starts; i++)
        {
            using var host = Start();
            host.LoadRoster();
            suffixes.Add(SchoolStage.Main.env1.uniqueStr);
            uuids.Add(Main.uuid);
        }
        // Reading the record does not count as a start: Saved names no scene for its host, so
        // after 3 starts the count is still 3.
        Assert.Equal(starts, Saved().playCount);
        Assert.Single(suffixes);
        Assert.Single(uuids);
    }

    [Fact]
    public void AQuitBeforeTheRosterIsBuiltSavesTooWithTheSavedLook()
    {
        using (var host = Start())
        {
            Assert.False(SchoolStage.Main.loadComplete);
        }
        var saved = Saved();
        // The start is counted although no roster was loaded, while the suffix is still empty.
        Assert.Equal((1, 1, ""), (saved.playCount, saved.hairNo, saved.uniqueStr));
    }
}
