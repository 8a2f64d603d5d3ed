namespace Tolvane.Engine.Storage;

/// <summary>
/// Small settings kept between runs, such as volumes and the player's name. Each key holds one int, float or string; reading
/// a key as another type gives the fallback. They are written when the game ends and on <see cref="Save"/>.
/// </summary>
public static class Preferences
{
    public static int GetInt(string key, int fallback = 0) => Store.Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0f) => Store.Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Store.Get(key, fallback);

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void SetFloat(string key, float value) => Store.Set(key, value);

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static bool Has(string key) => Store.Has(key);

    public static void Delete(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>Writes them to disk now, if anything has changed. A failure is logged as a warning.</summary>
    public static void Save() => Store.Save();

    private static PreferenceStore Store => World.Current.System<PreferenceStore>();
}
