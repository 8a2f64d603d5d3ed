/*
 * Plays the whole campus scene and checks where the user, the camera and the weather end up.
 * Playing loads the scene, waits for the roster, starts the game from the top menu, and returns a
 * host that the caller must dispose. The tests then act through menu buttons or warp, step some
 * frames so that physics and the eased camera settle, and measure with raycasts and linecasts. A
 * choice in the Move menu takes two presses: Game button 10 first, then the Move button.
 */
using Tolvane.Engine.Physics3D;
using Tolvane.School.Tests.Campus;

namespace Tolvane.School.Tests.Interface;

/// <summary>The interface in the school itself: the title pose, the Move menu's places and weather, and the camera on the campus.</summary>
public sealed class CampusPanelTests
{
    /// <summary>The school in play, the user standing at the start.</summary>
    private static (HeadlessHost Host, Main Main, Character User) Playing()
    {
        var host = CampusFixture.Load();
        host.Step();
        var main = Scene.Require(Main.NodePath).Require<Main>();
        // The roster is not complete after the first frame, and the user can be looked up in
        // Main.chcc only once it is.
        host.StepUntil(() => main.loadComplete, withinSeconds: 5f);
        main.onButtonClick(Main.buttonGroup.TopMenu, 1);
        host.Step(5);
        return (host, main, Main.chcc[main.playerNo]!);
    }

    [Fact]
    public void TheSchoolOpensAtTheTitleAndEveryPlaceOfTheMoveMenuLeavesTheUserStandingOnAFloor()
    {
        using var host = CampusFixture.Load();
        host.Step();
        // The title pose is checked before the start button is pressed, since play hands the
        // camera to the user.
        Assert.Equal(TPSCamera.TitlePosition, Engine.Rendering.Camera.Main!.Node.Position);
        Assert.True(Main.IsShown("Loading") && Main.IsShown("TopMenu") && !Main.IsShown("Game"));

        var main = Scene.Require(Main.NodePath).Require<Main>();
        host.StepUntil(() => main.loadComplete, withinSeconds: 5f);
        main.onButtonClick(Main.buttonGroup.TopMenu, 1);
        var user = Main.chcc[main.playerNo]!;
        main.onButtonClick(Main.buttonGroup.Game, 10);
        // Move button 54 makes it rain. Without rain the umbrella check in the pool would prove
        // nothing.
        main.onButtonClick(Main.buttonGroup.Move, 54);
        // The places come from Main.WarpTargets itself, so a place added there is tested without a
        // change here.
        foreach (var (button, path) in (ReadOnlySpan<(int, string)>)[(Main.OwnDeskButton, "the own desk"), .. Main.WarpTargets])
        {
            main.onButtonClick(Main.buttonGroup.Game, 10);
            main.onButtonClick(Main.buttonGroup.Move, button);
            // Play must be running again after the choice, so that the 30 steps below let the user
            // settle on the floor.
            Assert.False(Main.pause);
            host.Step(30);
            var feet = user.Node.Position;
            // The ray starts a metre above the feet and is 3 m long, so it finds a floor up to 2 m
            // below them, and also one the feet have sunk into slightly.
            Assert.True(Physics.Raycast(feet + Vector3.Up, Vector3.Down, out var floor, 3f, new LayerMask(1)), $"button {button}: no floor under {path}");
            var height = feet.Y - floor.Point.Y;
            // A sinking of 0.1 m and a gap of 0.3 m are allowed.
            Assert.True(height is >= -0.1f and <= 0.3f, $"button {button}: the user stands {height} m above {floor.Collider.Node.Path} at {path}");
            // The pool's place is in its water: there the user swims, with no umbrella up in the rain.
            var swimming = path == "/WayPoint/pool";
            Assert.Equal((swimming, swimming, swimming), (user.inPool, user.inWater, user.isSwim));
            if (swimming) Assert.False(user.kasa.Exists(), "an umbrella is up in the pool");
        }
    }

