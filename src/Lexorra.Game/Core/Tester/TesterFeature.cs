namespace Corvantis.Lexorra.Core;

/// <summary>Adds the ticket overlay to the main scene of a tester's device.</summary>
internal static class TesterFeature
{
    public static void Install(SceneParts scene)
    {
        if (!CheatsManager.Instance.AreCheatsEnabled)
            return;
        var view = TesterLayout.BuildTicketCounters();
        scene.Toasts.Add(view);
        scene.Ui.ticketCounterView = view;
    }
}
