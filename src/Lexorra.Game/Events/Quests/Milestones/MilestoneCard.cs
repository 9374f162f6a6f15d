namespace Corvantis.Lexorra.Events;

/// <summary>A reward that comes out of the milestone box. It has no layout, so that its icon is free to fly.</summary>
public sealed class MilestoneCard : Widget
{
    public const float Size = 140;

    public MilestoneCard(RewardType type)
        : base(new Node($"{type}Card"))
    {
        Icon = Kit.Picture(type.Icon(), Size);
        this.Add(Icon, Amount);
    }

    public Image Icon { get; }
    public Label Amount { get; } = Kit.Title("").OneLine(Size).At(0, -Size * 0.78f);
}
