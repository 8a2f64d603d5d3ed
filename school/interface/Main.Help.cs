namespace Tolvane;

/// <summary>
/// The help tips the game bar's HELP button shows, one at random, in the language being shown. The phone builds leave
/// out the tips about weapons and harm; their tables are picked from the full ones by row.
/// </summary>
public sealed partial class Main
{
    /// <summary>Japanese tips.</summary>
    public string[] help = HelpTips.Japanese;

    /// <summary>Second-language tips.</summary>
    public string[] helpE = HelpTips.Chinese;

    /// <summary>Spanish tips, written without accents.</summary>
    public string[] HelpSpa = HelpTips.Spanish;

    /// <summary>Japanese tips of the phone build.</summary>
    public string[] help_iOS = HelpTips.Pick(HelpTips.Japanese, HelpTips.JapanesePhoneRows);

    /// <summary>English tips of the phone build.</summary>
    public string[] helpE_iOS = HelpTips.EnglishPhone;

    /// <summary>Spanish tips of the phone build.</summary>
    public string[] HelpSpa_iOS = HelpTips.Drop(HelpTips.Spanish, HelpTips.SpanishPhoneDrops);

    /// <summary>
    /// The tip table for the language shown. Spanish is tested first: it is only ever on together with the second
    /// language.
    /// </summary>
    public string[] helpTable() => iOS
        ? Spanish ? HelpSpa_iOS : English ? helpE_iOS : help_iOS
        : Spanish ? HelpSpa : English ? helpE : help;

    /// <summary>One tip drawn evenly from the table for the language shown.</summary>
    public string randomHelp()
    {
        var table = helpTable();
        return table[Rng.Game.Int(0, table.Length)];
    }
}
