namespace Corvantis.Lexorra.Testing;

/// <summary>The game did not let the test's player do or see what it should have.</summary>
public sealed class DriverException(string message) : Exception(message);
