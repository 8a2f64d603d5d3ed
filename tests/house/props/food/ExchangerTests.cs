/*
 * Checks the machine that swallows a food and serves a dish for it, and the order in which a
 * recipe hands out its dishes. Foods are matched to recipes by their sprite, and m_CanChange tells
 * whether the machine is free to take one. The exchange begins when a food inside the intake is
 * let go, so contacts are reported before the releases.
 */
using Tolvane.Engine.Planar;
using Tolvane.Engine.Rendering;
using Tolvane.House.Props;

namespace Tolvane.House.Tests.Props;

public sealed class ExchangerTests
{
    /// <summary>
    /// One sprite instance serves both as the picture of the foods and as the recipe's input, which
    /// is what lets them match.
    /// </summary>
    private static readonly Sprite Carrot = new(Texture.Filled(2, 2, Color.White), Vector2.One, new Vector2(0.5f));

    private static GravityObject Food(HouseRig rig, float x)
    {
        var food = rig.Prop<GravityObject>(new Vector2(x, HouseRig.GroundTop), name: "Carrot", setUp: g => g.m_UseGravity = false);
        food.Node.Tag = FoodTags.Exchangable;
        food.Node.Add(new SpriteRenderer { Sprite = Carrot });
        return food;
    }

    [Fact]
    public void A_food_that_left_the_intake_is_not_exchanged_when_let_go_elsewhere_and_the_one_let_go_there_is()
    {
        using var rig = new HouseRig();
        var dish = new Template(() => new Node("Soup") { Position = new Vector3(12f, 3f, 0f) }.With(new SpriteRenderer()));
        var machine = rig.Prop<FoodExchanger>(new Vector2(6f, HouseRig.GroundTop), name: "Exchanger", setUp: m =>
            m.m_Changables = [new ChangableObject { m_Input = Carrot, m_Outputs = [dish] }]);
        var early = Food(rig, 5f);
        var late = Food(rig, 7f);
        rig.Host.Step();
        machine.OnTriggerEnter2D(early.Node.Require<Collider2D>());
        machine.OnTriggerEnter2D(late.Node.Require<Collider2D>());
        // Early leaves while late stays, so the machine must forget just the one that left.
        machine.OnTriggerLeave2D(early.Node.Require<Collider2D>());

        // This release must leave the machine free. The next one, from the food still inside,
        // makes it busy until the dish is out.
        early.ActionUp(Vector3.Zero);
        Assert.True(machine.m_CanChange);
        late.ActionUp(Vector3.Zero);
        Assert.False(machine.m_CanChange);
        rig.Host.StepSeconds(FoodExchanger.SwallowSeconds + FoodExchanger.CookSeconds + FoodExchanger.ServeSeconds + 0.2f);
        Assert.False(late.Node.Exists());
        Assert.True(early.Node.Exists());
        Assert.True(machine.m_CanChange);
        // Only the start of the name is compared, so the served copy may carry a longer name than
        // its template.
        Assert.Contains(rig.Floor(0).Children.ToArray(), child => child.Name.StartsWith("Soup"));
    }

    [Fact]
    public void A_recipe_serves_its_dishes_in_turn()
    {
        var dishes = new[] { new Template(() => new Node("A")), new Template(() => new Node("B")), new Template(() => new Node("C")) };
        var recipe = new ChangableObject { m_Outputs = [.. dishes] };
        // The fourth call comes back to the first dish: three dishes give A, B, C, A.
        Assert.Equal([dishes[0], dishes[1], dishes[2], dishes[0]], [recipe.GetOutput(), recipe.GetOutput(), recipe.GetOutput(), recipe.GetOutput()]);
    }
}
