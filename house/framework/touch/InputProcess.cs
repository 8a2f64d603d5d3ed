using Tolvane.Engine.Input;
using Tolvane.Engine.Planar;
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Ui;

namespace Tolvane.House;

/// <summary>
/// Turns the fingers on the screen into the house's events: a new finger is hit-tested against the 2D colliders, and the
/// object it holds gets its press, stay and release. A finger that holds nothing pans the camera.
/// </summary>
public sealed partial class InputProcess : MainComponent
{
    /// <summary>Finger ids 0 to 4 have slots; others are ignored.</summary>
    public const int FingerSlots = 5;

    /// <summary>The lowest 30 % of the screen, where the doll strip lies.</summary>
    public const float GuiBand = 0.3f;

    public Ray m_Ray;
    public PickHit2D m_Hit;

    /// <summary>Written during each frame's dispatch.</summary>
    public bool m_Dragging;

    /// <summary>Per finger, the interactable components of what it holds: empty for an object without any, null for nothing.</summary>
    public List<InteractableObject[]?> m_Components = [];

    public List<Vector3> m_MousePos = [.. new Vector3[FingerSlots]];
    public List<Node?> m_CurrentObject = [.. new Node?[FingerSlots]];
    public List<bool> down = [.. new bool[FingerSlots]];
    public List<bool> hold = [.. new bool[FingerSlots]];
    public List<bool> up = [.. new bool[FingerSlots]];

    /// <summary>The whole dispatch runs only while this is set.</summary>
    public bool m_InputsEnabled = true;

    protected override void OnCreate()
    {
        for (var i = 0; i < FingerSlots; i++) m_Components.Add([]);
    }

    public void EnableInputs(bool value) => m_InputsEnabled = value;

    protected override void OnFrame()
    {
        if (!m_InputsEnabled) return;
        Capture();
        m_Dragging = false;
        var app = App.Instance;
        app.m_CharSelectionR?.CameraProcess(down[0], hold[0], up[0]);
        if (app.m_Camera is not { } camera) return;
        for (var i = 0; i < FingerSlots; i++)
        {
            if (m_Components[i] is { Length: > 0 }) camera.ProcessDragToEgdes();
            else
            {
                camera.CameraProcess(down[i], hold[i], up[i], i);
                if (m_Components[i] is not null) m_Dragging = true;
            }
        }
    }

    /// <summary>The finger's last screen position in pixels.</summary>
    public Vector3 FingerPosition(int finger) => finger is >= 0 and < FingerSlots ? m_MousePos[finger] : new Vector3(Input.PointerPosition, 0f);

    /// <summary>The screen x of the last finger, or of the mouse pointer when none is down.</summary>
    public float PointerX() => Input.TouchCount > 0 ? Input.Touches[^1].Position.X : Input.PointerPosition.X;

    /// <summary>Whether the last finger, or the mouse pointer when none is down, lies in the strip's band.</summary>
    public bool IsInGUIArea() => InBand(Input.TouchCount > 0 ? Input.Touches[^1].Position : Input.PointerPosition);

    /// <summary>Whether a world point, seen through the strip's camera or the main camera, lies in the strip's band.</summary>
    public bool IsInGUIArea(Vector3 worldPosition, bool inGUI)
    {
        var camera = inGUI ? App.Instance.m_CharSelectionR?.m_Camera : MainCamera;
        return camera is not null && InBand(camera.WorldToScreen(worldPosition).XY);
    }

    /// <summary>The index in this frame's touch list of the first touch that hits one of the node's colliders; 0 when none.</summary>
    public int GetDraggID(Node g)
    {
        if (MainCamera is not { } camera) return 0;
        var touches = Input.Touches;
        for (var i = 0; i < touches.Count; i++)
        {
            m_Ray = camera.ScreenToRay(touches[i].Position);
            m_Hit = Physics2D.Pick(m_Ray);
            if (m_Hit.Collider?.Node == g) return i;
        }
        return 0;
    }

    private static bool InBand(Vector2 screenPoint) => screenPoint.Y / Screen.Height < GuiBand;

    private static Camera? MainCamera => App._Instance?.m_Camera?.m_Camera ?? Camera.Main;
}
