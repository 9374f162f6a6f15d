namespace Corvantis.Lexorra.Daily;

/// <summary>One stretch of the milestone chain: its bar, its claim count and the present at its end.</summary>
/// <param name="giftBoxSprites">The present shut, then opened.</param>
public sealed class RewardSliderRefHolder(
    Slider slider,
    Label dailyProgressText,
    Label milestoneText,
    Node claimedMilestone,
    Image giftBox,
    Picture[] giftBoxSprites
) : Component
{
    private const float FillSeconds = 1;

    private Tween? _fill;

    public void SetSlidersValues(int previousMilestone, int milestone)
    {
        (slider.Min, slider.Max) = (previousMilestone, milestone);
        milestoneText.Text = $"{milestone}";
    }

    /// <summary>Fills the bar from one claim less up to <paramref name="value"/> claims.</summary>
    public void UpdateSlidersValue(int value)
    {
        ShowClaimedMilestone(value >= slider.Max);
        dailyProgressText.SetActive(value >= slider.Min && value < slider.Max);
        if (_fill is null)
            UpdateDayText(value);

        _fill?.Kill();
        _fill = Tween
            .Number(value - 1, value, FillSeconds, shown => slider.Value = shown)
            .Ease(Ease.Linear)
            .For(this)
            .OnComplete(() =>
            {
                UpdateDayText(value);
                if (!MainMenu._isDailyRewardShown)
                    GameEvents.InvokeOnDailyRewardProgressUpdated();
            });
    }

    private void UpdateDayText(int claims) => dailyProgressText.Text = $"{claims} Day";

    private void ShowClaimedMilestone(bool isReached)
    {
        claimedMilestone.SetActive(isReached);
        giftBox.Picture = giftBoxSprites[isReached ? 1 : 0];
    }
}
