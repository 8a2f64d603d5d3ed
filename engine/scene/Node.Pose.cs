namespace Tolvane.Engine;

public sealed partial class Node
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Vector3? writtenAngles;

    // Worked out on demand. Whenever a node is stale, so are all its descendants.
    private bool stale = true;
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private Vector3 mirrors;

    /// <summary>
    /// Raised when the world pose changes, by its own doing or an ancestor's; then not again until the pose has been read.
    /// Listeners only take note: the tree is in mid-change.
    /// </summary>
    internal event Action? Moved;

    /// <summary>
    /// Rises each time the world pose is marked changed after it was read. While it stays the same, the world matrix last
    /// read is still the node's, so what was worked out from it need not be worked out again.
    /// </summary>
    internal int PoseVersion { get; private set; }

    /// <summary>Whether the world matrix is worked out and is still the one read while the pose version was this.</summary>
    internal bool PoseHeldSince(int version) => !stale && version == PoseVersion && !IsDestroyed;

    public Vector3 LocalPosition
    {
        get => Checked.localPosition;
        set
        {
            Checked.localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => Checked.localRotation;
        set
        {
            Checked.localRotation = Unit(value);
            writtenAngles = null;
            MarkMoved();
        }
    }

    /// <summary>Local Euler angles in [0, 360). They read back as written, not as some other triple for the same rotation.</summary>
    public Vector3 LocalAngles
    {
        get => Checked.writtenAngles ?? localRotation.Angles;
        set
        {
            LocalRotation = Quaternion.Euler(value);
            writtenAngles = RotationExtensions.WrapAngles(value);
        }
    }

    public Vector3 LocalScale
    {
        get => Checked.localScale;
        set
        {
            Checked.localScale = value;
            MarkMoved();
        }
    }

    public Pose LocalPose
    {
        get => new(LocalPosition, localRotation);
        set => (LocalPosition, LocalRotation) = value;
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh.worldRotation;
        set => LocalRotation = parent?.ToLocal(value) ?? value;
    }

    /// <summary>World Euler angles in [0, 360).</summary>
    public Vector3 Angles
    {
        get => Rotation.Angles;
        set => Rotation = Quaternion.Euler(value);
    }

    public Pose Pose
    {
        get => new(Position, Rotation);
        set => (Position, Rotation) = value;
    }

    /// <summary>Scale along its own axes in world units; approximate where an unevenly scaled parent shears it.</summary>
    public Vector3 WorldScale
    {
        get => LocalScale * InheritedScale;
        set => LocalScale = Divide(value, InheritedScale, whereZero: localScale);
    }

    public ref readonly Matrix4x4 WorldMatrix => ref Fresh.worldMatrix;

    public Vector3 Forward => Rotation * Vector3.Forward;
    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;

    private Node Fresh
    {
        get
        {
            if (Checked.stale) WorkOutWorldPose();
            return this;
        }
    }

    private Vector3 InheritedScale
    {
        get
        {
            if (parent is null) return Vector3.One;
            var (axes, undo) = (Matrix4x4.CreateFromQuaternion(localRotation), Matrix4x4.CreateFromQuaternion(Rotation.Inverted));
            var stretch = axes * parent.WorldMatrix * undo;
            return new Vector3(stretch.M11, stretch.M22, stretch.M33);
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Divide(localRotation.Inverted * ((Parent?.ToLocal(worldPoint) ?? worldPoint) - localPosition), localScale, Vector3.Zero);

    /// <summary>The local rotation that a child needs to be turned as given in the world.</summary>
    public Quaternion ToLocal(Quaternion worldRotation) => SeenThroughMirrors(Rotation.Inverted * worldRotation);

    /// <summary>Moves it along its own axes, in world units.</summary>
    public void Advance(Vector3 offset) => Position += Rotation * offset;

    /// <summary>Turns it about its own axes by Euler angles.</summary>
    public void Turn(float x, float y, float z) => LocalRotation *= Quaternion.Euler(x, y, z);

    /// <summary>Swings it round a world axis through a world point.</summary>
    public void Orbit(Vector3 center, Vector3 axis, float degrees)
    {
        var turn = Quaternion.Around(axis, degrees);
        Pose = new Pose(center + turn * (Position - center), turn * Rotation);
    }

    /// <summary>Points its +z at a world point; its own position changes nothing.</summary>
    public void LookAt(Vector3 point)
    {
        if (!point.IsNear(Position)) Rotation = Quaternion.Facing(point - Position);
    }

    private static Vector3 Divide(Vector3 value, Vector3 by, Vector3 whereZero) =>
        Vector3.ConditionalSelect(Vector3.Equals(by, Vector3.Zero), whereZero, value / by);

    private static Quaternion Unit(Quaternion rotation) => rotation.LengthSquared() switch
    {
        > 0.99999f and < 1.00001f => rotation,
        > 0f => Quaternion.Normalize(rotation),
        _ => Quaternion.Identity,
    };

    /// <summary>A child's rotation as the world sees it: under a mirrored ancestor it turns the other way. Its own inverse.</summary>
    private Quaternion SeenThroughMirrors(Quaternion rotation)
    {
        var signs = Fresh.mirrors;
        return new Quaternion(
            rotation.X * signs.Y * signs.Z, rotation.Y * signs.X * signs.Z, rotation.Z * signs.X * signs.Y, rotation.W);
    }

    private void WorkOutWorldPose()
    {
        worldMatrix = Matrix4x4.Placement(localPosition, localRotation, localScale);
        worldRotation = localRotation;
        mirrors = Vector3.CopySign(Vector3.One, localScale);
        if (parent is not null)
        {
            worldMatrix *= parent.WorldMatrix;
            worldRotation = parent.worldRotation * parent.SeenThroughMirrors(localRotation);
            mirrors *= parent.mirrors;
        }
        stale = false;
    }

    private void MarkMoved()
    {
        if (stale) return;
        stale = true;
        PoseVersion++;
        Moved?.Invoke();
        foreach (var child in children) child.MarkMoved();
    }
}
