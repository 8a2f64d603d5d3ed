using Tolvane.Engine.Planar;

namespace Tolvane.House;

/// <summary>
/// Something that stands on a floor. Its depth is written from its foot's place in the floor's rectangle whenever it is
/// placed, released or dragged; nothing reorders it on its own.
/// </summary>
public class OrderedObject : Component
{
    /// <summary>The floor it stands on; -1 until it is known.</summary>
    public int m_PFloor = -1;

    /// <summary>Whether its depth is written when it is placed or released.</summary>
    public bool m_CanOrder = true;

    /// <summary>True: ordered where the scene put it at start-up; false: its fall at start-up places it.</summary>
    public bool m_DontUseGravityOnStart = true;

    private CameraControll? m_PrivateCameraControll;
    private ObjectBottom? m_PrivateBottom;
    [NotCopied] private bool isSetUp;

    /// <summary>The floor, shared by every ordered component of the node.</summary>
    public int m_Floor
    {
        get => m_PFloor;
        set
        {
            foreach (var ordered in Node.GetAll<OrderedObject>()) ordered.m_PFloor = value;
        }
    }

    public CameraControll m_CameraControll => m_PrivateCameraControll ??= App.Instance.m_Camera!;

    public ObjectBottom? m_Bottom => m_PrivateBottom ??= Node.Get<ObjectBottom>();

    protected sealed override void OnStart() => EnsureSetUp();

    /// <summary>Runs the start-up now unless it has run already.</summary>
    protected void EnsureSetUp()
    {
        if (isSetUp) return;
        isSetUp = true;
        SetUp();
    }

    /// <summary>The start-up, before the first frame. Overrides run this one first.</summary>
    protected virtual void SetUp()
    {
        m_PrivateCameraControll = App._Instance?.m_Camera;
        m_PrivateBottom = Node.Get<ObjectBottom>();
        if (m_CanOrder && m_DontUseGravityOnStart) OrderObject(ZLayer.Idle);
    }

    public void OrderObject(ZLayer layer) => Node.Position = GetOrderedPosition(Node.Position, layer, m_PFloor);

    /// <summary>
    /// Where the object goes for a wanted position: kept inside its floor with its collider, at the depth of its foot.
    /// Without a known floor or a foot line it stays where it was wanted.
    /// </summary>
    public Vector3 GetOrderedPosition(Vector3 v, ZLayer layer, int floor)
    {
        if (floor == -1) FindFloor(v);
        if (m_PFloor < 0 || m_PFloor >= m_CameraControll.m_FloorRects.Count || m_Bottom is not { } bottom) return v;
        var corners = GetCorners(v, m_PFloor);
        var (c0, c1) = (corners[0], corners[1]);
        var p = LimitColliderBounds(v, corners);
        var b = p + bottom.m_Center;
        var u = (b.X - c0.X) / (c1.X - c0.X);
        var w = (b.Y - c0.Y) / (c1.Y - c0.Y);
        return new Vector3(p.X, p.Y, FloorDepth.Of(u, w, layer));
    }

    public void EnableOrder(bool value)
    {
        foreach (var ordered in Node.GetAll<OrderedObject>()) ordered.m_CanOrder = value;
    }

    /// <summary>Takes the first floor, in index order, whose rectangle holds the point; no change when none does.</summary>
    public void FindFloor(Vector3 position)
    {
        var rects = m_CameraControll.m_FloorRects;
        for (var i = 0; i < rects.Count; i++)
        {
            if (rects[i].Contains(position.XY))
            {
                m_Floor = i;
                return;
            }
        }
    }

    public Vector3[] GetCorners(Vector3 v, int floor) => FloorDepth.Corners(m_CameraControll.m_FloorRects[floor]);

    /// <summary>Keeps the object's 2D collider inside the rectangle; the x limits take the collider as centred on the pivot.</summary>
    public Vector3 LimitColliderBounds(Vector3 v, Vector3[] corners)
    {
        if (Node.Get<Collider2D>() is not { } collider) return v;
        var bounds = collider.Bounds;
        var e = bounds.Size / 2f;
        var lift = Node.Position.Y - bounds.Center.Y;
        var (c0, c1) = (corners[0], corners[1]);
        return new Vector3(
            FloorDepth.Clamp(v.X, c0.X + e.X, c1.X - e.X),
            FloorDepth.Clamp(v.Y, c0.Y + e.Y + lift, c1.Y - e.Y + lift),
            v.Z);
    }

    public Vector3 LimitCameraBounds(Vector3 v, Vector3[] corners) =>
        new(FloorDepth.Clamp(v.X, corners[0].X, corners[1].X), FloorDepth.Clamp(v.Y, corners[0].Y, corners[1].Y), v.Z);
}
