/*
 * Holds the preferences in memory between one lazy load and the saves. The first access to any key
 * reads the file; changes then only touch the dictionary and raise a flag, and saving writes the
 * whole dictionary if that flag is up. Loading also decides whether saving is allowed at all.
 */
namespace Tolvane.Engine.Storage;

/// <summary>The preferences of one world: read from disk when first asked for, and written back at quit.</summary>
internal sealed class PreferenceStore : EngineSystem
{
    public const string FileName = "preferences.json";

    private Dictionary<string, object>? values;
    private bool changed;

    /// <summary>Set when the file could not be read, or was damaged and stayed in place: saving must not replace it.</summary>
    private bool mustNotWrite;

    /// <summary>
    /// Null means not loaded yet. A failed load yields an empty dictionary, so the file is tried
    /// only once.
    /// </summary>
    private Dictionary<string, object> Values => values ??= Load();

    public T Get<T>(string key, T fallback) => Values.TryGetValue(key, out var value) && value is T typed ? typed : fallback;

    public void Set<T>(string key, T value) where T : notnull
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(value);
        // Equality includes the boxed type: float 1 over int 1 counts as a change and replaces it.
        if (Values.TryGetValue(key, out var old) && old.Equals(value)) return;
        Values[key] = value;
        changed = true;
    }

    public bool Has(string key) => Values.ContainsKey(key);

    /// <summary>
    /// Or-ing keeps an earlier unsaved change marked when this key was absent.
    /// </summary>
    public void Delete(string key) => changed |= Values.Remove(key);

    public void DeleteAll()
    {
        changed |= Values.Count > 0;
        Values.Clear();
    }

    public void Save()
    {
        if (!changed) return;
        if (mustNotWrite)
        {
            Log.Warning($"The preferences are not saved, so as not to replace the {FileName} that could not be read.");
            return;
        }
        // A failed write leaves the flag up, so the next save tries again.
        if (DataFiles.WriteText(FileName, PreferenceFile.Write(Values))) changed = false;
    }

    public override void OnQuit() => Save();

    private Dictionary<string, object> Load()
    {
        if (!DataFiles.TryReadText(FileName, out var text))
        {
            mustNotWrite = true;
            return [];
        }
        if (text is null) return [];
        if (PreferenceFile.Read(text) is { } loaded) return loaded;

        var aside = DataFiles.SetAside(FileName, ".damaged");
        // Once the damaged file has moved, its name is free and saving may create a new one.
        mustNotWrite = aside is null;
        Log.Warning(aside is null
            ? $"{FileName} is damaged and could not be moved aside; the game begins with no preferences."
            : $"{FileName} was damaged and has been kept as {aside}; the game begins with no preferences.");
        return [];
    }
}
