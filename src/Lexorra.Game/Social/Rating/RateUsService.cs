/*
 * Finishing a level arms a flag, and later page changes test whether the rate-us popup may open.
 * Init must run first: it subscribes the handlers that load the remote settings, arm the flag and
 * check page changes. Opening needs the armed flag, a connection, an elapsed wait, no earlier
 * rating, a high enough level, a page change that follows play and enough progress. The public
 * progress fields are shared state, of which only the puzzle count is reset here.
 */
using System.Globalization;

namespace Corvantis.Lexorra.Social;

/// <summary>Decides when the player is asked to rate the game, and acts on the answer.</summary>
public sealed partial class RateUsService : BaseSingleton<RateUsService>
{
    /// <summary>
    /// The count has to exceed this, so 2 puzzles fail and 3 pass.
    /// </summary>
    private const int PuzzlesThatAreNotEnough = 2;

    public bool isCountryComplete;
    public int puzzleCompletedCount;
    public bool isDailyChallengeCompleted;

    private RateUsDataVO? rateUsData;
    private bool canTriggerRateUs;

    private RateUsService() { }

    private static PlayerData Player => GameManager.Instance.PlayerData;

    // An unreadable date lies so far back that every wait is over.
    private static double DaysSinceShowing
    {
        get
        {
            // With no showing recorded the result is 0, so UpdateRateUsData leaves the count alone
            // and CanDisplay relies on frequency 0.
            if (Player.RateUsDisplayedDate == "")
                return 0;
            var isReadable = DateTime.TryParse(Player.RateUsDisplayedDate, CultureInfo.InvariantCulture, out var shown);
            return isReadable ? (Time.Today - shown.Date).TotalDays : double.MaxValue;
        }
    }

    public void Init()
    {
        Initialize();
        GameManager.OnRemoteSetupComplete += FetchRateData;
        GameEvents.OnLevelComplete += SetRateUsTrigger;
        UiManager.OnPageChanged += CheckForRateUsPopup;
        UpdateRateUsData();
    }

    private static bool IsAfterPlay(PageName prev, PageName curr) =>
        (prev, curr)
            is
                (PageName.LevelPage, PageName.HomePage or PageName.DailyChallengeCalender or PageName.PseudoHomePage)
                or
                (PageName.PseudoHomePage, PageName.CountryComplete);

    /// <summary>Whether the wait since the last showing is over. If so, an earlier rating no longer counts.</summary>
    private static bool CanDisplay()
    {
        var days = DaysSinceShowing;
        Logger.Log($"Days since the rate-us popup: {days}");
        // Frequency 0 passes at once, 1 needs 3 days and 2 needs 5, so frequency 2 after 4 days is
        // refused. Any other frequency gives null and is refused however long the wait.
        var reason = (Player.RateusDisplayedFrequency, days) switch
        {
            (0, _) => "first day",
            (1, >= 3) => "In 3 days frequency",
            (2, >= 5) => "now in 5 days frequency",
            _ => null,
        };
        if (reason is null)
            return false;
        Logger.Log(reason);
        if (Player.RateusDisplayedFrequency > 0)
            Player.UpdateRatingStatus(false);
        return true;
    }

    private void UpdateRateUsData()
    {
        if (DaysSinceShowing < 1)
            return;
        Player.HasRatingPopUpDisplayed(false, 0);
        puzzleCompletedCount = 0;
    }

    private void FetchRateData()
    {
        var text = RemoteService.Instance.GetValue(ConfigVariables.RATE_US_DATA);
        var error = $"::RateUsService::FetchRateData::Unable to Type Cast to RateUsDataVO\nData: {text}\nError: ";
        // A null result keeps the settings already held. Until a first successful read they stay
        // null, and CanTriggerRateUs refuses.
        rateUsData = text.ReadOrReport<RateUsDataVO>(error) ?? rateUsData;
    }

    private void SetRateUsTrigger() => canTriggerRateUs = true;

    private void CheckForRateUsPopup(PageName prev, PageName curr)
    {
        if (!canTriggerRateUs || !ConnectivityService.Instance.IsOnline || !CanTriggerRateUs(prev, curr))
            return;
        // The flag is cleared only once all checks pass, so a refused page change leaves it armed
        // for the next one.
        canTriggerRateUs = false;
        Player.UpdateRateUsDisplayedDate();
        Player.UpdateRateUsDisplayedFrequency();

        // A finished challenge goes home and then opens the calendar, which must not cover the question.
        Stage.Current.Post(UiManager.Instance.DisplayRateUsPopup);
    }

    /// <summary>
    /// CanDisplay comes first because it may call UpdateRatingStatus, which has to happen before
    /// the rating flags are read. Missing settings or a negative StartLevel fail the pattern and
    /// keep the popup shut.
    /// </summary>
    private bool CanTriggerRateUs(PageName prev, PageName curr) =>
        CanDisplay()
        && Player is { HasRatedUsOnGoogle: false, HasRatedApp: false, HasShownRateAppPopup: false }
        && rateUsData?.StartLevel is >= 0 and var startLevel
        && ProgressManager.Instance.LastLevelId >= startLevel
        && IsAfterPlay(prev, curr)
        && (isCountryComplete || puzzleCompletedCount > PuzzlesThatAreNotEnough || isDailyChallengeCompleted);
}
