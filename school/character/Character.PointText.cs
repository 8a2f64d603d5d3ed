using Tolvane.Engine.Rendering;

namespace Tolvane;

/// <summary>The floating texts over a person's head, such as "+5eval" or "#1 ミッション達成".</summary>
public sealed partial class Character
{
    /// <summary>The template of a floating text.</summary>
    public const string PointTemplate = "point";

    /// <summary>Floating texts show only this near the camera, and at most one per this many seconds.</summary>
    public const float PointRange = 6f, PointInterval = 0.3f;

    /// <summary>How far under the head the text starts.</summary>
    public const float PointDrop = 0.5f;

    /// <summary>Shows a floating text near the head, within 6 m of the camera and at most every 0.3 s.</summary>
    public void pointText(string text, Color col)
    {
        if (pointTimer > 0f || Camera.Main is not { } camera) return;
        if (Vector3.Distance(camera.Node.Position, Node.Position) > PointRange) return;
        pointTimer = PointInterval;
        var head = playerHead.Exists() ? playerHead.Position : Node.Position + Vector3.Up * 1.5f;
        var at = head - Vector3.Up * PointDrop + point.JitterOffset();
        if (Template.Load(PointTemplate)?.Spawn(at, Node.Rotation) is not { } made || made.Get<point>() is not { } floating) return;
        (floating.text, floating.col) = (text, col);
    }
}
