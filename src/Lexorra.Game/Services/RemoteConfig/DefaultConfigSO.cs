namespace Corvantis.Lexorra.Services;

/// <summary>The built-in value of every remote key, assembled by the build from the files in assets/config.</summary>
public sealed class DefaultConfigSO(List<DefaultDataVO> defaultData)
{
    private const string FileName = "default-config.json";

    private static readonly FileReadAhead<List<DefaultDataVO>> readAhead = new();

    public IReadOnlyList<DefaultDataVO> DefaultData => defaultData;

    /// <summary>Starts to read the file on another thread, so that the next <see cref="Load"/> finds it done.</summary>
    public static void ReadAhead() => readAhead.Start(Assets.PathOf($"text/{FileName}"));

    /// <summary>Takes what was read ahead from the present stage's file, else reads it now.</summary>
    public static DefaultConfigSO Load() =>
        new(
            readAhead.Take(Assets.PathOf($"text/{FileName}"))
                ?? Assets.Text(FileName).FromJson<List<DefaultDataVO>>()
                ?? []
        );

    public string? Find(string key) => defaultData.Find(entry => entry.Key == key)?.Value;
}

/// <summary>One built-in default.</summary>
public sealed record DefaultDataVO(
    [property: JsonProperty("key")] string Key,
    [property: JsonProperty("value")] string Value
);
