using Tolvane.Engine.Physics3D;

namespace Tolvane;

/// <summary>The shopping cart: loose things dropped into its basket stay there, held still, until the user takes them out.</summary>
public sealed class Cart : Component, ITriggerListener
{
    /// <summary>How far from <see cref="center"/> a kept thing may lie on each axis.</summary>
    public const float Scatter = 0.2f;

    /// <summary>The names the cart keeps: every food, every weapon but a cart, then "Chair" and "bag".</summary>
    public readonly List<string> target = Accepted();

    /// <summary>The spot inside the basket where kept things go, set in the scene.</summary>
    public Node? center;

    public Main? main;

    protected override void OnStart() => main = Scene.Find("/Main")?.Get<Main>();

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (main is null) return;
        var thing = other.Node;
        if (thing.Root == Node.Root || thing.Tag == "CafeFood" || IsHeldByUser(thing)) return;
        if (!target.Contains(thing.Name) || thing.Get<Rigidbody>() is not { } body) return;
        body.IsKinematic = true;
        if (SolidCollider(thing) is { } collider) collider.IsTrigger = true;
        thing.SetParent(Node);
        var rng = Rng.Game;
        var spot = center.OrNull()?.LocalPosition ?? Vector3.Zero;
        thing.LocalPosition = spot + new Vector3(rng.Float(-Scatter, Scatter), rng.Float(-Scatter, Scatter), rng.Float(-Scatter, Scatter));
    }

    private static bool IsHeldByUser(Node thing) =>
        Main.chcc.Count > 2 && Main.chcc[2].OrNull() is { } user && (thing == user.holdItem.OrNull() || thing == user.holdItem2.OrNull());

    /// <summary>The box collider, else the capsule, else the sphere.</summary>
    private static Collider? SolidCollider(Node thing) =>
        thing.Get<BoxCollider>() ?? thing.Get<CapsuleCollider>() ?? (Collider?)thing.Get<SphereCollider>();

    private static List<string> Accepted()
    {
        List<string> names = [.. ItemCodes.Foods];
        foreach (var name in ItemCodes.Weapons)
        {
            if (name != "cart") names.Add(name);
        }
        names.Add("Chair");
        names.Add("bag");
        return names;
    }
}
