namespace Tolvane.Engine.Rendering;

/// <summary>
/// A floor, ceiling, roof or wall of opaque drawn faces: a flat box that faces across its thinnest side. It hides from an eye
/// on one side of it what lies wholly on the other, wherever every line between the two meets its solid part. Cameras with
/// perspective then leave such things out of their draw lists; the pictures are the same, only cheaper. Shadows and
/// <see cref="Renderer.IsVisible"/> are not affected.
/// </summary>
/// <remarks>
/// <see cref="Box"/> and <see cref="Holes"/> are in world space; the node's place is not used. The slab must really be drawn
/// solid over the box, less the holes: its faces at both ends of its thinnest side. Only level slabs, thinnest upwards, part
/// the storeys of static scenery.
/// </remarks>
public sealed class Occluder : Component
{
    /// <summary>Things that touch a face this closely are not taken as lying beyond it.</summary>
    private const float Clearance = 0.01f;

    /// <summary>How far beside a slab scenery still counts as standing over it, in <see cref="Lies"/>.</summary>
    public const float Beside = 1f;

    /// <summary>What the slab covers: across it, and from one face to the other along its thinnest side.</summary>
    public Bounds Box { get; set; }

    /// <summary>Openings through it such as stairwells, doors and windows, over its faces only; their extent along its thinnest side is not used.</summary>
    public Bounds[] Holes { get; set; } = [];

    /// <summary>Whether every line from the eye to any point of the bounds passes through the solid part of the slab.</summary>
    public bool Hides(Vector3 eye, in Bounds bounds)
    {
        if (bounds.IsEmpty) return false;
        var axis = Facing(Box);
        float face;
        if (eye[axis] > Box.Max[axis] && bounds.Max[axis] < Box.Max[axis] - Clearance) face = Box.Max[axis];
        else if (eye[axis] < Box.Min[axis] && bounds.Min[axis] > Box.Min[axis] + Clearance) face = Box.Min[axis];
        else return false;

        // The lines from the eye to a box on the other side cross the face's plane within the outline of its corners' crossings,
        // measured along the face's two sides. The middle's crossing lies within that outline, so where it misses the slab,
        // so does the outline.
        var (u, v) = ((axis + 1) % 3, (axis + 2) % 3);
        var middle = bounds.Center;
        var through = (face - eye[axis]) / (middle[axis] - eye[axis]);
        var (middleU, middleV) = (eye[u] + (middle[u] - eye[u]) * through, eye[v] + (middle[v] - eye[v]) * through);
        if (middleU < Box.Min[u] || middleU > Box.Max[u] || middleV < Box.Min[v] || middleV > Box.Max[v]) return false;
        var (minU, minV, maxU, maxV) = (float.PositiveInfinity, float.PositiveInfinity, float.NegativeInfinity, float.NegativeInfinity);
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? bounds.Min.X : bounds.Max.X,
                (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z);
            var along = (face - eye[axis]) / (point[axis] - eye[axis]);
            var (atU, atV) = (eye[u] + (point[u] - eye[u]) * along, eye[v] + (point[v] - eye[v]) * along);
            (minU, maxU, minV, maxV) = (MathF.Min(minU, atU), MathF.Max(maxU, atU), MathF.Min(minV, atV), MathF.Max(maxV, atV));
        }
        if (minU < Box.Min[u] || maxU > Box.Max[u] || minV < Box.Min[v] || maxV > Box.Max[v]) return false;
        foreach (var hole in Holes)
        {
            if (minU <= hole.Max[u] && hole.Min[u] <= maxU && minV <= hole.Max[v] && hole.Min[v] <= maxV) return false;
        }
        return true;
    }

    /// <summary>
    /// How much of an eye's view the slab can hide, to try the likeliest first: the area of its solid part over the square of
    /// its distance. Nothing when the eye lies between its faces, where it hides nothing.
    /// </summary>
    internal float Cover(Vector3 eye)
    {
        var axis = Facing(Box);
        if (eye[axis] >= Box.Min[axis] && eye[axis] <= Box.Max[axis]) return 0f;
        var (u, v) = ((axis + 1) % 3, (axis + 2) % 3);
        var solid = (Box.Max[u] - Box.Min[u]) * (Box.Max[v] - Box.Min[v]);
        foreach (var hole in Holes) solid -= MathF.Max(0f, hole.Max[u] - hole.Min[u]) * MathF.Max(0f, hole.Max[v] - hole.Min[v]);
        var distance = Box.Nearest(eye).DistanceTo(eye);
        return MathF.Max(solid, 0f) / MathF.Max(distance * distance, 0.25f);
    }

    /// <summary>
    /// How many level slabs lie under a point over them, so that scenery merged by material is also kept apart by storey and a
    /// storey can be left out whole.
    /// </summary>
    internal static int LevelOf(Roster<Occluder> slabs, Vector3 point)
    {
        var level = 0;
        foreach (var slab in slabs)
        {
            if (Lies(slab.Box, under: point)) level++;
        }
        return level;
    }

    /// <summary>
    /// Whether a level slab of that box lies under the point: the point is above its middle, and over it or no further than
    /// <see cref="Beside"/> from it across, so that the walls round a floor count with the storey they stand in. A wall lies
    /// under nothing.
    /// </summary>
    public static bool Lies(in Bounds box, Vector3 under) =>
        Facing(box) == 1 && under.Y > box.Center.Y && under.X >= box.Min.X - Beside && under.X <= box.Max.X + Beside &&
        under.Z >= box.Min.Z - Beside && under.Z <= box.Max.Z + Beside;

    /// <summary>The axis of the box's thinnest side, 0 to 2 for x to z; upwards where sides are equal.</summary>
    internal static int Facing(in Bounds box)
    {
        var size = box.Size;
        if (size.Y <= size.X && size.Y <= size.Z) return 1;
        return size.X <= size.Z ? 0 : 2;
    }

    private protected override void Register()
    {
        RenderSystem.Current.Occluders.Add(this);
        RenderSystem.Current.StaticsChanged = true;
    }

    private protected override void Unregister()
    {
        RenderSystem.Current.Occluders.Remove(this);
        RenderSystem.Current.StaticsChanged = true;
    }
}
