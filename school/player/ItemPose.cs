namespace Tolvane;

/// <summary>The bone a held or worn object hangs from.</summary>
public enum PoseBone
{
    RightHand,
    LeftHand,
    Torso,
    Head,
}

/// <summary>
/// Where an object sits on a body: its parent bone, local position and local Euler angles (z, then x, then y), and a
/// uniform local scale, 0 to leave the scale alone.
/// </summary>
public readonly record struct ItemPose(PoseBone Bone, Vector3 Position, Vector3 Angles, float Scale = 0f)
{
    public ItemPose(PoseBone bone, float x, float y, float z, float ax, float ay, float az, float scale = 0f)
        : this(bone, new Vector3(x, y, z), new Vector3(ax, ay, az), scale)
    {
    }
}
