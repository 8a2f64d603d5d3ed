/*
 * Builds the toys a doll can hold or wear, along with the puppet theatre and the toy cupboard,
 * from one Build call made by StageFloor.Place. Rope and hoop each carry an animator whose clips
 * address child pictures by name, so the names given in Rope and Hoop must match those in MakeRope
 * and MakeHoop. The two controllers are static, built once and shared by whatever node uses them.
 * Where one component needs another, as the hook needs the rope's snapper or the curtain its sill,
 * the needed one is made first. Positions are measured against the pictures in ToyArt, at 100
 * picture units to a world unit.
 */
using Tolvane.Engine.Animation;
using Tolvane.Engine.Audio;
using Tolvane.Engine.Planar;
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Tweens;
using Tolvane.House.Props;
using static Tolvane.House.Content.Props.PropNodes;

namespace Tolvane.House.Content.Props;

/// <summary>
/// The play floor's things to hold and wear: the skipping rope on its hook, the hoop, roller shoes and a baseball glove
/// by the trampoline, the puppet theatre with its curtain; and by the stage the toy cupboard with the violin and clapper.
/// </summary>
internal static class PlayToys
{
    public const int Floor = StageFloor.Floor;

    public static readonly Vector3 HookSpot = At(4.25f, 3.45f, 0.5f), TheatreFoot = At(8.75f, 1.45f), CupboardFoot = At(15.45f, 2.4f, 0.5f);

    /// <summary>The cupboard's door swings on its left hinge, in front of what stands on the wall's shelves but behind the dolls.</summary>
    private const float DoorZ = -8.7f;

    public static void Build(Node floor)
    {
        Rope(floor);
        Hoop(floor);
        FashionWorn.Shoes(floor, "RollerShoes", At(2.15f, 0.3f), 0x7CC6F2, 0xFFD23F, rollers: true, Floor);
        FashionWorn.Worn(floor, Floor, "BaseballGlove", ToyArt.Glove(), At(1.1f, 0.95f), new BaseBallGlove
        {
            m_Type = MountType.RightHand, m_Emotion = ExpressionType.Smile, m_Position = new Vector3(0f, 0.02f, 0.004f),
            m_PickSound = SoundType.PickClay, m_DropSound = SoundType.DropClay,
        });
        Theatre(floor);
        Cupboard(floor);
    }

    /// <summary>
    /// The rope is one node with three pictures, Hang, Coil and Arc, of which the animator shows
    /// one at a time. It is a child of the floor and not of the hook, so it can be carried off
    /// while the hook stays.
    /// </summary>
    private static void Rope(Node floor)
    {
        var hook = Picture(floor, "RopeHook", ToyArt.Hook(), HookSpot);
        hook.Add(new BoxCollider2D { Size = new Vector2(0.8f, 1.3f), Offset = new Vector2(0f, -0.6f) });
        // The node sits at the middle of the hanging rope, 0.55 below the hook and 0.1 nearer the
        // viewer. The hanging picture is 1.1 high, so it runs from about 0.55 above the node to
        // 0.55 below, which is also where the collider and ObjectBottom end.
        var rope = floor.AddChild("SkippingRope", HookSpot - new Vector3(0f, 0.55f, 0.1f));
        rope.Layer = Character.MountLayer;
        Picture(rope, "Hang", ToyArt.RopeHanging(), new Vector3(0f, 0.5f, 0f));
        // With its pivot a tenth of the way up a 0.34 high picture, the heap's lower edge comes to
        // about -0.55, level with ObjectBottom.
        Picture(rope, "Coil", ToyArt.RopeCoil(), new Vector3(0f, -0.52f, 0f)).Hide();
        var arc = Picture(rope, "Arc", ToyArt.RopeArc(), Vector3.Zero);
        // The handles are a child of the arc, so they are hidden, shown and scaled with it and
        // need no keys of their own.
        Picture(arc, "Handles", ToyArt.RopeHandles(), new Vector3(0f, -0.06f, -0.01f));
        arc.Hide();
        foreach (var (name, x) in (ReadOnlySpan<(string, float)>)[("Particle1", -0.35f), ("Particle2", 0.35f)])
        {
            FashionWorn.Sparkles(rope, name, new Vector3(x, -0.9f, -0.02f));
            // Sparkles makes the child under the given name, and it is fetched again by that name
            // to turn emission on and then hide it until it is wanted.
            var stars = rope.Require(name);
            stars.Require<Engine.Particles.ParticleSystem>().EmissionEnabled = true;
            stars.Hide();
        }
        rope.Add(new BoxCollider2D { Size = new Vector2(0.5f, 1.1f) });
        rope.Add(new ObjectBottom { m_Center = new Vector3(0f, -0.55f, 0f), m_Width = 0.5f });
        rope.Add(new Animator { Controller = RopeController });
        // The clip is looked up by the enum member's name, so renaming the member in SoundType
        // also changes which asset is asked for.
        rope.Add(new AudioSource { Clip = Assets.Load<AudioClip>(nameof(SoundType.JumperLoop)), Loop = true });
        rope.Add(new RopeJump
        {
            m_PFloor = Floor, m_Type = MountType.Body, m_AnimationStateName = "Rope", m_Emotion = ExpressionType.Laugh, m_DisablinAnimator = false,
            m_Scale = FashionWorn.WornScale, m_Position = new Vector3(0f, 0.245f, -0.004f), m_HasMountSound = true, m_SoundType = SoundType.WearClothes,
            m_PickSound = SoundType.ClothesPick, m_DropSound = SoundType.DropClothes,
        });
        var snapper = rope.Add(new Snapper { m_PFloor = Floor, m_CanOrder = false });
        // The holder goes on last because it needs the finished rope: its name to recognise it by
        // and its Snapper to refer to.
        hook.Add(new JumpRopeHolder { m_PFloor = Floor, m_CanOrder = false, m_SnapName = rope.Name, m_SnapObject = snapper, m_MyOffset = new Vector3(0f, -1.05f, 0f) });
    }

