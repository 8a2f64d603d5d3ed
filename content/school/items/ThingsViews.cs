using Tolvane.Engine.Modelling;
using Tolvane.Engine.Physics3D;
using Tolvane.Engine.Rendering;

namespace Tolvane.School.Content.Items;

/// <summary>Sheets of the school's things laid out in rows on a tiled floor, for judging them by eye.</summary>
public static partial class ThingsViews
{
    private static readonly Color Floor = Color.Hex(0xE9DFCC);

    /// <summary>
    /// Lays the templates out in rows from the back left, each scaled so that its largest side fills <paramref name="fill"/>
    /// of a cell (or left at its own size when that is 0) and turned by <paramref name="yaw"/>, then looks down on them.
    /// </summary>
    public static void Sheet(HeadlessHost host, IReadOnlyList<string> paths, int columns, float cell, float yaw, float fill, float steps = 0.2f)
    {
        Light(Sky.Day);
        Ground(cell * (columns + 2));
        var rows = (paths.Count + columns - 1) / columns;
        for (var i = 0; i < paths.Count; i++)
        {
            var thing = Template.Load(paths[i])!.Spawn();
            foreach (var body in thing.GetAllBelow<Rigidbody>(includeHidden: true)) body.IsKinematic = true;
            var bounds = Extent(thing);
            var scale = fill > 0f ? fill * cell / MathF.Max(0.01f, MathF.Max(bounds.Size.X, MathF.Max(bounds.Size.Y, bounds.Size.Z))) : 1f;
            var (column, row) = (i % columns, i / columns);
            thing.LocalScale *= scale;
            thing.LocalRotation = Quaternion.Euler(0f, yaw, 0f);
            var middle = thing.LocalRotation * (bounds.Center * scale);
            thing.LocalPosition = new Vector3((column - (columns - 1) / 2f) * cell - middle.X, -bounds.Min.Y * scale, (row - (rows - 1) / 2f) * cell - middle.Z);
        }
        host.StepSeconds(steps);
        var depth = rows * cell;
        var width = columns * cell;
        var reach = MathF.Max(width * 0.95f, depth * 1.25f);
        Camera(new Vector3(0f, reach * 0.85f, depth / 2f + reach * 0.75f), new Vector3(0f, 0f, cell * 0.1f), 38f);
    }

    /// <summary>The bounds of every mesh under the node, in the world, as spawned at the origin.</summary>
    public static Bounds Extent(Node thing)
    {
        var bounds = Bounds.Empty;
        foreach (var renderer in thing.GetAllBelow<MeshRenderer>(includeHidden: false))
        {
            if (renderer.Mesh is not { } mesh) continue;
            foreach (var corner in Corners(mesh.Bounds)) bounds = bounds.Including(renderer.Node.ToWorld(corner));
        }
        return bounds.IsEmpty ? new Bounds(Vector3.Zero, Vector3.One * 0.1f) : bounds;
    }

    private static IEnumerable<Vector3> Corners(Bounds b)
    {
        for (var i = 0; i < 8; i++) yield return new Vector3((i & 1) == 0 ? b.Min.X : b.Max.X, (i & 2) == 0 ? b.Min.Y : b.Max.Y, (i & 4) == 0 ? b.Min.Z : b.Max.Z);
    }

    internal static void Light(Sky sky) =>
        Lighting.Current = new Lighting { Shadows = true, Outlines = true, HazeStart = 60f, HazeEnd = 400f, Sky = sky };

    internal static void Ground(float size)
    {
        var mesh = ModelCache.Get($"things floor {size}", () => new MeshBuilder().Plane(new Vector2(size), 8, 8).ToMesh("floor").WithUvs(UvProjection.Planar, 1f));
        Scene.Add(new Node("floor")).Add(new MeshRenderer(mesh, new Material { Shading = Shading.Toon, Texture = Patterns.Tiles(Floor, Color.Hex(0xC9BCA6), 2) }));
    }

    internal static void Camera(Vector3 eye, Vector3 target, float fieldOfView)
    {
        var camera = Scene.Add(new Node("camera") { Tag = Engine.Rendering.Camera.MainTag, LocalPosition = eye });
        camera.Rotation = Quaternion.Facing(target - eye);
        camera.Add(new Engine.Rendering.Camera { FieldOfView = fieldOfView, Near = 0.02f, Far = 600f });
    }
}
