namespace Corvantis.Lexorra.Services;

/// <summary>How a web request ended.</summary>
public enum WebServiceStatus
{
    NONE = -1,
    IN_PROGRESS,
    ERROR,
    DONE,
}
