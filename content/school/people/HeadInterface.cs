using SkiaSharp;
using Tolvane.Engine.Modelling;
using Tolvane.Engine.Particles;
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Text;

namespace Tolvane.School.Content.People;

/// <summary>
/// What floats over a person's head: the speech balloon with its text, the smile, tears and exclamation marks, the
/// two-line name tag with its dark outline, and the rising hearts. All start shown; the code hides what it does not need.
/// </summary>
public static class HeadInterface
{
    /// <summary>How high over the feet the interface hangs.</summary>
    public const float Height = 1.7f;

    private static readonly Color Ink = Color.Hex(0x3A2E3F);

    /// <summary>Adds "characterUI" and, unless <paramref name="hearts"/> is false, "HeartParticle" under a model's root.</summary>
    public static void AddTo(Node root, bool hearts = true)
    {
        var ui = root.AddChild("characterUI", new Vector3(0f, Height, 0f));
        var balloon = ui.AddChild("FukidasiImage", new Vector3(0f, 0.56f, 0f));
        balloon.Add(new SpriteRenderer { Sprite = Sprite("balloon", 0.9f, 0.5f, Balloon) });
        balloon.AddChild("FukidasiText", new Vector3(0f, 0.03f, -0.01f)).Add(new WorldText
        {
            Color = Ink, FontSize = 20f, CharacterSize = 0.0035f,
            Format = new TextFormat { Wrap = false, Horizontal = HorizontalAlignment.Center },
        });
        ui.AddChild("SmileImage", new Vector3(0.26f, 0.12f, 0f)).Add(new SpriteRenderer { Sprite = Sprite("smile", 0.18f, 0.18f, Smile) });
        ui.AddChild("NamidaImage", new Vector3(-0.26f, 0.12f, 0f)).Add(new SpriteRenderer { Sprite = Sprite("tears", 0.16f, 0.2f, Tears) });
        ui.AddChild("WarnImage", new Vector3(0f, 0.19f, 0f)).Add(new SpriteRenderer { Sprite = Sprite("warn", 0.1f, 0.22f, Warn) });
        // The white tag carries its own ink rim. The same tag set bold in ink sits a little behind it as a soft shadow:
        // far enough back that it always sorts behind the white letters and never covers them.
        ui.AddChild("StatusText", new Vector3(0f, -0.01f, -0.002f)).Add(new WorldText
        {
            Color = Color.White, FontSize = 20f, CharacterSize = 0.003f, Outline = Ink, OutlineWidth = 0.07f,
        });
        ui.AddChild("StatusTextOutline", new Vector3(0.004f, -0.014f, 0.03f)).Add(new WorldText
        {
            Color = Ink, FontSize = 20f, CharacterSize = 0.003f, Format = new TextFormat { Wrap = false, Horizontal = HorizontalAlignment.Center, Bold = true },
        });
        if (!hearts) return;
        root.AddChild("HeartParticle", new Vector3(0f, 1.5f, 0f)).Add(new ParticleSystem
        {
            Looping = true, PlayOnEnable = false, Rate = 4f, Texture = HeartTexture, Shape = EmitterShape.Circle, Radius = 0.15f,
            StartSpeed = new FloatRange(0.15f, 0.3f), StartSize = new FloatRange(0.06f, 0.1f), StartLifetime = new FloatRange(1f, 1.6f),
            Gravity = new Vector3(0f, 0.15f, 0f), ColorOverLife = [Color.White.WithAlpha(0f), Color.White, Color.White.WithAlpha(0f)],
        });
    }

    private static Sprite Sprite(string name, float width, float height, Action<SKCanvas> draw) => ModelCache.Get($"head interface {name}", () =>
    {
        var texture = Painting.Draw((int)(256 * width / MathF.Max(width, height)), (int)(256 * height / MathF.Max(width, height)), draw);
        return new Sprite(texture, new Vector2(width, height), new Vector2(0.5f, 0.5f)) { Name = name };
    });

    public static Texture HeartTexture => ModelCache.Get("head interface heart", () => Painting.Draw(64, 64, canvas =>
    {
        canvas.Scale(64f);
        using var heart = new SKPathBuilder();
        heart.MoveTo(0.5f, 0.86f);
        heart.CubicTo(0.1f, 0.6f, 0.02f, 0.35f, 0.2f, 0.2f);
        heart.CubicTo(0.34f, 0.1f, 0.46f, 0.18f, 0.5f, 0.3f);
        heart.CubicTo(0.54f, 0.18f, 0.66f, 0.1f, 0.8f, 0.2f);
        heart.CubicTo(0.98f, 0.35f, 0.9f, 0.6f, 0.5f, 0.86f);
        using var path = heart.Detach();
        using var paint = new SKPaint { IsAntialias = true, Color = Color.Hex(0xF06A8A).ToSkia() };
        canvas.DrawPath(path, paint);
        canvas.FillEllipse(new SKRect(0.24f, 0.26f, 0.36f, 0.36f), Color.White.WithAlpha(0.8f));
    }));

