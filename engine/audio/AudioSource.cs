namespace Tolvane.Engine.Audio;

/// <summary>
/// Plays a clip at its node, and any number of one-shots over it. Hiding, disabling or destroying it stops everything it plays.
/// Volume, pitch and distance apply live to the clip and the one-shots alike.
/// </summary>
public sealed class AudioSource : Component
{
    public const float MinPitch = 0.5f;
    public const float MaxPitch = 2f;

    [NotCopied]
    private readonly List<VoiceHandle> oneShots = [];

    [NotCopied]
    private VoiceHandle main;

    private float startTime;

    /// <summary>The source's own clip. Replacing it while it plays starts the new one from the beginning; one-shots play on.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            startTime = 0f;
            if (IsPlaying) Play();
        }
    }

    public bool Loop { get; set; }

    /// <summary>0..1.</summary>
    public float Volume
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1f;

    /// <summary>The playback speed, 0.5..2, which raises or lowers the pitch with it.</summary>
    public float Pitch
    {
        get;
        set => field = Math.Clamp(value, MinPitch, MaxPitch);
    } = 1f;

    /// <summary>Starts the clip each time the source becomes active.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>Whether it fades with distance from the <see cref="AudioListener"/>.</summary>
    public bool Spatial { get; set; }

    /// <summary>Within this distance a spatial source is heard at full volume; beyond it, at volume times this over the distance.</summary>
    public float NearDistance { get; set; } = 2f;

    /// <summary>Beyond this distance a spatial source is silent; it fades to silence over the last fifth of the way.</summary>
    public float FarDistance { get; set; } = 60f;

    /// <summary>Whether its own clip is playing; one-shots do not count.</summary>
    public bool IsPlaying => main.Live is not null;

    /// <summary>Where its clip is, in seconds. Set before playing, it says where the next play begins.</summary>
    public float Time
    {
        get => main.Live is { } voice ? (float)(voice.Position % Math.Max(voice.Clip.Frames, 1) / Mixer.SampleRate) : startTime;
        set
        {
            var length = Clip?.Length ?? 0f;
            startTime = length > 0f ? Math.Clamp(value, 0f, length) : MathF.Max(value, 0f);

            // A jump within a playing clip starts it afresh from there, with the old sound fading out beneath it.
            if (IsPlaying) Play();
        }
    }

    /// <summary>The gain that its voices head for: volume and distance together.</summary>
    internal float Loudness => Spatial ? Volume * Attenuation() : Volume;

    /// <summary>Plays the clip from the start, or from the time set before; a clip already playing starts again.</summary>
    public void Play() => PlayDelayed(0f);

    /// <summary>Like <see cref="Play"/>, after that many seconds of silence, during which it counts as playing.</summary>
    public void PlayDelayed(float seconds)
    {
        main.Live?.Release();
        main = default;
        var start = startTime;
        startTime = 0f;
        if (Clip is null || !CanSound(Clip.Name)) return;
        var position = Math.Min((double)start * Mixer.SampleRate, Math.Max(Clip.Frames - 1, 0));
        var voice = Mixer.Current.Start(Clip, this, position, 1f, oneShot: false);
        voice.WaitFrames = FramesIn(seconds);
        main = new VoiceHandle(voice, voice.Generation);
    }

    /// <summary>Plays a clip once over whatever the source plays, at this fraction of the source's volume, after a delay in seconds.</summary>
    public void PlayOneShot(AudioClip? clip, float volume = 1f, float delay = 0f)
    {
        if (clip is null || !CanSound(clip.Name)) return;
        oneShots.RemoveAll(static shot => shot.Live is null);
        var voice = Mixer.Current.Start(clip, this, 0.0, Maths.Clamp01(volume), oneShot: true);
        voice.WaitFrames = FramesIn(delay);
        oneShots.Add(new VoiceHandle(voice, voice.Generation));
    }

    /// <summary>Stops the clip and every one-shot, with a fade of a few milliseconds.</summary>
    public void Stop()
    {
        main.Live?.Release();
        main = default;
        startTime = 0f;
        foreach (var shot in oneShots) shot.Live?.Release();
        oneShots.Clear();
    }

    private protected override void Register()
    {
        if (PlayOnEnable) Play();
    }

    private protected override void Unregister() => Stop();

    private bool CanSound(string clipName)
    {
        if (IsActive) return true;
        Log.Warning($"{this} cannot play {clipName} while it is not active.");
        return false;
    }

    private static int FramesIn(float seconds) => (int)MathF.Round(MathF.Max(seconds, 0f) * Mixer.SampleRate);

    private float Attenuation()
    {
        if (AudioListener.Current is not { } listener) return 1f;
        var distance = Vector3.Distance(Node.Position, listener.Node.Position);
        if (distance <= NearDistance) return 1f;
        var fadeStart = FarDistance * 0.8f;
        var edge = distance <= fadeStart ? 1f : Maths.InverseLerp(FarDistance, fadeStart, distance);
        return NearDistance / distance * edge;
    }
}
