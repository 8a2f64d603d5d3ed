using Tolvane.Engine.Rendering;

namespace Tolvane.House;

/// <summary>
/// Puts every renderer of its node and its children into one render queue when enabled. Queues count as absolute places
/// in the drawing order: sprites and see-through meshes otherwise share <see cref="SeeThroughQueue"/>, so 2002 draws behind
/// them and 3100 over them. A mesh gets its own copy of its material with that queue, so that others that share the
/// material keep theirs.
/// </summary>
public sealed class SetRenderQueue : Component
{
    /// <summary>The queue that sprites and see-through meshes are drawn in unless told otherwise.</summary>
    public const int SeeThroughQueue = 3000;

    public int queue = 2002;

    protected override void OnEnable() => SetQueue(Node.GetAllBelow<Renderer>(includeHidden: true), queue);

    public static void SetQueue(IEnumerable<Renderer> renderers, int queue)
    {
        foreach (var renderer in renderers)
        {
            // A renderer's own queue is added to its material's, or to the shared see-through queue below the blended ones.
            if (renderer is MeshRenderer { Material: { } material })
            {
                material.Queue = queue;
                renderer.Queue = queue < Material.FirstBlendedQueue ? queue - SeeThroughQueue : 0;
            }
            else renderer.Queue = queue - SeeThroughQueue;
        }
    }

}
