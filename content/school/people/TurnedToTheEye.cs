using Tolvane.Engine.Rendering;

namespace Tolvane.School.Content.People;

/// <summary>
/// Keeps a head interface turned as a person's own is, square to the main camera, for figures that have no record of
/// their own to turn it, such as another player's ghost.
/// </summary>
public sealed class TurnedToTheEye : Component
{
    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } eye) return;
        var away = Node.Position - eye.Node.Position;
        if (away.LengthSquared() > 1e-6f) Node.Rotation = Quaternion.Facing(away);
    }
}
