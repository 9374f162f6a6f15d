namespace Corvantis.Lexorra.Events;

/// <summary>The arrow from one node of the sprint's path to the next.</summary>
public sealed class WordSprintArrowUI : Widget
{
    private readonly Shape _disc = Kit.Circle(Theme.PaperEdge, 46);

    public WordSprintArrowUI(Picture glyph)
        : base(new Node("SprintArrow")) => this.Add(_disc.Add(Kit.Glyph(glyph, 30)));

    public void OnArrowCompleted() => _disc.Color = Theme.Go;

    public void OnArrowNotCompleted() => _disc.Color = Theme.PaperEdge;
}
