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

    /// <summary>
    /// The clip that <paramref name="make"/> renders, kept on disk between runs under its name and the build of the
    /// assembly that holds its recipe.
    /// </summary>
    public static AudioClip Kept(string name, System.Reflection.Assembly recipe, Func<AudioClip> make) =>
        DiskCache.Get("clip " + name, recipe, make, (clip, writer) => clip.Write(writer), Read);

    /// <summary>Writes the clip so that <see cref="Read"/> gives it back, sample for sample.</summary>
    public void Write(BinaryWriter writer)
    {
        writer.Write(Name);
        writer.Write(Channels);
        writer.Write(Samples.Length);
        writer.Write(System.Runtime.InteropServices.MemoryMarshal.AsBytes(Samples.AsSpan()));
    }

    public static AudioClip Read(BinaryReader reader)
    {
        var (name, channels, count) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
        if (count < 0 || (long)count * sizeof(float) > reader.BaseStream.Length - reader.BaseStream.Position) throw new FormatException("The clip is cut short.");
        var samples = new float[count];
        reader.BaseStream.ReadExactly(System.Runtime.InteropServices.MemoryMarshal.AsBytes(samples.AsSpan()));
        return new AudioClip(name, samples, channels is 1 or 2 ? channels : throw new FormatException("A clip is mono or stereo."));
    }

    public override string ToString() => $"{Name} ({Length:0.###} s)";
}
