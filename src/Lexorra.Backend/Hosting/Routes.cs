/*
 * Builds the stores and API objects for one host and ties each method and path to a handler and an
 * access level. BackendHost runs Build inside its start task, so an exception here surfaces
 * through Started. For each request Router looks up the entry, has Gatekeeper check its access
 * level, and only then reads the body and calls the handler.
 */
namespace Corvantis.Lexorra.Backend;

/// <summary>Every path that the back end serves, and who may call it.</summary>
internal static class Routes
{
    public static Router Build(BackendOptions options, Database database)
    {
        var clock = options.TimeProvider;
        // The same store goes to the user and progress handlers and to Gatekeeper, which finds
        // sessions in it.
        var players = new PlayerStore(database, clock);
        var users = new UserApi(players);
        var progress = new ProgressApi(players);
        var leaderboard = new LeaderboardApi(new ScoreStore(database), clock);
        var telemetry = new TelemetryApi(database, clock);
        var content = new ContentApi(ContentLibrary.Of(options.ResourceFolder), options.DailyStart, clock);
        var router = new Router(new Gatekeeper(options, players), clock, options.OnFault);

        // Registering the same method and path twice throws, because Router adds each pair to a
        // dictionary.
        router.Get("/ping", Access.Anyone, _ => ProbeApi.Ping());
        router.Get("/json", Access.Anyone, _ => ProbeApi.Location());

        // Asks for the game token alone, so a client without a session can reach it.
        router.Post("/api/v1/user/login", Access.Game, users.Login);
        router.Get("/api/v1/user/profile", Access.Player, users.GetProfile);
        router.Post("/api/v1/user/profile", Access.Player, users.UpdateProfile);
        router.Post("/api/v1/user/progress", Access.Player, progress.SaveOrFetch);
        router.Post("/api/v1/user/progress-delete", Access.Player, progress.Delete);

        router.Post("/api/v1/user/save-install-campaign", Access.Player, telemetry.SaveCampaign);
        router.Post("/api/v1/user-feedback/save", Access.Player, telemetry.SaveFeedback);
        // A guest is let in with a null SessionPlayer, and reading Player would then throw.
        router.Post("/api/v1/tracking/events", Access.PlayerOrGuest, telemetry.SaveEvents);

        // The ranks and score handlers below call NamedPlayer, which needs a session. Under an
        // access level without one they would fail with a status 500.
        router.Get("/api/v1/recurring-leaderboard/recent-events", Access.Player, _ => leaderboard.RecentEvents());
        router.Get("/api/v1/recurring-leaderboard/current-event-ranks", Access.Player, leaderboard.CurrentRanks);
        router.Get("/api/v1/recurring-leaderboard/last-event-ranks", Access.Player, leaderboard.LastRanks);
        router.Post("/api/v1/recurring-leaderboard/increment-user-score", Access.Player, leaderboard.IncrementScore);

        router.Get("/openapi/v1/lexorra/levels", Access.Content, content.Levels);
        router.Get("/openapi/v1/lexorra/meanings", Access.Content, content.Meanings);
        router.Get("/openapi/v1/en-dictionary/version", Access.Content, _ => content.DictionaryVersion());
        router.Get("/openapi/v1/en-dictionary/words", Access.Content, _ => content.DictionaryWords());
        router.Get("/bundles/*", Access.Anyone, content.Bundle);
        return router;
    }
}
