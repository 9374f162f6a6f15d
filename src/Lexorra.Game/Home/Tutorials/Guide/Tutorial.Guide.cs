/*
 * Teaches the swipe on the first level with its first two words. CheckSwipeGuide decides whether
 * to run, and after a short delay MoveFirstHand shows the first step; a valid answer brings the
 * second, and another ends the guide. In swipe-once mode the hand goes straight to the second
 * word, and the end of its single pass takes the place of the answers. All endings go through
 * CloseGuide, which undoes the lifting, the fades and the subscriptions, while the saved
 * WordMakeTwo value keeps a finished guide from returning.
 */
namespace Corvantis.Lexorra.Home;

// The hand that teaches the swipe on the first level.
public sealed partial class Tutorial
{
    public const int HAND_INTRO_LEVEL = 1;
    public const float FadedAlpha = 0.2f;

    private const float GuideStepDelay = 0.5f;
    private const float GuideEndDelay = 1;
    /// <summary>
    /// A word of three letters has two moves, so its pass takes 2.4 seconds plus the hand's pause.
    /// </summary>
    private const float SwipeOnceSecondsPerMove = 1.2f;

    private readonly GuideStep _firstPanel = guide.First;
    private readonly GuideStep _secondPanel = guide.Second;
    private readonly Tray _tray = guide.Tray;
    private readonly IElement[] _guideLifted = guide.Lifted;
    private readonly FirstLevelWordGlowUI _titleFade = guide.TitleFade;

    private bool _isGuiding;
    private bool swipeTutorialDone;
    private bool isFirstHandTutorialCompleted;
    /// <summary>
    /// Filled in the same statement that sets _isGuiding, so a running guide has both words.
    /// </summary>
    private Words[] _words = [];
    private Group? _secondRow;

    public bool IsSwipeTutorialEnabled => Flags.IsSwipeTutorialEnabled;
    public bool IsSwipeDisplayedOnce => Flags.SwipeOnceTutorial;

    /// <summary>Every introduction locks the tray, but for the guide in which the player swipes along.</summary>
    public bool AllowsSwipe => !IsDisplayingTutorial || (_isGuiding && !IsSwipeDisplayedOnce && !IsHandTutorialDone());

    private bool IsGuideSwitchedOn => IsTutorialEnabled && IsSwipeTutorialEnabled;

    /// <summary>
    /// A guide that is switched off counts as done, but not until tutorialData is there; before
    /// that the saved value alone decides.
    /// </summary>
    public bool IsHandTutorialDone() =>
        (tutorialData is not null && !IsGuideSwitchedOn) || Device.Prefs.GetInt(SaveNameStrings.WordMakeTwo) != 0;

    public bool IsSecondHandTutorialActive() => _secondPanel.Node.IsActive;

    /// <summary>The first step takes no answer but the one that it asks for.</summary>
    public bool IsFirstLevelTutorialIntro(string answer) =>
        _isGuiding && !IsSecondHandTutorialActive() && answer != _words[0].answer;

    public void ActiveHand(bool isActive)
    {
        _firstPanel.Hand.SetVisible(isActive);
        _secondPanel.Hand.SetVisible(isActive);
    }

    private static void MarkGuideDone() => Device.Prefs.SetFlag(SaveNameStrings.WordMakeTwo);

