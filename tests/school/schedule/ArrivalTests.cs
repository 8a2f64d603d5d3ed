/*
 * Checks the school morning: changing shoes at the locker, walking to the seat, greeting, and
 * bringing the bag to the desk. A person is started by setting its state and calling newGoal, and
 * the states then follow one another from gotoGate over gotoSchool to freetime. To stop the
 * morning where a test looks at it, the next state's entry in Character.StateRoutines is replaced
 * with ScheduleStage.Stay before the person starts. Where a test waits for the seat, Main.speed4
 * at 10 cuts the walk limit to a tenth.
 */
using Tolvane.Engine.Physics3D;
using Tolvane.Engine.Rendering;
using Tolvane.School.Content;
using Tolvane.School.Tests.People;
using static Tolvane.Character.st;

namespace Tolvane.School.Tests.Schedule;

public sealed class ArrivalTests
{
    /// <summary>Shoe lockers of a class and of the staff, with their eight doors, on the school's equipment.</summary>
    internal static void AddShoeLockers()
    {
        var equipment = Scene.Add(new Node("SCHOOL_ALL")).AddChild("SCHOOL_EQUIP");
        // The two lockers that the shoe test looks up for persons 10 and 50.
        foreach (var locker in (int[])[1, 8])
        {
            var shelf = equipment.AddChild("shoesLocker (" + locker + ")", new Vector3(locker, 0f, 5f));
            for (var d = 1; d <= 8; d++) shelf.AddChild("door" + d);
        }
    }

    [Theory]
    [InlineData(10, "shoesLocker (1)", -0.13f, 0.48f)]
    [InlineData(50, "shoesLocker (8)", -0.13f, 0.47f)]
    public void TheMorningChangeOpensTheOwnShoeDoorAndPutsOnIndoorShoes(int no, string locker, float x, float z)
    {
        using var host = Rigs.LoadedSchool();
        AddShoeLockers();
        Main.English = false;
        Character.StateRoutines[gotoSchool] = ScheduleStage.Stay;
        var person = ScheduleStage.Bound(no);
        var door = Scene.Find("/SCHOOL_ALL/SCHOOL_EQUIP/" + locker + "/door3")!;
        person.shoes = 0;
        person.state = gotoGate;
        person.newGoal();

        // A second in, the door stands open and shoes is still 0. The state moves on only with the
        // change, and by the second check the door is back in its place and unturned.
        host.StepSeconds(1f);
        Assert.Equal(new Vector3(x, 0f, z), door.LocalPosition);
        Assert.Equal((gotoGate, 0), (person.state, person.shoes));

        host.StepSeconds(10f);
        Assert.Equal((Vector3.Zero, Quaternion.Identity), (door.LocalPosition, door.LocalRotation));
        Assert.Equal((gotoSchool, 1), (person.state, person.shoes));
        if (person.type == Character.RoleCode.Student) Assert.Equal("上履きにチェンジ", person.fukidasi!.Text);
    }

