/*
 * Checks how beards move between the salon's board and a doll's chin, and what the shaver does to
 * beards and hair. Board builds seven places that each hold a beard, and BeardShelves keeps in
 * m_Positions which places are busy and in m_Beards which returned beards are waiting. The shaver
 * tests wear or choose a trigger zone on the doll's head, then use NewShaver and Shave to imitate
 * a dragged shaver in contact with it. Removal takes two stages, ShaveSeconds of contact and then
 * RemoveDelay, and the tests wait for them in that order.
 */
using Tolvane.Engine.Planar;
using Tolvane.House.Props;

namespace Tolvane.House.Tests.Props;

public sealed class BeardTests
{
    /// <summary>
    /// Ends in a slash so that the name of a part of the head can be added straight after it.
    /// </summary>
    private const string Head = "Body1/Spine1/Spine2/Spine3/Head 1/";

    /// <summary>A board of seven places on floor 0, each holding its beard, as the scene starts it.</summary>
    private static (BeardShelves Shelves, BeardMount[] Beards) Board(HouseRig rig)
    {
        var board = rig.Floor(0).AddChild("Board", new Vector3(4f, 5f, 0f));
        var shelves = board.Add(new BeardShelves());
        var beards = new BeardMount[BeardShelves.Places];
        // Places are named from 1 while the array counts from 0, so beards[2] hangs on the place
        // whose name ends in 3.
        for (var i = 0; i < beards.Length; i++)
        {
            var place = board.AddChild(BeardShelves.PlaceName + (i + 1), new Vector3(0.7f * i, 0f, 0f));
            place.Add(new BoxCollider2D { Size = new Vector2(0.5f, 0.5f) });
            var shelf = place.Add(new BeardShelf());
            var beard = place.AddChild($"Beard{i}", BeardShelves.BeardOffset);
            beard.Add(new BoxCollider2D { Size = new Vector2(0.3f, 0.2f) });
            beard.Add(new ObjectBottom());
            beards[i] = beard.Add(new BeardMount { m_Type = MountType.Beard, m_Shelves = shelves });
            // Set by hand so that every place already knows its beard when the step below starts
            // the board.
            shelf.currentBeard = beard;
        }
        rig.Host.Step();
        return (shelves, beards);
    }

    private static BeardShelf Place(BeardShelves shelves, int i) => shelves.Node.Require(BeardShelves.PlaceName + (i + 1)).Require<BeardShelf>();

    [Fact]
    public void A_returned_beard_takes_the_first_free_place_and_waits_hidden_while_all_are_busy()
    {
        using var rig = new HouseRig();
        var (shelves, beards) = Board(rig);
        // True means busy: with a beard on each place, none is free.
        Assert.All(shelves.m_Positions.Values, Assert.True);
        var (first, second) = (beards[0].Node, beards[1].Node);
        // Moving the beards away by SetParent does not free their places, which is why both have
        // to wait when they are returned.
        first.SetParent(rig.Floor(0));
        second.SetParent(rig.Floor(0));

        shelves.AddBeard(first);
        shelves.AddBeard(second);
        Assert.False(first.Shown || second.Shown);
        Assert.Equal([first, second], shelves.m_Beards);

        // Freeing a place hands it straight to the beard that has waited longest, so first appears
        // and second stays hidden in the queue.
        shelves.SetShelfBusy(Place(shelves, 4), false);
        Assert.True(first.Shown);
        Assert.False(second.Shown);
        Assert.Same(Place(shelves, 4).Node, first.Parent);
        Assert.Same(first, Place(shelves, 4).currentBeard);
        Assert.Equal(Place(shelves, 4).Node.Position + BeardShelves.BeardOffset, first.Position);
        Assert.Equal([second], shelves.m_Beards);

        // Two free places: the one found first in the board's order is taken.
        shelves.SetShelfBusy(Place(shelves, 6), false);
        // By now second has taken the place at index 6 and the queue is empty, so the place at
        // index 2 remains free.
        shelves.SetShelfBusy(Place(shelves, 2), false);
        Assert.Same(Place(shelves, 6).Node, second.Parent);
        Assert.False(shelves.m_Positions[Place(shelves, 2)]);
    }

