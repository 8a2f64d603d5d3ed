using System.IO.Compression;
using Tolvane.Engine.Audio;

namespace Tolvane.DevTools;

/// <summary>
/// Pictures of what a clip holds over time: frequency up the side on a log scale from 40 Hz, loudness as colour from
/// black at -90 dB through violet and orange to white at 0 dB. Clipped samples are marked by a red tick at the top.
/// </summary>
public static class Spectrogram
{
    private const int Size = 2048, Rows = 256, MaxColumns = 1600;
    private const float Lowest = 40f, Floor = -90f;

    /// <summary>Writes the picture of <paramref name="clip"/> to <paramref name="path"/> as a PNG.</summary>
    public static void Write(string path, AudioClip clip)
    {
        var mono = Mono(clip);
        var hop = Math.Max(128, (mono.Length + MaxColumns - 1) / MaxColumns);
        var columns = Math.Max(1, (mono.Length + hop - 1) / hop);
        var pixels = new byte[columns * Rows * 3];
        var window = new float[Size];
        for (var i = 0; i < Size; i++) window[i] = 0.5f - 0.5f * MathF.Cos(2f * MathF.PI * i / (Size - 1));
        var (real, imaginary) = (new float[Size], new float[Size]);
        var nyquist = Mixer.SampleRate / 2f;
        for (var column = 0; column < columns; column++)
        {
            var start = column * hop - Size / 2;
            var clipped = false;
            for (var i = 0; i < Size; i++)
            {
                var at = start + i;
                var sample = at >= 0 && at < mono.Length ? mono[at] : 0f;
                clipped |= i >= Size / 2 - hop / 2 && i < Size / 2 + hop / 2 && MathF.Abs(sample) >= 0.999f;
                (real[i], imaginary[i]) = (sample * window[i], 0f);
            }
            Transform(real, imaginary);
            for (var row = 0; row < Rows; row++)
            {
                // Each row covers a band of the log scale; the loudest bin in it is drawn.
                var (low, high) = (Band(row, nyquist), Band(row + 1, nyquist));
                var (first, last) = ((int)(low / nyquist * (Size / 2)), Math.Max((int)(low / nyquist * (Size / 2)), (int)(high / nyquist * (Size / 2))));
                var power = 0f;
                for (var bin = first; bin <= Math.Min(last, Size / 2 - 1); bin++) power = MathF.Max(power, real[bin] * real[bin] + imaginary[bin] * imaginary[bin]);
                // A full-scale sine reads 0 dB: the Hann window halves the amplitude and the bins hold N/2 of it.
                var decibels = 10f * MathF.Log10(power / (Size * Size / 16f) + 1e-12f);
                var (r, g, b) = clipped && row >= Rows - 4 ? (255, 0, 0) : Heat(Math.Clamp((decibels - Floor) / -Floor, 0f, 1f));
                var offset = ((Rows - 1 - row) * columns + column) * 3;
                (pixels[offset], pixels[offset + 1], pixels[offset + 2]) = ((byte)r, (byte)g, (byte)b);
            }
        }
        Png(path, columns, Rows, pixels);
    }

    /// <summary>The number of samples at or past full scale, which are heard as clipping.</summary>
    public static int Clipped(AudioClip clip) => clip.Samples.Count(sample => MathF.Abs(sample) >= 0.999f);

    /// <summary>
    /// How far the wave jumps where a looping clip starts again, against the largest step between neighbouring samples
    /// inside it (a seam no larger than that is not heard as a click), and how far from silence it starts.
    /// </summary>
    public static (float Seam, float Step, float Start) Ends(AudioClip clip)
    {
        var mono = Mono(clip);
        if (mono.Length == 0) return (0f, 0f, 0f);
        var step = 0f;
        for (var i = 1; i < mono.Length; i++) step = MathF.Max(step, MathF.Abs(mono[i] - mono[i - 1]));
        return (MathF.Abs(mono[^1] - mono[0]), step, MathF.Abs(mono[0]));
    }

    private static float Band(int row, float nyquist) => Lowest * MathF.Pow(nyquist / Lowest, row / (float)Rows);

