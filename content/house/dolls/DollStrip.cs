using Tolvane.Engine.Modelling;
using Tolvane.Engine.Rendering;
using Tolvane.House.Props;
using static Tolvane.House.Content.Dolls.Palette;

namespace Tolvane.House.Content.Dolls;

/// <summary>
/// The strip of parked dolls: a rig far below the floors holding a tray, the dolls in their slots and a camera that
/// draws over the main one, framing the dolls in the lowest part of the screen when open.
/// </summary>
public static class DollStrip
{
    public const float HalfHeight = 3.35f;

    /// <summary>The strip camera's height in the rig when open and when closed, 2.2 higher.</summary>
    public const float OpenedHeight = 3f, ClosedHeight = 5.2f;

    public static CharSelectionRefactor Build(Node parent, Vector3 position, IReadOnlyList<Node> dolls)
    {
        var node = parent.AddChild(new Node("CharSelection") { Position = position });
        var rig = node.AddChild(new Node("Rig") { LocalPosition = new Vector3(6.75f, 0f, 0f), Shown = false });
        var width = 1.5f * dolls.Count + 2f;
        rig.AddChild(new Node("Tray") { LocalPosition = new Vector3(width / 2f - 6.75f, 0.65f, 1f) })
            .Add(new SpriteRenderer { Sprite = Tray(width) });
        var aspect = 16f / 9f;
        var camera = rig.AddChild(new Node("Camera") { LocalPosition = new Vector3(HalfHeight * aspect - 6.75f, ClosedHeight, -10f) });
        camera.With(new Camera { OrthographicSize = HalfHeight, Near = -50f, Far = 50f, Order = 1, Clear = ClearMode.DepthOnly },
            new TweenPositionY_NoOrder { Duration = 0.7f, Method = Engine.Tweens.TweenMethod.EaseInOut, Enabled = false });
        var strip = new CharSelectionRefactor { m_OpenedHeight = OpenedHeight, m_ClosedHeight = ClosedHeight };
        foreach (var doll in dolls)
        {
            rig.AddChild(doll);
            var character = doll.Require<Character>();
            character.m_InGUI = true;
            character.m_UseGravity = false;
            character.m_CanOrder = false;
            character.m_CanOrderWhileDragging = false;
            strip.m_CharactersInGUI.Add(character);
        }
        node.Add(strip);
        return strip;
    }

    /// <summary>A soft tray with round corners that the parked dolls stand in.</summary>
    private static Sprite Tray(float width)
    {
        var w = width * 100f;
        var body = $"""
            <rect x="3" y="3" width="{F(w - 6f)}" height="194" rx="36" fill="#F6D7A7" stroke="{Outline}" stroke-width="5"/>
            <rect x="16" y="150" width="{F(w - 32f)}" height="34" rx="17" fill="{Shade(0xF6D7A7)}"/>
            <rect x="30" y="16" width="{F(w * 0.4f)}" height="10" rx="5" fill="{Light(0xF6D7A7)}"/>
            """;
        return new Sprite(SvgPicture.Cached($"doll-strip-tray-{w}", Picture(w, 200f, body), 0.6f), new Vector2(width, 2f), new Vector2(0.5f));
    }
}
