namespace Corvantis.Lexorra.Core;

/// <summary>Enumeration values as text.</summary>
public static class EnumExtensions
{
    public static string ToStringValue(this Enum enumValue) => enumValue.ToString();
}
