using Tolvane.Engine.Input;
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Ui;

namespace Tolvane;

/// <summary>The size a picture of the texture picker stands for.</summary>
public sealed class DecalProperties : Component
{
    public float size = 2f;
}

/// <summary>
/// A texture picker: a list of equally tall pictures scrolled by the mouse wheel; the picture at the rest line is selected,
/// its texture shared when it is a plain picture (a camera's live picture is no decal). Three indicators swell while their
/// mouse button is held.
/// </summary>
public sealed class UIScaller : Component
{
    /// <summary>How much an indicator swells, and how fast it swells and shrinks back.</summary>
    public const float Swell = 1.5f, SwellRate = 10f, ShrinkRate = 5f;

    public WidgetRect? Container;
    public Node? LeftClick, RightClick, ScrollClick;

    /// <summary>The pictures under <see cref="Container"/>.</summary>
    public List<Image> images = [];

    /// <summary>Height of one picture, and the list's rest height, 0 until first measured.</summary>
    public float height, minY;

    public int lastSelected = -1;

    /// <summary>The selected picture's number, its texture, and the size it stands for.</summary>
    public static int selected;

    public static Texture? current;
    public static float DecalSize = 2f;

    /// <summary>Puts the shared selection back as at start.</summary>
    public static void ResetStatics() => (selected, current, DecalSize) = (0, null, 2f);

    protected override void OnCreate()
    {
        if (Container is null) return;
        foreach (var child in Container.Node.Children)
        {
            if (child.Get<Image>() is { } image) images.Add(image);
        }
    }

    protected override void OnFrame()
    {
        if (Container is null || images.Count == 0) return;
        height = images[^1].WidgetRect.Size.Y;
        if (minY == 0f) minY = Container.AnchoredPosition.Y;
        Indicate(LeftClick, MouseButton.Left);
        Indicate(RightClick, MouseButton.Right);
        Indicate(ScrollClick, MouseButton.Middle);
        var listHeight = Container.Size.Y;
        var y = Math.Clamp(Container.AnchoredPosition.Y - Input.Wheel * height, minY - listHeight + height, minY);
        Container.AnchoredPosition = Container.AnchoredPosition with { Y = y };
        Select(listHeight, y);
    }

    private void Indicate(Node? indicator, MouseButton button)
    {
        if (indicator is null) return;
        var (goal, rate) = Input.IsHeld(button) ? (Swell, SwellRate) : (1f, ShrinkRate);
        indicator.LocalScale = Maths.Lerp(indicator.LocalScale, new Vector3(goal), rate * Time.Delta);
    }

    private void Select(float listHeight, float y)
    {
        if (height == 0f) return;
        selected = (int)((listHeight - y - minY) / height + 0.1f);
        if (selected < 0 || selected >= images.Count) return;
        var picture = images[images.Count - 1 - selected];
        current = picture.Sprite?.Texture is { } texture and not RenderTexture ? texture : null;
        if (selected == lastSelected) return;
        lastSelected = selected;
        DecalSize = picture.Node.Get<DecalProperties>()?.size ?? DecalSize;
    }
}
