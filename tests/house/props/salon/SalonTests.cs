/*
 * Runs the salon's scissors, hood and hand dryer against a doll in a HouseRig and reads the
 * outcome off the doll: its shown hair style, the eyes' animator flag and the logged sounds. The
 * props are driven by direct calls such as ActionStay and Spray, so a test that needs a held press
 * repeats the call before each host step. Waits are counted in stepped frames, not in real time.
 */
using Tolvane.Engine.Animation;
using Tolvane.Engine.Planar;
using Tolvane.Engine.Tweens;
using Tolvane.House.Props;

namespace Tolvane.House.Tests.Props;

public sealed class SalonTests
{
    private const string Head = "Body1/Spine1/Spine2/Spine3/Head 1/";

    /// <summary>
    /// Single throws unless exactly one style is shown, so each reading also checks that a cut hid
    /// the style it replaced.
    /// </summary>
    private static Node ShownStyle(Character doll) => doll.Node.Require(Head + "Hair").Children.ToArray().Single(style => style.Shown);

    [Fact]
    public void Scissors_held_over_a_head_cut_after_one_and_a_half_seconds_then_every_three_and_a_half_never_to_an_afro()
    {
        using var rig = new HouseRig();
        var doll = DollFixture.Doll(rig, look: 0);
        var scissors = rig.Prop<Scizors>(new Vector2(3f, HouseRig.GroundTop), name: "Scissors");
        rig.Host.Step();
        var before = ShownStyle(doll).Name;
        scissors.SetPressed(true);
        scissors.OnTriggerEnter2D(doll.Node.Require(Head + "HatTrigger").Require<Collider2D>());
        var names = new List<string>();
        // Cuts are due at 1.5 s and 5 s, the next only at 8.5 s, so a run of 5.7 s holds exactly
        // two.
        for (var t = 0f; t < 5.7f; t += Time.FrameLength)
        {
            scissors.ActionStay(Vector3.Zero);
            rig.Host.Step();
            var now = ShownStyle(doll).Name;
            // Only a change of style is recorded, the first one measured against the style worn
            // before the scissors came.
            if (now != (names.Count > 0 ? names[^1] : before)) names.Add(now);
        }
        Assert.Equal(2, names.Count);
        Assert.DoesNotContain(names, name => name.Contains("Afro"));
        Assert.NotEqual(before, names[0]);
    }

    [Fact]
    public void The_hood_lowered_over_a_seated_doll_gives_it_an_afro_and_rises_by_itself()
    {
        using var rig = new HouseRig();
        var doll = DollFixture.Doll(rig, look: 0);
        var chair = rig.Prop<ChairDryer>(new Vector2(6f, HouseRig.GroundTop), name: "Chair", setUp: c => c.m_StateName = "Sit");
        var hood = rig.Prop<HairDryer>(new Vector2(6f, HouseRig.GroundTop + 3f), name: "Hood", setUp: h =>
        {
            h.m_LoweredPosition = new Vector3(6f, HouseRig.GroundTop + 2.5f, 0f);
        });
        hood.Node.Add(new TweenLocalPosition { Duration = 0.3f, Enabled = false });
        rig.Host.Step();
        hood.m_Chair = chair;
        chair.SnapDelegate(doll.Node.Require<Snapper>(), false);
        chair.OnSnapped(doll.Node);

        hood.ActionClick(Vector3.Zero);
        // Stops 0.2 s before the 0.3 s lowering and the afro time are both over, so the second
        // click comes while the afro is still being made and must not raise the hood.
        rig.Host.StepSeconds(0.3f + HairDryer.AfroSeconds - 0.2f);
        Assert.True(hood.makingAfro);
        hood.ActionClick(Vector3.Zero);
        Assert.False(hood.m_IsRaised);
        // The first 0.2 s finish the afro and the other 0.6 s leave room for the hood to rise.
        rig.Host.StepSeconds(0.8f);
        Assert.Contains("Afro", ShownStyle(doll).Name);
        Assert.True(hood.m_IsRaised);
        Assert.False(hood.makingAfro);
    }

    [Fact]
    public void The_hand_dryer_keeps_one_loop_pending_and_its_release_settles_the_doll_it_blew_on()
    {
        using var rig = new HouseRig();
        var doll = DollFixture.Doll(rig, x: 6f);
        var hair = doll.Node.Require(Head + "HairTrigger");
        var dryer = rig.Prop<HairDryerMovable>(new Vector2(hair.Position.X - 1.2f, hair.Position.Y - 0.5f), name: "Dryer", setUp: d =>
        {
            d.m_Loop = true;
            d.m_CharacterLayer = LayerMask.Of(hair.Layer);
            d.m_UseGravity = false;
        });
        rig.Host.Step();
        dryer.Node.Position = hair.Position - new Vector3(1.2f, 0f, 0f);
        rig.Host.MarkSounds();
        // Faces are due at 0, 1.5 and 3 s; the fourth, at 4.5 s, falls outside the 3.5 s run.
        for (var t = 0f; t < 3.5f; t += Time.FrameLength)
        {
            dryer.Spray();
            rig.Host.Step();
        }
        // Blown on at once and again after each loop of one and a half seconds: three faces, not one a frame.
        Assert.Equal(3, rig.Host.SoundsSinceMark.Count(sound => sound.Contains($"-{dryer.m_SprayEmotion}-")));
        Assert.Same(doll, dryer.m_LastTarget);
        Assert.True(doll.Node.Require(Character.EyesPath).Require<Animator>().GetBool("Close"));

        dryer.ActionUp(Vector3.Zero);
        Assert.Null(dryer.m_LastTarget);
        Assert.False(doll.Node.Require(Character.EyesPath).Require<Animator>().GetBool("Close"));
    }
}
