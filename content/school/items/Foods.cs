/*
 * Builds the food models in code and registers their templates. AddTo walks All and stores a
 * factory per row; when one runs, Kit.Model is given the row's build method and Kit.Portable wraps
 * the mesh with the row's collider fit. The build methods return nothing: their result is what
 * they add to the MeshBuilder, stacked upwards from about y = 0. The colour set by In holds until
 * the next In, so call order matters where a shape names no colour.
 */
using Tolvane.Engine.Modelling;

namespace Tolvane.School.Content.Items;

/// <summary>
/// The foods and drinks, each hand-sized, standing on its origin, plain of labels: "foods/" and the name the code knows it by.
/// </summary>
public static partial class Foods
{
    /// <summary>Template name, how its collider is fitted, and how it is built. The order is the food code, 0 to 15.</summary>
    public static readonly (string Name, Fit Fit, Action<MeshBuilder> Build)[] All =
    [
        ("Cola", Fit.Capsule, Cola),
        ("water_bottle", Fit.Capsule, WaterBottle),
        ("Cake", Fit.Box, Cake),
        ("Donuts", Fit.Box, Donuts),
        ("Hambuger", Fit.Box, Hamburger),
        ("HamEgg", Fit.Box, HamEgg),
        ("IceCream", Fit.Capsule, IceCream),
        ("Milk", Fit.Box, Milk),
        ("Waffle", Fit.Box, Waffle),
        ("conserv", Fit.Capsule, Tin),
        ("fish", Fit.Capsule, Fish),
        ("Cauldron", Fit.Box, Cauldron),
        ("Pumpkin", Fit.Sphere, Pumpkin),
        ("medicine", Fit.Box, Medicine),
    ];

    /// <summary>
    /// All refers to the build methods without running them, so it can stand above these colours;
    /// they are read only when a model is built.
    /// </summary>
    private static readonly Color Cream = Color.Hex(0xFFF4DC);
    private static readonly Color Crust = Color.Hex(0xD9A25B);
    /// <summary>
    /// Inside this class White means this off-white, not the Color.White that Fishes uses for its
    /// eyes.
    /// </summary>
    private static readonly Color White = Color.Hex(0xF8F8F4);

    public static void AddTo(Catalog catalog)
    {
        // The loop variables are fresh on each pass, so each factory keeps its own row. The prefix
        // goes on the template name only; the node is called plain "Cola".
        foreach (var (name, fit, build) in All) catalog.AddTemplate($"foods/{name}", () => Kit.Portable(name, Kit.Model($"food {name}", build), fit));
        // Medicine is also registered without the prefix. Both templates give a node called
        // "medicine", the name ItemBehaviours.Give looks for.
        catalog.AddTemplate("medicine", () => Kit.Portable("medicine", Kit.Model("food medicine", Medicine), Fit.Box));
    }

    /// <summary>A red can with a silver top, a white wave round it and a ring pull.</summary>
    private static void Cola(MeshBuilder b)
    {
        // Lathe points are radius and height, spun round the y axis; starting and ending at radius
        // 0 closes the bottom and the top.
        b.In(Color.Hex(0xD8323A)).Lathe([new(0f, 0f), new(0.026f, 0f), new(0.03f, 0.01f), new(0.03f, 0.105f), new(0.025f, 0.118f), new(0f, 0.118f)], 20);
        b.In(Color.Hex(0xC9CED6)).Post(new Vector3(0f, 0.114f, 0f), 0.024f, 0.006f, 20);
        // The ring's radius is just over the can's 0.03, so about half its tube stands out, and
        // the 8 degree tilt makes the band rise on one side and dip on the other.
        b.In(White).At(new Vector3(0f, 0.06f, 0f), new Vector3(0f, 0f, 8f), s => s.Torus(0.0302f, 0.004f, 24, 4));
        b.In(Color.Hex(0xA9AFB8)).At(new Vector3(0.006f, 0.121f, 0f), s => s.Torus(0.006f, 0.0015f, 10, 4));
    }

