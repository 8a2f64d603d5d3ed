/*
 * Composes the text of one person's information panel in the chosen language and hands it to Text
 * in a single assignment. The information method looks the person up, then appends name, post,
 * needs, money, ratings and counters in display order to one shared StringBuilder. In picks the
 * language of each label, F1 formats the decimals, and AppendPost and AppendSummary write the
 * parts that depend on role or rating. Labels carry their own spaces, colons and line breaks, so
 * changing one also changes the layout.
 */
using System.Globalization;
using System.Text;

namespace Tolvane;

/// <summary>
/// The information window: a person's record, needs, ratings and summary, written into the user's game text. It is
/// rebuilt each frame while the window is open, so its wording is table data.
/// </summary>
public sealed partial class Character
{
    /// <summary>One label in Japanese, the second language and Spanish.</summary>
    public readonly record struct Trio(string Japanese, string Second, string Spanish);

    private static readonly Trio Header = new("の情報\n\n", "'s 信息\n\n", "'s information\n\n");
    private static readonly Trio Clerk = new("事務員\n", "店员\n", "Clerk\n");
    private static readonly Trio PrincipalLabel = new("校長\n", "最重要的\n", "Principal\n");
    private static readonly Trio NurseLabel = new("養護教諭\n", "护士\n", "Nurse\n");

    /// <summary>
    /// Indexed directly by clubNo, so the order must follow the club numbers, with 0 for no club.
    /// </summary>
    private static readonly Trio[] ClubLabels =
    [
        new(" 部活：なし", " 俱乐部：无", " Club:none"),
        new(" 部活：テニス部", " 俱乐部：网球", " Club:Tennis"),
        new(" 部活：水泳部", " 俱乐部：游泳", " Club:Swimming"),
        new(" 部活：ゲーム部", " 俱乐部：游戏", " Club:Game"),
        new(" 部活：空手部", " 俱乐部：空手道", " Club:Karate"),
        new(" 部活：バスケ部", " 俱乐部：巴斯克", " Club:Baske"),
    ];

    /// <summary>
    /// Searched by code rather than indexed; these posts share the clubNo field with the clubs, so
    /// a person holds one or the other.
    /// </summary>
    private static readonly (int Office, Trio Label)[] Offices =
    [
        (ClubCode.CouncilPresident, new(" 生徒会長", " 学生会主席", " Presidente")),
        (ClubCode.CouncilSecretary, new(" 生徒会書記", " 秘书", " Secretaria")),
        (ClubCode.CouncilTreasurer, new(" 生徒会会計", " 财务主管", " Tesorero")),
        (ClubCode.SafetyCommittee, new(" 安全風紀委員", " 安全风纪委员", " comite de seguridad")),
    ];

    private static readonly Trio LeaderMark = new("(部長)", "(部长)", "(Leader)");
    private static readonly Trio Intelligence = new("知性:", "智力:", "Inteligencia:");
    private static readonly Trio Strength = new("体力:", "体力:", "Poder:");
    private static readonly Trio Hunger = new("空腹:", "饥饿度:", "Hambre:");
    private static readonly Trio Toilet = new("トイレ:", "Pee:", "Pipí:");
    /// <summary>
    /// The Spanish form ends in a space, so the money line after it starts one column in.
    /// </summary>
    private static readonly Trio NeedsEnd = new("\n", "\n", "\n ");
    private static readonly Trio Emotion = new("感情:", "感情:", "Emotion:");
    private static readonly Trio Lover = new("恋人:", "恋人:", "Lover:");

    /// <summary>A summary line: what it says for nobody, its label before a name, and the label before the rating.</summary>
    private readonly record struct SummaryLine(Trio None, Trio NamedLabel, Trio Rating);

    /// <summary>
    /// The leading bracket closes the "(#" that AppendSummary writes before the person's number.
    /// </summary>
    private static readonly Trio RatingLabel = new(")評価:", ")评分:", ")Eval:");

    private static readonly SummaryLine Likes = new(new("好きな相手:特になし\n", "最喜欢的:none\n", "el que mas gusta:none\n"), new("好きな相手:", "最喜欢的:", "el que mas gusta:"), RatingLabel);

    private static readonly SummaryLine Dislikes = new(new("嫌いな相手:特になし\n", "最讨厌的:none\n", "el mas odia:none\n"), new("嫌いな相手:", "最讨厌的:", "el mas odia:"), RatingLabel);

