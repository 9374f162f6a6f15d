namespace Corvantis.Lexorra.Backend;

/// <summary>The two questions that the game asks about its connection.</summary>
internal static class ProbeApi
{
    public static RawReply Ping() => new("text/plain", "pong"u8.ToArray());

    // Locating the player would mean leaving the machine; ZZ is the country code for "unknown".
    public static RawReply Location() =>
        RawReply.Json(
            new
            {
                Ip = "127.0.0.1",
                City = "Local",
                Region = "Local",
                Country = "ZZ",
                Loc = "0,0",
            }
        );
}
