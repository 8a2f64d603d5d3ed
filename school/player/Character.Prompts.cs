using Tolvane.Engine.Ui;

namespace Tolvane;

/// <summary>
/// The user's three prompt lines and the hint line. Every writer goes through these four, which touch a widget only when
/// its text changes and show every text through the Spanish lookup.
/// </summary>
public sealed partial class Character
{
    /// <summary>Prompt line 0.</summary>
    public void showActionText(string text) => Write(ActionText, ref preAction, text);

    /// <summary>Prompt line 1.</summary>
    public void showActionText1(string text) => Write(ActionText1, ref preAction1, text);

    /// <summary>Prompt line 2.</summary>
    public void showActionText2(string text) => Write(ActionText2, ref preAction2, text);

    /// <summary>The hint line of standing button hints.</summary>
    public void showActionStatic(string text) => Write(ActionStatic, ref preActionStatic, text);

    /// <summary>Clears the four lines; the chain then writes what applies this frame.</summary>
    private void ClearPromptLines()
    {
        showActionText("");
        showActionText1("");
        showActionText2("");
        showActionStatic("");
    }

    /// <summary>Rewrites a line when the given text differs from the last given one (before translation).</summary>
    private static void Write(Label? line, ref string? last, string text)
    {
        if (string.Equals(last, text, StringComparison.Ordinal)) return;
        last = text;
        line?.Text = Main.transLang(text);
    }

    /// <summary>The wording of a three-language text in the language that is on.</summary>
    public static string Say(Trio text) => Main.Spanish ? text.Spanish : Main.English ? text.Second : text.Japanese;
}
