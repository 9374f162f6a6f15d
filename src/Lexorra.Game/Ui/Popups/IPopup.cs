namespace Corvantis.Lexorra.Ui;

/// <summary>A modal popup, as the popup stack sees it.</summary>
public interface IPopup
{
    /// <summary>Hides the popup; called when it leaves the stack.</summary>
    void OnBackClicked();

    /// <summary>Shows the popup; called when it is pushed.</summary>
    void ShowPopup();
}
