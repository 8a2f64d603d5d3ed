using Tolvane.House;

namespace Tolvane.Demos;

#pragma warning disable CS8981 // The buttons keep their short lower-case names.

/// <summary>Tells the publisher's layer that the player reached screen 2.</summary>
public sealed class changestate2 : Component
{
    public void Changestate2() => Constant.instance?.changeState(2);
}

/// <summary>Tells the publisher's layer that the player reached screen 3.</summary>
public sealed class changestate3 : Component
{
    public void Changestate3() => Constant.instance?.changeState(3);
}

/// <summary>Tells the publisher's layer that the player reached screen 4.</summary>
public sealed class changestate4 : Component
{
    public void Changestate4() => Constant.instance?.changeState(4);
}

/// <summary>Tells the publisher's layer that the player reached screen 5.</summary>
public sealed class changestate5 : Component
{
    public void Changestate5() => Constant.instance?.changeState(5);
}
