namespace Tolvane.Engine.Rendering;

public enum ClearMode
{
    /// <summary>Paints the sky first.</summary>
    Sky,

    /// <summary>Fills its viewport with <see cref="Camera.Background"/>.</summary>
    Color,

    /// <summary>Keeps the pictures of the cameras before it, drawing over them: for overlays and split views.</summary>
    DepthOnly,
}

/// <summary>Looks along its node's +z.</summary>
public sealed partial class Camera : Component
{
    private bool? usesRenderScale;

    /// <summary>The tag of the node that carries <see cref="Main"/>.</summary>
    public const string MainTag = "MainCamera";

    /// <summary>The first active camera on a node tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in RenderSystem.Current.Cameras)
            {
                if (camera.Node.Tag == MainTag) return camera;
            }
            return null;
        }
    }

    /// <summary>The angle from the bottom of the view to its top.</summary>
    public float FieldOfView { get; set; } = 60f;

    /// <summary>Half the view's height in world units, for a view without perspective; null for one with.</summary>
    public float? OrthographicSize { get; set; }

    /// <summary>May be negative without perspective, to show what lies behind the camera.</summary>
    public float Near { get; set; } = 0.1f;

    public float Far { get; set; } = 1000f;

    /// <summary>The part of the screen, or of <see cref="Target"/>, it fills, as fractions from the bottom left.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    /// <summary>Cameras draw from the lowest order to the highest.</summary>
    public int Order { get; set; }

    public LayerMask Mask { get; set; } = LayerMask.All;

    /// <summary>
    /// A branch of the scene whose meshes this camera does not draw, though they still cast their shadows and other cameras
    /// still see them: the body of someone whose eyes it looks through, which would fill the view from inside.
    /// </summary>
    public Node? Unseen { get; set; }

    public ClearMode Clear { get; set; }

    public Color Background { get; set; } = Color.Hex(0x8FD0F5);

    /// <summary>Where it draws; null for the screen.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>
    /// Whether it draws at the render scale, smoothed by several samples a pixel. Cameras with perspective do unless told
    /// otherwise; flat scenes without it are drawn straight to the screen at full resolution.
    /// </summary>
    public bool UsesRenderScale
    {
        get => usesRenderScale ?? !IsOrthographic;
        set => usesRenderScale = value;
    }

    /// <summary>The size of what it draws into, in pixels.</summary>
    public Vector2 SurfaceSize => Target is { } target ? new Vector2(target.Width, target.Height) : Screen.Size;

    public Rect PixelRect => Rect.Between(Viewport.Min * SurfaceSize, Viewport.Max * SurfaceSize);

    public float Aspect => PixelRect.Height > 0f ? PixelRect.Width / PixelRect.Height : 1f;

    /// <summary>The screen point of a world point; z is its distance ahead of the camera, negative behind.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Node.Pose.Inverted * point;
        var half = HalfExtentAt(local.Z == 0f ? Maths.Tiny : local.Z);
        return (PixelRect.Center + local.XY / half * PixelRect.Size / 2f).WithZ(local.Z);
    }

    /// <summary>The world point under a screen point, at a distance ahead of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 point, float depth = 0f) =>
        Node.Pose * ((point - PixelRect.Center) / PixelRect.Size * 2f * HalfExtentAt(depth)).WithZ(depth);

    /// <summary>The line of sight through a screen point, from the near plane.</summary>
    public Ray ScreenToRay(Vector2 point)
    {
        var origin = ScreenToWorld(point, Near);
        return new Ray(origin, (ScreenToWorld(point, Near + 100f) - origin).Normalized);
    }

    private protected override void Register() => RenderSystem.Current.Cameras.Add(this);

    private protected override void Unregister() => RenderSystem.Current.Cameras.Remove(this);

    private Vector2 HalfExtentAt(float depth) =>
        new Vector2(Aspect, 1f) * (OrthographicSize ?? depth * MathF.Tan(FieldOfView / 2f * Maths.ToRadians));
}
