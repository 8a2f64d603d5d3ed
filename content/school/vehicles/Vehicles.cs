using Tolvane.Engine.Modelling;
using Tolvane.Engine.Physics3D;
using Tolvane.School.Content.Items;

namespace Tolvane.School.Content.Vehicles;

/// <summary>
/// The five rideable vehicles and the bus. Each root has a character controller and the rider sits at its origin; the
/// anchors the rider's hands, feet, hips and gaze are tied to hang under mount nodes, and the wheels and rotors that spin
/// are nodes of their own, turning about the axis the code turns them on.
/// </summary>
public static partial class Vehicles
{
    private static readonly Vector3 None = Vector3.Zero;

    public static readonly VehiclePlan[] Plans =
    [
        new("Mobiles/Bicycle", "Bicycle", 1f, 0.45f, 1.4f, VehiclePlan.Make(1f,
        [
            (new(0.43f, 1.07f, 1.409f), new(4.996f, 0f, 0f), new(0.27f, 1.02f, 0.29f)),
            (new(-0.56f, 1.032f, 1.444f), None, new(-0.27f, 1.02f, 0.29f)),
            (new(-0.85f, 3.39f, -0.25f), None, new(0f, 1.055f, -0.22f)),
            (new(-0.042f, 1.021f, 3.409f), None, new(0f, 1.1f, 3.2f)),
            (new(0.217f, -0.236f, 0.117f), None, new(0.13f, 0.34f, 0.04f)),
            (new(0.773f, -0.204f, -0.547f), None, new(-0.13f, 0.2f, -0.04f)),
        ], new(20f, -90f, 0f), new(20f, 90f, 0f))),
        new("Mobiles/Scooter", "Scooter", 0.3f, 0.5f / 0.3f, 1.4f / 0.3f, VehiclePlan.Make(0.3f,
        [
            (new(1.065f, 2.55f, 1.37f), new(4.7f, 26.18f, 0f), new(0.31f, 1.0f - ScooterLift, 0.2f)),
            (new(-1.25f, 2.62f, 1.42f), new(22.8f, -1.6f, 0f), new(-0.31f, 1.0f - ScooterLift, 0.2f)),
            (new(0.02f, 2.235f, -1.45f), None, new(0f, 0.905f - ScooterLift, -0.2f)),
            (new(-0.04f, 2.9f, 3.67f), None, new(0f, 1.2f - ScooterLift, 3.2f)),
            (new(0.52f, -0.35f, 0.12f), None, new(0.14f, 0.3f - ScooterLift, 0.14f)),
            (new(-0.55f, -0.29f, 0.12f), None, new(-0.14f, 0.3f - ScooterLift, 0.14f)),
        ], new(20f, -90f, 0f), new(20f, 90f, 0f))),
        new("Mobiles/yacht", "yacht", 1f, 1.1f, 1.2f, VehiclePlan.Make(1f,
        [
            (new(0.582f, 0.929f, -0.658f), new(4.996f, 0f, 0f), new(0.2f, 1.02f, 0.55f)),
            (new(0.359f, 0.903f, -0.633f), None, new(-0.2f, 1.02f, 0.55f)),
            (new(0.469f, 0.783f, -1.049f), None, new(0f, 0.945f, 0f)),
            (new(0.652f, 1.175f, 0.856f), None, new(0f, 1.3f, 4f)),
            (new(0.533f, 0.263f, -0.529f), None, new(0.14f, 0.06f, 0.05f)),
            (new(0.282f, 0.294f, -0.546f), None, new(-0.14f, 0.06f, 0.05f)),
        ], new(20f, -90f, 0f), new(20f, 90f, 0f))),
        new("Mobiles/Offroader", "Offroader", 1f, 1.2f, 1.2f, VehiclePlan.Make(1f,
        [
            (new(-0.176f, 0.414f, -0.128f), new(-21f, 24.81f, -38.98f), new(-0.2f, 0.33f, 0.2f)),
            (new(-0.49f, 0.448f, -0.0559f), new(-9.897f, 34.65f, 41.9f), new(-0.48f, 0.33f, 0.2f)),
            (new(-0.33f, 0.219f, -0.365f), None, new(-0.34f, 0.205f, -0.2f)),
            (new(-0.357f, 0.85f, 1.083f), None, new(-0.34f, 0.6f, 5f)),
            (new(-0.279f, -0.303f, 0.218f), None, new(-0.26f, -0.4f, 0.36f)),
            (new(-0.405f, -0.301f, 0.22f), None, new(-0.44f, -0.4f, 0.36f)),
        ], new(20f, -90f, 0f), new(20f, 90f, 0f))),
        new("Mobiles/Heli", "Heli", 1f, 1.2f, 1.6f, VehiclePlan.Make(1f,
        [
            (new(0.25f, 1.52f, -0.92f), new(-79f, 111f, -5.6f), new(0.1f, 1.2f, 0.4f)),
            (new(0.305f, 1.49f, -0.95f), new(-104f, -103.9f, -7.12f), new(-0.31f, 1.1f, 0.22f)),
            (new(0.26f, 1.139f, -1.041f), None, new(0f, 1.185f, 0.05f)),
            (new(0.39f, 2.95f, -0.73f), None, new(0f, 1.4f, 4f)),
            (new(0.127f, 1.77f, -1.21f), None, new(0.13f, 0.62f, 0.52f)),
            (new(0.3f, 1.82f, -1.21f), None, new(-0.13f, 0.62f, 0.52f)),
        ], new(20f, -90f, 0f), new(20f, 90f, 0f))),
    ];

