using Tolvane.Engine.Rendering;

namespace Tolvane.Engine.Tweens;

/// <summary>
/// Tints its node's sprite renderer or, failing that, the first material of its mesh renderer. A tinted material is first
/// copied for this node alone, since materials are shared.
/// </summary>
public sealed class TweenColor : Tween<Color>
{
    [NotCopied]
    private readonly Surface surface = new();

    public override Color Value
    {
        get => surface.GetColor(Node);
        set => surface.SetColor(Node, value);
    }

    public static TweenColor Begin(Node node, float duration, Color to) => Begin<TweenColor>(node, duration, to);

    protected override Color Blend(Color from, Color to, float factor) => new(Vector4.Lerp(from.Vector, to.Vector, factor));
}

/// <summary>Fades its node's sprite or own material in or out, leaving the colour as it is.</summary>
public sealed class TweenAlpha : Tween<float>
{
    [NotCopied]
    private readonly Surface surface = new();

    public override float Value
    {
        get => surface.GetColor(Node).A;
        set => surface.SetColor(Node, surface.GetColor(Node).WithAlpha(value));
    }

    public static TweenAlpha Begin(Node node, float duration, float to) => Begin<TweenAlpha>(node, duration, to);

    protected override float Blend(float from, float to, float factor) => from + (to - from) * factor;
}

/// <summary>Slides the texture of its mesh renderer's first material. The material stays shared: all who use it scroll together.</summary>
public sealed class TweenUVOffset : Tween<Vector2>
{
    public override Vector2 Value
    {
        get => Material?.TextureOffset ?? default;
        set
        {
            if (Material is { } material) material.TextureOffset = value;
        }
    }

    private Material? Material => Node.Get<MeshRenderer>()?.Materials is [var first, ..] ? first : null;

    public static TweenUVOffset Begin(Node node, float duration, Vector2 to) => Begin<TweenUVOffset>(node, duration, to);

    protected override Vector2 Blend(Vector2 from, Vector2 to, float factor) => Vector2.Lerp(from, to, factor);
}

/// <summary>Where a colour tween reads and writes: a sprite renderer, or its own copy of a mesh renderer's first material.</summary>
internal sealed class Surface
{
    private Material? own;

    public Color GetColor(Node node) =>
        node.Get<SpriteRenderer>()?.Color ?? (node.Get<MeshRenderer>()?.Materials is [var first, ..] ? first.Color : Color.Black);

    public void SetColor(Node node, Color color)
    {
        if (node.Get<SpriteRenderer>() is { } sprite)
        {
            sprite.Color = color;
            return;
        }
        if (node.Get<MeshRenderer>() is not { Materials: [var first, ..] } mesh) return;
        if (first != own)
        {
            own = first.Copy();
            mesh.Materials = [own, .. mesh.Materials.AsSpan(1)];
        }
        own.Color = color;
    }
}
