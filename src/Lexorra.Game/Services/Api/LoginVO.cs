namespace Corvantis.Lexorra.Remote.VOs;

/// <summary>The body of the login request.</summary>
public sealed class LoginVO
{
    public LoginDataVO data = new();
    public ApiMetaVO meta = new();
}

/// <summary>Who logs in: this device, to this product.</summary>
public sealed class LoginDataVO
{
    [JsonProperty("product_id")]
    public string productId = ApiVariables.PRODUCT_ID;

    [JsonProperty("device_id")]
    public string deviceId = Device.Info.DeviceId;
}
