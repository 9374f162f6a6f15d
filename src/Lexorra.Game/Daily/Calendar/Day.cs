/*
 * Draws one calendar cell from a number, a state and the day's saved progress. UpdateDay sets the
 * number, UpdateDayState decides which shapes are visible and whether the button reacts, and
 * Highlight shows the selection. Highlight reads the state, so it has to run after UpdateDayState
 * and again when the state changes.
 */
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

    public void UpdateDay(int number)
    {
        dayNum = number;
        Node.Name = number == 0 ? "Blank" : $"Day {number}";
        dayCountText.Text = $"{number}";
    }

    public void UpdateDayState(ChallengeState state, DayProgress? progress = null)
    {
        challengeState = state;
        button.Interactable = IsPlayable;
        background.SetActive(state != ChallengeState.None);
        background.Color = IsPlayable ? Theme.PlayableDay : Theme.White;
        // Hides the "0" that UpdateDay writes into a blank cell, and makes room for the medal on a
        // completed one.
        dayCountText.SetActive(state is not (ChallengeState.None or ChallengeState.Completed));
        levelProgressImage.SetActive(state == ChallengeState.InProgress);
        // Without saved progress the bar is emptied, so a cell used again shows no earlier share.
        progressFill.FillAmount = progress?.levelProgress ?? 0;
        badgeTypeImage.SetActive(state == ChallengeState.Completed);
        SetBadgesOnCompletedDay(progress?.medalAchieved);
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

    private void SetBadgesOnCompletedDay(string? medalAchieved)
    {
        // A null or unknown medal name fails to parse and leaves the picture as it was.
        if (Enum.TryParse<Medal>(medalAchieved, out var medal))
            badgeTypeImage.Picture = medal.Icon();
    }
}
