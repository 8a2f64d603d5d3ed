using Tolvane.Engine.Input;
using Tolvane.Engine.Network;
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Storage;
using Tolvane.Engine.Ui;

namespace Tolvane.House;

/// <summary>
/// The page for parents behind the parental gate: what the house is, how to play, links to the maker's pages and a
/// newsletter sign-up. It slides in from the right, scrolls, and closes on its back button or the back key.
/// </summary>
public sealed partial class GrownUps : Component, IGrownUpsPage
{
    /// <summary>The settings that hold the maker's pages; an empty one opens nothing.</summary>
    public const string WebsiteSetting = "houseWebsite", SocialASetting = "houseSocialA", SocialBSetting = "houseSocialB";

    /// <summary>How far the panel slides, in units of the page's height per unit of the screen's aspect.</summary>
    public const float SlideDistance = 700f;

    public static GrownUps? m_Instance;

    public bool m_Opened;

    /// <summary>The button this page arms to open the gate; a stand-in, so that the title's own keeps its action.</summary>
    public Button? m_Button;

    /// <summary>The page's texts as JSON.</summary>
    public string m_JsonData = "";

    public NewsletterPlugin? m_Newsletter;

    public Label? m_Title, m_TextPart1, m_TextPart2, m_HowToPlay1, m_HowToPlay2, m_HowToPlay3, m_HowToPlay4, m_Footer, m_Instructions;
    public Camera? m_Camera;
    public Node? m_Panel;
    public Node? m_SlideContent;
    public Button? m_SocialBButton, m_SocialAButton, m_BackButton, m_SubscribeButton, m_FooterButton;
    public InputField? m_MailInput;
    public GrownUpData? m_GrownUpInfo;
    public string m_WebsiteLink = "";

    /// <summary>What the visitor did since the page opened.</summary>
    public bool m_SocialAPressed, m_SocialBPressed, m_SubscribePressed;

    public string m_SocialALink => Platform.Current.Setting(SocialASetting);

    public string m_SocialBLink => Platform.Current.Setting(SocialBSetting);

    protected override void OnCreate()
    {
        m_Instance = this;
        App._GrownUps = this;
    }

    protected override void OnStart() => Run(StartUp());

    protected override void OnFrame()
    {
        if (m_Opened && Input.Back) CloseDialog();
    }

    public void ShowDialog(bool value)
    {
        m_Opened = value;
        if (value)
        {
            ResetAnalyticsEvents();
            m_Camera?.Enabled = true;
            m_Panel?.Show();
        }
        if (m_Panel?.Get<TweenAnchorPosition>() is { } tween)
        {
            var aside = new Vector3(SlideDistance * World.Current.ScreenSize.X / World.Current.ScreenSize.Y, 0f, 0f);
            (tween.From, tween.To) = value ? (aside, Vector3.Zero) : (Vector3.Zero, aside);
            tween.Finished = value ? null : Closed;
            tween.Reset();
            tween.PlayForward();
        }
        else if (!value) Closed();
        if (value) After(0.5f, ResizeScroll);
        HideSubscribeCallbackText();
    }

    public void CloseDialog() => ShowDialog(false);

    public void SocialALike()
    {
        m_SocialAPressed = true;
        OpenLink(m_SocialALink);
    }

    public void SocialBLike()
    {
        m_SocialBPressed = true;
        OpenLink(m_SocialBLink);
    }

    public void WebsiteOpen() => OpenLink(m_WebsiteLink);

    public void ResetAnalyticsEvents() => (m_SocialAPressed, m_SocialBPressed, m_SubscribePressed) = (false, false, false);

    /// <summary>Makes the scrolling content as tall as its rows together.</summary>
    public void ResizeScroll()
    {
        if (m_SlideContent?.Get<WidgetRect>() is not { } rect) return;
        var height = 0f;
        foreach (var child in m_SlideContent.Children)
        {
            if (child.Get<WidgetRect>() is { } row) height += row.Size.Y;
        }
        rect.Size = new Vector2(rect.Size.X, height);
    }

