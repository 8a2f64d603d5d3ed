using Tolvane.Engine.Planar;
using Tolvane.Engine.Tweens;

namespace Tolvane.House;

/// <summary>
/// Something that falls when let go: it drops onto the nearest ground below its foot line, and rides the elevator when
/// it lands in the car.
/// </summary>
public class GravityObject : MovingObject
{
    /// <summary>The ground layer, 8.</summary>
    public const int GroundLayer = 8;

    public SoundType m_PickSound = SoundType.Pick;
    public SoundType m_DropSound = SoundType.Drop;
    public Vector2 m_GroundTarget;
    public Collider2D? m_Collider;

    /// <summary>Released objects fall; without, they stay where they are let go.</summary>
    public bool m_UseGravity = true;

    public bool m_CanMakeGift = true;
    public bool m_CanRecycle = true;

    /// <summary>Set from the start of a fall until its landing.</summary>
    public bool m_IsFalling;

    /// <summary>What counts as ground for the rays.</summary>
    public LayerMask m_Mask = LayerMask.Of(GroundLayer);

    /// <summary>The easing of the fall; bouncing falls take twice as long.</summary>
    public TweenMethod m_FallMethod = TweenMethod.EaseIn;

    /// <summary>Called at every landing.</summary>
    public TweenFinished? m_HitGroundDelegate;

    protected override void SetUp()
    {
        base.SetUp();
        m_Collider = Node.Get<Collider2D>();
        if (m_UseGravity && !m_DontUseGravityOnStart) ApplyGravity(false);
    }

    public override void ActionDown(Vector3 position)
    {
        ApplyDownOffset();
        base.ActionDown(position);
        PickSound();
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        if (m_UseGravity) ApplyGravity(true);
    }

    public virtual void ApplyGravity(bool withSound) => App.Instance.m_Gravity!.ApplyGravity(this, withSound, Vector3.Zero);

    public virtual void PickSound() => App.Instance.m_Sounds?.PlayOneShot(m_PickSound);

    public virtual void DropSound() => App.Instance.m_Sounds?.PlayOneShot(m_DropSound);

    public void EnableGravity(bool value)
    {
        foreach (var gravity in Node.GetAll<GravityObject>()) gravity.m_UseGravity = value;
    }

    public void SetFalling(bool value)
    {
        foreach (var gravity in Node.GetAll<GravityObject>()) gravity.m_IsFalling = value;
    }

    /// <summary>Runs the start-up now, for an object made at run time.</summary>
    public void ManualInit() => EnsureSetUp();

    /// <summary>Rides the elevator car until the next press, which puts it back under the current floor.</summary>
    public void MoveToElevator()
    {
        var app = App.Instance;
        if (app.m_Camera?.m_ElevatorCollider is not { } car) return;
        Node.SetParent(car.Node);
        app.m_Camera.RefloorCar();
        AddEvent(ActionType.Down, Node, () =>
        {
            Node.SetParent(app.m_Camera.GetCurrentFloorObject());
            RemoveEvent(ActionType.Down, Node);
        }, 1f);
    }

    /// <summary>The ground under the object, by the same three rays as a fall; null when the chosen ray finds none.</summary>
    public Node? GetGroundObject() => GravityManager.NearestOf(GravityManager.CastFeet(this, Vector3.Zero)).Collider?.Node;
}
