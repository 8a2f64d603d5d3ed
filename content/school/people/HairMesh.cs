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

        // Short spiky hair is clumps all round below the fringe; longer spiky hair falls in locks under its clumps.
        var clumpedAllRound = style.Spiky && style.Back < 0.06f;
        const int locks = 14;
        for (var i = 0; i < locks; i++)
        {
            var yaw = 360f * i / locks - 180f + 360f / locks / 2f;
            if (clumpedAllRound && MathF.Abs(yaw) >= FringeYaw) continue;
            Lock(builder, centre, radii, style, yaw, i % 2 == 0);
        }
        if (style.Spiky) Spikes(builder, centre, radii, style, clumpedAllRound);
        if (style.Sprig) Sprig(builder, centre, radii);
        Tied(builder, centre, radii, style);
        var mesh = builder.ToMesh($"hair {style.Name}");
        // The fullest styles are thinned to what is left of a person's budget once the body has its share.
        if (mesh.TriangleCount > NearTriangles) mesh = mesh.ReducedTo(NearTriangles) with { Name = mesh.Name };
        return Rounded(mesh.WithSmoothNormals(110f), centre, radii).WithUvs(UvProjection.Cylindrical, 1f, new Vector2(0f, 0.42f));
    });

    /// <summary>
    /// Leans the outer faces' normals towards those of the hair's round shell, so that light falls on the hair as on one
    /// smooth mass, with the locks and clumps showing in its outline and edges rather than as facets.
    /// </summary>
    private static Mesh Rounded(Mesh mesh, Vector3 centre, Vector3 radii)
    {
        var normals = new Vector3[mesh.Normals.Length];
        for (var i = 0; i < normals.Length; i++)
        {
            var n = mesh.Normals[i];
            var shell = ((mesh.Positions[i] - centre) / (radii * radii)).Normalized;
            normals[i] = Vector3.Dot(n, shell) > 0f ? (n + shell * ShellLean).Normalized : n;
        }
        return mesh with { Normals = normals };
    }

    /// <summary>How far the hair's normals lean to the shell's: 1 halfway, 3 three quarters of the way.</summary>
    private const float ShellLean = 3f;

    /// <summary>The most a hairstyle may take near: a person's budget less the fullest body's share.</summary>
    public const int NearTriangles = BodyMesh.NearBudget - 3100;

    /// <summary>How far round from the middle of the face the fringe's locks are rooted.</summary>
    private const float FringeYaw = 48f;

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
        var front = MathF.Abs(yaw) < FringeYaw;
        var facing = MathF.Abs(yaw) / 180f;
        var lift = 0.006f * style.Volume;
        List<Vector3> path = [OnSurface(centre, radii, yaw, 68f, -0.006f)];
        float width;
        if (front)
        {
            // The fringe keeps coming down as it sweeps aside, so that no lock runs flat along the brow and turns edge-on.
            // The fringe sweeps from the parting towards the sides and stops over the brow.
            var swept = yaw + style.Parting * 14f + MathF.Sign(yaw - style.Parting * 30f) * 8f;
            // Alternate locks come a little lower, so the fringe's edge is pointed rather than cut straight.
            var drop = Maths.Lerp(54f, 37f, style.Fringe) - (longer ? 3f : 0f);
            path.Add(OnSurface(centre, radii, Maths.Lerp(yaw, swept, 0.2f), Maths.Lerp(68f, drop, 0.4f), lift));
            path.Add(OnSurface(centre, radii, Maths.Lerp(yaw, swept, 0.6f), Maths.Lerp(68f, drop, 0.75f), lift * 1.6f));
            path.Add(OnSurface(centre, radii, swept, drop, lift * 2.2f));
            width = 0.056f;
        }
        else
        {
            var sideShare = Maths.Clamp01((facing - 0.27f) / 0.45f);
            var fall = Maths.Lerp(style.Sides, style.Back, sideShare);
            var tipY = centre.Y - 0.035f - fall;
            path.Add(OnSurface(centre, radii, yaw, 38f, lift));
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
    /// Short pointed clumps in two rings round the back and sides, each rooted under the cap and combed down along the
    /// skull, its tip lifting just clear of it, so the outline is jagged but nothing stands up. The upper ring radiates
    /// from round the crown; the lower one, when the style is short all round, makes the sides, which end above the
    /// cheekbones, and the nape. A flared style turns every other clump aside and lifts its tip further.
    /// </summary>
    private static void Spikes(MeshBuilder builder, Vector3 centre, Vector3 radii, HairStyle style, bool lowerRing)
    {
        ReadOnlySpan<(float Root, int Count, float From, float SideTip, float BackTip, float EarLift, float Width, float Lift)> rings =
            [(74f, 7, 40f, 40f, 32f, 0f, 0.08f, 0.011f), (42f, 10, 54f, -3f, -46f, 9f, 0.075f, 0.02f)];
        foreach (var (rootPitch, count, from, sideTip, backTip, earLift, width, tipLift) in rings[..(lowerRing ? 2 : 1)])
        {
            for (var i = 0; i < count; i++)
            {
                // Round the head from one side of the face to the other, behind it, leaving the front to the fringe.
                var yaw = from + (360f - 2f * from) * (i + 0.5f) / count;
                var turn = 180f - MathF.Abs(180f - yaw);
                // Short at the temples, shorter still over the ears, and down to the nape behind them.
                var overEar = earLift * Maths.Clamp01(1f - MathF.Abs(turn - 88f) / 22f);
                // A style that is longer at the sides or back takes its clumps further down there.
                var (side, back) = (sideTip - 150f * (style.Sides + 0.03f), backTip - 150f * (style.Back + 0.01f));
                var tipPitch = Maths.Lerp(side, back, Maths.SmoothStep(110f, 165f, turn)) + overEar + (i % 2 == 0 ? 0f : 5f);
                // Combed towards the back, and a flared style's clumps turned every other way; those by the face lie closest.
                var sweep = (180f - yaw) * 0.08f + style.Flare * (i % 2 == 0 ? 9f : -7f);
                var lift = (tipLift * (0.55f + 0.45f * Maths.SmoothStep(70f, 120f, turn)) + 0.01f * style.Flare) * style.Volume;
                Vector3[] path =
                [
                    Hugging(centre, radii, yaw, rootPitch, -0.007f),
                    Hugging(centre, radii, yaw + sweep * 0.5f, (rootPitch + tipPitch) / 2f, 0.004f + lift * 0.3f),
                    Hugging(centre, radii, yaw + sweep, tipPitch, lift),
                ];
                Taper(builder, Curves.ThroughPoints(path, 2), width, 0.02f, yaw, pointed: true);
            }
        }
    }

    /// <summary>A point on the hair's surface that, low on the head, draws in as the skull does towards the jaw and nape.</summary>
    private static Vector3 Hugging(Vector3 centre, Vector3 radii, float yaw, float pitch, float lift)
    {
        var point = OnSurface(centre, radii, yaw, pitch, lift) - centre;
        var low = Maths.SmoothStep(-5f, -50f, pitch);
        return centre + new Vector3(point.X * (1f - 0.3f * low), point.Y, point.Z * (1f - 0.3f * low));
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
