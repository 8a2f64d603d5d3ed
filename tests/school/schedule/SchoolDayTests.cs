using Tolvane.School.Content;

namespace Tolvane.School.Tests.Schedule;

/// <summary>Whole days on the real campus, the clock run fast.</summary>
public sealed class SchoolDayTests
{
    private static Main Controller => Scene.Require(Main.NodePath).Require<Main>();

    /// <summary>The campus with its school loaded, at the given game speed, the clock at seven, and no zombies.</summary>
    internal static HeadlessHost Campus(float speed)
    {
        Character.RestoreStateRoutines();
        var host = new HeadlessHost(SchoolGame.CreateCatalog(), "Tolvane");
        host.StepUntil(() => Scene.Find(Main.NodePath)?.Get<Main>() is { loadComplete: true }, withinSeconds: 30f);
        Main.speed4 = speed;

        // A school day without zombies, as a new game without them: no hourly waves, and the one walking already gone.
        Main.ZombieSpawn = 0;
        foreach (var person in Main.chcc)
        {
            if (person is not { type: >= Character.RoleCode.Zombie }) continue;
            person.StopRoutines();
            person.isExit = true;
        }
        return host;
    }

    /// <summary>Steps until the clock reaches <paramref name="time"/> (seconds of the day), checking the walkers on the way.</summary>
    private static void RunTo(HeadlessHost host, float time, DayWatch watch)
    {
        var main = Controller;
        var limit = 2f * (time - main.datetime) / (Main.DayRate * Main.speed4) + 30f;
        while (main.datetime < time && limit > 0f)
        {
            host.StepSeconds(1f);
            limit -= 1f;
            watch.Look(main.datetime);
        }
        Assert.True(main.datetime >= time, "The clock stopped at " + main.datetime);
    }

    /// <summary>The game speed of the day; set SCHOOL_DAY_SPEED=1 to watch the same day at the speed of play.</summary>
    private static float DaySpeed => float.TryParse(Environment.GetEnvironmentVariable("SCHOOL_DAY_SPEED"), out var speed) ? speed : 7f;

    [Fact]
    public void AWholeDayAtSpeedSevenKeepsEveryoneToTheSchedule()
    {
        using var host = Campus(DaySpeed);
        try
        {
            var watch = new DayWatch();
            RunTo(host, 8.25f * 3600f, watch);
            Assert.InRange(DayWatch.ShareAtDesks(Controller), 0.9f, 1f);
            RunTo(host, 14.5f * 3600f, watch);
            watch.Seen.Clear();
            var balls = (string[])["/ball", "/ball2", "/ball3"];
            var ballClubs = (int[])[Character.st.toTennisClub, Character.st.toSwimmingClub, Character.st.toBaskeClub];
            var kickOff = balls.Select(ball => Scene.Require(ball).Position).ToArray();
            RunTo(host, 17.5f * 3600f, watch);
            foreach (var (club, place, _) in DayWatch.ClubPlaces)
            {
                Assert.True(watch.ClubsPlaying.Contains(club), Character.st.Name(club) + " never played at " + place + ": " + watch.ClubsAway.GetValueOrDefault(club, "nobody in it"));
            }
            for (var i = 0; i < balls.Length; i++)
            {
                // A member drawn into a chat leaves its club's routine and waits for the clock's next call, and one called
                // back late may still be on the way: a ball may lie still only when no member plays at the club's place.
                var (_, place, reach) = DayWatch.ClubPlaces.Single(club => club.State == ballClubs[i]);
                var ground = Scene.Require(place).Position;
                var playing = Main.chcc.Where(p => p is { isDead: false, isExit: false } && p.state == ballClubs[i] && p.routine is { IsOver: false } &&
                    Vector3.Distance(p.Node.Position, ground) <= reach).Select(p => "#" + p!.no + " at " + p.Node.Position);
                Assert.True(Vector3.Distance(kickOff[i], Scene.Require(balls[i]).Position) > 1f || !playing.Any(),
                    "Nobody played " + balls[i] + " from " + kickOff[i] + " though " + string.Join(" ", playing) + " play at " + place);
            }
            foreach (var club in (int[])[Character.st.toTennisClub, Character.st.toSwimmingClub, Character.st.toGameClub, Character.st.toKarateClub, Character.st.toBaskeClub])
            {
                Assert.True(watch.Seen.Contains(club), "Nobody played in " + Character.st.Name(club) + ": " + DayWatch.States());
            }
            watch.Reached.Clear();
            RunTo(host, 23.5f * 3600f, watch);
            foreach (var person in Main.chcc)
            {
                if (person is null || person.no == 2 || person.isDead) continue;
                var home = person.no is 0 or 1 or 3 ? Character.st.home : person.no is >= 4 and <= 7 ? Character.st.home2 : -1;
                if (home >= 0) Assert.True(watch.Reached.Contains((person.no, home)), "#" + person.no + " never got home: " + watch.History(person.no) + " " + watch.FaultsOf(person.no));
                else if (person.type <= Character.RoleCode.Nurse) Assert.True(person.isExit, "#" + person.no + " is still out: " + watch.History(person.no) + " " + watch.FaultsOf(person.no));
            }
            Assert.True(watch.Faults.Count == 0, string.Join("\n", watch.Faults));
        }
        finally
        {
            Main.speed4 = 1f;
        }
    }

