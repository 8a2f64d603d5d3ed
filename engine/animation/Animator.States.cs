namespace Tolvane.Engine.Animation;

public sealed partial class Animator
{
    /// <summary>Where a layer stands, as a snapshot that later steps do not change. An unknown layer reads as empty.</summary>
    public AnimatorStateInfo GetState(int layer = 0) =>
        Player(layer) is { Current: { } state } player
            ? new AnimatorStateInfo(state, player.Time, player.CurrentLength)
            : default;

    /// <summary>The state a layer is blending into, or an empty snapshot when it is in no transition.</summary>
    public AnimatorStateInfo GetNextState(int layer = 0) =>
        Player(layer) is { Next: { } state } player ? new AnimatorStateInfo(state, player.NextTime, player.NextLength) : default;

    public bool IsInTransition(int layer = 0) => Player(layer)?.Next is not null;

    /// <summary>The transition a layer is in, named "From -> To", or an empty snapshot.</summary>
    public AnimatorTransitionInfo GetTransition(int layer = 0) => Player(layer) is { Next: not null } player
        ? new AnimatorTransitionInfo(player.TransitionName, player.Fade, player.FadeDuration)
        : default;

    /// <summary>Whether a layer's current state has that name. Shorthand for <c>GetState(layer).IsName(name)</c>.</summary>
    public bool IsInState(string state, int layer = 0) => GetState(layer).IsName(state);

    /// <summary>The index of a layer by name, or -1.</summary>
    public int LayerIndex(string name)
    {
        for (var i = 0; i < LayerCount; i++)
        {
            if (Controller!.Layers[i].Name == name) return i;
        }
        return -1;
    }

    public float GetLayerWeight(int layer) => Player(layer)?.Weight ?? 0f;

    /// <summary>Sets how much a layer above the base counts, 0 to 1. The base always counts fully.</summary>
    public void SetLayerWeight(int layer, float weight)
    {
        if (layer > 0 && Player(layer) is { } player) player.Weight = Maths.Clamp01(weight);
    }

    /// <summary>Jumps to a state at the next step, from its start (or a normalised time), even if it is playing.</summary>
    public void Play(string state, int layer = 0, float normalizedTime = 0f)
    {
        if (Find(state, layer) is var (player, found)) player.Request(found, 0f, normalizedTime);
    }

    /// <summary>
    /// Blends to a state over that many seconds from the next step. A state that is playing, or being blended to, is left
    /// alone, so asking every frame is harmless.
    /// </summary>
    public void CrossFade(string state, float seconds, int layer = 0)
    {
        if (Find(state, layer) is not var (player, found) || player.IsHeadingFor(found)) return;
        player.Request(found, seconds, 0f);
    }

    private LayerPlayer? Player(int layer) => layer >= 0 && layer < Players.Length ? Players[layer] : null;

    private (LayerPlayer, AnimatorState)? Find(string state, int layer)
    {
        if (Player(layer) is not { } player) return null;
        if (player.Layer.State(state) is { } found) return (player, found);
        Log.Error($"{Node.Path}: the layer {player.Layer.Name} has no state \"{state}\".");
        return null;
    }
}

/// <summary>A snapshot of a layer's state. The default value stands for none.</summary>
public readonly record struct AnimatorStateInfo
{
    private readonly string? name;
    private readonly string? tag;

    internal AnimatorStateInfo(AnimatorState state, float normalizedTime, float length) =>
        (name, tag, NormalizedTime, Length, Speed) = (state.Name, state.Tag, normalizedTime, length, state.Speed);

    public string Name => name ?? "";

    public string Tag => tag ?? "";

    /// <summary>Plays of its motion so far: 0.5 halfway through the first, 2 the end of the second.</summary>
    public float NormalizedTime { get; }

    /// <summary>The length of one play in seconds.</summary>
    public float Length { get; }

    public float Speed { get; }

    public bool IsName(string state) => Name == state && state.Length > 0;

    public bool IsTag(string stateTag) => Tag == stateTag && stateTag.Length > 0;
}

/// <summary>A snapshot of a layer's transition, named "From -> To". The default value stands for none.</summary>
public readonly record struct AnimatorTransitionInfo
{
    private readonly string? name;

    internal AnimatorTransitionInfo(string name, float normalizedTime, float duration) =>
        (this.name, NormalizedTime, Duration) = (name, normalizedTime, duration);

    public string Name => name ?? "";

    /// <summary>How far the blend has gone, 0 to 1.</summary>
    public float NormalizedTime { get; }

    public float Duration { get; }

    public bool IsName(string transition) => Name == transition && transition.Length > 0;
}
