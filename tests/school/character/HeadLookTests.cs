/*
 * Drives HeadLook by hand on person 9, with person 10 as the one looked at. Each call adds one
 * frame's time to lookWeight or resets it, and may clear lookTarget to -1. Main is paused and the
 * host stepped before the look fields are set, so the step cannot disturb them.
 */
namespace Tolvane.School.Tests.People;

/// <summary>The head turns to the one looked at while it stands 1 to 4 m in front, and lets go of it beyond 10 m.</summary>
public sealed class HeadLookTests
{
    private static readonly Vector3 Here = new(3000f, 0f, 0f);

    /// <summary>
    /// Too near or behind resets the weight but keeps the target; 11 m ahead also drops the target.
    /// A target 2.5 m higher leaves both as they were.
    /// </summary>
    [Theory]
    [InlineData(0f, 3f, 10, true)]
    [InlineData(0f, 0.9f, 10, true)]
    [InlineData(0f, -3f, 10, true)]
    [InlineData(0f, 11f, -1, true)]
    [InlineData(2.5f, 3f, 10, false)]
    public void TheHeadTurnsInOverASecondToATargetInFront(float up, float ahead, int keeps, bool turnsOrResets)
    {
        using var host = Rigs.LoadedSchool();
        Main.pause = true;
        var me = Grounds.Place(9, Here);
        Grounds.Place(10, Here + new Vector3(0f, up, ahead));
        host.Step();
        (me.lookTarget, me.lookWeight, me.lookCount) = (10, 0.5f, 0);
        me.HeadLook(me.anim!, me.Node, inPoolArea: false);

        Assert.Equal(keeps, me.lookTarget);
        // This is also true for the raised target, 3 m ahead, so the expression below tests
        // turnsOrResets first.
        var turning = ahead is > 1f and < 4f;
        Assert.Equal(!turnsOrResets ? 0.5f : turning ? 0.5f + Time.Delta : 0f, me.lookWeight, 4);
    }

    [Fact]
    public void FourLooksAndTheHeadStopsTurning()
    {
        using var host = Rigs.LoadedSchool();
        Main.pause = true;
        var me = Grounds.Place(9, Here);
        Grounds.Place(10, Here + new Vector3(0f, 0f, 2f));
        host.Step();
        me.lookTarget = 10;
        // The weight gains one per second, so 1.1 seconds of frames complete a look and raise
        // lookCount. After four looks the fifth round adds nothing, and the weight stays at the 0
        // set here.
        for (var look = 0; look < 5; look++)
        {
            me.lookWeight = 0f;
            for (var frame = 0; frame < Time.FramesIn(1.1f); frame++) me.HeadLook(me.anim!, me.Node, inPoolArea: false);
        }

        Assert.Equal(4, me.lookCount);
        Assert.Equal(0f, me.lookWeight);
    }

    [Fact]
    public void AnEmptiedSlotClearsTheTarget()
    {
        using var host = Rigs.LoadedSchool();
        var me = Main.chcc[9]!;
        Main.ch[10]!.Destroy();
        Main.ch[10] = null;
        me.lookTarget = 10;
        me.HeadLook(me.anim!, me.Node, inPoolArea: false);

        Assert.Equal(-1, me.lookTarget);
    }
}
