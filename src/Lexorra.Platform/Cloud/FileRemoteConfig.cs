/*
 * Serves text values by key from two JSON files in the data folder: a source that Fetch reads, and
 * a copy of the last activated set that the constructor loads. Fetch parses the source into
 * _fetched, Activate promotes that to _active and writes the copy, and AllValues lays _active over
 * the defaults. Fetch and Activate do their work in posted stage actions, so a caller finds the
 * result in its callback, not on return.
 */
using System.Text.Json;

namespace Corvantis.Lexorra.Platform;

/// <summary>Fetches from remote-config.json in the data folder, and keeps the activated set for offline starts.</summary>
internal sealed class FileRemoteConfig : IRemoteConfig
{
    private readonly Stage _stage;
    private readonly NetworkSwitch _network;
    private readonly string _sourcePath;
    private readonly string _activePath;
    private Dictionary<string, string> _defaultValues = [];
    private Dictionary<string, string> _active;
    private Dictionary<string, string>? _fetched;

    // An activated set that could not be read must not be written over.
    private readonly bool _activeLeft;

    /// <param name="tell">Hears the line for the player when the activated set is damaged or cannot be read.</param>
    public FileRemoteConfig(Stage stage, NetworkSwitch network, string dataFolder, Action<string> tell)
    {
        _stage = stage;
        _network = network;
        _sourcePath = Path.Combine(dataFolder, "remote-config.json");
        _activePath = Path.Combine(dataFolder, "remote-config.active.json");
        _active =
            JsonFile.TryRead<Dictionary<string, string>>(
                _activePath,
                values => values.Values.All(value => value is not null),
                tell,
                out _activeLeft
            ) ?? [];
    }

    public FetchStatus LastFetchStatus { get; private set; }
    public DateTime LastFetchTime { get; private set; }

    /// <summary>
    /// UnionBy keeps the first pair of each key, so an activated value wins: a=1 over the defaults
    /// a=0 and b=2 gives a=1 and b=2.
    /// </summary>
    public IReadOnlyDictionary<string, string> AllValues =>
        _active.UnionBy(_defaultValues, pair => pair.Key).ToDictionary();

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults, Action done)
    {
        _defaultValues = defaults.ToDictionary();
        _stage.Post(done);
    }

    public void Fetch(Action done) =>
        _stage.Post(() =>
        {
            // A failed fetch also drops the set fetched before it, so that a later Activate
            // changes nothing.
            _fetched = _network.IsReachable ? ReadSource() : null;
            LastFetchStatus = _fetched is null ? FetchStatus.Failure : FetchStatus.Success;
            LastFetchTime = Time.UtcNow;
            done();
        });

    public void Activate(Action done) =>
        _stage.Post(() =>
        {
            if (_fetched is not null && !_fetched.SequenceEqual(_active))
            {
                _active = _fetched;
                if (!_activeLeft)
                    JsonFile.TryWrite(_activePath, _active);
            }
            done();
        });

    private Dictionary<string, string>? ReadSource()
    {
        try
        {
            // A missing source is a successful fetch of no values; activating it leaves only the
            // defaults.
            return File.Exists(_sourcePath)
                ? JsonFile.ReadMembers(_sourcePath).ToDictionary(member => member.Key, member => TextOf(member.Value))
                : [];
        }
        catch (Exception error) when (error is JsonException || Disk.IsFault(error))
        {
            Log.Warning($"{_sourcePath} cannot be read: {error.Message}");
            return null;
        }
    }

    /// <summary>
    /// A JSON null becomes empty text, which keeps the stored set free of the nulls that the
    /// constructor's check rejects; true becomes "true".
    /// </summary>
    private static string TextOf(JsonElement value) =>
        value.ValueKind is JsonValueKind.String or JsonValueKind.Null
            ? value.ToString()
            : JsonSerializer.Serialize(value, PlainJson.Default.JsonElement);
}
