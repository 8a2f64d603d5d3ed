namespace Tolvane.House;

/// <summary>
/// The grown-ups' corner's instances, cleared with the house's statics for each new world. The banner's shown flag is
/// not among them: it lasts for the whole run of the program.
/// </summary>
public static class GrownUpsStatics
{
    public static void Reset()
    {
        KidLock._Instance = null;
        GrownUps.m_Instance = null;
        MenuAd._Instance = null;
        Constant.instance = null;
        ReferrerManager.m_Instance = null;
    }
}
