namespace Tolvane.Demos;

/// <summary>The ship's camera: swings round behind the ship and rises to the height the ship asks for, both with a lag.</summary>
public sealed class FollowShip : Component
{
    public static float distance = 10f;
    public static float height = 14f;

    public Node? target;
    public float rotationDamping = 3f;
    public float heightDamping = 2f;

    public static void ResetStatics() => (distance, height) = (10f, 14f);

    protected override void OnLateFrame()
    {
        if (target is null) return;
        var dt = Time.Delta;
        var angles = Node.Rotation.Angles;
        var yaw = Maths.LerpAngle(angles.Y, target.Rotation.Angles.Y, rotationDamping * dt);
        var y = Maths.Lerp(Node.Position.Y, target.Position.Y + height, heightDamping * dt);
        var behind = Quaternion.Euler(0f, yaw, 0f) * Vector3.Forward * distance;
        Node.Position = (target.Position - behind) with { Y = y };
        Node.LookAt(target.Position);
    }
}
