namespace Tolvane.Engine.Animation;

/// <summary>Plays one clip at a time on its node, without a controller: a door, a machine, a button's bounce.</summary>
public sealed class SimpleAnimation : Component
{
    [NotCopied] private readonly Dictionary<AnimationClip, Rig> rigs = new(ReferenceEqualityComparer.Instance);
    [NotCopied] private AnimationClip? playing;
    [NotCopied] private float time;

    /// <summary>The default clip.</summary>
    public AnimationClip? Clip { get; set; }

    /// <summary>The other clips it can play by name.</summary>
    public List<AnimationClip> Clips { get; set; } = [];

    /// <summary>Whether it plays the default clip each time it becomes active.</summary>
    public bool PlayAutomatically { get; set; } = true;

    public bool IsPlaying => playing is not null;

    /// <summary>The name of the clip playing, or null.</summary>
    public string? PlayingName => playing?.Name;

    /// <summary>Plays the default clip from its start, unless it is playing already.</summary>
    public void Play()
    {
        if (Clip is null) Log.Error($"{this}: there is no default clip.");
        else Play(Clip);
    }

    /// <summary>Plays a clip by name from its start; the clip already playing goes on undisturbed.</summary>
    public bool Play(string name)
    {
        if (Find(name) is { } clip)
        {
            Play(clip);
            return true;
        }
        Log.Error($"{this}: there is no clip \"{name}\".");
        return false;
    }

    /// <summary>Stops where it is; the pose stays.</summary>
    public void Stop() => playing = null;

    internal void Step(float seconds)
    {
        if (playing is not { } clip) return;
        var previous = time;
        time += seconds;
        clip.SendEvents(previous, time, Node);
        if (!rigs.TryGetValue(clip, out var rig)) rigs[clip] = rig = new Rig(Node, [clip]);
        rig.BeginLayer();
        rig.Sample(clip, clip.Wrap(time), 1f);
        rig.EndLayer(isBase: true, 1f, null);
        rig.Apply();
        if (!clip.Loops && time >= clip.Length) playing = null;
    }

    protected override void OnEnable()
    {
        if (PlayAutomatically && Clip is not null) Play(Clip);
    }

    private protected override void Register() => AnimationSystem.Current.Players.Add(this);

    private protected override void Unregister() => AnimationSystem.Current.Players.Remove(this);

    private void Play(AnimationClip clip)
    {
        if (playing == clip) return;
        (playing, time) = (clip, -1e-6f);
    }

    private AnimationClip? Find(string name)
    {
        if (Clip?.Name == name) return Clip;
        foreach (var clip in Clips)
        {
            if (clip.Name == name) return clip;
        }
        return null;
    }
}
