namespace Corvantis.Lexorra.Remote.VOs;

/// <summary>The data of the login reply: the progress stored on the server.</summary>
public sealed class FetchProgressVO
{
    [JsonProperty("user_data")]
    public PlayerDataVO? userData;

    public int? id;
}