    private static readonly SummaryLine LikedBy = new(new("好かれている人:特になし\n", "最令人喜欢的:none\n", "el que más gustado:none\n"),
        new("好かれている人:", "最令人喜欢的:", "el que más gustado:"), RatingLabel);

    private static readonly SummaryLine DislikedBy = new(new("嫌われている人:特になし\n", "最令人讨厌的:none\n", "el que más odiado:none\n"),
        new("一番嫌われている人:", "最令人讨厌的:", "el que más odiado:"), new(")評価:", ")评分:", ")评分:"));

    private static readonly Trio Totals = new("総合評価:", "总计评分:", "总评分:");
    private static readonly Trio Average = new(" 平均評価", " 平均评分", " 平均评分");
    private static readonly Trio TowardYou = new("あなたへの評価:", "你的评分:", "你的评分:");
    private static readonly Trio Distance = new("距離:", "距离:", "距离:");
    private static readonly Trio ZombieCount = new("\n累計ゾンビ撃退数:", "\n击退僵尸:", "\n僵尸击杀数:");
    private static readonly Trio UnseenKills = new("\n暗殺成功数:", "\n暗杀数:", "\n暗杀数:");

    /// <summary>The panel's builder, reused from frame to frame.</summary>
    private readonly StringBuilder informationText = new(512);

    /// <summary>
    /// Spanish is tested first and wins even when Main.English is also set. Main.English alone
    /// selects the Second text, and with neither flag the Japanese one is used.
    /// </summary>
    private static string In(Trio trio) => Main.Spanish ? trio.Spanish : !Main.English ? trio.Japanese : trio.Second;

    /// <summary>
    /// The invariant culture keeps a point as the decimal mark on every system: 12.34 gives "12.3"
    /// and 0 gives "0.0".
    /// </summary>
    private static string F1(float value) => value.ToString("0.0", CultureInfo.InvariantCulture);

    /// <summary>Writes the information of person no2 into the game panel's text; nothing for a zombie or the dead.</summary>
    public void information(int no2)
    {
        // Leaving here, also when the number has no record, happens before Text is touched, so the
        // panel keeps what it showed before.
        if (RosterRecord(no2) is not { } who || who.type >= RoleCode.Zombie || who.isDead) return;
        // Clear returns the same builder, so s is the shared field and its old content is gone
        // from here on.
        var s = informationText.Clear();
        s.Append(getName(no2)).Append(In(Header));
        AppendPost(s, who, no2);
        // Hit points are rounded to whole numbers, so a living person with 0.4 left shows 0.
        s.Append(In(Intelligence)).Append(F1(who.inteli)).Append(' ').Append(In(Strength)).Append(F1(who.power)).Append(' ')
            .Append("H.P:").Append(MathF.Round(who.hp).ToString(CultureInfo.InvariantCulture)).Append('/')
            .Append(MathF.Round(who.hpMax).ToString(CultureInfo.InvariantCulture)).Append('\n');
        s.Append(In(Hunger)).Append(F1(who.hungry)).Append(' ').Append(In(Toilet)).Append(F1(who.urine)).Append(' ')
            .Append("O2:").Append(F1(who.o2)).Append(In(NeedsEnd));
        // The stored amount is divided by 100 for the dollar form only: 1250 shows as "$12.5" in
        // the second language and Spanish, but as "1250円" in Japanese.
        s.Append(Main.English || Main.Spanish ? "$" + F1(who.money / 100f) + " " : who.money + "円 ");
        // GP is read from main rather than from the person's record, so it is shown for the user's
        // character alone.
        if (no2 == playerNo && main is not null) s.Append(main.mis1.GP).Append("GP ");
        s.Append(In(Emotion)).Append(F1(who.emotion)).Append('\n');
        // Numbers are shown one higher than the roster index, so lover 0 appears as #1.
        if (who.lover >= 0) s.Append(In(Lover)).Append(getName(who.lover)).Append("(#").Append(who.lover + 1).Append(")\n");
        // The first two lines use this person's own ratings of others. The next two turn the
        // direction round: the rater is the other person and the one rated is no2. Swapping the
        // arguments would show the wrong side's opinion.
        AppendSummary(s, Likes, who.LoveMaxNo, Rating(who, who.LoveMaxNo), liked: true);
        AppendSummary(s, Dislikes, who.HateMaxNo, Rating(who, who.HateMaxNo), liked: false);
        AppendSummary(s, LikedBy, who.LovedMaxNo, Rating(RosterRecord(who.LovedMaxNo), no2), liked: true);
        AppendSummary(s, DislikedBy, who.HatedMaxNo, Rating(RosterRecord(who.HatedMaxNo), no2), liked: false);
        s.Append(In(Totals)).Append(F1(who.TotalEval)).Append(In(Average)).Append(F1(who.AVGEval)).Append('\n');
        if (no2 != playerNo)
        {
            // This is the shown person's rating of the user, not the user's rating of them.
            s.Append(In(TowardYou)).Append(F1(Rating(who, playerNo))).Append(' ').Append(In(Distance))
                .Append(F1(getDistance(no2))).Append('\n');
        }
        // The user's own state is listed only while Main.Auto is on; everyone else's is always
        // listed.
        if (no2 != playerNo || Main.Auto) s.Append("state:").Append(st.Name(who.state));
        if (no2 == playerNo)
        {
            s.Append(In(ZombieCount)).Append(main?.env1.zombieKillerCount ?? 0);
            s.Append(In(UnseenKills)).Append(Main.humanKillerCount);
        }
        // With no Text present the assignment is skipped, and the string is not built either.
        Text?.Text = s.ToString();
    }

