/*
 * Drives FPScamera with a pad stick and a wall, and checks its turn, its tilt limits and how far
 * it pulls in. Stage builds the nodes and runs one frame, after which the camera has found its
 * Head. Each test then holds a stick value, steps frames and reads the pivot or the camera, and
 * disposes the host it was handed.
 */
using Tolvane.Engine.Input;
using Tolvane.Engine.Physics3D;

namespace Tolvane.School.Tests.Interface;

/// <summary>The follow camera in a scene without the school controller, where it follows "girl_ragdoll".</summary>
public sealed class FollowCameraTests
{
    private static (HeadlessHost Host, FPScamera Camera, Node Pivot) Stage()
    {
        var host = new HeadlessHost();
        var girl = Scene.Add(new Node("girl_ragdoll"));
        girl.AddChild("Hips").AddChild("Head", new Vector3(0f, 1.4f, 0f));
        var pivot = Scene.Add(new Node("Target"));
        var camera = Scene.Add(new Node("Camera")).Add(new FPScamera());
        host.Step();
        return (host, camera, pivot);
    }

    [Fact]
    public void ARightStickPushTurnsThePivotFourDegreesAFrameAndTiltsItNoFurtherThanItsLimits()
    {
        var (host, camera, pivot) = Stage();
        using var _ = host;
        Assert.Equal("Head", camera.Head!.Name);
        var yaw = pivot.Rotation.Angles.Y;
        host.TiltStick(PadAxis.RightX, 1f);
        host.Step();
        // Adding 360 before the remainder keeps the turn positive across the wrap: from 358 to 2
        // gives (2 - 358 + 360) % 360 = 4.
        Assert.InRange((pivot.Rotation.Angles.Y - yaw + 360f) % 360f, 3.9f, 4.1f);

        host.TiltStick(PadAxis.RightX, 0f);
        host.TiltStick(PadAxis.RightY, 1f);
        // Two hundred frames are enough to run into the limit, and exact equality shows that the
        // tilt is clamped there.
        host.Step(200);
        Assert.Equal(20f, camera.rotationY);
        host.TiltStick(PadAxis.RightY, -1f);
        host.Step(200);
        Assert.Equal(-60f, camera.rotationY);
    }

    [Fact]
    public void ABlockedViewPullsTheCameraInNoCloserThanAFifthAndAClearOneLetsItBackOut()
    {
        var (host, camera, _) = Stage();
        using var _host = host;
        var wall = Scene.Add(new Node("wall") { Position = new Vector3(0f, 1.45f, -0.3f) });
        wall.Add(new BoxCollider { Size = new Vector3(40f, 40f, 0.2f) });
        // The stick keeps the camera lively, as alpha would otherwise die away and leave it where it is.
        host.TiltStick(PadAxis.RightY, 0.5f);
        host.Step(30);
        Assert.Equal(0.2f, camera.focus, 3);
        wall.Destroy();
        host.Step(30);
        Assert.Equal(1f, camera.focus, 3);
    }
}
