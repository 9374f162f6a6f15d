namespace Corvantis.Lexorra.Events;

/// <summary>The event's icon on the home page and in the level header, which glows while a reward waits.</summary>
public sealed class TicketButton : Widget
{
    private readonly Image _glow = Kit.Sunburst(Theme.FeatureIconSize * 1.7f).Named("TicketGlow").Hidden();

    public TicketButton(string name)
        : base(new Node())
    {
        Icon = Kit.FeatureIcon(name, Art.Ticket);
        this.Sized(Theme.FeatureIconSize).Add(_glow, Icon).Hidden();
    }

    public FeatureIcon Icon { get; }

    public void Show(TicketEventType theme, bool isGlowing)
    {
        var pictures = TicketTheme.Of(theme);
        Icon.Icon.Picture = isGlowing ? pictures.Glowing : pictures.Item;
        _glow.SetActive(isGlowing);
        Icon.Dot.SetActive(isGlowing);
    }
}
