/*
 * Checks how the language is switched: the three-state button, the captions written to the panels,
 * and the Spanish table read from a resource. The first three tests use a bare canvas whose labels
 * all say "authored", so a caption that was left alone can be recognised. The last two load the
 * table through a catalog and look texts up in it. The language flags, MultiLang and the canvas
 * are static on Main, so what one step sets is seen by the next.
 */
using Tolvane.Engine.Ui;

namespace Tolvane.School.Tests.Interface;

public sealed class LanguageTests
{
    /// <summary>A canvas holding every captioned node, with the settings and Move panels hidden as during play.</summary>
    private static Node Canvas(bool confirmationShown = false)
    {
        // Clears what an earlier test left behind, so callers must set the language flags and
        // MultiLang after calling this, not before.
        Main.ResetStatics();
        var canvas = Scene.Add(new Node("Canvas"));
        foreach (var panel in (string[])["TopMenu", "SetupMenu", "Move", "Kakunin"]) canvas.AddChild(panel);
        // The language button is appended for its path alone, which is why its two texts are
        // empty.
        foreach (var caption in PanelCaption.All.Append(new("/Canvas/SetupMenu/Button23/Text", "", "")))
        {
            var node = canvas;
            // Splitting "/Canvas/Move/Text" gives an empty part, "Canvas", "Move" and "Text"; the
            // first two are skipped because the walk starts at the canvas. Nodes already there are
            // reused, so captions of one panel share a parent.
            foreach (var name in caption.Path.Split('/')[2..]) node = node.Find(name) ?? node.AddChild(name);
            node.Add(new Label { Text = "authored" });
        }
        canvas.Require("SetupMenu").Shown = canvas.Require("Move").Shown = false;
        canvas.Require("Kakunin").Shown = confirmationShown;
        Main.canvas = canvas;
        return canvas;
    }

    private static string Caption(Node canvas, string path) => canvas.Require(path).Require<Label>().Text;

    [Fact]
    public void LanguageButtonStepsRoundTheThreeStates()
    {
        using var host = new HeadlessHost();
        var canvas = Canvas();
        Main.MultiLang["Return to Game"] = "Volver al juego";

        var steps = new List<(string, bool, bool, string, string)>();
        // Three presses make one full round, ending with both flags off.
        for (var press = 0; press < 3; press++)
        {
            var caption = Main.nextLanguage();
            steps.Add((caption, Main.English, Main.Spanish, Caption(canvas, "SetupMenu/Button23/Text"), Caption(canvas, "SetupMenu/Button18/Text")));
            Assert.True(canvas.Require("SetupMenu").Shown);
            Assert.False(canvas.Require("Move").Shown);
        }
        Assert.Equal(
            [
                ("Spanish", true, true, "Spanish", "Volver al juego"),
                ("English", true, false, "English", "Return to Game"),
                ("Japanese", false, false, "Japanese", "ゲームに戻る"),
            ],
            steps);
    }

    [Fact]
    public void SpanishLooksUpOnlyTheMarkedCaptions()
    {
        using var host = new HeadlessHost();
        // The dialog must be showing, since a hidden one keeps its old caption.
        var canvas = Canvas(confirmationShown: true);
        (Main.English, Main.Spanish) = (true, true);
        // All four texts get a Spanish entry though only the costume caption is marked. The others
        // staying in English shows that the mark decides, not a missing entry.
        foreach (var text in (string[])["Hat", "Talk waiting\nhalf time(30min)", "<< Costume", "Are you sure?\ngo back to TopMenu?"])
            Main.MultiLang[text] = "es:" + text;

        Main.setupEnglish();

        Assert.Equal("Hat", Caption(canvas, "TopMenu/Button19/Text"));
        Assert.Equal("Talk waiting\nhalf time(30min)", Caption(canvas, "SetupMenu/Button39/Text"));
        Assert.Equal("Are you sure?\ngo back to TopMenu?", Caption(canvas, "Kakunin/Text"));
        Assert.Equal("es:<< Costume", Caption(canvas, "TopMenu/Button4/Text"));
        Assert.Equal("Sun\nshower", Caption(canvas, "Move/Button55/Text"));
        Assert.True(canvas.Require("SetupMenu").Shown);
        Assert.False(canvas.Require("Move").Shown);
    }

