/*
 * Drags dolls onto seats, toys to dolls, and tools into the air or over a doll's head, then checks
 * poses, parents, particle streams and drawing order. Tests that need a doll get her through one
 * helper, which takes her from the floor or the strip and lets her settle before anything is
 * carried. The two salon chair tests share a further helper that also seats her and checks the
 * seat took her. A smaller Z is drawn in front, and the checks on hidden pictures rest on that.
 */
using Tolvane.Engine.Input;
using Tolvane.House.Content;
using Tolvane.House.Props;
using static Tolvane.House.Tests.FloorPlay;

namespace Tolvane.House.Tests;

/// <summary>Seats a doll is dropped on and toys carried to her, worked with the mouse in the real scene.</summary>
public sealed class PlayThingsTests
{
    /// <summary>
    /// Shared by the tests of the class; scene state is not, since each test opens its own host.
    /// </summary>
    private static readonly Catalog Shared = HouseGame.CreateCatalog();

    /// <summary>
    /// The grab point, 0.9 above the doll's node. It is worked out on each call, so ask again after
    /// she has moved.
    /// </summary>
    private static Vector3 Chest(Character doll) => doll.Node.Position + new Vector3(0f, 0.9f, 0f);

    /// <summary>
    /// The floor's own doll stands on its left half, so on the right half one is pulled from the strip; then she is set
    /// down on clear floor, out of the way of what is to be carried.
    /// </summary>
    private static Character Doll(HeadlessHost host, Node floor, bool fromStrip, float x)
    {
        var doll = fromStrip ? PullFromStrip(host, 1) : DollOn(floor);
        // Only X is chosen by the caller: the height comes from the floor and its ground depth,
        // and her Z is kept.
        doll.Node.Position = new Vector3(x, floor.Position.Y + HouseLayout.GroundDepth, doll.Node.Position.Z);
        // She was placed by hand, so gravity is switched on and given a second to bring her to
        // rest before she is grabbed.
        doll.ApplyGravity(true);
        host.StepSeconds(1f);
        return doll;
    }

    [Theory]
    [InlineData("Floor4", 3, "Trampoline", "Jump", false, 3f)]
    [InlineData("Floor4", 3, "Skateboard", "Sit", false, 6f)]
    [InlineData("Floor3a", 2, "SalonChair", "Sit", true, 18.5f)]
    public void A_doll_dropped_on_a_seat_takes_its_pose(string picture, int floorIndex, string seat, string pose, bool fromStrip, float x)
    {
        using var host = new HeadlessHost(Shared, "Game");
        var floor = OpenFloor(host, picture, floorIndex);
        var (doll, place) = (Doll(host, floor, fromStrip, x), floor.Require(seat));
        // She is held by the chest, 0.9 above her node, so a target 1.4 above the seat aims her
        // node about 0.5 above it.
        Carry(host, Chest(doll), place.Position + new Vector3(0f, 1.4f, 0f), hold: 0.5f);
        // A plain truth check with a message, so a failure prints both positions and whatever the
        // seat holds; an empty seat gives null and fails too.
        Assert.True(doll.Node == place.Require<SnapperHolder>().m_SnapObject?.Node, $"{doll.Node.Position} {place.Position} {place.Require<SnapperHolder>().m_SnapObject?.Node.Name}");
        // Name and value are compared as a pair, so the right pose switched off fails as well.
        Assert.Equal((pose, true), (doll.m_AnimationStateName, doll.m_AnimationStateValue));
    }

