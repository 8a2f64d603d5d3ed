/*
 * Builds the animator controllers that move a doll's body, mouth and eyes. The body's and the
 * mouth's are built once, on first use, and shared; Eyes builds a new one per call. MakeBody
 * stacks the layers and takes the clip for each action from ActionClip, while Idle, Pose, Sit,
 * Jump and Sprites turn angles and times into keyed clips. Bones, parameters, states and event
 * methods are all tied together by strings, so a renamed one must change wherever it is used.
 */
using Tolvane.Engine.Animation;
using Tolvane.Engine.Rendering;

namespace Tolvane.House.Content.Dolls;

/// <summary>
/// The dolls' animators. The body's layers: 0 holds nothing, 1 the base motion ("Idle" and what seats and toys ask for),
/// 2 is spare, 3 trails the limbs behind a drag, 4 and 5 raise the right and the left hand.
/// </summary>
internal static class DollAnimations
{
    /// <summary>
    /// Paths of bones in the doll's node tree, and the spaces and digits are part of the node
    /// names. Arms and head hang from Spine3 and so lean with the spine; the legs hang from Body1
    /// and do not.
    /// </summary>
    public const string Spine1 = "Body1/Spine1", Spine2 = Spine1 + "/Spine2", Spine3 = Spine2 + "/Spine3";
    public const string RightArm = Spine3 + "/RightArm1 1", RightForearm = RightArm + "/RightArm2 1";
    public const string LeftArm = Spine3 + "/LeftArm1 1", LeftForearm = LeftArm + "/LeftArm2 1";
    public const string RightLeg = "Body1/RightLeg1 1", RightShin = RightLeg + "/RightLeg2 1";
    public const string LeftLeg = "Body1/LeftLeg1 1", LeftShin = LeftLeg + "/LeftLeg2 1";
    public const string Head = Spine3 + "/Head 1";

    /// <summary>The bools that seats and toys set; each plays its own base motion while it is true.</summary>
    public static readonly string[] Actions = ["SkateRide", "Sit", "Jump", "Sing", "Drums", "Violin", "Clap", "Hoop", "Rope"];

    /// <summary>How the arms hang at rest: a little away from the body.</summary>
    public const float ArmRest = 12f;

    /// <summary>
    /// Lazy runs the builder once and keeps the result. It keeps an exception too, so a builder
    /// that fails will fail again at each later read.
    /// </summary>
    private static readonly Lazy<AnimatorController> Body = new(MakeBody);
    private static readonly Lazy<AnimatorController> Mouth = new(MakeMouth);

    public static AnimatorController BodyController => Body.Value;

    public static AnimatorController MouthController => Mouth.Value;

