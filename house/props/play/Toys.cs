/*
 * Toys that react to being pressed, let go or landing. The trampoline, the rope hook and the hoop
 * hang a callback on the thing they are to catch, under an action and their own node, and letting
 * that thing go within reach runs it; the same action and node take it off again. The skateboard
 * hands its riding callbacks to InertableObject, and the tilting toys turn their own node on
 * press, release or landing.
 */
using Tolvane.Engine.Animation;
using Tolvane.Engine.Particles;
using Tolvane.Engine.Planar;
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Tweens;

namespace Tolvane.House.Props;

/// <summary>The trampoline: a doll let go over it bounces up and down on it until it is picked off again.</summary>
public sealed class Trampoline : AnimationSnapper
{
    public const float Reach = 10f, PickReach = 20f;

    public bool m_Animating;

    private Animator? Springs => Node.Get<Animator>();

    protected override void OnEnable()
    {
        base.OnEnable();
        // m_Animating keeps its value while the node is disabled, so a trampoline enabled again in
        // mid-use takes up its bounce.
        if (m_Animating) Springs?.SetBool("Jumping", true);
    }

    public override void AddSnappEvent(Snapper go) => go.AddEvent(ActionType.Up, Node, () =>
    {
        // SnapDelegate sets this lock, so a doll that is already held by an animation isn't
        // snapped anew. A thing that is no doll passes.
        if (go.Node.Get<IDoll>() is { m_LockedAnimation: true }) return;
        SnapDelegate(go, true);
        OnSnapped(go.Node);
    }, Reach);

    /// <summary>
    /// Locks the doll, starts the springs and seats it, then leaves a Down callback that undoes
    /// this when the doll is picked up: lock and animation off, springs still, gravity and drawing
    /// order back on, slot free.
    /// </summary>
    public override void SnapDelegate(Snapper go, bool withSound)
    {
        var doll = go.Node.Get<IDoll>();
        if (doll is not null) doll.m_LockedAnimation = true;
        Bounce(true);
        doll?.PlayFacialExpression(m_Emotion, default);
        Seat(go, withSound);
        go.AddEvent(ActionType.Down, Node, () =>
        {
            if (doll is not null)
            {
                doll.m_LockedAnimation = false;
                doll.SetAnimatorState(m_StateName, false);
            }
            Bounce(false);
            go.Node.Get<GravityObject>()?.EnableGravity(true);
            go.EnableOrder(true);
            m_HoldingObject = false;
            OnReleased(go.Node);
            // The callback belongs to this one stay, so it removes itself; the next snap adds a
            // new one.
            go.RemoveEvent(ActionType.Down, Node);
            Rearm(go);
        }, PickReach);
        m_SnapObject = go;
        go.m_Parent = this;
    }

    private void Bounce(bool on)
    {
        Node.Find("Particle1")?.Shown = on;
        Node.Find("Particle2")?.Shown = on;
        Springs?.SetBool("Jumping", on);
        m_Animating = on;
    }
}

/// <summary>The hook for the jump rope: like any slot, but it reaches a little further.</summary>
public sealed class JumpRopeHolder : SnapperHolder
{
    public override void AddSnappEvent(Snapper go) => go.AddEvent(ActionType.Up, Node, () =>
    {
        SnapDelegate(go, true);
        OnSnapped(go.Node);
    }, 2f);
}

/// <summary>The skateboard: flicked with a doll on it, it rolls along with the doll riding and sparks flying.</summary>
public sealed class SkateRide : InteractableObject
{
    public override void ActionUp(Vector3 position)
    {
        var board = Node.Get<InertableObject>();
        if (board is not null && Node.Get<AnimationSnapper>()?.m_SnapObject?.Node.Get<Character>() is { } doll)
        {
            var sparks = Node.Find("Particle2")?.Get<ParticleSystem>();
            // Both callbacks are set before base.ActionUp runs, so that they are in place for a
            // ride the release starts. They hold on to the doll that is seated at this moment.
            board.m_StartRide = () =>
            {
                doll.SetAnimatorState("SkateRide", true);
                sparks?.EnableEmission(true);
            };
            board.m_StopRide = () =>
            {
                doll.SetAnimatorState("SkateRide", false);
                sparks?.EnableEmission(false);
            };
        }
        base.ActionUp(position);
    }
}

/// <summary>The basketball hoop: a small thing let go near it flies up through the net and drops, while the net wobbles.</summary>
public sealed class BacketBall : Component, ITriggerListener2D
{
    /// <summary>Only things narrower than this fit through the ring.</summary>
    public const float RingWidth = 0.6f, BounceDelay = 0.15f;

    public Node? m_Target;
    public TweenScale? m_Net, m_Basket;
    public GravityObject? m_TargetBall;
    public float animDur = 0.4f;

    protected override void OnStart()
    {
        m_Target = Node.Find("Target");
        m_Net = Node.Find("Basketball2/BasketballNet")?.Get<TweenScale>();
        m_Basket = Node.Find("Basketball2")?.Get<TweenScale>();
    }

