using System.Globalization;

namespace Tolvane.Engine.Synthesis;

/// <summary>One note or chord of a track: when it starts and how long it is held, in beats, and its keys (60 is middle C).</summary>
public sealed record Note(float Start, float Length, int[] Keys, float Velocity);

/// <summary>A part of a tune, played by one instrument.</summary>
public sealed record Track(string Name, string Instrument, float Volume, float Pan, IReadOnlyList<Note> Notes);

/// <summary>
/// A tune written as text. A score names its tempo in beats per minute and its beats per bar, then its tracks; under each
/// <c>track</c> line come its bars, separated by <c>|</c>, on as many lines of whole bars as it likes. A line ending in <c>*N</c> is played
/// N times. Everything after <c>#</c> is a comment.
/// <code>
/// tempo 96
/// meter 4
/// track tune pluck volume 0.8 pan -0.2
///   E5:q G5:e A5 B5:h | C6:w
/// track harmony pad volume 0.4
///   Am:w | F:w
/// track low bass
///   A2:h E2 | F2:h C3
/// track beat drums volume 0.6
///   kick:q hat:e hat snare:q hat:e hat *2
/// </code>
/// A note is its name and octave (<c>C4</c> is middle C, <c>F#3</c>, <c>Bb2</c>), keys joined by <c>+</c> sound together,
/// a chord name without octave (<c>Am</c>, <c>Gdom7</c>, <c>Em7</c>, <c>Fmaj7</c>, <c>Dsus4</c>, <c>Bdim</c>; <c>G7</c> is a note) is voiced around middle C,
/// <c>r</c> is a rest, and drums are <c>kick</c>, <c>snare</c>, <c>hat</c>, <c>open</c>, <c>clap</c> and <c>tom</c>.
/// After <c>:</c> comes the length: <c>w</c>, <c>h</c>, <c>q</c>, <c>e</c>, <c>s</c> for whole to sixteenth, a dot for half as
/// long again, or a number of beats; a note without one lasts as long as the note before. A closing <c>!</c> accents it.
/// Every bar must fill the meter, and every track must have as many bars as the first.
/// </summary>
public sealed record Score(float Tempo, int Meter, int Bars, IReadOnlyList<Track> Tracks)
{
    /// <summary>The keys that drum names stand for.</summary>
    public static readonly IReadOnlyDictionary<string, int> DrumKeys = new Dictionary<string, int>
    {
        ["kick"] = 36, ["snare"] = 38, ["clap"] = 39, ["hat"] = 42, ["tom"] = 45, ["open"] = 46,
    };

    private const float NormalVelocity = 0.8f;

    public float SecondsPerBeat => 60f / Tempo;

    /// <summary>The length of the whole tune, which is also how often it repeats as a loop.</summary>
    public float Seconds => Bars * Meter * SecondsPerBeat;

    public static Score Parse(string text)
    {
        var (tempo, meter) = (120f, 4);
        var tracks = new List<(string[] Header, List<List<string>> Bars)>();
        foreach (var (raw, number) in text.Split('\n').Select((line, index) => (line, index + 1)))
        {
            var line = WithoutComment(raw).Trim();
            if (line.Length == 0) continue;
            var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            switch (words[0])
            {
                case "tempo": tempo = Number(words[1], number); break;
                case "meter": meter = (int)Number(words[1], number); break;
                case "track": tracks.Add((words, [])); break;
                default:
                    if (tracks.Count == 0) throw new FormatException($"Line {number}: notes come under a track line.");
                    tracks[^1].Bars.AddRange(BarsOf(line, number));
                    break;
            }
        }
        if (tracks.Count == 0) throw new FormatException("A score needs at least one track.");
        var bars = tracks[0].Bars.Count;
        return new Score(tempo, meter, bars, [.. tracks.Select(track => ReadTrack(track.Header, track.Bars, meter, bars))]);
    }

    /// <summary>A comment starts with a # that begins a word; a # within a word is a sharp.</summary>
    private static string WithoutComment(string line)
    {
        for (var i = 0; i < line.Length; i++)
        {
            if (line[i] == '#' && (i == 0 || char.IsWhiteSpace(line[i - 1]))) return line[..i];
        }
        return line;
    }

