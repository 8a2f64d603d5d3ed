/*
 * Checks what start-up leaves on the people of the school, run in a headless host. Main.ch holds
 * the scene nodes and Main.chcc the characters, and one number indexes both. Most tests go through
 * Loaded, which pauses, loads the roster and steps once; a person spawned later is started by the
 * next Step. Tests that must set fields before start-up, or let the user's brain run, build the
 * host themselves and step it once.
 */
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Text;
using Tolvane.Engine.Ui;

namespace Tolvane.School.Tests.People;

public sealed class CharacterStartupTests
{
    /// <summary>A loaded school, paused so that the brains keep the values start-up left.</summary>
    private static HeadlessHost Loaded()
    {
        var host = new HeadlessHost(SchoolStage.Catalog(), SchoolStage.SceneName);
        // Must be set before Step, since that step would otherwise also let the brains run and
        // change the states and timers the tests read.
        Main.pause = true;
        host.LoadRoster();
        host.Step();
        return host;
    }

    /// <summary>
    /// Of the numbers tried, 59 is the one left in a state other than 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(48, 0)]
    [InlineData(55, 0)]
    [InlineData(57, 0)]
    [InlineData(58, 0)]
    [InlineData(59, 35)]
    [InlineData(61, 0)]
    public void CrowdPoliceAndMaidsAreSentOffAndTheSchoolIsWokenIntoFreeTimeByItsFirstBinding(int no, int state)
    {
        using var host = Loaded();
        Assert.Equal(state, Main.chcc[no]!.state);
    }

    [Theory]
    [InlineData(Character.RoleCode.Zombie, 22)]
    [InlineData(Character.RoleCode.ZombieGirl, 36)]
    public void ZombiesRoamFromTheStart(int role, int state)
    {
        using var host = Loaded();
        SchoolStage.Main.spawn(role);
        // A spawned person is appended, so the last slot of both Main.chcc and Main.ch is the
        // zombie. Its animator and state are there to check after the Step that follows.
        var zombie = Main.chcc[^1]!;
        host.Step();

        Assert.Equal((state, true), (zombie.state, zombie.anim!.GetBool("Zombie")));
        Assert.Same(zombie.bodyModel!.Get<Engine.Animation.Animator>(), zombie.anim);
        // Zombies get no rating table, while the people of the loaded roster get one of 70
        // entries.
        Assert.Null(zombie.reputation);
        Assert.Equal(Vector3.Zero, Main.ch[^1]!.Position);
    }

    [Fact]
    public void EveryoneStartsWithFreshTimersAndNoOneInMind()
    {
        using var host = Loaded();
        var main = SchoolStage.Main;
        foreach (var person in Main.chcc)
        {
            Assert.Same(main, person!.main);
            Assert.Equal((-1, -1, -1, -1, -1, -1), (person.goalNo, person.talkingNo, person.murderNo, person.deadNo, person.reportNo, person.isDrag));
            if (person.type < Character.RoleCode.TownPerson) Assert.True(person.isGoal, $"{person.no} is on its way"); // the rest set out at once
            Assert.Equal(5f, person.timer3);
            Assert.InRange(person.timerFast, 0f, 0.4f);
            // Numbers 0 to 3 wait for nothing. The others draw a whole number from 10 to 29: 17
            // passes, while 17.5 fails the Floor comparison and 30 the upper bound.
            if (person.no < 4) Assert.Equal(0f, person.timer2);
            else Assert.True(person.timer2 is >= 10f and < 30f && person.timer2 == MathF.Floor(person.timer2), $"{person.timer2}");
            Assert.Equal(70, person.reputation!.Length);
            Assert.Equal(80, person.stateStack.Length);
            Assert.NotNull(person.path);
            Assert.Same(Main.ch[person.no]!.Get<Engine.Wayfinding.NavAgent>(), person.agent);
        }
        // The range check above would also pass if everyone had the same wait, so more than five
        // different values are asked for.
        Assert.True(Main.chcc.Select(person => person!.timer2).Distinct().Count() > 5, "waits are drawn");
    }

