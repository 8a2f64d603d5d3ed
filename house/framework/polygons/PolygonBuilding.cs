using Tolvane.Engine.Modelling;
using Tolvane.Engine.Rendering;

namespace Tolvane.House;

/// <summary>
/// Turns a ring of marker children into a flat, filled mesh whose UVs span its bounding rectangle, and can trace an
/// outline round it whose corners are cut back by <see cref="m_Offset"/> and softened. Designers run these by hand.
/// </summary>
public sealed class PolygonBuilding : Component
{
    /// <summary>The polygon's corners, in order round it.</summary>
    public List<Node> m_GroundVertexes { get; } = [];

    /// <summary>The outline's points, three for each corner, made by <see cref="CreateRoundCorners"/>.</summary>
    public List<Node> m_RoundedGroundVertexes { get; } = [];

    public MeshRenderer? m_MeshRenderer { get; private set; }

    public bool m_ShowOutline { get; set; } = true;

    public bool m_EnabledIcons { get; set; } = true;

    /// <summary>How far from each corner its softening starts.</summary>
    public float m_Offset { get; set; } = 0.1f;

    /// <summary>Gives the object a mesh renderer when it has none.</summary>
    public void CheckComponents() => m_MeshRenderer = Node.GetOrAdd<MeshRenderer>();

    /// <summary>Fills the points' outline (their local x and y) with triangles that share no corners.</summary>
    public void CreateMesh(List<Node> points)
    {
        var outline = new Vector2[points.Count];
        for (var i = 0; i < points.Count; i++) outline[i] = new Vector2(points[i].LocalPosition.X, points[i].LocalPosition.Y);
        var triangles = Polygon.Triangulate(outline);

        var positions = new Vector3[triangles.Length];
        var indices = new int[triangles.Length];
        for (var k = 0; k < triangles.Length; k += 3)
        {
            // The triangulation runs anticlockwise; each triangle is laid down the other way round, clockwise.
            foreach (var (slot, corner) in new[] { (0, 0), (1, 2), (2, 1) })
            {
                var point = outline[triangles[k + corner]];
                positions[k + slot] = new Vector3(point.X, point.Y, 0f);
                indices[k + slot] = k + slot;
            }
        }
        Install(new Mesh { Name = Node.Name, Positions = positions, Normals = Normals(positions.Length), Uvs = SpanUvs(positions), Slots = [indices] });
    }

    /// <summary>Each corner's two cut-back points and the softened point between them, drawn as a closed line.</summary>
    public void CreateRoundCorners()
    {
        m_RoundedGroundVertexes.Clear();
        var n = m_GroundVertexes.Count;
        Node? heldBack = null;
        for (var a = 0; a < n; a++)
        {
            var corner = m_GroundVertexes[a].LocalPosition;
            var previous = m_GroundVertexes[(a + n - 1) % n].LocalPosition;
            var next = m_GroundVertexes[(a + 1) % n].LocalPosition;
            var p1 = corner - ClampLength(corner - previous, m_Offset);
            var p2 = corner - ClampLength(corner - next, m_Offset);
            var p3 = Vector3.Lerp(corner, (p1 + p2) / 2f, 0.6f);
            var first = Marker(p1);
            var middle = Marker(p3);
            var last = Marker(p2);
            if (a == 0) heldBack = first;
            else m_RoundedGroundVertexes.Add(first);
            m_RoundedGroundVertexes.Add(middle);
            m_RoundedGroundVertexes.Add(last);
        }
        if (heldBack is not null) m_RoundedGroundVertexes.Add(heldBack);
        CreateContour(m_RoundedGroundVertexes);
    }

    /// <summary>A child just behind the mesh that draws the points as a closed line.</summary>
    public LineRendererContours CreateContour(List<Node> points)
    {
        var child = Node.AddChild(new Node("Contour") { LocalPosition = new Vector3(0f, 0f, 0.1f) });
        var contour = child.Add(new LineRendererContours());
        contour.SetVertices(points);
        contour.CreateContours();
        return contour;
    }

    /// <summary>Snaps the UVs of a two-triangle mesh to whole numbers, so a quad shows its texture exactly once.</summary>
    public void CubicUVMapping()
    {
        var mesh = m_MeshRenderer?.Mesh ?? Node.Get<MeshRenderer>()?.Mesh;
        var count = mesh?.Positions.Length ?? 0;
        if (mesh is null || count != 6)
        {
            Log.Warning("Mesh must have 4 vertices! " + count);
            return;
        }
        var uvs = new Vector2[mesh.Uvs.Length];
        for (var i = 0; i < uvs.Length; i++)
        {
            var (u, v) = (mesh.Uvs[i].X, mesh.Uvs[i].Y);
            uvs[i] = new Vector2(MathF.Round(u, MidpointRounding.ToEven), MathF.Round(v, MidpointRounding.ToEven));
            Log.Debug($"Convert {u}:{v} to {uvs[i].X}:{uvs[i].Y}");
        }
        Install(mesh with { Uvs = uvs, Normals = Normals(count) });
    }

    /// <summary>Throws the corners away and takes the mesh off the object.</summary>
    public void Reset()
    {
        foreach (var marker in m_GroundVertexes) marker.Destroy();
        m_GroundVertexes.Clear();
        Node.Get<MeshRenderer>()?.Destroy();
        m_MeshRenderer = null;
    }

    /// <summary>Shows or hides the corners' markers.</summary>
    public void ToggleIcons()
    {
        m_EnabledIcons = !m_EnabledIcons;
        foreach (var marker in m_GroundVertexes)
        {
            if (m_EnabledIcons) IconManager.SetIcon(marker, IconManager.LabelIcon.Gray);
            else IconManager.RemoveIcon(marker);
        }
    }

    public void AddPolyPoint() { }

    public void AddPoint(List<Node> list, IconManager.LabelIcon icon) { }

    private Node Marker(Vector3 at) => Node.AddChild(new Node((markers++).ToString()) { LocalPosition = at });

    private int markers;

    private void Install(Mesh mesh)
    {
        CheckComponents();
        m_MeshRenderer!.Mesh = mesh;
    }

    /// <summary>The flat mesh faces the viewer, who looks along +z.</summary>
    private static Vector3[] Normals(int count) => Enumerable.Repeat(-Vector3.UnitZ, count).ToArray();

    private static Vector2[] SpanUvs(Vector3[] positions)
    {
        if (positions.Length == 0) return [];
        var (min, max) = (positions[0], positions[0]);
        foreach (var p in positions) (min, max) = (Vector3.Min(min, p), Vector3.Max(max, p));
        var size = max - min;
        var uvs = new Vector2[positions.Length];
        for (var i = 0; i < uvs.Length; i++) uvs[i] = new Vector2((positions[i].X - min.X) / size.X, (positions[i].Y - min.Y) / size.Y);
        return uvs;
    }

    private static Vector3 ClampLength(Vector3 v, float most) => v.Length() > most ? Vector3.Normalize(v) * most : v;
}
