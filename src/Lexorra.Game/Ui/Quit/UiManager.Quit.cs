/*
 * Opens the quit confirmation, which SystemPopupsFeature.Install must have set before.
 */
namespace Corvantis.Lexorra.Managers;

public sealed partial class UiManager
{
    internal ExitConfirmationPopup _quitConfirmationPopup = null!;

    public void DisplayQuitConfirmationPopup() => _quitConfirmationPopup.OpenPopup();
}
