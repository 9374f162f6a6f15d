/*
 * Draws one quest's row and passes its taps on to the quest service or to the navigation.
 * SetupQuest is the full refresh: it sets the texts and the target, chooses the look from the
 * claim state and the player's level, and then fills the bar. UpdateQuestProgress moves only the
 * bar, and UnlockReward fills it and announces the target. The bar's displayed value also serves
 * as state, since it tells whether a target has been announced already.
 */
namespace Corvantis.Lexorra.Events;

/// <summary>One quest's row. What it shows follows from the quest's saved state.</summary>
public sealed class QuestItemView(
    QuestProgressVO quest,
    Label questDescriptionText,
    ProgressBar progressTrackerSlider,
    TextButton claimRewardButton,
    Pill claimCount,
    TextButton _redirectToTaskButton,
    Node lockedQuest,
    Label lockedQuestText,
    Node claimedReward,
    TextButton notClaimableRewardButton
) : Component
{
    private const float progressAnimationDuration = 0.5f;

    // Experience comes in lumps that can pass two targets at once, so its row asks for a second look.
    private const int ExperienceQuestId = 7;

    private Tween? _progressTween;

    public int QuestId => quest.Id;

    private static QuestCenterService Quests => QuestCenterService.Instance;
    private QuestVO Entry => Quests.GetQuestVo(quest);
    /// <summary>
    /// The redirect of the quest's entry wins; the one in the saved progress is used only when the
    /// entry has none.
    /// </summary>
    private QuestRedirectScreen redirectType => Entry.Redirect ?? quest.Redirect;
    private Slider Bar => progressTrackerSlider.Slider;
    private bool IsBarFull => Bar.Value >= Bar.Max;

    /// <summary>Shows the quest with its current target.</summary>
    public void SetupQuest()
    {
        Logger.Log("[QUEST] quest id" + quest.Id);
        questDescriptionText.Text = Quests.GetQuestDescription(quest);
        _redirectToTaskButton.Text = QuestCenterService.GetRedirectButtonCTA(redirectType);
        // At least 1, because with a maximum of 0 an empty bar would already count as full.
        Bar.Max = Math.Max(Quests.GetQuestTarget(quest), 1);
        // Needs the button's text from above, since an empty text hides the shortcut.
        ShowLook();
        UpdateQuestProgress(canAnimate: false);
    }

    public void UpdateQuestProgress(bool canAnimate)
    {
        var shown = ShowProgress(quest.Progress, canAnimate);
        // Asks only on a refresh without animation, and adds 0 experience, so the request itself
        // changes no total. The test on Iterations ends the asking once the last step is reached.
        if (!canAnimate && quest.Id == ExperienceQuestId && shown >= Bar.Max && quest.Iterations < QuestVO.Steps)
            QuestTracker.InvokeUpdateTracker(QuestTaskEnum.CollectExperience, 0);
    }

    /// <summary>Announces a newly reached target and fills the bar.</summary>
    public void UnlockReward()
    {
        // Tested before the bar is filled below. Once it is full, another call announces nothing
        // until a refresh lowers the bar again.
        if (!IsBarFull)
            TriggerInAppNotif();
        ShowProgress((int)Bar.Max, canAnimate: false);
    }

    /// <summary>Locked, in progress, claimable, between two targets or claimed.</summary>
    public void ShowLook()
    {
        var reqLevel = Quests.GetQuestRequiredLevel(quest);
        var isClaimable = quest.PendingClaims > 0;
        // Once a target has been paid for, the claim keeps its place until the next one, so a quick second tap
        // meets a claim that cannot be taken rather than the shortcut.
        var isBetweenTargets = !isClaimable && !quest.IsRewardClaimed && quest.RewardClaimCount > 0;
        // With no pending claim, one reward already paid and the quest not finished, the row is
        // between targets and so not open. At most one of the three states can hold.
        var isOpen = !isClaimable && !isBetweenTargets && !quest.IsRewardClaimed;
        // Only an open quest can be locked, so a pending claim stays reachable even if the
        // player's level is below the required one.
        var isLocked = isOpen && ProgressManager.Instance.CurrentLevelId < reqLevel;

        lockedQuest.SetActive(isLocked);
        lockedQuestText.SetActive(isLocked);
        lockedQuestText.Text = $"Unlocks at Level {reqLevel}";
        progressTrackerSlider.SetActive(!isLocked);
        _redirectToTaskButton.SetActive(isOpen && !isLocked && _redirectToTaskButton.Text != "");
        claimRewardButton.SetActive(isClaimable);
        notClaimableRewardButton.SetActive(isBetweenTargets);
        // Visibility follows from the quest having steps, not from the count, so a count of 0 does
        // not hide the indicator.
        SetClaimCountIndicator(quest.PendingClaims, activeState: Entry.HasSteps);
        claimedReward.SetActive(quest.IsRewardClaimed);
    }

    protected override void OnWake()
    {
        claimRewardButton.Clicked += OnClaimButtonTapped;
        // The redirect is looked up at each tap, so it follows later changes to the entry.
        _redirectToTaskButton.Clicked += () => QuestNavigationController.HandleRedirect(redirectType);
    }

    private void SetClaimCountIndicator(int count, bool activeState)
    {
        claimCount.Text = $"{count}";
        claimCount.SetActive(activeState);
    }

    /// <summary>
    /// Caps the progress at the target: 12 of 10 shows as 10/10 and returns 10. While the bar
    /// animates, the returned number is where it will end, not its present value.
    /// </summary>
    private int ShowProgress(int progress, bool canAnimate)
    {
        var shown = Math.Min(progress, (int)Bar.Max);
        progressTrackerSlider.Label.Text = $"{shown}/{(int)Bar.Max}";
        // A tween still running would go on writing to the bar and overwrite the new value.
        _progressTween?.Kill();
        if (canAnimate)
            _progressTween = Bar.ValueTo(shown, progressAnimationDuration);
        else
            Bar.Value = shown;
        return shown;
    }

    private void TriggerInAppNotif() =>
        QuestInAppNotificationPopupController.InvokeOnRewardUnlocked(
            questDescriptionText.Text,
            $"{Quests.GetRewardPointsForQuest(quest.Id)?.Amount}",
            QuestIcons.GetTaskIcon(quest.Task),
            quest.Category == QuestCategoryEnum.DAILY ? NotificationType.Daily : NotificationType.Achievement
        );

    private void OnClaimButtonTapped()
    {
        // Read before the claim, so the test below does not depend on what claiming does to the
        // quest.
        var isForNotifications = redirectType == QuestRedirectScreen.ENABLENOTIFICATION;
        Quests.ClaimQuestReward(quest.Id, QuestPopupView.Instance.UpdateCoinTextInQuestCenter);
        // Written only if the key is absent, so a stored value is never overwritten.
        if (isForNotifications && !Device.Prefs.HasKey(PlayerPrefKeys.NOTIFICATION_REWARD_GRANTED))
            Device.Prefs.SetInt(PlayerPrefKeys.NOTIFICATION_REWARD_GRANTED, 1);
    }
}
