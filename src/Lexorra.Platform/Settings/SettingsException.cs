namespace Corvantis.Lexorra.Platform;

/// <summary>A reason why the game cannot start as it was set up; the message is one line for the user.</summary>
public sealed class SettingsException(string message) : Exception(message);
