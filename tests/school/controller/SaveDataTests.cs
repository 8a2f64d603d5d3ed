/*
 * Checks the save store: records go into memory by key, and Save writes them as one enciphered
 * file in the platform's data folder. Reset drops the memory, so the next access reads the file
 * again; the tests use this to play a restart. The tests cover reading back and defaults, the
 * exact file format, damaged or misshapen files, and failed or interrupted saves. The interrupted
 * case runs this same test program as a child process and kills it. The store is static while the
 * data folder comes from the current host, so each test resets the store at both ends.
 */
using System.Diagnostics;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Tolvane.School.Tests.Controller;

public sealed class SaveDataTests : IDisposable
{
    private readonly HeadlessHost host = new();

    /// <summary>
    /// The field initializer has made the host by now, so the next access to the store reads from
    /// that host's folder.
    /// </summary>
    public SaveDataTests() => SaveData.Reset();

    /// <summary>
    /// Worked out on each use, since the data folder belongs to whichever platform is current.
    /// </summary>
    private string FilePath => Path.Combine(Platform.Current.DataFolder, "Tolvane.Tolvane.savedata.json");

    /// <summary>
    /// One test disposes the host itself, so the host has to stand a second Dispose.
    /// </summary>
    public void Dispose()
    {
        SaveData.Reset();
        host.Dispose();
    }

    [Fact]
    public void RecordsSurviveARestartOnlyIfSaved()
    {
        SaveData.SetClass("env1", new Sample { count = 7, name = "Aoi" });
        SaveData.Save();
        // Set after the save, so it exists in memory only and must be gone after the reset.
        SaveData.SetClass("mis1", new Sample { count = 1 });

        SaveData.Reset();
        Assert.Equal(7, SaveData.GetClass("env1", new Sample()).count);
        Assert.Equal("Aoi", SaveData.GetClass("env1", new Sample()).name);
        Assert.False(SaveData.ContainsKey("mis1"));
    }

    [Fact]
    public void AMissingKeyGivesTheVeryDefault()
    {
        var fallback = new Sample();
        // The same object, not an equal copy, so a caller can tell by reference that nothing was
        // stored.
        Assert.Same(fallback, SaveData.GetClass("p2", fallback));
    }

