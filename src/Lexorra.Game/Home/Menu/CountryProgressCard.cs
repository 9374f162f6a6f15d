/*
 * Fills the country card afresh when it is enabled, and again whenever art, level data or progress
 * arrives while it stays enabled. Show reads everything anew, so the order of those events does
 * not matter.
 */
namespace Corvantis.Lexorra.Home;

/// <summary>Shows the country that the player is in and how many of its levels are done.</summary>
public sealed class CountryProgressCard(Image flag, Label name, Label count, Slider bar) : Component
{
    protected override void OnEnable()
    {
        MapManager.OnArtArrived += Show;
        GameManager.OnLevelDataFetched += Show;
        ProgressManager.OnDataInitComplete += Show;
        Show();
    }

    protected override void OnDisable()
    {
        MapManager.OnArtArrived -= Show;
        GameManager.OnLevelDataFetched -= Show;
        ProgressManager.OnDataInitComplete -= Show;
    }

    private void Show()
    {
        var level = ProgressManager.Instance.CurrentLevelId;
        var country = GetLevelInfo.GetCountry(level);
        var levelsDone = MainMenu.IsEveryLevelFinished ? GameManager.Instance.mainLevels!.Count : level - 1;
        // With 10 levels before this country and the player on level 14, 13 - 10 = 3 are done; the
        // clamp keeps this within the country's own levels.
        var done = Math.Clamp(levelsDone - country.LevelsBefore, 0, country.LevelsCount);
        flag.Picture = MapManager.Instance.GetCountryFlagCircularSprite(country.Number);
        name.Text = country.Name;
        count.Text = $"{done}/{country.LevelsCount}";
        (bar.Max, bar.Value) = (Math.Max(country.LevelsCount, 1), done);
    }
}
