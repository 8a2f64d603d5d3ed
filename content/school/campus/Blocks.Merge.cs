using Tolvane.Engine.Modelling;
using Tolvane.Engine.Rendering;

namespace Tolvane.School.Content.Campus;

internal sealed partial class Blocks
{
    /// <summary>
    /// What <see cref="Merge"/> makes, kept in the cache folder between runs: merging is a long part of a start, and the
    /// pieces come from this program's code alone. Materials are written by name, so they must have names of their own.
    /// </summary>
    private List<(Material, Mesh, bool Detail, int Room, float Reach)> Merged(string name)
    {
        var materials = pieces.Select(piece => piece.Material).Concat(meshes.Select(mesh => mesh.Material)).Append(Palette.Indoor).OfType<Material>().Distinct().ToList();
        var byName = materials.DistinctBy(material => material.Name).ToDictionary(material => material.Name);
        if (byName.Count != materials.Count) return Merge();
        return DiskCache.Get($"merged scenery {name} {pieces.Count} {meshes.Count} {Slabs.Count} {Rooms.Count} {SunDirection}", typeof(Blocks).Assembly, Merge,
            (merged, writer) =>
            {
                writer.Write(merged.Count);
                foreach (var (material, mesh, detail, room, reach) in merged)
                {
                    writer.Write(material.Name);
                    writer.Write(detail);
                    writer.Write(room);
                    writer.Write(reach);
                    mesh.Write(writer);
                }
            },
            reader =>
            {
                var merged = new List<(Material, Mesh, bool, int, float)>(reader.ReadInt32());
                for (var i = 0; i < merged.Capacity; i++)
                {
                    var material = byName.GetValueOrDefault(reader.ReadString()) ?? throw new FormatException("The scenery names a material it does not have.");
                    var detail = reader.ReadBoolean();
                    var room = reader.ReadInt32();
                    var reach = reader.ReadSingle();
                    merged.Add((material, Engine.Rendering.Mesh.Read(reader), detail, room, reach));
                }
                return merged;
            });
    }

    /// <summary>
    /// Gathers the pieces into meshes of one material and one cell or room each, no larger than a mesh may be. Small things go in
    /// meshes of their own that are not drawn from afar, where they would be a few pixels. The rest carry a reduced mesh
    /// of whole faces, without the cuts that hold the contact shade, for when their cell is far off.
    /// </summary>
    private List<(Material, Mesh, bool Detail, int Room, float Reach)> Merge()
    {
        var near = new Neighbours(pieces);
        var builders = new Dictionary<(Material, int, int, int, bool, int), List<Cell>>();
        for (var i = 0; i < pieces.Count; i++)
        {
            var piece = pieces[i];
            if (piece.Material is null) continue;
            Emit(builders, piece, i, near);
        }
        foreach (var (mesh, placement, material) in meshes)
        {
            var size = mesh.Bounds.Size;
            var under = material == Palette.Plain && IsIndoors(placement.Translation + Vector3.UnitY * RoomOver) ? Palette.Furnishing : material;
            var room = RoomOf(mesh.Bounds.Transformed(placement));
            var cell = Open(builders, under, placement.Translation, mesh.Positions.Length, room, MathF.Max(size.X, MathF.Max(size.Y, size.Z)) < 3f);
            cell.Fine.Push(placement).Add(mesh).Pop();
            cell.Coarse?.Push(placement).Add(mesh.Reduced ?? mesh).Pop();
        }
        List<(Material, Mesh, bool, int, float)> result = [];
        var cells = new Dictionary<(Material, int, int, int), Bounds>();
        foreach (var ((material, x, z, level, detail, room), list) in builders)
        {
            for (var i = 0; i < list.Count; i++)
            {
                var name = room < 0 ? $"{material.Name} {x},{z}:{level}.{i}" : $"{material.Name} {x},{z}:{level} {Rooms[room].Name}.{i}";
                var mesh = list[i].Fine.ToMesh(name);
                result.Add((material, list[i].Coarse is { } coarse ? mesh with { Reduced = coarse.ToMesh(name + " far") } : mesh, detail, room, DetailDistance));
                if (detail) cells[(material, x, z, level)] = cells.TryGetValue((material, x, z, level), out var cell) ? cell.Including(mesh.Bounds) : mesh.Bounds;
            }
        }
        // Small things in a room reach as far as they would merged with the rest of their cell, whose nearest point may lie
        // nearer the eye than the room's: they are drawn wherever the cell's would be, only left out where the walls hide them.
        var at = 0;
        foreach (var ((material, x, z, level, detail, room), list) in builders)
        {
            for (var i = 0; i < list.Count; i++, at++)
            {
                if (!detail || room < 0) continue;
                var (cell, own) = (cells[(material, x, z, level)], result[at].Item2.Bounds);
                var slack = 0f;
                for (var corner = 0; corner < 8; corner++)
                {
                    var point = new Vector3((corner & 1) == 0 ? cell.Min.X : cell.Max.X, (corner & 2) == 0 ? cell.Min.Y : cell.Max.Y, (corner & 4) == 0 ? cell.Min.Z : cell.Max.Z);
                    slack = MathF.Max(slack, own.Nearest(point).DistanceTo(point));
                }
                result[at] = result[at] with { Item5 = DetailDistance + slack };
            }
        }
        return result;
    }