    [Theory]
    [InlineData("Floor4", 3, "Hoop", "Hoop", false, 6f)]
    [InlineData("Floor4", 3, "SkippingRope", "Rope", false, 6f)]
    [InlineData("Floor4a", 3, "Violin", "Violin", true, 13.9f)]
    [InlineData("Floor4a", 3, "Clapper", "Clap", true, 13.9f)]
    public void A_toy_carried_to_a_doll_is_held_and_played(string picture, int floorIndex, string toy, string pose, bool inCupboard, float x)
    {
        using var host = new HeadlessHost(Shared, "Game");
        var floor = OpenFloor(host, picture, floorIndex);
        // One flag covers both needs of the right-hand rows: the doll comes from the strip and the
        // toy is behind a cupboard door.
        var doll = Doll(host, floor, fromStrip: inCupboard, x);
        if (inCupboard)
        {
            Tap(host, floor.Require("CupboardDoor").Position);
            host.StepSeconds(0.5f);
        }
        // Hidden nodes are included and the toy is matched by name at any depth, so its place in
        // the tree may change without breaking this.
        var thing = floor.GetAllBelow<MovingObject>(includeHidden: true).First(item => item.Node.Name == toy).Node;
        Carry(host, thing.Position, Chest(doll), hold: 0.5f);
        // Held means that the toy now hangs somewhere below this very doll in the node tree; lying
        // near her is not enough.
        Assert.True(doll == thing.GetAbove<Character>(), $"{doll.Node.Position} {thing.Position} {thing.Parent?.Path}");
        Assert.Equal((pose, true), (doll.m_AnimationStateName, doll.m_AnimationStateValue));
        host.Release(MouseButton.Left);
    }

    /// <summary>
    /// The search includes hidden nodes, then counts a stream only if its own node is active and it
    /// is emitting. One such stream is enough, and a thing without any gives false.
    /// </summary>
    private static bool Streaming(Node thing) => thing.GetAllBelow<Engine.Particles.ParticleSystem>(includeHidden: true).Any(stream => stream.Node.IsActive && stream.EmissionEnabled);

    /// <summary>
    /// Each tool is checked three times: still, held 1.2 above its place, and 1.5 s after release.
    /// The first check catches a stream that runs from the start, which the second alone would let
    /// pass.
    /// </summary>
    [Theory]
    [InlineData("Floor1", 0, "FireExtinguisher")]
    [InlineData("Floor2", 1, "Ketchup")]
    [InlineData("Floor2a", 1, "TeaPot")]
    [InlineData("Floor2a", 1, "Sprinkles")]
    [InlineData("Floor3a", 2, "PinkSpray")]
    [InlineData("Floor3a", 2, "Perfume")]
    [InlineData("Floor3a", 2, "HandDryer")]
    public void A_tool_held_up_pours_sprays_or_snips_until_it_is_let_go(string picture, int floorIndex, string tool)
    {
        using var host = new HeadlessHost(Shared, "Game");
        var thing = OpenFloor(host, picture, floorIndex).Require(tool);
        Assert.False(Streaming(thing), $"the {tool} is still at first");
        var from = thing.Position;
        Press(host, from, from + new Vector3(0f, 1.2f, 0f));
        host.StepSeconds(0.4f);
        Assert.True(Streaming(thing), $"the {tool} works while held");
        host.Release(MouseButton.Left);
        host.StepSeconds(1.5f);
        Assert.False(Streaming(thing), $"the {tool} stops when let go");
    }

    /// <summary>
    /// Single makes this a check too: it throws if no hairstyle is shown, or if two are shown at
    /// once.
    /// </summary>
    private static string Style(Character doll) =>
        doll.Node.Require("Body1/Spine1/Spine2/Spine3/Head 1/" + Hairdo.HairPath).Children.Single(style => style.Shown).Name;

    [Fact]
    public void Scissors_held_over_a_dolls_head_snip_and_give_her_another_hairstyle()
    {
        using var host = new HeadlessHost(Shared, "Game");
        var floor = OpenFloor(host, "Floor3a", 2);
        var doll = Doll(host, floor, fromStrip: true, 17f);
        // The style is read before the scissors move, or there would be nothing to compare with
        // after the cut.
        var (scissors, before) = (floor.Require("Scissors"), Style(doll));
        var head = doll.Node.Require("Body1/Spine1/Spine2/Spine3/Head 1").Position;
        Press(host, scissors.Position, head + new Vector3(0f, 0.4f, 0f));
        host.StepSeconds(0.3f);
        Assert.True(Streaming(scissors), "the scissors snip over her hair, brought up to it from below");
        // Together with the 0.3 s above, she is under the scissors for the first cut and the delay
        // after it, with 0.6 s to spare.
        host.StepSeconds(Scizors.FirstCut + Scizors.CutDelay + 0.3f);
        // Any other style passes; which one she gets is left open.
        Assert.NotEqual(before, Style(doll));
        host.Release(MouseButton.Left);
    }

