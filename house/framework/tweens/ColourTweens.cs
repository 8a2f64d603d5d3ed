using Tolvane.Engine.Rendering;
using Tolvane.Engine.Tweens;
using Tolvane.Engine.Ui;

namespace Tolvane.House;

/// <summary>Colour tweens blend without clamping, so that overshooting easings overshoot.</summary>
public abstract class ColourTween : Tween<Color>
{
    protected ColourTween() => (From, To) = (Color.White, Color.White);

    protected override Color Blend(Color from, Color to, float factor) => new(Vector4.Lerp(from.Vector, to.Vector, factor));
}

/// <summary>Tints its node's sprite; reads black without one.</summary>
public sealed class TweenSpriteColor : ColourTween
{
    public SpriteRenderer? mImage;

    public override Color Value
    {
        get => (mImage ??= Node.Get<SpriteRenderer>())?.Color ?? Color.Black;
        set => (mImage ??= Node.Get<SpriteRenderer>())?.Color = value;
    }

    public static TweenSpriteColor Begin(Node go, float duration, Color c) => Begin<TweenSpriteColor>(go, duration, c).JumpIfInstant(duration);
}

/// <summary>Tints its node's interface text and image: it reads the image first, and writes both.</summary>
public sealed class TweenTextColor : ColourTween
{
    public Label? mText;
    public Image? mImage;

    public override Color Value
    {
        get
        {
            Find();
            return mImage?.Color ?? mText?.Color ?? Color.Black;
        }
        set
        {
            Find();
            mText?.Color = value;
            mImage?.Color = value;
        }
    }

    public static TweenTextColor Begin(Node go, float duration, Color c) => Begin<TweenTextColor>(go, duration, c).JumpIfInstant(duration);

    private void Find()
    {
        mText ??= Node.Get<Label>();
        mImage ??= Node.Get<Image>();
    }
}

/// <summary>Tints a list of interface images alike.</summary>
public sealed class TweenUIArrayColor : ColourTween
{
    public Image?[] mImage = [null];

    public override Color Value
    {
        get => mImage.Length > 0 && mImage[0] is { } first ? first.Color : Color.Black;
        set
        {
            foreach (var image in mImage) image?.Color = value;
        }
    }
}

/// <summary>Rolls the main texture of its node's mesh sideways, as the logo printer's shirt roll does.</summary>
public sealed class TweenUVOffset : Tween<float>
{
    public Material? mMat;

    public TweenUVOffset() => To = 1f;

    public override float Value
    {
        get => (mMat ??= SharedMaterial)?.TextureOffset.X ?? 0f;
        set
        {
            if ((mMat ??= SharedMaterial) is { } material) material.TextureOffset = material.TextureOffset with { X = value };
        }
    }

    /// <summary>Rolls from <paramref name="start"/> to <paramref name="target"/>; the target comes first. A run of no length jumps.</summary>
    public static TweenUVOffset Begin(Node go, float duration, float target, float start)
    {
        var tween = Begin<TweenUVOffset>(go, duration);
        (tween.From, tween.To) = (start, target);
        return tween.JumpIfInstant(duration);
    }

    protected override float Blend(float from, float to, float factor) => from + (to - from) * factor;

    private Material? SharedMaterial => Node.Get<MeshRenderer>()?.Materials is [var first, ..] ? first : null;
}