    /// <summary>How many slabs lie under a point over them, counted as the engine counts them when it merges static scenery.</summary>
    private int LevelOf(Vector3 at)
    {
        var level = 0;
        foreach (var (box, _) in Slabs)
        {
            if (Occluder.Lies(box, under: at)) level++;
        }
        return level;
    }

    /// <summary>The fine mesh of a cell and, for all but small things, its reduced mesh.</summary>
    private sealed record Cell(MeshBuilder Fine, MeshBuilder? Coarse);

    private Cell Open(Dictionary<(Material, int, int, int, bool, int), List<Cell>> builders, Material material, Vector3 at, int adding,
        int room, bool detail = false)
    {
        // See-through things stay whole, so that they are layered back to front as before.
        if (material.IsBlended) room = -1;
        var key = (material, (int)MathF.Floor(at.X / CellSize), (int)MathF.Floor(at.Z / CellSize), material.IsBlended ? 0 : LevelOf(at), detail, room);
        if (!builders.TryGetValue(key, out var list)) builders.Add(key, list = [New()]);
        if (list[^1].Fine.VertexCount + adding > 60_000) list.Add(New());
        return list[^1];
        Cell New() => new(new MeshBuilder(), detail ? null : new MeshBuilder());
    }

    /// <summary>Emits the six faces of a box, each cut finely near its edges where shade gathers.</summary>
    private void Emit(Dictionary<(Material, int, int, int, bool, int), List<Cell>> builders, Piece piece, int self, Neighbours near)
    {
        var half = piece.Size / 2f;
        Span<Vector3> axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        for (var axis = 0; axis < 3; axis++)
        {
            var (u, v) = (axes[(axis + 1) % 3], axes[(axis + 2) % 3]);
            foreach (var sign in (ReadOnlySpan<float>)[1f, -1f])
            {
                var normal = axes[axis] * sign;
                // Nothing is seen from under what stands on the ground.
                if (axis == 1 && sign < 0f && piece.Center.Y - half.Y < 0.1f && !piece.IsTurned) continue;
                // Keep every face wound outward: swapping u and v on the negative side flips it.
                var (fu, fv) = sign > 0f ? (u, v) : (v, u);
                var (lengthU, lengthV) = (Vector3.Dot(fu, piece.Size), Vector3.Dot(fv, piece.Size));
                // Only faces broad both ways gather shade worth cutting for; a long thin rail needs none.
                var fine = (piece.Solid || lengthU * lengthV > 4f) && MathF.Min(lengthU, lengthV) > 0.8f;
                var stepsU = fine ? Cuts(lengthU) : [0f, lengthU];
                var stepsV = fine ? Cuts(lengthV) : [0f, lengthV];
                var corner = normal * Vector3.Dot(axes[axis], half) - fu * (lengthU / 2f) - fv * (lengthV / 2f);
                if (!piece.IsTurned && piece.Material != Palette.WindowGlass && Hidden(piece, corner, fu * lengthU, fv * lengthV, normal, self, near)) continue;
                var worldNormal = Vector3.Transform(normal, piece.Turn);
                var faceCentre = piece.Center + Vector3.Transform(normal * Vector3.Dot(axes[axis], half), piece.Turn);
                // Sides under a roof have their light baked in. Tops with room over them under it, such as a cupboard's,
                // keep the toon light, out of the snow; a roof's top is no interior's, though it may lie within one's bounds.
                var inside = piece.Material == Palette.Plain && IsIndoors(faceCentre + worldNormal * (worldNormal.Y < 0.5f ? 0.05f : RoomOver));
                var indoor = inside && worldNormal.Y < 0.5f;
                var small = !piece.Solid && MathF.Max(piece.Size.X, MathF.Max(piece.Size.Y, piece.Size.Z)) < 1.2f;
                var room = RoomOf(Bounds.Of([piece.Center + Vector3.Transform(corner, piece.Turn), piece.Center + Vector3.Transform(corner + fu * lengthU + fv * lengthV, piece.Turn),
                    piece.Center + Vector3.Transform(corner + fu * lengthU, piece.Turn), piece.Center + Vector3.Transform(corner + fv * lengthV, piece.Turn)]), faceCentre + worldNormal * RoomInside);
                var cell = Open(builders, indoor ? Palette.Indoor : inside ? Palette.Furnishing : piece.Material!, piece.Center, stepsU.Length * stepsV.Length, room, small);
                Color Shade(Vector3 local)
                {
                    var world = piece.Center + Vector3.Transform(local, piece.Turn);
                    var open = piece.IsTurned ? 1f : near.Openness(world, worldNormal, self);
                    return indoor
                        ? (piece.Color * IndoorLight(worldNormal)).Scaled(0.74f + 0.26f * open)
                        : (piece.Color * Outdoor(worldNormal)).Scaled(0.8f + 0.2f * open).WithAlpha(0.45f + 0.55f * open);
                }
                Grid(cell.Fine, stepsU, stepsV, (a, b) => corner + fu * a + fv * b, Shade);
                // Far off, a face is one quad shaded as its inner part is, clear of the shade along its edges.
                if (cell.Coarse is { } coarse)
                {
                    float Inward(float at, float length) => Math.Clamp(at, MathF.Min(0.7f, length / 2f), MathF.Max(length - 0.7f, length / 2f));
                    Grid(coarse, [0f, lengthU], [0f, lengthV], (a, b) => corner + fu * a + fv * b,
                        local => Shade(corner + fu * Inward(Vector3.Dot(local - corner, fu), lengthU) + fv * Inward(Vector3.Dot(local - corner, fv), lengthV)));
                }

                void Grid(MeshBuilder builder, float[] alongU, float[] alongV, Func<float, float, Vector3> at, Func<Vector3, Color> shade)
                {
                    var first = builder.VertexCount;
                    foreach (var b in alongV)
                    {
                        foreach (var a in alongU)
                        {
                            var local = at(a, b);
                            builder.Color = shade(local);
                            var world = piece.Center + Vector3.Transform(local, piece.Turn);
                            builder.Vertex(world, worldNormal, Uv(world, worldNormal, piece.Tile));
                        }
                    }
                    var columns = alongU.Length;
                    for (var row = 0; row < alongV.Length - 1; row++)
                    {
                        for (var column = 0; column < columns - 1; column++)
                        {
                            var index = first + row * columns + column;
                            builder.Quad(index, index + 1, index + columns + 1, index + columns);
                        }
                    }
                }
            }
        }
    }

