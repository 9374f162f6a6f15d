namespace Corvantis.Lexorra.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>An exception that nobody caught.</summary>
    Fault,
}

/// <summary>One line of a stage's log.</summary>
public sealed record LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    /// <summary>The line for a file or a terminal: the whole exception, or else the message without its rich-text tags.</summary>
    public string PlainText => Exception?.ToString() ?? Markup.Strip(Message);

    /// <summary>The start of <see cref="PlainText"/>, at most <paramref name="most"/> characters, without making the rest.</summary>
    /// <param name="most">How many characters to give at most.</param>
    /// <param name="length">The length of the whole of <see cref="PlainText"/>.</param>
    public string PlainTextStart(int most, out int length)
    {
        if (Exception is null)
            return Markup.Strip(Message, most, out length);
        var text = Exception.ToString();
        length = text.Length;
        return text.Length <= most ? text : text[..most];
    }

    /// <summary>
    /// <see cref="PlainText"/>, whole if its encoding fits in <paramref name="maxBytes"/>, or else its start with a note of
    /// how many characters are left out; the rest is never made.
    /// </summary>
    public string PlainTextFitted(int maxBytes) =>
        TextCut.Fit(PlainTextStart(maxBytes, out var length), length, maxBytes);
}
