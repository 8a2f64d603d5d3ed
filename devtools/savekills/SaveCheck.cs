namespace Tolvane.DevTools.SaveKills;

/// <summary>
/// The save found in a data folder after the school was killed, read through the game's own store as its next start would
/// read it: which save it holds, or what is wrong with it.
/// </summary>
public static class SaveCheck
{
    /// <summary>What the first slot holds: the save's number, or null with the reason it is not a whole save.</summary>
    public readonly record struct Found(int? Save, string? Fault);

    public static Found Read(string dataFolder)
    {
        if (Directory.EnumerateFiles(dataFolder, "*.damaged*").FirstOrDefault() is { } aside) return new(null, $"{Path.GetFileName(aside)} was set aside before");
        var host = new HeadlessHost(adjust: platform => platform with { DataFolder = dataFolder });
        try
        {
            SaveData.Reset();
            var missing = new Main.user();
            var slot = SaveData.GetClass(Main.SlotKey(1), missing);
            if (host.Warnings.Count > 0) return new(null, string.Join("; ", host.Warnings));
            if (ReferenceEquals(slot, missing)) return new(null, "the first slot is missing");
            if (!slot.money.Contains(SaveLoop.MoneyBase + slot.day)) return new(null, $"day {slot.day} without the user's money of that save");
            return new(slot.day, null);
        }
        finally
        {
            SaveData.Reset();
            host.Dispose();
        }
    }
}