    /// <summary>A rounded white balloon with a dark rim and a tail pointing down at the speaker.</summary>
    private static void Balloon(SKCanvas canvas)
    {
        var (w, h) = (canvas.DeviceClipBounds.Width, canvas.DeviceClipBounds.Height);
        canvas.Scale(w, h);
        using var paint = new SKPaint { IsAntialias = true, Color = Ink.ToSkia() };
        using var tail = new SKPathBuilder();
        tail.MoveTo(0.44f, 0.78f);
        tail.LineTo(0.5f, 0.99f);
        tail.LineTo(0.58f, 0.78f);
        using var tailPath = tail.Detach();
        canvas.DrawPath(tailPath, paint);
        canvas.FillRoundRect(new SKRect(0.01f, 0.02f, 0.99f, 0.82f), 0.12f, Ink);
        canvas.FillRoundRect(new SKRect(0.025f, 0.05f, 0.975f, 0.79f), 0.1f, Color.Hex(0xFFFDF8));
        paint.Color = Color.Hex(0xFFFDF8).ToSkia();
        using var inner = new SKPathBuilder();
        inner.MoveTo(0.465f, 0.76f);
        inner.LineTo(0.5f, 0.93f);
        inner.LineTo(0.55f, 0.76f);
        using var innerPath = inner.Detach();
        canvas.DrawPath(innerPath, paint);
    }

    /// <summary>A round yellow smile.</summary>
    private static void Smile(SKCanvas canvas)
    {
        canvas.Scale(canvas.DeviceClipBounds.Width);
        canvas.FillEllipse(new SKRect(0.04f, 0.04f, 0.96f, 0.96f), Ink);
        canvas.FillEllipse(new SKRect(0.09f, 0.09f, 0.91f, 0.91f), Color.Hex(0xFFD84A));
        canvas.FillEllipse(new SKRect(0.3f, 0.3f, 0.4f, 0.46f), Ink);
        canvas.FillEllipse(new SKRect(0.6f, 0.3f, 0.7f, 0.46f), Ink);
        using var mouth = new SKPathBuilder();
        mouth.MoveTo(0.28f, 0.6f);
        mouth.QuadTo(0.5f, 0.82f, 0.72f, 0.6f);
        canvas.StrokePath(mouth, Ink, 0.06f);
    }

    /// <summary>Two blue teardrops.</summary>
    private static void Tears(SKCanvas canvas)
    {
        canvas.Scale(canvas.DeviceClipBounds.Width, canvas.DeviceClipBounds.Height);
        foreach (var (x, y) in new[] { (0.3f, 0.15f), (0.7f, 0.45f) })
        {
            using var drop = new SKPathBuilder();
            drop.MoveTo(x, y);
            drop.CubicTo(x + 0.22f, y + 0.25f, x + 0.2f, y + 0.45f, x, y + 0.45f);
            drop.CubicTo(x - 0.2f, y + 0.45f, x - 0.22f, y + 0.25f, x, y);
            using var path = drop.Detach();
            using var paint = new SKPaint { IsAntialias = true, Color = Color.Hex(0x6FB6EE).ToSkia() };
            canvas.DrawPath(path, paint);
            canvas.FillEllipse(new SKRect(x - 0.08f, y + 0.22f, x - 0.02f, y + 0.3f), Color.White.WithAlpha(0.8f));
        }
    }

    /// <summary>A red exclamation mark with a dark rim.</summary>
    private static void Warn(SKCanvas canvas)
    {
        canvas.Scale(canvas.DeviceClipBounds.Width, canvas.DeviceClipBounds.Height);
        canvas.FillRoundRect(new SKRect(0.2f, 0.02f, 0.8f, 0.7f), 0.25f, Ink);
        canvas.FillRoundRect(new SKRect(0.3f, 0.06f, 0.7f, 0.66f), 0.18f, Color.Hex(0xE5484D));
        canvas.FillEllipse(new SKRect(0.2f, 0.74f, 0.8f, 0.99f), Ink);
        canvas.FillEllipse(new SKRect(0.3f, 0.78f, 0.7f, 0.95f), Color.Hex(0xE5484D));
    }
}
