using System.Text;
using System.Text.RegularExpressions;

namespace Corvantis.Lexorra.Content;

/// <summary>The senses that WordNet gives each plain word, commonest first, without names and offensive senses.</summary>
internal sealed partial class WordNet
{
    // Indexed by the digit that follows the word in a sense key; 5 is a "satellite" adjective.
    private static readonly (string Part, string File)[] Classes =
    [
        default,
        (PartOfSpeech.Noun, "data.noun"),
        (PartOfSpeech.Verb, "data.verb"),
        (PartOfSpeech.Adjective, "data.adj"),
        (PartOfSpeech.Adverb, "data.adv"),
        (PartOfSpeech.Adjective, "data.adj"),
    ];

    private readonly Dictionary<string, byte[]> _data;
    private readonly ILookup<string, Entry> _entries;
    private readonly OffensiveWords _offensive;

    public WordNet(WordSources sources, OffensiveWords offensive)
    {
        _offensive = offensive;
        _data = Classes
            .Skip(1)
            .Select(c => c.File)
            .Distinct()
            .ToDictionary(file => file, file => File.ReadAllBytes(sources.WordNetFile(file)));
        _entries = File.ReadLines(sources.WordNetFile("index.sense"))
            .Where(line => line.IndexOf('%') <= WordList.LongestWord)
            .Select(ReadSense)
            .OfType<(string Word, Entry Entry)>()
            .OrderByDescending(sense => sense.Entry.Uses)
            // Of the senses never seen in use, the verbs are the strangest ("force into a tree").
            .ThenBy(sense => sense.Entry is { Uses: 0, Sense.Pos: PartOfSpeech.Verb })
            .ThenBy(sense => sense.Entry.Rank)
            .ToLookup(sense => sense.Word, sense => sense.Entry);
    }

    public IEnumerable<Entry> this[string word] => _entries[word];

    // A line reads "tea%1:13:00:: 07949514 1 5": the sense key, the byte offset of its synset, its rank and its uses.
    private (string Word, Entry Entry)? ReadSense(string line)
    {
        var fields = line.Split(' ');
        var lemma = line[..line.IndexOf('%')];
        var (part, file) = Classes[line[lemma.Length + 1] - '0'];
        var rest = _data[file].AsSpan(int.Parse(fields[1]));
        var synset = Encoding.UTF8.GetString(rest[..rest.IndexOf((byte)'\n')]).Split(" | ", 2);

        var isWrittenInLowerCase = synset[0].Contains($" {lemma} ") || synset[0].Contains($" {lemma}(");
        var definition = synset[1].Split('"')[0].TrimEnd(' ', ';', ':', ',').Replace('`', '\'');
        if (
            !isWrittenInLowerCase
            || definition.Length == 0
            || OffensiveUsage().IsMatch(synset[0])
            || IsOffensive(definition)
        )
            return null;
        return (
            lemma.ToUpperInvariant(),
            new Entry(new Sense(part, definition), int.Parse(fields[2]), int.Parse(fields[3]))
        );
    }

    private bool IsOffensive(string definition) =>
        OffensiveWording().IsMatch(definition)
        || definition.ToUpperInvariant().Split([' ', ',', ';', '(', ')', '\'', '-']).Any(_offensive.Contains);

    // Pointers to the usage notes "obscenity", "ethnic slur" and "disparagement".
    [GeneratedRegex(";u (07139048|06731706|06730109)")]
    private static partial Regex OffensiveUsage();

    [GeneratedRegex(
        @"offensive (term|name|word|slang)|(vulgar|obscene) (term|slang|word)|derogatory|disparaging term|pejorative|ethnic slur|street name|sexual|intercourse|copulat|genital|prostitut|promiscu|effeminate|retarded|subnormal|unattractive|uncomplimentary|urine|defecat|hallucinat|kill by|killer who|insanity|takes drugs|worth of a drug|slang terms for|form of cocaine|crack cocaine|marijuana|hashish|erotic|the hymen|amorous adv|seductive|mental age|retardation|feminine qualities|childish or unassertive|\(young\) woman|unpleasant woman|especially a (woman\) who|virgin)|search of women|woman's virtue|(Black|White) (person|man|woman|people)"
    )]
    private static partial Regex OffensiveWording();

    /// <summary>A sense, its rank within its word class and how often it occurs in WordNet's tagged texts.</summary>
    internal sealed record Entry(Sense Sense, int Rank, int Uses);
}
