using Tolvane.Engine.Physics3D;
using Tolvane.Engine.Rendering;
using Tolvane.School.Content;
using Tolvane.School.Content.Combat;
using static Tolvane.Character.RoleCode;

namespace Tolvane.School.Tests.World;

/// <summary>Fights with the school's own people, shots and bombs, as the views stage them: the parts fit together.</summary>
public sealed class RealBodyTests
{
    private static HeadlessHost Yard(out Main main)
    {
        var host = new HeadlessHost(SchoolGame.CreateCatalog());
        main = CombatYard.Begin(CombatYard.Eye, Vector3.Zero);
        return host;
    }

    /// <summary>A pistol bullet that flies into a walking zombie takes 26 hp and leaves it crawling.</summary>
    [Fact]
    public void APistolShotLeavesAZombieCrawling()
    {
        using var host = Yard(out var main);
        var user = CombatYard.Person(host, main, 2, Student, new Vector3(0f, 0f, 6f));
        var zombie = CombatYard.Person(host, main, 3, Zombie, Vector3.Zero);
        host.Step(2);
        var shot = Template.Load("Bullet")!.Spawn(new Vector3(0.1f, 1.2f, 2f), Quaternion.Facing(-Vector3.UnitZ));
        shot.Name = "Bullet";
        var flight = shot.GetOrAdd<bullet>();
        (flight.fw, flight.owner, flight.damage) = (-Vector3.UnitZ, user.no, 20f);

        host.StepSeconds(0.4f);

        Assert.Equal(zombie.hpMax - 26f, zombie.hp, 3);
        Assert.True(zombie.isCrouch);
        Assert.True(zombie.anim!.GetBool("ZomCrawl"));
        Assert.False(shot.Exists());
    }

    /// <summary>A struck-down student turns into its ragdoll and two pools of blood spread under it.</summary>
    [Fact]
    public void AStruckDownStudentFallsAsARagdollInItsBlood()
    {
        using var host = Yard(out var main);
        var user = CombatYard.Person(host, main, 2, Student, new Vector3(1f, 0f, 3f));
        var victim = CombatYard.Person(host, main, 3, Student, Vector3.Zero);

        victim.getDamage2(user.no, "Spine", Vector3.UnitY, -Vector3.UnitZ, 13f, 100f);
        host.StepSeconds(5.5f);

        Assert.True(victim.isDead);
        Assert.EndsWith("_rag", victim.bodyModel!.Name);
        var pools = Scene.Roots.Where(root => root.Name.StartsWith(Character.BloodPoolTemplate)).ToList();
        Assert.Equal(2, pools.Count);
        // Set down at the lying hips, each pool lies flat on the floor, not on edge nor through the body.
        Assert.All(pools, pool => Assert.InRange(pool.Require<MeshRenderer>().Bounds.Max.Y, 0.005f, 0.06f));
        Assert.All(pools, pool => Assert.InRange(pool.Require<MeshRenderer>().Bounds.Min.Y, 0f, 0.06f));
    }

    /// <summary>A bitten student falls as its ragdoll, is eaten, and rises in its animated body as a zombie.</summary>
    [Fact]
    public void ABittenStudentRisesInItsOwnBody()
    {
        using var host = Yard(out var main);
        CombatYard.Person(host, main, 2, Student, new Vector3(4f, 0f, 3f));
        var student = CombatYard.Person(host, main, 3, Student, Vector3.Zero);
        var zombie = CombatYard.Person(host, main, 4, Zombie, new Vector3(0.8f, 0f, 0f));

        zombie.Run(zombie.ZombieAttack(student.no));
        host.StepSeconds(0.3f);
        Assert.InRange(Flat(zombie.Node.Position - student.Node.Position).Length(), 0.3f, 0.5f);
        host.StepSeconds(3.7f);
        Assert.True(student.isDead);
        Assert.EndsWith("_rag", student.bodyModel!.Name);
        host.StepSeconds(1f);

        // The meal is eaten kneeling beside the lying torso, never on top of the body.
        var hips = Flat(Main.FindDeep(student.Node, "Hips")!.Position);
        var head = Flat(Main.FindDeep(student.Node, "Head")!.Position);
        var along = (head - hips).Normalized;
        var offset = Flat(zombie.Node.Position) - hips;
        var beside = (offset - along * Vector3.Dot(offset, along)).Length();
        Assert.True(beside >= 0.35f, $"the zombie kneels {beside:0.00} m off the body's line");
        Assert.True(zombie.anim!.GetBool("ZomEat"));
        host.StepSeconds(3f);

        Assert.Equal((TurnedHuman, false, false), (student.type, student.isDead, student.freeze));
        Assert.EndsWith("_noRag", student.bodyModel!.Name);
        Assert.True(student.anim!.GetBool("Zombie"));
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);

    /// <summary>The bitten user rises as a zombie in its own body and stays standing on the yard.</summary>
    [Fact]
    public void TheBittenUserRisesAndStaysOnTheGround()
    {
        using var host = Yard(out var main);
        var user = CombatYard.Person(host, main, 2, Student, Vector3.Zero);
        var zombie = CombatYard.Person(host, main, 4, Zombie, new Vector3(0.8f, 0f, 0f));

        zombie.Run(zombie.ZombieAttack(user.no));
        host.StepSeconds(8f);
        Assert.True(user.type >= Zombie, "type " + user.type);
        host.StepSeconds(3f);

        Assert.False(user.isDead);
        Assert.InRange(user.Node.Position.Y, -0.3f, 0.5f);
    }

    /// <summary>The school's time bomb, dropped within 2 m of the user, blasts after 6 s and ends the game; one farther off spares a classmate.</summary>
    [Fact]
    public void ADroppedTimeBombEndsTheGameWithin2Metres()
    {
        using var host = Yard(out var main);
        var user = CombatYard.Person(host, main, 2, Student, new Vector3(1.5f, 0f, 0f));
        var classmate = CombatYard.Person(host, main, 3, Student, new Vector3(-2.5f, 0f, 0f));
        var bomb = Template.Load("TimeBomb")!.Spawn(Vector3.Zero, Quaternion.Identity);
        bomb.Name = "TimeBomb";
        var fuse = bomb.GetOrAdd<TimeBomb>();
        host.Step();
        fuse.trigger = true;

        host.StepSeconds(6.2f);

        Assert.True(user.isDead);
        Assert.True(Main.isGameOver);
        Assert.False(classmate.isDead);
    }
}
