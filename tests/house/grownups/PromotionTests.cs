/*
 * Builds small scenes in a HeadlessHost, steps them and checks what the menu banner, the referrer
 * and the publisher bridge do. Clicks are raised with Clicked.Invoke, and the outcome is read from
 * node visibility, opened links, Preferences or the states a layer has recorded. Settings go in
 * through Host, so a test has to choose them before it creates its scene.
 */
using Tolvane.Engine.Storage;
using Tolvane.Engine.Ui;

namespace Tolvane.House.Tests;

/// <summary>The parts nothing in the house starts: the menu banner, the referrer and the publisher's bridge.</summary>
public sealed class PromotionTests
{
    private const string Store = "https://example.org/store/other-app";

    private static HeadlessHost Host(Dictionary<string, string>? settings = null) =>
        new(adjust: platform => platform with { Settings = settings ?? [] });

    /// <summary>A banner with its picture and close buttons, and a gate of one question whose answer is "56".</summary>
    private static MenuAd Banner(HeadlessHost host)
    {
        // This flag is static, so a banner shown by an earlier test would otherwise keep this one
        // hidden.
        MenuAd.m_ShowedThisSession = false;
        var gate = Scene.Add(new Node("KidLock").With(new KidLock { m_Questions = ["What is seven times eight?"], m_Answers = ["56"] }));
        var panel = gate.AddChild(new Node("Panel") { Shown = false });
        for (var n = 1; n <= 9; n++) panel.AddChild(new Node($"{n}").With(new Button()));
        var banner = new Node("Banner") { Shown = false };
        banner.AddChild(new Node("Image").With(new Button()));
        banner.AddChild(new Node("Close").With(new Button()));
        var ad = Scene.Add(new Node("MenuAd").With(new MenuAd { m_Banner = banner }));
        ad.AddChild(banner);
        // Lets the new components start before a test clicks or loads anything.
        host.Step();
        return ad.Require<MenuAd>();
    }

    /// <summary>
    /// Three minutes are 180 seconds, and exactly 180 is enough. A count of 3 allows the fourth and
    /// last showing; a count of 4 blocks it even after 999 seconds. In the fifth case the stored
    /// 100 decides, although this run has lasted 300.
    /// </summary>
    [Theory]
    [InlineData(null, null, 181f, false, true)]
    [InlineData(null, null, 170f, false, false)]
    [InlineData(3, 180f, 0f, false, true)]
    [InlineData(4, 999f, 300f, false, false)]
    [InlineData(null, 100f, 300f, false, false)] // once play time is stored, only it counts
    [InlineData(null, null, 300f, true, false)]
    public void TheBannerShowsOnceARunFourTimesInAllAfterThreeMinutesOfPlay(int? count, float? played, float run, bool seen, bool shows)
    {
        using var host = Host();
        var ad = Banner(host);
        if (count is { } shown) Preferences.SetInt(MenuAd.CountKey, shown);
        if (played is { } seconds) Preferences.SetFloat(MenuAd.PlayedKey, seconds);
        // Set after Banner, which resets the flag.
        MenuAd.m_ShowedThisSession = seen;
        host.StepSeconds(run);

        ad.LoadMenuAd();

        Assert.Equal(shows, ad.m_Banner!.Shown);
        // A showing adds one to the count, with a missing count read as 0; a refusal leaves it
        // alone.
        Assert.Equal(shows ? (count ?? 0) + 1 : count ?? 0, Preferences.GetInt(MenuAd.CountKey));
        ad.m_Banner.Hide();
        // Hiding the banner does not earn a second showing in the same run.
        ad.LoadMenuAd();
        Assert.False(ad.m_Banner.Shown);
    }

    [Fact]
    public void EachPauseAddsOnlyThePlaySinceTheLastOne()
    {
        using var host = Host();
        Banner(host);
        Preferences.SetFloat(MenuAd.PlayedKey, 100f);
        host.StepSeconds(10f);

        // The first pause stores 100 + 10 = 110, the second adds nothing as no time has passed,
        // and the third adds 5 to reach 115. Adding the whole run at each pause would give 110,
        // 120 and then 135.
        host.World.SetPaused(true);
        host.World.SetPaused(false);
        host.World.SetPaused(true);
        host.World.SetPaused(false);
        host.StepSeconds(5f);
        host.World.SetPaused(true);

        Assert.InRange(Time.Real, 14.9f, 15.1f);
        Assert.Equal(100f + Time.Real, Preferences.GetFloat(MenuAd.PlayedKey), 2);
    }

    [Theory]
    [InlineData(Store, true)]
    [InlineData("", false)]
    public void ThePicturePassesThroughTheGateToTheStorePageAndBackingOutKeepsTheBanner(string link, bool opens)
    {
        using var host = Host(new() { [MenuAd.LinkSetting] = link });
        var ad = Banner(host);
        ad.m_Banner!.Show();
        var gate = (KidLock)App._Gate!;
        var image = ad.m_Banner.Require("Image").Require<Button>();

        image.Clicked.Invoke();
        Assert.True(gate.m_Opened);
        // The digits count in the order entered, so 65 is wrong for 56: the banner stays and no
        // link opens.
        gate.AddNumber("6");
        gate.AddNumber("5");
        Assert.True(ad.m_Banner.Shown);
        Assert.Empty(host.OpenedLinks);

        // Opening the gate again starts a fresh entry; the two wrong digits must not stand in
        // front of the new ones.
        image.Clicked.Invoke();
        gate.AddNumber("5");
        gate.AddNumber("6");
        Assert.False(ad.m_Banner.Shown);
        // With an empty link the right answer still closes the banner, but nothing is opened.
        Assert.Equal(opens ? [Store] : [], host.OpenedLinks.Select(uri => uri.AbsoluteUri));
    }

