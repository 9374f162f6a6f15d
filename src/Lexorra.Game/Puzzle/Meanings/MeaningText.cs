namespace Corvantis.Lexorra.Puzzle;

/// <summary>Turns a word's senses into the text that is stored, and that into the text that is shown.</summary>
public static class MeaningText
{
    public const string Separator = " | ";
    public const string NotFound = "Meaning not found.";

    public static string Join(WordEntry? entry) =>
        string.Join(
            Separator,
            (entry?.meanings ?? []).Select(
                (sense, index) => $"{index + 1}. ({sense.part_of_speech}) {sense.definition}"
            )
        );

    public static string ForDisplay(string senses) =>
        (char.ToUpperInvariant(senses[0]) + senses[1..]).Replace(Separator, "\n\n");
}
