using Tolvane.Engine.Rendering;

namespace Tolvane.Engine.Modelling;

/// <summary>One mesh made of several placed meshes, for scenery that is drawn in one go.</summary>
public static class MeshCombining
{
    /// <summary>Places each mesh by its matrix; slot i of every part goes into slot i of the whole.</summary>
    public static Mesh Combine(string name, params ReadOnlySpan<(Mesh Mesh, Matrix4x4 Placement)> parts)
    {
        var builder = new MeshBuilder();
        foreach (var (mesh, placement) in parts) builder.Push(placement).Add(mesh).Pop();
        return builder.ToMesh(name);
    }
}
