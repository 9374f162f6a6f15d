using System.Net;
using Newtonsoft.Json.Linq;

namespace Corvantis.Lexorra.Tests.Core;

/// <summary>What the tests of the core and the services ask of a running game and of its server.</summary>
internal static class CoreProbes
{
    public static void WaitForLevels(this TestGame game) =>
        game.WaitUntil(() => game.Read(() => GameManager.IsLevelDataFetched));

    public static void WaitUntilOnline(this TestGame game, bool online = true) =>
        game.WaitUntil(() => game.Read(() => ConnectivityService.Instance.IsOnline) == online);

    /// <summary>The records that the game has pushed, oldest first.</summary>
    public static List<JToken> Pushes(this TestGame game) =>
        [.. game.Server.Requests("/user/progress").Select(request => JObject.Parse(request.Body)["data"]!)];

    /// <summary>The tracking events that the game has posted, in the order of posting.</summary>
    public static List<JToken> PostedEvents(this TestGame game, string kingdom) =>
        [
            .. game
                .Server.Requests("/tracking")
                .SelectMany(request => JObject.Parse(request.Body)["data"]!)
                .Where(sent => (string?)sent["k"] == kingdom),
        ];

    /// <summary>Answers in the server's place on the paths that contain a text.</summary>
    public static Func<SentRequest, HttpResponseMessage?> Answer(
        string pathPart,
        string body,
        HttpStatusCode status = HttpStatusCode.OK
    ) =>
        request =>
            request.Path.Contains(pathPart)
                ? new HttpResponseMessage(status) { Content = new StringContent(body) }
                : null;

    /// <summary>Ends the run and deletes the preference store, as clearing the game's data would.</summary>
    public static void QuitAndLosePreferences(this TestGame game)
    {
        game.Quit();
        foreach (var file in Directory.GetFiles(game.DataFolder, "preferences.db*"))
            File.Delete(file);
    }
}
