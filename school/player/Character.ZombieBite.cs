using static Tolvane.Character.RoleCode;

namespace Tolvane;

/// <summary>
/// The zombie user's only row: a living person close in front can be bitten with X, at most every 2 s. It ends the chain
/// in every case, so a zombie user has no other rows and no hint line.
/// </summary>
public sealed partial class Character
{
    /// <summary>How near the bitten one must be, and the wait between bites.</summary>
    public const float UserBiteReach = 0.7f, BiteCooldown = 2f;

    private bool ZombieBiteRow()
    {
        if (type < Zombie) return false;
        var victim = GetNearest0(Kind.Human);
        if (RosterNode(victim) is not { } body) return true;
        var d = Vector3.Distance(Node.Position, body.Position);
        if (d <= 0f || d >= UserBiteReach || _stateInfo.IsName("ZomAttack")) return true;
        showActionText("(X)Attack");
        if (timer4 > 0f || !main!.buttonX) return true;
        timer4 = BiteCooldown;
        if (RosterRecord(victim)?.playerTorso is { } torso) main.getBloodFlush(torso.Position, body);
        Run(ZombieAttack(victim));
        return true;
    }
}
