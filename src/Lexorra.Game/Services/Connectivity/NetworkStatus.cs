namespace Corvantis.Lexorra.Services;

/// <summary>What the pings have shown so far.</summary>
public enum NetworkStatus
{
    NONE = -1,
    PENDING,
    OFFLINE,
    ONLINE,
}
