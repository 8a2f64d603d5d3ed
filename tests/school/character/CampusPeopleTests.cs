using Tolvane.Engine.Physics3D;
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Wayfinding;
using Tolvane.School.Content;
using static Tolvane.Character.RoleCode;
using static Tolvane.Character.st;

namespace Tolvane.School.Tests.People;

/// <summary>The people of the real campus past the title, with every brain, routine and sound of the game at work.</summary>
public sealed class CampusPeopleTests
{
    /// <summary>Open ground on the courts, away from the buildings.</summary>
    private static readonly Vector3 Courts = new(0f, 0.5f, -30f);

    private static (HeadlessHost Host, Main Main) Started()
    {
        Character.RestoreStateRoutines();
        var host = new HeadlessHost(SchoolGame.CreateCatalog(), "Tolvane");
        host.StepUntil(() => Scene.Find(Main.NodePath)?.Get<Main>() is { loadComplete: true }, withinSeconds: 30f);
        Main.isTopMenu = false;
        Main.English = false;
        host.StepSeconds(2f);
        return (host, Scene.Require(Main.NodePath).Require<Main>());
    }

    /// <summary>Puts a person on the floor nearest a point of the courts, facing along <paramref name="yaw"/>.</summary>
    private static Character Stand(int no, Vector3 offset, float yaw)
    {
        Assert.True(Navigation.SamplePosition(Courts + offset, 2f, NavMesh.AllAreas, out var floor), "no floor on the courts");
        var person = Main.chcc[no]!;
        person.agent?.Warp(floor.Position);
        person.Node.Position = floor.Position;
        person.Node.Rotation = Quaternion.Euler(0f, yaw, 0f);
        return person;
    }

    /// <summary>
    /// A zombie set down on the courts stands its first 4 s, then groans and makes for the nearest human at 0.6 to 0.8 m/s
    /// (day 0), never an officer; a student facing it within 15 m cries out and flees, and an officer goes for it.
    /// </summary>
    [Fact]
    public void ASpawnedZombieStandsThenChasesAHumanWhileStudentsFleeAndPoliceAttack()
    {
        var (host, main) = Started();
        using var _ = host;
        main.day = 0;
        var student = Stand(9, new Vector3(0f, 0f, 6f), 180f);
        // Farther from the zombie than the student, so that neither its backing off nor its walk up makes it the nearest.
        var officer = Stand(Main.chcc.First(person => person is { type: Police, isExit: false })!.no, new Vector3(0f, 0f, -10f), 0f);
        var first = Main.chcc.Count;
        main.spawnZombies(1, Courts);
        var zombie = Main.chcc[first]!;
        host.Step();
        var spot = zombie.Node.Position;

        host.StepSeconds(3.8f);
        Assert.Equal(0f, zombie.speed);
        Assert.True(Vector3.Distance(spot, zombie.Node.Position) < 0.1f, "the zombie moved while standing");
        host.StepSeconds(0.5f);
        Assert.InRange(zombie.speed, Character.ChaseMin, Character.ChaseMax);
        Assert.True(zombie.goalNo >= 0 && Main.chcc[zombie.goalNo] is { type: < Zombie and not Police and not CafeMaid },
            "the zombie makes for #" + zombie.goalNo);
        Assert.NotNull(main.se21); // the groan the chase opens with

        host.StepUntil(() => student.state == escape2, withinSeconds: 3f);
        Assert.Contains(student.fukidasi!.Text, (string[])["ゾンビだ", "ゾンビだー"]); // the cry, then the flight's own
        host.StepUntil(() => officer.state == Character.st.attack, withinSeconds: 3f);
        Assert.Equal(first, officer.targetNo);
    }

