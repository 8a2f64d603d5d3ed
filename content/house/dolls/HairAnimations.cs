/*
 * Builds one animator controller for doll hair, on first use, and hands the same object to every
 * caller. Its single layer holds a still state and a looping blown one.
 */
using Tolvane.Engine.Animation;

namespace Tolvane.House.Content.Dolls;

/// <summary>The hair stands still, or streams and bobs when blown by the dryer.</summary>
internal static class HairAnimations
{
    private static readonly Lazy<AnimatorController> Made = new(Make);

    public static AnimatorController Controller => Made.Value;

    private static AnimatorController Make()
    {
        var controller = new AnimatorController("doll-hair");
        var layer = controller.AddLayer("Hair");
        layer.AddState("Idle", new AnimationClip("hair-still") { Length = 1f });
        var blown = new AnimationClip("hair-blown") { Loops = true };
        // The first and last keys are equal, no tilt and full height, so the 0.6-second loop
        // restarts without a jump.
        foreach (var (time, tilt, stretch) in (ReadOnlySpan<(float, float, float)>)[(0f, 0f, 1f), (0.15f, -4f, 1.06f), (0.3f, 2f, 0.98f), (0.45f, -3f, 1.05f), (0.6f, 0f, 1f)])
        {
            blown.Angles("", time, new Vector3(0f, 0f, tilt));
            blown.Scale("", time, new Vector3(1f, stretch, 1f));
        }
        layer.AddState("HairAnimation", blown);
        return controller;
    }
}
