using Tolvane.Engine.Rendering;
using Tolvane.Engine.Modelling;

namespace Tolvane.School.Content.People;

/// <summary>
/// Hair made from a <see cref="HairStyle"/>: a cap over the skull, open at the face, and tapered locks round it that
/// fall as far as the style says, with a fringe over the brow and whatever tails the style adds. It is built in the
/// head bone's space, since it hangs under the head.
/// </summary>
internal static class HairMesh
{
    private static readonly Vector2[] LockOutline = Curves.Circle(1f, 4);

    public static Mesh Make(HairStyle style) => ModelCache.Get($"hair {style.Name}", () =>
    {
        var centre = BodyMesh.SkullCentre - BodyPlan.Joint(BodyBone.Head);
        var radii = BodyMesh.SkullRadii * (1.035f + 0.04f * (style.Volume - 1f));
        var builder = new MeshBuilder();
        var cap = new MeshBuilder().Push(centre + new Vector3(0f, 0.006f, -0.004f)).Ellipsoid(radii, 14, 9).Pop().ToMesh();
        builder.Add(cap.Without(p => OffCap(p - centre, style)));

        const int locks = 14;
        for (var i = 0; i < locks; i++)
        {
            var yaw = 360f * i / locks - 180f + 360f / locks / 2f;
            Lock(builder, centre, radii, style, yaw, i % 2 == 0);
        }
        if (style.Spiky) Spikes(builder, centre, radii, style);
        if (style.Sprig) Sprig(builder, centre, radii);
        Tied(builder, centre, radii, style);
        var mesh = builder.ToMesh($"hair {style.Name}");
        // The fullest styles are thinned to what is left of a person's budget once the body has its share.
        if (mesh.TriangleCount > NearTriangles) mesh = mesh.ReducedTo(NearTriangles) with { Name = mesh.Name };
        return mesh.WithSmoothNormals(110f).WithUvs(UvProjection.Cylindrical, 1f, new Vector2(0f, 0.42f));
    });

    /// <summary>The most a hairstyle may take near: a person's budget less the fullest body's share.</summary>
    public const int NearTriangles = BodyMesh.NearBudget - 3100;

    /// <summary>Whether a point of the cap lies where there is face, ears or neck, and so no hair.</summary>
    private static bool OffCap(Vector3 p, HairStyle style)
    {
        var hairline = 0.065f - 0.012f * style.Fringe;
        if (p.Z > 0.03f && p.Y < hairline) return true;
        if (p.Y < -0.085f) return true;
        return MathF.Abs(p.X) > 0.07f && p.Y < -0.02f && p.Z > -0.03f && style.Sides < 0.02f;
    }

    /// <summary>A point on the hair's surface in a direction from the skull's middle, pushed out by <paramref name="lift"/>.</summary>
    private static Vector3 OnSurface(Vector3 centre, Vector3 radii, float yaw, float pitch, float lift)
    {
        var (y, p) = (yaw * Maths.ToRadians, pitch * Maths.ToRadians);
        var direction = new Vector3(MathF.Sin(y) * MathF.Cos(p), MathF.Sin(p), MathF.Cos(y) * MathF.Cos(p));
        return centre + direction * (radii + new Vector3(lift));
    }

