using System.Security.Cryptography;
using System.Text;

namespace Corvantis.Lexorra.Content;

/// <summary>Digests that tell whether something changed; the same on every machine.</summary>
internal static class Fingerprint
{
    public static string OfText(string text) => OfBytes(Encoding.UTF8.GetBytes(text));

    /// <summary>Covers the names and contents of files and whole folders under a root.</summary>
    public static string OfFiles(string root, IEnumerable<string> paths) =>
        OfText(
            string.Join(
                '\n',
                paths
                    .SelectMany(path => FilesAt(Path.Combine(root, path)))
                    .Select(file =>
                        $"{Path.GetRelativePath(root, file).Replace('\\', '/')} {OfBytes(File.ReadAllBytes(file))}"
                    )
                    .Order(StringComparer.Ordinal)
            )
        );

    public static string[] FilesAt(string path) =>
        Directory.Exists(path) ? Directory.GetFiles(path, "*", SearchOption.AllDirectories)
        : File.Exists(path) ? [path]
        : [];

    private static string OfBytes(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes))[..32];
}
