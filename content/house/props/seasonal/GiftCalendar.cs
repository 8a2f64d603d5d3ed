/*
 * Registers the calendar's button picture and present templates, then builds the button, the drop
 * spots and the event component that ties them together. Register has to come before Build, which
 * loads the templates by the names registered there. The catalog gets factories, so a present's
 * nodes are made by Present and Content when a factory runs. Once the house starts, CalendarStart
 * asks the event for its count and decides whether the hidden button appears.
 */
using Tolvane.Engine.Audio;
using Tolvane.Engine.Modelling;
using Tolvane.Engine.Planar;
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Ui;
using Tolvane.House.Props;
using static Tolvane.House.Content.Dolls.Palette;

namespace Tolvane.House.Content.Props;

/// <summary>
/// The winter gift calendar in the house: a present button beside the home button, and nine wrapped presents that drop
/// from under the ceiling of the floor shown, each holding a little toy or fruit.
/// </summary>
internal static class GiftCalendar
{
    /// <summary>
    /// Register and Build both append the index to the prefix, giving Calendar/Present0 to
    /// Calendar/Present8.
    /// </summary>
    public const string ButtonSprite = "CalendarGift", TemplatePrefix = "Calendar/Present";

    /// <summary>
    /// Drives the templates and the positions alike, so the two lists handed to the event stay
    /// equally long.
    /// </summary>
    public const int Spots = 9;

    /// <summary>Where the presents start, across the view just under the ceiling, from the view's middle.</summary>
    public const float SpotsHeight = 2.7f, SpotsSpacing = 1.15f, SpotsDepth = 8f;

    /// <summary>
    /// Used in turn by index modulo the length, so present 5 has the same paper as present 0.
    /// </summary>
    private static readonly uint[] Papers = [0xFF8FB1, 0x7CC6F2, 0xFFD166, 0x9FE3A8, 0xC9A2F0];

    public static void Register(Catalog catalog)
    {
        catalog.Add(ButtonSprite, () => new Sprite(SvgPicture.Cached("calendar-gift", Picture(120f, 120f, $"""
            <circle cx="60" cy="60" r="54" {Outlined("#F25C7A", 5f)}/>
            <rect x="30" y="52" width="60" height="40" rx="6" {Outlined("#FFD23F", 4f)}/>
            <rect x="24" y="40" width="72" height="16" rx="5" {Outlined("#FFE27A", 4f)}/>
            <path d="M 60 40 L 60 92" stroke="#F25C7A" stroke-width="7"/>
            <path d="M 60 40 Q 44 22 38 34 Q 36 42 60 40 Q 84 42 82 34 Q 76 22 60 40 Z" {Outlined("#F25C7A", 3.5f)}/>
            """), 2f), new Vector2(120f, 120f), new Vector2(0.5f)) { Name = ButtonSprite });
        for (var i = 0; i < Spots; i++)
        {
            // A for loop's variable is shared by the lambdas that capture it; without this copy, a
            // factory run after the loop would see 9 and build Present(9).
            var index = i;
            catalog.AddTemplate(TemplatePrefix + index, () => Present(index));
        }
    }

    /// <summary>
    /// Needs a stage that already holds Game with its Main Camera, since Require looks both up.
    /// </summary>
    public static void Build(Node stage)
    {
        var game = stage.Require("Game");
        // Hung on the camera so that the spots move with the view.
        var spots = game.Require("Main Camera").AddChild("PresentSpots", Vector3.Zero);
        var positions = new List<Node>(Spots);
        var templates = new List<Template>(Spots);
        for (var i = 0; i < Spots; i++)
        {
            // Subtracting (9 - 1) / 2 = 4 centres the row: spot 0 lies at -4.6, spot 4 at 0 and
            // spot 8 at 4.6.
            positions.Add(spots.AddChild($"Spot{i}", new Vector3((i - (Spots - 1) / 2f) * SpotsSpacing, SpotsHeight, SpotsDepth)));
            templates.Add(Template.Load(TemplatePrefix + i)!);
        }
        var canvas = game.AddCanvas("Calendar", GameGui.ReferenceHeight, 1);
        var button = canvas.AddPictureButton("Button", ButtonSprite, Anchor.TopLeft, GameGui.HomeSpot + new Vector2(170f, 0f), new Vector2(150f, 150f));
        var label = button.AddText("Text", "0", Anchor.BottomRight, new Vector2(-18f, 22f), new Vector2(60f, 44f), 34f, Color.White).Require<Label>();
        // Stays hidden until CalendarStart finds presents to give.
        button.Hide();
        // Both components go on the same node, because CalendarStart looks for the event on its
        // own.
        canvas.With(new XmasEvent { m_ButtonObject = button, m_ButtonText = label, m_Gifts = templates, m_GiftPositions = positions }, new CalendarStart());
    }

