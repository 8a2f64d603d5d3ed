/*
 * Puts wearable and carried props on dolls in a HouseRig and checks where their nodes end up, with
 * what scale and angle, and which flags they leave on the doll. Most tests skip the pointer: they
 * find a CharacterTrigger on the doll through Zone and call MountObject or ReleaseObject on it.
 * The roller shoe and rope tests use the rig's Press and Lift instead, so that picking up and
 * letting go are covered too. Props are stepped once before they are mounted, pressed or queried.
 */
using Tolvane.Engine.Animation;
using Tolvane.Engine.Audio;
using Tolvane.House.Props;

namespace Tolvane.House.Tests.Props;

public sealed class WornTests
{
    /// <summary>
    /// Despite its name this is the path down to the upper spine, shared by both arms and the head,
    /// so the glasses test builds its head paths from it as well.
    /// </summary>
    private const string Arms = "Body1/Spine1/Spine2/Spine3/";
    private const string LeftHand = Arms + "LeftArm1 1/LeftArm2 1/LeftArm3 1";
    private const string RightHand = Arms + "RightArm1 1/RightArm2 1/RightArm3 1";

    /// <summary>
    /// Stands the item at x 3, clear of the dolls, which these tests place at 6, 8 or 11, so
    /// nothing is worn before a test asks for it.
    /// </summary>
    private static T Item<T>(HouseRig rig, string name = "Item", Action<T>? setUp = null) where T : MountRefactor, new()
    {
        var item = rig.Prop<T>(new Vector2(3f, HouseRig.GroundTop), setUp, name: name);
        return item;
    }

    private static CharacterTrigger Zone(Character doll, string path) => doll.Node.Require(path).Require<CharacterTrigger>();

    /// <summary>A pair of shoes, each a child of the pair, as the dressing room lays them out.</summary>
    private static ShoeMount Pair(HouseRig rig, bool rollers, bool particles = true)
    {
        var pair = Item<ShoeMount>(rig, rollers ? "Rollers" : "Shoes", s =>
        {
            (s.m_Type, s.m_EnableSlide, s.m_EnableParticles) = (MountType.Shoes, rollers, particles);
            s.m_SlideSound = new AudioClip("roll", new float[4410]);
            // Worn shoes lie in front of the legs, so that a press finds them before the doll.
            s.m_LeftPosition = s.m_RightPosition = new Vector3(0f, 0f, -0.02f);
        });
        // The offsets matter later: a shoe taken off must return to exactly the place given here,
        // such as (0.2, 0.1, 0) for the left one.
        foreach (var (side, x) in (ReadOnlySpan<(string, float)>)[("Left", 0.2f), ("Right", -0.2f)])
            pair.Node.AddChild(side, new Vector3(x, 0.1f, 0f)).With(new Engine.Planar.BoxCollider2D { Size = new Vector2(0.1f, 0.06f) }, new ChildCollider());
        // The children are in place before this step, and callers read m_LeftShoe and m_RightShoe
        // as soon as the pair is returned.
        rig.Host.Step();
        return pair;
    }

    [Fact]
    public void Roller_shoes_go_onto_each_foot_and_let_the_doll_roll_until_they_come_off_again()
    {
        using var rig = new HouseRig();
        var doll = DollFixture.Doll(rig, x: 8f);
        var feet = (ShoeTrigger)Zone(doll, "ShoeTrigger");
        var pair = Pair(rig, rollers: true);
        var (left, right) = (pair.m_LeftShoe!, pair.m_RightShoe!);

        rig.Press(pair.Node.Position);
        // Taking off the pick offset aims the pair's own position at the feet, not the point where
        // the pointer holds it.
        rig.MoveTo(feet.Node.Position - pair.m_PickOffset);
        rig.Host.Step(3);
        rig.Lift();
        Assert.Same(feet.m_LeftLeg, left.Parent);
        Assert.Same(feet.m_RightLeg, right.Parent);
        Assert.Same(pair, feet.m_CurrentShoe);
        Assert.True(doll.m_CanSlide && doll.m_SlidingShoes);
        Assert.Same(pair.m_SlideSound, doll.m_Source!.Clip);

        // Only the left shoe is pressed and pulled three units away, yet the whole pair must come
        // off and the doll must stop sliding.
        rig.Press(left.Position);
        rig.MoveTo(left.Position + new Vector3(3f, 0f, 0f));
        rig.Host.Step(3);
        rig.Lift();
        Assert.False(pair.m_IsMounted);
        Assert.False(doll.m_CanSlide || doll.m_SlidingShoes);
        Assert.Same(pair.Node, left.Parent);
        Assert.Equal(new Vector3(0.2f, 0.1f, 0f), left.LocalPosition);
        // The shoe scale belongs to the two children; the pair's own node stays at one, or the
        // shoes would be scaled twice.
        Assert.Equal(new Vector3(ShoeMount.ShoeScale), left.LocalScale);
        Assert.Equal(Vector3.One, pair.Node.LocalScale);
    }

