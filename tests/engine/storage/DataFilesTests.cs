/*
 * Checks reading, writing and deleting whole files below the platform's data folder. Each test
 * points a headless host at a folder, calls DataFiles, and then looks at the return values, the
 * disk and the host's warnings. Trouble with the disk shows as false or null with a warning, while
 * a path that leaves the folder throws.
 */
using Tolvane.Engine.Storage;

namespace Tolvane.Engine.Tests.Storage;

public sealed class DataFilesTests
{
    [Fact]
    public void Whole_files_round_trip_and_replace_what_was_there()
    {
        using var folder = new DataFolder();
        using var host = folder.Host();

        Assert.True(DataFiles.WriteText("saves/slot 1.json", "{\"name\":\"あや\"}"));
        Assert.True(DataFiles.WriteBytes("photo.bin", new byte[] { 0, 255, 7 }));
        // The second text is shorter than the first, so anything left over from the old file would
        // show.
        Assert.True(DataFiles.WriteText("saves/slot 1.json", "short"));

        Assert.Equal("short", DataFiles.ReadText("saves/slot 1.json"));
        Assert.Equal(new byte[] { 0, 255, 7 }, DataFiles.ReadBytes("photo.bin"));
        Assert.Equal("short"u8.ToArray(), File.ReadAllBytes(folder.File("saves/slot 1.json")));
        // The listing also shows that no unfinished copy stays behind. It is sorted because the
        // file system promises no order.
        Assert.Equal(["photo.bin", "saves"], Directory.GetFileSystemEntries(folder.Path).Select(Path.GetFileName).Order());
        Assert.True(DataFiles.Exists("photo.bin"));
        Assert.True(DataFiles.Delete("photo.bin"));
        Assert.Null(DataFiles.ReadBytes("photo.bin"));
        Assert.Null(DataFiles.ReadText("never written.txt"));
        Assert.Empty(host.Warnings);
    }

    [Fact]
    public void A_write_that_fails_midway_leaves_the_old_file_whole()
    {
        using var folder = new DataFolder();
        using var host = folder.Host();
        DataFiles.WriteText("save.json", "old");
        // Something in the way of the unfinished copy makes the write fail before the old file is touched.
        Directory.CreateDirectory(folder.File("save.json.new"));

        Assert.False(DataFiles.WriteText("save.json", "new"));

        Assert.Equal("old", DataFiles.ReadText("save.json"));
        Assert.Contains("save.json", Assert.Single(host.Warnings));
    }

    [Fact]
    public void An_unusable_data_folder_gives_warnings_and_no_exceptions()
    {
        using var folder = new DataFolder();
        // A plain file stands where a folder is needed, so the data folder below it cannot be
        // made.
        File.WriteAllText(folder.File("not a folder"), "");
        using var host = new HeadlessHost(adjust: platform => platform with { DataFolder = folder.File("not a folder/data") });

        Assert.False(DataFiles.WriteText("save.json", "lost"));
        Assert.Null(DataFiles.ReadText("save.json"));
        // Deleting what does not exist counts as success, even here.
        Assert.True(DataFiles.Delete("save.json"));
        Assert.Single(host.Warnings);
    }

    /// <summary>
    /// Going down first does not excuse climbing out, as in "saves/../../outside.txt", and a
    /// backslash separates folders just as a slash does.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(" ")]
    [InlineData("..")]
    [InlineData("../outside.txt")]
    [InlineData("saves/../../outside.txt")]
    [InlineData("saves\\..\\..\\outside.txt")]
    [InlineData("/etc/passwd")]
    [InlineData("\\server\\share")]
    public void Paths_may_not_leave_the_data_folder(string path)
    {
        using var host = new HeadlessHost();

        Assert.Throws<ArgumentException>(() => DataFiles.WriteText(path, "x"));
        Assert.Throws<ArgumentException>(() => DataFiles.ReadText(path));
    }
}
