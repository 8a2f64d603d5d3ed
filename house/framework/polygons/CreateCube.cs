/*
 * Builds a mesh from four marker children. OnStart places them, and CreateMesh reads wherever they
 * stand when it is called, joins them into two triangles and hands these to MeshHelper for
 * splitting. CreateMesh must therefore run after OnStart, and again whenever a marker has moved.
 */
using Tolvane.Engine.Rendering;

namespace Tolvane.House;

/// <summary>A quad spanned by four corner markers, split along one diagonal or the other and then finely subdivided.</summary>
public sealed class CreateCube : Component
{
    public MeshRenderer? m_MeshRenderer { get; private set; }

    public List<Node> m_GroundVertexes { get; } = [];

    /// <summary>Whether the quad is split from corner 0 to corner 2 rather than from corner 1 to corner 3.</summary>
    public bool m_MiroredTriangle { get; set; }

    protected override void OnStart()
    {
        // The corners run anticlockwise from the lower left; the indices and UVs in CreateMesh
        // rely on this order.
        AddPoint(m_GroundVertexes, 0f, 0f, 0f, IconManager.LabelIcon.Gray);
        AddPoint(m_GroundVertexes, 2f, 0f, 0f, IconManager.LabelIcon.Gray);
        AddPoint(m_GroundVertexes, 1f, 1f, 0f, IconManager.LabelIcon.Gray);
        AddPoint(m_GroundVertexes, 0f, 1f, 0f, IconManager.LabelIcon.Gray);
    }

    public void AddPoint(List<Node> list, float x, float y, float z, IconManager.LabelIcon icon)
    {
        var marker = Node.AddChild(new Node((list.Count + 1).ToString()) { LocalPosition = new Vector3(x, y, z) });
        IconManager.SetIcon(marker, icon);
        list.Add(marker);
    }

    public static Vector3 GetPointOnLineWithFactor(Vector3 a, Vector3 b, float t) => a + (b - a) * t;

    public void CheckComponents() => m_MeshRenderer = Node.GetOrAdd<MeshRenderer>();

    public void CreateMesh()
    {
        var positions = new Vector3[4];
        // Fewer than four markers throw here; any beyond the fourth are ignored.
        for (var i = 0; i < 4; i++) positions[i] = Node.ToLocal(m_GroundVertexes[i].Position);
        // Both splits wind clockwise seen from -z, the side the normals face.
        int[] triangles = m_MiroredTriangle ? [0, 2, 1, 0, 3, 2] : [3, 1, 0, 3, 2, 1];
        var mesh = new Mesh
        {
            Name = Node.Name,
            Positions = positions,
            Normals = [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
            Uvs = [new(0f, 0f), new(1f, 0f), new(1f, 1f), new(0f, 1f)],
            Slots = [triangles],
        };
        CheckComponents();
        // Level 6 splits by 3 and then by 2: 2 triangles become 18, then 72.
        m_MeshRenderer!.Mesh = MeshHelper.Subdivide(mesh, 6);
    }
}