    private static readonly AnimatorController RopeController = MakeRope();

    /// <summary>The rope hangs while carried, lies in a heap on the floor, and swings over and under in a doll's hands.</summary>
    private static AnimatorController MakeRope()
    {
        var controller = new AnimatorController("skipping-rope").AddBool(RopeJump.OnGround).AddBool("InHands");
        var layer = controller.AddLayer("Rope");
        // Makes a clip that sets all three pictures at time 0, switching on those listed and the
        // others off. For "Coil" it writes Hang off, Coil on, Arc off. Leaving a part unkeyed
        // could let the picture of the previous state stay visible.
        AnimationClip Show(string name, params string[] shown)
        {
            var clip = new AnimationClip(name);
            foreach (var part in (ReadOnlySpan<string>)["Hang", "Coil", "Arc"]) clip.Active(part, 0f, shown.Contains(part));
            return clip;
        }
        var hanging = layer.AddState("Hang", Show("rope-hanging", "Hang"));
        var heap = layer.AddState("Heap", Show("rope-heap", "Coil"));
        var swing = Show("rope-swing", "Arc");
        swing.Loops = true;
        // The arc's pivot is near its top, at the hands, so a negative height flips it upward. Its
        // lowest point hangs about 1.06 below the pivot, and at -1.45 it stands about 1.53 above,
        // enough to pass over the head. The end key equals the first, which keeps the loop smooth.
        swing.Scale("Arc", 0f, Vector3.One).Scale("Arc", 0.3f, new Vector3(1f, -1.45f, 1f)).Scale("Arc", 0.6f, Vector3.One);
        var swinging = layer.AddState("Swing", swing);
        // Changes take no time, since whole pictures are swapped and there is nothing to blend.
        hanging.AddTransition(heap, 0f, Condition.True(RopeJump.OnGround));
        heap.AddTransition(hanging, 0f, Condition.False(RopeJump.OnGround));
        foreach (var state in new[] { hanging, heap }) state.AddTransition(swinging, 0f, Condition.True("InHands"));
        // Leaving the hands leads to Hang whatever OnGround says; if OnGround is set, the
        // transition above then carries the rope on to Heap.
        swinging.AddTransition(hanging, 0f, Condition.False("InHands"));
        return controller;
    }

