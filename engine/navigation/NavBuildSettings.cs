namespace Tolvane.Engine.Wayfinding;

/// <summary>How a navigation mesh is baked: the grid it is sampled on and the walker it is made for.</summary>
/// <param name="CellSize">The width of a grid column in metres.</param>
/// <param name="CellHeight">Solid pieces closer than this, one above the other, count as one.</param>
/// <param name="AgentRadius">How far the walkable surface keeps from walls and drops.</param>
/// <param name="AgentHeight">The head room a place needs to be walkable.</param>
/// <param name="MaxClimb">The highest step a walker goes up or down.</param>
/// <param name="MaxSlope">The steepest walkable slope in degrees.</param>
public sealed record NavBuildSettings(
    float CellSize = 0.1f,
    float CellHeight = 0.1f,
    float AgentRadius = 0.35f,
    float AgentHeight = 1.8f,
    float MaxClimb = 0.4f,
    float MaxSlope = 45f)
{
    public static readonly NavBuildSettings Default = new();

    /// <summary>Columns per side of a tile, the unit of work that bakes in parallel.</summary>
    internal const int TileColumns = 128;

    /// <summary>
    /// The most rows of one polygon, and the longest first row, in columns, so that no polygon spans half a map; a later
    /// row may run up to twice as far where it is cut back to a straight side.
    /// </summary>
    internal const int MaxPolygonColumns = 250;
}
