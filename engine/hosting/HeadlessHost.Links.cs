using Tolvane.Engine.Network;

namespace Tolvane.Engine;

public sealed partial class HeadlessHost
{
    private readonly LinkRecorder links = new();

    /// <summary>The links the game asked to open, in order. None reaches a browser.</summary>
    public IReadOnlyList<Uri> OpenedLinks => links.Opened;
}
