using Tolvane.Engine.Rendering;

namespace Tolvane.House;

/// <summary>
/// Puts every renderer of its node and its children into one render queue when enabled. The queue belongs to the
/// renderer, so renderers that share a material are not changed with it.
/// </summary>
public sealed class SetRenderQueue : Component
{
    public int queue = 2002;

    protected override void OnEnable() => SetQueue(Node.GetAllBelow<Renderer>(includeHidden: true), queue);

    public static void SetQueue(IEnumerable<Renderer> renderers, int queue)
    {
        foreach (var renderer in renderers) renderer.Queue = queue;
    }
}