    /// <summary>
    /// Measures the ball's own picture, or the first one below it when it has none. A width of 0.6
    /// or more is refused, and so is a thing with no picture at all.
    /// </summary>
    public static bool CanFitInBasketBall(GravityObject ball)
    {
        var picture = ball.Node.Get<SpriteRenderer>();
        if (picture?.Sprite is null)
        {
            var below = ball.Node.GetAllBelow<SpriteRenderer>();
            picture = below.Count > 0 ? below[0] : null;
        }
        return picture is not null && picture.Bounds.Size.X < RingWidth;
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Node.Get<GravityObject>() is not { } ball || !CanFitInBasketBall(ball)) return;
        m_TargetBall = ball;
        // Entering the trigger only arms the ball; the throw waits until it is let go.
        ball.AddEvent(ActionType.Up, Node, () => Shoot(ball), 1f);
    }

    public void OnTriggerLeave2D(Collider2D other) => m_TargetBall?.RemoveEvent(ActionType.Up, Node);

    private void Shoot(GravityObject ball)
    {
        // Gravity is off for the flight so that it doesn't pull against the tween, and the tween's
        // end turns it on again for the drop.
        ball.EnableGravity(false);
        var target = m_Target?.Position ?? Node.Position;
        // The target takes the ball's own Z, so the flight moves it in X and Y and leaves its
        // depth alone.
        TweenPosition.Begin(ball.Node, animDur, target with { Z = ball.Node.Position.Z }, ball.Node.Position, () =>
        {
            var sounds = App.Instance.m_Sounds;
            sounds?.PlayOneShot(SoundType.BallIn);
            ball.EnableGravity(true);
            sounds?.PlayOneShot(SoundType.Ball3, BounceDelay);
            ball.ApplyGravity(true);
            Wobble(m_Net);
            Wobble(m_Basket);
        }, TweenMethod.EaseIn);
    }

    private static void Wobble(TweenScale? tween)
    {
        if (tween is null) return;
        tween.Reset();
        tween.Enabled = true;
    }
}

/// <summary>Tilts while held, like a hockey stick swung; let go anywhere but on a receiver, it straightens again.</summary>
public sealed class RotateOnDown : InteractableObject
{
    public Vector3 m_Rotation;
    public bool m_RotateBack;
    public Vector3 m_InitRotation;

    protected override void SetUp()
    {
        base.SetUp();
        // Taken once at set-up, before a press can tilt the node, so repeated presses don't shift
        // the angle it returns to.
        if (m_RotateBack) m_InitRotation = Node.LocalAngles;
    }

    public override void ActionDown(Vector3 position)
    {
        base.ActionDown(position);
        Node.LocalAngles = m_Rotation;
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        // An extra up event found within its distance means the thing was let go on a receiver,
        // and the tilt stays. It stays too when m_RotateBack is off.
        if (!m_RotateBack || GetClosestEvent(m_ExtraUpEvent, ignoreDistance: false, useRaycast: false) is not null) return;
        Node.LocalAngles = m_InitRotation;
        Log.Debug("Init rotation");
    }
}

/// <summary>Lies down when it lands, like a bottle on its side, and stands up again while carried.</summary>
public class RotateOnGround : InteractableObject
{
    public Vector3 m_Rotation;
    public bool m_RotateBack;
    public Vector3 m_InitRotation;

    protected override void SetUp()
    {
        base.SetUp();
        if (m_RotateBack) m_InitRotation = Node.LocalAngles;
        // Rotate is virtual, so on a hockey stick the landing runs the override that checks the
        // ground first.
        if (Node.Get<GravityObject>() is { } gravity) gravity.m_HitGroundDelegate = Rotate;
    }

    /// <summary>
    /// Sets world angles, so the thing lies the same way however its parent is turned. RotateBack
    /// writes local angles, since those are what SetUp stored.
    /// </summary>
    public virtual void Rotate() => Node.Angles = m_Rotation;

    public virtual void RotateBack()
    {
        if (m_RotateBack) Node.LocalAngles = m_InitRotation;
    }

    public override void ActionDown(Vector3 position)
    {
        base.ActionDown(position);
        RotateBack();
    }
}

/// <summary>The hockey stick: it lies down on the floor but stands upright on the ice.</summary>
public sealed class RotateOnGroundHockey : RotateOnGround
{
    public LayerMask m_LayerMask;

    /// <summary>
    /// Looks straight down from the foot, up to 100 units, through the mask the stick's gravity
    /// uses. With nothing below, or a surface on a layer in m_LayerMask, the angles stay as they
    /// are; on other ground the stick lies down.
    /// </summary>
    public override void Rotate()
    {
        var gravity = Node.Get<GravityObject>();
        var foot = m_Bottom?.GetCenterPoint() ?? Node.Position;
        var hit = Physics2D.Raycast(foot.XY, new Vector2(0f, -1f), 100f, gravity?.m_Mask);
        if (hit.Collider is null || m_LayerMask.Has(hit.Collider.Node.Layer)) return;
        base.Rotate();
    }
}