    /// <summary>
    /// One lock, rooted high on the cap at a turn round the head (0 is the middle of the face), laid along the skull and
    /// then falling to the length the style gives that side, tapering to its tip.
    /// </summary>
    private static void Lock(MeshBuilder builder, Vector3 centre, Vector3 radii, HairStyle style, float yaw, bool longer)
    {
        var front = MathF.Abs(yaw) < 48f;
        var facing = MathF.Abs(yaw) / 180f;
        var lift = 0.006f * style.Volume;
        List<Vector3> path = [OnSurface(centre, radii, yaw, 68f, -0.006f), OnSurface(centre, radii, yaw, 38f, lift)];
        float width;
        if (front)
        {
            // The fringe sweeps from the parting towards the sides and stops over the brow.
            var swept = yaw + style.Parting * 14f + MathF.Sign(yaw - style.Parting * 30f) * 8f;
            // Alternate locks come a little lower, so the fringe's edge is pointed rather than cut straight.
            var drop = Maths.Lerp(54f, 37f, style.Fringe) - (longer ? 3f : 0f);
            path.Add(OnSurface(centre, radii, Maths.Lerp(yaw, swept, 0.5f), (35f + drop) / 2f, lift * 1.6f));
            path.Add(OnSurface(centre, radii, swept, drop, lift * 2.2f));
            width = 0.056f;
        }
        else
        {
            var sideShare = Maths.Clamp01((facing - 0.27f) / 0.45f);
            var fall = Maths.Lerp(style.Sides, style.Back, sideShare);
            var tipY = centre.Y - 0.035f - fall;
            var outward = OnSurface(centre, radii, yaw, 0f, lift * 2.5f);
            path.Add(OnSurface(centre, radii, yaw, 12f, lift * 2f));
            path.Add(outward with { Y = MathF.Max(tipY, centre.Y - 0.02f) + 0.02f });
            if (tipY < centre.Y - 0.05f)
            {
                // Long hair clears the neck and shoulders as it falls.
                var away = (outward - centre) with { Y = 0f };
                var clearance = away.Normalized * MathF.Max(away.Length(), 0.125f) * (1f + 0.1f * style.Volume);
                var shoulders = new Vector3(0f, -0.2f, 0f);
                var fallen = centre + clearance + new Vector3(0f, tipY - centre.Y, 0f);
                if (tipY < centre.Y + shoulders.Y) fallen += (away.Normalized * 0.035f) with { Z = away.Normalized.Z * 0.06f };
                var kick = away.Normalized * 0.04f * style.Flare + (style.TurnedIn ? -away.Normalized * 0.03f : Vector3.Zero);
                path.Add(Vector3.Lerp(path[^1], fallen, 0.55f));
                path.Add(fallen + kick);
            }
            else
            {
                var tip = OnSurface(centre, radii, yaw, -12f - 60f * Maths.Clamp01(fall / 0.05f + 0.3f), lift * 2f);
                path.Add(tip + (tip - centre).Normalized * 0.012f * style.Flare);
            }
            width = 0.07f;
        }
        Taper(builder, Curves.ThroughPoints([.. path], 2), width, 0.016f * style.Volume, yaw);
    }

    /// <summary>
    /// Lofts a flat lock along a path: as wide as <paramref name="width"/> near the root, to a point at the tip. A lock
    /// keeps its width most of the way; a <paramref name="pointed"/> one narrows all along, as a spike does.
    /// </summary>
    private static void Taper(MeshBuilder builder, Vector3[] path, float width, float thickness, float yaw, bool pointed = false)
    {
        var sections = new LoftSection[path.Length];
        for (var i = 0; i < path.Length; i++)
        {
            var t = (float)i / (path.Length - 1);
            var taper = pointed
                ? 1.04f - t
                : (MathF.Min(1f, 2.2f * (1f - t * t * t * t)) + 0.04f) * (0.45f + 0.55f * Maths.SmoothStep(0f, 0.25f, t));
            sections[i] = new LoftSection(path[i], new Vector2(width / 2f * taper, thickness / 2f * MathF.Min(1f, taper * 1.2f)));
        }
        var around = new Vector3(MathF.Cos(yaw * Maths.ToRadians), 0f, -MathF.Sin(yaw * Maths.ToRadians));
        builder.Loft(LockOutline, sections, side: around, caps: false, creaseDegrees: 180f);
    }

    /// <summary>
    /// Pointed clumps in three rings from the crown down to the nape, each rising from the skull and combed back: longest
    /// on top, shorter towards the temples and the nape. A flared style splays them out and turns every other one aside,
    /// so it looks tousled rather than combed.
    /// </summary>
    private static void Spikes(MeshBuilder builder, Vector3 centre, Vector3 radii, HairStyle style)
    {
        ReadOnlySpan<(float Pitch, int Count, float From, float Length, float Rise)> rings =
            [(66f, 5, 25f, 0.078f, 0.5f), (36f, 8, 55f, 0.062f, 0.15f), (4f, 7, 85f, 0.04f, -0.25f)];
        foreach (var (pitch, count, from, length, rise) in rings)
        {
            for (var i = 0; i < count; i++)
            {
                // Round the head from one side of the face to the other, behind it, leaving the fringe to the front locks.
                var yaw = from + (360f - 2f * from) * (i + 0.5f) / count;
                var root = OnSurface(centre, radii, yaw, pitch + (i % 2) * 5f, -0.008f);
                var outward = (root - centre).Normalized;
                var around = new Vector3(MathF.Cos(yaw * Maths.ToRadians), 0f, -MathF.Sin(yaw * Maths.ToRadians));
                var splay = style.Flare * (i % 2 == 0 ? 0.45f : -0.3f);
                var direction = (outward * (0.7f + 0.5f * style.Flare) + new Vector3(0f, rise, -0.75f) + around * splay).Normalized;
                var tip = root + direction * length * style.Volume * (0.72f + 0.1f * (i * 7 % 4));
                // Each clump bows out a little on its way, so it stands off the cap instead of lying in it.
                var bow = Vector3.Lerp(root, tip, 0.45f) + outward * 0.008f;
                Taper(builder, [root, bow, tip], 0.085f, 0.032f, yaw, pointed: true);
            }
        }
    }

