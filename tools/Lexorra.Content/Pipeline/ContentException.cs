namespace Corvantis.Lexorra.Content;

/// <summary>A mistake in the assets, reported as one plain build error.</summary>
internal sealed class ContentException(string message) : Exception(message);
