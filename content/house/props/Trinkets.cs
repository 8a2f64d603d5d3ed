/*
 * Draws, voices and places a few hand-sized props. Register hands the catalogue two synthesised
 * sounds, and the Place methods load them again by the same names. Each Place method builds its
 * sprites from inline SVG and passes them to Prop with a list of behaviours, which Prop adds in
 * the order given, after the renderer, collider and foot line. The daisy and the feather share
 * Tickler and differ in picture, spot, expression and whether the eyes close.
 */
using Tolvane.Engine.Audio;
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Synthesis;
using Tolvane.House.Props;
using static Tolvane.House.Content.Dolls.Palette;
using static Tolvane.House.Content.Props.PropNodes;

namespace Tolvane.House.Content.Props;

/// <summary>
/// Small things about the house with a trick each: the food court's broom, which sweeps up spilt ice cream; a daisy to
/// smell and a feather that tickles; and a rubber duck that squeaks flat when tapped.
/// </summary>
internal static class Trinkets
{
    /// <summary>
    /// Each name is both the key a sound is registered under and the key its clip is loaded by, so
    /// the two uses must stay the same.
    /// </summary>
    public const string BroomSwish = "BroomSwish", DuckSqueak = "DuckSqueak";

    /// <summary>How far the broom leans while it sweeps.</summary>
    public const float BroomLean = 24f;

    public static void Register(Catalog catalog)
    {
        // Swish lasts 1.2 s, two strokes of 0.6 s. Its loudness is 0.35 at 0, 0.6 and 1.2 s and
        // peaks at 0.3 and 0.9 s, so the end meets the start at the same level when the broom's
        // source loops it.
        catalog.AddSound(BroomSwish, Swish);
        // Squeak swells within a sixtieth of a second and fades to nothing at 0.28 s, so it starts
        // and ends without a click; it is played without looping.
        catalog.AddSound(DuckSqueak, Squeak);
    }

    /// <summary>
    /// The floor index is fixed to the food court's, so the node passed in has to be that floor.
    /// The picture's pivot is at the bristles, so the lean of BroomLean degrees swings the handle
    /// while the foot stays put.
    /// </summary>
    public static void PlaceBroom(Node floor) =>
        Prop(floor, "Broom", BroomPicture(), At(15.25f, 1.75f, 0.4f),
            new AudioSource { Clip = Assets.Load<AudioClip>(BroomSwish), Loop = true },
            new Broom { m_PFloor = FoodFloor.Floor },
            new RotateOnDown { m_PFloor = FoodFloor.Floor, m_CanOrder = false, m_Rotation = new Vector3(0f, 0f, BroomLean), m_RotateBack = true },
            new GravityObject { m_PFloor = FoodFloor.Floor, m_DontUseGravityOnStart = false, m_PickSound = SoundType.PickWood, m_DropSound = SoundType.DropWood });

    /// <summary>
    /// The spot goes to Prop unchanged, so it must already be floor-local, as At returns it;
    /// floorIndex must be the index of the floor passed in.
    /// </summary>
    public static void PlaceFlower(Node floor, int floorIndex, Vector3 spot) =>
        Tickler(floor, floorIndex, "Flower", Daisy(), spot, ExpressionType.Smile, closeEyes: true);

    public static void PlacePlayThings(Node floor, int floorIndex)
    {
        Tickler(floor, floorIndex, "Feather", Feather(), At(10.25f, 0.5f), ExpressionType.Laugh, closeEyes: false);
        // Kept in a variable because it serves twice: as the picture the duck starts with and as
        // the idle one it returns to after a tap.
        var sitting = Duck(squashed: false);
        // The flat picture stays for 0.4 s, longer than the 0.28 s squeak, so the duck is still
        // squashed when the sound ends.
        var duck = Prop(floor, "Duck", sitting, At(14.1f, 0.45f),
            new AudioSource { Clip = Assets.Load<AudioClip>(DuckSqueak) },
            new SoundObject { m_PFloor = floorIndex },
            new SwitchSpriteOnClick { m_PFloor = floorIndex, m_IdleSprite = sitting, m_ClickedSprite = Duck(squashed: true), m_DeactivateTime = 0.4f },
            new GravityObject { m_PFloor = floorIndex, m_DontUseGravityOnStart = false, m_PickSound = SoundType.PickPlastic, m_DropSound = SoundType.DropPlastic });
        // Prop has just made this collider as large as the picture, so the size can only be
        // replaced after that call. The offset is left alone, which keeps the box centred on the
        // picture.
        duck.Require<Engine.Planar.BoxCollider2D>().Size = new Vector2(0.6f, 0.5f);
    }

    /// <summary>Something held to a doll's face to make her pull one: she shuts her eyes to smell the daisy.</summary>
    private static void Tickler(Node floor, int floorIndex, string name, Sprite sprite, Vector3 spot, ExpressionType face, bool closeEyes) =>
        Prop(floor, name, sprite, spot,
            new EmotionOnTrigger { m_Emotion = face, m_CloseEyes = closeEyes },
            new GravityObject { m_PFloor = floorIndex, m_DontUseGravityOnStart = false, m_PickSound = SoundType.PickHand, m_DropSound = SoundType.DropClothes });

