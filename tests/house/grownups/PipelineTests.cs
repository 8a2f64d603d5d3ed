/*
 * Runs a small advert downloader against a loopback server, then tests the cached list and the
 * picture file helpers on their own. DownloadMainJson requests the list, RequestPngs turns each
 * app in it into a picture request, and DownloadedSuccessfull is reached once they have succeeded.
 * The list is stored in two forms: the plain array under a key made of type and version, and an
 * object wrapping it under ListKey. A HeadlessHost must exist before Preferences or the data
 * folder is used.
 */
using SkiaSharp;
using Tolvane.Engine.Storage;

namespace Tolvane.House.Tests;

/// <summary>The promotion download: a list, then its pictures, written only when all have come.</summary>
public sealed class PipelineTests
{
    private const string ListKey = "PromotedApps";

    /// <summary>Fetches a list and one picture per app's icon, into a folder of the data folder.</summary>
    private sealed class Adverts() : UniversalServerAdverts<CrossPromoteDataFinal>(ListKey)
    {
        public string Address = "";
        public int Finished;

        public override void DownloadMainJson(string version)
        {
            // The version ends up in the cache key, so "3" is stored under a name ending in _3.
            // The field also marks the round as running: the test waits for it to become null.
            m_JsonRequest = new CrossPromoteJsonRequest(Address + "/list", "{}", version);
            Request(m_JsonRequest);
        }

        public override void RequestPngs(CrossPromoteDataFinal list)
        {
            // Begins with an empty list, so that requests of an earlier round do not mix with this
            // one.
            m_PngRequests = [];
            foreach (var app in list.Array) AddPngRequest(Address + app.IconURL, app.AppName);
        }

        /// <summary>
        /// The closing separator is needed, because file paths are built by plain joining, as in
        /// folder + "Zoo.png".
        /// </summary>
        public override string GetPersistentPath() => Path.Combine(Platform.Current.DataFolder, "promoted") + Path.DirectorySeparatorChar;

        public override void DownloadedSuccessfull() => Finished++;
    }

    private static byte[] Png(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(SKColors.Coral);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    private const string List = """[{"AppName":"Farm","IconURL":"/farm.png"},{"AppName":"Zoo","IconURL":"/zoo.png"}]""";

    [Theory]
    [InlineData(200, true)]
    [InlineData(404, false)]
    public void PicturesAreWrittenAndTheListKeptOnlyWhenEveryPictureHasCome(int zooStatus, bool written)
    {
        var farm = Png(3, 2);
        // Farm succeeds in both cases and only Zoo varies, so the 404 case shows that one missing
        // picture holds back the whole round.
        using var server = new Loopback(sent => sent.Path switch
        {
            "/list" => (200, System.Text.Encoding.ASCII.GetBytes(List)),
            "/farm.png" => (200, farm),
            _ => (zooStatus, zooStatus == 200 ? Png(1, 1) : "gone"u8.ToArray()),
        });
        using var host = new HeadlessHost();
        var adverts = Scene.Add(new Node("Adverts").With(new Adverts())).Require<Adverts>();
        adverts.Address = server.Address;
        host.Step();

        adverts.DownloadMainJson("3");
        // The field becomes null after a failed round too, so the same wait serves both cases.
        host.StepUntilServed(() => adverts.m_JsonRequest is null);

        var folder = adverts.GetPersistentPath();
        Assert.Equal(written ? 1 : 0, adverts.Finished);
        Assert.Equal(written, File.Exists(folder + "Zoo.png"));
        Assert.Equal(written, Preferences.Has(ListKey));
        if (!written) return;
        Assert.Equal(farm, File.ReadAllBytes(folder + "Farm.png"));
        Assert.Equal("{ \"Array\": " + List + "}", Preferences.GetString(ListKey));
        Assert.Equal(List, Preferences.GetString($"Json_{typeof(CrossPromoteDataFinal).FullName}_3"));
    }

    [Theory]
    [InlineData("Farm", "Zoo")]
    [InlineData("Ferme à poneys", "動物園")]
    public void ACachedListIsWrappedAgainAndNeedsNoServer(string first, string second)
    {
        using var host = new HeadlessHost();
        var list = List.Replace("Farm", first, StringComparison.Ordinal).Replace("Zoo", second, StringComparison.Ordinal);
        Preferences.SetString($"Json_{typeof(CrossPromoteDataFinal).FullName}_5", list);
        var request = new CrossPromoteJsonRequest("http://127.0.0.1:9/list", "{}", "5");

        // False goes with a request that is already complete: the cached list answered it and
        // there is nothing to wait for.
        Assert.False(request.Run());
        Assert.Equal(ServerRequestState.Completed, request.State);
        Assert.Equal([first, second], request.GetObject()!.Array.Select(app => app.AppName));
        Assert.StartsWith("{ \"Array\": [", request.GetJson());
        // The cache must keep the plain array. If the wrapped form were written back, the next
        // read would wrap it twice.
        Assert.Equal(list, Preferences.GetString($"Json_{typeof(CrossPromoteDataFinal).FullName}_5"));
    }

    /// <summary>
    /// Both kinds of slash are refused on every system, even where the path would stay below the
    /// folder, as with sub/inside.png.
    /// </summary>
    [Theory]
    [InlineData("../outside.png")]
    [InlineData("..")]
    [InlineData("sub/inside.png")]
    [InlineData("sub\\inside.png")]
    [InlineData("/tmp/rooted.png")]
    [InlineData("")]
    public void APictureNameThatCouldLeaveItsFolderIsRefused(string name)
    {
        using var host = new HeadlessHost();
        // The watched root is one level above the target folder, so a file written through
        // "../outside.png" would show up in the listing.
        var root = Path.Combine(Platform.Current.DataFolder, "pictures");
        var folder = Path.Combine(root, "promoted") + Path.DirectorySeparatorChar;
        var before = Directory.Exists(root) ? Directory.GetFileSystemEntries(root, "*", SearchOption.AllDirectories) : [];

        Assert.Throws<ArgumentException>(() => PictureFiles.Save(folder, [1, 2, 3], name));
        Assert.Throws<ArgumentException>(() => MoreApps.SaveFile(folder, [1, 2, 3], name));

        var after = Directory.Exists(root) ? Directory.GetFileSystemEntries(root, "*", SearchOption.AllDirectories) : [];
        Assert.Equal(before, after);
    }

    [Fact]
    public void APictureFileIsReadBackAndAMissingOrBrokenOneIsNoPicture()
    {
        using var host = new HeadlessHost();
        var folder = Path.Combine(Platform.Current.DataFolder, "pictures") + Path.DirectorySeparatorChar;
        PictureFiles.Save(folder, Png(4, 3), "good.png");
        PictureFiles.Save(folder, [1, 2, 3], "broken.png");

        var good = PictureFiles.Load(folder + "good.png");
        Assert.Equal((4, 3, false), (good!.Width, good.Height, good.Repeats));
        // The first pixel is coral in the order red, green, blue, alpha.
        Assert.Equal([0xFF, 0x7F, 0x50, 0xFF], good.Pixels[..4]);
        Assert.Null(PictureFiles.Load(folder + "missing.png"));
        // Checked between the two loads: a missing file gives null silently, while a broken one
        // gives null and one warning.
        Assert.Empty(host.Warnings);
        Assert.Null(PictureFiles.Load(folder + "broken.png"));
        Assert.Equal(["Cant load image " + folder + "broken.png"], host.Warnings);
    }
}
