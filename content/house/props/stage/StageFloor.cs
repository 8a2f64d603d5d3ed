/*
 * Builds the play floor's stage and, through Place, the rest of that floor's things: PlayCorner,
 * PlayToys and the trinkets are called from its end. Every method hangs its nodes on the floor
 * node it is given and fills in the components' fields as they are created, with Floor telling
 * each which floor it belongs to. Positions on the stage are all taken from StageFoot and
 * StageTop, so moving the platform carries the instruments, bell and horn along, while the lights
 * and disco ball have fixed spots. Sounds are fetched by name, so the names in StageSounds must be
 * registered before Place runs.
 */
using Tolvane.Engine.Audio;
using Tolvane.Engine.Planar;
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Tweens;
using Tolvane.House.Props;
using static Tolvane.House.Content.Props.PropNodes;

namespace Tolvane.House.Content.Props;

/// <summary>The play floor's stage: a platform with the drum kit, the microphone and the keyboard, a bell and a horn, two spotlights and the disco ball.</summary>
public static class StageFloor
{
    /// <summary>
    /// PlayCorner and PlayToys take their own Floor from this constant, so it is changed here
    /// alone.
    /// </summary>
    public const int Floor = 3;

    /// <summary>Dolls are found by this tag on seats.</summary>
    public const string DollTag = "Character";

    public static readonly Vector3 StageFoot = At(19f, 1.3f);

    /// <summary>
    /// Height of the surface the instruments stand on, measured from StageFoot; it has to follow
    /// the upper edge of the picture in StageArt.Platform.
    /// </summary>
    public const float StageTop = 0.55f;

    public static void Place(Node floor)
    {
        var stage = Prop(floor, "Stage", StageArt.Platform(), StageFoot, new OrderedObject { m_PFloor = Floor });
        // The platform itself takes no touches or drops; the separate ledge below does the
        // carrying.
        stage.Require<BoxCollider2D>().Enabled = false;
        // The shared origin for the instruments: the middle of the platform's surface, 0.2 nearer
        // the viewer so that they are drawn before it.
        var top = StageFoot + new Vector3(0f, StageTop, -0.2f);
        Ledge(floor, "StageTop", top with { Z = 0f }, 6.4f);
        Drums(floor, top + new Vector3(-2.1f, 0f, 0f));
        Microphone(floor, top + new Vector3(0.1f, 0f, 0f));
        Keyboard(floor, top + new Vector3(2.2f, 0f, 0f));
        // Bell and horn stand on the floor at either end. The x of -3.9 lies outside the
        // platform's half width of 3.3, the y of -0.6 undoes StageTop to end 0.05 below StageFoot,
        // and the z of 0.2 cancels the shift in top.
        Toy(floor, "Bell", StageArt.Bell(), StageSounds.BellRing, top + new Vector3(-3.9f, -0.6f, 0.2f), new SoundObject { m_PFloor = Floor });
        // The horn honks the moment its bulb is squeezed, not when the finger lets go.
        Toy(floor, "Horn", StageArt.Horn(), StageSounds.HornHonk, top + new Vector3(3.8f, -0.7f, 0.2f), new SoundDownObject { m_PFloor = Floor });
        Spotlight(floor, "SpotlightLeft", At(16.2f, 6.05f, -0.5f), -20f);
        Spotlight(floor, "SpotlightRight", At(21.9f, 6.05f, -0.5f), 20f);
        DiscoBall(floor, At(19f, 5.75f, -0.5f));
        PlayCorner.Build(floor);
        PlayToys.Build(floor);
        Trinkets.PlacePlayThings(floor, Floor);
    }

    private static AudioClip? Clip(string name) => Assets.Load<AudioClip>(name);

