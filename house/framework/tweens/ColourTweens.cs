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
