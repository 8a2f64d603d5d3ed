using Tolvane.DevTools.Soak;

namespace Tolvane.DevTools.SaveKills;

/// <summary>
/// The school saving over and over, to be killed: it starts against the data folder, loads the first slot as the title's
/// Load does and says which save it found, then saves that slot again and again, each time one day on and with the user's
/// money to match, saying before each save which one it is about to write and after it which one is written.
/// </summary>
public static class SaveLoop
{
    /// <summary>The user's money in save k is this plus k, so that a save mixed from two would show.</summary>
    public const int MoneyBase = 100_000;

    public const string Loaded = "loaded ", Saving = "saving ", Saved = "saved ";

    /// <param name="saves">How many saves to make before ending, or 0 for as many as it can.</param>
    public static int Run(string dataFolder, int saves)
    {
        using var school = new SchoolSoak(seed: 1, dataFolder);
        school.Begin();
        if (SchoolSoak.School is not { } main || school.Run.Errors + school.Run.Stuck > 0)
        {
            foreach (var fault in school.Run.Faults) Console.Error.WriteLine(fault);
            return 1;
        }
        main.playLoad(1);
        Console.WriteLine(Loaded + main.day);
        for (var k = main.day + 1; saves == 0 || k <= saves; k++)
        {
            main.day = k;
            Main.chcc[main.playerNo]!.money = MoneyBase + k;
            Console.WriteLine(Saving + k);
            main.playSave(1);
            Console.WriteLine(Saved + k);
        }
        return school.Run.Errors == 0 ? 0 : 1;
    }
}
