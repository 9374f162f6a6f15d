namespace Corvantis.Lexorra.Social;

/// <summary>Reddit's answer to the announcement of a picture: where to upload it, and with which form fields.</summary>
public sealed class MediaAssetResponse
{
    public bool success { get; set; }
    public string? asset_id { get; set; }
    public string? upload_url { get; set; }
    public Field[]? fields { get; set; }

    /// <summary>One field of the upload form.</summary>
    public sealed record Field(string name, string value);
}
