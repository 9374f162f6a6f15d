namespace Corvantis.Lexorra.Monetization;

/// <summary>Keeps the presenter of the ladder's home icon for as long as the home page exists.</summary>
public sealed class PurchaseLadderBootstrapper(PurchaseLadderPresenter presenter) : Component
{
    public static bool IsEligible;

    public static event Action? PurchaseLadderInit;

    public static void InvokePurchaseLadderInit() => PurchaseLadderInit.Raise();

    protected override void OnStart()
    {
        presenter.Initialize();
        PurchaseLadderInit += presenter.CheckEligibility;
    }

    protected override void OnDestroy()
    {
        PurchaseLadderInit -= presenter.CheckEligibility;
        presenter.Dispose();
    }
}
