/*
 * Chooses the layout for a share picture and gathers what it shows from the managers. Compose is
 * the way in: a badge picture needs only the experience, while the two puzzle pictures take the
 * tray letters from LevelManager and leave the board's words to DummyGrid. The caller owns the
 * node it gets and must destroy it after rendering.
 */
namespace Corvantis.Lexorra.Social;

/// <summary>Composes the share pictures from the state of the game, as nodes that belong to no scene.</summary>
public static class ScreenshotData
{
    private static int PlayedLevel => LevelManager.Instance.DealtLevel;

    public static Picture GetCurrentLevelBG() =>
        MapManager.Instance.GetCountryBgSprite(MapManager.Instance.GetCountry(PlayedLevel)?.CountryName);

    public static Picture SetBadgeIcons() =>
        BadgeSO.IconFor(ProgressManager.Instance.Experience, GameManager.Instance.excellenceBadgeData);

    /// <summary>
    /// A badge picture ignores metaText. Any kind other than badge or paper gets the level theme.
    /// </summary>
    public static Node Compose(ScreenshotType kind, string metaText) =>
        kind == ScreenshotType.badgeScreenshot
            ? ScreenshotLayout.Score(SetBadgeIcons(), ProgressManager.Instance.Experience)
            : OnScreenShotInitialized(isPaperTheme: kind == ScreenshotType.paperScreenshot, metaText);

    private static Node OnScreenShotInitialized(bool isPaperTheme, string metaText)
    {
        Logger.Log(isPaperTheme ? "paper theme is selected" : "level theme is selected");
        var letters = LevelManager.Instance.mainLetters;
        return isPaperTheme
            ? ScreenshotLayout.PaperPuzzle(metaText, letters)
            : ScreenshotLayout.GamePuzzle(metaText, letters, GetCurrentLevelBG(), CountryColors.Of(PlayedLevel));
    }
}
