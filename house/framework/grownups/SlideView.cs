using Tolvane.Engine.Ui;

namespace Tolvane.House;

/// <summary>
/// The grown-ups page's clipped view: a drag or the wheel slides its "SlideContent" up and down, from its top to as far
/// as the content reaches below the view.
/// </summary>
public sealed class SlideView : Component, IDragHandler, IWheelHandler
{
    /// <summary>How far one notch of the wheel slides, in the page's units.</summary>
    public float m_WheelStep = 40f;

    bool IDragHandler.CancelsClick => true;

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (Node.Get<WidgetRect>() is not { Size.Y: > 0f } view) return;
        var pixelsPerUnit = view.ScreenRect.Height / view.Size.Y;
        if (pixelsPerUnit > 0f) SlideBy(pointer.Delta.Y / pixelsPerUnit);
    }

    void IWheelHandler.OnWheel(float notches) => SlideBy(-notches * m_WheelStep);

    /// <summary>Slides the content up by so many units (down when negative), within its reach.</summary>
    public void SlideBy(float units)
    {
        if (Node.Get<WidgetRect>() is not { } view || Node.Find("SlideContent")?.Get<WidgetRect>() is not { } content) return;
        var reach = MathF.Max(0f, content.Size.Y - view.Size.Y);
        content.AnchoredPosition = content.AnchoredPosition with { Y = Math.Clamp(content.AnchoredPosition.Y + units, 0f, reach) };
    }
}
