using Tolvane.Engine.Input;

namespace Tolvane.House;

public sealed partial class CameraControll
{
    /// <summary>A camera drag is in progress.</summary>
    public bool m_WasDown;

    /// <summary>The world point under the finger when the drag began.</summary>
    public Vector3 m_CameraStartPosition;

    /// <summary>The finger's world offset from the drag's start point in the last dragged frame, x only.</summary>
    public Vector3 m_Diference;

    public float m_MoveSpeed = 10f;

    /// <summary>The strength of the glide after a drag, 0 to 1.</summary>
    public float m_DragPower;

    /// <summary>The drag window: at most 30 samples.</summary>
    public List<float> m_DragPowerList = new(30);

    public float m_MinX;
    public float m_MaxX;

    /// <summary>How far the view may be dragged beyond the limits.</summary>
    public float m_SoftOffset;

    /// <summary>One finger's drag-pan step, for a finger that holds nothing.</summary>
    public void CameraProcess(bool down, bool hold, bool up, int touchID)
    {
        if (!m_EnabledMovement || m_Camera is null) return;
        var inputs = App.Instance.m_Inputs!;
        if (inputs.IsInGUIArea() && App.Instance.m_CharSelectionR is { m_Opened: true })
        {
            m_WasDown = false;
            return;
        }
        var screen = inputs.FingerPosition(touchID);
        if (down)
        {
            m_DragPowerList.Clear();
            m_DragPower = 0f;
            m_WasDown = true;
            m_CameraStartPosition = m_Camera.ScreenToWorld(screen.XY);
        }
        if (hold && m_WasDown)
        {
            m_Diference = (m_Camera.ScreenToWorld(screen.XY) - m_CameraStartPosition) with { Y = 0f, Z = 0f };
            AddDragPower(MathF.Abs(Input.Axis("Mouse X")));
            m_DragPower = Math.Clamp(GetAvarageDragPower(), 0f, 1f);
            var camera = m_Camera.Node;
            var target = LimitPosition(camera.Position - m_Diference, soft: true);
            camera.Position = Approach(camera.Position, target, 1f);
        }
        if (up) m_WasDown = false;
    }

    /// <summary>Scrolls slowly towards the screen edge that a finger holding an object comes near.</summary>
    public void ProcessDragToEgdes()
    {
        if (m_Camera is null) return;
        var x = App.Instance.m_Inputs!.PointerX();
        var b = Screen.Width / 15f;
        float k, targetX;
        if (x < b) (k, targetX) = (1f - x / b, 0f);
        else if (x > Screen.Width - b) (k, targetX) = (1f - (Screen.Width - x) / b, Screen.Width);
        else return;
        var camera = m_Camera.Node;
        var target = LimitPosition(new Vector3(targetX, camera.Position.Y, -10f), soft: false);
        camera.Position = Maths.MoveTowards(camera.Position, target, k * m_MoveSpeed * Time.Delta / 3f);
    }

    public void AddDragPower(float value)
    {
        if (m_DragPowerList.Count >= 30) m_DragPowerList.RemoveAt(0);
        m_DragPowerList.Add(value);
    }

    /// <summary>The number of samples, or 1 when they average 0; so the glide always starts at full power.</summary>
    public float GetAvarageDragPower()
    {
        var sum = 0f;
        foreach (var sample in m_DragPowerList) sum += sample;
        return m_DragPowerList.Count == 0 || sum / m_DragPowerList.Count == 0f ? 1f : m_DragPowerList.Count;
    }

    protected override void OnFrame()
    {
        if (!m_EnabledMovement) return;
        if (m_CurrentFloor is >= 0 and < 4) m_TimeSpentOnFloor[m_CurrentFloor] += Time.Delta;
        if (m_WasDown || m_DragPower <= 0.01f || m_Camera is null) return;
        var camera = m_Camera.Node;
        var p = camera.Position - m_Diference;
        var target = LimitPosition(p, soft: false);
        if (IsOutOfScreen(p))
        {
            camera.Position = Approach(camera.Position, target, 0.5f);
            return;
        }
        m_DragPower /= 1.15f;
        camera.Position = Approach(camera.Position, target, m_DragPower);
    }

    /// <summary>Closes the fraction <see cref="m_MoveSpeed"/> times the frame time, scaled, of the 2D gap to the target.</summary>
    private Vector3 Approach(Vector3 from, Vector3 target, float scale)
    {
        var d = Vector2.Distance(from.XY, target.XY);
        return Maths.MoveTowards(from, target, d * m_MoveSpeed * Time.Delta * scale);
    }
}
