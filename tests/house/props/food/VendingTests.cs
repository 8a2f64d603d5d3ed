/*
 * Runs a drinks dispenser built by hand on a test house floor through one sale, and samples its
 * random landing offsets. A tap starts the work time, then the drop; the test steps the host past
 * both and reads the queue, the dropped can and the ready flag. The offset test needs no scene and
 * calls the generator directly.
 */
using Tolvane.Engine.Planar;
using Tolvane.Engine.Rendering;
using Tolvane.House.Props;

namespace Tolvane.House.Tests.Props;

public sealed class VendingTests
{
    /// <summary>A box whose three cans stand on the ground itself, so that the front one has no height to fall.</summary>
    private static DrinkBoxGroup Box(HouseRig rig)
    {
        var machine = rig.Floor(0).AddChild(new Node("DrinksMashine") { Position = new Vector3(8f, HouseRig.GroundTop, 0f) });
        machine.AddChild(new Node("DropTarget") { LocalPosition = new Vector3(0.5f, 0f, 0f) });
        var drinks = machine.AddChild(new Node("Drinks"));
        var group = new DrinkBoxGroup { m_CanOrder = false };
        // The fourth node is the hidden reference: it stays out of m_Drinks, so the queue starts
        // with three cans.
        for (var i = 0; i < 4; i++)
        {
            var can = drinks.AddChild(new Node(i == 3 ? "DrinkReference" : $"Can{i}") { LocalPosition = new Vector3(-0.4f * i, 0.2f, 0f) });
            can.With(new SpriteRenderer(), new ObjectBottom { m_Center = new Vector3(0f, -0.2f, 0f) },
                new GravityObject { m_CanOrder = false, m_UseGravity = false }, new BoxCollider2D { Size = new Vector2(0.2f, 0.4f), Enabled = false });
            if (i < 3) group.m_Drinks.Add(can);
            else can.Hide();
        }
        drinks.Add(group);
        rig.Host.Step();
        return group;
    }

    [Fact]
    public void A_tap_drops_the_front_drink_in_a_third_of_a_second_even_from_the_ground_and_taps_meanwhile_do_nothing()
    {
        using var rig = new HouseRig();
        var box = Box(rig);
        var (front, middle, back) = (box.m_Drinks[0], box.m_Drinks[1], box.m_Drinks[2]);
        box.ActionClick(Vector3.Zero);
        rig.Host.StepSeconds(0.5f);
        box.ActionClick(Vector3.Zero);
        // Both waits add up to WorkSeconds + DropSeconds + 0.05 from the first tap, so a second
        // drop or a restart caused by the tap at 0.5 s would show below.
        rig.Host.StepSeconds(DrinkBoxGroup.WorkSeconds - 0.5f + DrinkBoxGroup.DropSeconds + 0.05f);

        Assert.Equal([middle, back], box.m_Drinks.Take(2));
        // The queue is refilled at the back with a new can, not the sold one.
        Assert.NotEqual(front, box.m_Drinks[2]);
        Assert.True(box.m_Drinks[2].Shown);
        Assert.True(Vector2.Distance(front.Position.XY, (box.m_DropTarget!.Position + new Vector3(0f, 0.2f, 0f)).XY) < 0.2f, $"{front.Position}");
        Assert.True(front.Require<BoxCollider2D>().Enabled);
        Assert.True(box.m_CanCreate);
        Assert.Equal(box.v1, middle.Position);
    }

    [Fact]
    public void Dropped_drinks_land_a_little_left_or_right_of_the_tray_and_never_below_it()
    {
        using var host = new HeadlessHost();
        var box = new DrinkBoxGroup();
        // Repeated because a single random draw could fall in range by luck.
        for (var i = 0; i < 200; i++)
        {
            var offset = box.GetRandomOffset();
            Assert.InRange(offset.X, -box.m_RandomWidth, box.m_RandomHeight);
            Assert.InRange(offset.Y, 0f, box.m_RandomHeight);
        }
    }
}
