using Tolvane.Engine.Animation;

namespace Tolvane.Engine.Rendering;

public partial class MeshRenderer : IBlendShapeWeights
{
    /// <summary>The most a blend shape can be applied: 100 is the whole of its offsets.</summary>
    public const float FullBlendShape = 100f;

    [NotCopied] private float[] shapeWeights = [];
    [NotCopied] private Mesh? shaped;
    [NotCopied] private Mesh? shapedFrom;

    /// <summary>How far a blend shape of the mesh is applied, 0 to 100; 0 for a shape it does not have.</summary>
    public float GetBlendShapeWeight(int shape) => shape >= 0 && shape < shapeWeights.Length ? shapeWeights[shape] : 0f;

    /// <summary>Applies a blend shape of the mesh, 0 (not at all) to 100 (wholly). A shape it does not have is passed over.</summary>
    public void SetBlendShapeWeight(int shape, float weight)
    {
        if (Mesh is not { } mesh || shape < 0 || shape >= mesh.BlendShapes.Length) return;
        if (shapeWeights.Length != mesh.BlendShapes.Length) Array.Resize(ref shapeWeights, mesh.BlendShapes.Length);
        weight = Math.Clamp(weight, 0f, FullBlendShape);
        if (shapeWeights[shape] == weight) return;
        shapeWeights[shape] = weight;
        shaped = null;
    }

    /// <summary>Applies a blend shape by name, as clips key it.</summary>
    public void SetBlendShapeWeight(string shape, float weight)
    {
        if (Mesh is not { } mesh) return;
        for (var i = 0; i < mesh.BlendShapes.Length; i++)
        {
            if (mesh.BlendShapes[i].Name == shape) SetBlendShapeWeight(i, weight);
        }
    }

    /// <summary>The mesh as drawn: with its blend shapes applied, made again only when a weight or the mesh changes.</summary>
    private Mesh? Shaped(Mesh? mesh)
    {
        if (mesh is null || !HasShapesApplied(mesh)) return mesh;
        if (shaped is not null && ReferenceEquals(shapedFrom, mesh)) return shaped;
        var positions = (Vector3[])mesh.Positions.Clone();
        for (var shape = 0; shape < mesh.BlendShapes.Length; shape++)
        {
            var share = shapeWeights[shape] / FullBlendShape;
            if (share == 0f) continue;
            var offsets = mesh.BlendShapes[shape].Offsets;
            for (var i = 0; i < positions.Length && i < offsets.Length; i++) positions[i] += offsets[i] * share;
        }
        (shaped, shapedFrom) = (mesh with { Positions = positions }, mesh);
        return shaped;
    }

    private bool HasShapesApplied(Mesh mesh)
    {
        if (shapeWeights.Length != mesh.BlendShapes.Length) return false;
        foreach (var weight in shapeWeights)
        {
            if (weight != 0f) return true;
        }
        return false;
    }
}
