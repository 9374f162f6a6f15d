namespace Corvantis.Lexorra.Home;

/// <summary>One country of the map; it owns the next run of consecutive levels.</summary>
public sealed class CountryDataVO
{
    [JsonProperty("id", Required = Required.Always)]
    public int ID { get; set; }

    [JsonProperty("category")]
    public string? Category { get; set; }

    [JsonProperty("country")]
    public string CountryName { get; set; } = "";

    [JsonProperty("levels", Required = Required.Always)]
    public int LevelsCount { get; set; }

    public override string ToString() =>
        $"ID : {ID} |\nCategory : {Category} |\nCountry Name : {CountryName} |\nLevels Count : {LevelsCount}";
}
