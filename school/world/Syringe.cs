namespace Tolvane;

/// <summary>The syringe, filled from a bottle by the user and emptied by an injection.</summary>
public sealed class Syringe : Component
{
    public bool empty = true;

    /// <summary>The liquid kind, as for <see cref="Medicine.no"/>.</summary>
    public int no;

    /// <summary>The liquid's shown name.</summary>
    public string mname = "";

    protected override void OnStart() => empty = true;
}
