namespace Tolvane.Engine.Rendering;

/// <summary>
/// A level floor, ceiling or roof of opaque drawn faces, which hides from an eye above it what lies wholly below it, and from
/// an eye below what lies wholly above, wherever every line between the two meets its solid part. Cameras with perspective
/// then leave such things out of their draw lists; the pictures are the same, only cheaper. Shadows and
/// <see cref="Renderer.IsVisible"/> are not affected.
/// </summary>
/// <remarks>
/// <see cref="Box"/> and <see cref="Holes"/> are in world space; the node's place is not used. The slab must really be drawn
/// solid over the box, less the holes: its top face at the box's top and its underside at the box's bottom.
/// </remarks>
public sealed class Occluder : Component
{
    /// <summary>Things that touch a face this closely are not taken as lying beyond it.</summary>
    private const float Clearance = 0.01f;

    /// <summary>How far beside a slab scenery still counts as standing over it, in <see cref="Lies"/>.</summary>
    public const float Beside = 1f;

    /// <summary>What the slab covers across, and the heights of its underside and its top face.</summary>
    public Bounds Box { get; set; }

    /// <summary>Openings through it such as stairwells, across only; their heights are not used.</summary>
    public Bounds[] Holes { get; set; } = [];

    /// <summary>Whether every line from the eye to any point of the bounds passes through the solid part of the slab.</summary>
    public bool Hides(Vector3 eye, in Bounds bounds)
    {
        if (bounds.IsEmpty) return false;
        float face;
        if (eye.Y > Box.Max.Y && bounds.Max.Y < Box.Max.Y - Clearance) face = Box.Max.Y;
        else if (eye.Y < Box.Min.Y && bounds.Min.Y > Box.Min.Y + Clearance) face = Box.Min.Y;
        else return false;

        // The lines from the eye to a box on the other side cross the face's plane within the outline of its corners' crossings.
        var (minX, minZ, maxX, maxZ) = (float.PositiveInfinity, float.PositiveInfinity, float.NegativeInfinity, float.NegativeInfinity);
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? bounds.Min.X : bounds.Max.X,
                (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z);
            var along = (face - eye.Y) / (point.Y - eye.Y);
            var (x, z) = (eye.X + (point.X - eye.X) * along, eye.Z + (point.Z - eye.Z) * along);
            (minX, maxX, minZ, maxZ) = (MathF.Min(minX, x), MathF.Max(maxX, x), MathF.Min(minZ, z), MathF.Max(maxZ, z));
        }
        if (minX < Box.Min.X || maxX > Box.Max.X || minZ < Box.Min.Z || maxZ > Box.Max.Z) return false;
        foreach (var hole in Holes)
        {
            if (minX <= hole.Max.X && hole.Min.X <= maxX && minZ <= hole.Max.Z && hole.Min.Z <= maxZ) return false;
        }
        return true;
    }

    /// <summary>
    /// How many slabs lie under a point over them, so that scenery merged by material is also kept apart by storey and a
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
    /// Whether a slab of that box lies under the point: the point is above its middle, and over it or no further than
    /// <see cref="Beside"/> from it across, so that the walls round a floor count with the storey they stand in.
    /// </summary>
    public static bool Lies(in Bounds box, Vector3 under) =>
        under.Y > box.Center.Y && under.X >= box.Min.X - Beside && under.X <= box.Max.X + Beside &&
        under.Z >= box.Min.Z - Beside && under.Z <= box.Max.Z + Beside;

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
