namespace Corvantis.Lexorra.Services;

/// <summary>Receives the outcome of a web request: the text of the reply's data when it is done, else of its error.</summary>
public delegate void WebServiceEventHandler(
    WebServiceStatus status,
    string? data,
    object? userData,
    IReadOnlyDictionary<string, string>? responseHeaders
);
