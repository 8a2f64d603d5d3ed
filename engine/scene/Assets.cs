namespace Tolvane.Engine;

/// <summary>What the running game's <see cref="Catalog"/> holds by name: templates, clips, sprites, texts.</summary>
public static class Assets
{
    /// <summary>The asset of that type and name. A missing one is logged as an error and gives null.</summary>
    public static T? Load<T>(string name) where T : class
    {
        var asset = Find<T>(name);
        if (asset is null) Log.Error($"There is no {typeof(T).Name} named \"{name}\".");
        return asset;
    }

    /// <summary>Like <see cref="Load{T}"/>, for an asset that may rightly be absent.</summary>
    public static T? Find<T>(string name) where T : class => World.Current.Catalog.Find<T>(name);
}
