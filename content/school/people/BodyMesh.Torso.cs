using Tolvane.Engine.Rendering;
using Tolvane.Engine.Modelling;

namespace Tolvane.School.Content.People;

internal static partial class BodyMesh
{
    private static readonly Vector2[] Oval = Curves.Circle(1f, 12);

    /// <summary>
    /// The trunk from the seat up to the base of the neck, an oval in section: hips, a plain waist, a straight chest and
    /// rounded shoulders that meet the tops of the arms. The lower part is in the bottom's colour.
    /// </summary>
    private static void Trunk(MeshBuilder builder, Build build, Color top, Color bottom, float waist)
    {
        var boy = build == Build.Boy;
        ReadOnlySpan<(float Y, float Width, float Depth, float Z)> stations =
        [
            (0.745f, 0.07f, 0.06f, -0.005f), (0.775f, 0.122f, 0.085f, -0.008f), (0.84f, 0.142f, 0.096f, -0.01f),
            (0.93f, boy ? 0.128f : 0.13f, 0.09f, -0.008f), (1.0f, boy ? 0.128f : 0.122f, 0.086f, -0.006f),
            (1.1f, boy ? 0.136f : 0.13f, 0.09f, -0.006f), (1.19f, boy ? 0.146f : 0.138f, 0.092f, -0.008f),
            (1.24f, boy ? 0.142f : 0.136f, 0.084f, -0.012f), (1.28f, 0.11f, 0.068f, -0.014f), (1.305f, 0.058f, 0.048f, -0.014f),
        ];
        var lower = new List<LoftSection>();
        var upper = new List<LoftSection>();
        foreach (var (y, width, depth, z) in stations)
        {
            var section = new LoftSection(new Vector3(0f, y, z), new Vector2(width, depth));
            if (y <= waist + 0.001f) lower.Add(section);
            if (y >= waist - 0.001f) upper.Add(section);
        }
        if (lower.Count > 0 && lower[^1].Center.Y < waist) lower.Add(Between(stations, waist));
        if (upper.Count > 0 && upper[0].Center.Y > waist) upper.Insert(0, Between(stations, waist));
        if (lower.Count < 2)
        {
            // The top reaches below the seat, as a swimsuit does: it is all one colour.
            upper = [.. stations.ToArray().Select(station => new LoftSection(new Vector3(0f, station.Y, station.Z), new Vector2(station.Width, station.Depth)))];
            lower.Clear();
        }
        builder.Color = bottom;
        if (lower.Count >= 2) builder.Loft(Oval, [.. lower], side: Vector3.Right, caps: true);
        builder.Color = top;
        builder.Loft(Oval, [.. upper], side: Vector3.Right, caps: lower.Count < 2);
    }

    private static LoftSection Between(ReadOnlySpan<(float Y, float Width, float Depth, float Z)> stations, float y)
    {
        for (var i = 1; i < stations.Length; i++)
        {
            if (y > stations[i].Y) continue;
            var t = (y - stations[i - 1].Y) / (stations[i].Y - stations[i - 1].Y);
            return new LoftSection(new Vector3(0f, y, Maths.Lerp(stations[i - 1].Z, stations[i].Z, t)),
                new Vector2(Maths.Lerp(stations[i - 1].Width, stations[i].Width, t), Maths.Lerp(stations[i - 1].Depth, stations[i].Depth, t)));
        }
        return new LoftSection(new Vector3(0f, y, 0f), 0.1f);
    }

    /// <summary>
    /// A pleated skirt from the waist to above the knee, flaring as it falls. It has an inside, so that looking up from
    /// a low camera meets cloth and the opaque shorts beneath rather than nothing.
    /// </summary>
    private static void Skirt(MeshBuilder builder, Color color, float waist, float hem, int pleats)
    {
        var outside = Curves.Pleated(1f, pleats, 0.075f, 3);
        var inside = Curves.Circle(0.93f, 16).Reverse().ToArray();
        ReadOnlySpan<(float Share, float Width, float Depth)> flare = [(0f, 0.128f, 0.094f), (0.22f, 0.158f, 0.118f), (1f, 0.198f, 0.165f)];
        var sections = new LoftSection[flare.Length];
        for (var i = 0; i < flare.Length; i++)
        {
            var y = Maths.Lerp(waist, hem, flare[i].Share);
            sections[i] = new LoftSection(new Vector3(0f, y, -0.01f), new Vector2(flare[i].Width, flare[i].Depth));
        }
        builder.Color = color;
        builder.Loft(outside, sections, side: Vector3.Right, caps: false, creaseDegrees: 40f);
        builder.Color = color.Scaled(0.7f);
        builder.Loft(inside, sections, side: Vector3.Right, caps: false, creaseDegrees: 40f);
        // A waistband hides where the skirt meets the top.
        builder.Color = color;
        builder.Push(new Vector3(0f, waist, -0.008f), scale: new Vector3(1f, 1f, 0.74f)).Torus(0.128f, 0.01f, 14, 3).Pop();
    }