    /// <summary>
    /// The shop button leaves the user at the shop's counter in the canteen, close enough to be served: with the clerk
    /// on her stool the counter offers food, and without her it says nobody is there to sell.
    /// </summary>
    [Fact]
    public void TheShopButtonLeavesTheUserAtTheCounterWhereTheClerkServes()
    {
        var (host, main, user) = Playing();
        // A deconstructed tuple cannot be declared with using, so a second variable takes over the
        // disposal.
        using var _host = host;
        var clerk = Main.chcc[Main.shopperNo]!;
        main.onButtonClick(Main.buttonGroup.Game, 10);
        main.onButtonClick(Main.buttonGroup.Move, 22);
        host.Step(30);

        foreach (var (onStool, prompt) in (ReadOnlySpan<(bool, Character.Pair)>)[(true, Character.BuyFood), (false, Character.NoClerk)])
        {
            // Only the clerk moves, to her stool or 30 m from the user, so a change of prompt can
            // only come from her place.
            clerk.Node.Position = onStool ? Scene.Require("/School/shopChair").Position : user.Node.Position + new Vector3(0f, 0f, 30f);
            Assert.True(user.ShopFoodRow(), $"no counter row with the user at {user.Node.Position}, the counter at {user.shop!.Position}");
            // The expected text goes through Say and transLang, so the check holds in whichever
            // language the game runs.
            Assert.Equal(Main.transLang(Character.Say(prompt)), user.ActionText1!.Text);
        }
    }

    [Fact]
    public void TheCameraStopsThisSideOfWallsAndWindowsAndRisesOverTheHeadWithItsBackToAWall()
    {
        var (host, main, user) = Playing();
        using var _host = host;
        var camera = Engine.Rendering.Camera.Main!.Node.Require<TPSCamera>();
        // The ground corridor runs along x between the rooms' wall (z 5.1) and the north wall (z 7.85), with windows at x 0.
        ReadOnlySpan<(Vector3 At, float Yaw, string Behind)> cases =
        [
            (new(6f, 0f, 6.5f), 0f, "the rooms' wall"), (new(6f, 0f, 6.5f), 180f, "the north wall"), (new(0f, 0f, 6.5f), 180f, "a window"),
            (new(6f, 0f, 5.45f), 0f, "the rooms' wall at the back"), (new(4.2f, 0f, 0.6f), 0f, "nothing, in the nurse's room"),
        ];
        foreach (var (at, yaw, behind) in cases)
        {
            // At yaw 0 the camera sits on the low-z side. From z 6.5 the rooms' wall is then 1.4 m
            // behind the user, and at yaw 180 the north wall is 1.35 m behind. From z 5.45 only
            // 0.35 m is left.
            main.warp(user, at);
            (camera.horizontalAngle, camera.verticalAngle) = (yaw, 10f);
            // The camera eases towards its seat, so it gets 150 frames to settle before it is
            // measured.
            host.Step(150);
            var look = user.Node.Position + camera.Offset;
            // This is the free camera arm: 3 m back from the look point at the set tilt and yaw.
            // Casting along it tells which of the three outcomes below applies.
            var arm = Quaternion.Euler(10f, yaw, 0f) * new Vector3(0f, 0f, -3f);
            var seen = Vector3.Distance(camera.Node.Position, look);
            Assert.False(Physics.Linecast(look, camera.Node.Position, TPSCamera.Blockers), $"{behind}: the camera is past it");
            Assert.True(seen >= TPSCamera.NearestToLookPoint && Vector3.Distance(camera.Node.Position, user.playerHead!.Position) > 0.25f,
                $"{behind}: the camera is in the head, {seen} m from the look point");
            // With nothing on the arm the camera keeps the full 3 m. With a wall far enough away
            // it stops WallGap short of it. With a wall nearer than that it has to rise over the
            // head.
            if (!Physics.Linecast(look, look + arm, out var wall, TPSCamera.Blockers)) Assert.Equal(3f, seen, 2);
            else if (wall.Distance > TPSCamera.NearestToLookPoint + TPSCamera.WallGap) Assert.Equal(wall.Distance - TPSCamera.WallGap, seen, 2);
            else Assert.True(camera.Node.Position.Y > user.playerHead!.Position.Y + 0.2f, $"{behind}: the camera does not rise over the head");
        }

        // Catching up from the far side of a wall, the eased camera comes no further than this side of it.
        main.warp(user, new Vector3(6f, 0f, 6.5f));
        host.Step();
        // z 2 lies beyond the rooms' wall at 5.1, while the user stands at 6.5. Only one frame
        // follows, so the wall has to be respected during the easing and not just at its end.
        camera.Node.Position = new Vector3(6f, 1.4f, 2f);
        host.Step();
        Assert.True(camera.Node.Position.Z > 5.1f, $"the camera is left at {camera.Node.Position}, past the wall");
    }

