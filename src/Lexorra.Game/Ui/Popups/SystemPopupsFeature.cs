/*
 * Builds the toast and the shared popups while the scene is put together, registers each with the
 * scene, and keeps those that other code opens in fields of the UI manager.
 */
namespace Corvantis.Lexorra.Ui;

/// <summary>The toast and the popups that belong to no feature.</summary>
internal static class SystemPopupsFeature
{
    public static void Install(SceneParts scene)
    {
        var ui = scene.Ui;
        scene.Toasts.Add(ui.toasterRef = ToasterLayout.Build());
        scene.Popups.Add(ui.noInternetView = NoInternetLayout.Build());
        scene.Popups.Add(ui._quitConfirmationPopup = ExitConfirmationLayout.Build());
        scene.Managers.Add(new SaveRefusedPopup());
        scene.Overlays.Add(ui.notificationPermissionPopup = NotificationPermissionLayout.BuildInvitation());
        // Only the factory is stored here; each call builds another popup and registers it before
        // handing it back.
        ui.pushUpdateTemplate = () =>
        {
            var popup = PushUpdateLayout.Build();
            scene.Popups.Add(popup);
            return popup;
        };
    }
}