    /// <summary>
    /// An officer who sees a zombie 7 m off shoots at it every 2.5 to 5 s; brought within 5 m of it, the officer runs off
    /// at the backing-off speed until it is 5 m or more away, and shoots again.
    /// </summary>
    [Fact]
    public void AnOfficerShootsAZombieAtMiddleRangeAndBacksOffFromANearOne()
    {
        var (host, main) = Started();
        using var _ = host;
        main.day = 0;
        foreach (var other in Main.chcc.Where(person => person is { type: Zombie or ZombieGirl })) Put(other!.no, new Vector3(46f, 0f, -120f), 0f);
        var first = Main.chcc.Count;
        main.spawnZombies(1, Courts);
        var zombie = Main.chcc[first]!;
        host.Step();
        Stand(first, Vector3.Zero, 180f);
        // Held where it stands, and tough enough to outlast the volley.
        (zombie.freeze, zombie.hp, zombie.hpMax) = (true, 10000f, 10000f);
        var officer = Stand(Main.chcc.First(person => person is { type: Police, isExit: false })!.no, new Vector3(0f, 0f, -7f), 0f);

        var shots = new List<float>();
        var seen = new HashSet<Node>();
        var clock = 0f;
        void Watch(float seconds)
        {
            for (var end = clock + seconds; clock < end; clock += Time.Delta)
            {
                host.Step();
                foreach (var bullet in Scene.Roots.Where(node => node.Name.StartsWith("NPCBullet", StringComparison.Ordinal)))
                {
                    if (seen.Add(bullet)) shots.Add(clock);
                }
            }
        }

        Watch(13f);
        Assert.Equal((Character.st.attack, first), (officer.state, officer.targetNo));
        Assert.InRange(shots.Count, 3, 6);
        foreach (var (earlier, later) in shots.Zip(shots.Skip(1))) Assert.InRange(later - earlier, 2.4f, 5.1f);

        var volley = shots.Count;
        var near = officer.Node.Position + Vector3.Normalize((zombie.Node.Position - officer.Node.Position) with { Y = 0f }) * 3f;
        Stand(first, near - Courts, 180f);
        Watch(0.5f);
        Assert.Equal(Character.BackOffSpeed, officer.speed);
        Watch(3f);
        Assert.True(Vector3.Distance(officer.Node.Position, zombie.Node.Position) >= Character.BackOffRange, "the officer stayed near the zombie");
        Watch(6f);
        Assert.True(shots.Count > volley, "no shot after backing off");
    }

    /// <summary>
    /// The user's kick kills a student: behind the wall between the staff room and the entrance hall a girl 4 m off, facing
    /// the user, goes on as she was; on the courts the next victim falls as its ragdoll, a girl facing the user 10 m off
    /// cries out and flees, and a teacher facing it from 10 m behind sees it and gives chase.
    /// </summary>
    [Fact]
    public void AKillSeenInTheOpenSendsAGirlAwayAndATeacherAfterTheUserButNotThroughAWall()
    {
        var (host, main) = Started();
        using var _ = host;
        // The morning's zombie goes to the far corner: with one near the user nobody counts a kill as murder.
        foreach (var zombie in Main.chcc.Where(person => person is { type: Zombie or ZombieGirl })) Put(zombie!.no, new Vector3(46f, 0f, -120f), 0f);
        var victims = Main.chcc.Where(person => person is { type: Student, isExit: false, isDead: false, no: not (2 or 9) }).Take(2).ToList();
        var indoors = Put(victims[0]!.no, new Vector3(-10f, 0f, -0.2f), 180f);
        var outdoors = Stand(victims[1]!.no, new Vector3(0.8f, 0f, 0f), -90f);
        indoors.wait = outdoors.wait = true;
        // By then the user has looked round for zombies and everyone's grace from the start of the game has run out.
        host.StepSeconds(Character.StartGrace - 1.5f);
        Assert.False(main.isZombie);
        var user = Main.chcc[main.playerNo]!;
        var girl = Main.chcc[9]!;
        var teacher = Stand(48, new Vector3(0f, 0f, -10f), 0f);
        teacher.state = freetime;

        Put(main.playerNo, new Vector3(-10f, 0f, -1f), 0f);
        Put(9, new Vector3(-14f, 0f, -1f), 90f).state = freetime;
        Kick(user, indoors);
        host.Step(2);
        Assert.True(indoors.isDead);
        Assert.Equal((freetime, -1), (girl.state, girl.murderNo));

        Stand(main.playerNo, Vector3.Zero, 90f);
        Stand(9, new Vector3(0f, 0f, 10f), 180f).state = freetime;
        host.Step();
        Kick(user, outdoors);
        host.Step(2);
        Assert.Equal((escape, main.playerNo, "きゃー\n先生に伝えないと"), (girl.state, girl.murderNo, girl.fukidasi!.Text));
        // The teacher's alarm is spoken in the frame the chase begins, and the chase's opening line takes the balloon at once.
        Assert.Equal((gotoCapture, main.playerNo), (teacher.state, teacher.goalNo));
        Assert.StartsWith("待てこらー\n", teacher.fukidasi!.Text);
        host.StepSeconds(2f);
        Assert.True(outdoors.isDead);
        Assert.EndsWith("_rag", outdoors.bodyModel!.Name);
    }

