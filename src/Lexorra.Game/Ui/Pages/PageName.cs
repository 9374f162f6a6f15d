namespace Corvantis.Lexorra.Ui;

/// <summary>The screens that count as pages; analytics report them by member name.</summary>
public enum PageName
{
    HomePage,
    LevelPage,
    MapPage,

    /// <summary>The level-complete screen.</summary>
    PseudoHomePage,
    DailyChallengeCalender,
    CountryComplete,
}
