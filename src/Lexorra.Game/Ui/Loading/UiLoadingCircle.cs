/*
 * Shows one spinner and moves it under whichever element is loading. Hiding it, like enabling this
 * component, runs ResetState, which clears the progress and takes the spinner back under this
 * component's own node.
 */
namespace Corvantis.Lexorra.Ui;

/// <summary>The shared spinner, which is lent to whatever is loading.</summary>
public sealed class UiLoadingCircle(Node spinnerContainer, Label loadingProgressText) : Component
{
    public void Show(bool canShow)
    {
        if (canShow)
            spinnerContainer.SetActive(true);
        else
            ResetState();
    }

    /// <summary>From 0 to 1.</summary>
    public void SetProgress(float progress)
    {
        ShowProgress(spinnerContainer.IsActiveInTree);
        loadingProgressText.Text = $"{(int)(progress * 100)}%";
    }

    public void ShowProgress(bool show) => loadingProgressText.SetActive(show);

    public void SetRect(IElement? rect)
    {
        spinnerContainer.SetParent(rect?.Node ?? Node);
        spinnerContainer.Scaled(1).ResetRect(canResetAnchors: true);
    }

    protected override void OnEnable() => ResetState();

    private void ResetState()
    {
        // Hidden first, so that SetProgress finds the spinner inactive and hides the text as well.
        spinnerContainer.Hidden();
        SetProgress(0);
        SetRect(null);
    }
}
