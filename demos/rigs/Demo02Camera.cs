namespace Tolvane.Demos;

/// <summary>Follows behind (or, inverted, in front of) a target and above it, easing there, and looks at its head height.</summary>
public sealed class Demo02Camera : Component
{
    public Node? follow;
    public float followHeight = 1.3f;
    public float distanceAway = 5f;
    public float distanceUp = 2f;
    public float smooth = 1f;
    public bool Inverse;
    public Vector3 forward, targetPosition, followPosition;

    protected override void OnLateFrame()
    {
        if (follow is null) return;
        followPosition = new Vector3(0f, followHeight, 0f);
        forward = follow.Forward;
        targetPosition = follow.Position + Vector3.Up * distanceUp + (Inverse ? 1f : -1f) * forward * distanceAway;
        Node.Position = Maths.Lerp(Node.Position, targetPosition, Time.Delta * smooth);
        Node.LookAt(follow.Position + followPosition);
    }
}
