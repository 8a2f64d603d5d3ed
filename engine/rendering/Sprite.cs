namespace Tolvane.Engine.Rendering;

/// <summary>A texture, or part of one, with a size and a pivot.</summary>
/// <param name="Size">Its size in the units of whatever shows it: world units, or a canvas's.</param>
/// <param name="Pivot">The point that lies on the node, from (0, 0) at the bottom left to (1, 1) at the top right.</param>
public sealed record Sprite(Texture Texture, Vector2 Size, Vector2 Pivot)
{
    public string Name { get; init; } = "";

    /// <summary>The part of the texture shown, in texture coordinates.</summary>
    public Rect Region { get; init; } = Rect.Unit;

    /// <summary>The width of the rim that keeps its size when a widget stretches the picture, in the units of <see cref="Size"/>.</summary>
    public float Border { get; init; }

    /// <summary>What it covers, about its pivot, y up.</summary>
    public Rect Extent => new(-Pivot.X * Size.X, -Pivot.Y * Size.Y, Size.X, Size.Y);
}
