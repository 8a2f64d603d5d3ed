/*
 * Tests that objects of one kind stack when one falls on another, and come apart when the upper
 * one is dragged away. Box builds a box with the snap point on which the next one lands. Kinds are
 * compared by name without the number, and the link is kept on both sides, in m_SnappedBelow and
 * m_SnappedTop.
 */
using Tolvane.Engine.Planar;

namespace Tolvane.House.Tests;

public sealed class StackTests
{
    private static PlaceSameObjetOnAnother Box(HouseRig rig, string name, Vector2 foot)
    {
        var box = rig.Prop<PlaceSameObjetOnAnother>(foot, name: name);
        box.Node.AddChild(new Node("SnapPoint") { LocalPosition = new Vector3(0f, 1f, -0.1f) });
        return box;
    }

    [Theory]
    [InlineData("Box1", "Box22", true)]
    [InlineData("Box", "Crate", false)]
    public void AnObjectFallingOntoOneOfItsKindStacksOnIt(string below, string above, bool stacks)
    {
        using var rig = new HouseRig();
        var low = Box(rig, below, new Vector2(6f, HouseRig.GroundTop));
        // Starts 0.2 to the side, so the position check below proves that the box was pulled onto
        // the snap point and did not just fall straight.
        var high = Box(rig, above, new Vector2(6.2f, 4.5f));
        rig.Host.Step();

        high.ApplyGravity(false);
        rig.Host.StepSeconds(1f);

        Assert.Equal(stacks, high.Node.Parent == low.Node);
        Assert.Equal(stacks ? low : null, high.m_SnappedBelow);
        if (stacks) Assert.Equal(low.m_SnapPoint!.Position, high.Node.Position);
    }

    [Fact]
    public void DraggingTheTopOffTheLowerOneDetachesIt()
    {
        using var rig = new HouseRig();
        var low = Box(rig, "Box1", new Vector2(6f, HouseRig.GroundTop));
        var high = Box(rig, "Box2", new Vector2(6.2f, 4.5f));
        rig.Host.Step();
        high.ApplyGravity(false);
        rig.Host.StepSeconds(1f);

        rig.Press(high.Node.Position);
        rig.MoveTo(new Vector3(10f, 4f, 0f));
        rig.Host.Step(2);

        // Both ends of the link must be cleared, or the lower box would still count as covered.
        Assert.Null(high.m_SnappedBelow);
        Assert.Null(low.m_SnappedTop);
        // The box is still held by the finger here, and while it is dragged it has no parent at
        // all.
        Assert.Null(high.Node.Parent);
        Assert.True(PlaceSameObjetOnAnother.AreStringsEquals("Plate 12", "Plate 3"));
    }
}