    [Fact]
    public void A_beard_worn_hangs_under_the_chin_and_the_shaver_low_over_it_sends_it_back_to_the_board()
    {
        using var rig = new HouseRig();
        var (shelves, beards) = Board(rig);
        var doll = DollFixture.Doll(rig, x: 9f);
        var zone = doll.Node.Require(Head + "BeardTrigger").Require<HatTrigger>();
        var beard = beards[2];
        // Tells the place that its beard has left, which frees it. It is then the one free place
        // on the board, and so the one the shaved beard goes back to.
        Place(shelves, 2).OnTriggerLeave2D(beard.Node.Require<Collider2D>());
        Assert.False(shelves.m_Positions[Place(shelves, 2)]);
        zone.MountObject(beard, true);
        Assert.Same(doll.Node.Require(Head + "BeardParent"), beard.Node.Parent);

        var shaver = NewShaver(rig, zone.Node.Parent!.Position + new Vector3(0f, 0.1f, 0f));
        // Read before shaving, because the shave mirrors the beard by turning the sign of its x
        // scale.
        var scaleX = beard.Node.LocalScale.X;
        Shave(rig, shaver, zone, House.Props.Shaver.ShaveSeconds + 0.1f);
        // The beard has left the zone, but the shaver still counts as shaving until RemoveDelay
        // has passed too.
        Assert.Null(zone.m_MountedObject);
        Assert.True(shaver.shaving);
        Assert.Equal(-scaleX, beard.Node.LocalScale.X);

        rig.Host.StepSeconds(House.Props.Shaver.RemoveDelay + 0.1f);
        Assert.False(shaver.shaving);
        Assert.Same(Place(shelves, 2).Node, beard.Node.Parent);
        Assert.True(shelves.m_Positions[Place(shelves, 2)]);
    }

    /// <summary>
    /// Both height and drag matter: 0.6 above the head while dragged takes the hair off, 0.3 is too
    /// low for it, and 0.6 without a drag does nothing. The last flag is true when the shaver is
    /// not dragged.
    /// </summary>
    [Theory]
    [InlineData(0.6f, true, false)]
    [InlineData(0.3f, false, false)]
    [InlineData(0.6f, false, true)]
    public void The_shaver_high_over_a_head_leaves_it_bald_only_while_it_is_dragged(float above, bool bald, bool notDragged)
    {
        using var rig = new HouseRig();
        var doll = DollFixture.Doll(rig, x: 9f);
        var zone = doll.Node.Require(Head + "HatTrigger").Require<HatTrigger>();
        var head = zone.Node.Parent!;
        var shaver = NewShaver(rig, head.Position + new Vector3(0f, above, 0f));
        if (notDragged) shaver.Node.Require<GravityObject>().m_IsDraggable = false;
        Shave(rig, shaver, zone, House.Props.Shaver.ShaveSeconds + 0.1f);
        rig.Host.StepSeconds(House.Props.Shaver.RemoveDelay + 0.1f);
        // Bald means that every hair style under Hair is hidden; a single one still shown makes
        // this false.
        Assert.Equal(bald, head.Require("Hair").Children.All(style => !style.Shown));
    }

    /// <summary>
    /// Gravity is off so that the shaver stays where it is put, and m_IsDraggable is set by hand to
    /// pass for a drag. The position is set after the first step, once the shaver has started.
    /// </summary>
    private static Shaver NewShaver(HouseRig rig, Vector3 at)
    {
        var shaver = rig.Prop<Shaver>(new Vector2(2f, HouseRig.GroundTop), name: "Shaver");
        shaver.Node.Add(new GravityObject { m_UseGravity = false });
        rig.Host.Step();
        shaver.Node.Position = at;
        shaver.Node.Require<GravityObject>().m_IsDraggable = true;
        return shaver;
    }

    /// <summary>Holds the shaver in the zone's trigger for a while, one physics step of contact a frame.</summary>
    private static void Shave(HouseRig rig, Shaver shaver, HatTrigger zone, float seconds)
    {
        var collider = zone.Node.Require<Collider2D>();
        // The contact is reported by a direct call before each frame. Callers ask for a tenth of a
        // second more than ShaveSeconds, so that rounding in the summed frame lengths cannot leave
        // the shave short.
        for (var t = 0f; t < seconds; t += Time.FrameLength)
        {
            shaver.OnTriggerStay2D(collider);
            rig.Host.Step();
        }
    }
}
