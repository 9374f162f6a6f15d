namespace Corvantis.Lexorra.Puzzle;

/// <summary>The parts of the bonus-word popup.</summary>
public sealed record BonusPopup(
    PopupFrame Frame,
    Group _popupFader,
    Button _overlayBTN,
    ProgressBar _progressBarFill,
    Node _glowProgress,
    Label _nudgeText,
    IReadOnlyList<LinkButton> _textObject
);
