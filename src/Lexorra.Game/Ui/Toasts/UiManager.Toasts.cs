/*
 * Passes short messages on to the toast that SystemPopupsFeature installs.
 */
namespace Corvantis.Lexorra.Managers;

public sealed partial class UiManager
{
    internal Toaster toasterRef = null!;

    public void ShowToasterText(string text) => toasterRef.ShowText(text);
}
