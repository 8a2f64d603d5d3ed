using Tolvane.Engine.Audio;

namespace Tolvane.House;

/// <summary>
/// Plays the house's named sounds: one-shots that overlap freely on its own source, short-lived sound objects that can
/// be stopped or moved, and the register that keeps looping instruments in step.
/// </summary>
public sealed class SoundManager : MainComponent
{
    public const int SoundCount = 85;

    /// <summary>The instruments now playing their loop, in the order they started.</summary>
    public List<Node> m_Instruments = [];

    public int m_InstrumentCount;

    /// <summary>Its own source, on which every one-shot plays.</summary>
    public AudioSource? m_Source;

    /// <summary>One clip per sound, found in the catalog under the sound's name when it is first played.</summary>
    public AudioClip?[] m_Sounds = new AudioClip?[SoundCount];

    /// <summary>A node with a non-looping source, copied for each sound object.</summary>
    public Template? m_AudioShot;

    public override void Init() => m_Source = Node.Get<AudioSource>();

    /// <summary>The clip of a sound, or null with an error when the catalog has none.</summary>
    public AudioClip? Clip(SoundType type) => m_Sounds[(int)type] ??= Assets.Load<AudioClip>(type.ToString());

    public void PlayOneShot(SoundType type)
    {
        if (type != SoundType.None) PlayOneShot(Clip(type));
    }

    public void PlayOneShot(AudioClip? clip)
    {
        m_Source ??= Node.GetOrAdd<AudioSource>();
        m_Source.PlayOneShot(clip);
    }

    public void PlayOneShot(SoundType type, float delay) => Run(PlayLater(type, delay));

    public Node? CreateAudioShot(SoundType type) => CreateAudioShot(Clip(type));

    /// <summary>A sound object under the manager that plays the clip and removes itself when the clip ends.</summary>
    public Node? CreateAudioShot(AudioClip? clip)
    {
        if (clip is null) return null;
        var shot = m_AudioShot is { } template ? template.Spawn(Node) : Node.AddChild("AudioShot");
        var source = shot.GetOrAdd<AudioSource>();
        source.Loop = false;
        source.Clip = clip;
        source.Play();
        shot.Destroy(clip.Length);
        return shot;
    }

    public void AddInstrument(Node t)
    {
        m_Instruments.Add(t);
        m_InstrumentCount++;
    }

    public void RemoveInstrument(Node t)
    {
        m_Instruments.Remove(t);
        m_InstrumentCount--;
    }

    /// <summary>Where the first registered instrument's loop is, in seconds; 0 with none.</summary>
    public float GetInstrumentDelta() =>
        m_Instruments.Count > 0 && m_Instruments[0].Exists() && m_Instruments[0].Get<AudioSource>() is { } source ? source.Time : 0f;

    private IEnumerator<Wait> PlayLater(SoundType type, float delay)
    {
        yield return Wait.Seconds(delay);
        PlayOneShot(type);
    }
}
