namespace Corvantis.Lexorra.Services;

/// <summary>The kind of a web request.</summary>
public enum WebRequestType
{
    NONE = -1,
    GET,
    POST,
}
