using Tolvane.Engine.Rendering;

namespace Tolvane.School.Tests.Schedule;

/// <summary>Seated people far from the camera, whose animation the level of detail keeps switching off, on the real campus.</summary>
public sealed class FarSeatTests
{
    /// <summary>
    /// Students seated at their desks in a lesson, sent to the café, which does not stand them up first: far from
    /// the camera they still get up and go, where before they sat walking on the spot until the walk's time ran out.
    /// </summary>
    [Fact]
    public void FarSeatedStudentsSentToTheCafeGetUpAndGo()
    {
        using var host = SchoolDayTests.Campus(7f);
        var main = Scene.Require(Main.NodePath).Require<Main>();
        while (main.datetime < 8.2f * 3600f) host.StepSeconds(1f);
        Main.speed4 = 1f;
        try
        {
            var camera = Camera.Main!.Node.Position;
            var seated = Main.chcc.Where(p => p is { type: Character.RoleCode.Student, sex: Character.SexCode.Female, isSitdown: true, isDead: false } && p.no != 2 &&
                Vector3.Distance(camera, p.Node.Position) > Character.HideFar + 5f).Take(6).Select(p => p!).ToList();
            Assert.NotEmpty(seated);
            var seats = seated.Select(p => p.Node.Position).ToList();
            foreach (var person in seated)
            {
                (person.money, person.hungry) = (300, 60f);
                person.state = Character.st.cafe;
                person.newGoal();
            }
            host.StepSeconds(15f);
            for (var i = 0; i < seated.Count; i++)
            {
                Assert.True(Vector3.Distance(seats[i], seated[i].Node.Position) > 1f,
                    "#" + seated[i].no + " still sits at " + seated[i].Node.Position + " " + (seated[i].isSitdown, seated[i].anim!.GetBool("SitDown"), Character.st.Name(seated[i].state)));
            }
        }
        finally
        {
            Main.speed4 = 1f;
        }
    }
}
