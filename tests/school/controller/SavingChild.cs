namespace Tolvane.School.Tests.Controller;

/// <summary>
/// The test program's own entry: run as "save-loop FOLDER", it saves a numbered record into that data folder over and
/// over, each one more than the count already saved there, telling each finished save on its output, until it is
/// killed. The test runner never calls it.
/// </summary>
internal static class SavingChild
{
    public const string Command = "save-loop";

    public static int Main(string[] args)
    {
        if (args is not [Command, var folder]) return 2;
        using var host = new HeadlessHost(adjust: platform => platform with { DataFolder = folder });
        // Enough text that a write takes a while, so that kills often fall inside one.
        var filler = new string('x', 256 * 1024);
        for (var count = SaveData.GetClass("env1", new CountedRecord()).count + 1; ; count++)
        {
            SaveData.SetClass("env1", new CountedRecord { count = count, filler = filler });
            if (!SaveData.Save()) return 1;
            Console.WriteLine(count);
        }
    }
}

/// <summary>What the saving child writes: its count, and a long text that must come back whole.</summary>
internal sealed class CountedRecord
{
    public int count;
    public string filler = "";
}
