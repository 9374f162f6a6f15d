namespace Corvantis.Lexorra.Services;

/// <summary>The level on the board: its number on the map, or for a daily challenge its index in that list.</summary>
public readonly record struct PlayedLevel(int Number, bool IsDailyChallenge = false)
{
    public bool isFirstSevenLevelOfDC => IsDailyChallenge && Number is >= 0 and < 7;
}
