/*
 * Tests slots that take a snapper let go near them. Holder builds the slot and Shirt a snapper
 * with gravity lying on the ground, and the rig's finger drags one to the other. After the
 * release, half a second or more is stepped, so the shirt has either glided in or fallen back to
 * the floor. Success shows as the shirt becoming a child of the holder, failure as the height at
 * which it rests on the ground.
 */
using Tolvane.Engine.Planar;

namespace Tolvane.House.Tests;

public sealed class SnapTests
{
    private static readonly Vector3 Slot = new(6f, 4f, -3f);

    private static SnapperHolder Holder(HouseRig rig, Action<SnapperHolder> setUp) => Holder<SnapperHolder>(rig, setUp);

    /// <summary>
    /// The setup runs before the holder joins the scene, so its settings are in place from the
    /// first frame. The snap name must equal the name that Shirt gives its node.
    /// </summary>
    private static T Holder<T>(HouseRig rig, Action<T> setUp) where T : SnapperHolder, new()
    {
        var holder = new T { m_PFloor = 0, m_CanOrder = false, m_SnapName = "Shirt" };
        setUp(holder);
        rig.Floor(0).AddChild(new Node("Hanger") { Position = Slot }.With(new BoxCollider2D { Size = new Vector2(4f, 4f) }, holder));
        return holder;
    }

    /// <summary>
    /// Returns the gravity component, not the snapper; tests reach the snapper through its node.
    /// </summary>
    private static GravityObject Shirt(HouseRig rig, float x, string tag = "")
    {
        var snapper = rig.Prop<Snapper>(new Vector2(x, HouseRig.GroundTop), name: "Shirt");
        snapper.Node.Tag = tag;
        return snapper.Node.Add(new GravityObject());
    }

    /// <summary>
    /// An offset of 1.1 is still inside the holder's collider, which reaches 2 units to each side,
    /// so that row fails on distance. The third row is near enough and fails only on its tag.
    /// </summary>
    [Theory]
    [InlineData("", "", 0.3f, true)]
    [InlineData("", "", 1.1f, false)]
    [InlineData("Food", "Cloth", 0.3f, false)]
    [InlineData("Cloth", "Cloth", 0.3f, true)]
    public void AMatchingSnapperLetGoNearTheSlotGlidesIn(string holderTag, string shirtTag, float off, bool snaps)
    {
        using var rig = new HouseRig();
        var holder = Holder(rig, h =>
        {
            // A holder without tags takes an untagged shirt, so the list is left empty unless the
            // row names a tag.
            if (holderTag.Length > 0) h.m_SnapTags.Add(holderTag);
        });
        var shirt = Shirt(rig, 2f, shirtTag);
        rig.Host.Step();
        rig.Host.MarkSounds();

        rig.DragTo(shirt.Node, Slot + new Vector3(off, 0f, 0f));
        rig.Host.StepSeconds(0.5f);

        Assert.Equal(snaps, shirt.Node.Parent == holder.Node);
        Assert.Equal(snaps, holder.m_HoldingObject);
        if (snaps)
        {
            // The shirt comes to rest at a fixed offset from the slot, at (6, 4.5, -3.1), no
            // matter that it was let go 0.3 to the side.
            Assert.Equal(Slot + new Vector3(0f, 0.5f, -0.1f), shirt.Node.Position);
            Assert.Equal(["Pick", "WearClothes"], rig.Host.SoundsSinceMark);
        }
        else Assert.Equal(HouseRig.GroundTop + 0.5f, shirt.Node.Position.Y, 3);
    }

    [Fact]
    public void APickedSnapperComesOutAndSnapsBackWhenLetGoInTheSameSlot()
    {
        using var rig = new HouseRig();
        var holder = Holder(rig, _ => { });
        var shirt = Shirt(rig, 2f);
        rig.Host.Step();
        rig.DragTo(shirt.Node, Slot);
        rig.Host.StepSeconds(0.5f);

        rig.Press(shirt.Node.Position);
        Assert.False(holder.m_HoldingObject);
        Assert.Equal(rig.Floor(0), shirt.Node.Parent);
        // Lifted without any movement, so the slot that was just emptied is again the nearest
        // place and has to accept the same shirt.
        rig.Lift();
        rig.Host.StepSeconds(0.5f);

        Assert.Equal(holder.Node, shirt.Node.Parent);
    }

    [Fact]
    public void AnOccupiedSlotTakesNoSecondSnapper()
    {
        using var rig = new HouseRig();
        var holder = Holder(rig, _ => { });
        var first = Shirt(rig, 2f);
        var second = Shirt(rig, 10f);
        rig.Host.Step();
        rig.DragTo(first.Node, Slot);
        rig.Host.StepSeconds(0.5f);

        // An offset of 0.2 would be near enough for a free slot, so only the first shirt can keep
        // this one out.
        rig.DragTo(second.Node, Slot + new Vector3(0.2f, 0f, 0f));
        rig.Host.StepSeconds(1f);

        Assert.Equal(first.Node.Get<Snapper>(), holder.m_SnapObject);
        Assert.Equal(rig.Floor(0), second.Node.Parent);
        Assert.Equal(HouseRig.GroundTop + 0.5f, second.Node.Position.Y, 3);
    }

    /// <summary>
    /// The reach is set to 0.5 below, so 0.3 falls inside it and 0.7 outside, though both are well
    /// within the holder's collider.
    /// </summary>
    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(0.7f, false)]
    public void ADistanceSlotTakesOnlyWhatIsLetGoWithinItsReach(float off, bool snaps)
    {
        using var rig = new HouseRig();
        var holder = Holder<SnapperHolderDistance>(rig, h => h.m_MinDistance = 0.5f);
        var shirt = Shirt(rig, 2f);
        rig.Host.Step();

        rig.DragTo(shirt.Node, Slot + new Vector3(off, 0f, 0f));
        rig.Host.StepSeconds(0.5f);

        Assert.Equal(snaps, shirt.Node.Parent == holder.Node);
        Assert.Equal(snaps ? Slot.Y + 0.5f : HouseRig.GroundTop + 0.5f, shirt.Node.Position.Y, 3);
    }
}