    private static float[] Mono(AudioClip clip)
    {
        var frames = clip.Samples.Length / clip.Channels;
        var mono = new float[frames];
        for (var i = 0; i < frames; i++)
        {
            for (var channel = 0; channel < clip.Channels; channel++) mono[i] += clip.Samples[i * clip.Channels + channel] / clip.Channels;
        }
        return mono;
    }

    private static (int, int, int) Heat(float level)
    {
        ReadOnlySpan<(float At, int R, int G, int B)> stops = [(0f, 0, 0, 0), (0.35f, 70, 20, 120), (0.6f, 200, 60, 90), (0.8f, 250, 160, 40), (1f, 255, 255, 230)];
        for (var i = 1; i < stops.Length; i++)
        {
            if (level > stops[i].At) continue;
            var t = (level - stops[i - 1].At) / (stops[i].At - stops[i - 1].At);
            return ((int)(stops[i - 1].R + (stops[i].R - stops[i - 1].R) * t), (int)(stops[i - 1].G + (stops[i].G - stops[i - 1].G) * t),
                (int)(stops[i - 1].B + (stops[i].B - stops[i - 1].B) * t));
        }
        return (255, 255, 230);
    }

    /// <summary>An in-place radix-2 fast Fourier transform.</summary>
    private static void Transform(float[] real, float[] imaginary)
    {
        var n = real.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            var bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1) j ^= bit;
            j ^= bit;
            if (i < j) ((real[i], real[j]), (imaginary[i], imaginary[j])) = ((real[j], real[i]), (imaginary[j], imaginary[i]));
        }
        for (var length = 2; length <= n; length <<= 1)
        {
            var angle = -2.0 * Math.PI / length;
            for (var i = 0; i < n; i += length)
            {
                for (var k = 0; k < length / 2; k++)
                {
                    var (wr, wi) = ((float)Math.Cos(angle * k), (float)Math.Sin(angle * k));
                    var (a, b) = (i + k, i + k + length / 2);
                    var (tr, ti) = (real[b] * wr - imaginary[b] * wi, real[b] * wi + imaginary[b] * wr);
                    (real[b], imaginary[b]) = (real[a] - tr, imaginary[a] - ti);
                    (real[a], imaginary[a]) = (real[a] + tr, imaginary[a] + ti);
                }
            }
        }
    }

    /// <summary>A plain 8-bit RGB PNG: header, one compressed block of filterless rows, end.</summary>
    private static void Png(string path, int width, int height, byte[] rgb)
    {
        using var file = new BinaryWriter(File.Create(path));
        file.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        var header = new byte[13];
        BigEndian(header, 0, width);
        BigEndian(header, 4, height);
        (header[8], header[9]) = (8, 2);
        Chunk(file, "IHDR", header);
        using var packed = new MemoryStream();
        using (var zlib = new ZLibStream(packed, CompressionLevel.Optimal, leaveOpen: true))
        {
            for (var y = 0; y < height; y++)
            {
                zlib.WriteByte(0);
                zlib.Write(rgb, y * width * 3, width * 3);
            }
        }
        Chunk(file, "IDAT", packed.ToArray());
        Chunk(file, "IEND", []);
    }

    private static void Chunk(BinaryWriter file, string type, byte[] data)
    {
        var bytes = new byte[8 + data.Length];
        BigEndian(bytes, 0, data.Length);
        for (var i = 0; i < 4; i++) bytes[4 + i] = (byte)type[i];
        data.CopyTo(bytes, 8);
        var crc = new byte[4];
        BigEndian(crc, 0, (int)Crc(bytes.AsSpan(4)));
        file.Write(bytes);
        file.Write(crc);
    }

    private static uint Crc(ReadOnlySpan<byte> bytes)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var value in bytes)
        {
            crc ^= value;
            for (var k = 0; k < 8; k++) crc = (crc & 1) != 0 ? 0xEDB88320u ^ (crc >> 1) : crc >> 1;
        }
        return ~crc;
    }

    private static void BigEndian(byte[] into, int at, int value)
    {
        for (var i = 0; i < 4; i++) into[at + i] = (byte)(value >> (24 - 8 * i));
    }
}
