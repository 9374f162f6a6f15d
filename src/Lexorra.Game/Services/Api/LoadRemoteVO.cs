namespace Corvantis.Lexorra.Remote.VOs;

/// <summary>The body of a request for the progress stored on the server.</summary>
public sealed class LoadRemoteVO
{
    [JsonProperty("data")]
    public RemoteDataVO? loadData;
}
