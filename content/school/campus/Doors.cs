using Tolvane.Engine.Modelling;
using Tolvane.Engine.Physics3D;
using Tolvane.Engine.Rendering;

namespace Tolvane.School.Content.Campus;

/// <summary>
/// The doors that move: the store's automatic glass doors, which part as anyone comes near, and the gym's swinging
/// double doors toward the school, which swing in and shut behind. Their triggers lie off the layer sight is cast on.
/// </summary>
internal static class Doors
{
    /// <summary>The middle of the store's doorway in its west wall, and the two hinges of the gym's north door.</summary>
    public static readonly Vector3 StoreDoor = new(-53f, 0.12f, -24f);

    public static readonly Vector3 GymLeftHinge = new(28.9f, 0f, -16.15f), GymRightHinge = new(31.3f, 0f, -16.15f);

    public static void Build(Node stage)
    {
        var store = stage.AddChild(new Node("StoreDoor") { LocalPosition = StoreDoor, LocalAngles = new Vector3(0f, 90f, 0f), Layer = LayerMask.IgnoredLayer });
        store.Add(new BoxCollider { Size = new Vector3(2.4f, 2.2f, 3f), Center = new Vector3(0f, 1.1f, 0f), IsTrigger = true });
        var left = store.AddChild("doorL");
        left.Add(new MeshRenderer(GlassLeaf(0.3f), Palette.Plain));
        var right = store.AddChild("doorR");
        right.Add(new MeshRenderer(GlassLeaf(-0.3f), Palette.Plain));
        store.Add(new DoorOpen { doorL = left, doorR = right });

        Swinging(stage, "GymDoorL", GymLeftHinge, 1f, 90f);
        Swinging(stage, "GymDoorR", GymRightHinge, -1f, -90f);
    }

    /// <summary>One leaf on its hinge, reaching toward <paramref name="side"/> along x, swinging into the gym.</summary>
    private static void Swinging(Node stage, string name, Vector3 hinge, float side, float open)
    {
        var door = stage.AddChild(new Node(name) { LocalPosition = hinge, Layer = LayerMask.IgnoredLayer });
        door.Add(new BoxCollider { Size = new Vector3(2.4f, 2.6f, 3f), Center = new Vector3(side * 1.2f, 1.3f, 0f), IsTrigger = true });
        var leaf = door.AddChild("leaf");
        leaf.Add(new MeshRenderer(WoodLeaf(side), Palette.Plain));
        door.Add(new DoorOpen2 { door = leaf, openAngle = open, closeAngle = 0f });
    }

    /// <summary>A 0.6 m glass leaf in a grey frame, its middle <paramref name="offset"/> along x from its node.</summary>
    private static Mesh GlassLeaf(float offset) => ModelCache.Get($"campus glass leaf {offset}", () =>
    {
        var b = new MeshBuilder { Color = Palette.Steel };
        b.Push(new Vector3(offset, 1.1f, 0f)).Box(new(0.6f, 2.2f, 0.04f)).Pop();
        b.Color = Palette.Glass;
        b.Push(new Vector3(offset, 1.15f, 0f)).Box(new(0.48f, 1.9f, 0.05f)).Pop();
        return b.ToMesh("glass leaf");
    });

    /// <summary>A 1.2 m painted leaf with a round window and a push plate, reaching toward <paramref name="side"/>.</summary>
    private static Mesh WoodLeaf(float side) => ModelCache.Get($"campus gym leaf {side}", () =>
    {
        var b = new MeshBuilder { Color = Color.Hex(0x5F8FB8) };
        b.Push(new Vector3(side * 0.6f, 1.25f, 0f)).Box(new(1.18f, 2.5f, 0.05f)).Pop();
        b.Color = Palette.Glass;
        b.Push(new Vector3(side * 0.6f, 1.75f, 0f)).Box(new(0.4f, 0.4f, 0.06f)).Pop();
        b.Color = Palette.Steel;
        b.Push(new Vector3(side * 1.0f, 1.1f, 0f)).Box(new(0.1f, 0.3f, 0.07f)).Pop();
        return b.ToMesh("gym leaf");
    });
}
