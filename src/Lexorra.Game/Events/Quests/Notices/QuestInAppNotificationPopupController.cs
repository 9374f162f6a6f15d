/*
 * Collects reward notices raised through a static event and shows one banner at a time. Each
 * accepted notice goes into a buffer; a coroutine waits a moment, and until no banner is showing,
 * then picks the lowest NotificationType and drops the rest. When a banner has left, the same pick
 * runs again for notices that arrived meanwhile. The flags isAnimating and _isBatching keep
 * banners and coroutines from overlapping.
 */
namespace Corvantis.Lexorra.Events;

/// <summary>Slides a banner over the game for a completed quest. Of notices that come together, the most important is shown.</summary>
public sealed class QuestInAppNotificationPopupController(
    Node inAppNotifUI,
    Label titleText,
    Label DescriptionText,
    Label NumberOfCoinText,
    Image holder,
    Node milestoneGiftBoxObject,
    Node coinRewardObject
) : Component
{
    private const float batchDelay = 0.2f;
    private const float tweenDuration = 0.35f;
    private const float notificationDisplayTime = 2;

    private readonly List<NotificationData> notificationBuffer = [];
    private bool isAnimating;
    private bool _isBatching;

    public static event Action<string, string, Picture?, NotificationType>? OnRewardUnlocked;

    private static float tweenDistance => Screen.CanvasSize.X;

    public static void InvokeOnRewardUnlocked(
        string description,
        string amount,
        Picture? icon,
        NotificationType type
    ) => OnRewardUnlocked?.Invoke(description, amount, icon, type);

    /// <summary>
    /// The event is static and would keep this component referenced and called, so OnDestroy has to
    /// undo this subscription.
    /// </summary>
    protected override void OnWake() => OnRewardUnlocked += HandleRewardUnlocked;

    protected override void OnDestroy() => OnRewardUnlocked -= HandleRewardUnlocked;

    private void HandleRewardUnlocked(string description, string amount, Picture? icon, NotificationType type)
    {
        if (description == "" || amount == "" || icon is null)
            return;
        notificationBuffer.Add(new NotificationData(description, amount, icon, type));
        // While a batch waits, later notices only join the buffer, so a burst within 0.2 seconds
        // ends in one banner.
        if (!_isBatching)
            StartRoutine(BatchProcess());
    }

    private IEnumerator BatchProcess()
    {
        _isBatching = true;
        yield return Wait.Seconds(batchDelay);
        yield return Wait.While(() => isAnimating);
        ProcessHighestPriorityNotification();
        _isBatching = false;
    }

    private void ProcessHighestPriorityNotification()
    {
        // NotificationData is a class, so MinBy gives null for an empty buffer, and otherwise the
        // first of equals. From Daily (1), Milestone (0), Daily (1) the milestone wins.
        if (notificationBuffer.MinBy(notice => notice.Type) is not { } chosen)
            return;
        notificationBuffer.Clear();
        ShowAndAnimateNotification(chosen);
    }

    private void ShowAndAnimateNotification(NotificationData notice)
    {
        SetupUI(notice);
        isAnimating = true;
        inAppNotifUI.SetActive(true);
        // Starts one canvas width to the left, so that the slide to 0 comes in from outside the
        // screen.
        inAppNotifUI.At(-tweenDistance, inAppNotifUI.AnchoredPosition.Y);
        Tween
            .Sequence()
            .Append(inAppNotifUI.MoveAnchoredXTo(0, tweenDuration).Ease(Ease.OutQuad))
            .AppendInterval(notificationDisplayTime)
            .Append(inAppNotifUI.MoveAnchoredXTo(tweenDistance, tweenDuration).Ease(Ease.InQuad))
            .OnComplete(() =>
            {
                inAppNotifUI.SetActive(false);
                // Cleared before the next pick, because showing another banner sets it again.
                isAnimating = false;
                ProcessHighestPriorityNotification();
            });
    }

    private void SetupUI(NotificationData notice)
    {
        milestoneGiftBoxObject.SetActive(notice.Type == NotificationType.Milestone);
        coinRewardObject.SetActive(notice.Type != NotificationType.Milestone);
        NumberOfCoinText.Text = notice.Amount;
        DescriptionText.Text = notice.Description;
        holder.Picture = notice.Icon;
        titleText.Text = notice.Type switch
        {
            NotificationType.Milestone => SaveNameStrings.HitMilestone,
            NotificationType.Daily => SaveNameStrings.DailyQuestCompleted,
            _ => SaveNameStrings.AchievementCompleted,
        };
    }

    private sealed record NotificationData(string Description, string Amount, Picture Icon, NotificationType Type);
}
