namespace Corvantis.Lexorra.Events;

/// <summary>The sprint of this run: the remote settings, and the one bucket chosen for the player.</summary>
public sealed class WordSprintDataVO : WordSprintSettings
{
    public Bucket Buckets = new();

    public WordSprintDataVO(WordSprintSettings settings) => CopyFrom(settings);
}
