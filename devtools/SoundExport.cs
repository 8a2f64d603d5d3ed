/*
 * Gathers the clips from the catalogs of the school, the house and the demos, narrows them by the
 * filter, and writes them as WAV files in parallel. Each clip fills its own slot of a shared array
 * of report lines, printed after the loop so that the output keeps catalog order. Spectrogram
 * supplies the optional pictures and the clipping and seam figures.
 */
using System.Globalization;
using Tolvane.Demos;
using Tolvane.Engine.Audio;
using Tolvane.Engine.Synthesis;
using Tolvane.House.Content;
using Tolvane.School.Content;

namespace Tolvane.DevTools;

/// <summary>Writes every clip that the games and demos register as a 16-bit WAV file, to listen to and to measure.</summary>
public static class SoundExport
{
    /// <summary>
    /// Writes into <paramref name="dir"/>, one folder per game, the clips of the game named <paramref name="filter"/> or
    /// whose names contain it; with <paramref name="spectrograms"/>, a spectrogram picture of each beside it.
    /// </summary>
    public static int Run(string dir, string? filter, bool spectrograms = false)
    {
        (string Game, Catalog Catalog)[] games =
        [
            ("school", SchoolGame.CreateCatalog()), ("house", HouseGame.CreateCatalog()), ("demos", DemoGame.CreateCatalog()),
        ];
        // A game's name must match exactly, but part of a clip's name matches in any case, so
        // `house` also takes other games' clips with that word in their names.
        var clips = games
            .SelectMany(game => game.Catalog.NamesOf<AudioClip>().Select(name => (game.Game, game.Catalog, Name: name)))
            .Where(clip => filter is null || clip.Game == filter || clip.Name.Contains(filter, StringComparison.OrdinalIgnoreCase))
            .ToList();
        if (clips.Count == 0)
        {
            Console.Error.WriteLine($"No clip matches \"{filter}\".");
            return 1;
        }

        var lines = new string[clips.Count];
        Parallel.For(0, clips.Count, i =>
        {
            var (game, catalog, name) = clips[i];
            var clip = catalog.Find<AudioClip>(name)!;
            var path = Path.Combine(dir, game, name + ".wav");
            // Made from the full path, so a slash in a clip's name gives a subfolder; an existing
            // folder is left as it is.
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            Write(path, clip);
            lines[i] = string.Create(CultureInfo.InvariantCulture,
                $"{path}  {clip.Length:0.00} s  peak {Loudness.ToDecibels(Loudness.Peak(clip.Samples)):0.0} dBFS  loudest {Loudness.ToDecibels(Loudness.LoudestRms(clip.Samples, clip.Channels)):0.0} dBFS");
            if (!spectrograms) return;
            Spectrogram.Write(Path.ChangeExtension(path, ".png"), clip);
            var (seam, step, start) = Spectrogram.Ends(clip);
            lines[i] += string.Create(CultureInfo.InvariantCulture,
                $"  clipped {Spectrogram.Clipped(clip)}  starts at {start:0.000}  seam {seam:0.000} (largest step inside {step:0.000})");
        });
        foreach (var line in lines) Console.WriteLine(line);
        return 0;
    }

    private static void Write(string path, AudioClip clip)
    {
        using var writer = new BinaryWriter(File.Create(path));
        var bytes = clip.Samples.Length * 2;
        writer.Write("RIFF"u8);
        // This size leaves out the first 8 bytes of the 44-byte header: 100 mono samples make 200
        // data bytes and 236 here.
        writer.Write(36 + bytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)clip.Channels);
        writer.Write(Mixer.SampleRate);
        writer.Write(Mixer.SampleRate * clip.Channels * 2);
        writer.Write((short)(clip.Channels * 2));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(bytes);
        // Clamping comes first because a louder sample would not fit in a short; 1 becomes 32767
        // and -1 becomes -32767.
        foreach (var sample in clip.Samples) writer.Write((short)MathF.Round(Math.Clamp(sample, -1f, 1f) * short.MaxValue));
    }
}
