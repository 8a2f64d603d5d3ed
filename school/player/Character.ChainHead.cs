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

    /// <summary>The love that shows hearts, and how near the loved one must be.</summary>
    public const float LoveShown = 100f, HeartReach = 4f;

    /// <summary>"FlyMove" values: on the ground, rising, airborne with an idle stick, flying forward.</summary>
    public const int FlyGround = 0, FlyRising = 1, FlyAirborne = 2, FlyForward = 3;

    /// <summary>The chain stops at once in the game-over state.</summary>
    private static bool GameOverTest() => Main.isGameOver;

    /// <summary>While a live zombie is near, nothing the user does counts as a murder.</summary>
    private void MurderRecordStep()
    {
        if (main is { isZombie: true }) clearMurderNo(no);
    }

    /// <summary>The open information window is rewritten every frame.</summary>
    private void InformationRefresh()
    {
        if (informationWindow && informationNo >= 0) information(informationNo);
    }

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

    /// <summary>Hearts rise over the user while the most-loved person is near; exactly at the edge they keep their state.</summary>
    private void HeartStep()
    {
        if (heart is null) return;
        var loved = LoveMax >= LoveShown && LoveMaxNo >= 0;
        if (!isHeartMoving && loved && getDistance(LoveMaxNo) < HeartReach)
        {
            heart.Play();
            isHeartMoving = true;
        }
        if (!isHeartMoving) return;
        if (loved && getDistance(LoveMaxNo) > HeartReach || !loved || main is { isZombie: true })
        {
            heart.Stop();
            isHeartMoving = false;
        }
    }

    /// <summary>While a menu window is open no later row runs.</summary>
    private bool WindowGuard() => itemWindow || lockerWindow;
}
