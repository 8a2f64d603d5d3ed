/*
 * Registers templates for a tuna and a shark and builds their meshes. AddTo, called from
 * Animals.AddTo, stores two factories; when one runs, Fish shapes the mesh from a single length
 * and Swimmer wraps it as a portable thing without gravity. The node names Tuna and Shark, without
 * the foods/ prefix, are the ones ItemBehaviours.Give matches to add their behaviour and a
 * rideable back.
 */
using Tolvane.Engine.Modelling;
using Tolvane.Engine.Physics3D;

namespace Tolvane.School.Content.Items;

/// <summary>The two big fish that swim in the sea and can be picked up: a tuna and a shark, nose along +z, floating at their depth.</summary>
public static class Fishes
{
    public static void AddTo(Catalog catalog)
    {
        catalog.AddTemplate("foods/Tuna", () => Swimmer("Tuna", Kit.Model("fish tuna", b => Fish(b, 0.9f, Color.Hex(0x3E5A8A), Color.Hex(0xDDE6EE), shark: false))));
        catalog.AddTemplate("foods/Shark", () => Swimmer("Shark", Kit.Model("fish shark", b => Fish(b, 1.8f, Color.Hex(0x7C8FA6), Color.Hex(0xF2F4F6), shark: true))));
    }

    private static Node Swimmer(string name, Engine.Rendering.Mesh mesh)
    {
        // ItemBehaviours.RideableBack copies the fish's CapsuleCollider and adds nothing when
        // there is none, so the capsule fit matters for riding too.
        var fish = Kit.Portable(name, mesh, Fit.Capsule);
        fish.Require<Rigidbody>().UseGravity = false;
        return fish;
    }

    /// <summary>A spindle body with a pale belly, a crescent tail, fins and round eyes; the shark gets a tall back fin and a friendly grin.</summary>
    private static void Fish(MeshBuilder b, float length, Color back, Color belly, bool shark)
    {
        var half = length / 2f;
        // Girth is a radius: the tuna gets half 0.45 and girth 0.144, the shark 0.9 and 0.234. The
        // tail runs on past -half, so the whole fish is longer than length.
        var girth = length * (shark ? 0.13f : 0.16f);
        b.In(back).Loft(Curves.Circle(1f, 18), [new(new(0f, 0f, -half), new Vector2(girth * 0.15f, girth * 0.2f)), new(new(0f, 0f, -half * 0.4f), new Vector2(girth * 0.7f, girth * 0.8f)),
            new(new(0f, 0f, half * 0.2f), new Vector2(girth, girth * 1.05f)), new(new(0f, 0f, half * 0.75f), new Vector2(girth * 0.7f, girth * 0.7f)), new(new(0f, -girth * 0.05f, half), new Vector2(girth * 0.08f, girth * 0.08f))], Vector3.Right);
        b.In(belly).At(new Vector3(0f, -girth * 0.45f, half * 0.1f), s => s.Ellipsoid(new Vector3(girth * 0.75f, girth * 0.6f, half * 0.72f), 16, 8));
        // The yaw turns the profile's +x towards -z, so the tips trail. The tuna's lobes match at
        // 1.4 girths; the shark's lower one stops at 0.9.
        b.In(back).At(new Vector3(0f, 0f, -half - girth * 0.5f), new Vector3(0f, 90f, 0f), s => s.Extrude([new(-girth * 0.6f, 0f), new(girth * 0.6f, girth * 1.4f), new(girth * 0.15f, 0f), new(girth * 0.6f, -girth * (shark ? 0.9f : 1.4f))], girth * 0.08f, girth * 0.02f, 1));
        b.In(back).At(new Vector3(0f, girth * 0.85f, 0f), new Vector3(0f, 90f, 0f), s => s.Extrude([new(-girth * 0.7f, 0f), new(girth * 0.5f, 0f), new(girth * 0.7f, girth * (shark ? 1.4f : 0.6f))], girth * 0.08f, girth * 0.02f, 1));
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            b.In(back).At(new Vector3(side * girth * 0.8f, -girth * 0.3f, half * 0.35f), new Vector3(0f, 0f, side * 30f), s => s.Ellipsoid(new Vector3(girth * 0.5f, girth * 0.06f, girth * 0.25f), 10, 4));
            b.In(Color.White).At(new Vector3(side * girth * 0.55f, girth * 0.2f, half * 0.72f), s => s.Sphere(girth * 0.14f, 10, 6));
            // The pupil's centre lies further out and forward than the white's, or the larger
            // sphere would swallow it.
            b.In(Color.Hex(0x1E2230)).At(new Vector3(side * girth * 0.62f, girth * 0.22f, half * 0.74f), s => s.Sphere(girth * 0.08f, 8, 6));
        }
        if (shark) b.In(Color.Hex(0x2B2B33)).Tube([new(-girth * 0.45f, -girth * 0.3f, half * 0.7f), new(0f, -girth * 0.42f, half * 0.84f), new(girth * 0.45f, -girth * 0.3f, half * 0.7f)], girth * 0.03f, girth * 0.03f, 5);
    }
}
