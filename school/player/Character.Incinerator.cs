namespace Tolvane;

/// <summary>The school incinerator: the user opens and shuts its doors and lights it.</summary>
public sealed partial class Character
{
    /// <summary>The incinerator's spot among the scene spots, and how near the user must stand.</summary>
    public const int IncineratorSpot = 22;

    public const float IncineratorReach = 1f;

    public static readonly Pair OpenIncinerator = new("(A)焼却炉を開ける\n(X)火をつける", "(A)打开焚化炉\n(X)焚烧");
    public static readonly Pair CloseIncinerator = new("(A)焼却炉を閉める\n(X)火をつける", "(A)Close Incinerator\n(X)Burn");

    /// <summary>Within 1 m of the incinerator while it does not burn: A opens or shuts it, X lights it.</summary>
    public bool IncineratorRow()
    {
        var m = main!;
        if (m.incinerator is not incinerator burner || burner.state == incinerator.Burning || m.points.Length <= IncineratorSpot) return false;
        if (!m.points[IncineratorSpot].Exists() || Vector3.Distance(Node.Position, m.points[IncineratorSpot]!.Position) >= IncineratorReach) return false;
        var open = burner.state == incinerator.Opened;
        showActionText1(Say(open ? CloseIncinerator : OpenIncinerator));
        if (m.buttonA)
        {
            playClick();
            burner.sw = open ? incinerator.Close : incinerator.Open;
        }
        if (m.buttonX)
        {
            playSound(m.se33);
            burner.sw = incinerator.Burn;
        }
        return true;
    }
}
