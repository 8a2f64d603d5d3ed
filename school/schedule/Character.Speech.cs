namespace Tolvane;

/// <summary>What a person says: the head balloon and, for the user, the message line.</summary>
public sealed partial class Character
{
    /// <summary>How long a balloon line stays for the user and for everyone else, and the user's message line.</summary>
    public const float UserBalloonSeconds = 8f, BalloonSeconds = 60f, MessageSeconds = 11f;

    /// <summary>
    /// Shows a line in the head balloon; the empty text hides it. The line last shown is not shown again, even after
    /// the balloon was hidden. A line said in a chat goes into the phone's timeline.
    /// </summary>
    public void showTalkText(string text)
    {
        if (fukidasi is null || text == preTalkText) return;
        if (text.Length == 0)
        {
            fukidasi.Text = "";
            FukidasiImage?.Enabled = false;
            Fukidasi?.Shown = false;
            return;
        }
        var shown = Main.transLang(text);
        fukidasi.Text = shown;
        FukidasiImage?.Enabled = true;
        Fukidasi?.Shown = true;
        preTalkText = shown;
        if (talkingNo >= 0) main?.addTimeline(no, talkingNo, shown);
        ballonTalkTimer = no == playerNo ? UserBalloonSeconds : BalloonSeconds;
    }

    /// <summary>Says a Japanese line, or its second-language twin when that language is on.</summary>
    public void showTalkText(string japanese, string second) => showTalkText(Main.English ? second : japanese);

    /// <summary>Writes the user's message line for a while; the empty text clears it.</summary>
    public void showMessage(string text)
    {
        if (main is null || gameMessage is null) return;
        if (text.Length == 0)
        {
            gameMessage.Text = "";
            return;
        }
        gameMessage.Text = Main.transLang(text);
        mesTimer = MessageSeconds;
    }
}