    /// <summary>A pale blue bottle with a waist, a label band and a blue cap.</summary>
    private static void WaterBottle(MeshBuilder b)
    {
        b.In(Color.Hex(0xBFE6F7)).Lathe([new(0f, 0f), new(0.03f, 0f), new(0.033f, 0.01f), new(0.033f, 0.07f), new(0.028f, 0.09f), new(0.033f, 0.11f),
            new(0.033f, 0.15f), new(0.014f, 0.19f), new(0.012f, 0.2f), new(0f, 0.2f)], 20);
        b.In(Color.Hex(0x3E8FD8)).Post(new Vector3(0f, 0.195f, 0f), 0.014f, 0.022f, 16);
        // Post stands on its point, so the label runs from 0.115 to 0.145, within the bottle's
        // straight stretch from 0.11 to 0.15, and its radius clears the 0.033 wall.
        b.In(White).Post(new Vector3(0f, 0.115f, 0f), 0.0345f, 0.03f, 20);
    }

    /// <summary>A slice of strawberry shortcake: sponge, cream layers, icing and a berry.</summary>
    private static void Cake(MeshBuilder b)
    {
        // The slice seen from above, its tip at x = 0 and its wide end at 0.09. Each layer shifts
        // it by -0.045 to centre it and pitches it 90 degrees, so that the extrusion depth becomes
        // the layer's height.
        Vector2[] wedge = [new(0f, 0f), new(0.09f, -0.035f), new(0.09f, 0.035f)];
        b.In(Color.Hex(0xF2CF86)).At(new Vector3(-0.045f, 0.022f, 0f), new Vector3(90f, 0f, 0f), s => s.Extrude(wedge, 0.044f, 0.003f, 1));
        b.In(Cream).At(new Vector3(-0.045f, 0.026f, 0f), new Vector3(90f, 0f, 0f), s => s.Extrude(wedge, 0.01f, 0.002f, 1));
        // Depth is centred on the position: the sponge fills 0 to 0.044 and this icing 0.044 to
        // 0.056. A change to the sponge's height must move the icing and berry with it.
        b.In(Cream).At(new Vector3(-0.045f, 0.05f, 0f), new Vector3(90f, 0f, 0f), s => s.Extrude(wedge, 0.012f, 0.004f, 2));
        b.In(Color.Hex(0xE0303F)).At(new Vector3(0.02f, 0.066f, 0f), s => s.Ellipsoid(new Vector3(0.012f, 0.015f, 0.012f), 12, 8));
        b.In(Color.Hex(0x3FA34D)).Block(new Vector3(0.02f, 0.08f, 0f), new Vector3(0.012f, 0.003f, 0.006f), 0.001f);
    }

    /// <summary>Two ring doughnuts, one pink-iced with sprinkles, one chocolate.</summary>
    private static void Donuts(MeshBuilder b)
    {
        foreach (var (x, icing, y) in new[] { (-0.035f, Color.Hex(0xF59AB8), 0.016f), (0.035f, Color.Hex(0x6B3E2A), 0.016f) })
        {
            b.In(Crust).At(new Vector3(x, y, 0f), s => s.Torus(0.026f, 0.015f, 22, 10));
            // The icing has a thinner tube than the dough but sits 0.006 higher, so it breaks
            // through only on the upper side: its top is at 0.0355 against the dough's 0.031.
            b.In(icing).At(new Vector3(x, y + 0.006f, 0f), s => s.Torus(0.026f, 0.0135f, 22, 10));
        }
        var sprinkles = new[] { Color.Hex(0xFFF06A), Color.Hex(0x7AD0F0), White, Color.Hex(0x8BDB6A) };
        for (var i = 0; i < 10; i++)
        {
            // Ten steps of 36 degrees close the circle. The -0.035 and 0.026 below repeat the pink
            // ring's centre and radius, so they must change together.
            var turn = i * 36f * MathF.PI / 180f;
            var at = new Vector3(-0.035f + MathF.Cos(turn) * 0.026f, 0.036f, MathF.Sin(turn) * 0.026f);
            b.In(sprinkles[i % 4]).Block(at, new Vector3(0.008f, 0.003f, 0.003f), 0.0012f, new Vector3(0f, i * 57f, 0f));
        }
    }

