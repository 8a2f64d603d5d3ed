/*
 * Builds the cameras, cubes and meshes that the rendering tests place in the static `Scene`. The
 * cube meshes are shared, so tests that need a variant make one with `with`.
 */
using Tolvane.Engine.Rendering;

namespace Tolvane.Engine.Tests.Renderers;

/// <summary>Small scenes for the renderer's tests: a camera at the origin looking along +z, and unit cubes.</summary>
internal static class RenderFixtures
{
    public static readonly Mesh Cube = MakeCube(1f, "cube");
    public static readonly Mesh SmallCube = MakeCube(0.5f, "small cube");

    public static Camera AddCamera(Vector3 position = default, Vector3 angles = default, string tag = Camera.MainTag)
    {
        var node = new Node("Camera") { Tag = tag, LocalPosition = position, LocalAngles = angles };
        return Scene.Add(node).Add(new Camera { FieldOfView = 60f, Far = 500f });
    }

    /// <summary>
    /// Without a material each cube gets a new one, so only cubes passed the same instance can be
    /// merged or instanced together. The position is relative to the parent, if there is one.
    /// </summary>
    public static MeshRenderer AddCube(Vector3 position, Material? material = null, Mesh? mesh = null, Node? parent = null)
    {
        var node = new Node("Cube") { LocalPosition = position };
        var renderer = node.Add(new MeshRenderer(mesh ?? Cube, material ?? new Material(Color.White)));
        Scene.Add(node, parent);
        return renderer;
    }

    /// <summary>
    /// Tests rely on the corner order, with 1 at the bottom and 2 at the top, and on the 12
    /// triangles. Each triangle is wound so that (b - a) × (c - a) points outwards.
    /// </summary>
    public static Mesh MakeCube(float size, string name)
    {
        var h = size / 2f;
        Vector3[] corners =
        [
            new(-h, -h, -h), new(h, -h, -h), new(h, h, -h), new(-h, h, -h),
            new(-h, -h, h), new(h, -h, h), new(h, h, h), new(-h, h, h),
        ];
        return new Mesh
        {
            Name = name,
            Positions = corners,
            Normals = [.. corners.Select(corner => corner.Normalized)],
            Slots = [[0, 3, 2, 0, 2, 1, 4, 5, 6, 4, 6, 7, 0, 1, 5, 0, 5, 4, 3, 7, 6, 3, 6, 2, 0, 4, 7, 0, 7, 3, 1, 2, 6, 1, 6, 5]],
        };
    }
}
