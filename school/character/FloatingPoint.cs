using Tolvane.Engine.Rendering;
using Tolvane.Engine.Text;

namespace Tolvane;

/// <summary>
/// A floating text such as "+5eval": it appears near a head, rises slowly facing the camera, and is gone after 3.3 s.
/// Its maker sets <see cref="text"/> and <see cref="col"/> before its first frame.
/// </summary>
public sealed class point : Component
{
    /// <summary>How long it shows, how long it lingers after, and how fast it rises.</summary>
    public const float ShowSeconds = 3f, LingerSeconds = 0.3f, RiseSpeed = 0.15f;

    /// <summary>The most it starts away from where it was made, on each axis.</summary>
    public const float Jitter = 0.1f;

    /// <summary>
    /// How far the words stand out toward the camera from the point, which starts inside the person's chest: there the
    /// body would hide most of them from every side. Never more than a quarter of the way to the camera, so that the
    /// words of someone close by do not swell.
    /// </summary>
    public const float FrontOffset = 0.7f;

    public string text = "";

    public Color col = Color.White;

    /// <summary>Seconds left to show.</summary>
    public float timer;

    public Node? mainCameraTransform;

    private bool leaving;

    private Node? words;

    protected override void OnStart()
    {
        Node.Position += JitterOffset();
        timer = ShowSeconds;
        mainCameraTransform = Camera.Main?.Node;
        if (Node.GetBelow<WorldText>() is not { } mesh) return;
        (mesh.Text, mesh.Color) = (text, col);
        if (mesh.Node != Node) words = mesh.Node;
    }

    /// <summary>A random offset of up to <see cref="Jitter"/> on each axis.</summary>
    public static Vector3 JitterOffset() =>
        new(Rng.Game.Float(-Jitter, Jitter), Rng.Game.Float(-Jitter, Jitter), Rng.Game.Float(-Jitter, Jitter));

    protected override void OnFrame()
    {
        Node.Position += Vector3.Up * (RiseSpeed * Time.Delta);
        if (mainCameraTransform.Exists())
        {
            var away = Node.Position - mainCameraTransform.Position;
            if (away.LengthSquared() > 0f) Node.Rotation = Character.Facing(away, mainCameraTransform.Up);
            words?.LocalPosition = new Vector3(0f, 0f, -MathF.Min(FrontOffset, away.Length() / 4f));
        }
        if (timer > 0f)
        {
            timer -= Time.Delta;
            return;
        }
        if (leaving) return;
        leaving = true;
        Node.Destroy(LingerSeconds);
    }
}
