using Tolvane.Engine.Physics3D;

namespace Tolvane;

/// <summary>
/// A melee hit box on a foot, a hand, a held or thrown thing, or the helicopter's rotor. A contact works out who hits whom
/// with which move and hands it to the damage entry points. Blows count only while the user's attack is on.
/// </summary>
public sealed class attack : Component, ITriggerListener
{
    /// <summary>Things a kick sends flying, and the kick's push along and up.</summary>
    public static readonly string[] Kickable = ["Cola", "water_bottle", "Pumpkin", "bag", "chair"];

    public const float KickAlong = 5f, KickUp = 1f;

    /// <summary>A thrown thing faster than this kills whom it hits.</summary>
    public const float DeadlySpeed = 4f;

    /// <summary>The rotor's blow, a thrown thing's push, and a rock's and anything else's damage.</summary>
    public const int RotorPower = 50, ThrowPower = 15;

    public const float RotorDamage = 50f, RockDamage = 50f, ThrownDamage = 5f;

    /// <summary>The helicopter's vehicle number.</summary>
    public const int Helicopter = 4;

    /// <summary>The controller, found before the first frame.</summary>
    public Main? main;

    public bool firstFlag;

    /// <summary>The hit box's own body, absent on fixed body parts.</summary>
    public Rigidbody? rb;

    /// <summary>
    /// Whether the user set the thing moving, thrown, rolled, dropped or kicked, and it has not come to rest since. Only
    /// such a flight is a throw: a thing shoved by someone walking into it, however fast, hurts nobody. Not saved.
    /// </summary>
    public bool thrown;

    /// <summary>Whether the flight has been faster than the deadly speed.</summary>
    private bool wasDeadly;

    /// <summary>Marks a thing the user has just thrown, dropped or kicked, when it carries a hit box.</summary>
    public static void Launched(Node? thing)
    {
        if (thing.OrNull()?.Get<attack>() is not { } box) return;
        (box.thrown, box.wasDeadly) = (true, false);
    }

    protected override void OnStart()
    {
        main = Scene.Find(Main.NodePath)?.Get<Main>();
        firstFlag = false;
        rb = Node.Get<Rigidbody>();
    }

    /// <summary>A throw ends once the thing has slowed from a deadly speed, or lies at rest.</summary>
    protected override void OnPhysicsStep()
    {
        if (!thrown || rb is null) return;
        var deadly = rb.Velocity.Length() > DeadlySpeed;
        if (rb.IsSleeping || (wasDeadly && !deadly)) thrown = false;
        wasDeadly |= deadly;
    }

    /// <summary>A foot of either rig.</summary>
    private bool IsFoot => Node.Name is "RightFoot" or "Ankle_R";

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (main is null) return;
        var attacker = Node.Root.Get<Character>();
        var victim = other.Node.Root.Get<Character>();
        if (RotorHit(attacker, victim, other) || KickThing(attacker, victim, other) || ThrownHit(attacker, victim, other)) return;
        if (attacker is null || victim is null || attacker == victim || !main.inAttack) return;
        if (Melee.Blow(attacker, victim, IsFoot) is not { } blow) return;
        main.getBloodFlush(other.Node.Position, other.Node.Root);
        victim.getDamage2(attacker.no, other.Node.Name, other.Node.Position, Node.Forward, blow.Power, blow.Damage);
        main.FirstAttack = false;
    }

    /// <summary>The rotor of the helicopter the user flies cuts whoever it touches.</summary>
    private bool RotorHit(Character? attacker, Character? victim, Collider other)
    {
        if (Node.Name != "rotor" || victim is null || attacker is not null) return false;
        if (Main.chcc.Count <= 2 || Main.chcc[2] is not { isMobile: true, mobileNo: Helicopter }) return false;
        Log.Debug("rotoar dead");
        victim.getDamage2(2, other.Node.Name, other.Node.Position, Node.Forward, RotorPower, RotorDamage);
        return true;
    }

    /// <summary>A kick at a can, a bottle, a pumpkin, a bag or a chair sends it flying, once per attack.</summary>
    private bool KickThing(Character? attacker, Character? victim, Collider other)
    {
        if (victim is not null || attacker is null || !main!.inAttack || !main.FirstAttack) return false;
        if (Array.IndexOf(Kickable, other.Node.Name) < 0) return false;
        if (!IsFoot || attacker.anim is not { } moves || !(moves.IsInState("Kick") || moves.IsInState("Kick2"))) return true;
        other.Node.Get<Rigidbody>()?.AddForce(attacker.Node.Forward * KickAlong + Vector3.UnitY * KickUp, ForceMode.Impulse);
        if (attacker.no == attacker.playerNo) Launched(other.Node);
        main.FirstAttack = false;
        return true;
    }

    /// <summary>A thing the user threw fast kills a walking person outright; it never hurts the user.</summary>
    private bool ThrownHit(Character? attacker, Character? victim, Collider other)
    {
        if (attacker is not null || victim is null || rb is not { IsKinematic: false } body) return false;
        var speed = body.Velocity.Length();
        if (!thrown || speed <= DeadlySpeed || victim.no == victim.playerNo || victim.rb is not { IsKinematic: true } || IsFoot || Node.Name == "rotor")
        {
            return true;
        }
        Log.Debug(Node.Name + " v=" + speed);
        var damage = Node.Name == "Rock" ? RockDamage : ThrownDamage;
        victim.getDamage(2, other.Node.Name, other.Node.Position, Node.Forward, ThrowPower, damage);
        return true;
    }
}
