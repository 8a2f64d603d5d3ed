namespace Tolvane;

/// <summary>Opening a talk with a person, and the message window that calls everyone near to follow, to come or to go.</summary>
public sealed partial class Character
{
    /// <summary>How far ahead of the user a standing partner is put for the talk.</summary>
    public const float TalkDistance = 0.7f;

    /// <summary>A on the person row: when the person will talk, both enter the talk, facing each other.</summary>
    public void OpenTalk(int n)
    {
        if (Someone(n) is not { } person || !person.Talkable2(no)) return;
        playClick();
        anim?.SetBool("SitDown", false);
        anim?.SetBool("SitDown2", false);
        anim?.SetBool("Sleep", false);
        startTalk2(n, "");
        person.startTalk2(no, "");
        LookAtNow(n);
        if (person.anim is { } theirs && theirs.IsInState("SitDown")) return;
        person.Node.Position = Node.Position + Node.Forward * TalkDistance;
    }

    /// <summary>
    /// Out of a talk, Y opens the message window; while it is open it takes the chain. True ends the chain; with another
    /// window open the chain ends too.
    /// </summary>
    public bool MessageWindowRow()
    {
        if (itemWindow || lockerWindow) return true;
        var m = main!;
        if (!messageWindow)
        {
            if (!m.buttonY) return false;
            messageWindow = true;
            PanelImage?.Enabled = true;
            return true;
        }
        showActionText1(Say(MessageWindowPrompt));
        if (m.buttonX) sendFollowMe();
        else if (m.buttonA) sendCall();
        else if (m.buttonB) sendByeBye();
        else
        {
            if (m.buttonY) CloseMessageWindow();
            return true;
        }
        anim?.SetTrigger("Greet2");
        CloseMessageWindow();
        return true;
    }

    private void CloseMessageWindow()
    {
        messageWindow = false;
        PanelImage?.Enabled = false;
    }
}
