namespace Tolvane.School.Tests.People;

/// <summary>The every-frame work of seventy brains and the controller's tick allocates nothing once the school has settled.</summary>
public sealed class AllocationTests
{
    [Fact]
    public void ASettledSchoolAllocatesNothingFromFrameToFrame()
    {
        using var host = Rigs.LoadedSchool();
        Character.StateRoutines.Clear(); // the brains and the tick alone, without routines starting
        foreach (var person in Main.chcc)
        {
            person?.StopRoutines();
            person?.timer2 = 1000f; // no chat opens, which is an event and may allocate
        }
        Main.speed3 = 0f; // the minute shown stays the same, so the status line is not made anew
        host.StepSeconds(5f);
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.StepSeconds(10f);
        var perSecond = (GC.GetAllocatedBytesForCurrentThread() - before) / 10;

        Assert.True(perSecond == 0, $"{perSecond} bytes a second");
    }
}
