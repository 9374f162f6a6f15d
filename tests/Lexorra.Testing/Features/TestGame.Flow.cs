namespace Corvantis.Lexorra.Testing;

public sealed partial class TestGame
{
    private const float MostSecondsBetweenLevels = 60;
    private const float GlanceSeconds = 0.25f;

    /// <summary>What a player presses to get on between two levels; the first that can be reached is pressed.</summary>
    private static readonly string[] WaysOnward =
    [
        "RateUsPopup/CloseButton",
        "TicketIntroPopup/CloseButton",
        "TicketPopup/CloseButton",
        "WordSprintPopup/CloseButton",
        "AdRemovePopup/CloseButton",
        "SpecialOfferPopup/CloseButton",
        "GiftBox/ClaimButton",
        "PurchaseLadderPopup/BackButton",
        "DailyRewardPanel/ClaimButton",
        "WelcomeBonusPopup/ClaimButton",
        "CountryGift/ClaimButton",
        "NextLevelButton",
        "LevelCompletePanel/SkipButton",
        "IntroOkButton",
        "Home/PlayButton",
    ];

    /// <summary>The ways onward that only put something away, and start no level.</summary>
    public static IEnumerable<string> WaysPast => WaysOnward.Except(["NextLevelButton", "Home/PlayButton"]);

    private bool IsInOpenLevel => Page == PageName.LevelPage && !Read(() => StaticData.IsLevelComplete);

    /// <summary>Solves the open level and goes on to the next one.</summary>
    public void PlayLevel()
    {
        SolveLevel();
        GoToNextLevel();
    }

    /// <summary>Gets from a solved level, past whatever comes up, to a tray that takes swipes.</summary>
    public void GoToNextLevel()
    {
        for (var waited = 0f; waited < MostSecondsBetweenLevels; waited += GlanceSeconds)
        {
            if (WaysOnward.FirstOrDefault(CanClick) is { } way)
            {
                Click(way);
            }
            else if (IsIntroducing)
            {
                PassIntroduction();
            }
            else if (IsInOpenLevel && !Read(() => WordSprintPopup._isFtueCall))
            {
                WaitForTray();
                return;
            }
            Wait(GlanceSeconds);
        }
        throw Stuck("The next level does not come");
    }

    /// <summary>Lets the celebration play until the button for the next level has come to rest.</summary>
    public void WaitForLevelCompleteButtons() =>
        WaitUntil(() => CanClick("NextLevelButton") && !Read(() => LevelCompletePopup.isLevelCompleteAnimationPlaying));
}
