namespace Tolvane.Engine.Rendering;

/// <summary>
/// Static scenery of one material in one cell, storey and room, merged into a single mesh in world space, with the merge of its
/// reduced meshes drawn in its place once the whole cell is at least <paramref name="FarDistance"/> away.
/// </summary>
internal sealed record StaticBatch(Mesh Mesh, Mesh? Far, float FarDistance, Material Material, int Layer, bool CastsShadows, float CullDistance)
{
    public Bounds Bounds => Mesh.Bounds;

    /// <summary>
    /// The scenery of this material in the cell at all storeys, from which distance and depth are taken, so that the
    /// storeys of a building change to their far meshes, drop out of reach and are layered together, as one cell would be.
    /// </summary>
    public Bounds Cell { get; set; } = Mesh.Bounds;

    /// <summary>The mesh to draw for an eye whose nearest point of the cell is that far.</summary>
    public Mesh MeshAt(float nearest) => Far is { } far && nearest >= FarDistance ? far : Mesh;
}

/// <summary>
/// Merges static mesh renderers by material and by square cells of the ground, split by storey where slabs lie and by
/// <see cref="Room"/>, so that a street of scenery costs a few draws and each cell can still be culled by view, distance and
/// the floors between, and each room by the walls round it.
/// </summary>
internal sealed class StaticBatches
{
    public const float CellSize = 32f;

    private readonly List<StaticBatch> batches = [];

    public List<StaticBatch> All => batches;

    /// <summary>Whether the renderer is drawn as part of a batch rather than by itself.</summary>
    public static bool Merges(Renderer renderer) =>
        renderer is MeshRenderer { IsStatic: true, Instanced: false, Mesh: not null } and not SkinnedMeshRenderer;

    public void Rebuild(Roster<Renderer> renderers, Roster<Occluder> slabs)
    {
        batches.Clear();
        var groups = new Dictionary<(Material, int, int, int, Room?, int, bool), List<(MeshRenderer Renderer, int Slot)>>();
        foreach (var renderer in renderers)
        {
            if (!Merges(renderer)) continue;
            var meshRenderer = (MeshRenderer)renderer;
            var center = meshRenderer.Bounds.Center;
            var (cellX, cellZ) = ((int)MathF.Floor(center.X / CellSize), (int)MathF.Floor(center.Z / CellSize));
            var level = Occluder.LevelOf(slabs, center);
            var room = renderer.Node.GetAbove<Room>() is { IsActive: true } walled ? walled : null;
            for (var slot = 0; slot < meshRenderer.Mesh!.Slots.Length; slot++)
            {
                if (meshRenderer.MaterialOf(slot) is not { } material) continue;
                var key = (material, cellX, cellZ, level, room, renderer.Node.Layer, renderer.CastsShadows);
                if (!groups.TryGetValue(key, out var members)) groups.Add(key, members = []);
                members.Add((meshRenderer, slot));
            }
        }
        foreach (var ((material, cellX, cellZ, level, room, layer, shadows), members) in groups)
        {
            var name = $"static {material} {cellX},{cellZ}:{level}{(room is null ? "" : " " + room.Node.Name)}";
            var near = new MeshMerger();
            foreach (var (renderer, slot) in members) near.Add(renderer.Mesh!, slot, renderer.Node.WorldMatrix, renderer.CullDistance);
            var (far, farDistance) = Far(members, name);
            batches.Add(new StaticBatch(near.ToMesh(name), far, farDistance, material, layer, shadows, near.CullDistance));
        }
        var cells = new Dictionary<(Material, int, int, int, bool), Bounds>();
        var keys = groups.Keys.Select(key => (key.Item1, key.Item2, key.Item3, key.Item6, key.Item7)).ToList();
        for (var i = 0; i < batches.Count; i++) cells[keys[i]] = cells.TryGetValue(keys[i], out var cell) ? cell.Including(batches[i].Bounds) : batches[i].Bounds;
        for (var i = 0; i < batches.Count; i++) batches[i].Cell = cells[keys[i]];
    }

    /// <summary>
    /// The merge of the members' reduced meshes, or of their own where they have none, drawn from the nearest of their
    /// reduced distances on; none when no member has a reduced mesh.
    /// </summary>
    private static (Mesh?, float) Far(List<(MeshRenderer Renderer, int Slot)> members, string name)
    {
        var distance = float.PositiveInfinity;
        foreach (var (renderer, slot) in members)
        {
            if (Reduced(renderer, slot) is not null) distance = MathF.Min(distance, renderer.ReducedDistance);
        }
        if (!float.IsFinite(distance)) return (null, distance);
        var far = new MeshMerger();
        foreach (var (renderer, slot) in members) far.Add(Reduced(renderer, slot) ?? renderer.Mesh!, slot, renderer.Node.WorldMatrix, renderer.CullDistance);
        return (far.ToMesh(name + " far"), distance);
    }

    private static Mesh? Reduced(MeshRenderer renderer, int slot) => renderer.ReducedMesh is { } reduced && slot < reduced.Slots.Length ? reduced : null;
}

/// <summary>Gathers slots of meshes, moved into world space, into one mesh of one slot.</summary>
internal sealed class MeshMerger
{
    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<Color> colors = [];
    private readonly List<int> indices = [];

    public float CullDistance { get; private set; }

    public void Add(Mesh mesh, int slot, in Matrix4x4 world, float cullDistance)
    {
        CullDistance = MathF.Max(CullDistance, cullDistance);
        var first = positions.Count;
        var normalMatrix = Matrix4x4.Transpose(world.Inverted);
        for (var i = 0; i < mesh.Positions.Length; i++)
        {
            positions.Add(Vector3.Transform(mesh.Positions[i], world));
            normals.Add(Vector3.TransformNormal(mesh.Normals[i], normalMatrix).Normalized);
            uvs.Add(mesh.Uvs.Length > 0 ? mesh.Uvs[i] : Vector2.Zero);
            colors.Add(mesh.Colors.Length > 0 ? mesh.Colors[i] : Color.White);
        }
        var triangles = mesh.Slots[slot];
        var mirrored = world.IsMirrored;
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            indices.Add(first + triangles[i]);
            indices.Add(first + triangles[mirrored ? i + 2 : i + 1]);
            indices.Add(first + triangles[mirrored ? i + 1 : i + 2]);
        }
    }

    public Mesh ToMesh(string name) => new()
    {
        Name = name,
        Positions = [.. positions],
        Normals = [.. normals],
        Uvs = [.. uvs],
        Colors = [.. colors],
        Slots = [[.. indices]],
    };
}
