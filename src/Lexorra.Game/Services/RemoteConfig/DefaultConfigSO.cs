namespace Corvantis.Lexorra.Services;

/// <summary>The built-in value of every remote key, assembled by the build from the files in assets/config.</summary>
public sealed class DefaultConfigSO(List<DefaultDataVO> defaultData)
{
    private const string FileName = "default-config.json";

    // Only well-formed text is read ahead: the stage reads anything else itself, so that its faults are logged there.
    private static readonly JsonSerializerSettings QuietSettings = new()
    {
        ContractResolver = PlainContractResolver.Shared,
        NullValueHandling = NullValueHandling.Ignore,
    };

    private static ReadingAhead? readAhead;

    public IReadOnlyList<DefaultDataVO> DefaultData => defaultData;

    /// <summary>Starts to read the file on another thread, so that the next <see cref="Load"/> finds it done.</summary>
    public static void ReadAhead()
    {
        var path = Assets.PathOf($"text/{FileName}");
        readAhead = new ReadingAhead(path, Task.Run(() => ReadQuietly(path)));
    }

    /// <summary>Takes what was read ahead from the present stage's file, else reads it now.</summary>
    public static DefaultConfigSO Load() =>
        new(
            TakeReadAhead(Assets.PathOf($"text/{FileName}"))
                ?? Assets.Text(FileName).FromJson<List<DefaultDataVO>>()
                ?? []
        );

    private static List<DefaultDataVO>? TakeReadAhead(string path)
    {
        var taken = Interlocked.Exchange(ref readAhead, null);
        return taken?.Path == path ? taken.Read.GetAwaiter().GetResult() : null;
    }

    private static List<DefaultDataVO>? ReadQuietly(string path)
    {
        try
        {
            return JsonConvert.DeserializeObject<List<DefaultDataVO>>(File.ReadAllText(path), QuietSettings);
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public string? Find(string key) => defaultData.Find(entry => entry.Key == key)?.Value;

    private sealed record ReadingAhead(string Path, Task<List<DefaultDataVO>?> Read);
}

/// <summary>One built-in default.</summary>
public sealed record DefaultDataVO(
    [property: JsonProperty("key")] string Key,
    [property: JsonProperty("value")] string Value
);
