namespace Corvantis.Lexorra.Events;

/// <summary>A way into the sprint's popup, which lights up while a reward waits there. It starts hidden.</summary>
internal sealed class WordSprintButton : Widget
{
    private readonly Image _glow = new Image(Art.Glow).Tinted(Theme.Gold).Stretched(-Theme.LargeGap);

    public WordSprintButton(FeatureIcon icon)
        : base(icon)
    {
        Icon = icon.Add(_glow).Hidden();
        _glow.Node.SiblingIndex = 0;
    }

    public FeatureIcon Icon { get; }

    public void Show(string caption)
    {
        var isClaimable = WordSprintPopup._isWordSprintClaimable;
        Icon.Caption = caption;
        Icon.Pill.Shape.Color = isClaimable ? Theme.Go : Theme.Ink;
        Icon.Dot.SetActive(isClaimable);
        _glow.SetActive(isClaimable);
    }

    /// <summary>Tosses a stopwatch into the button while the number of words rises from it.</summary>
    public void ShowGain(int words)
    {
        var start = new Vector2(120, 100);
        var token = Kit.Picture(Art.Stopwatch, Theme.FeatureIconSize).At(start.X, start.Y).Scaled(0.5f);
        var number = Kit.Strong($"+{words}", Theme.HeadingText).Light();
        var gain = new Node("SprintGain").Add(token, number);
        this.Add(gain);
        Tween
            .Sequence()
            .Append(token.MoveAnchoredTo(start / 2 + new Vector2(0, 15), 0.5f).Ease(Ease.OutQuad))
            .Append(token.MoveAnchoredTo(Vector2.Zero, 0.5f).Ease(Ease.InQuad))
            .Append(token.ScaleTo(0, 0.2f))
            .Insert(0, number.MoveAnchoredYTo(100, 2).Ease(Ease.OutSine))
            .Insert(0, number.FadeTo(0, 2))
            .OnComplete(gain.Destroy);
    }
}
