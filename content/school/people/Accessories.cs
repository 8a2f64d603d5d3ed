using Tolvane.Engine.Modelling;
using Tolvane.Engine.Rendering;

namespace Tolvane.School.Content.People;

/// <summary>
/// Things worn on a person. Each is modelled where it sits on the body and then moved by the inverse of the offset the
/// code puts it at, so that placed at that offset under its bone it sits where it was modelled.
/// </summary>
public static class Accessories
{
    /// <summary>The skull's middle in the head bone's space.</summary>
    private static Vector3 Skull => BodyMesh.SkullCentre - BodyPlan.Joint(BodyBone.Head);

    private static Material Toon(string name, Color color, Transparency transparency = Transparency.Opaque) =>
        ModelCache.Get($"accessory material {name}", () => new Material { Name = name, Shading = Shading.Toon, Color = color, Transparency = transparency });

    /// <summary>Glasses under the head, named "megane", "megane2" or "megane3": round, square, or rimmed on top only.</summary>
    public static Node Glasses(int pair)
    {
        var mesh = ModelCache.Get($"glasses {pair}", () =>
        {
            var builder = new MeshBuilder();
            var eyes = Skull + new Vector3(0f, -0.012f, 0.112f);
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                var lens = eyes + new Vector3(side * 0.036f, 0f, -0.004f);
                var turn = Quaternion.Around(Vector3.UnitX, 90f) * Quaternion.Around(Vector3.UnitZ, side * 8f);
                switch (pair)
                {
                    case 1:
                        builder.Push(lens, turn).Torus(0.027f, 0.0035f, 18, 5).Pop();
                        break;
                    case 2:
                        SquareRim(builder, lens, Quaternion.Around(Vector3.UnitY, side * -8f), new Vector2(0.058f, 0.038f), 0.0045f);
                        break;
                    default:
                        builder.Push(lens + new Vector3(0f, 0.016f, 0f), Quaternion.Around(Vector3.UnitY, side * -8f)).RoundedBox(new Vector3(0.058f, 0.008f, 0.006f), 0.003f, 1).Pop();
                        break;
                }
                // The arm runs back over the ear.
                builder.Tube([lens + new Vector3(side * 0.028f, 0.006f, -0.004f), Skull + new Vector3(side * 0.108f, -0.006f, 0.02f), Skull + new Vector3(side * 0.112f, -0.02f, -0.05f)],
                    0.003f, 0.003f, 5, caps: true);
            }
            builder.Tube([eyes + new Vector3(-0.01f, 0.006f, 0.002f), eyes + new Vector3(0f, 0.01f, 0.004f), eyes + new Vector3(0.01f, 0.006f, 0.002f)], 0.0028f, 0.0028f, 5);
            return builder.ToMesh($"glasses {pair}");
        });
        var colors = new[] { Color.Hex(0x3A2E3F), Color.Hex(0x8C2F3A), Color.Hex(0x4A5A78) };
        var node = new Node(pair == 1 ? "megane" : $"megane{pair}");
        node.Add(new MeshRenderer(mesh, Toon($"glasses {pair}", colors[(pair - 1) % 3])));
        return node;
    }

    /// <summary>A rectangular rim of four bars round a lens facing +z.</summary>
    private static void SquareRim(MeshBuilder builder, Vector3 at, Quaternion turn, Vector2 size, float bar)
    {
        builder.Push(at, turn);
        builder.Push(new Vector3(0f, size.Y / 2f, 0f)).RoundedBox(new Vector3(size.X + bar, bar, bar), bar * 0.4f, 1).Pop();
        builder.Push(new Vector3(0f, -size.Y / 2f, 0f)).RoundedBox(new Vector3(size.X + bar, bar, bar), bar * 0.4f, 1).Pop();
        builder.Push(new Vector3(size.X / 2f, 0f, 0f)).RoundedBox(new Vector3(bar, size.Y, bar), bar * 0.4f, 1).Pop();
        builder.Push(new Vector3(-size.X / 2f, 0f, 0f)).RoundedBox(new Vector3(bar, size.Y, bar), bar * 0.4f, 1).Pop();
        builder.Pop();
    }
}
