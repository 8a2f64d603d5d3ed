namespace Tolvane.Engine.Animation;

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

    internal List<AnimatorTransition> AnyStateList => anyState;

    public AnimatorState? DefaultState => states.Count > 0 ? states[0] : null;

    /// <param name="speedParameter">A float parameter that multiplies <paramref name="speed"/>, or null.</param>
    public AnimatorState AddState(
        string stateName, Motion? motion, float speed = 1f, string tag = "", string? speedParameter = null)
    {
        if (State(stateName) is not null) throw new ArgumentException($"The layer {Name} already has a state \"{stateName}\".");
        var state = new AnimatorState(stateName, motion) { Speed = speed, Tag = tag, SpeedParameter = speedParameter };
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

    internal List<AnimatorTransition> TransitionList => transitions;

    /// <summary>A transition taken as soon as all its conditions hold.</summary>
    public AnimatorTransition AddTransition(AnimatorState to, float duration, params Condition[] conditions) =>
        Add(new AnimatorTransition(this, to, duration, null, conditions));

    /// <summary>
    /// A transition taken once the state has played to <paramref name="exitTime"/> (1 is its end; 2.5 halfway through its
    /// third loop) with all conditions holding. With none, a one-shot returns by itself.
    /// </summary>
    public AnimatorTransition AddExitTransition(
        AnimatorState to, float exitTime, float duration, params Condition[] conditions) =>
        Add(new AnimatorTransition(this, to, duration, exitTime, conditions));

    public override string ToString() => Name;

    private AnimatorTransition Add(AnimatorTransition transition)
    {
        transitions.Add(transition);
        return transition;
    }
}
