/*
 * Checks how a doll's zones take, refuse, exchange and give back items. Item makes a loose item of
 * a given kind, and DropOn carries it to a zone with the pointer: while it is held there, the zone
 * puts a listener for the release on the item, and lifting the pointer runs it. Some tests call
 * MountObject instead, to set up what is already worn. A zone's state is in m_MountedObject and
 * the item's in m_IsMounted and its parent node, so the checks look at both sides.
 */
using Tolvane.House.Props;

namespace Tolvane.House.Tests;

public sealed class ZoneTests
{
    private static T Item<T>(HouseRig rig, MountType type, float x = 2f, string name = "Item") where T : MountRefactor, new()
    {
        // Worn items sit a little in front of their bone, so that a press finds them before the doll.
        var item = rig.Prop<T>(new Vector2(x, HouseRig.GroundTop), m => (m.m_Type, m.m_Position) = (type, new Vector3(0f, 0f, -0.05f)), name: name);
        item.Node.LocalScale = new Vector3(0.4f);
        rig.Host.Step();
        return item;
    }

    /// <summary>Picks the item up, holds it over the zone long enough for the zone to see it, and lets go.</summary>
    private static void DropOn(HouseRig rig, MountRefactor item, CharacterTrigger zone)
    {
        rig.Press(item.Node.Position);
        // The pick offset is read after the press, which is when the item is picked up.
        // Subtracting it puts the item itself over the zone, not the pointer.
        rig.MoveTo(zone.Node.Position - item.m_PickOffset);
        // The zone has to notice the item while it is still held. Without these steps the release
        // would find no listener and the item would just be let go.
        rig.Host.Step(3);
        rig.Lift();
    }

    /// <summary>
    /// Paths start at the doll's node and must match its node names to the letter, spaces included.
    /// The two hand zones sit on the arm bones themselves; the others have trigger nodes of their
    /// own.
    /// </summary>
    public static TheoryData<string, MountType> Zones => new()
    {
        { "Body1/Spine1/Spine2/Spine3/Head 1/HatTrigger", MountType.Hat },
        { "Body1/Spine1/Spine2/Spine3/Head 1/GlassesTrigger", MountType.Glasses },
        { "Body1/Spine1/Spine2/Spine3/Head 1/BeardTrigger", MountType.Beard },
        { "Body1/Spine1/Spine2/Spine3/NeckTrigger", MountType.Necklace },
        { "Body1/Spine1/Spine2/Spine3/RightArm1 1/RightArm2 1/RightArm3 1", MountType.RightHand },
        { "Body1/Spine1/Spine2/Spine3/LeftArm1 1/LeftArm2 1/LeftArm3 1", MountType.LeftHand },
        { "BodyTrigger", MountType.Body },
        { "ShoeTrigger", MountType.Shoes },
    };

    [Theory]
    [MemberData(nameof(Zones))]
    public void AnItemLetGoOverItsZoneIsWornThereAndAPressHandsItBack(string path, MountType type)
    {
        using var rig = new HouseRig();
        var doll = DollFixture.Doll(rig, x: 8f);
        var zone = doll.Node.Require(path).Require<CharacterTrigger>();
        var item = Item<MountRefactor>(rig, type);

        DropOn(rig, item, zone);
        Assert.Same(item, zone.m_MountedObject);
        Assert.Same(zone.Node, item.Node.Parent);
        Assert.True(item.m_IsMounted);
        Assert.False(item.m_UseGravity);

        // The item is handed back by the press, before the lift: the zone is empty at once and the
        // item is a child of the floor again.
        rig.Press(item.Node.Position);
        Assert.Null(zone.m_MountedObject);
        Assert.Same(rig.Floor(0), item.Node.Parent);
        Assert.False(item.m_IsMounted);
        rig.Lift();
    }

