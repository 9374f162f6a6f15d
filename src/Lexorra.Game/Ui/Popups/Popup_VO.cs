namespace Corvantis.Lexorra.Ui;

/// <summary>The remote text of one generic popup.</summary>
public sealed class Popup_VO
{
    [JsonProperty("id")]
    public int Id { get; set; } = -1;

    [JsonProperty("popup_name")]
    public string PopupName { get; set; } = "";

    [JsonProperty("message")]
    public string BodyText { get; set; } = "";
}