    /// <summary>One lock that springs up from the crown and curls forward.</summary>
    private static void Sprig(MeshBuilder builder, Vector3 centre, Vector3 radii)
    {
        var root = OnSurface(centre, radii, 0f, 80f, -0.006f);
        Taper(builder, [root, root + new Vector3(0.004f, 0.04f, -0.01f), root + new Vector3(0.008f, 0.065f, 0.02f), root + new Vector3(0.01f, 0.05f, 0.045f)],
            0.022f, 0.01f, 0f);
    }

    /// <summary>Tails, buns or a braid, tied with a band where they leave the head.</summary>
    private static void Tied(MeshBuilder builder, Vector3 centre, Vector3 radii, HairStyle style)
    {
        switch (style.Tails)
        {
            case Tails.Pony:
                Tail(builder, OnSurface(centre, radii, 180f, style.TailLength > 0.3f ? 40f : 15f, 0.004f), new Vector3(0f, 0f, -1f), style.TailLength, 0.05f);
                break;
            case Tails.SideTail:
                Tail(builder, OnSurface(centre, radii, 110f, 25f, 0.004f), new Vector3(0.8f, 0f, -0.4f), style.TailLength, 0.045f);
                break;
            case Tails.Twin:
                foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
                {
                    var high = style.TurnedIn ? -10f : 30f;
                    Tail(builder, OnSurface(centre, radii, side * 118f, high, 0.004f), new Vector3(side, 0.1f, -0.3f), style.TailLength, 0.042f);
                }
                break;
            case Tails.Bun:
                builder.Push(OnSurface(centre, radii, 180f, 45f, 0.03f)).Ellipsoid(new Vector3(0.05f, 0.045f, 0.045f), 14, 8).Pop();
                break;
            case Tails.TwinBuns:
                foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
                {
                    builder.Push(OnSurface(centre, radii, side * 130f, 55f, 0.022f)).Ellipsoid(new Vector3(0.038f), 12, 8).Pop();
                }
                break;
            case Tails.Braid:
                var start = OnSurface(centre, radii, 180f, -20f, 0.004f);
                for (var i = 0; i < 7; i++)
                {
                    var at = start + new Vector3(0f, -i * style.TailLength / 7f, -0.03f - 0.008f * i);
                    var size = 0.026f - i * 0.002f;
                    builder.Push(at, Quaternion.Euler(0f, 0f, i % 2 == 0 ? 20f : -20f)).Ellipsoid(new Vector3(size, size * 1.4f, size * 0.8f), 8, 6).Pop();
                }
                break;
        }
    }

    /// <summary>A tail from where it is tied: it leaves the head along <paramref name="away"/>, then falls and tapers.</summary>
    private static void Tail(MeshBuilder builder, Vector3 root, Vector3 away, float length, float thickness)
    {
        var direction = away.Normalized;
        Vector3[] points =
        [
            root - direction * 0.01f, root + direction * 0.035f + new Vector3(0f, 0.005f, 0f),
            root + direction * 0.07f + new Vector3(0f, -length * 0.3f, 0f), root + direction * 0.075f + new Vector3(0f, -length * 0.7f, 0f),
            root + direction * 0.06f + new Vector3(0f, -length, 0f),
        ];
        var path = Curves.ThroughPoints(points, 1);
        var sections = new LoftSection[path.Length];
        for (var i = 0; i < path.Length; i++)
        {
            var t = (float)i / (path.Length - 1);
            var swell = t < 0.1f ? 0.55f : MathF.Sin(MathF.PI * MathF.Min(1f, 0.25f + t * 0.85f)) * 0.9f + 0.1f;
            sections[i] = new LoftSection(path[i], new Vector2(thickness * swell, thickness * 0.8f * swell));
        }
        builder.Loft(Curves.Circle(1f, 6), sections, side: Vector3.Right, caps: false);
        builder.Push(root + direction * 0.012f, Quaternion.Between(Vector3.Up, direction)).Torus(0.018f, 0.007f, 8, 3).Pop();
    }
}
