/*
 * Checks the band's props: the drum seat with its sticks, the pitch of the keyboard and the disco
 * ball. Kit builds the drums, and Seat puts a doll on them by calling the snap methods directly,
 * without a drag. The drum tests then read the state that seat and doll share, such as
 * m_LastObject, the parents of the sticks and the doll's own flags. The pitch test is plain
 * arithmetic and needs no scene.
 */
using Tolvane.Engine.Audio;
using Tolvane.Engine.Rendering;
using Tolvane.House.Props;

namespace Tolvane.House.Tests.Props;

public sealed class BandTests
{
    /// <summary>A drum seat with a loop on floor 0, and its two sticks.</summary>
    private static Drums2 Kit(HouseRig rig)
    {
        // The snap settings are given in the set-up callback; the sticks are added as children
        // afterwards, and the step then lets the seat start with all its parts in place.
        var drums = rig.Prop<Drums2>(new Vector2(8f, HouseRig.GroundTop + 1.2f), name: "Drums", setUp: d =>
        {
            (d.m_SnapTags, d.m_StateName, d.m_MinDistance) = (["Character"], "Drums", 1.2f);
            d.m_MusicSound = new AudioClip("beat", new float[44100]);
        });
        drums.Node.Add(new AudioSource());
        drums.Node.AddChild(new Node("Stick1"));
        drums.Node.AddChild(new Node("Stick2"));
        rig.Host.Step();
        return drums;
    }

    /// <summary>
    /// Stands in for a finished drag: the seat first accepts the doll's Snapper, then is told that
    /// the doll has snapped.
    /// </summary>
    private static void Seat(Drums2 drums, Character doll)
    {
        drums.SnapDelegate(doll.Node.Require<Snapper>(), true);
        drums.OnSnapped(doll.Node);
    }

    [Fact]
    public void A_second_drummer_pushes_the_first_a_unit_down_and_leaves_it_free_to_take_items()
    {
        using var rig = new HouseRig();
        rig.App.m_Sounds!.m_Instruments.Clear();
        var drums = Kit(rig);
        var first = DollFixture.Doll(rig, x: 5f, look: 0);
        var second = DollFixture.Doll(rig, x: 11f, look: 1);
        Seat(drums, first);
        rig.Host.StepSeconds(0.5f);
        Assert.Equal(first.Node.Find("Body1/Spine1/Spine2/Spine3/LeftArm1 1/LeftArm2 1/LeftArm3 1"), drums.m_Stick1!.Parent);

        drums.PushOut();
        // Read after the push-out begins and before a frame runs, so that the whole drop of
        // PushDistance is measured from here.
        var liftedY = first.Node.Position.Y;
        Seat(drums, second);
        rig.Host.StepSeconds(PushOutInstrument.PushSeconds + 0.1f);

        Assert.Equal([second.Node], drums.m_LastObject);
        Assert.Equal(liftedY - PushOutInstrument.PushDistance, first.Node.Position.Y, 2);
        // The pushed doll must be fully let go: neither pressed nor draggable, back in the rest
        // layer, and with no leftover event that would tie it to the drums.
        Assert.False(first.m_Pressed);
        Assert.False(first.m_IsDraggable);
        Assert.Equal(Character.RestLayer, first.Node.Layer);
        Assert.Empty(first.m_ExtraDownEvent);
        Assert.Empty(first.m_ExtraUpEvent);
        Assert.Equal(second.Node.Find("Body1/Spine1/Spine2/Spine3/RightArm1 1/RightArm2 1/RightArm3 1"), drums.m_Stick2!.Parent);
    }

    /// <summary>
    /// The doll shares the drums' x and its release is passed on by hand, so the locked animation
    /// is what keeps it off the seat.
    /// </summary>
    [Fact]
    public void A_doll_held_in_another_seats_pose_is_not_taken()
    {
        using var rig = new HouseRig();
        var drums = Kit(rig);
        var doll = DollFixture.Doll(rig, x: 8f);
        doll.m_LockedAnimation = true;
        doll.SetPressed(true);
        drums.AddSnappEvent(doll.Node.Require<Snapper>());
        doll.Node.Require<Snapper>().ActionUp(Vector3.Zero);
        Assert.Empty(drums.m_LastObject);
        Assert.False(drums.m_HoldingObject);
    }

    /// <summary>
    /// The keys run from x = 4 to x = 6. One unit along gives a factor of 0.5, so the pitch is 0.5
    /// + 1.5 * 0.5 = 1.25. Points beyond either end are held to 0 or 1, and the 0.3 of height does
    /// not count.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0.5f)]
    [InlineData(0f, 0.5f)]
    [InlineData(1f, 1.25f)]
    [InlineData(2f, 2f)]
    [InlineData(3f, 2f)]
    public void The_keyboard_plays_higher_along_its_keys_from_half_to_double_pitch(float along, float pitch)
    {
        var a = new Vector3(4f, 2f, 0f);
        var b = new Vector3(6f, 2f, 0f);
        var factor = Synthesizer.GetPointFactor(a, b, new Vector3(4f + along, 2.3f, 0f));
        Assert.Equal(pitch, Synthesizer.LowestPitch + (Synthesizer.HighestPitch - Synthesizer.LowestPitch) * factor, 3);
    }

    /// <summary>
    /// Nothing in the set-up hides the glint, so the dark start has to come from the disco ball's
    /// own first step.
    /// </summary>
    [Fact]
    public void The_disco_ball_starts_dark_and_a_tap_sets_it_spinning_with_its_glints()
    {
        using var rig = new HouseRig();
        var ball = rig.Floor(0).AddChild(new Node("Ball")).With(new SpriteRenderer(), new Rotate());
        var glint = ball.AddChild(new Node("Glint"));
        var disco = rig.Prop<DiscoBallClick>(new Vector2(5f, 5f), d => d.m_Light = ball);
        rig.Host.Step();
        Assert.False(disco.m_Enabled);
        Assert.False(glint.Shown);
        Assert.False(ball.Require<Rotate>().Enabled);
        rig.Host.MarkSounds();
        disco.ActionClick(Vector3.Zero);
        Assert.True(glint.Shown && ball.Require<Rotate>().Enabled);
        Assert.Equal(["DiscoOn"], rig.Host.SoundsSinceMark);
    }
}
