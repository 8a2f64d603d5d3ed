using Tolvane.Engine.Physics3D;

namespace Tolvane;

/// <summary>
/// A grapple shot: it flies out until it hooks a portable chair or a girl, then reels its load in to the user's hips
/// and lets go there. Nothing in the school fires one; whoever does sets <see cref="fw"/>.
/// </summary>
public sealed class Wire : Component, ITriggerListener
{
    public const float OutSpeed = 15f, ReelRate = 5f;

    public Vector3 fw;
    public int owner;
    public float timer;
    public Template? ps;
    public bool firstFlag;

    /// <summary>The load hooked.</summary>
    public Node? target;

    /// <summary>Reeling in.</summary>
    public bool rev;

    protected override void OnStart()
    {
        rev = false;
        firstFlag = true;
    }

    protected override void OnFrame()
    {
        var hips = Main.chcc.Count > 2 ? Main.chcc[2]?.playerHipmaster.OrNull() : null;
        if (!rev)
        {
            Node.Position += fw * (Time.Delta * OutSpeed);
            return;
        }
        if (hips is null) return;
        var toHips = hips.Position - Node.Position;
        var d = toHips.Length();
        if (d > 1f) Node.Position += toHips / d * (Time.Delta * d * ReelRate);
    }

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        var root = other.Node.Root;
        if (root.Name is "player_girl" or "player_boy" && rev)
        {
            Release();
            Node.Destroy();
            return;
        }
        if (!firstFlag) return;
        if (other.Node.Name == "chair") Hook(other.Node);
        else if (root.Name == "girl") Hook(root);
    }

    private void Hook(Node load)
    {
        if (load.Get<Rigidbody>() is { } body) body.IsKinematic = true;
        load.SetParent(Node);
        target = load;
        firstFlag = false;
        rev = true;
    }

    private void Release()
    {
        if (!target.Exists()) return;
        target.SetParent(null);
        if (target.Get<Rigidbody>() is { } body) body.IsKinematic = false;
    }
}
