using Tolvane.Engine.Animation;
using Tolvane.Engine.Particles;
using Tolvane.Engine.Physics3D;
using Tolvane.Engine.Rendering;
using Tolvane.School.Content;
using Tolvane.School.Content.Effects;
using Tolvane.School.Content.Items;
using Tolvane.School.Content.Vehicles;

namespace Tolvane.School.Tests.Things;

public sealed class ThingTemplateTests
{
    private static readonly string[] Foods =
        ["Cola", "water_bottle", "Cake", "Donuts", "Hambuger", "HamEgg", "IceCream", "Milk", "Waffle", "conserv", "fish", "Cauldron", "Pumpkin", "medicine", "Tuna", "Shark"];

    private static readonly string[] Guns = ["Pistol", "Revolver", "SMG", "AssaultRifle", "Carbine", "Shotgun", "flamegun", "RocketLauncher"];

    private static readonly string[] Portables =
        ["Sword", "chair", "Knife", "Axe", "Bat", "tacticKnife", "katana", "Broom", "Rock", "Neko01", "Neko02", "lowball", "Lighter", "Mine", "BigMine",
         "TimeBomb", "BigTimeBomb", "trashbox", "syringe", "FaceMask", "shield", "notepc", "vaulting horse", "Ski", "bag", "medicine", "cartridge"];

    public static TheoryData<string> FoodPaths => [.. Foods.Select(food => $"foods/{food}")];

    public static TheoryData<string> GunNames => [.. Guns];

    public static TheoryData<string> PortableNames => [.. Portables];

    /// <summary>Every food and portable thing is a named root with a body of about a kilogram and a solid collider on the root itself.</summary>
    [Theory]
    [MemberData(nameof(FoodPaths))]
    [MemberData(nameof(PortableNames))]
    [MemberData(nameof(GunNames))]
    public void PortablesCarryTheirBodyAndColliderOnTheRoot(string path)
    {
        using var host = new HeadlessHost(SchoolGame.CreateCatalog());
        var thing = Template.Load(path)!.Spawn();
        host.Step();
        Assert.Equal(path.Split('/')[^1] + Node.CopySuffix, thing.Name);
        var body = thing.Require<Rigidbody>();
        Assert.InRange(body.Mass, 0.1f, path == "vaulting horse" ? 30f : 3f);
        var collider = thing.Require<Collider>();
        Assert.False(collider.IsTrigger);
        var mesh = thing.Require<MeshRenderer>().Mesh!;
        Assert.True(mesh.TriangleCount > 20);
        // The collider holds the mesh's middle: a thing cannot hang outside its own collider.
        Assert.True(collider.Bounds.Contains(thing.ToWorld(mesh.Bounds.Center)), $"{path}'s collider misses its mesh");
        var size = mesh.Bounds.Size;
        Assert.InRange(MathF.Max(size.X, MathF.Max(size.Y, size.Z)), 0.02f, path.StartsWith("foods/", StringComparison.Ordinal) && path is not ("foods/Tuna" or "foods/Shark") ? 0.3f : 2.2f);
    }

    /// <summary>
    /// A thing with a flat base, dropped onto a floor at a few turns and then shoved lightly, as a passing foot would, comes
    /// to rest: it does not roll away, nothing rocks or spins it afterwards, and its body goes to sleep.
    /// </summary>
    [Theory]
    [InlineData("foods/Cauldron")]
    [InlineData("foods/medicine")]
    [InlineData("medicine")]
    [InlineData("Knife")]
    public void AThingDroppedOnItsBaseComesToRest(string path)
    {
        using var host = new HeadlessHost(SchoolGame.CreateCatalog());
        Scene.Add(new Node("floor") { Position = new Vector3(0f, -0.5f, 0f) }).Add(new BoxCollider { Size = new Vector3(20f, 1f, 20f) });
        var things = ((float[])[0f, 37f, 90f]).Select((yaw, i) => Template.Load(path)!.Spawn(new Vector3(i * 2f, 0.3f, 0f), Quaternion.Euler(0f, yaw, 0f))).ToList();
        host.StepSeconds(2f);
        foreach (var thing in things) thing.Require<Rigidbody>().Velocity = new Vector3(0.15f, 0f, 0.1f);
        host.StepSeconds(2f);
        var settled = things.Select(thing => thing.Position).ToList();
        host.StepSeconds(3f);
        for (var i = 0; i < things.Count; i++)
        {
            Assert.True(Vector3.Distance(settled[i], things[i].Position) < 5e-4f, $"{path} #{i} crept {Vector3.Distance(settled[i], things[i].Position)} m");
            Assert.True(things[i].Require<Rigidbody>().IsSleeping, $"{path} #{i} is still awake");
        }
    }

