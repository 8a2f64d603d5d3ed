using static Tolvane.Character.RoleCode;

namespace Tolvane;

/// <summary>
/// The steps at the head of the user's action chain, run every frame before any row: flight, the zombie user's bite, the
/// hand-hold flag and the hearts, and the window guard that holds the chain while a menu window is open.
/// </summary>
public sealed partial class Character
{
    /// <summary>Vertical speed of a fall and of the climb while R is held in flight, metres per second.</summary>
    public const float FallSpeed = -2f, ClimbSpeed = 2f;

    /// <summary>How close the lover must be for the two to hold hands.</summary>
    public const float HandHoldReach = 0.6f;

    /// <summary>"FlyMove" values: on the ground, rising, airborne with an idle stick, flying forward.</summary>
    public const int FlyGround = 0, FlyRising = 1, FlyAirborne = 2, FlyForward = 3;

    /// <summary>The chain stops at once in the game-over state.</summary>
    private static bool GameOverTest() => Main.isGameOver;

    /// <summary>A zombie user falls whenever it is off the ground and lands at once.</summary>
    private void ZombieFlightStep()
    {
        if (type < Zombie || !isJump) return;
        if (isGround)
        {
            isJump = false;
            anim?.SetInt("FlyMove", FlyGround);
        }
        else
        {
            upspeed = FallSpeed;
            anim?.SetInt("FlyMove", FlyAirborne);
        }
    }

    /// <summary>
    /// On foot the body always falls; in flight R climbs, and with the stick at rest it lands on the ground or floats
    /// down. The movement of the next frame applies the speed.
    /// </summary>
    private void FlightStep()
    {
        upspeed = FallSpeed;
        if (isMobile || !isJump || isSki) return;
        if (main!.buttonRdown)
        {
            anim?.SetInt("FlyMove", FlyRising);
            upspeed = ClimbSpeed;
            return;
        }
        if (ax != 0f || ay != 0f) return;
        if (isGround)
        {
            isJump = false;
            anim?.SetInt("FlyMove", FlyGround);
        }
        else anim?.SetInt("FlyMove", FlyAirborne);
    }

    /// <summary>The user holds hands with the lover standing close.</summary>
    private void HandHoldCheck() =>
        isHandShake = no == playerNo && lover >= 0 && Person(lover) is { Node: var body } &&
                      Vector3.Distance(Node.Position, body.Position) <= HandHoldReach;

    /// <summary>While a menu window is open no later row runs.</summary>
    private bool WindowGuard() => itemWindow || lockerWindow;
}
