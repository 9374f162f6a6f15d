namespace Corvantis.Lexorra.Puzzle;

/// <summary>The label of a power-up button: the stock, or the coin price when that is empty.</summary>
public sealed class PowerUpTextHandler(PowerUp powerUp, Pill label) : Component
{
    public void TextUpdate()
    {
        var isFree = powerUp.Stock > 0;
        label.Icon.SetActive(!isFree);
        label.Shape.Color = isFree ? Theme.Go : Theme.Ink;
        label.Text = $"{(isFree ? powerUp.Stock : powerUp.Price)}";
    }

    protected override void OnEnable()
    {
        UiManager.OnPowerUpStockChanged += OnStockChanged;
        TextUpdate();
    }

    protected override void OnDisable() => UiManager.OnPowerUpStockChanged -= OnStockChanged;

    private void OnStockChanged(PowerUpsEnum kind)
    {
        if (kind == powerUp.Kind)
            TextUpdate();
    }
}
