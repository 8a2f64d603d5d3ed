using Tolvane.Engine.Rendering;
using Tolvane.Engine.Modelling;

namespace Tolvane.School.Content.People;

internal static partial class BodyMesh
{
    private static readonly Vector2[] Round = Curves.Circle(1f, 10);

    /// <summary>A colour over a stretch of a limb, from one distance along it to another.</summary>
    private readonly record struct Band(float From, float To, Color Color);

    /// <summary>
    /// One leg, from the hip joint down to the ankle, in the colours of its bands (given by height). The thigh is round
    /// and full, the knee slimmer, the calf swells a little and the ankle is narrow.
    /// </summary>
    private static void Leg(MeshBuilder builder, float side, ReadOnlySpan<Band> bands)
    {
        (float Y, float Radius, float Z)[] profile =
            [(0.86f, 0.068f, 0f), (0.76f, 0.07f, 0f), (0.62f, 0.063f, 0.004f), (0.5f, 0.052f, 0.006f), (0.44f, 0.048f, 0.004f),
                (0.36f, 0.05f, -0.006f), (0.26f, 0.043f, -0.006f), (0.16f, 0.034f, -0.004f), (0.09f, 0.03f, -0.004f)];
        foreach (var band in bands)
        {
            var sections = new List<LoftSection>();
            for (var i = 0; i < profile.Length; i++)
            {
                var (y, radius, z) = profile[i];
                if (y < band.From && y > band.To) sections.Add(Section(y, radius, z));
            }
            sections.Insert(0, At(band.From));
            sections.Add(At(band.To));
            builder.Color = band.Color;
            builder.Loft(Round, [.. sections], side: Vector3.Right, caps: false);
        }

        LoftSection At(float y)
        {
            for (var i = 1; i < profile.Length; i++)
            {
                if (y < profile[i].Y) continue;
                var t = (y - profile[i - 1].Y) / (profile[i].Y - profile[i - 1].Y);
                return Section(y, Maths.Lerp(profile[i - 1].Radius, profile[i].Radius, t), Maths.Lerp(profile[i - 1].Z, profile[i].Z, t));
            }
            return Section(y, profile[^1].Radius, profile[^1].Z);
        }

        LoftSection Section(float y, float radius, float z)
        {
            // The legs lean in a touch from hip to knee, as they do on a child standing at ease.
            var x = side * Maths.Lerp(0.078f, 0.074f, Maths.Clamp01((y - 0.45f) / 0.4f));
            return new LoftSection(new Vector3(x, y, z), new Vector2(radius, radius * 1.04f));
        }
    }

    /// <summary>
    /// A shoe round the foot: a rounded toe, a heel, a darker sole and a strap or tongue line, standing on the ground.
    /// </summary>
    private static void Shoe(MeshBuilder builder, float side, Color color, Color sole)
    {
        var x = side * 0.076f;
        ReadOnlySpan<(float Z, float Width, float Height, float Lift)> stations =
            [(-0.055f, 0.03f, 0.03f, 0.045f), (-0.04f, 0.04f, 0.045f, 0.05f), (0f, 0.044f, 0.05f, 0.05f), (0.06f, 0.047f, 0.04f, 0.04f),
                (0.11f, 0.045f, 0.032f, 0.032f), (0.145f, 0.035f, 0.024f, 0.026f), (0.162f, 0.015f, 0.012f, 0.022f)];
        var outline = Curves.RoundedRectangle(new Vector2(2f, 2f), 0.7f, 1);
        var upper = new LoftSection[stations.Length];
        for (var i = 0; i < stations.Length; i++)
        {
            var (z, width, height, lift) = stations[i];
            upper[i] = new LoftSection(new Vector3(x, lift, z), new Vector2(width / 2f * 1.02f, height / 2f), 0f);
        }
        builder.Color = color;
        builder.Loft(outline, upper, side: Vector3.Right, creaseDegrees: 70f);
        builder.Color = sole;
        builder.Push(new Vector3(x, 0.009f, 0.052f)).RoundedBox(new Vector3(0.052f, 0.018f, 0.222f), 0.007f, 1).Pop();
    }