    /// <summary>A wrapped present holding one thing, hidden until the present bursts open.</summary>
    private static Node Present(int index)
    {
        var present = new Node($"Present{index}");
        var box = Assets.Load<Sprite>(MarketArt.SpriteName("GiftBox"))!;
        present.Add(new SpriteRenderer { Sprite = box, Color = Color.Hex(Papers[index % Papers.Length]) });
        present.AddChild("Ribbon", new Vector3(0f, 0f, -0.01f)).Add(new SpriteRenderer { Sprite = Assets.Load<Sprite>(MarketArt.SpriteName("Ribbon")) });
        present.Add(new BoxCollider2D { Size = box.Size });
        // Half the box's height below the centre, which is the lower edge of a centred picture.
        present.Add(new ObjectBottom { m_Center = new Vector3(0f, -box.Size.Y / 2f, 0f) });
        var open = new XmasGiftOpen { m_CanOrder = true };
        present.Add(open);
        present.Add(new GravityObject { m_PickSound = SoundType.ClothesPick, m_DropSound = SoundType.DropClothes, m_CanMakeGift = false });
        // The content is a hidden child, and listing it in m_Gifts is how the opening component
        // knows what this present holds.
        var content = Content(present, index);
        content.Hide();
        open.m_Gifts.Add(content);
        return present;
    }

    /// <summary>What a present holds: a bell or a horn to play, or a piece of fruit.</summary>
    private static Node Content(Node present, int index)
    {
        Sprite sprite;
        string? sound = null;
        // Over nine presents this gives bells at 0, 4 and 8, strawberries at 1 and 5, horns at 2
        // and 6, and oranges at 3 and 7.
        switch (index % 4)
        {
            case 0: (sprite, sound) = (StageArt.Bell(), StageSounds.BellRing); break;
            case 1: sprite = KitchenArt.Fruit("Strawberry"); break;
            case 2: (sprite, sound) = (StageArt.Horn(), StageSounds.HornHonk); break;
            default: sprite = KitchenArt.Fruit("Orange"); break;
        }
        var content = present.AddChild("Content", new Vector3(0f, 0f, -0.02f));
        content.Add(new SpriteRenderer { Sprite = sprite });
        content.Add(new BoxCollider2D { Size = sprite.Size });
        content.Add(new ObjectBottom { m_Center = new Vector3(0f, -sprite.Size.Y / 2f, 0f) });
        // The sound name also tells toys from fruit: a null one means fruit, which gets a tag and
        // a colour instead of an audio source. A new silent toy would therefore be treated as
        // fruit.
        if (sound is not null)
        {
            content.Add(new AudioSource { Clip = Assets.Load<AudioClip>(sound) });
            content.Add(new SoundObject());
        }
        else
        {
            content.Tag = FoodTags.Fruit;
            // Only remainders 1 and 3 get here, so anything but the strawberry is the orange; keep
            // this in line with the switch.
            content.Add(new ObjectColor { m_Color = index % 4 == 1 ? Color.Hex(0xF2545B) : Color.Hex(0xF7A541) });
        }
        content.Add(new GravityObject { m_DontUseGravityOnStart = false });
        return content;
    }
}

/// <summary>Works out today's presents when the house opens, and shows the button when there are any.</summary>
internal sealed class CalendarStart : Component
{
    /// <summary>
    /// The count must be worked out before it is read; at zero the button is left hidden.
    /// </summary>
    protected override void OnStart()
    {
        var calendar = Node.Require<XmasEvent>();
        calendar.CalculateGiftCount();
        if (calendar.m_GiftCount > 0) calendar.ActivateButton();
    }
}