    /// <summary>
    /// Indoors the sun does not reach, so walls there are not toon-shaded into sun and shade: they are drawn unlit with a
    /// soft, warm light baked in, a little brighter on the faces turned towards the windows.
    /// </summary>
    private static Color IndoorLight(Vector3 normal)
    {
        var toward = 0.5f + 0.5f * Vector3.Dot(normal, Vector3.Normalize(new Vector3(0.3f, 0.2f, 1f)));
        var level = 0.86f + 0.12f * toward;
        return new Color(level, level * 0.975f, level * 0.94f);
    }

    /// <summary>
    /// Walls turned from the morning sun are warmed a little, so that the toon shade on a whole facade reads as a soft
    /// grey-lilac rather than a heavy violet.
    /// </summary>
    private Color Outdoor(Vector3 normal) =>
        MathF.Abs(normal.Y) < 0.5f && Vector3.Dot(normal, -SunDirection) < 0.05f ? new Color(1.06f, 1.08f, 0.9f) : Color.White;

    /// <summary>How far before a face a room must reach for the face to turn into it.</summary>
    private const float RoomInside = 0.05f;

    /// <summary>How far beyond a room's box a mesh merged with the room may reach.</summary>
    private const float RoomMargin = 0.01f;

    /// <summary>
    /// How far beyond a room's box a face turned into it may reach: the frames and sills that stand proud of a wall, and the
    /// top of the skirting, go with the room they face.
    /// </summary>
    private const float FaceMargin = 0.2f;

