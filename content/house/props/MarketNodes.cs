using Tolvane.Engine.Planar;
using Tolvane.Engine.Rendering;

namespace Tolvane.House.Content.Props;

/// <summary>Building blocks for the market's props, placed by world points on floor 0 under that floor's root.</summary>
internal static class MarketNodes
{
    /// <summary>Floor roots stand at the floors' middle, so a world x is this much right of its local x.</summary>
    private const float RootX = HouseLayout.FloorWidth / 2f;

    public static Vector3 Local(Vector2 world) => new(world.X - RootX, world.Y, 0f);

    /// <summary>
    /// A prop standing with its foot at a world point: its picture and a collider of the picture's size centred on the
    /// pivot, its foot line at the picture's bottom, then its behaviour.
    /// </summary>
    public static Node Prop(Node floor, string name, string picture, Vector2 foot, params Component[] behaviour)
    {
        var size = MarketArt.SizeOf(picture);
        var node = floor.AddChild(name, Local(foot) + new Vector3(0f, size.Y / 2f, 0f));
        node.Add(new SpriteRenderer { Sprite = Assets.Load<Sprite>(MarketArt.SpriteName(picture)) });
        node.Add(new BoxCollider2D { Size = size });
        node.Add(new ObjectBottom { m_Center = new Vector3(0f, -size.Y / 2f, 0f) });
        foreach (var component in behaviour) node.Add(component);
        return node;
    }

    /// <summary>A picture on a child at a local position, drawn just in front of its parent by the position's z.</summary>
    public static Node Picture(Node parent, string name, string picture, Vector3 position)
    {
        var node = parent.AddChild(name, position);
        node.Add(new SpriteRenderer { Sprite = Assets.Load<Sprite>(MarketArt.SpriteName(picture)) });
        return node;
    }

    /// <summary>A flat band of ground whose top is at a world height, for things to land on.</summary>
    public static Node Ground(Node floor, string name, Vector2 topMiddle, float width)
    {
        const float depth = 0.2f;
        var node = floor.AddChild(name, Local(topMiddle) - new Vector3(0f, depth / 2f, 0f));
        node.Layer = HouseLayout.GroundLayer;
        node.Add(new BoxCollider2D { Size = new Vector2(width, depth) });
        return node;
    }
}
