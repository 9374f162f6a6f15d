namespace Corvantis.Lexorra.Bench;

/// <summary>The published executable, played with real mouse events and followed through its analytics journal.</summary>
internal sealed class PublishedGame(string executable, string dataFolder)
    : ChildProcess(executable, "--data-dir", ClearLogs(dataFolder), "--ads-no-fill")
{
    private static readonly TimeSpan StrokeJudged = TimeSpan.FromMilliseconds(150);

    private readonly string _journal = Path.Combine(dataFolder, "logs", "analytics.jsonl");

    public void WaitForEvent(string name) => WaitUntil(() => HasReported($"\"name\":\"{name}\""), name);

    /// <summary>Swipes again and again until the game has judged the word, and returns as soon as it has.</summary>
    public void Swipe(string word, Vector2[] path)
    {
        var judged = $"\"word\":\"{word}\"";
        Stopwatch? sinceStroke = null;
        WaitUntil(
            () =>
            {
                if (HasReported(judged))
                    return true;
                // A stroke takes the game two frames at least, which are slow while it starts.
                if (sinceStroke is null || sinceStroke.Elapsed > StrokeJudged)
                {
                    Stroke(path);
                    sinceStroke = Stopwatch.StartNew();
                }
                return false;
            },
            $"the word {word}"
        );
    }

    /// <summary>Presses at the first point of the canvas and lets go at the last, so one point is a click.</summary>
    public static void Stroke(params Vector2[] path)
    {
        var moves = string.Join(' ', path.Skip(1).Select(MoveTo));
        using var mouse = Process.Start("xdotool", $"{MoveTo(path[0])} mousedown 1 {moves} mouseup 1");
        mouse.WaitForExit();
    }

    // With no window manager, the window lies in the middle of the display.
    private static string MoveTo(Vector2 point)
    {
        var pixels = point * WindowedGame.Size.Y / Screen.CanvasHeight;
        var degrees = (float.RadiansToDegrees(MathF.Atan2(pixels.X, pixels.Y)) + 360) % 360;
        return $"mousemove --polar {degrees:F0} {pixels.Length():F0}";
    }

    private static string ClearLogs(string dataFolder)
    {
        Directory.Delete(Path.Combine(dataFolder, "logs"), recursive: true);
        return dataFolder;
    }

    private bool HasReported(string text) => File.Exists(_journal) && File.ReadAllText(_journal).Contains(text);
}
