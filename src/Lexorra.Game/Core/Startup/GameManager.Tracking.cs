/*
 * Builds the tracking events and queues them through Track, which hands them to one
 * TrackingEventWrapper. Page and word events go through TrackInLevel, which adds the number and
 * place of the tracked level; session events go through TrackSession. The two session times are
 * shared state: a start or resume sets one, an end or pause the other, and the length event needs
 * both.
 */
namespace Corvantis.Lexorra.Core;

// The session, page and word tracking events of the whole game.
public sealed partial class GameManager
{
    /// <summary>
    /// Made by the first call of Track and reused from then on.
    /// </summary>
    private TrackingEventWrapper? trackingEventWrapper;
    private DateTime sessionStartTime;
    private DateTime sessionEndTime;

    private static string UnixNow => Time.Provider.GetUtcNow().ToUnixTimeSeconds().ToString();

    public void SendPageViewEventData(string ParentPage, string ChildPage, string Interaction) =>
        TrackInLevel("dialog", ParentPage, ChildPage, Interaction);

    public void SendTransitionEventData(string ParentPage, string ChildPage, string Interaction) =>
        SendPageViewEventData(ParentPage, ChildPage, Interaction);

    /// <param name="bOrG">"bonus", "grid", or empty for a wrong word.</param>
    public void SendWordEventData(string whatHappened, string bOrG, string wordMade)
    {
        StaticData.levelStartTime = Time.Now;
        TrackInLevel(nameof(CustomEventType.puzzle), whatHappened, bOrG, wordMade);
    }

    /// <summary>Queues one of the game's own tracking events.</summary>
    public void Track(VariableEventData data) =>
        (trackingEventWrapper ??= new TrackingEventWrapper()).AddToBatchedEvent(data);

    private void SendSessionStart_EventData(string startORresume)
    {
        sessionStartTime = ServerNow;
        TrackSession("start", startORresume, UnixNow);
    }

    private void SendSessionEnd_EventData(string endORpause)
    {
        sessionEndTime = ServerNow;
        TrackSession("end", endORpause, UnixNow);
    }

    /// <summary>
    /// Counts from the last start or resume, not from launch, and drops the fraction: a start at
    /// 10:00:00 and a pause at 10:02:30.7 give "150". Both times come from the server clock,
    /// whereas the time stamps of the events come from UnixNow.
    /// </summary>
    private void SendSessionLength_EventData() =>
        TrackSession("length", $"{(long)(sessionEndTime - sessionStartTime).TotalSeconds}", "");

    private void TrackSession(string phase, string detail, string time) =>
        Track(new VariableEventData(nameof(CustomEventType.session), phase, detail, time, "", "", ""));

    private void TrackInLevel(string kind, string order, string family, string genus) =>
        Track(new VariableEventData(kind, "", TrackedLevel.Number, order, family, genus, TrackedLevel.Place));
}
