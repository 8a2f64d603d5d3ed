/*
 * Follows people out of school: the change back from sports clothes, the missing bag, the change
 * of shoes, and the walk to a house, a flat or out of the world. Each test loads the school, puts
 * ScheduleStage.Stay in place of the routine that would come next, sets a state and calls newGoal.
 * It then steps the host until the awaited state or pose shows. Most raise Main.speed4 to 10 so
 * that the game's waits and walks pass in a few real seconds.
 */
using Tolvane.Engine.Physics3D;
using Tolvane.School.Tests.People;
using static Tolvane.Character.st;

namespace Tolvane.School.Tests.Schedule;

public sealed class DepartureTests
{
    /// <summary>The material names the person's body shows, which name the costume it wears.</summary>
    internal static string[] Worn(Character person) => [.. person.skinRender!.Materials.Select(m => m.Name)];

    /// <summary>
    /// Person 1 ends in the state home, while person 9 leaves the world and keeps the state
    /// afterSchool. The -1 in its row is therefore never compared.
    /// </summary>
    [Theory]
    [InlineData(1, home, false)]
    [InlineData(9, -1, true)]
    public void TheWayHomeEndsInTheHouseOrOutOfTheWorld(int no, int after, bool leaves)
    {
        using var host = Rigs.LoadedSchool();
        Controller.LooksStage.Dress(SchoolStage.Main);
        Main.English = false;
        Main.speed4 = 10f;
        // With Stay in place of the home routine, person 1 halts on arrival, and the checks see
        // what the way home itself did to its clothes.
        Character.StateRoutines[home] = ScheduleStage.Stay;
        var person = ScheduleStage.Bound(no);
        person.model = 0;
        var costume = person.cosNo;
        person.Node.Position = no == 1 ? SchoolStage.Main.points[11]!.Position : new Vector3(50f, 0f, 50f);
        person.state = afterSchool;
        person.newGoal();

        // The walk's limit is divided by the game speed, because the host counts real seconds; 3 s
        // are added as slack.
        host.StepUntil(() => person.isExit || person.state != afterSchool, Character.WalkLimit / Main.speed4 + 3f);

        Assert.Equal(leaves, person.isExit);
        Assert.Equal(leaves ? afterSchool : after, person.state);
        if (leaves) Assert.False(person.skinRender!.Enabled);
        // The girls arrive in their pyjamas, while the costume they came in is kept for the morning.
        Assert.Equal((Character.SexCode.Female, costume), (person.sex, person.cosNo));
        Assert.Contains("cos" + Character.Pyjamas, Worn(person));
    }

    [Fact]
    public void TheWayHomeToAFlatEndsAtItsDoorSpot()
    {
        using var host = Rigs.LoadedSchool();
        Character.StateRoutines[home2] = ScheduleStage.Stay;
        // The flat must stand before newGoal is called, as the goal is checked straight
        // afterwards, without a step in between.
        var flat = Scene.Add(new Node("OneRooms")).AddChild("OneRoomM5");
        flat.Position = new Vector3(40f, 0f, 0f);
        var door = flat.AddChild("home");
        door.LocalPosition = new Vector3(-1.1f, 0f, 0f);
        var person = ScheduleStage.Bound(5);
        person.state = afterSchool;
        person.newGoal();
        // Same asks for this very node, so another spot at an equal position would not do.
        Assert.Same(door, person.goal);
    }