    private static AnimatorController MakeBody()
    {
        // The parameters come first, and the layers take their numbers from the order they are
        // added in below, so a new layer anywhere but at the end renumbers those after it.
        var controller = new AnimatorController("doll-body")
            .AddInt("IdleIndex").AddInt("SingingIndex").AddInt("JumpingIndex")
            .AddFloat("DragPowerHorizontal").AddFloat("DragPowerVertical");
        foreach (var action in Actions) controller.AddBool(action);
        controller.AddLayer("Rest").AddState("Rest", null);

        var motion = controller.AddLayer("Motion");
        // IdleIndex picks among four clips at 0 to 3. The right arm's angles are negative and the
        // left's positive, as those signs swing each arm away from the body. In "idle-swing" the
        // right goes from -22 to -4 while the left goes from 4 to 22, so one moves in as the other
        // moves out.
        var idle = motion.AddState("Idle", new BlendTree1D("IdleIndex",
            (0f, Idle("idle-breathe", 2.4f, (Spine1, 0f, 1.5f), (Head, 0f, -2.5f), (RightArm, -ArmRest, -ArmRest - 3f), (LeftArm, ArmRest, ArmRest + 3f))),
            (1f, Idle("idle-tilt", 3.2f, (Head, 5f, -5f), (Spine1, -1f, 1f), (RightArm, -ArmRest, -ArmRest + 3f), (LeftArm, ArmRest, ArmRest - 3f))),
            (2f, Idle("idle-sway", 2.8f, (Spine1, -3f, 3f), (Head, 2f, -2f), (RightArm, -ArmRest - 4f, -ArmRest + 2f), (LeftArm, ArmRest - 2f, ArmRest + 4f))),
            (3f, Idle("idle-swing", 2f, (RightArm, -ArmRest - 10f, -ArmRest + 8f), (LeftArm, ArmRest - 8f, ArmRest + 10f), (Head, -2f, 2f)))));
        // Each action is reached only from Idle and leads only back to it. Going from Sit to Jump
        // therefore passes through Idle, and an action ends only when its bool turns false.
        foreach (var action in Actions)
        {
            var state = motion.AddState(action, ActionClip(action));
            idle.AddTransition(state, 0.15f, Condition.True(action));
            state.AddTransition(idle, 0.2f, Condition.False(action));
        }

        controller.AddLayer("Spare", 0f).AddState("Spare", null);
        // The hanging pose sits at the centre and one pose at each unit direction, so a drag power
        // of (0.5, 0) lies midway between "drag-hang" and "drag-right". The legs trail: in
        // "drag-right" their negative angles swing the feet to the left.
        controller.AddLayer("Drag", 0f, new BoneMask("Body1")).AddState("Drag", new BlendTree2D("DragPowerHorizontal", "DragPowerVertical",
            (Vector2.Zero, Pose("drag-hang", (RightArm, -40f), (LeftArm, 40f), (RightForearm, -10f), (LeftForearm, 10f), (RightLeg, 4f), (LeftLeg, -4f))),
            (Vector2.UnitX, Pose("drag-right", (RightArm, -70f), (LeftArm, 10f), (RightLeg, -22f), (LeftLeg, -16f), (RightShin, -12f), (LeftShin, -10f), (Head, 8f), (Spine1, 5f))),
            (-Vector2.UnitX, Pose("drag-left", (RightArm, -10f), (LeftArm, 70f), (RightLeg, 16f), (LeftLeg, 22f), (RightShin, 10f), (LeftShin, 12f), (Head, -8f), (Spine1, -5f))),
            (Vector2.UnitY, Pose("drag-up", (RightArm, -6f), (LeftArm, 6f), (RightLeg, 0f), (LeftLeg, 0f))),
            (-Vector2.UnitY, Pose("drag-down", (RightArm, -125f), (LeftArm, 125f), (RightForearm, -25f), (LeftForearm, 25f), (RightLeg, -20f), (LeftLeg, 20f), (RightShin, 18f), (LeftShin, -18f)))));
        // Each hand's pose moves only the upper arm named in its mask and the forearm below it, so
        // the other arm, the legs and the head keep the motion of the other layers.
        controller.AddLayer("RightHand", 0f, new BoneMask(RightArm)).AddState("Raised", Pose("right-hand-up", (RightArm, -125f), (RightForearm, -30f)));
        controller.AddLayer("LeftHand", 0f, new BoneMask(LeftArm)).AddState("Raised", Pose("left-hand-up", (LeftArm, 125f), (LeftForearm, 30f)));
        return controller;
    }

    /// <summary>A looping motion that swings each bone between two angles and back.</summary>
    private static AnimationClip Idle(string name, float seconds, params (string Path, float From, float To)[] bones)
    {
        // The last key repeats the first, so the loop closes without a jump: in "idle-breathe" the
        // head goes from 0 to -2.5 at 1.2 seconds and is back at 0 at 2.4. Equal angles simply
        // hold a bone still, as the arms in "hoop".
        var clip = new AnimationClip(name) { Loops = true };
        foreach (var (path, from, to) in bones)
        {
            clip.Angles(path, 0f, new Vector3(0f, 0f, from));
            clip.Angles(path, seconds / 2f, new Vector3(0f, 0f, to));
            clip.Angles(path, seconds, new Vector3(0f, 0f, from));
        }
        return clip;
    }

