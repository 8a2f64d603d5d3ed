namespace Tolvane.Engine;

/// <summary>All that one game is made of. Content fills it in; nothing is made until it is first asked for.</summary>
public sealed class Catalog
{
    private readonly Dictionary<(Type Type, string Name), Lazy<object>> assets = [];
    private readonly OrderedDictionary<string, Action<Node>> scenes = [];
    private readonly List<View> views = [];
    private Action? resetStatics;

    /// <summary>The scenes in the order they were added. The game begins with the first.</summary>
    public IReadOnlyList<string> SceneNames => scenes.Keys;

    public IReadOnlyList<View> Views => views;

    /// <summary>Adds a scene. <paramref name="build"/> is given a detached stage whose children become the scene's roots.</summary>
    public void AddScene(string name, Action<Node> build) => scenes.Add(name, build);

    /// <summary>Adds a further build step to a scene already added, run on the same stage after those before it.</summary>
    public void ExtendScene(string name, Action<Node> build) => scenes[name] += build;

    public void AddTemplate(string path, Func<Node> build) => Add(path, () => new Template(build));

    /// <summary>Adds an asset that is made once and then shared.</summary>
    public void Add<T>(string name, Func<T> make) where T : class => assets.Add((typeof(T), name), new Lazy<object>(make));

    public void AddView(View view) => views.Add(view);

    /// <summary>Names what puts the game's static state back as it was when the program began. Each new world calls it.</summary>
    public void AddReset(Action reset) => resetStatics += reset;

    public T? Find<T>(string name) where T : class => assets.TryGetValue((typeof(T), name), out var asset) ? (T)asset.Value : null;

    public IEnumerable<string> NamesOf<T>() => assets.Keys.Where(key => key.Type == typeof(T)).Select(key => key.Name);

    internal void ResetStatics() => resetStatics?.Invoke();

    internal Node[] BuildScene(string name)
    {
        var stage = new Node(name);
        scenes[name](stage);
        return [.. stage.Children];
    }
}
