/*
 * Checks that ModelCache.Get runs a making once per name under parallel calls, tries again after a
 * failed one and refuses a stored value of another type.
 */
using Tolvane.Engine.Modelling;
using Xunit;

namespace Tolvane.Engine.Tests.Modelling;

public sealed class ModelCacheTests
{
    [Fact]
    public void EachThingIsMadeOnceEvenWhenAskedForFromManyThreads()
    {
        var makings = 0;
        var got = new object[32];

        Parallel.For(0, got.Length, i => got[i] = ModelCache.Get("cache test: once", () =>
        {
            Interlocked.Increment(ref makings);
            // Holding the making open for 20 ms lets other threads ask for the same name while it
            // is still running.
            Thread.Sleep(20);
            return new object();
        }));

        Assert.Equal(1, makings);
        Assert.All(got, thing => Assert.Same(got[0], thing));
    }

    [Fact]
    public void AFailedMakingIsTriedAgainAndAWrongTypeIsAnError()
    {
        Assert.Throws<IOException>(() => ModelCache.Get<string>("cache test: flaky", () => throw new IOException()));
        Assert.Equal("made", ModelCache.Get("cache test: flaky", () => "made"));

        Assert.Throws<InvalidCastException>(() => ModelCache.Get("cache test: flaky", () => new List<int>()));
    }
}
