using static Tolvane.Character.RoleCode;

namespace Tolvane;

/// <summary>
/// The two ways a person dies: <see cref="kill"/> with blood, and <see cref="noBloodkill"/> by fire, the incinerator or
/// drowning. Each frees what the person held in the world, stops its routines and starts its dying routine.
/// </summary>
public sealed partial class Character
{
    /// <summary>Seconds a spawned zombie's body lies before it is cleared away.</summary>
    public const float ZombieBodySeconds = 600f;

    /// <summary>A person who dies this far or farther from its toilet stall gives the stall up.</summary>
    public const float DeathStallReach = 3f;

    /// <summary>How far behind the vehicle the user's passenger is set down.</summary>
    public const float PassengerDrop = 1.5f;

    private static readonly Pair PassengerCry = new("うわーー!", "哦!\n不!!!");

    /// <summary>Death with blood: seats and stall freed, the user's ride ended, then the bleeding routine.</summary>
    public void kill(Vector3 forward, float attackpower, float delay)
    {
        if (isDead) return;
        GiveUpSeatsAndStall();
        if (IsUser)
        {
            StepOffSkis();
            SetDownRider();
            if (isMobile) LeaveVehicle(resetKind: true, passengerMustLive: false);
        }
        stopTaklingEachOther();
        heart?.Stop();
        isHeartMoving = false;
        StopRoutines();
        Run(stateBlood(forward, attackpower, delay));
        isDead = true;
        if (type is Zombie or ZombieGirl) ztimer = ZombieBodySeconds;
    }

    /// <summary>Death without blood; the user's death ends the game at once.</summary>
    public void noBloodkill(Vector3 forward, float attackpower, float delay)
    {
        if (isDead) return;
        GiveUpSeatsAndStall();
        if (IsUser && isMobile) LeaveVehicle(resetKind: false, passengerMustLive: true);
        stopTaklingEachOther();
        StopRoutines();
        Run(stateNoBlood(forward, attackpower, delay));
        isDead = true;
        if (IsUser) EndGameForUser();
        if (type is Zombie or ZombieGirl) ztimer = ZombieBodySeconds;
        heart?.Stop();
        isHeartMoving = false;
    }

    /// <summary>Free seats reserved are released; a stall is kept only by one who dies in it or at it.</summary>
    private void GiveUpSeatsAndStall()
    {
        for (var i = 0; i < Main.FreeSeats.Length; i++)
        {
            if (Main.FreeSeats[i] != no) continue;
            Main.FreeSeats[i] = -1;
            if (i < Main.sittingSeat.Length) Main.sittingSeat[i] = -1;
        }
        if (Main.Toilet01 == no && LeavesStall(Main.Toilet01Pos)) Main.Toilet01 = -1;
        if (Main.Toilet02 == no && LeavesStall(Main.Toilet02Pos)) Main.Toilet02 = -1;
    }

    private bool LeavesStall(Node? stall) =>
        state != st.actToilet && (!stall.Exists() || Vector3.Distance(Node.Position, stall.Position) >= DeathStallReach);

    private void StepOffSkis()
    {
        if (!isSki) return;
        Node.SetParent(null);
        isSki = false;
        skiRb = null;
    }

    /// <summary>Whoever rides on the user's back gets down.</summary>
    private void SetDownRider()
    {
        if (isStraddle == -1) return;
        if (Person(isStraddle) is { } rider)
        {
            rider.Node.SetParent(null);
            rider.wait = false;
            rider.anim?.SetBool("SitDown", false);
        }
        isStraddle = -1;
    }

    /// <summary>The user falls off its vehicle, and a passenger on board is set down behind it and cries out.</summary>
    private void LeaveVehicle(bool resetKind, bool passengerMustLive)
    {
        var vehicle = Mobile.OrNull();
        Node.SetParent(null);
        if (vehicle is not null) Node.Position = vehicle.Position;
        isMobile = false;
        if (resetKind) mobileNo = -1;
        if (lover < 0 || Person(lover) is not { } passenger || passenger.Node.Parent is null) return;
        if (passengerMustLive && (passenger.isDead || passenger.type > 49)) return;
        passenger.Node.SetParent(null);
        if (vehicle is not null) passenger.Node.Position = vehicle.Position - vehicle.Forward * PassengerDrop;
        passenger.anim?.SetBool("SitDown", false);
        passenger.freeze = false;
        if (!passengerMustLive) passenger.wait = false;
        passenger.showTalkText(Say(PassengerCry));
        passenger.LookAtNow(no);
    }
}
