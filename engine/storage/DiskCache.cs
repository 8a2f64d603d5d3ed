using System.Reflection;
using System.Security.Cryptography;

namespace Tolvane.Engine;

/// <summary>
/// Keeps what took long to make, such as a baked navigation mesh or a rendered tune, in files between runs, in the
/// running platform's cache folder. Each file is named by a hash of everything it was made from, so a changed input
/// finds no file and is made afresh. Without a cache folder, or when a file cannot be read or written, things are
/// simply made each time: the cache only ever saves time.
/// </summary>
public static class DiskCache
{
    private const string Extension = ".bin";

    /// <summary>The most the folder holds: past it, what was used longest ago goes, since every new build makes its own.</summary>
    private const long MostBytes = 1L << 30;

    /// <summary>A part-written file this old was left by a run that stopped.</summary>
    private static readonly TimeSpan AbandonedAfter = TimeSpan.FromHours(1);

    /// <summary>Set once this run has trimmed the folder, which it does on its first write.</summary>
    private static int trimmed;

    /// <summary>The thing kept under the key, or what <paramref name="make"/> gives, which is then kept.</summary>
    /// <param name="key">All that the thing is made from; a hash of it names the file.</param>
    public static T Get<T>(ReadOnlySpan<byte> key, Func<T> make, Action<T, BinaryWriter> write, Func<BinaryReader, T> read)
    {
        if (World.CurrentOrNull?.Platform.CacheFolder is not { } folder) return make();
        var path = Path.Combine(folder, Convert.ToHexStringLower(SHA256.HashData(key)) + Extension);
        if (TryRead(path, read, out var kept)) return kept;
        var made = make();
        TryWrite(folder, path, made, write);
        return made;
    }

    /// <summary>
    /// Like the other, for a thing made by code alone: its key is its name and the build of the engine and of the
    /// assembly that holds its recipe, so that any change to either makes it afresh.
    /// </summary>
    public static T Get<T>(string name, Assembly recipe, Func<T> make, Action<T, BinaryWriter> write, Func<BinaryReader, T> read) =>
        Get(System.Text.Encoding.UTF8.GetBytes($"{BuildOf(typeof(DiskCache).Assembly)}\n{BuildOf(recipe)}\n{name}"), make, write, read);

    /// <summary>Deletes the files used longest ago until the rest fit in <paramref name="mostBytes"/>, and abandoned part-written ones.</summary>
    internal static void Trim(string folder, long mostBytes)
    {
        var kept = 0L;
        foreach (var file in new DirectoryInfo(folder).GetFiles().OrderByDescending(file => file.LastWriteTimeUtc))
        {
            var isEntry = file.Extension == Extension;
            if (isEntry) kept += file.Length;
            if (isEntry ? kept <= mostBytes : DateTime.UtcNow - file.LastWriteTimeUtc <= AbandonedAfter) continue;
            try
            {
                file.Delete();
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // Another run may hold it; the next trim tries again.
            }
        }
    }

    /// <summary>The build of an assembly, which changes with any change to its code.</summary>
    public static Guid BuildOf(Assembly assembly) => assembly.ManifestModule.ModuleVersionId;

    private static bool TryRead<T>(string path, Func<BinaryReader, T> read, out T kept)
    {
        kept = default!;
        if (!File.Exists(path)) return false;
        try
        {
            using var reader = new BinaryReader(File.OpenRead(path));
            kept = read(reader);
            if (reader.BaseStream.Position != reader.BaseStream.Length) return false;
            // Marked as used, so that trimming keeps it.
            File.SetLastWriteTimeUtc(path, DateTime.UtcNow);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or EndOfStreamException or FormatException)
        {
            return false;
        }
    }

    /// <summary>Writes to a file of its own first and then renames it, so that a run stopped half-way leaves no torn file.</summary>
    private static void TryWrite<T>(string folder, string path, T made, Action<T, BinaryWriter> write)
    {
        var partial = $"{path}.{Environment.ProcessId}.{Environment.CurrentManagedThreadId}.part";
        try
        {
            Directory.CreateDirectory(folder);
            using (var writer = new BinaryWriter(File.Create(partial))) write(made, writer);
            File.Move(partial, path, overwrite: true);
            if (Interlocked.Exchange(ref trimmed, 1) == 0) Trim(folder, MostBytes);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            try
            {
                File.Delete(partial);
            }
            catch (Exception cleanup) when (cleanup is IOException or UnauthorizedAccessException)
            {
                // Nothing is lost: the thing is made again next time.
            }
        }
    }
}
