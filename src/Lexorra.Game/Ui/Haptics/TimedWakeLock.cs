/*
 * Counts the seconds since the last input and lets the screen sleep after 300 of them. Any input,
 * or a call to OnReceivedInput, restarts the count and keeps the screen awake again.
 */
namespace Corvantis.Lexorra;

/// <summary>Keeps the screen awake while the player is active.</summary>
public sealed class TimedWakeLock : Component
{
    private const float idleTimeBeforeLock = 300;

    private float timeSinceLastInput;

    public static void LockScreen() => Device.ScreenWake.KeepAwake = false;

    public void OnReceivedInput()
    {
        timeSinceLastInput = 0;
        Device.ScreenWake.KeepAwake = true;
    }

    protected override void OnStart() => OnReceivedInput();

    protected override void OnUpdate()
    {
        if (Input.AnyActivity)
            OnReceivedInput();
        timeSinceLastInput += Time.Delta;
        if (timeSinceLastInput >= idleTimeBeforeLock)
            LockScreen();
    }
}
