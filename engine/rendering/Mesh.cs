using System.Runtime.InteropServices;

namespace Tolvane.Engine.Rendering;

/// <summary>
/// Triangles, never changed once made. A triangle (a, b, c) faces along cross(b - a, c - a): clockwise to the eye.
/// The vertex arrays have one entry per position; the optional ones may be empty.
/// </summary>
public sealed partial record Mesh
{
    public string Name { get; init; } = "";

    public required Vector3[] Positions
    {
        get;
        init
        {
            field = value;
            Bounds = Bounds.Of(value);
        }
    }

    public required Vector3[] Normals { get; init; }

    /// <summary>Indices, three to a triangle, for each material slot in turn.</summary>
    public required int[][] Slots { get; init; }

    public Vector2[] Uvs { get; init; } = [];

    /// <summary>
    /// Multiplies the material's colour. Alpha is the share of the sun that reaches the vertex, for baked shadows:
    /// 1 in the open, 0 in full shade. It does not make the surface see-through.
    /// </summary>
    public Color[] Colors { get; init; } = [];

    public SkinWeights[] Skin { get; init; } = [];

    /// <summary>For each bone, what takes the mesh's space into that bone's in the pose it was modelled in.</summary>
    public Matrix4x4[] BindPoses { get; init; } = [];

    public BlendShape[] BlendShapes { get; init; } = [];

    /// <summary>Its own far twin, which a renderer takes as its reduced mesh when it is given this mesh.</summary>
    public Mesh? Reduced { get; init; }

    public Bounds Bounds { get; private init; }

    public int TriangleCount => Slots.Sum(indices => indices.Length) / 3;

    public bool Equals(Mesh? other) => ReferenceEquals(this, other);

    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);
}

/// <summary>Up to four bones that move a vertex, with weights that add up to 1.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct SkinWeights(byte Bone0, byte Bone1, byte Bone2, byte Bone3, Vector4 Weights)
{
    public static SkinWeights Of(int bone) => new((byte)bone, 0, 0, 0, Vector4.UnitX);

    /// <summary>Shared between two bones: 0 is all the first, 1 all the second.</summary>
    public static SkinWeights Between(int first, int second, float t) => new((byte)first, (byte)second, 0, 0, new Vector4(1f - t, t, 0, 0));
}

/// <summary>How far each vertex moves when the shape is fully applied.</summary>
public sealed record BlendShape(string Name, Vector3[] Offsets);
