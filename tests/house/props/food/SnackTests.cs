/*
 * Covers the snack props: the rice bowl that turns toppings into dishes, the plate that carries
 * small things, the fries bag and fryer basket, and the sweets box. Contacts are reported by
 * calling the trigger methods directly, usually with gravity off so that nothing moves on its own.
 * Whether a prop took something is read from the node tree: a taken topping is destroyed, a thing
 * on a plate or in the basket becomes its child, and one that leaves the plate goes back under
 * floor 0.
 */
using Tolvane.Engine.Animation;
using Tolvane.Engine.Planar;
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Tweens;
using Tolvane.House.Props;

namespace Tolvane.House.Tests.Props;

public sealed class SnackTests
{
    private static readonly Vector2 Spot = new(5f, HouseRig.GroundTop);

    /// <summary>
    /// Each dish the bowl knows gets a hidden child of that name before Rice is added, so showing a
    /// dish only means revealing its child.
    /// </summary>
    private static Rice Bowl(HouseRig rig)
    {
        var bowl = rig.Prop<GravityObject>(Spot, name: "RiceBowl", setUp: g => g.m_UseGravity = false);
        foreach (var (_, dish) in Rice.Dishes) bowl.Node.AddChild(new Node(dish)).Hide();
        return bowl.Node.Add(new Rice());
    }

    /// <summary>
    /// The dish need not share the topping's name, as with the sushi roll that shows "Cheese". The
    /// olive has no dish, so it must stay and the bowl must show nothing.
    /// </summary>
    [Theory]
    [InlineData("SushiRoll", "Cheese")]
    [InlineData("Shrimp", "Shrims")]
    [InlineData("BrocolFloret", "Brocol")]
    [InlineData("Mushroom", "Mushroom")]
    [InlineData("Olive", null)]
    public void A_topping_let_go_on_the_rice_bowl_is_taken_and_shows_its_dish_alone(string topping, string? dish)
    {
        using var rig = new HouseRig();
        var bowl = Bowl(rig);
        var food = rig.Prop<GravityObject>(Spot + new Vector2(0.2f, 0.3f), name: topping, setUp: g => g.m_UseGravity = false);
        rig.Host.Step();
        bowl.OnTriggerEnter2D(food.Node.Require<Collider2D>());
        food.ActionUp(Vector3.Zero);
        rig.Host.Step();

        Assert.Equal(dish is null, food.Node.Exists());
        // SingleOrDefault throws when two children are shown, so this also proves that no other
        // dish is visible.
        Assert.Equal(dish, bowl.Node.Children.SingleOrDefault(child => child.Shown)?.Name);
    }

    [Fact]
    public void A_topping_that_left_the_bowl_is_not_taken_when_let_go()
    {
        using var rig = new HouseRig();
        var bowl = Bowl(rig);
        var food = rig.Prop<GravityObject>(Spot + new Vector2(0.2f, 0.3f), name: "SushiRoll", setUp: g => g.m_UseGravity = false);
        rig.Host.Step();
        bowl.OnTriggerEnter2D(food.Node.Require<Collider2D>());
        // The contact ends before the release, so the bowl must no longer act on it.
        bowl.OnTriggerLeave2D(food.Node.Require<Collider2D>());
        food.ActionUp(Vector3.Zero);
        rig.Host.Step();
        Assert.True(food.Node.Exists());
        Assert.DoesNotContain(bowl.Node.Children, child => child.Shown);
    }

    /// <summary>A thing of a given picture width, or a doll.</summary>
    private static GravityObject Thing(HouseRig rig, float width, float height, bool doll = false)
    {
        var thing = rig.Prop<GravityObject>(Spot + new Vector2(0f, 1f), name: "Thing", setUp: g => g.m_UseGravity = false);
        // The sprite's size is given in world units, whatever its 4 by 4 pixels, and this is the
        // size the plate measures.
        var sprite = new Sprite(Texture.Filled(4, 4, Color.White), new Vector2(width, height), new Vector2(0.5f));
        thing.Node.AddChild(new Node("Picture")).Add(new SpriteRenderer { Sprite = sprite });
        // A Character component is all that makes the thing count as a doll.
        if (doll) thing.Node.Add(new Character());
        return thing;
    }

