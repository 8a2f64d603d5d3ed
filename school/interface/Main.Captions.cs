using Tolvane.Engine.Ui;

namespace Tolvane;

/// <summary>
/// The fixed captions of the panels in the language shown, and the settings panel's language button, which steps
/// Japanese, Spanish, second language and back.
/// </summary>
public sealed partial class Main
{
    /// <summary>Writes the captions in Japanese, then hides the settings and Move panels.</summary>
    public static void setupJapanese()
    {
        WriteCaptions(english: false);
        SetActive(canvas, "SetupMenu", false);
        SetActive(canvas, "Move", false);
    }

    /// <summary>Writes the captions in the second language, Spanish where the table has them; leaves the settings panel shown.</summary>
    public static void setupEnglish()
    {
        WriteCaptions(english: true);
        SetActive(canvas, "Move", false);
    }

    /// <summary>
    /// Moves the language one step round and rewrites the captions; the settings panel is shown afterwards. Returns the
    /// button's new caption.
    /// </summary>
    public static string nextLanguage()
    {
        var caption = (English, Spanish) switch
        {
            (false, _) => "Spanish",
            (true, true) => "English",
            _ => "Japanese",
        };
        (English, Spanish) = caption switch
        {
            "Spanish" => (true, true),
            "English" => (true, false),
            _ => (false, false),
        };
        if (canvas?.Find("SetupMenu/Button23/Text")?.Get<Label>() is { } button) button.Text = caption;
        if (English) setupEnglish();
        else setupJapanese();
        SetActive(canvas, "SetupMenu", true);
        return caption;
    }

    /// <summary>
    /// Shows the settings and Move panels so their captions can be found, then writes every caption of each panel that
    /// is shown; a hidden panel keeps the captions it had.
    /// </summary>
    private static void WriteCaptions(bool english)
    {
        SetActive(canvas, "Move", true);
        SetActive(canvas, "SetupMenu", true);
        string? panel = null;
        var shown = false;
        foreach (var caption in PanelCaption.All)
        {
            if (caption.Panel != panel)
            {
                panel = caption.Panel;
                shown = Scene.Find("/Canvas/" + panel + "/") is not null;
            }
            if (!shown) continue;
            var text = english ? caption.Translated ? transLang(caption.Second) : caption.Second : caption.Japanese;
            if (text is not null) SetLabel(caption.Path, text);
        }
    }

    private static void SetLabel(string path, string text)
    {
        if (Scene.Find(path)?.Get<Label>() is { } label) label.Text = text;
        else Log.Debug("caption:Notfound path=" + path);
    }
}
