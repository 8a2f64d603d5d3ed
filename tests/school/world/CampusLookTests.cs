using Tolvane.Engine.Rendering;
using Tolvane.School.Content;

namespace Tolvane.School.Tests.World;

/// <summary>The user's look on the real campus, built from the school's own bodies and hairstyles.</summary>
public sealed class CampusLookTests
{
    /// <summary>
    /// A new hair colour reaches all of the user's hair: the body's own first hairstyle goes when the chosen one is put on,
    /// so no strand of the old colour is left showing under it.
    /// </summary>
    [Fact]
    public void TheUsersWholeHairTakesTheNewColour()
    {
        using var host = new HeadlessHost(SchoolGame.CreateCatalog(), "Tolvane");
        host.StepUntil(() => Scene.Find(Main.NodePath)?.Get<Main>() is { loadComplete: true }, withinSeconds: 30f);
        var main = Scene.Require(Main.NodePath).Require<Main>();
        var user = Main.chcc[2]!;

        main.setupHair(user.no, 1, false, 5, 0, 0, 1);
        host.Step();

        var head = Main.FindDeep(user.Node, "Head")!;
        var hair = head.Walk().Where(node => node.Name.StartsWith("Hair", StringComparison.Ordinal))
            .SelectMany(node => node.GetAll<MeshRenderer>()).ToList();
        Assert.NotEmpty(hair);
        Assert.All(hair, renderer => Assert.Same(main.hairMaterials[5], renderer.Materials[0]));
    }
}
