namespace Tolvane.Engine.Rendering;

/// <summary>
/// A picture projected onto one renderer's mesh, as a splash or a sticker. It is fixed to the mesh as modelled, so it moves
/// with the node and, on a skinned mesh, with the bone nearest where it was painted. It belongs to the renderer, not to its
/// material, so others that share the material stay clean.
/// </summary>
/// <param name="Projection">Takes points of the mesh as modelled into the picture's box, -1 to 1 on each axis.</param>
public sealed record Decal(Texture Texture, Matrix4x4 Projection);

/// <summary>Paints decals onto everything under a node, and takes them all off again.</summary>
public static class Decals
{
    /// <summary>
    /// Projects a picture along the +z of a pose onto every mesh under <paramref name="root"/>. It covers
    /// <paramref name="size"/> across and reaches half of <paramref name="depth"/> before and behind the pose; only faces
    /// turned towards it take it. Each renderer keeps its latest decal.
    /// </summary>
    public static void Paint(Node root, Texture texture, Pose projector, Vector2 size, float depth)
    {
        var toPicture = projector.Inverted.Matrix * Camera.Orthographic(size.X / 2f, size.Y / 2f, -depth / 2f, depth / 2f);
        foreach (var renderer in root.GetAllBelow<MeshRenderer>())
        {
            renderer.Decal = new Decal(texture, MeshToWorld(renderer, projector.Position) * toPicture);
            RenderSystem.Current.Painted.Add(renderer);
        }
    }

    /// <summary>Takes every decal off every renderer.</summary>
    public static void RestoreAll()
    {
        foreach (var renderer in RenderSystem.Current.Painted)
        {
            if (renderer.Exists()) renderer.Decal = null;
        }
        RenderSystem.Current.Painted.Clear();
    }

    /// <summary>Where the mesh as modelled lies now: through its node, or through the bone nearest the projector.</summary>
    private static Matrix4x4 MeshToWorld(MeshRenderer renderer, Vector3 near)
    {
        if (renderer is not SkinnedMeshRenderer { Bones.Length: > 0 } skinned) return renderer.Node.WorldMatrix;
        var skin = skinned.SkinMatrices();
        var (nearest, best) = (0, float.MaxValue);
        for (var i = 0; i < skin.Length; i++)
        {
            var distance = skinned.Bones[i].Exists() ? skinned.Bones[i].Position.DistanceTo(near) : float.MaxValue;
            if (distance < best) (nearest, best) = (i, distance);
        }
        return skin.Length > 0 ? skin[nearest] : renderer.Node.WorldMatrix;
    }
}
