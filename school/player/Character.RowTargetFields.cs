namespace Tolvane;

/// <summary>The one person the person rows of the user's chain act on, chosen afresh each frame, and how far it stands.</summary>
public sealed partial class Character
{
    /// <summary>The row target, -1 none; chosen at the head of the person rows before any of them reads it.</summary>
    public int rowTargetNo;

    /// <summary>The distance from the user to the row target.</summary>
    public float rowTargetDistance;
}
