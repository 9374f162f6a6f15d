/*
 * Handles a rating once the player has given it. RequestReview marks the player as having rated,
 * then decides by the number of stars whether to open the store's review flow, pay the reward and
 * upload the rating. ClaimRatingReward pays the coins at most once, guarded by the flags kept in
 * Player. The web and review calls answer later through callbacks, and nothing waits for them.
 */
namespace Corvantis.Lexorra.Social;

public sealed partial class RateUsService
{
    public const int TopRating = 5;
    private const int LowestGoodRating = 4;

    /// <summary>The coins that a rating would still pay; 0 without a record, and once they have been paid.</summary>
    public int RewardOnOffer =>
        !Player.RatingRewardClaimed && rateUsData is { CanDisplayRewardText: true, RewardQuantity: > 0 and int coins }
            ? coins
            : 0;

    /// <summary>The game's page in the store, or null if none is configured.</summary>
    public static string? FindStoreUrl()
    {
        // Read afresh at each call, so a changed configuration counts at once.
        var update = RemoteService.Instance.Read<AppUpdateVO>(
            ConfigVariables.APP_UPDATE,
            "::RateUsView::OnRateButtonTapped::"
        );
        if (update is null)
            return null;
        if (string.IsNullOrEmpty(update.UpdateUrl))
        {
            Logger.Log("::RateUsView::OnRateButtonTapped::Invalid URL : ");
            return null;
        }
        Logger.Log($"::RateUsView::OnRateButtonTapped::Opening URL : {update.UpdateUrl}");
        return update.UpdateUrl;
    }

    /// <summary>
    /// Five stars without feedback open the native review if a store page is configured, and are
    /// uploaded without a toast. Four stars are uploaded and thanked. Three stars are also paid
    /// here at once, while for four or five the reward is left to a separate call of
    /// ClaimRatingReward.
    /// </summary>
    public void RequestReview(int rating, string? feedback)
    {
        // This must come first, because ClaimRatingReward pays nothing until the player counts as
        // having rated.
        Player.UpdateRatingStatus(true);
        // The address itself is not used here; it only shows that a store page exists. It is
        // tested last, so the configuration is read only for a top rating without feedback.
        if (rating >= TopRating && string.IsNullOrEmpty(feedback) && FindStoreUrl() is not null)
            ShowNativeReviewPopup();
        if (rating < LowestGoodRating)
            ClaimRatingReward();
        // A rating of 0 means that no star was chosen, and is not uploaded.
        if (rating >= 1)
            UploadRating(rating, feedback);
        QuestTracker.Report(QuestTaskEnum.RateApp);
        if (rating < TopRating)
            UiManager.Instance.ShowToasterText("Thank You For Rating Us!");
    }

    public void ClaimRatingReward()
    {
        // Taken before the claim is recorded, since RewardOnOffer falls to 0 after that. The same
        // fall makes a second call pay nothing.
        var coins = RewardOnOffer;
        if (!Player.HasRatedApp || coins == 0)
            return;
        RewardManager.Instance.GiveReward(new RewardVO(coins, RewardType.Coin), "rate_us");
        UiManager.Instance.DisplayRewardQuantity(coins);
        Player.UpdateRatingRewardClaimed();
    }

    /// <summary>
    /// The review takes two steps: the request yields a reviewInfo, and only with that can the flow
    /// be launched. An error in the request ends it with a log entry.
    /// </summary>
    private static void ShowNativeReviewPopup() =>
        Device.Review.RequestFlow(
            (error, reviewInfo) =>
            {
                Logger.Log($"Native rate us request successful: {error == ReviewError.NoError}");
                if (error != ReviewError.NoError)
                {
                    Logger.Log($"::RateUsService::NativeReview : Request Error : {error}");
                    return;
                }
                Logger.Log($"Native pop-up info received: {reviewInfo}");
                Device.Review.LaunchFlow(reviewInfo, OnReviewFlowOver);
            }
        );

    private static void OnReviewFlowOver(ReviewError error)
    {
        if (error != ReviewError.NoError)
        {
            Logger.Log($"::RateUsService::NativeReview : Launch Error : {error}");
            return;
        }
        // Reached only when the flow ended without an error, so a failed launch leaves the player
        // unmarked.
        Player.HasRatedOnGoogle();
        Logger.Log($"Native pop-up review submitted on google : {Player.HasRatedUsOnGoogle}");
    }

    internal static void UploadRating(int rating, string? feedback)
    {
        // The inner braces fill the data object that RatingVO has already created; they do not
        // make a new one, so RatingVO must never leave it null.
        var body = new RatingVO
        {
            data =
            {
                userId = ProgressManager.Instance.PlayerId,
                feedbackType = FeedbackType.REVIEW,
                feedback = feedback,
                starsCount = rating,
            },
        };
        WebRequestHandler.PostJson(
            ApiVariables.FEEDBACK_API,
            body.ToJson(),
            (status, data, _, _) => OnFeedbackApiResponse(status, data)
        );
    }

    /// <summary>
    /// Only a finished upload is logged. The result changes nothing in the game, so a failed upload
    /// leaves the rating status and any reward in place.
    /// </summary>
    private static void OnFeedbackApiResponse(WebServiceStatus status, string? data)
    {
        if (status == WebServiceStatus.DONE)
            Logger.Log($"::RateUsService::OnFeedbackApiResponse : Status : {status}\nData : {data}");
    }
}
