namespace Corvantis.Lexorra;

/// <summary>Put in a scene, it shows what the content API answers for the word list and its version.</summary>
public sealed class APITest(Label label) : Component
{
    private const float DotSeconds = 0.3f;
    private const int MaxDots = 3;
    private const float PauseSeconds = 3;

    protected override void OnStart() => StartRoutine(Probe());

    private IEnumerator Probe()
    {
        string? version = null;
        WebRequestHandler.GetContent(ApiVariables.GET_WORDS_VERSION_URL, (_, data, _, _) => version = data ?? "");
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
