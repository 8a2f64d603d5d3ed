namespace Tolvane.Engine.Tweens;

/// <summary>
/// Moves some value of its node from a start to an end over a duration. It advances in the tweens phase of each frame while
/// it is enabled on an active node: hiding the node pauses it where it is and showing it goes on. Running means enabled.
/// At the end of a once-only run it writes the end value, disables itself and only then calls <see cref="Finished"/>,
/// which may start it again, replace it or destroy it.
/// </summary>
public abstract class Tween : Component
{
    // Progress before easing, 0..1, and the way it is going.
    private float progress;
    private bool forward = true;

    // Seconds of delay still to wait; NaN until the run's first update, which takes the delay as it then stands.
    private float delayLeft = float.NaN;

    public float Duration { get; set; } = 1f;

    /// <summary>Seconds to wait at the start of each run before moving.</summary>
    public float Delay { get; set; }

    public TweenMethod Method { get; set; }

    public TweenStyle Style { get; set; }

    /// <summary>Runs on real frame time, even when the game's time is slowed. The game keeps no slowed time yet, so both run alike.</summary>
    public bool Unscaled { get; set; }

    /// <summary>Reshapes the eased factor, when set: it is given the factor and returns the one to use.</summary>
    public Func<float, float>? Curve { get; set; }

    /// <summary>Called once when a once-only run reaches its end, after the tween has disabled itself.</summary>
    public TweenFinished? Finished { get; set; }

    /// <summary>How far it has come, before easing: 0 at the start, 1 at the end.</summary>
    public float Progress => progress;

    /// <summary>Whether it heads for the end rather than back to the start.</summary>
    public bool IsForward => forward;

    public bool IsRunning => Enabled;

    /// <summary>
    /// Takes the node's tween of this class, or adds one, and starts it from the beginning: forwards, once, with a new duration
    /// and no callback. It keeps its delay and easing, so that a scene can set those once.
    /// </summary>
    public static T Begin<T>(Node node, float duration) where T : Tween, new()
    {
        var tween = node.Get<T>() ?? node.Add(new T());
        tween.Duration = duration;
        tween.Style = TweenStyle.Once;
        tween.Finished = null;
        tween.Rewind(forwards: true);
        tween.Enabled = true;
        return tween;
    }

    /// <summary>Puts it back at its start, showing the start value; its callback stays. Use <see cref="Play"/> to run it.</summary>
    public void Reset()
    {
        Rewind(forward);
        Sample(progress, isFinished: false);
    }

    /// <summary>Runs it on from where it stands, in the given direction. It may be played on a hidden node, to go on when shown.</summary>
    public void Play(bool forwards = true)
    {
        forward = forwards;
        Enabled = true;
    }

    public void PlayForward() => Play(forwards: true);

    public void PlayBackward() => Play(forwards: false);

    /// <summary>Turns it round and runs it.</summary>
    public void Toggle() => Play(!forward);

    /// <summary>Ends the run at once: writes the end value, disables it and calls back.</summary>
    public void JumpToEnd()
    {
        progress = forward ? 1f : 0f;
        Finish();
    }

    /// <summary>Shows the value at a point of its progress, eased, without moving the tween there.</summary>
    public void Sample(float at, bool isFinished)
    {
        var factor = Easing.Apply(Method, Maths.Clamp01(at));
        OnUpdate(Curve?.Invoke(factor) ?? factor, isFinished);
    }

    /// <summary>Writes the value for an eased factor, which easing may take a little outside 0..1.</summary>
    protected abstract void OnUpdate(float factor, bool isFinished);

    private protected override void Register() => TweenSystem.Current.Tweens.Add(this);

    private protected override void Unregister() => TweenSystem.Current.Tweens.Remove(this);

    internal void Advance(float delta)
    {
        if (float.IsNaN(delayLeft)) delayLeft = Delay;
        if (delayLeft > 0f)
        {
            delayLeft -= delta;
            if (delayLeft > 0f) return;
            delta = -delayLeft;
            delayLeft = 0f;
        }

        var step = Duration > 0f ? delta / Duration : 1f;
        progress += forward ? step : -step;

        // Sums of frame lengths fall a hair short of the end, which would add a frame to an exact run.
        const float slack = 1e-5f;
        var end = forward ? 1f : 0f;
        if (MathF.Abs(progress - end) < slack) progress = end;

        var pastEnd = forward ? progress >= 1f : progress <= 0f;
        if (pastEnd && Style == TweenStyle.Once)
        {
            progress = Maths.Clamp01(progress);
            Finish();
            return;
        }
        if (pastEnd && Style == TweenStyle.Loop) progress -= MathF.Floor(progress);
        if (pastEnd && Style == TweenStyle.PingPong)
        {
            progress = progress > 1f ? 2f - progress : -progress;
            forward = !forward;
        }
        Sample(progress, isFinished: false);
    }

    private void Rewind(bool forwards)
    {
        forward = forwards;
        progress = forwards ? 0f : 1f;
        delayLeft = float.NaN;
    }

    private void Finish()
    {
        Sample(progress, isFinished: true);
        Enabled = false;
        Finished?.Invoke();
    }
}
