/*
 * Supplies the fixed wordings that the talk menu puts together for its prompt, speech and
 * messages. TalkPrompt picks a row of OfferTexts by the numeric value of the offer, so the rows
 * must stay in the enum's order, with one for None too. It then joins head, item name, item tail,
 * club text and information label. Where NamesItem is false, name and tail both drop out, so a
 * Spanish sale prompt goes straight from "Vender" to the information label.
 */
namespace Tolvane;

/// <summary>The wordings of the talk menu, the message window and the club choice.</summary>
public sealed partial class Character
{
    /// <summary>What A offers in a talk.</summary>
    public enum TalkOffer { Gift, Sale, Kiss, Confession, Sns, None }

    /// <summary>The head, the tail after a handed item's name and the information label of one offer's prompt.</summary>
    public readonly record struct OfferWords(string Head, string ItemTail, string InfoLabel, bool NamesItem = true);

    /// <summary>Per offer: the Japanese, second-language and Spanish wordings.</summary>
    public static readonly (OfferWords Japanese, OfferWords Second, OfferWords Spanish)[] OfferTexts =
    [
        (new("会話中 (X)Skip\n (Y)ほめる (B)けなす\n(A)", "を渡す ", "(L)情報\n#"),
            new("交流 (X)跳过\n (Y)赞美 (B)贬低\n(A)给 ", " ", "(L)Info.\n#"),
            new("hablando (X)Omitir\n (Y)Alabanza (B)Degradar\n(A)Dar ", " ", "(L)Info.\n#")),
        (new("会話中 (X)Skip\n (Y)ほめる (B)けなす\n(A)", "を売る ", "(L)情報\n#"),
            new("交流 (X)跳过\n (Y)赞美 (B)贬低\n(A)卖 ", " ", "(L)Info.\n#"),
            new("hablando (X)Omitir\n (Y)Alabanza (B)Degradar\n(A)Vender ", " ", "(L)Info.\n#", NamesItem: false)),
        (new("会話中 (X)Skip\n (Y)ほめる (B)けなす\n (A)キス ", "", "(L)情報\n#"),
            new("交流 (X)跳过\n (Y)赞美 (B)贬低\n (A)亲吻", "", " (L)Info.\n#"),
            new("Hablando (X)Omitir\n (Y)Alabanza (B)Degradar\n(A)Kiss", "", "(L)Info.\n#")),
        (new("会話中 (X)Skip\n (Y)ほめる (B)けなす\n (A)告白 ", "", "(L)情報\n#"),
            new("交流 (X)跳过\n (Y)赞扬 (B)贬低\n (A)告白", "", " (L)信息.\n#"),
            new("Hablando (X)Omitir\n (Y)Alabanza (B)Degradar\n(A)Para salir", "", "(L)Info.\n#")),
        (new("会話中 (X)Skip\n (Y)ほめる (B)けなす\n (A)SNS交換 ", "", "(L)情報\n#"),
            new("交流 (X)跳过\n (Y)赞美 (B)贬低\n (A)要snsn号码 ", "", " (L)Info.\n#"),
            new("Hablando (X)Omitir\n (Y)Alabanza (B)Degradar\n(A)GetSNS ", "", "(L)Info.\n#")),
        (new("会話中 (X)Skip\n (Y)ほめる (B)けなす\n ", "", "(L)情報\n#"),
            new("交流 (X)跳过\n (Y)赞美 (B)贬低\n ", "", " (L)信息.\n#"),
            new("Hablando (X)Omitir\n (Y)Alabanza (B)Degradar\n ", "", " (L)Info.\n#")),
    ];

    /// <summary>
    /// TalkPrompt sets this right after the partner's name and follows it with the evaluation to
    /// one decimal; the leading line break puts it on a line of its own.
    /// </summary>
    public static readonly Pair EvalLabel = new("\nあなたへの感情:", "\nEval for you:");

    /// <summary>The message line after joining and after quitting each club, index = club.</summary>
    public static readonly Pair[] ClubJoined =
    [
        new("", ""), new("はテニス部に入部した", " 加入网球俱乐部"), new("は水泳部に入部した", " 加入游泳俱乐部"),
        new("はゲーム部に入部した", " 加入游戏俱乐部"), new("は空手部に入部した", " 加入空手道俱乐部"), new("はバスケ部に入部した", " 加入篮球俱乐部"),
    ];

    /// <summary>
    /// Entry 0 is blank because club 0 means no club, which keeps tennis at 1 and basketball at 5.
    /// JoinOrQuit appends the text to the user's name, so each wording lacks a subject.
    /// </summary>
    public static readonly Pair[] ClubQuit =
    [
        new("", ""), new("はテニス部を退部した", " 退出网球俱乐部"), new("は水泳部を退部した", " 退出游泳俱乐部"),
        new("はゲーム部を退部した", " 退出游戏俱乐部"), new("は空手部を退部した", " 退出空手道俱乐部"), new("はバスケ部を退部した", " 退出篮球俱乐部"),
    ];

    /// <summary>
    /// The leader's answers in JoinOrQuit: the first when the user's club differs from the
    /// leader's, the second when it is the same and the user quits.
    /// </summary>
    public static readonly Pair Welcome = new("歓迎する", "欢迎!"), SeeYou = new("じゃあね", "再见");
    public static readonly Pair NotWanted = new("いらない", "不适合我"), Thanks = new("ありがとう", "感谢!");
    public static readonly Pair NoTextbook = new("教科書\n無くても\nいいのか？", "你不需要课本?");
    /// <summary>
    /// TryKiss picks by the partner's sex when its draw from 0 to 9999 falls below 1000, about one
    /// try in ten.
    /// </summary>
    public static readonly Pair KissLaterBoy = new("ちょっと待ってろ", "亲一下"), KissLaterGirl = new("えー\nちょっと待ってよ", "亲一下");
    public static readonly Pair MessageWindowPrompt = new("(Y)Cancel\n(X)ついてきて (A)来て \n(B)ByeBye", "(Y)取消\n(X)跟随 (A)打招呼 \n(B)再见");
}
