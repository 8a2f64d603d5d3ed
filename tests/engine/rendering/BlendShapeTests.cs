/*
 * Checks that blend shape weights, set by hand or by an animation clip, deform the mesh in the
 * draw list. Both tests draw `ShapedCube`, step the host and read corner positions from the
 * camera's first opaque draw. The mesh is static and shared between the tests, so deformation has
 * to leave its own positions unchanged.
 */
using Tolvane.Engine.Animation;
using Tolvane.Engine.Rendering;
using static Tolvane.Engine.Tests.Renderers.RenderFixtures;

namespace Tolvane.Engine.Tests.Renderers;

public sealed class BlendShapeTests
{
    /// <summary>A cube whose "Tall" shape lifts its top four corners by 1 and whose "Wide" shape pushes corner 1 out by 2.</summary>
    private static readonly Mesh ShapedCube = Cube with
    {
        BlendShapes =
        [
            new BlendShape("Tall", [.. Cube.Positions.Select(p => p.Y > 0f ? Vector3.UnitY : Vector3.Zero)]),
            new BlendShape("Wide", [.. Cube.Positions.Select((_, i) => i == 1 ? new Vector3(2f, 0f, 0f) : Vector3.Zero)]),
        ],
    };

    /// <summary>
    /// Weights are percentages held to 0 to 100: a "Tall" of 50 lifts the top from 0.5 to 1, and
    /// 250 counts as 100, giving 1.5. Corner 2 is at the top and corner 1 at the bottom, so each
    /// checked coordinate answers to one shape.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0.5f, 0.5f)]
    [InlineData(50f, 0f, 1f, 0.5f)]
    [InlineData(100f, 100f, 1.5f, 2.5f)]
    [InlineData(250f, 0f, 1.5f, 0.5f)]
    public void WeightsMoveTheDrawnCornersAndLeaveTheMeshAlone(float tall, float wide, float topY, float cornerX)
    {
        using var host = new HeadlessHost();
        var camera = AddCamera();
        var cube = AddCube(new Vector3(0f, 0f, 5f), mesh: ShapedCube);
        cube.SetBlendShapeWeight("Tall", tall);
        cube.SetBlendShapeWeight(1, wide);
        host.Step();

        var drawn = Drawing.For(camera).Opaque[0].Mesh;
        Assert.Equal(topY, drawn.Positions[2].Y, 4);
        Assert.Equal(cornerX, drawn.Positions[1].X, 4);
        Assert.Equal(0.5f, ShapedCube.Positions[2].Y);
        Assert.Equal(Math.Clamp(tall, 0f, 100f), cube.GetBlendShapeWeight(0));
    }

    [Fact]
    public void AClipKeysAShapeOfTheRendererOnItsNode()
    {
        using var host = new HeadlessHost();
        var camera = AddCamera();
        var cube = AddCube(new Vector3(0f, 0f, 5f), mesh: ShapedCube);
        // Both keys hold 100, so the expected weight does not depend on how much time the two
        // steps cover.
        var clip = new AnimationClip("grow").BlendShape("", "Tall", 0f, 100f).BlendShape("", "Tall", 1f, 100f);
        var controller = new AnimatorController();
        controller.AddLayer("Base").AddState("grow", clip);
        cube.Node.Add(new Animator { Controller = controller, AnimateWhenUnseen = true });
        host.Step(2);

        Assert.Equal(100f, cube.GetBlendShapeWeight(0));
        Assert.Equal(1.5f, Drawing.For(camera).Opaque[0].Mesh.Positions[2].Y, 4);
    }
}
