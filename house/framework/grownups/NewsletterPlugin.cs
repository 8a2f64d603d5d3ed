namespace Tolvane.House;

/// <summary>The newsletter sign-up as the grown-ups page holds it; all of its behaviour is the base's.</summary>
public sealed class NewsletterPlugin : NewsletterPluginBase
{
}
