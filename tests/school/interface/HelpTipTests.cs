/*
 * Checks the help tips that Main holds as string arrays: their sizes, certain fixed rows, their
 * wording, and how one is chosen and drawn. Tests that only read the tables create a bare Main,
 * while those that call helpTable or randomHelp run inside a HeadlessHost. Table turns a field
 * name into its array, which lets the theories name tables in their data. The language and phone
 * flags are static, so the test that changes them also puts them back.
 */
using System.Text.RegularExpressions;

namespace Tolvane.School.Tests.Interface;

public sealed class HelpTipTests
{
    /// <summary>
    /// Each row gives the field's name, the table's length, a zero-based row and that row's exact
    /// text. Row 16 of the 17 in helpE is therefore its last, and inserting or moving a tip above a
    /// fixed row breaks the test.
    /// </summary>
    public static TheoryData<string, int, int, string> FixedRows => new()
    {
        { nameof(Main.help), 81, 0, "あなたの教室は2階正門側の端にある" },
        { nameof(Main.help), 81, 3, "好きな人への評価が150を超えるとハートが出る" },
        { nameof(Main.help), 81, 7, "ゾンビの死体は売店で100円で売れる" },
        { nameof(Main.help), 81, 16, "銃の弾丸は売店で500円追加購入できる" },
        { nameof(Main.help), 81, 27, "相手への評価が50を超えると「告白」できる" },
        { nameof(Main.help), 81, 37, "実はバーチャルリアリティに対応している" },
        { nameof(Main.help), 81, 70, "睡眠薬の効果は3分あります" },
        { nameof(Main.help), 81, 80, "警察の銃撃をシールドで防ぐことができます" },
        { nameof(Main.HelpSpa), 59, 0, "tu salon de clases esta al final del segundo piso, del lado de la puerta principal" },
        { nameof(Main.HelpSpa), 59, 7, "Los cuerpos (muertos) de los zombies pueden venderse por $1 en la tienda" },
        { nameof(Main.HelpSpa), 59, 16, "Las balas pueden comprarse  desde $5 en la tienda" },
        { nameof(Main.HelpSpa), 59, 58, "Si le das una bebida o dulce al empleado de la tienda, te dara $0.5" },
        { nameof(Main.helpE_iOS), 41, 0, "Your classroom is at the end of the second floor main gate side" },
        { nameof(Main.helpE_iOS), 41, 6, "Camera rotation sensitivity can be changed by Setup" },
        { nameof(Main.helpE_iOS), 41, 22, "Actually , this game equips virtual reality mode" },
        { nameof(Main.helpE_iOS), 41, 40, "Give a pistol to a classmate, She/He will attack the zombies" },
        { nameof(Main.helpE), 17, 1, "点击“(R)”时可以移动方向前进，持续点击继续上升 " },
        { nameof(Main.helpE), 17, 16, "当你退出俱乐部活动时，你就自由了" },
    };

    [Theory]
    [MemberData(nameof(FixedRows))]
    public void TablesHaveTheirSizeAndFixedRows(string table, int size, int row, string text)
    {
        var tips = Table(new Main(), table);
        Assert.Equal(size, tips.Length);
        Assert.Equal(text, tips[row]);
    }

    [Fact]
    public void EveryTipIsOneShortDistinctLine()
    {
        var main = new Main();
        foreach (var tips in (string[][])[main.help, main.helpE, main.HelpSpa, main.helpE_iOS])
        {
            // A tip of exactly 90 characters passes and one of 91 fails; the tip itself is the
            // failure message.
            Assert.All(tips, tip => Assert.False(string.IsNullOrWhiteSpace(tip) || tip.Contains('\n') || tip.Length > 90, tip));
            Assert.Equal(tips.Length, tips.Distinct().Count());
        }
        // Spanish tips must be plain ASCII, which is why they are spelled without accents, as in
        // "esta" and "dara".
        Assert.All(main.HelpSpa, tip => Assert.True(tip.All(char.IsAscii), tip));
    }

