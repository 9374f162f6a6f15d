namespace Corvantis.Lexorra.Ui;

/// <summary>While its node is active, the page's coin bar shows above an overlay. It takes no clicks there.</summary>
public sealed class CoinBarLift(int overlayOrder) : Component
{
    // Overlays can lie on one another, and the bar comes down only with the last of them.
    private static readonly List<CoinBarLift> Running = [];

    private Group _bar = null!;

    private int Order => overlayOrder + 1;

    protected override void OnEnable()
    {
        var bar = UiManager.Instance.CurrentCurrencyView.Node;
        _bar = bar.Get<Group>() ?? bar.Attach(new Group());
        Running.Add(this);
        Place();
    }

    protected override void OnDisable()
    {
        Running.Remove(this);
        Place();
    }

    private void Place()
    {
        var lifted = Running.Where(lift => lift._bar == _bar).Max(lift => (int?)lift.Order);
        (_bar.Node.SortingOrder, _bar.BlocksInput) = (lifted ?? Layers.Hud, lifted is null);
    }
}
