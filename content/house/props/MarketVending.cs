/*
 * Assembles the drinks box as one tree of nodes under the floor. Build hangs the picture, the
 * shake animator, the tray's target, two hidden sparkles and a Drinks node from the machine node.
 * Can makes the cans, and a DrinkBoxGroup on the Drinks node lists them beside the collider that
 * covers the glass. Places and Tray are measured from the machine's foot, so moving Foot carries
 * the whole box along.
 */
using Tolvane.Engine.Animation;
using Tolvane.Engine.Planar;
using Tolvane.Engine.Rendering;
using Tolvane.House.Props;
using static Tolvane.House.Content.Dolls.Palette;

namespace Tolvane.House.Content.Props;

/// <summary>The market's drinks box by the right wall: three cans behind its glass, and a tray below where a tapped-out can lands.</summary>
internal static class MarketVending
{
    public static readonly Vector2 Foot = new(23.15f, 1.3f);

    /// <summary>The cans' places behind the glass, from the front one, which drops next, to the back one; and the tray.</summary>
    private static readonly Vector3[] Places = [new(0f, 0.95f, -0.02f), new(0f, 1.35f, -0.02f), new(0f, 1.75f, -0.02f)];

    private static readonly Vector3 Tray = new(0f, 0.3f, -0.06f);

    public static void Build(Node floor)
    {
        // The pivot is the middle of the bottom edge, so heights count up from the foot. Places
        // and Tray are set by hand to fit the drawn glass and slot; redrawing either means moving
        // them too.
        var body = PropSprite("market-vending", 130f, 210f, $"""
            <rect x="4" y="4" width="122" height="202" rx="14" {Outlined("#7CC6F2", 4f)}/>
            <rect x="96" y="10" width="26" height="190" rx="10" fill="{Shade(0x7CC6F2)}" fill-opacity="0.5"/>
            <rect x="22" y="18" width="62" height="130" rx="8" {Outlined("#E6F6FF", 3f)}/>
            <path d="M 30 26 L 44 140 M 50 26 L 62 90" stroke="#FFFFFF" stroke-width="4" stroke-linecap="round" stroke-opacity="0.7"/>
            <rect x="18" y="160" width="70" height="34" rx="6" {Outlined("#2E3A52", 3f)}/>
            <circle cx="104" cy="40" r="7" {Outlined("#F25C7A", 2.6f)}/><circle cx="104" cy="60" r="7" {Outlined("#FFD23F", 2.6f)}/><circle cx="104" cy="80" r="7" {Outlined("#9FE3A8", 2.6f)}/>
            """, new Vector2(0.5f, 0f));
        var machine = floor.AddChild("DrinksMashine", MarketNodes.Local(Foot));
        machine.Add(new SpriteRenderer { Sprite = body });
        machine.Add(new ObjectBottom());
        machine.Add(new OrderedObject { m_PFloor = 0 });
        machine.Add(new Animator { Controller = Shake });
        machine.AddChild("DropTarget", Tray);
        foreach (var (name, x) in (ReadOnlySpan<(string, float)>)[("Particle1", -0.3f), ("Particle2", 0.3f)])
        {
            var sparkle = machine.AddChild(name, new Vector3(x - 0.15f, 0.45f, -0.1f));
            sparkle.Add(new SpriteRenderer { Sprite = StageArt.Glint(0xFFF3B0) });
            sparkle.Hide();
        }

        var drinks = machine.AddChild("Drinks", new Vector3(-0.12f, 0f, 0f));
        // The glass is drawn left of the body's middle, so Drinks sits at -0.12; the offset of
        // 0.12 undoes that for the collider, which spans 0.55 to 2.05 in height, over the cans but
        // above the tray.
        drinks.Add(new BoxCollider2D { Size = new Vector2(1.3f, 1.5f), Offset = new Vector2(0.12f, 1.3f) });
        var group = new DrinkBoxGroup { m_PFloor = 0, m_CanOrder = false };
        // List order follows Places, front can first, and the list is full before the group is
        // attached.
        for (var i = 0; i < Places.Length; i++) group.m_Drinks.Add(Can(drinks, $"Can{i}", Places[i]));
        // Shares the back can's place but stays hidden and out of m_Drinks.
        Can(drinks, "DrinkReference", Places[2]).Hide();
        drinks.Add(group);
    }

    /// <summary>A can of juice: a doll drinks from it when it is held to its mouth.</summary>
    private static Node Can(Node drinks, string name, Vector3 place)
    {
        var sprite = Assets.Load<Sprite>(MarketArt.SpriteName("Can"))!;
        var can = drinks.AddChild(name, place);
        can.Add(new SpriteRenderer { Sprite = sprite });
        can.Add(new FillWaterToGlass { m_PFloor = 0, m_CanOrder = false, m_Value = 1f, m_CanGiveWater = false });
        can.Add(new GravityObject { m_PFloor = 0, m_CanOrder = false, m_UseGravity = false, m_PickSound = SoundType.PickBottle2, m_DropSound = SoundType.DropBottle2 });
        // Switched off at first, so a press on the glass meets the group's collider and not a
        // single can.
        can.Add(new BoxCollider2D { Size = sprite.Size, Enabled = false });
        can.Add(new ObjectBottom { m_Center = new Vector3(0f, -sprite.Size.Y / 2f, 0f) });
        return can;
    }

    private static readonly AnimatorController Shake = MakeShake();

    private static AnimatorController MakeShake()
    {
        var clip = new AnimationClip("vending-shake") { Length = 0.8f };
        // Nine keys, 0.1 s apart: 0, 1.5, -1.5 and so on to 1.5, then 0 at 0.8 s. Starting and
        // ending upright avoids a jump to or from standing still.
        for (var i = 0; i <= 8; i++) clip.Angles("", i * 0.1f, new Vector3(0f, 0f, i is 0 or 8 ? 0f : (i % 2 == 0 ? -1.5f : 1.5f)));
        return PropNodes.OneShot("vending", "DrinksMashine", clip);
    }
}
