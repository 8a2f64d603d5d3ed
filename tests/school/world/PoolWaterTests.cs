/*
 * Moves one student of the campus between deck, basin and lawn and compares three flags at each
 * stop: inPool covers the deck as well as the water, while inWater and isSwim hold in the basin
 * only.
 */
using Tolvane.School.Tests.Schedule;

namespace Tolvane.School.Tests.World;

/// <summary>The water sensor on the real campus: a student walking from the lawn onto the deck, into the water and out.</summary>
public sealed class PoolWaterTests
{
    [Fact]
    public void TheFlagsOfThePoolFollowAStudentInAndOut()
    {
        using var host = SchoolDayTests.Campus(1f);
        var person = Main.chcc[9]!;
        // Without its routines the student stays where the test puts it.
        person.StopRoutines();
        person.state = Character.st.freetime;
        var deck = new Vector3(-27f, 0f, -56f);
        var basin = new Vector3(-27f, 0f, -65f);
        var lawn = new Vector3(-27f, 0f, -45f);
        // The deck comes twice to show that leaving the water clears inWater and isSwim but keeps
        // inPool.
        foreach (var (at, inPool, inWater, swims, place) in ((Vector3, bool, bool, bool, string)[])
                 [(deck, true, false, false, "deck"), (basin, true, true, true, "lane"), (deck, true, false, false, "deck again"), (lawn, false, false, false, "lawn")])
        {
            person.Node.Position = at;
            host.StepSeconds(0.3f);
            Assert.True((inPool, inWater, swims) == (person.inPool, person.inWater, person.isSwim),
                place + ": inPool " + person.inPool + ", inWater " + person.inWater + ", isSwim " + person.isSwim);
        }
    }
}
