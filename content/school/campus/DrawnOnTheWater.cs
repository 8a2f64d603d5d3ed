namespace Tolvane.School.Content.Campus;

/// <summary>
/// Draws a thing that rests on the pool's walking plane down on the water, as swimmers are drawn lower there: while the
/// body lies over the basin, its shown part hangs <see cref="Sink"/> below it; elsewhere it is drawn where it is.
/// </summary>
public sealed class DrawnOnTheWater : Component
{
    public Node? shown;
    public float Sink;

    /// <summary>How far above the walking plane the body may be and still count as lying on the water.</summary>
    public const float Afloat = 0.6f;

    protected override void OnLateFrame()
    {
        if (shown is null) return;
        var at = Node.Position;
        var basin = Pool.Basin;
        var onWater = at.X > basin.Min.X && at.X < basin.Max.X && at.Z > basin.Min.Z && at.Z < basin.Max.Z && at.Y < basin.Max.Y + Afloat;
        shown.Position = onWater ? at - new Vector3(0f, Sink, 0f) : at;
    }
}
