using Tolvane.Engine.Planar;
using Tolvane.Engine.Tweens;

namespace Tolvane.House.Props;

/// <summary>
/// A mount zone on a doll's body part: an item of an accepted kind, let go near it, is worn or held on the zone's bone;
/// pressing the item hands it back to the finger, and a newer item of the same kind drops the older to the floor.
/// </summary>
public class CharacterTrigger : InteractableObject, IMountZone, ITriggerListener2D
{
    public Character? m_Parent;
    public MountRefactor? m_MountedObject;
    public List<MountType> m_AvailableTypes = [];
    public float m_CurrentHandWeight;
    public float m_HandWeightTarget;
    public float m_Timer = 1f;
    public int m_HandLayer { get; set; }
    public MountRefactor? m_HandTarget;

    IDoll? IMountZone.m_Parent => m_Parent;

    protected override void SetUp()
    {
        base.SetUp();
        if (m_MountedObject is { } worn)
        {
            MountObject(worn, false);
            worn.AddEvent(ActionType.Down, Node, () =>
            {
                worn.RemoveEvent(ActionType.Down, Node);
                ReleaseObject(worn, false);
            }, 1f);
        }
        m_HandLayer = Node.Name.Contains("Right") ? 2 : Node.Name.Contains("Left") ? 3 : 0;
    }

    public void OnTriggerEnter2D(Collider2D other) => EntryTest(other);

    public void OnTriggerStay2D(Collider2D other)
    {
        m_Timer -= Time.PhysicsStep;
        if (m_Timer >= 0f) return;
        EntryTest(other);
        m_Timer = 1f;
    }

    /// <summary>An item taken away from the zone loses the zone's release listener, unless the doll itself is being dragged.</summary>
    public void OnTriggerLeave2D(Collider2D other)
    {
        if (m_Parent is { m_Pressed: true }) return;
        foreach (var mount in other.Node.GetAll<MountRefactor>()) mount.RemoveEvent(ActionType.Up, Node);
    }

    /// <summary>Offers a held item of an accepted kind <see cref="TakeReleased"/> at its release.</summary>
    protected void EntryTest(Collider2D other)
    {
        if (m_Parent is { m_Pressed: true }) return;
        foreach (var mount in other.Node.GetAll<MountRefactor>())
        {
            if (!mount.m_Pressed || !m_AvailableTypes.Contains(mount.m_Type)) continue;
            if (mount.Node.Get<ArmsUpMount>() is not null) m_HandTarget = mount;
            if (mount.Node.Get<AnimatingMount>() is not null && m_Parent is { m_LockedAnimation: true })
            {
                Log.Debug("cant add on locked");
                continue;
            }
            if (!mount.IsKeyExists(ActionType.Up, Node)) mount.AddEvent(ActionType.Up, Node, () => TakeReleased(mount), 1f);
        }
    }

    /// <summary>What the zone does with an accepted item let go over it: it wears or holds it.</summary>
    protected virtual void TakeReleased(MountRefactor mount) => MountStep(mount);

    protected void MountStep(MountRefactor mount)
    {
        RemoveCurrentMount(mount, true);
        MountObject(mount, true);
        mount.AddEvent(ActionType.Down, Node, () => ReleaseObject(mount, false), 3f);
        if (mount.Node.Get<ArmsUpMount>() is not null && HandSprite is { } hand) hand.FlipY = true;
    }

    protected Engine.Rendering.SpriteRenderer? HandSprite => Node.Find("Hand")?.Get<Engine.Rendering.SpriteRenderer>();

    public virtual void MountObject(MountRefactor? mount, bool playExpression)
    {
        if (mount is null) return;
        mount.EnableOrder(false);
        mount.SetParent(Node);
        mount.ApplyMountVisual(this);
        mount.EnableGravity(false);
        mount.MountSound();
        mount.m_IsMounted = true;
        if (mount.m_Emotion != ExpressionType.Neutral && playExpression) m_Parent?.PlayFacialExpression(mount.m_Emotion, default);
        m_MountedObject = mount;
    }

