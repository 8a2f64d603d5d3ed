/*
 * Sets up a stage for two components: a packer that moves four cards onto one atlas, and an
 * updater that puts one character's body on another's skeleton. Build hands the packer its
 * textures and fills its renderer lists before adding it to the stage, then places the two
 * characters. The host script plays both effects in turn.
 */
using Tolvane.Engine.Modelling;
using Tolvane.Engine.Rendering;

namespace Tolvane.Demos;

/// <summary>
/// Four cards with pictures of their own that move onto one packed atlas three seconds in, looking just the same, with
/// the atlas itself on a board behind; and a girl who, on Space, wears the boy's body on her own skeleton.
/// </summary>
internal static class AtlasRig
{
    public static void AddTo(Catalog catalog) => Rigs.Add(catalog, "atlas-rig", Build, host =>
    {
        // Runs past the three seconds at which the cards change over, and only then presses Space
        // for the change of body.
        host.StepSeconds(3.2f);
        host.Press(Engine.Input.Key.Space);
    }, seconds: 0.3f);

    private static void Build(Node stage)
    {
        Lighting.Current = new Lighting { Outlines = true };
        RigStage.Ground(stage);
        RigStage.Camera(stage, new Vector3(0f, 1.8f, -5f), new Vector3(0f, 1f, 0f), 50f);

        var packer = new atlas
        {
            FaceTex = Texture.Filled(256, 256, Color.Hex(0xF6D7C3)),
            HairTex = Patterns.Grass(Color.Hex(0x5B3A29)),
            SkinTex = Texture.Filled(128, 128, Color.Hex(0xE9B99A)),
            ClothTex = Patterns.Grass(Color.Hex(0x2E3A63)),
        };
        (Texture, List<MeshRenderer>)[] groups = [(packer.FaceTex, packer.FaceMeshs), (packer.HairTex, packer.HairMeshs), (packer.SkinTex, packer.SkinMeshs), (packer.ClothTex, packer.ClothMeshs)];
        var card = ModelCache.Get("rig uv card", () => new MeshBuilder().Plane(new Vector2(0.6f), 1, 1).ToMesh("card"));
        // The lists are the packer's own, so adding a card's renderer here is what tells the
        // packer which texture the card belongs to. The cards stand 0.7 apart, from x = -2.4 to
        // -0.3, turned up from lying flat to face the camera at z = -5.
        for (var g = 0; g < groups.Length; g++)
        {
            var (texture, list) = groups[g];
            var block = stage.AddChild(new Node($"Card{g}") { LocalPosition = new Vector3(-2.4f + 0.7f * g, 0.4f, 0f), LocalRotation = Quaternion.Euler(-90f, 0f, 0f) });
            list.Add(block.Add(new MeshRenderer(card, new Material { Name = $"own {g}", Shading = Shading.Toon, Texture = texture })));
        }
        stage.AddChild("Packer").Add(packer);
        stage.AddChild(new Node("AtlasBoard") { LocalPosition = new Vector3(-1.3f, 1.6f, 1.5f), LocalRotation = Quaternion.Euler(-90f, 0f, 0f) })
            .Add(new MeshRenderer(new MeshBuilder().Plane(new Vector2(1.4f), 1, 1).ToMesh("board"), packer.AtlasMaterial));

        // The boy has to exist first, because the girl's updater is given the skinned renderer
        // found below him.
        var boy = CharacterRig.Person(stage, "Tolvane/boy_noRag", "boy", new Vector3(2.4f, 0f, 0.5f), 180f);
        var girl = CharacterRig.Person(stage, "Tolvane/girl_noRag", "girl", new Vector3(1.2f, 0f, 0f), 180f);
        girl.Add(new SkinnedMeshUpdater { original = boy.GetBelow<SkinnedMeshRenderer>() });
    }
}
