namespace Corvantis.Lexorra.Ui;

/// <summary>While its node is active, the page's coin bar shows above an overlay. It takes no clicks there.</summary>
public sealed class CoinBarLift(int overlayOrder) : Component
{
    private Group _bar = null!;

    protected override void OnEnable()
    {
        var bar = UiManager.Instance.CurrentCurrencyView.Node;
        _bar = bar.Get<Group>() ?? bar.Attach(new Group());
        Place(overlayOrder + 1, takesClicks: false);
    }

    protected override void OnDisable() => Place(Layers.Hud, takesClicks: true);

    private void Place(int order, bool takesClicks) =>
        (_bar.Node.SortingOrder, _bar.BlocksInput) = (order, takesClicks);
}