    /// <summary>
    /// The hoop lies on the floor by having its whole node flattened to Circle.LyingHeight. The
    /// ring is 1.1 across and centred 0.55 up, so its lower edge rests on the node's origin, where
    /// ObjectBottom is placed too.
    /// </summary>
    private static void Hoop(Node floor)
    {
        var hoop = floor.AddChild("Hoop", At(8.2f, 0.35f));
        hoop.Layer = Character.MountLayer;
        hoop.LocalScale = new Vector3(1f, Circle.LyingHeight, 1f);
        Picture(hoop, "Ring", ToyArt.Hoop(), new Vector3(0f, 0.55f, 0f)).Layer = Character.MountLayer;
        hoop.Add(new BoxCollider2D { Size = new Vector2(1.1f, 1.1f), Offset = new Vector2(0f, 0.55f) });
        hoop.Add(new ObjectBottom { m_Center = Vector3.Zero, m_Width = 0.6f });
        // The clips move and scale only the Ring child, which leaves the node's own scale free for
        // the lying and worn sizes.
        hoop.Add(new Animator { Controller = HoopController });
        hoop.Add(new AudioSource { Clip = Assets.Load<AudioClip>(nameof(SoundType.CircleSpin)), Loop = true });
        hoop.Add(new Circle
        {
            m_PFloor = Floor, m_DontUseGravityOnStart = false, m_Type = MountType.Body, m_AnimationStateName = "Hoop", m_Emotion = ExpressionType.Laugh,
            m_DisablinAnimator = false, m_Scale = FashionWorn.WornScale, m_Position = new Vector3(0f, 0.2f, -0.004f), m_HasMountSound = true,
            m_SoundType = SoundType.WearClothes, m_PickSound = SoundType.PickPlastic, m_DropSound = SoundType.DropPlastic,
        });
    }

    private static readonly AnimatorController HoopController = MakeHoop();

    /// <summary>Round a waist the hoop is seen edge on, swinging from side to side as it whirls.</summary>
    private static AnimatorController MakeHoop()
    {
        var controller = new AnimatorController("hoop").AddBool("InHands");
        var layer = controller.AddLayer("Hoop");
        // Still writes the built scale and position back, because the spin leaves the ring
        // squashed and off centre.
        var still = layer.AddState("Still", new AnimationClip("hoop-still").Scale("Ring", 0f, Vector3.One).Position("Ring", 0f, new Vector3(0f, 0.55f, 0f)));
        var spin = new AnimationClip("hoop-spin") { Loops = true };
        // Height is 0.55 times the squash, so the ring's lower edge stays at the origin as it
        // flattens: 0.26 gives 0.143 and 0.32 gives 0.176. The last key repeats the first to close
        // the loop.
        foreach (var (t, x, squash) in (ReadOnlySpan<(float, float, float)>)[(0f, -0.12f, 0.26f), (0.3f, 0.12f, 0.32f), (0.6f, -0.12f, 0.26f)])
            spin.Position("Ring", t, new Vector3(x, 0.55f * squash, 0f)).Scale("Ring", t, new Vector3(1f, squash, 1f));
        var spinning = layer.AddState("Spin", spin);
        still.AddTransition(spinning, 0.05f, Condition.True("InHands"));
        spinning.AddTransition(still, 0.05f, Condition.False("InHands"));
        return controller;
    }

    /// <summary>The puppet theatre: a tap draws its curtain aside and opens the sill for a toy to stand on; the next closes it.</summary>
    private static void Theatre(Node floor)
    {
        var theatre = Prop(floor, "PuppetTheatre", ToyArt.Theatre(), TheatreFoot, new OrderedObject { m_PFloor = Floor });
        // The booth's own collider is switched off, leaving the curtain's to take the taps.
        theatre.Require<BoxCollider2D>().Enabled = false;
        // The sill is drawn 90 units above the foot of the picture, hence 0.9. The ledge is handed
        // to Curtains below as its ground collider.
        var sill = Ledge(theatre, "Sill", new Vector3(0f, 0.9f, 0f), 1.1f);
        var curtain = Picture(theatre, "Curtain", ToyArt.TheatreCurtain(), new Vector3(-0.55f, 1.19f, -0.02f));
        // The curtain's pivot is its left edge, so the collider is shifted by half its width of
        // 1.12. Scaling the node to 0.18 then gathers picture and collider alike to about 0.2 wide
        // at the left.
        curtain.Add(new BoxCollider2D { Size = new Vector2(1.12f, 0.72f), Offset = new Vector2(0.56f, 0f) });
        curtain.Add(new TweenScale { Duration = 0.35f, Method = TweenMethod.EaseInOut, Enabled = false });
        curtain.Add(new AudioSource());
        curtain.Add(new Curtains
        {
            m_PFloor = Floor, m_CanOrder = false, m_ShrinkedScale = new Vector3(0.18f, 1f, 1f), m_GroundCollider = sill,
            m_OpenSound = Assets.Load<AudioClip>(nameof(SoundType.PhotoBackgroundChange)), m_CloseSound = Assets.Load<AudioClip>(nameof(SoundType.DropClothes)),
        });
    }

