/*
 * Builds the showcase's small world: palette colours, props modelled with ShapeBuilder, and nodes
 * that carry them. Ground and Walk do the lighting work ahead of time. For every vertex they ask
 * Nearness how close a blocker stands and darken the colour by it, then store SunShare's result in
 * the colour's alpha. Both take the blocker boxes and sun direction from the caller, so these have
 * to agree with the props placed and the light in use, or the baked shade falls in the wrong
 * place. Place then wraps a finished mesh and material in a node.
 */
using Tolvane.Engine.Rendering;

namespace Tolvane.Demos;

/// <summary>The pieces the showcase's views are built from, in the games' palette.</summary>
internal static class Scenery
{
    public static readonly Color Cream = Color.Hex(0xF3EBDD);
    public static readonly Color Honey = Color.Hex(0xC9965B);
    public static readonly Color Grass = Color.Hex(0x8CC56B);
    public static readonly Color Navy = Color.Hex(0x2E3A63);
    public static readonly Color Blossom = Color.Hex(0xF7C1D0);
    public static readonly Color Ribbon = Color.Hex(0xD9495B);
    public static readonly Color Board = Color.Hex(0x2F5D50);
    public static readonly Color Path = Color.Hex(0xE4CFA6);
    public static readonly Color Roof = Color.Hex(0xC8615A);
    public static readonly Color Leaf = Color.Hex(0x6FB35A);
    public static readonly Color Bark = Color.Hex(0x8A6243);

    /// <summary>
    /// Makes a new material on every call, named after its colour's hex value, so two calls with
    /// one colour do not share an instance.
    /// </summary>
    public static Material Toon(Color color) => new(color, Shading.ToonOutlined) { Name = color.ToHex() };

    /// <summary>
    /// A square of grass in soft patches, its vertices darkened where the listed boxes block the sun or stand close, so
    /// that it shows shade and contact shadows with real-time shadows off.
    /// </summary>
    public static Mesh Ground(float size, int cells, IReadOnlyList<Bounds> blockers, Vector3 sunDirection)
    {
        // Lays (cells + 1) by (cells + 1) vertices centred on the origin at y = 0, row by row,
        // because Sheet computes its indices from that order. A size of 10 with 5 cells gives a
        // step of 2 and points from -5 to 5; cells must be above zero.
        var shape = new ShapeBuilder();
        var step = size / cells;
        var first = -1;
        for (var row = 0; row <= cells; row++)
        {
            for (var column = 0; column <= cells; column++)
            {
                var point = new Vector3(-size / 2f + column * step, 0f, -size / 2f + row * step);
                // Hash gives 0 to 0.999, so each vertex is scaled by 0.96 to just under 1.02, the
                // same on every run.
                var speckle = 0.96f + 0.06f * Hash(column, row);
                // The angles are in degrees, so the patches repeat about every 40 units along x,
                // while the inner sine shifts them by up to 40 degrees along z to keep them from
                // being straight stripes.
                var patch = 0.5f + 0.5f * Maths.Sin(point.X * 9f + Maths.Sin(point.Z * 7f) * 40f);
                var baseColor = Maths.Lerp(Grass, Grass.Scaled(1.08f) with { B = Grass.B * 0.9f }, patch * 0.6f).Scaled(speckle);
                var (sun, nearness) = (SunShare(point, blockers, sunDirection), Nearness(point, blockers));
                // Colour and alpha carry different things: touching a blocker (nearness 1) leaves
                // 72% of the brightness, while alpha holds the share of sun that arrives.
                shape.Color = baseColor.Scaled(1f - 0.28f * nearness).WithAlpha(sun);
                var vertex = shape.Vertex(point, Vector3.UnitY, new(point.X / 4f, point.Z / 4f));
                if (first < 0) first = vertex;
            }
        }
        shape.Sheet(first, cells, Vector3.UnitY);
        return shape.ToMesh("ground");
    }

