using Tolvane.Engine.Rendering;

namespace Tolvane.House;

/// <summary>Draws a closed line through a list of markers, flattened onto the object's plane.</summary>
public sealed class LineRendererContours : Component
{
    public LineRenderer? m_Contour { get; private set; }

    public List<Node> m_Vertices { get; } = [];

    public void CheckComponents() => m_Contour ??= Node.GetOrAdd<LineRenderer>();

    public void ClearPoints()
    {
        m_Vertices.Clear();
        CheckComponents();
        m_Contour!.Clear();
    }

    public void SetVertices(List<Node> vertices)
    {
        ClearPoints();
        m_Vertices.AddRange(vertices);
    }

    /// <summary>One position per marker, relative to the object and at z = 0, and the first again to close the loop.</summary>
    public void CreateContours()
    {
        if (m_Vertices.Count == 0) throw new InvalidOperationException("A contour needs at least one vertex.");
        CheckComponents();
        var line = m_Contour!;
        line.UseWorldSpace = false;
        line.Width = 0.1f;
        var positions = new Vector3[m_Vertices.Count + 1];
        for (var k = 0; k < m_Vertices.Count; k++)
        {
            var offset = m_Vertices[k].Position - Node.Position;
            positions[k] = offset with { Z = 0f };
        }
        positions[^1] = positions[0];
        line.SetPoints(positions);
    }
}
