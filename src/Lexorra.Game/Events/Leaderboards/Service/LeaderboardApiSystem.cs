/*
 * Sends the leaderboard's requests and carries each reply into the rank lists and the service. The
 * events reply decides what comes next: the current event's ranks if there is one, otherwise the
 * last event's. Rank rows go into the lists, are filled up, sorted and numbered there, and only
 * then are handed to the service and announced. A posted score leads back to a new request for
 * ranks, which is also how a player without an entry gets onto the board.
 */
namespace Corvantis.Lexorra.Events;

/// <summary>Talks to the leaderboard's endpoints and puts their replies into the service. Nothing is retried.</summary>
public sealed class LeaderboardApiSystem(LeaderboardService service, ILeaderboardData lists) : ILeaderboardApi
{
    private const int NoEntryCode = 1011;

    private static ProgressManager Progress => ProgressManager.Instance;

    public void RequestLeaderboardEventsData()
    {
        if (Progress is null || UiManager.Instance is null)
            return;
        // This only logs. The method still stops at the next test, because IsUnlocked compares
        // with a null level and is therefore false without a config.
        if (service.leaderboardConfig is null)
            CloudServicesManager.Log("leaderboardConfig is null");
        if (!service.IsUnlocked)
            return;

        Progress.GetUserProfileData();
        WebRequestHandler.Get(ApiVariables.LEADERBOARD_EVENTS_API, To(OnLeaderboardEventsResponseSuccess));
    }

    public void RequestLeaderboardData()
    {
        if (service.leaderboardConfig is null)
            return;
        // The start of a fetch is announced only after one fetch of the current ranks has
        // succeeded, since isFirstFetch is cleared at the end of OnLeaderboardApiResponse.
        if (!service.isFirstFetch)
            LeaderboardService.InvokeOnLeaderboardFetchInitiated();
        RequestRanks(ApiVariables.LEADERBOARD_API, OnLeaderboardApiResponse);
    }

    public void RequestLastEventLeaderboardData() =>
        RequestRanks(ApiVariables.LAST_EVENT_LEADERBOARD_API, OnLastEventLeaderboardApiResponse);

    public void SendUserScore(string userID, int experienceCount)
    {
        Logger.Log($"{userID} ::: {experienceCount}");
        var form = new Dictionary<string, string>
        {
            ["data[user_id]"] = userID,
            ["data[increment]"] = $"{experienceCount}",
            ["data[product_id]"] = ApiVariables.PRODUCT_ID,
        };
        WebRequestHandler.PostForm(
            ApiVariables.POST_LB_SCORE_API,
            form,
            To(OnLeaderboardScoreSentSuccessfullyResponse)
        );
    }

    /// <summary>
    /// Reduces the web callback to a success flag and a text. Any status but DONE counts as
    /// failure, and a missing body becomes "", so the handlers need no null check.
    /// </summary>
    private static WebServiceEventHandler To(Action<bool, string> handler) =>
        (status, data, _, _) => handler(status == WebServiceStatus.DONE, data ?? "");

    /// <summary>
    /// The end of the fetch is raised through its own callback, so it does not depend on how early
    /// the handler returns.
    /// </summary>
    private static void RequestRanks(string api, Action<bool, string> handler) =>
        WebRequestHandler.Get(
            ApiVariables.Ranks(api, Progress.PlayerId),
            To(handler),
            then: LeaderboardService.InvokeOnLeaderboardFetchEnded
        );

    private void OnLeaderboardEventsResponseSuccess(bool isDone, string data)
    {
        Logger.Log("LB Events Response: " + data);
        if (!isDone)
            return;
        if (Read<LeaderboardEventsData>(data, nameof(OnLeaderboardEventsResponseSuccess)) is { } events)
            TakeEvents(events);
        // Set for a completed request even if its body could not be read; a failed request returns
        // above and leaves the flag alone.
        GameManager.isDataLoadCompleted = true;
    }

