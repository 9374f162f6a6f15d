namespace Corvantis.Lexorra.Puzzle;

/// <summary>The places on the level page that other features fill. Each comes and goes with the page's transition.</summary>
internal sealed class LevelPageSlots : Component
{
    public RoundButton Back { get; } = Kit.BackButton();
    public RoundButton Shuffle { get; } =
        Kit.RoundButton("ShuffleButton", Art.ShuffleGlyph, size: 100).Sounding(AudioName.Shuffle);

    /// <summary>The button that opens the meanings.</summary>
    public Node Book { get; } = Slot(nameof(Book), Theme.RoundButtonSize, Theme.RoundButtonSize);

    /// <summary>Shown in place of the level's number in a daily challenge.</summary>
    public Node Challenge { get; } = Slot(nameof(Challenge), 210, 100);

    /// <summary>The icons of the running events, side by side.</summary>
    public RowLayout Events { get; } = new(Theme.Gap);

    public Node Fireflies { get; } = Slot(nameof(Fireflies), 200, 76);
    public Node FreeCoins { get; } = Slot(nameof(FreeCoins));
    public Node BonusWords { get; } = Slot(nameof(BonusWords));
    public Node Bulb { get; } = Slot(nameof(Bulb));
    public Node Lens { get; } = Slot(nameof(Lens));
    public Node Glider { get; } = Slot(nameof(Glider));

    /// <summary>The whole page, for what flies over it or dims it.</summary>
    public Node Effects { get; } = Slot(nameof(Effects)).Stretched();

    /// <summary>Switched on by the board when the level is complete, and off when it is left.</summary>
    public Node LevelComplete { get; } = Slot(nameof(LevelComplete)).Stretched().Hidden();

    /// <summary>Fades the board and its controls away to make room for a celebration.</summary>
    public AnimationSequenceController Sequence { get; } = new() { _canAnimateOnEnable = true };

    private static Node Slot(string name, float width = Theme.FeatureIconSize, float height = Theme.FeatureIconSize) =>
        new Node(name + "Slot").Sized(width, height);
}
