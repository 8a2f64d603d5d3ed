namespace Tolvane.Engine.Rendering;

/// <summary>Draws a mesh at its node, slot i of the mesh with material i.</summary>
public partial class MeshRenderer : Renderer
{
    private Material[] materials = [];
    private bool ownsFirst;

    public MeshRenderer()
    {
    }

    public MeshRenderer(Mesh mesh, params Material[] materials)
    {
        Mesh = mesh;
        this.materials = [.. materials];
    }

    /// <summary>Giving it another mesh also drops the reduced mesh, which belonged to the old one, for the new one's own.</summary>
    public Mesh? Mesh
    {
        get;
        set
        {
            if (!ReferenceEquals(field, value)) ReducedMesh = value?.Reduced;
            field = value;
            MarkStaticsChanged();
        }
    }

    /// <summary>A copy of the materials, one for each slot of the mesh; assign an array to change them.</summary>
    public Material[] Materials
    {
        get => [.. materials];
        set
        {
            materials = [.. value];
            ownsFirst = false;
            MarkStaticsChanged();
        }
    }

    /// <summary>The first slot's material, shared with whoever else uses it.</summary>
    public Material? SharedMaterial
    {
        get => materials.Length > 0 ? materials[0] : null;
        set
        {
            if (value is null) materials = [];
            else if (materials.Length == 0) materials = [value];
            else materials[0] = value;
            ownsFirst = false;
            MarkStaticsChanged();
        }
    }

    /// <summary>The first slot's material as this renderer's own: the first use copies the shared one, so changes stay here.</summary>
    public Material? Material
    {
        get
        {
            if (ownsFirst || SharedMaterial is not { } shared) return SharedMaterial;
            materials[0] = shared.Copy();
            ownsFirst = true;
            MarkStaticsChanged();
            return materials[0];
        }
        set => SharedMaterial = value;
    }

    /// <summary>A mesh of fewer triangles drawn in its place from <see cref="ReducedDistance"/> on; the same slots and bones.</summary>
    public Mesh? ReducedMesh { get; set; }

    public float ReducedDistance { get; set; } = 20f;

    /// <summary>Drawn in one call with every other instanced renderer of the same mesh and material.</summary>
    public bool Instanced { get; set; }


    public override Bounds Bounds
    {
        get
        {
            if (Mesh is not { } mesh) return Bounds.Empty;
            var node = Node;
            if (ReferenceEquals(mesh, placedMesh) && node.PoseHeldSince(placedVersion)) return placedBounds;
            placedBounds = mesh.Bounds.Transformed(node.WorldMatrix);
            (placedMesh, placedVersion) = (mesh, node.PoseVersion);
            return placedBounds;
        }
    }

    internal override bool BoundsHeld => Mesh is { } mesh && ReferenceEquals(mesh, placedMesh) && Node.PoseHeldSince(placedVersion);

    /// <summary>The world box last worked out, of this mesh, while the node's pose version was this.</summary>
    [NotCopied]
    private Mesh? placedMesh;

    [NotCopied]
    private int placedVersion;

    [NotCopied]
    private Bounds placedBounds;

    internal ReadOnlySpan<Material> SharedMaterials => materials;

    /// <summary>The mesh to draw for an eye at that distance.</summary>
    internal Mesh? MeshAt(float distance) => ReducedMesh is { } reduced && distance >= ReducedDistance ? reduced : Shaped(Mesh);

    internal Material? MaterialOf(int slot) => materials.Length == 0 ? null : materials[Math.Min(slot, materials.Length - 1)];
}
