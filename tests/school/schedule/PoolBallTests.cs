namespace Tolvane.School.Tests.Schedule;

/// <summary>The swimming club's ball on the real campus.</summary>
public sealed class PoolBallTests
{
    /// <summary>
    /// A member whose chat ended its club routine stands idle by the ball at the west wall of the basin; the member still
    /// playing, farther off, has to go for the ball all the same, or it lies there for the rest of the club time.
    /// </summary>
    [Fact]
    public void AnIdleMemberBesideTheBallDoesNotKeepThePlayingOneOffIt()
    {
        using var host = SchoolDayTests.Campus(1f);
        try
        {
            var main = Scene.Require(Main.NodePath).Require<Main>();
            (main.datetime, main.timeSchedule, main.state) = (15f * 3600f, 8, Character.st.finStudyAll);
            var ball = Scene.Require("/ball2");
            var wall = new Vector3(-35.5f, 0.25f, -67.46f);
            ball.Position = wall;
            var (player, idler) = (Main.chcc[7]!, Main.chcc[36]!);
            foreach (var member in (Character[])[player, idler])
            {
                (member.clubNo, member.taikuNo, member.cosNo) = (Character.ClubCode.Swimming, 0, member.sex == Character.SexCode.Male ? 1 : 3);
            }
            main.warp(idler, wall + new Vector3(1.6f, -0.25f, 0f));
            idler.StopRoutines();
            idler.state = Character.st.toSwimmingClub;
            main.warp(player, new Vector3(-29.1f, 0f, -65.2f));
            player.state = Character.st.toSwimmingClub;
            player.newGoal();

            host.StepUntil(() => Vector3.Distance(ball.Position, wall) > 1f, withinSeconds: 40f);

            Assert.True(idler.routine is not { IsOver: false }, "the idle member was sent somewhere: state " + idler.state);
        }
        finally
        {
            Main.speed4 = 1f;
        }
    }
}
