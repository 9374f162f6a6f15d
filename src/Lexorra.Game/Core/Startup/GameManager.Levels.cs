using Newtonsoft.Json.Linq;

namespace Corvantis.Lexorra.Core;

public sealed partial class GameManager
{
    private const int MainBook = 1;
    private const int DailyChallengeBook = 2;
    private const string LevelReadError =
        "::LevelManager::OnLevelFetchApiResponse::Unable to Type Cast to LevelData\nError: ";

    /// <summary>Null until the first reply; then the server's list, else the cached one, else the built-in one.</summary>
    public List<LevelDataVO>? mainLevels;

    /// <summary>Empty until the server has supplied it: there is no cache and no built-in list.</summary>
    public List<LevelDataVO> dailyChallengeLevels = [];

    public static event Action? OnLevelDataFetched;

    /// <summary>Raised after the daily-challenge fetch, also when it failed.</summary>
    public static event Action? OnDailyChallengeDataFetched;

    public static bool IsLevelDataFetched { get; private set; }

    public void FetchLevels() =>
        WebRequestHandler.GetContent(
            ApiVariables.Levels(MainBook, GetConfig.MaxLevelNum, publishedOnly: false),
            OnLevelFetchApiResponse
        );

    private void OnLevelFetchApiResponse(
        WebServiceStatus status,
        string? data,
        object? userData,
        IReadOnlyDictionary<string, string>? headers
    )
    {
        var served = status == WebServiceStatus.DONE && !string.IsNullOrEmpty(data) ? ReadLevelReply(data) : [];
        if (served is null)
        {
            SetMainLevelData(BuiltInLevels(ConfigVariables.LEVEL_DATA));
        }
        else if (served.Count == 0)
        {
            mainLevels = LevelCache.Read() ?? BuiltInLevels(ConfigVariables.LEVEL_DATA);
        }
        else
        {
            SetMainLevelData(served);
            LevelCache.Write(served);
        }

        IsLevelDataFetched = true;
        Logger.Log("[Play]Level Data is Being fetched");
        OnLevelDataFetched.Raise();
        MapsAssetBundleLoader.Instance.LoadMapAssets();
    }

    /// <summary>Makes these the main levels, with the remote override in place of the first ones.</summary>
    private void SetMainLevelData(List<LevelDataVO> levels)
    {
        var text = RemoteValues.GetValue(ConfigVariables.TEMP_LEVEL_DATA);
        var tempList = string.IsNullOrEmpty(text)
            ? BuiltInLevels(ConfigVariables.TEMP_LEVEL_DATA)
            : text.ReadOrReport<List<LevelDataVO>>(LevelReadError) ?? [];
        for (var i = 0; i < Math.Min(tempList.Count, levels.Count); i++)
            levels[i] = tempList[i];
        mainLevels = levels;
        Logger.Log("Temp level data added successfully ");
    }

    public void FetchDailyChallengeLevels()
    {
        var count = GetConfig.TotalDailyChallengeLevels;
        if (count > 0)
            WebRequestHandler.GetContent(
                ApiVariables.Levels(DailyChallengeBook, count, publishedOnly: true),
                OnDailyChallengeLevelFetchApiResponse
            );
    }

    private void OnDailyChallengeLevelFetchApiResponse(
        WebServiceStatus status,
        string? data,
        object? userData,
        IReadOnlyDictionary<string, string>? headers
    )
    {
        if (status == WebServiceStatus.DONE && !string.IsNullOrEmpty(data))
            dailyChallengeLevels = ReadLevelReply(data) ?? dailyChallengeLevels;
        OnDailyChallengeDataFetched.Raise();
    }

    /// <summary>The levels in a reply; null when they cannot be read.</summary>
    private static List<LevelDataVO>? ReadLevelReply(string data) =>
        ErrorReport.Guard(LevelReadError, () => ReadLevelList(data) ?? []);

    /// <summary>
    /// The reply's "list" member. A list is read straight from the text, which is large; any other value is read
    /// from its own text, as a list in text.
    /// </summary>
    /// <exception cref="JsonException">The reply is no well-formed JSON object, or the list cannot be read.</exception>
    private static List<LevelDataVO>? ReadLevelList(string data)
    {
        using var reader = new JsonTextReader(new StringReader(data));
        if (!ReadContent(reader) || reader.TokenType != JsonToken.StartObject)
            throw new JsonReaderException("A level reply must be a JSON object.");

        List<LevelDataVO>? levels = null;
        while (ReadContent(reader) && reader.TokenType == JsonToken.PropertyName)
        {
            var name = (string)reader.Value!;
            if (!ReadContent(reader))
                break;
            if (name != "list")
                reader.Skip();
            else if (reader.TokenType == JsonToken.StartArray)
                levels = reader.FromJson<List<LevelDataVO>>();
            else
                levels = JToken.ReadFrom(reader).ToString().FromJson<List<LevelDataVO>>();
        }
        if (reader.TokenType != JsonToken.EndObject || ReadContent(reader))
            throw new JsonReaderException("A level reply must hold one JSON object and nothing else.");
        return levels;
    }

    private static bool ReadContent(JsonReader reader)
    {
        while (reader.Read())
            if (reader.TokenType != JsonToken.Comment)
                return true;
        return false;
    }

    private static List<LevelDataVO> BuiltInLevels(string key) =>
        RemoteValues.GetDefaultConfig.Find(key).FromJson<List<LevelDataVO>>() ?? [];

    private void SubscribeRetryFetchLevelData(NetworkStatus status)
    {
        if (status == NetworkStatus.OFFLINE)
            ConnectivityService.Instance.AddConnectionListener(RetryFetchLevelData);
    }

    private void RetryFetchLevelData(NetworkStatus status)
    {
        if (status != NetworkStatus.ONLINE)
            return;
        FetchLevels();
        Logger.Log("[OPM]: Refetching level data on internet found");
        ConnectivityService.Instance.RemoveConnectionListener(RetryFetchLevelData);
    }
}