    /// <summary>
    /// The pair is put on twice. With particles on, both times are heard; with particles off, which
    /// stands for shoes worn from the start, the first is silent and only the second is heard,
    /// hence one sound.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { "WearClothes", "WearClothes" })]
    [InlineData(true, new[] { "WearClothes" })]
    public void Shoes_worn_from_the_start_go_on_quietly_and_plain_shoes_end_any_rolling(bool wornFromStart, string[] wearSounds)
    {
        using var rig = new HouseRig();
        var doll = DollFixture.Doll(rig, x: 8f);
        var feet = Zone(doll, "ShoeTrigger");
        var pair = Pair(rig, rollers: false, particles: !wornFromStart);
        // The doll begins as if it were still rolling, so the zeros checked below can only come
        // from putting on the plain shoes.
        doll.m_DragPower = 0.8f;
        doll.m_CanSlide = true;
        rig.Host.MarkSounds();
        feet.MountObject(pair, false);
        Assert.Equal(0f, doll.m_DragPower);
        Assert.False(doll.m_CanSlide);
        var y = pair.Node.Position.Y;
        feet.ReleaseObject(pair, false);
        Assert.Equal(y - ShoeMount.TakeOffDrop, pair.Node.Position.Y, 3);
        feet.MountObject(pair, false);
        // Other sounds are filtered out, so whatever taking the shoes off plays does not affect
        // the count.
        Assert.Equal(wearSounds, rig.Host.SoundsSinceMark.Where(sound => sound == nameof(SoundType.WearClothes)));
    }

    [Fact]
    public void Glasses_sit_at_the_height_of_the_open_eyes()
    {
        using var rig = new HouseRig();
        var doll = DollFixture.Doll(rig, x: 8f);
        var eyes = doll.Node.Require(Arms + "Head 1/Eyes");
        eyes.Require("EyesOpen").LocalPosition = new Vector3(0f, 0.03f, 0f);
        // The item's own height of 0.5 must give way to the 0.03 of the open eyes, while its x and
        // z are kept.
        var glasses = Item<GlassesMount>(rig, setUp: g => g.m_Position = new Vector3(0.01f, 0.5f, -0.002f));
        rig.Host.Step();
        Zone(doll, Arms + "Head 1/GlassesTrigger").MountObject(glasses, true);
        Assert.Same(eyes, glasses.Node.Parent);
        Assert.Equal(new Vector3(0.01f, 0.03f, -0.002f), glasses.Node.LocalPosition);
    }

    /// <summary>
    /// The signs multiply a scale of 0.5, an angle of 20 and a position of (0.1, 0.2, 0.3). The
    /// left hand gives scale (-0.5, -0.5, 0.5), angle 20 and x -0.1; the right gives (0.5, -0.5,
    /// 0.5), angle -20 and x 0.1. On both hands y and z of the position change sign.
    /// </summary>
    [Theory]
    [InlineData(LeftHand, -1f, -1f, 20f, -1f)]
    [InlineData(RightHand, 1f, -1f, -20f, 1f)]
    public void The_glove_is_mirrored_both_ways_on_the_left_hand_and_turned_over_on_the_right(string hand, float sx, float sy, float angle, float px)
    {
        using var rig = new HouseRig();
        var doll = DollFixture.Doll(rig, x: 8f);
        var glove = Item<BaseBallGlove>(rig, setUp: g =>
            (g.m_Type, g.m_Scale, g.m_Rotation, g.m_Position) = (MountType.RightHand, new Vector3(0.5f), new Vector3(0f, 0f, 20f), new Vector3(0.1f, 0.2f, 0.3f)));
        rig.Host.Step();
        Zone(doll, hand).MountObject(glove, true);
        Assert.Equal(new Vector3(0.5f * sx, 0.5f * sy, 0.5f), glove.Node.LocalScale);
        // Both angles are brought into 0 to 360 first, so that -20 and 340 count as the same turn.
        Assert.Equal((angle + 360f) % 360f, (glove.Node.LocalAngles.Z + 360f) % 360f, 3);
        Assert.Equal(new Vector3(0.1f * px, -0.2f, -0.3f), glove.Node.LocalPosition);
    }

