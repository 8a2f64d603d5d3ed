namespace Tolvane.House;

public partial class InteractableObject
{
    /// <summary>
    /// The listener of the nearest owner in 3D. Candidates must be nearer in 2D than their registered distance unless
    /// distances are ignored; with <paramref name="useRaycast"/> a candidate hidden behind a solid shape is passed over.
    /// </summary>
    public ActionDelegate? GetClosestEvent(Dictionary<Node, ActionAndDistance> table, bool ignoreDistance, bool useRaycast)
    {
        if (table.Count == 0) return null;
        var p = Node.Position;
        ActionDelegate? best = null;
        var bestDistance = float.PositiveInfinity;
        foreach (var (owner, listener) in table)
        {
            if (!owner.Exists()) continue;
            var ownerPosition = owner.Position;
            if (!ignoreDistance && !(Vector2.Distance(p.XY, ownerPosition.XY) < listener.m_Distance)) continue;
            if (useRaycast && SightBlocker?.Invoke(p, ownerPosition) is { } blocker && blocker != owner)
            {
                Log.Debug($"GO {Node.Name} TARGET {owner.Name} HIT {blocker.Name}");
                continue;
            }
            var distance = Vector3.Distance(p, ownerPosition);
            if (distance < bestDistance)
            {
                bestDistance = distance;
                best = listener.m_Action;
            }
        }
        return best;
    }
}