    /// <summary>A broom standing on its bristles, its pivot at their foot.</summary>
    private static Sprite BroomPicture() => StageArt.Make("broom", 46f, 170f, $"""
        <rect x="19" y="4" width="8" height="118" rx="4" {Outlined("#C9965B", 2.6f)}/>
        <rect x="14" y="112" width="18" height="14" rx="4" {Outlined("#E8574A", 2.6f)}/>
        <path d="M 10 126 L 36 126 L 44 166 L 2 166 Z" {Outlined("#F2C94C", 2.6f)}/>
        <path d="M 14 132 L 10 162 M 23 132 L 23 162 M 32 132 L 36 162" {Stroke(1.6f)}/>
        """, 0f);

    /// <summary>
    /// Order matters, as later shapes cover earlier ones. The stem is stroked twice, 6 wide in the
    /// outline colour and then 3 wide in green, leaving a rim of 1.5 on each side. The yellow disc
    /// comes last to hide the petals' inner ends.
    /// </summary>
    private static Sprite Daisy() => StageArt.Make("daisy", 50f, 90f, $"""
        <path d="M 25 40 Q 22 62 26 88" fill="none" stroke="{Outline}" stroke-width="6" stroke-linecap="round"/>
        <path d="M 25 40 Q 22 62 26 88" fill="none" stroke="#6CBF5A" stroke-width="3" stroke-linecap="round"/>
        <path d="M 24 66 Q 12 58 8 64 Q 14 72 24 68 Z" {Outlined("#8CD46E", 2f)}/>
        {Petals()}
        <circle cx="25" cy="22" r="7" {Outlined("#FFD23F", 2.2f)}/>
        """, 0f);

    /// <summary>
    /// One upright petal is turned about (25, 22) in steps of 45 degrees, from 0 to 315. That point
    /// must stay the centre of the disc in Daisy. A petal's tip is 21 from it, so the ring just
    /// fits the picture's width of 50.
    /// </summary>
    private static string Petals()
    {
        var petals = "";
        for (var i = 0; i < 8; i++) petals += $"""<ellipse cx="25" cy="10" rx="5" ry="9" transform="rotate({i * 45} 25 22)" {Outlined("#FFFFFF", 2f)}/>""";
        return petals;
    }

    /// <summary>
    /// The dark quill goes under the vane and shows only at the bare tip below it; the pale shaft
    /// and the barbs are drawn over the vane. The shaft stops at y 78, just inside the vane's lower
    /// end at 80.
    /// </summary>
    private static Sprite Feather() => StageArt.Make("feather", 40f, 100f, $"""
        <path d="M 20 96 Q 18 50 22 6" fill="none" stroke="{Outline}" stroke-width="4.5" stroke-linecap="round"/>
        <path d="M 21 80 Q 2 60 10 30 Q 16 10 22 6 Q 36 20 34 46 Q 32 70 21 80 Z" {Outlined("#B58AE0", 2.4f)}/>
        <path d="M 21 78 Q 19 44 22 8" fill="none" stroke="#F3E9FF" stroke-width="2" stroke-linecap="round"/>
        <path d="M 12 40 L 20 46 M 11 54 L 20 60 M 32 36 L 23 42 M 31 52 L 22 58" {Stroke(1.4f)}/>
        """, 0f);

    /// <summary>The rubber duck, sitting up or squeezed flat; both stand on the same foot.</summary>
    private static Sprite Duck(bool squashed) => StageArt.Make(squashed ? "duck-flat" : "duck", 64f, 56f, squashed ? $"""
        <ellipse cx="30" cy="42" rx="27" ry="12" {Outlined("#FFD23F", 2.6f)}/>
        <ellipse cx="44" cy="30" rx="12" ry="9" {Outlined("#FFD23F", 2.6f)}/>
        <path d="M 54 30 L 63 33 L 54 36 Z" {Outlined("#F7A541", 2f)}/>
        <path d="M 42 28 L 48 28" {Stroke(2.4f)}/>
        """ : $"""
        <ellipse cx="28" cy="40" rx="24" ry="14" {Outlined("#FFD23F", 2.6f)}/>
        <circle cx="42" cy="20" r="12" {Outlined("#FFD23F", 2.6f)}/>
        <path d="M 52 20 L 62 24 L 52 28 Z" {Outlined("#F7A541", 2f)}/>
        <circle cx="44" cy="17" r="2.4" fill="{Outline}"/>
        <path d="M 14 36 Q 24 44 34 36" {Stroke(2f)}/>
        """, 0f);

    /// <summary>Bristles brushed to and fro over a floor, even enough to loop.</summary>
    private static Sound Swish() =>
        Filter.BandPass(Noise.Pink(1.2f, 940), 2600f, 0.8f).Shape(t => 0.35f + 0.65f * MathF.Pow(MathF.Sin(t * MathF.PI / 0.6f), 2f)).Gain(0.5f);

    /// <summary>The squeak of a rubber duck squeezed once.</summary>
    private static Sound Squeak() =>
        Oscillator.Tone(Waveform.Triangle, 0.28f, 1250f).Add(Oscillator.Tone(Waveform.Sine, 0.28f, 1900f), 0.3f)
            .Shape(t => MathF.Min(1f, t * 60f) * MathF.Max(0f, 1f - t / 0.28f)).Gain(0.6f);
}