    private void TakeEvents(LeaderboardEventsData events)
    {
        service.leaderboardEventsData = events;
        if (events.CurrentEvent is not null)
            RequestLeaderboardData();
        else if (events.LastEvent is not null)
            RequestLastEventLeaderboardData();
        // The flag must be set before the timer is checked. With only a past event, the check
        // finds its end already gone and calls the timer's end handler, which returns at once
        // because the flag is true. In the other order, a flag still false would raise the reset
        // and request the last event's ranks a second time.
        service.SetLeaderboardResetDone(events.CurrentEvent is null);
        service.CheckAndSetLeaderboardTimer();
    }

    private void OnLeaderboardApiResponse(bool isDone, string data)
    {
        Logger.Log("LB Ranks Response: " + data);
        if (!isDone)
        {
            // A failed reply may still carry an error code in its body, so the body is examined
            // before giving up. The lists keep their earlier rows.
            TryHandleUserNotFoundFallback(data);
            return;
        }
        if (ReadRows(data, nameof(OnLeaderboardApiResponse)) is not { } rows)
            return;

        lists.SetCurrentData(rows);
        HandleAvatarFallbackIfNeeded();
        // Ranking has to come before the sync, because sorting replaces the list objects; a sync
        // made earlier would leave the service with the unsorted list.
        Rank(isLastEvent: false);
        service.SyncCurrentLeaderboardDataFromSystem();
        LeaderboardService.InvokeOnLeaderboardFetchedSuccessfully();
        service.isFirstFetch = false;
    }

    private void OnLastEventLeaderboardApiResponse(bool isDone, string data)
    {
        Logger.Log("Last Event LB Ranks Response: " + data);
        if (!isDone || ReadRows(data, nameof(OnLastEventLeaderboardApiResponse)) is not { } rows)
            return;

        lists.SetLastEventData(rows);
        Rank(isLastEvent: true);
        service.SyncLastLeaderboardDataFromSystem();
        LeaderboardService.InvokeOnLeaderboardFetchedSuccessfully();
    }

    private void OnLeaderboardScoreSentSuccessfullyResponse(bool isDone, string data)
    {
        // A score changes the order, so the ranks are fetched again. A failed or empty reply ends
        // the chain here.
        if (isDone && data != "")
            RequestLeaderboardData();
    }

    /// <summary>
    /// The order matters: substitutes must be in the list before it is sorted, and ranks are
    /// numbered from the sorted positions.
    /// </summary>
    private void Rank(bool isLastEvent)
    {
        lists.UpdateLeaderboardWithSubs(service.leaderboardConfig, isLastEvent);
        lists.SortLeaderboard();
        lists.UpdateRankings();
    }

    // An increment of zero enters the player into the event, and its reply asks for the ranks again.
    private void TryHandleUserNotFoundFallback(string data)
    {
        var error = Read<APIResponse>(data, nameof(TryHandleUserNotFoundFallback));
        // Joining is refused in the last 3% of the event, about 5 hours of a 168-hour one. Without
        // a known window the timer test returns true, so nobody is entered then either.
        if (error?.Code == NoEntryCode && !service.IsLastAmountOfLeaderboardTimer())
            SendUserScore(LeaderboardService.PlayerId, 0);
    }

    private static void HandleAvatarFallbackIfNeeded()
    {
        // Matches only a loaded profile whose avatar id is null or empty. While the profile itself
        // is null nothing is sent.
        if (Progress.userProfileData is not { client_image_id: null or "" })
            return;
        var avatarId = GameManager.Instance.avatars_SO.RandomId();
        Logger.Log("Sent the new profile avatar to server " + avatarId);
        Progress.SendUserProfileUpdatedData(LeaderboardService.PlayerId, Progress.PlayerName, avatarId);
    }

    /// <summary>
    /// Drops null elements from the array, so later steps can rely on real rows. Null means the
    /// text could not be read, while an empty list is a valid answer.
    /// </summary>
    private static List<LeaderboardDataVO>? ReadRows(string data, string handler) =>
        Read<List<LeaderboardDataVO?>>(data, handler)?.OfType<LeaderboardDataVO>().ToList();

    private static T? Read<T>(string data, string handler)
        where T : class =>
        data.FromJsonOrNull<T>(error =>
            Logger.LogError(ErrorReport.Quoting($"::LeaderboardApiSystem::{handler}::", data) + error)
        );

    private sealed record APIResponse([property: JsonProperty("code")] int Code);
}
