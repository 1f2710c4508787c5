/*
 * Holds the page names to pass to IWebPages, so that callers share one spelling.
 */
namespace Brisko.Game.Services;

/// <summary>The purposes of web pages.</summary>
public static class WebPageNames
{
    public const string Store = "Store";
    public const string Privacy = "Privacy";
    public const string Terms = "Terms";
    public const string Support = "Support";
    public const string Social = "Social";
}
