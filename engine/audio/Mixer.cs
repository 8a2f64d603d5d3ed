namespace Tolvane.Engine.Audio;

/// <summary>
/// Sums every playing sound into one stereo stream. Each game frame, in the audio phase, it renders exactly that frame's
/// share of sound, so that playback keeps step with the game and a run repeats exactly. The host pulls the rendered sound
/// with <see cref="Mix"/> as its device asks, on the game's thread. With no device nothing pulls, the oldest sound is dropped, and the game plays on.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>Stereo frames rendered per game frame.</summary>
    public const int FramesPerGameFrame = SampleRate / Time.FramesPerSecond;

    /// <summary>How much rendered sound waits for the host at most: a fifth of a second.</summary>
    private const int MostBufferedFrames = SampleRate / 5;

    private readonly List<Voice> playing = [];
    private readonly Stack<Voice> spare = [];
    private readonly float[] block = new float[2 * FramesPerGameFrame];
    private readonly float[] ring = new float[2 * MostBufferedFrames];
    private readonly Limiter limiter = new();
    private int ringStart;
    private int ringCount;
    private float masterGain = 1f;

    public static Mixer Current => World.Current.System<MixerSystem>().Mixer;

    /// <summary>The master volume, 0..1.</summary>
    public float Volume
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1f;

    /// <summary>Silences everything without stopping it.</summary>
    public bool Muted { get; set; }

    /// <summary>How many stereo frames wait to be pulled. A host can pull once enough have gathered for its device's block.</summary>
    public int BufferedFrames => ringCount / 2;

    /// <summary>How many clips are sounding, fading ones included.</summary>
    public int VoiceCount => playing.Count;

    /// <summary>Raised as each clip starts, one-shots included.</summary>
    internal event Action<AudioClip>? Started;

    /// <summary>
    /// Fills the buffer with interleaved left and right samples in -1..1, taking them from what the game has rendered.
    /// If the game has rendered less, the rest is silence.
    /// </summary>
    public void Mix(Span<float> interleavedStereo)
    {
        var taken = Math.Min(interleavedStereo.Length, ringCount) & ~1;
        for (var i = 0; i < taken; i++) interleavedStereo[i] = ring[(ringStart + i) % ring.Length];
        interleavedStereo[taken..].Clear();
        ringStart = (ringStart + taken) % ring.Length;
        ringCount -= taken;
    }

    /// <summary>Forgets what is waiting to be pulled.</summary>
    internal void DropBuffered() => ringStart = ringCount = 0;

    internal Voice Start(AudioClip clip, AudioSource owner, double position, float scale, bool oneShot)
    {
        var voice = spare.Count > 0 ? spare.Pop() : new Voice();
        voice.Begin(clip, owner, position, scale, oneShot);
        playing.Add(voice);
        Started?.Invoke(clip);
        return voice;
    }

    /// <summary>Renders one game frame of sound, after the frame's game code has started and stopped what it will.</summary>
    internal void RenderFrame()
    {
        Array.Clear(block);
        for (var i = 0; i < playing.Count; i++)
        {
            var voice = playing[i];
            if (voice.Owner is { } owner)
            {
                voice.TargetGain = owner.Loudness * voice.Scale;
                voice.Pitch = owner.Pitch;
                if (!voice.IsOneShot) voice.Loop = owner.Loop;
            }
            voice.Render(block);
        }
        RetireFinished();
        ApplyMaster();
        limiter.Process(block);
        Keep(block);
    }

    private void RetireFinished()
    {
        for (var i = playing.Count - 1; i >= 0; i--)
        {
            if (!playing[i].IsFinished) continue;
            playing[i].Recycle();
            spare.Push(playing[i]);
            playing.RemoveAt(i);
        }
    }

    /// <summary>Glides the master gain across the block, so that a change of volume or muting does not click.</summary>
    private void ApplyMaster()
    {
        var target = Muted ? 0f : Volume;
        var step = (target - masterGain) / FramesPerGameFrame;
        for (var i = 0; i < block.Length; i += 2)
        {
            masterGain += step;
            block[i] *= masterGain;
            block[i + 1] *= masterGain;
        }
        masterGain = target;
    }

    private void Keep(ReadOnlySpan<float> samples)
    {
        var overflow = ringCount + samples.Length - ring.Length;
        if (overflow > 0)
        {
            ringStart = (ringStart + overflow) % ring.Length;
            ringCount -= overflow;
        }
        for (var i = 0; i < samples.Length; i++) ring[(ringStart + ringCount + i) % ring.Length] = samples[i];
        ringCount += samples.Length;
    }
}

/// <summary>The world's mixer and listeners; renders a frame of sound in the audio phase.</summary>
internal sealed class MixerSystem : EngineSystem
{
    public override Phase? Phase => Engine.Phase.Audio;

    public Mixer Mixer { get; } = new();

    public Roster<AudioListener> Listeners { get; } = new();

    public override void Run() => Mixer.RenderFrame();
}
