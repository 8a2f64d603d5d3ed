namespace Tolvane.Engine.Animation;

/// <summary>Where one layer of one animator stands: its state, the transition it is in, and their times.</summary>
internal sealed class LayerPlayer(AnimatorLayer layer)
{
    /// <summary>How far before its start a state counts as coming from, so that an event at 0 fires on its first frame.</summary>
    private const float Start = -1e-6f;

    private readonly Dictionary<(AnimatorState, AnimatorState), string> names = [];
    private List<WeightedClip> currentClips = [];
    private List<WeightedClip> nextClips = [];
    private (AnimatorState State, float Duration, float Time)? request;
    private float previousTime;
    private float nextPreviousTime;
    private bool entered = true;
    private bool nextEntered;

    public AnimatorLayer Layer { get; } = layer;

    public float Weight { get; set; } = layer.Weight;

    public AnimatorState? Current { get; private set; } = layer.DefaultState;

    /// <summary>The state's time in plays of its motion: 0.5 is halfway through the first, 2 the end of the second.</summary>
    public float Time { get; private set; }

    public AnimatorState? Next { get; private set; }

    public float NextTime { get; private set; }

    public float FadeElapsed { get; private set; }

    public float FadeDuration { get; private set; }

    public string TransitionName { get; private set; } = "";

    /// <summary>How far the transition has gone, 0 to 1.</summary>
    public float Fade => Next is null ? 0f : FadeDuration <= 0f ? 1f : Maths.Clamp01(FadeElapsed / FadeDuration);

    /// <summary>The length of the current state's motion, as last worked out.</summary>
    public float CurrentLength { get; private set; } = 1f;

    public float NextLength { get; private set; } = 1f;

    /// <summary>Asks for a state at the next step, at once or blended over a duration.</summary>
    public void Request(AnimatorState state, float duration, float time) => request = (state, duration, time);

    /// <summary>Whether the state is where the layer is, or is going; a cross-fade there would change nothing.</summary>
    public bool IsHeadingFor(AnimatorState state) =>
        request is { } pending ? pending.State == state : Next == state || (Next is null && Current == state);

    /// <summary>Moves the layer on by one frame: requests, time, transitions, and the events of the clips it passed.</summary>
    public void Step(float seconds, Parameters parameters, Node eventNode)
    {
        if (Current is null) return;
        TakeRequest();
        currentClips.Clear();
        Current.Motion?.Gather(parameters, 1f, currentClips);
        CurrentLength = LengthOf(currentClips);
        previousTime = entered ? Time + Start : Time;
        entered = false;
        Time += seconds * SpeedOf(Current, parameters) / CurrentLength;
        SendEvents(currentClips, previousTime, Time, eventNode);

        if (Next is not null)
        {
            nextClips.Clear();
            Next.Motion?.Gather(parameters, 1f, nextClips);
            NextLength = LengthOf(nextClips);
            nextPreviousTime = nextEntered ? NextTime + Start : NextTime;
            nextEntered = false;
            NextTime += seconds * SpeedOf(Next, parameters) / NextLength;
            SendEvents(nextClips, nextPreviousTime, NextTime, eventNode);
            FadeElapsed += seconds;
            if (FadeElapsed >= FadeDuration) Arrive();
            return;
        }
        if (FindTransition(parameters) is not { } transition) return;
        Take(transition, parameters);
        if (Next is not null) return;
        // Cut straight to the new state: this frame's pose is already its own.
        currentClips.Clear();
        Current.Motion?.Gather(parameters, 1f, currentClips);
        CurrentLength = LengthOf(currentClips);
    }

    /// <summary>Adds this layer's clips, weighted by the transition, to the rig's blend.</summary>
    public void Sample(Rig rig)
    {
        var fade = Fade;
        foreach (var (clip, weight) in currentClips) rig.Sample(clip, TimeIn(clip, Time), weight * (1f - fade));
        if (Next is null) return;
        foreach (var (clip, weight) in nextClips) rig.Sample(clip, TimeIn(clip, NextTime), weight * fade);
    }

    private static float TimeIn(AnimationClip clip, float normalised) => clip.Wrap(MathF.Max(normalised, 0f) * clip.Length);

    private static float LengthOf(List<WeightedClip> clips)
    {
        var (length, weight) = (0f, 0f);
        foreach (var (clip, share) in clips) (length, weight) = (length + clip.Length * share, weight + share);
        return weight > 0f && length > 0f ? length / weight : 1f;
    }

    private static float SpeedOf(AnimatorState state, Parameters parameters) =>
        state.Speed * (state.SpeedParameter is { } name ? parameters.GetFloat(name) : 1f);

    private static bool Loops(List<WeightedClip> clips) => clips.Count > 0 && clips[0].Clip.Loops;

    private static void SendEvents(List<WeightedClip> clips, float from, float to, Node node)
    {
        foreach (var (clip, _) in clips)
        {
            if (clip.Events.Count > 0) clip.SendEvents(from * clip.Length, to * clip.Length, node);
        }
    }

    private void TakeRequest()
    {
        if (request is not { } pending) return;
        var (state, duration, time) = pending;
        request = null;
        if (duration <= 0f || state == Current && Next is null)
        {
            (Current, Time, Next, entered) = (state, time, null, true);
            return;
        }
        BeginFade(state, duration, time);
    }

    private AnimatorTransition? FindTransition(Parameters parameters)
    {
        var anyState = Layer.AnyStateList;
        for (var i = 0; i < anyState.Count; i++)
        {
            var transition = anyState[i];
            if ((transition.To != Current || transition.CanTransitionToSelf) && Allows(transition, parameters)) return transition;
        }
        var own = Current!.TransitionList;
        for (var i = 0; i < own.Count; i++)
        {
            if (Allows(own[i], parameters)) return own[i];
        }
        return null;
    }

    private bool Allows(AnimatorTransition transition, Parameters parameters)
    {
        if (transition.ExitTime is { } exit)
        {
            var crossed = (previousTime < exit && Time >= exit)
                || MathF.Floor(Time - exit) > MathF.Floor(MathF.Max(previousTime, 0f) - exit);
            if (!crossed && (Loops(currentClips) || Time < exit)) return false;
        }
        return transition.ConditionsHold(parameters);
    }

    private void Take(AnimatorTransition transition, Parameters parameters)
    {
        parameters.UseTriggers(transition.Conditions);
        if (transition.Duration <= 0f) (Current, Time, entered) = (transition.To, 0f, true);
        else BeginFade(transition.To, transition.Duration, 0f);
    }

    private void BeginFade(AnimatorState state, float duration, float time)
    {
        (Next, NextTime, nextEntered, FadeElapsed, FadeDuration) = (state, time, true, 0f, duration);
        var key = (Current!, state);
        if (!names.TryGetValue(key, out var name)) names[key] = name = $"{Current!.Name} -> {state.Name}";
        TransitionName = name;
    }

    private void Arrive()
    {
        (Current, Time, previousTime, CurrentLength) = (Next, NextTime, nextPreviousTime, NextLength);
        (currentClips, nextClips) = (nextClips, currentClips);
        (Next, TransitionName, FadeElapsed, FadeDuration) = (null, "", 0f, 0f);
    }
}
