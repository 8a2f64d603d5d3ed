/*
 * Tests what a bystander does on its own frame step when the user murders or drives close by. The
 * `Scene` helper silences the school, places the user and one witness facing each other, and
 * leaves the witness in free time. Each test then sets the user's flags by hand, steps the host
 * and reads the witness's new state, cry and rating.
 */
using Tolvane.Engine.Physics3D;
using static Tolvane.Character.st;

namespace Tolvane.School.Tests.People;

/// <summary>The every-frame checks: a murder seen, and the user's vehicle coming close and fast.</summary>
public sealed class WitnessTests
{
    private static readonly Vector3 Here = new(3000f, 0f, 0f);

    /// <summary>A loaded school without routines, the user at <see cref="Here"/> and a witness facing it from a distance.</summary>
    private static (HeadlessHost Host, Character User, Character Witness) Scene(int witness, float distance)
    {
        var host = Rigs.LoadedSchool();
        Main.English = false;
        // With no routine registered for a state, a reaction stays readable in `state` instead of
        // being carried on by its routine.
        Character.StateRoutines.Clear();
        foreach (var person in Main.chcc) person?.StopRoutines();
        var user = Grounds.Place(2, Here);
        user.Enabled = false; // the user's own step keeps its murder record; here the test does
        // The balloon and other head parts have to exist before `setupNPC` binds them, hence
        // `Rigged` first.
        Rigs.Rigged(witness).setupNPC(witness, true);
        var seer = Grounds.Place(witness, Here + new Vector3(0f, 0f, distance), yaw: 180f);
        seer.state = freetime;
        return (host, user, seer);
    }

    /// <summary>
    /// Sight reaches 10 but not 16, and a wall blocks it. Students flee while person 48, a teacher,
    /// goes for the capture.
    /// </summary>
    [Theory]
    [InlineData(9, 10f, false, escape, "きゃー\n先生に伝えないと")]
    [InlineData(14, 10f, false, escape, "うわ\n先生に言わないと")]
    [InlineData(48, 10f, false, gotoCapture, "なにやってるの！？")]
    [InlineData(9, 16f, false, freetime, null)]
    [InlineData(9, 10f, true, freetime, null)]
    public void AMurderSeenSendsStudentsAwayAndStaffAfterTheUser(int witness, float distance, bool wall, int state, string? cry)
    {
        var (host, user, seer) = Scene(witness, distance);
        using var _ = host;
        // The full name is needed because the helper method `Scene` hides the engine class of that
        // name here.
        if (wall) Tolvane.Engine.Scene.Add(new Node("wall") { Position = Here + new Vector3(0f, 1f, 3f) }).Add(new BoxCollider { Size = new Vector3(20f, 4f, 0.2f) });
        host.Step();
        user.nowMurder = true;
        user.timer4 = 5f;
        host.Step();

        Assert.Equal(state, seer.state);
        if (cry is null) return;
        Assert.Equal((2, cry), (seer.murderNo, seer.fukidasi!.Text));
        Assert.EndsWith("(#" + (witness + 1) + ")に見られた", user.gameMessage!.Text);
        // Being seen does not by itself raise the count of killings.
        Assert.Equal(0, Main.humanKillerCount);
    }

    [Fact]
    public void NoAlarmWhileAZombieIsNearTheUser()
    {
        var (host, user, seer) = Scene(9, 10f);
        using var _ = host;
        host.Step();
        (user.nowMurder, user.timer4) = (true, 5f);
        SchoolStage.Main.isZombie = true;
        host.Step();

        Assert.Equal(freetime, seer.state);
    }

    /// <summary>
    /// Both conditions must hold: 2 is fast enough and 1.4 is not, and a distance of 1 is close
    /// enough while 1.4 is not.
    /// </summary>
    [Theory]
    [InlineData(2f, 1f, true)]
    [InlineData(1.4f, 1f, false)]
    [InlineData(2f, 1.4f, false)]
    public void AFastVehicleCloseByMakesPeopleJumpAside(float speed, float distance, bool jumps)
    {
        var (host, user, seer) = Scene(9, distance);
        using var _ = host;
        (user.isMobile, user.speed) = (true, speed);
        host.Step();

        Assert.Equal(jumps ? escape2 : freetime, seer.state);
        Assert.Equal(jumps ? -10f : 0f, seer.reputation![2]);
        if (jumps) Assert.Equal((2, "あぶない"), (seer.targetNo, seer.fukidasi!.Text));
    }
}