    /// <summary>Puts a person on the floor nearest a point anywhere on the campus, facing along <paramref name="yaw"/>.</summary>
    private static Character Put(int no, Vector3 at, float yaw) => Stand(no, at - Courts, yaw);

    /// <summary>The user's third kick, the strong one, lands in the victim's trunk.</summary>
    private static void Kick(Character user, Character victim)
    {
        user.timer4 = Character.KickCooldown;
        var along = Vector3.Normalize((victim.Node.Position - user.Node.Position) with { Y = 0f });
        victim.getDamage2(user.no, "Spine", victim.Node.Position + Vector3.UnitY, along, 30f, 100f);
    }

    /// <summary>
    /// A student who cannot get away, asleep from the drug 3 m off, is reached, seized within bite reach, killed and eaten;
    /// the body rises a zombie that is awake and walks off, not one still held asleep by the drug.
    /// </summary>
    [Fact]
    public void ASpawnedZombieBitesASleepingStudentWhoRisesAnAwakeZombie()
    {
        var (host, main) = Started();
        using var _ = host;
        main.day = 0;
        var student = Stand(9, new Vector3(0f, 0f, 3f), 0f);
        student.PutToSleep(student);
        var first = Main.chcc.Count;
        main.spawnZombies(1, Courts);
        var zombie = Main.chcc[first]!;

        host.StepUntil(() => student.freeze, withinSeconds: 20f);
        Assert.True(zombie.getDistance(9) < Character.ZombieBiteRange, "seized from " + zombie.getDistance(9) + " m");
        host.StepUntil(() => student.isDead, withinSeconds: 4f);
        host.StepUntil(() => student.type == TurnedHuman, withinSeconds: 8f);
        Assert.False(student.sleep);
        Assert.Equal(Character.st.zombie, student.state);
        var risen = student.Node.Position;
        host.StepSeconds(8f);
        Assert.True(Vector3.Distance(risen, student.Node.Position) > 0.5f, "the risen zombie stays where it rose");
    }

    /// <summary>
    /// In rain the people out on the campus hold their umbrellas in the left hand: where the hand's goal puts the wrist, the
    /// shaft of the umbrella's own mesh runs, not a hand's breadth off it.
    /// </summary>
    [Fact]
    public void InRainTheLeftHandHoldsTheUmbrellaByItsShaft()
    {
        var (host, main) = Started();
        using var _ = host;
        main.whether = 1;
        host.StepSeconds(6f);
        var holders = Main.chcc.Where(person => person is { kasa: { } kasa, playerLeftHand: { } wrist } && kasa.Exists() &&
            Vector3.Distance(wrist.Position, person.LeftHandPos) < 0.03f).ToList();
        Assert.NotEmpty(holders);
        foreach (var person in holders)
        {
            var kasa = person!.kasa!;
            var shaft = kasa.Require<MeshRenderer>().Mesh!.Positions.Where(p => p.Z is > -0.725f and < -0.715f).ToList(); // the shaft's lower end
            var centre = shaft.Aggregate(Vector3.Zero, (sum, p) => sum + p) / shaft.Count;
            var wrist = Vector3.Transform(person.playerLeftHand!.Position - kasa.Position, Quaternion.Inverse(kasa.Rotation));
            var off = new Vector2(wrist.X - centre.X, wrist.Y - centre.Y).Length();
            Assert.True(off < 0.04f, $"#{person.no}'s wrist is {off:f2} m off the shaft");
        }
    }

