namespace Corvantis.Lexorra.Remote.VOs;

/// <summary>The body of a progress push.</summary>
public sealed class SaveRemoteVO
{
    [JsonProperty("data")]
    public PlayerDataVO? saveData;
}
