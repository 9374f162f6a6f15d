/*
 * Chooses a command by list patterns that each demand exactly two arguments, and returns the exit
 * code: 0 for success, 1 when Build returns false, 2 for wrong usage.
 */
using Corvantis.Lexorra.Content;

if (args is ["levels", var root])
{
    LevelLists.Regenerate(Path.Combine(root, "assets"));
    return 0;
}

if (args is ["words-of-the-day", var folder])
{
    WordsOfTheDay.Regenerate(Path.Combine(folder, "assets"));
    return 0;
}

// Every other command line returns here, so repository is assigned below.
if (args is not ["build", var repository])
{
    Console.Error.WriteLine("Usage: Lexorra.Content build|levels|words-of-the-day <repository folder>");
    return 2;
}

IContentStep[] steps =
[
    new WordStep(),
    new LevelStep(),
    new DefaultConfigStep(),
    new FontStep(),
    new SoundStep(),
    new TextStep(),
    new EmojiStep(),
    new PictureStep(),
    new CountryStep(),
];
return new ContentPipeline(repository, Console.Out).Build(steps) ? 0 : 1;
