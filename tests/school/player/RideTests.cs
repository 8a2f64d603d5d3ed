/*
 * Steps a vault over a box and a ride on a ski board frame by frame, then reads back the user's
 * position and flags. Each test builds its own UserStage and writes the user's fields by hand
 * instead of walking it into the state; the host's frames do the rest.
 */
using Tolvane.Engine.Physics3D;
using static Tolvane.School.Tests.Player.UserStage;

namespace Tolvane.School.Tests.Player;

public sealed class RideTests
{
    /// <summary>The vault starts a metre behind the box, never dips under 0.9 m and lands past the box's middle.</summary>
    [Fact]
    public void TheVaultCarriesTheUserOverTheBox()
    {
        using var stage = new UserStage();
        var user = stage.User;
        var box = Scene.Add(new Node("vaulting horse"));
        box.Position = Spot + new Vector3(0f, 0f, 3f);
        user.pickupItemObj = box;
        user.Run(user.tobibako());
        Assert.True(user.freeze);
        Assert.Equal(box.Position.Z - 1f, user.Node.Position.Z, 0.05f);
        var lowest = float.MaxValue;
        // The cap of 60 frames makes a vault that never ends fail on the freeze check below
        // instead of looping forever. The height is sampled after each frame because the landing
        // position alone would not show a dip on the way.
        for (var i = 0; i < 60 && user.freeze; i++)
        {
            stage.Host.Step();
            lowest = MathF.Min(lowest, user.Node.Position.Y);
        }
        Assert.False(user.freeze);
        Assert.True(lowest >= Character.VaultFloorY - 0.001f);
        Assert.InRange(user.Node.Position.Z - box.Position.Z, 0.2f, 0.6f);
    }

    /// <summary>On the ski board the stick pushes the board; the user rides at its origin and never flies.</summary>
    [Fact]
    public void TheStickPushesTheSkiBoard()
    {
        using var stage = new UserStage();
        var user = stage.User;
        var board = Scene.Add(new Node("Ski"));
        board.Position = Spot + new Vector3(0f, 0.3f, 0f);
        var body = board.Add(new Rigidbody { UseGravity = false });
        board.Add(new BoxCollider { Size = new Vector3(0.3f, 0.05f, 1.4f) });
        user.Node.SetParent(board);
        // The ride starts with a 0.2 m offset and isJump raised, so the zero and false checked
        // later show that the stepped frames reset them.
        user.Node.LocalPosition = new Vector3(0f, 0.2f, 0f);
        (user.isSki, user.skiRb, user.cc!.Enabled, user.isJump) = (true, body, false, true);
        stage.Stick(1f);
        stage.Host.StepSeconds(0.5f);
        Assert.Equal(Vector3.Zero, user.Node.LocalPosition);
        Assert.False(user.isJump);
        Assert.Equal(Character.SkiCap, user.speed);
        Assert.True(body.Velocity.Z > 1f);
    }
}
