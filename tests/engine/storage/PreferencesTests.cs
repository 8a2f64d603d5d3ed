/*
 * Checks the preferences a game keeps by key, in memory and across runs. Setting and deleting
 * change the values of the open world; Save writes them to a file in the data folder, and closing
 * the host writes them once more after the quit hooks have run. Tests of saving therefore close
 * one host and open another on the same DataFolder. The others put a damaged, locked or
 * unreachable file in the way and check the warnings and what is left on disk.
 */
using Tolvane.Engine.Storage;

namespace Tolvane.Engine.Tests.Storage;

public sealed class PreferencesTests
{
    [Fact]
    public void Each_key_holds_one_typed_value_and_other_types_read_as_the_fallback()
    {
        using var host = new HeadlessHost();
        Preferences.SetInt("Level", 3);
        Preferences.SetFloat("Volume", 0.7f);
        Preferences.SetString("Name", "Aya");
        // Replaces the string under the same key, so asking for a string below gives the fallback.
        Preferences.SetInt("Name", 9);

        Assert.Equal((3, 0.7f, 9), (Preferences.GetInt("Level"), Preferences.GetFloat("Volume"), Preferences.GetInt("Name")));
        // A stored int is not converted: Level holds 3, but asked for as a float it gives -1.
        Assert.Equal((-1f, "none", 5), (Preferences.GetFloat("Level", -1f), Preferences.GetString("Name", "none"),
            Preferences.GetInt("Missing", 5)));
        Assert.True(Preferences.Has("Volume"));
        Preferences.Delete("Volume");
        Assert.False(Preferences.Has("Volume"));
        Preferences.DeleteAll();
        Assert.False(Preferences.Has("Level"));
    }

    [Fact]
    public void They_are_saved_at_quit_and_on_flush_and_read_back_exactly()
    {
        using var folder = new DataFolder();
        // These need exact round trips at both ends of the range, and infinity has no number form
        // in JSON.
        float[] volumes = [0.7f, 0.3f, 0.1f, 1e-7f, float.MaxValue, -0.5f, float.PositiveInfinity];
        using (folder.Host())
        {
            for (var i = 0; i < volumes.Length; i++) Preferences.SetFloat($"Volume {i}", volumes[i]);
            Preferences.SetInt("Level", int.MinValue);
            Preferences.SetString("Name \"quoted\"", "王 \\ \n ü");
            Preferences.SetString("Gone", "soon");
            Preferences.Save();
            // Save has already written this key to the file, so it can only be missing later if
            // closing the host writes again.
            Preferences.Delete("Gone");
        }

        using var host = folder.Host();
        Assert.All(volumes.Select((volume, i) => (volume, i)), entry =>
            Assert.Equal(entry.volume, Preferences.GetFloat($"Volume {entry.i}")));
        Assert.Equal(int.MinValue, Preferences.GetInt("Level"));
        Assert.Equal("王 \\ \n ü", Preferences.GetString("Name \"quoted\""));
        Assert.False(Preferences.Has("Gone"));
        Assert.Empty(host.Warnings);
    }

    [Fact]
    public void What_the_game_sets_in_its_quit_hooks_is_saved_too()
    {
        using var folder = new DataFolder();
        using (folder.Host())
        {
            Scene.Add(new Node("Settings").With(new SavesAtQuit()));
        }

        using var host = folder.Host();
        // This text shows that the hook ran while its node could still be found, and that the
        // value it set was still written.
        Assert.Equal("still here", Preferences.GetString("Seen at quit"));
    }

    [Theory]
    [InlineData("{\"ints\":{\"Level\":")]
    [InlineData("[1, 2]")]
    [InlineData("{\"ints\":{\"Level\":\"three\"}}")]
    [InlineData("{\"ints\":{\"Level\":2.5}}")]
    [InlineData("{\"ints\":[]}")]
    [InlineData("\0\0\0\0")]
    public void A_damaged_file_is_kept_aside_and_the_game_begins_with_none(string damaged)
    {
        using var folder = new DataFolder();
        File.WriteAllText(folder.File(PreferenceStore.FileName), damaged);
        // The name for a damaged file is already taken, so the new one must go to ".damaged.2" and
        // leave the earlier one alone.
        File.WriteAllText(folder.File(PreferenceStore.FileName + ".damaged"), "an earlier one");
        using (var host = folder.Host())
        {
            Assert.False(Preferences.Has("Level"));
            Assert.Contains("damaged", Assert.Single(host.Warnings));
            Preferences.SetInt("Level", 4);
        }

        Assert.Equal(damaged, File.ReadAllText(folder.File(PreferenceStore.FileName + ".damaged.2")));
        Assert.Equal("an earlier one", File.ReadAllText(folder.File(PreferenceStore.FileName + ".damaged")));
        // The value set after the damage was saved on closing, so a sound file now stands under
        // the usual name.
        using (folder.Host()) Assert.Equal(4, Preferences.GetInt("Level"));
    }

    [Fact]
    public void A_file_that_cannot_be_read_is_left_as_it_is()
    {
        using var folder = new DataFolder();
        var kept = "{\"ints\":{\"Level\":7}}";
        File.WriteAllText(folder.File(PreferenceStore.FileName), kept);
        using (new FileStream(folder.File(PreferenceStore.FileName), FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            // The host is closed before the lock is released, so the save at quit meets the locked
            // file as well.
            using var host = folder.Host();
            Assert.Equal(0, Preferences.GetInt("Level"));
            Preferences.SetInt("Level", 1);
            Preferences.Save();
            Assert.Equal(2, host.Warnings.Count);
        }

        // What could not be read may still be good, so neither Save nor quitting may put the new
        // value 1 in place of the 7.
        Assert.Equal(kept, File.ReadAllText(folder.File(PreferenceStore.FileName)));
    }

    [Fact]
    public void An_unwritable_data_folder_loses_the_preferences_with_a_warning()
    {
        using var folder = new DataFolder();
        File.WriteAllText(folder.File("file"), "");
        using var host = new HeadlessHost(adjust: platform => platform with { DataFolder = folder.File("file/data") });

        Preferences.SetInt("Level", 2);
        Preferences.Save();

        // A failed save loses nothing in memory: the value lasts as long as this world does.
        Assert.Equal(2, Preferences.GetInt("Level"));
        Assert.Single(host.Warnings);
    }

    private sealed class SavesAtQuit : Component
    {
        /// <summary>
        /// Records whether the scene still holds its node at quit, so the next world can tell how
        /// early the hook ran.
        /// </summary>
        protected override void OnQuit() =>
            Preferences.SetString("Seen at quit", Scene.Find("Settings") is null ? "gone" : "still here");
    }
}