    /// <summary>The rater's current rating of a number; 0 for nobody.</summary>
    private static float Rating(Character? rater, int of) =>
        of >= 0 && rater?.reputation is { } table && of < table.Length ? table[of] : 0f;

    /// <summary>
    /// Each role handled here ends its entry with a line break, so the needs start on a new line. A
    /// role without a case adds nothing, and the needs then follow the header directly.
    /// </summary>
    private void AppendPost(StringBuilder s, Character who, int no2)
    {
        switch (who.type)
        {
            case RoleCode.Student:
                var classNo = getMyClassNo(no2).ToString(CultureInfo.InvariantCulture);
                s.Append(Main.Spanish ? "#" + (no2 + 1) + " Class " + classNo
                    : !Main.English ? "学籍番号#" + (no2 + 1) + " クラス:" + classNo + "組"
                    : "#" + (no2 + 1) + " 班 " + classNo);
                // The range check guards the array index; a clubNo of -1 or an office code beyond
                // the table gets no club label.
                if (who.clubNo is >= 0 and < 6) s.Append(In(ClubLabels[who.clubNo]));
                foreach (var (office, label) in Offices)
                {
                    if (who.clubNo == office) s.Append(In(label));
                }
                // Slots 1 to 4 are compared with the person's number. The length test lets a
                // shorter leaders table end the search early, and without main no mark is written.
                for (var i = 1; i <= 4 && main is not null && i < main.leaders.Length; i++)
                {
                    if (main.leaders[i] == no2) s.Append(In(LeaderMark));
                }
                s.Append('\n');
                break;
            case RoleCode.ClassTeacher:
                var taught = getMyClassNo(no2).ToString(CultureInfo.InvariantCulture);
                s.Append(Main.Spanish ? "Maestro class" + taught + "\n" : !Main.English ? "教師 担任:" + taught + "組\n" : "教师班" + taught + "\n");
                break;
            case RoleCode.ShopClerk: s.Append(In(Clerk)); break;
            case RoleCode.Principal: s.Append(In(PrincipalLabel)); break;
            case RoleCode.Nurse: s.Append(In(NurseLabel)); break;
        }
    }

    /// <summary>A liking line shows a name above 10; a disliking line below -5; otherwise it says there is nobody.</summary>
    private void AppendSummary(StringBuilder s, SummaryLine line, int who, float rating, bool liked)
    {
        // Both comparisons are strict: a disliking of exactly -5 counts as nobody, while -5.1
        // names the person. A missing rater yields 0 from Rating, which is no dislike.
        var shown = liked ? rating > LikingThreshold : rating < -5f;
        if (!shown || who < 0)
        {
            s.Append(In(line.None));
            return;
        }
        // For index 7 rated 42 in Spanish, the likes line ends in "(#8)Eval:42.0" after the name.
        s.Append(In(line.NamedLabel)).Append(getName(who)).Append("(#").Append(who + 1).Append(In(line.Rating))
            .Append(F1(rating)).Append('\n');
    }
}