    /// <summary>A held pose of some bones.</summary>
    private static AnimationClip Pose(string name, params (string Path, float Angle)[] bones)
    {
        // Two equal keys a second apart give the clip a length without any movement.
        var clip = new AnimationClip(name) { Loops = true };
        foreach (var (path, angle) in bones) clip.Angles(path, 0f, new Vector3(0f, 0f, angle)).Angles(path, 1f, new Vector3(0f, 0f, angle));
        return clip;
    }

    /// <summary>
    /// Every name in Actions needs a case here, or building the body's controller throws. A
    /// forearm's angle adds to its upper arm's: in "Sing" 55 and 105 make 160 degrees from hanging,
    /// which points the hand up toward the face. In "Drums" one forearm is at its widest bend while
    /// the other is at its least, so the hands beat in turn; in "Clap" they mirror each other.
    /// </summary>
    private static AnimationClip ActionClip(string action) => action switch
    {
        "SkateRide" => Idle("skate", 1.6f, (RightArm, -60f, -70f), (LeftArm, 60f, 70f), (Spine1, -4f, 4f)),
        "Sit" => Sit(),
        "Jump" => Jump(),
        "Sing" => Idle("sing", 1f, (RightArm, 55f, 60f), (RightForearm, 105f, 110f), (Head, -6f, 6f), (LeftArm, ArmRest, 40f)),
        "Drums" => Idle("drums", 0.5f, (RightArm, 10f, 20f), (LeftArm, -20f, -10f), (RightForearm, 60f, 100f), (LeftForearm, -100f, -60f)),
        "Violin" => Idle("violin", 1f, (LeftArm, 110f, 112f), (LeftForearm, -70f, -70f), (RightArm, 20f, 50f), (RightForearm, 60f, 90f), (Head, 10f, 12f)),
        "Clap" => Idle("clap", 0.5f, (RightArm, -5f, 30f), (LeftArm, 5f, -30f), (RightForearm, 50f, 62f), (LeftForearm, -50f, -62f)),
        "Hoop" => Idle("hoop", 0.6f, (Spine1, -8f, 8f), (RightArm, -100f, -100f), (LeftArm, 100f, 100f), (Head, 6f, -6f)),
        "Rope" => Jump("rope", 0.6f, 4f),
        _ => throw new ArgumentOutOfRangeException(nameof(action)),
    };

    /// <summary>
    /// Sitting shortens the legs instead of turning them: at 0.4 of their height and a little wider
    /// they look as if they point at the viewer. The shins are children of the scaled bones and
    /// shrink with them.
    /// </summary>
    private static AnimationClip Sit()
    {
        var clip = Pose("sit", (RightArm, -20f), (LeftArm, 20f));
        foreach (var leg in (ReadOnlySpan<string>)[RightLeg, LeftLeg])
            clip.Scale(leg, 0f, new Vector3(1.1f, 0.4f, 1f)).Scale(leg, 1f, new Vector3(1.1f, 0.4f, 1f));
        return clip;
    }

    /// <summary>Hops up and lands, arms flung up at the top; the landing calls the jump sound.</summary>
    private static AnimationClip Jump(string name = "jump", float seconds = 0.9f, float height = 14f)
    {
        // The height is in the units the parts are drawn in, and PartArt.Unit converts it for the
        // node's position. The hop starts and ends at zero, so it loops smoothly.
        var clip = new AnimationClip(name) { Loops = true };
        var top = new Vector3(0f, height * PartArt.Unit, 0f);
        clip.Position("Body1", 0f, Vector3.Zero).Position("Body1", seconds * 0.5f, top).Position("Body1", seconds, Vector3.Zero);
        clip.Angles(RightArm, 0f, new Vector3(0f, 0f, -30f)).Angles(RightArm, seconds * 0.5f, new Vector3(0f, 0f, -125f)).Angles(RightArm, seconds, new Vector3(0f, 0f, -30f));
        clip.Angles(LeftArm, 0f, new Vector3(0f, 0f, 30f)).Angles(LeftArm, seconds * 0.5f, new Vector3(0f, 0f, 125f)).Angles(LeftArm, seconds, new Vector3(0f, 0f, 30f));
        // Only the clip named "jump" makes a sound; "rope" reuses the hop silently. The event
        // falls at 0.882 of 0.9 seconds, on landing but still inside the clip.
        if (name == "jump") clip.Event(seconds * 0.98f, "JumpSound", 0);
        return clip;
    }