    /// <summary>
    /// The first room that holds these bounds wholly, and the point before a face when they are one, or -1: a face on a wall
    /// goes with the room it is turned into, the floor with the room over it, and the outer face of an outer wall with none.
    /// </summary>
    private int RoomOf(in Bounds bounds, Vector3? before = null)
    {
        for (var i = 0; i < Rooms.Count; i++)
        {
            var box = Rooms[i].Box.Grown(before is null ? RoomMargin : FaceMargin);
            if (box.Contains(bounds.Min) && box.Contains(bounds.Max) && (before is not { } point || Rooms[i].Box.Contains(point))) return i;
        }
        return -1;
    }

    /// <summary>How much room over an upward face, still inside, shows that it lies under a roof.</summary>
    private const float RoomOver = 0.5f;

    private bool IsIndoors(Vector3 point)
    {
        foreach (var room in Interiors)
        {
            if (room.Contains(point)) return true;
        }
        return false;
    }

    /// <summary>
    /// Whether a face lies wholly inside other boxes, such as the end of a wall inside the wall it meets, judged by a grid
    /// of points over it. A broad face such as a ceiling must lie inside one single box, so that the lamps and walls that
    /// touch a ceiling here and there never hide it.
    /// </summary>
    private static bool Hidden(Piece piece, Vector3 corner, Vector3 across, Vector3 up, Vector3 normal, int self, Neighbours near)
    {
        var broad = across.Length() * up.Length() > 8f;
        var holder = -1;
        ReadOnlySpan<float> steps = [0.01f, 0.25f, 0.5f, 0.75f, 0.99f];
        foreach (var u in steps)
        {
            foreach (var v in steps)
            {
                var point = piece.Center + corner + across * u + up * v + normal * 0.004f;
                var box = near.Cover(point, self, holder);
                if (box < 0 || broad && holder >= 0 && box != holder) return false;
                holder = box;
            }
        }
        return true;
    }

    /// <summary>
    /// Where a face of this length is cut: at 0.25 and 0.7 m from both ends, where the shade of a meeting surface fades
    /// out, and at most 4 m apart in between.
    /// </summary>
    private static float[] Cuts(float length)
    {
        if (length <= 0.5f) return [0f, length];
        if (length <= 1.5f) return [0f, length / 2f, length];
        if (length <= 2.2f) return [0f, 0.3f, length - 0.3f, length];
        List<float> cuts = [0f, 0.25f, 0.7f];
        var inner = length - 1.4f;
        var count = Math.Max(1, (int)MathF.Ceiling(inner / 4f));
        for (var i = 1; i < count; i++) cuts.Add(0.7f + inner * i / count);
        cuts.AddRange([length - 0.7f, length - 0.25f, length]);
        return [.. cuts];
    }

    /// <summary>Texture coordinates laid in world space, so that tiles and boards keep their size across pieces.</summary>
    private static Vector2 Uv(Vector3 world, Vector3 normal, float tile)
    {
        var n = Vector3.Abs(normal);
        var uv = n.Y >= n.X && n.Y >= n.Z ? new Vector2(world.X, world.Z) : n.X >= n.Z ? new Vector2(world.Z, world.Y) : new Vector2(world.X, world.Y);
        return uv / tile;
    }
}
