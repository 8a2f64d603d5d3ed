using Tolvane.Engine.Planar;
using Tolvane.Engine.Rendering;
using Tolvane.House;

namespace Tolvane.House.Content.Props;

/// <summary>
/// Lowers a floor's band of ground in front of the furniture that stands in it. The band gives the room its depth: a
/// thing let go inside it stays where it is, and one let go above it lands on its top edge. Behind a counter, both
/// spots lie deeper in the room than the counter's foot, where the counter's picture hides whatever is there. Under
/// each piece of furniture the band therefore ends just in front of its foot, a little wider than the piece, so that
/// a thing let go over its front falls to the floor before it, in sight and within reach.
/// </summary>
internal static class FloorGround
{
    /// <summary>How far the lowered stretch reaches past each side of the furniture, so that a thing half over an end still falls in front.</summary>
    public const float SideReach = 0.35f;

    /// <summary>How far in front of the furniture's foot the lowered band ends.</summary>
    public const float InFront = 0.05f;

    private static readonly string[] Sides = ["GroundLeft", "GroundRight"];

    /// <summary>Lowers the band in front of the named children of a floor's root.</summary>
    public static void ClearBehind(Node floor, params string[] furniture)
    {
        var cuts = furniture.Select(name => Cut(floor, floor.Require(name))).ToList();
        foreach (var side in Sides) Reshape(floor.Require(side), cuts);
    }

    /// <summary>
    /// The floor-local stretch under a piece of furniture and the band's height before it. Depth grows to the right as
    /// well as up the room, so the band ends low enough that a thing at the stretch's right end is still drawn in front.
    /// </summary>
    private static (float From, float To, float Top) Cut(Node floor, Node piece)
    {
        var bounds = Bounds.Empty;
        foreach (var sprite in piece.GetAllBelow<SpriteRenderer>())
        {
            if (sprite.Sprite is not null) bounds = bounds.Including(sprite.Bounds);
        }
        var origin = floor.Position;
        var (pieceU, endU) = (piece.Position.X / HouseLayout.FloorWidth, (bounds.Max.X + SideReach) / HouseLayout.FloorWidth);
        var perUnitUp = (FloorDepth.Of(0f, 1f, ZLayer.Idle) - FloorDepth.Of(0f, 0f, ZLayer.Idle)) / HouseLayout.FloorHeight;
        var deeperAtEnd = FloorDepth.Of(endU, 0f, ZLayer.Idle) - FloorDepth.Of(pieceU, 0f, ZLayer.Idle);
        var top = bounds.Min.Y - origin.Y - MathF.Max(0f, deeperAtEnd) / perUnitUp - InFront;
        return (bounds.Min.X - origin.X - SideReach, bounds.Max.X - origin.X + SideReach, top);
    }

    /// <summary>
    /// The side's own box keeps its width and sinks to the lowest cut over it; boxes on children raise the band again to
    /// its full height, or to a cut's height, stretch by stretch.
    /// </summary>
    private static void Reshape(Node side, List<(float From, float To, float Top)> cuts)
    {
        var box = side.Require<BoxCollider2D>();
        var (left, right, full) = (side.LocalPosition.X - box.Size.X / 2f, side.LocalPosition.X + box.Size.X / 2f, box.Size.Y);
        var over = cuts.Where(cut => cut.To > left && cut.From < right).ToList();
        if (over.Count == 0) return;
        var edges = over.SelectMany(cut => new[] { cut.From, cut.To }).Append(left).Append(right)
            .Where(x => x >= left && x <= right).Distinct().Order().ToList();
        var floorLevel = over.Min(cut => cut.Top);
        (box.Size, box.Offset) = (box.Size with { Y = floorLevel }, new Vector2(0f, (floorLevel - full) / 2f));
        for (var i = 0; i + 1 < edges.Count; i++)
        {
            var (from, to) = (edges[i], edges[i + 1]);
            var middle = (from + to) / 2f;
            var top = over.Where(cut => cut.From <= middle && cut.To >= middle).Select(cut => cut.Top).DefaultIfEmpty(full).Min();
            if (top <= floorLevel) continue;
            var stretch = side.AddChild($"Band{i}", new Vector3(middle - side.LocalPosition.X, top / 2f - full / 2f, 0f));
            stretch.Layer = side.Layer;
            stretch.Add(new BoxCollider2D { Size = new Vector2(to - from, top) });
        }
    }
}
