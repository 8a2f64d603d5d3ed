using Tolvane.Engine.Ui;

namespace Tolvane;

/// <summary>
/// A floating on-screen stick, hidden until a finger presses its side of the screen. It then sits centred under the
/// finger; the knob follows the finger within <see cref="_radius"/> units and <see cref="Position"/> is the knob's
/// offset over the radius, a point of the unit disc. Lifting the finger hides it and puts the position back to 0.
/// </summary>
public class Joystick : Component
{
    public const string STICK_NAME = "Stick";

    /// <summary>The finger marker, a child of the base, shown at half scale while a finger is down.</summary>
    public Node? _cursor;

    /// <summary>The touch area that feeds this stick, set in the scene.</summary>
    public TouchEventHandler? touchEventHandler;

    public float _radius = 100f;

    private Node? _stick;
    private Vector2 _position;

    public Vector2 Position => _position;

    /// <summary>Whether the knob is known, looking for a child named "Stick" the first time.</summary>
    public bool IsInitialized => (_stick ??= Node.Find(STICK_NAME)) is not null;

    /// <summary>Places the knob and reads the position back from where it stands.</summary>
    private Vector2 _stickPosition
    {
        set
        {
            var knob = Rect(_stick!);
            knob.LocalPosition = value;
            _position = knob.LocalPosition / _radius;
        }
    }

    /// <summary>Whether the finger this stick listens to lies on its side.</summary>
    protected virtual Vector2? TouchPoint() => TouchSide.Point(TouchSide.Left);

    protected override void OnCreate()
    {
        InitIfNeeded();
        if (_stick!.Get<Image>() is { } knob) knob.RaycastTarget = false;
        if (_cursor is not null) _cursor.LocalScale = Vector3.Zero;
        if (touchEventHandler is null) return;
        touchEventHandler.onBeginPress.AddListener(OnBeginPress);
        touchEventHandler.onEndPress.AddListener(OnEndPress);
        touchEventHandler.onEndDrag.AddListener(OnEndDrag);
        touchEventHandler.onDrag.AddListener(OnDrag);
    }

    private void InitIfNeeded()
    {
        if (IsInitialized) return;
        _stick = Node.AddChild(STICK_NAME);
        _stick.Add(new Image());
        _stickPosition = Vector2.Zero;
    }

    /// <summary>The finger's point in the base's own space, measured from its pivot.</summary>
    private Vector2? GetTouchPointInWorld() =>
        TouchPoint() is { } point ? Rect(Node).ScreenToLocal(point) : null;

    private void OnBeginPress()
    {
        if (TouchPoint() is null) return;
        Node.LocalScale = Vector3.One;
        var base_ = Rect(Node);
        base_.LocalPosition = Vector2.Zero;
        base_.LocalPosition = GetTouchPointInWorld() ?? Vector2.Zero;
        if (_cursor is not null)
        {
            _cursor.LocalScale = new Vector3(0.5f);
            Rect(_cursor).LocalPosition = Vector2.Zero;
            Rect(_cursor).LocalPosition = GetTouchPointInWorld() ?? Vector2.Zero;
        }
        _stickPosition = Vector2.Zero;
    }

    private void OnDrag(Vector2 _)
    {
        if (GetTouchPointInWorld() is not { } point) return;
        _stickPosition = point;
        if (_cursor is not null) Rect(_cursor).LocalPosition = point;
        var knob = Rect(_stick!).LocalPosition;
        if (knob.Length() > _radius) _stickPosition = Vector2.Normalize(knob) * _radius;
    }

    private void OnEndPress() => OnEndDrag();

    private void OnEndDrag()
    {
        _stickPosition = Vector2.Zero;
        if (_cursor is not null) _cursor.LocalScale = Vector3.Zero;
        Node.LocalScale = Vector3.Zero;
    }

    private static WidgetRect Rect(Node node) => node.Get<WidgetRect>() ?? node.Add(new WidgetRect());
}

/// <summary>The right part of the screen's stick; a touch exactly on the split does not move it.</summary>
public sealed class JoystickR : Joystick
{
    protected override Vector2? TouchPoint() => TouchSide.Point(TouchSide.RightStick);
}
