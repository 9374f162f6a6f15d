namespace Corvantis.Lexorra.Puzzle;

/// <summary>The parts of the bonus-word popup.</summary>
public sealed record BonusPopup(
    PopupFrame Frame,
    Group Fader,
    Button Overlay,
    ProgressBar Bar,
    Node Glow,
    Label Hint,
    IReadOnlyList<LinkButton> Entries
);
