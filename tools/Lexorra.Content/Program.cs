using Corvantis.Lexorra.Content;

if (args is not ["build", var repository])
{
    Console.Error.WriteLine("Usage: Lexorra.Content build <repository folder>");
    return 2;
}

IContentStep[] steps = [new FontStep(), new TextStep(), new EmojiStep(), new PictureStep()];
return new ContentPipeline(repository, Console.Out).Build(steps) ? 0 : 1;