    /// <summary>
    /// A student whose shoe change ends while it chats at the crowded shoe lockers goes on home: the end of the chat may
    /// not send it back to its desk for the bag it already carries.
    /// </summary>
    [Fact]
    public void AChatAtTheShoeLockersDoesNotSendTheStudentBackForItsBag()
    {
        using var host = Campus(10f);
        try
        {
            var main = Controller;
            host.StepUntil(() => main.datetime > Main.Seven + 10f, withinSeconds: 10f);
            var (student, friend) = (Main.chcc[5]!, Main.chcc[6]!);
            var door = Scene.Require("/SCHOOL_ALL/SCHOOL_EQUIP/shoesLocker (0)/door6");
            main.warp(student, main.getMyDesk(5)!.Position);
            student.state = Character.st.gotoGate2;
            student.newGoal();
            host.StepUntil(() => door.LocalRotation != Quaternion.Identity, withinSeconds: 60f);

            main.warp(friend, student.Node.Position + student.Node.Right * 0.6f);
            Assert.True(friend.startTalk(5, "お話しよう") && student.startTalk2(6, ""));
            host.StepUntil(() => door.LocalRotation == Quaternion.Identity, withinSeconds: 10f);
            host.Step();

            Assert.Equal((Character.st.afterSchool, 0, false), (student.state, student.shoes, student.isCommunicate));
            host.StepSeconds(3f);
            Assert.Equal(Character.st.afterSchool, student.state);
        }
        finally
        {
            Main.speed4 = 1f;
        }
    }

    /// <summary>
    /// An hour stepped on with the Move menu in the middle of the morning's walk in starts the lesson while the students are
    /// still out in the street: none may be stranded there; they run in and take their seats within minutes.
    /// </summary>
    [Fact]
    public void AnHourSteppedOnDuringTheWalkInStillSeatsTheClassesWithinMinutes()
    {
        using var host = Campus(1f);
        try
        {
            var main = Controller;
            var watch = new DayWatch();
            RunTo(host, Main.Seven + 300f, watch);
            main.onButtonClick(Main.buttonGroup.TopMenu, 1);
            main.onButtonClick(Main.buttonGroup.Game, 10);
            main.onButtonClick(Main.buttonGroup.Move, 16);
            main.onButtonClick(Main.buttonGroup.Move, 18);
            RunTo(host, main.datetime + 480f, watch);
            var share = DayWatch.ShareAtDesks(main);
            var away = Main.chcc.Where(p => p is { type: Character.RoleCode.Student, isDead: false, taikuNo: 0 } && p.no != 2
                && main.getMyDesk(p.no) is { } desk && Vector3.Distance(desk.Position, p.Node.Position) > 2f).Take(6);
            Assert.True(share >= 0.9f, share + " at their desks; away: " + string.Join("; ", away.Select(p => "#" + p!.no + " at " + p.Node.Position + " for " + main.getMyDesk(p.no)!.Position + ": " + watch.History(p.no))));
        }
        finally
        {
            Main.speed4 = 1f;
        }
    }
}
