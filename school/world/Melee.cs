namespace Tolvane;

/// <summary>
/// The blows a person deals, by the move its animator is in: weapon swings on the swing layer, kicks on the base layer.
/// The first row that applies decides; karate club members kick harder, and nobody kicks a sparring karate student.
/// </summary>
public static class Melee
{
    /// <summary>The animator layer of weapon swings.</summary>
    public const int SwingLayer = 3;

    /// <summary>A blow's push and damage, before the body-part multipliers.</summary>
    public readonly record struct Hit(float Power, float Damage);

    /// <summary>One move: its state, its layer, whether a foot or a held item deals it, and its hit plain and in the karate club.</summary>
    private readonly record struct Move(string State, int Layer, bool ByFoot, Hit Plain, Hit Karate);

    private static readonly Move[] Moves =
    [
        new("Swing2", SwingLayer, false, new(13f, 80f), new(13f, 80f)),
        new("Swing3", SwingLayer, false, new(13f, 70f), new(13f, 70f)),
        new("Kick", 0, true, new(16f, 3f), new(20f, 6f)),
        new("Kick2", 0, true, new(30f, 100f), new(30f, 150f)),
        new("Swing", SwingLayer, false, new(13f, 80f), new(13f, 80f)),
    ];

    /// <summary>On the phone's rules a kick on a human only pushes.</summary>
    public static readonly Hit PhoneKick = new(13f, 0f);

    /// <summary>The blow <paramref name="attacker"/> deals <paramref name="victim"/> through a foot or another hit box, or none.</summary>
    public static Hit? Blow(Character attacker, Character victim, bool byFoot)
    {
        if (attacker.anim is not { } moves) return null;
        foreach (var move in Moves)
        {
            if (!moves.IsInState(move.State, move.Layer)) continue;
            if (move.ByFoot)
            {
                if (!byFoot) continue;
                if (victim.state == Character.st.toKarateClub) return null;
                if (Main.iOS && victim.type < Character.RoleCode.Zombie) return PhoneKick;
                return attacker.clubNo == Character.ClubCode.Karate ? move.Karate : move.Plain;
            }
            if (attacker.isItemHave >= 0 && !byFoot) return move.Plain;
        }
        return null;
    }
}
