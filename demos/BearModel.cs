/*
 * Builds a bear from sphere nodes, and separately a hanging chain of boxes, each with spring bones
 * on the parts that should swing. Meshes come from ModelCache under keys that hold their
 * dimensions, so parts of equal size share one mesh and differ only in place and material.
 */
using Tolvane.Engine.Animation;
using Tolvane.Engine.Modelling;
using Tolvane.Engine.Rendering;

namespace Tolvane.Demos;

/// <summary>A plush bear of spheres whose ears and a hanging chain swing on spring bones.</summary>
internal static class BearModel
{
    /// <summary>
    /// Shared by all bears, so a change to either material at run time shows on every one of them.
    /// </summary>
    private static readonly Material Fur = new() { Name = "bear fur", Shading = Shading.ToonOutlined, Color = Color.Hex(0xB07A4F) };
    private static readonly Material Muzzle = new() { Name = "bear muzzle", Shading = Shading.Toon, Color = Color.Hex(0xEBCFA8) };

    public static Node Make(string name, float size = 1f)
    {
        var bear = new Node(name) { LocalScale = new Vector3(size) };
        Ball(bear, "Body", new Vector3(0f, 0.3f, 0f), 0.28f, Fur);
        var head = Ball(bear, "Head", new Vector3(0f, 0.72f, 0f), 0.2f, Fur);
        // Placed on the -z side of the head, which makes that the way the bear faces.
        Ball(head, "Muzzle", new Vector3(0f, -0.04f, -0.17f), 0.08f, Muzzle);
        foreach (var side in new[] { -1f, 1f })
        {
            var ear = head.AddChild(new Node(side < 0 ? "LeftEar" : "RightEar") { LocalPosition = new Vector3(0.14f * side, 0.15f, 0f) });
            // The ball sits on this tip, away from the ear's own pivot, so that a turn of the ear
            // carries it along.
            var tip = ear.AddChild(new Node("EarTip") { LocalPosition = new Vector3(0.03f * side, 0.06f, 0f) });
            Ball(tip, "Ear", Vector3.Zero, 0.07f, Fur);
            ear.Add(new SpringBone { Stiffness = 120f, Damping = 0.2f });
            Ball(bear, side < 0 ? "LeftArm" : "RightArm", new Vector3(0.27f * side, 0.38f, 0f), 0.09f, Fur);
            Ball(bear, side < 0 ? "LeftLeg" : "RightLeg", new Vector3(0.15f * side, 0.08f, -0.05f), 0.1f, Fur);
        }
        return bear;
    }

    /// <summary>A chain of links hanging straight down from <paramref name="top"/>; the returned node is its last tip.</summary>
    public static Node Chain(Node top, int links, float length, Color color, float stiffness = 8f)
    {
        var material = new Material { Name = "chain", Shading = Shading.Toon, Color = color };
        // The box is pushed down by half its length, so a link hangs from its node's origin
        // instead of being centred on it. Colour is left out of the key because it belongs to the
        // material.
        var mesh = ModelCache.Get($"chain link {length}", () => new MeshBuilder().Push(new Vector3(0f, -length / 2f, 0f)).Box(new Vector3(0.05f, length, 0.05f)).Pop().ToMesh("link"));
        var link = top;
        for (var i = 0; i < links; i++)
        {
            // The first link starts at the top itself and each later one a length below the last:
            // three links of 0.2 begin at 0, -0.2 and -0.4, and the tip ends at -0.6.
            var next = link.AddChild(new Node($"Link{i}") { LocalPosition = new Vector3(0f, i == 0 ? 0f : -length, 0f) });
            next.Add(new MeshRenderer(mesh, material));
            link = next;
        }
        var tip = link.AddChild(new Node("Tip") { LocalPosition = new Vector3(0f, -length, 0f) });
        // The spring goes on the top's first child, so the top must have no children before the
        // call if that is to be Link0. The other links hang below it and get no spring of their
        // own.
        top.Children[0].Add(new SpringBone { Stiffness = stiffness, Damping = 0.05f, Radius = 0.04f });
        return tip;
    }

    private static Node Ball(Node parent, string name, Vector3 at, float radius, Material material)
    {
        var mesh = ModelCache.Get($"bear ball {radius}", () => new MeshBuilder().Sphere(radius, 16, 10).ToMesh("ball"));
        return parent.AddChild(new Node(name) { LocalPosition = at }).With(new MeshRenderer(mesh, material));
    }
}
