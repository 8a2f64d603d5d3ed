/*
 * Checks the synthesised voices of the dolls: a short sound for each face and a song that loops.
 * The sounds are made by DollVoices from a pitch and examined as raw samples, with Peak as the
 * measure of loudness.
 */
using Tolvane.Engine.Synthesis;
using Tolvane.House.Content.Dolls;

namespace Tolvane.House.Tests;

public sealed class VoiceTests
{
    [Theory]
    [InlineData(ExpressionType.Smile)]
    [InlineData(ExpressionType.Open)]
    [InlineData(ExpressionType.Eat)]
    [InlineData(ExpressionType.Laugh)]
    [InlineData(ExpressionType.Wow)]
    [InlineData(ExpressionType.Mad)]
    [InlineData(ExpressionType.Drink)]
    public void EveryFaceHasAShortAudibleVoiceThatDiffersFromTheOthers(ExpressionType type)
    {
        // Both sides of the comparison use the same pitch, so a difference must come from the
        // face. Neutral is left out here and in the rows.
        var sound = DollVoices.Expression(type, DollVoices.Pitches[1]);
        Assert.InRange(sound.Seconds, 0.5f, 1.2f);
        Assert.True(Peak(sound) > 0.05f, $"{type} peaks at {Peak(sound)}");
        // An infinite sample would pass the loudness check above, so it is caught here.
        Assert.True(float.IsFinite(Peak(sound)));
        foreach (var other in Enum.GetValues<ExpressionType>())
        {
            if (other == type || other == ExpressionType.Neutral) continue;
            Assert.NotEqual(sound.Samples, DollVoices.Expression(other, DollVoices.Pitches[1]).Samples);
        }
    }

    [Fact]
    public void TheSongLastsTheSharedLoopAndIsSilentOnlyInItsRests()
    {
        var song = DollVoices.Song(DollVoices.Pitches[0]);
        Assert.Equal(DollVoices.SongSeconds, song.Seconds, 2);
        Assert.True(Peak(song) > 0.05f);
        // The last half beat is a rest, so the loop joins without a click.
        Assert.True(song.Samples[^1] == 0f && song.Samples[^100] == 0f);
    }

    private static float Peak(Sound sound)
    {
        var peak = 0f;
        // MathF.Max passes NaN on, so one bad sample makes the whole peak NaN and fails the
        // checks.
        foreach (var sample in sound.Samples) peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }
}