    private void CheckSwipeGuide()
    {
        // Ends a guide still running from an earlier check, so that its handlers and delays do not
        // carry over.
        CloseGuide();
        if (swipeTutorialDone)
            MarkGuideDone();
        if (!IsGuideSwitchedOn || IsHandTutorialDone() || LevelManager.IsDailyChallenge)
            return;
        if (
            _level != HAND_INTRO_LEVEL
            || SavedLevel != _level
            || WordsContainer.Instance?.GetWords() is not [var first, var second, ..]
        )
            return;

        (_words, _isGuiding, isFirstHandTutorialCompleted) = ([first, second], true, false);
        _titleFade.Enabled = true;
        _secondRow = second.Node.Attach(new Group { Alpha = FadedAlpha });
        // Bound to the first panel, whose KillTweens in CloseGuide cancels a step still waiting to
        // appear.
        Tween.After(GuideStepDelay, MoveFirstHand).For(_firstPanel);
        if (IsSwipeDisplayedOnce)
            return;
        GameEvents.OnValidAnswer += MoveSecondHand;
        _firstPanel.Prompt.FormatCorrectTextPrompt(first.answer, 0);
        _secondPanel.Prompt.FormatCorrectTextPrompt(second.answer, 1);
    }

    /// <summary>
    /// The first word may be found during the delay; MoveSecondHand has then run already, and the
    /// first step must not come up over the second.
    /// </summary>
    private void MoveFirstHand()
    {
        if (IsSwipeDisplayedOnce)
            MoveSecondHand();
        else if (!isFirstHandTutorialCompleted)
            ShowStep(_firstPanel, _words[0]);
    }

    private void MoveSecondHand()
    {
        isFirstHandTutorialCompleted = true;
        // Removed so that the next valid answer reaches OnSecondAnswer and does not start this
        // step again.
        GameEvents.OnValidAnswer -= MoveSecondHand;
        _firstPanel.SetActive(false);
        _secondRow?.FadeTo(1, GuideStepDelay);
        ShowStep(_secondPanel, _words[1]);
        if (IsSwipeDisplayedOnce)
            _secondPanel.Hand.OnAnimationComplete += OnSecondHandAnimationComplete;
        else
            GameEvents.OnValidAnswer += OnSecondAnswer;
    }

    private void ShowStep(GuideStep step, Words row)
    {
        spotlight.Show(Flags.CanSkipTutorial ? FinishGuide : null, _guideLifted);
        step.Show(row.answer, _tray, IsSwipeDisplayedOnce ? SwipeOnceSecondsPerMove : null);
    }

    private void OnSecondAnswer()
    {
        // Saved at once, not after the end delay, so that leaving the level in between does not
        // bring the guide back.
        MarkGuideDone();
        HideGuide();
        OnSecondHandAnimationComplete();
    }

    /// <summary>
    /// Reached by the second answer or by the hand's single pass. A skip goes directly to
    /// FinishGuide and posts no milestone.
    /// </summary>
    private void OnSecondHandAnimationComplete()
    {
        StopHearingAnswers();
        DisableSecondHandAnimation();
        AnalyticsManager.Instance.PostMilestone(AnalyticEvent.LX_FTUE_COMPLETE);
    }

    private void DisableSecondHandAnimation() => Tween.After(GuideEndDelay, FinishGuide).For(_firstPanel);

    private void FinishGuide()
    {
        // Comes first because CloseGuide reads this value into swipeTutorialDone.
        MarkGuideDone();
        CloseGuide();
    }

    private void CloseGuide()
    {
        if (!_isGuiding)
            return;
        _isGuiding = _titleFade.Enabled = false;
        swipeTutorialDone = IsHandTutorialDone();
        _firstPanel.KillTweens();
        StopHearingAnswers();
        HideGuide();
    }

    private void HideGuide()
    {
        _firstPanel.SetActive(false);
        _secondPanel.SetActive(false);
        // A guide closed during its first step leaves the second row faded, so it is restored
        // here.
        _secondRow?.Alpha = 1;
        spotlight.Hide();
    }

    /// <summary>
    /// Removing a handler that was not added does nothing, so this serves both modes at any step.
    /// </summary>
    private void StopHearingAnswers()
    {
        GameEvents.OnValidAnswer -= MoveSecondHand;
        GameEvents.OnValidAnswer -= OnSecondAnswer;
        _secondPanel.Hand.OnAnimationComplete -= OnSecondHandAnimationComplete;
    }
}
