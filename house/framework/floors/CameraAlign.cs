/*
 * Each frame, copies the main camera's x, y or both, plus an offset, into a stored position, holds
 * its x within the current floor's rectangle and moves the node there.
 */
using Tolvane.Engine.Rendering;

namespace Tolvane.House;

/// <summary>Which of the camera's coordinates a background picture follows.</summary>
public enum AllignType
{
    All = 0,
    X = 1,
    Y = 2,
}

/// <summary>Keeps a background picture level with the camera, within the current floor's width.</summary>
public sealed class CameraAlign : Component
{
    public float m_OffsetX;
    public float m_OffsetY;
    public Vector3 m_Position;
    public Node? m_Camera;
    public AllignType m_AllignType = AllignType.X;

    protected override void OnStart()
    {
        // Coordinates that aren't followed keep their value from here, z among them; the whole
        // vector is written back each frame, overriding other moves of the node.
        m_Position = Node.Position;
        m_Camera = Camera.Main?.Node;
    }

    protected override void OnFrame()
    {
        m_Camera ??= Camera.Main?.Node;
        // While camera movement is disabled, the picture stays put even if the camera moves.
        if (m_Camera is null || App._Instance?.m_Camera is not { m_EnabledMovement: true } cameraControl) return;
        var camera = m_Camera.Position;
        switch (m_AllignType)
        {
            case AllignType.All:
                m_Position.X = camera.X + m_OffsetX;
                m_Position.Y = camera.Y + m_OffsetY;
                break;
            case AllignType.X:
                m_Position.X = camera.X + m_OffsetX;
                break;
            case AllignType.Y:
                m_Position.Y = camera.Y + m_OffsetY;
                break;
            default:
                return;
        }
        var rect = cameraControl.GetCurrentFloorRect();
        // Applies in Y mode too, and limits the node's position, not the picture's edges: on a
        // floor from -10 to 10, camera x 9 with offset 3 gives 12, cut to 10.
        m_Position.X = FloorDepth.Clamp(m_Position.X, rect.X, rect.X + rect.Width);
        Node.Position = m_Position;
    }
}
