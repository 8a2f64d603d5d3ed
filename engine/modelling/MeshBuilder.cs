using Tolvane.Engine.Rendering;

namespace Tolvane.Engine.Modelling;

/// <summary>
/// Gathers vertices and triangles, slot by slot, and turns them into a <see cref="Mesh"/>. Shapes are added under the
/// current transform; a mirroring transform flips their winding so that they still face out.
/// </summary>
public sealed partial class MeshBuilder
{
    /// <summary>The most vertices one mesh may have, so that indices fit in 16 bits.</summary>
    public const int MaxVertices = ushort.MaxValue + 1;

    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<Color> colors = [];
    private readonly List<SkinWeights> skin = [];
    private readonly List<List<int>> slots = [[]];
    private readonly Stack<Matrix4x4> transforms = [];
    private Matrix4x4 transform = Matrix4x4.Identity;
    private Matrix4x4 normalTransform = Matrix4x4.Identity;
    private bool hasSkin;

    /// <summary>The slot that triangles go into from now on.</summary>
    public int Slot
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            while (slots.Count <= value) slots.Add([]);
            field = value;
        }
    }

    /// <summary>The colour new vertices get; its alpha is their share of sunlight.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The bones new vertices follow, until <see cref="Mesh.Skin"/> is worked out otherwise.</summary>
    public SkinWeights Weights
    {
        get;
        set
        {
            field = value;
            hasSkin = true;
        }
    } = SkinWeights.Of(0);

    public int VertexCount => positions.Count;

    public int TriangleCount => slots.Sum(slot => slot.Count) / 3;

    /// <summary>What takes a shape's own space into the mesh's.</summary>
    public Matrix4x4 Transform => transform;

    /// <summary>Applies <paramref name="matrix"/> within the current transform until the matching <see cref="Pop"/>.</summary>
    public MeshBuilder Push(in Matrix4x4 matrix)
    {
        transforms.Push(transform);
        SetTransform(matrix * transform);
        return this;
    }

    public MeshBuilder Push(Vector3 position, Quaternion? rotation = null, Vector3? scale = null) =>
        Push(Matrix4x4.Placement(position, rotation ?? Quaternion.Identity, scale ?? Vector3.One));

    public MeshBuilder Pop()
    {
        SetTransform(transforms.TryPop(out var outer) ? outer : throw new InvalidOperationException("Pop without a Push."));
        return this;
    }

    /// <summary>Adds a vertex given in the current shape's space and returns its index.</summary>
    public int Vertex(Vector3 position, Vector3 normal, Vector2 uv = default)
    {
        positions.Add(Vector3.Transform(position, transform));
        normals.Add(TransformNormal(normal));
        uvs.Add(uv);
        colors.Add(Color);
        skin.Add(Weights);
        return positions.Count - 1;
    }

    /// <summary>A triangle facing along cross(b - a, c - a) in the shape's space; degenerate ones are left out.</summary>
    public void Triangle(int a, int b, int c)
    {
        if (Touch(positions[a], positions[b]) || Touch(positions[b], positions[c]) || Touch(positions[c], positions[a])) return;
        var indices = slots[Slot];
        if (transform.IsMirrored) indices.AddRange(a, c, b);
        else indices.AddRange(a, b, c);
    }

    /// <summary>Four corners in order round the edge, clockwise as seen from the side they face.</summary>
    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>Copies a mesh in under the current transform, its slots into the same slots.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        var (color, weights, skinned, slot) = (Color, Weights, hasSkin, Slot);
        var first = positions.Count;
        for (var i = 0; i < mesh.Positions.Length; i++)
        {
            if (mesh.Colors.Length > 0) Color = mesh.Colors[i];
            if (mesh.Skin.Length > 0) Weights = mesh.Skin[i];
            Vertex(mesh.Positions[i], mesh.Normals[i], mesh.Uvs.Length > 0 ? mesh.Uvs[i] : default);
        }
        for (var s = 0; s < mesh.Slots.Length; s++)
        {
            Slot = s;
            var indices = mesh.Slots[s];
            for (var i = 0; i < indices.Length; i += 3) Triangle(first + indices[i], first + indices[i + 1], first + indices[i + 2]);
        }
        (Color, Weights, Slot) = (color, weights, slot);
        hasSkin = skinned || mesh.Skin.Length > 0;
        return this;
    }

    /// <summary>Makes the mesh. It keeps skin weights only if some were set.</summary>
    public Mesh ToMesh(string name = "", Matrix4x4[]? bindPoses = null)
    {
        if (positions.Count > MaxVertices)
        {
            throw new InvalidOperationException($"\"{name}\" has {positions.Count} vertices; a mesh holds at most {MaxVertices}, so make it with ToMeshes.");
        }
        return new Mesh
        {
            Name = name,
            Positions = [.. positions],
            Normals = [.. normals],
            Uvs = [.. uvs],
            Colors = [.. colors],
            Skin = hasSkin || bindPoses is not null ? [.. skin] : [],
            BindPoses = bindPoses ?? [],
            Slots = [.. slots.Select(slot => slot.ToArray())],
        };
    }

    /// <summary>Sets the normals of the vertices from <paramref name="first"/> on from the triangles that use them.</summary>
    internal void SmoothNormalsFrom(int first, float creaseDegrees = 180f)
    {
        var triangles = new List<int>();
        foreach (var slot in slots)
        {
            for (var i = 0; i < slot.Count; i += 3)
            {
                if (slot[i] >= first) triangles.AddRange(slot[i] - first, slot[i + 1] - first, slot[i + 2] - first);
            }
        }
        var range = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(positions)[first..];
        var smoothed = SurfaceNormals.Smooth(range, [.. triangles], creaseDegrees);
        for (var i = 0; i < smoothed.Length; i++) normals[first + i] = smoothed[i];
    }

    private static bool Touch(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < 1e-14f;

    private void SetTransform(in Matrix4x4 matrix)
    {
        transform = matrix;
        normalTransform = Matrix4x4.Transpose(matrix.Inverted);
    }

    private Vector3 TransformNormal(Vector3 normal) => Vector3.TransformNormal(normal, normalTransform).Normalized;
}
