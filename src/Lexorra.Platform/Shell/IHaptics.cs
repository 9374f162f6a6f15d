namespace Corvantis.Lexorra.Platform;

/// <summary>How hard a haptic impact is.</summary>
public enum HapticStrength
{
    Light,
    Medium,
    Heavy,
}

/// <summary>The device's vibration.</summary>
public interface IHaptics
{
    void Impact(HapticStrength strength);
}

/// <summary>A desktop cannot vibrate, so impacts are only recorded.</summary>
internal sealed class RecordedHaptics(Journal journal) : IHaptics
{
    public void Impact(HapticStrength strength) => journal.Add("haptic", ("strength", strength));
}
