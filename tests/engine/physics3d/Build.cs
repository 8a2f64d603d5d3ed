/*
 * Supplies ready-made nodes, a listener and a flat mesh to the 3D physics tests. The Build methods
 * put colliders, and a Rigidbody where one is wanted, on a node before adding it to the scene, so
 * it enters complete. Ear, added by a test to a node, turns contact callbacks into text lines that
 * can be compared.
 */
using Tolvane.Engine.Physics3D;

namespace Tolvane.Engine.Tests.Physics3D;

/// <summary>Small scenes for the physics tests.</summary>
internal static class Build
{
    /// <summary>A static slab whose top is at y 0.</summary>
    public static Node Floor(float size = 40f, int layer = 0)
    {
        var floor = new Node("Floor") { LocalPosition = new Vector3(0f, -0.5f, 0f), Layer = layer };
        floor.Add(new BoxCollider { Size = new Vector3(size, 1f, size) });
        return Scene.Add(floor);
    }

    /// <summary>
    /// The position is the centre: a wall 1 thick at z 5 has its near face at z 4.5. It gets no
    /// body, so a test that wants one adds it afterwards.
    /// </summary>
    public static Node Wall(Vector3 position, Vector3 size, string name = "Wall", int layer = 0)
    {
        var wall = new Node(name) { LocalPosition = position, Layer = layer };
        wall.Add(new BoxCollider { Size = size });
        return Scene.Add(wall);
    }

    public static Node Ball(Vector3 position, float radius = 0.5f, float mass = 1f, bool trigger = false, string name = "Ball")
    {
        var ball = new Node(name) { LocalPosition = position };
        ball.Add(new SphereCollider { Radius = radius, IsTrigger = trigger });
        ball.Add(new Rigidbody { Mass = mass });
        return Scene.Add(ball);
    }

    public static Node Crate(Vector3 position, float size = 1f, float mass = 1f, string name = "Crate")
    {
        var crate = new Node(name) { LocalPosition = position };
        crate.Add(new BoxCollider { Size = new Vector3(size) });
        crate.Add(new Rigidbody { Mass = mass });
        return Scene.Add(crate);
    }

    /// <summary>
    /// Unless kinematic is set, the node has no body at all and is moved only through its
    /// transform.
    /// </summary>
    public static Node Trigger(Vector3 position, float radius, bool kinematic = false, string name = "Trigger")
    {
        var node = new Node(name) { LocalPosition = position };
        node.Add(new SphereCollider { Radius = radius, IsTrigger = true });
        if (kinematic) node.Add(new Rigidbody { IsKinematic = true });
        return Scene.Add(node);
    }
}

/// <summary>Writes down what it hears, as "Enter Other" lines.</summary>
internal sealed class Ear : Component, ITriggerListener, ICollisionListener
{
    public List<string> Heard { get; } = [];

    /// <summary>
    /// Holds one speed for each "Hit" line, in the same order; other lines add none, so its indexes
    /// are not those of Heard.
    /// </summary>
    public List<float> Speeds { get; } = [];

    /// <summary>
    /// Compares the whole line, so "Enter" alone matches nothing.
    /// </summary>
    public int Count(string line) => Heard.Count(heard => heard == line);

    public void OnTriggerEnter(Collider other) => Heard.Add($"Enter {other.Node.Name}");

    public void OnTriggerStay(Collider other) => Heard.Add($"Stay {other.Node.Name}");

    public void OnTriggerExit(Collider other) => Heard.Add($"Exit {other.Node.Name}");

    public void OnCollisionEnter(Collision collision)
    {
        Heard.Add($"Hit {collision.Other.Node.Name}");
        Speeds.Add(collision.Speed);
    }

    public void OnCollisionExit(Collision collision) => Heard.Add($"Left {collision.Other.Node.Name}");
}

internal static class Meshes
{
    /// <summary>A flat square at y 0, facing up.</summary>
    public static Rendering.Mesh Quad(float size)
    {
        // Half the size on each side of the centre: size 10 gives corners at -5 and 5. The corner
        // order makes the cross product of each triangle's edges point up, in agreement with the
        // normals; reversing it would turn the face over.
        var h = size / 2f;
        return new Rendering.Mesh
        {
            Positions = [new(-h, 0f, -h), new(-h, 0f, h), new(h, 0f, h), new(h, 0f, -h)],
            Normals = [Vector3.Up, Vector3.Up, Vector3.Up, Vector3.Up],
            Slots = [[0, 1, 2, 0, 2, 3]],
        };
    }
}
