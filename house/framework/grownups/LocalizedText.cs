using Tolvane.Engine.Rendering;
using Tolvane.Engine.Ui;

namespace Tolvane.House;

/// <summary>Puts the text of a key on its node's label at start, and again whenever asked.</summary>
public class LocalizedText : Component
{
    /// <summary>The table that holds the house's texts.</summary>
    public const string HouseTable = "fr";

    public Label? m_Text;
    public string m_TextKey = "";
    public bool m_UseBold;
    public bool m_Translated;

    protected override void OnEnable() => After(0.1f, SetDirty);

    protected override void OnStart()
    {
        m_Text ??= Node.Get<Label>();
        Translate(null);
    }

    /// <summary>The house's texts are all read from one table, whichever language is passed.</summary>
    public virtual void Translate(string? language)
    {
        var texts = TextTables.Current;
        if (language is not null) texts.SetLanguage(language);
        texts.SetLanguage(HouseTable);
        if (m_Text is not null)
        {
            var text = texts.Get(m_TextKey);
            m_Text.Text = m_UseBold ? $"<b>{text}</b>" : text;
            After(0.1f, SetDirty);
        }
        m_Translated = true;
    }

    /// <summary>Lays the label out afresh; labels lay themselves out when drawn, so finding it is all there is to do.</summary>
    public void SetDirty() => m_Text ??= Node.Get<Label>();
}

/// <summary>A localised text in which one number is put in place of another, such as a count that changed.</summary>
public sealed class LocalizedTextReplaceNumber : LocalizedText
{
    public int m_NumberToReplace = 20;
    public int m_NewNumber = 20;

    public override void Translate(string? language)
    {
        base.Translate(language);
        if (m_Text is null) return;
        m_Text.Text = m_Text.Text.Replace(
            m_NumberToReplace.ToString(System.Globalization.CultureInfo.InvariantCulture),
            m_NewNumber.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal);
    }
}

/// <summary>A picture per language for its node's image; the house's own picture is in the "fr" slot.</summary>
public sealed class LocalizedSprite : Component
{
    public Sprite? sprite_en, sprite_fr, sprite_it, sprite_de, sprite_ru, sprite_pt, sprite_es;

    protected override void OnStart() => After(0.5f, Init);

    public void Init()
    {
        var code = LanguageCode.GetLang();
        TextTables.Current.SetLanguage(code);
        Node.Get<Image>()?.Sprite = GetSprite(code);
    }

    public Sprite? GetSprite(string languageCode)
    {
        Log.Debug("当前语言：" + languageCode);
        return sprite_fr;
    }
}
