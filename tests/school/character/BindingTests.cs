/*
 * Exercises how setupNPC and setupNPC2 tie a person to the bones, renderers, labels and agent of
 * its model. The tests load a school, take or rig one person, disturb some of its fields, run the
 * binding and compare the fields with nodes found by path. The wake argument asks for the animator
 * and agent to run, but the person's role and slot have a say as well. Main.chcc is shared static
 * state, indexed by a person's number, so a host must fill it before anyone is looked up.
 */
using Tolvane.Engine.Animation;
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Wayfinding;
using static Tolvane.Character.RoleCode;

namespace Tolvane.School.Tests.People;

public sealed class BindingTests
{
    /// <summary>
    /// Turns a role into the slot number of the first person who has it. It throws when nobody has
    /// the role, and expects no empty slot ahead of the match.
    /// </summary>
    private static int Numbered(int role) => Main.chcc.First(person => person!.type == role)!.no;

    [Fact]
    public void TheStandardRigIsBoundByNameAndTheLessonPropsAndMarksStartHidden()
    {
        using var host = Rigs.LoadedSchool();
        var student = Rigs.Rigged(9);
        student.preTalkText = "おはよう";
        var model = student.bodyModel!;

        student.setupNPC(9, wake: false);

        Assert.Equal(
            [model.Require("Hips/Spine/Head"), model.Require("Hips/Spine"), model.Require("Hips"),
                model.Require("Hips/Spine/RightArm/RightHand"), model.Require("Hips/Spine/LeftArm/LeftHand")],
            [student.playerHead, student.playerTorso, student.playerHipmaster, student.playerRightHand, student.playerLeftHand]);
        Assert.Same(model.Require("girl_body").Get<SkinnedMeshRenderer>(), student.skinRender);
        Assert.Same(model.Get<Animator>(), student.anim);
        Assert.Equal((false, false), (student.ob1!.Shown, student.ob2!.Shown));
        Assert.Same(student.Node.Require("characterUI/StatusText").Get<Engine.Text.WorldText>(), student.StatusText);
        Assert.NotSame(student.StatusText, student.StatusTextOutline);
        Assert.Equal((false, false, true), (student.FukidasiImage!.Enabled, student.Fukidasi!.Shown, student.Baloon!.Shown));
        Assert.Equal("おはよう", student.fukidasi!.Text);
        Assert.False(student.anim!.Enabled || student.agent!.Enabled);
    }

    [Fact]
    public void PoliceTakeTheOtherRigAndItsMuzzleWhateverTheWakeAsks()
    {
        using var host = Rigs.LoadedSchool();
        var officer = Main.chcc[Numbered(Police)]!;
        Rigs.GiveSecondRig(officer.Node);
        // A value to watch: waking puts a student into free time, but an officer must keep this
        // state.
        officer.state = 7;

        officer.setupNPC(officer.no, wake: true);

        Assert.Equal(["Head_M", "Spine1_M", "Root_M", "Wrist_R", "Wrist_L", "gunFire"],
            new[] { officer.playerHead, officer.playerTorso, officer.playerHipmaster, officer.playerRightHand, officer.playerLeftHand, officer.gunfire }
                .Select(bone => bone?.Name));
        Assert.Same(officer.Node.Get<Animator>(), officer.anim);
        Assert.Null(officer.heart);
        Assert.Equal(7, officer.state);
    }

    [Fact]
    public void ASecondBindingOfTheNurseFillsOnlyWhatWasLostAndGivesTheNewHeadItsOwnHairband()
    {
        using var host = Rigs.LoadedSchool();
        var nurse = Rigs.Rigged(Numbered(Nurse));
        nurse.setupNPC(nurse.no, wake: false);
        var firstHead = nurse.playerHead!;
        var balloon = nurse.Baloon;

        nurse.setupNPC(nurse.no, wake: false);
        Assert.Single(firstHead.Children, child => child.Name.StartsWith("Hairband"));

        // Takes away one bone and, a frame later, puts a new one of the same name in its place.
        // The pass that follows must fill in the head and its band and leave the balloon it
        // already had.
        firstHead.Destroy();
        host.Step();
        var newHead = nurse.bodyModel!.Require("Hips/Spine").AddChild("Head");
        nurse.setupNPC(nurse.no, wake: false);

        Assert.Same(newHead, nurse.playerHead);
        Assert.Same(balloon, nurse.Baloon);
        var band = Assert.Single(newHead.Children);
        Assert.Equal(("Hairband" + Node.CopySuffix, new Vector3(0f, 0.014f, 0f)), (band.Name, band.LocalPosition));
    }

    [Theory]
    [InlineData(Character.ClubCode.Game, 0)]
    [InlineData(Character.ClubCode.CouncilPresident, 2)]
    [InlineData(Character.ClubCode.CouncilSecretary, 3)]
    [InlineData(Character.ClubCode.CouncilTreasurer, 3)]
    [InlineData(Character.ClubCode.SafetyCommittee, 1)]
    public void AnOfficeHolderWearsOneArmBandOfItsOffice(int club, int entry)
    {
        using var host = Rigs.LoadedSchool();
        var main = SchoolStage.Main;
        // Four separate materials, so the reference check below tells which entry was chosen; the
        // secretary and the treasurer share entry 3.
        main.armBands = [new Material(), new Material(), new Material(), new Material()];
        var student = Rigs.Rigged(9);
        (student.isArmBand, student.clubNo) = (true, club);

        student.setupNPC(9, wake: false);
        // Bound twice, since a single band after two passes shows that the second does not add
        // another.
        student.setupNPC(9, wake: false);

        var arm = student.bodyModel!.Require("Hips/Spine/LeftArm");
        var band = Assert.Single(arm.Children, child => child.Name == "ArmBand");
        Assert.Same(band.Get<MeshRenderer>(), student.armBand);
        Assert.Same(main.armBands[entry], student.armBand!.SharedMaterial);
        Assert.Equal(new Vector3(-0.08f, -0.008f, 0.003f), band.LocalPosition);
    }

