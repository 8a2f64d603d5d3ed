/*
 * Steps a headless host over the school scene and compares the orbit camera's angles, its node and
 * the "Target" marker with poses worked out by hand. The marker holds the pose the camera is
 * heading for and the camera's node eases towards it, so the tests let many frames pass before
 * they compare the two. Playing sets up the scene in play for most tests; the title test builds
 * its own, because it needs the moment before loading is complete. Main's static switches outlive
 * a test, so those set for one case are put back at its end.
 */
using Tolvane.Engine.Input;

namespace Tolvane.School.Tests.Interface;

public sealed class OrbitCameraTests
{
    /// <summary>
    /// The turn happens only when the shorter angle between the two yaws is from 30 to 150 degrees,
    /// both ends included. From 10 to 320 the plain difference is 310, which is 50 the other way
    /// round, so the camera turns by -1.
    /// </summary>
    [Theory]
    [InlineData(0f, 29f, 0f)]
    [InlineData(0f, 30f, 1f)]
    [InlineData(0f, 150f, 1f)]
    [InlineData(0f, 151f, 0f)]
    [InlineData(10f, 320f, -1f)]
    [InlineData(350f, 40f, 1f)]
    [InlineData(170f, 260f, 1f)]
    [InlineData(200f, 100f, -1f)]
    public void AutoCameraTurnsTheShorterWayOnlyWhenWellApart(float yaw, float characterYaw, float direction)
    {
        Assert.Equal(yaw + direction, TPSCamera.AutoTurn(yaw, characterYaw, 1f), 4);
    }

    /// <summary>The small school after its roster is made, in play, with an orbit camera and its marker, the user held still.</summary>
    private static (HeadlessHost Host, TPSCamera Camera, Character Player) Playing(Action<Main>? settings = null)
    {
        var host = new HeadlessHost(SchoolStage.Catalog(), SchoolStage.SceneName);
        var main = SchoolStage.Main;
        main.loadComplete = true;
        Main.isTopMenu = false;
        // Settings are changed before the camera is added and before the first step, so no frame
        // runs on the old values.
        settings?.Invoke(main);
        Scene.Add(new Node("Target"));
        var camera = Scene.Add(new Node("Orbit")).Add(new TPSCamera());
        var player = Main.chcc[main.playerNo]!;
        // Its own steps are off, so that they neither walk it nor put the gun down while the camera is measured.
        player.Enabled = false;
        player.Node.Position = new Vector3(0f, 0f, 0f);
        player.Node.Rotation = Quaternion.Identity;
        // The user's own step runs too; held, it stands still on a floor, and walls round the camera do not push it.
        player.freeze = true;
        Engine.Physics3D.Physics.IgnoreLayerCollision(player.Node.Layer, 0);
        // The box is 1 thick and centred at -0.5, so its top lies at height 0, where the user
        // stands. It is on layer 2 because the user's collisions with layer 0 have just been
        // turned off.
        Scene.Add(new Node("floor") { Position = new Vector3(0f, -0.5f, 0f), Layer = 2 }).Add(new Engine.Physics3D.BoxCollider { Size = new Vector3(60f, 1f, 60f) });
        host.Step();
        return (host, camera, player);
    }

    /// <summary>
    /// The rate is 84 degrees a second per unit of camera speed, or 54 while aiming, and speed
    /// counts only up to 1.5. So 1.6 gives 1.5 x 84 = 126 and 1.5 x 54 = 81, while 0.2 gives 16.8
    /// and 10.8.
    /// </summary>
    public static TheoryData<float, bool, float> Rates => new()
    {
        { 1f, false, 84f }, { 1.6f, false, 126f }, { 0.2f, false, 16.8f }, { 1.6f, true, 81f }, { 0.2f, true, 10.8f },
    };

    [Theory]
    [MemberData(nameof(Rates))]
    public void AFullRightStickTurnsAtTheSettingsRate(float cameraSpeed, bool aiming, float degreesPerSecond)
    {
        var (host, camera, player) = Playing(main => main.env1.cameraSpeed = cameraSpeed);
        using var _host = host;
        if (aiming)
        {
            // Aiming lasts while an aimable gun is in the hand.
            player.holdItem = Scene.Add(new Node("Pistol"));
            player.isItemHave = Character.PistolCode;
            player.AimWeaponOn();
        }
        host.TiltStick(PadAxis.RightX, 1f);
        host.Step();
        // The angle is read one frame after the stick is tilted, so the ten frames measured are
        // all turned at the full rate.
        var start = camera.horizontalAngle;
        host.Step(10);
        Assert.Equal(degreesPerSecond * 10 * Time.Delta, camera.horizontalAngle - start, 2);
        Main.isGunUse = false;
    }

