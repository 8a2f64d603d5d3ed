/*
 * Checks how a doll's mouth answers food that a finger holds near it. HeldFood makes the food look
 * held, and the tests then report its contact with the mouth and read the doll's expression. When
 * the mouth accepts a food it also registers for the food's release, so letting go is what starts
 * the swallowing.
 */
using Tolvane.Engine.Planar;
using Tolvane.House.Props;

namespace Tolvane.House.Tests.Props;

public sealed class EatingTests
{
    /// <summary>A food held by a finger, as the mouth sees it: tagged, draggable and pressed.</summary>
    private static GravityObject HeldFood(HouseRig rig, string tag, params Component[] extras)
    {
        var food = rig.Prop<GravityObject>(new Vector2(3f, HouseRig.GroundTop), name: "Snack");
        food.Node.Tag = tag;
        foreach (var extra in extras) food.Node.Add(extra);
        rig.Host.Step();
        // Set after the step and by hand, because no pointer takes part in these tests.
        food.m_IsDraggable = true;
        food.SetPressed(true);
        return food;
    }

    private static MouthOpen Mouth(Character doll) => doll.Node.Require(Character.MouthPath).Require<MouthOpen>();

    /// <summary>
    /// Only food that is both ready to eat and not refused opens the mouth; either fault alone
    /// makes the doll mad.
    /// </summary>
    [Theory]
    [InlineData(true, true, ExpressionType.Open)]
    [InlineData(false, true, ExpressionType.Mad)]
    [InlineData(true, false, ExpressionType.Mad)]
    public void Held_food_opens_the_mouth_unless_it_is_raw_or_the_doll_will_not_eat_it(bool eatable, bool likes, ExpressionType face)
    {
        using var rig = new HouseRig();
        var doll = DollFixture.Doll(rig);
        var edible = new CanEatFood { m_Eatable = eatable };
        if (!likes) edible.m_CharactersWontEat.Add(doll);
        var food = HeldFood(rig, FoodTags.Food, edible);

        Mouth(doll).OnTriggerEnter2D(food.Node.Require<Collider2D>());
        Assert.Equal(face, doll.m_CurrentEmotion);
        // The mouth's node is the key of its release action on the food, so a refused food must
        // carry no such key.
        Assert.Equal(face == ExpressionType.Open, food.IsKeyExists(ActionType.Up, Mouth(doll).Node));
        Assert.Equal(face == ExpressionType.Open, Mouth(doll).m_HadFood);
    }

    [Fact]
    public void Food_let_go_at_the_mouth_shrinks_into_it_and_is_munched_with_crumbs_of_its_colour()
    {
        using var rig = new HouseRig();
        var doll = DollFixture.Doll(rig);
        var colour = Color.Hex(0xF7A541);
        var food = HeldFood(rig, FoodTags.Fruit, new ObjectColor { m_Color = colour });
        var mouth = Mouth(doll);
        mouth.OnTriggerEnter2D(food.Node.Require<Collider2D>());

        // The food is moved onto the mouth before it is let go, as the release counts only for
        // food that is there.
        food.Node.Position = mouth.Node.Position;
        food.ActionUp(Vector3.Zero);
        rig.Host.StepSeconds(MouthOpen.SwallowSeconds + 0.1f);
        Assert.False(food.Node.Exists());
        Assert.Equal(ExpressionType.Eat, doll.m_CurrentEmotion);
        // The crumbs take their colour from the food's ObjectColor.
        Assert.Equal(colour, doll.m_MouthParticle!.StartColor.Min);
    }

    /// <summary>
    /// An empty bag is not the same as refused food: the face stays neutral instead of turning mad,
    /// and no release action is registered.
    /// </summary>
    [Fact]
    public void A_fries_bag_with_nothing_edible_inside_gets_no_reaction_at_all()
    {
        using var rig = new HouseRig();
        var doll = DollFixture.Doll(rig);
        var bag = HeldFood(rig, FoodTags.FriesBag);
        Mouth(doll).OnTriggerEnter2D(bag.Node.Require<Collider2D>());
        Assert.Equal(ExpressionType.Neutral, doll.m_CurrentEmotion);
        Assert.False(bag.IsKeyExists(ActionType.Up, Mouth(doll).Node));
    }
}
