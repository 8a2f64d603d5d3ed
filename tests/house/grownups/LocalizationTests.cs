/*
 * Checks how a culture becomes a language code, how a label gets its text with a number swapped,
 * and how the two-language table picks and stores its language. The texts come in through static
 * members (TextTables.Current and LocalizationManager.Source), so a test sets them before the code
 * under test reads them.
 */
using System.Globalization;
using Tolvane.Engine.Storage;
using Tolvane.Engine.Ui;

namespace Tolvane.House.Tests;

public sealed class LocalizationTests
{
    /// <summary>Counts how often it is asked for the channel.</summary>
    private sealed class Channel(string name) : IPublisherLayer
    {
        public int Asked;

        public string GetChannel()
        {
            Asked++;
            return name;
        }

        public void ChangeState(int state)
        {
        }

        public string GetReferrer() => "";

        public string GetDeviceId() => "";
    }

    [Theory]
    [InlineData("ja-JP", "en")]
    [InlineData("zh-CN", "en")]
    [InlineData("en-GB", "en")]
    [InlineData("fr-CA", "fr")]
    [InlineData("de-AT", "de")]
    [InlineData("pt-BR", "pt")]
    [InlineData("ru", "ru")]
    [InlineData("es-MX", "es")]
    [InlineData("it", "it")]
    public void TheSystemLanguageMapsToAKnownCodeOrEnglish(string culture, string code) =>
        Assert.Equal(code, LanguageCode.GetLang(CultureInfo.GetCultureInfo(culture)));

    /// <summary>
    /// In the last case the text holds no 7, so there is nothing to replace and the 20 stays.
    /// </summary>
    [Theory]
    [InlineData(false, 20, 20, "Find all 20 stars")]
    [InlineData(true, 20, 20, "<b>Find all 20 stars</b>")]
    [InlineData(false, 20, 25, "Find all 25 stars")]
    [InlineData(false, 7, 9, "Find all 20 stars")]
    public void ALabelShowsTheHouseTableTextWhateverLanguageIsAsked(bool bold, int from, int to, string shown)
    {
        using var host = new HeadlessHost();
        // The key is in both tables with different texts, so a lookup that followed the asked
        // language would show "wrong table".
        TextTables.Current = new TextTables().Add("fr", "stars", "Find all 20 stars").Add("en", "stars", "wrong table");
        var label = new Label();
        var text = new LocalizedTextReplaceNumber { m_TextKey = "stars", m_UseBold = bold, m_NumberToReplace = from, m_NewNumber = to };
        Scene.Add(new Node("Stars").With(label, text));
        host.Step();

        Assert.True(text.m_Translated);
        Assert.Equal(shown, label.Text);
        // Translating again must neither wrap the bold tags twice nor lose the replaced number.
        text.Translate("en");
        Assert.Equal(shown, label.Text);
    }

    [Theory]
    [InlineData(null, "overseas", "en", 1)]
    [InlineData(null, "shelf", "zh", 1)]
    [InlineData("en", "shelf", "en", 0)]
    public void TheTwoLanguageTableKeepsTheChoiceAndAsksTheChannelOnlyTheFirstTime(string? stored, string channel, string language, int asked)
    {
        using var host = new HeadlessHost();
        var layer = new Channel(channel);
        Scene.Add(new Node("Constant").With(new Constant { isTest = false, m_Layer = layer }));
        if (stored is not null) Preferences.SetString(LocalizationManager.LangKey, stored);
        // Each line reads key=Chinese=English. The first ends in \r\n, so "Hello" also proves that
        // no carriage return stays on the value.
        LocalizationManager.Source = "hello=你好=Hello\r\nbye=再见=Bye\n";
        // The table is held statically; dropping it makes the next GetInstance read this source
        // and this stored choice.
        LocalizationManager.Forget();

        var table = LocalizationManager.GetInstance;

        Assert.Equal((language, asked), (table.language, layer.Asked));
        Assert.Equal(language == "zh" ? "你好" : "Hello", table.GetValue("hello"));
        Assert.Null(table.GetValue("missing"));
        table.setLang("zh");
        Assert.Equal(("再见", "zh"), (table.GetValue("bye"), Preferences.GetString(LocalizationManager.LangKey)));
        LocalizationManager.Forget();
    }
}
