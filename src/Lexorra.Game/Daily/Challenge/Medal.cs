namespace Corvantis.Lexorra.Daily;

/// <summary>What a finished challenge earns, best first. The names are saved with the day.</summary>
public enum Medal
{
    Crystal,
    Gold,
    Silver,
    Bronze,
}
