using Tolvane.Engine.Physics3D;

namespace Tolvane;

public sealed partial class Main
{
    /// <summary>Tries at a clear spot before a person stays where it is.</summary>
    public const int StartPosTries = 20;

    /// <summary>An offset within a square of half-width <paramref name="dis"/> round the node that a straight line reaches unblocked; zero if none of 20 does.</summary>
    public Vector3 getStartPos(Node ob, float dis)
    {
        var start = ob.Position;
        for (var i = 0; i < StartPosTries; i++)
        {
            var ahead = Rng.Game.Float(-dis, dis);
            var aside = Rng.Game.Float(-dis, dis);
            var candidate = start + Vector3.Forward * ahead + Vector3.Right * aside;
            if (!Physics.Linecast(start, candidate)) return candidate - start;
        }
        return Vector3.Zero;
    }
}
