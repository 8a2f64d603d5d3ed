using Tolvane.Engine.Network;
using Tolvane.Engine.Ui;

namespace Tolvane.House;

public sealed partial class GrownUps
{
    private static readonly string[] ReplyNames = Enum.GetNames<SubscribeState>();

    public void InitMail()
    {
        m_MailInput = m_SlideContent?.Find("Subscribe/InputSubscribe")?.Get<InputField>();
        m_SubscribeButton = m_SlideContent?.Find("Subscribe/ButtonSubscribe")?.Get<Button>();
        m_SubscribeButton?.Clicked.AddListener(Subscribe);
    }

    /// <summary>
    /// Checks for a network and a named service, then the address, before handing it to the sign-up; with neither a
    /// network nor a service the address is not kept.
    /// </summary>
    public void Subscribe()
    {
        HideSubscribeCallbackText();
        var address = (m_MailInput?.Text ?? "").Trim();
        if (!Web.IsReachable || m_Newsletter is not { IsConfigured: true } newsletter) ShowReply(SubscribeState.NoInternet);
        else if (!newsletter.IsEmail(address)) ShowReply(SubscribeState.BadEmail);
        else
        {
            newsletter.AddEmail(address, SubscribeCallback);
            ShowReply(SubscribeState.Sending);
        }
    }

    /// <summary>True is an address the service took; false one that could not be sent after every try, and stays queued.</summary>
    public void SubscribeCallback(bool accepted)
    {
        HideSubscribeCallbackText();
        if (accepted) m_SubscribePressed = true;
        ShowReply(accepted ? SubscribeState.Done : SubscribeState.NoInternet);
    }

    public void HideSubscribeCallbackText()
    {
        foreach (var name in ReplyNames) ReplyLabel(name)?.Hide();
    }

    private void ShowReply(SubscribeState state) => ReplyLabel(ReplyNames[(int)state])?.Show();

    private Node? ReplyLabel(string name) => m_SubscribeButton?.Node.Find("Text" + name);
}
