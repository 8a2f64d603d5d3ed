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
}
