namespace Tolvane.School.Tests.Schedule;

/// <summary>The shop's clerk on the real campus, the clock run fast.</summary>
public sealed class ClerkTests
{
    /// <summary>
    /// From home the clerk walks to the chair behind the counter and keeps to it through the morning and the first lesson,
    /// near enough for the counter's sales.
    /// </summary>
    [Fact]
    public void TheClerkStandsByTheCounterThroughTheMorningAndTheFirstLesson()
    {
        using var host = SchoolDayTests.Campus(7f);
        var main = Scene.Require(Main.NodePath).Require<Main>();
        var counter = Scene.Require("/School/shop2").Position;
        var clerk = Main.chcc[Main.shopperNo]!;
        Assert.True(Vector3.Distance(clerk.Node.Position, counter) > Character.ClerkReach, "the clerk starts the day at the counter");
        List<string> away = [];
        while (main.datetime < 9f * 3600f)
        {
            host.StepSeconds(1f);
            if (main.datetime >= 7.5f * 3600f && Vector3.Distance(clerk.Node.Position, counter) > Character.ClerkReach)
                away.Add($"{main.datetime / 3600f:0.00}h state {clerk.state} at {clerk.Node.Position}");
        }
        Assert.True(away.Count == 0, "away from the counter: " + string.Join("; ", away.Take(5)));
    }
}
