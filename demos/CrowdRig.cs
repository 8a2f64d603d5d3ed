using Tolvane.Engine.Rendering;

namespace Tolvane.Demos;

/// <summary>A hundred ghost figures sitting shoulder to shoulder in a patch of the yard, for judging how many the engine can draw.</summary>
internal static class CrowdRig
{
    public static void AddTo(Catalog catalog) => Rigs.Add(catalog, "crowd-rig", Build, host =>
    {
        host.Hold(Engine.Input.Key.A);
        host.StepSeconds(0.3f);
        host.Release(Engine.Input.Key.A);
    });

    private static void Build(Node stage)
    {
        Lighting.Current = new Lighting { Shadows = true };
        RigStage.Ground(stage).LocalPosition = new Vector3(-63f, -0.1f, 20f);
        RigStage.Camera(stage, new Vector3(-60f, 4.5f, 13f), new Vector3(-63f, 0.5f, 20f), 45f);
        RigStage.FrameRateCanvas(stage);
        stage.AddChild("Crowd").Add(new test3());
    }
}
