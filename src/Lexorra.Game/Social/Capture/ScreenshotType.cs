namespace Corvantis.Lexorra.Social;

/// <summary>The kinds of share picture. Each name begins the name of its cached file.</summary>
public enum ScreenshotType
{
    defaultScreenshot,
    paperScreenshot,
    badgeScreenshot,
}
