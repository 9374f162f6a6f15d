using static Corvantis.Lexorra.Content.Inflections;

namespace Corvantis.Lexorra.Content;

/// <summary>What a word means: our own lines if we wrote any, else its senses and those of its base word.</summary>
internal sealed class Meanings(WordSources sources, OffensiveWords offensive)
{
    public const int MostSenses = 3;

    private readonly WordNet _wordNet = new(sources, offensive);

    private readonly ILookup<string, Sense> _own = sources
        .OwnLines("meanings.txt")
        .Select(line => line.Split('|'))
        .ToLookup(fields => fields[0], fields => new Sense(fields[1], fields[2]));

    private readonly ILookup<string, Stem> _irregular = (
        from line in sources.OwnLines("irregular.txt")
        let fields = line.Split(' ')
        from form in fields[2..]
        select (Form: form, Stem: new Stem(fields[1], fields[0]))
    ).ToLookup(pair => pair.Form, pair => pair.Stem);

    public List<Sense> Of(string word)
    {
        if (_own.Contains(word))
            return [.. _own[word]];

        var direct = _wordNet[word].Select(entry => entry.Sense).ToList();
        var inherited = Inherited(word);
        // ROSE is a flower before it is a form of RISE, but WALKED has no life of its own.
        var (first, second) =
            _wordNet[word].Any(entry => entry.Uses > 0) && !IsPlural(word) ? (direct, inherited) : (inherited, direct);
        return [.. first.Take(second.Count > 0 ? MostSenses - 1 : MostSenses).Concat(second).Take(MostSenses)];
    }

    public bool IsInflected(string word) => Stems(word).Any();

    /// <summary>Whether the word is a plural, or a verb with the same ending.</summary>
    public bool IsPlural(string word) =>
        Stems(word).Any(stem => stem.Part == PartOfSpeech.Noun || (word.EndsWith('S') && word.Length > 3));

    private List<Sense> Inherited(string word)
    {
        var stems = Stems(word)
            .GroupBy(stem => stem.Word)
            .MaxBy(group => group.SelectMany(Entries).Sum(entry => entry.Uses));
        if (stems is null)
            return [];
        // Our own lines for STEP are all nouns, which says nothing of STEPPED.
        var senses = _own[stems.Key].Any(Fits) ? _own[stems.Key] : _wordNet[stems.Key].Select(entry => entry.Sense);
        return
        [
            .. senses.Where(Fits).Select(sense => sense with { Definition = $"{sense.Definition} (from {stems.Key})" }),
        ];

        bool Fits(Sense sense) => stems.Any(stem => stem.Part == sense.Pos) && !sense.Definition.Contains("(from ");
    }

    /// <summary>The dictionary words of which this may be an inflected form.</summary>
    public IEnumerable<Stem> Stems(string word)
    {
        if (_irregular.Contains(word))
            return _irregular[word];
        // A word in -ER or -EST that has an entry of its own (LIVER, FOREST) is seldom a comparison.
        var mayCompare = !_wordNet[word].Any();
        return RegularStems(word)
            .Where(stem => (mayCompare || stem.Part != PartOfSpeech.Adjective) && Entries(stem).Any());
    }

    private IEnumerable<WordNet.Entry> Entries(Stem stem) =>
        _wordNet[stem.Word].Where(entry => entry.Sense.Pos == stem.Part);
}
