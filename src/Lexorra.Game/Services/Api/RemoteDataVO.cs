namespace Corvantis.Lexorra.Remote.VOs;

/// <summary>Names one player's record on the server.</summary>
public sealed class RemoteDataVO
{
    [JsonProperty("user_id")]
    public long userId = PlayerDataVO.UnassignedId;

    [JsonProperty("product_id")]
    public string? productId = ApiVariables.PRODUCT_ID;
}
