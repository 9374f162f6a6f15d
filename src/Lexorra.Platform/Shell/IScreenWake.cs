namespace Corvantis.Lexorra.Platform;

/// <summary>Whether the screen is kept from sleeping.</summary>
public interface IScreenWake
{
    bool KeepAwake { get; set; }
}

/// <summary>Records each change and hands it to the host.</summary>
internal sealed class HostScreenWake(Journal journal, Action<bool>? apply) : IScreenWake
{
    public bool KeepAwake
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            journal.Add("screen_wake", ("keep_awake", value));
            apply?.Invoke(value);
        }
    }
}