    private static IEnumerable<Engine.Rendering.SpriteRenderer> Pictures(Node node) => node.GetAllBelow<Engine.Rendering.SpriteRenderer>().Where(picture => picture.Node.IsActive);

    /// <summary>A doll from the strip, seated on the salon chair under the hood.</summary>
    private static (Node Floor, Character Doll, Node Head) Seated(HeadlessHost host)
    {
        var floor = OpenFloor(host, "Floor3a", 2);
        var (doll, chair) = (Doll(host, floor, fromStrip: true, 18.5f), floor.Require("SalonChair"));
        Carry(host, Chest(doll), chair.Position + new Vector3(0f, 1.4f, 0f), hold: 0.5f);
        // Checked here so that a doll who missed the chair fails at once, and not later as a
        // puzzling scissors or hood failure.
        Assert.True(chair.Require<ChairDryer>().m_Character == doll, "she sits on the salon chair");
        return (floor, doll, doll.Node.Require("Body1/Spine1/Spine2/Spine3/Head 1"));
    }

    [Fact]
    public void Scissors_let_go_over_a_seated_doll_land_in_sight_and_are_picked_up_again()
    {
        using var host = new HeadlessHost(Shared, "Game");
        var (floor, doll, head) = Seated(host);
        var scissors = floor.Require("Scissors");
        Carry(host, scissors.Position, head.Position + new Vector3(0f, 0.4f, 0f), hold: 0.3f);
        var chair = floor.Require("SalonChair");
        // Collects the chair's pictures that would cover the scissors. An equal Z counts as
        // covering, so the scissors must be strictly nearer: at -2.0 a picture at -2.0 is listed,
        // one at -1.9 is not.
        var behind = Pictures(chair).Where(picture => picture.Node.Position.Z <= scissors.Position.Z).Select(picture => picture.Node.Name).ToList();
        Assert.True(behind.Count == 0, $"the scissors at {scissors.Position} are drawn behind {string.Join(", ", behind)}");
        // Taken after the drop, because the second carry has to grab the scissors where they came
        // to rest.
        var from = scissors.Position;
        Carry(host, from, from + new Vector3(-1.5f, 0.6f, 0f), hold: 0.2f);
        // Only the sideways move is checked, to within 0.3 of the 1.5 asked for; the height they
        // end at is free.
        Assert.True(MathF.Abs(scissors.Position.X - (from.X - 1.5f)) < 0.3f, $"the scissors are picked up again and carried: {from} -> {scissors.Position}");
    }

    [Fact]
    public void The_hood_lowered_over_a_seated_doll_covers_her_hair()
    {
        using var host = new HeadlessHost(Shared, "Game");
        var (floor, doll, head) = Seated(host);
        var hood = floor.Require("DryerStand/HairDryer");
        Tap(host, hood.Position + new Vector3(0f, 0.35f, 0f));
        host.StepSeconds(0.8f);
        Assert.True(hood.Require<HairDryer>().makingAfro, "the hood is down over her and drying");
        var hair = head.Require(Hairdo.HairPath);
        // The same strict rule as for the scissors: hair at the hood's own Z is listed and fails
        // the test.
        var over = Pictures(hair).Where(picture => picture.Node.Position.Z <= hood.Position.Z).Select(picture => picture.Node.Path).ToList();
        Assert.True(over.Count == 0, $"the hood at {hood.Position} is drawn behind {string.Join(", ", over)}");
        // The window is uneven: a hood 0.8 above the head node passes, one 0.5 below it fails.
        Assert.True(hood.Position.Y - head.Position.Y is > -0.3f and < 1f, $"the hood {hood.Position} sits over her head {head.Position}");
    }
}
