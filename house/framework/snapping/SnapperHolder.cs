using Tolvane.Engine.Planar;
using Tolvane.Engine.Tweens;

namespace Tolvane.House;

/// <summary>
/// A slot with a 2D trigger. While a finger holds a matching snapper inside, the slot arms a release listener on it; a
/// release near enough glides the snapper in, where it stays as the slot's child until it is picked up again.
/// </summary>
public class SnapperHolder : InteractableObject, ITriggerListener2D
{
    /// <summary>The glide into the slot, in seconds.</summary>
    public const float GlideSeconds = 0.4f;

    /// <summary>How often a snapper that stays in the trigger is tested again, in seconds.</summary>
    public const float RetestSeconds = 0.7f;

    public Vector3 m_MyOffset;

    /// <summary>A snapper sits in the slot, or is on its way in.</summary>
    public bool m_HoldingObject;

    /// <summary>Tags accepted; when empty, only the exact name <see cref="m_SnapName"/>.</summary>
    public List<string> m_SnapTags = [];

    public string m_SnapName = "";

    /// <summary>The snapper held; the scene may preset one.</summary>
    public Snapper? m_SnapObject;

    public int m_TriggerEnter;
    public float m_Timer;

    protected override void SetUp()
    {
        base.SetUp();
        if (m_SnapObject is { } preset)
        {
            preset.m_InTrigger++;
            SnapDelegate(preset, false);
        }
    }

    public bool Matches(Collider2D other) =>
        m_SnapTags.Count > 0 ? m_SnapTags.Contains(other.Node.Tag) : other.Node.Name == m_SnapName;

    public virtual void OnTriggerEnter2D(Collider2D other)
    {
        if (!Matches(other) || m_HoldingObject) return;
        if (other.Node.Get<Snapper>() is not { m_Pressed: true } snapper || HasChild(other.Node)) return;
        if (other.Node == Node.Parent || other.Node == Node.Parent?.Parent) return;
        AddSnappEvent(snapper);
    }

    public virtual void OnTriggerStay2D(Collider2D other)
    {
        if (m_Timer < 0f)
        {
            OnTriggerEnter2D(other);
            m_Timer = RetestSeconds;
        }
        else m_Timer -= Time.Delta;
    }

    public virtual void OnTriggerLeave2D(Collider2D other)
    {
        if (!Matches(other) || m_HoldingObject || other.Node.Get<Snapper>() is not { m_Pressed: true } snapper) return;
        RemoveSnapDelegate(snapper);
    }

    /// <summary>Arms a release listener on the snapper, owned by the slot, that snaps it in.</summary>
    public virtual void AddSnappEvent(Snapper go) => go.AddEvent(ActionType.Up, Node, () =>
    {
        SnapDelegate(go, true);
        OnSnapped(go.Node);
    }, 1f);

    /// <summary>Disarms the snapper and puts it back under the slot's floor with gravity and ordering on.</summary>
    public virtual void RemoveSnapDelegate(Snapper go)
    {
        go.RemoveEvent(ActionType.Up, Node);
        go.RemoveEvent(ActionType.Down, Node);
        if (go.Node.Get<IDoll>() is { } doll && (doll.m_InGUI || !go.Node.IsActive))
        {
            if (!go.Node.IsActive) Log.Debug("cannot change parrent");
        }
        else ReturnToFloor(go);
        go.m_Parent = null;
        m_SnapObject = null;
        m_HoldingObject = false;
    }

    /// <summary>Switches gravity and ordering off and glides the snapper in; its next press takes it out again.</summary>
    public virtual void SnapDelegate(Snapper go, bool withSound)
    {
        go.Node.Get<GravityObject>()?.EnableGravity(false);
        go.EnableOrder(false);
        m_HoldingObject = true;
        Hold(go, withSound, () => { });
    }

    /// <summary>Glides the object's foot onto the slot's position, 0.1 in front of it, and makes it the slot's child.</summary>
    public virtual void MoveToHolder(Node g, Vector3 offset, bool withSound)
    {
        var foot = g.Get<ObjectBottom>()?.m_Center ?? Vector3.Zero;
        var target = Node.Position with { Z = Node.Position.Z - 0.1f } - foot + offset;
        TweenPosition.Begin(g, GlideSeconds, target, g.Position, withSound ? () => App.Instance.m_Sounds?.PlayOneShot(SoundType.WearClothes) : null,
            TweenMethod.EaseInOut);
        g.SetParent(Node);
    }

    public bool HasChild(Node t) => t.Parent == Node;

    /// <summary>Called after a release snapped the object in.</summary>
    public virtual void OnSnapped(Node g)
    {
    }

    /// <summary>Called when the object is picked out of the slot.</summary>
    public virtual void OnReleased(Node g)
    {
    }

    /// <summary>Brings the object to this holder and keeps it until a press takes it away again.</summary>
    protected void HoldUntilTaken(Snapper go, bool withSound) => Hold(go, withSound, () =>
    {
        go.EnableOrder(true);
        m_HoldingObject = false;
    });

    /// <summary>Glides the snapper in and keeps it; a press on it first does <paramref name="onTaken"/>, then lets it go.</summary>
    private void Hold(Snapper go, bool withSound, Action onTaken)
    {
        MoveToHolder(go.Node, go.m_Offset + m_MyOffset, withSound);
        go.AddEvent(ActionType.Down, Node, () =>
        {
            onTaken();
            OnReleased(go.Node);
            RemoveSnapDelegate(go);
            Rearm(go);
        }, 1f);
        m_SnapObject = go;
        go.m_Parent = this;
    }

    /// <summary>Runs the enter handling again for the snapper's collider, so that a release inside the trigger snaps it back.</summary>
    protected void Rearm(Snapper go)
    {
        if (go.Node.Get<Collider2D>() is { } collider) OnTriggerEnter2D(collider);
    }

    protected void ReturnToFloor(InteractableObject go)
    {
        if (m_PFloor >= 0 && m_PFloor < m_CameraControll.m_FloorObjects.Count) go.Node.SetParent(m_CameraControll.m_FloorObjects[m_PFloor]);
        go.EnableOrder(true);
        go.Node.Get<GravityObject>()?.EnableGravity(true);
    }
}

/// <summary>A slot that takes a snapper only from within a distance of its position.</summary>
public sealed class SnapperHolderDistance : SnapperHolder
{
    public float m_MinDistance = 1f;

    public override void SnapDelegate(Snapper go, bool withSound)
    {
        if (Vector2.Distance(Node.Position.XY, go.Node.Position.XY) > m_MinDistance) return;
        go.Node.Get<GravityObject>()?.EnableGravity(false);
        go.EnableOrder(false);
        m_HoldingObject = true;
        HoldUntilTaken(go, withSound);
    }

}
