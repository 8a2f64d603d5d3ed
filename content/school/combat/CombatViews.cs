using static Tolvane.Character.RoleCode;
using RoleCode = Tolvane.Character.RoleCode;

namespace Tolvane.School.Content.Combat;

/// <summary>
/// Fights staged on a tiled yard with the school's own people, shots and effects: zombies struck down and crawling, a
/// police officer firing, a time bomb going off among people, a body in its blood, and an outbreak of thirty zombies.
/// </summary>
public static class CombatViews
{
    private static readonly Vector3 Eye = CombatYard.Eye, Spot = Vector3.Zero;

    public static void AddTo(Catalog catalog)
    {
        catalog.AddView(new View("combat-fight", null, Fight));
        catalog.AddView(new View("combat-blast", null, Blasted));
        catalog.AddView(new View("combat-body", null, Body));
        catalog.AddView(new View("combat-outbreak", null, Outbreak));
    }

    /// <summary>One zombie struck dead by the user, one crawling after an arm shot, and an officer's shot on its way to a third.</summary>
    private static void Fight(HeadlessHost host)
    {
        var main = CombatYard.Begin(Eye, Spot + new Vector3(0f, 0.6f, -1f));
        var user = CombatYard.Person(host, main, 2, Student, new Vector3(-2.2f, 0f, 1.6f));
        var dead = CombatYard.Person(host, main, 3, RoleCode.Zombie, new Vector3(-1.1f, 0f, 0.2f));
        var crawler = CombatYard.Person(host, main, 4, RoleCode.Zombie, new Vector3(0.9f, 0f, 0.6f));
        var target = CombatYard.Person(host, main, 5, ZombieGirl, new Vector3(-2.8f, 0f, -3f));
        var officer = CombatYard.Person(host, main, 6, Police, new Vector3(2.6f, 0f, -4.5f));
        officer.Node.LookAt(target.Node.Position);
        user.Node.LookAt(dead.Node.Position);
        dead.getDamage2(user.no, "Spine", dead.Node.Position + Vector3.UnitY, -Vector3.UnitZ, 13f, 70f);
        host.Step(30);
        crawler.getDamage2(user.no, "RightArm", crawler.Node.Position + Vector3.UnitY * 1.2f, -Vector3.UnitZ, 20f, 20f);
        officer.NPCfire(target.no);
        host.StepSeconds(0.9f);
        CombatYard.FaceTags();
    }

    /// <summary>A time bomb going off among three people, caught as the fireball swells and they are thrown.</summary>
    private static void Blasted(HeadlessHost host)
    {
        var main = CombatYard.Begin(Eye + new Vector3(0f, 0.8f, 1.5f), Spot + new Vector3(0f, 0.8f, 0f));
        CombatYard.Person(host, main, 3, Student, new Vector3(-1.2f, 0f, 0.4f));
        CombatYard.Person(host, main, 4, Student, new Vector3(1.3f, 0f, -0.3f));
        CombatYard.Person(host, main, 5, RoleCode.Zombie, new Vector3(0.2f, 0f, -1.5f));
        if (Template.Load("TimeBomb")?.Spawn(Spot, Quaternion.Identity) is { } made)
        {
            made.Name = "TimeBomb";
            var bomb = made.GetOrAdd<TimeBomb>();
            host.Step();
            bomb.main = main;
            bomb.Explore();
        }
        host.StepSeconds(0.35f);
        CombatYard.FaceTags();
    }

    /// <summary>A student fallen as a ragdoll with its two pools of blood, seen from above.</summary>
    private static void Body(HeadlessHost host)
    {
        var main = CombatYard.Begin(Spot + new Vector3(1.8f, 2.6f, 2.4f), Spot + new Vector3(0f, 0.1f, -0.5f));
        var user = CombatYard.Person(host, main, 2, Student, new Vector3(2.5f, 0f, 3f));
        var victim = CombatYard.Person(host, main, 3, Student, Spot);
        victim.getDamage2(user.no, "Head", victim.Node.Position + Vector3.UnitY * 1.4f, -Vector3.UnitZ, 20f, 100f);
        host.StepSeconds(5.5f);
        CombatYard.FaceTags();
    }

    /// <summary>Thirty zombies loose in the yard, some already struck down.</summary>
    private static void Outbreak(HeadlessHost host)
    {
        var main = CombatYard.Begin(new Vector3(0f, 6f, 14f), new Vector3(0f, 0f, -2f));
        var rng = Rng.Game;
        for (var i = 0; i < 30; i++)
        {
            var at = new Vector3(rng.Float(-7f, 7f), 0f, rng.Float(-9f, 5f));
            var zombie = CombatYard.Person(host, main, 3 + i, i % 4 == 3 ? ZombieGirl : RoleCode.Zombie, at);
            zombie.Node.Rotation = Quaternion.Euler(0f, rng.Float(0f, 360f), 0f);
            if (i % 5 == 0) zombie.getDamage2(2, "Spine", at + Vector3.UnitY, zombie.Node.Forward, 13f, 200f);
        }
        host.StepSeconds(2.5f);
        CombatYard.FaceTags();
    }
}
