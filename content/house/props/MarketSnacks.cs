using Tolvane.Engine.Animation;
using Tolvane.Engine.Audio;
using Tolvane.Engine.Planar;
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Tweens;
using Tolvane.House.Props;
using static Tolvane.House.Content.Dolls.Palette;

namespace Tolvane.House.Content.Props;

/// <summary>
/// Two more of the market's props: the sweets machine on the window sill, which rattles out one sweet at a time, and the
/// little red car at the back whose boot lid swings up so that shopping can go in: parked there, its boot's floor lies
/// above the floor's band, so that things let go over it land in it.
/// </summary>
internal static class MarketSnacks
{
    public static readonly Vector2 SillTop = new(2.7f, 3.02f), SweetsFoot = new(2.7f, 3.02f), CarFoot = new(18.55f, 1.32f);

    public const float SillWidth = 2.6f;

    /// <summary>Where a sweet starts inside the machine's chute and where it comes to rest in front of it.</summary>
    public static readonly Vector3 ChuteInside = new(0.12f, 0.2f, 0.01f), ChuteOut = new(0.42f, 0.09f, -0.05f);

    /// <summary>
    /// The boot lid's hinge above the car's foot, and how far behind the hinge the lid's picture lies. The lid turns
    /// about its hinge, so its picture lies that far behind when the lid stands open, just in front of the car and behind
    /// what is in the boot, and as far in front when it is shut, over what was left in the boot.
    /// </summary>
    public static readonly Vector3 Hinge = new(0f, 1.14f, -0.23f), LidPicture = new(0f, 0f, 0.17f);

    /// <summary>The boot's floor lies just over the bumper, so that a bag standing in it stays under the shut hatch's lip.</summary>
    public const float BootFloor = 0.3f;

    /// <summary>The hatch's lip below its hinge, which stands over the roof when the hatch is shut.</summary>
    public const float LipBelowHinge = 0.14f;

    public static void Build(Node floor)
    {
        MarketNodes.Ground(floor, "WindowSill", SillTop, SillWidth);
        SweetsMachine(floor);
        Car(floor);
    }

    private static Sprite Make(string name, float width, float height, string body, float pivotY = 0f) =>
        PropSprite("market-" + name, width, height, body, new Vector2(0.5f, pivotY));

    private static void SweetsMachine(Node floor)
    {
        var machine = PropNodes.Prop(floor, "SweetsBox", Make("sweets-box", 64f, 96f, $"""
            <rect x="16" y="80" width="32" height="14" rx="4" {Outlined("#E8453C", 3f)}/>
            <path d="M 14 56 L 50 56 L 54 82 L 10 82 Z" {Outlined("#E8453C", 3f)}/>
            <rect x="24" y="64" width="16" height="10" rx="3" {Outlined("#FFD23F", 2.4f)}/>
            <path d="M 44 70 L 58 76 L 58 84 L 44 80 Z" {Outlined("#B5B9C4", 2.4f)}/>
            <circle cx="32" cy="32" r="26" fill="#E6F6FF" fill-opacity="0.5" stroke="{Outline}" stroke-width="3"/>
            <circle cx="22" cy="38" r="6" fill="#FF8FB1"/><circle cx="36" cy="42" r="6" fill="#7CC6F2"/><circle cx="44" cy="30" r="6" fill="#FFD23F"/>
            <circle cx="26" cy="24" r="6" fill="#9FE3A8"/><circle cx="34" cy="30" r="5" fill="#C9A2F0"/><circle cx="18" cy="28" r="5" fill="#FFB26B"/>
            <path d="M 20 16 Q 26 10 34 10" stroke="#FFFFFF" stroke-width="3" fill="none" stroke-linecap="round"/>
            <rect x="26" y="2" width="12" height="8" rx="3" {Outlined("#E8453C", 2.4f)}/>
            """), MarketNodes.Local(SweetsFoot) with { Z = -0.5f }, new SweetsBox { m_PFloor = 0, m_CanOrder = false });
        var sweet = PropNodes.Prop(machine, "SweetsReference", Make("sweet", 36f, 20f, $"""
            <path d="M 9 10 L 2 4 L 3 16 Z M 27 10 L 34 4 L 33 16 Z" {Outlined("#FFD23F", 2f)}/>
            <ellipse cx="18" cy="10" rx="10" ry="7.5" {Outlined("#FF8FB1", 2.4f)}/>
            <path d="M 13 6 Q 18 14 23 6" stroke="#FFFFFF" stroke-width="2" fill="none" stroke-linecap="round"/>
            """, 0.5f), ChuteInside,
            new GravityObject { m_PFloor = 0, m_CanOrder = false, m_PickSound = SoundType.ChipsPick, m_DropSound = SoundType.DropPlastic });
        sweet.Tag = FoodTags.Food;
        sweet.Add(new ObjectColor { m_Color = Color.Hex(0xFF8FB1) });
        sweet.Add(new TweenLocalPosition { From = ChuteInside, To = ChuteOut, Duration = 0.35f, Method = TweenMethod.EaseOut });
        sweet.Add(new SimpleAnimation { Clip = Hop, PlayAutomatically = false });
        sweet.Hide();
    }