    /// <summary>Drops the held item to the floor, unless the next one is of another kind and joins it on the bone.</summary>
    public virtual void RemoveCurrentMount(MountRefactor? next, bool callFromSelf)
    {
        if (m_MountedObject is not { } held || !held.Exists()) return;
        if (next is not null && next.m_Type != held.m_Type) return;
        held.RemoveEvent(ActionType.Down, Node);
        held.EnableGravity(true);
        held.EnableOrder(true);
        held.Node.SetParent(null);
        held.ResetVisual(this);
        if (m_Parent is not null) held.m_Floor = m_Parent.m_Floor;
        TweenMountDown(held.Node, Vector3.Zero);
        if (held.Node.Get<ArmsUpMount>() is not null && HandSprite is { } hand) hand.FlipY = false;
    }

    /// <summary>Hands a pressed item back to the finger, under its floor.</summary>
    public void ReleaseObject(MountRefactor mount, bool force)
    {
        Log.Debug($"realease {mount.Node.Name}");
        if (!mount.m_IsMounted || (!mount.m_CanUnmount && !force)) return;
        if (mount.Node.Get<ArmsUpMount>() is not null && HandSprite is { } hand) hand.FlipY = false;
        if (m_Parent is not null) mount.m_Floor = m_Parent.m_Floor;
        mount.Node.SetParent(App.Instance.m_Camera?.m_FloorObjects[mount.m_Floor]);
        mount.EnableGravity(true);
        mount.EnableOrder(true);
        mount.ResetVisual(this);
        m_MountedObject = null;
    }

    /// <summary>Lets a removed item fall onto the ground under the doll.</summary>
    public virtual void TweenMountDown(Node g, Vector3 offset)
    {
        if (m_Parent is null) return;
        var p = m_Parent.Node.Position - new Vector3(0f, 0f, 0.1f);
        var mask = g.Get<GravityObject>()?.m_Mask ?? LayerMask.Of(GravityObject.GroundLayer);
        var hit = Physics2D.Raycast(new Vector2(g.Position.X, p.Y), -Vector2.UnitY, 100f, mask);
        var bottom = g.Get<ObjectBottom>()?.m_Center.Y ?? 0f;
        var y = p.Y - hit.Distance - bottom;
        var rect = App.Instance.m_Camera?.GetCurrentFloorRect();
        if (rect is { } floor && Node.Position.Y < floor.Y) y = floor.Y + 0.2f;
        var gravity = g.Get<GravityObject>();
        TweenPosition.Begin(g, 0.2f, new Vector3(g.Position.X, y, p.Z), g.Position + offset,
            gravity is null ? null : () => gravity.ApplyGravity(true), TweenMethod.EaseOut);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (m_HandLayer == 0 || m_Parent is null) return;
        if (m_MountedObject is null && m_HandTarget.Exists())
        {
            var distance = Vector2.Distance(Node.Position.XY, m_HandTarget!.Node.Position.XY);
            if (distance < 0.5f) m_HandWeightTarget = 0.5f;
            else if (distance > 0.8f) m_HandWeightTarget = 0f;
        }
        else if (m_MountedObject is not null && m_HandTarget.Exists()) m_HandWeightTarget = 1f;
        if (m_CurrentHandWeight == m_HandWeightTarget) return;
        if (m_Parent.m_AnimationStateName is not ("Idle" or "") && m_Parent.m_AnimationStateValue) m_HandWeightTarget = 0f;
        m_CurrentHandWeight = Maths.MoveTowards(m_CurrentHandWeight, m_HandWeightTarget, 3f * Time.Delta);
        m_Parent.m_Animator?.SetLayerWeight(m_HandLayer + 2, m_CurrentHandWeight);
        m_Parent.RecalculateAnimator(m_HandWeightTarget > 0f);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (m_HandLayer != 0) m_Parent?.m_Animator?.SetLayerWeight(m_HandLayer + 2, m_CurrentHandWeight);
    }
}
