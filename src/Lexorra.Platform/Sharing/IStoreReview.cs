namespace Corvantis.Lexorra.Platform;

public enum ReviewError
{
    NoError,
    ErrorRequestingFlow,
    ErrorLaunchingFlow,
}

/// <summary>The store's in-app review: ask for a flow, then launch it with what the store answered.</summary>
public interface IStoreReview
{
    void RequestFlow(Action<ReviewError, string> done);

    /// <summary>The store never tells whether the player wrote a review.</summary>
    void LaunchFlow(string reviewInfo, Action<ReviewError> done);
}

/// <summary>A small dialog in place of the store's review card.</summary>
internal sealed class LocalStoreReview(Stage stage, SystemDialogs dialogs, NetworkSwitch network, Journal journal)
    : IStoreReview
{
    private const string FlowInfo = "local-review";

    public void RequestFlow(Action<ReviewError, string> done)
    {
        var (error, info) = network.IsReachable
            ? (ReviewError.NoError, FlowInfo)
            : (ReviewError.ErrorRequestingFlow, "");
        stage.Post(() => done(error, info));
    }

    public void LaunchFlow(string reviewInfo, Action<ReviewError> done)
    {
        if (reviewInfo != FlowInfo)
        {
            stage.Post(() => done(ReviewError.ErrorLaunchingFlow));
            return;
        }
        dialogs.Show(
            new SystemDialog(
                "Review Lexorra",
                "Post your five stars to the store?",
                Choice("Not now"),
                Choice("Post review")
            )
            {
                Note = "Test store: nothing is published.",
            }
        );

        DialogChoice Choice(string label) =>
            new(
                label,
                () =>
                {
                    journal.Add("review", ("choice", label));
                    done(ReviewError.NoError);
                }
            );
    }
}
