using System.Runtime.InteropServices;

namespace Tolvane.Engine.Rendering;

/// <summary>One slot of a mesh drawn once.</summary>
/// <param name="World">Takes the mesh into the world; the identity for skinned meshes, whose bones do that.</param>
/// <param name="Skin">For skinned meshes, a matrix per bone that takes the mesh as modelled into the world; else empty.</param>
/// <param name="Depth">How far ahead of the eye its middle lies, for sorting.</param>
/// <param name="IsMirrored">Whether its node's scale turns it inside out, so that its faces wind the other way.</param>
public readonly record struct MeshDraw(
    Mesh Mesh, int Slot, Material Material, Matrix4x4 World, ReadOnlyMemory<Matrix4x4> Skin, float Depth, int Queue, bool IsMirrored)
{
    public bool IsSkinned => !Skin.IsEmpty;
}

/// <summary>One slot of a mesh drawn at many places in one call; the places are a stretch of <see cref="DrawList.InstanceMatrices"/>.</summary>
public readonly record struct InstancedDraw(Mesh Mesh, int Slot, Material Material, int First, int Count);

/// <summary>A step of the see-through pass: a mesh of <see cref="DrawList.Blended"/>, or a stretch of flat runs.</summary>
public readonly record struct BlendedStep(int Mesh, int FirstRun, int RunCount)
{
    public bool IsFlat => Mesh < 0;
}

/// <summary>
/// What one camera draws in one picture, in order: the sky, the opaque meshes and instances, then see-through meshes and flat
/// geometry from back to front. Lists are reused from picture to picture.
/// </summary>
public sealed class DrawList
{
    internal readonly List<MeshDraw> opaque = [];
    internal readonly List<InstancedDraw> instanced = [];
    internal readonly List<Matrix4x4> instanceMatrices = [];
    internal readonly List<MeshDraw> blended = [];
    internal readonly List<BlendedStep> blendedSteps = [];
    internal readonly List<MeshDraw> shadowCasters = [];
    internal readonly List<InstancedDraw> shadowInstanced = [];

    public Camera Camera { get; internal set; } = null!;

    public Matrix4x4 View { get; internal set; }

    public Matrix4x4 Projection { get; internal set; }

    public Vector3 Eye { get; internal set; }

    public Lighting Lighting { get; internal set; } = null!;

    /// <summary>Game seconds, for what moves by itself: waves and clouds.</summary>
    public float Time { get; internal set; }

    /// <summary>Takes world points into the sun's clip space, when shadows are on.</summary>
    public Matrix4x4 ShadowMatrix { get; internal set; }

    public bool HasShadows { get; internal set; }

    public ReadOnlySpan<MeshDraw> Opaque => CollectionsMarshal.AsSpan(opaque);

    public ReadOnlySpan<InstancedDraw> Instanced => CollectionsMarshal.AsSpan(instanced);

    public ReadOnlySpan<Matrix4x4> InstanceMatrices => CollectionsMarshal.AsSpan(instanceMatrices);

    public ReadOnlySpan<MeshDraw> Blended => CollectionsMarshal.AsSpan(blended);

    public ReadOnlySpan<BlendedStep> BlendedSteps => CollectionsMarshal.AsSpan(blendedSteps);

    /// <summary>What the sun's shadow pass draws, opaque meshes only; the instanced ones are in <see cref="ShadowInstanced"/>.</summary>
    public ReadOnlySpan<MeshDraw> ShadowCasters => CollectionsMarshal.AsSpan(shadowCasters);

    public ReadOnlySpan<InstancedDraw> ShadowInstanced => CollectionsMarshal.AsSpan(shadowInstanced);

    /// <summary>Sprites, text, particles and lines in world space, drawn by <see cref="BlendedSteps"/>.</summary>
    public FlatGeometry Flat { get; } = new();

    public int DrawCount => opaque.Count + instanced.Count + blended.Count + Flat.Runs.Length;

    public int TriangleCount
    {
        get
        {
            var triangles = Flat.Vertices.Length / 3;
            foreach (var draw in Opaque) triangles += draw.Mesh.Slots[draw.Slot].Length / 3;
            foreach (var draw in Blended) triangles += draw.Mesh.Slots[draw.Slot].Length / 3;
            foreach (var draw in Instanced) triangles += draw.Mesh.Slots[draw.Slot].Length / 3 * draw.Count;
            return triangles;
        }
    }

    internal void Clear()
    {
        opaque.Clear();
        instanced.Clear();
        instanceMatrices.Clear();
        blended.Clear();
        blendedSteps.Clear();
        shadowCasters.Clear();
        shadowInstanced.Clear();
        Flat.Clear();
        HasShadows = false;
    }
}
