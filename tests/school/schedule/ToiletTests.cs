/*
 * Fills both toilet stalls with girls, sends a third after them, and checks that all three come
 * out and the stalls are freed. The helpers pick living girls and start them beside a toilet node
 * with urine at 90; the test then steps the campus until each stage is reached within its time
 * limit.
 */
namespace Tolvane.School.Tests.Schedule;

/// <summary>The toilet on the real campus, whose stalls stand shut and off the walkable floor.</summary>
public sealed class ToiletTests
{
    private static Character Girl(int nth) =>
        Main.chcc.Where(p => p is { type: Character.RoleCode.Student, sex: Character.SexCode.Female, isDead: false } && p.no >= 8).Skip(nth).First()!;

    private static Character SentToTheToilet(Character girl)
    {
        var basin = Scene.Require("/School/Toilet/Toilet03").Position;
        // Routines stop first, so that none still running can overwrite these fields; newGoal
        // comes last, once the goal is set.
        girl.StopRoutines();
        (girl.Node.Position, girl.urine, girl.state, girl.goal) = (basin + new Vector3(-0.5f, 0f, 0f), 90f, Character.st.actToilet, girl.toilet03);
        girl.newGoal();
        return girl;
    }

    private static bool InAStall(Character person) =>
        new[] { Main.Toilet01Pos, Main.Toilet02Pos }.Any(stall => stall is not null && Vector3.Distance(stall.Position, person.Node.Position) < 0.5f);

    [Fact]
    public void GirlsTakeTheStallsComeOutThroughTheDoorAndFreeThem()
    {
        using var host = SchoolDayTests.Campus(7f);
        try
        {
            var girls = new[] { SentToTheToilet(Girl(0)), SentToTheToilet(Girl(1)) };
            host.StepUntil(() => girls.All(InAStall), withinSeconds: 60f);
            // Sent only once both stalls are taken, so that she has to wait for one.
            var queued = SentToTheToilet(Girl(2));

            // Called away while inside, the first girl still comes out of her stall.
            girls[0].urine = 50f;
            girls[0].newGoal0(Character.st.freetime, null);
            // Nothing is stepped since newGoal0, so that call itself must have moved her out.
            Assert.False(InAStall(girls[0]));
            host.StepUntil(() => girls[1].urine < 1f && girls[1].state == Character.st.freetime, withinSeconds: 60f);
            host.StepUntil(() => queued.urine < 1f, withinSeconds: 90f);
            host.StepUntil(() => queued.state == Character.st.freetime, withinSeconds: 60f);
            foreach (var girl in girls.Append(queued))
            {
                Assert.False(InAStall(girl), "#" + girl.no + " is still in a stall");
            }
            host.StepUntil(() => Main.Toilet01 == -1 && Main.Toilet02 == -1, withinSeconds: 60f);
        }
        finally
        {
            // The field is static, so it is put back even when an assertion fails, or it would
            // carry over into later tests.
            Main.speed4 = 1f;
        }
    }
}
