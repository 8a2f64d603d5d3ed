using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tolvane.Engine.Rendering;

/// <summary>Fills a camera's draw list: culls by layer, distance and view, picks reduced meshes, gathers instances and sorts.</summary>
internal static class DrawListBuilder
{
    /// <summary>See-through meshes and flat geometry share this queue unless their material asks for a later one.</summary>
    public const int SeeThroughQueue = 3000;

    /// <summary>
    /// The most occluders tried for one picture: those that cover most of the eye's view, such as the floors and walls of
    /// the room it is in. Each is tried on everything in view, so a few near ones hide nearly as much as all and cost far less.
    /// </summary>
    internal const int OccludersPerEye = 10;

    [ThreadStatic] private static List<InstanceEntry>? instances;
    [ThreadStatic] private static List<BlendedEntry>? layered;
    [ThreadStatic] private static List<(float Cover, Occluder Slab)>? hiding;

    public static DrawList Fill(DrawList list, Camera camera)
    {
        var system = RenderSystem.Current;
        if (system.StaticsChanged)
        {
            system.Statics.Rebuild(system.Renderers, system.Occluders);
            foreach (var room in system.Rooms) room.Close(system.Occluders);
            system.StaticsChanged = false;
        }

        list.Clear();
        list.Camera = camera;
        list.View = camera.ViewMatrix;
        list.Projection = camera.ProjectionMatrix;
        list.Eye = camera.Node.Position;
        list.Lighting = system.Lighting;
        list.Time = Engine.Time.Now;

        var (eye, perspective) = (camera.Node.Position, !camera.IsOrthographic);
        var view = new View(camera, camera.Frustum, perspective ? Nearest(system.Occluders, eye) : null, perspective ? RoomOf(system, eye) : null);
        var entries = instances ??= [];
        var steps = layered ??= [];
        entries.Clear();
        steps.Clear();

        foreach (var renderer in system.Renderers)
        {
            // Merged scenery is culled by its batches below, not one renderer at a time.
            if (StaticBatches.Merges(renderer)) continue;
            if (!view.Shows(renderer, out var bounds, out var distance)) continue;
            if (renderer is MeshRenderer meshRenderer) AddMesh(list, view, meshRenderer, bounds, distance, entries, steps);
            else if (renderer is FlatRenderer flat)
            {
                steps.Add(new BlendedEntry(SeeThroughQueue + flat.Queue, view.DepthOf(bounds), -1, flat, steps.Count));
            }
        }
        foreach (var batch in system.Statics.All)
        {
            if (!view.Shows(batch, out var nearest)) continue;
            var draw = new MeshDraw(batch.MeshAt(nearest), 0, batch.Material, Matrix4x4.Identity, default, view.DepthOf(batch.Cell), 0, false);
            AddDraw(list, draw, steps);
        }

        GatherInstances(list, entries, list.instanced);
        Sorting.Sort(CollectionsMarshal.AsSpan(list.opaque), new NearestFirst());
        LayerSeeThrough(list, camera, steps);
        ShadowCasting.Fill(list, camera, system);
        return list;
    }

    /// <summary>The closed room the eye is in, if any.</summary>
    private static Room? RoomOf(RenderSystem system, Vector3 eye)
    {
        foreach (var room in system.Rooms)
        {
            if (room.Holds(eye, system.Occluders)) return room;
        }
        return null;
    }

    /// <summary>The occluders that cover most of the eye's view, at most <see cref="OccludersPerEye"/>, likeliest first.</summary>
    private static List<(float Cover, Occluder Slab)> Nearest(Roster<Occluder> occluders, Vector3 eye)
    {
        var chosen = hiding ??= [];
        chosen.Clear();
        foreach (var slab in occluders)
        {
            var cover = slab.Cover(eye);
            if (cover <= 0f || chosen.Count == OccludersPerEye && cover <= chosen[^1].Cover) continue;
            if (chosen.Count == OccludersPerEye) chosen.RemoveAt(chosen.Count - 1);
            var at = chosen.Count;
            while (at > 0 && chosen[at - 1].Cover < cover) at--;
            chosen.Insert(at, (cover, slab));
        }
        return chosen;
    }

    private static void AddMesh(
        DrawList list, in View view, MeshRenderer renderer, Bounds bounds, float distance,
        List<InstanceEntry> entries, List<BlendedEntry> steps)
    {
        if (renderer.MeshAt(distance) is not { } mesh) return;
        var skin = renderer is SkinnedMeshRenderer { Bones.Length: > 0 } skinned ? skinned.SkinMatrices() : null;
        var world = skin is null ? renderer.Node.WorldMatrix : Matrix4x4.Identity;
        var depth = view.DepthOf(bounds);
        var mirrored = renderer.Node.WorldMatrix.IsMirrored;
        for (var slot = 0; slot < mesh.Slots.Length; slot++)
        {
            if (renderer.MaterialOf(slot) is not { } material || mesh.Slots[slot].Length == 0) continue;
            if (renderer.Instanced && skin is null && !material.IsBlended && !mirrored)
            {
                entries.Add(new InstanceEntry(mesh, slot, material, world));
                continue;
            }
            AddDraw(list, new MeshDraw(mesh, slot, material, world, skin, depth, renderer.Queue, mirrored), steps);
        }
    }

