/*
 * Holds one pending payment at a time. OpenPopup stores it, a finished ad runs it through Pay, and
 * a null _watchAction then marks the offer as used until the next opening.
 */
namespace Corvantis.Lexorra;

/// <summary>Offers to pay a reward once more for a rewarded ad.</summary>
public sealed class DoubleRewardPopup(Button _backButton, Button _overlayButton, Button _watchButton, Label _text)
    : StackedPopup(PopupName)
{
    private const string PopupName = "Double reward popup";

    private Action? _watchAction;
    private float delay;
    private Tween? _delayedClose;

    public void OpenPopup(Action action, float closeDelay)
    {
        // A close left over from an earlier offer would otherwise shut this one.
        _delayedClose?.Kill();
        _watchAction = action;
        delay = closeDelay;
        OpenPopup("Double reward popup open");
    }

    public void WatchButtonClicked()
    {
        // Paid already and about to close: another ad would earn nothing.
        if (_watchAction is null)
            return;
        UiReport.Click("Watch button tapped");
        AdManager.Instance.ShowRewardedVideo(RewardedAdLocationType.DoubleRewardWatch, PopupName, Pay);
    }

    public void BackButton()
    {
        UiReport.Click("Close Button");
        ClosePopup("Close Button Tapped");
    }

    protected override void OnWake()
    {
        _watchButton.Clicked += WatchButtonClicked;
        _backButton.Clicked += BackButton;
        _overlayButton.Clicked += BackButton;
    }

    protected override void OnEnable() => _text.Text = GameManager.GetConfig.DoubleRewardText;

    private void Pay()
    {
        // The action is taken out and cleared before it runs, so it is paid once at most per
        // opening, and the close is already scheduled whatever the action does.
        var action = _watchAction;
        _watchAction = null;
        _delayedClose = Tween.After(delay, () => ClosePopup()).RealTime();
        action?.Invoke();
    }
}
