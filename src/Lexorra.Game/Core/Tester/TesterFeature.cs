using Corvantis.Lexorra.Cheats;

namespace Corvantis.Lexorra.Core;

/// <summary>Adds the ticket overlay to the main scene of a tester's device.</summary>
internal static class TesterFeature
{
    public static void Install(SceneParts scene)
    {
        if (!CheatsManager.Instance.AreCheatsEnabled)
            return;
        var counters = Kit.Text("", Theme.SmallText, Theme.White).Aligned(Anchor.Left);
        var view = new TicketCounterView(counters);
        var card = Kit.Card(Kit.Column(counters), Theme.Glass).Docked(Anchor.BottomLeft);
        scene.Toasts.Add(card.With(view).Hidden());
        scene.Ui.ticketCounterView = view;
    }
}
