/*
 * Checks the lines characters speak in the balloon over their heads, and the user's message line.
 * Each test loads the school, takes a character whose balloon is bound, calls showTalkText or
 * showMessage and at once reads back the text, visibility or timer. The host is never stepped, so
 * the checks cover what the calls themselves set, not the countdown.
 */
using Tolvane.School.Tests.People;

namespace Tolvane.School.Tests.Schedule;

public sealed class SpeechTests
{
    /// <summary>A person of the loaded school with its head balloon bound; the user's character has one already.</summary>
    private static Character Speaker(int no)
    {
        if (no == 2) return Main.chcc[2]!;
        var person = Rigs.Rigged(no);
        person.setupNPC2(no);
        return person;
    }

    [Fact]
    public void TheBalloonShowsALineOnceAndTheEmptyTextHidesIt()
    {
        using var host = Rigs.LoadedSchool();
        var person = Speaker(9);
        person.showTalkText("");
        person.showTalkText("おはよう");
        Assert.Equal(("おはよう", true, true), (person.fukidasi!.Text, person.FukidasiImage!.Enabled, person.Fukidasi!.Shown));

        person.showTalkText("");
        Assert.Equal(("", false, false), (person.fukidasi.Text, person.FukidasiImage.Enabled, person.Fukidasi.Shown));

        // Hiding the balloon does not make its last line forgotten: the same words again are
        // ignored and the text stays empty.
        person.showTalkText("おはよう");
        Assert.Equal("", person.fukidasi.Text);
        // Each language gets new words, since a repeat would be ignored. The first argument shows
        // while English is false, the second while it is true.
        Main.English = false;
        person.showTalkText("さようなら", "再见");
        Assert.Equal("さようなら", person.fukidasi.Text);
        Main.English = true;
        person.showTalkText("もうすぐ家だ", "我的家快到了");
        Assert.Equal("我的家快到了", person.fukidasi.Text);
    }

    [Theory]
    [InlineData(9, Character.BalloonSeconds)]
    [InlineData(2, Character.UserBalloonSeconds)]
    public void ALineStaysLongerOverOthersThanOverTheUser(int no, float seconds)
    {
        using var host = Rigs.LoadedSchool();
        var person = Speaker(no);
        person.showTalkText("もうすぐ家だ");
        Assert.Equal(seconds, person.ballonTalkTimer);
    }

    [Fact]
    public void TheUsersMessageLineStaysElevenSecondsAndClears()
    {
        using var host = Rigs.LoadedSchool();
        var user = Main.chcc[2]!;
        user.showMessage("OK");
        Assert.Equal(("OK", Character.MessageSeconds), (user.gameMessage!.Text, user.mesTimer));

        user.showMessage("");
        Assert.Equal("", user.gameMessage.Text);
    }
}
