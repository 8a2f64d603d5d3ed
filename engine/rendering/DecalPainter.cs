namespace Tolvane.Engine.Rendering;

/// <summary>
/// Paints pictures onto one character's meshes, such as a splash or a mark on clothes. Materials are shared, so a painted
/// renderer gets copies of its own, each with a texture of its own: the material's picture with the decal laid over it
/// in texture space. The decal is found by projecting the mesh as it is posed now, and then moves with the skin.
/// </summary>
public static class DecalPainter
{
    /// <summary>The size of the texture painted on for a material that has none.</summary>
    public const int BlankSize = 256;

    /// <summary>
    /// Projects a picture along the projector's +z onto the meshes at or below <paramref name="target"/>. The picture covers
    /// <paramref name="size"/> across (its top towards the projector's +y) and reaches <paramref name="depth"/> ahead.
    /// Only surfaces that face the projector are painted.
    /// </summary>
    public static void Paint(Node target, Texture decal, Pose projector, Vector2 size, float depth = 1f)
    {
        var book = World.Current.System<DecalBook>();
        var toProjector = projector.Inverted;
        foreach (var renderer in target.GetAllBelow<MeshRenderer>(includeHidden: true))
        {
            if (renderer.Mesh is not { Uvs.Length: > 0 } mesh) continue;
            var canvases = book.CanvasesOf(renderer);
            var corners = PosedPositions(renderer, mesh);
            for (var i = 0; i < corners.Length; i++) corners[i] = toProjector * corners[i];
            var mirrored = renderer.Node.WorldMatrix.IsMirrored;
            for (var slot = 0; slot < mesh.Slots.Length && slot < canvases.Length; slot++)
            {
                var painter = new TrianglePainter(canvases[slot], decal, size, depth);
                var indices = mesh.Slots[slot];
                for (var i = 0; i + 2 < indices.Length; i += 3)
                {
                    var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
                    var facing = Vector3.Cross(corners[b] - corners[a], corners[c] - corners[a]).Z;
                    // The projector looks along +z, so a surface facing it faces -z.
                    if ((mirrored ? -facing : facing) >= 0f) continue;
                    painter.Paint((corners[a], mesh.Uvs[a]), (corners[b], mesh.Uvs[b]), (corners[c], mesh.Uvs[c]));
                }
                canvases[slot].MarkChanged();
            }
        }
    }

    /// <summary>Gives every painted renderer its shared materials back and drops what was painted.</summary>
    public static void RestoreAll() => World.Current.System<DecalBook>().RestoreAll();

    /// <summary>Where each vertex is now, in world space: moved by its bones if the mesh is skinned.</summary>
    private static Vector3[] PosedPositions(MeshRenderer renderer, Mesh mesh)
    {
        var positions = new Vector3[mesh.Positions.Length];
        var bones = (renderer as SkinnedMeshRenderer)?.Bones ?? [];
        var skinned = bones.Length > 0 && mesh.Skin.Length == positions.Length && mesh.BindPoses.Length >= bones.Length;
        if (!skinned)
        {
            for (var i = 0; i < positions.Length; i++) positions[i] = renderer.Node.ToWorld(mesh.Positions[i]);
            return positions;
        }
        var boneMatrices = new Matrix4x4[bones.Length];
        for (var b = 0; b < bones.Length; b++) boneMatrices[b] = mesh.BindPoses[b] * bones[b].WorldMatrix;
        for (var i = 0; i < positions.Length; i++)
        {
            var (vertex, skin) = (mesh.Positions[i], mesh.Skin[i]);
            positions[i] = Moved(vertex, boneMatrices, skin.Bone0, skin.Weights.X)
                + Moved(vertex, boneMatrices, skin.Bone1, skin.Weights.Y)
                + Moved(vertex, boneMatrices, skin.Bone2, skin.Weights.Z)
                + Moved(vertex, boneMatrices, skin.Bone3, skin.Weights.W);
        }
        return positions;
    }

    private static Vector3 Moved(Vector3 vertex, Matrix4x4[] boneMatrices, int bone, float weight) =>
        weight > 0f && bone < boneMatrices.Length ? Vector3.Transform(vertex, boneMatrices[bone]) * weight : Vector3.Zero;

