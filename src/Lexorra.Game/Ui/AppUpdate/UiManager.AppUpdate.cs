/*
 * Shows an update popup through AfterSwipe, making a new one for each call because a closed one
 * destroys its node.
 */
namespace Corvantis.Lexorra.Managers;

public sealed partial class UiManager
{
    /// <summary>Makes a hidden update popup in the scene.</summary>
    internal Func<PushUpdatePopup> pushUpdateTemplate = null!;

    public void ShowPushUpdatePopup(AppUpdateEnum updateEnum, string? appUrl) =>
        AfterSwipe(() =>
        {
            var popup = pushUpdateTemplate();
            popup.InitializePopup(updateEnum, appUrl);
            popup.OpenPopup();
        });
}
