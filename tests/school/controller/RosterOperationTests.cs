/*
 * Checks two things the school controller does to a loaded roster: raising a horde of zombies
 * round a spot, and letting the school change its opinion of one person. Each test loads the whole
 * roster into a fresh headless school and calls one controller method. It then reads the outcome
 * from the static lists of people, where a person's number is the index.
 */
namespace Tolvane.School.Tests.Controller;

public sealed class RosterOperationTests
{
    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 0)]
    public void AHordeRisesRoundItsSpotUnlessZombiesAreOff(bool noZombie, int risen)
    {
        using var host = new HeadlessHost(SchoolStage.Catalog(), SchoolStage.SceneName);
        host.LoadRoster();
        var main = SchoolStage.Main;
        main.noZombie = noZombie;
        main.preHour = (int)main.datetime / 3600; // no hourly wave among the horde
        var spot = new Vector3(20f, 0f, 20f);

        main.spawnZombies(3, spot);
        host.Step();

        // The default load fills numbers 0 to 62, so whatever follows them is the horde.
        var horde = Main.chcc.Skip(63).ToList();
        Assert.Equal(risen, horde.Count);
        Assert.Equal(63 + risen, main.chIndex);
        Assert.All(horde, zombie =>
        {
            var offset = Main.ch[zombie!.no]!.Position - spot;
            Assert.True(MathF.Abs(offset.X) <= 2f && MathF.Abs(offset.Z) <= 2f && offset.Y == 0f, $"{offset}");
            Assert.Equal((Character.RoleCode.Zombie, 0f, 22), (zombie.type, zombie.urine, zombie.state));
            Assert.True(zombie.money is >= 250 and < 600 && zombie.hp == zombie.hpMax && zombie.hp >= 50f);
            Assert.Equal("zombieMan_noRag", zombie.bodyModel!.Name);
        });
    }

    /// <summary>
    /// Numbers 0 to 56 do the rating, but not the dead and not the person rated. For 10 that is 57
    /// - 1 (dead 20) - 1 (10 itself) = 55; 59 is no rater, so 56 remain. Nobody has number 70, so
    /// the sum is 0.
    /// </summary>
    [Theory]
    [InlineData(10, 5f, 55 * 5f)]
    [InlineData(59, -2f, 56 * -2f)]
    [InlineData(70, 5f, 0f)]
    public void TheSchoolRatesSomeoneTogether(int no, float change, float sum)
    {
        using var host = new HeadlessHost(SchoolStage.Catalog(), SchoolStage.SceneName);
        host.LoadRoster();
        host.Step();
        Main.chcc[20]!.isDead = true;
        var main = SchoolStage.Main;

        Assert.Equal(sum, main.setAllReputation(no, change));
        if (no >= 70) return;
        Assert.Equal(change, Main.chcc[0]!.reputation![no]);
        Assert.Equal(change, Main.chcc[56]!.reputation![no]);
        Assert.Equal(0f, Main.chcc[no]!.reputation![no]);
        Assert.Equal(0f, Main.chcc[20]!.reputation![no]);
        Assert.Equal(0f, Main.chcc[57]!.reputation![no]);
        Assert.Equal(0f, Main.chcc[61]!.reputation![no]);
    }
}