    private static void Drums(Node floor, Vector3 foot)
    {
        var kit = Prop(floor, "Drums", StageArt.DrumKit(), foot, new AudioSource { Clip = Clip("MusicDrums") });
        // The sticks' scale is the inverse of DollBuilder.Scale, so under a parent of that scale
        // the two multiply to 1 and the sticks keep their drawn size. Their angles lean 20 degrees
        // to either side of 180.
        var drums = new Drums2
        {
            m_PFloor = Floor, m_SnapTags = [DollTag], m_StateName = "Drums", m_Emotion = ExpressionType.Laugh, m_MinDistance = 1.2f,
            m_MyOffset = new Vector3(0.15f, 0.25f, 0.25f), m_MusicSound = Clip("MusicDrums"), m_ClickSound = Clip(nameof(SoundType.Ball1)),
            m_Stick1Transform = new TransformStruct(new Vector3(0f, -0.01f, -0.004f), new Vector3(0f, 0f, 200f), new Vector3(1f / DollBuilderScale)),
            m_Stick2Transform = new TransformStruct(new Vector3(0f, -0.01f, -0.004f), new Vector3(0f, 0f, 160f), new Vector3(1f / DollBuilderScale)),
        };
        kit.Add(drums);
        kit.Require<BoxCollider2D>().Size = new Vector2(1.7f, 2.2f);
        // Both sticks rest at the one spot that Drums2 names and differ only in their tilt, 20
        // degrees each way.
        foreach (var name in (ReadOnlySpan<string>)["Stick1", "Stick2"])
            Picture(kit, name, StageArt.Stick(), Drums2.StickRest).LocalAngles = new Vector3(0f, 0f, name == "Stick1" ? 20f : -20f);
    }

    private const float DollBuilderScale = Dolls.DollBuilder.Scale;

    private static void Microphone(Node floor, Vector3 foot)
    {
        var mic = Prop(floor, "Microphone", StageArt.MicStand(), foot, new AudioSource());
        // The tag is taken from InstrumentSnapper's constant, so the two cannot drift apart.
        mic.Tag = InstrumentSnapper.MicrophoneTag;
        mic.Add(new PushOutInstrument
        {
            m_PFloor = Floor, m_SnapTags = [DollTag], m_StateName = "Sing", m_Emotion = ExpressionType.Smile, m_MinDistance = 1.2f,
            m_MyOffset = new Vector3(0.35f, 0.1f, 0.25f), m_ClickSound = Clip(StageSounds.BellRing),
        });
        // Starts disabled and ends at full size, so the microphone is left unchanged once the
        // squash has played.
        mic.Add(new TweenScale { From = new Vector3(1.12f, 0.9f, 1f), To = Vector3.One, Duration = 0.35f, Method = TweenMethod.EaseOut, Enabled = false });
        mic.Add(new Microphone2 { m_PFloor = Floor, m_CanOrder = false });
        mic.Require<BoxCollider2D>().Size = new Vector2(1.2f, 2.2f);
        // The stream starts at 1.75, level with the microphone's head, which is drawn about 1.72
        // above the foot.
        var notes = Stream(mic, "Particle System", new Vector3(0f, 1.75f, -0.05f), Color.Hex(0xFFD23F), 1.2f, 70f, 0.12f, 30f);
        notes.Texture = StageArt.Glint(0xFFFFFF).Texture;
        // Replaces whatever pull Stream set up, so the glints keep drifting instead of falling.
        notes.Gravity = Vector3.Zero;
    }

    private static void Keyboard(Node floor, Vector3 foot)
    {
        var keys = Prop(floor, "Keyboard", StageArt.Keyboard(), foot, new AudioSource { Clip = Clip(StageSounds.KeyboardNote) });
        // The two markers stand at the ends of the painted keys, which reach 0.63 to either side
        // of the middle. Synthesizer is given them as its lowest and highest points, so they must
        // move with the picture.
        var low = keys.AddChild("Lowest", new Vector3(-0.62f, 0.7f, 0f));
        var high = keys.AddChild("Highest", new Vector3(0.62f, 0.7f, 0f));
        keys.Add(new Synthesizer { m_PFloor = Floor, m_Lowest = low, m_Highest = high });
        keys.Add(new SynthesizerCollider());
    }

