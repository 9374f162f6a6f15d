using System.Collections.Concurrent;

namespace Corvantis.Lexorra.Core;

/// <summary>Shows a tester the latest lines of the log, newest first.</summary>
public sealed class LogConsole(Node window, ScrollList list, Func<LogEntry, Label> lineTemplate) : Component
{
    private const int MaxLines = 200;

    // Some lines quote a whole remote record.
    private const int MaxLineLength = 400;

    // Any thread may log.
    private readonly ConcurrentQueue<LogEntry> unshown = [];

    public void Show(bool isShown) => window.SetActive(isShown);

    public void Clear() => list.Rows.Node.DestroyChildren();

    protected override void OnEnable() => Stage.Current.Logged += Keep;

    protected override void OnDisable() => Stage.Current.Logged -= Keep;

    protected override void OnUpdate()
    {
        var rows = list.Rows.Node;
        while (window.IsActive && unshown.TryDequeue(out var entry))
        {
            var line = lineTemplate(entry);
            rows.Add(line);
            line.Node.SiblingIndex = 0;
            if (rows.Children.Count > MaxLines)
                rows.Children[^1].Destroy();
        }
    }

    private void Keep(LogEntry entry)
    {
        // An exception is shown whole, with its kind and trace, as the log file has it.
        var text = entry.Exception?.ToString() ?? entry.Message;
        unshown.Enqueue(
            text.Length > MaxLineLength ? entry with { Message = text[..MaxLineLength] + "..." }
            : text == entry.Message ? entry
            : entry with { Message = text }
        );
        if (unshown.Count > MaxLines)
            unshown.TryDequeue(out _);
    }
}