    /// <summary>The toy cupboard on the wall: its door swings open on a press, and inside lie the violin and the clapper.</summary>
    private static void Cupboard(Node floor)
    {
        var cupboard = Picture(floor, "ToyCupboard", ToyArt.Cupboard(), CupboardFoot);
        // Both ledges lie on the upper edges of the painted planks, 22 and 80 units above the
        // picture's foot.
        Ledge(cupboard, "LowShelf", new Vector3(0f, 0.22f, 0f), 1.2f);
        Ledge(cupboard, "HighShelf", new Vector3(0f, 0.8f, 0f), 1.2f);
        // The door's pivot is its left edge, so it is set half of its 1.2 width to the left and
        // 0.75 up, the middle of the 1.5 high cupboard. Turning the node therefore swings it on
        // the hinge.
        var door = Picture(floor, "CupboardDoor", ToyArt.CupboardDoor(), CupboardFoot + new Vector3(-0.6f, 0.75f, 0f) with { Z = DoorZ });
        door.Add(new BoxCollider2D { Size = new Vector2(1.2f, 1.3f), Offset = new Vector2(0.6f, 0f) });
        door.Add(new TweenRotation { Duration = 0.35f, Method = TweenMethod.EaseOut, Enabled = false });
        door.Add(new ToggleDoors { m_PFloor = Floor, m_CanOrder = false, m_OpenRotation = new Vector3(0f, 125f, 0f) });

        // The violin is 0.4 high with its pivot in the middle, so at 0.42 it rests on the low
        // shelf at 0.22.
        var violin = Instrument(floor, "Violin", ToyArt.Violin(), CupboardFoot + new Vector3(0f, 0.42f, 0f), new Violin
        {
            m_AnimationStateName = "Violin", m_Position = new Vector3(0.01f, 0.02f, -0.004f), m_Rotation = new Vector3(0f, 0f, 40f),
            m_MusicSound = Assets.Load<AudioClip>("MusicViolin"),
            m_StickTransform = new TransformStruct(new Vector3(0f, 0f, -0.005f), new Vector3(0f, 0f, -30f), FashionWorn.WornScale),
        });
        Picture(violin, "Stick", ToyArt.Bow(), new Vector3(0f, -0.1f, -0.01f)).Hide();

        var clapper = Instrument(floor, "Clapper", ToyArt.ClapperHalf(0xF25C7A), CupboardFoot + new Vector3(-0.2f, 0.82f, 0f), new ClapperMount
        {
            m_AnimationStateName = "Clap", m_Position = new Vector3(0f, 0f, -0.004f), m_Rotation = new Vector3(0f, 0f, 180f),
            m_MountPosition = new Vector3(0f, 0f, -0.004f), m_MountRotation = new Vector3(0f, 0f, 180f),
            m_MusicSound = Assets.Load<AudioClip>("MusicClapper"),
        });
        // The second half is the clapper's first child.
        Picture(clapper, "SecondHalf", ToyArt.ClapperHalf(0x7CC6F2), new Vector3(0.36f, 0f, -0.01f));
    }

    /// <summary>
    /// Finishes what the violin and clapper share. The caller supplies a mount with its own poses
    /// and music, and this fills in the hand, mount type, emotion and click sound before Worn
    /// builds the node around it.
    /// </summary>
    private static Node Instrument(Node floor, string name, Sprite sprite, Vector3 spot, InstrumentMount mount)
    {
        (mount.m_HandType, mount.m_Type, mount.m_Emotion) = (MountToOtherHand.HandType.Right, MountType.Instrument, ExpressionType.Laugh);
        // Any name other than "Violin" gets the clapper's sound, so a further instrument needs its
        // own case here.
        mount.m_ClickSound = Assets.Load<AudioClip>(name == "Violin" ? WornSounds.ViolinPluck : WornSounds.ClapperClack);
        var node = FashionWorn.Worn(floor, Floor, name, sprite, spot, mount);
        // Set after Worn has received the mount, so that this value is the one that stands: the
        // instrument starts without gravity and keeps its place in the cupboard.
        mount.m_DontUseGravityOnStart = true;
        node.Add(new AudioSource());
        return node;
    }
}
