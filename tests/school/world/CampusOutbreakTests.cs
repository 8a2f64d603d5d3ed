using Tolvane.School.Content;
using static Tolvane.Character.RoleCode;

namespace Tolvane.School.Tests.World;

/// <summary>An outbreak on the real campus, with every brain, routine and shot of the game at work.</summary>
public sealed class CampusOutbreakTests
{
    /// <summary>The longest a living person may stay frozen or waiting: a meal, a cure or a kiss ends well within it.</summary>
    private const float LongestHold = 20f;

    /// <summary>
    /// Past the title, thirty zombies, numbered past the roster of the school day, are set down beside the people standing
    /// about the campus and left to it for a minute and a half: the game logs no error (the host would throw), people are
    /// bitten, and no living person stays frozen or waiting for longer than any act takes.
    /// </summary>
    [Fact]
    public void ThirtyZombiesAmongThePeopleRunTheirCourseWithNobodyLeftFrozen()
    {
        Character.RestoreStateRoutines();
        using var host = new HeadlessHost(SchoolGame.CreateCatalog(), "Tolvane");
        host.StepUntil(() => Scene.Find(Main.NodePath)?.Get<Main>() is { loadComplete: true }, withinSeconds: 30f);
        var main = Scene.Require(Main.NodePath).Require<Main>();
        Main.isTopMenu = false;
        host.StepSeconds(20f);
        var people = Main.chcc.Where(person => person is { isDead: false, isExit: false, isGoal: true, sleep: false, type: < TownPerson }).ToList();
        var first = Main.chcc.Count;
        for (var i = 0; i < 30; i++) main.spawnZombies(1, people[i % people.Count]!.Node.Position);
        var zombies = Main.chcc.Skip(first).ToList();
        Assert.Equal(30, zombies.Count(zombie => zombie is { type: Zombie }));
        Assert.True(zombies[^1]!.no > 69, "The last zombie is #" + zombies[^1]!.no);

        var heldSince = new Dictionary<int, float>();
        var longest = (No: -1, Seconds: 0f, State: "");
        for (var second = 0; second < 90; second++)
        {
            host.StepSeconds(1f);
            foreach (var person in Main.chcc)
            {
                if (person is null) continue;
                if (person.isDead || person.isExit || !(person.freeze || person.wait))
                {
                    heldSince.Remove(person.no);
                    continue;
                }
                var held = heldSince[person.no] = heldSince.GetValueOrDefault(person.no) + 1f;
                if (held > longest.Seconds) longest = (person.no, held, Character.st.Name(person.state));
            }
        }

        Assert.True(longest.Seconds <= LongestHold, "#" + longest.No + " was held " + longest.Seconds + " s in " + longest.State);
        Assert.Contains(Main.chcc, person => person is { type: TurnedHuman or TurnedPolice or TurnedCafeMaid });
    }
    /// <summary>
    /// A zombie let loose beside the user on the campus bites it: the user falls and lies still, frozen, through the whole
    /// meal, never getting up in anger as a body dropped by the user does, and rises as a zombie when the meal is over.
    /// </summary>
    [Fact]
    public void TheBittenUserLiesStillThroughTheMealAndRisesAZombie()
    {
        Character.RestoreStateRoutines();
        using var host = new HeadlessHost(SchoolGame.CreateCatalog(), "Tolvane");
        host.StepUntil(() => Scene.Find(Main.NodePath)?.Get<Main>() is { loadComplete: true }, withinSeconds: 30f);
        var main = Scene.Require(Main.NodePath).Require<Main>();
        main.onButtonClick(Main.buttonGroup.TopMenu, 1);
        host.Step(5);
        var user = Main.chcc[main.playerNo]!;
        main.warp(user, Scene.Require("/WayPoint/way").Position);
        host.Step(30);
        main.spawnZombies(1, user.Node.Position + user.Node.Forward * 1.5f);
        var zombie = Main.chcc[^1]!;
        zombie.Node.Position = user.Node.Position + user.Node.Forward;
        host.Step();
        zombie.Run(zombie.ZombieAttack(user.no));
        host.Step();
        Assert.True(user.freeze, "the bite did not begin");
        var bitten = Time.Now;

        var lines = new List<string>();
        var upAt = -1f;
        while (user.type < TurnedHuman && Time.Now - bitten < 12f)
        {
            host.Step();
            if (FightStage.Balloon(user) is { Length: > 0 } line && !lines.Contains(line)) lines.Add(line);
            if (!user.freeze && upAt < 0f) upAt = Time.Now - bitten;
        }

        var risen = Time.Now - bitten;
        Assert.DoesNotContain(Character.Say(Character.Unforgivable), lines);
        Assert.Equal(TurnedHuman, user.type);
        Assert.True(upAt < 0f || upAt >= risen - 0.05f, $"the user was free {upAt:0.00} s into the bite, before it rose at {risen:0.00} s");
        Assert.InRange(risen, 2f + 5f + 0.5f, 2f + 5f + 0.5f + 2f);
        Assert.False(user.isDead || user.freeze || Main.isGameOver);
        host.StepSeconds(2f);
        Assert.True(user.playerHead!.Position.Y - user.Node.Position.Y > 1f, $"the risen user lies: head {user.playerHead.Position}, root {user.Node.Position} turned {user.Node.Rotation.Angles}, up {user.Node.Up}");
    }
}