    /// <summary>A winding strip of sandy path just above the ground, its edges a little darker, its shade baked like the lawn's.</summary>
    public static Mesh Walk(float from, float to, float width, IReadOnlyList<Bounds> blockers, Vector3 sunDirection)
    {
        // Steps along z in half units and lays a row of five vertices across the path at each,
        // joining it to the row before. The last row is the last step that does not pass the end:
        // from 0 to 1.2 gives rows at 0, 0.5 and 1.
        var shape = new ShapeBuilder();
        var previous = -1;
        for (var z = from; z <= to; z += 0.5f)
        {
            // The height of 0.02 keeps the strip from lying in the same plane as the ground, which
            // is at y = 0.
            var middle = new Vector3(PathLine(z), 0.02f, z);
            var across = Vector3.Cross(Vector3.UnitY, new Vector3(PathLine(z + 0.1f) - PathLine(z), 0f, 0.1f)).Normalized;
            var first = -1;
            foreach (var t in (ReadOnlySpan<float>)[-1f, -0.7f, 0f, 0.7f, 1f])
            {
                var point = middle + across * (t * width / 2f);
                // Only the outermost points, t = -1 and 1, take the flat 0.9; at 0.7 the factor is
                // 1 - 0.021 = 0.979, so the darkening is squeezed into the outer strips.
                shape.Color = Path.Scaled(MathF.Abs(t) > 0.9f ? 0.9f : 1f - 0.03f * MathF.Abs(t))
                    .Scaled(1f - 0.28f * Nearness(point, blockers)).WithAlpha(SunShare(point, blockers, sunDirection));
                var vertex = shape.Vertex(point, Vector3.UnitY, new(t, z / 4f));
                if (first < 0) first = vertex;
            }
            // The first row has nothing behind it to join. After that, five points a row make four
            // quads of two triangles each.
            if (previous >= 0)
            {
                for (var i = 0; i < 4; i++)
                {
                    shape.Triangle(previous + i, previous + i + 1, first + i + 1, Vector3.UnitY);
                    shape.Triangle(previous + i, first + i + 1, first + i, Vector3.UnitY);
                }
            }
            previous = first;
        }
        return shape.ToMesh("path");
    }

    /// <summary>Where the middle of the path lies at a distance along it.</summary>
    public static float PathLine(float z) => z * 0.22f + Maths.Sin(z * 7f) * 1.8f;

    /// <summary>A small house: cream walls, a red roof, honey wood door and window frames, with a darker base.</summary>
    public static Mesh Cottage(Vector3 size, Color walls, Color roof)
    {
        // The house stands on y = 0 with its front towards -z. The builder's colour applies to
        // later vertices only, so each colour has to be set before the boxes it paints.
        var shape = new ShapeBuilder { Color = walls };
        shape.Box(new Vector3(0, size.Y / 2f, 0), size);
        shape.Color = walls.Scaled(0.8f);
        shape.Box(new Vector3(0, 0.12f, 0), new Vector3(size.X + 0.1f, 0.24f, size.Z + 0.1f));
        shape.Color = roof;
        var slant = Quaternion.Euler(0, 0, 28f);
        // The length of one roof slope: half the width divided by the cosine of the pitch. A house
        // 4 wide gives 2 / 0.883, about 2.27.
        var half = size.X / 2f / Maths.Cos(28f);
        // Each slab is centred a quarter of the width out and half the rise up, which puts its
        // middle on the slope. The extra 0.3 of length overhangs by 0.15 at each end.
        shape.Box(new Vector3(-size.X / 4f, size.Y + half * Maths.Sin(28f) / 2f, 0), new Vector3(half + 0.3f, 0.18f, size.Z + 0.5f), slant);
        shape.Box(new Vector3(size.X / 4f, size.Y + half * Maths.Sin(28f) / 2f, 0), new Vector3(half + 0.3f, 0.18f, size.Z + 0.5f),
            Quaternion.Euler(0, 0, -28f));
        shape.Color = walls;
        // Fills part of the gap between the slabs and the wall tops; at 98% of the depth its ends
        // sit just inside the walls' faces.
        shape.Box(new Vector3(0, size.Y + 0.3f, 0), new Vector3(size.X * 0.55f, 0.6f, size.Z * 0.98f));
        shape.Color = Honey;
        shape.Box(new Vector3(0, 0.8f, -size.Z / 2f - 0.03f), new Vector3(0.9f, 1.6f, 0.08f));
        shape.Color = Color.Hex(0x9FD4EE);
        foreach (var x in (ReadOnlySpan<float>)[-size.X / 3.2f, size.X / 3.2f])
        {
            shape.Box(new Vector3(x, size.Y * 0.62f, -size.Z / 2f - 0.03f), new Vector3(0.7f, 0.7f, 0.06f));
        }
        shape.Color = Color.White;
        foreach (var x in (ReadOnlySpan<float>)[-size.X / 3.2f, size.X / 3.2f])
        {
            // The sill is 0.08 thick and centred 0.4 below the pane's middle, so its top is at
            // 0.36, just under the pane's lower edge at 0.35, and it stands out further than the
            // glass.
            shape.Box(new Vector3(x, size.Y * 0.62f - 0.4f, -size.Z / 2f - 0.08f), new Vector3(0.85f, 0.08f, 0.12f));
        }
        return shape.ToMesh("cottage");
    }

