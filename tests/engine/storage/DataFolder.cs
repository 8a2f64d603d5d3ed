namespace Tolvane.Engine.Tests.Storage;

/// <summary>A data folder that outlives one world, so that the next can read what it left.</summary>
public sealed class DataFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("tolvane-data-").FullName;

    public HeadlessHost Host() => new(adjust: platform => platform with { DataFolder = Path });

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
