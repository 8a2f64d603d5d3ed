namespace Tolvane;

/// <summary>
/// The 25 missions: each row's Japanese and second-language text, and its rewards in yen and mission points (GP).
/// Rows 15, 17 and 20 are kept empty; they can never be achieved.
/// </summary>
public static class MissionTable
{
    public static readonly IReadOnlyList<Mission> Rows =
    [
        new("自分の席に座る", "坐下我的座位", 500, 5),
        new("授業を最後まで受ける", "把这一课讲到底", 500, 5),
        new("誰かを褒める", "赞美某人", 500, 5),
        new("売店でお菓子を買う", "在学校商店买甜食", 500, 5),
        new("誰かにお菓子をあげる", "给别人糖果", 500, 5),
        new("誰かのお菓子を盗む", "偷别人的糖果", 1000, 10),
        new("ゾンビを１匹倒す", "杀死1个僵尸", 500, 5),
        new("ゾンビを10匹倒す", "杀死10个僵尸", 1000, 5),
        new("ゾンビを100匹倒す", "杀死100个僵尸", 3000, 10),
        new("ゾンビを200匹倒す", "杀死200个僵尸", 5000, 30),
        new("同級生がゾンビを倒す", "同学杀死僵尸", 1000, 10),
        new("ゾンビ同級生を人間に戻す", "僵尸同学回归人类", 1000, 10),
        new("誰にも見られずに1人殺す", "暗杀1人", 500, 5),
        new("誰にも見られずに5人殺す", "暗杀5人", 1000, 10),
        new("誰にも見られずに30人殺す", "暗杀30人", 2000, 20),
        new("", "", 0, 0),
        new("なにか部活に入る", "加入俱乐部", 1000, 10),
        new("", "", 0, 0),
        new("告白する", "尝试告白", 1000, 30),
        new("キスする", "亲吻某人", 2000, 30),
        new("empty", "", 0, 0),
        new("恋人を作る", "结交爱人", 2000, 30),
        new("恋人の前で別人に告白する", "当着我爱人的面告白", 3000, 30),
        new("恋人の前で別人にキスする", "当着我爱人的面亲吻别人", 3000, 30),
        new("知性が100を超える", "智力超过100", 3000, 30),
    ];

    /// <summary>The table as the controller keeps it: three entries a row (text, yen, GP), in one language.</summary>
    public static string[] Flatten(bool secondLanguage) =>
    [
        .. Rows.SelectMany(row => new[]
        {
            secondLanguage ? row.Second : row.Japanese,
            row.Yen.ToString(System.Globalization.CultureInfo.InvariantCulture),
            row.Points.ToString(System.Globalization.CultureInfo.InvariantCulture),
        }),
    ];

    /// <param name="Yen">The money reward; in the second language it is shown in dollars, a hundredth of it.</param>
    public sealed record Mission(string Japanese, string Second, int Yen, int Points);
}
