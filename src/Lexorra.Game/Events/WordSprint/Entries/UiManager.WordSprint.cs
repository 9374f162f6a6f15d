/*
 * Passes requests to open or close the sprint on to its popup, which must be assigned first.
 */
namespace Corvantis.Lexorra.Managers;

public sealed partial class UiManager
{
    internal WordSprintPopup _wordSprintPopupHandler = null!;

    public void DisplayWordSprint() => _wordSprintPopupHandler.ShowPopup();

    public void CloseWordSprint() => _wordSprintPopupHandler.OnBackClicked();
}
