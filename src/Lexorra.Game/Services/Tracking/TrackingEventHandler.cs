/*
 * Queued events sit in ListedEvents until the OnUpdate timer fires, about every 11 seconds. If a
 * post may start, SendBatchedEvent writes everything to the stored cache and then posts a copy of
 * it. A DONE reply removes what that post carried, and any other outcome leaves it stored for a
 * later post. If no post may start, pending events only move to storage. SendBatchedEvent does not
 * test CanSend itself, so its caller has to.
 */
namespace Corvantis.Lexorra.CustomEvents;

/// <summary>Stamps tracking events and posts them in batches. An event stays stored until a reply confirms it.</summary>
public sealed class TrackingEventHandler : ComponentSingleton<TrackingEventHandler>, ITrackingEvents
{
    private const float InitialBatchTime = 11;

    private readonly List<CustomEventData> ListedEvents = [];
    /// <summary>
    /// Starts at zero, so the first update already sends or caches.
    /// </summary>
    private float remainingBatchTime;
    private bool sendingEvents;

    public bool CanSend => !sendingEvents && ConnectivityService.Instance.IsOnline;

    /// <summary>Queues an event; it is dropped while the player has no id.</summary>
    public void AddToBatchedEvent(VariableEventData userData)
    {
        if (SaveManager.Instance.DownloadedPlayerProgress is not { HasId: true } player)
            return;

        var now = ServerTimeService.Instance.GetCurrentTime();
        var stamped = CustomEventData.Stamp(userData, $"{player.PlayerId}", player.ProductId, now, Time.Now);
        ListedEvents.Add(stamped);
        Log.Info("[CES] Added event data: " + stamped.ToJson());
    }

    /// <summary>Moves the pending events into the stored cache.</summary>
    public void CacheEvents()
    {
        // An empty list would otherwise be stored under an id of its own. Add copies the events,
        // so clearing ListedEvents afterwards does not touch the cached ones.
        if (ListedEvents.Count > 0)
            EventCacher.Add(EventCacher.NewCacheId(), ListedEvents);
        ListedEvents.Clear();
        EventCacher.UpdateSavedEvents();
    }

    /// <summary>Posts the cached events and then the pending ones, if there are any.</summary>
    public void SendBatchedEvent(WebServiceEventHandler trackingEvent)
    {
        var stored = EventCacher.ReadStored();
        // ToList must run before CacheEvents, which empties two of the three sources. An
        // unreadable store makes the whole chain null: the pending events are then only cached,
        // and a later call posts them.
        var batch = stored
            ?.Values.Concat(EventCacher.CachedEventsDict.Values)
            .SelectMany(events => events)
            .Concat(ListedEvents)
            .ToList();
        CacheEvents();
        // This second read records the ids and counts that the post carries. RemoveDelivered
        // compares against them: with 3 carried and 5 stored under an id, the first 2 stay.
        if (batch is null or [] || EventCacher.ReadStored() is not { } carried)
            return;

        var json = CustomEventData.Batch(batch);
        Logger.Log(json);
        sendingEvents = true;
        WebRequestHandler.PostJson(
            ApiVariables.CUSTOM_EVENTS_URL,
            json,
            (status, data, userData, headers) =>
            {
                sendingEvents = false;
                if (status == WebServiceStatus.DONE)
                    EventCacher.RemoveDelivered(carried);
                trackingEvent(status, data, userData, headers);
            }
        );
    }

    public void OnEventResponse(
        WebServiceStatus status,
        string? data,
        object? userData,
        IReadOnlyDictionary<string, string>? responseHeaders
    ) => LogOutcome(status, data, "Event data sent successfully ========> ");

    public static void LogOutcome(WebServiceStatus status, string? data, string successLine) =>
        Logger.Log(
            (
                status == WebServiceStatus.DONE
                    ? successLine
                    : "Event data failure, please check endpoint or data =======> "
            ) + data
        );

    protected override void OnUpdate()
    {
        remainingBatchTime -= Time.Delta;
        if (remainingBatchTime > 0)
            return;

        remainingBatchTime = InitialBatchTime;
        if (CanSend)
        {
            SendBatchedEvent(OnEventResponse);
        }
        else if (ListedEvents.Count > 0)
        {
            // Also reached while a post is in flight, so events queued meanwhile are stored and go
            // out with a later batch.
            CacheEvents();
            Log.Info("No internet, caching event data");
        }
    }
}
