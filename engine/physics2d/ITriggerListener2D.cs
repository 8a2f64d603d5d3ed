namespace Tolvane.Engine.Planar;

/// <summary>
/// Hears the contacts of the 2D colliders on its own node, disabled or not; a parent hears nothing of its children's.
/// Each runs once per physics step and pair, with <see cref="Time.Delta"/> the step's length.
/// </summary>
public interface ITriggerListener2D
{
    /// <summary>The step in which the two first overlap, or overlap again after one was hidden or switched off.</summary>
    void OnTriggerEnter2D(Collider2D other)
    {
    }

    /// <summary>Every later step in which they still overlap, moving or not.</summary>
    void OnTriggerStay2D(Collider2D other)
    {
    }

    /// <summary>The step in which they stop overlapping while both are still active.</summary>
    void OnTriggerLeave2D(Collider2D other)
    {
    }
}
