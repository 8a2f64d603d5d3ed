namespace Tolvane;

/// <summary>The own-info row: L opens the information window on the user, closes it, or turns it from another to the user.</summary>
public sealed partial class Character
{
    private bool OwnInfoRow()
    {
        if (!main!.buttonL) return false;
        Click();
        if (!informationWindow)
        {
            informationWindow = true;
            informationNo = no;
        }
        else if (informationNo == no)
        {
            Text?.Text = "";
            informationWindow = false;
            informationNo = -1;
        }
        else informationNo = no;
        return true;
    }

    /// <summary>The click every acting button of the chain plays.</summary>
    private void Click() => playSound(main?.se22);
}
