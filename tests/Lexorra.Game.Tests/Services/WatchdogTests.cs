/*
 * Drives the freeze watchdog with a hand-moved clock: ten half-second checks without a frame reach
 * 5 seconds, yet one warning of 2.5 is expected.
 */
namespace Corvantis.Lexorra.Tests.Services;

public sealed class WatchdogTests
{
    [Theory]
    [InlineData("freeze", "2.5")]
    [InlineData("pause", null)]
    [InlineData("sleep", null)]
    public void Only_a_real_freeze_is_reported_and_only_once(string gap, string? reported)
    {
        using var bare = new BareStage();
        var watchdog = new ANRWatchdog();
        Scene.Root.Add(watchdog);
        bare.Stage.Frame(0);

        bare.Stage.SetPaused(gap == "pause");
        // Sleep is one jump of an hour followed by a single check, which must not pass for a
        // freeze.
        if (gap == "sleep")
            bare.Clock.Advance(TimeSpan.FromHours(1));
        for (var check = 0; check < (gap == "sleep" ? 1 : 10); check++)
            bare.Clock.Advance(TimeSpan.FromSeconds(0.5));
        bare.Stage.SetPaused(false);
        bare.Stage.Frame(0);
        bare.Stage.Frame(0);
        bare.Stage.WaitForTrackedWork();

        // SingleOrDefault throws on a second warning, which enforces the once.
        Assert.Equal(
            reported,
            bare.Device.Records.Analytics.Named("anr_warning").SingleOrDefault()?.Values["duration"]
        );
    }
}
