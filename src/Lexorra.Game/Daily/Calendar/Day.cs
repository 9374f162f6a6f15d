namespace Corvantis.Lexorra.Daily;

/// <summary>One cell of the calendar.</summary>
public sealed class Day(
    Button button,
    Shape background,
    Shape highlighter,
    Label dayCountText,
    Image badgeTypeImage,
    Shape levelProgressImage,
    Shape progressFill
) : Component
{
    /// <summary>0 for a blank cell.</summary>
    public int dayNum { get; private set; }
    public ChallengeState challengeState { get; private set; }

    public Button Button => button;

    private bool IsPlayable => challengeState is ChallengeState.NotCompleted or ChallengeState.InProgress;

    public void UpdateDay(int number, ChallengeState state, DayProgress? progress = null)
    {
        (dayNum, challengeState) = (number, state);
        Node.Name = number == 0 ? "Blank" : $"Day {number}";
        button.Interactable = IsPlayable;
        background.SetActive(state != ChallengeState.None);
        background.Color = IsPlayable ? Theme.PlayableDay : Theme.White;
        dayCountText.SetActive(state is not (ChallengeState.None or ChallengeState.Completed));
        dayCountText.Text = $"{number}";
        levelProgressImage.SetActive(state == ChallengeState.InProgress);
        progressFill.FillAmount = progress?.levelProgress ?? 0;
        badgeTypeImage.SetActive(state == ChallengeState.Completed);
        if (Enum.TryParse<Medal>(progress?.medalAchieved, out var medal))
            badgeTypeImage.Picture = medal.Icon();
    }

    /// <summary>Only a playable day can be selected.</summary>
    public void Highlight(bool isSelected)
    {
        highlighter.SetActive(isSelected && IsPlayable);
        dayCountText.Color =
            !IsPlayable ? Theme.FutureDayText
            : isSelected ? Theme.White
            : Theme.PlayableDayText;
    }
}
