namespace Corvantis.Lexorra.Platform;

/// <summary>The one switch that takes HTTP, bundles and the remote fetch offline together.</summary>
public sealed class NetworkSwitch
{
    public bool IsReachable { get; set; } = true;
}
