using Tolvane.Engine.Ui;

namespace Tolvane.House.Content;

/// <summary>
/// The grown-ups' gate: a sum to answer with two taps on a pad of nine numbers. Every answer has two digits and no 0, so
/// that the pad needs no 0 key; a small child who cannot read yet cannot pass it by chance often.
/// </summary>
internal static class ParentalGate
{
    public const float ReferenceHeight = 600f;
    public static readonly Vector2 PanelShown = Vector2.Zero, PanelHidden = new(0f, 500f);

    public static readonly (string Question, string Answer)[] Questions =
    [
        ("What is seven times eight?", "56"), ("What is six times four?", "24"), ("What is nine times nine?", "81"),
        ("What is seven times seven?", "49"), ("What is eight times four?", "32"), ("What is six times six?", "36"),
        ("What is nine times three?", "27"), ("What is four times four?", "16"), ("What is eight times eight?", "64"),
        ("What is nine times five?", "45"), ("What is seven times three?", "21"), ("What is six times eight?", "48"),
    ];

    private static readonly Color Ink = Color.Hex(0x5B3A29);
    private const float Key = 72f, KeyPitch = 82f;

    public static void Build(Node stage)
    {
        var gate = stage.AddCanvas("KidLock", ReferenceHeight, Overlays.GateOrder);
        var panel = gate.AddPicture("Panel", "Card", Anchor.Middle, PanelHidden, new Vector2(520f, 440f));

        // The dimmed screen behind the card takes every touch, so nothing under the gate is pressed by mistake.
        var dim = panel.AddPicture("BackgroundBack", "Fader", Anchor.Middle, Vector2.Zero, new Vector2(6000f, 6000f));
        dim.Require<Image>().Color = Color.Black.WithAlpha(0.55f);
        dim.SetSiblingIndex(0);
        panel.AddPicture("Card", "Card", Anchor.Middle, Vector2.Zero, new Vector2(520f, 440f));

        var question = panel.AddText("QuestionText", Questions[0].Question, Anchor.Middle, new Vector2(25f, 165f), new Vector2(390f, 60f), 26f, Ink)
            .Require<Label>();
        // One line that keeps clear of the back button, however long the question.
        question.Format = question.Format with { Wrap = false, ShrinkTo = 18f };
        var answer = panel.AddPicture("AnswerBox", "Card", Anchor.Middle, new Vector2(0f, 100f), new Vector2(170f, 60f));
        answer.Require<Image>().Color = Color.Hex(0xF4E7D2);
        panel.AddText("AnswerText", "", Anchor.Middle, new Vector2(0f, 100f), new Vector2(170f, 50f), 34f, Ink);
        for (var n = 1; n <= 9; n++)
        {
            var (row, column) = ((n - 1) / 3, (n - 1) % 3);
            var spot = new Vector2((column - 1) * KeyPitch, 5f - row * KeyPitch);
            panel.AddPictureButton(n.ToString(System.Globalization.CultureInfo.InvariantCulture), $"Number{n}", Anchor.Middle, spot, new Vector2(Key, Key));
        }
        panel.AddPictureButton("Back", "Back", Anchor.Middle, new Vector2(-215f, 175f), new Vector2(60f, 60f));
        panel.Hide();
    }
}
