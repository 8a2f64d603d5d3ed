namespace Tolvane.Engine.Tests.Storage;

/// <summary>A data folder that outlives one world, so that the next can read what it left.</summary>
public sealed class DataFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("tolvane-data-").FullName;

    /// <param name="cache">Whether the world keeps what it makes in the folder's "cache".</param>
    public HeadlessHost Host(bool cache = false) =>
        new(adjust: platform => platform with { DataFolder = Path, CacheFolder = cache ? File("cache") : null });

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
