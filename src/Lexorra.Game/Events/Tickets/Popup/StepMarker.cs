namespace Corvantis.Lexorra.Events;

/// <summary>The number of a ladder step on a disc, which turns gold when the step is reached.</summary>
public sealed class StepMarker : Widget
{
    private readonly Shape _disc = Kit.Circle(Theme.PaperEdge, 64).Bordered(Theme.White, 4);
    private readonly Label _number = Kit.Strong("");

    public StepMarker()
        : base(new Node("StepMarker")) => this.Sized(64).Add(_disc, _number);

    public void Show(int number, bool isReached) =>
        (_number.Text, _disc.Color) = ($"{number}", isReached ? Theme.Gold : Theme.PaperEdge);
}
