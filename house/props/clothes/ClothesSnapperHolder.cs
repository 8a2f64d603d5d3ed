using Tolvane.Engine.Planar;

namespace Tolvane.House.Props;

/// <summary>
/// A hanger. On a rail it slides along with the garment on it when the garment is dragged, until the finger pulls more
/// than <see cref="UnhookDistance"/> off the rail, which hands the garment to the finger. A garment let go near an
/// empty hanger is hung back.
/// </summary>
public sealed class ClothesSnapperHolder : SnapperHolder
{
    /// <summary>How far off the rail's line a pull takes the garment off its hanger.</summary>
    public const float UnhookDistance = 0.3f;

    private static readonly SoundType[] Clinks = [SoundType.Rack1, SoundType.Rack2, SoundType.Rack3, SoundType.Rack4];

    public Vector3 m_LastPosition;
    public Vector3 m_DragStartPosition;

    /// <summary>The rail, written by the rail's start-up; none for a hanger on its own.</summary>
    public ClothesHolderLine? m_Parent;

    protected override void SetUp()
    {
        // A garment hanging from the start is hung at once, not glided in as an ordinary slot would.
        var preset = m_SnapObject;
        m_SnapObject = null;
        base.SetUp();
        if (preset is not null)
        {
            preset.m_InTrigger++;
            FastSnap(preset);
            preset.AddEvent(ActionType.Up, Node, () =>
            {
                if (m_SnapObject is { } hanging) SnapDelegate(hanging, true);
            }, 1f);
        }
        EnableOrder(false);
    }

    public override void OnTriggerLeave2D(Collider2D other)
    {
        if (other.Node.Get<ClothesSnapper>() is null) return;
        base.OnTriggerLeave2D(other);
    }

    public override void SnapDelegate(Snapper go, bool withSound)
    {
        Hang(go);
        HoldUntilTaken(go, withSound);
    }

    /// <summary>Hangs a garment at once. Taken off again, it comes back onto the floor and falls like any other.</summary>
    public void FastSnap(Snapper go)
    {
        Hang(go);
        InstantMoveToHolder(go.Node, go.m_Offset + m_MyOffset);
        go.AddEvent(ActionType.Down, Node, () =>
        {
            go.EnableOrder(true);
            m_HoldingObject = false;
            go.RemoveEvent(ActionType.Down, Node);
            ReturnToFloor(go);
        }, 1f);
        m_SnapObject = go;
        go.m_Parent = this;
    }

    private void Hang(Snapper go)
    {
        go.Node.Get<GravityObject>()?.EnableGravity(false);
        if (m_Parent is not null && go.Node.Get<GravityObject>() is { } carrier) carrier.m_CanDrag = false;
        go.EnableOrder(false);
        m_HoldingObject = true;
    }

    /// <summary>Puts the object's foot on the hanger, just in front of it, and makes it the hanger's child.</summary>
    public void InstantMoveToHolder(Node g, Vector3 offset)
    {
        var foot = g.Get<ObjectBottom>()?.m_Center ?? Vector3.Zero;
        g.Position = Node.Position with { Z = Node.Position.Z - 0.1f } - foot + offset;
        g.SetParent(Node);
    }

    public override void ActionDown(Vector3 position)
    {
        base.ActionDown(position);
        App.Instance.m_Sounds?.PlayOneShot(Rng.Game.Pick(Clinks));
        m_LastPosition = position;
        if (m_Parent?.m_Audio is { Clip: { } clip } audio)
        {
            audio.Enabled = true;
            audio.Time = Rng.Game.Float() * clip.Length;
            if (!audio.IsPlaying) audio.Play();
        }
    }

    /// <summary>Notes where on the hanger the finger took hold, so that the hanger does not jump under it.</summary>
    public void StartPosition(Vector3 screen) => m_DragStartPosition = (WorldPoint(screen) - Node.Position) with { Z = 0f };

    public static Vector3 GetClosetPoint(Vector3 a, Vector3 b, Vector3 p) => a + (b - a) * ClothesHolderLine.GetPointFactor(a, b, p);

    public override void ActionStay(Vector3 position)
    {
        if (Node.Get<MovingObject>() is null || m_Parent is not { m_HolderStart: { } start, m_HolderEnd: { } end } rail) return;
        var p = WorldPoint(position) - m_DragStartPosition;
        var c = GetClosetPoint(start.Position, end.Position, p);
        rail.m_CurrentlyDragging = this;
        if (m_SnapObject is ClothesSnapper garment)
        {
            if (Vector2.Distance(p.XY, c.XY) > UnhookDistance) Unhook(garment, position);
            else if (garment.Carrier is { } carrier) carrier.Enabled = false;
        }
        Node.Position = c with { Z = Node.Position.Z };
        rail.CalcOtherClothes();
        rail.SoundVolume(Vector2.Distance(position.XY, m_LastPosition.XY));
        m_LastPosition = position;
    }

    /// <summary>Gives the garment to the finger that pulled it off the rail.</summary>
    private void Unhook(ClothesSnapper garment, Vector3 position)
    {
        Free(garment);
        if (garment.m_Costume is { } half) Free(half);
        ActionUp(position);
        garment.m_Parent = null;
        m_SnapObject = null;
        App.Instance.m_Inputs?.ForceObjectDown(garment.Node);
    }

    private static void Free(ClothesSnapper garment)
    {
        if (garment.Carrier is not { } carrier) return;
        carrier.m_LockPickPosition = garment.m_InitLockPick;
        carrier.m_PickOffset = garment.m_InitPickOffset;
        carrier.Enabled = true;
        carrier.m_CanDrag = true;
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        if (m_Parent?.m_Audio is { } audio) audio.Enabled = false;
    }

    private static Vector3 WorldPoint(Vector3 screen) =>
        (App._Instance?.m_Camera?.m_Camera ?? Engine.Rendering.Camera.Main)?.ScreenToWorld(screen.XY) ?? screen;
}
