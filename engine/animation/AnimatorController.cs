namespace Tolvane.Engine.Animation;

public enum ParameterKind
{
    Float,
    Int,
    Bool,

    /// <summary>A bool that stays set until a transition that tests it is taken.</summary>
    Trigger,
}

public sealed record AnimatorParameter(string Name, ParameterKind Kind, float Default);

/// <summary>
/// The graph that animators play: parameters and layers of states joined by transitions. It is data, shared by every
/// animator that uses it; each animator keeps its own parameter values and states. Build it before it first plays.
/// </summary>
public sealed class AnimatorController(string name = "")
{
    /// <summary>The base layer and up to six more.</summary>
    public const int MaxLayers = 7;

    private readonly List<AnimatorParameter> parameters = [];
    private readonly Dictionary<string, int> indices = [];
    private readonly List<AnimatorLayer> layers = [];

    public string Name { get; } = name;

    public IReadOnlyList<AnimatorParameter> Parameters => parameters;

    public IReadOnlyList<AnimatorLayer> Layers => layers;

    public AnimatorController AddFloat(string parameter, float initial = 0f) => Add(parameter, ParameterKind.Float, initial);

    public AnimatorController AddInt(string parameter, int initial = 0) => Add(parameter, ParameterKind.Int, initial);

    public AnimatorController AddBool(string parameter, bool initial = false) =>
        Add(parameter, ParameterKind.Bool, initial ? 1f : 0f);

    public AnimatorController AddTrigger(string parameter) => Add(parameter, ParameterKind.Trigger, 0f);

    /// <summary>Adds a layer above the others. The first is the base, which is always fully weighted and masks nothing.</summary>
    public AnimatorLayer AddLayer(string layerName, float weight = 1f, BoneMask? mask = null)
    {
        if (layers.Count == MaxLayers) throw new InvalidOperationException($"A controller has at most {MaxLayers} layers.");
        var layer = new AnimatorLayer(layerName, layers.Count == 0 ? 1f : weight, layers.Count == 0 ? null : mask);
        layers.Add(layer);
        return layer;
    }

    /// <summary>The index of a parameter, or -1.</summary>
    internal int IndexOf(string parameter) => indices.GetValueOrDefault(parameter, -1);

    /// <summary>Every clip any state plays, blend trees included.</summary>
    internal IEnumerable<AnimationClip> Clips() =>
        layers.SelectMany(layer => layer.States).SelectMany(state => ClipsOf(state.Motion));

    private static IEnumerable<AnimationClip> ClipsOf(Motion? motion) => motion switch
    {
        AnimationClip clip => [clip],
        BlendTree1D tree => tree.Children.SelectMany(child => ClipsOf(child)),
        BlendTree2D tree => tree.Children.SelectMany(child => ClipsOf(child)),
        _ => [],
    };

    private AnimatorController Add(string parameter, ParameterKind kind, float initial)
    {
        if (!indices.TryAdd(parameter, parameters.Count)) throw new ArgumentException($"\"{parameter}\" is already a parameter.");
        parameters.Add(new AnimatorParameter(parameter, kind, initial));
        return this;
    }
}

/// <summary>Nodes by path below the animated node, each with all its descendants: what a layer above the base may move.</summary>
public sealed record BoneMask(params string[] Paths);
