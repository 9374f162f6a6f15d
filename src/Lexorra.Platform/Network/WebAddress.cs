using System.Diagnostics.CodeAnalysis;

namespace Corvantis.Lexorra.Platform;

/// <summary>Tells web addresses from everything else that looks like an address.</summary>
internal static class WebAddress
{
    public static bool TryParse(string? text, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(text, UriKind.Absolute, out address) && address.Scheme is "http" or "https";
}
