namespace Tolvane;

/// <summary>The school game's controller, one on "/Main": start-up, the clock, the roster, looks, saves and missions.</summary>
public sealed partial class Main : Component
{
}
