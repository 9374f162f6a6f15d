namespace Corvantis.Lexorra.Puzzle;

/// <summary>Keeps the downloadable word list current, and the meanings that are known in this run.</summary>
public sealed partial class DictionaryWords : ComponentSingleton<DictionaryWords>
{
    private const string WordsResource = "words.json";
    private const string MeaningsResource = "Dictionary.json";
    private const string MeaningsFailed = "Failed to get meanings from server.";

    private static ClientWordListVO? builtInList;
    private static readonly FileReadAhead<ClientWordListVO> readAhead = new();
    private static readonly FileReadAhead<MyDict> meaningsAhead = new();

    private string ClientVersion = "";
    private string IncomingVersion = "";

    /// <summary>The word-list update is over, whether it worked or not.</summary>
    public bool DictUpdateCompleted { get; private set; }

    /// <summary>The text to show for each upper-case word.</summary>
    public Dictionary<string, string> words { get; private set; } = [];

    /// <summary>
    /// Starts to read the built-in list and meanings on other threads, so that the next <see cref="GetDictionary"/> and
    /// <see cref="FetchDict"/> find them done.
    /// </summary>
    public static void ReadAhead()
    {
        readAhead.Start(BuiltIn(WordsResource));
        meaningsAhead.Start(BuiltIn(MeaningsResource));
    }

    public static ClientWordListVO? GetDictionary()
    {
        if (builtInList is not null)
            return builtInList;
        // What was not read ahead is read again here, so that its faults are logged on the stage.
        if (readAhead.Take(BuiltIn(WordsResource)) is { } read)
            return builtInList = read;
        if (!Assets.Exists("text/" + WordsResource))
            Logger.LogError("JSON file not found in Resources folder.");
        else if (Assets.Text(WordsResource) is var text && string.IsNullOrWhiteSpace(text))
            Logger.LogError("JSON file is empty.");
        else
            builtInList = text.FromJson<ClientWordListVO>();
        return builtInList;
    }

    public static string GetCurrentVersion()
    {
        var version = GetDictionary()?.version;
        if (version is null)
            Logger.LogError("Could not retrieve version from JSON word file.");
        return version ?? "";
    }

    /// <summary>Asks the server. Whatever it answers, the word then has an entry in <see cref="words"/>.</summary>
    public void GetMeaning(string word) =>
        Fetch(
            ApiVariables.Meanings(word),
            MeaningsFailed,
            reply => words[word] = ReadMeaning(reply) ?? MeaningText.NotFound
        );

    public void FetchDict()
    {
        var builtIn = BuiltInMeanings();
        words = new Dictionary<string, string>(builtIn.Length);
        foreach (var entry in builtIn)
        {
            if (!string.IsNullOrEmpty(entry.Defination))
                words.TryAdd(entry.Word.ToUpperInvariant(), MeaningText.ForDisplay(entry.Defination));
        }
    }

    protected override void OnStart()
    {
        ClientVersion = ErrorReport.Guard("Error getting current dict version: ", GetCurrentVersion) ?? "";
        Fetch(ApiVariables.GET_WORDS_VERSION_URL, "Failed to get words version from server.", OnVersion);
    }

    private static string BuiltIn(string resource) => Assets.PathOf("text/" + resource);

    private static WordVO[] BuiltInMeanings() =>
        (meaningsAhead.Take(BuiltIn(MeaningsResource)) ?? Assets.Text(MeaningsResource).FromJson<MyDict>())?.words
        ?? [];

    /// <summary>Hands on the reply's data, or null after logging the failure.</summary>
    private static void Fetch(string url, string failure, Action<string?> then) =>
        WebRequestHandler.GetContent(
            url,
            (status, data, _, _) =>
            {
                var isGood = status == WebServiceStatus.DONE && !string.IsNullOrEmpty(data);
                if (!isGood)
                    Logger.LogError(failure);
                then(isGood ? data : null);
            }
        );

    private static string? ReadMeaning(string? reply)
    {
        if (reply is null)
            return null;
        try
        {
            var senses = MeaningText.Join(reply.FromJson<Dictionary<string, WordEntry?>>()?.Values.FirstOrDefault());
            return senses != "" ? MeaningText.ForDisplay(senses) : throw new JsonException("The reply has no senses.");
        }
        catch (JsonException error)
        {
            Logger.LogError($"Error : {error.Message}\n:\nData : {reply}");
            return null;
        }
    }

    private void OnVersion(string? version)
    {
        if (version is null)
            EndUpdate(succeeded: false);
        else if (version == ClientVersion)
        {
            Logger.Log("Words JSON is already up to date.");
            EndUpdate(succeeded: true);
        }
        else
        {
            Logger.Log("Updating words JSON from server. New version: " + version);
            IncomingVersion = version;
            Fetch(ApiVariables.GET_WORDS_JSON_URL, "Failed to get updated words JSON from server.", OnWordList);
        }
    }

    private void OnWordList(string? list) => EndUpdate(list is not null && WordListFile.Write(IncomingVersion, list));

    private void EndUpdate(bool succeeded)
    {
        DictUpdateCompleted = true;
        if (succeeded)
            FetchDict();
        else
            meaningsAhead.Forget();
    }
}
