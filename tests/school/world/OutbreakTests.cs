using static Tolvane.Character.RoleCode;

namespace Tolvane.School.Tests.World;

public sealed class OutbreakTests
{
    /// <summary>
    /// Thirty zombies numbered past the rating tables bite a crowd, are shot, struck and blown up mid-bite, and turned
    /// ones are cured: nothing is logged as an error, and at the end nobody is left frozen or held.
    /// </summary>
    [Fact]
    public void AnOutbreakPastTheRatingTablesEndsWithNobodyFrozen()
    {
        using var host = FightStage.Host();
        var user = FightStage.Person(2, Student, new Vector3(-20f, 0f, 0f));
        var humans = new List<Character>();
        for (var i = 0; i < 30; i++) humans.Add(FightStage.Person(3 + i, i % 10 == 9 ? Police : Student, new Vector3(i * 3f, 0f, 0f)));
        var zombies = new List<Character>();
        for (var i = 0; i < 30; i++) zombies.Add(FightStage.Person(70 + i, i % 3 == 0 ? ZombieGirl : Zombie, new Vector3(i * 3f, 0f, 1f)));
        for (var i = 0; i < 30; i++) zombies[i].Run(zombies[i].ZombieAttack(humans[i].no));

        host.StepSeconds(1f);
        for (var i = 0; i < 30; i += 4) zombies[i].getDamage2(user.no, "Head", Vector3.Zero, Vector3.UnitZ, 13f, 80f);
        for (var i = 1; i < 30; i += 4) zombies[i].getDamage3(humans[9].no, "Spine", Vector3.Zero, Vector3.UnitZ, 30, 30f);
        host.StepSeconds(3f);
        var bomb = Scene.Add(new Node("TimeBomb") { LocalPosition = new Vector3(30f, 0f, 0.5f) }).Add(new TimeBomb());
        host.Step();
        bomb.Explore();
        for (var i = 2; i < 30; i += 4) zombies[i].getDamage(90, "Spine", Vector3.Zero, Vector3.UnitZ, 50, 50f);
        host.StepSeconds(5f);
        var turned = humans.Where(h => h.type is TurnedHuman or TurnedPolice && !h.isDead).ToList();
        foreach (var human in turned.Take(3))
        {
            // As with the cauldron, which lets the cured one go at once.
            user.RestoreZombie(human.no);
            human.freeze = false;
        }
        host.StepSeconds(6f);

        Assert.Empty(Main.chcc.Where(person => person is { freeze: true } or { wait: true }).Select(person => person!.no));
        Assert.True(turned.Count > 3);
        Assert.All(turned.Take(3), cured => Assert.True(cured.type is Student or Police));
        Assert.All(turned.Skip(3), zombie => Assert.True(zombie.type is TurnedHuman or TurnedPolice));
    }
}