    /// <summary>A stored list of the wrong shape, of wrong types or with numbers beyond its fields gives the very default.</summary>
    [Theory]
    [InlineData("not a record")]
    [InlineData("null")]
    [InlineData("""{"target":null}""")]
    [InlineData("""{"target":"seven"}""")]
    [InlineData("""{"target":[{"count":"seven"}]}""")]
    [InlineData("""{"target":[{"count":1e40}]}""")]
    [InlineData("""{"target":[{"count":3000000000}]}""")]
    public void AListThatCannotBeReadGivesTheDefault(string stored)
    {
        // The lists are stored as an object with a "target" array. The last two cases are valid
        // JSON, but 1e40 and 3000000000 exceed the int field's limit of 2147483647.
        SaveData.SetString("p1", stored);
        var fallback = new List<Sample>();
        Assert.Same(fallback, SaveData.GetList("p1", fallback));
        Assert.Contains(host.Warnings, warning => warning.Contains("\"p1\" could not be read", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("letters", 0)]
    [InlineData("42", 42)]
    public void NumbersReadBackOrGiveZero(string stored, int expected)
    {
        SaveData.SetString("n", stored);
        // The given default serves only an absent key. A text that is no number gives 0, not -5.
        Assert.Equal(expected, SaveData.GetInt("n", -5));
        Assert.Equal(-5, SaveData.GetInt("absent", -5));
    }

    /// <summary>
    /// The refusal must come before anything is stored, so the store still has no keys afterwards.
    /// </summary>
    [Fact]
    public void EmptyKeysAreRefused()
    {
        var problem = Assert.Throws<ArgumentException>(() => SaveData.SetClass("", new Sample()));
        Assert.StartsWith("invalid key!!", problem.Message);
        Assert.False(SaveData.ContainsKey(""));
        Assert.Empty(SaveData.Keys());
    }

    [Fact]
    public void TheFileIsPlainAesOfTheCarrierWithZeroPadding()
    {
        SaveData.SetClass("mis1", new Sample { count = 3 });
        SaveData.Save();
        var bytes = File.ReadAllBytes(FilePath);
        Assert.Equal(0, bytes.Length % 16);

        using var aes = Aes.Create();
        aes.Key = Encoding.ASCII.GetBytes(Crypt.AesKey);
        var plain = Encoding.UTF8.GetString(aes.DecryptCbc(bytes, Encoding.ASCII.GetBytes(Crypt.AesIV), PaddingMode.None));
        Assert.Equal("""{"keys":["mis1"],"values":["{\u0022count\u0022:3,\u0022name\u0022:\u0022\u0022}"]}""", plain.TrimEnd('\0'));
        // The padding only fills up the last block, so fewer than 16 zeros may follow the text.
        Assert.True(plain.Length - plain.TrimEnd('\0').Length < 16);
    }

    [Theory]
    [InlineData(16)]
    [InlineData(17)]
    [InlineData(31)]
    public void ZeroPaddingAddsNoBlockOfItsOwn(int length)
    {
        var text = new string('x', length);
        var bytes = Crypt.EncryptB(text);
        // Lengths round up to whole blocks: 16 gives 31 / 16 * 16 = 16, while 17 and 31 both give
        // 32. Deciphering leaves the zeros on, so the reader has to trim them.
        Assert.Equal((length + 15) / 16 * 16, bytes.Length);
        Assert.Equal(text, Crypt.DecryptB(bytes).TrimEnd('\0'));
    }

    /// <summary>
    /// Needs the openssl program on the machine's path.
    /// </summary>
    [Fact]
    public void AStockToolOpensTheFile()
    {
        SaveData.SetClass("env1", new Sample { count = 12 });
        SaveData.Save();
        var start = new ProcessStartInfo("openssl") { RedirectStandardOutput = true };
        // Without -nopad the tool would look for its own kind of padding at the end and fail on
        // the zeros.
        foreach (var arg in new[] { "enc", "-d", "-aes-128-cbc", "-nopad", "-in", FilePath })
        {
            start.ArgumentList.Add(arg);
        }
        start.ArgumentList.Add("-K");
        start.ArgumentList.Add(Convert.ToHexString(Encoding.ASCII.GetBytes(Crypt.AesKey)));
        start.ArgumentList.Add("-iv");
        start.ArgumentList.Add(Convert.ToHexString(Encoding.ASCII.GetBytes(Crypt.AesIV)));
        using var openssl = Process.Start(start)!;
        // Read to the end before waiting: a child that fills the output pipe would block, and the
        // wait would not return.
        var plain = openssl.StandardOutput.ReadToEnd();
        openssl.WaitForExit();
        Assert.Equal(0, openssl.ExitCode);
        Assert.StartsWith("""{"keys":["env1"]""", plain);
    }

    /// <summary>
    /// Equal bytes need both a stable order of keys and the same vector on each save.
    /// </summary>
    [Fact]
    public void SavingTwiceGivesTheSameBytes()
    {
        SaveData.SetClass("env1", new Sample { count = 1 });
        SaveData.SetClass("p1", new Sample { count = 2 });
        SaveData.Save();
        var first = File.ReadAllBytes(FilePath);
        SaveData.Save();
        Assert.Equal(first, File.ReadAllBytes(FilePath));
    }

    [Fact]
    public void OnlyPairsUpToTheShorterListAreRead()
    {
        // Written past the store, which has been reset and reads the file at its next access. The
        // third key has no value and is dropped.
        File.WriteAllBytes(FilePath, Crypt.EncryptB("""{"keys":["a","b","c"],"values":["1","2"]}"""));
        Assert.Equal(["a", "b"], SaveData.Keys());
    }

    /// <summary>
    /// Three ways to fail: a length that is no multiple of 16, no bytes at all, and one whole block
    /// that deciphers but holds no carrier.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 1, 2, 3 })]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15 })]
    public void ADamagedFileIsSetAsideAndNeverOverwritten(byte[] damaged)
    {
        File.WriteAllBytes(FilePath, damaged);
        Assert.Empty(SaveData.Keys());
        Assert.Contains(host.Warnings, warning => warning.Contains("could not be read", StringComparison.Ordinal));

        SaveData.SetClass("env1", new Sample { count = 5 });
        SaveData.Save();
        // The save has written a new file by now, so the damaged bytes must survive under the
        // other name, and in one copy only.
        var aside = Assert.Single(Directory.GetFiles(Platform.Current.DataFolder, "*.damaged*"));
        Assert.Equal(damaged, File.ReadAllBytes(aside));
    }

    /// <summary>Plain texts that decipher but are no carrier of two lists of texts.</summary>
    [Theory]
    [InlineData("""{"keys":[null],"values":["{}"]}""")]
    [InlineData("""{"keys":["env1"],"values":[null]}""")]
    [InlineData("""{"keys":5,"values":{"a":1}}""")]
    [InlineData("""{"keys":null,"values":null}""")]
    [InlineData("""[1,2,3]""")]
    [InlineData("""{"keys":["env1"],"values":["{}"]""")]
    public void AFileOfTheWrongShapeIsSetAsideAndTheStoreStartsEmpty(string plain)
    {
        File.WriteAllBytes(FilePath, Crypt.EncryptB(plain));
        Assert.Empty(SaveData.Keys());
        // Nothing of the bad file is kept, not even a key that was readable, so the caller's
        // default comes back.
        Assert.Equal(3, SaveData.GetClass("env1", new Sample { count = 3 }).count);
        Assert.Single(Directory.GetFiles(Platform.Current.DataFolder, "*.damaged*"));
    }

    [Fact]
    public void AFailedSaveKeepsTheEarlierFileAndWarns()
    {
        SaveData.SetClass("p1", new Sample { count = 1 });
        SaveData.Save();
        var saved = File.ReadAllBytes(FilePath);

        // A folder where the temporary file should go makes the write fail as a full disk would.
        Directory.CreateDirectory(FilePath + ".new");
        SaveData.SetClass("p1", new Sample { count = 2 });
        SaveData.Save();
        Assert.Equal(saved, File.ReadAllBytes(FilePath));
        Assert.Contains(host.Warnings, warning => warning.Contains("could not be saved", StringComparison.Ordinal));
        // The failed write does not undo the change in memory, so a later save can still store it.
        Assert.Equal(2, SaveData.GetClass("p1", new Sample()).count);
    }

    [Fact]
    public void AKillWhileSavingLeavesAWholeEarlierSave()
    {
        // A fixed seed gives the same delays on each run, though where a kill falls within a save
        // still varies.
        var random = new Random(6);
        var lastSeen = 0;
        for (var round = 0; round < 12; round++)
        {
            var finished = KillWhileSaving(TimeSpan.FromMilliseconds(random.Next(150, 900)));
            // Without the reset the store would answer from the memory of the round before.
            SaveData.Reset();
            var saved = SaveData.GetClass("env1", new CountedRecord());
            // The file holds the last finished save or the one the kill interrupted, never a part of one.
            Assert.InRange(saved.count, Math.Max(finished, lastSeen), finished + 1);
            Assert.Equal(256 * 1024, saved.filler.Length);
            lastSeen = saved.count;
        }
        Assert.DoesNotContain(host.Warnings, warning => warning.Contains("could not be read", StringComparison.Ordinal));
        Assert.Empty(Directory.GetFiles(Platform.Current.DataFolder, "*.damaged*"));
    }

    /// <summary>Runs the saving child on this data folder until it has saved once more and the delay has passed, then
    /// kills it; the number of the last save it finished.</summary>
    private static int KillWhileSaving(TimeSpan delay)
    {
        // Starts this test assembly as a program, which enters the saving loop instead of the
        // tests.
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true };
        foreach (var arg in new[] { typeof(SavingChild).Assembly.Location, SavingChild.Command, Platform.Current.DataFolder })
        {
            start.ArgumentList.Add(arg);
        }
        using var child = Process.Start(start)!;
        var finished = 0;
        // A separate task reads the output, so the child does not stall on a full pipe while this
        // thread waits. The count passes between the two threads, hence the volatile access.
        var reader = Task.Run(() =>
        {
            while (child.StandardOutput.ReadLine() is { } line) Volatile.Write(ref finished, int.Parse(line, CultureInfo.InvariantCulture));
        });
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(60);
        while (Volatile.Read(ref finished) == 0 && !child.HasExited && DateTime.UtcNow < deadline) Thread.Sleep(5);
        // The wait also ends when the child exits, which means it refused its arguments or a save
        // failed; there would be nothing to kill.
        Assert.False(child.HasExited, "The saving child ended by itself.");
        Thread.Sleep(delay);
        child.Kill();
        child.WaitForExit();
        // Lines written before the kill may still be in the pipe. Returning without them would
        // give too low a count and break the caller's upper bound.
        reader.Wait();
        return Volatile.Read(ref finished);
    }

    [Fact]
    public void TheKeyAndVectorAreSettings()
    {
        // The first host goes before the second starts, so that the second one's settings are in
        // force.
        host.Dispose();
        using var other = new HeadlessHost(adjust: platform => platform with
        {
            Settings = new Dictionary<string, string> { [Crypt.KeySetting] = "0123456789abcdef", [Crypt.VectorSetting] = "too short" },
        });
        // The key of 16 characters is taken. The vector of 9 is not, and the warnings must not
        // repeat the rejected text.
        Assert.Equal("0123456789abcdef", Crypt.AesKey);
        Assert.NotEqual("too short", Crypt.AesIV);
        Assert.DoesNotContain(other.Warnings, warning => warning.Contains("too short", StringComparison.Ordinal));
    }

    /// <summary>
    /// The field names and their order are part of the expected file text, so renaming or moving
    /// them breaks the format test.
    /// </summary>
    private sealed class Sample
    {
        public int count;
        public string name = "";
    }
}
