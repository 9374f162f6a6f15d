namespace Corvantis.Lexorra.Home;

/// <summary>How the player ended an introduction.</summary>
internal enum IntroEnd
{
    Used,
    Ok,
    Skipped,
}