    /// <summary>A gun's muzzle is a direct child at the front of its barrel, with +z out of it and +y up.</summary>
    [Theory]
    [MemberData(nameof(GunNames))]
    public void GunsHaveTheirMuzzleAtTheBarrelsEnd(string name)
    {
        using var host = new HeadlessHost(SchoolGame.CreateCatalog());
        var gun = Template.Load(name)!.Spawn();
        host.Step();
        var muzzle = gun.Children.Single(child => child.Name == "gunFire");
        var bounds = gun.Require<MeshRenderer>().Mesh!.Bounds;
        Assert.InRange(muzzle.LocalPosition.Z, bounds.Max.Z - 0.03f, bounds.Max.Z + 0.01f);
        Assert.InRange(muzzle.LocalPosition.Y, bounds.Min.Y, bounds.Max.Y);
        Assert.Equal(Quaternion.Identity, muzzle.LocalRotation);
        // The hand holds the grip, which is the pivot.
        Assert.True(bounds.Contains(Vector3.Zero), $"{name}'s grip is not at its pivot");
    }

    /// <summary>An umbrella's canopy is at its pivot and its handle 0.72 m down the shaft, and it has no collider to count as a roof.</summary>
    [Theory]
    [InlineData("Umbrella")]
    [InlineData("Umbrella2")]
    public void UmbrellasHangFromTheCanopyWithTheHandleBelow(string name)
    {
        using var host = new HeadlessHost(SchoolGame.CreateCatalog());
        var umbrella = Template.Load(name)!.Spawn();
        host.Step();
        var bounds = umbrella.Require<MeshRenderer>().Mesh!.Bounds;
        Assert.InRange(bounds.Max.Z, 0f, 0.1f);
        Assert.InRange(bounds.Min.Z, -Wearables.HandleDepth - 0.1f, -Wearables.HandleDepth);
        Assert.InRange(bounds.Size.X, 0.9f, 1.1f);
        Assert.Empty(umbrella.GetAllBelow<Collider>(includeHidden: true));
    }

    /// <summary>
    /// When the code writes its numbers into an anchor's local pose, the anchor lands where the plan puts the handle,
    /// seat, pedal or gaze; and only the anchor's own node holds its name, as the lookup is by substring.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void VehicleAnchorsLandOnTheirHandlesOnceTheCodeMovesThem(int vehicle)
    {
        using var host = new HeadlessHost(SchoolGame.CreateCatalog());
        var plan = Vehicles.Plans[vehicle];
        var root = Template.Load(plan.Path)!.Spawn(new Vector3(3f, 0f, -2f), Quaternion.Euler(0f, 40f, 0f));
        host.Step();
        Assert.NotNull(root.Get<CharacterController>());
        Assert.Equal(VehiclePlan.AnchorNames.Length, plan.Anchors.Length);
        foreach (var anchor in plan.Anchors)
        {
            var found = root.Walk(includeHidden: true).Where(node => node.Name.Contains(anchor.Name, StringComparison.Ordinal)).ToList();
            var node = Assert.Single(found);
            node.LocalPosition = anchor.Local;
            node.LocalAngles = anchor.Angles;
            var landed = root.ToLocal(node.Position);
            Assert.True(Vector3.Distance(landed, anchor.Target) < 1e-3f, $"{plan.Name} {anchor.Name} landed at {landed}, not {anchor.Target}");
            // A grip holds the hand as the vehicle's plan wants, whatever angles the code gave it.
            var turn = root.Rotation.Inverted * node.Rotation;
            Assert.True(MathF.Abs(Quaternion.Dot(turn, anchor.Turn)) > 0.9999f, $"{plan.Name} {anchor.Name} is turned {turn}, not {anchor.Turn}");
        }
        // The rider must be able to come within the mount radius.
        Assert.True(root.Require<CharacterController>().Radius * plan.Scale < new[] { 1.2f, 1.2f, 2f, 2f, 2f }[vehicle]);
    }

    /// <summary>The hands, hips and feet sit near the rider: within a person's reach of the origin and above the road.</summary>
    [Theory]
    [InlineData("Mobiles/Bicycle", new[] { "Cylinder098", "Cylinder105", "PedalPivot" })]
    [InlineData("Mobiles/Scooter", new[] { "TireFront", "TireBack", "Scooter" })]
    [InlineData("Mobiles/Offroader", new[] { "wheel_F_L_LOD2", "wheel_F_R_LOD2", "wheel_B_L_LOD2", "wheel_B_R_LOD2", "Offroader" })]
    [InlineData("Mobiles/Heli", new[] { "MainRotor", "TailRotor", "gunFire", "rotor" })]
    [InlineData("Mobiles/yacht", new[] { "yacht" })]
    public void VehiclesHaveTheirNamedPartsAndRiderWithinReach(string path, string[] parts)
    {
        using var host = new HeadlessHost(SchoolGame.CreateCatalog());
        var root = Template.Load(path)!.Spawn();
        host.Step();
        foreach (var part in parts) Assert.NotNull(root.Name.StartsWith(part, StringComparison.Ordinal) ? root : root.Search(part));
        var plan = Vehicles.Plans.Single(candidate => candidate.Path == path);
        foreach (var anchor in plan.Anchors.Where(anchor => anchor.Name != "BikeLookAt"))
        {
            var metres = anchor.Target * plan.Scale;
            Assert.InRange(metres.Length(), 0f, 1.4f);
            Assert.True(metres.Y > -Vehicles.Lift(plan) - 0.01f, $"{anchor.Name} is under the ground");
        }
    }

