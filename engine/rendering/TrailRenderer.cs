namespace Tolvane.Engine.Rendering;

/// <summary>
/// A ribbon left behind a moving node, narrowing and fading as its points grow old. It follows the node's position
/// as it stands after each frame's animation.
/// </summary>
public sealed class TrailRenderer : FlatRenderer
{
    [NotCopied]
    private readonly List<Vector3> points = [];

    [NotCopied]
    private readonly List<float> ages = [];

    [NotCopied]
    private readonly List<Vector3> sides = [];

    private readonly Func<int, float, (float, Color)> look;

    public TrailRenderer() => look = Look;

    /// <summary>The seconds a point of the trail lasts.</summary>
    public float Time { get; set; } = 1f;

    public float StartWidth { get; set; } = 0.1f;

    public float EndWidth { get; set; }

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White.WithAlpha(0f);

    /// <summary>How far the node moves before the trail gains a point.</summary>
    public float MinVertexDistance { get; set; } = 0.05f;

    /// <summary>The most points it keeps; the oldest go first.</summary>
    public int MaxPoints { get; set; } = 128;

    /// <summary>Whether it gains new points; off, the trail it has fades out.</summary>
    public bool Emitting { get; set; } = true;

    public BlendMode Blend { get; set; }

    public Texture? Texture { get; set; }

    public int PointCount => points.Count;

    public override Bounds Bounds
    {
        get
        {
            if (points.Count == 0) return Bounds.Empty;
            return Bounds.Of(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(points)).Grown(MathF.Max(StartWidth, EndWidth) / 2f);
        }
    }

    /// <summary>Forgets the trail so far, as after a jump.</summary>
    public void Clear()
    {
        points.Clear();
        ages.Clear();
    }

    protected override void OnLateFrame()
    {
        var delta = Engine.Time.Delta;
        for (var i = 0; i < ages.Count; i++) ages[i] += delta;
        while (ages.Count > 0 && ages[^1] > Time)
        {
            points.RemoveAt(points.Count - 1);
            ages.RemoveAt(ages.Count - 1);
        }
        if (!Emitting) return;

        // The newest point rides with the node until it has moved far enough to leave a point behind.
        var here = Node.Position;
        if (points.Count >= 2 && Vector3.Distance(points[1], here) < MinVertexDistance)
        {
            (points[0], ages[0]) = (here, 0f);
            return;
        }
        points.Insert(0, here);
        ages.Insert(0, 0f);
        if (points.Count > MaxPoints)
        {
            points.RemoveAt(points.Count - 1);
            ages.RemoveAt(ages.Count - 1);
        }
    }

    private protected override void Unregister()
    {
        base.Unregister();
        Clear();
    }

    internal override void Emit(FlatGeometry geometry, Camera camera)
    {
        if (points.Count < 2) return;
        geometry.Style = new FlatStyle(Texture, Blend);
        Ribbon.Emit(geometry, camera, points, null, loop: false, sides, look);
    }

    private (float, Color) Look(int index, float along)
    {
        var t = Time > 0f ? ages[index] / Time : 1f;
        return (Maths.Lerp(StartWidth, EndWidth, t), Maths.Lerp(StartColor, EndColor, t));
    }
}
