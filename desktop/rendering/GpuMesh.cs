/*
 * Turns each slot's triangle list into chunks that 16-bit indices can address, each with its own
 * vertex array. The constructor does all the work: Cut gathers triangles until a chunk is full,
 * and Upload sends it and clears its marks from the shared remap table. To draw many copies,
 * UseInstances adds matrices from a caller's buffer to a chunk. Dispose frees the arrays and
 * buffers made here, but not that matrix buffer.
 */
using Raylib_cs;
using Color = Tolvane.Engine.Color;
using Material = Tolvane.Engine.Rendering.Material;
using Mesh = Tolvane.Engine.Rendering.Mesh;
using Tolvane.Engine.Rendering;

namespace Tolvane.Desktop.Rendering;

/// <summary>
/// A mesh sent to the GPU. Indices must fit in 16 bits, so each slot is cut into chunks of at most 65,535 vertices;
/// a chunk holds only the vertices its triangles use.
/// </summary>
internal sealed class GpuMesh : IDisposable
{
    public const int InstanceAttribute = 8;
    private const int MostVertices = ushort.MaxValue;

    /// <summary>
    /// Vertex and index buffers of all chunks, kept because unloading a vertex array does not free
    /// them.
    /// </summary>
    private readonly List<uint> buffers = [];

    public GpuMesh(Mesh mesh)
    {
        Slots = new Chunk[mesh.Slots.Length][];
        var remap = new int[mesh.Positions.Length];
        Array.Fill(remap, -1);
        // The spread runs Cut to its end before the next slot starts, so remap is back to all -1
        // each time.
        for (var slot = 0; slot < mesh.Slots.Length; slot++) Slots[slot] = [.. Cut(mesh, mesh.Slots[slot], remap)];
    }

    /// <summary>For each slot, its chunks.</summary>
    public Chunk[][] Slots { get; }

    /// <summary>
    /// Frame number written by GpuResources on each request; its sweep disposes meshes whose number
    /// has fallen too far behind.
    /// </summary>
    public long LastUsed { get; set; }

    public void Dispose()
    {
        foreach (var chunks in Slots)
        {
            foreach (var chunk in chunks) Rlgl.UnloadVertexArray(chunk.VertexArray);
        }
        foreach (var buffer in buffers) Rlgl.UnloadVertexBuffer(buffer);
    }

    private IEnumerable<Chunk> Cut(Mesh mesh, int[] triangles, int[] remap)
    {
        var used = new List<int>();
        var local = new List<ushort>();
        // One or two indices left over at the end make no triangle and are skipped.
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            // Checked before each triangle as if all its corners were new, so a triangle is never
            // split. At 65,532 vertices three more still fit, with 65,534 as the highest index; at
            // 65,533 the chunk is sent first.
            if (used.Count + 3 > MostVertices)
            {
                yield return Upload(mesh, used, local, remap);
                used.Clear();
                local.Clear();
            }
            for (var corner = 0; corner < 3; corner++)
            {
                var vertex = triangles[i + corner];
                if (remap[vertex] < 0)
                {
                    remap[vertex] = used.Count;
                    used.Add(vertex);
                }
                local.Add((ushort)remap[vertex]);
            }
        }
        if (local.Count > 0) yield return Upload(mesh, used, local, remap);
    }

    private unsafe Chunk Upload(Mesh mesh, List<int> used, List<ushort> indices, int[] remap)
    {
        var vertexArray = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(vertexArray);
        Attribute(0, 3, used.Select(v => mesh.Positions[v]).SelectMany(p => new[] { p.X, p.Y, p.Z }));
        Attribute(1, 2, used.Select(v => mesh.Uvs.Length > 0 ? mesh.Uvs[v] : Vector2.Zero).SelectMany(p => new[] { p.X, p.Y }));
        // Missing normals point up, as missing colours are white and missing texture coordinates
        // zero. An array that is present must cover each vertex used.
        Attribute(2, 3, used.Select(v => mesh.Normals.Length > 0 ? mesh.Normals[v] : Vector3.UnitY).SelectMany(n => new[] { n.X, n.Y, n.Z }));
        Attribute(3, 4, used.Select(v => mesh.Colors.Length > 0 ? mesh.Colors[v] : Color.White).SelectMany(c => new[] { c.R, c.G, c.B, c.A }));
        if (mesh.Skin.Length > 0)
        {
            Attribute(4, 4, used.Select(v => mesh.Skin[v]).SelectMany(s => new float[] { s.Bone0, s.Bone1, s.Bone2, s.Bone3 }));
            Attribute(5, 4, used.Select(v => mesh.Skin[v].Weights).SelectMany(w => new[] { w.X, w.Y, w.Z, w.W }));
        }
        var indexArray = indices.ToArray();
        // Loaded while the vertex array is bound, which is how the array comes to remember its
        // index buffer.
        fixed (ushort* first = indexArray) buffers.Add(Rlgl.LoadVertexBufferElement(first, indexArray.Length * sizeof(ushort), false));
        Rlgl.DisableVertexArray();
        // Resets only the entries this chunk used. A vertex that a later chunk shares then gets a
        // new index and is sent again.
        foreach (var vertex in used) remap[vertex] = -1;
        return new Chunk(vertexArray, indexArray.Length);
    }

    private unsafe void Attribute(uint location, int size, IEnumerable<float> values)
    {
        var data = values.ToArray();
        fixed (float* first = data) buffers.Add(Rlgl.LoadVertexBuffer(first, data.Length * sizeof(float), false));
        // Each attribute has a buffer to itself, tightly packed, so stride and offset are zero.
        Rlgl.SetVertexAttribute(location, size, Gl.Float, false, 0, 0);
        Rlgl.EnableVertexAttribute(location);
    }

    /// <summary>Points the instance matrix attribute of every chunk at a stretch of a buffer of matrices.</summary>
    public static void UseInstances(in Chunk chunk, uint buffer, int firstMatrix)
    {
        Rlgl.EnableVertexArray(chunk.VertexArray);
        Rlgl.EnableVertexBuffer(buffer);
        for (var column = 0; column < 4; column++)
        {
            var location = (uint)(InstanceAttribute + column);
            // A matrix is 64 bytes, passed as four attributes of 16 at locations 8 to 11. With
            // firstMatrix 3, column 2 starts at byte 224.
            Rlgl.SetVertexAttribute(location, 4, Gl.Float, false, 64, firstMatrix * 64 + column * 16);
            Rlgl.EnableVertexAttribute(location);
            // Moves on one matrix per instance instead of per vertex. The vertex array is left
            // bound for the draw that follows.
            Rlgl.SetVertexAttributeDivisor(location, 1);
        }
    }
}

/// <summary>
/// IndexCount counts indices, three to a triangle.
/// </summary>
internal readonly record struct Chunk(uint VertexArray, int IndexCount);
