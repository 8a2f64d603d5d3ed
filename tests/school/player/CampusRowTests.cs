using Tolvane.Engine.Input;
using Tolvane.Engine.Physics3D;
using Tolvane.School.Content;

namespace Tolvane.School.Tests.Player;

/// <summary>In the school's own world, the user put at each fixture, shop and home spot sees that row's prompt.</summary>
public sealed class CampusRowTests
{
    /// <summary>A spot by path or by scene-spot index, where to stand relative to it, who must stand by, and the prompt.</summary>
    private sealed record Case(string Spot, Vector3 Offset, string Prompt, int Line = 1, int Helper = -1, string? HelperSpot = null, float Yaw = 0f)
    {
        /// <summary>Frames to step there: the pick-up trigger looks at what it touches only every 0.2 s.</summary>
        public int Frames => Spot.StartsWith("thing ") || Spot.StartsWith("stand ") || Spot.StartsWith("/Cafe/Food/") ? 40 : 3;
    }

    private static readonly Case[] Cases =
    [
        new("/SCHOOL_ALL/RESTAURANT/cold", new(0f, 0f, 0.3f), "(A)Colaを買う"),
        new("/SCHOOL_ALL/RESTAURANT/cold2", new(0f, 0f, 0.3f), "(A)water_bottleを買う"),
        new("/School/shop2", Vector3.Zero, "(A)食品を買う(120円)", Helper: -2, HelperSpot: "/School/shopChair"),
        new("point 1", Vector3.Zero, "(A)食品を買う(120円)", Helper: 58, HelperSpot: "point 1"),
        new("/WayPoint/nurse3", Vector3.Zero, "(A)体重測る"),
        new("/WayPoint/nurse2", Vector3.Zero, "(A)身長測る"),
        new("/School/TeacherRoom/Chair (6)", new(0.5f, 0f, 0f), "(A)ミッション報酬受け取り", Helper: 55, HelperSpot: "/School/TeacherRoom/Chair (6)"),
        new("/WayPoint/myDress", Vector3.Zero, "(A)换衣服"),
        new("/WayPoint/home", Vector3.Zero, "(A)学校へ行く"),
        new("/WayPoint/SpawnP", Vector3.Zero, "(A)家に帰る"),
        new("point 2", Vector3.Zero, "(A)座る"),
        new("point 3", Vector3.Zero, "(A)寝る"),
        new("point 5", Vector3.Zero, "(A)足湯に入る"),
        new("point 19", Vector3.Zero, "(A)トイレに座る"),
        new("point 22", Vector3.Zero, "(A)焼却炉を開ける\n(X)火をつける"),
        new("/School/Toilet/Toilet02", Vector3.Zero, "(A)トイレに座る"),
        new("/School/FreeSeat/Chair (0)", Vector3.Zero, "(A)座る"),
        new("/SCHOOL_ALL/lockers/locker3", Vector3.Zero, "(A)打开我的储物柜"),
        new("thing Bat", new(0f, 0f, -0.3f), "(A)拾う Bat"),
        new("thing Ski", new(0f, 0f, -0.3f), "ボード\n(A)乗る (B)拾う"),
        new("thing vaulting horse", new(0f, 0f, -0.8f), "(A)Tobibako "),
        new("thing item", new(0f, 0f, -0.3f), "(A)Colaを買う(150円)"),
        new("stand foods/Tuna", new(0f, 0f, -0.3f), "(A)Tunaを買う(600円)"),
        new("thing bag", new(0f, 0f, -0.3f), "(A)拾う bag"),
        new("/liftStart", new(0.5f, 0f, 0f), "(A)リフトに乗る"),
        new("/WayPoint/busStop", Vector3.Zero, "(A)做巴士"),
        new("/ball", new(0.3f, 0f, 0f), "(A)踢球"),
        new("/ball2", new(0.5f, 0f, 0f), "(A)击球"),
        new("/ball3", new(0.5f, 0f, 0f), "(A)踢球"),
        new("/Mobiles/Bicycle", new(0.8f, 0f, 0f), "(A)Bicycleに乗る"),
        new("/Mobiles/Scooter", new(0.8f, 0f, 0f), "(A)Scooterに乗る"),
        new("/Mobiles/yacht", new(1.2f, -1f, 0f), "(A)yachtに乗る"),
        new("/Mobiles/Offroader", new(1.3f, -0.7f, 0f), "(A)Offroaderに乗る"),
        new("/Mobiles/Heli", new(1.5f, 0f, 0f), "(A)Heliに乗る"),
        new("thing cart", new(0f, 0f, -0.5f), "(A)カートを使う"),
        new("/Cafe/Food/Cola", new(-1.5f, 0f, -0.5f), "(A)Colaを選ぶ(cafe)", Yaw: 90f),
    ];

