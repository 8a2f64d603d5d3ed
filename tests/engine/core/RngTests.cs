/*
 * Checks the ranges, the repeatability and the seeding of the random generator. Two seeds chosen
 * for their extreme first draw let the tests hit the ends of a range exactly instead of hoping for
 * them by chance. The last test shows that the shared game generator starts over with each new
 * host.
 */
namespace Tolvane.Engine.Tests.Core;

public sealed class RngTests
{
    /// <summary>Seeds whose first draw is the generator's highest, and its lowest, possible value.</summary>
    private const long HighestFirst = 3558559446808474027;
    private const long LowestFirst = 7046029254386353131;

    /// <summary>
    /// Both ends can be drawn and are compared without tolerance, so rounding must not push the
    /// result past or short of them. The ends may come in falling order: from 5 to -5 the highest
    /// draw gives -5.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(2f, 5f)]
    [InlineData(0.1f, 0.7f)]
    [InlineData(-3.3f, 8.9f)]
    [InlineData(5f, -5f)]
    public void A_real_can_be_either_end(float from, float to)
    {
        Assert.Equal(to, new Rng(HighestFirst).Float(from, to));
        Assert.Equal(from, new Rng(LowestFirst).Float(from, to));
    }

    /// <summary>
    /// The top is left out, so 7 to 8 can give only 7.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(-5, -2)]
    [InlineData(7, 8)]
    [InlineData(-1_000_000_000, 1_000_000_000)]
    public void An_integer_can_be_its_start_and_never_its_top(int from, int to)
    {
        Assert.Equal(to - 1, new Rng(HighestFirst).Int(from, to));
        Assert.Equal(from, new Rng(LowestFirst).Int(from, to));
    }

    [Fact]
    public void Integers_cover_their_range_and_an_empty_range_gives_its_start()
    {
        var rng = new Rng(7);
        var seen = new int[6];
        // Adding 3 maps -3 to 2 onto the slots 0 to 5, and a draw outside the range would throw.
        // 600 draws over six slots average 100 each; the bounds of 60 and 140 leave room for
        // chance.
        for (var i = 0; i < 600; i++) seen[rng.Int(-3, 3) + 3]++;

        Assert.All(seen, count => Assert.InRange(count, 60, 140));
        Assert.Equal(0, rng.Int(0, 0));
        Assert.Equal(5, rng.Int(5, 5));
    }

    [Fact]
    public void A_seed_gives_the_same_sequence_every_time()
    {
        var (first, second) = (new Rng(42), new Rng(41));
        // ToList draws the numbers now. Left lazy, they would be drawn only after the reseeding
        // below.
        var drawn = Enumerable.Range(0, 50).Select(_ => first.Float()).ToList();
        // One generator is fifty draws on and the other began from another seed; reseeding must
        // wipe out both histories.
        first.Reseed(42);
        second.Reseed(42);

        Assert.Equal(drawn, Enumerable.Range(0, 50).Select(_ => first.Float()));
        Assert.Equal(drawn, Enumerable.Range(0, 50).Select(_ => second.Float()));
        Assert.NotEqual(drawn, Enumerable.Range(0, 50).Select(_ => new Rng(43).Float()));
        // Guards against a generator that repeats one value, which would pass the equality checks
        // above.
        Assert.Equal(5, drawn.Distinct().Take(5).Count());
    }

    [Fact]
    public void Each_world_begins_the_game_generator_afresh()
    {
        // Each call opens and disposes a host of its own, so equal draws mean that nothing carries
        // over from the first.
        float[] Draw()
        {
            using var host = new HeadlessHost();
            return [Rng.Game.Float(), Rng.Game.Float(), Rng.Game.Int(0, 1000)];
        }

        Assert.Equal(Draw(), Draw());
    }
}