    [Fact]
    public void AMissingBagSceneStoppedPartWayLetsGoOfTheHeldPose()
    {
        using var host = Rigs.LoadedSchool();
        Character.StateRoutines[freetime] = ScheduleStage.Stay;
        Main.speed4 = 10f;
        var student = ScheduleStage.Bound(10);
        student.myBag = null;
        student.Node.Position = student.getMyDesk(10)!.Position;
        student.state = gotoGate2;
        student.newGoal();

        host.StepUntil(() => student.anim!.GetBool("APPREHENDED"), 5f);
        Assert.True(student.wait);

        // The new goal cuts the scene off while the pose is still held, so the pose has to be
        // released by the stopping and not by the scene's normal end.
        student.state = freetime;
        student.newGoal();
        host.Step();
        Assert.False(student.anim!.GetBool("APPREHENDED"));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AMissingBagCallsOverOnlyThoseWhoSeeIt(bool behindWall, bool comes)
    {
        using var host = Rigs.LoadedSchool();
        Character.StateRoutines[freetime] = ScheduleStage.Stay;
        Main.speed4 = 10f;
        var student = ScheduleStage.Bound(10);
        student.myBag = null;
        var desk = student.getMyDesk(10)!.Position;
        student.Node.Position = desk;
        var onlooker = ScheduleStage.Bound(11);
        // The onlooker's own routine is stopped and newGoal is not called for it, so a change of
        // its state to Call comes from the student's scene.
        onlooker.StopRoutines();
        (onlooker.state, onlooker.Node.Position) = (freetime, desk + new Vector3(0f, 0f, -4f));
        // Standing 4 behind the desk along Z and facing +Z, the onlooker looks straight at the
        // student. The wall, when there is one, crosses that line halfway, at -2.
        onlooker.Node.Rotation = Quaternion.Facing(Vector3.UnitZ);
        if (behindWall) Scene.Add(new Node("wall") { Position = desk + new Vector3(0f, 1f, -2f) }).Add(new BoxCollider { Size = new Vector3(10f, 4f, 0.2f) });
        host.Step();
        student.state = gotoGate2;
        student.newGoal();

        host.StepUntil(() => student.anim!.GetBool("APPREHENDED"), 5f);
        // The time after the pose gives the call a chance to reach the onlooker; without it the
        // walled row would pass before anything could happen.
        host.StepSeconds(2.5f);
        Assert.Equal(comes, onlooker.state == Call);
    }

    [Fact]
    public void TheEveningChangeBringsOutdoorShoesAndHeadsHome()
    {
        using var host = Rigs.LoadedSchool();
        Character.StateRoutines[afterSchool] = ScheduleStage.Stay;
        Main.speed4 = 10f;
        // The shoe lockers have to be there before the teacher sets off, since the change from
        // shoes 1 to 0 is part of this walk.
        ArrivalTests.AddShoeLockers();
        var teacher = ScheduleStage.Bound(50);
        teacher.shoes = 1;
        teacher.state = gotoGate2;
        teacher.newGoal();

        host.StepUntil(() => teacher.state == afterSchool, 10f);
        Assert.Equal(0, teacher.shoes);
    }
}

/// <summary>
/// Takes person 9 through gotoLocker2, once as a boy and once as a girl, and checks the costume
/// number, the look of the body and the door.
/// </summary>
public sealed class ChangeBackTests
{
    /// <summary>
    /// A uniform of -1 and an empty look stand for whatever Main.UniformOf(9) gives, so the girl's
    /// row holds for any uniform assigned to her.
    /// </summary>
    [Theory]
    [InlineData(Character.SexCode.Male, 2, 0, "maleCos0")]
    [InlineData(Character.SexCode.Female, 5, -1, "")]
    public void OutOfSportsClothesAtTheOwnLockerThenOffToTheGate(int sex, int costume, int uniform, string uniformLook)
    {
        using var host = Rigs.LoadedSchool();
        Controller.LooksStage.Dress(SchoolStage.Main);
        Character.StateRoutines[gotoGate2] = ScheduleStage.Stay;
        Main.speed4 = 10f;
        var person = Rigs.Rigged(9);
        // The row's sex, costume and role are written after setupNPC2, so they hold whatever the
        // setup chose.
        person.setupNPC2(9);
        (person.sex, person.cosNo, person.type, person.model) = (sex, costume, Character.RoleCode.Student, 0);
        var lockers = Scene.Add(new Node("SCHOOL_ALL"));
        var locker = lockers.AddChild(sex == Character.SexCode.Female ? "lockers" : "Menslockers")
            .AddChild(sex == Character.SexCode.Female ? "locker10" : "locker7");
        var door = locker.AddChild("door");
        person.Node.Position = locker.Position + locker.Forward * 0.5f;
        person.state = gotoLocker2;
        person.newGoal();

        // A girl shows her tracksuit on the way; a boy never puts it on. The door stands open meanwhile.
        var (woreTracksuit, showedIt, doorOpened) = (false, false, false);
        // The tracksuit and the open door are gone again by the end, so the condition also gathers
        // them with |= while the host steps, and only its last line decides when to stop.
        host.StepUntil(() =>
        {
            woreTracksuit |= person.cosNo == Character.Tracksuit;
            // The costume number can change without the body following, so the material shown is
            // checked apart from cosNo.
            showedIt |= person.cosNo == Character.Tracksuit && DepartureTests.Worn(person).Contains("cos4");
            doorOpened |= door.LocalPosition == new Vector3(0.015f, 0f, 0.523f);
            return person.state == gotoGate2;
        }, 10f);
        var girl = sex == Character.SexCode.Female;
        Assert.Equal((girl, girl, true), (woreTracksuit, showedIt, doorOpened));
        Assert.Equal(uniform >= 0 ? uniform : Main.UniformOf(9), person.cosNo);
        Assert.Contains(uniformLook.Length > 0 ? uniformLook : "cos" + Main.UniformOf(9), DepartureTests.Worn(person));
        Assert.Equal((Vector3.Zero, Quaternion.Identity), (door.LocalPosition, door.LocalRotation));
    }
}
