using System.Collections.Concurrent;

namespace Tolvane.Engine.Modelling;

/// <summary>
/// Keeps what took long to make, such as meshes and drawn textures, by name, for the life of the program. Safe from
/// several threads: each thing is made once even when several ask for it at the same time.
/// </summary>
public static class ModelCache
{
    private static readonly ConcurrentDictionary<string, Lazy<object>> made = new();

    public static int Count => made.Count;

    public static T Get<T>(string name, Func<T> make) where T : class
    {
        var entry = made.GetOrAdd(name, _ => new Lazy<object>(() => make(), LazyThreadSafetyMode.ExecutionAndPublication));
        try
        {
            return entry.Value as T ?? throw new InvalidCastException($"\"{name}\" was made as a {entry.Value.GetType().Name}, not a {typeof(T).Name}.");
        }
        catch when (entry.IsValueCreated is false)
        {
            // A failed making is not kept, so that the next ask tries again.
            made.TryRemove(new KeyValuePair<string, Lazy<object>>(name, entry));
            throw;
        }
    }

    /// <summary>Makes several things at once on all cores, keeping each.</summary>
    public static void Prepare(params ReadOnlySpan<(string Name, Func<object> Make)> things)
    {
        var list = things.ToArray();
        Parallel.ForEach(list, thing => Get(thing.Name, thing.Make));
    }

    public static void Clear() => made.Clear();
}
