namespace Tolvane.School.Content.People;

/// <summary>
/// The bones every person has, whatever the rig calls them. Parents come before their children, so the order is also
/// the order the skeleton is built in.
/// </summary>
public enum BodyBone
{
    Hips,
    Spine,
    Chest,
    Neck,
    Head,
    LeftArm,
    LeftForeArm,
    LeftHand,
    RightArm,
    RightForeArm,
    RightHand,
    LeftUpLeg,
    LeftLeg,
    LeftFoot,
    RightUpLeg,
    RightLeg,
    RightFoot,
}

/// <summary>The three skeletons people are built on. They share one shape and differ in names and in the torso's axes.</summary>
public enum RigKind
{
    /// <summary>Pupils and the player's girl and boy bodies.</summary>
    Standard,

    /// <summary>The male zombie.</summary>
    Joint,

    /// <summary>Adults, the player's fancy-dress bodies and the female zombie.</summary>
    Second,
}
