using Tolvane.Engine.Rendering;

namespace Tolvane.House;

/// <summary>
/// The main camera over the four floors: which floor shows, panning by dragging empty space, the glide after a flick,
/// the scroll at the screen's edges, and the elevator ride between floors.
/// </summary>
public sealed partial class CameraControll : MainComponent
{
    /// <summary>Seconds spent on each floor while the camera could move.</summary>
    public float[] m_TimeSpentOnFloor = new float[4];

    public Camera? m_Camera;

    /// <summary>Panning, gliding and background alignment work only while this is set.</summary>
    public bool m_EnabledMovement = true;

    /// <summary>The main camera's position tween, found on first use.</summary>
    public TweenPosition? m_Tween;

    /// <summary>The elevator car, which carries its riders as children.</summary>
    public TweenLocalPosition? m_ElevatorCollider;

    /// <summary>Per floor, the tweens of its two elevator doors: forward opens, backward closes.</summary>
    public List<DoorTweens> m_DoorTweens = [];

    /// <summary>Per floor, its world rectangle.</summary>
    public List<Rect> m_FloorRects = [];

    /// <summary>Per floor, the root of its contents.</summary>
    public List<Node> m_FloorObjects = [];

    public int m_CurrentFloor;

    /// <summary>Screen width over height, taken at start.</summary>
    public float m_CameraRatio = 16f / 9f;

    public int m_Floor
    {
        get => m_CurrentFloor;
        set => SwitchFloor(value, 0f, null);
    }

    /// <summary>Half the width of the view in world units.</summary>
    private float HalfWidth => (m_Camera?.OrthographicSize ?? 0f) * m_CameraRatio;

    public override void Init()
    {
        m_Camera = Camera.Main;
        m_CameraRatio = Screen.Width / Screen.Height;
        KeepViewOnFloor();
        FastElevatorSwitch(m_CurrentFloor);
        DeactivateUnneededFloors();
    }

    public Rect GetCurrentFloorRect() => m_FloorRects[m_CurrentFloor];

    public Node GetCurrentFloorObject() => m_FloorObjects[m_CurrentFloor];

    /// <summary>The camera's height on a floor: the view's bottom edge on the rectangle's bottom edge.</summary>
    public float CameraHeight(int floor) => m_FloorRects[floor].Y + (m_Camera?.OrthographicSize ?? 0f);

    /// <summary>The car's local height on a floor.</summary>
    public float CarHeight(int floor) => floor * 0.5f + floor * m_FloorRects[0].Height;

    /// <summary>Keeps the view inside the floors' x range, or up to the soft offset beyond it.</summary>
    public Vector3 LimitPosition(Vector3 pos, bool soft)
    {
        var h = HalfWidth;
        var s = soft ? m_SoftOffset : 0f;
        if (pos.X - h + s < m_MinX) pos.X = m_MinX + h - s;
        if (pos.X + h - s > m_MaxX) pos.X = m_MaxX - h + s;
        return pos;
    }

    public bool IsOutOfScreen(Vector3 pos) => m_MinX > pos.X - HalfWidth || m_MaxX < pos.X + HalfWidth;

    /// <summary>Puts the camera on the left or right part of the floor.</summary>
    public void SetFloorSide(bool right)
    {
        m_Camera ??= Node.Parent?.Parent?.Find("Main Camera")?.Get<Camera>();
        if (m_Camera is null) return;
        m_Camera.Node.LocalPosition = m_Camera.Node.LocalPosition.WithX(right ? 6f : -6f);
        KeepViewOnFloor();
    }

    /// <summary>
    /// A window wider than 16:9 would show past the floor's end from the side's spot: the view is moved within the
    /// floor. The first floor is chosen before the game starts up and measures the screen, so start-up does it too.
    /// </summary>
    private void KeepViewOnFloor()
    {
        if (m_Camera is { } camera && m_MaxX - m_MinX >= 2f * HalfWidth) camera.Node.Position = LimitPosition(camera.Node.Position, soft: false);
    }

    public void ActivateCurrentFloor(int floor) => m_FloorObjects[floor].Show();

    public void DeactivateLastFloor(int floor) => m_FloorObjects[floor].Hide();

    public void DeactivateUnneededFloors()
    {
        for (var i = 0; i < m_FloorObjects.Count; i++) m_FloorObjects[i].Shown = i == m_CurrentFloor;
    }

    /// <summary>Moves to a floor at once, doors open and car there.</summary>
    public void FastElevatorSwitch(int floor)
    {
        CancelRide();
        if (m_Camera is not null)
        {
            // The title sets the floor before it switches, so every other floor is put away, not just the one it names.
            m_CurrentFloor = floor;
            DeactivateUnneededFloors();
            m_Camera.Node.Position = m_Camera.Node.Position.WithY(CameraHeight(floor));
        }
        if (floor < m_DoorTweens.Count) m_DoorTweens[floor].Open();
        if (m_ElevatorCollider is { } car)
        {
            car.Node.LocalPosition = car.Node.LocalPosition.WithY(CarHeight(floor));
            RefloorRiders(car.Node, floor, includeHidden: true);
        }
    }

    /// <summary>
    /// Stops a ride under way, which the title may have paused with the game hidden: shown again, it would carry the
    /// camera and the car on to its floor, whatever floor was chosen since.
    /// </summary>
    private void CancelRide()
    {
        if (m_Tween is { IsRunning: true } glide)
        {
            glide.Finished = null;
            glide.Enabled = false;
            App._Instance?.m_Inputs?.EnableInputs(true);
        }
        m_ElevatorCollider?.Enabled = false;
    }

    /// <summary>
    /// Gives everything on the car the floor the car stands at or is bound for, so that what lands in it as a ride sets
    /// off still belongs to the floor it arrives at.
    /// </summary>
    public void RefloorCar()
    {
        if (m_ElevatorCollider is { } car) RefloorRiders(car.Node, m_CurrentFloor, includeHidden: true);
    }

    private static void RefloorRiders(Node car, int floor, bool includeHidden)
    {
        foreach (var rider in car.GetAllBelow<OrderedObject>(includeHidden)) rider.m_PFloor = floor;
    }
}

/// <summary>The two elevator doors of one floor.</summary>
public sealed class DoorTweens
{
    public TweenLocalPosition? d1;
    public TweenLocalPosition? d2;

    public void Open()
    {
        d1?.PlayForward();
        d2?.PlayForward();
    }

    public void Close()
    {
        d1?.PlayBackward();
        d2?.PlayBackward();
    }
}
