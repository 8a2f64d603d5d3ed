using Tolvane.Engine.Input;
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Ui;

namespace Tolvane.Demos;

/// <summary>
/// The texture picker: a column of pictures scrolled by the wheel past a fixed window. The picture in the window is
/// the selection, shared with whatever paints decals; the three indicators swell while their mouse button is held.
/// </summary>
public sealed class UIScaller : Component
{
    public static int selected;
    public static Texture? current;
    public static float DecalSize = 2f;

    public WidgetRect? Container;
    public Node? LeftClick, RightClick, ScrollClick;
    public List<Image> images = [];
    public float height;
    public float minY;
    public int lastSelected = -1;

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
        height = images[^1].Node.Require<WidgetRect>().Size.Y;
        if (minY == 0f) minY = Container.AnchoredPosition.Y;

        Swell(LeftClick, MouseButton.Left);
        Swell(RightClick, MouseButton.Right);
        Swell(ScrollClick, MouseButton.Middle);

        var rectHeight = Container.Size.Y;
        var y = Math.Clamp(Container.AnchoredPosition.Y - Input.Wheel * height, minY - rectHeight + height, minY);
        Container.AnchoredPosition = Container.AnchoredPosition with { Y = y };

        selected = (int)((rectHeight - y - minY) / height + 0.1f);
        if (selected < 0 || selected >= images.Count) return;
        var picture = images[images.Count - 1 - selected];
        current = picture.Sprite?.Texture is { } texture && texture is not RenderTexture ? texture : null;
        if (selected == lastSelected) return;
        lastSelected = selected;
        DecalSize = picture.Node.Get<DecalProperties>()?.size ?? DecalSize;
    }

    private static void Swell(Node? indicator, MouseButton button)
    {
        if (indicator is null) return;
        var held = Input.IsHeld(button);
        var goal = held ? new Vector3(1.5f) : Vector3.One;
        indicator.LocalScale = Maths.MoveTowards(indicator.LocalScale, goal, (held ? 10f : 5f) * Time.Delta);
    }
}

/// <summary>The decal size a picture of the texture picker paints at.</summary>
public sealed class DecalProperties : Component
{
    public float size = 2f;
}
