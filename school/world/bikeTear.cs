namespace Tolvane;

/// <summary>A display bicycle whose wheel and pedals turn, slowly speeding up from standstill.</summary>
public sealed class bikeTear : Component
{
    /// <summary>Degrees a frame added to the turn each second.</summary>
    public const float SpinUp = 0.3f;

    public Node? zenrin, pedal;

    /// <summary>The turn each frame, in degrees.</summary>
    public float angle;

    protected override void OnStart()
    {
        zenrin = FindDeep(Node, "Cylinder098");
        pedal = FindDeep(Node, "PedalPivot");
        FindDeep(Node, "HandleSet");
    }

    protected override void OnFrame()
    {
        var turn = Quaternion.Euler(0f, 0f, angle);
        if (zenrin.OrNull() is { } wheel) wheel.LocalRotation *= turn;
        if (pedal.OrNull() is { } pedals) pedals.LocalRotation *= turn;
        angle += SpinUp * Time.Delta;
        if (angle >= 360f) angle -= 360f;
    }

    /// <summary>The first node under <paramref name="root"/>, itself included, whose name contains <paramref name="name"/>.</summary>
    public static Node? FindDeep(Node root, string name) => root.SearchContaining(name);
}
