/*
 * Covers items that a doll wears or holds: how they look while mounted, what a reset gives back,
 * which hand takes them, and what they do to the doll's pose and the music. Doll builds a doll
 * with a single mount zone, Item builds a scaled item that has run its first step. Most tests then
 * drive the pair ApplyMountVisual and ResetVisual by hand, without any drag; the tag mount is
 * released through ActionUp instead and finds its own target.
 */
using Tolvane.Engine.Audio;
using Tolvane.Engine.Planar;

namespace Tolvane.House.Tests;

public sealed class MountTests
{
    /// <summary>
    /// Only the scale rule differs from the base class, so a difference in the scale after a reset
    /// comes from this override alone.
    /// </summary>
    private sealed class Shoe : MountRefactor
    {
        protected override bool ResetsToUnitScale => true;
    }

    /// <summary>
    /// The zone's node name matters to some mounts: the arm names used below decide on which side
    /// an item is mirrored.
    /// </summary>
    private static (TestDoll Doll, TestZone Zone) Doll(HouseRig rig, string zoneName = "Head")
    {
        var doll = new TestDoll();
        var node = rig.Floor(0).AddChild(new Node("Doll") { Position = new Vector3(10f, 3f, -5f) }.With(doll));
        var zone = new TestZone { m_Parent = doll };
        node.AddChild(new Node(zoneName).With(zone));
        return (doll, zone);
    }