    [Fact]
    public void TheCameraSettlesThreeMetresFromThePointBelowTheHeadAndTiltsNoFurtherThan70()
    {
        var (host, camera, player) = Playing();
        using var _host = host;
        host.TiltStick(PadAxis.RightY, -1f);
        host.Step(400);

        Assert.Equal(70f, camera.verticalAngle);
        var look = player.Node.Position + camera.Offset;
        Assert.Equal(3f, Vector3.Distance(camera.Node.Position, look), 2);
        // Taking away -0.2 raises the look point by 0.2, which must land on the head, or on the
        // user's own node if there is no head.
        Assert.Equal(look - new Vector3(0f, -0.2f, 0f), (player.playerHead ?? player.Node).Position);
        // At 70 degrees and 3 metres the camera is 3 x sin 70, about 2.82, above the look point.
        // This also fixes the sign: stick down lifts the camera.
        Assert.True(camera.Node.Position.Y > look.Y + 2.5f);
    }

    [Fact]
    public void SplitScreenSitsTwoMetresStraightBehindWithALevelViewAtRest()
    {
        var (host, camera, player) = Playing();
        using var _host = host;
        Main.vr = 1;
        player.Node.Rotation = Quaternion.Euler(0f, 90f, 0f);
        // The stick is held over for all 200 frames, yet both angles must still be zero at the
        // end: split screen takes no turn from it.
        host.TiltStick(PadAxis.RightX, 1f);
        host.Step(200);

        var look = player.Node.Position + camera.Offset;
        var target = Scene.Require("Target");
        // Turned by 90 degrees the user faces +X, so two metres behind is -2 in X, and the 0.2 in
        // Z is a shift to the side.
        Assert.Equal(0f, Vector3.Distance(look + new Vector3(-2f, 0f, 0.2f), target.Position), 3);
        Assert.Equal(0f, Vector3.Distance(camera.Node.Position, target.Position), 2);
        Assert.Equal(0f, Vector3.Distance(target.Forward, Vector3.UnitX), 3);
        Assert.Equal((0f, 0f), (camera.horizontalAngle, camera.verticalAngle));
        Main.vr = 0;
    }

    /// <summary>
    /// The wall is 0.2 thick, so its near face is at -1.4 in the first case; with the look point at
    /// z 0, stopping 1.2 back leaves 0.2 free. In the second the face is at -0.1, with no room
    /// behind, so the camera goes 1 straight up.
    /// </summary>
    [Theory]
    [InlineData(-1.5f, 0f, -1.2f)]
    [InlineData(-0.2f, 1f, 0f)]
    public void AWallBehindPullsTheCameraInShortOfItAndAWallAtTheHeadLiftsItOverTheHead(float wallZ, float up, float back)
    {
        var (host, camera, player) = Playing();
        using var _host = host;
        var look = player.Node.Position + camera.Offset;
        Scene.Add(new Node("wall") { Position = new Vector3(look.X, look.Y, wallZ) })
            .Add(new Engine.Physics3D.BoxCollider { Size = new Vector3(10f, 10f, 0.2f) });
        host.Step(400);

        var expected = look + new Vector3(0f, up, back);
        var target = Scene.Require("Target");
        Assert.Equal(0f, Vector3.Distance(target.Position, expected), 2);
        Assert.Equal(1f, Vector3.Dot(target.Forward, Vector3.Normalize(look - target.Position)), 3);
        // A level right-hand axis means no roll, which matters most straight above the head, where
        // the view direction alone does not settle which way is up.
        Assert.Equal(0f, target.Right.Y, 3);
        Assert.Equal(0f, Vector3.Distance(camera.Node.Position, expected), 2);
    }

    [Theory]
    [InlineData(40f, true)]
    [InlineData(4.5f, true)]
    [InlineData(1f, false)]
    public void ALeapOfTheUserPutsTheCameraAtItsPoseAtOnceAndAStepIsEased(float leap, bool atOnce)
    {
        var (host, camera, player) = Playing();
        using var _host = host;
        host.Step(400);
        // The move is about 1.118 times the leap in length: 4.5 gives 5.03 and is followed at
        // once, while 1 gives 1.12 and is eased.
        player.Node.Position += new Vector3(leap, 0f, leap * 0.5f);
        host.Step();

        var target = Scene.Require("Target");
        var behind = Vector3.Distance(camera.Node.Position, target.Position);
        if (atOnce) Assert.Equal(0f, behind, 3);
        else Assert.InRange(behind, 0.5f, leap * 1.2f);
    }

    [Fact]
    public void ItHoldsTheTitlePoseAndWaitsOutsideAStall()
    {
        using var host = new HeadlessHost(SchoolStage.Catalog(), SchoolStage.SceneName);
        Scene.Add(new Node("Target"));
        var camera = Scene.Add(new Node("Orbit")).Add(new TPSCamera());
        host.Step(5);
        Assert.Equal(TPSCamera.TitlePosition, camera.Node.Position);
        Assert.Equal(TPSCamera.TitlePosition, Scene.Require("Target").Position);

        SchoolStage.Main.loadComplete = true;
        Main.isTopMenu = false;
        // The user's number here marks the user as inside the stall. The stick stays tilted from
        // now on, so the later turn can only come from setting this to -1.
        Main.Toilet02 = SchoolStage.Main.playerNo;
        host.TiltStick(PadAxis.RightX, 1f);
        host.Step(20);
        Assert.Equal((TPSCamera.TitlePosition, 0f), (camera.Node.Position, camera.horizontalAngle));

        Main.Toilet02 = -1;
        host.Step(5);
        Assert.NotEqual(0f, camera.horizontalAngle);
    }
}
