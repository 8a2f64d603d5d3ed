using Tolvane.Engine.Physics3D;

namespace Tolvane.School.Tests.World;

/// <summary>
/// An empty world with the user's character in roster slot 2 (a record only: its hooks are off) and helpers that make loose
/// things, each a still body with a collider under its object name.
/// </summary>
public static class ThingsStage
{
    public static HeadlessHost Host(Action<Node>? build = null)
    {
        var catalog = new Catalog();
        catalog.AddReset(Main.ResetStatics);
        catalog.AddReset(Character.ResetStatics);
        catalog.AddScene("things", stage => build?.Invoke(stage));
        return new HeadlessHost(catalog, "things");
    }

    /// <summary>Puts a bare user's character at a spot and returns its record.</summary>
    public static Character User(Vector3 at = default)
    {
        var node = Scene.Add(new Node("player_girl") { LocalPosition = at });
        var user = new Character { Enabled = false };
        node.Add(user);
        Main.ch.Clear();
        Main.chcc.Clear();
        for (var i = 0; i < 2; i++)
        {
            Main.ch.Add(null);
            Main.chcc.Add(null);
        }
        Main.ch.Add(node);
        Main.chcc.Add(user);
        return user;
    }

    /// <summary>A loose thing at a spot: a kinematic body and a small box collider on the named root.</summary>
    public static Node Thing(string name, Vector3 at, params Component[] extra)
    {
        var node = new Node(name) { LocalPosition = at };
        node.With(new Rigidbody { IsKinematic = true }, new BoxCollider { Size = new Vector3(0.2f) });
        foreach (var component in extra) node.Add(component);
        return Scene.Add(node);
    }

    /// <summary>A trigger ball on a still body: the user's pick-up trigger or a cart's basket.</summary>
    public static Node Trigger(string name, Vector3 at, float radius, Component behaviour)
    {
        var node = new Node(name) { LocalPosition = at };
        node.With(new Rigidbody { IsKinematic = true }, new SphereCollider { Radius = radius, IsTrigger = true }, behaviour);
        return Scene.Add(node);
    }
}
