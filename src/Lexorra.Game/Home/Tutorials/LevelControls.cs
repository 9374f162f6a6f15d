namespace Corvantis.Lexorra.Home;

/// <summary>The level page's buttons that a new player gets one by one.</summary>
public sealed record LevelControls(
    Button Shuffle,
    Button BonusWords,
    LockableButton Bulb,
    LockableButton Lens,
    LockableButton Glider
);
