using Tolvane.Engine.Modelling;
using Tolvane.Engine.Physics3D;
using Tolvane.School.Content.Items;

namespace Tolvane.School.Content.Vehicles;

public static partial class Vehicles
{
    private static readonly Color Tyre = Color.Hex(0x2E3340);
    private static readonly Color Steel = Color.Hex(0xB0B8C4);
    private static readonly Color Dark = Color.Hex(0x3B3F52);
    private static readonly Color White = Color.Hex(0xF6F4EE);
    private static readonly Color Glass = Color.Hex(0x9ED4F0);

    /// <summary>A wheel in its node's x-y plane, so that it turns about the node's z: tyre, rim and spokes.</summary>
    private static Engine.Rendering.Mesh Wheel(string name, float radius, float tyre, int spokes, Color rim) => Kit.Model($"wheel {name}", b =>
    {
        b.In(Tyre).At(Vector3.Zero, new Vector3(90f, 0f, 0f), s => s.Torus(radius - tyre, tyre, 28, 8));
        b.In(rim).At(Vector3.Zero, new Vector3(90f, 0f, 0f), s => s.Cylinder(radius * 0.22f, radius * 0.22f, tyre * 1.6f, 12));
        for (var i = 0; i < spokes; i++)
        {
            var turn = i * 180f / spokes;
            b.In(Steel).Block(Vector3.Zero, new Vector3((radius - tyre) * 2f, radius * 0.04f, radius * 0.04f), 0.002f, new Vector3(0f, 0f, turn));
        }
    });

