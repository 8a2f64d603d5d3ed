using Tolvane.Engine.Modelling;
using Tolvane.Engine.Rendering;
using Tolvane.School.Content.People;

namespace Tolvane.School.Content.Panels;

/// <summary>
/// What the look buttons put on the user: the hairstyles "hairs/Hair00" + number and the glasses "hairs/megane",
/// "megane2" and "megane3", and the controller's hair colour tables. The code hangs each at a fixed pose under the head
/// bone, so each mesh carries the inverse of that pose and sits where the people's own hair and glasses sit.
/// </summary>
internal static class LookTemplates
{
    /// <summary>Hair colours a girl can be given on the title panel.</summary>
    public const int HairColours = 10;

    /// <summary>Hairstyle numbers the code asks for.</summary>
    public const int HairStyles = 26;

    /// <summary>Where the code hangs hairstyle n under the head, and whether it looks in a child "Hair" for it.</summary>
    private static (Vector3 Position, Vector3 Angles, bool Child) FitOf(int hairNo) => hairNo switch
    {
        1 => (new(0f, -1.44f, 0.0189f), default, false),
        >= 2 and <= 6 or 14 => (new(0f, -1.19f, -0.22f), new(0f, -90f, 0f), false),
        >= 7 and <= 13 => (new(0f, -1.44f, 0.02f), default, false),
        15 => (new(0f, -0.4684f, 0.035f), new(-90f, 0f, 0f), false),
        16 => (new(0f, -0.47f, 0.0285f), new(-90f, 0f, 0f), false),
        17 => (new(0f, -1.42f, 0.023f), default, false),
        18 => (new(0f, -1.44f, 0.0189f), default, true),
        19 => (new(0f, -0.416f, 0.0302f), default, true),
        20 => (new(0f, -0.4666f, 0.032f), default, true),
        21 => (new(0f, -1.42f, 0.023f), default, true),
        _ => (new(0f, -1.356f, 0.0467f), default, true),
    };

    /// <summary>Where the code hangs a girl's glasses, and their scale.</summary>
    private static readonly Vector3 GlassesSpot = new(0f, -1.19f, 0.0254f), GlassesScale = new(0.34f, 0.35f, 0.39f);

    public static void AddTo(Catalog catalog)
    {
        for (var n = 0; n < HairStyles; n++)
        {
            var number = n;
            catalog.AddTemplateOnce("hairs/Hair00" + n, () => Hair(number));
        }
        string[] glasses = ["megane", "megane2", "megane3"];
        for (var i = 0; i < glasses.Length; i++)
        {
            var pair = i + 1;
            catalog.AddTemplateOnce("hairs/" + glasses[i], () => Glasses(pair));
        }
    }

    /// <summary>Fills the controller's empty hair colour tables with the people's hair colours.</summary>
    public static void DressController(Main main)
    {
        if (main.hairMaterials.Length > 0) return;
        var colours = new Material[HairColours];
        for (var i = 0; i < colours.Length; i++) colours[i] = PersonModel.HairMaterial(i);
        (main.hairMaterials, main.NakahairMaterials, main.hair01, main.hair02) = (colours, colours, colours, colours);
    }

    private static Node Hair(int number)
    {
        var (position, angles, child) = FitOf(number);
        var style = HairStyle.All[Math.Min(number, HairStyle.All.Length - 1)];
        var mesh = ModelCache.Get("look hair " + number, () => Undo(HairMesh.Make(style), Matrix4x4.Placement(position, Quaternion.Euler(angles), Vector3.One), "look hair " + number));
        var renderer = new MeshRenderer(mesh, PersonModel.HairMaterial(0)) { ReducedMesh = BodyMesh.Reduced(mesh, 300), ReducedDistance = PersonModel.ReducedDistance };
        var root = new Node("Hair00" + number);
        if (!child) return root.With(renderer);
        root.AddChild("Hair").Add(renderer);
        return root;
    }

    private static Node Glasses(int pair)
    {
        var model = Accessories.Glasses(pair);
        var worn = model.Get<MeshRenderer>() ?? model.GetBelow<MeshRenderer>()!;
        var mesh = ModelCache.Get("look glasses " + pair, () => Undo(worn.Mesh!, Matrix4x4.Placement(GlassesSpot, Quaternion.Identity, GlassesScale), "look glasses " + pair));
        return new Node(model.Name).With(new MeshRenderer(mesh, worn.Materials));
    }

    /// <summary>A copy of the mesh moved by the inverse of the pose it will be hung at.</summary>
    private static Mesh Undo(Mesh mesh, Matrix4x4 pose, string name)
    {
        Matrix4x4.Invert(pose, out var inverse);
        return new MeshBuilder().Push(inverse).Add(mesh).Pop().ToMesh(name);
    }
}
