using EventCache = System.Collections.Generic.OrderedDictionary<
    string,
    System.Collections.Generic.List<Corvantis.Lexorra.CustomEvents.CustomEventData>
>;

namespace Corvantis.Lexorra;

/// <summary>Tracking events that are not delivered yet, by the time they were cached: in memory, then in the preferences.</summary>
public static class EventCacher
{
    public static EventCache CachedEventsDict { get; } = [];

    public static string NewCacheId() => Time.Now.ToString();

    public static void Add(string cacheID, IEnumerable<CustomEventData> events)
    {
        CachedEventsDict.TryAdd(cacheID, []);
        CachedEventsDict[cacheID].AddRange(events);
    }

    /// <summary>Moves the in-memory cache into the stored one, in front of what that holds.</summary>
    public static void UpdateSavedEvents()
    {
        if (CachedEventsDict.Count == 0)
            return;

        foreach (var (cacheID, events) in ReadStored() ?? [])
            Add(cacheID, events);
        Write(CachedEventsDict);
        CachedEventsDict.Clear();
    }

    /// <summary>The stored cache; null when it could not be read and has been deleted.</summary>
    public static EventCache? ReadStored()
    {
        var text = Device.Prefs.GetString(PlayerPrefKeys.CACHED_EVENTS_KEY);
        if (text.Length == 0)
            return [];

        Log.Info("[Debug] Cached JSON: " + text);
        try
        {
            return WithoutNullLists(text.FromJson<EventCache>() ?? []);
        }
        catch (JsonException error)
        {
            Log.Error("[Error] Failed to parse cached events: " + error.Message);
            Log.Error("[Error] Raw JSON: " + text);
            Device.Prefs.DeleteKey(PlayerPrefKeys.CACHED_EVENTS_KEY);
            return null;
        }
    }

    /// <summary>Removes the events that a post carried and keeps those stored while it was in flight.</summary>
    public static void RemoveDelivered(EventCache delivered)
    {
        var stored = ReadStored() ?? [];
        foreach (var (cacheID, carried) in delivered)
        {
            // Events stored later under the same id stand in front of the carried ones.
            if (stored.TryGetValue(cacheID, out var events) && events.Count > carried.Count)
                stored[cacheID] = events[..^carried.Count];
            else
                stored.Remove(cacheID);
        }
        Write(stored);
    }

    private static EventCache WithoutNullLists(EventCache cache)
    {
        foreach (var (cacheID, _) in cache.Where(entry => entry.Value is null).ToList())
        {
            Log.Warning("[Warning] Null event list for cache key: " + cacheID);
            cache.Remove(cacheID);
        }
        return cache;
    }

    private static void Write(EventCache cache)
    {
        if (cache.Count == 0)
            Device.Prefs.DeleteKey(PlayerPrefKeys.CACHED_EVENTS_KEY);
        else
            Device.Prefs.SetString(PlayerPrefKeys.CACHED_EVENTS_KEY, cache.ToJson());
    }
}