    /// <summary>
    /// Every tag as the load leaves it carries the family name its wearer is called by; student 9's tag names class 2 and number
    /// 10 in either language; the council president, 43, wears the president's arm band on the left upper arm and the nurse
    /// her hair band; every girl wears her own hairstyle; and with the user 2 m in front, 9's head turns in over a second.
    /// </summary>
    [Fact]
    public void TheRosterWearsItsMarksAndAHeadTurnsToTheUserInFront()
    {
        var (host, main) = Started();
        using var _ = host;
        var misnamed = Main.chcc
            .Where(person => person is { StatusText: { } tag, type: <= Nurse } && !tag.Text.Contains(person.getFname(person.no), StringComparison.Ordinal))
            .Select(person => "#" + person!.no + " " + person.StatusText!.Text + " for " + person.getFname(person.no));
        Assert.Empty(misnamed);
        var nine = Main.chcc[9]!;
        nine.UpdateStatusName();
        Assert.EndsWith("(2組#10)", nine.StatusText!.Text);
        Main.English = true;
        nine.UpdateStatusName();
        Assert.EndsWith("(班2 #10)", nine.StatusText.Text);
        Main.English = false;

        var nurse = Main.chcc[Main.nurseNo]!;
        Assert.Contains(nurse.playerHead!.Children, child => child.Name.StartsWith("Hairband", StringComparison.Ordinal));

        // Each girl of the roster wears her own hairstyle, and her glasses when she has them, not the body's own hair.
        var undressed = Main.chcc
            .Where(person => person is { type: Student, isExit: false, no: < Main.CastSize } && person.sex == Character.SexCode.Female && person.no != main.playerNo)
            .Where(person => !(person!.myHair.Exists() || person.myHairObj.Exists()) || (person.megane > 0) != person.myMegane.Exists())
            .Select(person => "#" + person!.no);
        Assert.Empty(undressed);

        Stand(9, Vector3.Zero, 0f);
        nine.wait = true;
        Stand(main.playerNo, new Vector3(0f, 0f, 2f), 180f);
        host.StepUntil(() => nine.lookTarget == main.playerNo, withinSeconds: 2f);
        var turning = host.StepUntil(() => nine.lookWeight >= 1f, withinSeconds: 2f);
        Assert.InRange(turning, 0.9f, 1.1f);

        // The president's band shows once she is near enough to be drawn in full.
        var president = Stand(43, new Vector3(3f, 0f, 2f), 0f);
        host.Step(30);
        var band = Assert.IsType<MeshRenderer>(president.armBand);
        Assert.True(band.Enabled && band.Node.Parent?.Name == "LeftArm", "43's arm band is off or not on the left arm");
        Assert.Same(main.armBands[2], band.SharedMaterial);
    }

    /// <summary>
    /// In rain a person out on the courts opens an umbrella, and set down under a roof puts it away by the next
    /// look-around: a pupil within 0.7 s, a town walker, who looks round once a second, within 1 s. The entrance canopy
    /// counts as a roof, though it meets no body: a person walks on under it and the user's own look up sees it too.
    /// </summary>
    [Theory]
    [InlineData(Student, 0.7f, false)]
    [InlineData(TownPerson, 1f, false)]
    [InlineData(Student, 0.7f, true)]
    [InlineData(TownPerson, 1f, true)]
    public void UnderARoofTheUmbrellaGoesByTheNextLookAround(int role, float within, bool canopy)
    {
        var (host, main) = Started();
        using var _ = host;
        main.whether = 1;
        var person = Stand(Main.chcc.First(person => person is { isExit: false, isDead: false, no: > 2 } && person.type == role)!.no, Vector3.Zero, 0f);
        person.wait = true;
        host.StepUntil(() => person.kasa.Exists(), withinSeconds: 1.2f);

        var shelter = canopy ? UnderTheCanopy : Scene.Require("/WayPoint/nurse4").Position;
        Assert.True(Navigation.SamplePosition(shelter, 0.3f, NavMesh.AllAreas, out var floor), "no walkable floor there");
        person.agent?.Warp(floor.Position);
        person.Node.Position = floor.Position;
        var took = host.StepUntil(() => !person.kasa.Exists(), withinSeconds: 2f);
        // A look-around timer runs out on the frame it drops below zero, one frame past its interval.
        Assert.True(took < within + 1.5f * Time.FrameLength, $"the umbrella went after {took:f3} s");
        if (!canopy) return;

        // Walkers and the user's body pass under the canopy's layer; only the look up for a roof sees it.
        Assert.False(Physics.Raycast(floor.Position, Vector3.Up, 30f, Character.SightMask), "the canopy is solid to sight");
        Assert.True(Physics.GetIgnoreLayerCollision(Character.ShelterLayer, person.Node.Layer), "people bump into the canopy");
        var user = Stand(main.playerNo, new Vector3(2f, 0f, 0f), 0f);
        host.StepUntil(() => user.kasa.Exists(), withinSeconds: 1f);
        user.Node.Position = floor.Position;
        host.StepUntil(() => !user.kasa.Exists(), withinSeconds: 0.5f);
    }

    /// <summary>The open ground under the entrance canopy, between its two posts.</summary>
    private static readonly Vector3 UnderTheCanopy = new(-16.5f, 0f, 9.5f);

