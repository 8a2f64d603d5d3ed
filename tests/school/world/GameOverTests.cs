/*
 * Checks what the two game-over calls do to a person: GameOver for being caught and GameOver2 for
 * dying, plus the restart by pad and the reaction of a student who looks on. A test builds a
 * headless host, places people through FightStage, calls the methods directly and reads the
 * resulting state. Main.isGameOver is set by hand before the user's own calls.
 */
using Tolvane.Engine.Ui;
using static Tolvane.Character.RoleCode;

namespace Tolvane.School.Tests.World;

public sealed class GameOverTests
{
    private const int User = 2;

    /// <summary>Caught alive, the user kneels with the caught screen; dead, it sees the died screen. The other prompts are cleared.</summary>
    [Theory]
    [InlineData(false, "ゲームオーバー\nあなたは捕まった\n(A)はじめから")]
    [InlineData(true, "ゲームオーバー\nあなたは死んだ\n(A)はじめから")]
    public void TheUserSeesItsGameOverScreen(bool dead, string screen)
    {
        using var host = FightStage.Host();
        var user = FightStage.Person(User);
        var lines = new Label[4];
        // All four lines start as "before", so an empty text afterwards proves that the call
        // cleared it.
        for (var i = 0; i < lines.Length; i++) lines[i] = user.Node.AddChild("line " + i).Add(new Label { Text = "before" });
        (user.ActionText, user.ActionText1, user.ActionText2, user.ActionStatic) = (lines[0], lines[1], lines[2], lines[3]);
        Main.isGameOver = true;

        if (dead) user.GameOver2();
        else user.GameOver();

        Assert.Equal(["", screen, "", ""], lines.Select(line => line.Text));
        Assert.Equal(!dead, user.anim!.GetBool("APPREHENDED"));
        Assert.Equal(!dead, user.isCrouch);
    }

    /// <summary>Pad A on either game-over screen starts the scene afresh.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PadARestartsTheScene(bool dead)
    {
        using var host = FightStage.Host();
        var user = FightStage.Person(User);
        Main.isGameOver = true;
        user.GameOver();
        host.Step();
        // The screen alone must not reload anything; this ties the disappearance below to the
        // button press.
        Assert.True(user.Node.Exists());

        FightStage.Main._joypadA!.Require<Joypad>().onClicked = true;
        if (dead) user.GameOver2();
        else user.GameOver();
        host.Step(2);

        Assert.False(user.Node.Exists());
        Assert.DoesNotContain(Scene.Roots, root => root.Name == "npc");
    }

    /// <summary>An onlooking student stops, turns to the user and says what it thinks of what it sees.</summary>
    [Theory]
    [InlineData(false, "ひどいよ")]
    [InlineData(true, "なに？")]
    public void AnOnlookerStopsAndStares(bool userDead, string line)
    {
        using var host = FightStage.Host();
        var user = FightStage.Person(User, Student, new Vector3(0f, 0f, 5f));
        user.isDead = userDead;
        var onlooker = FightStage.Person(4, Student);
        // Turned to -Z, away from the user at z = 5, so a Forward.Z above 0.9 can only come from a
        // turn during the call.
        onlooker.Node.Rotation = Quaternion.Euler(0f, 180f, 0f);
        var errand = onlooker.Run(Forever());

        onlooker.GameOver();

        Assert.Equal(line, FightStage.Balloon(onlooker));
        Assert.True(errand.IsOver);
        Assert.Equal((true, User), (onlooker.isGoal, onlooker.lookTarget));
        Assert.True(onlooker.Node.Forward.Z > 0.9f);
    }

    /// <summary>
    /// Never finishes by itself, so IsOver on the errand shows that GameOver stopped it.
    /// </summary>
    private static IEnumerator<Wait> Forever()
    {
        while (true) yield return Wait.Frame;
    }
}
