namespace Tolvane.Engine.Rendering;

/// <summary>A texture that a camera draws into, as a mirror or a photo does; materials show it like any other.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    /// <summary>
    /// Asks the window to copy the next picture drawn into it back to <see cref="Texture.Pixels"/>, upright, once. The copy
    /// has arrived when <see cref="Texture.Version"/> rises.
    /// </summary>
    public bool ReadBackRequested { get; set; }

    /// <summary>For the window: the pixels of the last picture are in place.</summary>
    public void CompleteReadBack()
    {
        ReadBackRequested = false;
        MarkChanged();
    }
}
