using Tolvane.Engine.Rendering;
using static Tolvane.Character.RoleCode;
using RoleCode = Tolvane.Character.RoleCode;

namespace Tolvane.School.Content.Combat;

/// <summary>
/// Fights staged on the real campus, inside the main gate: zombies struck down and crawling, a police officer firing, a
/// time bomb going off among people, a body in its blood, and an outbreak of thirty zombies in the yard.
/// </summary>
public static class CombatViews
{
    private const string SceneName = "Tolvane";

    /// <summary>The open ground just inside the gate where the fights are staged, and where the camera stands.</summary>
    private static readonly Vector3 Spot = new(-33f, 0f, 21f), Eye = new(-33f, 1.7f, 25.3f);

    public static void AddTo(Catalog catalog)
    {
        catalog.AddView(new View("combat-fight", SceneName, Fight));
        catalog.AddView(new View("combat-blast", SceneName, Blasted));
        catalog.AddView(new View("combat-body", SceneName, Body));
        catalog.AddView(new View("combat-outbreak", SceneName, Outbreak));
    }

    /// <summary>One zombie struck dead, one crawling after an arm shot, and an officer firing at a third.</summary>
    private static void Fight(HeadlessHost host)
    {
        var (main, user) = Begin(host);
        var dead = Zombie(main, Spot + new Vector3(-1.2f, 0f, 0f));
        var crawler = Zombie(main, Spot + new Vector3(1f, 0f, 0.8f));
        var target = Zombie(main, Spot + new Vector3(3.5f, 0f, -3f));
        var officer = Person(main, Police, Spot + new Vector3(-2.5f, 0f, -6f));
        host.Step(2);
        Ready(dead, crawler, target, officer);
        officer.Node.LookAt(target.Node.Position);
        dead.getDamage2(user.no, "Spine", dead.Node.Position + Vector3.UnitY, Vector3.Normalize(dead.Node.Position - user.Node.Position), 13f, 70f);
        host.Step(20);
        crawler.getDamage2(user.no, "RightArm", crawler.Node.Position + Vector3.UnitY * 1.2f, -Vector3.UnitZ, 20f, 20f);
        officer.NPCfire(target.no);
        host.StepSeconds(0.9f);
        Look(host, Eye, Spot + new Vector3(0f, 0.6f, -1f));
    }

    /// <summary>A time bomb going off among three people, caught as the fireball swells.</summary>
    private static void Blasted(HeadlessHost host)
    {
        var (main, _) = Begin(host);
        var people = new[]
        {
            Person(main, Student, Spot + new Vector3(-1.2f, 0f, 0.4f)),
            Person(main, Student, Spot + new Vector3(1.3f, 0f, -0.3f)),
            Person(main, RoleCode.Zombie, Spot + new Vector3(0.2f, 0f, -1.5f)),
        };
        host.Step(2);
        Ready(people);
        if (Template.Load("TimeBomb")?.Spawn(Spot, Quaternion.Identity) is { } made)
        {
            made.Name = "TimeBomb";
            var bomb = made.GetOrAdd<TimeBomb>();
            host.Step();
            bomb.Explore();
        }
        host.StepSeconds(0.35f);
        Look(host, Eye + new Vector3(0f, 0.8f, 1.5f), Spot + new Vector3(0f, 0.8f, 0f));
    }

    /// <summary>A student fallen as a ragdoll with its two pools of blood, seen from above.</summary>
    private static void Body(HeadlessHost host)
    {
        var (main, user) = Begin(host);
        var victim = Person(main, Student, Spot);
        host.Step(2);
        Ready(victim);
        victim.getDamage2(user.no, "Head", victim.Node.Position + Vector3.UnitY * 1.4f, -Vector3.UnitZ, 20f, 100f);
        host.StepSeconds(5.5f);
        Look(host, Spot + new Vector3(1.8f, 2.6f, 2.4f), (victim.playerHipmaster?.Position ?? Spot) with { Y = 0.1f });
    }

    /// <summary>Thirty zombies loose in the front yard a few seconds after they rose.</summary>
    private static void Outbreak(HeadlessHost host)
    {
        var (main, _) = Begin(host);
        main.spawnZombies(30, Spot + new Vector3(0f, 0f, -8f));
        host.StepSeconds(4f);
        Look(host, Eye + new Vector3(0f, 2.5f, 4f), Spot + new Vector3(0f, 0f, -8f));
    }

    /// <summary>The school loaded and out of its title screen, with the user standing back at the camera's side.</summary>
    private static (Main main, Character user) Begin(HeadlessHost host)
    {
        var main = Scene.Require(Main.NodePath).Require<Main>();
        host.StepUntil(() => main.loadComplete, withinSeconds: 30f);
        Main.isTopMenu = false;
        var user = Main.chcc[2]!;
        user.Node.Position = Eye with { Y = 0f } + new Vector3(1.5f, 0f, -1f);
        // Floating texts show only near the camera, so it stands at the fight from the start.
        Look(host, Eye, Spot);
        return (main, user);
    }

    private static Character Zombie(Main main, Vector3 at) => Person(main, RoleCode.Zombie, at);

    /// <summary>A new person of a role at a spot, turned toward the camera.</summary>
    private static Character Person(Main main, int role, Vector3 at)
    {
        main.spawn(role);
        var person = Main.chcc[^1]!;
        person.Node.Position = at;
        person.Node.LookAt(Eye with { Y = 0f });
        return person;
    }

    /// <summary>New people ignore hits for a few seconds; these are ready at once.</summary>
    private static void Ready(params Character[] people)
    {
        foreach (var person in people) person.timer3 = -1f;
    }

    private static void Look(HeadlessHost host, Vector3 eye, Vector3 target)
    {
        Lighting.Current = new Lighting { Shadows = false, Outlines = false, HazeStart = 60f, HazeEnd = 520f, SunDirection = new Vector3(-0.4f, -0.75f, 0.5f) };
        var camera = Camera.Main?.Node ?? Scene.Add(new Node("View camera") { Tag = Camera.MainTag }).With(new Camera { FieldOfView = 60f, Far = 1200f });
        camera.LocalPosition = eye;
        camera.LookAt(target);
        host.Step(2);
    }
}
