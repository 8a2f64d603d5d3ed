namespace Tolvane.Engine.Synthesis;

/// <summary>Space around a sound: a room's diffuse tail, and distinct echoes.</summary>
public static class Reverb
{
    // Delay lengths in samples with no common factors, so that the echoes never pile up on one another.
    private static readonly int[] CombLengths = [1557, 1617, 1491, 1422, 1277, 1356];
    private static readonly int[] DiffuserLengths = [556, 441, 341, 225];

    /// <summary>
    /// Adds a room's tail to the sound, lengthening it by <paramref name="tailSeconds"/>. <paramref name="size"/> 0..1 goes from
    /// a small room to a hall; <paramref name="wet"/> is how loud the room is against the dry sound.
    /// </summary>
    public static Sound Room(Sound sound, float size = 0.5f, float wet = 0.25f, float tailSeconds = 1.5f)
    {
        var dry = sound.Copy().Resize(sound.Seconds + tailSeconds);
        var tail = new Sound(dry.Seconds);
        var scale = 0.6f + 0.8f * size;
        var feedback = 0.72f + 0.2f * size;
        foreach (var length in CombLengths) tail.Add(Comb(dry, (int)(length * scale), feedback, damping: 0.3f));
        foreach (var length in DiffuserLengths) Diffuse(tail, (int)(length * scale));
        return dry.Add(tail, wet / CombLengths.Length).FadeEdges(0f, 0.05f);
    }

    /// <summary>Repeats the sound every <paramref name="delaySeconds"/>, each repeat <paramref name="feedback"/> times the last and a little duller.</summary>
    public static Sound Echo(Sound sound, float delaySeconds, float feedback = 0.4f, int repeats = 4)
    {
        var result = sound.Copy().Resize(sound.Seconds + delaySeconds * repeats);
        var repeat = sound.Copy();
        var gain = 1f;
        for (var i = 1; i <= repeats; i++)
        {
            gain *= feedback;
            Filter.LowPass(repeat, 6000f - 800f * i);
            result.Add(repeat, gain, delaySeconds * i);
        }
        return result;
    }

    /// <summary>A delay fed back into itself through a gentle low pass: one thread of a room's tail.</summary>
    private static Sound Comb(Sound input, int delay, float feedback, float damping)
    {
        var output = new Sound(input.Seconds);
        var line = new float[delay];
        var filtered = 0f;
        for (var i = 0; i < input.Length; i++)
        {
            var delayed = line[i % delay];
            filtered = delayed * (1f - damping) + filtered * damping;
            line[i % delay] = input.Samples[i] + filtered * feedback;
            output.Samples[i] = delayed;
        }
        return output;
    }

    /// <summary>Smears each echo into many without colouring the sound: an all-pass delay.</summary>
    private static void Diffuse(Sound sound, int delay)
    {
        const float gain = 0.5f;
        var line = new float[delay];
        for (var i = 0; i < sound.Length; i++)
        {
            var delayed = line[i % delay];
            var input = sound.Samples[i];
            line[i % delay] = input + delayed * gain;
            sound.Samples[i] = delayed - input * gain;
        }
    }
}
