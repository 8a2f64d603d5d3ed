using System.Globalization;
using Tolvane.Engine.Rendering;

namespace Tolvane.House;

/// <summary>The loader scene's one component: it replaces the loader with the house.</summary>
public sealed class LevelLoader : Component
{
    /// <summary>The scene of the house.</summary>
    public const string GameScene = "Game";

    /// <summary>A bar whose shared material's "_Alpha" shows how far the load has come, 0 to 1.</summary>
    public MeshRenderer? m_Progress;

    protected override void OnStart() => Scene.Load(GameScene);

    /// <summary>
    /// Loads a scene while showing the progress on <see cref="m_Progress"/>, for a loader with a bar. Scenes load whole
    /// at the end of the frame they are asked for, so the bar stands full from the frame of the request.
    /// </summary>
    public IEnumerator<Wait> LoadWithProgress(string scene)
    {
        yield return Wait.Frame;
        const float progress = 1f;
        if (Log.ShowsDebug) Log.Debug("Loading progress: " + (progress * 100f).ToString(CultureInfo.InvariantCulture) + "%");
        m_Progress?.SharedMaterial?.SetFloat(Material.AlphaName, progress);
        Scene.Load(scene);
    }
}
