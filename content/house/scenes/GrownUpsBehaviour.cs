using Tolvane.Engine.Rendering;
using Tolvane.Engine.Tweens;
using Tolvane.Engine.Ui;

namespace Tolvane.House.Content;

/// <summary>Gives the grown-ups' corner its behaviour: the gate, the page with its sign-up, the banner and the publisher's bridge.</summary>
internal static class GrownUpsBehaviour
{
    private const float GateSlideSeconds = 0.4f, PageSlideSeconds = 0.5f;

    public static void Attach(IReadOnlyDictionary<string, Node> roots)
    {
        var gate = roots["KidLock"];
        // A tap on the dimmed screen beside the card backs out; the dim keeps its shade while pressed.
        var still = new ButtonTints(Color.White, Color.White, Color.White, Color.White);
        gate.Require("Panel/BackgroundBack").Add(new Button { Tints = still });
        gate.Require("Panel").Add(new TweenAnchorPosition { Duration = GateSlideSeconds, Method = TweenMethod.EaseOut, Enabled = false });
        gate.Add(new KidLock
        {
            m_Questions = [.. ParentalGate.Questions.Select(pair => pair.Question)],
            m_Answers = [.. ParentalGate.Questions.Select(pair => pair.Answer)],
        });

        var newsletter = roots["Newsletter"].Add(new NewsletterPlugin());
        var page = roots["GrownUps"];
        page.Require("UI/Panel").Add(new TweenAnchorPosition { Duration = PageSlideSeconds, Method = TweenMethod.EaseOut, Enabled = false });
        page.Add(new GrownUps
        {
            m_Button = page.Require("UI/Opener").Require<Button>(),
            m_JsonData = GrownUpsPage.JsonData,
            m_Newsletter = newsletter,
        });

        roots["MenuAd"].Add(new MenuAd { m_Banner = roots["MenuAd"].Require("Banner") });
        roots["Constant"].Add(new Constant());
    }

    /// <summary>Presses the title's grown-ups button, as a parent would, and waits for the gate's slide.</summary>
    public static void OpenGate(HeadlessHost host, Action<HeadlessHost> settle)
    {
        settle(host);
        // The same question every time, so that the pictures compare.
        Scene.Require("KidLock").Require<KidLock>().m_Random = new Random(0);
        Scene.Require("Title/GUI/GrownUps").Require<Button>().Clicked.Invoke();
        host.StepSeconds(GateSlideSeconds + 0.2f);
    }

    /// <summary>Answers the gate and waits for the page's slide.</summary>
    public static void OpenPage(HeadlessHost host, Action<HeadlessHost> settle)
    {
        OpenGate(host, settle);
        var gate = Scene.Require("KidLock").Require<KidLock>();
        foreach (var digit in gate.m_Answers[gate.m_QuestionID]) gate.AddNumber(digit.ToString());
        host.StepSeconds(PageSlideSeconds + 0.2f);
    }
}
