using Tolvane.Engine.Rendering;
using Tolvane.Engine.Ui;

namespace Tolvane.House.Content;

/// <summary>
/// The page for parents behind the gate: what the house is, how to play, and a newsletter form. Its texts stack down a
/// scrolling list without gaps; the button that opens it is a hidden stand-in, since the title's own is taken by the gate.
/// </summary>
internal static class GrownUpsPage
{
    public const float ReferenceHeight = 700f;

    /// <summary>What the sign-up answers, under the field, one at a time.</summary>
    private static readonly (string Name, string Words)[] Replies =
    [
        ("TextNoInternet", "No connection to the newsletter: please try later."),
        ("TextBadEmail", "Please check the address: it needs an @."),
        ("TextSending", "Sending..."),
        ("TextSubscribed", "This address is signed up already."),
        ("TextDone", "Thank you: you are signed up."),
    ];
    public static readonly Vector2 PanelShown = Vector2.Zero, PanelHidden = new(0f, -700f);

    private static readonly Color Ink = Color.Hex(0x5B3A29);
    private const float Width = 640f;

    public static readonly (string Path, string Text, float Height)[] Content =
    [
        ("Text1", "A toy house of four floors for small children to explore at their own pace.", 60f),
        ("Text2", "There is nothing to win and nothing to lose: every room is open from the start.", 60f),
        ("HowToPlay1/Text", "Touch and hold a doll or a toy to pick it up, and let go to put it down.", 60f),
        ("HowToPlay2/Text", "Press the arrows to ride the lift up and down between the floors.", 60f),
        ("HowToPlay3/Text", "Drag the room sideways to see the rest of the floor.", 60f),
        ("HowToPlay4/Text", "Press the face to choose dolls, and drag them into the house.", 60f),
        ("Instructions", "Clothes, food and toys can be tried on dolls: bring them close and let go.", 60f),
    ];

    public const string Title = "For grown-ups";
    public const string Footer = "Made with care for small hands.";

    /// <summary>The page's texts as the page reads them, in English; other languages may be added as further entries.</summary>
    public static string JsonData => System.Text.Json.JsonSerializer.Serialize(new
    {
        CacheVersion = "1",
        GrownUpStuff = new[]
        {
            new
            {
                Language = "en", Title, Content = Content[0].Text, Content2 = Content[1].Text,
                HowToPlay1 = Content[2].Text, HowToPlay2 = Content[3].Text, HowToPlay3 = Content[4].Text, HowToPlay4 = Content[5].Text,
                Footer, Instructions = Content[6].Text,
            },
        },
    });

    public static void Build(Node stage)
    {
        var page = stage.AddChild("GrownUps");
        page.AddChild("Camera").Add(new Camera { OrthographicSize = 1f, Mask = new LayerMask(0) }).Enabled = false;
        var ui = page.AddCanvas("UI", ReferenceHeight, Overlays.GrownUpsOrder);
        // The page opens from a stand-in button of its own, never shown.
        ui.AddPictureButton("Opener", "GrownUps", Anchor.Middle, Vector2.Zero).Hide();
        var panel = ui.AddPicture("Panel", "Card", Anchor.Middle, PanelHidden, new Vector2(720f, 640f));
        panel.AddText("Title", Title, Anchor.Middle, new Vector2(0f, 280f), new Vector2(500f, 50f), 34f, Ink);
        panel.AddPictureButton("Back", "Back", Anchor.Middle, new Vector2(-310f, 270f), new Vector2(64f, 64f));

        var view = panel.AddWidget("Scroll View", Anchor.Middle, new Vector2(0f, -30f), new Vector2(Width, 520f));
        view.Require<WidgetRect>().ClipsChildren = true;
        // A clear picture under the rows catches a drag anywhere in the view, between the rows too.
        view.Add(new Image { Color = Color.Clear });
        view.Add(new SlideView());
        var content = view.AddWidget("SlideContent", Anchor.TopLeft, Vector2.Zero, new Vector2(Width, 0f));
        content.Require<WidgetRect>().Pivot = new Vector2(0f, 1f);
        var top = 0f;
        foreach (var (path, text, height) in Content)
        {
            var (holder, name, y) = (content, path, -top);
            if (path.Split('/') is [var outer, var inner])
            {
                holder = content.AddWidget(outer, Anchor.TopLeft, new Vector2(0f, -top), new Vector2(Width, height));
                holder.Require<WidgetRect>().Pivot = new Vector2(0f, 1f);
                (name, y) = (inner, 0f);
            }
            var line = holder.AddText(name, text, Anchor.TopLeft, new Vector2(0f, y), new Vector2(Width, height), 22f, Ink);
            line.Require<WidgetRect>().Pivot = new Vector2(0f, 1f);
            top += height;
        }
        AddForm(content, ref top);
        content.Require<WidgetRect>().Size = new Vector2(Width, top);
        panel.Hide();
    }

