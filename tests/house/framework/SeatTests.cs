/*
 * Tests seats that take a dragged doll, put it into a pose and let it go when it is picked again.
 * Seat builds the seat with its collider and audio source, and Doll builds a snapper that carries
 * gravity and a TestDoll, whose Log records faces and poses. The doll is dragged onto the seat
 * through the rig's finger, and time is stepped where the test needs the doll settled. The
 * instrument seats also share the list of instruments in m_Sounds, from which the running loop's
 * time is taken.
 */
using Tolvane.Engine.Audio;
using Tolvane.Engine.Planar;

namespace Tolvane.House.Tests;

public sealed class SeatTests
{
    private static readonly Vector3 SeatAt = new(6f, 4f, -3f);

    private static T Seat<T>(HouseRig rig, Action<T> setUp, string tag = "") where T : AnimationSnapper, new()
    {
        // The snap name has to match the name that Doll gives its node, or the seat would not take
        // it.
        var seat = new T { m_PFloor = 0, m_CanOrder = false, m_SnapName = "Doll", m_StateName = "Sit", m_MinDistance = 1.5f, m_Emotion = ExpressionType.Smile };
        setUp(seat);
        rig.Floor(0).AddChild(new Node("Seat") { Position = SeatAt, Tag = tag }.With(new BoxCollider2D { Size = new Vector2(4f, 4f) }, new AudioSource(), seat));
        return seat;
    }

    /// <summary>
    /// The start at x 3 is outside the seat's collider, which reaches from x 4 to 8.
    /// </summary>
    private static (Snapper Snapper, TestDoll Doll) Doll(HouseRig rig, float x = 3f)
    {
        var snapper = rig.Prop<Snapper>(new Vector2(x, HouseRig.GroundTop), name: "Doll");
        var doll = new TestDoll { m_SingingVoice = new AudioClip("Voice", new float[Mixer.SampleRate * 8]) };
        snapper.Node.With(new GravityObject(), doll);
        return (snapper, doll);
    }

    [Theory]
    [InlineData(false, new[] { "face Smile", "Sit=True" })]
    [InlineData(true, new string[0])]
    public void ASeatTakesADollIntoItsPoseUnlessTheDollIsLockedElsewhere(bool lockedElsewhere, string[] log)
    {
        using var rig = new HouseRig();
        var seat = Seat<AnimationSnapper>(rig, s => s.m_LockAnimation = true);
        var (snapper, doll) = Doll(rig);
        rig.Host.Step();
        // Set after the first step and before the drag, as if another object already held the doll
        // in its pose.
        doll.m_LockedAnimation = lockedElsewhere;

        // An offset of 1.2 is inside the seat's reach of 1.5, so only the lock can keep the doll
        // out.
        rig.DragTo(snapper.Node, SeatAt + new Vector3(1.2f, 0f, 0f));
        rig.Host.StepSeconds(0.5f);

        Assert.Equal(log, doll.Log);
        Assert.Equal(!lockedElsewhere, seat.m_HoldingObject);
        Assert.Equal(!lockedElsewhere, snapper.Node.Parent == seat.Node);
    }

    [Fact]
    public void PickingASeatedDollUnlocksItAndPutsItBackOnTheFloor()
    {
        using var rig = new HouseRig();
        var seat = Seat<AnimationSnapper>(rig, s => s.m_LockAnimation = true);
        var (snapper, doll) = Doll(rig);
        rig.Host.Step();
        rig.DragTo(snapper.Node, SeatAt);
        rig.Host.StepSeconds(0.5f);
        Assert.True(doll.m_LockedAnimation);

        // The press alone must undo the seating; nothing is stepped or lifted before the checks.
        rig.Press(snapper.Node.Position);

        Assert.False(doll.m_LockedAnimation);
        Assert.False(seat.m_HoldingObject);
        Assert.Equal(rig.Floor(0), snapper.Node.Parent);
        // Only the last entry is compared, as the log still holds the ones from sitting down.
        Assert.Equal("Sit=False", doll.Log[^1]);
    }

    [Theory]
    [InlineData("", "Music")]
    [InlineData(InstrumentSnapper.MicrophoneTag, "Voice")]
    public void AnInstrumentSeatJoinsTheRunningLoopWithItsMusicOrTheSingersVoice(string tag, string clip)
    {
        using var rig = new HouseRig();
        var loop = new AudioClip("Music", new float[Mixer.SampleRate * 8]);
        var seat = Seat<InstrumentSnapper>(rig, s => s.m_MusicSound = loop, tag);
        var band = Scene.Add(new Node("Band").With(new AudioSource { Clip = loop, Loop = true }));
        // The band must be listed and playing before the doll sits down, or there would be no
        // running loop to join.
        rig.App.m_Sounds!.AddInstrument(band);
        band.Get<AudioSource>()!.Play();
        var (snapper, _) = Doll(rig);
        rig.Host.Step();

        rig.DragTo(snapper.Node, SeatAt);
        var source = seat.Node.Get<AudioSource>()!;
        // Read right after the drag, together with the seat's own source, so that both times
        // belong to the same frame.
        var bandTime = band.Get<AudioSource>()!.Time;

        Assert.Equal(clip, source.Clip!.Name);
        Assert.True(source.IsPlaying && source.Loop);
        Assert.Equal(bandTime, source.Time, 1);
        rig.Press(snapper.Node.Position);
        Assert.False(source.IsPlaying);
        // The seat has taken itself off the list, while the band that was there first stays on it.
        Assert.Equal([band], rig.App.m_Sounds.m_Instruments);
    }
}