    [Fact]
    public void The_violin_s_bow_and_the_clapper_s_second_half_go_to_the_other_hand_and_come_home_with_it()
    {
        using var rig = new HouseRig();
        rig.App.m_Sounds!.m_Instruments.Clear();
        var fiddler = DollFixture.Doll(rig, x: 6f);
        var clapper = DollFixture.Doll(rig, x: 11f, look: 1);
        var violin = Item<Violin>(rig, "Violin", v => (v.m_HandType, v.m_Type, v.m_AnimationStateName) = (MountToOtherHand.HandType.Right, MountType.Instrument, "Violin"));
        violin.Node.Add(new AudioSource());
        var bow = violin.Node.AddChild("Stick", new Vector3(0f, -0.1f, 0f));
        // The bow starts hidden, so that being shown in the hand and hidden again afterwards are
        // both real changes.
        bow.Hide();
        var clap = Item<ClapperMount>(rig, "Clapper", c => (c.m_HandType, c.m_Type, c.m_MountPosition) = (MountToOtherHand.HandType.Right, MountType.Instrument, new Vector3(0f, 0.01f, 0f)));
        clap.Node.Add(new AudioSource());
        var half = clap.Node.AddChild("Half", new Vector3(0.3f, 0f, 0f));
        rig.Host.Step();

        Zone(fiddler, "BodyTrigger").MountObject(violin, true);
        Zone(clapper, "BodyTrigger").MountObject(clap, true);
        Assert.Same(fiddler.Node.Require(RightHand), violin.Node.Parent);
        // The violin itself is held in the right hand, so its bow belongs in the left.
        Assert.Same(fiddler.Node.Require(LeftHand), bow.Parent);
        Assert.True(bow.Shown);
        Assert.Same(clapper.Node.Require(LeftHand), half.Parent);
        // In the hand the half takes the clapper's mount position in place of its own offset of
        // 0.3, which must come back on reset.
        Assert.Equal(new Vector3(0f, 0.01f, 0f), half.LocalPosition);
        Assert.True(fiddler.m_Animator!.GetBool("Violin"));

        Zone(fiddler, "BodyTrigger").ReleaseObject(violin, false);
        // ResetVisual is called directly for both props, and it is what must bring the second
        // piece home; the clapper is never released through its zone.
        violin.ResetVisual(null);
        clap.ResetVisual(null);
        Assert.Same(violin.Node, bow.Parent);
        Assert.False(bow.Shown);
        Assert.Same(clap.Node, half.Parent);
        Assert.Equal(new Vector3(0.3f, 0f, 0f), half.LocalPosition);
    }

    [Fact]
    public void The_hoop_lies_flat_when_dropped_and_stands_up_when_picked()
    {
        using var rig = new HouseRig();
        var hoop = Item<Circle>(rig, "Hoop");
        rig.Host.Step();
        // Lying and standing differ only in the y scale, so the two handlers are called directly
        // and the scale is read after each.
        hoop.DropSound();
        Assert.Equal(new Vector3(1f, Circle.LyingHeight, 1f), hoop.Node.LocalScale);
        hoop.ActionDown(Vector3.Zero);
        Assert.Equal(Vector3.One, hoop.Node.LocalScale);
    }

    [Fact]
    public void The_skipping_rope_knows_it_is_off_the_ground_while_carried_and_on_it_once_it_lands()
    {
        using var rig = new HouseRig();
        var rope = Item<RopeJump>(rig, "Rope", r => r.m_DisablinAnimator = false);
        var controller = new AnimatorController("rope").AddBool(RopeJump.OnGround).AddBool("InHands");
        controller.AddLayer("Base").AddState("Still", null);
        var animator = rope.Node.Add(new Animator { Controller = controller });
        // Lifted two units so that the rope has some way to fall once it is let go; the 1.5 s
        // below give it time to land.
        rope.Node.Position += new Vector3(0f, 2f, 0f);
        rig.Host.Step();
        rig.Press(rope.Node.Position);
        Assert.False(animator.GetBool(RopeJump.OnGround));
        rig.Lift();
        rig.Host.StepSeconds(1.5f);
        Assert.True(animator.GetBool(RopeJump.OnGround));
    }

    /// <summary>
    /// A matching name on a free stand is accepted; a wrong name or a stand already holding
    /// something is enough to refuse.
    /// </summary>
    [Theory]
    [InlineData("Stand", false, true)]
    [InlineData("Shelf", false, false)]
    [InlineData("Stand", true, false)]
    public void A_jewel_hangs_only_on_a_free_stand_of_its_own_name(string target, bool standBusy, bool accepted)
    {
        using var rig = new HouseRig();
        // The case's name goes to the stand, while the jewel looks for "Stand" in all three.
        var stand = rig.Prop<SnapperHolder>(new Vector2(6f, HouseRig.GroundTop), s => s.m_HoldingObject = standBusy, name: target);
        var jewel = rig.Prop<JeweleryMountOnly>(new Vector2(3f, HouseRig.GroundTop), j => j.m_TargetName = "Stand", name: "Jewel");
        rig.Host.Step();
        jewel.SetPressed(true);
        Assert.Equal(accepted, jewel.CanAddToTarget(stand.Node));
    }
}