    /// <summary>
    /// A width of 0.5 still fits and 0.55 does not. A height of 0.6 matters only when the plate
    /// checks height, and a doll is refused even at 0.2 by 0.2.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.2f, false, false, true)]
    [InlineData(0.55f, 0.2f, false, false, false)]
    [InlineData(0.2f, 0.6f, false, false, true)]
    [InlineData(0.2f, 0.6f, false, true, false)]
    [InlineData(0.2f, 0.2f, true, false, false)]
    public void Only_small_things_fit_on_a_plate_and_never_a_doll(float width, float height, bool doll, bool checkHeight, bool fits)
    {
        using var rig = new HouseRig();
        var plate = rig.Prop<Plate>(Spot, name: "Plate", setUp: p => (p.m_UseGravity, p.m_CheckHeight) = (false, checkHeight));
        Assert.Equal(fits, plate.CanFitInOnPlate(Thing(rig, width, height, doll)));
    }

    [Fact]
    public void A_thing_dropped_on_a_plate_rides_on_it_in_front_and_a_thing_dragged_off_it_goes_back_to_the_floor()
    {
        using var rig = new HouseRig();
        var plate = rig.Prop<Plate>(Spot, name: "Plate", setUp: p => p.m_UseGravity = false);
        var thing = Thing(rig, 0.3f, 0.3f);
        rig.Host.Step();
        var collider = thing.Node.Require<Collider2D>();

        // The first contact comes while the thing is not falling, so it stays on the floor; the
        // same contact during a fall puts it on the plate.
        plate.OnTriggerEnter2D(collider);
        Assert.Equal(rig.Floor(0), thing.Node.Parent);
        thing.SetFalling(true);
        plate.OnTriggerEnter2D(collider);
        Assert.Equal(plate.Node, thing.Node.Parent);
        var z = thing.Node.Position.Z;
        // Landing is reported through the delegate the plate has set on the thing. The plate then
        // brings it forward by InFront, towards smaller z.
        thing.m_HitGroundDelegate!();
        Assert.Equal(z - Plate.InFront, thing.Node.Position.Z, 3);

        plate.Node.Position += new Vector3(3f, 0f, 0f);
        Assert.Equal(plate.Node, thing.Node.Parent);
        // Leaving counts while the thing is being dragged. The plate must then also clear its
        // delegate, or a later landing would still be handled by the plate.
        thing.m_IsDraggable = true;
        plate.OnTriggerLeave2D(collider);
        Assert.Equal(rig.Floor(0), thing.Node.Parent);
        Assert.Null(thing.m_HitGroundDelegate);
    }

    [Fact]
    public void A_thing_that_lands_below_the_plate_is_put_back_on_the_floor()
    {
        using var rig = new HouseRig();
        // Raised by one unit so that there is room for the thing to end up beneath it.
        var plate = rig.Prop<Plate>(Spot + new Vector2(0f, 1f), name: "Plate", setUp: p => p.m_UseGravity = false);
        var thing = Thing(rig, 0.3f, 0.3f);
        rig.Host.Step();
        thing.SetFalling(true);
        plate.OnTriggerEnter2D(thing.Node.Require<Collider2D>());
        // Half a unit below the plate: the thing was caught while falling but lands too low, so
        // the landing must undo the parenting.
        thing.Node.Position = thing.Node.Position with { Y = Spot.Y + 0.5f };
        thing.m_HitGroundDelegate!();
        Assert.Equal(rig.Floor(0), thing.Node.Parent);
    }