    [Fact]
    public void WakingClearsTheMovesAndFreesThePersonWhileSleepStopsItsBody()
    {
        using var host = Rigs.LoadedSchool();
        var student = Rigs.Rigged(9);
        student.anim!.Controller = new AnimatorController("moves").AddBool("SitDown").AddBool("Crouch").AddFloat("speed");
        student.anim.SetBool("SitDown", true);
        student.anim.SetFloat("speed", 3f);
        (student.isCrouch, student.state, student.timer5) = (true, Character.st.gotoClassRoom, 2f);

        student.setupNPC(9, wake: true);

        // Waking must undo each value set above: the sitting flag, the speed, the crouch, the
        // state and timer5, which goes from 2 to -1.
        Assert.Equal((false, 0f, false, Character.st.freetime, -1f), (student.anim.GetBool("SitDown"), student.anim.GetFloat("speed"), student.isCrouch, student.state, student.timer5));
        Assert.True(student.anim.Enabled && student.agent!.Enabled && student.agent.UpdatePosition);

        student.setupNPC(9, wake: false);
        Assert.False(student.anim.Enabled || student.agent.Enabled);
    }

    /// <summary>
    /// The staff are made in the last frame of loading, so the morning bell can give them their arrival before their
    /// first frame binds them; that binding begins the arrival, while a hip bone lost later restarts in free time.
    /// </summary>
    [Theory]
    [InlineData(true, Character.st.gotoGate)]
    [InlineData(false, Character.st.freetime)]
    public void TheFirstBindingBeginsTheStateTheClockGaveAndALostModelRestartsInFreeTime(bool firstFrame, int after)
    {
        // Builds the host by hand instead of through Rigs, so the test decides whether a frame has
        // run before the state is set.
        using var host = new HeadlessHost(Controller.LooksStage.Catalog(), SchoolStage.SceneName);
        host.LoadRoster();
        // Both routines are replaced by one that only waits, so the state read at the end is the
        // one the binding left.
        Character.StateRoutines[Character.st.gotoGate] = Stay;
        Character.StateRoutines[Character.st.freetime] = Stay;
        var teacher = Main.chcc[Numbered(ClassTeacher)]!;
        if (!firstFrame)
        {
            host.Step();
            teacher.playerHipmaster = null;
        }
        // Both cases reach this point without a hip bone, one not yet bound and the other stripped
        // of it, so the missing bone alone cannot explain the differing outcome.
        Assert.Null(teacher.playerHipmaster);
        teacher.state = Character.st.gotoGate;

        host.Step();

        Assert.NotNull(teacher.playerHipmaster);
        Assert.Equal(after, teacher.state);
    }

    /// <summary>
    /// Yields frame after frame until the person's state changes, then ends without changing
    /// anything itself.
    /// </summary>
    private static IEnumerator<Wait> Stay(Character person)
    {
        var mine = person.state;
        while (person.state == mine) yield return Wait.Frame;
    }

    [Fact]
    public void TheUserIsNeverRebuiltFullyButTheCheapPassFillsItsMissingParts()
    {
        using var host = Rigs.LoadedSchool();
        var user = Main.chcc[2]!;
        (user.playerHead, user.Baloon, user.StatusText) = (null, null, null);

        // The full pass leaves the head null even when asked to wake; setupNPC2 then finds it,
        // straight under the user's own node and not under bodyModel.
        user.setupNPC(2, wake: true);
        Assert.Null(user.playerHead);

        user.setupNPC2(2);
        Assert.Same(user.Node.Require("Hips/Spine/Head"), user.playerHead);
        Assert.Same(user.Node.Require("characterUI"), user.Baloon);
        Assert.NotNull(user.StatusText);
    }

    [Fact]
    public void AHiddenPartIsFoundOnlyOnceItIsShown()
    {
        using var host = Rigs.LoadedSchool();
        var student = Rigs.Rigged(9);
        var tag = student.Node.Require("characterUI/StatusText");
        tag.Hide();

        student.setupNPC2(9);
        Assert.NotSame(tag.Get<Engine.Text.WorldText>(), student.StatusText);

        tag.Show();
        student.StatusText = null;
        student.setupNPC2(9);
        Assert.Same(tag.Get<Engine.Text.WorldText>(), student.StatusText);
    }

    [Theory]
    [InlineData(50, true)]
    [InlineData(54, false)]
    public void ZombiesBindTheirOwnRigsAndOnlyTheFirstKindWakesWithAnAgent(int role, bool wakes)
    {
        using var host = Rigs.LoadedSchool();
        SchoolStage.Main.spawn(role);
        host.Step();
        var zombie = Main.chcc[^1]!;
        // Both are switched off by hand, so an enabled agent afterwards can only come from the
        // binding and not from the spawn.
        zombie.agent!.Enabled = zombie.anim!.Enabled = false;

        zombie.setupNPC(zombie.no, wake: true);

        Assert.Equal(wakes, zombie.agent.Enabled);
        Assert.Equal(role == Zombie ? "joint_Head" : null, zombie.playerHead?.Name);
        // A null animator ends the right-hand side early, so zombie_body is looked up only where
        // an animator is bound.
        Assert.Equal(role == Zombie, zombie.anim is not null && zombie.skinRender == zombie.bodyModel!.Require("zombie_body").Get<SkinnedMeshRenderer>());
    }
}
