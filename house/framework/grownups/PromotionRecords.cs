namespace Tolvane.House;

/// <summary>One app in a promotion list, as the list's server sends it.</summary>
public sealed class CrossPromoteData
{
    public string VideoUrl = "", IconURL = "", BackgroundUrl = "", DownloadUrl = "", DownloadUrl_BougthUser = "", AppName = "";
}

/// <summary>A promotion list: the server sends a bare array, which is read wrapped as this record's "Array".</summary>
public sealed class CrossPromoteDataFinal
{
    public CrossPromoteData[] Array = [];
}

/// <summary>The maker's other apps, for a page of them.</summary>
public sealed class MoreAppsInfo
{
    public string ImageUrl = "", MainBannerImageUrl = "", MainBannerIconUrl = "", MainBannerClickUrl = "", MainBannerAppName = "";
    public string MainBannerAppDescription = "", MainBannerVideoUrl = "", ButtonText = "", IconBinary = "", FeaturedText = "";
    public string NewsLetterText = "", RateText = "", RateUrl = "";
    public ClickBanner[] AppList = [];
}

public sealed record ClickBanner
{
    public string Name { get; init; } = "";
    public string Description { get; init; } = "";
    public string IconUrl { get; init; } = "";
    public string ClickUrl { get; init; } = "";
    public string VideoUrl { get; init; } = "";
    public string ButtonText { get; init; } = "";
}

public sealed class BannerInfo
{
    public string AppName = "", IconURL = "", Link = "";
    public string[] ImageURL = [];
}

public sealed class AppInfo
{
    public string AppName = "", OS = "";
}

/// <summary>Where a pushed picture and its close button stand.</summary>
public sealed class PushNotificationInfo
{
    public string ImageUrl = "", ClickUrl = "";
    public float PosX, PosY, AnchorX, AnchorY, ClosePosX, ClosePosY;
}

public sealed class AdsPriorityData
{
    public List<AdsPriority> m_Data = [];
}

public sealed class AdsPriority(string name, int count)
{
    public string m_Name = name;
    public int m_Count = count;

    public AdsPriority() : this("", 0)
    {
    }
}

/// <summary>Reads a bare JSON array by wrapping it as a record's one member.</summary>
public static class JsonHelper
{
    public sealed class Wrapper<T>
    {
        public T[] array = [];
    }

    public static T[] getJsonArray<T>(string json) =>
        Engine.Storage.RecordJson.Read<Wrapper<T>>("{ \"array\": " + json + "}").array;
}