    /// <summary>
    /// Over the user's body on the game-over screen, on the yard and in the ground corridor, whatever the tilt, the camera
    /// stays above the ground and in sight of the head: with the head a hand's breadth over the ground, the point below it
    /// that the camera looks at is not inside the ground.
    /// </summary>
    [Theory]
    [InlineData("/WayPoint/way")]
    [InlineData("the ground corridor")]
    public void OverTheUsersBodyTheCameraStaysAboveTheGround(string place)
    {
        var (host, main, user) = Playing();
        using var _host = host;
        var camera = Engine.Rendering.Camera.Main!.Node.Require<TPSCamera>();
        // A place that starts with a slash is the path of a node; the other one is only a label
        // for a fixed point in the corridor.
        main.warp(user, place.StartsWith('/') ? Scene.Require(place).Position : new Vector3(6f, 0f, 6.5f));
        host.Step(30);
        // The push is against the user's facing, so the body falls backwards. The 3 seconds below
        // let it come to rest before the head is measured.
        user.kill(-user.Node.Forward, 10f, 0f);
        Main.isGameOver = true;
        host.StepSeconds(3f);
        var head = user.playerHead!.Position;
        // The head must lie within 0.3 m of the ground, or the case that matters here would not
        // arise. The hit also gives the ground height for the checks below.
        Assert.True(Physics.Raycast(head, Vector3.Down, out var ground, 0.3f, TPSCamera.Blockers), $"the head lies at {head}, off the ground");

        foreach (var tilt in (ReadOnlySpan<float>)[0f, -20f, 10f, 40f])
        {
            camera.verticalAngle = tilt;
            // Each tilt starts from the seat of the one before, so the camera needs time to settle
            // again.
            host.Step(150);
            var seat = camera.Node.Position;
            Assert.True(seat.Y > ground.Point.Y + 0.1f, $"tilted {tilt}: the camera is at {seat}, the ground at {ground.Point.Y}");
            // The look point is worked out from the camera's offset after settling, as the offset
            // may differ from tilt to tilt.
            Assert.True(user.Node.Position.Y + camera.Offset.Y > ground.Point.Y, $"tilted {tilt}: the look point is in the ground");
            Assert.False(Physics.Linecast(seat, head, TPSCamera.Blockers), $"tilted {tilt}: the head is out of sight of the camera at {seat}");
        }
    }

    /// <summary>
    /// Tilted up as far as it goes behind the user standing or crouching in the open, the camera stays above the hem of her
    /// skirt, or level with the look point when that is lower, and so never looks up under it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TiltedUpTheCameraStaysAboveTheUsersSkirt(bool crouching)
    {
        var (host, main, user) = Playing();
        using var _host = host;
        var camera = Engine.Rendering.Camera.Main!.Node.Require<TPSCamera>();
        main.warp(user, Scene.Require("/WayPoint/way").Position);
        // Set before the 30 frames, so that the camera has followed the crouch when the tilt
        // begins.
        user.isCrouch = crouching;
        host.Step(30);
        foreach (var turn in (ReadOnlySpan<float>)[0f, 90f, 200f])
        {
            (camera.verticalAngle, camera.horizontalAngle) = (-20f, turn);
            host.Step(150);
            // The limit is whichever is lower, LowestOverFeet or the look point's height. It is
            // read after settling, and the 0.01 m of slack below covers what easing leaves over.
            var (over, lowest) = (camera.Node.Position.Y - user.Node.Position.Y, MathF.Min(TPSCamera.LowestOverFeet, camera.Offset.Y));
            Assert.True(over >= lowest - 0.01f, $"turned {turn}: the camera is {over:f2} m over her feet, at least {lowest:f2} wanted");
        }
    }

