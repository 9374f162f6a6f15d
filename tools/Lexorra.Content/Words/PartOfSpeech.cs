namespace Corvantis.Lexorra.Content;

/// <summary>The names of the word classes that inflect or that the dictionary source knows.</summary>
internal static class PartOfSpeech
{
    public const string Noun = "noun";
    public const string Verb = "verb";
    public const string Adjective = "adjective";
    public const string Adverb = "adverb";
}