    private static T Item<T>(HouseRig rig, Action<T>? setUp = null) where T : MountRefactor, new()
    {
        var item = rig.Prop<T>(new Vector2(4f, HouseRig.GroundTop), setUp);
        // Scale 2 differs both from 1 and from the worn scales of 0.5, so an assertion after the
        // reset can tell which scale came back.
        item.Node.LocalScale = new Vector3(2f, 2f, 2f);
        rig.Host.Step();
        return item;
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void AnItemThatCannotComeOffIsUntouchableWhileWorn(bool canUnmount, bool touchable)
    {
        using var rig = new HouseRig();
        var (_, zone) = Doll(rig);
        var item = Item<MountRefactor>(rig, m => (m.m_CanUnmount, m.m_Position, m.m_Scale) = (canUnmount, Vector3.UnitY, Vector3.One * 0.5f));
        var collider = item.Node.Get<BoxCollider2D>()!;

        // The item is parented to the zone first, so the local position and scale checked below
        // are relative to the zone.
        item.SetParent(zone.Node);
        item.ApplyMountVisual(zone);
        Assert.Equal(touchable, collider.Enabled);
        Assert.Equal(Vector3.UnitY, item.Node.LocalPosition);
        Assert.Equal(Vector3.One * 0.5f, item.Node.LocalScale);
        item.ResetVisual(zone);

        // The reset must switch the collider on again even for an item that was untouchable while
        // worn.
        Assert.True(collider.Enabled);
        Assert.False(item.m_IsMounted);
        Assert.Null(item.m_Trigger);
        Assert.Equal(new Vector3(2f, 2f, 2f), item.Node.LocalScale);
    }

    [Fact]
    public void ShoesComeOffAtScaleOne()
    {
        using var rig = new HouseRig();
        var (_, zone) = Doll(rig);
        var shoe = Item<Shoe>(rig);

        shoe.ApplyMountVisual(zone);
        shoe.ResetVisual(zone);

        Assert.Equal(Vector3.One, shoe.Node.LocalScale);
    }

    /// <summary>
    /// The y of the scale and the y and z of the position are negated in every row. The x of both
    /// is negated only for the left arm with mirroring on: scale (2, 3, 4) becomes (-2, -3, 4)
    /// there, and (2, -3, 4) otherwise.
    /// </summary>
    [Theory]
    [InlineData("LeftArm3 1", true, -2f, -3f, 4f, -1f, -1f, -1f)]
    [InlineData("LeftArm3 1", false, 2f, -3f, 4f, 1f, -1f, -1f)]
    [InlineData("RightArm3 1", true, 2f, -3f, 4f, 1f, -1f, -1f)]
    public void ARaisedItemIsFlippedToTheArmThatHoldsIt(string zoneName, bool mirroring, float sx, float sy, float sz, float px, float py, float pz)
    {
        using var rig = new HouseRig();
        var (_, zone) = Doll(rig, zoneName);
        var item = Item<ArmsUpMount>(rig, m => (m.m_UseMirroring, m.m_Scale, m.m_Position) = (mirroring, new Vector3(2f, 3f, 4f), Vector3.One));

        item.SetParent(zone.Node);
        item.ApplyMountVisual(zone);

        Assert.Equal(new Vector3(sx, sy, sz), item.Node.LocalScale);
        Assert.Equal(new Vector3(px, py, pz), item.Node.LocalPosition);
    }

    [Fact]
    public void AnItemForTheRightHandGivenToTheLeftGoesToTheRight()
    {
        using var rig = new HouseRig();
        var (doll, left) = Doll(rig, "LeftArm3 1");
        var right = new TestZone { m_Parent = doll };
        var bone = doll.Node;
        // Walks down the path from the doll's node and creates each bone that is missing, so the
        // loop ends on the node where the right hand's zone belongs.
        foreach (var part in MountToOtherHand.RightHandPath.Split('/')) bone = bone.Find(part) ?? bone.AddChild(new Node(part));
        bone.Add(right);
        var item = Item<MountToOtherHand>(rig, m => (m.m_HandType, m.m_AnimationStateName) = (MountToOtherHand.HandType.Right, ""));

        item.SetParent(left.Node);
        // The item still hangs under the left zone at this point; the call itself has to move it
        // to the right hand's bone.
        item.ApplyMountVisual(right);

        Assert.Equal(bone, item.Node.Parent);
        Assert.Same(right, item.m_OtherHand);
        Assert.Empty(doll.Log);
    }

    /// <summary>
    /// Locking is asked for in both rows, yet only the row that poses the doll ends up with a
    /// locked one.
    /// </summary>
    [Theory]
    [InlineData("Skip", true, new[] { "Skip=True" }, true)]
    [InlineData("", true, new string[0], false)]
    public void AnAnimatingItemPosesAndLocksTheDollOnlyWithAnAnimation(string state, bool locking, string[] log, bool locked)
    {
        using var rig = new HouseRig();
        var (doll, zone) = Doll(rig);
        var item = Item<AnimatingMount>(rig, m => (m.m_AnimationStateName, m.m_LockingAnimation) = (state, locking));

        item.ApplyMountVisual(zone);
        Assert.Equal(log, doll.Log);
        Assert.Equal(locked, doll.m_LockedAnimation);
        // The log and the lock are checked before this call, because the reset releases the lock
        // again.
        item.ResetVisual(zone);

        Assert.False(doll.m_LockedAnimation);
    }

    [Theory]
    [InlineData(new[] { 0.8f, 0.5f }, 1)]
    [InlineData(new[] { 1.2f }, -1)]
    public void ATagMountTakesTheNearestVisibleTargetWithinReach(float[] distances, int chosen)
    {
        using var rig = new HouseRig();
        // The first pile goes to the right of x 4 and the others to the left, so 0.8 and 0.5 give
        // x 4.8 and 3.5 and no pile stands in front of another.
        var targets = distances.Select((d, i) => rig.Floor(0).AddChild(new Node($"Pile{i}") { Tag = "Money", Position = new Vector3(4f + d * (i == 0 ? 1f : -1f), 4f, 0f) }
            .With(new BoxCollider2D { Size = new Vector2(0.2f, 0.2f) }))).ToList();
        var note = rig.Prop<MountOnly>(new Vector2(4f, 3.5f), m => (m.m_CanOrder, m.m_AvailableTags) = (false, ["Money"]), name: "Note");
        // With half widths of 0.15 and 0.1 the nearest pile is still 0.25 away from the note's
        // edge, so the mount comes from reach and not from overlap.
        note.Node.Get<BoxCollider2D>()!.Size = new Vector2(0.3f, 0.3f);
        rig.Host.Step();
        note.SetPressed(true);
        // The test hands over the candidates itself, which leaves only the choice among them to
        // ActionUp.
        note.m_Targets.AddRange(targets);

        note.ActionUp(Vector3.Zero);

        // With the one pile 1.2 away nothing is in reach, and the note stays a child of the floor.
        Assert.Equal(chosen >= 0 ? targets[chosen] : rig.Floor(0), note.Node.Parent);
        Assert.Equal(chosen >= 0, note.m_IsMounted);
    }

    [Fact]
    public void InstrumentsInHandsPlayInStepAndOneTakenOffStopsAlone()
    {
        using var rig = new HouseRig();
        var (_, zone) = Doll(rig, "RightArm3 1");
        var loop = new AudioClip("Loop", new float[Mixer.SampleRate * 8]);
        var click = new AudioClip("Click", new float[441]);
        // Both items are for the right hand and the zone is a right arm, so neither has to change
        // hands.
        var items = new[] { Item<InstrumentMount>(rig), Item<InstrumentMount>(rig) };
        var sources = new AudioSource[2];
        for (var i = 0; i < 2; i++)
        {
            (items[i].m_HandType, items[i].m_MusicSound, items[i].m_ClickSound) = (MountToOtherHand.HandType.Right, loop, click);
            // The source is added after Item has already run the first step, so the field is set
            // by hand.
            items[i].m_Source = sources[i] = items[i].Node.Add(new AudioSource());
        }

        items[0].ApplyMountVisual(zone);
        rig.Host.StepSeconds(2.5f);
        items[1].ApplyMountVisual(zone);
        // A loop started from its beginning would be 2.5 seconds behind. The clip lasts 8 seconds,
        // so neither source has wrapped round yet.
        Assert.Equal(sources[0].Time, sources[1].Time, 1);
        items[0].ResetVisual(zone);
        rig.Host.Step();

        Assert.False(sources[0].IsPlaying);
        Assert.True(sources[1].IsPlaying && sources[1].Loop);
        Assert.Equal([items[1].Node], rig.App.m_Sounds!.m_Instruments);
        items[0].PickSound();
        Assert.Equal("Click", sources[0].Clip!.Name);
    }
}
