using Tolvane.Engine.Modelling;
using Tolvane.Engine.Rendering;

namespace Tolvane.House.Content.Dolls;

/// <summary>
/// One drawn part of a doll in design units (a hundredth of a world unit at full size), with the point of the picture
/// that lies on its bone, measured from the top left.
/// </summary>
internal sealed record PartArt(string Name, string Svg, float Width, float Height, float JointX, float JointY)
{
    /// <summary>Pixels drawn for each design unit: sharp at full size on a large screen.</summary>
    public const float PixelsPerUnit = 3f;

    /// <summary>Design units to a doll's own units, which its scale of 3.92 brings to world units.</summary>
    public const float Unit = 1f / 392f;

    public Sprite ToSprite() => new(SvgPicture.Cached(Name, Svg, PixelsPerUnit), new Vector2(Width, Height) * Unit,
        new Vector2(JointX / Width, 1f - JointY / Height))
    { Name = Name };
}