    [Fact]
    public void PhoneTablesAreChosenRowsKeptInOrder()
    {
        var main = new Main();
        Assert.Equal(35, main.help_iOS.Length);
        // Row 1 is left out, so the phone table's third tip is row 3 of the full one; its last tip
        // is row 58.
        Assert.Equal([main.help[0], main.help[2], main.help[3]], main.help_iOS[..3]);
        Assert.Equal([main.help[56], main.help[57], main.help[58]], main.help_iOS[^3..]);

        Assert.Equal(54, main.HelpSpa_iOS.Length);
        // The full table's 59 rows less these five give the 54 expected above.
        int[] dropped = [7, 15, 16, 23, 36];
        Assert.Equal(main.HelpSpa.Where((_, row) => !dropped.Contains(row)), main.HelpSpa_iOS);
    }

    [Fact]
    public void PhoneTipsSpeakOfNoWeaponsOrHarm()
    {
        var main = new Main();
        string[] words =
        [
            "銃", "殺", "倒す", "爆", "地雷", "死体", "襲", "ナイフ", "刀", "注射", "焼却", "毒", "噛",
            "pistol", "pistola", "gun", "bala", "bomb", "bomba", "kill", "mata", "muert", "atac", "attack", "knife",
        ];
        // This tip names a pistol and would fail the scan, so it is taken out by its text before
        // the words are looked for.
        var fixedRows = new[] { main.helpE_iOS[40] };
        foreach (var tip in main.help_iOS.Concat(main.HelpSpa_iOS).Concat(main.helpE_iOS).Except(fixedRows))
            Assert.False(words.Any(word => Mentions(tip, word)), tip);
    }

    /// <summary>
    /// Spanish is the state with both language flags set, so no row sets Spanish alone.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, nameof(Main.help))]
    [InlineData(false, true, false, nameof(Main.helpE))]
    [InlineData(false, true, true, nameof(Main.HelpSpa))]
    [InlineData(true, false, false, nameof(Main.help_iOS))]
    [InlineData(true, true, false, nameof(Main.helpE_iOS))]
    [InlineData(true, true, true, nameof(Main.HelpSpa_iOS))]
    public void TheLanguageShownPicksTheTable(bool phone, bool english, bool spanish, string table)
    {
        using var host = new HeadlessHost();
        (Main.iOS, Main.English, Main.Spanish) = (phone, english, spanish);
        // The flags outlive the host, so they are cleared even when the assertion fails; otherwise
        // later tests would read the wrong table.
        try
        {
            var main = new Main();
            // Both sides read the same Main, as Same asks for the very same array and not just
            // equal tips.
            Assert.Same(Table(main, table), main.helpTable());
        }
        finally
        {
            (Main.iOS, Main.English, Main.Spanish) = (false, false, false);
        }
    }

    [Fact]
    public void DrawsReachEveryRowOfTheTableAndNoOther()
    {
        using var host = new HeadlessHost();
        var main = new Main();
        var seen = new HashSet<string>();
        // With 81 rows, 3000 even draws come to about 37 a row, so missing one by chance is
        // practically impossible.
        for (var draw = 0; draw < 3000; draw++) seen.Add(main.randomHelp());
        Assert.Equal(main.help.ToHashSet(), seen);
    }

    /// <summary>Latin words count only at the start of a word, so "segundo" does not speak of a gun.</summary>
    private static bool Mentions(string tip, string word) => word.All(char.IsAscii)
        ? Regex.IsMatch(tip, @"\b" + word, RegexOptions.IgnoreCase)
        : tip.Contains(word, StringComparison.Ordinal);

    /// <summary>
    /// GetField finds public fields only; a wrong name gives null and throws here.
    /// </summary>
    private static string[] Table(Main main, string name) =>
        (string[])typeof(Main).GetField(name)!.GetValue(main)!;
}
