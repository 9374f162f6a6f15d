/*
 * Checks how permission for notifications is asked for and remembered, and when a stored schedule
 * is shown. Tests answer the dialog with run.Press and start several runs over one folder, so
 * refusals and schedules must survive a restart. Time is moved by setting run.Clock, and what was
 * shown is read from run.Shown.
 */
namespace Corvantis.Lexorra.Platform.Tests;

public sealed class NotificationTests : DeviceTest
{
    [Fact]
    public void After_two_refusals_only_the_settings_page_can_grant_the_permission()
    {
        List<bool> answers = [];
        for (var refusal = 0; refusal < 2; refusal++)
        {
            // Disposed at the end of each pass, so the two refusals fall in separate runs and must
            // be counted in the data folder.
            using var earlier = Start();
            Device.Notifications.RequestPermission(answers.Add);
            earlier.Press("Don't allow");
        }
        Assert.Equal([false, false], answers);

        using var run = Start();
        // The third request is answered with false at once by the stored refusals, without a
        // dialog.
        Assert.False(run.Answer<bool>(Device.Notifications.RequestPermission));
        Assert.False(run.Services.Dialogs.IsOpen);

        Device.Notifications.OpenSettings();
        run.Press("Turn on");
        Assert.True(Device.Notifications.HasPermission);
    }

    [Fact]
    public void Two_requests_at_once_share_one_dialog()
    {
        using var run = Start();
        List<bool> answers = [];

        Device.Notifications.RequestPermission(answers.Add);
        Device.Notifications.RequestPermission(answers.Add);
        run.Press("Allow");

        Assert.Equal([true, true], answers);
        Assert.False(run.Services.Dialogs.IsOpen);
    }

    [Fact]
    public void The_stored_schedule_is_shown_only_with_permission_and_behind_other_windows()
    {
        using (Start())
        {
            Device.Notifications.RegisterChannel(
                new NotificationChannel("default", "Default", "", NotificationImportance.Default)
            );
            Schedule("no permission", hours: 1);
            Schedule("in front", hours: 2);
            Device.Notifications.Cancel(Schedule("cancelled", hours: 3));
            Schedule("daily", hours: 3, TimeSpan.FromDays(1));
        }

        using var run = Start();
        Assert.Empty(ShownAt(hours: 1, focused: false));
        Device.Notifications.RequestPermission();
        run.Press("Allow");
        // What falls due without permission or behind the game's own focused window is dropped,
        // not postponed: neither title turns up in the check at hour 3.
        Assert.Empty(ShownAt(hours: 2, focused: true));
        Assert.Equal(["daily"], ShownAt(hours: 3, focused: false));
        // The daily one is due at hours 3, 27, 51 and 75. At 74 the two missed times give one
        // notification, and 75 brings the next on its regular hour.
        Assert.Equal(["daily"], ShownAt(hours: 74, focused: false));
        Assert.Equal(["daily"], ShownAt(hours: 75, focused: false));
        Device.Notifications.CancelAll();
        Assert.Empty(ShownAt(hours: 200, focused: false));

        string[] ShownAt(int hours, bool focused)
        {
            run.Shown.Clear();
            run.Stage.SetFocused(focused);
            run.Clock.SetUtcNow(DeviceRun.Start.AddHours(hours));
            run.Frame(2);
            return [.. run.Shown.Select(notification => notification.Title)];
        }
    }

    /// <summary>
    /// Hours count from DeviceRun.Start, not from the clock's present time.
    /// </summary>
    private static int Schedule(string title, int hours, TimeSpan? repeat = null) =>
        Device.Notifications.Schedule(
            new LocalNotification(title, "", DeviceRun.Start.AddHours(hours)) { RepeatInterval = repeat },
            "default"
        );
}
