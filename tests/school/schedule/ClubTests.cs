using static Tolvane.Character.st;
using static Tolvane.Character.ClubCode;

namespace Tolvane.School.Tests.Schedule;

public sealed class ClubTests
{
    /// <summary>The girls' and boys' clothes lockers, each with its door, near the person under test.</summary>
    internal static void AddClothesLockers()
    {
        var all = Scene.Find("/SCHOOL_ALL") ?? Scene.Add(new Node("SCHOOL_ALL"));
        var girls = all.AddChild("lockers");
        var boys = all.AddChild("Menslockers");
        for (var i = 1; i <= 48; i++) girls.AddChild("locker" + i, new Vector3(2f, 0f, 0f)).AddChild("door");
        for (var i = 1; i <= 7; i++) boys.AddChild("locker" + i, new Vector3(2f, 0f, 0f)).AddChild("door");
    }

    /// <summary>Keeps a person in the state it reached, so the test sees where the change led.</summary>
    private static IEnumerator<Wait> Stay(Character person)
    {
        var mine = person.state;
        while (person.state == mine) yield return Wait.Frame;
    }

    [Theory]
    [InlineData(7, Karate, 0, 0, toKarateClub, "制服にチェンジ")]
    [InlineData(9, Basketball, 0, 5, toBaskeClub, "体操着にチェンジ")]
    [InlineData(9, Karate, 0, 11, toKarateClub, "空手着にチェンジ")]
    [InlineData(7, Swimming, 0, 1, toSwimmingClub, "水着にチェンジ")]
    [InlineData(9, 0, Tennis, 5, toTennisClub, "体操着にチェンジ")]
    public void AtTheLockerEachSportsCostumeGoesOnAndTheSportFollows(int no, int club, int lesson, int costume, int next, string line)
    {
        using var host = ScheduleStage.Loaded();
        AddClothesLockers();
        foreach (var state in (int[])[toKarateClub, toBaskeClub, toSwimmingClub, toTennisClub]) Character.StateRoutines[state] = Stay;
        var person = ScheduleStage.Placed(no, new Vector3(2f, 0f, 0.5f));
        (person.clubNo, person.taikuNo, person.cosNo) = (club, lesson, person.sex == Character.SexCode.Male ? 3 : 0);
        person.state = gotoLocker;
        person.newGoal();
        var door = Scene.Find(no == 7 ? "/SCHOOL_ALL/Menslockers/locker2/door" : "/SCHOOL_ALL/lockers/locker10/door")!;
        host.StepSeconds(4f);
        Assert.Equal(new Vector3(0.015f, 0f, 0.523f), door.LocalPosition);
        host.StepSeconds(4f);
        if (person.sex == Character.SexCode.Female) Assert.Equal(Character.Tracksuit, person.cosNo);
        host.StepSeconds(8f);
        Assert.Equal((costume, next, line), (person.cosNo, person.state, person.fukidasi!.Text));
        Assert.Equal(Vector3.Zero, door.LocalPosition);
    }
}
