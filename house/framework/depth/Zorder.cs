namespace Tolvane.House;

/// <summary>Gives plain positions the depth of a floor, for things moved by tweens and code rather than by ordering.</summary>
public sealed class Zorder : MainComponent
{
    public CameraControll? m_CameraControll;

    public override void Init() => m_CameraControll = App.Instance.m_Camera;

    /// <summary>The point clamped into the floor's rectangle, at the depth of its place there.</summary>
    public Vector3 GetOrderedPosition(Vector3 v, ZLayer layer, int floor)
    {
        var corners = GetCorners(v, floor);
        var (c0, c1) = (corners[0], corners[1]);
        var x = FloorDepth.Clamp(v.X, c0.X, c1.X);
        var y = FloorDepth.Clamp(v.Y, c0.Y, c1.Y);
        var u = (x - c0.X) / (c1.X - c0.X);
        var w = (y - c0.Y) / (c1.Y - c0.Y);
        return new Vector3(x, y, FloorDepth.Of(u, w, layer));
    }

    public Vector3[] GetCorners(Vector3 v, int floor) => FloorDepth.Corners((m_CameraControll ?? App.Instance.m_Camera!).m_FloorRects[floor]);
}
