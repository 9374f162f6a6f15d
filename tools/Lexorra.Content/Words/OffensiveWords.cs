/*
 * Decides whether a word is offensive by exact entries, by fragments found anywhere inside it and
 * by its regular stems; the allowed list overrides all three.
 */
namespace Corvantis.Lexorra.Content;

/// <summary>The words that the game neither accepts nor shows, with their inflected forms.</summary>
internal sealed class OffensiveWords
{
    private readonly HashSet<string> _words;
    private readonly HashSet<string> _allowed;
    private readonly string[] _fragments;

    public OffensiveWords(WordSources sources)
    {
        var blocked = sources.OwnWords("blocked.txt").ToLookup(word => word.StartsWith('*'));
        _fragments = [.. blocked[true].Select(fragment => fragment.Trim('*'))];
        _allowed = [.. sources.OwnWords("allowed.txt")];
        // Contains checks only the word itself against the allowed list, so allowed words are
        // removed here to keep them from blocking their inflected forms as stems.
        _words = [.. blocked[false].Concat(sources.NaughtyWords()).Except(_allowed)];
    }

    public bool Contains(string word) =>
        !_allowed.Contains(word)
        && (
            _words.Contains(word)
            || _fragments.Any(word.Contains)
            || Inflections
                .RegularStems(word)
                .Any(stem => stem.Part != PartOfSpeech.Adjective && _words.Contains(stem.Word))
        );
}
