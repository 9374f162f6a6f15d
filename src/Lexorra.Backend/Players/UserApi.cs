/*
 * Logs devices in and serves the reading and changing of profiles, with PlayerStore holding the
 * data. A login needs only a device id; it sets the session cookie and answers with the player's
 * progress.
 */
namespace Corvantis.Lexorra.Backend;

/// <summary>Login and the player's profile.</summary>
internal sealed class UserApi(PlayerStore players)
{
    private const int MaxNameLength = 12;

    public object Login(ApiRequest request)
    {
        var deviceId = request.Data<LoginData>().DeviceId;
        if (string.IsNullOrWhiteSpace(deviceId))
            throw ApiException.BadRequest("device_id is required.");
        var (player, session) = players.LogIn(deviceId);
        // The store keeps only the token's hash, so the token has to go out now; it cannot be read
        // back later.
        Gatekeeper.IssueCookie(request.Response, session);
        return new ProgressReply(player, players.GetProgress(player));
    }

    public object GetProfile(ApiRequest request) => players.GetProfile(request.NamedPlayer());

    public object UpdateProfile(ApiRequest request)
    {
        var player = request.NamedPlayer();
        var name = request.Field("data[full_name]");
        // All is true for an empty string, so the length test has to reject 0 itself. "Ana12"
        // passes; "Ana B" and "Zoë" do not.
        if (name.Length is 0 or > MaxNameLength || !name.All(char.IsAsciiLetterOrDigit))
            throw ApiException.BadRequest($"A name is 1 to {MaxNameLength} letters and digits.");
        players.UpdateProfile(player, name, request.Number("data[client_image_id]").ToString());
        return players.GetProfile(player);
    }

    private sealed record LoginData(string? DeviceId);
}
