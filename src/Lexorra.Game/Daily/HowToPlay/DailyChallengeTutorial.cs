/*
 * Runs a tutorial of two steps inside one popup. OpenIfNeverSeen or the badge leads to OpenPopup,
 * and OnOpened picks the step by whether FirstStepKey is stored: the hand pointing at the badge
 * when it is absent, the medal table afterwards. _isHandPopupOpen carries that choice to the next
 * OpenPopup and to OnClosing. Tapping the badge during the first step closes that step and opens
 * the popup again, now with the table.
 */
namespace Corvantis.Lexorra.Daily;

/// <summary>Explains the challenge's scoring: once by pointing at the header's badge, and from then on with the medal table.</summary>
public sealed class DailyChallengeTutorial(
    Node _table,
    Node _firstStep,
    Node _handOverlay,
    Node _badgeObj,
    Label badgeMovesText,
    IReadOnlyList<DailyChallengeTutorialItem> tutorialItems
) : StackedPopup
{
    /// <summary>Present once the first step has been shown.</summary>
    public const string FirstStepKey = "DC_Hand";

    private const string PopupName = "DC How To Play Tutorial";

    private bool _isHandPopupOpen;

    protected override PopupMotion Motion => PopupMotion.Standard with { Seconds = 0.3f };

    public void OpenIfNeverSeen()
    {
        // The key is set by the first step and the viewed flag by the table, so either one stops
        // the automatic opening.
        if (!GameManager.Instance.PlayerData.IsDCTutorialViewed && !Device.Prefs.HasKey(FirstStepKey))
            OpenPopup("Daily Challenge How To Play Tutorial");
    }

    public override bool OpenPopup(string? source = null)
    {
        if (_isHandPopupOpen)
            CloseBy(_badgeObj);
        return !StaticData.IsLevelComplete && base.OpenPopup(source);
    }

    public void CloseBy(Node button)
    {
        UiReport.Click(button.Name);
        ClosePopup();
    }

    protected override void OnOpened()
    {
        // Must be read before the key is written below, or the first step would never show. Only
        // the key's presence counts, so the stored 0 has no meaning.
        ShowHand(!Device.Prefs.HasKey(FirstStepKey));
        _firstStep.SetActive(_isHandPopupOpen);
        _table.SetActive(!_isHandPopupOpen);
        if (_isHandPopupOpen)
        {
            Device.Prefs.SetInt(FirstStepKey, 0);
            Device.Prefs.Flush();
            return;
        }

        UpdateTutorialBadge();
        SetupTutorialItems();
        AudioManager.Instance.PlaySound(AudioName.Popups);
        UiReport.Opened(PopupName, openPopupSource);
        GameManager.Instance.PlayerData.DailyChallengeTutorialViewed();
    }

    protected override void OnClosing()
    {
        // The flag has to be tested before ShowHand(false) clears it. Closing the first step is
        // not reported, just as its opening is not.
        if (!_isHandPopupOpen)
            UiReport.Closed(PopupName, "Close Button Tapped");
        ShowHand(false);
    }

    private void UpdateTutorialBadge() => badgeMovesText.Text = $"{DailyChallengeManager.MoveCount}";

    private void SetupTutorialItems()
    {
        foreach (var item in tutorialItems)
            item.SetupItemData(DailyChallengeManager.Instance.dailyChallengeLevelDatas);
    }

    // The badge is lifted above the backdrop, where it can be seen and tapped.
    private void ShowHand(bool isShown)
    {
        _isHandPopupOpen = isShown;
        _handOverlay.SetActive(isShown);
        _badgeObj.SortingOrder = isShown ? Layers.Popups + 1 : null;
    }
}
