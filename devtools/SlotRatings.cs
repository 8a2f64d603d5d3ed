using System.Globalization;

namespace Tolvane.DevTools;

/// <summary>
/// Sets people's ratings of each other in a school save slot of a data folder, through the game's own save code, so that
/// a scene which needs long friendships can be tried at once after loading the slot.
/// </summary>
public static class SlotRatings
{
    /// <summary>Arguments: the data folder, the slot (1 or 2), then FROM:TO=VALUE entries; FROM and TO may be ranges A-B.</summary>
    public static int Run(IReadOnlyList<string> args)
    {
        if (args.Count < 3 || args[1] is not ("1" or "2") || !args.Skip(2).All(entry => Parse(entry) is not null))
        {
            Console.Error.WriteLine("Usage: ./dev slot DATA-DIR 1|2 FROM:TO=VALUE ...   (FROM and TO: a number or a range A-B)");
            return 2;
        }
        var folder = Path.GetFullPath(args[0]);
        Directory.CreateDirectory(folder);
        using var host = new HeadlessHost(adjust: platform => platform with { DataFolder = folder });
        SaveData.Reset();
        var key = Main.SlotKey(int.Parse(args[1], CultureInfo.InvariantCulture));
        var slot = SaveData.GetClass(key, new Main.user());
        var changed = 0;
        foreach (var (from, to, value) in args.Skip(2).Select(entry => Parse(entry)!.Value))
        {
            for (var i = from.Start.Value; i <= from.End.Value; i++)
            {
                for (var k = to.Start.Value; k <= to.End.Value; k++)
                {
                    if (i == k) continue;
                    slot.reputation[i * Main.SavedCharacters + k] = value;
                    changed++;
                }
            }
        }
        SaveData.SetClass(key, slot);
        if (!SaveData.Save()) return 1;
        Console.WriteLine($"{changed} ratings set in slot {args[1]} of {folder}");
        return 0;
    }

    private static (Range From, Range To, float Value)? Parse(string entry)
    {
        var pair = entry.Split('=');
        var ends = pair[0].Split(':');
        if (pair.Length != 2 || ends.Length != 2 || Numbers(ends[0]) is not { } from || Numbers(ends[1]) is not { } to ||
            !float.TryParse(pair[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var value))
        {
            return null;
        }
        return (from, to, value);
    }

    /// <summary>A character number or a range A-B of them, within the saved roster.</summary>
    private static Range? Numbers(string text)
    {
        var parts = text.Split('-');
        if (parts.Length > 2 || !parts.All(part => int.TryParse(part, CultureInfo.InvariantCulture, out var n) && n is >= 0 and < Main.SavedCharacters))
        {
            return null;
        }
        var first = int.Parse(parts[0], CultureInfo.InvariantCulture);
        var last = int.Parse(parts[^1], CultureInfo.InvariantCulture);
        return first <= last ? first..last : null;
    }
}
