namespace Corvantis.Lexorra.Ui;

/// <summary>Keeps the corners of its node's shape in proportion where the board's scale enlarges it.</summary>
public sealed class AdaptiveCornerRadius : Component
{
    protected override void OnWake() => Node.Get<Shape>()?.Radius /= UiManager.ScaleMultiplier;
}
