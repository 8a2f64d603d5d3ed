using System.Text;

namespace Tolvane.Engine.Storage;

/// <summary>
/// Whole files in the game's data folder, by paths relative to it such as "saves/slot1.json". Trouble with the disk is
/// logged as a warning and shows in the result, never as an exception: the game plays on without what it could not keep.
/// </summary>
public static class DataFiles
{
    /// <summary>What a file being written is called until it is complete.</summary>
    private const string UnfinishedSuffix = ".new";

    public static bool Exists(string path) => File.Exists(FullPath(path));

    /// <summary>The file's text, or null if it is missing or cannot be read.</summary>
    public static string? ReadText(string path) => TryRead(path, File.ReadAllText, out var text) ? text : null;

    /// <summary>The file's bytes, or null if it is missing or cannot be read.</summary>
    public static byte[]? ReadBytes(string path) => TryRead(path, File.ReadAllBytes, out var bytes) ? bytes : null;

    /// <summary>Like <see cref="ReadText"/>, telling a missing file (true, and null) from one that cannot be read.</summary>
    internal static bool TryReadText(string path, out string? text) => TryRead(path, File.ReadAllText, out text);

    /// <summary>Replaces the file with UTF-8 text. See <see cref="WriteBytes"/>.</summary>
    public static bool WriteText(string path, string text) => WriteBytes(path, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Replaces the file as a whole, making its folders as needed. The bytes go to a new file, which reaches the disk and then
    /// takes the old one's place, so that a crash at any point leaves either the old file or the new one.
    /// </summary>
    /// <returns>Whether it was written.</returns>
    public static bool WriteBytes(string path, ReadOnlySpan<byte> bytes)
    {
        var full = FullPath(path);
        var unfinished = full + UnfinishedSuffix;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            using (var stream = new FileStream(unfinished, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(unfinished, full, overwrite: true);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not write {path}: {exception.Message}");
            TryDelete(unfinished);
            return false;
        }
    }

    /// <returns>Whether the file is gone.</returns>
    public static bool Delete(string path)
    {
        var full = FullPath(path);
        if (!File.Exists(full)) return true;
        try
        {
            File.Delete(full);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not delete {path}: {exception.Message}");
            return false;
        }
    }

    /// <summary>
    /// Where a path lies on disk. It must be relative and stay within the data folder.
    /// </summary>
    /// <exception cref="ArgumentException">The path is empty, rooted, or steps up with "..".</exception>
    public static string FullPath(string path)
    {
        if (string.IsNullOrWhiteSpace(path) || Path.IsPathRooted(path) || path[0] is '/' or '\\' ||
            path.Split('/', '\\').Contains(".."))
        {
            throw new ArgumentException($"\"{path}\" is not a path within the data folder.", nameof(path));
        }
        return Path.GetFullPath(path, Path.GetFullPath(Platform.Current.DataFolder));
    }

    /// <summary>Moves a file aside to an unused name that ends in the suffix, so that nothing overwrites it.</summary>
    /// <returns>The new path, or null if it could not be moved.</returns>
    public static string? SetAside(string path, string suffix)
    {
        var full = FullPath(path);
        for (var attempt = 1; attempt < 1000; attempt++)
        {
            var aside = attempt == 1 ? $"{path}{suffix}" : $"{path}{suffix}.{attempt}";
            if (File.Exists(FullPath(aside))) continue;
            try
            {
                File.Move(full, FullPath(aside), overwrite: false);
                return aside;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"Could not move {path} aside: {exception.Message}");
                return null;
            }
        }
        return null;
    }

    private static bool TryRead<T>(string path, Func<string, T> read, out T? content) where T : class
    {
        var full = FullPath(path);
        try
        {
            content = File.Exists(full) ? read(full) : null;
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not read {path}: {exception.Message}");
            content = null;
            return false;
        }
    }

    private static void TryDelete(string full)
    {
        try
        {
            File.Delete(full);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // What is left is only an unfinished copy, which the next write replaces.
        }
    }
}
