/*
 * Drives an incinerator through its command field sw and watches state, the door positions and
 * what happens to people and bags around its centre. Commands take effect as the host steps, so
 * each test writes sw, lets simulated time pass and then asserts. School builds the scene and must
 * run before Stand, which takes people from the loaded roster.
 */
using Tolvane.School.Tests.People;

namespace Tolvane.School.Tests.World;

public sealed class IncineratorTests
{
    private static readonly Vector3 Spot = new(60f, 0f, 60f);

    /// <summary>The loaded small school with an incinerator at <see cref="Spot"/>: two doors and its centre at floor level.</summary>
    private static (HeadlessHost Host, incinerator Burner) School()
    {
        var host = Rigs.LoadedSchool();
        var node = Scene.Add(new Node("incinerator") { LocalPosition = Spot });
        var burner = node.Add(new incinerator
        {
            doorL = node.AddChild("doorL", new Vector3(0f, 0f, 0.7f)),
            doorR = node.AddChild("doorR", new Vector3(0f, 0f, -0.7f)),
            central = node.AddChild("central", new Vector3(0f, 0.1f, 0f)),
        });
        host.Step();
        return (host, burner);
    }

    /// <summary>
    /// Stops the person's routines before moving it, so that they don't walk it away from the
    /// tested distance.
    /// </summary>
    private static Character Stand(int no, Vector3 offset)
    {
        var person = Main.chcc[no]!;
        person.StopRoutines();
        person.Node.Position = Spot + offset;
        return person;
    }

    [Fact]
    public void TheDoorsSlideOpenAndShutAndAnOpenCommandWaitsWhileItIsOpen()
    {
        var (host, burner) = School();
        using var _ = host;
        burner.sw = incinerator.Open;
        host.StepUntil(() => burner.state == incinerator.Opened, 6f);
        // Each door slides 0.7 outward, from 0.7 to 1.4 and from -0.7 to -1.4, and the finished
        // command is reset to 0.
        Assert.Equal((new Vector3(0f, 0f, 1.4f), new Vector3(0f, 0f, -1.4f), 0), (burner.doorL!.LocalPosition, burner.doorR!.LocalPosition, burner.sw));

        burner.sw = incinerator.Open;
        host.StepSeconds(1f);
        // A second open command is neither carried out nor dropped: it stays in sw until the close
        // command overwrites it.
        Assert.Equal((incinerator.Opened, incinerator.Open), (burner.state, burner.sw));

        burner.sw = incinerator.Close;
        host.StepUntil(() => burner.state == incinerator.Closed, 6f);
        Assert.Equal(new Vector3(0f, 0f, 0.7f), burner.doorL.LocalPosition);
    }

    [Fact]
    public void ABurnTakesTheLivingAtTheCentreAndBagsThereButSparesOneNinetyCentimetresOff()
    {
        var (host, burner) = School();
        using var _ = host;
        var victim = Stand(9, new Vector3(0.3f, 0f, 0f));
        // With the centre 0.1 up, the victim is about 0.32 away and this person about 0.91, so the
        // deadly reach ends between them.
        var spared = Stand(10, new Vector3(0f, 0f, 0.9f));
        var owner = Main.chcc[11]!;
        var bag = owner.myBag = Scene.Add(new Node("bag") { LocalPosition = Spot + new Vector3(-0.5f, 0.2f, 0f) });

        burner.sw = incinerator.Burn;
        host.StepSeconds(1.2f);
        Assert.Equal(incinerator.Burning, burner.state);
        host.StepSeconds(1.2f);

        Assert.True(victim.isDead);
        Assert.False(spared.isDead);
        Assert.False(bag.Exists());
        Assert.Null(owner.myBag);
        Assert.StartsWith(Main.English ? "燃烧中" : "焼却中:残り", Main.chcc[2]!.gameMessage!.Text);
    }

    [Fact]
    public void AtTheEndOfABurnBodiesInsideAreGoneAndOnesFartherOffStay()
    {
        var (host, burner) = School();
        using var _ = host;
        var inside = Stand(12, new Vector3(1.6f, 0f, 0f));
        // The two bodies lie about 1.6 and 1.9 from the centre, which brackets the removal reach;
        // it is wider than the one that kills.
        var outside = Stand(13, new Vector3(1.9f, 0f, 0f));
        inside.isDead = outside.isDead = true;

        burner.sw = incinerator.Burn;
        host.StepSeconds(incinerator.BurnTime - 1f);
        Assert.False(inside.isExit);
        // Goes from 1 s before the end of the burn to 0.5 s past it, so removal is pinned to the
        // end.
        host.StepSeconds(1.5f);

        Assert.Equal((true, false), (inside.isExit, outside.isExit));
        Assert.Equal((incinerator.Closed, incinerator.None), (burner.state, burner.sw));
    }
}
