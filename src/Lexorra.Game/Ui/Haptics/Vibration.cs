namespace Corvantis.Lexorra.Ui;

/// <summary>The haptic pulses, given while the player's haptics setting is on.</summary>
public static class Vibration
{
    public static void LightVibrate() => Vibrate(HapticStrength.Light);

    public static void MediumVibrate() => Vibrate(HapticStrength.Medium);

    public static void HeavyVibrate() => Vibrate(HapticStrength.Heavy);

    private static void Vibrate(HapticStrength strength)
    {
        if (!GameManager.Instance.PlayerData.IsHapticOn)
            return;
        Logger.Log($"{strength} Vibrate");
        Device.Haptics.Impact(strength);
    }
}
