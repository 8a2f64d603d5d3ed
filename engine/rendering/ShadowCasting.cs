namespace Tolvane.Engine.Rendering;

/// <summary>Fits the sun's shadow map round the near part of a camera's view and gathers what casts into it.</summary>
internal static class ShadowCasting
{
    /// <summary>How far beyond the fitted box, towards the sun, casters are still caught.</summary>
    private const float ReachTowardsSun = 60f;

    [ThreadStatic] private static List<DrawListBuilder.InstanceEntry>? instances;

    public static void Fill(DrawList list, Camera camera, RenderSystem system)
    {
        var lighting = system.Lighting;
        if (!lighting.Shadows || camera.IsOrthographic) return;
        list.HasShadows = true;
        list.ShadowMatrix = FitTo(camera, lighting.SunDirection, MathF.Min(lighting.ShadowDistance, camera.Far));

        var frustum = new Frustum(list.ShadowMatrix);
        var entries = instances ??= [];
        entries.Clear();
        foreach (var renderer in system.Renderers)
        {
            if (!renderer.CastsShadows || renderer is not MeshRenderer meshRenderer || StaticBatches.Merges(renderer)) continue;
            if (!renderer.IsSeenBy(camera)) continue;
            var bounds = renderer.Bounds;
            if (!frustum.Overlaps(bounds)) continue;
            if (meshRenderer.MeshAt(bounds.Center.DistanceTo(list.Eye)) is not { } mesh) continue;
            var skin = meshRenderer is SkinnedMeshRenderer { Bones.Length: > 0 } skinned ? skinned.SkinMatrices() : null;
            var world = skin is null ? renderer.Node.WorldMatrix : Matrix4x4.Identity;
            for (var slot = 0; slot < mesh.Slots.Length; slot++)
            {
                if (meshRenderer.MaterialOf(slot) is not { IsBlended: false } material) continue;
                var mirrored = renderer.Node.WorldMatrix.IsMirrored;
                if (meshRenderer.Instanced && skin is null && !mirrored) entries.Add(new(mesh, slot, material, world));
                else list.shadowCasters.Add(new MeshDraw(mesh, slot, material, world, skin, 0f, 0, mirrored));
            }
        }
        foreach (var batch in system.Statics.All)
        {
            if (batch.CastsShadows && !batch.Material.IsBlended && camera.Mask.Has(batch.Layer) && frustum.Overlaps(batch.Bounds))
            {
                var mesh = batch.MeshAt(batch.Cell.Nearest(list.Eye).DistanceTo(list.Eye));
                list.shadowCasters.Add(new MeshDraw(mesh, 0, batch.Material, Matrix4x4.Identity, default, 0f, 0, false));
            }
        }
        DrawListBuilder.GatherInstances(list, entries, list.shadowInstanced);
    }

    /// <summary>An orthographic view along the sun round the sphere that holds the camera's view out to a distance.</summary>
    public static Matrix4x4 FitTo(Camera camera, Vector3 sunDirection, float distance)
    {
        var (center, radius) = SliceSphere(camera, distance);
        var sun = Quaternion.Facing(sunDirection, MathF.Abs(sunDirection.Y) > 0.99f ? Vector3.Forward : Vector3.Up);
        var toLight = new Pose(Vector3.Zero, sun).Inverted;

        // Move the box by whole texels as seen from the sun, so that shadow edges do not crawl as the camera moves.
        var texel = 2f * radius / Lighting.ShadowMapSize;
        var local = toLight * center;
        local = new Vector3(MathF.Round(local.X / texel) * texel, MathF.Round(local.Y / texel) * texel, local.Z);
        var eye = local - Vector3.UnitZ * (radius + ReachTowardsSun);
        var view = toLight.Matrix * Matrix4x4.CreateTranslation(-eye);
        return view * Camera.Orthographic(radius, radius, 0f, 2f * radius + ReachTowardsSun);
    }

    private static (Vector3 Center, float Radius) SliceSphere(Camera camera, float distance)
    {
        var pose = camera.Node.Pose;
        var halfHeight = MathF.Tan(camera.FieldOfView / 2f * Maths.ToRadians);
        var halfWidth = halfHeight * camera.Aspect;
        var corner = new Vector2(halfWidth, halfHeight).LengthSquared();

        // The sphere through the far corners whose centre lies on the line of sight, no nearer than the middle of the slice.
        var along = MathF.Min(distance, distance * (1f + corner) / 2f);
        var radius = MathF.Sqrt(MathF.Pow(distance - along, 2f) + distance * distance * corner);
        return (pose * new Vector3(0, 0, along), radius);
    }
}
