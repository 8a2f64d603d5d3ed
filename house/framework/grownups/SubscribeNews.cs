using Tolvane.Engine.Ui;

namespace Tolvane.House;

/// <summary>
/// A second sign-up form that stays asleep: its click does nothing and nothing hands its result operation to the sign-up.
/// The grown-ups page's own form is the one that subscribes.
/// </summary>
public sealed class SubscribeNews : Component
{
    public NewsletterPlugin? newsletterPlugin;
    public InputField? input;
    public Label? info;
    public NewsletterPluginBase.Callback? callback;

    /// <summary>Cleared every frame; nothing acts on it.</summary>
    public bool sendNow;

    protected override void OnFrame() => sendNow = false;

    public void SubscribeOnClick()
    {
    }

    /// <summary>Shows "Done" for an address the service took and "Error" for one it could not be sent.</summary>
    public void callback2(bool accepted) => info?.Text = accepted ? "Done" : "Error";
}
