namespace Tolvane.Engine.Rendering;

/// <summary>Draws a mesh that bends with a skeleton of nodes. The meshes it is given may be swapped; the bones stay.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    /// <summary>The most bones one mesh may use.</summary>
    public const int MostBones = 96;

    [NotCopied]
    private Matrix4x4[] skin = [];

    /// <summary>The nodes that the mesh's skin weights and bind poses refer to, by index.</summary>
    public Node[] Bones { get; set; } = [];

    /// <summary>How many bones may move a vertex: 1, 2 or 4. The shader always reads four, so this changes nothing.</summary>
    public int BonesPerVertex { get; set; } = 4;

    /// <summary>A box that holds the mesh in whatever pose the bones take.</summary>
    public override Bounds Bounds
    {
        get
        {
            if (Mesh is not { } mesh || Bones.Length == 0) return base.Bounds;
            var bounds = Bounds.Empty;
            var matrices = SkinMatrices();
            for (var i = 0; i < matrices.Length; i++) bounds = bounds.Including(mesh.Bounds.Transformed(matrices[i]));
            return bounds;
        }
    }

    /// <summary>For each bone, what takes a vertex of the mesh as modelled to where that bone now puts it in the world.</summary>
    internal Matrix4x4[] SkinMatrices()
    {
        if (Mesh is not { } mesh) return [];
        var count = Math.Min(Math.Min(Bones.Length, mesh.BindPoses.Length), MostBones);
        if (skin.Length != count) skin = new Matrix4x4[count];
        for (var i = 0; i < count; i++)
        {
            skin[i] = Bones[i].Exists() ? mesh.BindPoses[i] * Bones[i].WorldMatrix : Node.WorldMatrix;
        }
        return skin;
    }
}
