using Tolvane.Engine.Rendering;

#pragma warning disable CS8981 // the rigs keep their short lower-case names

namespace Tolvane.Demos;

/// <summary>
/// The atlas rig: three seconds in, packs the face, hair, skin and cloth pictures into one texture and moves every
/// renderer of each group onto it, each with its own copy of its mesh whose UVs point into its picture's place.
/// </summary>
public sealed class atlas : Component
{
    public const int Size = 2048;
    public const int Padding = 2;

    public Texture? FaceTex, HairTex, SkinTex, ClothTex;
    public List<MeshRenderer> FaceMeshs = [], HairMeshs = [], SkinMeshs = [], ClothMeshs = [];
    public Material AtlasMaterial = new() { Name = "atlas", Shading = Shading.Toon };
    public Texture? AtlasTex;
    public Rect[] Rects = [];

    protected override void OnStart() => Run(Pack());

    private IEnumerator<Wait> Pack()
    {
        AtlasTex = new Texture(Size, Size);
        yield return Wait.Seconds(3f);
        Rects = TexturePacking.Pack(AtlasTex, [FaceTex!, HairTex!, SkinTex!, ClothTex!], Padding);
        AtlasMaterial.Texture = AtlasTex;
        List<MeshRenderer>[] groups = [FaceMeshs, HairMeshs, SkinMeshs, ClothMeshs];
        for (var g = 0; g < groups.Length; g++)
        {
            foreach (var renderer in groups[g])
            {
                if (renderer.Mesh is not { } mesh) continue;
                var place = Rects[g];
                var uvs = new Vector2[mesh.Uvs.Length];
                for (var i = 0; i < uvs.Length; i++) uvs[i] = place.Min + mesh.Uvs[i] * place.Size;
                renderer.Mesh = mesh with { Uvs = uvs };
                var materials = new Material[Math.Max(renderer.Materials.Length, 1)];
                Array.Fill(materials, AtlasMaterial);
                renderer.Materials = materials;
            }
        }
    }
}

/// <summary>On Space, the skinned mesh under the object wears another's mesh, bound to its own bones of the same names.</summary>
public sealed class SkinnedMeshUpdater : Component
{
    public SkinnedMeshRenderer? original;

    protected override void OnFrame()
    {
        if (!Engine.Input.Input.WasPressed(Engine.Input.Key.Space) || original is null) return;
        if (Node.GetBelow<SkinnedMeshRenderer>(includeHidden: true) is not { } skin) return;
        var nodes = Node.Walk(includeHidden: true);
        skin.Mesh = original.Mesh;
        skin.Bones = Array.ConvertAll(original.Bones, bone => nodes.Find(node => node.Name == bone.Name)!);
    }
}