    /// <summary>A burger: sesame bun, lettuce frill, cheese corner, patty and tomato.</summary>
    private static void Hamburger(MeshBuilder b)
    {
        b.In(Crust).Lathe([new(0f, 0f), new(0.052f, 0f), new(0.055f, 0.012f), new(0.05f, 0.02f), new(0f, 0.02f)], 24);
        b.In(Color.Hex(0x6A3B26)).Post(new Vector3(0f, 0.019f, 0f), 0.056f, 0.016f, 24);
        // Turned 45 degrees, the square's corners reach about 0.060 from the centre and stick out
        // past the patty's 0.056.
        b.In(Color.Hex(0xF6C343)).Block(new Vector3(0f, 0.036f, 0f), new Vector3(0.085f, 0.004f, 0.085f), 0.001f, new Vector3(0f, 45f, 0f));
        b.In(Color.Hex(0xE04A3A)).Post(new Vector3(0f, 0.038f, 0f), 0.05f, 0.006f, 24);
        b.In(Color.Hex(0x7CC45A)).At(new Vector3(0f, 0.045f, 0f), s => s.Torus(0.052f, 0.005f, 24, 6));
        b.In(Crust).Lathe([new(0f, 0.045f), new(0.054f, 0.045f), new(0.055f, 0.058f), new(0.042f, 0.08f), new(0.02f, 0.088f), new(0f, 0.09f)], 24);
        b.In(Cream);
        for (var i = 0; i < 7; i++)
        {
            var turn = i * 1.9f;
            // The remainder is taken first, so the distance from the centre cycles through 0.012,
            // 0.022 and 0.032 while the angle advances 1.9 radians a seed.
            var r = 0.012f + i % 3 * 0.01f;
            b.At(new Vector3(MathF.Cos(turn) * r, 0.086f - r * 0.3f, MathF.Sin(turn) * r), new Vector3(0f, i * 40f, 20f), s => s.Ellipsoid(new Vector3(0.004f, 0.002f, 0.0025f), 6, 4));
        }
    }

    /// <summary>Ham and a fried egg on a white plate.</summary>
    private static void HamEgg(MeshBuilder b)
    {
        b.In(White).Lathe([new(0f, 0f), new(0.06f, 0f), new(0.085f, 0.012f), new(0.08f, 0.014f), new(0.055f, 0.006f), new(0f, 0.006f)], 28);
        // The ham's underside is at 0.009 - 0.003 = 0.006, the height of the plate's flat middle.
        b.In(Color.Hex(0xF08C95)).At(new Vector3(-0.018f, 0.009f, 0.01f), new Vector3(0f, 20f, 0f), s => s.Ellipsoid(new Vector3(0.042f, 0.003f, 0.03f), 18, 6));
        b.In(White).At(new Vector3(0.016f, 0.013f, -0.01f), s => s.Ellipsoid(new Vector3(0.036f, 0.004f, 0.032f), 18, 6));
        // The yolk is centred at 0.017, exactly the top of the egg white, so its upper half shows
        // as a dome.
        b.In(Color.Hex(0xFFB52E)).At(new Vector3(0.02f, 0.017f, -0.012f), s => s.Ellipsoid(new Vector3(0.013f, 0.007f, 0.013f), 14, 8));
    }

    /// <summary>A wafer cone with strawberry and vanilla scoops.</summary>
    private static void IceCream(MeshBuilder b)
    {
        // The half turn puts the narrow 0.003 end at the bottom. The cylinder is centred on its
        // position, so the cone spans 0 to 0.11.
        b.In(Crust).At(new Vector3(0f, 0.055f, 0f), new Vector3(180f, 0f, 0f), s => s.Cylinder(0.028f, 0.003f, 0.11f, 16));
        b.In(Color.Hex(0xB97D42));
        // The rings widen as they climb, as the cone does: the middle one, at height 0.055, has
        // radius 0.0145 where the cone has 0.0155.
        for (var i = 0; i < 3; i++) b.At(new Vector3(0f, 0.03f + i * 0.025f, 0f), s => s.Torus(0.008f + i * 0.0065f, 0.0015f, 16, 4));
        // The scoop reaches down to 0.09, inside the cone's mouth at 0.11, and the next one sinks
        // into this one, so no gap shows.
        b.In(Color.Hex(0xFFF1C8)).At(new Vector3(0f, 0.12f, 0f), s => s.Sphere(0.03f, 16, 10));
        b.In(Color.Hex(0xF7A7C0)).At(new Vector3(0.004f, 0.16f, 0f), s => s.Sphere(0.026f, 16, 10));
    }

