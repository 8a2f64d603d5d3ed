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
/// animator that uses it; each animator keeps its own parameter values and states.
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

    public AnimatorController AddBool(string parameter, bool initial = false) => Add(parameter, ParameterKind.Bool, initial ? 1f : 0f);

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
    internal IEnumerable<AnimationClip> Clips() => layers.SelectMany(layer => layer.States).SelectMany(state => ClipsOf(state.Motion));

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

/// <summary>One state machine of a controller. Its first state is where it begins.</summary>
public sealed class AnimatorLayer
{
    private readonly List<AnimatorState> states = [];
    private readonly List<AnimatorTransition> anyState = [];

    internal AnimatorLayer(string name, float weight, BoneMask? mask) => (Name, Weight, Mask) = (name, weight, mask);

    public string Name { get; }

    /// <summary>Its weight when an animator starts; animators change their own.</summary>
    public float Weight { get; }

    public BoneMask? Mask { get; }

    public IReadOnlyList<AnimatorState> States => states;

    /// <summary>Transitions that may be taken from whatever state the layer is in, tested before the state's own.</summary>
    public IReadOnlyList<AnimatorTransition> AnyStateTransitions => anyState;

    public AnimatorState? DefaultState => states.Count > 0 ? states[0] : null;

    public AnimatorState AddState(string stateName, Motion? motion, float speed = 1f, string tag = "")
    {
        if (State(stateName) is not null) throw new ArgumentException($"The layer {Name} already has a state \"{stateName}\".");
        var state = new AnimatorState(stateName, motion) { Speed = speed, Tag = tag };
        states.Add(state);
        return state;
    }

    public AnimatorTransition AddAnyStateTransition(AnimatorState to, float duration, params Condition[] conditions)
    {
        var transition = new AnimatorTransition(null, to, duration, null, conditions);
        anyState.Add(transition);
        return transition;
    }

    public AnimatorState? State(string stateName)
    {
        foreach (var state in states)
        {
            if (state.Name == stateName) return state;
        }
        return null;
    }
}

public sealed class AnimatorState
{
    private readonly List<AnimatorTransition> transitions = [];

    internal AnimatorState(string name, Motion? motion) => (Name, Motion) = (name, motion);

    public string Name { get; }

    public string Tag { get; init; } = "";

    public Motion? Motion { get; }

    public float Speed { get; init; } = 1f;

    /// <summary>A float parameter that multiplies the speed, or null.</summary>
    public string? SpeedParameter { get; init; }

    public IReadOnlyList<AnimatorTransition> Transitions => transitions;

    /// <summary>A transition taken as soon as all its conditions hold.</summary>
    public AnimatorTransition AddTransition(AnimatorState to, float duration, params Condition[] conditions) =>
        Add(new AnimatorTransition(this, to, duration, null, conditions));

    /// <summary>
    /// A transition taken once the state has played to <paramref name="exitTime"/> (1 is its end; 2.5 halfway through its
    /// third loop) with all conditions holding. With none, a one-shot returns by itself.
    /// </summary>
    public AnimatorTransition AddExitTransition(AnimatorState to, float exitTime, float duration, params Condition[] conditions) =>
        Add(new AnimatorTransition(this, to, duration, exitTime, conditions));

    public override string ToString() => Name;

    private AnimatorTransition Add(AnimatorTransition transition)
    {
        transitions.Add(transition);
        return transition;
    }
}

/// <summary>A way from one state to another. Its name is "From -> To"; one from any state takes the name of the state it leaves.</summary>
public sealed class AnimatorTransition
{
    internal AnimatorTransition(AnimatorState? from, AnimatorState to, float duration, float? exitTime, Condition[] conditions) =>
        (From, To, Duration, ExitTime, Conditions) = (from, to, MathF.Max(duration, 0f), exitTime, conditions);

    /// <summary>Null for a transition from any state.</summary>
    public AnimatorState? From { get; }

    public AnimatorState To { get; }

    /// <summary>How long the two states are blended, in seconds.</summary>
    public float Duration { get; }

    /// <summary>The source's normalised time from which it may be taken, or null to be taken at any time.</summary>
    public float? ExitTime { get; }

    public IReadOnlyList<Condition> Conditions { get; }

    /// <summary>For a transition from any state: whether it may restart the state it leads to.</summary>
    public bool CanTransitionToSelf { get; set; }
}

public enum ConditionTest
{
    /// <summary>A bool is true, or a trigger is set.</summary>
    True,
    False,
    Greater,
    Less,
    Equal,
    NotEqual,
}

/// <summary>A test of one parameter. A condition on a parameter the controller lacks never holds.</summary>
public readonly record struct Condition(string Parameter, ConditionTest Test, float Threshold = 0f)
{
    public static Condition True(string parameter) => new(parameter, ConditionTest.True);

    public static Condition False(string parameter) => new(parameter, ConditionTest.False);

    public static Condition Trigger(string parameter) => new(parameter, ConditionTest.True);

    public static Condition Greater(string parameter, float threshold) => new(parameter, ConditionTest.Greater, threshold);

    public static Condition Less(string parameter, float threshold) => new(parameter, ConditionTest.Less, threshold);

    public static Condition Equal(string parameter, int value) => new(parameter, ConditionTest.Equal, value);

    public static Condition NotEqual(string parameter, int value) => new(parameter, ConditionTest.NotEqual, value);
}
