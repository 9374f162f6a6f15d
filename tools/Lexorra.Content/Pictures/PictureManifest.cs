/*
 * Parses manifests into picture entries and refuses malformed lines and duplicate names. Read
 * gathers the entries of all the manifests through ReadOne, then checks names across them, so two
 * files cannot claim the same picture. Either mistake ends the reading with a ContentException
 * that gives the file and line.
 */
using System.Text.RegularExpressions;

namespace Corvantis.Lexorra.Content;

/// <summary>Reads picture manifests: lines of "Name = kind source [size]", and comments after '#'.</summary>
internal static partial class PictureManifest
{
    public static List<PictureEntry> Read(IEnumerable<string> manifests, int defaultSize)
    {
        // The list makes the lazy ReadOne run once, although the entries are used both for the
        // check and as the result.
        var entries = manifests
            .Order(StringComparer.Ordinal)
            .SelectMany(manifest => ReadOne(manifest, defaultSize))
            .ToList();
        // Names become file names, and not every file system tells cases apart.
        var twins = entries
            .GroupBy(entry => entry.Name, StringComparer.OrdinalIgnoreCase)
            .FirstOrDefault(group => group.Count() > 1);
        if (twins != null)
            throw new ContentException(
                $"The picture '{twins.Key}' is named twice: {string.Join(" and ", twins.Select(entry => entry.Place))}."
            );
        return entries;
    }

    private static IEnumerable<PictureEntry> ReadOne(string manifest, int defaultSize)
    {
        // Lines are indexed before blank ones are skipped, so index + 1 is the true line number.
        foreach (var (index, line) in File.ReadLines(manifest).Select(line => line.Split('#')[0].Trim()).Index())
        {
            if (line.Length == 0)
                continue;
            var match = Entry().Match(line);
            if (!match.Success)
                throw new ContentException(
                    $"{Path.GetFileName(manifest)}({index + 1}): expected 'Name = kind source [size]'."
                );
            var size = match.Groups[4].Success ? int.Parse(match.Groups[4].Value) : defaultSize;
            yield return new(
                match.Groups[1].Value,
                match.Groups[2].Value,
                match.Groups[3].Value,
                size,
                manifest,
                index + 1
            );
        }
    }

    /// <summary>
    /// The size is optional and runs from 1 to 9999; a 0 or a fifth digit makes the whole line
    /// fail.
    /// </summary>
    [GeneratedRegex(@"^([\w/]+)\s*=\s*(\w+)\s+(\S+)(?:\s+([1-9]\d{0,3}))?$")]
    private static partial Regex Entry();
}
