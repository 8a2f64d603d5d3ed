namespace Tolvane;

/// <summary>Roster operations other parts of the game use: a horde of zombies, a school-wide change of rating, clearing a node.</summary>
public sealed partial class Main
{
    /// <summary>How far the zombies of a horde are scattered round their spot.</summary>
    public const float HordeScatter = 2f;

    /// <summary>Makes <paramref name="num"/> hungry zombies round a spot, unless this game runs without zombies.</summary>
    public void spawnZombies(int num, Vector3 pos)
    {
        if (noZombie) return;
        for (var i = 0; i < num; i++)
        {
            spawn(Character.RoleCode.Zombie);
            if (ch[^1] is not { } root || chcc[^1] is not { } zombie) continue;
            root.Position = pos;
            zombie.hungry = Rng.Game.Float(0f, 30f);
            zombie.urine = 0f;
            zombie.hp = zombie.hpMax = Rng.Game.Float(50f, 100f);
            zombie.money = Rng.Game.Int(250, 600);
            root.Position += getStartPos(root, HordeScatter);
        }
    }

    /// <summary>
    /// Every living person of the school day but <paramref name="no"/> changes its rating of <paramref name="no"/> by
    /// <paramref name="change"/>, unclamped. Returns the sum of the changes; nothing happens beyond the rating tables.
    /// </summary>
    public float setAllReputation(int no, float change)
    {
        if (chcc.Count == 0 || chcc[0]?.reputation is not { } table || no >= table.Length) return 0f;
        var raters = 0;
        foreach (var person in chcc)
        {
            if (person is null || person.type >= Character.RoleCode.TownPerson || person.no == no || person.isDead) continue;
            if (person.reputation is null || no >= person.reputation.Length) continue;
            person.reputation[no] += change;
            raters++;
        }
        var sum = change * raters;
        if (sum != 0f && Character.RosterRecord(no) is { } rated)
        {
            var shown = sum.ToString("f0", System.Globalization.CultureInfo.InvariantCulture) + "eval";
            rated.pointText(sum > 0f ? "+" + shown : shown, sum > 0f ? Color.White : Color.Red);
        }
        return sum;
    }

    /// <summary>Destroys every direct child of the node, then the node.</summary>
    public static void AllDestroy(Node o)
    {
        foreach (var child in o.Children) child.Destroy();
        o.Destroy();
    }
}
