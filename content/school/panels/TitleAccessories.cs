using Tolvane.Engine.Modelling;
using Tolvane.Engine.Rendering;
using Tolvane.School.Content.People;

namespace Tolvane.School.Content.Panels;

/// <summary>
/// The head things of the title panel's accessory list that the rest of the school does not already make: the hair
/// band, six pairs of headphones, the helmet and the police cap, each hung at the head bone as it is modelled.
/// </summary>
internal static class TitleAccessories
{
    /// <summary>The colours of the headphones "Headphone", "Headphone2" to "Headphone6".</summary>
    private static readonly Color[] HeadphoneTints =
        [Color.White, Color.Hex(0xE5484D), Color.Hex(0x4A78B8), Color.Hex(0x6DBB6A), Color.Hex(0xF2C94C), Color.Hex(0xF7F4EE)];

    public static void AddTo(Catalog catalog)
    {
        catalog.AddTemplateOnce("Hairband", () => Accessories.Headgear(Headwear.Hairband));
        for (var i = 0; i < HeadphoneTints.Length; i++)
        {
            var (name, tint) = (i == 0 ? Main.HeadphoneName : Main.HeadphoneName + (i + 1), HeadphoneTints[i]);
            catalog.AddTemplateOnce(name, () => Tinted(Accessories.Headgear(Headwear.Headphones), name, tint));
        }
        catalog.AddTemplateOnce("hats/PoliceCap", () => Tinted(Accessories.Headgear(Headwear.PoliceCap), "PoliceCap", Color.White));
        catalog.AddTemplateOnce("Soldier_helmet", Helmet);
    }


    private static Node Tinted(Node worn, string name, Color tint)
    {
        worn.Name = name;
        if (worn.Get<MeshRenderer>() is { } renderer)
        {
            renderer.Materials = [ModelCache.Get("accessory tint " + tint.ToHex(), () => new Material { Name = "worn " + name, Shading = Shading.ToonOutlined, Color = tint })];
        }
        return worn;
    }

    /// <summary>A rounded olive helmet with a rim and a chin strap.</summary>
    private static Node Helmet()
    {
        var mesh = ModelCache.Get("title helmet", () =>
        {
            var skull = BodyPlan.SkullCentre - BodyPlan.Joint(BodyBone.Head);
            var r = BodyPlan.SkullRadii * 1.18f;
            var b = new MeshBuilder { Color = Color.Hex(0x5E6B3A) };
            b.Push(skull + new Vector3(0f, r.Y * 0.3f, -0.004f)).Ellipsoid(new Vector3(r.X, r.Y * 0.8f, r.Z), 18, 9).Pop();
            b.Push(skull + new Vector3(0f, -0.01f, 0f)).Cylinder(r.X * 1.06f, r.X * 1.08f, 0.014f, 20, caps: false).Pop();
            b.Color = Color.Hex(0x3A2E3F);
            b.Push(skull + new Vector3(0f, -0.09f, 0.01f), Quaternion.Euler(0f, 0f, 90f)).Cylinder(0.006f, 0.006f, r.X * 1.9f, 6).Pop();
            return b.ToMesh("title helmet");
        });
        return new Node("Soldier_helmet").With(new MeshRenderer(mesh, ModelCache.Get("title helmet material", () => new Material { Name = "helmet", Shading = Shading.ToonOutlined, Color = Color.White })));
    }
}
