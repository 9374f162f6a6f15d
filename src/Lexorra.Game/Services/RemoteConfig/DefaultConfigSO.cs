namespace Corvantis.Lexorra.Services;

/// <summary>The built-in value of every remote key, assembled by the build from the files in assets/config.</summary>
public sealed class DefaultConfigSO(List<DefaultDataVO> defaultData)
{
    private const string FileName = "default-config.json";

    private static Task<List<DefaultDataVO>?>? readAhead;

    public IReadOnlyList<DefaultDataVO> DefaultData => defaultData;

    /// <summary>Starts to read the file on another thread, so that the next <see cref="Load"/> finds it done.</summary>
    public static void ReadAhead()
    {
        var path = Assets.PathOf($"text/{FileName}");
        // Only well-formed text is read ahead: the stage reads anything else itself, so that its faults are logged there.
        readAhead = Task.Run(() => ExtensionMethods.ReadFileQuietly<List<DefaultDataVO>>(path));
    }

    public static DefaultConfigSO Load() =>
        new(
            Interlocked.Exchange(ref readAhead, null)?.GetAwaiter().GetResult()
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
