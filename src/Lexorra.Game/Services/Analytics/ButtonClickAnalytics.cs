namespace Corvantis.Lexorra.Services;

/// <summary>Reports the clicks of a button whose own action sends no event.</summary>
public sealed class ButtonClickAnalytics(string message) : Component
{
    public static void LogEvent(string message) => UiReport.Click(message);

    protected override void OnWake() => Node.Get<Button>()!.Clicked += () => LogEvent(message);
}
