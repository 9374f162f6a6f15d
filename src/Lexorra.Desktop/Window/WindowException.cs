namespace Corvantis.Lexorra.Desktop;

/// <summary>The game cannot show its window; the message is one line for the player.</summary>
internal sealed class WindowException(string message) : Exception(message);
