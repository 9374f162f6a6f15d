/*
 * Shows the sprint's rules through a panel made on first use. Both buttons hide it, but only
 * Continue is logged.
 */
namespace Corvantis.Lexorra.Events;

/// <summary>The sprint's rules in four steps, shown over its popup.</summary>
public sealed class WordSprintInfoPopup(ExplainerSteps steps, Button _continueBTN, Button _closeBTN) : Component
{
    private PopupPanel Panel => field ??= new PopupPanel(this, PopupMotion.Zoom(0.3f));

    public void ShowInfoPopup() => Panel.Show();

    public void HideInfoPopup() => Panel.Hide();

    protected override void OnWake()
    {
        _continueBTN.Clicked += OnClickContinueBTN;
        _closeBTN.Clicked += HideInfoPopup;
    }

    /// <summary>
    /// Each opening plays from the start, as Reveal first scales everything to zero.
    /// </summary>
    protected override void OnEnable() => StartRoutine(steps.Reveal());

    private void OnClickContinueBTN()
    {
        AnalyticsManager.Instance.LogButtonEvent("Word Sprint info Popup", "Continue Button Clicked", "");
        HideInfoPopup();
    }
}
