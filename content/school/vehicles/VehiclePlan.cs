namespace Tolvane.School.Content.Vehicles;

/// <summary>
/// One rider's anchor: the code writes <see cref="Local"/> (and, for grips, <see cref="Angles"/>) straight into the anchor's
/// local pose, so the anchor hangs under its own mount node, placed so that it then lands on <see cref="Target"/>, the
/// handle, pedal or seat in the vehicle root's own units, turned by <see cref="Turn"/> in the root's frame: for a grip,
/// the turn the hand takes there, told as for a hand held out level with the palm down.
/// </summary>
public readonly record struct Anchor(string Name, Vector3 Local, Vector3 Angles, Vector3 Target, Quaternion Turn)
{
    /// <summary>The turn of the mount node, under which the code's own angles come out at <see cref="Turn"/>.</summary>
    public Quaternion MountTurn => Turn * Quaternion.Euler(Angles).Inverted;

    /// <summary>Where the mount node stands, so that the code's local position comes out at <see cref="Target"/>.</summary>
    public Vector3 MountPosition => Target - MountTurn * Local;
}

/// <summary>A rideable vehicle: its template path, root name, root scale, controller size and rider's anchors.</summary>
public sealed record VehiclePlan(string Path, string Name, float Scale, float Radius, float Height, Anchor[] Anchors)
{
    public static readonly string[] AnchorNames = ["BikeRightGrip", "BikeLeftGrip", "gravity", "BikeLookAt", "BikeRightFoot", "BikeLeftFoot"];

    /// <summary>
    /// The anchors in <see cref="AnchorNames"/> order from the code's numbers and where each must land, in metres; for a
    /// scaled root the targets are turned into its units. The two grips take the hands' turns, in degrees.
    /// </summary>
    public static Anchor[] Make(float scale, (Vector3 Local, Vector3 Angles, Vector3 Metres)[] anchors, Vector3 rightHand, Vector3 leftHand)
    {
        var made = new Anchor[anchors.Length];
        for (var i = 0; i < anchors.Length; i++)
        {
            var turn = i == 0 ? Quaternion.Euler(rightHand) : i == 1 ? Quaternion.Euler(leftHand) : Quaternion.Identity;
            made[i] = new Anchor(AnchorNames[i], anchors[i].Local, anchors[i].Angles, anchors[i].Metres / scale, turn);
        }
        return made;
    }
}
