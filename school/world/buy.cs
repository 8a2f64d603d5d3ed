namespace Tolvane;

/// <summary>A shop article on a stand, an object named "item"; the user's shop rows sell what it names.</summary>
public sealed class buy : Component
{
    /// <summary>The template handed to the buyer, also the article's shown name.</summary>
    public string itemName = "";

    /// <summary>Price in yen.</summary>
    public int price;

    /// <summary>The item code the bought thing is given; for a medicine, its liquid kind.</summary>
    public int no;
}
