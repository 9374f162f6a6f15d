namespace Corvantis.Lexorra.Core;

/// <summary>Asks for the player's consent where that is required. However it ends, the ads may then start.</summary>
public sealed class ConsentFlowHandler : Component
{
    protected override void OnStart()
    {
        Log.Info("Consent client: " + Device.Consent.ClientType);
        Device.Consent.Update(error =>
        {
            if (error is null)
                Device.Consent.ShowFormIfRequired(Finish);
            else
                Finish(error);
        });
    }

    private static void Finish(string? error)
    {
        if (error is not null)
            Log.Error(error);
        GameManager.Instance.ConsentFlowDone = true;
    }
}