    /// <summary>A mint town bicycle: diamond frame, basket, saddle, wheels "Cylinder098" (front) and "Cylinder105", and "PedalPivot".</summary>
    private static void Bicycle(Node root)
    {
        Body(root, "bicycle", b =>
        {
            var frame = Color.Hex(0x6CCFB0);
            Vector3 crank = new(0f, 0.3f, 0f), seat = new(0f, 0.8f, -0.2f), head = new(0f, 0.86f, 0.38f), front = new(0f, 0.33f, 0.52f), back = new(0f, 0.33f, -0.5f);
            b.In(frame).Tube([crank, seat], 0.022f, 0.022f, 8).Tube([crank, head], 0.024f, 0.024f, 8).Tube([seat, head], 0.02f, 0.02f, 8);
            b.Tube([crank, back], 0.016f, 0.016f, 8).Tube([seat, back], 0.015f, 0.015f, 8).Tube([head, front], 0.02f, 0.02f, 8);
            // A town bicycle's bars sweep back towards the rider, so that a child sits upright and still reaches the grips.
            b.In(Steel).Tube([head, new(0f, 1.0f, 0.42f)], 0.016f, 0.016f, 8)
                .Tube([new(-0.25f, 1.02f, 0.33f), new(-0.17f, 1.02f, 0.41f), new(0f, 1.02f, 0.43f), new(0.17f, 1.02f, 0.41f), new(0.25f, 1.02f, 0.33f)], 0.013f, 0.013f, 8);
            b.In(Dark).Tube([new(-0.25f, 1.02f, 0.34f), new(-0.29f, 1.02f, 0.23f)], 0.02f, 0.02f, 8).Tube([new(0.25f, 1.02f, 0.34f), new(0.29f, 1.02f, 0.23f)], 0.02f, 0.02f, 8);
            b.In(Steel).Tube([seat, new(0f, 0.84f, -0.24f)], 0.012f, 0.012f, 6);
            b.In(Color.Hex(0x6B4632)).Block(new(0f, 0.86f, -0.26f), new(0.16f, 0.05f, 0.24f), 0.02f);
            b.In(Color.Hex(0xC9965B)).Block(new(0f, 0.82f, 0.6f), new(0.34f, 0.2f, 0.26f), 0.02f);
        });
        var wheel = Wheel("bicycle", 0.33f, 0.025f, 6, Steel);
        Spinner(root, "Cylinder098", new Vector3(0f, 0.33f, 0.52f), wheel, new Vector3(0f, 90f, 0f));
        Spinner(root, "Cylinder105", new Vector3(0f, 0.33f, -0.5f), wheel, new Vector3(0f, 90f, 0f));
        Spinner(root, "PedalPivot", new Vector3(0f, 0.3f, 0f), Kit.Model("bicycle pedals", b =>
        {
            b.In(Dark).At(Vector3.Zero, new(90f, 0f, 0f), s => s.Cylinder(0.09f, 0.09f, 0.02f, 16));
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                b.In(Steel).Block(new(0f, side * 0.08f, side * 0.1f), new(0.03f, 0.17f, 0.02f), 0.005f);
                b.In(Dark).Block(new(0f, side * 0.16f, side * 0.15f), new(0.06f, 0.025f, 0.09f), 0.006f);
            }
        }), new Vector3(0f, 90f, 0f));
    }

    /// <summary>
    /// A cream motor scooter with a front shield and round lamp; it is modelled in metres, wheels on the ground, under a
    /// node that undoes the root's scale and sets it down from the root's origin, which is at the pillion seat's height.
    /// </summary>
    private static void Scooter(Node root, float scale, float lift)
    {
        var model = root.AddChild("model", new Vector3(0f, -lift / scale, 0f));
        model.LocalScale = new Vector3(1f / scale);
        Body(model, "scooter", b =>
        {
            var paint = Color.Hex(0xF6D48A);
            b.In(Dark).Block(new(0f, 0.2f, 0.05f), new(0.36f, 0.05f, 0.6f), 0.02f);
            b.In(paint).At(new(0f, 0.42f, -0.42f), s => s.Ellipsoid(new(0.22f, 0.22f, 0.36f), 18, 10));
            b.In(Color.Hex(0x6B4632)).Block(new(0f, 0.66f, -0.42f), new(0.28f, 0.08f, 0.7f), 0.04f);
            b.In(paint).Block(new(0f, 0.52f, 0.38f), new(0.4f, 0.66f, 0.1f), 0.05f, new(-12f, 0f, 0f));
            // The steering column leans back and the bars sweep back, so the seated rider holds them with bent arms.
            b.In(Steel).Tube([new(0f, 0.7f, 0.42f), new(0f, 1.0f, 0.34f)], 0.025f, 0.025f, 8)
                .Tube([new(-0.32f, 1.0f, 0.2f), new(-0.2f, 1.0f, 0.32f), new(0.2f, 1.0f, 0.32f), new(0.32f, 1.0f, 0.2f)], 0.016f, 0.016f, 8);
            b.In(Dark).Tube([new(-0.29f, 1.0f, 0.24f), new(-0.34f, 1.0f, 0.15f)], 0.022f, 0.022f, 8).Tube([new(0.29f, 1.0f, 0.24f), new(0.34f, 1.0f, 0.15f)], 0.022f, 0.022f, 8);
            b.In(White).At(new(0f, 1.0f, 0.38f), new(90f, 0f, 0f), s => s.Cylinder(0.06f, 0.07f, 0.06f, 14));
            b.In(paint).At(new(0f, 0.3f, 0.62f), s => s.Ellipsoid(new(0.12f, 0.1f, 0.22f), 14, 8));
            b.In(Color.Hex(0xE04A3A)).Block(new(0f, 0.45f, -0.8f), new(0.12f, 0.05f, 0.03f), 0.01f);
        });
        var wheel = Wheel("scooter", 0.2f, 0.06f, 3, Steel);
        Spinner(model, "TireFront", new Vector3(0f, 0.2f, 0.62f), wheel, new Vector3(0f, 90f, 0f));
        Spinner(model, "TireBack", new Vector3(0f, 0.2f, -0.55f), wheel, new Vector3(0f, 90f, 0f));
    }

    /// <summary>A little white sailing yacht: its deck is the root's level, the helm wheel ahead of the rider, a mast and sail behind.</summary>
    private static void Yacht(Node root)
    {
        Body(root, "yacht", b =>
        {
            b.In(White).Loft(Curves.Circle(1f, 20), [new(new(0f, -0.55f, -2.2f), new Vector2(0.75f, 0.35f)), new(new(0f, -0.3f, -2.3f), new Vector2(1.0f, 0.5f)),
                new(new(0f, -0.3f, 0f), new Vector2(1.15f, 0.55f)), new(new(0f, -0.25f, 1.8f), new Vector2(0.7f, 0.5f)), new(new(0f, -0.1f, 2.8f), new Vector2(0.05f, 0.3f))], Vector3.Right);
            b.In(Color.Hex(0x3E8FD8)).Loft(Curves.Circle(1f, 20), [new(new(0f, -0.3f, -2.28f), new Vector2(1.01f, 0.1f)), new(new(0f, -0.3f, 0f), new Vector2(1.16f, 0.1f)),
                new(new(0f, -0.25f, 1.8f), new Vector2(0.71f, 0.1f)), new(new(0f, -0.12f, 2.76f), new Vector2(0.07f, 0.08f))], Vector3.Right);
            b.In(Color.Hex(0xD9B27A)).Block(new(0f, -0.02f, -0.2f), new(1.9f, 0.06f, 3.8f), 0.03f);
            b.In(White).Block(new(0f, 0.4f, 0.72f), new(0.7f, 0.8f, 0.3f), 0.05f);
            // A low cabin aft, on whose roof a second sailor stands behind the helm.
            b.In(White).Block(new(0f, 0.245f, -1.25f), new(1.3f, 0.5f, 1.0f), 0.06f);
            b.In(Color.Hex(0x3E8FD8)).Block(new(0f, 0.3f, -0.74f), new(0.9f, 0.16f, 0.02f), 0.01f);
            b.In(Dark).At(new(0f, 1.02f, 0.56f), new(90f, 0f, 0f), s => s.Torus(0.2f, 0.022f, 18, 6));
            b.In(Dark).At(new(0f, 1.02f, 0.6f), new(90f, 0f, 0f), s => s.Cylinder(0.03f, 0.03f, 0.1f, 8));
            b.In(Color.Hex(0xA8743F)).Post(new(0f, 0f, 1.4f), 0.05f, 4f, 10);
            b.In(Color.Hex(0xF6D48A)).At(new(0.02f, 0.5f, 1.35f), new(0f, 90f, 0f), s => s.Extrude([new(0f, 0f), new(1.9f, 0f), new(0f, 3.4f)], 0.02f, 0.005f, 1));
            b.In(Color.Hex(0xF59AB8)).At(new(0.02f, 0.5f, 1.5f), new(0f, -90f, 0f), s => s.Extrude([new(0f, 0f), new(1.2f, 0f), new(0f, 3.2f)], 0.02f, 0.005f, 1));
        });
    }

    /// <summary>An open orange buggy; its origin is at the seats, 0.7 m above the road, and its four wheels turn about their x.</summary>
    private static void Offroader(Node root)
    {
        Body(root, "offroader", b =>
        {
            var paint = Color.Hex(0xF0862A);
            // An open tub: bottom, sides, nose and tail round a footwell that runs in under the bonnet.
            b.In(paint).Block(new(0f, -0.56f, 0f), new(1.6f, 0.1f, 3.2f), 0.04f);
            foreach (var x in (ReadOnlySpan<float>)[-0.75f, 0.75f]) b.Block(new(x, -0.21f, 0f), new(0.1f, 0.62f, 3.2f), 0.04f);
            b.Block(new(0f, -0.2f, -1.25f), new(1.6f, 0.5f, 0.7f), 0.12f).Block(new(0f, -0.2f, 1.22f), new(1.6f, 0.5f, 0.76f), 0.12f);
            b.In(paint).Block(new(0f, 0.1f, 1.0f), new(1.55f, 0.25f, 1.1f), 0.1f);
            b.In(Dark).Block(new(0f, -0.5f, 0f), new(1.4f, 0.04f, 1.9f), 0.01f);
            foreach (var x in (ReadOnlySpan<float>)[-0.34f, 0.34f])
            {
                b.In(Color.Hex(0x4A5A78)).Block(new(x, -0.1f, -0.25f), new(0.5f, 0.12f, 0.5f), 0.05f);
                b.In(Color.Hex(0x4A5A78)).Block(new(x, 0.18f, -0.52f), new(0.5f, 0.5f, 0.12f), 0.05f, new(-10f, 0f, 0f));
            }
            b.In(Dark).Tube([new(-0.75f, 0.05f, -0.75f), new(-0.7f, 0.9f, -0.7f), new(0.7f, 0.9f, -0.7f), new(0.75f, 0.05f, -0.75f)], 0.04f, 0.04f, 10);
            b.In(Glass).Block(new(0f, 0.45f, 0.45f), new(1.4f, 0.5f, 0.04f), 0.02f, new(-20f, 0f, 0f));
            b.In(Dark).At(new(-0.34f, 0.32f, 0.22f), new(60f, 0f, 0f), s => s.Torus(0.15f, 0.02f, 18, 6));
            b.In(Dark).Tube([new(-0.34f, 0.32f, 0.22f), new(-0.34f, 0.08f, 0.6f)], 0.02f, 0.02f, 6);
            b.In(White);
            foreach (var x in (ReadOnlySpan<float>)[-0.55f, 0.55f]) b.At(new(x, -0.05f, 1.6f), new(90f, 0f, 0f), s => s.Cylinder(0.1f, 0.1f, 0.05f, 14));
            b.In(Dark).Block(new(0f, -0.38f, 1.62f), new(1.5f, 0.12f, 0.1f), 0.03f);
        });
        var wheel = Kit.Model("wheel offroader", b =>
        {
            b.In(Tyre).At(Vector3.Zero, new(0f, 0f, 90f), s => s.Cylinder(0.38f, 0.38f, 0.28f, 20));
            b.In(Steel).At(Vector3.Zero, new(0f, 0f, 90f), s => s.Cylinder(0.2f, 0.2f, 0.3f, 12));
        });
        foreach (var (name, x, z) in new[] { ("wheel_F_L_LOD2", -0.82f, 1.1f), ("wheel_F_R_LOD2", 0.82f, 1.1f), ("wheel_B_L_LOD2", -0.82f, -1.1f), ("wheel_B_R_LOD2", 0.82f, -1.1f) })
            Spinner(root, name, new Vector3(x, -0.32f, z), wheel, Vector3.Zero);
    }

    /// <summary>
    /// A round sky-blue helicopter on skids, with two seats one behind the other: the pilot at the origin, the passenger
    /// in front, where the code seats the lover, low in the tub behind its own windscreen. "MainRotor" turns about its z
    /// (laid upright), "TailRotor" about its x; the muzzle "gunFire" looks ahead from under the nose, clear of the body,
    /// and "rotor" is the trigger disc the blades sweep.
    /// </summary>
    private static void Heli(Node root)
    {
        Body(root, "heli", b =>
        {
            var paint = Color.Hex(0x6FB8E8);
            b.In(Dark).Tube([new(-0.5f, 0.05f, -0.9f), new(-0.5f, 0.05f, 2.1f), new(-0.5f, 0.15f, 2.35f)], 0.035f, 0.035f, 8);
            b.Tube([new(0.5f, 0.05f, -0.9f), new(0.5f, 0.05f, 2.1f), new(0.5f, 0.15f, 2.35f)], 0.035f, 0.035f, 8);
            foreach (var (x, z) in new[] { (-0.5f, -0.5f), (0.5f, -0.5f), (-0.5f, 1.5f), (0.5f, 1.5f) }) b.Tube([new(x, 0.05f, z), new(x * 0.6f, 0.45f, z)], 0.03f, 0.03f, 6);
            // An open cockpit, so that both riders show: a long rounded tub up to the waist, a windscreen before each seat,
            // and two arches from the tub's rim at the nose up to the rotor mast.
            b.In(paint).Loft(Curves.Circle(1f, 22), [new(new(0f, 0.6f, -0.85f), new Vector2(0.6f, 0.32f)), new(new(0f, 0.52f, -0.2f), new Vector2(0.76f, 0.36f)),
                new(new(0f, 0.52f, 0.9f), new Vector2(0.74f, 0.36f)), new(new(0f, 0.54f, 1.9f), new Vector2(0.66f, 0.34f)), new(new(0f, 0.58f, 2.4f), new Vector2(0.4f, 0.24f)),
                new(new(0f, 0.62f, 2.62f), new Vector2(0.04f, 0.04f))], Vector3.Right);
            b.In(paint).At(new(0f, 0.78f, 2.3f), s => s.Ellipsoid(new(0.36f, 0.22f, 0.4f), 18, 8));
            b.In(paint).Block(new(0f, 1.25f, -0.55f), new(1.2f, 1.0f, 0.5f), 0.2f);
            // The pilot's seat, and the passenger's in front of the pilot's knees, with a low back.
            b.In(Color.Hex(0x4A5A78)).Block(new(0f, 0.9f, 0.0f), new(0.9f, 0.12f, 0.5f), 0.05f);
            b.Block(new(0.12f, 0.95f, 1.45f), new(0.5f, 0.3f, 0.4f), 0.04f).Block(new(0.12f, 1.12f, 1.45f), new(0.6f, 0.14f, 0.5f), 0.05f);
            b.Block(new(0.12f, 1.4f, 1.17f), new(0.6f, 0.45f, 0.08f), 0.03f, new(-16f, 0f, 0f));
            b.In(Glass).Block(new(0f, 1.05f, 0.75f), new(0.9f, 0.3f, 0.04f), 0.03f, new(-35f, 0f, 0f));
            b.Block(new(0f, 1.12f, 2.12f), new(0.85f, 0.55f, 0.04f), 0.03f, new(-35f, 0f, 0f));
            foreach (var x in (ReadOnlySpan<float>)[-0.5f, 0.5f]) b.In(Dark).Tube([new(x, 0.84f, 2.15f), new(x * 0.85f, 1.6f, 1.3f), new(x * 0.3f, 1.78f, -0.2f)], 0.03f, 0.03f, 6);
            b.In(paint).Tube([new(0f, 1.3f, -0.7f), new(0f, 1.35f, -2.4f), new(0f, 1.45f, -3.4f)], 0.2f, 0.08f, 12);
            b.In(Color.Hex(0xF59AB8)).Block(new(0f, 1.8f, -3.4f), new(0.06f, 0.8f, 0.4f), 0.03f, new(20f, 0f, 0f));
            b.In(Dark).Post(new(0f, 1.7f, -0.4f), 0.08f, 0.45f, 10);
            // The stick between the knees and the lever at the left hand.
            b.In(Dark).Tube([new(0.1f, 0.85f, 0.36f), new(0.1f, 1.2f, 0.4f)], 0.022f, 0.022f, 6).Tube([new(-0.3f, 0.85f, 0.02f), new(-0.31f, 1.1f, 0.22f)], 0.022f, 0.022f, 6);
            b.Tube([new(0.1f, 1.16f, 0.4f), new(0.1f, 1.26f, 0.41f)], 0.032f, 0.032f, 8).Tube([new(-0.31f, 1.07f, 0.2f), new(-0.31f, 1.14f, 0.25f)], 0.03f, 0.03f, 8);
        });
        Spinner(root, "MainRotor", new Vector3(0f, 2.15f, -0.4f), Kit.Model("heli main rotor", b =>
        {
            b.In(Dark).At(Vector3.Zero, new(90f, 0f, 0f), s => s.Cylinder(0.12f, 0.12f, 0.1f, 12));
            foreach (var turn in (ReadOnlySpan<float>)[0f, 90f]) b.In(Color.Hex(0x4A5A78)).Block(Vector3.Zero, new(4.6f, 0.18f, 0.04f), 0.02f, new(0f, 0f, turn));
        }), new Vector3(-90f, 0f, 0f));
        Spinner(root, "TailRotor", new Vector3(0.14f, 1.5f, -3.45f), Kit.Model("heli tail rotor", b =>
        {
            foreach (var turn in (ReadOnlySpan<float>)[0f, 90f]) b.In(Color.Hex(0x4A5A78)).Block(Vector3.Zero, new(0.03f, 0.7f, 0.08f), 0.01f, new(turn, 0f, 0f));
        }), Vector3.Zero);
        root.AddChild("gunFire", new Vector3(0f, 0.45f, 2.8f));
        root.AddChild("rotor", new Vector3(0f, 2.15f, -0.4f)).Add(new BoxCollider { Size = new Vector3(4.6f, 0.15f, 4.6f), IsTrigger = true });
    }

    /// <summary>Where the rider sits, up front on the right.</summary>
    public static readonly Vector3 BusSeat = new(0.6f, 0.9f, 3f);

    /// <summary>The bus's colliders, sizes and centres: the floor (its top 0.05 m under the seat), two sides, front, back and roof.</summary>
    public static readonly (Vector3 Size, Vector3 Centre)[] BusShell =
    [
        (new(2.5f, 0.45f, 10f), new(0f, 0.625f, 0f)),
        (new(0.2f, 2.2f, 10f), new(-1.15f, 1.9f, 0f)),
        (new(0.2f, 2.2f, 10f), new(1.15f, 1.9f, 0f)),
        (new(2.1f, 2.2f, 0.2f), new(0f, 1.9f, 4.9f)),
        (new(2.1f, 2.2f, 0.2f), new(0f, 1.9f, -4.9f)),
        (new(2.5f, 0.2f, 10f), new(0f, 2.9f, 0f)),
    ];

    /// <summary>The town bus: nose along +z, a long cream body with a green band, windows and a seat for a rider up front.</summary>
    private static Node Bus()
    {
        var bus = Kit.Shown("bus", Kit.Model("vehicle bus", b =>
        {
            b.In(Color.Hex(0xF6EBD0)).Block(new(0f, 1.7f, 0f), new(2.5f, 2.6f, 10f), 0.3f);
            b.In(Color.Hex(0x5FAE7A)).Block(new(0f, 1.05f, 0f), new(2.52f, 0.35f, 10.02f), 0.1f);
            b.In(Color.Hex(0x3E5A7A));
            for (var i = 0; i < 6; i++) foreach (var x in (ReadOnlySpan<float>)[-1.26f, 1.26f]) b.Block(new(x, 2.15f, -3.6f + i * 1.35f), new(0.03f, 0.9f, 1.15f), 0.05f);
            b.Block(new(0f, 2.05f, 5f), new(2.2f, 1.2f, 0.03f), 0.05f);
            b.In(Color.Hex(0x3E5A7A)).Block(new(1.26f, 1.4f, 3.9f), new(0.03f, 2f, 0.9f), 0.05f);
            b.In(White);
            foreach (var x in (ReadOnlySpan<float>)[-0.9f, 0.9f]) b.At(new(x, 0.8f, 5f), new(90f, 0f, 0f), s => s.Cylinder(0.16f, 0.16f, 0.06f, 14));
            b.In(Color.Hex(0xF0862A)).Block(new(0f, 3.05f, 4.6f), new(1.4f, 0.25f, 0.2f), 0.06f);
            b.In(Tyre);
            foreach (var (x, z) in new[] { (-1.1f, 3.3f), (1.1f, 3.3f), (-1.1f, -3.2f), (1.1f, -3.2f) }) b.At(new(x, 0.5f, z), new(0f, 0f, 90f), s => s.Cylinder(0.5f, 0.5f, 0.35f, 18));
        }));
        bus.Add(new Rigidbody { IsKinematic = true, Mass = 2000f });
        // A hollow body: a floor just under the seat, walls and a roof. The rider's ground ray from the seat must meet the
        // floor (named "bus" with the bus), which a body reaching all round the seat would hide from it.
        foreach (var (size, centre) in BusShell) bus.Add(new BoxCollider { Size = size, Center = centre });
        bus.AddChild("seat", BusSeat);
        return bus;
    }
}
