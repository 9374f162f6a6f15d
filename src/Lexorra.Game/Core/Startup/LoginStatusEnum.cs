namespace Corvantis.Lexorra.Core;

/// <summary>How the last login ended.</summary>
public enum LoginStatusEnum
{
    NONE = -1,
    SUCCESS,
    FAILED,
}
