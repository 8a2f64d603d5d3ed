namespace Tolvane.House;

/// <summary>The grown-ups page's texts, one entry per language.</summary>
public sealed class GrownUpData
{
    public string CacheVersion = "";
    public GrownUpLanguage[] GrownUpStuff = [];
}

public sealed record GrownUpLanguage
{
    public string Language { get; init; } = "";
    public string Title { get; init; } = "";
    public string Content { get; init; } = "";
    public string Content2 { get; init; } = "";
    public string HowToPlay1 { get; init; } = "";
    public string HowToPlay2 { get; init; } = "";
    public string HowToPlay3 { get; init; } = "";
    public string HowToPlay4 { get; init; } = "";
    public string Footer { get; init; } = "";
    public string Instructions { get; init; } = "";
}

/// <summary>The sign-up's replies, shown by the subscribe button's children "Text" + the name.</summary>
public enum SubscribeState
{
    NoInternet = 0,
    BadEmail = 1,
    Sending = 2,
    Subscribed = 3,
    Done = 4,
}