    /// <summary>
    /// The tag of the ground under the bag picks the sound: oil gives the splash, and other ground
    /// gives the bag's own drop sound.
    /// </summary>
    [Theory]
    [InlineData(PotatoBag.OilTag, nameof(SoundType.WaterSound))]
    [InlineData("Floor", nameof(SoundType.ChipsDrop))]
    public void A_fries_bag_splashes_when_it_lands_in_oil(string groundTag, string sound)
    {
        using var rig = new HouseRig();
        rig.Floor(0).Require("Ground").Tag = groundTag;
        var bag = rig.Prop<PotatoBag>(Spot + new Vector2(0f, 0.3f), name: "FriesBag", setUp: b => (b.m_UseGravity, b.m_DropSound) = (false, SoundType.ChipsDrop));
        rig.Host.Step();
        rig.Host.MarkSounds();
        bag.DropSound();
        // Comparing the whole list also rules out both sounds playing at once.
        Assert.Equal([sound], rig.Host.SoundsSinceMark);
    }

    [Fact]
    public void A_potato_put_in_the_fryer_basket_lies_still_in_it()
    {
        using var rig = new HouseRig();
        var basket = rig.Prop<PotatoSnapper>(Spot, name: "Basket", setUp: b => b.m_SnapTags = [FoodTags.Potatoes]);
        var potato = rig.Prop<Snapper>(Spot + new Vector2(0.2f, 0.2f), name: "Potato");
        potato.Node.Tag = FoodTags.Potatoes;
        potato.Node.Add(new GravityObject { m_UseGravity = false });
        rig.Host.Step();
        // Pressed first and let go after the contact, which is the order a real drag would give.
        potato.SetPressed(true);
        basket.OnTriggerEnter2D(potato.Node.Require<Collider2D>());
        potato.ActionUp(Vector3.Zero);
        rig.Host.StepSeconds(SnapperHolder.GlideSeconds);
        Assert.Equal(basket.Node, potato.Node.Parent);
        // With its collider off, the potato no longer takes part in contacts while it lies in the
        // basket.
        Assert.False(potato.Node.Require<BoxCollider2D>().Enabled);
    }

    [Fact]
    public void The_sweets_box_gives_one_sweet_per_tap_and_the_next_only_once_the_last_was_picked_up()
    {
        using var rig = new HouseRig();
        var box = rig.Prop<SweetsBox>(Spot, name: "SweetsBox", setUp: b => b.m_CanOrder = false);
        var template = box.Node.AddChild(new Node("SweetsReference") { LocalPosition = new Vector3(0f, 0.2f, 0f) });
        // The template holds what each sweet needs: a slide from the box to its resting place and
        // a hop that does not start by itself. Ordering is off here and has to be switched on for
        // the copy.
        template.With(new ObjectBottom(), new BoxCollider2D { Size = new Vector2(0.2f, 0.2f) }, new GravityObject { m_CanOrder = false, m_UseGravity = false },
            new TweenLocalPosition { From = new Vector3(0f, 0.2f, 0f), To = new Vector3(0.4f, 0f, 0f), Duration = 0.3f },
            new SimpleAnimation { Clip = new AnimationClip("hop") { Length = 0.2f }, PlayAutomatically = false });
        template.Hide();
        rig.Host.Step();
        // A local function, so each call looks at the box's children afresh.
        Node[] Sweets() => box.Node.Children.Where(child => child != template).ToArray();

        rig.Host.MarkSounds();
        box.ActionClick(Vector3.Zero);
        // The second tap comes while the first sweet has not been picked up, so it must give
        // neither a sweet nor a second sound.
        box.ActionClick(Vector3.Zero);
        rig.Host.StepSeconds(0.4f);
        var sweet = Assert.Single(Sweets());
        Assert.Equal(["NuttsMachine"], rig.Host.SoundsSinceMark);
        // After 0.4 seconds the 0.3 second slide is over, so the sweet lies exactly at the end of
        // its tween.
        Assert.Equal(new Vector3(0.4f, 0f, 0f), sweet.LocalPosition);
        Assert.True(sweet.Shown);
        Assert.True(sweet.Require<GravityObject>().m_CanOrder);

        // Pressing the sweet counts as picking it up, which frees the box for the next tap even
        // though the sweet is still its child.
        sweet.Require<GravityObject>().ActionDown(Vector3.Zero);
        box.ActionClick(Vector3.Zero);
        rig.Host.Step();
        Assert.Equal(2, Sweets().Length);
    }
}