    [Fact]
    public void AnItemTakenAwayFromItsZoneIsNoLongerOfferedToIt()
    {
        using var rig = new HouseRig();
        var doll = DollFixture.Doll(rig, x: 8f);
        var zone = doll.Node.Require("Body1/Spine1/Spine2/Spine3/Head 1/HatTrigger").Require<CharacterTrigger>();
        var hat = Item<MountRefactor>(rig, MountType.Hat);

        rig.Press(hat.Node.Position);
        rig.MoveTo(zone.Node.Position - hat.m_PickOffset);
        rig.Host.Step(3);
        // The offer is an Up listener on the hat, keyed by the zone's node. Moving 4 units away
        // must remove it, or a release anywhere would still put the hat on.
        Assert.True(hat.IsKeyExists(ActionType.Up, zone.Node));

        rig.MoveTo(zone.Node.Position + new Vector3(4f, 0f, 0f));
        rig.Host.Step(3);
        Assert.False(hat.IsKeyExists(ActionType.Up, zone.Node));
        rig.Lift();
        Assert.False(hat.m_IsMounted);
    }

    [Fact]
    public void AZoneRefusesAKindItDoesNotTake()
    {
        using var rig = new HouseRig();
        var doll = DollFixture.Doll(rig, x: 8f);
        var zone = doll.Node.Require("Body1/Spine1/Spine2/Spine3/Head 1/HatTrigger").Require<CharacterTrigger>();
        var shoe = Item<MountRefactor>(rig, MountType.Shoes);

        DropOn(rig, shoe, zone);
        Assert.Null(zone.m_MountedObject);
        Assert.False(shoe.m_IsMounted);
    }

    [Fact]
    public void ASecondHatKnocksTheFirstToTheFloorBelowTheDoll()
    {
        using var rig = new HouseRig();
        var doll = DollFixture.Doll(rig, x: 8f);
        var head = doll.Node.Require("Body1/Spine1/Spine2/Spine3/Head 1/HatTrigger").Require<CharacterTrigger>();
        var first = Item<MountRefactor>(rig, MountType.Hat, name: "First");
        // The second hat starts at x 4, clear of the first at x 2, so that a press picks up the
        // intended one.
        var second = Item<MountRefactor>(rig, MountType.Hat, x: 4f, name: "Second");
        DropOn(rig, first, head);

        DropOn(rig, second, head);
        Assert.Same(second, head.m_MountedObject);
        // The hat knocked off has no parent, unlike one taken off by a press, which returns to the
        // floor node. It then gets a second to fall, and its bottom must rest at ground height.
        Assert.Null(first.Node.Parent);
        Assert.False(first.m_IsMounted);
        rig.Host.StepSeconds(1f);
        Assert.Equal(HouseRig.GroundTop, first.m_Bottom!.GetCenterPoint().Y, 1);
    }

    /// <summary>
    /// The body excludes both hands, and a hand excludes the body. The box on the body therefore
    /// clears A and B together, and the ball in the right hand then clears the box.
    /// </summary>
    [Fact]
    public void BodyAndHandsDropWhatTheOtherHolds()
    {
        using var rig = new HouseRig();
        var doll = DollFixture.Doll(rig, x: 8f);
        var (right, left, body) = (doll.m_RightTrigger!, doll.m_LeftTrigger!, doll.m_BodyTrigger!);
        var (a, b) = (Item<MountRefactor>(rig, MountType.RightHand, name: "A"), Item<MountRefactor>(rig, MountType.LeftHand, x: 3f, name: "B"));
        right.MountObject(a, false);
        left.MountObject(b, false);
        var box = Item<MountRefactor>(rig, MountType.Body, x: 4f, name: "Box");

        DropOn(rig, box, body);
        Assert.Same(box, body.m_MountedObject);
        Assert.Equal((null, null), (right.m_MountedObject, left.m_MountedObject));
        Assert.False(a.m_IsMounted || b.m_IsMounted);

        var ball = Item<MountRefactor>(rig, MountType.RightHand, x: 3f, name: "Ball");
        DropOn(rig, ball, right);
        Assert.Same(ball, right.m_MountedObject);
        Assert.Null(body.m_MountedObject);
        Assert.False(box.m_IsMounted);
    }

