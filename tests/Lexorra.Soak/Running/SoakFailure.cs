namespace Corvantis.Lexorra.Soak;

/// <summary>The game broke one of the rules that must always hold.</summary>
internal sealed class SoakFailure(string message) : Exception(message);
