namespace Corvantis.Lexorra.Puzzle;

/// <summary>Which letters of each answer are revealed. It is saved as texts like "CAT:C*T".</summary>
public sealed class RevealPatterns
{
    public const char Hidden = '*';

    private readonly OrderedDictionary<string, string> revealedLettersDict = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Takes from the saved texts those that fit one of the answers; the other answers start hidden.</summary>
    public RevealPatterns(IReadOnlyCollection<string> answers, IEnumerable<string>? saved)
    {
        foreach (var entry in saved ?? [])
        {
            if (
                entry?.Split(':') is [var word, var pattern, ..]
                && pattern.Length == word.Length
                && answers.Contains(word)
            )
                revealedLettersDict[word] = pattern;
        }
        foreach (var answer in answers)
            revealedLettersDict.TryAdd(answer, new string(Hidden, answer.Length));
    }

    public string this[string answer] => revealedLettersDict[answer];

    /// <returns>Whether the word still had a hidden letter, so that there is something to save.</returns>
    public bool RevealLetter(string answer, int index)
    {
        if (
            !revealedLettersDict.TryGetValue(answer, out var pattern)
            || !pattern.Contains(Hidden)
            || index < 0
            || index >= pattern.Length
        )
            return false;
        revealedLettersDict[answer] = pattern[..index] + answer[index] + pattern[(index + 1)..];
        return true;
    }

    public void RevealWord(string answer) => revealedLettersDict[answer] = answer;

    public List<string> ToSavedState() => [.. revealedLettersDict.Select(entry => $"{entry.Key}:{entry.Value}")];
}
