/*
 * Checks how a character carries or wears an object: the bone it hangs on, its local position and
 * scale, and the state of its physics. Body builds a character with just a spine, a head and two
 * hands, and Thing builds a loose object, so most tests need no school content. The equip methods
 * do their work at once, and the results are read straight after the call without stepping a
 * frame. A HeadlessHost has to exist before Body or Thing is called, because both add nodes to the
 * scene.
 */
using Tolvane.Engine.Physics3D;
using Tolvane.School.Content;

namespace Tolvane.School.Tests.Player;

public sealed class PoseTests
{
    /// <summary>A body with both families' bones named as the rigs name them, and nothing else.</summary>
    private static Character Body(int model)
    {
        var root = Scene.Add(new Node("body"));
        var person = new Character { model = model };
        root.Add(person);
        // Models 2 and 3 name their spine bone differently from the other models. The tests
        // compare bones by name, so a bag on model 2 is expected on Spine1_M and on model 1 on
        // Spine.
        var spine = root.AddChild(model is 2 or 3 ? "Spine1_M" : "Spine");
        (person.playerTorso, person.playerHead) = (spine, spine.AddChild("Head"));
        (person.playerRightHand, person.playerLeftHand) = (spine.AddChild("RightHand"), spine.AddChild("LeftHand"));
        return person;
    }

    private static Node Thing(string name)
    {
        var thing = Scene.Add(new Node(name));
        thing.Add(new Rigidbody());
        thing.Add(new BoxCollider());
        return thing;
    }

    /// <summary>The bone and local position each slot gives a named object, for both rigs.</summary>
    [Theory]
    [InlineData(true, "Pistol", 0, "RightHand", 0.0574f, -0.0114f, 0.0162f)]
    [InlineData(true, "Pistol", 2, "RightHand", -0.0513f, 0.0098f, -0.0184f)]
    [InlineData(true, "bag", 2, "Spine1_M", 0.387f, -0.087f, -0.238f)]
    [InlineData(true, "bag", 1, "Spine", 0.274f, -0.21f, -0.1f)]
    [InlineData(true, "Rock", 0, "Head", 0f, 1f, 0f)]
    [InlineData(true, "Cola", 3, "RightHand", -0.0958f, 0.0068f, -0.0094f)]
    [InlineData(false, "Pistol", 1, "Spine", 0.12f, -0.14f, 0.012f)]
    [InlineData(false, "Pistol2", 0, "Spine", 0.12f, -0.14f, 0.012f)]
    [InlineData(false, "Pistol2", 2, "LeftHand", 0.1f, -0.06f, 0.021f)]
    [InlineData(false, "FaceMask", 2, "Head", -0.02f, -0.03f, -0.008f)]
    [InlineData(false, "Neko01", 0, "LeftHand", -0.059f, -0.6f, -0.01f)]
    [InlineData(false, "Cake", 0, "LeftHand", -0.0488f, -0.0629f, 0.0206f)]
    public void EachSlotPosesANamedObjectOnItsBone(bool hand, string name, int model, string bone, float x, float y, float z)
    {
        using var host = new HeadlessHost();
        var person = Body(model);
        var thing = Thing(name);
        // The slot alone does not decide the bone; the object's name and the model count too. A
        // bag given to the right hand hangs on the spine and a Rock on the head, while Pistol2
        // given to the torso goes to the spine on model 0 but to the left hand on model 2.
        if (hand) person.itemEquipRightHand(thing);
        else person.itemEquipTorso(thing);
        Assert.Equal(bone, thing.Parent!.Name);
        // The comparison has no tolerance, so a changed digit in a pose fails here. A pose that is
        // altered on purpose needs its row above altered as well.
        Assert.Equal(new Vector3(x, y, z), thing.LocalPosition);
        // A carried object must follow its bone, so its body is kinematic and no longer driven by
        // forces, and its collider is a trigger that does not push its carrier.
        Assert.True(thing.Get<Rigidbody>()!.IsKinematic);
        Assert.True(thing.Get<BoxCollider>()!.IsTrigger);
    }

    /// <summary>
    /// Let go after it was held, a thing has solid again exactly the colliders it had solid before: the cart its body and
    /// not its basket, which stays the trigger that keeps what is dropped in; the fish its back as well as itself.
    /// </summary>
    [Theory]
    [InlineData("cart", true)]
    [InlineData("foods/Tuna", false)]
    [InlineData("bag", true)]
    [InlineData("bag", false)]
    public void ALetGoGivesBackTheSolidsTheHoldTook(string path, bool hand)
    {
        // The real catalog is needed because the test depends on the mix of solid and trigger
        // colliders that the actual templates carry.
        using var host = new HeadlessHost(SchoolGame.CreateCatalog());
        var person = Body(0);
        var thing = Template.Load(path)!.Spawn();
        host.Step();
        var colliders = thing.GetAllBelow<Collider>(includeHidden: true);
        // ToList takes the snapshot now. Left as a lazy query, it would be evaluated after the
        // release and would compare the colliders with themselves.
        var solid = colliders.Select(collider => !collider.IsTrigger).ToList();
        // At least one collider must start out solid, or the comparison after the release could
        // pass without anything having been given back.
        Assert.Contains(true, solid);

        if (hand) person.itemEquipRightHand(thing);
        else person.itemEquipTorso(thing);
        Assert.All(colliders, collider => Assert.True(collider.IsTrigger));
        Character.Release(thing);

        // Both sequences run over the same collider list in the same order, so each collider is
        // compared with its own earlier state. Making all of them solid on release would fail for
        // a thing that had a trigger from the start.
        Assert.Equal(solid, colliders.Select(collider => !collider.IsTrigger));
        Assert.False(thing.Require<Rigidbody>().IsKinematic);
    }

