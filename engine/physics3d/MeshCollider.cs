using Jitter2.Collision.Shapes;
using Tolvane.Engine.Rendering;

namespace Tolvane.Engine.Physics3D;

/// <summary>
/// The triangles of a mesh as static scenery: floors, walls, terrain. Under a rigid body it still only serves casts and
/// triggers, for the solver cannot give a hollow surface a mass.
/// </summary>
public sealed class MeshCollider : Collider
{
    public MeshCollider()
    {
    }

    public MeshCollider(Mesh mesh) => Mesh = mesh;

    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            ShapeChanged();
        }
    }

    internal override void MakeShapes(Vector3 scale, List<ShapePart> parts)
    {
        if (Mesh is not { } mesh || mesh.TriangleCount == 0) return;
        var triangles = PhysicsSystem.Current.TrianglesOf(mesh, scale);
        for (var i = 0; i < triangles.Indices.Length; i++)
        {
            parts.Add(new ShapePart(new TriangleShape(triangles, i), Vector3.Zero, Quaternion.Identity));
        }
    }
}
