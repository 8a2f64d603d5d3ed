using Tolvane.Engine.Modelling;
using Tolvane.Engine.Rendering;

namespace Tolvane.School.Content.Campus;

/// <summary>The school's colours and the few materials all its scenery shares, so that static batches stay few.</summary>
internal static class Palette
{
    public static readonly Color Cream = Color.Hex(0xF3EBDD);
    public static readonly Color Honey = Color.Hex(0xC9965B);
    public static readonly Color DarkHoney = Color.Hex(0x9A6A3C);
    public static readonly Color Board = Color.Hex(0x2F5D50);
    public static readonly Color Grass = Color.Hex(0x8CC56B);
    public static readonly Color Blossom = Color.Hex(0xF7C1D0);
    public static readonly Color Sky = Color.Hex(0x8FD0F5);
    public static readonly Color Navy = Color.Hex(0x2E3A63);
    public static readonly Color Ribbon = Color.Hex(0xD9495B);
    public static readonly Color Ink = Color.Hex(0x3A2E3F);
    public static readonly Color Trim = Color.Hex(0xFFFBF3);
    public static readonly Color Plinth = Color.Hex(0xB9A98F);
    public static readonly Color Roof = Color.Hex(0x8C9AA8);
    public static readonly Color Glass = Color.Hex(0xA9DDF2);
    public static readonly Color Steel = Color.Hex(0x9AA3AD);
    public static readonly Color Sand = Color.Hex(0xE9D6AE);
    public static readonly Color Paving = Color.Hex(0xD9C7A7);
    public static readonly Color Bark = Color.Hex(0x7E5A40);
    public static readonly Color Leaf = Color.Hex(0x6FB35A);
    public static readonly Color Court = Color.Hex(0x5E9E78);
    public static readonly Color Clay = Color.Hex(0xC9825F);
    public static readonly Color Mint = Color.Hex(0xBFE3D0);
    public static readonly Color Peach = Color.Hex(0xF6CDB4);
    public static readonly Color Ceiling = Color.Hex(0xE4DED3);

    /// <summary>Vertex-coloured toon surfaces: walls, trim, furniture. Almost everything is drawn with this one.</summary>
    public static readonly Material Plain = new(Color.White, Shading.Toon) { Name = "campus plain" };

    /// <summary>
    /// Furniture and fittings under a roof: toon-lit just as <see cref="Plain"/>, but apart from it, since snow settles on
    /// the plain scenery outdoors and never on a desk top in a classroom.
    /// </summary>
    public static readonly Material Furnishing = new(Color.White, Shading.Toon) { Name = "campus furnishing" };

    /// <summary>Ceilings face away from the sun, so toon shade would draw them a heavy violet: they are lit evenly instead.</summary>
    public static readonly Material CeilingBoard = new(Color.White, Shading.Unlit) { Name = "campus ceiling" };

    /// <summary>Indoor walls and trim, their light baked into the vertex colours.</summary>
    public static readonly Material Indoor = new(Color.White, Shading.Unlit) { Name = "campus indoor" };

    /// <summary>Netting: dark, but see-through.</summary>
    public static readonly Material Net = new(Color.White.WithAlpha(0.45f), Shading.Unlit) { Name = "campus net", Transparency = Transparency.Blended };

    /// <summary>Window glass shows the bright sky beyond it, whichever way it faces.</summary>
    public static readonly Material WindowGlass = new(Color.White.WithAlpha(0.28f), Shading.Unlit)
    {
        Name = "campus glass",
        Transparency = Transparency.Blended,
    };

    public static readonly Material WoodFloor = new(Color.White, Shading.Toon, Patterns.Wood(Color.Hex(0xD7A96E), Color.Hex(0xA8773F), 256, 11))
    {
        Name = "campus wood floor",
        // Long, narrow grain, like boards laid along x.
        TextureScale = new Vector2(0.3f, 2.2f),
    };

    public static readonly Material TileFloor = new(Color.White, Shading.Toon, Patterns.Tiles(Color.Hex(0xEDE6DA), Color.Hex(0xB9B0A4), 4, 256, 12))
    {
        Name = "campus tiles",
    };

    public static readonly Material Lawn = new(Color.White, Shading.Toon, Patterns.Grass(Grass, 256, 13)) { Name = "campus lawn" };

    /// <summary>Fine grains and soft drifts of lighter and darker sand, over the sand's own colour.</summary>
    public static readonly Material SandGrain = new(Color.White, Shading.Toon, Patterns.Grass(Color.White.Scaled(0.93f), 256, 15)) { Name = "campus sand" };

    public static readonly Material Pavers = new(Color.White, Shading.Toon, Patterns.Brick(Color.Hex(0xE2CFAA), Color.Hex(0xC4AE88), 8, 256, 14))
    {
        Name = "campus pavers",
    };

    public static readonly Material Water = new(Color.Hex(0x3FA7C9).WithAlpha(0.82f), Shading.Water)
    {
        Name = "campus water",
        Transparency = Transparency.Blended,
    };
}
