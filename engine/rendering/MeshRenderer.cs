namespace Tolvane.Engine.Rendering;

/// <summary>Draws a mesh at its node.</summary>
public class MeshRenderer : Renderer
{
    public MeshRenderer()
    {
    }

    public MeshRenderer(Mesh mesh, params Material[] materials)
    {
        Mesh = mesh;
        Materials = materials;
    }

    public Mesh? Mesh { get; set; }

    /// <summary>One for each slot of the mesh.</summary>
    public Material[] Materials { get; set; } = [];

    public override Bounds Bounds => Mesh?.Bounds.Transformed(Node.WorldMatrix) ?? Bounds.Empty;
}

/// <summary>Draws a mesh that bends with a skeleton of nodes.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    /// <summary>The nodes that the mesh's skin weights and bind poses refer to, by index.</summary>
    public Node[] Bones { get; set; } = [];
}
