namespace Tolvane.Engine.Rendering;

/// <summary>Draws a mesh that bends with a skeleton of nodes. The meshes it is given may be swapped; the bones stay.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    /// <summary>The most bones one mesh may use.</summary>
    public const int MostBones = 96;

    [NotCopied]
    private Matrix4x4[] skin = [];

    /// <summary>
    /// What the skin matrices were last worked out from: the mesh, and for each matrix its bone (null where the bone was
    /// gone and the renderer's own matrix was taken) and the pose version of the node whose matrix it took.
    /// </summary>
    [NotCopied]
    private Mesh? skinnedMesh;

    [NotCopied]
    private Node?[] skinnedFrom = [];

    [NotCopied]
    private int[] skinnedVersions = [];

    /// <summary>The bounds of the skin matrices as they are, once worked out.</summary>
    [NotCopied]
    private Bounds? skinnedBounds;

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
            var matrices = SkinMatrices();
            if (skinnedBounds is { } known) return known;
            var bounds = Bounds.Empty;
            for (var i = 0; i < matrices.Length; i++) bounds = bounds.Including(mesh.Bounds.Transformed(matrices[i]));
            skinnedBounds = bounds;
            return bounds;
        }
    }

    internal override bool BoundsHeld => false;

    /// <summary>
    /// For each bone, what takes a vertex of the mesh as modelled to where that bone now puts it in the world. Worked out
    /// again only when the mesh, a bone or a bone's pose (or the renderer's, for a lost bone) changed since.
    /// </summary>
    internal Matrix4x4[] SkinMatrices()
    {
        if (Mesh is not { } mesh) return [];
        var count = Math.Min(Math.Min(Bones.Length, mesh.BindPoses.Length), MostBones);
        if (skin.Length != count) (skin, skinnedFrom, skinnedVersions, skinnedMesh) = (new Matrix4x4[count], new Node?[count], new int[count], null);
        if (skinnedMesh == mesh && SkinnedFromSamePoses(count)) return skin;
        for (var i = 0; i < count; i++)
        {
            var bone = Bones[i].OrNull();
            skin[i] = bone is null ? Node.WorldMatrix : mesh.BindPoses[i] * bone.WorldMatrix;
            (skinnedFrom[i], skinnedVersions[i]) = (bone, (bone ?? Node).PoseVersion);
        }
        (skinnedMesh, skinnedBounds) = (mesh, null);
        return skin;
    }

    private bool SkinnedFromSamePoses(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var bone = Bones[i].OrNull();
            if (bone != skinnedFrom[i] || (bone ?? Node).PoseVersion != skinnedVersions[i]) return false;
        }
        return true;
    }
}
