namespace Tolvane;

/// <summary>The user's knife attack on a victim it holds still.</summary>
public sealed partial class Character
{
    /// <summary>Seconds of the stab before it lands.</summary>
    public const float StabSeconds = 3.2f;

    /// <summary>The stab's push and damage before the trunk's multipliers: 117 after them, enough to kill most people.</summary>
    public const float StabPower = 10f, StabDamage = 60f;

    /// <summary>Self stabs person <paramref name="no2"/>; both were frozen by the action that started it.</summary>
    public IEnumerator<Wait> KnifeAttack(int no2)
    {
        if (Person(no2) is not { } victim) yield break;
        try
        {
            for (var left = StabSeconds; left > 0f; left -= Time.Delta)
            {
                LookAtNow(no2);
                yield return Wait.Frame;
            }
            var torso = victim.playerTorso.OrNull() ?? victim.Node;
            main?.getBloodFlush(torso.Position, torso);
            victim.getDamage2(no, "Spine", torso.Position, Node.Forward, StabPower, StabDamage);
        }
        finally
        {
            victim.freeze = false;
            freeze = false;
        }
    }
}
