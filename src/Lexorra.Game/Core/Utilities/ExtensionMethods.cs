using System.ComponentModel;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Corvantis.Lexorra.Utilities;

/// <summary>Small shared operations on texts, enumerations, lists, JSON, time stamps and nodes.</summary>
public static partial class ExtensionMethods
{
    /// <summary>The text of the value's description attribute, or else its name.</summary>
    public static string GetDescription(this Enum value) =>
        value.GetType().GetField(value.ToStringValue())?.GetCustomAttribute<DescriptionAttribute>()?.Description
        ?? value.ToStringValue();

    /// <summary>The member declared at that position, or the given value for a negative position.</summary>
    public static T GetEnum<T>(this T enumObj, int index)
        where T : struct, Enum =>
        index < 0 ? enumObj : (T)typeof(T).GetFields(BindingFlags.Public | BindingFlags.Static)[index].GetValue(null)!;

    /// <summary>False for the NONE and LAST members that bracket an enumeration's real ones.</summary>
    public static bool IsValidEnum<T>(this T enumValue)
        where T : struct, Enum => enumValue.ToStringValue().ToUpperInvariant() is not ("NONE" or "LAST");

    [return: NotNullIfNotNull(nameof(input))]
    public static string? ToSnakeCase(this string? input)
    {
        if (string.IsNullOrEmpty(input))
            return input;

        var split = Capital().Replace(input, "_$0");
        return (split[0] == '_' ? split[1..] : split).ToLowerInvariant();
    }

    [SuppressMessage("Security", "CA5351", Justification = "The APIs expect their access tokens as MD5 digests.")]
    public static string EncryptMD5(this string input) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.ASCII.GetBytes(input)));

    [GeneratedRegex("[A-Z]")]
    private static partial Regex Capital();
}
