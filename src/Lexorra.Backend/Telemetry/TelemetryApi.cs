/*
 * Checks what the game reports and writes it to two tables. Tracking events go in batches to
 * tracking_events, which is trimmed after each batch; campaigns and feedback go through SaveReport
 * to reports, told apart by their kind.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Corvantis.Lexorra.Backend;

/// <summary>What the game reports and never reads back: tracking events, install campaigns and feedback.</summary>
internal sealed class TelemetryApi(Database database, TimeProvider clock)
{
    public const int MaxTrackingEvents = 10_000;

    /// <summary>Files a batch under the session's player, whichever ids its events carry.</summary>
    /// <remarks>The launch event is sent before the login and may carry the id "0".</remarks>
    public object SaveEvents(ApiRequest request)
    {
        var events = request.Data<JsonElement[]>();
        if (events.Any(tracked => tracked.ValueKind != JsonValueKind.Object))
            throw ApiException.BadRequest("Every event must be an object.");
        database.Transact(() =>
        {
            // Of a batch of 12,000 only the last 10,000 are inserted, since the trim below would
            // delete the first 2,000 at once.
            foreach (var tracked in events.TakeLast(MaxTrackingEvents))
                database.Execute(
                    "INSERT INTO tracking_events (player_id, json) VALUES ($1, $2)",
                    request.SessionPlayer,
                    tracked.GetRawText()
                );
            // With a highest id of 10,050, the rows up to 50 go. On an empty table max is NULL,
            // the comparison is never true and nothing is deleted.
            database.Execute(
                "DELETE FROM tracking_events WHERE id <= (SELECT max(id) FROM tracking_events) - $1",
                MaxTrackingEvents
            );
        });
        // Counts the whole batch, including events that were left out or trimmed.
        return new { Received = events.Length };
    }

    public object SaveCampaign(ApiRequest request) =>
        SaveReport("campaign", request.Player, request.Data<JsonObject>());

    public object SaveFeedback(ApiRequest request)
    {
        var rating = request.Data<Rating>();
        var player = request.OwnPlayer(rating.UserId);
        // A missing star count passes, because null matches neither bound; a missing type is
        // refused.
        if (rating.FeedbackType is not ("review" or "bug") || rating.StarsCount is < 0 or > 5)
            throw ApiException.BadRequest("Feedback is a review or a bug, with 0 to 5 stars.");
        // The body is stored as it came, not the parsed Rating, so members that Rating does not
        // name are kept.
        return SaveReport("feedback", player, request.Body<JsonElement>());
    }

    private object SaveReport(string kind, long player, object report)
    {
        database.Execute(
            "INSERT INTO reports (kind, player_id, received_at, json) VALUES ($1, $2, $3, $4)",
            kind,
            player,
            Wire.Time(clock.GetUtcNow()),
            JsonSerializer.Serialize(report, Wire.Json)
        );
        return Wire.Success;
    }

    private sealed record Rating(long? UserId, string? FeedbackType, int? StarsCount);
}
