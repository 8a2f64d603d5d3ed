namespace Tolvane.House;

/// <summary>The addresses waiting to be signed up, as kept under "NewsletterService".</summary>
public sealed class NewsletterInfo
{
    public List<NewsletterInfoEntity> Emails = [];
}

/// <summary>One waiting address; <see cref="Sending"/> is true while a request for it runs, and means nothing once stored.</summary>
public sealed class NewsletterInfoEntity
{
    public string Email = "";
    public bool Sending;
}

/// <summary>An error answer of the newsletter service, which counts as its word on the address.</summary>
public sealed class NewsletterResult
{
    public string status = "";
    public int code;
    public string name = "";
    public string error = "";
}

/// <summary>Which of the three lists an address joins.</summary>
public enum GameOSType
{
    Android = 0,
    iOS = 1,
    iOSFree = 2,
}
