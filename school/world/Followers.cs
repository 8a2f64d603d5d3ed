namespace Tolvane;

/// <summary>Puts itself on another object's position each frame while <see cref="Follow"/> is on.</summary>
public sealed class FollowBone : Component
{
    public Node? Target;
    public bool Follow = true;

    protected override void OnFrame()
    {
        if (Follow && Target.OrNull() is { } target) Node.Position = target.Position;
    }
}

/// <summary>After each frame's updates, hangs one object at another's position plus an offset.</summary>
public sealed class Attach : Component
{
    public Node? ropeEnd, bear;
    public Vector3 offset;

    protected override void OnLateFrame()
    {
        if (ropeEnd.OrNull() is { } end && bear.OrNull() is { } hung) hung.Position = end.Position + offset;
    }
}
