namespace Corvantis.Lexorra.Ads;

/// <summary>A banner or rectangle that may appear only some seconds after its set-up or a full-screen ad.</summary>
internal sealed class WarmingAdView(float warmUpSeconds)
{
    private IAdView? _view;
    private bool _canShow;
    private bool _showQueued;

    /// <summary>Creates the view the first time, and starts a warm-up every time.</summary>
    public void SetUp(Func<IAdView> create)
    {
        if (_view is null)
        {
            var view = _view = create();
            view.Loaded += () => Logger.Log($"Ad view loaded at {view.Layout}");
            view.RevenuePaid += AdRevenue.ReportAdRevenue;
        }
        WarmUp();
    }

    public void WarmUp() => Tween.After(warmUpSeconds, FinishWarmUp).RealTime();

    public void HoldBack() => _canShow = false;

    public void Show()
    {
        _showQueued = !_canShow;
        if (_canShow)
            _view?.Show();
    }

    public void Hide()
    {
        _showQueued = false;
        _view?.Hide();
    }

    private void FinishWarmUp()
    {
        _canShow = _view is not null;
        if (_showQueued)
            Show();
    }
}
