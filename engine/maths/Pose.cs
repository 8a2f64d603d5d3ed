namespace Tolvane.Engine;

/// <summary>A position and a rotation.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static readonly Pose Identity = new(Vector3.Zero, Quaternion.Identity);

    public Pose(Vector3 position, Vector3 angles) : this(position, Quaternion.Euler(angles))
    {
    }

    public Pose Inverted => new(Rotation.Inverted * -Position, Rotation.Inverted);

    public Matrix4x4 Matrix => Matrix4x4.Placement(Position, Rotation, Vector3.One);

    /// <summary>Takes a pose given within <paramref name="frame"/> out of it.</summary>
    public static Pose operator *(Pose frame, Pose local) => new(frame * local.Position, frame.Rotation * local.Rotation);

    public static Vector3 operator *(Pose frame, Vector3 local) => frame.Position + frame.Rotation * local;

    /// <summary>Prints the two parts alone: the poses and matrix made from them would print their own without end.</summary>
    private bool PrintMembers(System.Text.StringBuilder builder)
    {
        builder.Append($"Position = {Position}, Rotation = {Rotation}");
        return true;
    }
}
