namespace Tolvane.House.Props;

/// <summary>
/// Keeps a picture that hangs outside the bones (the body and the skirt) over a bone of the same doll: after the bones
/// have moved, it stands at the bone's place plus its own offset, at its own depth.
/// </summary>
public sealed class BoneFollow : Component
{
    public Node? m_Target;
    public Vector3 m_Offset;

    protected override void OnLateFrame()
    {
        var p = m_Offset;
        for (var bone = m_Target; bone is not null && bone != Node.Parent; bone = bone.Parent) p += bone.LocalPosition with { Z = 0f };
        Node.LocalPosition = p;
    }
}
