namespace Corvantis.Lexorra.Monetization;

/// <summary>The shop's thanks for a purchase, which float away when the goods have landed.</summary>
public sealed class ShopItemAnimate : Component
{
    private const float BeyondScreen = 700;

    /// <summary>Clear of the middle, where the amounts pop up.</summary>
    private const float RestY = -220;

    public void Show()
    {
        this.KillTweens();
        this.At(0, RestY).Scaled(0).SetActive(true);
        this.ScaleTo(1, 0.3f).Ease(Ease.OutBack);
    }

    public void MoveUp() =>
        this.MoveLocalYTo(Screen.CanvasSize.Y / 2 + BeyondScreen, 1).Ease(Ease.InQuad).OnComplete(() => this.Hidden());

    protected override void OnDisable() => this.KillTweens();
}
