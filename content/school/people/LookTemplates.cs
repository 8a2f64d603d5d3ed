using Tolvane.Engine.Modelling;
using Tolvane.Engine.Rendering;

namespace Tolvane.School.Content.People;

/// <summary>
/// The pieces the school's code puts on a head by name: the 25 hairstyles, three pairs of glasses and the worn hats and
/// headphones. The code sets each one's place under the head bone itself, so each is modelled on the head and the
/// inverse of that place is baked into its mesh: wherever the code puts it, it comes out on the head.
/// </summary>
public static class LookTemplates
{
    /// <summary>Hairstyles from this number on are skinned: a child "Hair" carries a skinned renderer.</summary>
    public const int FirstSkinnedStyle = 18;

    /// <summary>Where the code puts each hairstyle (1 to 25) under the head bone, and turns it.</summary>
    public static Pose HairPlace(int style) => style switch
    {
        1 or 18 => At(new(0f, -1.44f, 0.0189f), Vector3.Zero),
        >= 2 and <= 6 or 14 => At(new(0f, -1.19f, -0.22f), new(0f, -90f, 0f)),
        >= 7 and <= 13 => At(new(0f, -1.44f, 0.02f), Vector3.Zero),
        15 => At(new(0f, -0.4684f, 0.035f), new(-90f, 0f, 0f)),
        16 => At(new(0f, -0.47f, 0.0285f), new(-90f, 0f, 0f)),
        17 or 21 => At(new(0f, -1.42f, 0.023f), Vector3.Zero),
        19 => At(new(0f, -0.416f, 0.0302f), Vector3.Zero),
        20 => At(new(0f, -0.4666f, 0.032f), Vector3.Zero),
        _ => At(new(0f, -1.356f, 0.0467f), Vector3.Zero),
    };

    /// <summary>A girl's glasses: where the code puts them and how it scales them.</summary>
    public static readonly Vector3 GlassesSpot = new(0f, -1.19f, 0.0254f), GlassesScale = new(0.34f, 0.35f, 0.39f);

    /// <summary>A girl of height 1 wears these at these places under the head bone.</summary>
    private static readonly (string Template, Headwear Kind, Pose Place)[] Worn =
    [
        ("hats/PoliceCap", Headwear.PoliceCap, At(new(0f, -1.946f, 0f), Vector3.Zero)),
        ("hats/ArmyHat", Headwear.ArmyHat, At(new(0.001f, 0.0708f, 0.013f), new(-92.6f, 5.824f, -5.92f))),
        ("hats/CapHat", Headwear.Cap, At(new(0.0051f, 0.0961f, 0.0152f), new(-92.9f, 3.45f, -3.42f))),
        ("hats/CowboyHat", Headwear.SunHat, At(new(0f, 0.092f, 0.0161f), new(-90f, 0f, 0f))),
        ("hats/EarFlapsHat", Headwear.EarFlapsHat, At(new(0f, 0.0984f, 0.0136f), new(-90f, 0f, 0f))),
        ("hats/WinterHat", Headwear.WinterHat, At(new(0f, 0.107f, 0.0159f), new(-90f, 0f, 0f))),
        ("Soldier_helmet", Headwear.Helmet, At(new(0f, -1.37f, 0.05f), Vector3.Zero)),
        ("Hairband", Headwear.Hairband, At(new(0f, -0.017f, 0f), Vector3.Zero)),
    ];

    /// <summary>
    /// The six headphone colours, as the accessory list names them: "Headphone" plain charcoal, then "Headphone2" to
    /// "Headphone6" red, blue, green, yellow and white.
    /// </summary>
    public static readonly Color[] HeadphoneColors =
        [Color.Hex(0x4A4552), Color.Hex(0xD9495B), Color.Hex(0x5B8FD9), Color.Hex(0x6CC08B), Color.Hex(0xF2C14E), Color.Hex(0xF7F4EE)];

    private static readonly Pose HeadphonePlace = At(new(0f, 0.215f, 0f), Vector3.Zero);