    [Fact]
    public void OnlyTheCarbineIsHeldSmaller()
    {
        using var host = new HeadlessHost();
        var person = Body(0);
        var carbine = Thing("Carbine");
        var pistol = Thing("Pistol");
        person.itemEquipRightHand(carbine);
        // The pistol follows on the same person, which shows that the 0.9 scale belongs to the
        // carbine and does not carry over to the next thing held.
        person.itemEquipRightHand(pistol);
        Assert.Equal(new Vector3(0.9f), carbine.LocalScale);
        Assert.Equal(Vector3.One, pistol.LocalScale);
    }

    [Fact]
    public void ACartGoesInFrontWithItsGripsForTheHands()
    {
        using var host = new HeadlessHost();
        var person = Body(2);
        var cart = Thing("cart");
        // One grip is nested below a frame and the other is a direct child, so the search for them
        // has to go deeper than the first level.
        cart.AddChild("frame").AddChild("RightGrip");
        cart.AddChild("LeftGrip");
        person.itemEquipRightHand(cart);
        // The cart hangs on the person's own node and not on a hand bone. The hands get the grips
        // as targets instead, and equipping moves those to the positions checked below.
        Assert.Equal(person.Node, cart.Parent);
        Assert.Equal(new Vector3(0f, -0.022f, 0.81f), cart.LocalPosition);
        Assert.Equal(new Vector3(0.179f, 1.097f, -0.531f), person.BikeRightGrip!.LocalPosition);
        Assert.Equal(new Vector3(-0.183f, 1.095f, -0.537f), person.BikeLeftGrip!.LocalPosition);
    }

    [Fact]
    public void TakingTheThingOneRidesEndsTheRide()
    {
        using var host = new HeadlessHost();
        var person = Body(0);
        var bus = Thing("bus");
        // The person starts as a child of the bus. Hanging the bus on that person's hand would
        // make each an ancestor of the other, so the ride has to end and the person be detached
        // first.
        person.Node.SetParent(bus);
        (person.isBus, person.busName) = (true, "bus");
        person.itemEquipRightHand(bus);
        Assert.Null(person.Node.Parent);
        Assert.False(person.isBus);
    }

    [Fact]
    public void WithoutATorsoBoneTheTorsoSlotOnlyStillsTheObject()
    {
        using var host = new HeadlessHost();
        var person = Body(0);
        // With no bone to hang on, the bag must stay a root node. Its body is still made
        // kinematic, so that part may not depend on the torso being there.
        person.playerTorso = null;
        var bag = Thing("bag");
        person.itemEquipTorso(bag);
        Assert.Null(bag.Parent);
        Assert.True(bag.Get<Rigidbody>()!.IsKinematic);
    }

    /// <summary>A boy's army hat sits 0.004 higher than a girl's of the same height and is 1.1 times larger.</summary>
    [Fact]
    public void HatsAreSizedToTheBodyAndABoysIsLarger()
    {
        using var host = new HeadlessHost();
        // Both bodies share model and height and both hats share a name, so sex is the only
        // difference left to explain the results.
        var girl = Body(0);
        var boy = Body(0);
        (girl.height, boy.height, boy.sex) = (1.1f, 1.1f, Character.SexCode.Male);
        var girlsHat = Thing("ArmyHat");
        var boysHat = Thing("ArmyHat");
        girl.AcceEquip(girlsHat);
        boy.AcceEquip(boysHat);
        Assert.Equal(0.004f, boysHat.LocalPosition.Y - girlsHat.LocalPosition.Y, 0.0001f);
        // The girl's hat is expected at 0.1508 and so the boy's at 0.1548. Both are computed from
        // the height, hence the small tolerance.
        Assert.Equal(0.0708f + 0.08f, girlsHat.LocalPosition.Y, 0.0001f);
        // The ratio of the two scales is checked, so the test does not depend on the hat's base
        // size.
        Assert.Equal(1.1f, boysHat.LocalScale.X / girlsHat.LocalScale.X, 0.0001f);
    }

    [Theory]
    [InlineData(45, 0, "PoliceCap", 2.083f)]
    [InlineData(0, 2, "WinterHat", -0.12f)]
    [InlineData(47, 0, "Neko02", 0.385f)]
    public void PoliceMaidsAndTheSecondRigWearFittedHats(int type, int model, string name, float x)
    {
        using var host = new HeadlessHost();
        var person = Body(model);
        // The type has to be set before the hat is put on, because AcceEquip chooses the pose when
        // it is called.
        person.type = type;
        var hat = Thing(name);
        person.AcceEquip(hat);
        Assert.Equal(person.playerHead, hat.Parent);
        Assert.Equal(x, hat.LocalPosition.X, 0.0001f);
    }

    [Fact]
    public void AnUnlistedAccessoryIsOnlyStilled()
    {
        using var host = new HeadlessHost();
        var person = Body(0);
        // The name matches no fitted accessory, so the object gets no bone and stays a root node,
        // but its body is still made kinematic.
        var thing = Thing("TopHat");
        person.AcceEquip(thing);
        Assert.Null(thing.Parent);
        Assert.True(thing.Get<Rigidbody>()!.IsKinematic);
    }
}
