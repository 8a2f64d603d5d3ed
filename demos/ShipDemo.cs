/*
 * Builds the ship scene and the view that plays it. AddTo registers the cannon ball template
 * first, because Build loads it by path when the scene is made. The ship node carries the
 * collider, body and Controller, while hull, mast, sail and gun are children that move with it.
 * Empty child nodes mark where shots leave and which way they point, and the camera's FollowShip
 * is given the ship as its target.
 */
using Tolvane.Engine.Modelling;
using Tolvane.Engine.Physics3D;
using Tolvane.Engine.Rendering;

namespace Tolvane.Demos;

/// <summary>A small sailing ship with three cannons a side and two at the bow, on open water, and its follow camera.</summary>
internal static class ShipDemo
{
    public const string BallPath = "demos/Cannon_ball";

    private static readonly Material Water = new() { Name = "water", Shading = Shading.Toon, Color = Color.Hex(0x3C8DBC) };
    private static readonly Material Iron = new() { Name = "iron", Shading = Shading.Toon, Color = Color.Hex(0x33363B) };

    public static void AddTo(Catalog catalog)
    {
        catalog.AddTemplate(BallPath, Ball);
        catalog.AddReset(FollowShip.ResetStatics);
        // Rigs.Add steps the host once before this script runs, so the scene exists when the keys
        // arrive. Up stays held through 0.8 seconds of sailing, and the closing 0.2 seconds let
        // the last key press take effect.
        Rigs.Add(catalog, "ship-demo", Build, host =>
        {
            host.Hold(Engine.Input.Key.Up);
            host.Press(Engine.Input.Key.C);
            host.StepSeconds(0.8f);
            host.Press(Engine.Input.Key.Z);
        }, seconds: 0.2f);
    }

    private static void Build(Node stage)
    {
        // A setting of the whole engine's clock, not of this stage: physics advances 0.03 seconds
        // at a time.
        Time.PhysicsStep = 0.03f;
        Lighting.Current = new Lighting { Outlines = true };
        stage.AddChild("Sea").Add(new MeshRenderer(ModelCache.Get("rig sea", () => new MeshBuilder().Plane(new Vector2(400f), 4, 4).ToMesh("sea")), Water));

        var ship = stage.AddChild(new Node("Ship") { LocalPosition = new Vector3(0f, 0.4f, 0f) });
        ship.Add(new BoxCollider { Size = new Vector3(2.4f, 1f, 7f) });
        // With gravity off and these axes frozen, the ship keeps its height of 0.4 and stays
        // level; it can only slide over the water and turn about y. Drag slows both.
        ship.Add(new Rigidbody { Mass = 20f, UseGravity = false, Drag = 0.4f, AngularDrag = 2f, Constraints = BodyConstraints.FreezePositionY | BodyConstraints.FreezeRotationX | BodyConstraints.FreezeRotationZ });
        // The count of three matches the pairs of side spawn points made below, so change them
        // together.
        ship.Add(new Controller { Cannon_ball = Template.Load(BallPath), numberCannons = 3, is_big = true });
        RigStage.Box(ship, "Hull", Vector3.Zero, new Vector3(2.4f, 1f, 7f), Color.Hex(0x8A5A3B));
        RigStage.Box(ship, "Mast", new Vector3(0f, 3f, 0.5f), new Vector3(0.2f, 5f, 0.2f), Color.Hex(0x5E3C26));
        RigStage.Box(ship, "Sail", new Vector3(0f, 3.4f, 0.7f), new Vector3(3f, 3f, 0.05f), Color.Hex(0xF4EEDC));
        // The barrel is a child of this block, so it follows when the block turns.
        var gun = RigStage.Box(ship, "gg", new Vector3(0f, 0.75f, -2.4f), new Vector3(0.5f, 0.5f, 0.5f), Color.Hex(0x33363B));
        RigStage.Box(gun, "Barrel", new Vector3(0f, 0.1f, 0.5f), new Vector3(0.15f, 0.15f, 0.9f), Color.Hex(0x33363B));

        var spawns = ship.AddChild("SpawnPoints");
        for (var k = 0; k < 3; k++)
        {
            var z = -1.5f + 1.5f * k;
            // The first pair has no number: the names run spawnl and spawn, spawn1l and spawn1,
            // spawn2l and spawn2, at z = -1.5, 0 and 1.5.
            var suffix = k == 0 ? "" : k.ToString();
            // The points lie at 1.4 from the middle, 0.2 beyond the hull's side, and are turned a
            // quarter so that their forward direction points away from the ship.
            spawns.AddChild(new Node($"spawn{suffix}l") { LocalPosition = new Vector3(-1.4f, 0.4f, z), LocalRotation = Quaternion.Euler(0f, -90f, 0f) });
            spawns.AddChild(new Node($"spawn{suffix}") { LocalPosition = new Vector3(1.4f, 0.4f, z), LocalRotation = Quaternion.Euler(0f, 90f, 0f) });
        }
        // The bow points are 0.2 ahead of the hull's end at 3.5 and need no turn, since the ship
        // already faces +z.
        for (var k = 1; k <= 2; k++) spawns.AddChild(new Node($"spawn{k}f") { LocalPosition = new Vector3(k == 1 ? -0.5f : 0.5f, 0.4f, 3.7f) });

        RigStage.Camera(stage, new Vector3(0f, 14f, -10f), Vector3.Zero, 50f).Add(new FollowShip { target = ship });
    }

    /// <summary>
    /// Builds a fresh ball for the template. The collider's radius equals the mesh's, so it strikes
    /// where it is seen to; the two must be changed together.
    /// </summary>
    private static Node Ball()
    {
        var ball = new Node("Cannon_ball");
        ball.Add(new SphereCollider { Radius = 0.15f });
        ball.Add(new Rigidbody { Mass = 1f });
        ball.Add(new MeshRenderer(ModelCache.Get("rig cannon ball", () => new MeshBuilder().Sphere(0.15f, 12, 8).ToMesh("ball")), Iron));
        return ball;
    }
}