    [Fact]
    public void ALongerRatingTableIsKept()
    {
        using var host = new HeadlessHost(SchoolStage.Catalog(), SchoolStage.SceneName);
        // 75 entries exceed the 70 that start-up needs, so this same array must survive, whereas
        // the table of 10 below is replaced by one of 70. Both are assigned before the first Step,
        // because start-up reads them there.
        var keep = new float[75];
        keep[74] = 9f;
        Main.chcc[1]!.reputation = keep;
        Main.chcc[0]!.reputation = new float[10];
        host.Step();
        Assert.Same(keep, Main.chcc[1]!.reputation);
        Assert.Equal(70, Main.chcc[0]!.reputation!.Length);
    }

    [Fact]
    public void SomeoneLoadedDeadLiesStill()
    {
        using var host = Loaded();
        SchoolStage.Main.spawn(Character.RoleCode.TownPerson);
        var body = Main.chcc[^1]!;
        // Set between spawn and Step, so that start-up already finds the person dead and leaves
        // both animator and agent off, with the state still 0.
        body.isDead = true;
        host.Step();

        Assert.False(body.anim!.Enabled);
        Assert.False(body.agent!.Enabled);
        Assert.Equal(0, body.state);
    }

    [Fact]
    public void TheUserBindsBodyBalloonAndDisplay()
    {
        // Main is not paused here, so the step also runs the user's brain, which places the
        // balloon checked further down.
        using var host = new HeadlessHost(SchoolStage.Catalog(), SchoolStage.SceneName);
        host.Step();
        var user = Main.chcc[2]!;
        var root = Main.ch[2]!;

        Assert.Equal(("Head", "Spine", "Hips", "RightHand", "LeftHand"),
            (user.playerHead!.Name, user.playerTorso!.Name, user.playerHipmaster!.Name, user.playerRightHand!.Name, user.playerLeftHand!.Name));
        Assert.Same(root.Require("girl_body").Get<SkinnedMeshRenderer>(), user.skinRender);
        Assert.Same(root.Get<Engine.Animation.Animator>(), user.anim);
        Assert.False(user.ob1!.Shown || user.ob2!.Shown);
        Assert.Equal(0.01f, user.LR!.Width);

        Assert.Equal("", user.fukidasi!.Text);
        Assert.False(user.Fukidasi!.Shown);
        Assert.True(user.Baloon!.Shown);
        // The balloon node itself is shown, so the marks inside it must be switched off one by one
        // through their renderers.
        Assert.All((SpriteRenderer?[])[user.FukidasiImage, user.SmileImage, user.NamidaImage, user.WarnImage], mark => Assert.False(mark!.Enabled));
        // on the title screen the user's brain keeps the balloon over the standing head
        Assert.True(Vector3.Distance(root.Position + Vector3.Up * (root.WorldScale.Y + 0.7f) + root.Forward * 0.2f, user.Baloon.Position) < 1e-4f);
        Assert.Same(root.Require("characterUI/StatusTextOutline").Get<WorldText>(), user.StatusTextOutline);

        Assert.All((Label?[])[user.Text, user.ActionText, user.ActionText1, user.ActionText2, user.ActionStatic, user.gameMessage],
            line => Assert.Equal("", line!.Text));
        Assert.Equal("before", user.StatusText2!.Text);
        Assert.False(user.crosshair!.Enabled || user.crosshair2!.Enabled || user.PanelImage!.Enabled);
        Assert.False(Scene.Require("/Canvas").Require("Game").Shown);
        Assert.Equal(10, user.mobiles.Length);

        // Number 1 has its head bone below bodyModel, whereas the user's animator sits on the root
        // node. The line renderer is bound for the user but not for number 1.
        Assert.Same(Main.chcc[1]!.bodyModel!.Require("Hips/Spine/Head"), Main.chcc[1]!.playerHead);
        Assert.Null(Main.chcc[1]!.LR);
    }
}
