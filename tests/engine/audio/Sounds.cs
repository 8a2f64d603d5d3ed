using Tolvane.Engine.Audio;

namespace Tolvane.Engine.Tests.Audio;

/// <summary>Small clips whose mix can be predicted exactly, and measures of a mix.</summary>
internal static class Sounds
{
    /// <summary>A steady level: in the mix it reads back as that level once the fade in is over.</summary>
    public static AudioClip Level(string name, float level, float seconds) =>
        new(name, Enumerable.Repeat(level, (int)(seconds * Mixer.SampleRate)).ToArray());

    /// <summary>A sine of whole cycles, so that it loops smoothly.</summary>
    public static AudioClip Sine(string name, float frequency, float amplitude, int cycles) =>
        new(name, [.. Enumerable.Range(0, (int)MathF.Round(cycles * Mixer.SampleRate / frequency))
            .Select(i => amplitude * MathF.Sin(2f * MathF.PI * frequency * i / Mixer.SampleRate))]);

    /// <summary>The left channel from that second on, for that long.</summary>
    public static float[] Left(float[] mix, float from, float seconds) =>
        [.. Enumerable.Range((int)(from * Mixer.SampleRate), (int)(seconds * Mixer.SampleRate)).Select(i => mix[2 * i])];

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples) peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    /// <summary>The largest change from one sample to the next in either channel: a click shows as a jump.</summary>
    public static float LargestJump(float[] mix)
    {
        var jump = 0f;
        for (var i = 2; i < mix.Length; i++) jump = MathF.Max(jump, MathF.Abs(mix[i] - mix[i - 2]));
        return jump;
    }

    public static (HeadlessHost Host, AudioSource Source) Rig(AudioClip? clip = null, bool loop = false)
    {
        var host = new HeadlessHost();
        var node = new Node("speaker");
        Scene.Add(node);
        var source = node.Add(new AudioSource { Clip = clip, Loop = loop });
        return (host, source);
    }
}
