/*
 * Offers a single coin gift over the home page and pays it. Enabling the component fetches the
 * settings and starts DelayedCheck, which readies an invisible popup, waits for the page to be
 * uncovered and calls ShowPage; ClaimReward pays, stores the collected key and starts the
 * fade-out. AdManager's WaitForCurrentActionToComplete is set to true when the popup's node is
 * activated, and Hide resets both together.
 */
namespace Corvantis.Lexorra.Daily;

/// <summary>A one-time gift of coins, considered each time the home page opens.</summary>
public sealed class WelcomeBonus(
    Group _canvasGroup,
    Label _text,
    Label amountText,
    Node _rewardBox,
    Group _buttonCanvasGroup,
    Node coinCollectionCanvas,
    Node[] _coinSpawnPos,
    BackKeyCatcher backKey
) : Component
{
    private const string PopupName = "Welcome Bonus Popup";
    private const float CheckDelay = 0.3f;
    private const float ShowDelay = 1.5f;
    private const float FadeSeconds = 0.3f;
    private const float BobHeight = 50;

    private WelcomeBonus_VO _welcomeBonusData = new();

    private static bool IsCollected => Device.Prefs.HasKey(SaveNameStrings.WelcomeBonusCollected);
    private static int Level => ProgressManager.Instance.CurrentLevelId;

    public void ClaimReward()
    {
        // The button stays in place while it fades, so a second click must stop here before it
        // pays again.
        if (IsCollected)
            return;
        var amount = _welcomeBonusData.RewardAmount;
        var coinBar = UiManager.Instance.CurrentCurrencyView;
        _buttonCanvasGroup.FadeTo(0, FadeSeconds);
        coinCollectionCanvas.SetActive(true);
        coinBar.UpdateIt(amount, addToCoins: true, "welcome_bonus");
        UiManager.Instance.DisplayRewardQuantity(amount);
        AudioManager.Instance.PlaySound(AudioName.Popups);
        coinBar.CurrentCoinCollection.CollectToCoinBar(_coinSpawnPos);
        Device.Prefs.SetFlag(SaveNameStrings.WelcomeBonusCollected);
        AnalyticsManager.Instance.LogRewardEvent(
            "Welcome Bonus",
            "Coins",
            amount,
            null,
            null,
            null,
            "Welcome Bonus Button"
        );
        StartRoutine(FadeAway());
    }

    protected override void OnEnable()
    {
        FetchData();
        StartRoutine(DelayedCheck());
    }

    protected override void OnDisable() => Hide();

    /// <summary>
    /// A null result becomes default settings, so the other methods can use the field without a
    /// null check.
    /// </summary>
    private void FetchData() =>
        _welcomeBonusData =
            RemoteService.Instance.Read<WelcomeBonus_VO>(
                ConfigVariables.WELCOME_BONUS_DATA,
                "::WelcomeBonus::FetchData::"
            ) ?? new();

    /// <summary>
    /// With the level rule on, an intro level of 5 and a minimum of 100 coins, level 3 with 40
    /// coins is due but level 3 with 100 is not.
    /// </summary>
    private bool CanShow() =>
        !IsCollected && !MainMenu._isDailyRewardShown && _welcomeBonusData.IsDue(Level, ProgressManager.Instance.Coins);

    private IEnumerator DelayedCheck()
    {
        // This outlasts the 0.13 seconds before MainMenu's daily reward gate, so when both start
        // together CanShow sees whether a panel has opened.
        yield return Wait.Seconds(CheckDelay);
        if (!CanShow())
            yield break;

        // No wait lies between this and activating the group, so Hide finds the node active
        // whenever the flag needs resetting.
        AdManager.Instance.WaitForCurrentActionToComplete = true;
        SetDescriptionText();
        amountText.Text = $"{_welcomeBonusData.RewardAmount}";

        // Until it can be seen, the page below stays in the player's hands, and an introduction may go first.
        backKey.Enabled = false;
        (_canvasGroup.Alpha, _canvasGroup.BlocksInput, _buttonCanvasGroup.Interactable) = (0, false, false);
        _canvasGroup.SetActive(true);
        _rewardBox
            .At(0, -BobHeight / 2)
            .MoveAnchoredYTo(BobHeight / 2, 0.8f)
            .Ease(Ease.InOutSine)
            .Loops(Tween.Endless, LoopMode.Yoyo)
            .Ambient();
        yield return Wait.RealSeconds(ShowDelay);
        yield return Wait.Until(() => MainMenu.IsUncovered);
        ShowPage();
    }

    private void SetDescriptionText() => _text.Text = _welcomeBonusData.MessageAt(Level);

    private void ShowPage()
    {
        AudioManager.Instance.PlaySound(AudioName.Popups);
        _canvasGroup.BlocksInput = backKey.Enabled = true;
        // The page below is blocked from the start of the fade, but the claim button answers only
        // when the fade is complete.
        _canvasGroup.FadeTo(1, FadeSeconds).Ease(Ease.InSine).OnComplete(() => _buttonCanvasGroup.Interactable = true);
        UiReport.Opened(PopupName, $"On Reaching Level {_welcomeBonusData.IntroLevel}");
    }

    private IEnumerator FadeAway()
    {
        yield return Wait.Seconds(1);
        yield return _canvasGroup.FadeTo(0, 0.1f).Ease(Ease.InSine);
        UiReport.Closed(PopupName, "Bonus Claimed");
        Hide();
    }

    /// <summary>
    /// Both FadeAway and OnDisable end here. An inactive node means there is nothing to undo, and
    /// returning early leaves AdManager's flag as it is.
    /// </summary>
    private void Hide()
    {
        if (!_canvasGroup.Node.IsActive)
            return;
        _rewardBox.KillTweens();
        _canvasGroup.KillTweens();
        _canvasGroup.SetActive(false);
        AdManager.Instance.WaitForCurrentActionToComplete = false;
    }
}
