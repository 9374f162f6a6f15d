namespace Corvantis.Lexorra.Core;

/// <summary>Tells the tray, which reads the pointer whatever covers it, that a tester's window is open.</summary>
internal sealed class TesterTab(Toggle toggle) : Component
{
    private static readonly List<Toggle> Running = [];

    public static bool IsAnyOpen => Running.Exists(static tab => tab.IsOn);

    protected override void OnEnable() => Running.Add(toggle);

    protected override void OnDisable() => Running.Remove(toggle);
}
