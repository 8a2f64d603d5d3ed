using Tolvane.Engine.Planar;
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Text;
using Tolvane.House.Props;
using static Tolvane.House.Content.Props.MarketNodes;

namespace Tolvane.House.Content.Props;

/// <summary>The cash machine beside the lift, and the play money it prints.</summary>
internal static class MarketAtm
{
    public static readonly Vector2 Foot = new(9.75f, 1.45f);

    /// <summary>Printed notes appear at the machine's foot, a little in front of it, and lie where they appear.</summary>
    private static readonly Vector3 NoteSpot = new(0.18f, -1.03f, 0f);

    /// <summary>Each note on a pile lies this much further along and turned than the one under it.</summary>
    public static readonly Vector3 FanStep = new(0.03f, 0.02f, -0.01f);
    public const float FanDegrees = 8f;

    public static void Build(Node floor)
    {
        var atm = Prop(floor, "ATM", "ATM", Foot, new ATM { m_PFloor = 0, m_Sound = SoundType.ATM });
        atm.AddChild("Text", new Vector3(0f, 0.44f, -0.02f))
            .Add(new WorldText { Color = Color.Hex(0xCFF5D6), FontSize = ATM.TextSize, CharacterSize = 0.01f });
        Note(atm, "Money", NoteSpot).Hide();
    }

    /// <summary>A bank note: it stacks onto other notes, a doll can hold it up, and it falls when let go.</summary>
    public static Node Note(Node parent, string name, Vector3 position)
    {
        var size = MarketArt.SizeOf("Note1");
        var node = Picture(parent, name, "Note1", position);
        node.Tag = CashDrawer.MoneyTag;
        node.Add(new BoxCollider2D { Size = size });
        node.Add(new ObjectBottom { m_Center = new Vector3(0f, -size.Y / 2f, 0f) });
        node.Add(new MoneyMountOnly
        {
            m_PFloor = 0,
            m_Sprites = [Assets.Load<Sprite>(MarketArt.SpriteName("Note1"))!, Assets.Load<Sprite>(MarketArt.SpriteName("Note2"))!],
            m_AvailableTags = [CashDrawer.MoneyTag],
            m_Position = FanStep,
            m_Rotation = new Vector3(0f, 0f, FanDegrees),
        });
        node.Add(new ArmsUpMount { m_PFloor = 0, m_DontUseGravityOnStart = false, m_PickSound = SoundType.Pick, m_DropSound = SoundType.DropClothes });
        return node;
    }
}