    /// <summary>
    /// A piece without "=" or a repeated key ends the reading, so c=3 is lost in both cases while
    /// a=1 before it stays. A text with a single pair and no "&amp;" yields nothing.
    /// </summary>
    [Theory]
    [InlineData("utm_source=shelf&utm_medium=card", new[] { "utm_source", "shelf", "utm_medium", "card" })]
    [InlineData("a=1&broken&c=3", new[] { "a", "1" })]
    [InlineData("a=1&a=2&c=3", new[] { "a", "1" })]
    [InlineData("a=1", new string[0])]
    public void TheReferrerKeepsItsPairsUpToTheFirstBadOne(string text, string[] kept)
    {
        using var host = Host(new() { [DesktopPublisherLayer.ReferrerSetting] = text });
        var referrer = Scene.Add(new Node("Referrer").With(new ReferrerManager())).Require<ReferrerManager>();
        host.Step();

        referrer.SplitRefferer(referrer.GetReferrer());

        Assert.Equal(kept.Length / 2, referrer.m_UTMTag.Count);
        // The expected array is flat, key then value, hence steps of two and half its length as
        // the pair count.
        for (var i = 0; i < kept.Length; i += 2)
        {
            Assert.Equal((kept[i + 1], kept[i + 1]), (referrer.GetUTMValue(kept[i]), referrer.GetLocalUTMValue(kept[i])));
        }
        Assert.Equal("", referrer.GetUTMValue("c"));
        Assert.False(Preferences.Has("c"));
    }

    [Theory]
    [InlineData(NewsletterPlugin.PrefsKey)]
    [InlineData(MenuAd.CountKey)]
    [InlineData(MenuAd.PlayedKey)]
    [InlineData(LocalizationManager.LangKey)]
    [InlineData("Json_Tolvane.House.CrossPromoteDataFinal_3")]
    [InlineData(MoreApps.InfoKey)]
    [InlineData(ReferrerManager.RegisteredKey)]
    [InlineData(UITip.ClickedKey)]
    public void AReferrerPairCannotOverwriteTheHousesOwnPreferences(string key)
    {
        using var host = Host();
        var referrer = Scene.Add(new Node("Referrer").With(new ReferrerManager())).Require<ReferrerManager>();
        host.Step();
        Preferences.SetString(key, "own");

        // The house's own key is skipped and does not end the reading, unlike a malformed piece:
        // utm_source after it is still kept.
        referrer.SplitRefferer($"{key}=forged&utm_source=shelf");

        Assert.Equal("own", Preferences.GetString(key));
        Assert.Equal("shelf", referrer.GetLocalUTMValue("utm_source"));
    }

    [Theory]
    [InlineData(true, "none", new int[0])]
    [InlineData(false, "shelf", new[] { Constant.GrownUpsState, Constant.SettingsState })]
    public void TheBridgeTellsTheLayerNothingInTestMode(bool isTest, string channel, int[] told)
    {
        // The channel is set in both cases, so "none" comes from test mode and not from a missing
        // setting.
        using var host = Host(new() { [DesktopPublisherLayer.ChannelSetting] = "shelf" });
        var layer = new DesktopPublisherLayer();
        var bridge = Scene.Add(new Node("Constant").With(new Constant { isTest = isTest, m_Layer = layer })).Require<Constant>();

        Assert.Equal(channel, bridge.getChannel());
        Scene.Add(new Node("Buttons").With(new BtnOpenVidioController())).Require<BtnOpenVidioController>().GrownUpsBtnOpenVideo();
        bridge.changeState(Constant.SettingsState);

        Assert.Equal(told, layer.States);
    }

    [Fact]
    public void TheSettingsPanelOpensAndReportsAndObjectsShowWithinTheirRadius()
    {
        using var host = Host();
        var layer = new DesktopPublisherLayer();
        Scene.Add(new Node("Constant").With(new Constant { isTest = false, m_Layer = layer }));
        var panel = Scene.Add(new Node("Panel"));
        var (open, shut) = (new Button(), new Button());
        Scene.Add(new Node("Settings").With(open, new GameCanvasUIController { setting = open, close = shut, showPanel = panel }));
        Scene.Add(new Node("Close").With(shut));
        var character = Scene.Add(new Node("Character") { Position = new Vector3(1f, 0f, 0f) });
        // The character stands at x = 1, so the first node is exactly 5 away and still shows,
        // while the second at 5.01 is hidden.
        Node[] near = [Scene.Add(new Node("AtTheEdge") { Position = new Vector3(1f, 0f, 5f) }), Scene.Add(new Node("Beyond") { Position = new Vector3(1f, 5.01f, 0f) })];
        Scene.Add(new Node("Sight").With(new ObjectVisibility { character = character, radius = 5f, objectsToControl = near }));
        host.Step();

        // The panel was added without being hidden, so it is the controller that hides it when it
        // starts.
        Assert.False(panel.Shown);
        open.Clicked.Invoke();
        Assert.True(panel.Shown);
        shut.Clicked.Invoke();
        Assert.False(panel.Shown);
        // Opening is reported to the layer once; closing adds no state.
        Assert.Equal([Constant.SettingsState], layer.States);
        Assert.Equal([true, false], near.Select(node => node.Shown));
    }
}
