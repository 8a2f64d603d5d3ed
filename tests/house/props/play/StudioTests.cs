/*
 * Checks three playthings: a photo roller that changes backdrops, a present that bursts open and a
 * hoop with a width limit. Each test builds its prop by hand and, for the first two, taps it
 * through ActionClick and waits out its tweens. The roller ignores taps until m_CanTween is true
 * again, so its test lets every change finish before the next one counts.
 */
using Tolvane.Engine.Planar;
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Tweens;
using Tolvane.House.Props;

namespace Tolvane.House.Tests.Props;

public sealed class StudioTests
{
    /// <summary>A roller with five backdrops, the first shown, their roll tweens shorter than the bar's.</summary>
    private static PhotoBackground Roller(HouseRig rig)
    {
        var roller = rig.Prop<PhotoBackground>(new Vector2(6f, HouseRig.GroundTop + 3f), name: "Roller");
        var photos = roller.Node.AddChild(new Node("Photos"));
        for (var i = 1; i <= PhotoBackground.Backdrops; i++)
        {
            var photo = photos.AddChild(new Node($"Photo{i}")).With(new SpriteRenderer(), new TweenScale { Duration = 0.3f, Enabled = false });
            photo.Shown = i == 1;
        }
        // The bar takes 0.4 seconds against the backdrops' 0.3, so the bar is the last to finish
        // in each direction.
        roller.Node.AddChild(new Node("PhotoBackgroundBottom")).Add(new TweenLocalPosition { Duration = 0.4f, Enabled = false });
        rig.Host.Step();
        return roller;
    }

    [Fact]
    public void Taps_on_the_idle_roller_show_the_backdrops_in_turn_and_taps_while_it_rolls_do_nothing()
    {
        using var rig = new HouseRig();
        var roller = Roller(rig);
        var shown = new List<int>();
        for (var tap = 0; tap < 6; tap++)
        {
            rig.Host.MarkSounds();
            roller.ActionClick(Vector3.Zero);
            rig.Host.Step();
            // This tap comes one frame after the first, while the roller is moving. The single
            // sound in the list shows that it was ignored.
            roller.ActionClick(Vector3.Zero);
            Assert.Equal(["PhotoBackgroundChange"], rig.Host.SoundsSinceMark);
            rig.Host.StepSeconds(1.3f);
            Assert.True(roller.m_Opened && roller.m_CanTween);
            // m_Index counts from 0 and backdrop names from 1, hence the added one. Backdrop 1 is
            // shown at the start, so the first tap brings 2, and the fifth wraps round from 5 to
            // 1.
            shown.Add(roller.m_Index + 1);
            Assert.True(roller.m_Photos[roller.m_Index].Node.Shown);
            Assert.Single(roller.m_Photos, photo => photo.Node.Shown);
        }
        Assert.Equal([2, 3, 4, 5, 1, 2], shown);
    }

    [Fact]
    public void Presents_burst_into_what_they_hold_where_they_lie()
    {
        using var rig = new HouseRig();
        var present = rig.Prop<XmasGiftOpen>(new Vector2(5f, HouseRig.GroundTop), name: "Present");
        var toy = present.Node.AddChild(new Node("Toy") { LocalPosition = new Vector3(0.1f, 0f, 0f) });
        toy.Hide();
        present.m_Gifts.Add(toy);
        rig.Host.Step();
        // The world position is taken while the toy is still a child of the present, because the
        // tap moves it to the floor and its place must not change with its parent.
        var where = toy.Position;

        present.ActionClick(Vector3.Zero);
        // The toy changes parent at once, before the swelling ends, so it is not lost when the
        // present is removed.
        Assert.Equal(rig.Floor(0), toy.Parent);
        rig.Host.StepSeconds(XmasGiftOpen.SwellSeconds + 0.15f);
        Assert.True(toy.Shown);
        Assert.Equal(where, toy.Position);
        Assert.False(present.Node.Exists());
    }

    /// <summary>
    /// The limit itself is too wide: 0.59 fits and 0.6 does not. The width comes from the sprite,
    /// whose height stays at 0.3.
    /// </summary>
    [Theory]
    [InlineData(0.59f, true)]
    [InlineData(0.6f, false)]
    public void Only_things_narrower_than_the_ring_fit_through_the_hoop(float width, bool fits)
    {
        using var rig = new HouseRig();
        var ball = rig.Prop<GravityObject>(new Vector2(5f, HouseRig.GroundTop), name: "Ball");
        ball.Node.Add(new SpriteRenderer { Sprite = new Sprite(Texture.Filled(4, 4, Color.White), new Vector2(width, 0.3f), new Vector2(0.5f)) });
        rig.Host.Step();
        Assert.Equal(fits, BacketBall.CanFitInBasketBall(ball));
    }
}
