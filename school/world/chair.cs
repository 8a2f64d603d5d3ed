namespace Tolvane;

/// <summary>
/// The seat marker on every chair people sit on. A person sits only on a free chair and writes its own number; on standing
/// it writes -1 back only if the number is still its own.
/// </summary>
public sealed class chair : Component
{
    /// <summary>Number of the sitter, -1 free.</summary>
    public int reserveNo = -1;

    protected override void OnStart() => reserveNo = -1;
}