    [Fact]
    public void TheHelicoptersMuzzleIsClearOfItsOwnColliderAndTheRotorIsAboveTheRider()
    {
        using var host = new HeadlessHost(SchoolGame.CreateCatalog());
        var heli = Template.Load("Mobiles/Heli")!.Spawn();
        host.Step();
        var controller = heli.Require<CharacterController>();
        Assert.False(controller.Bounds.Contains(heli.Require("gunFire").Position));
        var rotor = heli.Require("rotor");
        Assert.True(rotor.Require<Collider>().IsTrigger);
        Assert.True(rotor.Position.Y > 1.9f);
    }

    /// <summary>
    /// Where the code seats the lover in the helicopter, there is a seat under the hips and, a leg's length ahead, a
    /// windscreen: the passenger rides in the cockpit, not on the nose.
    /// </summary>
    [Fact]
    public void TheHelicoptersPassengerSitsInTheCockpitBehindAWindscreen()
    {
        using var host = new HeadlessHost(SchoolGame.CreateCatalog());
        var heli = Template.Load("Mobiles/Heli")!.Spawn(new Vector3(50f, 0f, 0f), Quaternion.Identity);
        var body = heli.Require("body").Require<MeshRenderer>().Mesh!;
        Scene.Add(new Node("cockpit")).Add(new MeshCollider(body));
        host.Step();
        var seat = new Vector3(0.161f, 0.869f, 1.512f);
        Assert.True(Physics.Raycast(seat + Vector3.Up * 0.6f, Vector3.Down, out var under, 1f), "nothing under the passenger");
        Assert.InRange(under.Distance, 0f, 0.4f);
        Assert.True(Physics.Raycast(seat + Vector3.Up * 0.33f, Vector3.Forward, out var ahead, 3f), "nothing ahead of the passenger");
        Assert.InRange(ahead.Distance, 0.4f, 1f);
    }

    /// <summary>The cart's grips sit on its bar, its basket is a trigger with room round "center", and the stand is named "item".</summary>
    [Fact]
    public void TheCartAndTheStandHaveWhatTheCodeFinds()
    {
        using var host = new HeadlessHost(SchoolGame.CreateCatalog());
        var cart = Template.Load("cart")!.Spawn();
        var stand = Template.Load("item")!.Spawn(new Vector3(5f, 0f, 0f), Quaternion.Identity);
        host.Step();
        Assert.Equal(new Vector3(0.179f, 1.097f, -0.531f), cart.Require("RightGrip").LocalPosition);
        Assert.Equal(new Vector3(-0.183f, 1.095f, -0.537f), cart.Require("LeftGrip").LocalPosition);
        var basket = cart.GetAll<BoxCollider>().Single(box => box.IsTrigger);
        var center = cart.Require("center").LocalPosition;
        Assert.True(basket.Bounds.Contains(cart.ToWorld(center) + new Vector3(0.2f, 0.15f, 0.2f)));
        Assert.True(basket.Bounds.Contains(cart.ToWorld(center) - new Vector3(0.2f, 0.15f, 0.2f)));
        Assert.Equal("item" + Node.CopySuffix, stand.Name);
        Assert.Contains(stand.GetAll<Collider>(), collider => !collider.IsTrigger);
    }

    [Fact]
    public void TheCatAndGoatHaveTheirMeshesAnimatorAndClips()
    {
        using var host = new HeadlessHost(SchoolGame.CreateCatalog());
        var cat = Template.Load("cat")!.Spawn();
        var goat = Template.Load("Goat")!.Spawn(new Vector3(4f, 0f, 0f), Quaternion.Identity);
        host.Step();
        Assert.NotNull(cat.Require<Collider>());
        Assert.NotEmpty(cat.Require("cat_mesh").Require<SkinnedMeshRenderer>().Bones);
        var animator = cat.Require<Animator>();
        animator.AnimateWhenUnseen = true;
        foreach (var (name, kind) in new[] { ("Walk", ParameterKind.Bool), ("Run", ParameterKind.Bool), ("Cry", ParameterKind.Trigger) })
            Assert.Equal(kind, animator.Controller!.Parameters.Single(parameter => parameter.Name == name).Kind);
        var clips = goat.Require<SimpleAnimation>();
        Assert.True(clips.Play("Arm_goat|walk"));
        Assert.True(clips.Play("Idle_1.001"));

        // The cat's legs move when it walks.
        var leg = cat.Search("legFL")!;
        var still = leg.LocalRotation;
        animator.SetBool("Walk", true);
        host.StepSeconds(0.5f);
        Assert.NotEqual(still, leg.LocalRotation);
    }
}
