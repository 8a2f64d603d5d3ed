namespace Tolvane.House;

/// <summary>The house's static state, cleared whenever a world starts. Register <see cref="Reset"/> with the catalog.</summary>
public static class HouseStatics
{
    public static void Reset()
    {
        App._Instance = null;
        App._CanReload = false;
        App._Gate = null;
        App._GrownUps = null;
        Fader._Instance = null;
        GrownUpsStatics.Reset();
    }
}