    [Fact]
    public void HiddenPanelsKeepTheirCaptionsAndJapaneseLeavesTheBloodButton()
    {
        using var host = new HeadlessHost();
        var canvas = Canvas();
        canvas.Require("TopMenu").Shown = false;

        Main.setupJapanese();

        Assert.Equal("authored", Caption(canvas, "TopMenu/Button4/Text"));
        Assert.Equal("authored", Caption(canvas, "Kakunin/Text"));
        Assert.Equal("authored", Caption(canvas, "SetupMenu/Button37/Text"));
        Assert.Equal("セーブゲーム1", Caption(canvas, "SetupMenu/Button1/Text"));
        Assert.Equal("場所移動", Caption(canvas, "Move/Text"));
        // Both panels were given captions while hidden and must end hidden; setupEnglish, by
        // contrast, leaves the settings panel showing.
        Assert.False(canvas.Require("SetupMenu").Shown || canvas.Require("Move").Shown);
    }

    [Fact]
    public void TheSpanishResourceCoversEveryMarkedCaptionAndSettingsValue()
    {
        using var host = new HeadlessHost(SchoolStage.Catalog(SpanishTable.Text));
        Main.loadMultiLang();

        string[] settingValues = ["开启出血", "关闭出血", "服饰沾血\n开", "服饰沾血\n关", "宠物猫 Off", "宠物猫 On", "聊天 On", "聊天 Off"];
        // Whole prompts and lines of play are looked up too: the door, the item menu, the shop, the hints on picking up.
        Character.Pair[] lines = [Character.GoToSchool, Character.GoHome, Character.ChairMenu, Character.SwapMenu, Character.StoreMenu,
            Character.NoClerk, Character.ClerkBought, Character.BuyMagazine, .. Character.PickupHints.Select(hint => hint.Hint)];
        // The second text of a caption or pair is the key to the Spanish table, so these are the
        // keys that must exist.
        var keys = PanelCaption.All.Where(caption => caption.Translated).Select(caption => caption.Second).Concat(settingValues)
            .Concat(lines.Select(line => line.Second));
        Assert.All(keys, key => Assert.True(Main.MultiLang.ContainsKey(key), key));
        Assert.Equal(48, PanelCaption.All.Count(caption => caption.Translated));
        // More than two fields would mean a stray comma in a text, cutting the translation short.
        // Equal counts on the next line but one then rule out a repeated key, which would add a
        // line but no entry.
        Assert.All(Main.qq, fields => Assert.True(fields.Length == 2, string.Join(",", fields)));
        Assert.Equal(Main.qq.Count, Main.MultiLang.Count);

        Main.Spanish = true;
        Assert.Equal("Volver al juego", Main.transLang("Return to Game"));
        Assert.Equal("Sala de\nprofesores", Main.transLang("Teacher\nRoom"));
    }

    [Fact]
    public void ReadingSplitsAtCommasAndLetsTheLaterLineWin()
    {
        // The text mixes both line endings, and its "\\n" is a backslash and an n that reading
        // turns into a line break. The third field is dropped, the later "key" replaces the
        // earlier, and the line without a comma adds nothing, which leaves two entries.
        using var host = new HeadlessHost(SchoolStage.Catalog("a\\nb,c\\nd\r\nkey,first,extra\rkey,second\nno comma"));
        Main.loadMultiLang();

        Assert.Equal("c\nd", Main.MultiLang["a\nb"]);
        Assert.Equal("second", Main.MultiLang["key"]);
        Assert.Equal(2, Main.MultiLang.Count);
        // Spanish is not switched on here, so the key comes back unchanged although the table has
        // an entry for it.
        Assert.Equal("key", Main.transLang("key"));
    }
}
