namespace Tolvane;

/// <summary>The Spanish table and the panel switch the start-up uses.</summary>
public sealed partial class Main
{
    /// <summary>The text resource of the Spanish table: lines of second-language key, comma, Spanish text.</summary>
    public const string SpanishTableName = "MultiLang";

    /// <summary>The Spanish text of a second-language one when Spanish is on and the table has it; otherwise the text itself.</summary>
    public static string transLang(string text) =>
        Spanish && MultiLang.TryGetValue(text, out var spanish) ? spanish : text;

    /// <summary>Reads the Spanish table: each line split at commas, with a written "\n" in its first two parts made a line break.</summary>
    public static void loadMultiLang()
    {
        qq = [];
        MultiLang = [];
        if (Assets.Find<string>(SpanishTableName) is not { } table) return;
        foreach (var line in table.ReplaceLineEndings("\n").Split('\n'))
        {
            var parts = line.Split(',');
            for (var i = 0; i < Math.Min(2, parts.Length); i++) parts[i] = parts[i].Replace("\\n", "\n");
            qq.Add(parts);
            if (parts.Length > 1) MultiLang[parts[0]] = parts[1];
        }
    }

    /// <summary>Shows or hides the first direct child of that name; a missing one is noted in the debug log.</summary>
    public static void SetActive(Node? parent, string name, bool on)
    {
        if (parent is not null)
        {
            foreach (var child in parent.Children)
            {
                if (child.Name != name) continue;
                child.Shown = on;
                return;
            }
        }
        Log.Debug("setActive:Notfound name=" + name);
    }
}
