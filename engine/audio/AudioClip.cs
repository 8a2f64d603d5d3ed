namespace Tolvane.Engine.Audio;

/// <summary>
/// A recorded sound at <see cref="Mixer.SampleRate"/>: mono, or stereo with left and right interleaved.
/// Clips are shared assets, added to a <see cref="Catalog"/> by name; nothing may change their samples once made.
/// </summary>
public sealed class AudioClip
{
    public AudioClip(string name, float[] samples, int channels = 1)
    {
        if (channels is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(channels), "A clip is mono or stereo.");
        if (samples.Length % channels != 0) throw new ArgumentException("A stereo clip needs an even number of samples.", nameof(samples));
        Name = name;
        Samples = samples;
        Channels = channels;
    }

    public string Name { get; }

    /// <summary>The samples in -1..1, interleaved when there are two channels.</summary>
    public float[] Samples { get; }

    public int Channels { get; }

    /// <summary>How many moments it holds: samples per channel.</summary>
    public int Frames => Samples.Length / Channels;

    /// <summary>Its length in seconds.</summary>
    public float Length => Frames / (float)Mixer.SampleRate;

    public override string ToString() => $"{Name} ({Length:0.###} s)";
}
