using Tolvane.Engine.Rendering;
using Tolvane.Engine.Text;
using Tolvane.Engine.Ui;

namespace Tolvane.House.Content;

/// <summary>The corners and middle that the house's widgets hang from.</summary>
internal static class Anchor
{
    public static readonly Vector2 Middle = new(0.5f, 0.5f);
    public static readonly Vector2 TopLeft = new(0f, 1f);
    public static readonly Vector2 TopRight = new(1f, 1f);
    public static readonly Vector2 BottomLeft = new(0f, 0f);
    public static readonly Vector2 BottomRight = new(1f, 0f);
}

/// <summary>Short ways to hang widgets under a node while a scene is built.</summary>
internal static class CanvasNodes
{
    extension(Node parent)
    {
        /// <summary>A root of widgets, drawn over the cameras at a height of <paramref name="referenceHeight"/> units.</summary>
        public Node AddCanvas(string name, float referenceHeight, int order = 0)
        {
            var node = parent.AddChild(name);
            node.Add(new Canvas { ReferenceHeight = referenceHeight, Order = order });
            return node;
        }

        /// <summary>An empty widget whose pivot sits at <paramref name="position"/> from a point of its parent.</summary>
        public Node AddWidget(string name, Vector2 anchor, Vector2 position, Vector2 size)
        {
            var node = parent.AddChild(name);
            node.Add(new WidgetRect { AnchorMin = anchor, AnchorMax = anchor, AnchoredPosition = position, Size = size });
            return node;
        }

        /// <summary>A widget showing a sprite at the sprite's own size, or at <paramref name="size"/>.</summary>
        public Node AddPicture(string name, string sprite, Vector2 anchor, Vector2 position, Vector2? size = null)
        {
            var picture = Assets.Load<Sprite>(sprite);
            var node = parent.AddWidget(name, anchor, position, size ?? picture?.Size ?? new Vector2(100f, 100f));
            node.Add(new Image { Sprite = picture });
            return node;
        }

        /// <summary>A picture that can be pressed: a button and a pointer trigger on one widget.</summary>
        public Node AddPictureButton(string name, string sprite, Vector2 anchor, Vector2 position, Vector2? size = null)
        {
            var node = parent.AddPicture(name, sprite, anchor, position, size);
            node.Add(new Button());
            node.Add(new EventTrigger());
            return node;
        }

        /// <summary>A line of text, set centred in its rectangle.</summary>
        public Node AddText(string name, string text, Vector2 anchor, Vector2 position, Vector2 size, float fontSize, Color color)
        {
            var node = parent.AddWidget(name, anchor, position, size);
            node.Add(new Label
            {
                Text = text, Color = color,
                Format = new TextFormat(fontSize) { Horizontal = HorizontalAlignment.Center, Vertical = VerticalAlignment.Middle, Bold = true },
            });
            return node;
        }

        /// <summary>A sprite standing in the world at a local position.</summary>
        public Node AddSprite(string name, string sprite, Vector3 position)
        {
            var node = parent.AddChild(name, position);
            node.Add(new SpriteRenderer { Sprite = Assets.Load<Sprite>(sprite) });
            return node;
        }
    }
}