    /// <summary>
    /// The caller chooses when the toy sounds by the component it passes in; picture, clip and
    /// falling are handled alike for both.
    /// </summary>
    private static void Toy(Node floor, string name, Sprite sprite, string clip, Vector3 spot, InteractableObject sounder)
    {
        Prop(floor, name, sprite, spot,
            new AudioSource { Clip = Clip(clip) },
            sounder,
            new GravityObject { m_PFloor = Floor, m_DontUseGravityOnStart = false, m_PickSound = SoundType.PickMetal2, m_DropSound = SoundType.DropMetal2 });
    }

    /// <summary>A spotlight hanging from the ceiling; a tap switches its sweeping beam on or off.</summary>
    private static void Spotlight(Node floor, string name, Vector3 spot, float aim)
    {
        var can = Prop(floor, name, StageArt.Spotlight(), spot);
        can.Add(new LightsClick { m_PFloor = Floor, m_CanOrder = false });
        // The lamp is a node of its own at the can's mouth, so turning it swings the beam while
        // the can hangs still.
        var lamp = can.AddChild("Lamp", new Vector3(0f, -0.5f, 0.01f), new Vector3(0f, 0f, aim));
        Picture(lamp, "Ray", StageArt.Beam(), new Vector3(0f, 0.1f, 0.3f)).Hide();
        // Sweeps 12 degrees to each side of the aim and back, so an aim of -20 runs between -32
        // and -8.
        lamp.Add(new TweenRotation { From = new Vector3(0f, 0f, aim - 12f), To = new Vector3(0f, 0f, aim + 12f), Duration = 2.2f, Style = TweenStyle.PingPong, Method = TweenMethod.EaseInOut, Enabled = false });
        // The lamp is made as a child of the can, after the click component was added, so the
        // reference is filled in here.
        can.Require<LightsClick>().m_Light = lamp;
        // Shown in the scene, so the start-up's one silent toggle leaves the beam off.
        lamp.Require("Ray").Show();
    }

    /// <summary>
    /// The hanger holds the collider and the click; only the ball beneath it turns, so the string
    /// and the touch area stay still.
    /// </summary>
    private static void DiscoBall(Node floor, Vector3 spot)
    {
        var hanger = floor.AddChild("DiscoBall", spot);
        hanger.Add(new BoxCollider2D { Size = new Vector2(0.7f, 0.9f) });
        // The stick's lower end hangs about 0.47 below its pivot, so from 0.75 it reaches 0.28,
        // the top of the ball's 0.28 radius.
        Picture(hanger, "String", StageArt.Stick(), new Vector3(0f, 0.75f, 0.01f)).LocalScale = new Vector3(0.3f, 1f, 1f);
        var ball = Picture(hanger, "Ball", StageArt.DiscoBall(), Vector3.Zero);
        ball.Add(new Rotate { m_SpeedY = 0f, m_SpeedZ = 60f });
        (float X, float Y, uint Colour)[] glints = [(-0.5f, -0.4f, 0xF25C7A), (0.55f, -0.3f, 0x7CC6F2), (-0.2f, -0.8f, 0xFFD23F), (0.3f, -0.9f, 0x9FE3A8), (0f, 0.45f, 0xFFFFFF)];
        // The glints are the ball's children, set outside its edge, so they circle it as it turns.
        // The colour in the name keeps the five apart.
        foreach (var (x, y, colour) in glints) Picture(ball, $"Glint{colour:X6}", StageArt.Glint(colour), new Vector3(x, y, -0.01f));
        hanger.Add(new DiscoBallClick { m_PFloor = Floor, m_CanOrder = false, m_Light = ball, m_EnabledColor = Color.White, m_DisabledColor = Color.Hex(0xB7BFCC) });
    }
}
