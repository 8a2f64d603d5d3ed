using Tolvane.Engine.Rendering;

namespace Tolvane.House;

/// <summary>A promoted app's banner as shown: its pictures, and the slides that move its screenshots.</summary>
public sealed class BannerComponents(string name, string link)
{
    public string m_AppName = name;
    public string m_Applink = link;
    public Node? m_Object;
    public Texture? m_Icon;
    public List<Texture> m_ScreenShots = [];
    public List<TweenAnchorPosition> m_Tweens = [];
    public int m_TweenIndex;
}

/// <summary>A promoted app with a video: where it leads, and its icon and backdrop.</summary>
public sealed class VideoComponents(string name, string link, string video)
{
    public string m_AppName = name;
    public string m_Applink = link;
    public string m_VideoLink = video;
    public Texture? m_Icon;
    public Texture? m_Background;
}

/// <summary>The pictures of a page of the maker's apps.</summary>
public sealed class MoreAppsComponents
{
    public Texture? m_Icon;
    public Texture? m_MainBanner;
    public List<Texture> m_Banners = [];
}
