namespace Tolvane.House;

/// <summary>An object's foot line: where it stands, and the three points that the gravity rays start from.</summary>
public sealed class ObjectBottom : Component
{
    /// <summary>The foot point's offset from the object's position, in world units, neither turned nor scaled.</summary>
    public Vector3 m_Center;

    public float m_Width = 0.5f;

    public Vector3 GetCenterPoint() => Node.Position + m_Center;

    public Vector3 GetLeftSidePoint() => GetCenterPoint() - new Vector3(m_Width / 2f, 0f, 0f);

    public Vector3 GetRightSidePoint() => GetCenterPoint() + new Vector3(m_Width / 2f, 0f, 0f);

    /// <summary>0 left, 1 centre, 2 right; anything else the zero vector.</summary>
    public Vector3 GetPointByIndex(int i) => i switch
    {
        0 => GetLeftSidePoint(),
        1 => GetCenterPoint(),
        2 => GetRightSidePoint(),
        _ => Vector3.Zero,
    };
}
