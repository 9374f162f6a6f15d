namespace Corvantis.Lexorra.Services;

/// <summary>The built-in value of every remote key, assembled by the build from the files in assets/config.</summary>
public sealed class DefaultConfigSO(List<DefaultDataVO> defaultData)
{
    public IReadOnlyList<DefaultDataVO> DefaultData => defaultData;

    public static DefaultConfigSO Load() =>
        new(Assets.Text("default-config.json").FromJson<List<DefaultDataVO>>() ?? []);

    public string? Find(string key) => defaultData.Find(entry => entry.Key == key)?.Value;
}

/// <summary>One built-in default.</summary>
public sealed record DefaultDataVO(
    [property: JsonProperty("key")] string Key,
    [property: JsonProperty("value")] string Value
);