    /// <summary>
    /// One arm in its own frame, +x from the shoulder to the fingertips: sleeve and cuff, skin below, and a hand with a
    /// palm, four fingers held together and a thumb in front.
    /// </summary>
    private static void Arm(MeshBuilder builder, float sleeveEnd, Color sleeve, Color cuff, Color skin)
    {
        ReadOnlySpan<(float X, float Radius)> profile =
            [(-0.025f, 0.036f), (0f, 0.048f), (0.03f, 0.052f), (0.06f, 0.05f), (0.16f, 0.043f), (0.24f, 0.037f), (0.32f, 0.035f), (0.4f, 0.029f), (0.455f, 0.024f)];
        List<LoftSection> clothed = [];
        List<LoftSection> bare = [];
        foreach (var (x, radius) in profile)
        {
            // Cloth stands a little off the skin and ends in a cuff; skin runs on to the wrist.
            if (x <= sleeveEnd) clothed.Add(new LoftSection(new Vector3(x, 0f, 0f), new Vector2(radius * 1.06f, radius * 1.1f)));
            if (x >= sleeveEnd - 0.06f) bare.Add(new LoftSection(new Vector3(x, 0f, 0f), new Vector2(radius * 0.96f, radius)));
        }
        var end = ProfileRadius(profile, sleeveEnd);
        clothed.Add(new LoftSection(new Vector3(sleeveEnd, 0f, 0f), new Vector2(end * 1.08f, end * 1.12f)));
        builder.Color = sleeve;
        builder.Loft(Round, [.. clothed], side: Vector3.Forward, caps: false);
        builder.Color = cuff;
        builder.Push(new Vector3(sleeveEnd - 0.008f, 0f, 0f), Quaternion.Around(Vector3.UnitZ, 90f)).Torus(end * 1.08f, 0.008f, 8, 3).Pop();
        builder.Color = skin;
        if (bare.Count > 1) builder.Loft(Round, [.. bare], side: Vector3.Forward, caps: false);
        Hand(builder, BodyPlan.UpperArm + BodyPlan.ForeArm);
    }

    private static float ProfileRadius(ReadOnlySpan<(float X, float Radius)> profile, float x)
    {
        for (var i = 1; i < profile.Length; i++)
        {
            if (x <= profile[i].X) return Maths.Lerp(profile[i - 1].Radius, profile[i].Radius, (x - profile[i - 1].X) / (profile[i].X - profile[i - 1].X));
        }
        return profile[^1].Radius;
    }

    /// <summary>A relaxed hand from the wrist at <paramref name="wrist"/>: the palm faces the body, the thumb forwards.</summary>
    private static void Hand(MeshBuilder builder, float wrist)
    {
        // The palm: flat across, rounded at its edges, widening from the wrist to the knuckles.
        builder.Loft(Curves.Circle(1f, 8),
            [new LoftSection(new Vector3(wrist - 0.005f, 0f, 0f), new Vector2(0.026f, 0.016f)), new LoftSection(new Vector3(wrist + 0.035f, 0f, 0.002f), new Vector2(0.038f, 0.015f)),
                new LoftSection(new Vector3(wrist + 0.072f, 0f, 0f), new Vector2(0.037f, 0.012f))],
            side: Vector3.Forward, caps: false);
        // The fingers are held together, one rounded blade that curls gently towards the palm.
        var start = wrist + 0.07f;
        builder.Loft(Curves.Circle(1f, 8),
            [new LoftSection(new Vector3(start, 0f, 0f), new Vector2(0.036f, 0.011f)), new LoftSection(new Vector3(start + 0.035f, -0.008f, -0.002f), new Vector2(0.034f, 0.01f)),
                new LoftSection(new Vector3(start + 0.062f, -0.022f, -0.004f), new Vector2(0.026f, 0.008f)), new LoftSection(new Vector3(start + 0.07f, -0.03f, -0.004f), new Vector2(0.012f, 0.004f))],
            side: Vector3.Forward, caps: false);
        builder.Tube([new(wrist + 0.02f, -0.004f, 0.03f), new(wrist + 0.05f, -0.012f, 0.046f), new(wrist + 0.078f, -0.02f, 0.046f)], 0.01f, 0.0075f, 6);
    }
}
