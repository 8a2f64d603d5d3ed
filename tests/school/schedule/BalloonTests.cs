using Tolvane.Engine.Rendering;
using Tolvane.School.Tests.People;

namespace Tolvane.School.Tests.Schedule;

public sealed class BalloonTests
{
    /// <summary>A student with its balloon showing a line, held still so that no plan of its own interrupts.</summary>
    private static Character Speaker()
    {
        var person = Rigs.Rigged(9);
        person.setupNPC2(9);
        person.StopRoutines();
        person.freeze = true;
        foreach (var mark in (SpriteRenderer[])[person.SmileImage!, person.NamidaImage!, person.WarnImage!]) mark.Enabled = false;
        person.showTalkText("おはよう");
        return person;
    }

    [Theory]
    [InlineData(15f, true)]
    [InlineData(15.1f, false)]
    public void TheBalloonShowsOnlyWithinFifteenMetresOfTheCamera(float distance, bool shown)
    {
        using var host = Rigs.LoadedSchool();
        var person = Speaker();
        person.distCamera = distance;
        person.BaloonUpdate();
        Assert.Equal(shown, person.Fukidasi!.Shown);
    }

    [Theory]
    [InlineData(true, false, 1f, 0.3f)]
    [InlineData(false, true, 1.4f, 0.2f)]
    [InlineData(false, false, 0.7f, 0.2f)]
    public void TheBalloonSitsOverTheHeadByPosture(bool crouch, bool sitting, float up, float ahead)
    {
        using var host = Rigs.LoadedSchool();
        var person = Speaker();
        (person.isCrouch, person.isSitdown, person.distCamera) = (crouch, sitting, 1f);
        person.Node.Rotation = Quaternion.Identity;
        person.BaloonUpdate();
        var offset = person.Baloon!.Position - person.Node.Position;
        if (!crouch && !sitting) up += person.Node.WorldScale.Y;
        Assert.Equal(up, offset.Y, 3);
        Assert.Equal(ahead, offset.Z, 3);
    }

    /// <summary>
    /// From straight over the head, or from the side, the tag reads upright on the screen: its up axis goes the camera's
    /// way. Pressed in close over the head, the camera sees no tag at all rather than one wider than the screen.
    /// </summary>
    [Theory]
    [InlineData(3f, 0f, true)]
    [InlineData(0f, 2f, true)]
    [InlineData(0.3f, 2f, true)]
    [InlineData(-0.3f, 2f, true)]
    [InlineData(0f, 0.5f, false)]
    public void TheTagReadsUprightFromEverySideAndHidesWhenTheCameraIsOnIt(float back, float over, bool tagShown)
    {
        using var host = Rigs.LoadedSchool();
        var person = Speaker();
        person.distCamera = 3f;
        person.Node.Rotation = Quaternion.Identity;
        person.BaloonUpdate();
        var balloon = person.Baloon!.Position;
        // From above, the camera's top edge points the way the person faces, as the orbit camera's does when it rises
        // over the head; a camera that has passed over the balloon still has it so.
        var camera = Scene.Add(new Node("watcher") { Position = balloon + new Vector3(0f, over, -back) });
        camera.Rotation = Quaternion.Facing(balloon - camera.Position, over > 0f ? Vector3.UnitZ : Vector3.UnitY);
        person.cameraTransform = camera;
        person.BaloonUpdate();
        Assert.True(Vector3.Dot(person.Baloon.Up, camera.Up) > 0.95f, $"the tag's up {person.Baloon.Up} against the camera's {camera.Up}");
        Assert.Equal((tagShown, tagShown), (person.StatusText!.Enabled, person.StatusTextOutline!.Enabled));
    }

    /// <summary>Off to the side of a camera that looks down at the crowd, a balloon still stands level, unrolled.</summary>
    [Fact]
    public void ABalloonAsideOfACameraLookingDownStandsLevel()
    {
        using var host = Rigs.LoadedSchool();
        var person = Speaker();
        person.distCamera = 3f;
        person.Node.Rotation = Quaternion.Identity;
        person.BaloonUpdate();
        var camera = Scene.Add(new Node("watcher") { Position = person.Baloon!.Position + new Vector3(-1.5f, 1.2f, -3f) });
        camera.Rotation = Quaternion.Facing(new Vector3(0f, -0.4f, 1f));
        person.cameraTransform = camera;
        person.BaloonUpdate();
        Assert.Equal(0f, person.Baloon.Right.Y, 3);
    }

    [Fact]
    public void AMarkStoppedInMidBobGoesBackToItsPlace()
    {
        using var host = Rigs.LoadedSchool();
        var person = Speaker();
        var mark = person.SmileTransform!;
        var home = mark.LocalPosition;
        var bob = person.Run(person.EmotionMarkMoving("Smile", -1));
        host.Step(5);
        Assert.True(mark.LocalPosition.Y > home.Y);
        Assert.True(person.SmileImage!.Enabled);

        bob.Stop();
        Assert.Equal(home, mark.LocalPosition);
    }

    [Fact]
    public void AMarkBobsBesideTheHeadAndEndsInItsPlace()
    {
        using var host = Rigs.LoadedSchool();
        var person = Speaker();
        var mark = person.NamidaTransform!;
        var home = mark.LocalPosition;
        var bob = person.Run(person.EmotionMarkMoving("Namida", -1));
        var highest = 0f;
        for (var frame = 0; frame < 7 * 20 && !bob.IsOver && person.NamidaImage!.Enabled; frame++)
        {
            highest = MathF.Max(highest, mark.LocalPosition.Y - home.Y);
            host.Step();
        }
        // A mark that flew off over the head, metres up, would no longer say whose feeling it is.
        Assert.InRange(highest, 0.01f, 0.1f);
        Assert.Equal(home, mark.LocalPosition);
    }

    [Fact]
    public void AMarkAlreadyShownIsNotStartedAgainAndAnotherHidesIt()
    {
        using var host = Rigs.LoadedSchool();
        var person = Speaker();
        person.Run(person.EmotionMarkMoving("Smile", -1));
        host.Step(3);
        var second = person.Run(person.EmotionMarkMoving("Smile", -1));
        Assert.True(second.IsOver);

        person.Run(person.EmotionMarkMoving("Namida", -1));
        Assert.Equal((false, true), (person.SmileImage!.Enabled, person.NamidaImage!.Enabled));
        host.Step(7 * 20 + 2);
        Assert.Equal((false, false, false), (person.SmileImage.Enabled, person.NamidaImage.Enabled, person.WarnImage!.Enabled));
    }
}