    [Fact]
    public void WithoutALockerInTheSceneTheMorningGoesOnToTheSeat()
    {
        using var host = Rigs.LoadedSchool();
        Character.StateRoutines[gotoSchool] = ScheduleStage.Stay;
        var person = ScheduleStage.Bound(10);
        person.state = gotoGate;
        person.newGoal();
        // Two frames are enough, since with no locker found there is no door to wait for.
        host.Step(2);
        Assert.Equal(gotoSchool, person.state);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheMorningGreetingGoesOnlyToSomeoneInSight(bool behindWall, bool greeted)
    {
        using var host = Rigs.LoadedSchool();
        Character.StateRoutines[freetime] = ScheduleStage.Stay;
        Main.speed4 = 10f;
        var student = ScheduleStage.Bound(10);
        var other = ScheduleStage.Bound(11);
        ScheduleStage.ClearAround(student, other);
        // Both look along -Z with the other one ahead, so the other has its back to the student.
        // The dot product below starts at -1, and only turning round to within about 25 degrees of
        // +Z brings it over 0.9.
        var desk = student.getMyDesk(10)!.Position;
        (student.Node.Position, student.Node.Rotation) = (desk, Quaternion.Facing(-Vector3.UnitZ));
        (other.Node.Position, other.Node.Rotation) = (desk + new Vector3(0f, 0f, -2.5f), Quaternion.Facing(-Vector3.UnitZ));
        // Stands 1.2 metres ahead, between the student and the other at 2.5 metres, and is wide
        // and tall enough to hide one from the other.
        if (behindWall) Scene.Add(new Node("wall") { Position = desk + new Vector3(0f, 1f, -1.2f) }).Add(new BoxCollider { Size = new Vector3(10f, 4f, 0.2f) });
        host.Step();
        student.state = gotoSchool;
        student.newGoal();

        host.StepUntil(() => student.state == freetime, Character.WalkLimit / Main.speed4 + 3f);
        host.Step();
        // Greeted, the other one turns to the student.
        Assert.Equal(greeted, Vector3.Dot(other.Node.Forward, Vector3.UnitZ) > 0.9f);
    }

    [Fact]
    public void AStudentWhoseDeskCannotBeReachedGivesUpAfterTheWalkLimitAndSits()
    {
        using var host = Rigs.LoadedSchool();
        Character.StateRoutines[freetime] = ScheduleStage.Stay;
        Main.speed4 = 10f;
        var student = ScheduleStage.Bound(10);
        var desk = student.getMyDesk(10)!;
        student.state = gotoSchool;
        student.newGoal();

        host.StepSeconds(Character.WalkLimit / Main.speed4 / 2f);
        Assert.Equal(gotoSchool, student.state);

        var waited = host.StepUntil(() => student.state == freetime && student.Node.Position == desk.Position, Character.WalkLimit / Main.speed4 + 3f);
        // Counted from half the limit, so over a third more means the student gave up no sooner
        // than five sixths of it.
        Assert.True(waited > Character.WalkLimit / Main.speed4 / 3f);
    }

    /// <summary>
    /// A student's bag rides on her back from the start and from wherever she takes it up, walks with her, and is left
    /// standing on her desk's top, where it stays while she sits and the world goes on.
    /// </summary>
    [Fact]
    public void TheBagRidesOnTheBackToTheDeskAndStaysOnItsTop()
    {
        using var host = Rigs.LoadedSchool();
        AddShoeLockers();
        Character.StateRoutines[freetime] = ScheduleStage.Stay;
        Main.speed4 = 10f;
        var student = ScheduleStage.Bound(10);
        var (bag, desk) = (student.myBag!, student.myDesk!);
        var back = () => Vector3.Distance(bag.Position, student.playerTorso!.Position);
        Assert.True(back() < 0.6f, "a new day's bag at " + bag.Position + ", her back at " + student.playerTorso!.Position);

        // Put down on the ground, it is hung on her back again at the shoe locker.
        Character.Release(bag);
        // The bag is set down a metre beside her, and the record in holdItem2 and isItemHave2 is
        // emptied as well, so that nothing still counts it as carried.
        bag.Position = student.Node.Position + new Vector3(1f, 0.3f, 0f);
        (student.holdItem2, student.isItemHave2) = (null, -1);
        student.state = gotoGate;
        student.newGoal();
        host.StepUntil(() => student.state == gotoSchool, 20f);
        Assert.True(back() < 0.6f, "the bag taken up lies at " + bag.Position + ", her back at " + student.playerTorso.Position);

        // getMyDesk gives the place where she sits; myDesk is the desk the bag is laid on.
        var seat = student.getMyDesk(10)!;
        host.StepUntil(() => student.state == freetime && student.Node.Position == seat.Position, Character.WalkLimit / Main.speed4 + 3f);
        // The spot is given in the desk's own space and turned into the world's, so it holds
        // wherever the desk stands and however it is turned.
        var laid = desk.ToWorld(new Vector3(0.39f, 0.055f, 0.0018f));
        Assert.True(Vector3.Distance(bag.Position, laid) < 0.01f, "the bag was left at " + bag.Position + ", not on the desk at " + laid);
        host.StepSeconds(3f);
        Assert.True(bag.Parent == desk && Vector3.Distance(bag.Position, laid) < 0.01f, "the bag on the desk went to " + bag.Position + " under " + bag.Parent?.Name);
    }

    [Fact]
    public void TheBagLaidOnTheDeskStandsOnItsTopAndStaysThere()
    {
        using var host = new HeadlessHost(SchoolGame.CreateCatalog());
        // Away from the origin and turned by 90 degrees, so that a bag laid by the world's axes
        // instead of the desk's would show.
        var desk = Template.Load("desk02")!.Spawn(new Vector3(3f, 0f, -2f), Quaternion.Euler(0f, 90f, 0f));
        var bag = Template.Load("bag")!.Spawn(Vector3.Zero, Quaternion.Identity);
        Character.LayOnDesk(desk, bag);
        var top = desk.Require<MeshRenderer>().Bounds;
        // Looked at twice, right after laying and 2 seconds on, when a bag that falls or slides
        // would have moved.
        foreach (var settled in (bool[])[false, true])
        {
            if (settled) host.StepSeconds(2f);
            var box = bag.Require<MeshRenderer>().Bounds;
            // The bag's underside may sink 5 mm into the top or float 1 cm above it.
            Assert.InRange(box.Min.Y - top.Max.Y, -0.005f, 0.01f);
            Assert.True(box.Min.X > top.Min.X && box.Max.X < top.Max.X && box.Min.Z > top.Min.Z && box.Max.Z < top.Max.Z, $"bag {box} off the top {top}");
        }
    }
}
