using Tolvane.Engine.Physics3D;

namespace Tolvane;

/// <summary>
/// Ground contact on foot, every frame: the controller's grounding, the sea floor and a short ray down, which also places
/// the shadow marker and lets the user ride the bus, a goat or a big fish it stands on.
/// </summary>
public sealed partial class Character
{
    /// <summary>How far down the ground ray looks, and how close a hit counts as standing.</summary>
    public const float GroundRay = 10f, GroundTouch = 0.1f;

    /// <summary>Below this height the user counts as on the sea floor.</summary>
    public const float SeaFloorY = -1.5f;

    /// <summary>The shadow marker floats this far over the ground.</summary>
    public const float ShadowLift = 0.01f;

    private void GroundContact()
    {
        LeaveRide();
        isGround = false;
        if (isMobile || isSki) return;
        if (cc is { Enabled: true, IsGrounded: true }) isGround = true;
        if (Node.Position.Y <= SeaFloorY) isGround = true;
        if (!Physics.Raycast(Node.Position, Vector3.Down, out hit, GroundRay, LayerMask.Default)) return;
        main?.shadow?.Position = hit.Point + Vector3.Up * ShadowLift;
        if (hit.Distance < GroundTouch) isGround = true;
        RideWhatIsUnderfoot(hit.Node);
    }

    /// <summary>Standing on the bus rides it; on a goat or a fish not held, the user rides it kneeling; other ground ends a ride.</summary>
    private void RideWhatIsUnderfoot(Node ground)
    {
        var name = ground.Name;
        var rideable = name == "bus" || name == "goat" ||
                       (name is "Shark" or "Tuna" && ground != holdItem && ground != holdItem2);
        if (rideable)
        {
            if (Node.Parent is not null) return;
            isBus = true;
            busName = name;
            Node.SetParent(ground);
            TakeRide(ground);
            if (name != "bus") FadeTo("Seiza");
        }
        else if (isBus)
        {
            isBus = false;
            Node.SetParent(null);
        }
    }
}