    /// <summary>A sailor collar: a square flap across the back, a band round the neck, and lapels down to a point at the chest.</summary>
    private static void SailorCollar(MeshBuilder builder, Color collar, Color stripe)
    {
        builder.Color = collar;
        // The back flap follows the shoulders' curve, lying on the cloth.
        builder.Push(new Vector3(0f, 1.2f, -0.106f), Quaternion.Euler(-8f, 0f, 0f)).Box(new Vector3(0.24f, 0.15f, 0.012f)).Pop();
        builder.Color = stripe;
        builder.Push(new Vector3(0f, 1.142f, -0.1128f), Quaternion.Euler(-8f, 0f, 0f)).Box(new Vector3(0.2f, 0.008f, 0.006f)).Pop();
        builder.Color = collar;
        builder.Push(new Vector3(0f, 1.298f, -0.016f), scale: new Vector3(1f, 1f, 0.85f)).Torus(0.064f, 0.012f, 12, 4).Pop();
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // A lapel runs from the side of the neck down and in to the ribbon's knot.
            var from = new Vector3(side * 0.07f, 1.285f, 0.045f);
            var to = new Vector3(side * 0.012f, 1.17f, 0.098f);
            var middle = (from + to) / 2f + new Vector3(side * 0.02f, 0f, 0.02f);
            builder.Loft(Curves.RoundedRectangle(new Vector2(2f, 2f), 0.6f, 1),
                [new LoftSection(from, new Vector2(0.028f, 0.006f)), new LoftSection(middle, new Vector2(0.026f, 0.006f)), new LoftSection(to, new Vector2(0.01f, 0.005f))],
                side: new Vector3(side, 0f, 0.4f), creaseDegrees: 80f);
        }
    }

    /// <summary>A bow at the chest: two loops, a knot and two tails hanging from it.</summary>
    private static void Bow(MeshBuilder builder, Color color, Vector3 at)
    {
        builder.Color = color;
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            builder.Push(at + new Vector3(side * 0.03f, 0.004f, 0f), Quaternion.Euler(0f, 0f, side * -12f)).Ellipsoid(new Vector3(0.03f, 0.018f, 0.01f), 7, 4).Pop();
            builder.Tube([at + new Vector3(side * 0.005f, -0.005f, 0.002f), at + new Vector3(side * 0.018f, -0.04f, 0.004f), at + new Vector3(side * 0.026f, -0.068f, 0.002f)],
                0.008f, 0.006f, 5);
        }
        builder.Color = color.Scaled(0.85f);
        builder.Push(at + new Vector3(0f, 0f, 0.006f)).Ellipsoid(new Vector3(0.011f, 0.012f, 0.009f), 6, 4).Pop();
    }

    /// <summary>A shirt collar standing round the neck, a tie down the front and a row of buttons.</summary>
    private static void ShirtCollar(MeshBuilder builder, Color collar, Color tie, Color buttons, bool withTie)
    {
        builder.Color = collar;
        builder.Push(new Vector3(0f, 1.3f, -0.014f), scale: new Vector3(1f, 1f, 0.82f)).Cylinder(0.062f, 0.058f, 0.04f, 12, caps: false).Pop();
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // The collar's points fold down on the chest.
            builder.Push(new Vector3(side * 0.03f, 1.27f, 0.06f), Quaternion.Euler(-20f, side * 20f, side * 30f))
                .RoundedBox(new Vector3(0.04f, 0.03f, 0.006f), 0.003f, 1).Pop();
        }
        if (withTie)
        {
            builder.Color = tie;
            builder.Push(new Vector3(0f, 1.262f, 0.086f)).Ellipsoid(new Vector3(0.013f, 0.012f, 0.009f), 6, 4).Pop();
            builder.Loft(Curves.RoundedRectangle(new Vector2(2f, 2f), 0.3f, 2),
                [new LoftSection(new Vector3(0f, 1.255f, 0.088f), new Vector2(0.01f, 0.004f)), new LoftSection(new Vector3(0f, 1.16f, 0.099f), new Vector2(0.021f, 0.004f)),
                    new LoftSection(new Vector3(0f, 1.1f, 0.097f), new Vector2(0.02f, 0.004f)), new LoftSection(new Vector3(0f, 1.08f, 0.096f), new Vector2(0.002f, 0.003f))],
                side: Vector3.Right);
        }
        builder.Color = buttons;
        for (var i = 0; i < 3; i++) builder.Push(new Vector3(0.045f, 1.16f - i * 0.08f, 0.092f - i * 0.002f)).Sphere(0.007f, 6, 3).Pop();
    }
}
