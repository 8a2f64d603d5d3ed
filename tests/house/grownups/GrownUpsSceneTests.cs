/*
 * The whole "Game" scene is loaded on a headless host, and the gate and page are found by the
 * names of their root nodes. OpenGate presses the title's button with a seeded random source and
 * waits for the slide. AnswerRight then types the answer on the gate's keys, which by default
 * leads to the page. Some tests invoke Clicked directly, which tests only the handlers, while
 * others click at a screen position, which also needs the button to be in view and able to take
 * the click.
 */
using Tolvane.Engine.Input;
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Ui;
using Tolvane.House.Content;

namespace Tolvane.House.Tests;

/// <summary>The gate and the grown-ups page as the house's scene has them, reached from the title's grown-ups button.</summary>
public sealed class GrownUpsSceneTests
{
    /// <summary>
    /// One catalog serves all the tests, while each test creates its own host and so loads its own
    /// scene from it.
    /// </summary>
    private static readonly Catalog Shared = HouseGame.CreateCatalog();

    private static HeadlessHost Host(Dictionary<string, string>? settings = null, Vector2? screen = null, bool network = true)
    {
        var host = new HeadlessHost(Shared, "Game", platform => platform with { Settings = settings ?? [], HasNetwork = () => network }, screen);
        // The scene gets 45 frames to start and settle before any test touches it.
        host.Step(45);
        return host;
    }

    /// <summary>
    /// First throws when no root has the name, so a renamed root fails here and not later on a
    /// null.
    /// </summary>
    private static Node Root(string name) => Scene.Roots.First(root => root.Name == name);

    private static KidLock Gate => Root("KidLock").Require<KidLock>();

    private static GrownUps Page => Root("GrownUps").Require<GrownUps>();

    private static void Press(string path) => Root("KidLock").Require(path).Require<Button>().Clicked.Invoke();

    /// <summary>Presses the title's grown-ups button and waits for the gate's slide.</summary>
    private static KidLock OpenGate(HeadlessHost host, int seed = 1)
    {
        // Seeded before the press, because opening the gate draws the question; seeding later
        // would leave that draw random.
        Gate.m_Random = new Random(seed);
        Root("Title").Require("GUI/GrownUps").Require<Button>().Clicked.Invoke();
        host.StepSeconds(0.6f);
        return Gate;
    }

    private static void AnswerRight(KidLock gate)
    {
        // Each character of the stored answer is also the name of its key. The last digit settles
        // the matter, with no confirming key.
        foreach (var digit in gate.m_Answers[gate.m_QuestionID]) Press($"Panel/{digit}");
    }

    [Fact]
    public void TheGrownUpsButtonOpensTheGateAndItsRightAnswerThePageWhoseBackClosesIt()
    {
        using var host = Host();
        var gate = OpenGate(host);
        var panel = Root("KidLock").Require("Panel");

        Assert.True(gate.m_Opened && panel.Shown);
        Assert.Equal(Vector2.Zero, panel.Require<WidgetRect>().AnchoredPosition);
        Assert.Equal(gate.m_Questions[gate.m_QuestionID], panel.Require("QuestionText").Require<Label>().Text);
        // The slides of the gate and the page need time, so the 0.7 seconds that follow cover both
        // before the state is checked.
        AnswerRight(gate);
        host.StepSeconds(0.7f);

        var page = Page;
        Assert.False(gate.m_Opened || panel.Shown);
        Assert.True(page.m_Opened && page.m_Panel!.Shown && page.m_Camera!.Enabled);
        Assert.Equal(Vector2.Zero, page.m_Panel.Require<WidgetRect>().AnchoredPosition);
        Assert.Equal("For grown-ups", page.m_Title!.Text);
        Assert.StartsWith("Touch and hold", page.m_HowToPlay1!.Text);
        Label[] texts = [page.m_TextPart1!, page.m_TextPart2!, page.m_HowToPlay2!, page.m_HowToPlay3!, page.m_HowToPlay4!, page.m_Footer!, page.m_Instructions!];
        // An empty text or two equal ones would make this count smaller than the array, so it
        // catches both a missing and a mixed-up text.
        Assert.Equal(texts.Length, texts.Select(label => label.Text).Where(text => text.Length > 0).Distinct().Count());

        page.m_BackButton!.Clicked.Invoke();
        host.StepSeconds(0.7f);
        Assert.False(page.m_Opened || page.m_Panel.Shown || page.m_Camera.Enabled);

        // The title's button still leads through the gate to the page.
        AnswerRight(OpenGate(host, seed: 2));
        host.StepSeconds(0.7f);
        Assert.True(page.m_Opened);
        host.Press(Key.Escape);
        host.StepSeconds(0.7f);
        Assert.False(page.m_Opened || page.m_Panel.Shown);
    }