    [Fact]
    public void RainAndSnowEndOnTheRoofOverARoomOrTheCanopyAndFallToTheGroundOutside()
    {
        var (host, main, user) = Playing();
        using var _host = host;
        ReadOnlySpan<(Vector3 At, string Place, bool Indoors)> places =
            [(new(4.2f, 0f, 0.6f), "the nurse's room", true), (new(-15f, 0f, 3f), "the entrance hall", true),
                (new(-16.5f, 0f, 9.5f), "under the entrance canopy", true), (new(-5f, 0f, 20f), "the front yard", false)];
        foreach (var (button, fall) in (ReadOnlySpan<(int, string)>)[(54, "rain"), (57, "snow")])
        {
            main.onButtonClick(Main.buttonGroup.Game, 10);
            main.onButtonClick(Main.buttonGroup.Move, button);
            foreach (var (at, place, indoors) in places)
            {
                main.warp(user, at);
                // The particles need a few frames to follow the user to the new place before their
                // landing height means anything.
                host.Step(3);
                // Both layers of particles are checked, since either one alone could still fall
                // through a roof.
                foreach (var particles in (ReadOnlySpan<Engine.Particles.ParticleSystem?>)[Main.RainInner, Main.RainOuter])
                {
                    Assert.True(particles is { IsPlaying: true, Landing: not null }, $"{fall}: no falling particles");
                    // Landing is called with the emitter's own position and gives the height at
                    // which the fall ends there. Indoors that must be over 2.5 m above the floor,
                    // and in the yard close to the ground.
                    var lands = particles.Landing(particles.Node.Position);
                    if (indoors) Assert.True(lands > at.Y + 2.5f, $"{fall} falls down to {lands} m in {place}");
                    else Assert.InRange(lands, at.Y - 0.1f, at.Y + 0.2f);
                }
            }
        }
    }
    [Fact]
    public void SnowFromTheMoveMenuWhitensTheCampusGroundOverAHundredSecondsAndRainGivesItsLookBack()
    {
        var (host, main, _) = Playing();
        using var _host = host;
        // ToArray takes the looks now. A lazy query would read the materials again at the end and
        // compare the final look with itself.
        var plain = main.snowMaterials.Select(material => material.Shading).ToArray();
        Assert.NotEmpty(plain);
        // No material may be snowy at the start, or the later change to snow would show nothing.
        Assert.DoesNotContain(Engine.Rendering.Shading.Snow, plain);

        main.onButtonClick(Main.buttonGroup.Game, 10);
        main.onButtonClick(Main.buttonGroup.Move, 57);
        // The whitening takes a hundred seconds; two more leave a margin for it to finish.
        host.StepSeconds(102f);
        Assert.All(main.snowMaterials, material =>
        {
            Assert.Equal(Engine.Rendering.Shading.Snow, material.Shading);
            Assert.Equal(Engine.Rendering.Material.MostSnow, material.Snow, 0.001f);
        });

        main.onButtonClick(Main.buttonGroup.Game, 10);
        main.onButtonClick(Main.buttonGroup.Move, 54);
        // The looks are compared in list order, so each material must get back its own and not
        // just one of the earlier ones.
        Assert.Equal(plain, main.snowMaterials.Select(material => material.Shading));
    }

    [Fact]
    public void TheUserCrouchedInThePoolSaysSheCannotBreatheThenCriesForHelpAndDrowns()
    {
        var (host, main, user) = Playing();
        using var _ = host;
        // The balloon texts below are the Japanese ones, so the language is fixed first.
        Main.English = false;
        main.onButtonClick(Main.buttonGroup.Game, 10);
        main.onButtonClick(Main.buttonGroup.Move, 5);
        host.Step(5);
        // The user crouches only after five frames in the pool, so the breath starts to fall from
        // a swimmer already in the water.
        user.isCrouch = true;

        // Each text is read at the first frame that passes its threshold: below 25 the complaint,
        // below 8 the cry for help. Waiting longer could let the later text replace the earlier
        // one.
        host.StepUntil(() => user.o2 < 25f, withinSeconds: 20f);
        Assert.Equal("(息ができない)", user.fukidasi!.Text);
        Assert.True(user.Fukidasi!.Shown);
        host.StepUntil(() => user.o2 < 8f, withinSeconds: 5f);
        Assert.Equal("(助けて)", user.fukidasi.Text);
        Assert.True(user.Fukidasi.Shown);
        // The wait is itself the last check: the game must be over within 3 seconds of the cry.
        host.StepUntil(() => Main.isGameOver, withinSeconds: 3f);
    }
    [Fact]
    public void AGirlOfTheRosterLosesHerBalloonPastTenMetresAndHerBodyAtFifty()
    {
        var (host, _, _) = Playing();
        using var _ = host;
        var girl = Main.chcc[16]!;
        Assert.Equal(Character.SexCode.Female, girl.sex);
        host.Step(5);
        // The hair may be either of two component types, and the cast gives both sides a common
        // one to test.
        Assert.NotNull(girl.myHair ?? (Component?)girl.myHair2);

        // At 12 m only the balloon goes, and at 55 m the body goes too. The second 5 m row shows
        // that both come back.
        foreach (var (distance, balloon, body) in (ReadOnlySpan<(float, bool, bool)>)[(5f, true, true), (12f, false, true), (55f, false, false), (5f, true, true)])
        {
            // The distance is set by hand and LOD called directly with no frame between, so that
            // no update can replace the number first.
            girl.distCamera = distance;
            girl.LOD();
            // The distance stands on both sides so that a failure message names the row it came
            // from.
            Assert.Equal((distance, balloon, body), (distance, girl.Baloon!.Shown, girl.skinRender!.Enabled));
        }
    }
}
