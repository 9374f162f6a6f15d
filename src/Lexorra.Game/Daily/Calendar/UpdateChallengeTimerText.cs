namespace Corvantis.Lexorra.Daily;

/// <summary>Writes the time until the next puzzle, for as long as a countdown runs.</summary>
public sealed class UpdateChallengeTimerText(Label _textView) : Component
{
    protected override void OnEnable()
    {
        TimerService.OnTimersUpdated += UpdateText;
        UpdateText();
    }

    protected override void OnDisable() => TimerService.OnTimersUpdated -= UpdateText;

    private void UpdateText() =>
        _textView.Text = DailyChallengeManager.IsTimerRunning
            ? $"New puzzle in <color=green>{DailyChallengeManager.TimeLeft}</color>"
            : "A new puzzle every day";
}