    /// <summary>
    /// A pupil who walks into the pool's grounds is dressed for it, stays so in the water and on the deck, and is dressed
    /// back as she leaves the grounds; an armed mine that she walks onto goes off under her.
    /// </summary>
    [Fact]
    public void ThePoolDressesAPupilForItAndBackAndAMineGoesOffUnderAWalker()
    {
        var (host, _) = Started();
        using var _host = host;
        var pupil = Main.chcc.First(person => person is { type: Student, no: > 2, isExit: false })!;
        var dressed = pupil.skinRender!.Materials.ToArray();
        ReadOnlySpan<(Vector3 At, bool Pool)> steps = [(new(-27f, 0f, -56f), true), (new(-27f, 0f, -65f), true), (new(-27f, 0f, -56f), true), (Courts with { Y = 0f }, false)];
        foreach (var (at, pool) in steps)
        {
            pupil.agent?.Warp(at);
            pupil.Node.Position = at;
            host.Step(3);
            Assert.Equal(pool, pupil.inPool);
            Assert.Equal(!pool, dressed.SequenceEqual(pupil.skinRender.Materials));
        }

        var mine = Template.Load("Mine")!.Spawn().DropCopySuffix();
        mine.Position = pupil.Node.Position + new Vector3(5f, 0.3f, 0f);
        host.Step();
        var armed = mine.Require<Mime>();
        (armed.trigger, armed.safetyTimer) = (true, 0f);
        mine.Position = pupil.Node.Position + Vector3.Up * 0.3f;
        host.StepSeconds(0.5f);
        Assert.False(mine.Exists(), "the mine under the pupil did not go off");
    }

    /// <summary>
    /// A pupil home from school puts her bag down at her door: it falls to the ground there and lies on it, where a
    /// bag still unable to touch anything, as it is while worn, would drop through the ground for good.
    /// </summary>
    [Fact]
    public void ABagPutDownAtHomeLiesOnTheGround()
    {
        var (host, main) = Started();
        using var _ = host;
        var pupil = Main.chcc[1]!;
        Assert.True(pupil is { type: Student, holdItem2.Name: "bag" }, $"pupil 1 is a {pupil.type} carrying {pupil.holdItem2?.Name}");
        var bag = pupil.holdItem2!;
        var door = main.points[11]!.Position;
        pupil.agent?.Warp(door);
        pupil.Node.Position = door;
        pupil.state = afterSchool;
        pupil.newGoal();

        host.StepUntil(() => pupil.holdItem2 is null, withinSeconds: 20f);
        host.StepSeconds(2f);
        var laid = bag.Position;
        Assert.True(bag.Parent is null && laid.Y > door.Y - 0.05f && laid.Y < door.Y + 0.5f && Vector3.Distance(laid with { Y = 0f }, door with { Y = 0f }) < 2f,
            $"the bag put down at the door {door} went to {laid}");
        host.StepSeconds(2f);
        Assert.True(Vector3.Distance(bag.Position, laid) < 0.05f, $"the bag moved on from {laid} to {bag.Position}");
    }

    /// <summary>
    /// The user struck down against the staff room's wall lies with her place hanging from her hips under the floor.
    /// Getting up, as a bitten user rises, she stands on the floor, not under it, and walks on it.
    /// </summary>
    [Fact]
    public void TheUserGettingUpFromAFallStandsOnTheFloor()
    {
        var (host, main) = Started();
        using var _ = host;
        var user = Main.chcc[2]!;
        main.warp(user, Scene.Require("/WayPoint/teachers").Position);
        host.StepSeconds(1f);
        var floor = user.Node.Position.Y;
        user.kill(Vector3.UnitZ, 50f, 0f);
        host.StepSeconds(5f);
        var lying = user.Node.Position;
        Assert.True(lying.Y < floor - 0.3f, $"the fallen user's place at {lying} does not hang under the floor at {floor}");

        user.isDead = false;
        user.restoreRagDoll(user.no, true, true);
        user.cc!.Enabled = true;
        Assert.InRange(user.Node.Position.Y, floor - 0.05f, floor + 0.1f);
        host.Hold(Engine.Input.Key.W);
        host.StepSeconds(2f);
        host.Release(Engine.Input.Key.W);
        Assert.InRange(user.Node.Position.Y, floor - 0.05f, floor + 0.1f);
    }
}
