/*
 * Lists every ShareDialogMode in a drop-down and writes the chosen one to Device.Social, while the
 * label shows the mode read back from there. TriggerShare stands apart: it shares the store link
 * in whatever mode is set, and OnShared logs the outcome.
 */
namespace Corvantis.Lexorra.Social;

/// <summary>A tester's way to try the modes of the social network's share dialog. No screen offers it.</summary>
public sealed class FBShareModeSelector(DropDown shareModeDropdown, Label selectedModeText) : Component
{
    /// <summary>
    /// The drop-down's options are made from this array in order, so a selected index is also an
    /// index here.
    /// </summary>
    private static readonly ShareDialogMode[] modes = Enum.GetValues<ShareDialogMode>();

    public static void TriggerShare() =>
        Device.Social.ShareLink(SaveNameStrings.FacebookStore, "Title", "Description", OnShared);

    protected override void OnStart()
    {
        shareModeDropdown.SetOptions(modes.Select(mode => $"{mode}"));
        shareModeDropdown.SelectedIndex = 0;
        // Subscribed last, so that filling the list does not itself change the mode.
        shareModeDropdown.Changed += SelectMode;
    }

    protected override void OnUpdate() =>
        selectedModeText.Text = $"Current Share Mode: {Device.Social.ShareDialogMode}";

    private static void SelectMode(int index)
    {
        Device.Social.ShareDialogMode = modes[index];
        Log.Info($"Share mode: {modes[index]}");
    }

    private static void OnShared(ShareResult? result)
    {
        // Cancelling is tested before the error, so a cancelled share is never logged as a
        // failure.
        if (result is null)
            Log.Warning("Share result is null");
        else if (result.Cancelled)
            Log.Info("User cancelled sharing");
        else if (string.IsNullOrEmpty(result.Error))
            Log.Info($"Share succeeded! PostId: {result.PostId}");
        else
            Log.Error($"Error during share: {result.Error}");
    }
}
