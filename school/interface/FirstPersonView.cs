using Tolvane.Engine.Rendering;

namespace Tolvane;

/// <summary>
/// Looking through the user's eyes, the main camera stands inside the user's own head: its hair, face, collar and body
/// would fill the view from inside. While first-person view is on, the camera leaves the user's own model undrawn; its
/// shadow still falls, and any other camera still sees it.
/// </summary>
public sealed class FirstPersonView : Component
{
    private Main? main;

    /// <summary>This camera and the second eye under it, which looks from the same head.</summary>
    private List<Camera> cameras = [];

    protected override void OnStart()
    {
        main = Scene.Find(Main.NodePath)?.Get<Main>();
        cameras = Node.GetAllBelow<Camera>(includeHidden: true);
    }

    protected override void OnLateFrame()
    {
        var own = OwnModel();
        foreach (var camera in cameras) camera.Unseen = own;
    }

    /// <summary>The user's own character while the view is first-person and in play, otherwise none.</summary>
    private Node? OwnModel()
    {
        if (main is null || !main.env1.Fps || Main.isTopMenu || !main.loadComplete) return null;
        var player = main.playerNo < Main.chcc.Count ? Main.chcc[main.playerNo] : null;
        return player is not null && player.Node.Exists() ? player.Node : null;
    }
}
