/*
 * Holds the one introduction that is pending or showing and takes it from request to end. ShowNow
 * presents at once; ShowSoon waits for a delay and for a clear screen, and both first cancel what
 * was there. Present connects the card, the control and the spotlight, and whichever the player
 * uses leads to End. End tears down through DisableTutorial and then reports to the introduction's
 * Ended, whereas a plain DisableTutorial cancels without reporting.
 */
namespace Corvantis.Lexorra.Home;

/// <summary>Introduces each feature to a new player, once and one at a time.</summary>
public sealed partial class Tutorial(Spotlight spotlight, IntroCards cards, LevelControls controls, SwipeGuide guide)
    : ComponentSingleton<Tutorial>
{
    private TutorialDataVO? tutorialData;

    /// <summary>The introduction that is showing or about to.</summary>
    private Intro? _current;
    private Routine? _waitingToShow;

    /// <summary>Raised whenever an introduction ends.</summary>
    public static event Action? OnTutorialDisableClicked;

    /// <summary>True from the moment that an introduction or the swipe guide is due.</summary>
    public bool IsDisplayingTutorial => _current is not null || _isGuiding;

    public bool IsTutorialEnabled => Flags.IsTutorialEnabled;

    private static bool IsScreenCovered =>
        UiManager.Instance.IsDisplayingPopup || UiManager.Instance.backKeyCatchers.Count > 0;

    /// <summary>
    /// Until the remote data is read, or if it yields null, a fresh object with every switch off
    /// stands in. It is created per read, so changes made to it would be lost.
    /// </summary>
    private TutorialDataVO Flags => tutorialData ?? new TutorialDataVO();

    protected override void OnWake()
    {
        base.OnWake();
        var text = RemoteService.Instance.GetValue(ConfigVariables.TUTORIAL_DATA);
        tutorialData = text.ReadOrReport<TutorialDataVO>(
            $"::Tutorial::FetchTutorialData::Unable to Type Cast to TutorialDataVO\nData: {text}\nError: "
        );
    }

    protected override void OnEnable()
    {
        GameEvents.OnBonusAnswer += BonusWordIntro;
        GameEvents.OnLeaderboardTutorialComplete += LeaderboardTutorialComplete;
    }

    protected override void OnDisable()
    {
        GameEvents.OnBonusAnswer -= BonusWordIntro;
        GameEvents.OnLeaderboardTutorialComplete -= LeaderboardTutorialComplete;
        StopHearingAnswers();
        (_current, _isGuiding, _titleFade.Enabled) = (null, false, false);
    }

    private void ShowNow(Intro intro)
    {
        DisableTutorial();
        _current = intro;
        Present(intro);
    }

    /// <summary>Lets the page settle and any popup go first. If the player moves on meanwhile, it keeps for next time.</summary>
    private void ShowSoon(Intro intro, float delay)
    {
        DisableTutorial();
        // Set before the delay, so IsDisplayingTutorial is already true and the waiting ad and
        // lens steps hold back.
        _current = intro;
        var page = UiManager.Instance.CurrentPage;
        _waitingToShow = StartRoutine(WaitAndPresent());

        bool HasMovedOn() => UiManager.Instance.CurrentPage != page || StaticData.IsLevelComplete;

        IEnumerator WaitAndPresent()
        {
            yield return Wait.Seconds(delay);
            // Also leaves the loop when the page changes or the level completes, so a popup that
            // stays open cannot keep the wait alive.
            while (IsScreenCovered && !HasMovedOn())
                yield return Wait.NextFrame;
            // Shown has not run yet, so no marker was saved and the introduction can be offered
            // again. Ended is not called either.
            if (HasMovedOn())
                _current = null;
            else
                Present(intro);
        }
    }

    private void Present(Intro intro)
    {
        intro.Shown?.Invoke();
        intro.Lifted.SetActive(true);
        intro.Control.Clicked += OnControlUsed;
        intro.Card.Show(intro.Control, intro.Lifted, OnOk);
        // The skip action is null when skipping is not allowed, which leaves the control and the
        // card's OK as ways to end.
        spotlight.Show(intro.CanSkip ? () => End(IntroEnd.Skipped) : null, intro.Lifted);
    }

    private void OnControlUsed() => End(IntroEnd.Used);

    private void OnOk()
    {
        AudioManager.Instance.PlaySound(AudioName.Popups);
        // OkName has to be read before End, which clears _current.
        UiReport.Click(_current!.OkName);
        End(IntroEnd.Ok);
    }

    private void End(IntroEnd end)
    {
        // Ended is taken before DisableTutorial clears _current and invoked after it, so a
        // callback can start another introduction without having it torn down.
        var ended = _current?.Ended;
        DisableTutorial();
        ended?.Invoke(end);
    }

    /// <summary>
    /// Also cancels an introduction that is still waiting: removing a click handler that was not
    /// added has no effect in C#. With nothing current it returns early and raises no event.
    /// </summary>
    private void DisableTutorial()
    {
        if (_current is null)
            return;
        _waitingToShow?.Stop();
        _current.Control.Clicked -= OnControlUsed;
        _current = null;
        spotlight.Hide();
        OnTutorialDisableClicked.Raise();
    }
}