    /// <summary>A round tree: a tapering trunk and three overlapping balls of leaves.</summary>
    public static Mesh Tree(Color leaves, float height = 3f)
    {
        // Heights and leaf balls scale with the height, the trunk's radii do not. At height 3 the
        // trunk ends at 1.65, inside the main ball, which spans 1.2 to 3, so its top is hidden.
        var shape = new ShapeBuilder { Color = Bark };
        shape.Cylinder(Vector3.Zero, height * 0.55f, 0.16f, 0.1f, 10);
        shape.Color = leaves;
        shape.Sphere(new Vector3(0, height * 0.7f, 0), height * 0.3f, 10);
        shape.Color = leaves.Scaled(1.06f);
        shape.Sphere(new Vector3(height * 0.16f, height * 0.82f, height * 0.08f), height * 0.22f, 9);
        shape.Color = leaves.Scaled(0.94f);
        shape.Sphere(new Vector3(-height * 0.14f, height * 0.62f, -height * 0.1f), height * 0.2f, 9);
        return shape.ToMesh("tree");
    }

    public static Mesh Ball(float radius, Color color)
    {
        var shape = new ShapeBuilder { Color = color };
        shape.Sphere(Vector3.Zero, radius, 16);
        return shape.ToMesh("ball");
    }

    public static Mesh Crate(Vector3 size, Color color)
    {
        // Centred on the origin, unlike the cottage and tree, so a crate resting on the ground has
        // to be placed half its height up.
        var shape = new ShapeBuilder { Color = color };
        shape.Box(Vector3.Zero, size);
        shape.Color = color.Scaled(0.82f);
        foreach (var y in (ReadOnlySpan<float>)[-size.Y / 2f + 0.06f, size.Y / 2f - 0.06f])
        {
            // Adding -size.Y + 0.1 cancels the crate's own height and leaves a band 0.1 thick,
            // standing out 0.02 on each side. Its outer face stops 0.01 short of the crate's top
            // or bottom, so the two do not coincide.
            shape.Box(new Vector3(0, y, 0), size + new Vector3(0.04f, -size.Y + 0.1f, 0.04f));
        }
        return shape.ToMesh("crate");
    }

    /// <summary>
    /// The node is returned without a parent, so the caller has to add it to a scene or another
    /// node.
    /// </summary>
    public static Node Place(string name, Mesh mesh, Material material, Vector3 position, float turn = 0f, bool isStatic = false)
    {
        var node = new Node(name) { LocalPosition = position, LocalAngles = new Vector3(0, turn, 0) };
        node.Add(new MeshRenderer(mesh, material) { IsStatic = isStatic });
        return node;
    }

    /// <summary>
    /// The share of the sun reaching a point, in quarters from 0 to 1: if one of the four rays
    /// meets a box, the result is 0.75. With no blockers it is 1.
    /// </summary>
    private static float SunShare(Vector3 point, IReadOnlyList<Bounds> blockers, Vector3 sunDirection)
    {
        // Four rays spread a little round the sun soften the edge of the baked shadow.
        var lit = 0f;
        ReadOnlySpan<Vector2> spread = [new(0.04f, 0f), new(-0.04f, 0f), new(0f, 0.04f), new(0f, -0.04f)];
        foreach (var offset in spread)
        {
            // The sun direction points from the sun down to the ground, so it is negated to aim
            // each ray back up.
            var toSun = (-sunDirection + new Vector3(offset.X, 0f, offset.Y)).Normalized;
            var blocked = false;
            // The ray starts 0.01 above the point, so that a box resting on the ground is not met
            // merely by touching it.
            foreach (var box in blockers) blocked |= box.IsHitBy(point + Vector3.UnitY * 0.01f, toSun);
            lit += blocked ? 0f : 0.25f;
        }
        return lit;
    }

    /// <summary>
    /// Closeness to the nearest box, measured flat with heights dropped: 1 at or under a box,
    /// falling smoothly with distance. With no blockers the distance stays at float.MaxValue, the
    /// far end of the fall.
    /// </summary>
    private static float Nearness(Vector3 point, IReadOnlyList<Bounds> blockers)
    {
        var nearest = float.MaxValue;
        foreach (var box in blockers) nearest = MathF.Min(nearest, box.Nearest(point).WithY(0f).DistanceTo(point.WithY(0f)));
        return 1f - Maths.SmoothStep(0f, 0.9f, nearest);
    }

    /// <summary>
    /// A repeatable scatter value from 0 to 0.999. The cast to uint comes before the remainder, so
    /// a product that wraps to a negative number cannot give a negative result. For example, (1, 0)
    /// gives 73856093 % 1000 / 1000 = 0.093.
    /// </summary>
    private static float Hash(int x, int y) => (uint)(x * 73856093 ^ y * 19349663) % 1000 / 1000f;
}
