namespace Corvantis.Lexorra.Core;

/// <summary>Whether the running version must, may or need not be updated.</summary>
public enum AppUpdateEnum
{
    NONE,
    FORCE_UPDATE,
    OPTIONAL_UPDATE,
}
