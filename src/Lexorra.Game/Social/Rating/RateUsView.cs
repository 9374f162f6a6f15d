/*
 * Collects a star rating and optional feedback, then hands both to RateUsService. OnWake wires the
 * buttons and stars once, while OnOpened refreshes the reward at each showing. A star tap sets the
 * rating, redraws the row, shows or hides the feedback box and unlocks submitting. Both buttons
 * end in Leave, which picks the way out by the current page.
 */
namespace Corvantis.Lexorra.Social;

/// <summary>Asks for one to five stars and, below five, for a few words. Both stay as they were between showings.</summary>
public sealed class RateUsView(
    List<StarView> starsList,
    Node feedbackContainer,
    TextField feedbackInputField,
    Node rewardContainer,
    RewardItem reward,
    Button submitButton,
    Button closeButton
) : RateUsPopup
{
    private const float durationBetweenStarAnimation = 0.08f;
    private const float feedbackBoxAnimationDuration = 0.4f;

    private int starRating;

    protected override void OnWake()
    {
        submitButton.Clicked += OnSubmitButtonTapped;
        closeButton.Clicked += OnCloseButtonTapped;
        // Submitting stays locked until a star is tapped, so a rating of 0 is not sent from the
        // untouched popup.
        submitButton.Interactable = false;
        SetupStars();
    }

    protected override void OnOpened()
    {
        var coins = RateUsService.Instance.RewardOnOffer;
        rewardContainer.SetActive(coins > 0);
        reward.Show(Art.Coin, $"{coins}");
        GameManager.Instance.PlayerData.HasRatingPopUpDisplayed(true, 1);
    }

    private void SetupStars() => starsList.ForEach(star => star.AssignCallbacks(OnStarTapped));

    private void OnStarTapped(StarView starTapped)
    {
        // The list order defines the rating: the star at index 2 gives 3.
        starRating = starsList.IndexOf(starTapped) + 1;
        LogButtonEvent($"{starRating} Star Button");
        ToggleFeedbackBoxDisplay(starRating < RateUsService.TopRating);
        foreach (var (index, star) in starsList.Index())
        {
            // Stars light up one after another. For a rating of 3, indexes 0 to 2 start after 0,
            // 0.08 and 0.16 seconds, and the rest drop away together.
            if (index < starRating)
                star.ActivateStar(index * durationBetweenStarAnimation);
            else
                star.DeactivateStar();
        }
        submitButton.Interactable = true;
    }

    // It moves on from wherever it is, so that a quick change of mind cannot leave it shut.
    private void ToggleFeedbackBoxDisplay(bool toggleOn)
    {
        feedbackContainer.KillTweens();
        if (toggleOn)
            feedbackContainer.SetActive(true);
        // The input field supplies the full size, since the container's own height may be 0 or
        // partway there.
        var size = feedbackInputField.Node.Size;
        feedbackContainer
            .ResizeTo(toggleOn ? size : size with { Y = 0 }, feedbackBoxAnimationDuration)
            .OnComplete(() => feedbackContainer.SetActive(toggleOn));
    }

    private void OnSubmitButtonTapped()
    {
        LogButtonEvent("Submit Button");
        closePopupSource = "Submit Button Tapped";
        RateUsService.Instance.RequestReview(starRating, feedbackInputField.Text);
        Leave();
    }

    protected override void Leave()
    {
        var ui = UiManager.Instance;
        // Over the calendar page the daily challenge popup is closed and shown again, with the
        // date selection run in between.
        if (ui.CurrentPage != PageName.DailyChallengeCalender)
        {
            ui.CloseRateUsPopup(this);
            return;
        }
        ClosePopup();
        ui.ClosePopup(ui.dailyChallengePopup);
        DailyChallengeManager.Instance.DailyChallengeSelectDate();
        ui.DisplayDailyChallengePopup();
    }
}
