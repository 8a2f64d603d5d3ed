using Tolvane.Engine.Synthesis;

namespace Tolvane.School.Content.Sounds;

/// <summary>
/// The school chime: a tune of four short phrases on tuned bells, played over the whole school at each bell of the day.
/// The phrases climb, answer, wander and come home, and the last note is left to ring out in the hall.
/// </summary>
internal static class Chime
{
    private const float Gap = 0.27f;

    /// <summary>Each phrase's notes as keys; the phrase's last note is held a little longer.</summary>
    private static readonly int[][] Phrases =
    [
        [76, 79, 84], // E5 G5 C6: up to the top
        [83, 79, 74], // B5 G5 D5: an answer falling back
        [81, 84, 77], // A5 C6 F5: a turn away
        [79, 74, 72], // G5 D5 C5: home
    ];

    public static Sound Play()
    {
        const float length = 5.6f;
        var chime = new Sound(length);
        var at = 0.02f;
        for (var phrase = 0; phrase < Phrases.Length; phrase++)
        {
            var notes = Phrases[phrase];
            for (var i = 0; i < notes.Length; i++)
            {
                var last = phrase == Phrases.Length - 1 && i == notes.Length - 1;
                var ring = MathF.Min(length - at, last ? 3f : 2.2f);
                var bell = Modal.Strike(ring, Instruments.Frequency(notes[i]), Modal.Bell, hardness: 0.5f, seed: 10 * phrase + i);
                chime.Add(bell, last ? 1.1f : 0.8f + 0.1f * (i == 0 ? 1f : 0f), at);
                at += i == notes.Length - 1 ? Gap * 1.9f : Gap;
            }
        }
        return Parts.FadeOut(Reverb.Room(chime, size: 0.85f, wet: 0.3f, tailSeconds: 0f), 1.2f);
    }
}
