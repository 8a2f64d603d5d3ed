using Tolvane.Engine.Storage;

namespace Tolvane;

/// <summary>
/// The school's saved records, kept as JSON text under text keys and written together, enciphered, to one file.
/// It reads its file on first use; after that only <see cref="Save"/> writes, and changes stay in memory until then.
/// </summary>
public static partial class SaveData
{
    /// <summary>The store of this run; made, and its file read, on first use.</summary>
    private static SaveDataBase? savedatabase;

    private static SaveDataBase Store => savedatabase ??= new SaveDataBase();

    /// <summary>
    /// A new record read from the text stored under the key, or the default passed in, itself, when none is or when what is
    /// stored cannot be read as one.
    /// </summary>
    public static T GetClass<T>(string key, T defaultValue) where T : class, new()
    {
        CheckKey(key);
        if (!Store.Values.TryGetValue(key, out var text)) return defaultValue;
        try
        {
            return RecordJson.Read<T>(text);
        }
        catch (FormatException)
        {
            Unreadable(key);
            return defaultValue;
        }
    }

    private static void Unreadable(string key) => Log.Warning($"The saved record \"{key}\" could not be read, so it starts afresh.");

    /// <summary>Stores the record's JSON text under the key, in memory.</summary>
    public static void SetClass<T>(string key, T value) where T : class
    {
        CheckKey(key);
        Store.Values[key] = RecordJson.Write(value);
    }

    /// <summary>Writes the whole store to its file; whether it was written.</summary>
    public static bool Save() => Store.Save();

    public static void SetString(string key, string text)
    {
        CheckKey(key);
        Store.Values[key] = text;
    }

    public static string GetString(string key, string defaultText)
    {
        CheckKey(key);
        return Store.Values.GetValueOrDefault(key, defaultText);
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>The stored integer; 0 if what is stored is not one, the default if nothing is.</summary>
    public static int GetInt(string key, int defaultValue)
    {
        CheckKey(key);
        if (!Store.Values.TryGetValue(key, out var text)) return defaultValue;
        return int.TryParse(text, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var value)
            ? value
            : 0;
    }

    public static void SetFloat(string key, float value) => SetString(key, value.ToString("R", System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>The stored real; 0 if what is stored is not a number, the default if nothing is.</summary>
    public static float GetFloat(string key, float defaultValue)
    {
        CheckKey(key);
        if (!Store.Values.TryGetValue(key, out var text)) return defaultValue;
        return float.TryParse(text, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var value)
            ? value
            : 0f;
    }

    public static void SetList<T>(string key, List<T> list)
    {
        CheckKey(key);
        Store.Values[key] = RecordJson.Write(new Serialization<T>(list));
    }

    /// <summary>
    /// A new list read from the text stored under the key, or the default passed in, itself, when none is or when what is
    /// stored cannot be read as one.
    /// </summary>
    public static List<T> GetList<T>(string key, List<T> defaultList)
    {
        CheckKey(key);
        if (!Store.Values.TryGetValue(key, out var text)) return defaultList;
        try
        {
            return RecordJson.Read<Serialization<T>>(text).target ?? throw new FormatException("The list is null.");
        }
        catch (FormatException)
        {
            Unreadable(key);
            return defaultList;
        }
    }

    public static void Remove(string key)
    {
        CheckKey(key);
        Store.Values.Remove(key);
    }

    /// <summary>Whether the key is stored; an empty key simply is not.</summary>
    public static bool ContainsKey(string key) => !string.IsNullOrEmpty(key) && Store.Values.ContainsKey(key);

    public static List<string> Keys() => [.. Store.Values.Keys];

    /// <summary>Empties the store in memory; the file changes at the next save.</summary>
    public static void Clear() => Store.Values.Clear();

    /// <summary>Forgets the store, so that the next use reads the file afresh. For a new game world.</summary>
    public static void Reset() => savedatabase = null;

    private static void CheckKey(string key)
    {
        if (string.IsNullOrEmpty(key)) throw new ArgumentException("invalid key!!", nameof(key));
    }

    /// <summary>The carrier of a stored list: an object whose one member "target" is the list.</summary>
    public sealed class Serialization<T>
    {
        public List<T> target = [];

        public Serialization()
        {
        }

        public Serialization(List<T> list) => target = list;
    }
}
