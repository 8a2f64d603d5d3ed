using Tolvane.Engine.Modelling;
using Tolvane.Engine.Physics3D;
using Tolvane.Engine.Rendering;

namespace Tolvane.School.Content.Items;

/// <summary>How the collider of a portable thing is fitted round its mesh.</summary>
public enum Fit
{
    Box,
    Sphere,
    Capsule,
}

/// <summary>
/// What the school's things are made with: each is one mesh painted with vertex colours under one shared outlined toon
/// material, so a sheet of forty things is still a handful of materials.
/// </summary>
public static class Kit
{
    public static Material Paint => ModelCache.Get("things paint", () => new Material { Name = "things paint", Shading = Shading.ToonOutlined });

    /// <summary>A mesh made once by <paramref name="build"/> and shared by every copy.</summary>
    public static Mesh Model(string name, Action<MeshBuilder> build) => ModelCache.Get($"thing {name}", () =>
    {
        var builder = new MeshBuilder();
        build(builder);
        return builder.ToMesh(name);
    });

    /// <summary>A node that shows the mesh.</summary>
    public static Node Shown(string name, Mesh mesh)
    {
        var node = new Node(name);
        node.Add(new MeshRenderer(mesh, Paint));
        return node;
    }

    /// <summary>
    /// A thing that can be picked up, thrown and kicked: its mesh, a body of <paramref name="mass"/> and a collider fitted
    /// round the mesh, all on the named root.
    /// </summary>
    public static Node Portable(string name, Mesh mesh, Fit fit = Fit.Box, float mass = 1f)
    {
        var node = Shown(name, mesh);
        node.Add(new Rigidbody { Mass = mass });
        node.Add(Fitted(mesh.Bounds, fit));
        return ItemBehaviours.Give(node);
    }

    /// <summary>A collider round the box: the box itself, the ball that holds it, or a capsule along its longest side.</summary>
    public static Collider Fitted(Bounds bounds, Fit fit)
    {
        var size = bounds.Size;
        return fit switch
        {
            Fit.Sphere => new SphereCollider { Radius = MathF.Max(size.X, MathF.Max(size.Y, size.Z)) / 2f, Center = bounds.Center },
            Fit.Capsule => Capsule(bounds),
            _ => new BoxCollider { Size = Vector3.Max(size, new Vector3(0.02f)), Center = bounds.Center },
        };
    }

    private static CapsuleCollider Capsule(Bounds bounds)
    {
        var size = bounds.Size;
        var (axis, length, across) = size.X >= size.Y && size.X >= size.Z ? (Axis.X, size.X, MathF.Max(size.Y, size.Z))
            : size.Y >= size.Z ? (Axis.Y, size.Y, MathF.Max(size.X, size.Z)) : (Axis.Z, size.Z, MathF.Max(size.X, size.Y));
        return new CapsuleCollider { Radius = across / 2f, Height = length, Direction = axis, Center = bounds.Center };
    }

    extension(MeshBuilder builder)
    {
        /// <summary>Sets the colour of what is built next.</summary>
        public MeshBuilder In(Color color)
        {
            builder.Color = color;
            return builder;
        }

        /// <summary>A shape built at a place, turned by Euler angles, without disturbing what comes after.</summary>
        public MeshBuilder At(Vector3 position, Vector3 angles, Action<MeshBuilder> shape)
        {
            builder.Push(position, Quaternion.Euler(angles));
            shape(builder);
            return builder.Pop();
        }

        public MeshBuilder At(Vector3 position, Action<MeshBuilder> shape) => builder.At(position, Vector3.Zero, shape);

        /// <summary>A rounded box whose middle is at <paramref name="center"/>.</summary>
        public MeshBuilder Block(Vector3 center, Vector3 size, float round = 0.004f, Vector3 angles = default) =>
            builder.At(center, angles, b => b.RoundedBox(size, MathF.Min(round, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2.01f), round > 0f ? 2 : 0));

        /// <summary>An upright cylinder standing on <paramref name="foot"/>.</summary>
        public MeshBuilder Post(Vector3 foot, float radius, float height, int segments = 16, float topRadius = -1f, Vector3 angles = default) =>
            builder.At(foot, angles, b => b.At(new Vector3(0f, height / 2f, 0f), c => c.Cylinder(radius, topRadius < 0f ? radius : topRadius, height, segments)));
    }
}
