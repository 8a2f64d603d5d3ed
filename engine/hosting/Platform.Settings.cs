namespace Tolvane.Engine;

public sealed partial record Platform
{
    /// <summary>The addresses and keys of outside services, by name. A missing one is empty, and then nothing is sent.</summary>
    public IReadOnlyDictionary<string, string> Settings { get; init; } = new Dictionary<string, string>();

    /// <summary>The setting of that name, or the fallback when it is not set.</summary>
    public string Setting(string name, string fallback = "") =>
        Settings.TryGetValue(name, out var value) && value.Length > 0 ? value : fallback;
}
