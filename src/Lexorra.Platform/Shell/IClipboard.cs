namespace Corvantis.Lexorra.Platform;

/// <summary>The text on the clipboard.</summary>
public interface IClipboard
{
    /// <exception cref="InvalidOperationException">The system did not take the text.</exception>
    string Text { get; set; }
}

/// <summary>The clipboard of a run without a window.</summary>
internal sealed class MemoryClipboard : IClipboard
{
    public string Text { get; set; } = "";
}