    /// <summary>A milk carton with a gabled top and a blue band.</summary>
    private static void Milk(MeshBuilder b)
    {
        b.In(White).Block(new Vector3(0f, 0.06f, 0f), new Vector3(0.06f, 0.12f, 0.06f), 0.003f);
        b.In(Color.Hex(0x4A8FD8)).Block(new Vector3(0f, 0.055f, 0f), new Vector3(0.0615f, 0.04f, 0.0615f), 0.002f);
        Vector2[] gable = [new(-0.03f, 0f), new(0.03f, 0f), new(0f, 0.03f)];
        // The yaw runs the roof's ridge along x at height 0.15. The sealed strip that follows is
        // long in x and starts at 0.15, so it has to turn with the ridge.
        b.In(White).At(new Vector3(0f, 0.12f, 0f), new Vector3(0f, 90f, 0f), s => s.Extrude(gable, 0.06f, 0.001f, 1));
        b.In(White).Block(new Vector3(0f, 0.155f, 0f), new Vector3(0.062f, 0.01f, 0.004f), 0.001f);
    }

    /// <summary>A square waffle with a grid of pockets, butter and syrup.</summary>
    private static void Waffle(MeshBuilder b)
    {
        b.In(Color.Hex(0xE2A552)).Block(new Vector3(0f, 0.008f, 0f), new Vector3(0.1f, 0.016f, 0.1f), 0.006f);
        b.In(Color.Hex(0xC98838));
        // Five bars each way, from -0.04 to 0.04, rise 0.003 above the slab's top at 0.016; the
        // pockets are the slab left bare between them.
        for (var i = -2; i <= 2; i++)
        {
            b.Block(new Vector3(i * 0.02f, 0.017f, 0f), new Vector3(0.005f, 0.004f, 0.094f), 0.0015f);
            b.Block(new Vector3(0f, 0.017f, i * 0.02f), new Vector3(0.094f, 0.004f, 0.005f), 0.0015f);
        }
        b.In(Color.Hex(0xFFE98A)).Block(new Vector3(0.005f, 0.022f, -0.004f), new Vector3(0.022f, 0.008f, 0.018f), 0.003f);
        b.In(Color.Hex(0xA45A1E)).At(new Vector3(-0.01f, 0.019f, 0.01f), s => s.Ellipsoid(new Vector3(0.03f, 0.002f, 0.024f), 14, 4));
    }

    /// <summary>A squat tin with ribbed silver ends and a plain orange wrap.</summary>
    private static void Tin(MeshBuilder b)
    {
        b.In(Color.Hex(0xB8BEC8)).Post(Vector3.Zero, 0.038f, 0.055f, 22);
        // The wrap is 0.0005 wider than the tin and covers 0.008 to 0.048, leaving silver bare at
        // both ends for the rims.
        b.In(Color.Hex(0xF08A2E)).Post(new Vector3(0f, 0.008f, 0f), 0.0385f, 0.04f, 22);
        b.In(Color.Hex(0x9AA1AC));
        foreach (var y in (ReadOnlySpan<float>)[0.002f, 0.053f]) b.At(new Vector3(0f, y, 0f), s => s.Torus(0.038f, 0.0025f, 22, 4));
        b.In(White).At(new Vector3(0f, 0.028f, 0.0385f), new Vector3(90f, 0f, 0f), s => s.Cylinder(0.013f, 0.013f, 0.002f, 14));
    }