    private static void AddDraw(DrawList list, in MeshDraw draw, List<BlendedEntry> steps)
    {
        if (!draw.Material.IsBlended)
        {
            list.opaque.Add(draw);
            return;
        }
        var queue = (draw.Material.Queue < Material.FirstBlendedQueue ? SeeThroughQueue : draw.Material.Queue) + draw.Queue;
        steps.Add(new BlendedEntry(queue, draw.Depth, list.blended.Count, null, steps.Count));
        list.blended.Add(draw);
    }

    /// <summary>Sorts the instances so that copies of one mesh and material lie together, and makes one draw of each stretch.</summary>
    internal static void GatherInstances(DrawList list, List<InstanceEntry> entries, List<InstancedDraw> into)
    {
        var span = CollectionsMarshal.AsSpan(entries);
        Sorting.Sort(span, new SameMeshTogether());
        for (var start = 0; start < span.Length;)
        {
            var end = start + 1;
            while (end < span.Length && span[end].SharesDrawWith(span[start])) end++;
            into.Add(new InstancedDraw(span[start].Mesh, span[start].Slot, span[start].Material, list.instanceMatrices.Count, end - start));
            for (var i = start; i < end; i++) list.instanceMatrices.Add(span[i].World);
            start = end;
        }
    }

    private static void LayerSeeThrough(DrawList list, Camera camera, List<BlendedEntry> steps)
    {
        Sorting.Sort(CollectionsMarshal.AsSpan(steps), new BackToFront());
        var runs = list.blendedSteps;
        foreach (var step in steps)
        {
            if (step.Flat is null)
            {
                runs.Add(new BlendedStep(step.Mesh, 0, 0));
                list.Flat.BreakRun();
                continue;
            }
            var before = list.Flat.Runs.Length;
            try
            {
                step.Flat.Emit(list.Flat, camera);
            }
            catch (Exception exception)
            {
                Log.Error(step.Flat, exception);
            }

            // Nothing new, or more triangles in the run that the last flat step already covers.
            if (list.Flat.Runs.Length == before) continue;
            if (runs.Count > 0 && runs[^1].IsFlat) runs[^1] = runs[^1] with { RunCount = list.Flat.Runs.Length - runs[^1].FirstRun };
            else runs.Add(new BlendedStep(-1, before, list.Flat.Runs.Length - before));
        }
    }

    /// <summary>What a camera sees, with what is needed to test renderers against it.</summary>
    /// <param name="occluders">What may hide things from the eye; none for a camera without perspective, whose lines of sight do not meet at it.</param>
    /// <param name="room">The closed room the eye is in, out of which it sees only through the room's holes.</param>
    private readonly struct View(Camera camera, Frustum frustum, List<(float Cover, Occluder Slab)>? occluders, Room? room)
    {
        private readonly Vector3 eye = camera.Node.Position;
        private readonly Vector3 forward = camera.Node.Forward;

        public bool Shows(Renderer renderer, out Bounds bounds, out float distance)
        {
            bounds = default;
            distance = 0f;
            if (!renderer.IsSeenBy(camera)) return false;
            if (renderer is MeshRenderer && camera.Unseen is { } unseen && renderer.Node.IsWithin(unseen)) return false;
            bounds = renderer.Bounds;
            distance = bounds.Center.DistanceTo(eye);
            return bounds.Nearest(eye).DistanceTo(eye) <= renderer.CullDistance && frustum.Overlaps(bounds) && !Hidden(bounds);
        }

        public bool Shows(StaticBatch batch, out float nearest)
        {
            nearest = batch.Cell.Nearest(eye).DistanceTo(eye);
            return camera.Mask.Has(batch.Layer) && nearest <= batch.CullDistance && frustum.Overlaps(batch.Bounds) && !Hidden(batch.Bounds);
        }

        private bool Hidden(in Bounds bounds)
        {
            if (room is not null && room.HidesFrom(eye, bounds)) return true;
            if (occluders is null) return false;
            foreach (var (_, slab) in occluders)
            {
                if (slab.Hides(eye, bounds)) return true;
            }
            return false;
        }

        public float DepthOf(in Bounds bounds) => Vector3.Dot(bounds.Center - eye, forward);
    }

    internal readonly record struct InstanceEntry(Mesh Mesh, int Slot, Material Material, Matrix4x4 World)
    {
        public long Key => (long)RuntimeHelpers.GetHashCode(Mesh) << 32 | (uint)RuntimeHelpers.GetHashCode(Material);

        public bool SharesDrawWith(in InstanceEntry other) =>
            ReferenceEquals(Mesh, other.Mesh) && Slot == other.Slot && ReferenceEquals(Material, other.Material);
    }

    /// <param name="Order">Keeps ties in the order they were met, so that pictures repeat exactly.</param>
    private readonly record struct BlendedEntry(int Queue, float Depth, int Mesh, FlatRenderer? Flat, int Order);

    private readonly struct SameMeshTogether : IComparer<InstanceEntry>
    {
        public int Compare(InstanceEntry a, InstanceEntry b) =>
            a.Key != b.Key ? a.Key.CompareTo(b.Key) : a.Slot.CompareTo(b.Slot);
    }

    private readonly struct NearestFirst : IComparer<MeshDraw>
    {
        public int Compare(MeshDraw a, MeshDraw b) => a.Depth.CompareTo(b.Depth);
    }

    private readonly struct BackToFront : IComparer<BlendedEntry>
    {
        public int Compare(BlendedEntry a, BlendedEntry b) =>
            a.Queue != b.Queue ? a.Queue.CompareTo(b.Queue) : a.Depth != b.Depth ? b.Depth.CompareTo(a.Depth) : a.Order.CompareTo(b.Order);
    }
}