    /// <summary>Fills one triangle's patch of a texture with the decal, pixel by pixel, where the projection covers it.</summary>
    private readonly ref struct TrianglePainter(Texture canvas, Texture decal, Vector2 size, float depth)
    {
        public void Paint((Vector3 At, Vector2 Uv) a, (Vector3 At, Vector2 Uv) b, (Vector3 At, Vector2 Uv) c)
        {
            var scale = new Vector2(canvas.Width, canvas.Height);
            var (pa, pb, pc) = (a.Uv * scale, b.Uv * scale, c.Uv * scale);
            var area = Cross(pb - pa, pc - pa);
            if (MathF.Abs(area) < 1e-8f) return;
            var min = Vector2.Max(Vector2.Min(Vector2.Min(pa, pb), pc), Vector2.Zero);
            var max = Vector2.Min(Vector2.Max(Vector2.Max(pa, pb), pc), scale - Vector2.One);
            for (var y = (int)MathF.Floor(min.Y); y <= (int)MathF.Ceiling(max.Y); y++)
            {
                for (var x = (int)MathF.Floor(min.X); x <= (int)MathF.Ceiling(max.X); x++)
                {
                    var centre = new Vector2(x + 0.5f, y + 0.5f);
                    var (wa, wb) = (Cross(pb - centre, pc - centre) / area, Cross(pc - centre, pa - centre) / area);
                    var wc = 1f - wa - wb;
                    const float edge = -1e-4f;
                    if (wa < edge || wb < edge || wc < edge) continue;
                    Blend(x, y, a.At * wa + b.At * wb + c.At * wc);
                }
            }
        }

        private static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;

        /// <summary>Lays the decal's pixel for a point in the projector's space over the canvas pixel, alpha over.</summary>
        private void Blend(int x, int y, Vector3 projected)
        {
            if (x < 0 || y < 0 || x >= canvas.Width || y >= canvas.Height) return;
            if (projected.Z < 0f || projected.Z > depth) return;
            var (u, v) = (projected.X / size.X + 0.5f, 0.5f - projected.Y / size.Y);
            if (u < 0f || u > 1f || v < 0f || v > 1f) return;
            var column = Math.Min((int)(u * decal.Width), decal.Width - 1);
            var row = Math.Min((int)(v * decal.Height), decal.Height - 1);
            var from = (row * decal.Width + column) * 4;
            var to = (y * canvas.Width + x) * 4;
            var alpha = decal.Pixels[from + 3];
            for (var channel = 0; channel < 4; channel++)
            {
                // Both are premultiplied: what shows through is the canvas's share left by the decal's alpha.
                var under = canvas.Pixels[to + channel] * (255 - alpha) / 255;
                canvas.Pixels[to + channel] = (byte)Math.Min(255, decal.Pixels[from + channel] + under);
            }
        }
    }
}

/// <summary>The renderers that decals have been painted on, with the materials they had.</summary>
internal sealed class DecalBook : EngineSystem
{
    private readonly Dictionary<MeshRenderer, Painted> painted = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// The renderer's own textures, one per material slot, made with its own material copies on first use, and again if the
    /// game has since given it other materials.
    /// </summary>
    public Texture[] CanvasesOf(MeshRenderer renderer)
    {
        if (painted.TryGetValue(renderer, out var known) && Wears(renderer, known.Copies)) return known.Canvases;
        var materials = renderer.Materials;
        var canvases = new Texture[materials.Length];
        var copies = new Material[materials.Length];
        for (var i = 0; i < materials.Length; i++)
        {
            canvases[i] = CanvasFrom(materials[i].Texture);
            copies[i] = materials[i].Copy();
            copies[i].Texture = canvases[i];
        }
        painted[renderer] = new Painted(materials, copies, canvases);
        renderer.Materials = copies;
        return canvases;
    }

    public void RestoreAll()
    {
        foreach (var (renderer, record) in painted)
        {
            if (renderer.Exists() && Wears(renderer, record.Copies)) renderer.Materials = record.Originals;
        }
        painted.Clear();
    }

    public override void OnSceneUnloaded() => painted.Clear();

    /// <summary>Whether the renderer still has exactly these materials, slot by slot.</summary>
    private static bool Wears(MeshRenderer renderer, Material[] materials)
    {
        var worn = renderer.SharedMaterials;
        if (worn.Length != materials.Length) return false;
        for (var i = 0; i < worn.Length; i++)
        {
            if (!ReferenceEquals(worn[i], materials[i])) return false;
        }
        return true;
    }

    /// <summary>A copy of the picture to paint on, or white where the material has none, so its colour still shows.</summary>
    private static Texture CanvasFrom(Texture? picture)
    {
        var canvas = new Texture(picture?.Width ?? DecalPainter.BlankSize, picture?.Height ?? DecalPainter.BlankSize)
        {
            Repeats = picture?.Repeats ?? false,
            HasMipmaps = false,
        };
        if (picture is null) Array.Fill(canvas.Pixels, (byte)255);
        else picture.Pixels.CopyTo(canvas.Pixels, 0);
        return canvas;
    }

    private sealed record Painted(Material[] Originals, Material[] Copies, Texture[] Canvases);
}
