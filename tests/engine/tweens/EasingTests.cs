/*
 * Easing curves are sampled through Easing.Apply and judged by their values alone. One test holds
 * every method to the same ends and smoothness, a second pins single points of chosen curves, and
 * a third counts turning points to see at which end a bounce happens.
 */
using Tolvane.Engine.Tweens;

namespace Tolvane.Engine.Tests.Tweens;

public sealed class EasingTests
{
    /// <summary>
    /// The rows come from the enum itself, so a newly added method is tested without a change here.
    /// </summary>
    public static TheoryData<TweenMethod> Methods => [.. Enum.GetValues<TweenMethod>()];

    [Theory]
    [MemberData(nameof(Methods))]
    public void Every_curve_starts_at_0_ends_at_1_and_has_no_jump(TweenMethod method)
    {
        Assert.Equal(0f, Easing.Apply(method, 0f), 0.0001f);
        Assert.Equal(1f, Easing.Apply(method, 1f), 0.0001f);
        for (var i = 1; i <= 1000; i++)
        {
            // Over steps of 0.001 the limit of 0.03 allows a slope of up to 30, steep enough for
            // springy curves while a sudden jump still fails.
            var step = Easing.Apply(method, i / 1000f) - Easing.Apply(method, (i - 1) / 1000f);
            Assert.True(MathF.Abs(step) < 0.03f, $"{method} jumps at {i / 1000f}");
        }
    }

    /// <summary>
    /// Some ranges lie below 0 or above 1, so Apply must not clamp its result.
    /// </summary>
    [Theory]
    [InlineData(TweenMethod.Linear, 0.25f, 0.25f, 0.25f)]
    [InlineData(TweenMethod.EaseIn, 0.25f, 0f, 0.05f)] // starts slowly
    [InlineData(TweenMethod.EaseOut, 0.25f, 0.5f, 0.7f)]
    [InlineData(TweenMethod.EaseInOut, 0.5f, 0.5f, 0.5f)]
    [InlineData(TweenMethod.EaseInOut, 0.1f, 0f, 0.01f)]
    [InlineData(TweenMethod.BounceIn, 0.3636f, 0.999f, 1f)] // lands on the end early
    [InlineData(TweenMethod.BounceIn, 0.55f, 0.7f, 0.8f)] // and bounces up from it
    [InlineData(TweenMethod.BounceOut, 0.45f, 0.2f, 0.3f)]
    [InlineData(TweenMethod.ElasticOut, 0.15f, 1.1f, 1.5f)] // overshoots
    [InlineData(TweenMethod.BackIn, 0.3f, -0.1f, -0.05f)] // draws back
    [InlineData(TweenMethod.BackOut, 0.7f, 1.05f, 1.1f)]
    public void Curves_have_their_shape(TweenMethod method, float t, float low, float high) =>
        Assert.InRange(Easing.Apply(method, t), low, high);

    [Fact]
    public void Bounce_in_bounces_at_the_end_and_bounce_out_at_the_start()
    {
        static int Turns(TweenMethod method, float from, float to)
        {
            var turns = 0;
            // The margin of 0.002 keeps both neighbours of t inside the range, so a turn at its
            // very edge is not counted.
            for (var t = from + 0.002f; t < to - 0.002f; t += 0.001f)
            {
                var (before, here, after) = (Easing.Apply(method, t - 0.001f), Easing.Apply(method, t), Easing.Apply(method, t + 0.001f));
                // Slopes of opposite sign on the two sides give a negative product, at a top as
                // well as at a bottom.
                if ((here - before) * (after - here) < 0f) turns++;
            }
            return turns;
        }
        Assert.True(Turns(TweenMethod.BounceIn, 0.5f, 1f) >= 2);
        // The curve first lands at about 0.3636, so stopping at 0.36 leaves only the smooth fall
        // towards the end value, with no turn. BounceOut is checked in mirror image, from 1 - 0.36
        // = 0.64.
        Assert.Equal(0, Turns(TweenMethod.BounceIn, 0f, 0.36f));
        Assert.True(Turns(TweenMethod.BounceOut, 0f, 0.5f) >= 2);
        Assert.Equal(0, Turns(TweenMethod.BounceOut, 0.64f, 1f));
    }
}
