namespace Tolvane.Engine.Synthesis;

/// <summary>Random signals, each the same for the same seed. White hisses, pink rushes like wind or surf, brown rumbles.</summary>
public static class Noise
{
    public static Sound White(float seconds, int seed)
    {
        var random = new Rng(seed);
        var sound = new Sound(seconds);
        for (var i = 0; i < sound.Length; i++) sound.Samples[i] = random.Float(-1f, 1f);
        return sound;
    }

    /// <summary>Equal energy in each octave: the sum of rows of held random values, the row for octave k renewed every 2^k samples.</summary>
    public static Sound Pink(float seconds, int seed)
    {
        const int rows = 12;
        var random = new Rng(seed);
        var values = new float[rows];
        var sum = 0f;
        var sound = new Sound(seconds);
        for (var i = 0; i < sound.Length; i++)
        {
            // The row renewed is the number of trailing zeros of the count, so that row k changes every 2^k samples.
            var row = Math.Min(System.Numerics.BitOperations.TrailingZeroCount(i + 1), rows - 1);
            sum -= values[row];
            values[row] = random.Float(-1f, 1f);
            sum += values[row];
            sound.Samples[i] = (sum + random.Float(-1f, 1f)) / (rows + 1) * 3f;
        }
        return sound;
    }

    /// <summary>White noise summed up with a slow leak, so that it wanders: energy falls by half with each octave up.</summary>
    public static Sound Brown(float seconds, int seed)
    {
        var random = new Rng(seed);
        var sound = new Sound(seconds);
        var level = 0f;
        for (var i = 0; i < sound.Length; i++)
        {
            level = level * 0.997f + random.Float(-1f, 1f) * 0.06f;
            sound.Samples[i] = level;
        }
        return sound;
    }
}