    [Fact]
    public void EveryFixtureShopAndHomeRowIsReachedInTheSchool()
    {
        using var host = LoadSchool(out var main, out var user);
        Main.English = false;
        List<string> faults = [];
        foreach (var c in Cases)
        {
            (user.money, user.lockerWindow, user.isSleep, user.isBath, user.pickupItem, user.pickupItemObj) = (10000, false, false, false, -1, null);
            user.anim?.SetBool("SitDown", false);
            if (c.Helper != -1) StandBy(c.Helper == -2 ? Main.shopperNo : c.Helper, Where(main, c.HelperSpot!));
            user.Node.Position = Where(main, c.Spot) + c.Offset;
            user.Node.Rotation = Quaternion.Euler(0f, c.Yaw, 0f);
            host.Step(c.Frames);
            var shown = c.Line == 1 ? user.preAction1 : user.preAction2;
            if (shown != c.Prompt) faults.Add($"at {c.Spot} {user.Node.Position}: \"{shown}\" instead of \"{c.Prompt}\" offer {user.pickupItem} {user.pickupItemObj?.Path} line2 {user.preAction2} hand {user.isItemHave}");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>Each parked vehicle is mounted from beside it and driven off its spot with the stick alone, then left.</summary>
    [Fact]
    public void EachParkedVehicleIsMountedAndDrivenOffItsSpot()
    {
        using var host = LoadSchool(out _, out var user);
        List<string> faults = [];
        foreach (var (path, beside) in (ReadOnlySpan<(string, Vector3)>)[("/Mobiles/Bicycle", new(0.8f, 0f, 0f)), ("/Mobiles/Scooter", new(0.8f, 0f, 0f)),
            ("/Mobiles/yacht", new(1.2f, -1f, 0f)), ("/Mobiles/Offroader", new(1.3f, -0.7f, 0f)), ("/Mobiles/Heli", new(1.5f, 0f, 0f))])
        {
            var vehicle = Scene.Require(path);
            var parked = vehicle.Position;
            user.Node.Position = parked + beside;
            host.Step(3);
            Tap(host, PadButton.South);
            // The vehicle swings to the camera's heading: look the way it is parked.
            user.cameraTransform!.Rotation = vehicle.Rotation;
            host.TiltStick(PadAxis.LeftY, 1f);
            host.StepSeconds(1.5f);
            host.TiltStick(PadAxis.LeftY, 0f);
            var moved = new Vector2(vehicle.Position.X - parked.X, vehicle.Position.Z - parked.Z).Length();
            if (!user.isMobile || user.Node.Parent != vehicle || moved < 2f) faults.Add($"{path}: riding {user.isMobile}, moved {moved:0.00} m");
            host.StepSeconds(1f);
            Tap(host, PadButton.South);
            var left = vehicle.Position;
            host.StepSeconds(1.5f);
            if (user.isMobile) faults.Add($"{path}: not left");
            // Off the vehicle, the user stands beside it on what it stood on (the boat's deck), not sunk through it.
            else if (MathF.Abs(user.Node.Position.Y - left.Y) > 1.6f) faults.Add($"{path}: left at {left}, now at {user.Node.Position}");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// Walked up to from each side with the stick and walked on into it, the gym's vaulting horse stays put and the vault
    /// is still offered once the user stands against it.
    /// </summary>
    [Fact]
    public void TheVaultingHorseIsOfferedWhenWalkedUpToFromAnySide()
    {
        using var host = LoadSchool(out _, out var user);
        host.StepSeconds(5f);
        var horse = Scene.Roots.First(root => root.Name == "vaulting horse");
        var home = horse.Position;
        List<string> faults = [];
        foreach (var from in (ReadOnlySpan<Vector3>)[new(0f, 0f, -2.5f), new(0f, 0f, 2.5f), new(-3f, 0f, 0f), new(3f, 0f, 0f)])
        {
            user.Node.Position = home + from;
            var facing = Quaternion.Facing(-from);
            (user.Node.Rotation, user.cameraTransform!.Rotation) = (facing, facing);
            host.Step(3);
            host.TiltStick(PadAxis.LeftY, 1f);
            // The stick walks along the camera's heading, which the follow camera would swing round: keep it on the horse.
            for (var frame = Time.FramesIn(1.2f); frame > 0; frame--)
            {
                user.cameraTransform.Rotation = facing;
                host.Step();
            }
            host.TiltStick(PadAxis.LeftY, 0f);
            host.StepSeconds(0.6f);
            var shoved = Vector3.Distance(horse.Position, home);
            if (shoved > 0.05f || user.preAction1 != "(A)Tobibako ")
                faults.Add($"from {from}: \"{user.preAction1}\" at {user.Node.Position}, the horse moved {shoved:0.00} m");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>The vault over the gym's horse comes down on the floor beyond it, not on its top.</summary>
    [Fact]
    public void TheVaultOverTheGymsHorseLandsOnTheFloorBeyondIt()
    {
        using var host = LoadSchool(out _, out var user);
        var horse = Scene.Roots.First(root => root.Name == "vaulting horse");
        user.Node.Position = horse.Position + new Vector3(0f, 0f, -0.8f);
        host.Step(40);
        Assert.Equal("(A)Tobibako ", user.preAction1);
        Tap(host, PadButton.South);
        host.StepSeconds(2.5f);
        var beyond = Vector3.Dot(user.Node.Position - horse.Position, horse.Forward);
        Assert.True(!user.freeze && beyond > 0.2f && user.Node.Position.Y < horse.Position.Y + 0.2f,
            $"the user came down at {user.Node.Position}, {beyond:0.00} m past the horse at {horse.Position}");
    }

    /// <summary>At the school's first vending machine a can is bought, picked up and drunk with the pad alone.</summary>
    [Fact]
    public void ACanFromTheSchoolsMachineIsBoughtPickedUpAndDrunk()
    {
        using var host = LoadSchool(out _, out var user);
        var machine = Scene.Require("/SCHOOL_ALL/RESTAURANT/cold");
        user.Node.Position = machine.Position + machine.Forward * 0.3f;
        user.Node.Rotation = Quaternion.Facing(-machine.Forward);
        host.Step(3);
        (user.money, user.hungry, user.hp, user.hpMax) = (120, 60f, 50f, 100f);

        Tap(host, PadButton.South);
        Assert.Equal(0, user.money);
        host.StepSeconds(1.5f);
        Assert.Equal("Cola", user.pickupItemObj?.Name);
        Tap(host, PadButton.South);
        host.StepSeconds(0.6f);
        Assert.Equal(("Cola", 0), (user.holdItem?.Name, user.isItemHave));
        Tap(host, PadButton.South);
        Assert.True(user.itemWindow && user.PanelImage is { Enabled: true }, "the item menu shows no card");
        Tap(host, PadButton.RightShoulder);
        var hunger = user.hungry;
        host.StepSeconds(5.6f);
        Assert.Equal(hunger - 30f, user.hungry, 1f);
        Assert.Equal((70f, null), (user.hp, user.holdItem));
    }

    /// <summary>
    /// A pistol bought at the market's stand aims at once, with the crosshair, the aim line and its rounds on the status line;
    /// X fires with a flash and a shell at most every 1.3 s; with no round left A reloads it from a magazine; and at the
    /// school shop, with the clerk by the counter, 500 yen buys another magazine.
    /// </summary>
    [Fact]
    public void APistolFromTheMarketAimsFiresReloadsAndTakesAMagazineAtTheShop()
    {
        using var host = LoadSchool(out var main, out var user);
        Main.English = false;
        var stand = Scene.FindAll<buy>().First(sale => sale.itemName == "Pistol").Node;
        user.Node.Position = stand.Position + new Vector3(0f, 0f, -0.3f);
        user.Node.Rotation = Quaternion.Identity;
        user.money = 3500;
        host.Step(40);
        Assert.Equal("(A)Pistolを買う(3000円)", user.preAction1);
        Tap(host, PadButton.South);
        host.StepSeconds(1f);
        var gun = user.holdItem!.Require<weapon>();
        Assert.Equal(("Pistol", 500, gun.bullets), (user.holdItem.Name, user.money, user.reload));
        user.cameraTransform!.Rotation = user.Node.Rotation;
        host.StepSeconds(0.4f);
        // The red mark over a person, the white one over anything else.
        var marked = user.crosshair is { Enabled: true } || user.crosshair2 is { Enabled: true };
        Assert.True(Main.isGunUse && marked && user.LR is { Points.Length: >= 2 }, $"aiming {Main.isGunUse}, crosshair {marked}, aim line {user.LR?.Points.Length}");
        Assert.StartsWith($"残弾{user.reload}/{user.magazine} ", user.StatusText2!.Text);

        var rounds = user.reload;
        Tap(host, PadButton.West);
        Assert.Equal(rounds - 1, user.reload);
        Assert.True(Scene.Find("GunFire" + Node.CopySuffix) is not null && Scene.Find("cartridge") is not null, "no flash or shell");
        Tap(host, PadButton.West);
        Assert.Equal(rounds - 1, user.reload);
        host.StepSeconds(1.3f);
        Tap(host, PadButton.West);
        Assert.Equal(rounds - 2, user.reload);

        (user.reload, gun.bullets) = (0, 0);
        var magazines = user.magazine;
        host.StepSeconds(1.4f);
        Assert.Equal("(A)Reload", user.preAction2);
        Tap(host, PadButton.South);
        Assert.Equal((gun.maxBullets, magazines - 1), (user.reload, user.magazine));

        var counter = Scene.Require("/School/shop2");
        StandBy(Main.shopperNo, Where(main, "/School/shopChair"));
        user.Node.Position = counter.Position;
        host.Step(3);
        Assert.Equal("(A)弾丸を買う(500円)", user.preAction1);
        Tap(host, PadButton.South);
        Assert.Equal((0, magazines), (user.money, user.magazine));
    }

    /// <summary>The own locker opens and changes the hair colour at once, and shuts a step beyond 1.5 m; the own chair takes the bag.</summary>
    [Fact]
    public void TheOwnLockerChangesTheHairColourAndTheOwnChairTakesTheBag()
    {
        using var host = LoadSchool(out var main, out var user);
        var locker = user.myLocker!;
        user.Node.Position = locker.Position + locker.Forward * 0.5f;
        host.Step(3);
        (user.sex, user.hairColor) = (Character.SexCode.Female, 4);

        Tap(host, PadButton.South);
        Assert.True(user.lockerWindow);
        Tap(host, PadButton.West);
        Assert.Equal(5, user.hairColor);
        user.Node.Position = locker.Position + locker.Forward * 1.6f;
        host.Step(2);
        Assert.False(user.lockerWindow);

        var seat = user.myChair!;
        var bag = Template.Load("bag")!.Spawn().DropCopySuffix();
        (user.holdItem, user.isItemHave) = (bag, 204);
        user.itemEquipRightHand(bag);
        user.Node.Position = seat.Position - seat.Forward * 0.3f;
        user.Node.Rotation = seat.Rotation;
        host.StepSeconds(0.6f);
        Assert.Equal("Chair", user.pickupItemObj?.Name);
        Tap(host, PadButton.South);
        Assert.Equal((user.myDesk, -1, 1), (bag.Parent, user.isItemHave, main.mis1.locked[0]));
    }

    /// <summary>In the school, a club's captain is talked to with A, and R joins its club, done as mission 16 and told on the message line.</summary>
    [Fact]
    public void TalkingToAClubCaptainInTheSchoolJoinsItsClub()
    {
        using var host = LoadSchool(out var main, out var user);
        Main.English = false;
        var club = Enumerable.Range(1, Character.ClubCode.Basketball).First(c => main.leaders[c] >= 0 && main.leaders[c] != user.no);
        var captain = Main.chcc[main.leaders[club]]!;
        StandBy(captain.no, user.Node.Position + user.Node.Forward * 0.7f);
        // Not still busy with a chat of its own, which it would ask the user to wait for.
        (captain.Node.Position, captain.timer2, user.clubNo) = (user.Node.Position + user.Node.Forward * 0.7f, 0f, 0);
        host.Step(30);
        Assert.StartsWith("(A)話す", user.preAction1);
        Tap(host, PadButton.South);
        Assert.True(user.isCommunicate && user.talkingNo == captain.no, $"no talk with #{captain.no} (state {captain.state}, freeze {captain.freeze}, sleep {captain.sleep}, talking {captain.isCommunicate}, says \"{captain.preTalkText}\", at {Vector3.Distance(captain.Node.Position, user.Node.Position):0.00} m)");
        Tap(host, PadButton.RightShoulder);
        Assert.Equal((club, 1), (user.clubNo, main.mis1.locked[16]));
        Assert.EndsWith(Character.Say(Character.ClubJoined[club]), user.gameMessage!.Text);
    }

    /// <summary>
    /// In the school's canteen a dead zombie within 2 m is hung on the hand with A and trails behind the user; L throws it
    /// 0.4 s later; taken again to the counter, with the clerk by it, it sells for 100 yen and is gone. Each button is
    /// pressed where the row meant for it holds: people coming by are kept out of reach, and the throw is made from a
    /// set spot short of the counter, whose row would otherwise take the press.
    /// </summary>
    [Fact]
    public void ADeadZombieIsDraggedThrownAndSoldAtTheSchoolShop()
    {
        using var host = LoadSchool(out var main, out var user);
        Main.English = false;
        var counter = Scene.Require("/School/shop2").Position;
        main.noZombie = false;
        // The hour's wave may bring zombies of its own in the next frames: the one to sell is the one made here, and no
        // more come after it.
        var made = Main.chcc.Count;
        main.spawnZombies(1, counter + new Vector3(0f, 0f, 4f));
        main.noZombie = true;
        host.Step(2);
        var zombie = Main.chcc[made]!;
        zombie.StopRoutines();
        zombie.agent?.Enabled = false;
        (user.Node.Position, user.Node.Rotation) = (counter + new Vector3(0f, 0f, 3f), Quaternion.Identity);
        zombie.Node.Position = user.Node.Position + new Vector3(0f, 0f, 1.2f);
        zombie.kill(Vector3.Forward, 10f, 0f);
        KeepOthersAway(user, zombie);
        host.StepSeconds(1.5f);
        Assert.True(user.preAction1 == Character.Say(Character.DragZombie),
            $"\"{user.preAction1}\" with #{user.lookableNearestNo} nearest, the body {Vector3.Distance(zombie.Node.Position, user.Node.Position):0.00} m off");
        Tap(host, PadButton.South);
        Assert.Equal(zombie.no, user.isDrag);

        // Crouch-walking towards the counter, the body comes along behind, its foot in the hand, and the user stays on the
        // floor rather than on the body.
        var from = user.Node.Position;
        var facing = Quaternion.Facing(Vector3.Back);
        host.TiltStick(PadAxis.LeftY, 1f);
        for (var frame = Time.FramesIn(1f); frame > 0; frame--)
        {
            user.cameraTransform!.Rotation = facing;
            host.Step();
        }
        host.TiltStick(PadAxis.LeftY, 0f);
        var hand = user.playerRightHand!.Position;
        var held = user.playerRightHand.Get<ConeTwistJoint>()?.ConnectedBody?.Node.Position ?? zombie.Node.Position;
        var body = zombie.playerHipmaster?.Position ?? zombie.Node.Position;
        Assert.True(Vector3.Distance(user.Node.Position, from) > 0.8f && user.Node.Position.Y < from.Y + 0.1f &&
            Vector3.Distance(held, hand) < 0.3f && Vector3.Distance(body, user.Node.Position) < 1.8f,
            $"the user went from {from} to {user.Node.Position}; the held bone is at {held}, the hand at {hand}, the body at {body}");

        // Thrown back into the room from 1.4 m before the counter: towards the counter it would fly over it, out of reach.
        var shift = counter + new Vector3(0f, 0f, 1.4f) - user.Node.Position;
        (user.Node.Position, user.Node.Rotation) = (user.Node.Position + shift, Quaternion.Identity);
        zombie.Node.Position += shift;
        KeepOthersAway(user, zombie);
        host.Step();
        Assert.True((user.preAction1, user.preAction2) == ("", Character.Say(Character.DraggedBody)),
            $"before the throw \"{user.preAction1}\" / \"{user.preAction2}\" at {user.Node.Position}, {Vector3.Distance(user.Node.Position, counter):0.00} m from the counter");
        Tap(host, PadButton.LeftShoulder);
        host.StepSeconds(0.3f);
        Assert.Equal(zombie.no, user.isDrag);
        host.StepSeconds(0.2f);
        Assert.Equal(-1, user.isDrag);

        host.StepSeconds(1f);
        var lying = (zombie.playerHipmaster?.Position ?? zombie.Node.Position) with { Y = user.Node.Position.Y };
        // Taken again from the side it was thrown from, on floor the user has just stood on, clear of the room's seats.
        var back = (user.Node.Position - lying).Normalized;
        (user.Node.Position, user.Node.Rotation) = (lying + back, Quaternion.Facing(-back));
        KeepOthersAway(user, zombie);
        host.StepSeconds(0.6f);
        Assert.True(user.preAction1 == Character.Say(Character.DragZombie),
            $"the thrown body at {lying} (its root at {zombie.Node.Position}) is not offered again: \"{user.preAction1}\" with #{user.rowTargetNo} {user.rowTargetDistance:0.00} m off");
        Tap(host, PadButton.South);
        Assert.Equal(zombie.no, user.isDrag);
        StandBy(Main.shopperNo, Where(main, "/School/shopChair"));
        user.Node.Position = counter;
        host.StepUntil(() => user.preAction1 == "(A)ゾンビを売る(+100円)", withinSeconds: 1f);
        var money = user.money;
        Tap(host, PadButton.South);
        host.Step();
        Assert.Equal((money + 100, -1), (user.money, user.isDrag));
        Assert.False(zombie.Exists() && Main.chcc.Contains(zombie), "the sold body is still in the school");
    }

    /// <summary>Everyone within 8 m of the user but the user and the body is set 40 m further on, where they stand.</summary>
    private static void KeepOthersAway(Character user, Character body)
    {
        foreach (var other in Main.chcc)
        {
            if (other is null || other == user || other == body || Vector3.Distance(other.Node.Position, user.Node.Position) > 8f) continue;
            other.agent?.Enabled = false;
            other.Node.Position += new Vector3(0f, 0f, -40f);
        }
    }

    /// <summary>The school's world loaded and past the title, with the controller and the user's character.</summary>
    /// <summary>
    /// A at the bus stop seats the user on the town bus, which carries her along its loop, seated on its seat, until she
    /// gets off beside it.
    /// </summary>
    [Fact]
    public void TheBusTakesTheUserFromItsStopAlongItsLoop()
    {
        using var host = LoadSchool(out _, out var user);
        var seat = Scene.Require("/bus/seat");
        user.Node.Position = Scene.Require("/WayPoint/busStop").Position;
        host.Step(3);
        Tap(host, PadButton.South);
        var boarded = seat.Position;
        List<string> faults = [];
        for (var second = 1; second <= 12; second++)
        {
            host.StepSeconds(1f);
            var off = Vector3.Distance(user.Node.Position, seat.Position);
            if (!user.isBus || user.Node.Parent != seat || off > 0.3f) faults.Add($"{second} s: riding {user.isBus}, under {user.Node.Parent?.Path}, {off:0.00} m off the seat");
        }
        var travelled = Vector3.Distance(seat.Position, boarded);
        if (travelled < 10f) faults.Add($"the bus took her {travelled:0.0} m");
        Assert.True(faults.Count == 0, string.Join("\n", faults));

        Tap(host, PadButton.South);
        host.StepSeconds(1f);
        Assert.False(user.isBus);
        Assert.Null(user.Node.Parent);
        Assert.True(user.cc is { Enabled: true }, "the user got off without her controller");
    }

    /// <summary>
    /// Put on a wandering goat's back, the user kneels on it and is carried along, with the leave prompt shown, until she
    /// walks off its back onto the ground.
    /// </summary>
    [Fact]
    public void AGoatCarriesTheUserKneelingOnItsBackUntilSheGetsOff()
    {
        using var host = LoadSchool(out _, out var user);
        Main.English = false;
        var goat = Scene.Roots.First(root => root.Name == "goat");
        user.Node.Position = goat.Position + new Vector3(0f, 0.8f, 0f);
        host.StepSeconds(0.5f);
        var boarded = goat.Position;
        List<string> faults = [];
        for (var step = 1; step <= 8; step++)
        {
            host.StepSeconds(0.5f);
            var off = new Vector2(user.Node.Position.X - goat.Position.X, user.Node.Position.Z - goat.Position.Z).Length();
            if (!user.isBus || user.Node.Parent != goat || off > 0.5f || user.anim?.IsInState("Seiza") != true)
                faults.Add($"{step * 0.5f} s: riding {user.isBus}, under {user.Node.Parent?.Path}, {off:0.00} m off the goat");
        }
        if (Vector3.Distance(goat.Position, boarded) < 1f) faults.Add($"the goat took her {Vector3.Distance(goat.Position, boarded):0.0} m");
        Assert.True(faults.Count == 0, string.Join("\n", faults));

        Assert.Equal("(A)goatを降りる", user.preAction2);
        user.cameraTransform!.Rotation = Quaternion.Facing(goat.Right);
        host.TiltStick(PadAxis.LeftY, 1f);
        host.StepSeconds(1f);
        host.TiltStick(PadAxis.LeftY, 0f);
        host.StepSeconds(1f);
        Assert.False(user.isBus);
        Assert.True(user.cc is { Enabled: true } && user.Node.Parent is null, "the user walked off without her controller");
        Assert.True(Vector3.Distance(user.Node.Position, goat.Position) > 0.8f && user.Node.Position.Y < goat.Position.Y + 0.3f,
            $"the user stands at {user.Node.Position}, the goat at {goat.Position}");
    }

    private static HeadlessHost LoadSchool(out Main main, out Character user)
    {
        var host = new HeadlessHost(SchoolGame.CreateCatalog(), "Tolvane");
        host.Step();
        var controller = Scene.Require(Main.NodePath).Require<Main>();
        host.StepUntil(() => controller.loadComplete, withinSeconds: 60f);
        Main.isTopMenu = false;
        (main, user) = (controller, Main.chcc[controller.playerNo]!);
        return host;
    }

    private static void Tap(HeadlessHost host, PadButton button)
    {
        host.Press(button);
        host.Step(2);
    }

    /// <summary>
    /// A path, a scene spot ("point " and its index), the stand selling a template ("stand " and its path) or the first loose
    /// thing of a name ("thing " and the name): a root of that name, else the first one found under a root.
    /// </summary>
    private static Vector3 Where(Main main, string spot)
    {
        if (spot.StartsWith("point ")) return main.points[int.Parse(spot[6..])]!.Position;
        if (spot.StartsWith("stand ")) return Scene.FindAll<buy>().First(sale => sale.itemName == spot[6..]).Node.Position;
        if (!spot.StartsWith("thing ")) return Scene.Require(spot).Position;
        var name = spot[6..];
        if (Scene.Roots.FirstOrDefault(root => root.Name == name) is { } lying) return lying.Position;
        foreach (var root in Scene.Roots)
        {
            if (root.Search(name) is { } thing) return thing.Position;
        }
        throw new Xunit.Sdk.XunitException($"no {name} in the school");
    }

    /// <summary>A clerk, attendant or principal put beside its spot, alive and present.</summary>
    private static void StandBy(int no, Vector3 spot)
    {
        var person = Main.chcc[no]!;
        person.agent?.Enabled = false;
        (person.isDead, person.isExit) = (false, false);
        person.Node.Position = spot + new Vector3(0.6f, 0f, 0f);
    }
}