    /// <summary>
    /// The second value tells which of the gate's two actions is expected. Only a right answer
    /// unlocks; each other way out counts as denied.
    /// </summary>
    public static TheoryData<string, bool> Endings => new()
    {
        { "right", true }, { "wrong first digit", false }, { "wrong second digit", false },
        { "Panel/Back", false }, { "tap beside the card", false }, { "escape", false },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void EveryEndingOfTheGateClosesItAndRunsOneOfItsActions(string ending, bool unlocked)
    {
        using var host = Host();
        var gate = OpenGate(host);
        var (granted, denied) = (0, 0);
        (gate.m_DelegateUnlock, gate.m_DelegateLocked) = (() => granted++, () => denied++);
        // Kept for the wrong-digit cases, which build a wrong key from the right one.
        var answer = gate.m_Answers[gate.m_QuestionID];

        switch (ending)
        {
            case "right": AnswerRight(gate); break;
            case "wrong first digit":
                // Takes the next digit up, with 9 turning into 1: for an answer starting with 4
                // the key 5 is pressed. The gate stays open after it, since an answer is judged
                // only once both digits are in.
                Press($"Panel/{(answer[0] == '9' ? '1' : (char)(answer[0] + 1))}");
                Assert.True(gate.m_Opened);
                Press($"Panel/{answer[1]}");
                break;
            case "wrong second digit": Press($"Panel/{answer[0]}"); Press($"Panel/{(answer[1] == '9' ? '1' : (char)(answer[1] + 1))}"); break;
            case "escape": host.Press(Key.Escape); break;
            case "tap beside the card": host.Click(new Vector2(20f, 20f)); break;
            default: Press(ending); break;
        }
        host.StepSeconds(0.6f);

        // Exactly one action must run, and only once, so both counters are compared together.
        Assert.Equal((unlocked ? 1 : 0, unlocked ? 0 : 1), (granted, denied));
        Assert.False(gate.m_Opened || Root("KidLock").Require("Panel").Shown);
        // The test's own actions replaced the ones set by the title's button, so even a right
        // answer does not open the page here.
        Assert.False(Page.m_Opened);

        // Escape while the gate is closed is not the gate's.
        host.Press(Key.Escape);
        host.Step(3);
        // The count must be the same as before the second Escape; a closed gate that still
        // listened would raise it.
        Assert.Equal(unlocked ? 0 : 1, denied);
    }

    [Fact]
    public void OpeningTheGateAgainDrawsAQuestionAfreshAndClearsTheDigits()
    {
        using var host = Host();
        var gate = OpenGate(host);
        var drawn = new HashSet<int> { gate.m_QuestionID };
        // Puts a digit in place first, so that the empty answer checked after InitLock means it
        // was really cleared.
        Press("Panel/1");
        Assert.Equal("1", Root("KidLock").Require("Panel/AnswerText").Require<Label>().Text);

        for (var i = 0; i < 12; i++)
        {
            // Called again without closing the gate, so a restart while it is open has to reset it
            // as well.
            gate.InitLock();
            drawn.Add(gate.m_QuestionID);
            Assert.Equal("", gate.m_CurrentAnswer);
            Assert.Equal("", Root("KidLock").Require("Panel/AnswerText").Require<Label>().Text);
        }
        // Thirteen draws from a seeded source must give more than one question. Repeats are
        // allowed, and the seed makes the outcome the same on each run.
        Assert.True(drawn.Count > 1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADragOrTheWheelSlidesThePageDownToItsSignUpAndBackToItsTop(bool drag)
    {
        // A screen of 960 by 540 is used here, and the check below confirms that the sign-up
        // really starts out of view.
        using var host = Host(screen: new Vector2(960f, 540f));
        AnswerRight(OpenGate(host));
        host.StepSeconds(1.5f);
        var view = Page.m_Panel!.Require("Scroll View").Require<WidgetRect>();
        var field = Page.m_SlideContent!.Require("Subscribe/InputSubscribe");
        bool InView(Node node) => view.ScreenRect.Contains(WidgetRect.CentreOnScreen(node));
        Assert.False(InView(field), "the sign-up starts below the view");

        var middle = view.ScreenRect.Center;
        // The pointer has to be over the view before the wheel turns, and the step lets the input
        // register its position.
        host.MoveMouse(middle);
        host.Step();
        for (var i = 0; i < 4; i++)
        {
            // Dragging the content 200 pixels up and turning the wheel by a negative amount both
            // move towards the bottom of the page.
            if (drag) host.Drag(middle - new Vector2(0f, 100f), middle + new Vector2(0f, 100f), 10);
            else host.TurnWheel(-5f);
            host.Step(2);
        }
        Assert.True(InView(field), $"the sign-up should have slid into the view ({view.ScreenRect}): at {WidgetRect.CentreOnScreen(field)}");
        // A real click at the field's new place shows that sliding moved the area that takes
        // input, not just the picture.
        host.Click(WidgetRect.CentreOnScreen(field));
        host.Step(2);
        Assert.True(field.Require<InputField>().IsFocused, "the sign-up field, slid into the view, should take a click");
        host.Type("mum@example.org");
        host.Step(2);
        Assert.Equal("mum@example.org", field.Require<InputField>().TextLabel?.Text);
        var send = Page.m_SlideContent.Require("Subscribe/ButtonSubscribe");
        host.Click(WidgetRect.CentreOnScreen(send));
        host.Step(2);
        // Exactly one reply may be visible. It is the no-internet one although this host reports a
        // network.
        var reply = Assert.Single(send.Children, child => child.Shown);
        Assert.Equal("TextNoInternet", reply.Name); // no newsletter service is named here
        Assert.False(string.IsNullOrWhiteSpace(reply.Require<Label>().Text), "the reply shown should say something");

        // Twice as many turns as on the way down push past the top, so the final position of 0
        // shows that the content stops there.
        for (var i = 0; i < 8; i++)
        {
            if (drag) host.Drag(middle + new Vector2(0f, 100f), middle - new Vector2(0f, 100f), 10);
            else host.TurnWheel(5f);
            host.Step(2);
        }
        Assert.Equal(0f, Page.m_SlideContent.Require<WidgetRect>().AnchoredPosition.Y, 3);
    }

    [Theory]
    [InlineData(1280f, 720f)]
    [InlineData(960f, 720f)]
    public void ThePageSlidesInFromASideScaledByTheScreenAndTheScrollFitsItsRows(float width, float height)
    {
        using var host = Host(screen: new Vector2(width, height));
        var page = Page;
        var content = page.m_SlideContent!.Require<WidgetRect>();
        var rows = page.m_SlideContent.Children.Sum(child => child.Require<WidgetRect>().Size.Y);
        // The height is cleared first, so the rows' total found later can only have been set by
        // opening the page.
        content.Size = new Vector2(content.Size.X, 0f);

        page.ShowDialog(true);
        var tween = page.m_Panel!.Require<TweenAnchorPosition>();
        // The starting offset follows the screen's shape: 700 * 1280 / 720 is about 1244.4, and
        // 700 * 960 / 720 about 933.3.
        Assert.Equal(700f * width / height, tween.From.X, 3);
        Assert.Equal(Vector3.Zero, tween.To);
        host.StepSeconds(0.4f);
        // The height is still 0 after 0.4 seconds and fitted by 0.6, so the fitting comes late in
        // the opening and not on the first frame.
        Assert.Equal(0f, content.Size.Y);
        host.StepSeconds(0.2f);
        Assert.Equal(rows, content.Size.Y, 3);
    }

    [Theory]
    [InlineData("", "")]
    [InlineData("https://example.org/social-a", "https://example.org/social-b")]
    public void TheSocialButtonsAndTheFooterOpenTheirSettingsLinksOnly(string a, string b)
    {
        // The website shares its link with the first social button, which is why the opened list
        // reads a, b, a.
        using var host = Host(new() { [GrownUps.SocialASetting] = a, [GrownUps.SocialBSetting] = b, [GrownUps.WebsiteSetting] = a });
        var page = Page;
        page.ShowDialog(true);

        page.m_SocialAButton!.Clicked.Invoke();
        page.m_SocialBButton!.Clicked.Invoke();
        page.m_FooterButton!.Clicked.Invoke();

        // The pressed flags are set even when the link is empty and nothing opens; showing the
        // page again clears them.
        Assert.True(page.m_SocialAPressed && page.m_SocialBPressed);
        Assert.Equal(a.Length == 0 ? [] : [a, b, a], host.OpenedLinks.Select(link => link.AbsoluteUri));
        page.ShowDialog(false);
        page.ShowDialog(true);
        Assert.False(page.m_SocialAPressed || page.m_SocialBPressed);
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("https://example.org/news", true)]
    public void ALinkButtonSaysWhereItLeadsAndTakesAClickOnItsWordsOnlyWhenItsLinkIsSet(string link, bool set)
    {
        using var host = Host(new() { [GrownUps.SocialASetting] = link });
        AnswerRight(OpenGate(host));
        host.StepSeconds(1.5f);
        var view = Page.m_Panel!.Require("Scroll View").Require<WidgetRect>();
        var pill = Page.m_SocialAButton!.Node;
        host.MoveMouse(view.ScreenRect.Center);
        host.Step();
        // Scrolls only until the button's centre is in view, with at most six turns so that a
        // broken scroll ends in a failure and not an endless loop.
        for (var i = 0; i < 6 && !view.ScreenRect.Contains(WidgetRect.CentreOnScreen(pill)); i++)
        {
            host.TurnWheel(-3f);
            host.Step(2);
        }

        Assert.Equal("Follow our news", pill.Require("Label").Require<Label>().Text);
        Assert.Equal(set, Page.m_SocialAButton.Interactable);
        // The click lands on the label, a child of the button, so the words must pass it on to the
        // button.
        host.Click(WidgetRect.CentreOnScreen(pill.Require("Label")));
        host.Step(2);
        Assert.Equal(set ? [link] : [], host.OpenedLinks.Select(opened => opened.AbsoluteUri));
        Assert.Equal(set, Page.m_SocialAPressed);
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("https://example.org/", true)]
    public void TheTitlesMoreAppsButtonLeadsThroughTheGateToTheWebsiteOnlyWhenOneIsSet(string site, bool set)
    {
        using var host = Host(new() { [GrownUps.WebsiteSetting] = site });
        Gate.m_Random = new Random(1);
        var button = Root("Title").Require("GUI/MoreApps");
        Assert.Equal(set, button.Require<Button>().Interactable);

        // A click by position respects Interactable, unlike invoking Clicked, so with no website
        // set the gate must stay closed.
        host.Click(WidgetRect.CentreOnScreen(button));
        host.StepSeconds(0.6f);
        Assert.Equal(set, Gate.m_Opened);
        if (set) AnswerRight(Gate);
        host.StepSeconds(0.6f);

        Assert.False(Gate.m_Opened);
        Assert.Equal(set ? [site] : [], host.OpenedLinks.Select(opened => opened.AbsoluteUri));
        // The gate is shared with the grown-ups button, so this makes sure that a right answer
        // here opens the link and not the page.
        Assert.False(Page.m_Opened);
    }
}
