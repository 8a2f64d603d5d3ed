using Tolvane.Engine.Physics3D;

namespace Tolvane;

/// <summary>A gun's ammunition, set on its template; the user's firing and reloading read and write it.</summary>
public sealed class weapon : Component, ITriggerListener
{
    /// <summary>Bullets a full magazine holds, bullets left in the loaded one, and spare magazines.</summary>
    public int maxBullets, bullets, magazine;

    /// <summary>A gun nobody holds that touches a cart rides in it.</summary>
    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (other.Node.Name != "cart" || Node.Root.Get<Character>() is not null) return;
        Node.SetParent(other.Node);
        if (Node.Get<Rigidbody>() is { } body) body.IsKinematic = true;
    }
}