    [Fact]
    public void AHandHoldingABagPutsWhatIsLetGoOverItIntoTheBagAndAnEmptyHandTakesItItself()
    {
        using var rig = new HouseRig();
        var doll = DollFixture.Doll(rig, x: 8f);
        var (right, left) = (doll.m_RightTrigger!, doll.m_LeftTrigger!);
        var bag = Item<MountRefactor>(rig, MountType.RightHand, name: "Bag");
        // A HoldingObject on a child node is what makes this item a bag. It is added before the
        // bag is put in the hand.
        var holder = bag.Node.AddChild(new Node("HoldParent")).With(new HoldingObject());
        right.MountObject(bag, false);
        var (apple, pear) = (Item<MountRefactor>(rig, MountType.RightHand, x: 3f, name: "Apple"), Item<MountRefactor>(rig, MountType.LeftHand, x: 4f, name: "Pear"));

        // An occupied hand would otherwise drop what it holds. With a bag the apple goes under the
        // bag's holder instead, so it is marked as held but not as mounted, and the bag stays. The
        // empty left hand takes the pear itself.
        DropOn(rig, apple, right);
        Assert.Same(bag, right.m_MountedObject);
        Assert.Same(holder, apple.Node.Parent);
        Assert.Contains(apple, holder.Require<HoldingObject>().m_HoldingObjects);
        Assert.True(apple.m_IsHolding);
        Assert.False(apple.m_IsMounted);

        DropOn(rig, pear, left);
        Assert.Same(pear, left.m_MountedObject);
        Assert.Same(left.Node, pear.Node.Parent);
    }

    [Fact]
    public void ARaisedHandItemLiftsTheHandAsItComesNear()
    {
        using var rig = new HouseRig();
        var doll = DollFixture.Doll(rig, x: 8f);
        var hand = doll.m_RightTrigger!;
        var flag = Item<ArmsUpMount>(rig, MountType.RightHand);
        var animator = doll.m_Animator!;
        // The target is set directly, in place of a drag, and gravity is turned off so that the
        // flag stays where it is put.
        hand.m_HandTarget = flag;

        flag.m_UseGravity = false;
        flag.Node.Position = hand.Node.Position + new Vector3(0.3f, 0f, 0f);
        rig.Host.StepSeconds(0.4f);
        // The weight of layer 4 depends on the distance: 0.5 with the flag 0.3 away and 0 at 2
        // away. Each wait of 0.4 seconds gives it time to settle.
        Assert.Equal(0.5f, animator.GetLayerWeight(4), 3);

        flag.Node.Position = hand.Node.Position + new Vector3(2f, 0f, 0f);
        rig.Host.StepSeconds(0.4f);
        Assert.Equal(0f, animator.GetLayerWeight(4));

        // Sitting holds the arm down even with the flag in the hand. Once the doll no longer sits,
        // the mounted flag raises layer 4 to its full weight, while layer 5 must stay at 0.
        doll.SetAnimatorState("Sit", true);
        hand.MountObject(flag, false);
        rig.Host.StepSeconds(0.4f);
        Assert.Equal(0f, animator.GetLayerWeight(4));
        doll.SetAnimatorState("Sit", false);
        rig.Host.StepSeconds(0.4f);
        Assert.Equal(1f, animator.GetLayerWeight(4));
        Assert.Equal(0f, animator.GetLayerWeight(5));
    }

    [Fact]
    public void ADollHeldInAnAnimationRefusesAnAnimatingItem()
    {
        using var rig = new HouseRig();
        var doll = DollFixture.Doll(rig, x: 8f);
        // The lock is set before the drop, because the zone has to weigh it when the item is
        // offered or let go. The hoop is of the right kind for the body, so the refusal comes from
        // the lock.
        doll.m_LockedAnimation = true;
        var body = doll.m_BodyTrigger!;
        var hoop = Item<AnimatingMount>(rig, MountType.Body);

        DropOn(rig, hoop, body);
        Assert.Null(body.m_MountedObject);
        Assert.False(hoop.m_IsMounted);
    }
}
