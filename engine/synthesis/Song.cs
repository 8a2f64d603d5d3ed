namespace Tolvane.Engine.Synthesis;

/// <summary>
/// Renders a <see cref="Score"/> to stereo. Tracks render side by side on the thread pool, and each note of a track that repeats
/// another exactly is rendered once. A loop renders without a seam: whatever rings past its end, notes and room alike, is
/// folded back onto its start, just as the tail of one pass sounds over the start of the next.
/// </summary>
public static class Song
{
    /// <summary>The longest that a note or the room may ring on past the end before it is cut.</summary>
    private const float TailSeconds = 4f;

    public static (Sound Left, Sound Right) Render(Score score, bool loop = true, float room = 0.2f, IReadOnlyDictionary<string, Instrument>? instruments = null)
    {
        instruments ??= Instruments.Named;
        foreach (var track in score.Tracks)
        {
            if (!instruments.ContainsKey(track.Instrument))
            {
                throw new InvalidOperationException($"Track {track.Name} names an instrument, \"{track.Instrument}\", that no one has made.");
            }
        }
        var length = score.Seconds + TailSeconds;
        var tracks = new Sound[score.Tracks.Count];
        Parallel.For(0, tracks.Length, i => tracks[i] = RenderTrack(score, score.Tracks[i], length, instruments));

        var (left, right) = (new Sound(length), new Sound(length));
        for (var i = 0; i < tracks.Length; i++)
        {
            // Equal-power panning keeps a track as loud wherever it sits.
            var angle = (score.Tracks[i].Pan + 1f) * MathF.PI / 4f;
            left.Add(tracks[i], MathF.Cos(angle) * MathF.Sqrt(2f));
            right.Add(tracks[i], MathF.Sin(angle) * MathF.Sqrt(2f));
        }
        if (room > 0f) (left, right) = (Reverb.Room(left, 0.5f, room, 0f), Reverb.Room(right, 0.55f, room, 0f));

        var end = loop ? score.Seconds : length;
        if (loop)
        {
            Fold(left, score.Seconds);
            Fold(right, score.Seconds);
        }
        left.Resize(end);
        right.Resize(end);
        Loudness.Normalise([left, right], fadeEdges: !loop);
        return (left, right);
    }

    /// <summary>Adds all past <paramref name="seconds"/> back onto the start, over and over, and cuts it there.</summary>
    public static Sound Fold(Sound sound, float seconds)
    {
        var period = Sound.FramesIn(seconds);
        for (var i = period; i < sound.Length; i++) sound.Samples[i % period] += sound.Samples[i];
        return sound.Resize(seconds);
    }

    private static Sound RenderTrack(Score score, Track track, float length, IReadOnlyDictionary<string, Instrument> instruments)
    {
        var instrument = instruments[track.Instrument];
        var sound = new Sound(length);
        var rendered = new Dictionary<(int Key, float Length, float Velocity), Sound>();
        foreach (var note in track.Notes)
        {
            var held = note.Length * score.SecondsPerBeat;
            foreach (var key in note.Keys)
            {
                if (!rendered.TryGetValue((key, held, note.Velocity), out var played))
                {
                    played = instrument(key, held, note.Velocity);
                    rendered.Add((key, held, note.Velocity), played);
                }
                sound.Add(played, track.Volume, note.Start * score.SecondsPerBeat);
            }
        }
        return sound;
    }
}
