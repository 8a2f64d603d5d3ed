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
}
