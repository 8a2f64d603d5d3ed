using Tolvane.Engine.Rendering;

namespace Tolvane.Engine.Modelling;

/// <summary>
/// Textures for surfaces and trim that repeat without a seam. Each is made pixel by pixel from a seed, so the same
/// call always gives the same picture; colours are tinted further by the material.
/// </summary>
public static class Patterns
{
    /// <summary>Square tiles with grout lines between them, each tile a shade apart.</summary>
    public static Texture Tiles(Color tile, Color grout, int tilesAcross = 4, int size = 256, int seed = 1)
    {
        var noise = new PeriodicNoise(seed);
        var groutWidth = 0.06f;
        return Make(size, (u, v) =>
        {
            var (x, y) = (u * tilesAcross, v * tilesAcross);
            var (fx, fy) = (x - MathF.Floor(x), y - MathF.Floor(y));
            var edge = MathF.Min(MathF.Min(fx, 1f - fx), MathF.Min(fy, 1f - fy));
            var shade = 0.94f + 0.08f * noise.At(MathF.Floor(x) / tilesAcross, MathF.Floor(y) / tilesAcross, tilesAcross, 1);
            var face = tile.Scaled(shade + 0.04f * Maths.SmoothStep(0f, 0.3f, MathF.Min(fx, fy)));
            return Maths.Lerp(grout, face, Maths.SmoothStep(groutWidth / 2f, groutWidth, edge));
        });
    }

    /// <summary>Wood grain running along u: wavy rings with fine streaks.</summary>
    public static Texture Wood(Color light, Color dark, int size = 256, int seed = 2)
    {
        var noise = new PeriodicNoise(seed);
        return Make(size, (u, v) =>
        {
            var wobble = noise.At(u, v, 2, 2);
            var rings = 0.5f + 0.5f * MathF.Sin((v * 9f + wobble * 2.5f) * 2f * MathF.PI);
            var streaks = noise.At(u * 0.25f, v, 24, 2);
            return Maths.Lerp(light, dark, 0.55f * rings * rings + 0.35f * streaks);
        });
    }

    /// <summary>Mown grass: patches of lighter and darker green with fine blades.</summary>
    public static Texture Grass(Color green, int size = 256, int seed = 3)
    {
        var noise = new PeriodicNoise(seed);
        return Make(size, (u, v) =>
        {
            var patches = noise.At(u, v, 3, 3);
            var blades = noise.At(u, v, 64, 1);
            return green.Scaled(0.82f + 0.3f * patches + 0.14f * (blades - 0.5f)) with { A = 1f };
        });
    }

    /// <summary>Bricks in running bond, each course shifted by half a brick.</summary>
    public static Texture Brick(Color brick, Color mortar, int courses = 8, int size = 256, int seed = 4)
    {
        var noise = new PeriodicNoise(seed);
        var bricksAcross = courses / 2;
        return Make(size, (u, v) =>
        {
            var y = v * courses;
            var course = (int)MathF.Floor(y);
            var x = u * bricksAcross + (course % 2) * 0.5f;
            var (fx, fy) = (x - MathF.Floor(x), y - course);
            var edge = MathF.Min(MathF.Min(fx, 1f - fx) * 2f, MathF.Min(fy, 1f - fy));
            var id = MathF.Floor(x) % bricksAcross;
            var shade = 0.85f + 0.2f * noise.At((id + 0.5f) / bricksAcross, (course + 0.5f) / courses, courses, 1) + 0.08f * (noise.At(u, v, 32, 2) - 0.5f);
            return Maths.Lerp(mortar, brick.Scaled(shade), Maths.SmoothStep(0.05f, 0.1f, edge));
        });
    }

    /// <summary>A plain weave: threads of two colours passing over and under each other.</summary>
    public static Texture Fabric(Color warp, Color weft, int threads = 32, int size = 256)
    {
        return Make(size, (u, v) =>
        {
            var (x, y) = (u * threads, v * threads);
            var (cx, cy) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
            var (fx, fy) = (x - cx, y - cy);
            var warpOnTop = (cx + cy) % 2 == 0;
            // Each thread is rounded across its width, darker at its edges.
            var across = warpOnTop ? fx : fy;
            var round = 0.78f + 0.22f * MathF.Sin(across * MathF.PI);
            return (warpOnTop ? warp : weft).Scaled(round);
        });
    }

    private static Texture Make(int size, Func<float, float, Color> colorAt)
    {
        var texture = new Texture(size, size) { Repeats = true };
        Parallel.For(0, size, row =>
        {
            for (var column = 0; column < size; column++)
            {
                var color = colorAt((column + 0.5f) / size, (row + 0.5f) / size);
                var packed = color.WithAlpha(1f).Packed;
                var at = 4 * (row * size + column);
                texture.Pixels[at] = (byte)packed;
                texture.Pixels[at + 1] = (byte)(packed >> 8);
                texture.Pixels[at + 2] = (byte)(packed >> 16);
                texture.Pixels[at + 3] = 255;
            }
        });
        texture.MarkChanged();
        return texture;
    }
}