    /// <summary>One state per face, each showing its mouth sprites and going back to Neutral, except Open and Drink, which hold.</summary>
    private static AnimatorController MakeMouth()
    {
        var controller = new AnimatorController("doll-mouth");
        var layer = controller.AddLayer("Faces");
        var neutral = layer.AddState("Neutral", Sprites("mouth-neutral", 0.2f, (0f, 0)));
        (string Name, AnimationClip Clip, bool Holds)[] faces =
        [
            ("Smile", Sprites("mouth-smile", 1.2f, (0f, 1)), false),
            ("Open", Sprites("mouth-open", 0.2f, (0f, 2)), true),
            ("Eat", Sprites("mouth-eat", 1.2f, (0f, 3), (0.2f, 8), (0.4f, 3), (0.6f, 8), (0.8f, 3), (1f, 8)), false),
            ("Laugh", Sprites("mouth-laugh", 1.2f, (0f, 4), (0.15f, 1), (0.3f, 4), (0.45f, 1), (0.6f, 4)), false),
            ("Wow", Sprites("mouth-wow", 1.2f, (0f, 5)), false),
            ("Mad", Sprites("mouth-mad", 1.2f, (0f, 6)), false),
            ("Drink", Sprites("mouth-drink", 0.2f, (0f, 7)), true),
        ];
        // The way back to Neutral opens when a clip has played to its end. No transition leads
        // from Neutral to a face, so a face has to be started by its state's name, and a holding
        // one stays until another state is started.
        foreach (var (name, clip, holds) in faces)
        {
            var state = layer.AddState(name, clip);
            if (!holds) state.AddExitTransition(neutral, 1f, 0.05f);
        }
        return controller;
    }

    /// <summary>
    /// The length is set by hand because the clip holds only events: "mouth-smile" has its single
    /// key at 0 yet must last 1.2 seconds before the state exits. Each event comes 0.01 seconds
    /// after its key's time, so keys must stay at least that far short of the length.
    /// </summary>
    private static AnimationClip Sprites(string name, float seconds, params (float Time, int Sprite)[] keys)
    {
        var clip = new AnimationClip(name) { Length = seconds };
        foreach (var (time, sprite) in keys) clip.Event(time + 0.01f, "SetMouthSprite", sprite);
        return clip;
    }

    /// <summary>The eyes blink now and then and stay shut while "Close" is set. Their sprites are each doll's own.</summary>
    public static AnimatorController Eyes(Sprite open, Sprite shut)
    {
        var controller = new AnimatorController("doll-eyes").AddBool("Close");
        var layer = controller.AddLayer("Eyes");
        // The eyes are shut from 3.6 to 3.75 seconds of each loop. The last key changes no sprite
        // but stretches the loop to 4 seconds.
        var blink = new AnimationClip("blink") { Loops = true }
            .Sprite("EyesOpen", 0f, open).Sprite("EyesOpen", 3.6f, shut).Sprite("EyesOpen", 3.75f, open).Sprite("EyesOpen", 4f, open);
        var blinking = layer.AddState("Blink", blink);
        var closed = layer.AddState("Closed", new AnimationClip("closed").Sprite("EyesOpen", 0f, shut));
        // Both switches take no time, so the lids follow "Close" at once.
        blinking.AddTransition(closed, 0f, Condition.True("Close"));
        closed.AddTransition(blinking, 0f, Condition.False("Close"));
        return controller;
    }
}
