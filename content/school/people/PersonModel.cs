using Tolvane.Engine.Modelling;
using Tolvane.Engine.Rendering;

namespace Tolvane.School.Content.People;

/// <summary>Builds the nodes of one person's model: the skeleton first, then the skinned body, with the hair under the head.</summary>
public static class PersonModel
{
    /// <summary>From this far away the body and hair drop to their reduced meshes.</summary>
    public const float ReducedDistance = 10f;

    /// <summary>
    /// A model root named <paramref name="name"/> with the rig's bones and a skinned child named <paramref name="bodyName"/>.
    /// Returns the bone nodes in the order of <see cref="BodyBone"/>.
    /// </summary>
    public static (Node Root, Node[] Bones) Make(string name, string bodyName, PersonLook look, RigKind rig)
    {
        var root = new Node(name);
        var bones = BodyPlan.Skeleton(rig).CreateNodes(root);
        var (mesh, reduced) = BodyMeshes(look, rig);
        var body = root.AddChild(bodyName);
        body.Add(new SkinnedMeshRenderer
        {
            Mesh = mesh, Bones = [.. bones, .. SkirtDrape.AddTo(body, bones)], ReducedMesh = reduced, ReducedDistance = ReducedDistance,
            Materials = [Costume, FaceMaterial(look.EyeColor, look.Body.Build == Build.Boy, look.Smile, look.Openness)],
        });
        body.Add(new IsRendered());
        Dress(bones[(int)BodyBone.Head], look, rig);
        return (root, bones);
    }

    /// <summary>Puts the look's hair and glasses under the head, as the code would.</summary>
    public static void Dress(Node head, PersonLook look, RigKind rig = RigKind.Standard)
    {
        var (hair, reduced) = HairMeshes(look);
        head.Fitted(new Node($"Hair{look.HairStyle:D2}"), BodyBone.Head, rig).Add(new MeshRenderer(hair, HairMaterial(look.HairColor))
        {
            ReducedMesh = reduced, ReducedDistance = ReducedDistance,
        });
        if (look.Glasses > 0) head.Fitted(Accessories.Glasses(look.Glasses), BodyBone.Head, rig);
    }

    /// <summary>
    /// Makes the body and hair meshes of these looks on another thread, for people who come later: the first of them then
    /// finds their meshes made and does not hold up the frame it comes in.
    /// </summary>
    public static Task MakeAhead(params (PersonLook Look, RigKind Rig)[] looks) => Task.Run(() =>
    {
        foreach (var (look, rig) in looks)
        {
            BodyMeshes(look, rig);
            HairMeshes(look);
        }
    });

    /// <summary>The look's body, near and far.</summary>
    private static (Mesh Near, Mesh Far) BodyMeshes(PersonLook look, RigKind rig)
    {
        var mesh = BodyMesh.Make(look.Body, look.Outfit, rig);
        return (mesh, BodyMesh.ReducedBody(mesh, BodyMesh.FarBudget - 330));
    }

    /// <summary>The look's hair, near and far.</summary>
    private static (Mesh Near, Mesh Far) HairMeshes(PersonLook look)
    {
        var hair = HairMesh.Make(HairStyle.All[Math.Clamp(look.HairStyle, 0, HairStyle.All.Length - 1)]);
        return (hair, BodyMesh.Reduced(hair, 300));
    }

    /// <summary>The costume's material: white, so the vertex colours show as they are.</summary>
    public static Material Costume => ModelCache.Get("person costume", () => new Material { Name = "costume", Shading = Shading.ToonOutlined, OutlineWidth = 0.0016f });

    /// <summary>How far towards the sun a face looks up its shadow from: past the back of the head and its hair.</summary>
    public const float FaceShadowLift = 0.3f;

    public static Material FaceMaterial(int eyes, bool boy, float smile = 0.6f, float openness = 1f) => ModelCache.Get($"face material {eyes} {boy} {smile} {openness}",
        () => new Material
        {
            Name = "face", Shading = Shading.ToonOutlined, Texture = Looks.FaceTexture(eyes, boy, smile, openness), OutlineWidth = 0.0016f,
            // The face is lit as a whole by its leaning normals, so its own head and hair must not shade it.
            ShadowLift = FaceShadowLift
        });

    public static Material HairMaterial(int color) => ModelCache.Get($"hair material {color}",
        () => new Material { Name = "hair", Shading = Shading.ToonOutlined, Texture = Looks.HairSheen(color), OutlineWidth = 0.0018f });

    /// <summary>A pale, half see-through copy of a material, for the ghost.</summary>
    public static Material SeeThrough(Material material) => ModelCache.Get($"see-through {material.Name} {material.GetHashCode()}", () =>
    {
        var copy = material.Copy();
        copy.Color = Maths.Lerp(copy.Color, Color.Hex(0xDDE8F6), 0.3f).WithAlpha(0.55f);
        copy.Transparency = Transparency.Blended;
        return copy;
    });
}
