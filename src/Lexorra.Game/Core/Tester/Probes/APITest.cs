/*
 * Probes the content API by hand. On start, Probe asks for the word list version, animates a label
 * until the reply comes, and after a pause appends the word list itself. TestMeanings works
 * without the component: it fetches sample words and merges their meanings into a stored file.
 */
namespace Corvantis.Lexorra;

/// <summary>Put in a scene, it shows what the content API answers for the word list and its version.</summary>
public sealed class APITest(Label label) : Component
{
    private const float DotSeconds = 0.3f;
    private const int MaxDots = 3;
    private const float PauseSeconds = 3;
    private const string MeaningsFile = "ApiTestMeanings.json";

    private static readonly string[] SampleWords =
    [
        "LAND",
        "RIVER",
        "HILL",
        "LAKE",
        "COAST",
        "VALLEY",
        "DESERT",
        "FOREST",
        "ISLAND",
        "PLAIN",
    ];

    /// <summary>Merges the meanings of a few words into a file in the data folder.</summary>
    public static void TestMeanings() =>
        WebRequestHandler.GetContent(
            ApiVariables.Meanings(SampleWords),
            (status, data, _, _) =>
            {
                if (status == WebServiceStatus.DONE)
                    MergeMeanings(data);
            }
        );

    protected override void OnStart() => StartRoutine(Probe());

    private static void MergeMeanings(string? reply)
    {
        // A missing file leads to an empty dictionary. Words in the reply overwrite their stored
        // meaning, and all other stored words stay.
        var stored = File.Exists(DataFile.PathOf(MeaningsFile)) ? DataFile.Read(MeaningsFile) : null;
        var meanings = stored.FromJson<Dictionary<string, string>>() ?? [];
        foreach (var (word, entry) in reply.FromJson<Dictionary<string, WordEntry?>>() ?? [])
            meanings[word] = MeaningText.Join(entry);
        DataFile.Write(MeaningsFile, meanings.ToJson());
    }

    private IEnumerator Probe()
    {
        string? version = null;
        // A reply without data becomes an empty string, because null means "still waiting" to the
        // loop below, which would otherwise never end.
        WebRequestHandler.GetContent(ApiVariables.GET_WORDS_VERSION_URL, (_, data, _, _) => version = data ?? "");
        // The remainder by MaxDots + 1 makes dots run 0, 1, 2, 3 and back to 0, one step every
        // DotSeconds.
        for (var dots = 0; version is null; dots = (dots + 1) % (MaxDots + 1))
        {
            label.Text = "Loading" + string.Concat(Enumerable.Repeat(" .", dots));
            yield return Wait.Seconds(DotSeconds);
        }
        label.Text += version;
        yield return Wait.Seconds(PauseSeconds);
        WebRequestHandler.GetContent(ApiVariables.GET_WORDS_JSON_URL, (_, data, _, _) => label.Text += "\n" + data);
    }
}