    private static IEnumerable<List<string>> BarsOf(string line, int number)
    {
        var repeats = 1;
        if (line.LastIndexOf('*') is var star and >= 0)
        {
            repeats = (int)Number(line[(star + 1)..].Trim(), number);
            line = line[..star];
        }
        var bars = line.Split('|').Select(bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries).ToList())
            .Where(bar => bar.Count > 0).ToList();
        return Enumerable.Repeat(bars, repeats).SelectMany(copy => copy);
    }

    private static Track ReadTrack(string[] header, List<List<string>> bars, int meter, int barCount)
    {
        if (header.Length < 3) throw new FormatException($"A track line names the track and its instrument: {string.Join(' ', header)}");
        var (name, instrument) = (header[1], header[2]);
        var (volume, pan) = (1f, 0f);
        for (var i = 3; i + 1 < header.Length; i += 2)
        {
            if (header[i] == "volume") volume = Number(header[i + 1], 0);
            else if (header[i] == "pan") pan = Math.Clamp(Number(header[i + 1], 0), -1f, 1f);
            else throw new FormatException($"Track {name}: unknown setting \"{header[i]}\".");
        }
        if (bars.Count != barCount) throw new FormatException($"Track {name} has {bars.Count} bars where the first has {barCount}.");

        var notes = new List<Note>();
        var length = 1f;
        for (var bar = 0; bar < bars.Count; bar++)
        {
            var beat = 0f;
            foreach (var token in bars[bar])
            {
                var (keys, velocity, written) = ReadToken(token, name, bar + 1);
                length = written ?? length;
                if (keys.Length > 0) notes.Add(new Note(bar * meter + beat, length, keys, velocity));
                beat += length;
            }
            if (MathF.Abs(beat - meter) > 1e-3f)
            {
                throw new FormatException($"Track {name}, bar {bar + 1}: the notes last {beat} beats, not {meter}.");
            }
        }
        return new Track(name, instrument, volume, pan, notes);
    }

    private static (int[] Keys, float Velocity, float? Length) ReadToken(string token, string track, int bar)
    {
        var velocity = NormalVelocity;
        if (token.EndsWith('!')) (token, velocity) = (token[..^1], 1f);
        var parts = token.Split(':');
        float? length = parts.Length > 1 ? Length(parts[1]) : null;
        if (length is <= 0f) throw new FormatException($"Track {track}, bar {bar}: \"{token}\" has no length.");
        if (parts[0] == "r") return ([], velocity, length);
        try
        {
            int[] keys = [.. parts[0].Split('+').SelectMany(part => DrumKeys.TryGetValue(part, out var drum) ? [drum] : Keys(part))];
            return (keys, velocity, length);
        }
        catch (FormatException problem)
        {
            throw new FormatException($"Track {track}, bar {bar}: {problem.Message}");
        }
    }

    private static float Length(string text)
    {
        var dotted = text.EndsWith('.');
        var core = dotted ? text[..^1] : text;
        var beats = core switch
        {
            "w" => 4f,
            "h" => 2f,
            "q" => 1f,
            "e" => 0.5f,
            "s" => 0.25f,
            _ => float.TryParse(core, CultureInfo.InvariantCulture, out var number) ? number : 0f,
        };
        return dotted ? beats * 1.5f : beats;
    }

    /// <summary>A note name with octave gives one key; a chord name without one gives its keys around middle C.</summary>
    private static int[] Keys(string name)
    {
        if (name.Length == 0 || "CDEFGAB".IndexOf(name[0]) is var letter && letter < 0) throw new FormatException($"\"{name}\" is no note.");
        int[] steps = [0, 2, 4, 5, 7, 9, 11];
        var pitchClass = steps[letter];
        var rest = name[1..];
        if (rest.StartsWith('#')) (pitchClass, rest) = (pitchClass + 1, rest[1..]);
        else if (rest.StartsWith('b')) (pitchClass, rest) = (pitchClass - 1, rest[1..]);

        if (int.TryParse(rest, CultureInfo.InvariantCulture, out var octave)) return [12 * (octave + 1) + pitchClass];
        int[] shape = rest switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "dom7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "sus2" => [0, 2, 7],
            "sus4" => [0, 5, 7],
            "dim" => [0, 3, 6],
            "aug" => [0, 4, 8],
            _ => throw new FormatException($"\"{name}\" is no note or chord."),
        };
        // Roots from F# up sit below middle C, so that every chord lies within an octave and a half around it.
        var root = (pitchClass + 12) % 12 >= 6 ? 48 + (pitchClass + 12) % 12 : 60 + (pitchClass + 12) % 12;
        return [.. shape.Select(step => root + step)];
    }

    private static float Number(string text, int line) => float.TryParse(text, CultureInfo.InvariantCulture, out var value)
        ? value
        : throw new FormatException($"Line {line}: \"{text}\" is no number.");
}
