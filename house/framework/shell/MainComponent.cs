namespace Tolvane.House;

/// <summary>A manager of the house. <see cref="App"/> starts the managers one by one, in a fixed order, when it is created.</summary>
public class MainComponent : Component
{
    /// <summary>Prepares the manager. Does nothing unless a manager needs it.</summary>
    public virtual void Init()
    {
    }

    /// <summary>A second preparation step; nothing calls it.</summary>
    public virtual void LateInit()
    {
    }
}
