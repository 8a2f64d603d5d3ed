using SkiaSharp;
using Tolvane.Engine.Rendering;

namespace Tolvane.Engine.Modelling;

/// <summary>How a drawn face looks. Lengths are shares of the texture's width.</summary>
public sealed record FaceLook
{
    public Color Skin { get; init; } = Color.Hex(0xF6DCC8);
    public Color Iris { get; init; } = Color.Hex(0x5A7FC0);
    public Color IrisDark { get; init; } = Color.Hex(0x233260);
    public Color Ink { get; init; } = Color.Hex(0x3A2E3F);
    public Color Brow { get; init; } = Color.Hex(0x5B3A29);
    public Color Mouth { get; init; } = Color.Hex(0xC8606A);
    public Color Blush { get; init; } = Color.Hex(0xF3A3A8).WithAlpha(0.45f);

    /// <summary>From the middle of the face to the middle of each eye.</summary>
    public float EyeSpacing { get; init; } = 0.16f;

    public float EyeWidth { get; init; } = 0.15f;

    public float EyeHeight { get; init; } = 0.19f;

    /// <summary>How far down the texture the middle of the eyes lies.</summary>
    public float EyeLine { get; init; } = 0.5f;

    /// <summary>Above 0 the mouth smiles, below it frowns.</summary>
    public float Smile { get; init; } = 0.6f;

    /// <summary>1 wide open, 0 shut: a shut eye is a curved lash line, as in sleep or a happy squint.</summary>
    public float Openness { get; init; } = 1f;
}

/// <summary>Faces drawn as textures, to lie on the front of a rounded head.</summary>
public static class Face
{
    /// <summary>Eyes less open than this are drawn shut.</summary>
    private const float ShutBelow = 0.15f;

    /// <summary>A square texture of the face on its skin: the rim is plain skin, so it can wrap round the head.</summary>
    public static Texture Draw(FaceLook look, int size = 256) => Painting.Draw(size, size, canvas =>
    {
        canvas.Clear(look.Skin.ToSkia());
        canvas.Scale(size);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var centre = new SKPoint(0.5f + side * look.EyeSpacing, look.EyeLine);
            Blush(canvas, look, new SKPoint(centre.X + side * 0.03f, look.EyeLine + look.EyeHeight * 0.72f));
            Eye(canvas, look, centre, side);
            Brow(canvas, look, centre, side);
        }
        Mouth(canvas, look);
    });

    private static void Eye(SKCanvas canvas, FaceLook look, SKPoint centre, float side)
    {
        if (look.Openness < ShutBelow)
        {
            using var shut = new SKPathBuilder();
            shut.MoveTo(centre.X - look.EyeWidth * 0.55f, centre.Y);
            shut.QuadTo(centre.X, centre.Y + look.EyeHeight * 0.35f, centre.X + look.EyeWidth * 0.55f, centre.Y);
            canvas.StrokePath(shut, look.Ink, look.EyeWidth * 0.12f);
            return;
        }
        var (w, h) = (look.EyeWidth / 2f, look.EyeHeight / 2f * Math.Clamp(look.Openness, 0f, 1f));
        var white = new SKRect(centre.X - w, centre.Y - h, centre.X + w, centre.Y + h);
        canvas.FillEllipse(white, Color.Hex(0xFFFBF6));
        canvas.Save();
        using (var clip = new SKPathBuilder())
        {
            clip.AddOval(white, SKPathDirection.Clockwise);
            using var clipPath = clip.Detach();
            canvas.ClipPath(clipPath, antialias: true);
            // The iris: dark at the top under the lid, light below, with a pupil and a ring.
            var iris = new SKRect(centre.X - w * 0.78f, centre.Y - h * 0.85f, centre.X + w * 0.78f, centre.Y + h * 1.05f);
            using var irisPaint = new SKPaint { IsAntialias = true };
            irisPaint.Shader = SKShader.CreateLinearGradient(new SKPoint(0f, iris.Top), new SKPoint(0f, iris.Bottom),
                [look.IrisDark.ToSkia(), look.Iris.ToSkia(), Maths.Lerp(look.Iris, Color.White, 0.55f).ToSkia()], [0f, 0.55f, 1f], SKShaderTileMode.Clamp);
            canvas.DrawOval(iris, irisPaint);
            canvas.FillEllipse(Inset(iris, 0.33f, 0.3f, 0.06f), look.IrisDark.WithAlpha(0.9f));
            canvas.FillEllipse(new SKRect(white.Left, white.Top - h * 0.5f, white.Right, white.Top + h * 0.35f), look.Ink.WithAlpha(0.22f));
        }
        canvas.Restore();

        // Highlights sit on the same side of both eyes, as if the light came from one place.
        canvas.FillEllipse(Around(centre.X + w * 0.28f, centre.Y - h * 0.38f, w * 0.26f, h * 0.2f), Color.White);
        canvas.FillEllipse(Around(centre.X - w * 0.3f, centre.Y + h * 0.35f, w * 0.12f, h * 0.09f), Color.White.WithAlpha(0.85f));

        using var lash = new SKPathBuilder();
        lash.MoveTo(centre.X - side * w * 1.05f, centre.Y - h * 0.35f);
        lash.QuadTo(centre.X, centre.Y - h * 1.32f, centre.X + side * w * 1.12f, centre.Y - h * 0.55f);
        lash.LineTo(centre.X + side * w * 1.32f, centre.Y - h * 0.72f);
        canvas.StrokePath(lash, look.Ink, look.EyeWidth * 0.16f);
        using var lower = new SKPathBuilder();
        lower.MoveTo(centre.X - w * 0.35f, centre.Y + h * 1.02f);
        lower.QuadTo(centre.X, centre.Y + h * 1.1f, centre.X + w * 0.35f, centre.Y + h * 1.02f);
        canvas.StrokePath(lower, look.Ink.WithAlpha(0.6f), look.EyeWidth * 0.05f);
    }

    private static void Brow(SKCanvas canvas, FaceLook look, SKPoint eye, float side)
    {
        using var brow = new SKPathBuilder();
        var y = eye.Y - look.EyeHeight * 0.82f;
        brow.MoveTo(eye.X - side * look.EyeWidth * 0.55f, y + 0.008f);
        brow.QuadTo(eye.X, y - 0.022f, eye.X + side * look.EyeWidth * 0.6f, y);
        canvas.StrokePath(brow, look.Brow, 0.012f);
    }

    private static void Mouth(SKCanvas canvas, FaceLook look)
    {
        using var mouth = new SKPathBuilder();
        var y = look.EyeLine + look.EyeHeight * 1.35f;
        mouth.MoveTo(0.465f, y);
        mouth.QuadTo(0.5f, y + 0.03f * look.Smile, 0.535f, y);
        canvas.StrokePath(mouth, look.Mouth, 0.01f);
    }

    private static void Blush(SKCanvas canvas, FaceLook look, SKPoint centre) =>
        canvas.FillRadialGradient(centre, look.EyeWidth * 0.5f, look.Blush, look.Blush.WithAlpha(0f));

    private static SKRect Around(float x, float y, float halfWidth, float halfHeight) => new(x - halfWidth, y - halfHeight, x + halfWidth, y + halfHeight);

    private static SKRect Inset(SKRect area, float acrossShare, float downShare, float drop) =>
        new(area.Left + area.Width * acrossShare, area.Top + area.Height * (downShare + drop), area.Right - area.Width * acrossShare, area.Bottom - area.Height * (downShare - drop));
}
