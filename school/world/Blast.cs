using Tolvane.Engine.Physics3D;

namespace Tolvane;

/// <summary>
/// What every blast does: a plume of smoke and a scaled burst, the boom, and, for each person within the radius, death
/// thrown backwards by a push that weakens with distance, or an upward throw of a body. The user caught in one loses.
/// </summary>
public static class Blast
{
    /// <summary>Seconds the smoke and the burst stay.</summary>
    public const float EffectSeconds = 6f;

    /// <summary>The push weakens by this much per metre from the blast.</summary>
    public const float FalloffPerMetre = 5f;

    /// <summary>The damage handed to the outright-death entry point, which does not use it.</summary>
    public const float BlastDamage = 150f;

    /// <summary>The small bomb and mine, the big ones, and the rocket.</summary>
    public static readonly BlastSize Small = new(2f, 80f, 4f), Big = new(6f, 80f, 7f), RocketBlast = new(2.5f, 70f, 5f);

    /// <summary>The smoke, the burst and the boom at a point.</summary>
    public static void Show(Vector3 at, BlastSize size, Main? main)
    {
        Template.Load("Smoke")?.Spawn(at, Quaternion.Identity).Destroy(EffectSeconds);
        if (Template.Load(ShotNames.BurstTemplate)?.Spawn(at, Quaternion.Identity) is { } burst)
        {
            burst.LocalScale = new Vector3(size.EffectScale);
            burst.Destroy(EffectSeconds);
        }
        main?.playSound(main.se34);
    }

    /// <summary>Everyone in the roster within the radius, in number order.</summary>
    public static void HitPeople(Vector3 at, BlastSize size, Main? main)
    {
        var roster = Main.chcc;
        for (var i = 0; i < roster.Count && i < Main.ch.Count; i++)
        {
            if (Main.ch[i] is null || roster[i] is not { } person || !person.playerTorso.Exists()) continue;
            var d = Vector3.Distance(person.Node.Position, at);
            if (d > size.Radius) continue;
            var push = size.PushBase - FalloffPerMetre * d;
            var torso = person.playerTorso;
            if (person.isDead)
            {
                torso.Get<Rigidbody>()?.AddForce(Vector3.UnitY * push, ForceMode.Impulse);
                continue;
            }
            person.getDamage(person.playerNo, torso.Name, person.Node.Position, -person.Node.Forward, (int)push, BlastDamage);
            if (person.no != person.playerNo) continue;
            person.clearMurderNo(person.playerNo);
            Main.isGameOver = true;
            if ((main ?? person.main) is { } school) school.playBGM(school.se20);
        }
    }
}

/// <summary>A blast's reach in metres, its push at the centre, and the scale of its burst.</summary>
public readonly record struct BlastSize(float Radius, float PushBase, float EffectScale);
