using Tolvane.Engine.Audio;
using Tolvane.Engine.Physics3D;
using Tolvane.Engine.Rendering;
using static Tolvane.Character.RoleCode;

namespace Tolvane.School.Tests.World;

public sealed class ExplosiveTests
{
    private const int User = 2;

    /// <summary>A dropped time bomb blasts 6 s later and kills everyone within its radius, 2 m or 6 m for the big one.</summary>
    [Theory]
    [InlineData("TimeBomb", 1f, true)]
    [InlineData("TimeBomb", 2f, true)]
    [InlineData("TimeBomb", 2.01f, false)]
    [InlineData("BigTimeBomb", 6f, true)]
    [InlineData("BigTimeBomb", 6.1f, false)]
    public void ATimeBombKillsWithinItsRadius(string item, float distance, bool dies)
    {
        using var host = FightStage.Host();
        var person = FightStage.Person(4, Student, new Vector3(distance, 0f, 0f));
        var bomb = Bomb(item);
        host.Step();
        bomb.trigger = true;

        host.StepSeconds(5.9f);
        Assert.False(person.isDead);
        host.StepSeconds(0.2f);

        Assert.Equal(dies, person.isDead);
        Assert.Equal(1, FightStage.Count("Smoke"));
        Assert.False(bomb.trigger);
    }

    /// <summary>The push falls off by 5 per metre (75 at 1 m, 70 at 2 m, 50 at 6 m of a big one), and bodies fall backwards.</summary>
    [Theory]
    [InlineData("TimeBomb", 1f, 2f, 75f / 70f)]
    [InlineData("BigTimeBomb", 1f, 6f, 75f / 50f)]
    public void TheBlastsPushFallsOffWithDistance(string item, float near, float far, float ratio)
    {
        using var host = FightStage.Host();
        var nearer = FightStage.Person(4, Student, new Vector3(0f, 0f, near));
        var farther = FightStage.Person(5, Student, new Vector3(0f, 0f, -far));
        var bomb = Bomb(item);
        host.Step();

        bomb.Explore();
        host.StepSeconds(0.2f);

        var (a, b) = (Torso(nearer).Velocity, Torso(farther).Velocity);
        Assert.True(a.Z < 0f && b.Z < 0f);
        Assert.Equal(ratio, a.Z / b.Z, 2);
    }

    private static Rigidbody Torso(Character person) => person.playerTorso!.Get<Rigidbody>()!;

    /// <summary>A body in a blast is thrown up; a living user dies and the game ends, and within its grace it lives but the game ends all the same.</summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheUserCaughtInABlastLoses(bool inGrace, bool dies)
    {
        using var host = FightStage.Host();
        var user = FightStage.Person(User, Student, new Vector3(1f, 0f, 0f));
        if (inGrace) user.timer3 = 0.2f;
        var body = FightStage.Person(4, Student, new Vector3(-1f, 0f, 0f));
        body.isDead = true;
        var bomb = Bomb("TimeBomb");
        var main = FightStage.Main;
        (main.audioSource, main.se20) = (Camera.Main!.Node.Get<AudioSource>(), new AudioClip("game over", new float[800]));
        host.Step();

        bomb.Explore();
        host.Step();

        Assert.Equal(dies, user.isDead);
        Assert.True(Main.isGameOver);
        Assert.Same(main.se20, main.audioSource!.Clip);
        Assert.True(body.playerTorso!.Get<Rigidbody>()!.Velocity.Y > 0f);
    }

    /// <summary>A mine is harmless until dropped and for 2 s after; then it blasts at its first touch, twice if touched twice.</summary>
    [Theory]
    [InlineData(false, 3f, 0)]
    [InlineData(true, 1.5f, 0)]
    [InlineData(true, 2.1f, 2)]
    public void AMineBlastsOnlyWhenArmedAndPastItsSafety(bool armed, float secondsAfterDrop, int blasts)
    {
        using var host = FightStage.Host();
        var mine = Scene.Add(new Node("Mine")).Add(new Mime());
        host.Step();
        mine.trigger = armed;
        host.StepSeconds(secondsAfterDrop);

        mine.Explore();
        mine.Explore();

        Assert.Equal(blasts, FightStage.Count("Smoke"));
    }

    private static TimeBomb Bomb(string item) => Scene.Add(new Node(item)).Add(new TimeBomb());
}
