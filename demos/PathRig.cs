/*
 * Registers a small yard as "paths-rig", in which the ground and two staggered walls carry
 * navigation boxes beside their visible shapes, so that a walker has to be led round both walls to
 * the goal.
 */
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Wayfinding;

namespace Tolvane.Demos;

/// <summary>A yard with two walls in the way; the path viewer finds and draws the walk round them to the goal.</summary>
internal static class PathRig
{
    private static readonly Color Marker = Color.Hex(0xF2C14E);

    public static void AddTo(Catalog catalog) => Rigs.Add(catalog, "paths-rig", Build, host => host.Press(Engine.Input.PadButton.South));

    private static void Build(Node stage)
    {
        RigStage.Ground(stage, 24f).Add(new NavigationSource { Boxes = [Bounds.Around(Vector3.Zero, new Vector3(24f, 0.2f, 24f))] });
        // The first wall covers x from -7 to 3, the second from -2 to 8. A straight line from
        // walker to goal meets them at x 0 and about -1.7, so both are in the way.
        foreach (var (at, size) in new[] { (new Vector3(-2f, 1f, 0f), new Vector3(10f, 2f, 0.4f)), (new Vector3(3f, 1f, 5f), new Vector3(10f, 2f, 0.4f)) })
        {
            RigStage.Box(stage, "Wall", at, size, Color.Hex(0xE8DCC4)).Add(new NavigationSource { Boxes = [Bounds.Around(Vector3.Zero, size)] });
        }
        RigStage.Camera(stage, new Vector3(0f, 20f, -9f), new Vector3(0f, 0f, 2f), 50f);
        stage.AddChild(new Node("Walker") { LocalPosition = new Vector3(2f, 0f, -6f) }).Add(new navtest());
        RigStage.Box(stage, "GOAL", new Vector3(-3f, 0.3f, 9f), new Vector3(0.6f), Color.Hex(0x4E9F3D));
        for (var i = 1; i <= 3; i++) RigStage.Box(stage, $"NAV{i}", new Vector3(8f + i, 0.2f, -9f), new Vector3(0.3f), Marker);
    }
}