    /// <summary>Shows the English texts, or the first language's when there are none.</summary>
    public void ApplyText()
    {
        if (m_GrownUpInfo?.GrownUpStuff is not { Length: > 0 } languages) return;
        var texts = Array.Find(languages, static entry => entry.Language == GetLanguegeType() && entry.Content.Length > 0) ?? languages[0];
        Put(m_Title, texts.Title);
        Put(m_TextPart1, texts.Content);
        Put(m_TextPart2, texts.Content2);
        Put(m_HowToPlay1, texts.HowToPlay1);
        Put(m_HowToPlay2, texts.HowToPlay2);
        Put(m_HowToPlay3, texts.HowToPlay3);
        Put(m_HowToPlay4, texts.HowToPlay4);
        Put(m_Footer, texts.Footer);
        Put(m_Instructions, texts.Instructions);
        After(0.5f, ResizeScroll);
    }

    /// <summary>Arms the stand-in button: its press opens the gate with a right answer that does nothing more.</summary>
    public void ActivateGrownUpButton() => m_Button?.Clicked.AddListener(() =>
    {
        if (App._Gate is not { } gate) return;
        gate.m_DelegateUnlock = static () => { };
        gate.InitLock();
    });

    /// <summary>Opens the gate with a right answer that does nothing.</summary>
    public void SaveDialogOpen()
    {
        if (App._Gate is not { } gate) return;
        gate.m_DelegateUnlock = static () => { };
        gate.InitLock();
    }

    public void EnableIntroButtons(bool value)
    {
    }

    public static string GetLanguegeType() => "en";

    private static void Put(Label? label, string text) => label?.Text = text;

    private static void OpenLink(string address)
    {
        if (address.Length > 0) Links.Open(address);
    }

    private void Closed()
    {
        m_Camera?.Enabled = false;
        m_Panel?.Hide();
        ActivateGrownUpButton();
    }

    private IEnumerator<Wait> StartUp()
    {
        m_Camera = Node.Find("Camera")?.Get<Camera>();
        m_Panel = Node.Find("UI/Panel");
        m_SlideContent = m_Panel?.Find("Scroll View/SlideContent");
        m_Title = LabelAt(m_Panel, "Title");
        m_BackButton = m_Panel?.Find("Back")?.Get<Button>();
        (m_TextPart1, m_TextPart2, m_Instructions) = (LabelAt(m_SlideContent, "Text1"), LabelAt(m_SlideContent, "Text2"), LabelAt(m_SlideContent, "Instructions"));
        (m_HowToPlay1, m_HowToPlay2) = (LabelAt(m_SlideContent, "HowToPlay1/Text"), LabelAt(m_SlideContent, "HowToPlay2/Text"));
        (m_HowToPlay3, m_HowToPlay4) = (LabelAt(m_SlideContent, "HowToPlay3/Text"), LabelAt(m_SlideContent, "HowToPlay4/Text"));
        m_Footer = LabelAt(m_SlideContent, "Footer/Text");
        m_FooterButton = m_SlideContent?.Find("Footer/Footer")?.Get<Button>();
        m_SocialBButton = m_SlideContent?.Find("SocialB/ButtonSocialB")?.Get<Button>();
        m_SocialAButton = m_SlideContent?.Find("SocialA/ButtonSocialA")?.Get<Button>();
        if (m_WebsiteLink.Length == 0) m_WebsiteLink = Platform.Current.Setting(WebsiteSetting);

        m_FooterButton?.Clicked.AddListener(WebsiteOpen);
        m_BackButton?.Clicked.AddListener(CloseDialog);
        m_SocialAButton?.Clicked.AddListener(SocialALike);
        m_SocialBButton?.Clicked.AddListener(SocialBLike);
        InitMail();

        yield return Wait.Frame;
        try
        {
            m_GrownUpInfo = RecordJson.Read<GrownUpData>(m_JsonData);
        }
        catch (FormatException exception)
        {
            Log.Error($"{Node.Path} cannot read its texts: {exception.Message}");
        }
        ApplyText();
        ActivateGrownUpButton();
    }

    private static Label? LabelAt(Node? root, string path) => root?.Find(path)?.Get<Label>();
}
