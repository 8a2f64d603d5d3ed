namespace Tolvane.Engine.Ui;

/// <summary>Where a widget stands this moment.</summary>
/// <param name="Rect">Its rectangle in its own space, about its pivot, y up.</param>
/// <param name="ToScreen">Takes its own space to window pixels from the bottom left.</param>
/// <param name="Clip">The window rectangle outside which it is neither drawn nor hit; null for none.</param>
internal readonly record struct Placement(Rect Rect, Matrix3x2 ToScreen, Rect? Clip)
{
    /// <summary>The upright window rectangle that holds its rectangle.</summary>
    public Rect ScreenBounds
    {
        get
        {
            var (a, b) = (Vector2.Transform(Rect.Min, ToScreen), Vector2.Transform(Rect.Max, ToScreen));
            var (c, d) = (Vector2.Transform(new Vector2(Rect.X, Rect.Max.Y), ToScreen), Vector2.Transform(new Vector2(Rect.Max.X, Rect.Y), ToScreen));
            return Rect.Between(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        }
    }

    /// <summary>How many window pixels one unit of its own space covers, upwards.</summary>
    public float PixelsPerUnit => new Vector2(ToScreen.M21, ToScreen.M22).Length();

    public Matrix4x4 ToScreen3D => new(ToScreen);

    /// <summary>Whether a window point falls on it and within its clip.</summary>
    public bool Contains(Vector2 screenPoint) =>
        (Clip is not { } clip || clip.Contains(screenPoint))
        && Matrix3x2.Invert(ToScreen, out var toLocal)
        && Rect.Contains(Vector2.Transform(screenPoint, toLocal));

    /// <summary>The same place with a clip narrowed to a window rectangle.</summary>
    public Placement ClippedTo(Rect area) => this with { Clip = Clip is { } clip ? clip.Within(area) : area };
}
