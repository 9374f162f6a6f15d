/*
 * Sends one request on waking and keeps the answer in static properties, which LaunchTimeLogger
 * reads for its device text. Until a readable reply arrives, and after a failed one, both hold the
 * error marker.
 */
namespace Corvantis.Lexorra.Services;

/// <summary>Asks once, at the start, which country and region the device is in.</summary>
public sealed class CountryByIP(string ipInfoURL) : Component
{
    private const string Unknown = "err";

    public static string countryName { get; private set; } = Unknown;
    public static string regionName { get; private set; } = Unknown;

    public static bool HasAnswered => countryName != Unknown;

    protected override void OnWake() => Device.Http.Send(HttpCall.Get(ipInfoURL), OnReply);

    private static void OnReply(HttpReply reply)
    {
        if (!reply.Succeeded)
        {
            LogFailure(reply.Error);
            return;
        }

        Log.Info($"IP Geolocation result: {reply.Text}");
        if (reply.Text.FromJsonOrNull<IPInfo>(LogFailure) is not { } place)
            return;
        // A reply that lacks the country stores an empty text, which differs from the marker, so
        // HasAnswered still turns true.
        countryName = place.country ?? "";
        regionName = place.region ?? "";
        Log.Info($"Country: {countryName}");
        Log.Info($"Region: {regionName}");
    }

    private static void LogFailure(string? error) => Log.Error($"Error fetching IP geolocation data: {error}");

    private sealed record IPInfo(string? country, string? region);
}
