using Tolvane.Engine.Audio;
using Tolvane.Engine.Modelling;
using Tolvane.Engine.Physics3D;
using Tolvane.Engine.Rendering;

namespace Tolvane.School.Content.Campus;

/// <summary>
/// The controller's node and its numbered spots, the café's tagged seats and dishes, the hidden spawn discs, the spare
/// way points, and the few home fixtures the spots stand at that the houses lack.
/// </summary>
internal static class Town
{
    public const string CafeChairTag = "CafeChair";
    public const string CafeFoodTag = "CafeFood";
    public const string RespawnTag = "Respawn";

    public static void Build(Blocks blocks, Node stage)
    {
        Markers.Ensure(stage, "/Main");
        foreach (var marker in Plan.Town()) Markers.Place(stage, marker);
        foreach (var food in Markers.Ensure(stage, "/Cafe/Food").Children) Dish(food);
        var cafe = Markers.Ensure(stage, "/Cafe");
        foreach (var marker in Plan.CafeChairs()) Seat(cafe, marker);
        foreach (var path in Plan.Respawns)
        {
            var node = Markers.Ensure(stage, path);
            node.Tag = RespawnTag;
            node.Add(new MeshRenderer(SpawnDisc, Palette.Plain));
        }
        // A second bed in student 3's home and a foot bath in each home that has one among its spots.
        blocks.Furniture(Furniture.Bed, new(-71f, 0.12f, -18.2f), 0f);
        foreach (var (name, at, _) in Plan.Points)
        {
            if (name != "foot bath") continue;
            blocks.Drawn(new(at + new Vector3(0.2f, 0f, -0.3f), at + new Vector3(0.8f, 0.25f, 0.3f)), Palette.Sky);
        }
    }

    /// <summary>A seat whose pivot is the seated pose, with the chair drawn round it and a box to sit on.</summary>
    private static void Seat(Node cafe, Marker marker)
    {
        var seat = cafe.AddChild(new Node("Chair") { Tag = CafeChairTag, LocalPosition = marker.At, LocalAngles = new(0f, marker.Yaw, 0f) });
        seat.Add(new BoxCollider { Size = new(0.42f, 0.46f, 0.42f), Center = new(0f, 0.23f, 0f) });
        seat.Add(new chair());
        seat.Layer = Items.ItemBehaviours.ItemLayer;
        seat.AddChild(new Node("chair model") { LocalPosition = new(0f, 0f, -0.28f) })
            .Add(new MeshRenderer(Furniture.Chair, Palette.Furnishing) { Instanced = true });
    }

    /// <summary>
    /// The dish shown on the counter in front of a food spot. The spot itself holds the box round the dish, on the layer
    /// of loose things, so that a customer's pick-up trigger meets it under the food's own name.
    /// </summary>
    private static void Dish(Node food)
    {
        food.Tag = CafeFoodTag;
        food.Layer = Items.ItemBehaviours.ItemLayer;
        var dish = food.AddChild(new Node("dish") { LocalPosition = DishOnCounter });
        dish.Add(new MeshRenderer(Plate, Palette.Furnishing) { Instanced = true });
        food.Add(new BoxCollider { Size = new(0.3f, 0.12f, 0.3f), Center = DishOnCounter + new Vector3(0f, 0.06f, 0f) });
    }

    /// <summary>Where the dish stands from its food spot: on the counter, toward the customers.</summary>
    private static readonly Vector3 DishOnCounter = new(0f, 0.98f, 0.85f);

    private static Mesh Plate => ModelCache.Get("campus cafe dish", () =>
    {
        var b = new MeshBuilder { Color = Color.White };
        b.Cylinder(0.13f, 0.15f, 0.02f, 10);
        b.Color = Palette.Blossom;
        b.Push(new Vector3(0f, 0.02f, 0f)).Cylinder(0.07f, 0.07f, 0.07f, 8).Pop();
        return b.ToMesh("cafe dish");
    });

    private static Mesh SpawnDisc => ModelCache.Get("campus spawn disc", () =>
        new MeshBuilder { Color = Palette.Ribbon }.Box(new(0.9f, 0.02f, 0.9f)).ToMesh("spawn disc"));
}
