using Tolvane.Engine.Rendering;

namespace Tolvane.School.Tests.Controller;

public sealed class BloodTests
{
    /// <summary>
    /// Splashes at these seconds; the body should be painted after each listed one. A wash in between gives the body its
    /// own material back, so a later splash that paints shows again.
    /// </summary>
    [Theory]
    [InlineData(true, true, 0.1f, false)]
    [InlineData(true, true, 0.5f, true)]
    [InlineData(false, true, 0.5f, false)]
    [InlineData(true, false, 0.5f, false)]
    public void SplashesComeAtMostOnceInAWhile(bool bloodOk, bool onClothes, float secondsBetween, bool paintedAgain)
    {
        using var host = LooksStage.Open();
        var main = SchoolStage.Main;
        var user = LooksStage.User;
        (Main.BloodOk, main.env1.BloodOK2) = (bloodOk, onClothes);
        main.Decal = Texture.Filled(4, 4, Color.Red);
        var body = user.skinRender!;
        var shared = new Material { Name = "clothes" };
        body.Mesh = Chest(body.Node, user.playerTorso!.Position);
        body.Materials = [shared];

        main.getBloodFlush(Vector3.Zero, null);
        Assert.Equal(bloodOk && onClothes, body.Materials[0] != shared);
        Assert.True(user.Baloon!.Shown);
        DecalPainter.RestoreAll();
        host.StepSeconds(secondsBetween);

        main.getBloodFlush(Vector3.Zero, null);
        Assert.Equal(paintedAgain, body.Materials[0] != shared);

        main.fullRestore();
        Assert.Same(shared, body.Materials[0]);
    }

    /// <summary>A square across the chest, seen from both sides.</summary>
    private static Mesh Chest(Node body, Vector3 chest)
    {
        Vector3[] corners = [new(-0.4f, -0.4f, 0f), new(0.4f, -0.4f, 0f), new(0.4f, 0.4f, 0f), new(-0.4f, 0.4f, 0f)];
        return new Mesh
        {
            Name = "chest",
            Positions = [.. corners.Select(c => body.ToLocal(chest + c))],
            Normals = [.. corners.Select(_ => Vector3.UnitZ)],
            Uvs = [new(0f, 0f), new(1f, 0f), new(1f, 1f), new(0f, 1f)],
            Slots = [[0, 1, 2, 0, 2, 3, 0, 2, 1, 0, 3, 2]],
        };
    }
}
