namespace Tolvane;

/// <summary>
/// Sits beside the controller on "/Main": once the controller has started it wires the panels, and while the title
/// panel shows, pad A starts a new game and pad B one without zombies.
/// </summary>
public sealed class InterfaceStart : Component
{
    private Main? main;

    protected override void OnStart()
    {
        main = Node.Get<Main>();
        main?.StartInterface();
    }

    protected override void OnFrame()
    {
        if (main is not null && Main.isTopMenu) main.StartFromTitlePad();
    }
}
