/*
 * Sends each pulse through one private method, which checks the player's setting every time, so a
 * change applies from the next pulse on.
 */
namespace Corvantis.Lexorra.Ui;

/// <summary>The haptic pulses, given while the player's haptics setting is on.</summary>
public static class Vibration
{
    public static void LightVibrate() => Vibrate(HapticStrength.Light, "Light Vibrate");

    public static void MediumVibrate() => Vibrate(HapticStrength.Medium, "Medium Vibrate");

    public static void HeavyVibrate() => Vibrate(HapticStrength.Heavy, "Heavy Vibrate");

    private static void Vibrate(HapticStrength strength, string logLine)
    {
        // Leaving before the log line keeps pulses that were not given out of the log.
        if (!GameManager.Instance.PlayerData.IsHapticOn)
            return;
        Logger.Log(logLine);
        Device.Haptics.Impact(strength);
    }
}
