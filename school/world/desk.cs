namespace Tolvane;

/// <summary>A classroom desk; its book and notebook are put away until someone takes them out.</summary>
public sealed class desk : Component
{
    public Node? ob1, ob2;

    protected override void OnStart()
    {
        ob1.OrNull()?.Hide();
        ob2.OrNull()?.Hide();
    }
}
