using Tolvane.Engine.Rendering;

namespace Tolvane;

/// <summary>
/// Keeps a person's <see cref="Character.isRendere"/>: true when its body was drawn in the last frame, and always while it
/// heads for the pool, where it is swimming. It sits on the body's renderer.
/// </summary>
public sealed class IsRendered : Component
{
    /// <summary>The person at the root of this body.</summary>
    public Character? root;

    /// <summary>The camera current at start-up.</summary>
    public Camera? current;

    public const string MainCameraTag = Camera.MainTag;

    private Renderer? body;

    protected override void OnStart()
    {
        current = Camera.Main;
        FindRoot();
    }

    protected override void OnEnable()
    {
        body = Node.Get<Renderer>();
        if (body is not null) body.WillBeDrawn += Drawn;
    }

    protected override void OnDisable()
    {
        if (body is not null) body.WillBeDrawn -= Drawn;
    }

    private void Drawn()
    {
        if (root.Exists()) root.isRendere = true;
    }

    private void FindRoot()
    {
        var top = Node;
        while (top.Parent is { } parent) top = parent;
        root = top.Get<Character>();
    }

    /// <summary>After every brain has run the flag is cleared, and the drawing at the end of the frame sets it again.</summary>
    protected override void OnLateFrame()
    {
        if (!root.Exists()) FindRoot();
        root?.isRendere = root.state == Character.st.toSwimmingClub;
    }
}

/// <summary>A distance cull that the school does not use: it binds its parts and does nothing each frame.</summary>
public sealed class LODcull : Component
{
    public float cullDist = 40f;

    public Node? camera;

    public MeshRenderer? mesh;

    public float timer;

    public Character? cc;

    protected override void OnStart()
    {
        var top = Node;
        while (top.Parent is { } parent) top = parent;
        cc = top.Get<Character>();
        camera = Camera.Main?.Node;
        mesh = Node.Get<MeshRenderer>();
    }
}
