namespace Corvantis.Lexorra.Engine;

/// <summary>A control that reports its clicks.</summary>
public sealed class Button(Action? onClick = null) : Control
{
    public event Action? Clicked = onClick;

    /// <summary>Ignores clicks for a moment without changing the look or <see cref="Control.Interactable"/>.</summary>
    public bool Locked { get; set; }

    public override bool AcceptsInput => !Locked && base.AcceptsInput;

    public void ClearClicked() => Clicked = null;

    protected override void OnClicked() => Clicked.Raise();
}