    private static readonly AnimationClip Hop = MakeHop();

    /// <summary>A sweet that has rolled out gives a little squash and hop.</summary>
    private static AnimationClip MakeHop()
    {
        var clip = new AnimationClip("sweet-hop") { Length = 0.3f };
        clip.Scale("", 0f, new Vector3(1.25f, 0.8f, 1f)).Scale("", 0.15f, new Vector3(0.9f, 1.15f, 1f)).Scale("", 0.3f, Vector3.One);
        return clip;
    }

    private static void Car(Node floor)
    {
        var body = Make("car", 190f, 120f, $"""
            <rect x="14" y="96" width="34" height="22" rx="8" {Outlined("#2E3A52", 3f)}/><rect x="142" y="96" width="34" height="22" rx="8" {Outlined("#2E3A52", 3f)}/>
            <path d="M 8 50 Q 8 40 20 38 L 170 38 Q 182 40 182 50 L 182 96 Q 182 104 172 104 L 18 104 Q 8 104 8 96 Z" {Outlined("#E8453C", 3.2f)}/>
            <path d="M 30 38 Q 40 8 70 6 L 120 6 Q 150 8 160 38 Z" {Outlined("#E8453C", 3.2f)}/>
            <rect x="40" y="40" width="110" height="44" rx="8" {Outlined("#4A3B35", 3f)}/>
            <rect x="14" y="52" width="18" height="14" rx="4" {Outlined("#FFD23F", 2.4f)}/><rect x="158" y="52" width="18" height="14" rx="4" {Outlined("#FFD23F", 2.4f)}/>
            <rect x="4" y="86" width="182" height="14" rx="6" {Outlined("#B5B9C4", 3f)}/>
            <rect x="78" y="88" width="34" height="10" rx="2" {Outlined("#FFFFFF", 2f)}/>
            """);
        var car = PropNodes.Prop(floor, "Car", body, PropNodes.DrawnBehindTop(MarketNodes.Local(CarFoot), BootFloor),
            new CarBackdoors
            {
                m_PFloor = 0, m_CanOrder = false,
                m_OpenSound = Assets.Load<AudioClip>(nameof(SoundType.Doors2)), m_CloseSound = Assets.Load<AudioClip>(nameof(SoundType.Doors1)),
            },
            new AudioSource { Loop = false });
        car.Require<BoxCollider2D>().Size = new Vector2(1.9f, 1.2f);
        // A hatch from the roof to the bumper, drawn raised, so narrow at its hinge on the roof; shut, it folds down
        // over the whole back of the car, its window and badge the right way up, and hides whatever is in the boot.
        var lidPicture = Make("car-lid", 150f, 102f, $"""
            <g transform="translate(0 4)">
            <path d="M 52 80 Q 22 78 14 50 L 16 0 L 134 0 L 136 50 Q 128 78 98 80 Z" {Outlined("#E8453C", 3.2f)}/>
            <path d="M 30 50 L 120 50 L 114 22 L 36 22 Z" {Outlined("#9FD8E8", 2.6f)}/>
            <path d="M 48 28 L 66 44" stroke="#FFFFFF" stroke-width="3" stroke-linecap="round" stroke-opacity="0.8"/>
            <circle cx="75" cy="13" r="3.5" fill="#FFD23F"/>
            <rect x="46" y="76" width="58" height="20" rx="9" {Outlined("#E8453C", 3f)}/>
            </g>
            """, LipBelowHinge * HouseArt.UnitsPerWorldUnit / 102f);
        var lid = car.AddChild("BackDoors", Hinge);
        lid.Add(new BoxCollider2D { Size = new Vector2(1.3f, lidPicture.Size.Y), Offset = new Vector2(0f, lidPicture.Size.Y / 2f - LipBelowHinge) });
        lid.Add(new ObjectBottom());
        lid.Add(new InteractableObject { m_PFloor = 0, m_CanOrder = false });
        PropNodes.Picture(lid, "Picture", lidPicture, LidPicture);
        lid.LocalAngles = CarBackdoors.ShutAngles;
        lid.Add(new TweenRotation { Duration = 0.35f, Method = TweenMethod.EaseInOut, Enabled = false });
        // The boot's floor keeps the room's depth, as every ledge does: landing adds a ground's depth to what lands on it.
        var boot = car.AddChild("Collider", new Vector3(0f, BootFloor - 0.1f, -car.LocalPosition.Z));
        boot.Layer = HouseLayout.GroundLayer;
        boot.Add(new BoxCollider2D { Size = new Vector2(1.05f, 0.2f) });
    }
}