    public static void AddTo(Catalog catalog)
    {
        foreach (var plan in Plans) catalog.AddTemplate(plan.Path, () => Make(plan));
        catalog.AddTemplate("bus", Bus);
        PlayerViews.AddTo(catalog);
    }

    public static Node Make(VehiclePlan plan)
    {
        var root = new Node(plan.Name) { LocalScale = new Vector3(plan.Scale) };
        root.Add(new CharacterController { Radius = plan.Radius, Height = plan.Height, Center = new Vector3(0f, plan.Height / 2f - Lift(plan) / plan.Scale, 0f) });
        switch (plan.Name)
        {
            case "Bicycle": Bicycle(root); break;
            case "Scooter": Scooter(root, plan.Scale, Lift(plan)); break;
            case "yacht": Yacht(root); break;
            case "Offroader": Offroader(root); break;
            default: Heli(root); break;
        }
        for (var i = 0; i < plan.Anchors.Length; i++)
        {
            var anchor = plan.Anchors[i];
            var mount = root.AddChild($"mount{i}", anchor.MountPosition);
            mount.LocalRotation = anchor.MountTurn;
            mount.AddChild(anchor.Name, anchor.Local, anchor.Angles);
        }
        // Off the default layer, so that the ground ray cast down from the vehicle's origin does not stop on the vehicle.
        return root.OnLayer(LayerMask.IgnoredLayer);
    }

    /// <summary>
    /// How far the root stands above the ground under it, in metres: the car's and the scooter's origins are at their
    /// seats, not their tyres, so that the passenger the code seats there sits on the seat.
    /// </summary>
    public static float Lift(VehiclePlan plan) => plan.Name switch
    {
        "Offroader" => 0.7f,
        "Scooter" => ScooterLift,
        _ => 0f,
    };

    private const float ScooterLift = 0.57f;

    /// <summary>A spinning part: a node of its own at a place, turned by <paramref name="angles"/>, showing the mesh.</summary>
    private static Node Spinner(Node parent, string name, Vector3 at, Engine.Rendering.Mesh mesh, Vector3 angles)
    {
        var node = parent.AddChild(name, at, angles);
        node.Add(new Engine.Rendering.MeshRenderer(mesh, Kit.Paint));
        return node;
    }

    private static void Body(Node root, string name, Action<MeshBuilder> build) =>
        root.AddChild(Kit.Shown("body", Kit.Model($"vehicle {name}", build)));
}