    /// <summary>The maker's pages, each a pill with its picture and words; a link that is not set shows faded and takes no press.</summary>
    private static readonly (string Holder, string Button, string Icon, string Words, string Setting)[] Links =
    [
        ("SocialA", "ButtonSocialA", "News", "Follow our news", GrownUps.SocialASetting),
        ("SocialB", "ButtonSocialB", "Pictures", "See our pictures", GrownUps.SocialBSetting),
    ];

    public const string WebsiteWords = "Visit our website";
    public const string NewsletterWords = "Our newsletter for parents:", AddressHint = "Your e-mail address";

    private static readonly Color Faded = new(1f, 1f, 1f, 0.45f);

    /// <summary>The links and the newsletter: labelled buttons, an address field under its heading and a send button with its hidden replies.</summary>
    private static void AddForm(Node content, ref float top)
    {
        foreach (var (holder, button, icon, words, setting) in Links)
        {
            LinkButton(Row(content, holder, ref top, 80f), button, icon, words, setting, Vector2.Zero);
        }
        var heading = Row(content, "Newsletter", ref top, 40f);
        heading.AddText("Text", NewsletterWords, Anchor.Middle, Vector2.Zero, new Vector2(Width, 30f), 20f, Ink);
        // The field and its button stand high in their row, so that the one-line reply under them keeps inside it.
        var subscribe = Row(content, "Subscribe", ref top, 110f);
        var field = subscribe.AddPicture("InputSubscribe", "Card", Anchor.Middle, new Vector2(-60f, 14f), new Vector2(420f, 60f));
        field.Add(new InputField { Color = Ink, Placeholder = AddressHint });
        // What is typed shows in the field, with the caret after it; the hint shows while it is empty.
        field.AddText("Text", "", Anchor.Middle, Vector2.Zero, new Vector2(380f, 44f), 24f, Ink);
        field.AddText("Placeholder", AddressHint, Anchor.Middle, Vector2.Zero, new Vector2(380f, 44f), 22f, Ink with { A = 0.45f });
        foreach (var label in field.GetAllBelow<Label>()) label.RaycastTarget = false;
        var send = subscribe.AddPicture("ButtonSubscribe", "Play", Anchor.Middle, new Vector2(220f, 14f), new Vector2(64f, 64f)).With(new Button());
        foreach (var (reply, words) in Replies)
        {
            var line = send.AddText(reply, words, Anchor.Middle, new Vector2(-280f, -52f), new Vector2(600f, 28f), 18f, Ink).Require<Label>();
            line.Format = line.Format with { Wrap = false, ShrinkTo = 14f };
            line.Node.Hide();
        }
        var footer = Row(content, "Footer", ref top, 110f);
        LinkButton(footer, "Footer", "Website", WebsiteWords, GrownUps.WebsiteSetting, new Vector2(0f, 14f));
        footer.AddText("Text", Footer, Anchor.Middle, new Vector2(0f, -38f), new Vector2(Width, 26f), 18f, Ink);
    }

    /// <summary>A pill with a round picture at its left and its words beside it, faded and still when its link is not set.</summary>
    private static void LinkButton(Node row, string name, string icon, string words, string setting, Vector2 position)
    {
        // A button alone, with no trigger, so that a drag begun on it still slides the page.
        var pill = row.AddPicture(name, "Card", Anchor.Middle, position, new Vector2(420f, 64f)).With(new Button());
        pill.AddPicture("Icon", icon, Anchor.Middle, new Vector2(-176f, 0f), new Vector2(52f, 52f));
        pill.AddText("Label", words, Anchor.Middle, new Vector2(28f, 0f), new Vector2(340f, 40f), 22f, Ink);
        foreach (var graphic in pill.GetAllBelow<Graphic>())
        {
            if (graphic.Node != pill) graphic.RaycastTarget = false;
        }
        if (Platform.Current.Setting(setting).Length > 0) return;
        pill.Require<Button>().Interactable = false;
        pill.Require("Icon").Require<Image>().Color = Faded;
        pill.Require("Label").Require<Label>().Color = Ink with { A = 0.45f };
    }

    private static Node Row(Node content, string name, ref float top, float height)
    {
        var row = content.AddWidget(name, Anchor.TopLeft, new Vector2(Width / 2f, -top - height / 2f), new Vector2(Width, height));
        top += height;
        return row;
    }
}