    /// <summary>A small whole fish, nose along +z, silver-blue with a tail fin and an eye each side.</summary>
    private static void Fish(MeshBuilder b)
    {
        b.In(Color.Hex(0x8FB3CC)).At(new Vector3(0f, 0.025f, 0f), s => s.Ellipsoid(new Vector3(0.018f, 0.025f, 0.075f), 16, 10));
        // The yaw turns the profile's +x towards -z, so the tail opens backwards, its tips near z
        // = -0.12.
        b.In(Color.Hex(0x5F86A6)).At(new Vector3(0f, 0.025f, -0.085f), new Vector3(0f, 90f, 0f), s => s.Extrude([new(0f, 0f), new(0.035f, 0.025f), new(0.03f, 0f), new(0.035f, -0.025f)], 0.004f, 0.001f, 1));
        b.In(Color.Hex(0x2B2B33));
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f]) b.At(new Vector3(side * 0.014f, 0.032f, 0.05f), s => s.Sphere(0.004f, 8, 6));
    }

    /// <summary>A round black pot on three stubby feet, brimming with bubbling green broth.</summary>
    private static void Cauldron(MeshBuilder b)
    {
        // Past the lip at 0.118 the profile turns back inwards and down to 0.112, then runs to the
        // axis, which gives the pot a rim and a shallow floor.
        b.In(Color.Hex(0x3A3A46)).Lathe([new(0f, 0.012f), new(0.05f, 0.02f), new(0.07f, 0.06f), new(0.062f, 0.11f), new(0.068f, 0.118f), new(0.058f, 0.12f), new(0.054f, 0.112f), new(0f, 0.112f)], 24);
        // The feet take the pot's colour from the In above. A step of 2.094 radians is a third of
        // a turn.
        for (var i = 0; i < 3; i++) b.At(new Vector3(MathF.Cos(i * 2.094f) * 0.04f, 0.008f, MathF.Sin(i * 2.094f) * 0.04f), s => s.Sphere(0.01f, 8, 6));
        // The broth spans 0.108 to 0.114, so its surface lies above the pot's inner floor at 0.112
        // but below the lip.
        b.In(Color.Hex(0x7DDB6A)).Post(new Vector3(0f, 0.108f, 0f), 0.055f, 0.006f, 24);
        b.In(Color.Hex(0xB6F59E));
        foreach (var (x, z, r) in new[] { (0.015f, 0.01f, 0.01f), (-0.02f, -0.012f, 0.007f), (0.004f, -0.025f, 0.005f) }) b.At(new Vector3(x, 0.116f, z), s => s.Sphere(r, 10, 6));
    }

    /// <summary>A ribbed orange pumpkin with a curly stalk.</summary>
    private static void Pumpkin(MeshBuilder b)
    {
        b.In(Color.Hex(0xF0862A));
        for (var i = 0; i < 8; i++)
        {
            var turn = i * MathF.PI / 4f;
            // A positive yaw turns +x towards -z, while the position moves towards +z as i grows,
            // hence the minus sign: at i = 2 the rib sits at z = 0.03 and its long axis points
            // along z, outwards.
            b.At(new Vector3(MathF.Cos(turn) * 0.03f, 0.05f, MathF.Sin(turn) * 0.03f), new Vector3(0f, -i * 45f, 0f), s => s.Ellipsoid(new Vector3(0.04f, 0.048f, 0.03f), 14, 10));
        }
        b.In(Color.Hex(0x5C7A2E)).Tube([new Vector3(0f, 0.09f, 0f), new Vector3(0.004f, 0.11f, 0.002f), new Vector3(0.016f, 0.118f, 0.004f)], 0.008f, 0.005f, 8);
    }

    /// <summary>A small brown medicine bottle with a white cap and a plain label.</summary>
    private static void Medicine(MeshBuilder b)
    {
        b.In(Color.Hex(0x9A5A2A)).Lathe([new(0f, 0f), new(0.022f, 0f), new(0.024f, 0.006f), new(0.024f, 0.06f), new(0.012f, 0.075f), new(0.011f, 0.082f), new(0f, 0.082f)], 18);
        b.In(White).Post(new Vector3(0f, 0.078f, 0f), 0.0125f, 0.016f, 16);
        b.In(Color.Hex(0xF5EFD8)).Post(new Vector3(0f, 0.02f, 0f), 0.0245f, 0.028f, 18);
        // This bar and the next cross at 0.034, the middle of the label's 0.02 to 0.048, and stand
        // out to z = 0.0257, past the label's radius of 0.0245.
        b.In(Color.Hex(0x4DB36A)).Block(new Vector3(0f, 0.034f, 0.0247f), new Vector3(0.012f, 0.004f, 0.002f), 0.001f);
        b.In(Color.Hex(0x4DB36A)).Block(new Vector3(0f, 0.034f, 0.0247f), new Vector3(0.004f, 0.012f, 0.002f), 0.001f);
    }
}