    public static void AddTo(Catalog catalog)
    {
        for (var style = 1; style <= HairStyle.All.Length; style++)
        {
            var number = style;
            catalog.AddTemplate("hairs/Hair00" + number, () => Hair(number));
        }
        foreach (var (template, suffix) in (ReadOnlySpan<(string, int)>)[("hairs/megane", 1), ("hairs/megane2", 2), ("hairs/megane3", 3)])
        {
            var pair = suffix;
            catalog.AddTemplate(template, () => Glasses(template[(template.IndexOf('/') + 1)..], pair));
        }
        foreach (var (template, kind, place) in Worn)
        {
            var (path, headwear, pose) = (template, kind, place);
            // A stage may bring a plain stand-in of its own under one of these names.
            if (catalog.Find<Template>(path) is null) catalog.AddTemplate(path, () => WornThing(path[(path.IndexOf('/') + 1)..], headwear, pose, Color.White));
        }
        for (var i = 0; i < HeadphoneColors.Length; i++)
        {
            var (name, color) = (i == 0 ? "Headphone" : "Headphone" + (i + 1), HeadphoneColors[i]);
            catalog.AddTemplate(name, () => WornThing(name, Headwear.Headphones, HeadphonePlace, color));
        }
    }

    /// <summary>Hairstyle 1 to 25, coloured with the first hair colour until the code sets its own.</summary>
    public static Node Hair(int style)
    {
        var place = HairPlace(style);
        var mesh = ModelCache.Get($"placed hair {style}", () => Unplaced(HairMesh.Make(HairStyle.All[style - 1]), place, Vector3.One));
        var root = new Node("Hair00" + style);
        var material = PersonModel.HairMaterial(0);
        var reduced = BodyMesh.Reduced(mesh, 300);
        if (style < FirstSkinnedStyle)
        {
            root.Add(new MeshRenderer(mesh, material) { ReducedMesh = reduced, ReducedDistance = PersonModel.ReducedDistance });
            return root;
        }
        // The skinned styles hang from one bone, the "Hair" child itself, so that they follow it as a rigid piece does.
        var hair = root.AddChild("Hair");
        var skinned = ModelCache.Get($"skinned hair {style}", () => mesh with
        {
            Skin = [.. Enumerable.Repeat(SkinWeights.Of(0), mesh.Positions.Length)],
            BindPoses = [Matrix4x4.Identity],
        });
        hair.Add(new SkinnedMeshRenderer { Mesh = skinned, Bones = [hair], Materials = [material] });
        return root;
    }

    private static Node Glasses(string name, int pair)
    {
        var worn = Accessories.Glasses(pair);
        var source = worn.Get<MeshRenderer>() ?? worn.GetBelow<MeshRenderer>()!;
        var mesh = ModelCache.Get($"placed glasses {pair}", () => Unplaced(source.Mesh!, At(GlassesSpot, Vector3.Zero), GlassesScale));
        return new Node(name).With(new MeshRenderer(mesh, source.Materials));
    }

    private static Node WornThing(string name, Headwear kind, Pose place, Color tint)
    {
        var worn = Accessories.Headgear(kind);
        var source = worn.Get<MeshRenderer>()!;
        var mesh = ModelCache.Get($"placed {name}", () => Unplaced(source.Mesh!, At(place.Position - worn.LocalPosition, place.Rotation.Angles), Vector3.One));
        return new Node(name).With(new MeshRenderer(mesh, Accessories.Toon($"worn {tint}", tint)));
    }

    private static Pose At(Vector3 position, Vector3 angles) => new(position, angles);

    /// <summary>A mesh modelled in the head's space, moved so that placing it at this pose and scale puts it back there.</summary>
    public static Mesh Unplaced(Mesh mesh, Pose place, Vector3 scale)
    {
        Matrix4x4.Invert(Matrix4x4.Placement(place.Position, place.Rotation, scale), out var inverse);
        var turn = Quaternion.Inverse(place.Rotation);
        return mesh with
        {
            Name = mesh.Name + " placed",
            Positions = [.. mesh.Positions.Select(p => Vector3.Transform(p, inverse))],
            Normals = [.. mesh.Normals.Select(n => Vector3.Normalize(Vector3.Transform(n, turn) / scale))],
        };
    }
}
